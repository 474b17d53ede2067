namespace Quillmoor.Engine.Scenes;

/// <summary>
/// Objects by name or by tag, each list in creation order so that every caller sees the same
/// order whatever the names are. Renames and retags move an object between lists at once.
/// </summary>
internal sealed class ObjectIndex
{
    private readonly Dictionary<string, List<SceneObject>> lists = new(StringComparer.Ordinal);

    public void Add(string key, SceneObject obj)
    {
        if (!lists.TryGetValue(key, out var list)) lists[key] = list = new List<SceneObject>(2);
        if (list.Count == 0 || list[^1].Sequence < obj.Sequence) { list.Add(obj); return; }
        int i = list.BinarySearch(obj, BySequence.Instance);
        list.Insert(i < 0 ? ~i : i, obj);
    }

    public void Remove(string key, SceneObject obj)
    {
        if (lists.TryGetValue(key, out var list)) list.Remove(obj);
    }

    /// <summary>The first object under the key that is active in the hierarchy and not removed.</summary>
    public SceneObject? FirstActive(string key)
    {
        if (!lists.TryGetValue(key, out var list)) return null;
        foreach (var o in list)
            if (o.ActiveInHierarchy && !o.IsRemoved) return o;
        return null;
    }

    public List<SceneObject> AllActive(string key)
    {
        var result = new List<SceneObject>();
        if (!lists.TryGetValue(key, out var list)) return result;
        foreach (var o in list)
            if (o.ActiveInHierarchy && !o.IsRemoved) result.Add(o);
        return result;
    }

    public IReadOnlyList<SceneObject> All(string key) =>
        lists.TryGetValue(key, out var list) ? list : Array.Empty<SceneObject>();

    private sealed class BySequence : IComparer<SceneObject>
    {
        public static readonly BySequence Instance = new();
        public int Compare(SceneObject? a, SceneObject? b) => a!.Sequence.CompareTo(b!.Sequence);
    }
}
