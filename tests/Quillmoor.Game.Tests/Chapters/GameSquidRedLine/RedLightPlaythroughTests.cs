using Quillmoor.Engine.Audio;
using Quillmoor.Game.Chapters.GameSquidRedLine;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.GameSquidRedLine;

/// <summary>The red-light game played to its end by the referee, seeded, in the easiest and the hardest difficulty.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class RedLightPlaythroughTests
{
    [Theory]
    [InlineData(0, 1.4f, true)]
    [InlineData(2, 0.4f, false)]
    public void The_referee_shoots_every_rule_breaker_and_the_race_ends_with_the_win_panel(int mode, float walksOn, bool marker)
    {
        var referee = Referee.Start(mode, seed: 7);
        var host = referee.Host;
        // What an earlier save holds, and what this run has earned since.
        VariblesGlobal.Money = 10;
        LoadSave.FindIn(host.Scene)!.SaveData(0);
        VariblesGlobal.Money = 250;

        // The opening red light counts down from 10 and nobody moves.
        Assert.Equal("10", host.Scene.Find("TextShet")!.RequireChild("TextShetDigits").Get<Engine.UI.UiText>()!.Text);
        host.StepSeconds(9.5f);
        Assert.Empty(referee.StillMoving());
        referee.WaitForGreen(1f);
        Assert.False(host.Has("TextShet"));

        int shot = 0;
        bool watchedOne = false;
        while (host.Time < 200)
        {
            host.RunUntil(() => referee.Doll._State != GSR_Doll.Green, 7f, "the end of the green light");
            if (referee.Doll._State != GSR_Doll.Red) break;
            referee.WaitForRed();
            double seen = host.Time;
            var moving = referee.StillMoving(0.15f);
            if (moving.Count == 0)
            {
                // The one she chose was over the line before she had turned: nobody to shoot, and the race ends after the next green.
                Assert.Contains(referee.Runners.Count == 0 ? [] : host.Scene.FindIncludingInactive("Runners").Single().Children, r => r.Get<Characters.GS_RED_Boy>()!._State == Characters.GS_RED_Boy.Finished);
                referee.WaitForGreen();
                continue;
            }
            Assert.Single(moving);
            var breaker = moving[0];
            if (!watchedOne)
            {
                // Watched once to the end of his walk, with the hint over him in the easiest game.
                Assert.Equal(marker, breaker.Children.Any(c => c.Name == "BoyCameraR"));
                host.RunUntil(() => referee.StillMoving(0.1f).Count == 0, 2f, "the rule breaker standing still");
                Assert.InRange(host.Time - seen, walksOn - 0.25, walksOn + 0.2);
                watchedOne = true;
            }
            referee.Shoot(breaker);
            host.StepSeconds(0.2f);
            shot++;
            Assert.Equal($"{shot}/8", referee.Count);
            Assert.False(breaker.ActiveSelf);
            referee.WaitForGreen();
        }
        Assert.True(shot >= 3, $"only {shot} shot");
        Assert.Equal(GSR_Doll.Ending, referee.Doll._State);
        host.Step();
        Assert.Equal(GSR_Doll.Ended, referee.Doll._State);

        // Every runner still in the race finished with the one who crossed; four figures at most.
        int racing = host.Scene.FindIncludingInactive("Runners").Single().Children.Count(r => r.ActiveSelf && r.Get<Characters.GS_RED_Boy>()!._State != Characters.GS_RED_Boy.Finished);
        int crossed = host.Scene.FindIncludingInactive("Runners").Single().Children.Count(r => r.Get<Characters.GS_RED_Boy>()!._State == Characters.GS_RED_Boy.Finished);
        Assert.Equal(crossed + racing, GSR_Doll._ColsBoysFinish);
        int figures = Enumerable.Range(1, 4).Count(i => host.Has($"BoyFinish{i}"));
        Assert.Equal(Math.Min(4, GSR_Doll._ColsBoysFinish), figures);
        Assert.False(host.CanvasShown());
        Assert.Equal(250, host.Platform.Services.Store.GetInt("Money"));

        double ending = host.Time;
        host.RunUntil(() => host.Has("SoundWin"), 3.5f, "the win music");
        Assert.InRange(host.Time - ending, 2.9, 3.2);
        Assert.True(host.Scene.Find("SoundWin")!.Get<AudioSource>()!.Time >= 24f);
        host.RunUntil(() => host.Has("PanelWin"), 12.5f, "the win panel");
        Assert.InRange(host.Time - ending, 14.9, 15.2);
        Assert.True(host.CanvasShown());

        host.Click("ButtonMainMenu");
        host.RunUntil(() => host.Scene.Name == "MainMenu", 3f, "the main menu");
        host.StepSeconds(1f);
        Assert.Equal(250, VariblesGlobal.Money);
        host.Dispose();
    }
}
