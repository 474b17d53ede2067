using System.Numerics;
using Quillmoor.Engine.UI;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The game world is left-handed (z forward); raylib is right-handed. Every position, direction
/// and transform crosses over here, and only here, by mirroring z. A transform is mirrored on both
/// sides (F·M·F), which keeps it a proper rotation, so triangle winding and culling stay as they
/// are; the primitives are symmetric in z, so the mirrored mesh covers the same surface.
/// </summary>
internal static class RenderSpace
{
    private static readonly Matrix4x4 Flip = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 Point(Vector3 world) => new(world.X, world.Y, -world.Z);

    public static Vector3 Direction(Vector3 world) => new(world.X, world.Y, -world.Z);

    /// <summary>A world matrix (row-vector convention) as raylib's column-major instance transform, with the unit mesh scaled first.</summary>
    public static Matrix4x4 Instance(Matrix4x4 localToWorld, Vector3 meshScale)
    {
        var m = Matrix4x4.CreateScale(meshScale) * Flip * localToWorld * Flip;
        return Matrix4x4.Transpose(m);
    }

    public static Raylib_cs.Color Color(Color32 c) => new(c.R, c.G, c.B, c.A);

    public static Raylib_cs.Color Color(Color32 c, float alphaScale) =>
        new(c.R, c.G, c.B, (byte)Math.Clamp((int)(c.A * alphaScale), 0, 255));

    public static Vector3 Linear(Color32 c, float intensity = 1f) => new Vector3(c.R, c.G, c.B) / 255f * intensity;
}
