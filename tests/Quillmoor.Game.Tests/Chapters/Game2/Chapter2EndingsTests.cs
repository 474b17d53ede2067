/*
 * Covers three ways chapter 2 closes: the telephone boy's call, the clock in hard mode, and the
 * win scene. The first two set the static GameOver flag and then share GameOverPanelOpens, which
 * waits for the police and then the panel. The win scene is started directly, without playing the
 * chapter, and is checked for saving, timing and the return to the menu.
 */
using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Game.Chapters.Game2;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Game2;

/// <summary>How chapter 2 ends: the telephone boy's call and the clock bring the police and the game-over panel; the win scene shows its panel at 10 s.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class Chapter2EndingsTests
{
    /// <summary>
    /// Counts the three states from setting off to standing at the telephone. A boy without a
    /// BotValue gives false, as the pattern does not match null.
    /// </summary>
    private static bool Running(SceneObjectRef boy) => boy.Obj.Get<BotValue>() is { State: BotState.RunToPhone or BotState.OnTheWayToPhone or BotState.AtThePhone };

    private sealed record SceneObjectRef(Engine.Scenes.SceneObject Obj);

    /// <summary>Out of the back door and up the garden until the boy at its far end sees the player and sets off.</summary>
    private static double ShowYourselfToThePhoneBoy(Chapter2Play play)
    {
        var boy = new SceneObjectRef(play.Obj("BoyHide"));
        // Both walks stop as soon as the boy is running. If the first leg already set him off, the
        // second has its stop condition met from the start.
        play.Pilot.WalkTo(new Vector3(0f, 0f, 9f), 1f, until: () => Running(boy));
        play.Pilot.WalkTo(boy.Obj.Position, 3f, until: () => Running(boy));
        // Fails the test if the boy never reacted, so the time returned is never taken from a boy
        // still standing.
        play.Host.RunUntil(() => Running(boy), 1f, "the boy setting off for the telephone");
        return play.Host.Time;
    }

    private static void GameOverPanelOpens(HeadlessHost host)
    {
        // The police come first and the panel after them, so each wait has its own limit and a
        // failure names the stage that did not arrive.
        host.RunUntil(() => host.Has("G2Cop"), 8f, "the police");
        Assert.True(host.Scene.Find("G2Cop")!.Get<SirenPoliceEnding>() is not null);
        host.RunUntil(() => host.Has("bbbMainMenu"), 10f, "the game-over panel");
        Assert.True(host.Has("bbbRestart"));
    }

    [Fact]
    public void The_telephone_boy_runs_over_12_s_in_view_then_calls_and_the_police_end_the_level()
    {
        using var play = new Chapter2Play();
        var boy = play.Obj("BoyHide");
        double setOff = ShowYourselfToThePhoneBoy(play);
        var watcher = new Explorer(play.Host, [], new ExplorerGoals([], "DropRoom", () => false, []));
        bool seen = false;
        // Ends at the call or after 40 s. On a timeout GameOver is still 0, and the first check
        // below fails.
        while (VariblesGlobal.GameOver == 0 && play.Host.Time - setOff < 40f)
        {
            // The player turns towards a point 1 above the boy's position before each sight check;
            // one sighting is enough, as |= keeps it.
            play.Pilot.LookAt(boy.Position + new Vector3(0f, 1f, 0f), 0.1f);
            seen |= watcher.Sees(boy, 16f);
            play.Host.Step();
        }

        Assert.Equal(1, VariblesGlobal.GameOver);
        Assert.True(play.Host.Time - setOff >= 12f, $"the call came {play.Host.Time - setOff:0.0} s after he set off");
        Assert.True(seen, "he was never in view on his way to the telephone");
        Assert.True(play.Host.Has("G2CallPolicePhone"));
        GameOverPanelOpens(play.Host);
    }

    [Fact]
    public void In_hard_mode_the_clock_running_out_brings_the_police()
    {
        using var play = new Chapter2Play(mode: 2);
        Assert.InRange(VariblesGlobal.TimerBack, 295f, 300f);
        // Shortens the wait from nearly 300 s to 1 s; the 1.2 s that follow carry the clock past
        // zero.
        VariblesGlobal.TimerBack = 1f;
        play.Host.StepSeconds(1.2f);
        Assert.Equal(1, VariblesGlobal.GameOver);
        GameOverPanelOpens(play.Host);
    }

    [Fact]
    public void The_win_scene_saves_uses_the_goods_up_and_shows_the_panel_at_10_s_then_the_menu_figure_walks()
    {
        using var host = LevelRun.Start(Game2WinScene.Name);
        (VariblesGlobal.buyEnergy, VariblesGlobal.buyTrap, VariblesGlobal.buyBottle, VariblesGlobal.buyIngredient) = (5, 2, 5, 5);
        VariblesGlobal.Money = 41;
        host.Step();
        Assert.Equal(new[] { 0, 0, 0, 0 }, new[] { VariblesGlobal.buyEnergy, VariblesGlobal.buyTrap, VariblesGlobal.buyBottle, VariblesGlobal.buyIngredient });
        // The store holds 2 traps while the live count is already 0: the amounts have to be saved
        // before they are cleared.
        Assert.Equal((41, 2), (host.Platform.Services.Store.GetInt("Money"), host.Platform.Services.Store.GetInt("buyTrap")));
        Assert.True(VariblesGlobal.PauseGame);

        // With the single step above this stays just under 10 s; the next 0.15 s pass it.
        host.StepSeconds(9.9f);
        Assert.False(host.Has("PanelWin"));
        host.StepSeconds(0.15f);
        Assert.True(host.Has("PanelWin"));
        host.StepSeconds(1f);
        // One more second has gone by, which shows that the panel is created once and not again on
        // later frames.
        Assert.Single(host.Scene.FindIncludingInactive("PanelWin"));

        host.Click("ButtonMainMenu");
        host.RunUntil(() => host.Scene.Name == "MainMenu", 3f, "the main menu");
        host.Step(2);
        // The closing scene held the world still; the menu lets it move again.
        Assert.False(VariblesGlobal.PauseGame);
    }
}
