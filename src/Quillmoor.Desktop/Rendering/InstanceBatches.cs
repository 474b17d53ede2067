using System.Numerics;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Desktop.Rendering;

/// <summary>Renderers grouped by unit mesh and material, so each group is one instanced draw. Buffers are reused from frame to frame.</summary>
internal sealed class InstanceBatches(bool still = false)
{
    private readonly Dictionary<BatchKey, Batch> batches = new();
    private readonly List<Batch> used = new();

    public IReadOnlyList<Batch> Used => used;

    public void Clear()
    {
        foreach (var b in used) b.Count = 0;
        used.Clear();
    }

    public void Add(MeshKey mesh, Raylib_cs.Mesh gpuMesh, Material material, bool unlit, Matrix4x4 transform, float distance)
    {
        var key = new BatchKey(mesh, material, unlit);
        if (!batches.TryGetValue(key, out var batch))
        {
            batch = new Batch(gpuMesh, material, unlit, still);
            batches[key] = batch;
        }
        if (batch.Count == 0) { used.Add(batch); batch.FarthestDistance = 0; batch.DistanceSum = 0; }
        batch.Add(transform, distance);
        batch.FarthestDistance = MathF.Max(batch.FarthestDistance, distance);
        batch.DistanceSum += distance;
    }

    /// <summary>Forgets batches of materials no longer drawn (a scene load drops its materials).</summary>
    public void Trim()
    {
        if (batches.Count < 512) return;
        foreach (var key in batches.Where(kv => kv.Value.Count == 0).Select(kv => kv.Key).ToList()) batches.Remove(key);
    }

    private readonly record struct BatchKey(MeshKey Mesh, Material Material, bool Unlit);

    internal sealed class Batch(Raylib_cs.Mesh mesh, Material material, bool unlit, bool still)
    {
        /// <summary>Every instance kept its pose since the last frame, so the batch can be drawn baked.</summary>
        public bool Still { get; } = still;
        public Raylib_cs.Mesh Mesh { get; } = mesh;
        public Material Material { get; } = material;
        public bool Unlit { get; } = unlit;
        public Matrix4x4[] Transforms { get; private set; } = new Matrix4x4[16];
        private float[] distances = new float[16];
        public int Count { get; set; }
        public float FarthestDistance { get; set; }
        public float DistanceSum { get; set; }
        public float MeanDistance => Count == 0 ? 0 : DistanceSum / Count;

        public void Add(Matrix4x4 m, float distance)
        {
            if (Count == Transforms.Length)
            {
                var bigger = new Matrix4x4[Count * 2];
                Array.Copy(Transforms, bigger, Count);
                Transforms = bigger;
                Array.Resize(ref distances, Count * 2);
            }
            distances[Count] = distance;
            Transforms[Count++] = m;
        }

        /// <summary>Nearest instances first, so the depth test rejects what they hide before it is shaded.</summary>
        public void SortNearFirst() => Array.Sort(distances, Transforms, 0, Count);
    }
}
