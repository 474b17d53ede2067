using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Quillmoor.Engine.Physics;

/// <summary>
/// Rigid bodies on the engine's solver, stepped single-threaded so that runs repeat exactly.
/// The solver world is made when the scene gets its first body; from then on every solid
/// collider that is not on a body stands in it as a static copy that follows its object, so
/// bodies land on floors, bounce off doors and hit the walking body. Triggers are not in it, nor
/// the solid colliders the walking body passes through (<see cref="Collider.StopsWalkingBody"/>):
/// held still there, a walking dog's box pressed a body lying across it down through the ground.
/// </summary>
internal sealed class BodySimulation(PhysicsWorld physics)
{
    // A body that moves slower than this for this long falls asleep and stops exactly.
    private static readonly TimeSpan RestTime = TimeSpan.FromSeconds(0.3);
    private const float RestLinearSpeed = 0.08f;
    private const float RestAngularSpeed = 0.15f;

    private readonly List<RigidBody> bodies = new();
    private readonly Dictionary<Collider, (JBody Body, int Revision)> statics = new();
    private World? world;

    public int BodyCount => bodies.Count;
    public bool HasWorld => world is not null;

    public void Register(RigidBody body)
    {
        bodies.Add(body);
        physics.MarkBodyLinksDirty();
    }

    public void Unregister(RigidBody body)
    {
        bodies.Remove(body);
        Release(body);
        physics.MarkBodyLinksDirty();
    }

    public void Forget(Collider c)
    {
        if (statics.Remove(c, out var s) && world is not null) world.Remove(s.Body);
    }

    public void OnLinksChanged()
    {
        foreach (var b in bodies) b.Colliders.Clear();
        foreach (var c in physics.Colliders)
            c.Body?.Colliders.Add(c);
    }

    public void Step(float dt)
    {
        if (world is null)
        {
            if (bodies.Count == 0) return;
            world = new World { Gravity = physics.Gravity, AllowDeactivation = true };
        }
        world.Gravity = physics.Gravity;
        SyncStatics();
        bool anyAwake = false;
        foreach (var b in bodies) anyAwake |= SyncBody(b, dt);
        if (!anyAwake) return;
        world.Step(dt, multiThread: false);
        foreach (var b in bodies) WriteBack(b);
    }

    private void SyncStatics()
    {
        var all = physics.Colliders;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            // What the walking body passes through does not stop a body either.
            bool wanted = c.Body is null && !c.IsTrigger && c.IsLive && c.StopsWalkingBody;
            bool has = statics.TryGetValue(c, out var s);
            if (!wanted)
            {
                if (has) { world!.Remove(s.Body); statics.Remove(c); }
                continue;
            }
            if (has && s.Revision == c.Revision)
            {
                if ((Vector3)s.Body.Position != c.Shape.Center || (Quaternion)s.Body.Orientation != c.Shape.Rotation)
                {
                    s.Body.Position = c.Shape.Center;
                    s.Body.Orientation = c.Shape.Rotation;
                }
                continue;
            }
            if (has) world!.Remove(s.Body);
            var jb = world!.CreateRigidBody();
            jb.AddShape(MakeShape(c.Shape));
            jb.Position = c.Shape.Center;
            jb.Orientation = c.Shape.Rotation;
            jb.MotionType = MotionType.Static;
            jb.Tag = c;
            statics[c] = (jb, c.Revision);
        }
    }

    /// <summary>Brings one body's solver copy in line with its component; true when it takes part in this step.</summary>
    private bool SyncBody(RigidBody b, float dt)
    {
        if (!b.IsLive) { Release(b); return false; }
        var obj = b.Owner;
        int signature = Signature(b);
        if (b.Handle is null || signature != b.ShapeSignature)
        {
            Release(b);
            Create(b);
            b.ShapeSignature = signature;
        }
        var h = b.Handle!;
        bool pushed = b.SettingsDirty;
        if (b.SettingsDirty) ApplySettings(b, h);
        if (obj.TransformVersion != b.WrittenVersion)
        {
            // The game placed the object: the body goes there.
            h.Position = obj.Position;
            h.Orientation = obj.Rotation;
            b.WrittenVersion = obj.TransformVersion;
            if (!b.IsKinematic) { h.SetActivationState(true); pushed = true; }
        }
        if (!b.IsKinematic)
        {
            pushed |= b.PendingForce != Vector3.Zero || b.PendingImpulse != Vector3.Zero || b.PendingPointImpulses.Count > 0;
            if (b.PendingForce != Vector3.Zero)
            {
                h.Velocity = (Vector3)h.Velocity + b.PendingForce * dt / b.Mass;
                h.SetActivationState(true);
            }
            if (b.PendingImpulse != Vector3.Zero)
            {
                h.Velocity = (Vector3)h.Velocity + b.PendingImpulse / b.Mass;
                h.SetActivationState(true);
            }
            foreach (var (impulse, point) in b.PendingPointImpulses)
            {
                JVector i = impulse, p = point;
                h.ApplyImpulse(i, p, true);
            }
        }
        b.PendingForce = Vector3.Zero;
        b.PendingImpulse = Vector3.Zero;
        b.PendingPointImpulses.Clear();
        // A body woken this step may only count as active from the solver's next step on.
        return !b.IsKinematic && (h.IsActive || pushed);
    }

    private static int Signature(RigidBody b)
    {
        int sig = 17;
        foreach (var c in b.Colliders)
            if (c.IsLive && !c.IsTrigger) sig = sig * 31 + c.Id * 7 + c.Revision;
        return sig;
    }

    private void Create(RigidBody b)
    {
        var obj = b.Owner;
        var h = world!.CreateRigidBody();
        var inverse = Quaternion.Conjugate(obj.Rotation);
        bool any = false;
        foreach (var c in b.Colliders)
        {
            if (!c.IsLive || c.IsTrigger) continue;
            var shape = c.ComputeWorldShape();
            var local = Vector3.Transform(shape.Center - obj.Position, inverse);
            var turn = Quaternion.Normalize(inverse * shape.Rotation);
            JVector offset = local;
            JQuaternion q = turn;
            h.AddShape(new TransformedShape(MakeShape(shape), offset, JMatrix.CreateFromQuaternion(q)));
            any = true;
        }
        if (any) h.SetMassInertia(b.Mass);
        else h.SetMassInertia(JSymmetricMatrix.Identity, 1f / b.Mass, setAsInverse: true);
        h.Position = obj.Position;
        h.Orientation = obj.Rotation;
        h.Tag = b;
        h.DeactivationTime = RestTime;
        h.DeactivationThreshold = (RestAngularSpeed, RestLinearSpeed);
        h.BeginCollide += OnBeginCollide;
        // Read before the handle is set: from then on the body's getter answers from the new, zero-velocity handle.
        var startVelocity = b.Velocity;
        b.Handle = h;
        b.WrittenVersion = obj.TransformVersion;
        b.SettingsDirty = true;
        ApplySettings(b, h);
        h.Velocity = b.IsKinematic ? JVector.Zero : startVelocity;
    }

    private static void ApplySettings(RigidBody b, JBody h)
    {
        b.SettingsDirty = false;
        h.AffectedByGravity = b.UseGravity;
        h.Friction = b.Friction;
        h.Restitution = b.Restitution;
        var type = b.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (h.MotionType != type)
        {
            h.MotionType = type;
            if (b.IsKinematic) { h.Velocity = JVector.Zero; h.AngularVelocity = JVector.Zero; }
        }
        if (h.Shapes.Count > 0) h.SetMassInertia(b.Mass);
        if (!b.IsKinematic) h.SetActivationState(true);
    }

    private void Release(RigidBody b)
    {
        if (b.Handle is null) return;
        b.Handle.BeginCollide -= OnBeginCollide;
        world?.Remove(b.Handle);
        b.Handle = null;
    }

    private static void WriteBack(RigidBody b)
    {
        if (b.Handle is not { IsActive: true } h || b.IsKinematic || !b.IsLive) return;
        var obj = b.Owner;
        obj.Position = h.Position;
        obj.Rotation = h.Orientation;
        b.WrittenVersion = obj.TransformVersion;
    }

    private void OnBeginCollide(Arbiter arbiter)
    {
        var a = ColliderOf(arbiter.Body1);
        var b = ColliderOf(arbiter.Body2);
        if (a is null || b is null) return;
        // Each dynamic body raises this for the same pair: report it once, from the first body.
        ref var data = ref arbiter.Handle.Data;
        var point = (Vector3)arbiter.Body1.Position + (Vector3)data.Contact0.RelativePosition1;
        var normal = (Vector3)data.Contact0.Normal;
        if (!reported.Add(arbiter)) return;
        physics.Contacts.QueueBodyCollision(a, b, point, normal);
    }

    private readonly HashSet<Arbiter> reported = new();

    public void EndStep() => reported.Clear();

    private static Collider? ColliderOf(JBody body) => body.Tag switch
    {
        Collider c => c,
        RigidBody rb => rb.Colliders.FirstOrDefault(c => c.IsLive && !c.IsTrigger) ?? rb.Colliders.FirstOrDefault(),
        _ => null,
    };

    private static RigidBodyShape MakeShape(in WorldShape s)
    {
        const float Least = 1e-3f;
        return s.Kind switch
        {
            ShapeKind.Box => new BoxShape(MathF.Max(Least, s.HalfExtents.X * 2f), MathF.Max(Least, s.HalfExtents.Y * 2f), MathF.Max(Least, s.HalfExtents.Z * 2f)),
            ShapeKind.Sphere => new SphereShape(MathF.Max(Least, s.Radius)),
            _ => new CapsuleShape(MathF.Max(Least, s.Radius), s.HalfLength * 2f),
        };
    }
}
