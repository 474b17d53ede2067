using System.Numerics;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Engine.Physics;

/// <summary>
/// A collision shape on an object, in the object's local frame; an object may carry several.
/// Solid colliders stop rigid bodies and the walking body; trigger volumes report bodies
/// entering and leaving instead. Zone volumes set <see cref="IgnoreRays"/> so that they do not
/// swallow taps, look descriptions or ground tests. Switching a collider off drops its overlaps
/// without exit events; switching it on again (or activating its object) announces every body
/// already inside with one enter at the next physics step.
/// </summary>
public abstract class Collider : Component
{
    private bool isTrigger;
    private Vector3 center;

    /// <summary>Centre of the shape in the object's local frame.</summary>
    public Vector3 Center
    {
        get => center;
        set { center = value; ShapeChanged(); }
    }

    public bool IsTrigger
    {
        get => isTrigger;
        set { if (isTrigger != value) { isTrigger = value; Changed(); } }
    }

    /// <summary>Rays and taps pass through this collider.</summary>
    public bool IgnoreRays { get; set; }

    /// <summary>
    /// Whether the walking body is stopped by this solid collider and can stand on it; rigid bodies
    /// pass through what the walking body passes through. Small loose things lying about (a tool
    /// put down, a drink) are walked through: a player caught on his own dropped hammer in a
    /// doorway is stuck for good.
    /// </summary>
    public bool StopsWalkingBody { get; set; } = true;

    /// <summary>Whether a solid collider of the level shapes the walkable surface baked at scene build.</summary>
    public bool AffectsNavigation { get; set; } = true;

    /// <summary>Bumped when the collider is switched on again, re-activated or changes kind, so that physics re-announces overlaps.</summary>
    internal int Generation { get; private set; }

    // Physics bookkeeping.
    internal int Id = -1;
    internal int Index = -1;
    internal int Leaf = -1;
    internal WorldShape Shape;
    internal Aabb Bounds;
    internal int SyncedVersion = int.MinValue;
    internal bool ShapeDirty = true;
    internal int Revision;
    internal long LastMovedStep = long.MinValue;

    /// <summary>Level geometry present when the scene was built, never moved and not on a body: it meets other scenery silently.</summary>
    internal bool IsScenery;

    /// <summary>The rigid body this collider belongs to (on its object or an ancestor), if any.</summary>
    internal RigidBody? Body;

    /// <summary>Where the shape was at the end of the last physics step, for the swept test of fast movers.</summary>
    internal Vector3 StepStartCenter;
    internal int StepStartGeneration = -1;

    protected override void OnEnabledChanged() => Changed();

    protected internal override void OnOwnerActivated() => Changed();

    private protected void ShapeChanged()
    {
        ShapeDirty = true;
        Revision++;
        if (Owner is not null) Owner.Scene.Physics.MarkDirty();
    }

    private void Changed()
    {
        Generation++;
        ShapeChanged();
    }

    protected internal override void OnAttached() => Owner.Scene.Physics.Register(this);
    protected internal override void OnTornDown() => Owner.Scene.Physics.Unregister(this);

    protected internal override Behaviours.Component CloneForCopy()
    {
        var copy = (Collider)base.CloneForCopy();
        copy.Id = -1;
        copy.Index = -1;
        copy.Leaf = -1;
        copy.SyncedVersion = int.MinValue;
        copy.ShapeDirty = true;
        copy.IsScenery = false;
        copy.Body = null;
        copy.StepStartGeneration = -1;
        return copy;
    }

    /// <summary>The shape where the object is now.</summary>
    internal abstract WorldShape ComputeWorldShape();

    /// <summary>World-space bounds of the shape where the object is now.</summary>
    public Aabb WorldBounds() => ComputeWorldShape().Bounds();

    /// <summary>Whether a world point lies inside the shape.</summary>
    public bool ContainsPoint(Vector3 world) => ComputeWorldShape().Contains(world);

    internal static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
