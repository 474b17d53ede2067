/*
 * Exercises the TrapD traps of the world level through bodies walking over them, taps and the
 * backpack. An open trap shuts when the player or a body with a BotValue reaches it; a boy it
 * catches gets State 1, and SoundTrapKill counts the springing. A tap sets a shut trap, and a tap
 * on an open one takes it into VariblesGlobal.SelectObject, or into the backpack when that was
 * clicked first. Each test starts a level of its own, so sound counts begin afresh.
 */
using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.World;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;
using Quillmoor.Game.Player.Icons;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Tests.World;

public sealed class TrapTests
{
    [Fact]
    public void An_open_trap_catches_the_first_boy_once_and_the_next_one_walks_over_it()
    {
        var level = WorldLevel.Start();
        var trap = level.Get<TrapD>("TrapOpen");
        var first = level.AddBot("Boy", new Vector3(-6f, 0f, -5f));
        var second = level.AddBot("Boy2", new Vector3(-6f, 0f, -5.5f));

        // Walk sets the position itself, so the first boy moves on even after he is caught; his
        // State shows the catch, not where he stands. The trap is shut by the time the second one
        // starts.
        level.Walk(first, new Vector3(-6f, 0f, -3f), 0.6f).Walk(first, new Vector3(-6f, 0f, -1f), 0.6f);
        level.Walk(second, new Vector3(-6f, 0f, -1.5f), 1.2f);

        Assert.False(trap.Open);
        Assert.Equal(1, first.Get<BotValue>()!.State);
        Assert.Equal(0, second.Get<BotValue>()!.State);
        Assert.Equal(1, level.Played("SoundTrapKill"));
    }

    [Fact]
    public void A_skeleton_without_a_boy_record_walks_through_an_open_trap()
    {
        var level = WorldLevel.Start();
        var skeleton = level.AddBot("Skeleton", new Vector3(-6f, 0f, -5f), record: false);

        level.Walk(skeleton, new Vector3(-6f, 0f, -1f), 1f);

        Assert.True(level.Get<TrapD>("TrapOpen").Open);
        Assert.Equal(0, level.Played("SoundTrapKill"));
    }

    [Fact]
    public void The_player_springs_an_open_trap_and_walks_on()
    {
        var level = WorldLevel.Start();
        var trap = level.Get<TrapD>("TrapOpen");
        var zub1 = trap.Zub1!;
        var open = (zub1.Position, zub1.EulerAngles.X);

        level.Walk(level.Rig, new Vector3(-6f, WorldLevel.StandingHeight, -3f), 0.6f);

        Assert.False(trap.Open);
        Assert.Equal(1, level.Played("SoundTrapKill"));
        Assert.Equal(open.Position.Z - TrapD.JawShift, zub1.Position.Z, 3);
        // The sum is wrapped into one turn before comparing: 300 + 90, for instance, has to match
        // an angle read as 30.
        Assert.Equal(Rotations.Normalize360(open.X + TrapD.JawTurn), zub1.EulerAngles.X, 1);
    }

    [Fact]
    public void A_tap_sets_a_shut_trap_and_the_next_tap_picks_the_open_trap_up()
    {
        var level = WorldLevel.Start().StandBefore("TrapShut", 1.5f);
        // Both references are taken now, because Object throws once the trap is picked up and no
        // longer found by name.
        var trapObj = level.Object("TrapShut");
        var trap = trapObj.Get<TrapD>()!;

        level.Tap("TrapShut");
        Assert.True(trap.Open);
        Assert.Equal(1, level.Played("SoundTrapSet"));
        Assert.Equal(0, level.Played("SoundTrapKill"));

        level.Wait(0.3f).Tap("TrapShut");
        Assert.False(trapObj.Exists);
        Assert.Equal("Trap", VariblesGlobal.SelectObject);
        Assert.Equal(VariblesGlobalText.Text2, level.Message);
    }

    [Fact]
    public void A_tap_while_holding_a_trap_does_nothing()
    {
        var level = WorldLevel.Start().StandBefore("TrapShut", 1.5f).Hold("Trap");

        // Tap throws unless the trap is under the crosshair, so the unchanged trap below cannot
        // come from a missed tap.
        level.Tap("TrapShut");

        Assert.False(level.Get<TrapD>("TrapShut").Open);
        Assert.True(level.Object("TrapShut").Exists);
        Assert.Equal(0, level.Played("SoundTrapSet"));
    }

    [Fact]
    public void An_open_trap_put_into_the_backpack_snaps_shut_and_leaves_the_level_whole()
    {
        var level = WorldLevel.Start().StandBefore("TrapOpen", 1.5f);
        var trapObj = level.Object("TrapOpen");
        level.Host.Click("IcoBackPack");
        Assert.Equal(1f, VariblesGlobal.ClickBackPack);

        level.Tap("TrapOpen");

        var backpack = level.Get<IcoBackPack>("IcoBackPack");
        Assert.Same(trapObj, backpack.OBJ1);
        Assert.True(level.Object("IcoBackPack").Has<ChangeSizeImg>());
        Assert.Equal(IcoBackPack.Store, trapObj.Position);
        Assert.False(trapObj.Get<TrapD>()!.Open);
        Assert.Equal(1, level.Played("SoundTrapKill"));
        // One tap uses up the click: ClickBackPack goes from 1 back to 0.
        Assert.Equal(0f, VariblesGlobal.ClickBackPack);
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.Equal(VariblesGlobalText.Text72, level.Message);
    }

    // A new trap switches its volume off and on, so that whatever already stands in it is noticed.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trap_put_down_where_a_body_stands_springs_at_once(bool onABoy)
    {
        var level = WorldLevel.Start();
        var at = new Vector3(0f, 0f, -3f);
        var boy = level.AddBot("Boy", at);
        // The boy is created in both cases; for the player's case he is removed again, and a frame
        // runs before the trap appears.
        if (!onABoy) { level.Scene.Destroy(boy); level.StandAt(at); }
        level.Step();

        var trap = level.Scene.Spawn(TrapTemplate.Path, at + new Vector3(0f, TrapTemplate.RestHeight, 0f), Quaternion.Identity).Get<TrapD>()!;
        level.Step(3);

        Assert.False(trap.Open);
        if (onABoy) Assert.Equal(1, boy.Get<BotValue>()!.State);
    }
}
