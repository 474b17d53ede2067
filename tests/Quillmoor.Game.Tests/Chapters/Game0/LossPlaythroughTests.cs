/*
 * Loses chapter 0 in four ways: a boy reaching the telephone, standing up under Zoe's windows, a
 * blow on her shed door, and the clock running out in hard mode. Each test brings about its cause
 * through Chapter0Script and its pilot, then hands over to PoliceEndingPlays, which follows the
 * shared ending up to the main menu and checks the text naming the cause. The theories repeat this
 * in a second language, so the expected sentences must match the game's translations exactly.
 */
using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Game0;

/// <summary>The ways chapter 0 is lost, and the way round Zoe, each played through the controls only.</summary>
public sealed class LossPlaythroughTests
{
    private static Chapter0Script Start(string mode = "SelectClassic", string language = "English") =>
        Chapter0Script.Playing(mode, language: language);

    /// <summary>
    /// Inactive officers count too and removed ones do not, so a second ending started by mistake
    /// would show up as 2.
    /// </summary>
    private static int Police(HeadlessHost host) => host.Scene.FindIncludingInactive("G0Cop").Count(o => !o.IsRemoved);

    /// <summary>
    /// The police ending as the player sees it: siren, no heads-up display, then the game-over
    /// panel at 9 s, once, saying what lost the level.
    /// </summary>
    private static void PoliceEndingPlays(HeadlessHost host, string cause)
    {
        host.RunUntil(() => Police(host) == 1, 8f, "the police");
        Assert.Equal(1, VariblesGlobal.GameOver);
        host.Step();
        Assert.False(host.CanvasShown());
        Assert.True(host.Platform.Audio.Contains("Siren"));
        var ending = host.Scene.Find("G0Cop")!.Get<Quillmoor.Game.Chapters.Game0.G0GameOver>()!;
        // Brackets the panel's arrival: it must be absent once the ending's own timer reaches 8.9
        // s and there within the next 0.2 s, so at about 9 s.
        host.RunUntil(() => ending.TimerLeft >= 8.9f, 9f, "nearly 9 s of siren");
        Assert.Null(host.Scene.Find("bbbMainMenu"));
        host.RunUntil(() => host.Scene.Find("bbbMainMenu") is not null, 0.2f, "the game-over panel");
        Assert.True(host.CanvasShown());
        Assert.Equal(cause, host.Scene.Find("GameOverCauseText")!.Get<Engine.UI.UiText>()!.Text);
        // Five more seconds with the panel open must not bring a second police ending.
        host.StepSeconds(5f);
        Assert.Equal(1, Police(host));
        host.Click("bbbMainMenu");
        host.RunUntil(() => host.Scene.Name == "MainMenu", 3f, "the main menu");
    }

    [Theory]
    [InlineData("English", "A boy got to the telephone and called the police.")]
    [InlineData("German", "Ein Junge hat das Telefon erreicht und die Polizei gerufen.")]
    public void A_boy_who_reaches_the_telephone_calls_the_police(string language, string cause)
    {
        var play = Start(language: language);
        var host = play.Host;

        // Out through the back door and up the garden, where the boy at its far end sees the player.
        play.ShowYourselfTo(play.Pilot.Obj("BoyHide"));
        host.RunUntil(() => host.Scene.Find("G0CallPolicePhone") is not null, 30f, "the call from the telephone");
        Assert.Equal(1, VariblesGlobal.GameOver);
        Assert.Equal(VariblesGlobalText.Text34, VariblesGlobal.infoboxText);
        // The level is already lost at the call, but the police come later.
        Assert.Equal(0, Police(host));

        // PoliceEndingPlays allows 8 s more, so the police must be there within 12.8 s of the
        // call.
        host.StepSeconds(4.8f);
        PoliceEndingPlays(host, cause);
    }

    [Theory]
    [InlineData("English", "The neighbour heard the noise and called the police.")]
    [InlineData("Japanese", "隣人が物音を聞いて警察を呼んだ。")]
    public void Standing_up_under_Zoes_windows_calls_the_police_and_crouching_there_does_not(string language, string cause)
    {
        var play = Start(language: language);
        var host = play.Host;
        play.Pilot.WalkTo(new Vector3(16f, 0f, 3f), 0.6f);
        Assert.Equal(1, VariblesGlobal.StateZonePolice);
        play.Pilot.Crouch();
        Assert.False(VariblesGlobal.MeRun);

        // Walks crouched from zone state 1 into 2, the state under the windows, and stays 2 s
        // there to show that being in it does not lose the level by itself.
        play.Pilot.WalkTo(new Vector3(20.5f, 0f, 5f), 0.6f);
        Assert.Equal(2, VariblesGlobal.StateZonePolice);
        host.StepSeconds(2f);
        Assert.Equal(0, VariblesGlobal.GameOver);

        // Crouch is a toggle: the first call cleared MeRun, this one sets it again and the player
        // stands up.
        play.Pilot.Crouch();
        Assert.True(VariblesGlobal.MeRun);
        PoliceEndingPlays(host, cause);
    }

    [Fact]
    public void A_blow_on_a_locked_door_next_to_Zoe_calls_the_police()
    {
        var play = Start();
        var host = play.Host;
        play.Arm();
        play.Pilot.WalkTo(new Vector3(17.5f, 0f, -11.5f), 0.5f);
        // The zone state is 1 here, not the 2 of the windows, so the loss has to come from the
        // blow.
        Assert.Equal(1, VariblesGlobal.StateZonePolice);

        play.Pilot.Tap("ZoeShedDoor");

        PoliceEndingPlays(host, "The neighbour heard the noise and called the police.");
    }

    [Theory]
    [InlineData("English", "Time ran out, and the police arrived.")]
    [InlineData("Arabic", "انتهى الوقت ووصلت الشرطة.")]
    public void In_hard_mode_the_police_come_when_the_clock_runs_out(string language, string cause)
    {
        var play = Start("SelectHard", language);
        var host = play.Host;
        // Accepts 4:50 to 4:59, so the seconds already gone do not matter. At most 299 s are then
        // left, which the 300 s limit below covers.
        Assert.StartsWith("4:5", host.Scene.Find("TimerLeftText")!.Get<Engine.UI.UiText>()!.Text);

        host.RunUntil(() => VariblesGlobal.GameOver == 1, 300f, "the end of the clock");

        Assert.Equal(0f, VariblesGlobal.TimerBack, 1);
        PoliceEndingPlays(host, cause);
    }
}
