/*
 * Checks the navigation surface, path queries and agents in the house that HouseLevel builds. Some
 * tests query the scene's Navigation directly; the others use HouseWithBoy, which adds one agent
 * and steps a frame before handing it over. The door's obstacle is closed at the start, so the
 * back room is out of reach until a test opens it.
 */
using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Tests.Physics;

namespace Quillmoor.Engine.Tests.Navigation;

public class NavigationTests
{
    private static readonly Vector3 Hall = new(2, 0, 10);
    private static readonly Vector3 Upstairs = new(3, 3, 6);
    private static readonly Vector3 BackRoom = new(18, 0, 4);

    /// <summary>
    /// The extra objects are added after the house and inside the same build, so they are present
    /// when the scene is first set up.
    /// </summary>
    private static PhysicsFixture House(Action<Scene>? more = null) => PhysicsFixture.Build(s => { HouseLevel.Build(s); more?.Invoke(s); });

    [Fact]
    public void The_surface_is_baked_at_scene_build_with_both_floors()
    {
        var f = House();
        Assert.True(f.Scene.Navigation.IsBaked);
        // Both samples share x and z and differ only in height, so the 0.5 reach has to pick the
        // right floor: 3.5 finds the one at 3, and 0.5 the one at 0.
        Assert.True(f.Scene.Navigation.SamplePosition(new Vector3(3, 3.5f, 6), 0.5f, out var up));
        Assert.Equal(3f, up.Y, 2);
        Assert.True(f.Scene.Navigation.SamplePosition(new Vector3(3, 0.5f, 6), 0.5f, out var down));
        Assert.Equal(0f, down.Y, 2);
    }

    [Fact]
    public void A_path_upstairs_is_complete_and_climbs_the_stairs()
    {
        var f = House();
        var path = new NavPath();
        Assert.True(f.Scene.Navigation.CalculatePath(Hall, Upstairs, path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.Equal(Upstairs, path.Corners[^1], new VectorComparer(0.01f));
        // The lowest step begins at x = 8 + 14 * 0.35 = 12.9 and ends at 13.25, so a path that
        // uses the stairs has a low corner near there.
        Assert.Contains(path.Corners, c => c.X > 12.5f && c.Y < 0.5f); // the foot of the stairs
        // In a straight line the two points are about 5.1 apart, so the path must be longer than
        // 13.1.
        Assert.True(path.Length > Vector3.Distance(Hall, Upstairs) + 8f, "goes round by the stairs");
    }

    public static TheoryData<string, float, float, float, NavPathStatus> Targets => new()
    {
        { "on the ground floor", 12f, 0f, 8f, NavPathStatus.Complete },
        { "outside the house", 30f, 0f, 6f, NavPathStatus.Partial },
        { "behind the closed door", 18f, 0f, 4f, NavPathStatus.Partial },
        { "in the wall", 16f, 1f, 4f, NavPathStatus.Partial },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void Path_status_tells_whether_the_target_is_reached(string where, float x, float y, float z, NavPathStatus expected)
    {
        var f = House();
        var path = new NavPath();
        // The call returns true for unreachable targets too. Only Status tells a path that arrives
        // from one that stops short.
        Assert.True(f.Scene.Navigation.CalculatePath(Hall, new Vector3(x, y, z), path), where);
        Assert.Equal(expected, path.Status);
    }

    [Fact]
    public void An_obstacle_switched_off_opens_the_way_at_once_and_switched_on_closes_it()
    {
        var f = House();
        var path = new NavPath();
        var door = HouseLevel.DoorObstacle(f.Scene);
        door.Enabled = false;
        // No frame is stepped between the switch and the query, so the change must take effect at
        // once.
        f.Scene.Navigation.CalculatePath(Hall, BackRoom, path);
        Assert.Equal(NavPathStatus.Complete, path.Status);
        door.Enabled = true;
        f.Scene.Navigation.CalculatePath(Hall, BackRoom, path);
        Assert.Equal(NavPathStatus.Partial, path.Status);
        // The obstacle itself is still enabled here; deactivating the object that owns it is
        // enough to open the way.
        door.Owner.SetActive(false);
        f.Scene.Navigation.CalculatePath(Hall, BackRoom, path);
        Assert.Equal(NavPathStatus.Complete, path.Status);
    }

    private static (PhysicsFixture F, NavAgent Agent) HouseWithBoy(Vector3 at)
    {
        // Assigned inside the build callback, which has run by the time House returns.
        NavAgent agent = null!;
        var f = House(s =>
        {
            var boy = s.CreateObject("Boy").At(at).Tagged("Bot");
            boy.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.6f, Center = new Vector3(0, 0.8f, 0) });
            agent = boy.Add(new NavAgent { Speed = 4f });
        });
        f.Step();
        return (f, agent);
    }

    [Fact]
    public void An_agent_walks_upstairs_facing_where_it_goes()
    {
        var (f, agent) = HouseWithBoy(Hall);
        Assert.True(agent.SetDestination(Upstairs));
        f.Step(20);
        Assert.True(agent.HasPath);
        var facing = agent.Owner.Forward;
        // Height is taken out of the velocity because the agent turns only about the upright axis;
        // 0.95 allows about 18° between facing and movement.
        Assert.True(Vector3.Dot(facing, Vector3.Normalize(agent.Velocity with { Y = 0 })) > 0.95f);
        f.Host.RunUntil(() => Vector3.Distance(agent.Owner.Position, Upstairs) < 0.05f, 10f, "the boy upstairs");
        // Being within 0.05 of the goal does not yet mean that the path is finished, so a few
        // frames are left for the agent to drop it.
        f.Step(5);
        Assert.False(agent.HasPath);
        Assert.Equal(Upstairs, agent.Owner.Position, new VectorComparer(0.05f));
    }

    [Fact]
    public void Stop_halts_and_a_new_destination_walks_again()
    {
        var (f, agent) = HouseWithBoy(Hall);
        agent.SetDestination(new Vector3(12, 0, 8));
        // A quarter of a second at speed 4 covers at most 1 unit of the 10 or so to the goal, so
        // Stop catches the agent on its way.
        f.Step(15);
        agent.Stop();
        var stoppedAt = agent.Owner.Position;
        f.Step(30);
        Assert.Equal(stoppedAt, agent.Owner.Position);
        Assert.False(agent.HasPath);
        agent.SetDestination(new Vector3(12, 0, 8));
        f.Host.RunUntil(() => Vector3.Distance(agent.Owner.Position, new Vector3(12, 0, 8)) < 0.05f, 6f, "the boy walking on");
    }

    [Fact]
    public void An_agent_stands_still_while_its_goal_is_shut_off_and_walks_on_when_it_opens()
    {
        var (f, agent) = HouseWithBoy(Hall);
        agent.SetDestination(BackRoom);
        // The status is available straight after SetDestination, before any frame is stepped.
        Assert.Equal(NavPathStatus.Partial, agent.PathStatus);
        f.Step(240);
        Assert.True(agent.Owner.Position.X < 16f);
        HouseLevel.DoorObstacle(f.Scene).Enabled = false;
        // The destination is not set again. The agent keeps its goal and finds the complete path
        // itself within one frame of the door opening.
        f.Step();
        Assert.Equal(NavPathStatus.Complete, agent.PathStatus);
        f.Host.RunUntil(() => Vector3.Distance(agent.Owner.Position, BackRoom) < 0.05f, 6f, "the boy in the back room");
    }

    [Fact]
    public void Calls_on_a_switched_off_or_stranded_agent_are_harmless()
    {
        var (f, agent) = HouseWithBoy(Hall);
        agent.Enabled = false;
        var path = new NavPath();
        // While the agent is off, calls that would move it or plan a path return false, and
        // CalculatePath marks the path it is given as Invalid.
        Assert.False(agent.SetDestination(Upstairs));
        agent.Stop();
        agent.ResetPath();
        Assert.False(agent.CalculatePath(Upstairs, path));
        Assert.Equal(NavPathStatus.Invalid, path.Status);
        Assert.False(agent.Warp(Upstairs));
        f.Step(5);
        Assert.Equal(Hall, agent.Owner.Position);

        // Switched on far off the surface: it stays unplaced until a warp brings it back.
        agent.Owner.Position = new Vector3(50, 0, 50);
        agent.Enabled = true;
        Assert.False(agent.IsOnNavMesh);
        Assert.False(agent.SetDestination(Upstairs));
        f.Step(5);
        Assert.Equal(new Vector3(50, 0, 50), agent.Owner.Position);
        // The point is 0.3 above the ground floor, so Warp accepts a place that is near the
        // surface, not exactly on it.
        Assert.True(agent.Warp(new Vector3(12, 0.3f, 8)));
        Assert.True(agent.IsOnNavMesh);
        Assert.True(agent.SetDestination(Hall));
        f.Step(10);
        // The hall lies at x = 2, so a smaller x than the warp point's 12 shows that the agent is
        // walking again.
        Assert.True(agent.Owner.Position.X < 12f);
    }

    [Fact]
    public void Switched_on_near_the_surface_an_agent_lands_on_it()
    {
        var (f, agent) = HouseWithBoy(Hall);
        agent.Enabled = false;
        // Moved while switched off, because it is switching on that places the agent: from 0.8
        // above the ground floor it drops to y = 0.
        agent.Owner.Position = new Vector3(5, 0.8f, 5);
        agent.Enabled = true;
        Assert.True(agent.IsOnNavMesh);
        Assert.Equal(0f, agent.Owner.Position.Y, 2);
    }
}
