using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.Core;

/// <summary>
/// The request point behind every component's <c>_ShowAD</c>: cover the screen with the loading
/// panel and ask the advertising scheduler for an interstitial. Skipped when the start-up check
/// found no network.
/// </summary>
public static class Interstitial
{
    public const string LoadingPanel = "PanelLoadAd";

    public static void Request(Behaviour from)
    {
        if (VariblesGlobal._StateInternet == 1) return;
        from.Spawn(LoadingPanel, HudCanvas.Of(from));
        VariblesGlobal.ShowADinter = true;
    }
}
