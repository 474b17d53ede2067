using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Batches of objects that stand still, baked into world-space meshes and drawn in one go:
/// software GL pays a fixed price for every instance of an instanced draw, which for a room
/// full of small props costs more than shading them. A baked batch is kept while its instances
/// are the same, at the same places, and rebuilt when one joins, leaves or moves.
/// </summary>
internal sealed unsafe class MergedMeshes : IDisposable
{
    private const int MaxVertices = ushort.MaxValue;

    private readonly Dictionary<(int Pass, InstanceBatches.Batch Batch), Baked> baked = new();
    private readonly List<(int, InstanceBatches.Batch)> unused = new();

    public int Rebuilds { get; private set; }

    /// <summary>The baked meshes for a batch of still instances, rebuilt only when the batch changed.</summary>
    public IReadOnlyList<Raylib_cs.Mesh> For(int pass, InstanceBatches.Batch batch)
    {
        var key = (pass, batch);
        if (!baked.TryGetValue(key, out var entry))
        {
            entry = new Baked();
            baked[key] = entry;
        }
        entry.Used = true;
        var current = batch.Transforms.AsSpan(0, batch.Count);
        if (entry.Chunks.Count > 0 && current.SequenceEqual(entry.Transforms.AsSpan(0, entry.Count))) return entry.Chunks;

        entry.Unload();
        if (entry.Transforms.Length < batch.Count) entry.Transforms = new Matrix4x4[batch.Transforms.Length];
        current.CopyTo(entry.Transforms);
        entry.Count = batch.Count;
        Bake(batch.Mesh, current, entry.Chunks);
        Rebuilds++;
        return entry.Chunks;
    }

    /// <summary>Drops what no batch asked for this frame (moved on, removed, another scene).</summary>
    public void EndFrame()
    {
        unused.Clear();
        foreach (var (key, entry) in baked)
        {
            if (entry.Used) entry.Used = false;
            else unused.Add(key);
        }
        foreach (var key in unused)
        {
            baked[key].Unload();
            baked.Remove(key);
        }
    }

    private static void Bake(Raylib_cs.Mesh unit, ReadOnlySpan<Matrix4x4> instances, List<Raylib_cs.Mesh> into)
    {
        int perInstance = unit.VertexCount, indicesPer = unit.TriangleCount * 3;
        int perChunk = Math.Max(1, MaxVertices / Math.Max(1, perInstance));
        for (int start = 0; start < instances.Length; start += perChunk)
        {
            int n = Math.Min(perChunk, instances.Length - start);
            var mesh = new Raylib_cs.Mesh { VertexCount = n * perInstance, TriangleCount = n * unit.TriangleCount };
            // raylib frees these with free() when the mesh is unloaded, so they come from malloc.
            mesh.Vertices = (float*)NativeMemory.Alloc((nuint)(mesh.VertexCount * 3 * sizeof(float)));
            mesh.Normals = (float*)NativeMemory.Alloc((nuint)(mesh.VertexCount * 3 * sizeof(float)));
            mesh.TexCoords = (float*)NativeMemory.Alloc((nuint)(mesh.VertexCount * 2 * sizeof(float)));
            mesh.Indices = (ushort*)NativeMemory.Alloc((nuint)(n * indicesPer * sizeof(ushort)));
            for (int i = 0; i < n; i++)
            {
                int first = i * perInstance;
                BakeInstance(unit, Matrix4x4.Transpose(instances[start + i]), mesh, first);
                for (int k = 0; k < indicesPer; k++) mesh.Indices[i * indicesPer + k] = (ushort)(first + unit.Indices[k]);
            }
            Raylib.UploadMesh(ref mesh, false);
            into.Add(mesh);
        }
    }

    // Does on the CPU, once, what the world shader does per instance: place the vertex, turn the
    // normal by the inverse-transpose, and lay texture coordinates at world size.
    private static void BakeInstance(Raylib_cs.Mesh unit, Matrix4x4 m, Raylib_cs.Mesh into, int first)
    {
        var s2 = new Vector3(
            m.M11 * m.M11 + m.M12 * m.M12 + m.M13 * m.M13,
            m.M21 * m.M21 + m.M22 * m.M22 + m.M23 * m.M23,
            m.M31 * m.M31 + m.M32 * m.M32 + m.M33 * m.M33);
        var scale = new Vector3(MathF.Sqrt(s2.X), MathF.Sqrt(s2.Y), MathF.Sqrt(s2.Z));
        var inverseSquares = Vector3.One / Vector3.Max(s2, new Vector3(1e-8f));
        for (int v = 0; v < unit.VertexCount; v++)
        {
            var p = new Vector3(unit.Vertices[v * 3], unit.Vertices[v * 3 + 1], unit.Vertices[v * 3 + 2]);
            var n = new Vector3(unit.Normals[v * 3], unit.Normals[v * 3 + 1], unit.Normals[v * 3 + 2]);
            var world = Vector3.Transform(p, m);
            var normal = Vector3.Normalize(Vector3.TransformNormal(n * inverseSquares, m));
            int o = (first + v) * 3;
            into.Vertices[o] = world.X; into.Vertices[o + 1] = world.Y; into.Vertices[o + 2] = world.Z;
            into.Normals[o] = normal.X; into.Normals[o + 1] = normal.Y; into.Normals[o + 2] = normal.Z;
            var uv = SurfaceCoordinates(p * scale, Vector3.Abs(n));
            into.TexCoords[(first + v) * 2] = uv.X;
            into.TexCoords[(first + v) * 2 + 1] = uv.Y;
        }
    }

    /// <summary>The same projection as the world shader's: the face's two axes, at world size.</summary>
    public static Vector2 SurfaceCoordinates(Vector3 p, Vector3 absNormal)
    {
        if (absNormal.X > absNormal.Y && absNormal.X > absNormal.Z) return new Vector2(p.Z, -p.Y);
        if (absNormal.Y > absNormal.Z) return new Vector2(p.X, p.Z);
        return new Vector2(p.X, -p.Y);
    }

    public void Dispose()
    {
        foreach (var entry in baked.Values) entry.Unload();
        baked.Clear();
    }

    private sealed class Baked
    {
        public Matrix4x4[] Transforms = Array.Empty<Matrix4x4>();
        public int Count;
        public bool Used;
        public List<Raylib_cs.Mesh> Chunks { get; } = new();

        public void Unload()
        {
            foreach (var m in Chunks) Raylib.UnloadMesh(m);
            Chunks.Clear();
            Count = 0;
        }
    }
}
