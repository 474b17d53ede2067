using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Chapters.GameSquid;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.GameSquid;

/// <summary>The ways the squid chapter is lost, each played from the main menu with the controls only: the police lights, then the game-over panel.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class SquidLossTests
{
    private static Hunter Start(string mode)
    {
        var hunter = Hunter.FromMainMenu("_btnChapterSquid", GameSquidChapter.Scene, "SelectGrandPa", mode);
        hunter.Host.StepSeconds(1.5f);
        hunter.Host.Click("BtnPropusk");
        hunter.Host.RunUntil(() => !VariblesGlobal.PauseGame, 2f, "the level to start after the skip");
        return hunter;
    }

    private static bool Lit(HeadlessHost host, string lamp) => host.Scene.Find(lamp) is not null;

    /// <summary>Both pairs of lamps flash red, then blue, then red, the display is off; the game-over panel at 9 s.</summary>
    private static void PoliceLightsAndPanel(HeadlessHost host, string cause)
    {
        host.RunUntil(() => host.Has("GS_Cop"), 8f, "the police");
        double came = host.Time;
        host.Step();
        Assert.False(host.CanvasShown());
        foreach (var (red, seconds) in new[] { (true, 0.15f), (false, 0.3f), (true, 0.3f) })
        {
            host.StepSeconds(seconds);
            Assert.Equal((red, red, !red, !red), (Lit(host, "LampRed"), Lit(host, "LampRed2"), Lit(host, "LampBlue"), Lit(host, "LampBlue2")));
        }
        host.RunUntil(() => host.Has("bbbMainMenu"), 9.5f, "the game-over panel");
        Assert.InRange(host.Time - came, 8.9, 9.1);
        Assert.True(host.CanvasShown());
        Assert.Equal(cause, host.Scene.Find("GameOverCauseText")!.Get<UiText>()!.Text);
        host.Click("bbbMainMenu");
        host.RunUntil(() => host.Scene.Name == "MainMenu", 3f, "the main menu");
    }

    [Fact]
    public void A_boy_who_reaches_the_booth_telephone_shows_his_call_and_the_police_lights_follow()
    {
        var hunter = Start("SelectClassic");
        var host = hunter.Host;
        var view = host.Scene.FindIncludingInactive("CameraShow").Single();
        // The player walks towards the boy in the far corner until he runs for the telephone, then lets him.
        var him = hunter.Pilot.Obj("BoyHide");
        hunter.Pilot.WalkTo(him.Position, 3f, until: () => him.Get<Characters.BotValue>()!.State != 0);
        host.RunUntil(() => view.ActiveInHierarchy, 60f, "the view of the call");
        Assert.Equal(1, VariblesGlobal.GameOver);
        PoliceLightsAndPanel(host, "A boy got to the telephone and called the police.");
        host.Dispose();
    }

    [Fact]
    public void In_hard_mode_the_police_come_when_the_clock_runs_out()
    {
        var hunter = Start("SelectHard");
        var host = hunter.Host;
        Assert.StartsWith("4:5", host.Scene.Find("TimerLeftText")!.Get<UiText>()!.Text);
        host.RunUntil(() => VariblesGlobal.GameOver == 1, 300f, "the end of the clock");
        PoliceLightsAndPanel(host, "Time ran out, and the police arrived.");
        host.Dispose();
    }
}
