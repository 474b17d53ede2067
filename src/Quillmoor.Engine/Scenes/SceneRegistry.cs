using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Engine.Scenes;

/// <summary>Scene builders by scene name ("MainMenu" …).</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);

    public void Add(string name, Action<Scene> build)
    {
        if (!builders.TryAdd(name, build))
            throw new InvalidOperationException($"scene \"{name}\" is registered twice");
    }

    /// <summary>Puts another builder under a name, registered or not (a test level standing in for a chapter's scene).</summary>
    public void Replace(string name, Action<Scene> build) => builders[name] = build;

    public bool Contains(string name) => builders.ContainsKey(name);
    public IEnumerable<string> Names => builders.Keys;

    internal Action<Scene> Get(string name)
    {
        if (builders.TryGetValue(name, out var b)) return b;
        throw new ContentException($"no scene \"{name}\"{NearestName.Hint(name, builders.Keys)}");
    }
}
