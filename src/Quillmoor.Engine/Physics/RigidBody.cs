using System.Numerics;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Engine.Physics;

/// <summary>
/// Lets physics move the object: gravity, collisions with solid colliders, forces and impulses.
/// Its shape is the solid colliders on the object and its children. A kinematic body follows
/// its object and pushes others without being moved by physics. A body that has come to rest
/// sleeps, and its object's pose then stays exactly unchanged until something wakes it.
/// </summary>
public sealed class RigidBody : Component
{
    private float mass = 1f;
    private bool useGravity = true;
    private bool isKinematic;
    private Vector3 velocity;
    private Vector3 angularVelocity;

    // Solver side, owned by the body simulation.
    internal Jitter2.Dynamics.RigidBody? Handle;
    internal int WrittenVersion = int.MinValue;
    internal int ShapeSignature;
    internal Vector3 PendingForce;
    internal Vector3 PendingImpulse;
    internal List<(Vector3 Impulse, Vector3 Point)> PendingPointImpulses = new();
    internal List<Collider> Colliders = new();
    internal bool SettingsDirty = true;

    public float Mass
    {
        get => mass;
        set { mass = value > 1e-4f ? value : 1e-4f; SettingsDirty = true; }
    }

    public bool UseGravity
    {
        get => useGravity;
        set { useGravity = value; SettingsDirty = true; }
    }

    /// <summary>Not moved by physics: it follows its object's pose.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set { if (isKinematic != value) { isKinematic = value; SettingsDirty = true; } }
    }

    public float Friction { get; set; } = 0.6f;
    public float Restitution { get; set; }

    public Vector3 Velocity
    {
        get => Handle is { } h ? (Vector3)h.Velocity : velocity;
        set
        {
            velocity = value;
            if (Handle is { } h && !isKinematic) { h.Velocity = value; h.SetActivationState(true); }
        }
    }

    public Vector3 AngularVelocity
    {
        get => Handle is { } h ? (Vector3)h.AngularVelocity : angularVelocity;
        set
        {
            angularVelocity = value;
            if (Handle is { } h && !isKinematic) { h.AngularVelocity = value; h.SetActivationState(true); }
        }
    }

    /// <summary>At rest: the solver has put the body to sleep.</summary>
    public bool IsSleeping => Handle is { IsActive: false };

    /// <summary>
    /// A force applied for one physics step: the velocity changes by force × step ÷ mass at the
    /// next step. Several calls before that step add up.
    /// </summary>
    public void AddForce(Vector3 force) => PendingForce += force;

    /// <summary>An instant change of momentum through the centre: velocity changes by impulse ÷ mass.</summary>
    public void AddImpulse(Vector3 impulse) => PendingImpulse += impulse;

    /// <summary>An instant push at a world point, which also sets the body spinning.</summary>
    public void AddImpulseAtPoint(Vector3 impulse, Vector3 worldPoint) => PendingPointImpulses.Add((impulse, worldPoint));

    public void WakeUp() => Handle?.SetActivationState(true);

    public void Sleep()
    {
        if (Handle is not { } h) return;
        h.Velocity = Jitter2.LinearMath.JVector.Zero;
        h.AngularVelocity = Jitter2.LinearMath.JVector.Zero;
        h.SetActivationState(false);
    }

    protected override void OnEnabledChanged() => Owner?.Scene.Physics.MarkBodyLinksDirty();

    protected internal override void OnAttached() => Owner.Scene.Physics.Bodies.Register(this);
    protected internal override void OnTornDown() => Owner.Scene.Physics.Bodies.Unregister(this);

    protected internal override Component CloneForCopy()
    {
        var copy = (RigidBody)base.CloneForCopy();
        copy.Handle = null;
        copy.WrittenVersion = int.MinValue;
        copy.PendingPointImpulses = new();
        copy.Colliders = new();
        copy.SettingsDirty = true;
        return copy;
    }
}
