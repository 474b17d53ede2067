using Quillmoor.Engine.Services;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// The main menu's connectivity check: advertising, and the loading cover of every ad request,
/// only when it reaches the network. A scene started straight from the command line has not
/// passed the menu, so it is checked here before that scene loads and meets the advertising as a
/// player coming from the menu would.
/// </summary>
public static class ConnectivityProbe
{
    /// <summary>Takes the probe's outcome; true when it reached the network (an error status reached it too).</summary>
    public static bool Apply(bool networkError)
    {
        VariblesGlobal._StateInternet = networkError ? 1 : 0;
        return !networkError;
    }

    /// <summary>For a start that skips the main menu: the same check, waited for (the request has its own deadline).</summary>
    public static void BeforeDirectStart(IHttp http, string scene)
    {
        if (scene == GameBoot.StartScene) return;
        Apply(http.Get(FrontendSettings.Current.ProbeAddress).IsNetworkError);
    }
}
