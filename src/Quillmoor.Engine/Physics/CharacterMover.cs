using System.Numerics;

namespace Quillmoor.Engine.Physics;

/// <summary>
/// Collide and slide for the walking body, in three passes: up by the step offset, across, then
/// down by the step offset and the wanted drop, so that steps are climbed and a body walking
/// downhill or down stairs stays on the ground. What the up pass meets is above, what the down
/// pass meets is below, and what the pass across meets is at the sides (or below, for a walkable slope).
/// </summary>
internal sealed class CharacterMover
{
    private enum Pass { Up, Across, Down }

    private readonly List<Collider> nearby = new();
    private readonly List<Collider> scratch = new();
    private CharacterBody body = null!;
    private float skin;
    private float walkableCos;

    public readonly List<CharacterHit> Hits = new();

    public (Vector3 Center, CollisionFlags Flags) Move(CharacterBody who, PhysicsWorld physics, WorldShape shape, Vector3 motion, bool wasGrounded)
    {
        body = who;
        skin = MathF.Max(1e-4f, who.SkinWidth);
        walkableCos = MathF.Cos(Math.Clamp(who.SlopeLimit, 0f, 89.9f) * MathF.PI / 180f);
        Hits.Clear();
        var flags = CollisionFlags.None;

        var horizontal = new Vector3(motion.X, 0f, motion.Z);
        float vertical = motion.Y;
        bool stepping = wasGrounded && who.StepOffset > 0f && horizontal.LengthSquared() > 1e-10f && vertical <= 0f;
        float stepUp = stepping ? who.StepOffset : 0f;

        GatherNearby(physics, shape, motion, stepUp);
        var center = shape.Center;
        Depenetrate(ref center, shape);
        var clear = center;
        var clearFlags = flags;
        int clearHits = Hits.Count;
        float feet = clear.Y - shape.HalfLength - shape.Radius;
        if (Passes(ref center, shape, horizontal, vertical, stepUp, feet, ref flags) && center.Y > clear.Y + 1e-3f)
        {
            // The step landed on a slope too steep to walk, or on an edge higher than a step: no climbing this move.
            center = clear;
            flags = clearFlags;
            Hits.RemoveRange(clearHits, Hits.Count - clearHits);
            Passes(ref center, shape, horizontal, vertical, 0f, feet, ref flags);
        }
        else if (stepUp > 0f && Progress(center - clear, horizontal) < horizontal.Length() * 0.99f)
        {
            // Held up on the way across with the step taken: the head may have met a lintel lower
            // than a step over it. Walking on at floor height goes at least as far then.
            int steppedHits = Hits.Count;
            var level = clear;
            var levelFlags = clearFlags;
            Passes(ref level, shape, horizontal, vertical, 0f, feet, ref levelFlags);
            if (Progress(level - clear, horizontal) > Progress(center - clear, horizontal) + 1e-4f)
            {
                center = level;
                flags = levelFlags;
                Hits.RemoveRange(clearHits, steppedHits - clearHits);
            }
            else Hits.RemoveRange(steppedHits, Hits.Count - steppedHits);
        }
        return (center, flags);
    }

    private static float Progress(Vector3 moved, Vector3 wanted)
    {
        float length = wanted.Length();
        return length > 0f ? (moved.X * wanted.X + moved.Z * wanted.Z) / length : 0f;
    }

    /// <summary>The up, across and down passes; true when a step up ended on ground too steep to walk.</summary>
    private bool Passes(ref Vector3 center, in WorldShape shape, Vector3 horizontal, float vertical, float stepUp, float feet, ref CollisionFlags flags)
    {
        float up = MathF.Max(0f, vertical) + stepUp;
        float climbed = up > 0f ? MoveAlong(ref center, shape, Vector3.UnitY * up, Pass.Up, ref flags) : 0f;
        if (horizontal.LengthSquared() > 1e-12f) MoveAlong(ref center, shape, horizontal, Pass.Across, ref flags);
        float down = MathF.Max(0f, -vertical) + MathF.Min(stepUp, MathF.Max(0f, climbed - MathF.Max(0f, vertical)));
        landing = null;
        if (down > 0f) MoveAlong(ref center, shape, -Vector3.UnitY * down, Pass.Down, ref flags);
        return stepUp > 0f && landing is { } ground
            && (ground.Point.Y - feet > stepUp + 2f * skin || SurfaceNormal(ground.Collider, ground.Point).Y < walkableCos);
    }

    private (Collider Collider, Vector3 Point)? landing;

    /// <summary>The face under a contact point: a body resting on a step's edge stands on the step's top.</summary>
    private static Vector3 SurfaceNormal(Collider c, Vector3 point)
    {
        var inward = c.Shape.Center - point;
        inward.Y = 0f;
        if (inward.LengthSquared() > 1e-8f) inward = Vector3.Normalize(inward) * 0.02f;
        var from = point + inward + new Vector3(0f, 0.05f, 0f);
        return c.Shape.Raycast(from, -Vector3.UnitY, out float t, out var n) && t < 0.1f ? n : Vector3.UnitY;
    }

    private void GatherNearby(PhysicsWorld physics, in WorldShape shape, Vector3 motion, float stepUp)
    {
        nearby.Clear();
        scratch.Clear();
        var box = shape.Bounds().Swept(motion).Grown(stepUp + skin * 4f + 0.05f);
        physics.Candidates(box, scratch);
        foreach (var c in scratch)
            if (c.IsLive && !c.IsTrigger && c.StopsWalkingBody && !body.IsOwnPart(c)) nearby.Add(c);
    }

    private void Depenetrate(ref Vector3 center, in WorldShape shape)
    {
        for (int round = 0; round < 3; round++)
        {
            bool pushed = false;
            foreach (var c in nearby)
            {
                // Out to the skin, so that the sweeps after it start clear of everything.
                var at = At(shape, center).Swollen(skin);
                if (!c.Bounds.Overlaps(at.Bounds())) continue;
                if (!ShapeQueries.Penetration(c.Shape, at, out var dir, out float depth, out _)) continue;
                center += dir * depth;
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
            var side = pass switch
            {
                Pass.Up => CollisionFlags.Above,
                Pass.Down => CollisionFlags.Below,
                _ => normal.Y >= walkableCos ? CollisionFlags.Below : CollisionFlags.Sides,
            };
            flags |= side;
            Hits.Add(new CharacterHit(body, other!, point, normal, dir, length, side));

            // Going up or down, whatever is met holds the body: it rests on step edges too.
            if (pass == Pass.Down) landing = (other!, point);
            if (pass != Pass.Across) break;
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

    private static WorldShape At(in WorldShape shape, Vector3 center)
    {
        var s = shape;
        s.Center = center;
        return s;
    }
}
