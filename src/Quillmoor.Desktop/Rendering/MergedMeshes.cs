using System.Numerics;
using System.Runtime.InteropServices;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Objects that stand still, baked into world-space meshes per texture and drawn in a few
/// draws: software GL pays a fixed price for every draw and every instance, which for a house
/// full of props costs more than shading them. Each vertex carries its object's colour and glow,
/// so every material with the same texture shares the bake. A bake is kept while its objects are
/// the same, at the same places, in the same colours, and rebuilt when one joins, leaves, moves
/// or changes colour.
/// </summary>
internal sealed unsafe class MergedMeshes : IDisposable
{
    private const int MaxVertices = ushort.MaxValue;

    /// <summary>Side of the square cells of the level (metres) that chunks are cut along, and the fewest vertices worth a draw of their own.</summary>
    private const float CellSize = 6f;
    private const int MinChunkVertices = 2048;

    private readonly List<(int CellX, int CellZ, int Index, Raylib_cs.Mesh Unit, InstanceData Instance)> order = new();

    private readonly Dictionary<(int Pass, TextureRecipe? Texture, bool Unlit), Baked> baked = new();
    private readonly List<(int, TextureRecipe?, bool)> unused = new();

    /// <summary>The baked meshes for the still batches of one texture, rebuilt only when something in them changed.</summary>
    public IReadOnlyList<BakedChunk> For(int pass, TextureRecipe? texture, bool unlit, List<InstanceBatches.Batch> batches)
    {
        var key = (pass, texture, unlit);
        if (!baked.TryGetValue(key, out var entry))
        {
            entry = new Baked();
            baked[key] = entry;
        }
        entry.Used = true;
        if (entry.Chunks.Count > 0 && entry.Matches(batches)) return entry.Chunks;

        entry.Unload();
        entry.Remember(batches);
        Bake(batches, entry.Chunks);
        return entry.Chunks;
    }

    /// <summary>Drops what nothing asked for this frame (moved on, removed, another scene).</summary>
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

    // Instances are laid into chunks cell by cell, so a chunk covers one part of the level and is
    // skipped whole when that part is out of view.
    private void Bake(List<InstanceBatches.Batch> batches, List<BakedChunk> into)
    {
        order.Clear();
        foreach (var b in batches)
            for (int i = 0; i < b.Count; i++)
            {
                var t = b.Instances[i].Transform; // raylib's layout: the translation is the last column
                order.Add(((int)MathF.Floor(t.M14 / CellSize), (int)MathF.Floor(t.M34 / CellSize), order.Count, b.Mesh, b.Instances[i]));
            }
        order.Sort((a, b) => a.CellX != b.CellX ? a.CellX.CompareTo(b.CellX) : a.CellZ != b.CellZ ? a.CellZ.CompareTo(b.CellZ) : a.Index.CompareTo(b.Index));
        var chunk = new ChunkBuilder();
        (int X, int Z) cell = default;
        foreach (var (cx, cz, _, unit, instance) in order)
        {
            bool full = chunk.Vertices + unit.VertexCount > MaxVertices;
            bool elsewhere = chunk.Vertices > 0 && (cx, cz) != cell && chunk.Vertices >= MinChunkVertices;
            if (full || elsewhere) into.Add(chunk.Upload());
            cell = (cx, cz);
            chunk.Add(unit, instance);
        }
        if (chunk.Vertices > 0) into.Add(chunk.Upload());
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

    /// <summary>Gathers baked vertices for one mesh of up to <see cref="MaxVertices"/> vertices.</summary>
    private sealed class ChunkBuilder
    {
        private readonly List<Vector3> positions = new(), normals = new();
        private readonly List<Vector2> uvs = new();
        private readonly List<uint> colors = new();
        private readonly List<Vector4> glows = new();
        private readonly List<ushort> indices = new();

        public int Vertices => positions.Count;

        // Does on the CPU, once, what the world shader does per instance: place the vertex, turn
        // the normal by the inverse-transpose, and lay texture coordinates at world size.
        public void Add(Raylib_cs.Mesh unit, InstanceData instance)
        {
            var m = Matrix4x4.Transpose(instance.Transform);
            var s2 = new Vector3(
                m.M11 * m.M11 + m.M12 * m.M12 + m.M13 * m.M13,
                m.M21 * m.M21 + m.M22 * m.M22 + m.M23 * m.M23,
                m.M31 * m.M31 + m.M32 * m.M32 + m.M33 * m.M33);
            var scale = new Vector3(MathF.Sqrt(s2.X), MathF.Sqrt(s2.Y), MathF.Sqrt(s2.Z));
            var inverseSquares = Vector3.One / Vector3.Max(s2, new Vector3(1e-8f));
            var c = Vector4.Clamp(instance.Color, Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
            uint rgba = (uint)c.X | (uint)c.Y << 8 | (uint)c.Z << 16 | (uint)c.W << 24;
            var glow = instance.EmissiveTiling with { W = 0 };
            float tiling = instance.EmissiveTiling.W;
            int first = positions.Count;
            for (int v = 0; v < unit.VertexCount; v++)
            {
                var p = new Vector3(unit.Vertices[v * 3], unit.Vertices[v * 3 + 1], unit.Vertices[v * 3 + 2]);
                var n = new Vector3(unit.Normals[v * 3], unit.Normals[v * 3 + 1], unit.Normals[v * 3 + 2]);
                positions.Add(Vector3.Transform(p, m));
                normals.Add(Vector3.Normalize(Vector3.TransformNormal(n * inverseSquares, m)));
                uvs.Add(SurfaceCoordinates(p * scale, Vector3.Abs(n)) * tiling);
                colors.Add(rgba);
                glows.Add(glow);
            }
            for (int k = 0; k < unit.TriangleCount * 3; k++) indices.Add((ushort)(first + unit.Indices[k]));
        }

        public BakedChunk Upload()
        {
            int n = positions.Count;
            var mesh = new Raylib_cs.Mesh { VertexCount = n, TriangleCount = indices.Count / 3 };
            // raylib frees these with free() when the mesh is unloaded, so they come from malloc.
            mesh.Vertices = (float*)Copy(CollectionsMarshal.AsSpan(positions));
            mesh.Normals = (float*)Copy(CollectionsMarshal.AsSpan(normals));
            mesh.TexCoords = (float*)Copy(CollectionsMarshal.AsSpan(uvs));
            mesh.Colors = (byte*)Copy(CollectionsMarshal.AsSpan(colors));
            mesh.Tangents = (float*)Copy(CollectionsMarshal.AsSpan(glows));
            mesh.Indices = (ushort*)Copy(CollectionsMarshal.AsSpan(indices));
            // Indices are rewritten every frame with the faces the camera sees.
            Raylib_cs.Raylib.UploadMesh(ref mesh, true);
            var chunk = new BakedChunk(mesh, indices.ToArray(), positions);
            positions.Clear(); normals.Clear(); uvs.Clear(); colors.Clear(); glows.Clear(); indices.Clear();
            return chunk;
        }

        private static void* Copy<T>(Span<T> items) where T : unmanaged
        {
            var bytes = (nuint)(items.Length * sizeof(T));
            void* p = NativeMemory.Alloc(Math.Max((nuint)1, bytes));
            items.CopyTo(new Span<T>(p, items.Length));
            return p;
        }
    }

    private sealed class Baked
    {
        private InstanceData[] instances = Array.Empty<InstanceData>();
        private readonly List<(uint Mesh, int Count)> layout = new();
        private int count;
        public bool Used;
        public List<BakedChunk> Chunks { get; } = new();

        public bool Matches(List<InstanceBatches.Batch> batches)
        {
            if (batches.Count != layout.Count) return false;
            int at = 0;
            for (int i = 0; i < batches.Count; i++)
            {
                var b = batches[i];
                if (layout[i] != (b.Mesh.VaoId, b.Count)) return false;
                if (!b.Instances.AsSpan(0, b.Count).SequenceEqual(instances.AsSpan(at, b.Count))) return false;
                at += b.Count;
            }
            return at == count;
        }

        public void Remember(List<InstanceBatches.Batch> batches)
        {
            layout.Clear();
            count = 0;
            foreach (var b in batches)
            {
                layout.Add((b.Mesh.VaoId, b.Count));
                count += b.Count;
            }
            if (instances.Length < count) instances = new InstanceData[Math.Max(count, instances.Length * 2)];
            int at = 0;
            foreach (var b in batches)
            {
                b.Instances.AsSpan(0, b.Count).CopyTo(instances.AsSpan(at));
                at += b.Count;
            }
        }

        public void Unload()
        {
            foreach (var c in Chunks) Raylib_cs.Raylib.UnloadMesh(c.Mesh);
            Chunks.Clear();
        }
    }
}
