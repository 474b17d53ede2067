using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Engine.Scenes;

/// <summary>
/// One loaded scene: its objects, their lookups, the behaviours waiting for creation, the
/// handler lists the frame loop walks, its routines, removals and physics.
/// </summary>
public sealed partial class Scene
{
    private readonly List<SceneObject> objects = new();
    private readonly List<SceneObject> roots = new();
    private readonly ObjectIndex byName = new();
    private readonly ObjectIndex byTag = new();
    private long nextSequence;

    internal Scene(Platform platform, string name)
    {
        Platform = platform;
        Name = name;
        Routines = new RoutineScheduler(this);
        Removals = new RemovalQueue(this);
        Physics = new PhysicsWorld(this);
        Navigation = new Navigation.NavigationWorld(this);
    }

    public Platform Platform { get; }
    public string Name { get; }

    /// <summary>False once another scene has replaced this one.</summary>
    public bool IsCurrent => Platform.CurrentScene == this;

    public RoutineScheduler Routines { get; }
    internal RemovalQueue Removals { get; }
    public PhysicsWorld Physics { get; }

    /// <summary>The walkable surface, baked from the level when the scene has been built, and its agents' paths.</summary>
    public Navigation.NavigationWorld Navigation { get; }

    /// <summary>Bumped whenever any object's pose changes, so physics knows when its cached shapes may be stale.</summary>
    internal int PoseEpoch;

    /// <summary>Fog, ambient light and sky for the renderer.</summary>
    public SceneEnvironment Environment { get; } = new();

    /// <summary>Every object in creation order, removed ones included until they are torn down.</summary>
    public IReadOnlyList<SceneObject> Objects => objects;
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Makes a new, active object at the root (or under <paramref name="parent"/>, taking local coordinates).</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(this, name) { Sequence = nextSequence++ };
        objects.Add(obj);
        byName.Add(name, obj);
        byTag.Add(obj.Tag, obj);
        roots.Add(obj);
        if (parent is not null) obj.SetParent(parent, keepWorldPose: false);
        return obj;
    }

    /// <summary>The first active, not removed object with exactly this name, or null.</summary>
    public SceneObject? Find(string name) => byName.FirstActive(name);

    /// <summary>Like <see cref="Find"/>, for a builder whose object must be there: a missing one is a content error naming it.</summary>
    public SceneObject Require(string name) =>
        Find(name) ?? throw new ContentException($"scene \"{Name}\" needs an active object \"{name}\", and has none");

    /// <summary>Every active, not removed object with this tag, in creation order.</summary>
    public List<SceneObject> FindAllWithTag(string tag) => byTag.AllActive(tag);

    /// <summary>Objects with this name whether active or not (for content checks and tests).</summary>
    public IReadOnlyList<SceneObject> FindIncludingInactive(string name) => byName.All(name);

    /// <summary>The scene's heads-up canvas object "Canvas", if there is one.</summary>
    public SceneObject? FindCanvasObject()
    {
        foreach (var o in byName.All("Canvas"))
            if (!o.IsRemoved && o.Has<Canvas>()) return o;
        return null;
    }

    public SceneObject Spawn(string path) => Platform.Templates.Spawn(this, path, null, null, null);
    public SceneObject Spawn(string path, Vector3 position) => Platform.Templates.Spawn(this, path, position, null, null);
    public SceneObject Spawn(string path, Vector3 position, Quaternion rotation) => Platform.Templates.Spawn(this, path, position, rotation, null);
    public SceneObject Spawn(string path, SceneObject? parent) => Platform.Templates.Spawn(this, path, null, null, parent);
    public SceneObject Spawn(string path, Vector3 position, Quaternion rotation, SceneObject? parent) => Platform.Templates.Spawn(this, path, position, rotation, parent);

    /// <summary>An active copy of an existing object and its children, at the same place.</summary>
    public SceneObject Clone(SceneObject original) => ObjectCloner.Clone(this, original);

    /// <summary>Removes now (the object stops at once and is torn down at the end of the frame) or after a delay in game seconds.</summary>
    public void Destroy(SceneObject? obj, float delay = 0f)
    {
        if (obj is null || obj.IsRemoved || obj.Scene != this) return;
        if (delay > 0f) Removals.RemoveLater(obj, delay);
        else Removals.RemoveNow(obj);
    }

    private long stamp;

    /// <summary>An increasing number for "most recently" decisions (which camera came on last).</summary>
    internal long NextStamp() => ++stamp;

    internal void AddRoot(SceneObject obj) => roots.Add(obj);
    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    internal void OnRenamed(SceneObject obj, string oldName)
    {
        byName.Remove(oldName, obj);
        byName.Add(obj.Name, obj);
    }

    internal void OnRetagged(SceneObject obj, string oldTag)
    {
        byTag.Remove(oldTag, obj);
        byTag.Add(obj.Tag, obj);
    }

    internal void Forget(SceneObject obj)
    {
        byName.Remove(obj.Name, obj);
        byTag.Remove(obj.Tag, obj);
    }

    internal void CompactObjects() => objects.RemoveAll(o => o.IsRemoved && o.TornDown);
}
