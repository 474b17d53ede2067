/*
 * Checks hanging a padlock on a door and taking it off again, and what that does to the player, to
 * bots and to route finding. A hung padlock changes the door's key name and its navigation
 * obstacle but not its Lock flag, and this is why bots are kept out while the player still passes.
 * Tests tap with the padlock in hand, then look at the door, the padlock object and the computed
 * route. A frame must pass after hanging it before a route is asked for.
 */
using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player.Pickups;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Tests.World;

public sealed class PadlockTests
{
    [Fact]
    public void The_padlock_leaves_the_hand_for_the_hasp_and_the_door_does_not_swing()
    {
        var level = WorldLevel.Start().StandBefore("DoorPadlock", 2f, WorldLevel.DoorSide).Hold("LockGreen");
        var door = level.Get<Door>("DoorPadlock");

        level.Tap("DoorPadlock");

        var padlock = door.HungPadlock!;
        // The padlock becomes a child of the hasp with no offset, so it moves along with whatever
        // the hasp is attached to.
        Assert.Same(door.ZamokS, padlock.Parent);
        Assert.Equal(Vector3.Zero, padlock.LocalPosition);
        Assert.Equal(new Vector3(2f), padlock.LossyScale);
        Assert.True(padlock.Get<LockGreen>()!.InDoor);
        Assert.Same(level.Object("DoorPadlock"), padlock.Get<LockGreen>()!.Door);
        // Used up: the controller empties the hands.
        Assert.Equal("", VariblesGlobal.SelectObject);
        // The key name, empty until now, and the enabled obstacle are what shut others out. Lock
        // stays false below, so the door is still unlocked for the player.
        Assert.Equal("KeyGreen", door.LockNameKey);
        Assert.True(level.Object("DoorPadlock").Get<NavObstacle>()!.Enabled);
        Assert.False(door.Open);
        Assert.False(door.Lock);
        Assert.Equal(VariblesGlobalText.Text36, level.Message);
        Assert.Equal(1, level.Played("SoundTake"));
        // The tap is spent on hanging the padlock, so the same tap must not swing the door as
        // well.
        Assert.Equal(0, level.Played("SoundDoor2"));
    }

    [Fact]
    public void Only_the_player_passes_a_padlocked_door_until_the_padlock_comes_off_again()
    {
        var level = WorldLevel.Start().StandBefore("DoorPadlock", 2f, WorldLevel.DoorSide);
        var door = level.Get<Door>("DoorPadlock");
        var hinge = level.Object("DoorPadlock").Position;
        // This baseline shows that the way is free at first, so the partial path found later can
        // be put down to the padlock.
        Assert.Equal(NavPathStatus.Complete, PathIntoRoom(level, hinge));

        level.Hold("LockGreen").Tap("DoorPadlock").Step();
        Assert.Equal(NavPathStatus.Partial, PathIntoRoom(level, hinge));
        var bot = level.AddBot("Boy", hinge + new Vector3(0.5f, 0f, -2f));
        level.Walk(bot, hinge + new Vector3(0.5f, 0f, 0.3f));
        Assert.False(door.Open);

        // The player still swings it freely.
        level.Wait(0.3f).Tap("DoorPadlock");
        Assert.True(door.Open);
        level.Wait(0.3f).Tap("DoorPadlock");
        Assert.False(door.Open);

        // Taking the padlock off gives the door back its own (empty) key name: bots push it open again.
        level.Walk(bot, hinge + new Vector3(0.5f, 0f, -2f));
        // The padlock is aimed at and tapped through its own place on the screen, because a tap on
        // the door would swing it instead.
        level.LookAt(door.HungPadlock!);
        level.Host.TapAt(level.Host.ScreenPointOf(door.HungPadlock!));
        level.Step();
        Assert.Null(door.HungPadlock);
        Assert.Equal("", door.LockNameKey);
        Assert.Equal("LockGreen", VariblesGlobal.SelectObject);
        level.Hold("");
        // The route must be complete again before the bot tries, and the bot was led back to z -2
        // earlier so that this walk is a fresh push against the leaf.
        Assert.Equal(NavPathStatus.Complete, PathIntoRoom(level, hinge));
        level.Walk(bot, hinge + new Vector3(0.5f, 0f, 0.3f));
        Assert.True(door.Open);
    }

    [Fact]
    public void A_door_without_a_hasp_refuses_the_padlock_and_swings_all_the_same()
    {
        var level = WorldLevel.Start().StandBefore("DoorAuto", 2f, WorldLevel.DoorSide).Hold("LockGreen");
        var door = level.Get<Door>("DoorAuto");

        level.Tap("DoorAuto");

        // Unlike a door with a hasp, this one does two things in a single tap: it shows the
        // refusal and still swings, and the padlock stays in hand.
        Assert.True(door.Open);
        Assert.Equal("", door.LockNameKey);
        Assert.Equal("LockGreen", VariblesGlobal.SelectObject);
        Assert.Equal(VariblesGlobalText.Text115, level.Message);
        Assert.Null(level.Object("DoorAuto").FindChild("gm_lockgreen"));
    }

    /// <summary>
    /// Asks for a route from 2.5 before the door to 3 behind it and returns just its status, moving
    /// nobody. Complete means the room can be reached; Partial means the route ends short of it.
    /// </summary>
    private static NavPathStatus PathIntoRoom(WorldLevel level, Vector3 hinge)
    {
        var path = new NavPath();
        level.Scene.Navigation.CalculatePath(hinge + new Vector3(0.5f, 0f, -2.5f), hinge + new Vector3(0.5f, 0f, 3f), path);
        return path.Status;
    }
}
