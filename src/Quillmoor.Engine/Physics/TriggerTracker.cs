using System.Numerics;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Engine.Physics;

/// <summary>
/// Enter and exit bookkeeping of trigger volumes, once per physics step. A pair is a trigger and
/// any other collider (solid or trigger) of another object that overlaps it, unless both are
/// scenery. One event per collider pair, delivered to the trigger handlers of both objects.
/// A pair whose collider was switched off, deactivated or removed is dropped without an exit;
/// a collider switched on again starts its pairs anew with one enter. A collider that moved
/// through a volume within one step (a bullet) is swept, entering then and leaving at the next step.
/// </summary>
internal sealed class TriggerTracker(PhysicsWorld world)
{
    /// <summary>A move longer than this in one step is a teleport: nothing is swept on the way.</summary>
    public const float MaxSweepDistance = 10f;

    private sealed class Pair
    {
        public required Collider A, B;
        public int GenerationA, GenerationB;
        public long Seen;
    }

    private readonly Dictionary<long, Pair> pairs = new();
    private readonly List<(Collider Self, Collider Other, bool Enter)> events = new();
    private readonly List<Collider> candidates = new();
    private readonly List<long> dropped = new();
    private long stamp;

    public int PairCount => pairs.Count;

    public void Update()
    {
        stamp++;
        var all = world.Colliders;
        for (int i = 0; i < all.Count; i++)
        {
            var t = all[i];
            if (!t.IsTrigger || !t.IsLive) continue;
            candidates.Clear();
            world.Tree.Query(t.Bounds, candidates);
            foreach (var c in candidates)
            {
                if (c == t || !Counts(t, c)) continue;
                // Two triggers meet once, from the lower id's side.
                if (c.IsTrigger && c.Id < t.Id) continue;
                if (!t.Bounds.Overlaps(c.Bounds) || !ShapeQueries.Overlap(t.Shape, c.Shape)) continue;
                Touch(t, c);
            }
        }
        SweepFastMovers(all);

        dropped.Clear();
        foreach (var (key, p) in pairs)
        {
            if (p.Seen == stamp) continue;
            bool bothAsBefore = p.A.IsLive && p.B.IsLive && p.A.Generation == p.GenerationA && p.B.Generation == p.GenerationB;
            if (bothAsBefore) Queue(p.A, p.B, enter: false);
            dropped.Add(key);
        }
        foreach (var key in dropped) pairs.Remove(key);
    }

    private static bool Counts(Collider t, Collider c) =>
        c.IsLive && !(t.IsScenery && c.IsScenery) && !PhysicsWorld.SameThing(t, c);

    private void SweepFastMovers(IReadOnlyList<Collider> all)
    {
        for (int i = 0; i < all.Count; i++)
        {
            var m = all[i];
            if (!m.IsLive || m.StepStartGeneration != m.Generation) continue;
            var delta = m.Shape.Center - m.StepStartCenter;
            float distance = delta.Length();
            if (distance > MaxSweepDistance || distance <= SmallestHalfSize(m.Shape)) continue;
            var start = m.Shape.MovedBy(-delta);
            candidates.Clear();
            world.Tree.Query(start.Bounds().Swept(delta), candidates);
            foreach (var c in candidates)
            {
                if (c == m || !(m.IsTrigger || c.IsTrigger) || !Counts(m, c)) continue;
                var (t, o) = c.IsTrigger && (!m.IsTrigger || c.Id < m.Id) ? (c, m) : (m, c);
                if (pairs.TryGetValue(Key(t, o), out var seen) && seen.Seen == stamp) continue;
                if (ShapeQueries.Overlap(c.Shape, start) || ShapeQueries.Sweep(c.Shape, start, delta, out _, out _, out _))
                    Touch(t, o);
            }
        }
    }

    private static float SmallestHalfSize(in WorldShape s) => s.Kind switch
    {
        ShapeKind.Box => MathF.Min(s.HalfExtents.X, MathF.Min(s.HalfExtents.Y, s.HalfExtents.Z)),
        _ => s.Radius,
    };

    private static long Key(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    private void Touch(Collider t, Collider c)
    {
        long key = Key(t, c);
        if (pairs.TryGetValue(key, out var p))
        {
            if (p.Seen == stamp) return;
            p.Seen = stamp;
            if (p.A.Generation == p.GenerationA && p.B.Generation == p.GenerationB) return;
            // Switched off and on again while inside: the pair starts anew.
            p.GenerationA = p.A.Generation;
            p.GenerationB = p.B.Generation;
            Queue(p.A, p.B, enter: true);
            return;
        }
        pairs[key] = new Pair { A = t, B = c, GenerationA = t.Generation, GenerationB = c.Generation, Seen = stamp };
        Queue(t, c, enter: true);
    }

    private void Queue(Collider a, Collider b, bool enter)
    {
        events.Add((a, b, enter));
        events.Add((b, a, enter));
    }

    public void Dispatch()
    {
        if (events.Count == 0) return;
        var batch = events.ToArray();
        events.Clear();
        foreach (var (self, other, enter) in batch)
            world.Handlers.ForEach<ITriggerHandler>(self.Owner, enter ? "trigger enter" : "trigger exit",
                h => { if (enter) h.OnTriggerEnter(other); else h.OnTriggerExit(other); });
    }
}

