using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Behaviours;

/// <summary>
/// A piece of game logic on a scene object.
///
/// Lifecycle, in this order:
/// <list type="number">
/// <item><see cref="Create"/> — once, deferred: after the code that spawned or added the behaviour
/// has returned, at the next creation pass of the frame, and only once the object is active in the
/// hierarchy (an object built inactive creates its behaviours at its first activation). Within one
/// pass, lower <see cref="CreationOrder"/> runs first, then scene order.</item>
/// <item><see cref="OnActivated"/> — right after <see cref="Create"/>, and again every time the
/// object goes from inactive to active in the hierarchy.</item>
/// <item>Frame calls through the handler interfaces (<see cref="IFrameStep"/>, <see cref="IFixedStep"/>,
/// <see cref="ITriggerHandler"/>, <see cref="ITapHandler"/> …), only while the object is active, the
/// behaviour enabled and not removed. A behaviour created during a frame gets its first
/// <see cref="IFrameStep.Step"/> in the next frame.</item>
/// <item>Removal: its routines stop at once; it receives no further calls.</item>
/// </list>
/// Deactivating the object stops the behaviour's routines too.
/// A failure inside any call is logged with the object's path and ends only that call.
/// </summary>
public abstract class Behaviour : Component
{
    internal bool Created;
    internal long Sequence;

    /// <summary>Creation passes run lower values first. The text table and the level bootstrap use negative values.</summary>
    public virtual int CreationOrder => 0;

    /// <summary>The creation step.</summary>
    protected internal virtual void Create() { }

    /// <summary>The activation hook: after creation, and every later time the object becomes active.</summary>
    protected internal virtual void OnActivated() { }

    public Scene Scene => Owner.Scene;
    public Platform Platform => Owner.Scene.Platform;
    public Clock Time => Platform.Clock;
    public Rng Rng => Platform.Rng;
    public Services.ILog Log => Platform.Services.Log;

    /// <summary>The first active object of the current scene with exactly this name, or null.</summary>
    public SceneObject? Find(string name) => Platform.CurrentScene.Find(name);

    /// <summary>Like <see cref="Find"/>, but a missing object is a content error that names the path.</summary>
    public SceneObject Require(string name) =>
        Platform.CurrentScene.Find(name) ?? throw new ContentException($"\"{Owner.Path}\" needs an active object \"{name}\", and the scene has none");

    public T Require<T>(SceneObject obj) where T : Component =>
        obj.Get<T>() ?? throw new ContentException($"\"{obj.Path}\" has no {typeof(T).Name}");

    public IReadOnlyList<SceneObject> FindAllWithTag(string tag) => Platform.CurrentScene.FindAllWithTag(tag);

    public SceneObject Spawn(string path) => Platform.CurrentScene.Spawn(path);
    public SceneObject Spawn(string path, Vector3 position) => Platform.CurrentScene.Spawn(path, position);
    public SceneObject Spawn(string path, Vector3 position, Quaternion rotation) => Platform.CurrentScene.Spawn(path, position, rotation);
    public SceneObject Spawn(string path, SceneObject? parent) => Platform.CurrentScene.Spawn(path, parent);

    /// <summary>Removes an object now (it stops at once and is torn down at the end of the frame), or after a delay in game seconds.</summary>
    public void Destroy(SceneObject? obj, float delay = 0f) => Platform.CurrentScene.Destroy(obj, delay);

    public void LoadScene(string name) => Platform.LoadScene(name);

    public Routine StartRoutine(IEnumerator<Wait> body) => Owner.Scene.Routines.Start(this, body);
    public void StopAllRoutines() => Owner.Scene.Routines.StopAll(this);

    /// <summary>Whether the creation step has run.</summary>
    public bool IsCreated => Created;

    protected internal override Component CloneForCopy()
    {
        var copy = (Behaviour)base.CloneForCopy();
        copy.Created = false;
        return copy;
    }
}
