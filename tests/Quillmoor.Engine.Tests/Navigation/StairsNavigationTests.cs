using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Tests.Physics;

namespace Quillmoor.Engine.Tests.Navigation;

public class StairsNavigationTests
{
    [Theory]
    [InlineData("stairs")]
    [InlineData("ramp")]
    public void An_agent_walking_straight_up_keeps_its_feet_on_the_floor_and_the_steps(string way)
    {
        NavAgent agent = null!;
        var topEdge = Vector3.Zero;
        // The hall lines up with the way up, so a path may run straight from the hall to the upper floor.
        var f = PhysicsFixture.Build(s =>
        {
            PhysicsFixture.Floor(s);
            topEdge = way == "stairs" ? Flights.Stairs(s, 0.19f) : Flights.Ramp(s, 30f);
            agent = s.CreateObject("Boy").At(-4f, 0f, 0f).With(new NavAgent { Speed = 3f }).Get<NavAgent>()!;
        });
        f.Step();
        var upstairs = topEdge + new Vector3(Flights.Landing - 1f, 0f, 0f);
        Assert.True(agent.SetDestination(upstairs));
        Assert.Equal(NavPathStatus.Complete, agent.PathStatus);

        float worst = 0f;
        var at = Vector3.Zero;
        for (int frame = 0; frame < 600 && Vector3.Distance(agent.Owner.Position, upstairs) > 0.05f; frame++)
        {
            f.Step();
            var feet = agent.Owner.Position;
            Assert.True(f.Physics.Raycast(feet + new Vector3(0f, 0.6f, 0f), -Vector3.UnitY, 3f, out var under), $"nothing under the feet at {feet}");
            float off = MathF.Abs(feet.Y - under.Point.Y);
            if (off > worst) (worst, at) = (off, feet);
        }
        Assert.Equal(upstairs, agent.Owner.Position, new VectorComparer(0.05f));
        // Walking the line of the nosings is fine; floating over the hall or sinking into the floor above is not.
        Assert.True(worst <= 0.2f, $"the feet were {worst:0.00} off the surface at {at}");
    }

    [Fact]
    public void A_flight_whose_risers_pass_a_hair_from_the_cells_middles_is_still_a_way_up()
    {
        // The fixture floor puts the cells' middles at x = 0.125 + 0.25 n; every riser runs 5 mm beside one.
        var top = Vector3.Zero;
        var f = PhysicsFixture.Build(s =>
        {
            PhysicsFixture.Floor(s);
            top = Flights.Stairs(s, 0.19f, going: 0.25f, foot: 2.13f);
        });
        var path = new NavPath();

        Assert.True(f.Scene.Navigation.CalculatePath(new Vector3(-2f, 0f, 0f), top + new Vector3(2f, 0f, 0f), path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
    }

    // (what stands on the floor: the bottom and the top of a box)
    [Theory]
    [InlineData(0f, 0.19f)]
    [InlineData(0.1f, 0.2f)]
    [InlineData(0f, 0.04f)]
    public void The_floor_under_a_low_box_is_not_walkable_only_the_box_top(float bottom, float top)
    {
        var f = PhysicsFixture.Build(s =>
        {
            PhysicsFixture.Floor(s);
            PhysicsFixture.Box(s, "Tread", new Vector3(0.125f, (bottom + top) / 2f, 0.125f), new Vector3(1f, top - bottom, 1f));
        });

        // Asked at the floor under the box, the surface answers with the box's top, not a layer inside it.
        Assert.True(f.Scene.Navigation.SamplePosition(new Vector3(0.125f, 0f, 0.125f), 0.1f, out var surface));
        Assert.Equal(top, surface.Y, 3);
    }
}
