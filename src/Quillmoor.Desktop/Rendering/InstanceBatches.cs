using System.Numerics;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Renderers grouped by unit mesh, texture and lighting, so each group is one instanced draw:
/// colour, glow and texture density travel with each instance, so every boy's shirt colour
/// still shares one draw. Buffers are reused from frame to frame.
/// </summary>
internal sealed class InstanceBatches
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
        var key = new BatchKey(mesh, material.Texture, unlit);
        if (!batches.TryGetValue(key, out var batch))
        {
            batch = new Batch(gpuMesh, material.Texture, unlit);
            batches[key] = batch;
        }
        if (batch.Count == 0) { used.Add(batch); batch.FarthestDistance = 0; batch.DistanceSum = 0; }
        batch.Add(new InstanceData(transform, material), distance);
        batch.FarthestDistance = MathF.Max(batch.FarthestDistance, distance);
        batch.DistanceSum += distance;
    }

    /// <summary>Forgets batches of textures no longer drawn (a scene load drops its materials).</summary>
    public void Trim()
    {
        if (batches.Count < 512) return;
        foreach (var key in batches.Where(kv => kv.Value.Count == 0).Select(kv => kv.Key).ToList()) batches.Remove(key);
    }

    private readonly record struct BatchKey(MeshKey Mesh, TextureRecipe? Texture, bool Unlit);

    internal sealed class Batch(Raylib_cs.Mesh mesh, TextureRecipe? texture, bool unlit)
    {
        public Raylib_cs.Mesh Mesh { get; } = mesh;
        public TextureRecipe? Texture { get; } = texture;
        public bool Unlit { get; } = unlit;
        public InstanceData[] Instances { get; private set; } = new InstanceData[16];
        private float[] distances = new float[16];
        public int Count { get; set; }
        public float FarthestDistance { get; set; }
        public float DistanceSum { get; set; }
        public float MeanDistance => Count == 0 ? 0 : DistanceSum / Count;

        public void Add(InstanceData instance, float distance)
        {
            if (Count == Instances.Length)
            {
                var bigger = new InstanceData[Count * 2];
                Array.Copy(Instances, bigger, Count);
                Instances = bigger;
                Array.Resize(ref distances, Count * 2);
            }
            distances[Count] = distance;
            Instances[Count++] = instance;
        }

        /// <summary>Nearest instances first, so the depth test rejects what they hide before it is shaded.</summary>
        public void SortNearFirst() => Array.Sort(distances, Instances, 0, Count);
    }
}

/// <summary>
/// One instance as the world shader takes it: the placement (raylib's matrix layout), the linear
/// colour with its opacity, and the glow with the texture's repeats per metre in the last place.
/// </summary>
internal readonly record struct InstanceData(Matrix4x4 Transform, Vector4 Color, Vector4 EmissiveTiling)
{
    public InstanceData(Matrix4x4 transform, Material material)
        : this(transform, ColorOf(material.Color), new Vector4(RenderSpace.Linear(material.Emissive), material.TextureTiling))
    {
    }

    private static Vector4 ColorOf(Engine.UI.Color32 c) => new Vector4(c.R, c.G, c.B, c.A) / 255f;
}
