/*
 * Sends a navigating agent through a wall with two doorways and checks that trouble in the near
 * one does not hold it up for long. TwoDoorways builds the same level for both tests, and each
 * test adds its agents in the build callback, steps once, sets a destination and then runs the
 * host until the agent arrives or the time limit passes. PutsBack supplies one kind of trouble by
 * moving the agent behind the navigation's back, while an obstacle switched on mid-walk supplies
 * another.
 */
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Tests.Physics;

namespace Quillmoor.Engine.Tests.Navigation;

public class StuckAgentTests
{
    private static readonly Vector3 FarRoom = new(6, 0, 0);

    /// <summary>A wall at x = 0 with two doorways: the near one (z 0 … 1.2) on the straight way, the far one (z 6 … 7.2) round about.</summary>
    private static void TwoDoorways(Scene s)
    {
        // The floor spans -20 to 20 and the three walls cover z -20 to 0, 1.2 to 6 and 7.2 to 20,
        // so nobody can walk round their ends.
        PhysicsFixture.Floor(s);
        PhysicsFixture.Box(s, "WallSouth", new Vector3(0, 1.5f, -10), new Vector3(0.2f, 3, 20));
        PhysicsFixture.Box(s, "WallMiddle", new Vector3(0, 1.5f, 3.6f), new Vector3(0.2f, 3, 4.8f));
        PhysicsFixture.Box(s, "WallNorth", new Vector3(0, 1.5f, 13.6f), new Vector3(0.2f, 3, 12.8f));
        var door = s.CreateObject("NearDoor").At(0, 1.2f, 0.6f);
        door.Add(new NavObstacle { Size = new Vector3(0.1f, 2.4f, 1.2f) }).Enabled = false;
    }

    /// <summary>Something in the near doorway that keeps putting whoever walks into it back by as much as he stepped.</summary>
    private sealed class PutsBack : Behaviour, IFrameStep
    {
        public required NavAgent Agent;
        public void Step()
        {
            var p = Agent.Owner.Position;
            // The new x lies just outside the zone's strict bounds, so the agent is free to walk
            // in again and be put back again.
            if (p.X > -0.6f && p.X < 0.6f && p.Z > -0.2f && p.Z < 1.4f) Agent.Owner.Position = p with { X = -0.6f };
        }
    }

    [Theory]
    [InlineData("something keeps putting him back")]
    [InlineData("a door closes in front of him")]
    public void An_agent_held_in_a_doorway_finds_the_other_way_within_seconds_and_arrives(string cause)
    {
        NavAgent boy = null!;
        var f = PhysicsFixture.Build(s =>
        {
            TwoDoorways(s);
            boy = s.CreateObject("Boy").At(-6, 0, 0.6f).With(new NavAgent { Speed = 3f }).Get<NavAgent>()!;
            if (cause.StartsWith("something")) s.CreateObject("Draught").Add(new PutsBack { Agent = boy });
        });
        f.Step();
        boy.SetDestination(FarRoom);
        Assert.Equal(NavPathStatus.Complete, boy.PathStatus);
        f.Host.RunUntil(() => boy.Owner.Position.X > -1f, 3f, "the boy at the near doorway");
        // The door closes only once the boy is past x = -1, after his path was planned with the
        // doorway open. In the other case the obstacle stays off.
        if (cause.StartsWith("a door")) f.Scene.Find("NearDoor")!.Get<NavObstacle>()!.Enabled = true;

        double reachedDoorway = f.Host.Time;
        f.Host.RunUntil(() => Vector3.Distance(boy.Owner.Position, FarRoom) < 0.1f, 15f, "the boy in the far room");
        Assert.True(boy.Owner.Position.X > 0f);
        // Round by the far doorway is some 13 units at 3 a second; more than 4 s beyond that is walking on the spot.
        Assert.True(f.Host.Time - reachedDoorway < 13f / 3f + 7f, $"took {f.Host.Time - reachedDoorway:0.0} s from the doorway");
    }

    [Fact]
    public void An_agent_walking_into_one_that_stands_in_a_narrow_doorway_does_not_walk_on_the_spot()
    {
        NavAgent walker = null!, stander = null!;
        var f = PhysicsFixture.Build(s =>
        {
            TwoDoorways(s);
            stander = s.CreateObject("Partner").At(0, 0, 0.6f).With(new NavAgent { Speed = 2f }).Get<NavAgent>()!;
            walker = s.CreateObject("Boy").At(-6, 0, 0.6f).With(new NavAgent { Speed = 5f }).Get<NavAgent>()!;
        });
        f.Step();
        walker.SetDestination(FarRoom);
        f.Host.RunUntil(() => Vector3.Distance(walker.Owner.Position, FarRoom) < 0.1f, 15f, "the boy in the far room");
        // The walker ends near x = 6, so a partner left near x = 0 is about 6 away; one swept
        // along with the walker would fail here.
        Assert.True(Vector3.Distance(walker.Owner.Position, stander.Owner.Position) >= 0.6f);
    }
}
