using System.Numerics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Physics;

/// <summary>What a ray hit: the collider (its owner is the hit object), the point, the surface normal and the distance.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Owner;
}

/// <summary>A touch between two solid colliders.</summary>
public readonly record struct Contact(Collider Self, Collider Other, Vector3 Point, Vector3 Normal)
{
    public SceneObject OtherObject => Other.Owner;
}

/// <summary>Which colliders a query looks at.</summary>
public enum TriggerQuery { Include, Ignore }

/// <summary>The physics of one scene: its colliders, ray casts, and the fixed step.</summary>
public sealed partial class PhysicsWorld
{
    private readonly Scene scene;
    private readonly List<Collider> colliders = new();

    internal PhysicsWorld(Scene scene) => this.scene = scene;

    public IReadOnlyList<Collider> Colliders => colliders;

    internal void Register(Collider c) => colliders.Add(c);
    internal void Unregister(Collider c) => colliders.Remove(c);
    internal void OnColliderChanged(Collider c) { }

    /// <summary>The first collider a ray enters within <paramref name="maxDistance"/>. Colliders the ray starts inside are not reported.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit,
        TriggerQuery triggers = TriggerQuery.Include, Func<Collider, bool>? filter = null)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f) return false;
        var d = Vector3.Normalize(direction);
        float best = maxDistance;
        bool found = false;
        foreach (var c in colliders)
        {
            if (!c.IsLive || c.IgnoreRays) continue;
            if (triggers == TriggerQuery.Ignore && c.IsTrigger) continue;
            if (filter is not null && !filter(c)) continue;
            var t = c.IntersectRay(origin, d, out var n);
            if (t is null || t.Value > best) continue;
            best = t.Value;
            hit = new RayHit(c, origin + d * t.Value, n, t.Value);
            found = true;
        }
        return found;
    }

    /// <summary>The fixed physics step: bodies move, then triggers and contacts are reported.</summary>
    internal void Step(float dt) { }
}
