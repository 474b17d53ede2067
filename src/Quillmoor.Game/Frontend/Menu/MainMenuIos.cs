using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// The main-menu intro with the connectivity probe: advertising runs only when the probe reaches
/// the network, and the version label says which way it went ("+ ver." or "- ver.").
/// </summary>
public sealed class MainMenuIos : MainMenuIntro, IFrameStep
{
    /// <summary>The object holding the advertising scheduler; it starts inactive and the probe's success activates it.</summary>
    public SceneObject? _Admob;

    /// <summary>The version label.</summary>
    public UiText? _TextVersion;

    protected override void Create()
    {
        LoadSaveRecord();
        ShowButtonsUnlessFirstVisit();
        StartRoutine(GetRequest(FrontendSettings.Current.ProbeAddress));
    }

    public void Step() => CountDownFallback();

    private IEnumerator<Wait> GetRequest(string address)
    {
        using var request = Platform.Services.Http.BeginGet(address);
        while (!request.IsDone) yield return Wait.NextFrame;

        string version = Platform.Services.Device.AppVersion;
        if (ConnectivityProbe.Apply(request.IsNetworkError))
        {
            _Admob?.SetActive(true);
            SetVersion("+ ver. " + version);
        }
        else SetVersion("- ver. " + version);
    }

    private void SetVersion(string text)
    {
        if (_TextVersion is not null) _TextVersion.Text = text;
    }
}
