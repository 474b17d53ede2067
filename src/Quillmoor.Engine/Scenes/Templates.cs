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
    private readonly Dictionary<string, TemplateBuilder> standIns = new(StringComparer.Ordinal);
    private readonly List<string> doubled = new();

    /// <summary>The one builder of a path; a second one for the same path throws.</summary>
    public void Add(string path, TemplateBuilder builder)
    {
        if (!builders.TryAdd(path, builder))
            throw new InvalidOperationException($"template \"{path}\" is registered twice");
        if (standIns.ContainsKey(path)) doubled.Add($"\"{path}\" has a stand-in as well as its builder");
    }

    /// <summary>
    /// A plain stand-in for content not built yet. It serves only while the path has no builder,
    /// and is listed in <see cref="StandInPaths"/> so that it never passes for the real thing. A
    /// stand-in beside a builder, or a second stand-in, is listed in <see cref="Doubled"/>.
    /// </summary>
    public void AddStandIn(string path, TemplateBuilder builder)
    {
        if (!standIns.TryAdd(path, builder)) doubled.Add($"\"{path}\" has two stand-ins");
        else if (builders.ContainsKey(path)) doubled.Add($"\"{path}\" has a stand-in as well as its builder");
    }

    public bool Contains(string path) => builders.ContainsKey(path) || standIns.ContainsKey(path);
    public IEnumerable<string> Paths => builders.Keys.Union(standIns.Keys);

    /// <summary>The paths a stand-in still serves, because nothing real is registered for them.</summary>
    public IEnumerable<string> StandInPaths => standIns.Keys.Where(p => !builders.ContainsKey(p));

    /// <summary>Every path that was given more than one builder, stand-ins included, as a sentence each.</summary>
    public IReadOnlyList<string> Doubled => doubled;

    internal SceneObject Spawn(Scene scene, string path, Vector3? position, Quaternion? rotation, SceneObject? parent)
    {
        if (!builders.TryGetValue(path, out var builder) && !standIns.TryGetValue(path, out builder))
            throw new ContentException($"no template \"{path}\"{NearestName.Hint(path, Paths)}");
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
}
