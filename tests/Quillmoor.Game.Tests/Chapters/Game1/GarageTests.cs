/*
 * Opens the garage by each of its two entrances in separate fresh levels, and proves the way in by
 * using it: through the keypad door the shield is fetched, through the back door the player walks
 * inside.
 */
using System.Numerics;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Chapters.Game1;

/// <summary>The two ways into the garage where the shield lies: the keypad door and the screwed back door.</summary>
public sealed class GarageTests
{
    [Fact]
    public void The_code_on_the_halls_sign_typed_on_the_keypad_swings_the_garage_door_open_and_the_shield_can_be_fetched()
    {
        var play = Chapter1Script.Start();
        var door = play.Scene.Require("DoorCodeGen");
        float shut = door.LocalEulerAngles.Y;

        play.OpenTheGarage();

        Assert.Equal(VariblesGlobal.CODEnumber, VariblesGlobal.CODEnumberEnter);
        // Brings the turn into -180 to 180 before taking its size, so either direction passes: a
        // change of 270 gives 810 % 360 - 180 = -90, hence 90.
        Assert.Equal(90f, MathF.Abs(((door.LocalEulerAngles.Y - shut) % 360f + 540f) % 360f - 180f), 1);
        play.TakeTheShield();
        Assert.Equal("shield", VariblesGlobal.SelectObject);
    }

    [Fact]
    public void The_wrench_takes_the_four_screws_out_of_the_back_door_and_it_falls_away()
    {
        var play = Chapter1Script.Start();
        play.Fetch("gm_wrench01", "Wrench");
        play.Pilot.WalkTo(new Vector3(-14.9f, 0f, 4.3f), 0.3f);
        // The array fixes the list of screws before the first tap changes the scene.
        foreach (var screw in play.Scene.FindIncludingInactive("Screw").Where(s => s.Exists).ToArray())
            play.Pilot.Tap(screw);

        Assert.Equal(4, VariblesGlobal.Wrench);
        play.Host.StepSeconds(2.5f);
        Assert.Null(play.Scene.Find("Krishka2"));
        play.Pilot.WalkStraight(new Vector3(-14.9f, 0f, 1.5f));
        Assert.True(play.Pilot.Feet.Z < 2f, $"kept out of the garage at {play.Pilot.Feet}");
    }
}
