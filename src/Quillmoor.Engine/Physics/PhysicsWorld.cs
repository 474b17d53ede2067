using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Physics;

/// <summary>
/// The physics of one scene: its colliders in a broad-phase tree, ray and shape casts, rigid
/// bodies, and the fixed step that moves bodies and then reports triggers and contacts.
/// Queries always see the poses objects have now.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly Scene scene;
    private readonly List<Collider> colliders = new();
    private readonly AabbTree<Collider> tree = new();
    private readonly TriggerTracker triggers;
    private readonly ContactTracker contacts;
    private int nextId;
    private bool dirty = true;
    private bool bodyLinksDirty;
    private int syncedEpoch = -1;
    private bool sceneBuilt;

    internal PhysicsWorld(Scene scene)
    {
        this.scene = scene;
        triggers = new TriggerTracker(this);
        contacts = new ContactTracker(this);
        Bodies = new BodySimulation(this);
        Handlers = new HandlerCalls(scene.Platform);
    }

    internal HandlerCalls Handlers { get; }

    internal Scene Scene => scene;
    internal BodySimulation Bodies { get; }
    internal ContactTracker Contacts => contacts;
    internal AabbTree<Collider> Tree => tree;

    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>Fixed steps run so far in this scene.</summary>
    public long StepCount { get; private set; }

    /// <summary>Acceleration of falling bodies, units per second squared.</summary>
    public System.Numerics.Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    internal void Register(Collider c)
    {
        c.Id = nextId++;
        c.Index = colliders.Count;
        colliders.Add(c);
        c.ShapeDirty = true;
        bodyLinksDirty = true;
        dirty = true;
    }

    internal void Unregister(Collider c)
    {
        if (c.Index < 0) return;
        int last = colliders.Count - 1;
        var moved = colliders[last];
        colliders[c.Index] = moved;
        moved.Index = c.Index;
        colliders.RemoveAt(last);
        if (c.Leaf >= 0) tree.Remove(c.Leaf);
        c.Leaf = -1;
        c.Index = -1;
        Bodies.Forget(c);
        bodyLinksDirty = true;
        dirty = true;
    }

    internal void MarkDirty() => dirty = true;
    internal void MarkBodyLinksDirty() { bodyLinksDirty = true; dirty = true; }

    /// <summary>
    /// Called once the scene's builder has run: what stands in the scene now, solid or trigger,
    /// and is not on a body or agent, is scenery. Scenery never reports overlaps with scenery,
    /// so zones laid into floors stay quiet; anything spawned, moved or carried by a body does.
    /// </summary>
    internal void OnSceneBuilt()
    {
        Refresh();
        foreach (var c in colliders)
            c.IsScenery = c.Body is null && !IsOnMovingThing(c.Owner);
        sceneBuilt = true;
    }

    internal bool SceneBuilt => sceneBuilt;

    private static bool IsOnMovingThing(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
            foreach (var comp in o.Components)
                if (comp is RigidBody or CharacterBody or Navigation.NavAgent) return true;
        return false;
    }

    /// <summary>Brings cached shapes and the tree up to date with the objects' poses.</summary>
    internal void Refresh()
    {
        if (!dirty && scene.PoseEpoch == syncedEpoch) return;
        dirty = false;
        syncedEpoch = scene.PoseEpoch;
        if (bodyLinksDirty) RelinkBodies();
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            int version = c.Owner.TransformVersion;
            if (!c.ShapeDirty && version == c.SyncedVersion) continue;
            if (c.SyncedVersion != int.MinValue && version != c.SyncedVersion)
            {
                c.IsScenery = false;
                c.LastMovedStep = StepCount;
            }
            c.SyncedVersion = version;
            c.ShapeDirty = false;
            c.Shape = c.ComputeWorldShape();
            c.Bounds = c.Shape.Bounds();
            if (c.Leaf < 0) c.Leaf = tree.Insert(c.Bounds, c);
            else tree.Update(c.Leaf, c.Bounds);
        }
    }

    private void RelinkBodies()
    {
        bodyLinksDirty = false;
        foreach (var c in colliders)
        {
            RigidBody? body = null;
            for (var o = c.Owner; o is not null && body is null; o = o.Parent)
                body = o.Get<RigidBody>();
            if (body != c.Body)
            {
                c.Body = body;
                if (body is not null) c.IsScenery = false;
            }
        }
        Bodies.OnLinksChanged();
    }

    /// <summary>The fixed physics step: bodies move, then trigger and contact events go out.</summary>
    internal void Step(float dt)
    {
        StepCount++;
        Refresh();
        Bodies.Step(dt);
        Refresh();
        triggers.Update();
        contacts.Update();
        foreach (var c in colliders)
        {
            c.StepStartCenter = c.Shape.Center;
            c.StepStartGeneration = c.Generation;
        }
        Bodies.EndStep();
        triggers.Dispatch();
        contacts.Dispatch();
    }

    /// <summary>Runs one fixed step outside the frame loop (benchmarks).</summary>
    public void StepForBenchmark(float dt) => Step(dt);

    /// <summary>Two colliders of one object or one body never meet each other.</summary>
    internal static bool SameThing(Collider a, Collider b) =>
        a.Owner == b.Owner || (a.Body is not null && a.Body == b.Body);
}
