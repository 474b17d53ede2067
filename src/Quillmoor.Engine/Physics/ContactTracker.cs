using System.Numerics;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Engine.Physics;

/// <summary>
/// Touches between solid colliders, reported once when they begin. Rigid bodies report their own
/// collisions; everything else that moves without physics (agent-driven characters, the walking
/// body, doors, kinematic bodies) is tested against the solids it reaches, so a character that
/// walks into a closed door touches it without being stopped by it.
/// </summary>
internal sealed class ContactTracker(PhysicsWorld world)
{
    /// <summary>Closer than this counts as touching: the walking body keeps a thinner skin from what it stands against.</summary>
    public const float TouchMargin = 0.02f;

    private readonly Dictionary<long, (Collider A, Collider B, long Seen)> touching = new();
    private readonly List<(Collider Self, Collider Other, Vector3 Point, Vector3 Normal)> events = new();
    private readonly List<Collider> candidates = new();
    private readonly List<long> ended = new();
    private long stamp;

    public void Update()
    {
        stamp++;
        var all = world.Colliders;
        long step = world.StepCount;
        for (int i = 0; i < all.Count; i++)
        {
            var m = all[i];
            if (m.IsTrigger || m.LastMovedStep < step - 1 || !m.IsLive || IsSimulated(m)) continue;
            bool moverListens = Listens(m);
            var swollen = m.Shape.Swollen(TouchMargin);
            var box = swollen.Bounds();
            candidates.Clear();
            world.Tree.Query(box, candidates);
            foreach (var c in candidates)
            {
                if (c == m || c.IsTrigger || !c.IsLive || IsSimulated(c) || PhysicsWorld.SameThing(m, c)) continue;
                // A touch nobody listens to is not worth the test.
                if (!moverListens && !Listens(c)) continue;
                if (!box.Overlaps(c.Bounds) || !ShapeQueries.Overlap(c.Shape, swollen)) continue;
                long key = Key(m, c);
                if (touching.TryGetValue(key, out var t)) { touching[key] = (t.A, t.B, stamp); continue; }
                touching[key] = (m, c, stamp);
                Vector3 normal = Vector3.UnitY, point = m.Shape.Center;
                if (ShapeQueries.Penetration(c.Shape, swollen, out var n, out _, out var p)) { normal = n; point = p; }
                Queue(m, c, point, normal);
            }
        }

        ended.Clear();
        foreach (var (key, t) in touching)
        {
            if (t.Seen == stamp) continue;
            if (t.A.IsLive && t.B.IsLive && !t.A.IsTrigger && !t.B.IsTrigger && ShapeQueries.Overlap(t.B.Shape, t.A.Shape.Swollen(TouchMargin)))
                touching[key] = (t.A, t.B, stamp);
            else ended.Add(key);
        }
        foreach (var key in ended) touching.Remove(key);
    }

    private static bool Listens(Collider c)
    {
        foreach (var comp in c.Owner.Components)
            if (comp is IContactHandler) return true;
        return false;
    }

    /// <summary>Colliders of dynamic bodies: the body solver reports their collisions.</summary>
    private static bool IsSimulated(Collider c) => c.Body is { IsKinematic: false, IsLive: true };

    /// <summary>A collision the body solver found: reported to both sides.</summary>
    public void QueueBodyCollision(Collider a, Collider b, Vector3 point, Vector3 normalTowardsA) => Queue(a, b, point, normalTowardsA);

    private static long Key(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    private void Queue(Collider a, Collider b, Vector3 point, Vector3 normalTowardsA)
    {
        events.Add((a, b, point, normalTowardsA));
        events.Add((b, a, point, -normalTowardsA));
    }

    public void Dispatch()
    {
        if (events.Count == 0) return;
        var batch = events.ToArray();
        events.Clear();
        foreach (var (self, other, point, normal) in batch)
        {
            var contact = new Contact(self, other, point, normal);
            world.Handlers.ForEach<IContactHandler>(self.Owner, "contact", h => h.OnContact(contact));
        }
    }
}
