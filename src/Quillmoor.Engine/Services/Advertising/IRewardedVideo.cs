namespace Quillmoor.Engine.Services;

/// <summary>
/// A rewarded video: load one for a unit, show it when loaded. Watching to the end raises
/// <see cref="OnAdRewarded"/> and then <see cref="OnAdClosed"/>; closing early raises only
/// <see cref="OnAdClosed"/>. Events arrive through <see cref="IAdvertising.DeliverPendingEvents"/>.
/// </summary>
public interface IRewardedVideo
{
    event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    event EventHandler? OnAdClosed;
    event EventHandler<AdRewardEventArgs>? OnAdRewarded;

    void LoadAd(AdRequest request, string unitId);

    bool IsLoaded();

    /// <summary>Shows the loaded video; does nothing when none is loaded or one is already showing.</summary>
    void Show();

    /// <summary>True while a video covers the screen (the desktop draws it as an overlay).</summary>
    bool IsShowing { get; }

    /// <summary>Seconds until the showing video ends and its reward is earned; 0 when none shows.</summary>
    float SecondsLeft { get; }

    /// <summary>The player closes the showing video before its end: no reward.</summary>
    void CloseEarly();
}
