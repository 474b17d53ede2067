/*
 * Checks the volumes that open and close NavObstacles in the world test level: a spot blocked by a
 * trap, passages the player crosses, and a seat that writes to a boy's BotValue. Each test starts
 * its own WorldLevel, moves bodies through a volume with Walk, which runs a frame per step, and
 * then reads the obstacle or the record. Changes come from bodies entering or leaving while frames
 * run, so a spawn is followed by Step. The passages share VariblesGlobal.IndexObtacle, which tells
 * the one crossed last.
 */
using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.World;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player.Icons;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Tests.World;

public sealed class SteeringVolumeTests
{
    [Fact]
    public void A_trap_spot_closes_while_a_trap_lies_in_it_and_opens_at_the_next_movement_after_the_trap_is_taken()
    {
        var level = WorldLevel.Start();
        var spot = level.Object("TrapSpot");
        var obstacle = spot.Get<NavObstacle>()!;
        Assert.False(obstacle.Enabled);

        var trap = level.Scene.Spawn(TrapTemplate.Path, spot.Position + new Vector3(0f, 0.4f, 0f), Quaternion.Identity);
        trap.Name = "PutDownTrap";
        level.Step(10);
        Assert.True(obstacle.Enabled);

        // Picked up into the hand, the trap is gone at once; the spot notices at the next entry or exit.
        level.StandBefore("PutDownTrap", 1.5f).Tap("PutDownTrap");
        Assert.False(trap.Exists);
        Assert.True(obstacle.Enabled);
        // The boy's entry is the movement that makes the spot look again; the trap was already
        // gone at the check above, yet the obstacle stayed enabled.
        var boy = level.AddBot("Boy", spot.Position + new Vector3(-2f, 0f, 0f));
        level.Walk(boy, spot.Position, 0.5f);
        Assert.False(obstacle.Enabled);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Trap")]
    public void A_trap_stashed_in_the_backpack_still_exists_and_keeps_its_spot_closed(string held)
    {
        var level = WorldLevel.Start();
        var spot = level.Object("TrapSpot");
        var trap = level.Scene.Spawn(TrapTemplate.Path, spot.Position + new Vector3(0f, 0.4f, 0f), Quaternion.Identity);
        trap.Name = "PutDownTrap";
        level.Step(10);

        level.StandBefore("PutDownTrap", 1.5f).Hold(held);
        // The click comes before the tap so that the tap stores the trap in OBJ1. That works with
        // "Trap" in hand as well, where a plain tap on a trap would do nothing.
        level.Host.Click("IcoBackPack");
        level.Tap("PutDownTrap");
        var boy = level.AddBot("Boy", spot.Position + new Vector3(-2f, 0f, 0f));
        level.Walk(boy, spot.Position, 0.5f);

        Assert.Same(trap, level.Get<IcoBackPack>("IcoBackPack").OBJ1);
        Assert.True(trap.Exists);
        // The stored trap has left the spot, but the boy's entry does not open it, since the trap
        // object still exists.
        Assert.True(spot.Get<NavObstacle>()!.Enabled);
    }

    [Fact]
    public void Only_the_passage_the_player_crossed_last_is_closed_to_agents()
    {
        var level = WorldLevel.Start();
        var a = level.Object("PassageA").Get<NavObstacle>()!;
        var b = level.Object("PassageB").Get<NavObstacle>()!;
        Assert.False(a.Enabled || b.Enabled);

        Cross(level, "PassageA");
        Assert.Equal(1, VariblesGlobal.IndexObtacle);
        Assert.True(a.Enabled);

        Cross(level, "PassageB");
        Assert.Equal(2, VariblesGlobal.IndexObtacle);
        Assert.True(b.Enabled);
        Assert.False(a.Enabled);

        // Walking back through the last one changes nothing.
        Cross(level, "PassageB");
        Assert.Equal(2, VariblesGlobal.IndexObtacle);
        Assert.True(b.Enabled);
    }

    [Fact]
    public void Leaving_a_passage_leaves_the_dog_marker_where_the_player_stepped_out()
    {
        var level = WorldLevel.Start();

        Cross(level, "PassageA");

        var marker = level.Object("PointDog").Position;
        var passage = level.Object("PassageA").Position;
        Assert.Equal(passage.X, marker.X, 1);
        // Cross ends on the low-z side, so the last exit is there: the marker lies 0.3 to 0.9
        // before the passage's origin, not beyond it.
        Assert.InRange(marker.Z - passage.Z, -0.9f, -0.3f);
        Assert.Equal(WorldLevel.StandingHeight - 0.5f, marker.Y, 1);
    }

    [Fact]
    public void An_always_blocking_passage_stays_closed_and_ignores_the_player()
    {
        var level = WorldLevel.Start();
        CraftKit.Passage(level.Scene, "PassageC", new Vector3(-9f, 0f, 0f), new Vector3(1.2f, 2.2f, 0.6f), alwaysBlock: true);
        level.Step();

        Cross(level, "PassageC");

        Assert.True(level.Object("PassageC").Get<NavObstacle>()!.Enabled);
        Assert.Equal(0, VariblesGlobal.IndexObtacle);
    }

    [Fact]
    public void A_boy_passing_a_seat_sits_down_and_gets_up_as_he_leaves_while_a_skeleton_does_not()
    {
        var level = WorldLevel.Start();
        var chair = level.Object("Chair").Position;
        var boy = level.AddBot("Boy", chair + new Vector3(-2f, 0f, 0f));
        var skeleton = level.AddBot("Skeleton", chair + new Vector3(-2.5f, 0f, 0f), record: false);

        level.Walk(boy, chair, 0.5f);
        var record = boy.Get<BotValue>()!;
        Assert.Equal((1f, "gosit"), (record.TimerAnim, record.Anim));

        // The boy is moved off the chair before the skeleton arrives. The skeleton has no
        // BotValue, and its entry leaves the boy's cleared record as it is.
        level.Walk(boy, chair + new Vector3(2f, 0f, 0f), 0.5f).Walk(skeleton, chair, 0.5f);
        Assert.Equal((0f, ""), (record.TimerAnim, record.Anim));
    }

    // Through a passage across the doorway, from the hall side to the far side and a little on.
    private static void Cross(WorldLevel level, string passage)
    {
        var at = level.Object(passage).Position;
        level.StandAt(new Vector3(at.X, 0f, at.Z - 1.5f)).Step();
        level.Walk(level.Rig, new Vector3(at.X, WorldLevel.StandingHeight, at.Z + 1.2f), 0.5f);
        // The second walk returns to the start, so one call goes through the passage twice, from z
        // - 1.5 to z + 1.2 and back.
        level.Walk(level.Rig, new Vector3(at.X, WorldLevel.StandingHeight, at.Z - 1.5f), 0.5f);
    }
}
