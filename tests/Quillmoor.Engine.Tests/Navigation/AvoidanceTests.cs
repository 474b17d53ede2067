/*
 * Checks that navigation agents keep clear of each other and of walls while they pass, gather or
 * find their place taken. Scenes come from PhysicsFixture, with a floor and in some tests two
 * corridor walls. They are stepped once before any destination is set. Run() then measures over a
 * fixed time, or RunUntil waits for a condition. Distances are taken in the ground plane between
 * agents' centres, so two agents touch at 2 * Radius = 0.7.
 */
using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Tests.Physics;

namespace Quillmoor.Engine.Tests.Navigation;

public class AvoidanceTests
{
    private const float Radius = 0.35f;
    /// <summary>
    /// The overlap allowed between two agents: centres may come within 0.7 - 0.1 = 0.6 of each
    /// other.
    /// </summary>
    private const float Tolerance = 0.1f;

    // The corridor's walls stand at z = ±1; keeping 0.3 off them, feet stay within 0.75 of its middle (the walkable cells' edge).
    private const float CorridorHalfWalkable = 0.75f;

    /// <summary>A corridor 2 wide along x from -8 to 8, open at both ends onto the floor around it.</summary>
    private static void Corridor(Scene s)
    {
        PhysicsFixture.Floor(s);
        // The walls are 0.2 thick and centred at z = ±1.1, which puts their inner faces at ±1.
        PhysicsFixture.Box(s, "WallLeft", new Vector3(0, 1.5f, 1.1f), new Vector3(16, 3, 0.2f));
        PhysicsFixture.Box(s, "WallRight", new Vector3(0, 1.5f, -1.1f), new Vector3(16, 3, 0.2f));
    }

    private static NavAgent Agent(Scene s, string name, Vector3 at, float speed = 3f) =>
        s.CreateObject(name).At(at).With(new NavAgent { Speed = speed, Radius = Radius }).Get<NavAgent>()!;

    /// <summary>Steps until every walker has arrived (or the time is up), returning the closest any two came and whether feet left the corridor.</summary>
    private static (float Closest, float WidestZ) Run(PhysicsFixture f, IReadOnlyList<NavAgent> agents, float seconds, Func<NavAgent, bool> inCorridor)
    {
        float closest = float.MaxValue, widest = 0f;
        // Runs for the whole of the given time at 60 frames a second, so 9 s are 540 frames, and
        // agents that have arrived are still measured while they stand.
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            f.Step();
            for (int i = 0; i < agents.Count; i++)
            {
                var p = agents[i].Owner.Position;
                // Only agents that pass the filter count here, because beyond the corridor's ends
                // a large z is no contact with a wall.
                if (inCorridor(agents[i])) widest = MathF.Max(widest, MathF.Abs(p.Z));
                // Starting at i + 1 visits each pair once and leaves out an agent's distance to
                // itself.
                for (int j = i + 1; j < agents.Count; j++)
                    closest = MathF.Min(closest, Flat(p - agents[j].Owner.Position).Length());
            }
        }
        return (closest, widest);
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>
    /// Each row gives a label, A's start and goal, then B's start and goal; a null goal means B is
    /// never sent anywhere. Space is tight: with B in the middle, A needs 0.7 sideways out of the
    /// 0.75 that is walkable. In the last row A's goal lies 1.2 past B, enough for both to stand
    /// there.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, Vector3, Vector3?> Meetings => new()
    {
        { "head on down the middle", new(-6, 0, 0), new(6, 0, 0), new(6, 0, 0), new Vector3(-6, 0, 0) },
        { "head on, a little off the middle", new(-6, 0, 0.1f), new(6, 0, 0.1f), new(6, 0, 0), new Vector3(-6, 0, 0) },
        { "overtaking a slower one", new(-7, 0, 0), new(7, 0, 0), new(-5, 0, 0), new Vector3(5.5f, 0, 0) },
        { "past one standing in the way", new(-6, 0, 0), new(6, 0, 0), new(0, 0, 0), null },
        { "past one standing by the wall", new(-6, 0, 0.6f), new(6, 0, 0.6f), new(0, 0, 0.6f), null },
        { "past one standing short of his place", new(-6, 0, 0), new(1.2f, 0, 0), new(0, 0, 0), null },
    };

    [Theory]
    [MemberData(nameof(Meetings))]
    public void Agents_meeting_in_a_corridor_pass_without_overlapping_or_leaving_it(string meeting, Vector3 aFrom, Vector3 aTo, Vector3 bFrom, Vector3? bTo)
    {
        NavAgent a = null!, b = null!;
        var f = PhysicsFixture.Build(s =>
        {
            Corridor(s);
            a = Agent(s, "A", aFrom);
            // The label decides B's speed, so a row whose label starts with "overtaking" gets the
            // slower B. A then gains 1 unit a second on a lead of 2 and catches up on the way.
            b = Agent(s, "B", bFrom, speed: meeting.StartsWith("overtaking") ? 2f : 3f);
        });
        f.Step();
        Assert.True(a.SetDestination(aTo));
        if (bTo is { } to) Assert.True(b.SetDestination(to));

        // The filter stops half a unit short of the corridor's ends at x = ±8, where agents may
        // start to spread out. The longest walk, 14 units at speed 3, takes about 4.7 s of the 9.
        var (closest, widest) = Run(f, [a, b], 9f, agent => MathF.Abs(agent.Owner.Position.X) < 7.5f);

        Assert.True(closest >= 2 * Radius - Tolerance, $"{meeting}: they came within {closest:0.00}");
        Assert.True(widest <= CorridorHalfWalkable, $"{meeting}: feet {widest:0.00} off the middle, into the wall");
        Assert.True(Flat(a.Owner.Position - aTo).Length() < 0.1f, $"{meeting}: A ended at {a.Owner.Position}");
        if (bTo is { } end) Assert.True(Flat(b.Owner.Position - end).Length() < 0.1f, $"{meeting}: B ended at {b.Owner.Position}");
        Assert.False(a.HasPath);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void Agents_sent_to_one_point_stand_apart_around_it(int count)
    {
        var point = new Vector3(0, 0, 0);
        var agents = new List<NavAgent>();
        var f = PhysicsFixture.Build(s =>
        {
            PhysicsFixture.Floor(s);
            for (int i = 0; i < count; i++)
            {
                float angle = i * MathF.Tau / count;
                // The agents start evenly spaced on a circle of radius 6. Their speeds differ, 3
                // to 4.2 for five of them, so they do not all come in at the same moment.
                agents.Add(Agent(s, $"Boy{i}", new Vector3(6 * MathF.Cos(angle), 0, 6 * MathF.Sin(angle)), speed: 3f + i * 0.3f));
            }
        });
        f.Step();
        foreach (var agent in agents) agent.SetDestination(point);

        // An agent that cannot reach the point itself must also give up its path, or this wait
        // would not end in time.
        f.Host.RunUntil(() => agents.All(a => !a.HasPath), 8f, "every agent standing");
        // One more second lets any late pushing show before the distances are measured.
        f.Step(60);

        for (int i = 0; i < count; i++)
            for (int j = i + 1; j < count; j++)
            {
                float apart = Flat(agents[i].Owner.Position - agents[j].Owner.Position).Length();
                Assert.True(apart >= 2 * Radius - Tolerance, $"{agents[i].Owner.Name} and {agents[j].Owner.Name} stand {apart:0.00} apart");
            }
        var nearest = agents.Min(a => Flat(a.Owner.Position - point).Length());
        Assert.True(nearest < 0.3f, $"the nearest stands {nearest:0.00} from the point");
        // The second to come is next to the first: within the game's arrival reach of 1.
        var second = agents.Select(a => Flat(a.Owner.Position - point).Length()).Order().ElementAt(1);
        Assert.True(second < 1f, $"the second stands {second:0.00} from the point");
    }

    [Fact]
    public void Agents_crowding_a_place_by_a_wall_are_never_pushed_into_it()
    {
        // The place is 0.15 inside the edge of the walkable strip, so agents pressing in from the
        // corridor side push towards the wall.
        var place = new Vector3(0, 0, 0.6f);
        var agents = new List<NavAgent>();
        var f = PhysicsFixture.Build(s =>
        {
            Corridor(s);
            foreach (float x in new[] { -6f, -4f, 4f, 6f, -2f, 2f })
                agents.Add(Agent(s, $"Boy{x}", new Vector3(x, 0, x > 0 ? -0.5f : 0.5f), speed: 4f));
        });
        f.Step();
        foreach (var agent in agents) agent.SetDestination(place);

        var (closest, widest) = Run(f, agents, 6f, _ => true);

        Assert.True(widest <= CorridorHalfWalkable, $"feet {widest:0.00} off the middle, into the wall");
        // Six agents in a narrow strip get more leeway than a pair: centres may come within 0.7 -
        // 0.2 = 0.5.
        Assert.True(closest >= 2 * Radius - 0.2f, $"two came within {closest:0.00}");
        Assert.All(agents, a => Assert.False(a.HasPath));
    }

    [Fact]
    public void A_walker_whose_place_is_taken_stops_beside_the_one_standing_there_and_nudges_it_only_a_little()
    {
        NavAgent walker = null!, stander = null!;
        var place = new Vector3(2, 0, 0);
        var f = PhysicsFixture.Build(s =>
        {
            PhysicsFixture.Floor(s);
            // The partner stands exactly on the walker's goal, so the walker cannot reach it
            // without pushing.
            stander = Agent(s, "Partner", place);
            walker = Agent(s, "Boy", new Vector3(-5, 0, 0), speed: 8f);
        });
        f.Step();
        walker.SetDestination(place);

        f.Host.RunUntil(() => !walker.HasPath, 4f, "the boy to stop by the partner");
        var stoppedAt = walker.Owner.Position;
        for (int frame = 0; frame < 120; frame++)
        {
            walker.SetDestination(place); // the game repeats its goal every frame
            f.Step();
        }

        Assert.True(Flat(walker.Owner.Position - place).Length() < 1f, $"the boy stands {Flat(walker.Owner.Position - place).Length():0.00} from his place");
        // Setting the same goal again for 120 frames must not start a new walk; the limit of 0.05
        // allows only for settling.
        Assert.True(Flat(walker.Owner.Position - stoppedAt).Length() < 0.05f, "the boy stays where he stopped instead of walking on the spot");
        Assert.False(walker.HasPath);
        Assert.True(Flat(walker.Owner.Position - stander.Owner.Position).Length() >= 2 * Radius - Tolerance);
        Assert.True(Flat(stander.Owner.Position - place).Length() < 0.6f, "the partner was only nudged aside");

        stander.SetDestination(new Vector3(8, 0, 5));
        // The walker is given no new destination here. It keeps its goal after HasPath has turned
        // false and sets off again once the place is free.
        f.Host.RunUntil(() => Flat(walker.Owner.Position - place).Length() < 0.05f, 6f, "the boy on his place once the partner has gone");
    }

    [Fact]
    public void A_switched_off_agent_takes_no_part()
    {
        NavAgent walker = null!, off = null!;
        var f = PhysicsFixture.Build(s =>
        {
            Corridor(s);
            off = Agent(s, "Trapped", new Vector3(0, 0, 0));
            walker = Agent(s, "Boy", new Vector3(-4, 0, 0));
        });
        f.Step();
        off.Enabled = false;
        walker.SetDestination(new Vector3(4, 0, 0));
        float widest = 0f;
        // The condition also does the measuring: each time it is checked it records how far the
        // walker has strayed from z = 0.
        f.Host.RunUntil(() => { widest = MathF.Max(widest, MathF.Abs(walker.Owner.Position.Z)); return !walker.HasPath; }, 4f, "the boy through");
        // Compared without a tolerance, as a switched-off agent must not be nudged at all.
        Assert.Equal(new Vector3(0, 0, 0), off.Owner.Position);
        Assert.True(widest < 0.01f, "a trapped boy is walked through, not round");
    }
}
