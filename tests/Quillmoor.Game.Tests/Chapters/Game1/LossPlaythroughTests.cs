/*
 * Plays chapter 1 to its two defeats, the telephone call and the clock running out, starting from
 * the main menu. Each test brings about its own cause and then hands over to
 * PoliceEndingAndRestart, which checks the shared ending, the cause shown on the panel and a clean
 * restart. That helper expects the game to be lost already or the police to be at most 8 seconds
 * away.
 */
using Quillmoor.Engine.Hosting;
using Quillmoor.Game.Chapters.Game1;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Game1;

/// <summary>The ways chapter 1 is lost, each played through the controls only from the main menu, and restarted.</summary>
public sealed class LossPlaythroughTests
{
    private static Chapter1Script Start(string mode)
    {
        var play = Chapter1Script.FromMainMenu(mode, "SelectGrandPa");
        play.SkipOpening();
        return play;
    }

    /// <summary>
    /// Inactive police count too, removed ones do not, so 0 after the restart means that none were
    /// left over.
    /// </summary>
    private static int Police(HeadlessHost host) => host.Scene.FindIncludingInactive("G1Cop").Count(o => !o.IsRemoved);

    /// <summary>The police ending: siren, no heads-up display, the game-over panel at 9 s, and its restart.</summary>
    private static void PoliceEndingAndRestart(HeadlessHost host, string cause)
    {
        host.RunUntil(() => Police(host) == 1, 8f, "the police");
        Assert.Equal(1, VariblesGlobal.GameOver);
        host.Step();
        Assert.False(host.CanvasShown());
        Assert.True(host.Platform.Audio.Contains("Siren"));
        host.RunUntil(() => host.Scene.Find("bbbRestart") is not null, 9.2f, "the game-over panel");
        Assert.True(host.CanvasShown());
        Assert.Equal(cause, host.Scene.Find("GameOverCauseText")!.Get<Engine.UI.UiText>()!.Text);

        host.Click("bbbRestart");
        // The scene's name is the same before the click, so only the return of "G1Promo" shows
        // that the chapter has begun again.
        host.RunUntil(() => host.Scene.Name == Game1Scene.Name && host.Scene.Find("G1Promo") is not null, 5f, "the chapter again");
        host.Step(2);
        Assert.True(VariblesGlobal.PauseGame);
        Assert.Equal(0, VariblesGlobal.GameOver);
        Assert.Equal(0, Police(host));
    }

    [Fact]
    public void A_boy_who_reaches_the_telephone_shows_his_call_and_brings_the_police_5_s_later()
    {
        var play = Start("SelectClassic");
        var host = play.Host;
        var view = host.Scene.FindIncludingInactive("CameraShow").Single();
        Assert.False(view.ActiveInHierarchy);

        play.ShowYourselfTo(play.Pilot.Obj("BoyHide"));
        host.RunUntil(() => view.ActiveInHierarchy, 40f, "the view of the call");
        // Taken at the first step that shows the view, so the 5 seconds run from the call and not
        // from the boy's setting off.
        double called = host.Time;
        Assert.Equal(1, VariblesGlobal.GameOver);
        host.RunUntil(() => Police(host) == 1, 6f, "the police");
        Assert.InRange(host.Time - called, 4.9f, 5.1f);
        PoliceEndingAndRestart(host, "A boy got to the telephone and called the police.");
    }

    [Fact]
    public void In_hard_mode_the_police_come_when_the_clock_runs_out()
    {
        var play = Start("SelectHard");
        var host = play.Host;
        // "4:5" fits 4:50 to 4:59, so the clock has at most 299 seconds left and the 300 allowed
        // below are enough.
        Assert.StartsWith("4:5", host.Scene.Find("TimerLeftText")!.Get<Engine.UI.UiText>()!.Text);

        host.RunUntil(() => VariblesGlobal.GameOver == 1, 300f, "the end of the clock");

        Assert.Equal(0f, VariblesGlobal.TimerBack, 1);
        PoliceEndingAndRestart(host, "Time ran out, and the police arrived.");
    }
}
