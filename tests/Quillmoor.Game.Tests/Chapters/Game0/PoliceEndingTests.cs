/*
 * Spawns the police game-over object in the test yard and follows its siren, the ad request and
 * the canvas, which is hidden while the siren sounds and shown again after it.
 */
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Chapters.Game0;

public sealed class PoliceEndingTests
{
    [Fact]
    public void The_siren_asks_for_an_ad_wails_low_and_falls_silent_over_the_ninth_second()
    {
        var host = ChapterYard.Start();
        VariblesGlobal._StateInternet = 0;

        var ending = host.Scene.Spawn("GameOver/G0Cop");
        host.Step();
        var siren = ending.Get<AudioSource>()!;

        Assert.True(VariblesGlobal.ShowADinter);
        Assert.NotNull(host.Scene.Find("PanelLoadAd"));
        Assert.Equal(0.9f, siren.Pitch);
        Assert.True(siren.IsPlaying);
        Assert.False(host.Scene.FindCanvasObject()!.Get<Canvas>()!.Enabled);
        // The volume drops from 1 to 0 between 8 s and 9 s, so 8.4 s gives about 0.6 and 9.1 s
        // gives silence.
        host.StepSeconds(8.4f);
        Assert.InRange(siren.Volume, 0.55f, 0.65f);
        host.StepSeconds(0.7f);
        Assert.Equal(0f, siren.Volume);
        Assert.True(host.Scene.FindCanvasObject()!.Get<Canvas>()!.Enabled);
        Assert.Single(host.Scene.FindIncludingInactive("GameOver"), o => !o.IsRemoved);
    }
}
