/*
 * Freezes a running chapter in two ways, through the settings panel and through an app pause, and
 * checks that nothing moves until it is lifted. Both tests begin with a boy already running for
 * the telephone, because standing still proves something only when there is movement to stop. A
 * snapshot of clock and positions is taken once paused and compared after ten seconds, then again
 * after resuming.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Chapters.Game0;

/// <summary>The settings, opened with Esc (the "Settings" key), stop the chapter until they are closed; so does the window going to the background.</summary>
public sealed class SettingsPauseTests
{
    /// <summary>
    /// Leaves the boy half a second into his run, so that he is in motion when the pause falls.
    /// </summary>
    private static Chapter0Script BoyOnHisWayToThePhone()
    {
        var play = Chapter0Script.Playing();
        var boy = play.Scene.Find("BoyHide")!;
        play.ShowYourselfTo(boy);
        play.Host.RunUntil(() => boy.Get<BotValue>()!.State == BotState.OnTheWayToPhone, 2f, "the boy running for the telephone");
        play.Host.StepSeconds(0.5f);
        return play;
    }

    /// <summary>
    /// Positions are copied into an array at the time of the call, so a later snapshot can be
    /// compared with an earlier one element by element.
    /// </summary>
    private static (float Clock, string Shown, Vector3[] Boys) World(Chapter0Script play) =>
        (VariblesGlobal.TimerBack, play.Scene.Find("TimerLeftText")!.Get<UiText>()!.Text,
            play.Scene.FindAllWithTag("Bot").Select(b => b.Position).ToArray());

    [Fact]
    public void Esc_opens_the_settings_and_the_clock_and_the_boys_stand_still_until_they_are_closed()
    {
        var play = BoyOnHisWayToThePhone();
        var host = play.Host;

        host.PressAction("Settings", 2);
        Assert.NotNull(host.Scene.Find("PanelSetup"));
        var paused = World(play);
        host.StepSeconds(10f);
        Assert.Equal(paused.Clock, World(play).Clock);
        Assert.Equal(paused.Shown, World(play).Shown);
        Assert.Equal(paused.Boys, World(play).Boys);
        // The panel still works while the world waits.
        float sensitivity = VariblesGlobal.Sensitivity;
        host.Click("sPlus");
        Assert.Equal(sensitivity + 0.05f, VariblesGlobal.Sensitivity, 3);

        host.PressAction("Settings", 2);
        Assert.Null(host.Scene.Find("PanelSetup"));
        host.StepSeconds(1f);
        // The clock counts down, so one second of play lowers it by about 1; a drop near 11 would
        // mean the ten paused seconds had been charged too.
        Assert.InRange(paused.Clock - VariblesGlobal.TimerBack, 0.9f, 1.1f);
        Assert.NotEqual(paused.Boys, World(play).Boys);
        // Losing the game here shows that the boy took up his run again and reached his goal, not
        // merely that he moved.
        host.RunUntil(() => VariblesGlobal.GameOver == 1, 40f, "the boy reaching the telephone after all");
    }

    [Fact]
    public void The_window_going_to_the_background_stops_the_chapter_too()
    {
        var play = BoyOnHisWayToThePhone();
        var host = play.Host;

        host.Platform.SendAppPause(true);
        var paused = World(play);
        host.StepSeconds(10f);
        // The clock must match exactly, without tolerance: not one frame may be charged while the
        // app is paused.
        Assert.Equal(paused.Clock, VariblesGlobal.TimerBack);
        Assert.Equal(paused.Boys, World(play).Boys);

        host.Platform.SendAppPause(false);
        host.StepSeconds(1f);
        Assert.True(VariblesGlobal.TimerBack < paused.Clock);
        Assert.NotEqual(paused.Boys, World(play).Boys);
    }
}
