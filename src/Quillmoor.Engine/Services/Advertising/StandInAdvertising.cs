namespace Quillmoor.Engine.Services;

/// <summary>
/// The local advertising service: no network and no real ads. Initialising and loading take a
/// set amount of game time, loads can be made to fail, and a shown video is a countdown the
/// desktop draws as an overlay. Everything the game asked for is recorded for tests.
/// </summary>
public sealed class StandInAdvertising : IAdvertising
{
    private readonly AdEventQueue events = new();
    private readonly StandInRewardedVideo video;
    private readonly List<Action> waitingForInitialize = [];
    private float initializeLeft;
    private bool initializing;

    /// <summary>Frame times summed as floats fall short by rounding; a wait this close to its end is over.</summary>
    internal const float TimeTolerance = 1e-4f;

    public StandInAdvertising() => video = new StandInRewardedVideo(this, events);

    public float InitializeDelay { get; set; } = 0.5f;

    public float LoadDelay { get; set; } = 1.5f;

    /// <summary>How long a video runs before its reward is earned.</summary>
    public float VideoSeconds { get; set; } = 5f;

    /// <summary>While true, every load fails (after <see cref="LoadDelay"/>) with <see cref="LoadFailureMessage"/>.</summary>
    public bool FailLoads { get; set; }

    public string LoadFailureMessage { get; set; } = "No fill";

    /// <summary>Raises notices from a thread-pool thread, as a service with threads of its own does.</summary>
    public bool RaiseOnThreadPool
    {
        get => events.PostFromThreadPool;
        set => events.PostFromThreadPool = value;
    }

    public bool IsInitialized { get; private set; }

    public int InitializeCount { get; private set; }

    /// <summary>Notices raised and not yet delivered.</summary>
    public int PendingEventCount => events.Count;

    public IRewardedVideo RewardedVideo => video;

    /// <summary>The same object as <see cref="RewardedVideo"/>, with what tests need to look at.</summary>
    public StandInRewardedVideo StandInVideo => video;

    public void Initialize(Action onComplete)
    {
        InitializeCount++;
        if (IsInitialized)
        {
            events.Post(onComplete);
            return;
        }
        waitingForInitialize.Add(onComplete);
        if (!initializing)
        {
            initializing = true;
            initializeLeft = InitializeDelay;
        }
        if (initializeLeft <= 0) FinishInitialize();
    }

    public void Advance(float seconds)
    {
        if (!(seconds >= 0)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "time only moves forward");
        if (initializing)
        {
            initializeLeft -= seconds;
            if (initializeLeft <= TimeTolerance) FinishInitialize();
        }
        video.Advance(seconds);
    }

    public void DeliverPendingEvents() => events.Deliver();

    private void FinishInitialize()
    {
        initializing = false;
        IsInitialized = true;
        events.Post([.. waitingForInitialize]);
        waitingForInitialize.Clear();
    }
}
