namespace Quillmoor.Engine.Services;

/// <summary>
/// The advertising service. Its notices (initialised, load failed, closed, rewarded) may be
/// raised on any thread but are queued: handlers run only inside <see cref="DeliverPendingEvents"/>,
/// which the host calls on the frame thread at the start of each frame.
/// </summary>
public interface IAdvertising
{
    /// <summary>Starts the service; <paramref name="onComplete"/> is delivered once it is ready.</summary>
    void Initialize(Action onComplete);

    /// <summary>The one rewarded-video object of this run.</summary>
    IRewardedVideo RewardedVideo { get; }

    /// <summary>Moves the service's clock on by game time (loading, the video countdown).</summary>
    void Advance(float seconds);

    /// <summary>Runs the handlers of every notice queued before this call, oldest first; notices
    /// raised by those handlers wait for the next call.</summary>
    void DeliverPendingEvents();
}
