using System.Numerics;

namespace Quillmoor.Engine.Physics;

// Ray casts, the sphere cast and overlap queries.
public sealed partial class PhysicsWorld
{
    private readonly List<Collider> queryScratch = new();

    /// <summary>
    /// The first collider a ray enters within <paramref name="maxDistance"/>. A collider the ray
    /// starts inside is not reported, nor are colliders that ignore rays.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit,
        TriggerQuery triggers = TriggerQuery.Include, Func<Collider, bool>? filter = null)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f || !(maxDistance > 0f)) return false;
        Refresh();
        var visitor = new RayVisitor(origin, Vector3.Normalize(direction), triggers, filter);
        float limit = float.IsPositiveInfinity(maxDistance) ? 1e9f : maxDistance;
        tree.Ray(origin, visitor.Direction, limit, ref visitor);
        if (visitor.Best is null) return false;
        hit = new RayHit(visitor.Best, origin + visitor.Direction * visitor.Distance, visitor.Normal, visitor.Distance);
        return true;
    }

    private struct RayVisitor(Vector3 origin, Vector3 direction, TriggerQuery triggers, Func<Collider, bool>? filter) : IRayVisitor<Collider>
    {
        public readonly Vector3 Direction = direction;
        public Collider? Best;
        public float Distance;
        public Vector3 Normal;

        public float Visit(Collider c, float maxDistance)
        {
            if (c.IgnoreRays || !c.IsLive) return maxDistance;
            if (triggers == TriggerQuery.Ignore && c.IsTrigger) return maxDistance;
            if (filter is not null && !filter(c)) return maxDistance;
            if (!c.Shape.Raycast(origin, Direction, out float t, out var n) || t > maxDistance) return maxDistance;
            Best = c;
            Distance = t;
            Normal = n;
            return t;
        }
    }

    /// <summary>
    /// Sweeps a sphere from <paramref name="origin"/> along <paramref name="direction"/>: the first
    /// collider it touches. Colliders the sphere overlaps at the start are not reported.
    /// </summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, out RayHit hit,
        TriggerQuery triggers = TriggerQuery.Include, Func<Collider, bool>? filter = null)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f || !(maxDistance > 0f) || float.IsInfinity(maxDistance)) return false;
        Refresh();
        var dir = Vector3.Normalize(direction);
        var sphere = WorldShape.Sphere(origin, radius);
        var delta = dir * maxDistance;
        queryScratch.Clear();
        tree.Query(sphere.Bounds().Swept(delta), queryScratch);
        float best = float.PositiveInfinity;
        foreach (var c in queryScratch)
        {
            if (!c.IsLive || (c.IsTrigger && triggers == TriggerQuery.Ignore)) continue;
            if (filter is not null && !filter(c)) continue;
            if (ShapeQueries.Overlap(c.Shape, sphere)) continue;
            if (!ShapeQueries.Sweep(c.Shape, sphere, delta, out float f, out var n, out var p)) continue;
            if (f >= best) continue;
            best = f;
            hit = new RayHit(c, p, n, f * maxDistance);
        }
        return hit.Collider is not null;
    }

    /// <summary>
    /// How far to move a box so that it overlaps none of the solid colliders <paramref name="filter"/>
    /// accepts: a few rounds of pushing it out the shallowest way. With <paramref name="level"/>
    /// (a box turned about the vertical only, lying on a floor) it is moved sideways off walls and
    /// furniture and never lifted or sunk: what it could only leave upwards or downwards (a floor
    /// under it) is left alone. Zero when it overlaps nothing; what the rounds leave stays overlapped.
    /// </summary>
    public Vector3 SeparateBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Func<Collider, bool> filter, bool level = true)
    {
        Refresh();
        var push = Vector3.Zero;
        for (int round = 0; round < 4; round++)
        {
            var box = WorldShape.Box(center + push, rotation, halfExtents);
            queryScratch.Clear();
            tree.Query(box.Bounds(), queryScratch);
            bool pushed = false;
            foreach (var c in queryScratch)
            {
                if (!c.IsLive || c.IsTrigger || !filter(c)) continue;
                box.Center = center + push;
                if (!c.Bounds.Overlaps(box.Bounds()) || !ShapeQueries.Overlap(c.Shape, box)) continue;
                // Level: the box stands as tall as the other thing, so that going over or under it is never the short way out.
                var probe = level ? AsTallAs(box, c.Bounds) : box;
                if (!ShapeQueries.Penetration(c.Shape, probe, out var dir, out float depth, out _)) continue;
                if (level)
                {
                    dir.Y = 0f;
                    float flat = dir.Length();
                    if (flat < 0.3f) continue;
                    depth /= flat;
                    dir /= flat;
                }
                push += dir * (depth + 1e-3f);
                pushed = true;
            }
            if (!pushed) break;
        }
        return push;
    }

    private static WorldShape AsTallAs(WorldShape box, Aabb other)
    {
        var own = box.Bounds();
        float low = MathF.Min(own.Min.Y, other.Min.Y) - 0.1f, high = MathF.Max(own.Max.Y, other.Max.Y) + 0.1f;
        box.Center.Y = (low + high) / 2f;
        box.HalfExtents.Y = (high - low) / 2f;
        return box;
    }

    /// <summary>Every live collider overlapping a sphere, in no particular order.</summary>
    public void OverlapSphere(Vector3 center, float radius, List<Collider> results, TriggerQuery triggers = TriggerQuery.Include) =>
        Overlap(WorldShape.Sphere(center, radius), results, triggers);

    /// <summary>Every live collider overlapping a box turned by <paramref name="rotation"/>.</summary>
    public void OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, List<Collider> results, TriggerQuery triggers = TriggerQuery.Include) =>
        Overlap(WorldShape.Box(center, rotation, halfExtents), results, triggers);

    internal void Overlap(in WorldShape shape, List<Collider> results, TriggerQuery triggers, Func<Collider, bool>? filter = null)
    {
        Refresh();
        queryScratch.Clear();
        tree.Query(shape.Bounds(), queryScratch);
        foreach (var c in queryScratch)
        {
            if (!c.IsLive || (c.IsTrigger && triggers == TriggerQuery.Ignore)) continue;
            if (filter is not null && !filter(c)) continue;
            if (c.Bounds.Overlaps(shape.Bounds()) && ShapeQueries.Overlap(c.Shape, shape)) results.Add(c);
        }
    }

    /// <summary>Candidates from the tree whose fattened boxes meet <paramref name="box"/> (no liveness or shape test).</summary>
    internal void Candidates(in Aabb box, List<Collider> results)
    {
        Refresh();
        tree.Query(box, results);
    }
}
