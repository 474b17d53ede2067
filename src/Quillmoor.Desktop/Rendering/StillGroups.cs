/*
 * Gather files batches into groups that live on between calls in a dictionary, while a second list
 * names those filled this time. WorldRenderer calls it in each DrawRenderers pass and orders the
 * groups by MeanDistance. The next call clears and refills the same list and groups, so a result
 * must be used before then.
 */
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Desktop.Rendering;

/// <summary>Still batches gathered by texture and lighting: each group is baked and drawn together.</summary>
internal sealed class StillGroups
{
    private readonly Dictionary<(TextureRecipe? Texture, bool Unlit), Group> groups = new();
    private readonly List<Group> used = new();

    /// <summary>This frame's groups; batches keep the order they were gathered in, which is what a bake is compared by.</summary>
    public IReadOnlyList<Group> Gather(IReadOnlyList<InstanceBatches.Batch> stillBatches)
    {
        foreach (var g in used) g.Clear();
        used.Clear();
        foreach (var b in stillBatches)
        {
            var key = (b.Texture, b.Unlit);
            if (!groups.TryGetValue(key, out var g))
            {
                g = new Group(b.Texture, b.Unlit);
                groups[key] = g;
            }
            // Used groups were cleared above, so an empty one is new to this call and is listed
            // once.
            if (g.Batches.Count == 0) used.Add(g);
            g.Add(b);
        }
        // Groups filled by this call stay, even if they alone exceed 256.
        if (groups.Count > 256)
            foreach (var key in groups.Where(kv => kv.Value.Batches.Count == 0).Select(kv => kv.Key).ToList()) groups.Remove(key);
        return used;
    }

    internal sealed class Group(TextureRecipe? texture, bool unlit)
    {
        private float distanceSum;

        public TextureRecipe? Texture { get; } = texture;
        public bool Unlit { get; } = unlit;
        public List<InstanceBatches.Batch> Batches { get; } = new();
        public int Count { get; private set; }
        /// <summary>
        /// Weighted by instances: sums 12 over 3 and 8 over 1 give 20 / 4 = 5.
        /// </summary>
        public float MeanDistance => Count == 0 ? 0 : distanceSum / Count;

        public void Add(InstanceBatches.Batch b)
        {
            Batches.Add(b);
            Count += b.Count;
            distanceSum += b.DistanceSum;
        }

        public void Clear()
        {
            Batches.Clear();
            Count = 0;
            distanceSum = 0;
        }
    }
}
