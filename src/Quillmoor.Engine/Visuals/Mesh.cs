using System.Numerics;

namespace Quillmoor.Engine.Visuals;

public enum PrimitiveShape { Box, Sphere, Cylinder, Capsule, Cone, Plane, Quad }

/// <summary>
/// A primitive shape of given dimensions, centred on the object's origin. Box: full extents.
/// Sphere: diameter in x. Cylinder, capsule, cone: diameter in x, height in y. Plane: size in x
/// and z, facing up.
/// </summary>
public readonly record struct Mesh(PrimitiveShape Shape, Vector3 Size)
{
    public static Mesh Box(float x, float y, float z) => new(PrimitiveShape.Box, new Vector3(x, y, z));
    public static Mesh Box(Vector3 size) => new(PrimitiveShape.Box, size);
    public static Mesh Sphere(float diameter) => new(PrimitiveShape.Sphere, new Vector3(diameter));
    public static Mesh Cylinder(float diameter, float height) => new(PrimitiveShape.Cylinder, new Vector3(diameter, height, diameter));
    public static Mesh Capsule(float diameter, float height) => new(PrimitiveShape.Capsule, new Vector3(diameter, height, diameter));
    public static Mesh Cone(float diameter, float height) => new(PrimitiveShape.Cone, new Vector3(diameter, height, diameter));
    public static Mesh Plane(float x, float z) => new(PrimitiveShape.Plane, new Vector3(x, 0, z));
}
