/*
 * Tests the dynamite at the garage door in chapter 2, from lighting it to the cleared way inside.
 * LightAtTheDoor sets the scene and returns the game time of lighting, from which the countdown,
 * blast and fire are timed. The player is then placed near or far, which decides which camera
 * shows the blast. Checks run in time order, because the countdown object and its text vanish at
 * the end.
 */
using System.Numerics;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Chapters.Game2;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Game2;

/// <summary>The dynamite lit at the garage door: the countdown, the blast seen from close by or from afar, and what it leaves.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class BlastTests
{
    private static readonly Vector3 BeforeGarage = new(17f, 0f, -8f);

    /// <summary>Carries the dynamite to the garage door, puts it down there, and lights it with the lighter.</summary>
    private static double LightAtTheDoor(Chapter2Play play)
    {
        play.Take("gm_dinamit", "Dinamit");
        play.Pilot.WalkTo(BeforeGarage, 0.4f);
        play.Pilot.LookAt(new Vector3(17f, 0.3f, -6.4f));
        play.Pilot.Click("IcoDropDown");
        play.Host.StepSeconds(1f);
        // The dynamite has to come to rest within 2 units of the door, so that a bad drop fails
        // here and not later as a blast that misses.
        Assert.InRange(Vector3.Distance(play.Obj("gm_dinamit").Position, play.Obj("GarageDver2").Position), 0f, 2f);

        // The lighter waits behind the burning tree; here it is handed over by the yard.
        play.Obj("gm_lighter").Position = play.Pilot.Feet + new Vector3(1f, 0.05f, -0.5f);
        play.Host.StepSeconds(0.5f);
        play.Take("gm_lighter", "Lighter");
        play.Pilot.Tap("gm_dinamit");
        // The object Vzriv appears when the fuse is lit, so the time returned next is the zero
        // point for the countdown, exact to the frame.
        play.Host.RunUntil(() => play.Host.Has("Vzriv"), 0.5f, "the fuse lit");
        return play.Host.Time;
    }

    /// <summary>
    /// Gives null when the box, its Word child or the text is missing, so a comparison with an
    /// expected word simply fails.
    /// </summary>
    private static string? Shown(Chapter2Play play) =>
        play.Obj("Vzriv").Get<G2Vzriv>()!.mInfoBox?.FindChild("Word")?.Get<UiText>()?.Text;

    [Theory]
    [InlineData(8f, true)]
    [InlineData(12f, false)]
    public void The_door_blows_3_s_after_the_countdown_starts_seen_from_close_by_or_from_afar(float away, bool close)
    {
        using var play = new Chapter2Play();
        double lit = LightAtTheDoor(play);
        Assert.Equal("RUN!", Shown(play));
        var door = play.Obj("GarageDver2").Position;
        // Placed at once, since a walk would use up part of the three seconds. The cases of 8 and
        // 12 lie on either side of the distance at which the view changes.
        play.Stand(door + new Vector3(-0.3f, 0f, -away));

        // The checks fall 0.05 s past each full second, so the text has already changed: "RUN!" at
        // first, "3" after one second, "2" after two.
        play.Host.RunUntil(() => play.Host.Time - lit >= 1.05f, 2f, "one second");
        Assert.Equal("3", Shown(play));
        play.Host.RunUntil(() => play.Host.Time - lit >= 2.05f, 2f, "two seconds");
        Assert.Equal("2", Shown(play));
        Assert.True(play.Host.Has("GarageDver"));

        play.Host.RunUntil(() => !play.Host.Has("GarageDver"), 1.2f, "the blast");
        Assert.InRange(play.Host.Time - lit, 2.95, 3.1);
        Assert.False(play.Host.Has("gm_dinamit"));
        Assert.True(play.Host.Has("VzrivPosle"));
        Assert.Equal(close, play.Host.Has("CameraVzriv"));
        Assert.Equal(!close, play.Host.Has("Camera1"));
        // From afar the player has been moved to SpawnVzriv; from close by the blast camera hangs
        // more than 2 units above him.
        if (!close) Assert.InRange(Vector3.Distance(play.Pilot.Rig.Position, play.Obj("SpawnVzriv").Position), 0f, 0.2f);
        else Assert.True(play.Obj("CameraVzriv").Position.Y > play.Pilot.Rig.Position.Y + 2f);

        // The fire follows about 3 s after the blast, hence about 6 s after lighting.
        play.Host.RunUntil(() => play.Host.Has("PartFire"), 3.5f, "the fire in the wreck");
        Assert.InRange(play.Host.Time - lit, 5.95, 6.1);
        Assert.False(play.Host.Has("Vzriv"));
        // The countdown is gone from the screen; the way into the garage is open.
        Assert.False(play.Host.Has("infobox"));
        Assert.True(play.Scene.Navigation.CalculatePath(play.Pilot.Feet, new Vector3(17f, 0f, -1.5f), new Engine.Navigation.NavPath()));
    }

    [Fact]
    public void Caught_close_by_the_view_is_thrown_back_and_fades_5_s_later_then_the_players_eyes_take_over()
    {
        using var play = new Chapter2Play();
        double lit = LightAtTheDoor(play);
        play.Stand(play.Obj("GarageDver2").Position + new Vector3(0f, 0f, -8f));
        play.Host.RunUntil(() => play.Host.Has("CameraVzriv"), 3.5f, "the close blast camera");
        double blast = play.Host.Time;
        var cam = play.Obj("CameraVzriv");
        var from = cam.Position;
        play.Host.StepSeconds(0.5f);
        // Thrown away from the door, which lies to the north.
        Assert.True(cam.Position.Z < from.Z - 0.3f, $"the camera went from {from} to {cam.Position}");

        // Half a second has already passed since the blast, so a wait of up to 5 s reaches 5.5 s
        // and covers the expected fade at 5 s.
        play.Host.RunUntil(() => play.Host.Has("PanelWhiteBlack"), 5f, "the fade");
        Assert.InRange(play.Host.Time - blast, 4.95, 5.1);
        play.Host.RunUntil(() => !play.Host.Has("CameraVzriv"), 2.5f, "the camera gone");
        Assert.InRange(play.Host.Time - blast, 6.95, 7.1);
        // Being caught by the blast costs the player the view for 7 s but does not end the game.
        Assert.Equal(0, VariblesGlobal.GameOver);
    }
}
