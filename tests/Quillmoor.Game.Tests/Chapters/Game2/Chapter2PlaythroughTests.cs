/*
 * Plays chapter 2 from the main menu to the win scene and back, once per character. Chapter2Script
 * supplies the steps and waits; the test fixes their order and checks the counter, the scene
 * changes and the pause flag.
 */
using Quillmoor.Game.Chapters.Game2;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Game2;

/// <summary>Chapter 2 won from the main menu with player inputs only, as Granny and as Grandpa.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class Chapter2PlaythroughTests
{
    [Theory]
    [InlineData("SelectGranny")]
    [InlineData("SelectGrandPa")]
    public void Four_boys_carried_into_the_boarded_room_win_the_chapter(string character)
    {
        var play = Chapter2Script.FromMainMenu(character);
        var host = play.Host;
        play.Arm();
        play.UnboardTheDropRoom();
        play.GuardThePhone();
        play.CarryToDropRoom();
        Assert.Equal("1/4", play.Pilot.Obj("ColsBoysText").Get<Engine.UI.UiText>()!.Text);

        play.PutTheFireOut();
        play.BlowTheGarage();
        Assert.Null(play.Scene.Find("GarageDver"));
        // The bucket, dynamite and lighter have each taken the hand since the last delivery, so
        // the weapon must be fetched before the next chase.
        play.Arm();
        play.Catch("BoyHideRun");
        play.CarryToDropRoom();

        play.SetTheDogOn("Boy");
        play.Catch("Boy");
        play.CarryToDropRoom();

        play.Catch("BoyHide2", 60f);
        // The fourth delivery leaves "Game2", so CarryToDropRoom skips its usual re-arming here.
        play.CarryToDropRoom();
        Assert.Equal(Game2WinScene.Name, play.Scene.Name);

        host.StepSeconds(10.2f);
        Assert.True(host.Has("PanelWin"));
        host.Click("ButtonMainMenu");
        host.RunUntil(() => host.Scene.Name == "MainMenu", 3f, "the main menu");
        host.StepSeconds(1f);
        Assert.False(VariblesGlobal.PauseGame);
        host.Dispose();
    }
}
