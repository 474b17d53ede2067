/*
 * Drives StandInAdvertising by hand through a simulated clock: Advance moves time on and queues
 * events, and DeliverPendingEvents runs their handlers. The constructor subscribes to the video's
 * events, and the handlers append to one list, so a test can compare both what happened and in
 * which order. Most steps go through Frame, which fixes the order of delivery and time within a
 * frame.
 */
using Quillmoor.Engine.Services;

namespace Quillmoor.Engine.Tests.Services;

public sealed class StandInAdvertisingTests
{
    private readonly StandInAdvertising ads = new() { InitializeDelay = 0.5f, LoadDelay = 1.5f, VideoSeconds = 5f };
    private readonly List<string> heard = [];

    public StandInAdvertisingTests()
    {
        var video = ads.RewardedVideo;
        video.OnAdFailedToLoad += (_, args) => heard.Add("failed: " + args.Message);
        video.OnAdClosed += (_, _) => heard.Add("closed");
        video.OnAdRewarded += (_, _) => heard.Add("rewarded");
    }

    /// <summary>
    /// Delivery comes before time moves, so an event raised by this Advance reaches its handlers on
    /// the next frame at the earliest.
    /// </summary>
    private void Frame(float seconds)
    {
        ads.DeliverPendingEvents();
        ads.Advance(seconds);
    }

    /// <summary>
    /// The first frame uses up the 0.5 s of initialising and the second delivers its callback. The
    /// load then takes 1.5 s, and the last call delivers whatever it raised, such as a failure when
    /// FailLoads is set.
    /// </summary>
    private void InitializeAndLoad()
    {
        ads.Initialize(() => heard.Add("initialized"));
        Frame(0.5f);
        Frame(0);
        ads.RewardedVideo.LoadAd(AdRequest.Plain, "unit-1");
        Frame(1.5f);
        ads.DeliverPendingEvents();
    }

    [Fact]
    public void Initialising_completes_after_its_delay_and_is_delivered_on_the_next_frame()
    {
        ads.Initialize(() => heard.Add("initialized"));
        Frame(0.4f);
        Assert.False(ads.IsInitialized);

        Frame(0.1f);
        Assert.True(ads.IsInitialized);
        // The state changes as soon as the time is up, but the callback still waits for delivery.
        Assert.Empty(heard);

        ads.DeliverPendingEvents();
        Assert.Equal(["initialized"], heard);
    }

    [Fact]
    public void A_load_is_ready_after_its_delay_and_records_unit_and_extras()
    {
        ads.Initialize(() => { });
        // The service is ready after this frame even though its callback is undelivered, so the
        // load below is accepted.
        Frame(0.5f);
        var request = new AdRequest.Builder().AddExtra("npa", "1").Build();

        ads.RewardedVideo.LoadAd(request, "unit-7");
        Frame(1.4f);
        Assert.False(ads.RewardedVideo.IsLoaded());
        Frame(0.1f);

        Assert.True(ads.RewardedVideo.IsLoaded());
        var load = Assert.Single(ads.StandInVideo.Loads);
        Assert.Equal("unit-7", load.UnitId);
        Assert.Equal("1", load.Extras["npa"]);
    }

    [Fact]
    public void A_failing_load_reports_once_and_a_later_load_can_succeed()
    {
        ads.FailLoads = true;
        InitializeAndLoad();
        // InitializeAndLoad has already delivered the failure, and this extra delivery would
        // expose a second report.
        ads.DeliverPendingEvents();

        Assert.False(ads.RewardedVideo.IsLoaded());
        Assert.Equal(["initialized", "failed: No fill"], heard);

        ads.FailLoads = false;
        ads.RewardedVideo.LoadAd(AdRequest.Plain, "unit-1");
        Frame(1.5f);
        Assert.True(ads.RewardedVideo.IsLoaded());
    }

    [Fact]
    public void A_load_before_the_service_is_ready_fails()
    {
        ads.RewardedVideo.LoadAd(AdRequest.Plain, "unit-1");
        // Initialize was never called, and the failure is ready for delivery without any time
        // passing.
        ads.DeliverPendingEvents();

        Assert.StartsWith("failed: ", Assert.Single(heard));
    }

    [Fact]
    public void Watching_to_the_end_rewards_then_closes_exactly_once()
    {
        InitializeAndLoad();
        heard.Clear();

        ads.RewardedVideo.Show();
        Assert.True(ads.RewardedVideo.IsShowing);
        // Showing uses up the loaded video, so it stops counting as loaded while it plays.
        Assert.False(ads.RewardedVideo.IsLoaded());
        // Four frames of 1 s leave 1 s of the 5 s video.
        for (var frame = 0; frame < 4; frame++) Frame(1f);
        Assert.Equal(1f, ads.RewardedVideo.SecondsLeft);
        // This frame ends the video, the next delivers the two events, and the third would reveal
        // any repeat.
        Frame(1f);
        Frame(1f);
        Frame(1f);

        Assert.False(ads.RewardedVideo.IsShowing);
        Assert.Equal(["rewarded", "closed"], heard);
    }

    [Fact]
    public void Closing_early_closes_without_a_reward()
    {
        InitializeAndLoad();
        heard.Clear();

        ads.RewardedVideo.Show();
        Frame(2f);
        ads.RewardedVideo.CloseEarly();
        // Ten seconds is longer than the whole video, so a video still running after the early
        // close would have given its reward by now.
        Frame(10f);
        Frame(0);

        Assert.Equal(["closed"], heard);
        Assert.False(ads.RewardedVideo.IsShowing);
    }

    [Fact]
    public void Showing_without_a_loaded_video_does_nothing()
    {
        InitializeAndLoad();
        ads.RewardedVideo.Show();
        // The first video is still playing, so this call must not count as another show.
        ads.RewardedVideo.Show();

        Assert.Equal(1, ads.StandInVideo.ShowCount);
        // The video ends here, and showing again needs a new load.
        Frame(5f);
        ads.RewardedVideo.Show();
        Assert.False(ads.RewardedVideo.IsShowing);
    }

    [Fact]
    public void Events_raised_on_another_thread_run_only_on_the_frame_thread_when_delivered()
    {
        InitializeAndLoad();
        heard.Clear();
        ads.RaiseOnThreadPool = true;
        var frameThread = Environment.CurrentManagedThreadId;
        var handlerThreads = new List<int>();
        ads.RewardedVideo.OnAdClosed += (_, _) => handlerThreads.Add(Environment.CurrentManagedThreadId);

        ads.RewardedVideo.Show();
        ads.Advance(5f);
        var deadline = DateTime.UtcNow.AddSeconds(10);
        // Pool threads queue the events at a time of their own, so the test polls until both are
        // there, for ten seconds at most.
        while (ads.PendingEventCount < 2) { Assert.True(DateTime.UtcNow < deadline, "events never raised"); Thread.Sleep(5); }
        // A handler wrongly run on a pool thread gets a little time to show itself before the list
        // is checked.
        Thread.Sleep(50);
        Assert.Empty(heard);

        ads.DeliverPendingEvents();
        ads.DeliverPendingEvents();

        Assert.Equal(["rewarded", "closed"], heard);
        // The test is synchronous, so the thread that calls DeliverPendingEvents is the one noted
        // earlier as the frame thread.
        Assert.Equal([frameThread], handlerThreads);
    }

    [Fact]
    public void A_handler_that_loads_again_and_fails_at_once_waits_for_the_next_frame()
    {
        var instant = new StandInAdvertising { InitializeDelay = 0, LoadDelay = 0, FailLoads = true };
        var failures = 0;
        // The handler causes another failure at once, so a delivery that also ran events queued
        // meanwhile would never end.
        instant.RewardedVideo.OnAdFailedToLoad += (_, _) =>
        {
            failures++;
            instant.RewardedVideo.LoadAd(AdRequest.Plain, "unit-1");
        };
        instant.Initialize(() => instant.RewardedVideo.LoadAd(AdRequest.Plain, "unit-1"));

        // The first delivery runs the initialising callback, whose load fails. The second reports
        // that failure and the handler loads again, and the third reports the second failure,
        // giving two.
        instant.DeliverPendingEvents();
        instant.DeliverPendingEvents();
        instant.DeliverPendingEvents();

        Assert.Equal(2, failures);
    }
}
