using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// The request points of the advertising scheduler. Nothing here talks to the service: a request
/// covers the screen with the loading-ad panel and raises a flag the scheduler serves.
/// </summary>
public static class AdRequests
{
    public const string LoadingAdPanel = Interstitial.LoadingPanel;

    /// <summary>Seconds of level time between two interstitials raised from the shop or task panel.</summary>
    public const float InGamePause = 300f;

    /// <summary>An interstitial point (`_ShowAD`); offline it does nothing at all.</summary>
    public static void ShowAD(Behaviour requester) => Interstitial.Request(requester);

    /// <summary>The gift panel's watch button: a rewarded video.</summary>
    public static void ShowRewarded(Behaviour requester)
    {
        if (VariblesGlobal._StateInternet == 1) return;
        requester.Spawn(LoadingAdPanel, requester.HudCanvas());
        VariblesGlobal.ShowADrewad = true;
    }

    /// <summary>The shop's and task panel's rule: at most two such requests a run, 300 s of level time apart.</summary>
    public static void InGameRule(Behaviour requester)
    {
        if (VariblesGlobal.AdTimeCols > 1 || VariblesGlobal.AdTimeLeft > 0) return;
        VariblesGlobal.AdTimeCols += 1;
        VariblesGlobal.AdTimeLeft = InGamePause;
        ShowAD(requester);
    }
}
