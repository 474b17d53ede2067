using System.Numerics;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Engine.Scenes;

/// <summary>Fills a freshly made root object (named after the last path segment) with its components and children.</summary>
public delegate void TemplateBuilder(SceneObject root);

/// <summary>
/// Object descriptions by resource path ("UI/infobox", "Sound/SoundClick", "Objects/TrapD").
/// Paths are exact and case-sensitive. Spawning builds a new active tree whose behaviours are
/// created at the next creation pass, so the spawner can still rename it, parent it and set its
/// fields first.
/// </summary>
public sealed class Templates
{
    private readonly Dictionary<string, TemplateBuilder> builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TemplateBuilder> fallbacks = new(StringComparer.Ordinal);

    public void Add(string path, TemplateBuilder builder)
    {
        if (!builders.TryAdd(path, builder))
            throw new InvalidOperationException($"template \"{path}\" is registered twice");
    }

    /// <summary>
    /// A plain stand-in for a path that another content area may own: it serves only while no
    /// template is added for the path, whichever registers first. Of several stand-ins the first stays.
    /// </summary>
    public void AddFallback(string path, TemplateBuilder builder) => fallbacks.TryAdd(path, builder);

    public bool Contains(string path) => builders.ContainsKey(path) || fallbacks.ContainsKey(path);
    public IEnumerable<string> Paths => builders.Keys.Union(fallbacks.Keys);

    internal SceneObject Spawn(Scene scene, string path, Vector3? position, Quaternion? rotation, SceneObject? parent)
    {
        if (!builders.TryGetValue(path, out var builder) && !fallbacks.TryGetValue(path, out builder))
            throw new ContentException($"no template \"{path}\"{Nearest(path)}");
        var root = scene.CreateObject(DefaultName(path));
        builder(root);
        // With a parent and no position the template's own transform is taken as local layout.
        if (parent is not null) root.SetParent(parent, keepWorldPose: position is not null ? true : false);
        if (position is { } p) root.Position = p;
        if (rotation is { } r) root.Rotation = r;
        return root;
    }

    public static string DefaultName(string path)
    {
        int slash = path.LastIndexOf('/');
        return slash >= 0 ? path[(slash + 1)..] : path;
    }

    private string Nearest(string path)
    {
        string? best = null;
        int bestDistance = int.MaxValue;
        foreach (var key in Paths)
        {
            int d = Levenshtein(path, key);
            if (d < bestDistance) { bestDistance = d; best = key; }
        }
        return best is null ? "" : $" (nearest registered: \"{best}\")";
    }

    internal static int Levenshtein(string a, string b)
    {
        var prev = new int[b.Length + 1];
        var cur = new int[b.Length + 1];
        for (int j = 0; j <= b.Length; j++) prev[j] = j;
        for (int i = 1; i <= a.Length; i++)
        {
            cur[0] = i;
            for (int j = 1; j <= b.Length; j++)
            {
                int cost = a[i - 1] == b[j - 1] ? 0 : 1;
                cur[j] = Math.Min(Math.Min(cur[j - 1] + 1, prev[j] + 1), prev[j - 1] + cost);
            }
            (prev, cur) = (cur, prev);
        }
        return prev[b.Length];
    }
}
