using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Core;

/// <summary>
/// A win scene has no bootstrap, so the canvas the level recorded belongs to a scene that is gone
/// when the win scene asks for its interstitial. The loading panel must land on the win scene's
/// own canvas, however it is parented.
/// </summary>
public sealed class StaleCanvasTests
{
    [Fact]
    public void The_win_scenes_interstitial_lands_on_its_own_canvas()
    {
        var host = LevelThenWinScene(out var levelCanvas);
        var win = host.Scene.CreateObject("G0CameraFinal").Add(new AsksForAnAd());
        win.AskNow();

        var panel = host.Scene.Find("PanelLoadAd");
        Assert.NotNull(panel);
        Assert.Same(host.Scene.FindCanvasObject(), panel.Parent);
        Assert.NotSame(levelCanvas, panel.Parent);
        Assert.True(VariblesGlobal.ShowADinter);
    }

    [Fact]
    public void Parenting_straight_under_the_recorded_canvas_also_goes_to_the_current_one()
    {
        var log = new MemoryLog();
        var host = LevelThenWinScene(out var levelCanvas, log);

        var viaGlobal = host.Scene.Spawn("PanelLoadAd", VariblesGlobal._Canvas);
        var viaStatic = host.Scene.Spawn("UI/infobox", LoadGame._CanvasStatic);
        host.Step();

        var canvas = host.Scene.FindCanvasObject();
        Assert.Same(canvas, viaGlobal.Parent);
        Assert.Same(canvas, viaStatic.Parent);
        Assert.NotNull(CanvasLayout.PixelRect(viaStatic, 1920, 1080));
        Assert.Contains(log.Lines, line => line.Contains("parented under removed \"Canvas\"", StringComparison.Ordinal));
    }

    private static HeadlessHost LevelThenWinScene(out Engine.Scenes.SceneObject levelCanvas, MemoryLog? log = null)
    {
        var host = FixtureBoot.Start("Game0", log: log);
        host.Step();
        levelCanvas = VariblesGlobal._Canvas!;
        VariblesGlobal.ShowADinter = false;
        host.Platform.LoadScene(FixtureBoot.WinScene);
        host.Step(2);
        Assert.Same(levelCanvas, VariblesGlobal._Canvas);
        Assert.False(levelCanvas.Exists);
        return host;
    }

    private sealed class AsksForAnAd : Behaviour
    {
        public void AskNow() => Interstitial.Request(this);
    }
}
