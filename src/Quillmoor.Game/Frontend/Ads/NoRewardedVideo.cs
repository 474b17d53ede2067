using Quillmoor.Engine.Services;

namespace Quillmoor.Game.Frontend;

/// <summary>What the scheduler holds before it has taken the service's rewarded video: never loaded, never showing.</summary>
internal sealed class NoRewardedVideo : IRewardedVideo
{
    public static readonly NoRewardedVideo Instance = new();

    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad { add { } remove { } }
    public event EventHandler? OnAdClosed { add { } remove { } }
    public event EventHandler<AdRewardEventArgs>? OnAdRewarded { add { } remove { } }

    public bool IsShowing => false;
    public float SecondsLeft => 0f;

    public void LoadAd(AdRequest request, string unitId) { }
    public bool IsLoaded() => false;
    public void Show() { }
    public void CloseEarly() { }
}
