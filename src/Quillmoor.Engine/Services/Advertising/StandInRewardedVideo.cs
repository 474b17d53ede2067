/*
 * Simulates a rewarded video as two countdowns, one for loading and one for showing, both driven
 * by Advance. LoadAd starts the first, Show uses up the loaded video and starts the second, and
 * either running out or CloseEarly ends the showing. Outcomes are posted to the queue shared with
 * the service, so handlers run only when that queue is delivered, not inside these calls.
 */
namespace Quillmoor.Engine.Services;

/// <summary>The stand-in service's rewarded video: a timed load, then a countdown while it shows.</summary>
public sealed class StandInRewardedVideo : IRewardedVideo
{
    private readonly StandInAdvertising service;
    private readonly AdEventQueue events;
    private readonly List<AdLoadRecord> loads = [];
    private bool loading;
    private float loadLeft;
    private bool loaded;

    internal StandInRewardedVideo(StandInAdvertising service, AdEventQueue events)
    {
        this.service = service;
        this.events = events;
    }

    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    public event EventHandler? OnAdClosed;
    public event EventHandler<AdRewardEventArgs>? OnAdRewarded;

    public bool IsShowing { get; private set; }

    public float SecondsLeft { get; private set; }

    /// <summary>Every load asked for, in order, with its unit and extras.</summary>
    public IReadOnlyList<AdLoadRecord> Loads => loads;

    public int ShowCount { get; private set; }

    public AdRewardEventArgs Reward { get; set; } = new("Reward", 1);

    public void LoadAd(AdRequest request, string unitId)
    {
        loads.Add(new AdLoadRecord(unitId, request.Extras));
        // A new request drops the video already loaded, even if this load then fails.
        loaded = false;
        if (!service.IsInitialized)
        {
            RaiseFailedToLoad("the advertising service is not initialised");
            return;
        }
        loading = true;
        loadLeft = service.LoadDelay;
        // A delay of zero or less finishes here, without waiting for an Advance.
        if (loadLeft <= 0) FinishLoad();
    }

    public bool IsLoaded() => loaded;

    public void Show()
    {
        if (!loaded || IsShowing) return;
        ShowCount++;
        // Each load pays for one showing; another needs a new LoadAd.
        loaded = false;
        IsShowing = true;
        SecondsLeft = service.VideoSeconds;
        if (SecondsLeft <= 0) Finish(watchedToEnd: true);
    }

    public void CloseEarly()
    {
        if (IsShowing) Finish(watchedToEnd: false);
    }

    internal void Advance(float seconds)
    {
        if (loading)
        {
            loadLeft -= seconds;
            if (loadLeft <= StandInAdvertising.TimeTolerance) FinishLoad();
        }
        if (IsShowing)
        {
            SecondsLeft = Math.Max(0, SecondsLeft - seconds);
            // Rounding can leave a sliver of time: 0.00005 seconds left is within the 0.0001
            // tolerance, so the video counts as watched.
            if (SecondsLeft <= StandInAdvertising.TimeTolerance) Finish(watchedToEnd: true);
        }
    }

    private void FinishLoad()
    {
        loading = false;
        // FailLoads is read when the wait ends, so changing it during the delay still decides this
        // load.
        if (service.FailLoads) RaiseFailedToLoad(service.LoadFailureMessage);
        else loaded = true;
    }

    private void Finish(bool watchedToEnd)
    {
        IsShowing = false;
        SecondsLeft = 0;
        // Captured now, so changing Reward before delivery does not alter a reward already earned.
        var reward = Reward;
        Action closed = () => OnAdClosed?.Invoke(this, EventArgs.Empty);
        // Both notices go in one Post because separate posts through the thread pool could arrive
        // in either order, putting closed before rewarded.
        if (watchedToEnd) events.Post(() => OnAdRewarded?.Invoke(this, reward), closed);
        else events.Post(closed);
    }

    private void RaiseFailedToLoad(string message)
    {
        var args = new AdFailedToLoadEventArgs(message);
        events.Post(() => OnAdFailedToLoad?.Invoke(this, args));
    }
}
