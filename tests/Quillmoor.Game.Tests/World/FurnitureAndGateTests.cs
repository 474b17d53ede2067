/*
 * Checks the hinged and falling things other than room doors: a safe, cupboard and chest lids, a
 * floor grate and the temple's red lock. Tests act on a started level by tapping as the player or
 * by walking a character into place, then read the component's flags, the object's pose and the
 * recorded messages and sounds. Poses at rest are captured before the action, because the expected
 * result is computed from them. Angles go through a shared helper so that equal directions compare
 * as equal.
 */
using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Tests.World;

public sealed class FurnitureAndGateTests
{
    [Fact]
    public void A_safe_opens_only_once_cracked_with_the_screwdriver_which_stays_in_hand()
    {
        var level = WorldLevel.Start().StandBefore("SafeDoor", 1.5f, Vector3.UnitX);
        var safe = level.Get<DoorSafe>("SafeDoor");

        level.Tap("SafeDoor");
        Assert.False(safe.Open);
        Assert.Equal(VariblesGlobalText.Text79, level.Message);

        // Trying the safe empty-handed first shows that the screwdriver makes the difference. Its
        // tap sets both flags, Open for the present position and OpenSS for having been cracked,
        // and the tool is not used up.
        level.Wait(0.3f).Hold("screwdriver").Tap("SafeDoor");
        Assert.True(safe.Open && safe.OpenSS);
        Assert.Equal("screwdriver", VariblesGlobal.SelectObject);
        Assert.Equal(1, level.Played("SoundSafe"));

        // Closing needs no tool: the hand is emptied first, and the tap still works and sounds
        // again.
        level.Wait(0.3f).Hold("").StandBefore("SafeDoor", 1.4f, -Vector3.UnitZ).Tap("SafeDoor");
        Assert.False(safe.Open);
        Assert.Equal(2, level.Played("SoundSafe"));
    }

    // (furniture, swings about y, expected pitch open, expected yaw open)
    [Theory]
    [InlineData("WardrobeDoor", 0f, 100f)]
    [InlineData("ChestLid", 75f, 0f)]
    public void Furniture_swings_about_its_own_axis_from_the_pose_it_had_at_creation(string name, float pitch, float yaw)
    {
        var level = WorldLevel.Start().StandBefore(name, 1.4f, Vector3.UnitX);
        var door = level.Get<DoorMebel>(name);
        // Here AngleY holds all the closed angles as a vector, unlike the single yaw that Door
        // keeps under the same name.
        var closed = door.AngleY;

        level.Tap(name);

        var open = level.Object(name).LocalEulerAngles;
        Assert.True(door.Open);
        // The swing is added to the closed pose on one axis and 0 on the other, so the chest lid
        // must gain 75 of pitch with no yaw, and the wardrobe 100 of yaw with no pitch.
        Assert.Equal(Angle(closed.X + pitch), Angle(open.X), 1);
        Assert.Equal(Angle(closed.Y + yaw), Angle(open.Y), 1);
        Assert.Equal(1, level.Played("doorOpen"));
    }

    [Fact]
    public void A_bot_drops_the_grate_once_and_it_stays_down()
    {
        var level = WorldLevel.Start();
        var grate = level.Object("Grate");
        var closed = grate.Position;
        var bot = level.AddBot("Boy", closed + new Vector3(0f, -0.8f, -2f));

        // The bot stops 0.4 short of the grate's centre, and that is already near enough to set it
        // off.
        level.Walk(bot, closed + new Vector3(0f, -0.8f, -0.4f));

        var reshetka = grate.Get<DoorReshetka>()!;
        Assert.True(reshetka.Open);
        Assert.Equal(closed.Y - DoorReshetka.DropDepth, grate.Position.Y, 3);
        Assert.Equal(Angle(reshetka.AngleX + reshetka.Angle), Angle(grate.LocalEulerAngles.X), 1);
        // The grate carries trigger and solid colliders. The solid one must be switched off, or
        // the fallen grate would still bar the way.
        Assert.False(grate.GetAll<BoxCollider>().First(b => !b.IsTrigger).Enabled);

        // Leaving and coming back makes a second approach. It must neither raise the grate nor
        // lower it by another DropDepth, so the height is compared with the original closed
        // position again.
        level.Walk(bot, closed + new Vector3(0f, -0.8f, -2f)).Walk(bot, closed + new Vector3(0f, -0.8f, 0.5f));
        Assert.True(reshetka.Open);
        Assert.Equal(closed.Y - DoorReshetka.DropDepth, grate.Position.Y, 3);
    }

    [Fact]
    public void The_player_does_not_move_the_grate()
    {
        var level = WorldLevel.Start();
        var grate = level.Object("Grate");
        var closed = grate.Position;

        // The player goes to the very point that makes the grate fall for a bot, so the difference
        // lies in who arrives, not in the distance.
        level.Walk(level.Rig, closed + new Vector3(0f, -0.8f, -0.4f));

        Assert.False(grate.Get<DoorReshetka>()!.Open);
        Assert.Equal(closed, grate.Position);
    }

    // (player character, partner distance, held item, message, chapter ends)
    [Theory]
    [InlineData(2, 12f, "RedKey", "Text140", false)]
    [InlineData(1, 10f, "RedKey", "Text139", false)]
    [InlineData(2, 9.5f, "", "Text144", false)]
    [InlineData(1, 9.5f, "RedKey", null, true)]
    public void The_temple_lock_takes_the_red_key_once_the_partner_stands_by_it(int character, float partnerAway, string held, string? message, bool ends)
    {
        var level = WorldLevel.Start().StandBefore("RedLock", 1.5f, -Vector3.UnitX).Hold(held);
        VariblesGlobal.SelectCharacter = character;
        var redLock = level.Get<RedLockH>("RedLock");
        // The partner is created by hand and handed to the lock, at an exact distance along X.
        // With the key held, 9.5 is near enough while 10 is already refused, so the limit itself
        // does not count as near.
        redLock._Grand = level.Scene.CreateObject("GrandPAhalloween").At(level.Object("RedLock").Position + new Vector3(-partnerAway, 0f, 0f));

        level.Tap("RedLock");

        // The first four characters, "Text", are cut off and the rest is the message number:
        // "Text140" looks up 140. A null row expects no message.
        Assert.Equal(message is null ? null : VariblesGlobalText.Get(int.Parse(message[4..])), level.Message);
        Assert.Equal(ends ? 1 : 0, redLock.State);
        // The closing scene loads at once; a refusal leaves the level as it is.
        if (ends) Assert.Equal(RedLockH.ClosingScene, level.Scene.Name);
        else Assert.Null(level.Scene.Find("PanelLoad"));
        // Holding the red key before must equal holding it after, so the key is kept even when the
        // lock accepts it.
        Assert.Equal("RedKey" == held, VariblesGlobal.SelectObject == "RedKey");
    }

    /// <summary>
    /// Brings an angle into the range from 0 up to but not including 360: -30 becomes 330 and 390
    /// becomes 30. The added turn is needed because the remainder of a negative number is negative
    /// in C#.
    /// </summary>
    private static float Angle(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
