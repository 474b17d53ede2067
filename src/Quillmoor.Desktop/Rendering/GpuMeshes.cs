using System.Numerics;
using System.Runtime.InteropServices;
using Quillmoor.Desktop.Rendering.Geometry;
using Quillmoor.Engine.Visuals;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// One uploaded unit mesh per primitive shape (and per capsule proportion), made on first use.
/// Instances scale the unit mesh by the primitive's size; a capsule keeps round ends, so each
/// proportion of height to diameter gets its own mesh and scales uniformly.
/// </summary>
internal sealed unsafe class GpuMeshes : IDisposable
{
    private readonly Dictionary<MeshKey, Raylib_cs.Mesh> meshes = new();

    /// <summary>
    /// Round shapes that look small from where the camera is (their size over their distance)
    /// get fewer segments, and tiny ones fewer still: software GL shades every vertex on one core.
    /// The rare one that looks as big as it is far (a moon, a boulder up close) gets many more,
    /// or its outline shows corners.
    /// </summary>
    public const float LowDetailBelow = 0.06f, TinyDetailBelow = 0.025f, SmoothDetailFrom = 1.25f;

    /// <summary>The uploaded mesh for a primitive and the scale that brings the unit mesh to its size.</summary>
    public (Raylib_cs.Mesh Mesh, MeshKey Key, Vector3 Scale) For(Engine.Visuals.Mesh primitive, float apparentSize)
    {
        var key = KeyOf(primitive, out var scale);
        if (key.Shape is not (PrimitiveShape.Box or PrimitiveShape.Plane or PrimitiveShape.Quad))
            key = key with { Detail = DetailFor(apparentSize, key.Shape) };
        if (!meshes.TryGetValue(key, out var mesh))
        {
            mesh = Upload(Build(key));
            meshes[key] = mesh;
        }
        return (mesh, key, scale);
    }

    // Only a ball's outline is all curve; a tall post or trunk would get the smooth level's many sides for nothing.
    public static Detail DetailFor(float apparentSize, PrimitiveShape shape = PrimitiveShape.Sphere) =>
        apparentSize < TinyDetailBelow ? Detail.Tiny
        : apparentSize < LowDetailBelow ? Detail.Low
        : apparentSize < SmoothDetailFrom || shape != PrimitiveShape.Sphere ? Detail.Full
        : Detail.Smooth;

    public static MeshKey KeyOf(Engine.Visuals.Mesh primitive, out Vector3 scale)
    {
        var size = primitive.Size;
        switch (primitive.Shape)
        {
            case PrimitiveShape.Sphere:
                scale = new Vector3(size.X);
                return new MeshKey(PrimitiveShape.Sphere, 0);
            case PrimitiveShape.Capsule:
                float d = MathF.Max(1e-4f, size.X);
                // Proportions in steps of 1/8 keep the number of meshes small.
                int eighths = Math.Max(8, (int)MathF.Round(size.Y / d * 8f));
                scale = new Vector3(d);
                return new MeshKey(PrimitiveShape.Capsule, eighths);
            case PrimitiveShape.Plane:
                scale = new Vector3(size.X, 1f, size.Z);
                return new MeshKey(PrimitiveShape.Plane, 0);
            case PrimitiveShape.Quad:
                scale = new Vector3(size.X, size.Y == 0 ? size.Z : size.Y, 1f);
                return new MeshKey(PrimitiveShape.Quad, 0);
            default:
                scale = size;
                return new MeshKey(primitive.Shape, 0);
        }
    }

    private static MeshData Build(MeshKey key) => key.Shape switch
    {
        PrimitiveShape.Box => PrimitiveGeometry.Box(),
        PrimitiveShape.Sphere => PrimitiveGeometry.Sphere(key.Detail),
        PrimitiveShape.Cylinder => PrimitiveGeometry.Cylinder(key.Detail),
        PrimitiveShape.Capsule => PrimitiveGeometry.Capsule(key.Variant / 8f, key.Detail),
        PrimitiveShape.Cone => PrimitiveGeometry.Cone(key.Detail),
        PrimitiveShape.Plane => PrimitiveGeometry.Plane(),
        _ => PrimitiveGeometry.Quad(),
    };

    private static Raylib_cs.Mesh Upload(MeshData data)
    {
        var mesh = new Raylib_cs.Mesh
        {
            VertexCount = data.VertexCount,
            TriangleCount = data.Indices.Count / 3,
        };
        // raylib frees these with free() when the mesh is unloaded, so they come from malloc.
        mesh.Vertices = (float*)NativeMemory.Alloc((nuint)(data.VertexCount * 3 * sizeof(float)));
        mesh.Normals = (float*)NativeMemory.Alloc((nuint)(data.VertexCount * 3 * sizeof(float)));
        mesh.TexCoords = (float*)NativeMemory.Alloc((nuint)(data.VertexCount * 2 * sizeof(float)));
        mesh.Indices = (ushort*)NativeMemory.Alloc((nuint)(data.Indices.Count * sizeof(ushort)));
        for (int i = 0; i < data.VertexCount; i++)
        {
            var p = data.Positions[i];
            var n = data.Normals[i];
            var uv = data.TexCoords[i];
            mesh.Vertices[i * 3] = p.X; mesh.Vertices[i * 3 + 1] = p.Y; mesh.Vertices[i * 3 + 2] = p.Z;
            mesh.Normals[i * 3] = n.X; mesh.Normals[i * 3 + 1] = n.Y; mesh.Normals[i * 3 + 2] = n.Z;
            mesh.TexCoords[i * 2] = uv.X; mesh.TexCoords[i * 2 + 1] = uv.Y;
        }
        for (int i = 0; i < data.Indices.Count; i++) mesh.Indices[i] = data.Indices[i];
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        foreach (var m in meshes.Values) Raylib.UnloadMesh(m);
        meshes.Clear();
    }
}

internal readonly record struct MeshKey(PrimitiveShape Shape, int Variant, Detail Detail = Detail.Full);
