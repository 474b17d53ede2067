using System.Numerics;

namespace Quillmoor.Engine.Physics;

/// <summary>
/// Collide and slide for the walking body, in three passes: up by the step offset, across, then
/// down by the step offset and the wanted drop, so that steps are climbed and a body walking
/// downhill or down stairs stays on the ground.
/// </summary>
internal sealed class CharacterMover
{
    private enum Pass { Up, Across, Down }

    private readonly List<Collider> nearby = new();
    private readonly List<Collider> scratch = new();
    private CharacterBody body = null!;
    private float skin;
    private float walkableCos;
    private float halfLength;

    public readonly List<CharacterHit> Hits = new();

    public (Vector3 Center, CollisionFlags Flags) Move(CharacterBody who, PhysicsWorld physics, WorldShape shape, Vector3 motion, bool wasGrounded)
    {
        body = who;
        skin = MathF.Max(1e-4f, who.SkinWidth);
        walkableCos = MathF.Cos(Math.Clamp(who.SlopeLimit, 0f, 89.9f) * MathF.PI / 180f);
        halfLength = shape.HalfLength;
        Hits.Clear();
        var flags = CollisionFlags.None;

        var horizontal = new Vector3(motion.X, 0f, motion.Z);
        float vertical = motion.Y;
        bool stepping = wasGrounded && who.StepOffset > 0f && horizontal.LengthSquared() > 1e-10f && vertical <= 0f;
        float stepUp = stepping ? who.StepOffset : 0f;

        GatherNearby(physics, shape, motion, stepUp);
        var center = shape.Center;
        Depenetrate(ref center, shape, ref flags);

        float up = MathF.Max(0f, vertical) + stepUp;
        float climbed = up > 0f ? MoveAlong(ref center, shape, Vector3.UnitY * up, Pass.Up, ref flags) : 0f;
        if (horizontal.LengthSquared() > 1e-12f) MoveAlong(ref center, shape, horizontal, Pass.Across, ref flags);
        float down = MathF.Max(0f, -vertical) + MathF.Min(stepUp, MathF.Max(0f, climbed - MathF.Max(0f, vertical)));
        if (down > 0f) MoveAlong(ref center, shape, -Vector3.UnitY * down, Pass.Down, ref flags);
        return (center, flags);
    }

    private void GatherNearby(PhysicsWorld physics, in WorldShape shape, Vector3 motion, float stepUp)
    {
        nearby.Clear();
        scratch.Clear();
        var box = shape.Bounds().Swept(motion).Grown(stepUp + skin * 4f + 0.05f);
        physics.Candidates(box, scratch);
        foreach (var c in scratch)
            if (c.IsLive && !c.IsTrigger && !body.IsOwnPart(c)) nearby.Add(c);
    }

    private void Depenetrate(ref Vector3 center, in WorldShape shape, ref CollisionFlags flags)
    {
        for (int round = 0; round < 3; round++)
        {
            bool pushed = false;
            foreach (var c in nearby)
            {
                var at = At(shape, center);
                if (!c.Bounds.Overlaps(at.Bounds())) continue;
                if (!ShapeQueries.Penetration(c.Shape, at, out var dir, out float depth, out var point)) continue;
                center += dir * (depth + skin * 0.5f);
                flags |= Classify(point, center);
                pushed = true;
            }
            if (!pushed) return;
        }
    }

    private float MoveAlong(ref Vector3 center, in WorldShape shape, Vector3 delta, Pass pass, ref CollisionFlags flags)
    {
        var remaining = delta;
        float moved = 0f;
        for (int iteration = 0; iteration < 4; iteration++)
        {
            float length = remaining.Length();
            if (length < 1e-6f) break;
            var dir = remaining / length;
            if (!Nearest(At(shape, center), remaining, dir, out float fraction, out var normal, out var point, out var other))
            {
                center += remaining;
                moved += length;
                break;
            }
            float travel = MathF.Max(0f, fraction * length - skin);
            center += dir * travel;
            moved += travel;
            var side = Classify(point, center);
            flags |= side;
            Hits.Add(new CharacterHit(body, other!, point, normal, dir, length, side));

            if (pass == Pass.Up) break;
            if (pass == Pass.Down && normal.Y >= walkableCos) break;
            var leftover = remaining - dir * travel;
            var plane = normal;
            if (pass == Pass.Across && plane.Y < walkableCos)
            {
                // Walls and too-steep slopes do not lift the body.
                plane = new Vector3(plane.X, 0f, plane.Z);
                if (plane.LengthSquared() < 1e-8f) break;
                plane = Vector3.Normalize(plane);
            }
            remaining = leftover - plane * Vector3.Dot(leftover, plane);
            if (Vector3.Dot(remaining, delta) <= 0f) break;
        }
        return moved;
    }

    private bool Nearest(in WorldShape at, Vector3 delta, Vector3 dir, out float fraction, out Vector3 normal, out Vector3 point, out Collider? other)
    {
        fraction = float.PositiveInfinity;
        normal = default;
        point = default;
        other = null;
        var sweptBox = at.Bounds().Swept(delta).Grown(skin);
        foreach (var c in nearby)
        {
            if (!c.Bounds.Overlaps(sweptBox)) continue;
            if (!ShapeQueries.Sweep(c.Shape, at, delta, out float f, out var n, out var p)) continue;
            // A surface the move runs along, not into, does not stop it.
            if (Vector3.Dot(n, dir) > -1e-4f) continue;
            if (f >= fraction) continue;
            fraction = f;
            normal = n;
            point = p;
            other = c;
        }
        return other is not null;
    }

    /// <summary>Below the lower cap's centre is below, above the upper cap's centre is above, between is the sides.</summary>
    private CollisionFlags Classify(Vector3 point, Vector3 center)
    {
        float y = point.Y - center.Y;
        if (y < -halfLength) return CollisionFlags.Below;
        if (y > halfLength) return CollisionFlags.Above;
        return CollisionFlags.Sides;
    }

    private static WorldShape At(in WorldShape shape, Vector3 center)
    {
        var s = shape;
        s.Center = center;
        return s;
    }
}
