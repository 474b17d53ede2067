using System.Numerics;

namespace Quillmoor.Engine.Navigation;

/// <summary>
/// Keeps agents apart. Each agent, in its own advance, looks at the other live agents on its
/// floor: one it is about to meet makes it steer to the side early (anticipation), and one it
/// already overlaps pushes it out (separation). The overlap is shared, so that the pair is apart
/// once both have advanced: a walking agent takes the larger share, a standing one yields a
/// little, a more important one (lower <see cref="NavAgent.Priority"/>) a quarter of what it
/// would, and a walker close to the end of its path hardly any, so that it still reaches its place.
/// </summary>
internal static class NavAvoidance
{
    /// <summary>Seconds ahead at which a meeting starts to turn an agent aside.</summary>
    private const float Horizon = 0.9f;

    /// <summary>Room kept beyond touching when steering past another.</summary>
    private const float PassingMargin = 0.1f;

    /// <summary>Fastest a standing agent is nudged aside, units per second.</summary>
    private const float NudgeSpeed = 2f;

    /// <summary>Others this much higher or lower stand on another floor.</summary>
    private const float SameFloor = 1.2f;

    public readonly record struct Outcome(Vector3 Push, bool EndTaken);

    /// <param name="self">The advancing agent.</param>
    /// <param name="at">Its feet after this frame's walk along the path.</param>
    /// <param name="heading">Its walking velocity along the path (zero when it stands).</param>
    /// <param name="pathEnd">The end of its path, when it walks its last stretch; otherwise null.</param>
    public static Outcome Steer(NavAgent self, IReadOnlyList<NavAgent> all, Vector3 at, Vector3 heading, Vector3? pathEnd, bool nearEnd, float deltaTime)
    {
        bool walking = heading.LengthSquared() > 1e-6f;
        float ownYield = Yield(walking, nearEnd);
        var separation = Vector3.Zero;
        var aside = Vector3.Zero;
        bool endTaken = false;
        foreach (var other in all)
        {
            if (other == self || !other.IsOnNavMesh) continue;
            var there = other.FeetNow;
            if (MathF.Abs(there.Y - at.Y) > SameFloor) continue;
            var offset = Flat(at - there);
            float distance = offset.Length();
            float reach = self.Radius + other.Radius;
            if (distance > reach + (self.Speed + other.Velocity.Length()) * Horizon) continue;

            if (distance < reach)
            {
                var away = distance > 1e-4f ? offset / distance : TieBreak(self, other);
                float yieldOther = Yield(other.WalksNow, other.NearEndNow);
                float mine = ownYield * Importance(self, other), theirs = yieldOther * Importance(other, self);
                separation += away * ((reach - distance) * mine / (mine + theirs));
            }

            if (pathEnd is { } end && !other.WalksNow && distance < reach + 0.05f && Holds(other, there, end, reach, FlatDistance(at, end)))
                endTaken = true;

            if (walking && !nearEnd) aside += Anticipate(self, heading, -offset, other.Velocity, reach);
        }

        float most = walking ? MathF.Max(self.Speed, NudgeSpeed) * 2f * deltaTime : NudgeSpeed * deltaTime;
        var push = Cap(separation, most) + Cap(aside * deltaTime, self.Speed * 0.8f * deltaTime);
        return new Outcome(push, endTaken);
    }

    /// <summary>
    /// Whether a standing agent keeps a walker from its end: it stands on or by the end, or it is
    /// one of a crowd that gathered round the same end before.
    /// </summary>
    private static bool Holds(NavAgent other, Vector3 there, Vector3 end, float reach, float walkerLeft)
    {
        float left = FlatDistance(there, end);
        if (left >= walkerLeft) return false;
        return left < reach + PassingMargin || other.CrowdedAround(end);
    }

    /// <summary>Whether an agent that stopped in a crowd is still touched by another, so that it stays stopped.</summary>
    public static bool Touched(NavAgent self, IReadOnlyList<NavAgent> all)
    {
        var at = self.FeetNow;
        foreach (var other in all)
        {
            if (other == self || !other.IsOnNavMesh) continue;
            var there = other.FeetNow;
            if (MathF.Abs(there.Y - at.Y) > SameFloor) continue;
            if (FlatDistance(at, there) < self.Radius + other.Radius + PassingMargin * 1.5f) return true;
        }
        return false;
    }

    // How much of an overlap an agent takes on: walkers give way most, standers a little.
    private static float Yield(bool walking, bool nearEnd) => !walking ? 0.4f : nearEnd ? 0.15f : 1f;

    private static float Importance(NavAgent a, NavAgent b) => a.Priority < b.Priority ? 0.25f : 1f;

    /// <summary>A sideways step, now, for a meeting within the horizon that would come closer than touching.</summary>
    private static Vector3 Anticipate(NavAgent self, Vector3 heading, Vector3 toOther, Vector3 otherVelocity, float reach)
    {
        var closing = Flat(heading - otherVelocity);
        float closing2 = closing.LengthSquared();
        if (closing2 < 1e-4f) return Vector3.Zero;
        float t = Vector3.Dot(toOther, closing) / closing2;
        if (t <= 0f || t > Horizon) return Vector3.Zero;
        var atClosest = toOther - closing * t;
        float miss = atClosest.Length();
        float need = reach + PassingMargin;
        if (miss >= need) return Vector3.Zero;
        var forward = Vector3.Normalize(Flat(heading));
        var right = new Vector3(forward.Z, 0f, -forward.X);
        float side = Vector3.Dot(atClosest, right);
        // Head on, everyone keeps to the right; otherwise it turns from the side the other passes on.
        var away = MathF.Abs(side) < 0.05f ? right : side > 0f ? -right : right;
        float urgency = (1f - t / Horizon) * (need - miss) / need;
        return away * (urgency * self.Speed);
    }

    /// <summary>Two agents in one spot part along a direction both agree on.</summary>
    private static Vector3 TieBreak(NavAgent self, NavAgent other)
    {
        int low = Math.Min(self.Id, other.Id);
        float angle = low * 2.39996f;
        var direction = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
        return self.Id == low ? direction : -direction;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    private static float FlatDistance(Vector3 a, Vector3 b) => Flat(a - b).Length();

    private static Vector3 Cap(Vector3 v, float most)
    {
        float length = v.Length();
        return length > most && length > 0f ? v * (most / length) : v;
    }
}
