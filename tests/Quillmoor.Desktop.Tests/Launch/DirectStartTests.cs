/*
 * Starts a chapter directly in a headless session with scripted network answers, plays some
 * frames, and checks that the health request went out and that the ad panel appears only when it
 * was answered.
 */
using Quillmoor.Desktop.Hosting;
using Quillmoor.Desktop.Launch;
using Quillmoor.Desktop.Tests.Content;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Services;
using Quillmoor.Game.Core;

namespace Quillmoor.Desktop.Tests.Launch;

/// <summary>A chapter started with --scene meets the advertising as a player coming from the main menu would.</summary>
[Collection(GameHostCollection.Name)]
public sealed class DirectStartTests
{
    [Theory]
    [InlineData("Game1", false)]
    [InlineData("Game2", false)]
    [InlineData("Game2", true)]
    public void A_direct_start_checks_the_network_as_the_menu_does_and_covers_the_level_with_the_ad_panel_only_when_online(string scene, bool online)
    {
        var http = new ScriptedHttp();
        if (online) http.Answer("http://", "ok");
        else http.FailNetwork("http://");
        using var session = GameSession.Start(new LaunchOptions { Scene = scene, Headless = true }, 1280, 720, services: ServiceSet.ForTests(http: http));
        for (int i = 0; i < 30; i++) session.Platform.Frame(Clock.NominalFrameTime);

        Assert.Contains(http.Requests, url => url.EndsWith("/health", StringComparison.Ordinal));
        // The state is 0 when online and 1 when offline.
        Assert.Equal(online ? 0 : 1, VariblesGlobal._StateInternet);
        // The search includes inactive objects, so offline the panel must be absent or removed;
        // being merely hidden is not enough.
        Assert.Equal(online, session.Platform.CurrentScene.FindIncludingInactive(Interstitial.LoadingPanel).Any(o => !o.IsRemoved));
    }
}
