using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Shared;

/// <summary>Every chapter's police ending, as the player meets it when the clock of a hard level runs out in the level fixture.</summary>
public sealed class PoliceEndingsTests
{
    public static TheoryData<string, string, int> Endings => new()
    {
        // chapter scene, police ending's object, pairs of flashing lamps
        { "Game0", "G0Cop", 1 },
        { "Game1", "G1Cop", 0 },
        { "Game2", "G2Cop", 0 },
        { "GameBonus", "GBCop", 1 },
        { "GameSquid", "GS_Cop", 2 },
    };

    [Theory, MemberData(nameof(Endings))]
    public void When_the_clock_runs_out_the_siren_wails_and_the_game_over_panel_opens_at_nine_seconds(string chapter, string ending, int lampPairs)
    {
        var host = FixtureBoot.Start(chapter, mode: 2);
        host.Step();
        // The last half second of the level: the ending is what this case is about, not the wait.
        VariblesGlobal.TimerBack = 0.5f;
        VariblesGlobal.ShowADinter = false;
        int loadingPanels = Count(host, "PanelLoadAd");

        host.RunUntil(() => Count(host, ending) == 1, 1f, "the police");
        double calledAt = host.Time;
        host.Step();
        var siren = host.Scene.Find(ending)!.Get<AudioSource>()!;

        Assert.Equal(1, VariblesGlobal.GameOver);
        Assert.True(siren.IsPlaying);
        Assert.Equal(0.9f, siren.Pitch);
        Assert.False(host.CanvasShown());
        Assert.True(VariblesGlobal.ShowADinter);
        Assert.Equal(loadingPanels + 1, Count(host, "PanelLoadAd"));

        Assert.Equal(Enumerable.Repeat("red", lampPairs), LitLamps(host));
        host.StepSeconds(0.3f);
        Assert.Equal(Enumerable.Repeat("blue", lampPairs), LitLamps(host));
        host.StepSeconds(0.3f);
        Assert.Equal(Enumerable.Repeat("red", lampPairs), LitLamps(host));

        host.StepSeconds((float)(8.4 - (host.Time - calledAt)));
        Assert.InRange(siren.Volume, 0.55f, 0.65f);
        host.StepSeconds((float)(8.9 - (host.Time - calledAt)));
        Assert.Equal(0, Count(host, "GameOver"));
        Assert.False(host.CanvasShown());

        host.StepSeconds(0.2f);
        Assert.Equal(1, Count(host, "GameOver"));
        Assert.True(host.CanvasShown());
        Assert.Equal(0f, siren.Volume);
        host.StepSeconds(3f);
        Assert.Equal(1, Count(host, "GameOver"));
        Assert.Equal(1, Count(host, ending));
    }

    private static int Count(HeadlessHost host, string name) => host.Scene.FindIncludingInactive(name).Count(o => !o.IsRemoved);

    /// <summary>The colour of each pair of lamps that is lit: one of a pair lit at a time, or the pair reads as neither.</summary>
    private static IEnumerable<string> LitLamps(HeadlessHost host)
    {
        for (int pair = 1; ; pair++)
        {
            string suffix = pair == 1 ? "" : pair.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var red = Lamp(host, "LampRed" + suffix);
            var blue = Lamp(host, "LampBlue" + suffix);
            if (red is null || blue is null) yield break;
            yield return (red.ActiveSelf, blue.ActiveSelf) switch
            {
                (true, false) => "red",
                (false, true) => "blue",
                _ => "neither",
            };
        }
    }

    private static SceneObject? Lamp(HeadlessHost host, string name) => host.Scene.FindIncludingInactive(name).SingleOrDefault(o => !o.IsRemoved);
}
