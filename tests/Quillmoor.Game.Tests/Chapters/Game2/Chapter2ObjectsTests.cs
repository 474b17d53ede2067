/*
 * Tries the opening, the boarded bedroom, the drop-off room and the bucket of chapter 2 in the
 * running level. Most tests start through Chapter2Play, which skips the opening, then walk to a
 * fixed place and tap an object. Results are read from the scene and from the static
 * VariblesGlobal, which some tests also write to in order to jump ahead. That static state
 * outlives a scene load, and the restart test relies on it.
 */
using System.Numerics;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Game2;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;
using Quillmoor.Game.Tests.Kit;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Tests.Chapters.Game2;

/// <summary>Chapter 2's own objects in the real scene: the opening, the boards, the drop-off room, the tap, the fire and the blast.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class Chapter2ObjectsTests
{
    [Fact]
    public void The_opening_ends_by_itself_after_8_s()
    {
        // Started without Chapter2Play, whose constructor would skip the opening under test. The
        // checks at 7.8 s and 8.2 s enclose the end at 8 s.
        using var host = LevelRun.Start(Game2Chapter.Scene);
        host.StepSeconds(7.8f);
        Assert.True(host.Has("CameraPromo"));
        Assert.True(VariblesGlobal.PauseGame);
        host.StepSeconds(0.4f);
        Assert.False(host.Has("CameraPromo"));
        Assert.False(host.Has("BtnPropusk"));
        Assert.Equal(1, VariblesGlobal.PropuskPromo);
        Assert.False(VariblesGlobal.PauseGame);
    }

    [Fact]
    public void The_boards_come_off_with_bare_hands_and_the_bedroom_door_then_opens()
    {
        using var play = new Chapter2Play();
        var door = play.Obj("BedroomDoor").Get<Door>()!;
        // The boards are what hold the door: it is locked until they go, and afterwards it is
        // unlocked and asks for no key.
        Assert.True(door.Lock);
        play.Pilot.WalkTo(Chapter2Play.BeforeBoards, 0.4f);
        play.Pilot.Tap("WoodDver");
        play.Host.Step(2);

        Assert.False(play.Host.Has("WoodDver"));
        Assert.False(door.Lock);
        Assert.Equal("", door.LockNameKey);
        play.Pilot.Tap("BedroomDoor");
        play.Host.StepSeconds(1f);
        Assert.True(door.Open);
    }

    [Fact]
    public void The_third_boy_carried_in_shows_3_of_4_and_the_fourth_ends_the_chapter()
    {
        using var play = new Chapter2Play();
        Assert.Equal("0/4", play.Obj("ColsBoysText").Get<Engine.UI.UiText>()!.Text);
        play.Pilot.WalkTo(Chapter2Play.BeforeBoards, 0.4f);
        // The boards must come off before the door is tapped, or the locked door would keep the
        // player out of the drop-off room.
        play.Pilot.Tap("WoodDver");
        play.Pilot.Tap("BedroomDoor");
        play.Host.StepSeconds(1f);
        // Stands in for two earlier deliveries, so that the next one shows "3/4" and the one after
        // ends the chapter.
        VariblesGlobal.ColsDropBoys = 2;

        // Holding "Boy" is how a carried body is represented, so no boy has to be caught here.
        // Entering the room empties the hand and raises the count.
        VariblesGlobal.SelectObject = "Boy";
        play.Pilot.WalkTo(Chapter2Play.InDropRoom, 0.5f);
        play.Host.Step(3);
        Assert.Equal(3, VariblesGlobal.ColsDropBoys);
        Assert.Equal("3/4", play.Obj("ColsBoysText").Get<Engine.UI.UiText>()!.Text);
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.Equal(Game2Chapter.Scene, play.Scene.Name);

        // The player leaves the room and comes in again, so that the fourth delivery happens on a
        // fresh entry like the third.
        play.Pilot.WalkTo(Chapter2Play.BeforeBoards, 0.5f);
        VariblesGlobal.SelectObject = "Boy";
        // Stops walking when the scene changes, because the delivery replaces the level before the
        // walk has to be finished.
        play.Pilot.WalkTo(Chapter2Play.InDropRoom, 0.5f, until: () => play.Scene.Name != Game2Chapter.Scene);
        play.Host.Step(2);
        Assert.Equal(Game2WinScene.Name, play.Scene.Name);
    }

    [Fact]
    public void A_filled_bucket_puts_the_fire_out_and_an_empty_one_or_none_only_says_so()
    {
        using var play = new Chapter2Play();
        play.Pilot.WalkTo(Chapter2Play.BeforeTheFire, 0.5f);
        // With no bucket the tap only shows the message, and the fire stays.
        play.Pilot.Tap("BurningTree");
        Assert.Equal(VariblesGlobalText.Text127, VariblesGlobal.infoboxText);
        Assert.True(play.Host.Has("FireTree"));

        play.Take("gm_vedro", "Vedro");
        play.Pilot.WalkTo(Chapter2Play.AtTheTap, 0.5f);
        play.Pilot.Tap("WaterTap");
        play.Host.Step(3);
        Assert.Equal(1, VariblesGlobal.game2_vodavedro);
        // Filling also takes the bucket out of the hand and leaves it within 2.5 units of the
        // player, so it must be picked up again before the fire.
        Assert.Equal("", VariblesGlobal.SelectObject);
        var bucket = play.Obj("gm_vedro");
        Assert.InRange(Vector3.Distance(bucket.Position, play.Pilot.Rig.Position), 0f, 2.5f);
        Assert.True(bucket.Get<Quillmoor.Game.Player.Pickups.Vedro>()!.Voda!.ActiveInHierarchy);

        play.Take("gm_vedro", "Vedro");
        play.Pilot.WalkTo(Chapter2Play.BeforeTheFire, 0.5f);
        play.Pilot.Tap("BurningTree");
        play.Host.Step(3);
        Assert.False(play.Host.Has("FireTree"));
        // Putting the fire out uses up the water: the flag returns to 0 and the water in the
        // bucket is hidden.
        Assert.Equal(0, VariblesGlobal.game2_vodavedro);
        Assert.Equal(1, play.Host.Platform.Audio.Count("SoundPotushitOgon"));
        Assert.False(play.Obj("gm_vedro").Get<Quillmoor.Game.Player.Pickups.Vedro>()!.Voda!.ActiveInHierarchy);

        play.Take("gm_vedro", "Vedro");
        // Cleared because the same text was shown at the first tap; without this the check below
        // could pass on the old message.
        VariblesGlobal.infoboxText = "";
        play.Pilot.Tap("BurningTree");
        Assert.Equal(VariblesGlobalText.Text127, VariblesGlobal.infoboxText);
        // An empty bucket stays in the hand, unlike one that has just been filled.
        Assert.Equal("Vedro", VariblesGlobal.SelectObject);
        // The way into the corner is open: the lighter can be reached.
        play.Pilot.WalkTo(Game2LayoutForTests.LighterAt, 1.5f, maxSeconds: 15f);
    }

    [Fact]
    public void A_bucket_filled_in_an_earlier_attempt_still_holds_water_after_a_restart()
    {
        using var play = new Chapter2Play();
        play.Take("gm_vedro", "Vedro");
        play.Pilot.WalkTo(Chapter2Play.AtTheTap, 0.5f);
        play.Pilot.Tap("WaterTap");
        play.Host.Step(3);
        Assert.Equal(1, VariblesGlobal.game2_vodavedro);

        // Loads the level again within the same host. The opening plays anew and has to be skipped
        // here, as the constructor of Chapter2Play did for the first attempt.
        play.Host.Platform.LoadScene(Game2Chapter.Scene);
        play.Host.StepSeconds(1.5f);
        play.Host.Click("BtnPropusk");
        play.Host.StepSeconds(0.5f);
        // The flag is static and loading the scene does not reset it, so the bucket puts the fire
        // out without another visit to the tap.
        Assert.Equal(1, VariblesGlobal.game2_vodavedro);
        play.Take("gm_vedro", "Vedro");
        play.Pilot.WalkTo(Chapter2Play.BeforeTheFire, 0.5f);
        play.Pilot.Tap("BurningTree");
        play.Host.Step(3);
        Assert.False(play.Host.Has("FireTree"));
    }
}

/// <summary>The few places of the chapter's layout the tests walk to.</summary>
internal static class Game2LayoutForTests
{
    /// <summary>
    /// Lies beyond the burning tree, so reaching it shows that the way is free once the fire is
    /// out.
    /// </summary>
    public static readonly Vector3 LighterAt = new(27f, 0f, 25f);
}
