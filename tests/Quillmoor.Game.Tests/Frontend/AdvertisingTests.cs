using Quillmoor.Engine.Services;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Tests.Frontend;

public sealed class AdvertisingTests
{
    [Fact]
    public void Each_video_watched_to_its_end_pays_exactly_10_and_says_Money_plus_10_once()
    {
        var game = MenuReadyForVideos();
        VariblesGlobal.Money = 3;

        // Starting from 3, the first video must give 13 and the second 23; a double payout would
        // show as 23 on the first pass.
        foreach (int expected in new[] { 13, 23 })
        {
            var messages = WatchVideo(game, closeEarly: false);

            Assert.Equal(expected, VariblesGlobal.Money);
            Assert.Equal([IcoPresent.RewardMessage], messages);
            Assert.Null(game.Scene.Find(AdRequests.LoadingAdPanel));
            Assert.Null(game.Scene.Find("UI/RewardedVideo"));
            game.StepSeconds(1f); // the next video loads 0.3 s after the last one closed
        }
        Assert.Equal(2, game.Ads.StandInVideo.ShowCount);
    }

    [Fact]
    public void Closing_a_video_early_pays_nothing_but_closes_the_loading_ad_panel()
    {
        var game = MenuReadyForVideos();
        VariblesGlobal.Money = 3;

        var messages = WatchVideo(game, closeEarly: true);

        Assert.Equal(3, VariblesGlobal.Money);
        Assert.Empty(messages);
        Assert.Null(game.Scene.Find(AdRequests.LoadingAdPanel));
        // Zero means the close signal has been used up. Left at 1, it would close the next loading
        // panel on its first frame.
        Assert.Equal(0, VariblesGlobal.AdmobInterShow);
    }

    [Fact]
    public void Failed_loads_are_retried_five_times_0_3_s_apart_and_then_gift_requests_close_at_once()
    {
        // With both delays at zero a load fails without waiting, so the gaps measured below come
        // from the retry wait alone.
        var ads = new StandInAdvertising { InitializeDelay = 0f, LoadDelay = 0f, FailLoads = true };
        var game = FrontendHost.Start(MainMenuScene.Name, ads: ads);
        // A count of 1 makes this a later visit to the menu, so its buttons show at once and can
        // be clicked.
        VariblesGlobal.MainMenuLoadCols = 1;
        game.Step();
        var loadTimes = new List<float>();
        for (int frame = 0; frame < 300; frame++)
        {
            // Comparing the count around each frame gives the time of each load. A load made in
            // the step before this loop is in Loads but not in loadTimes.
            int before = ads.StandInVideo.Loads.Count;
            game.Step();
            if (ads.StandInVideo.Loads.Count > before) loadTimes.Add((float)game.Host.Time);
        }

        // Six loads are the first attempt plus five retries.
        Assert.Equal(6, ads.StandInVideo.Loads.Count);
        // Zip pairs each time with the next one. A retry can only start on a frame, so a gap may
        // run a little over 0.3 s but never under it.
        Assert.All(loadTimes.Zip(loadTimes.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 0.3f, 0.36f));

        game.Click("IcoPresent");
        game.Click("_ShowRewad");
        Assert.NotNull(game.Scene.Find(AdRequests.LoadingAdPanel));
        // The panel does open on the click; with no retries left, the next frame closes it without
        // showing a video.
        game.Step();
        Assert.Null(game.Scene.Find(AdRequests.LoadingAdPanel));
        Assert.Equal(0, ads.StandInVideo.ShowCount);
    }

    /// <summary>
    /// Refusing leads to a third panel that needs its own agreement before the menu loads, while
    /// accepting goes straight there, so that row has no second click.
    /// </summary>
    [Theory]
    [InlineData("btnNo", "btnPanel3Agree", 1)]
    [InlineData("btnYes", null, 0)]
    public void The_consent_choice_reaches_every_later_load(string first, string? second, int npa)
    {
        var game = FrontendHost.Start(PolicyScene.Name);
        game.Step();
        VariblesGlobal.MainMenuLoadCols = 1;
        game.Click(first);
        if (second is not null) game.Click(second);
        Assert.Equal(MainMenuScene.Name, game.Scene.Name);
        Assert.Equal(npa, VariblesGlobal.AdmobNPA);

        game.StepSeconds(1f);
        // Using up the first video forces another load, so the check below covers a load made well
        // after the choice as well as the first one.
        WatchVideo(game, closeEarly: true);
        game.StepSeconds(1f);

        var loads = game.Ads.StandInVideo.Loads;
        Assert.True(loads.Count >= 2);
        Assert.All(loads, load =>
        {
            Assert.Equal(AdUnits.Rewarded, load.UnitId);
            // Refusal is sent as "1"; after consent the key must be missing altogether, not sent
            // as "0".
            Assert.Equal(npa == 1 ? "1" : null, load.Extras.GetValueOrDefault("npa"));
        });
    }

    [Fact]
    public void The_service_is_initialised_once_a_run_whichever_scheduler_starts_first()
    {
        var game = FrontendHost.Start(MainMenuScene.Name);
        game.Step();
        // Only one frame has run, so the service's 0.2 s start-up cannot have finished when the
        // scene changes. The second scene must not begin it again.
        game.Load(ChaptersScene.Name);
        game.StepSeconds(1f);
        game.Load(MainMenuScene.Name);
        game.StepSeconds(1f);

        Assert.Equal(1, game.Ads.InitializeCount);
        Assert.True(UI_admob.InitAdmob);
        // The loaded video was never shown, so coming back to the menu must not load another.
        Assert.Single(game.Ads.StandInVideo.Loads);
    }

    [Fact]
    public void An_interstitial_point_shows_the_loading_ad_panel_for_10_s_and_no_advertisement()
    {
        var game = FrontendHost.Start(ChaptersScene.Name);
        game.Step();
        Assert.NotNull(game.Scene.Find(AdRequests.LoadingAdPanel));

        // The two steps bracket the panel's 10 s life: still there after 9.9 s, gone by 10.05 s.
        game.StepSeconds(9.9f);
        Assert.NotNull(game.Scene.Find(AdRequests.LoadingAdPanel));
        game.StepSeconds(0.15f);
        Assert.Null(game.Scene.Find(AdRequests.LoadingAdPanel));
        Assert.True(VariblesGlobal.ShowADinter);
        Assert.Equal(0, game.Ads.StandInVideo.ShowCount);
    }

    [Fact]
    public void A_close_signal_without_a_panel_waits_and_closes_the_next_panel_on_its_first_frame()
    {
        var game = FrontendHost.InLevel();
        // Waits out the 10 s life of a loading panel, so that none is left to take the signal set
        // next.
        game.StepSeconds(10.1f);
        VariblesGlobal.AdmobInterShow = 1;
        game.Step(5);

        var panel = game.Spawn(AdRequests.LoadingAdPanel);
        game.Step();

        Assert.False(panel.Exists);
        Assert.Equal(0, VariblesGlobal.AdmobInterShow);
    }

    [Fact]
    public void Offline_the_gift_icon_goes_and_the_chapter_list_shop_and_task_panel_show_no_loading_ad_panel()
    {
        var game = FrontendHost.Start(MainMenuScene.Name, online: false);
        VariblesGlobal.MainMenuLoadCols = 1;
        VariblesGlobal.AdTimeLeft = -1f;
        game.Step();
        Assert.Null(game.Scene.Find("IcoPresent"));
        Assert.Equal(0, game.Ads.InitializeCount);

        var seen = new List<string>();
        // The hook looks at the scene whenever it is drawn, so it also catches a panel that is
        // gone again by the time a click returns.
        game.Host.Platform.Draw = s => { if (s.Find(AdRequests.LoadingAdPanel) is not null) seen.Add(s.Name); };
        game.Click("btnShop");
        game.Click("sBack");
        game.Load(ChaptersScene.Name);
        game.Step();
        game.Load(FrontendHost.Level);
        game.Spawn("UI/PanelTaskGame");
        game.Step();

        Assert.Empty(seen);
        Assert.False(VariblesGlobal.ShowADinter);
    }

    /// <summary>The main menu with its buttons showing, online, once the first video has loaded.</summary>
    private static FrontendHost MenuReadyForVideos()
    {
        var game = FrontendHost.Start(MainMenuScene.Name);
        VariblesGlobal.MainMenuLoadCols = 1;
        game.Step();
        // The host's default delays add up to 0.7 s (0.2 s to initialise, 0.5 s to load), so 3 s
        // leaves ample room before this fails.
        game.Host.RunUntil(() => game.Ads.RewardedVideo.IsLoaded(), 3f, "the first rewarded video loaded");
        return game;
    }

    /// <summary>Gift icon, watch button, the video to its end or closed at once; returns the messages shown meanwhile.</summary>
    private static List<string> WatchVideo(FrontendHost game, bool closeEarly)
    {
        game.Host.RunUntil(() => game.Ads.RewardedVideo.IsLoaded(), 3f, "a rewarded video loaded");
        var messages = new List<string>();
        // Boxes already on screen are marked as seen, so a message left from an earlier video is
        // not counted for this one.
        var seenBoxes = new HashSet<Engine.Scenes.SceneObject>(game.Scene.FindAllWithTag(InfoBox.OnScreenTag));
        game.Host.Platform.Draw = s =>
        {
            // Add returns false for a box already in the set, so a message that stays up for many
            // frames is recorded once.
            foreach (var box in s.FindAllWithTag(InfoBox.OnScreenTag))
                if (seenBoxes.Add(box)) messages.Add(box.GetInChildren<Engine.UI.UiText>()!.Text);
        };

        game.Click("IcoPresent");
        Assert.Equal(VariblesGlobalText.Text121, game.TextOf("TextWatch"));
        game.Click("_ShowRewad");
        Assert.Null(game.Scene.Find("PanelRewad"));
        Assert.NotNull(game.Scene.Find(AdRequests.LoadingAdPanel));
        game.Step();
        Assert.True(game.Ads.RewardedVideo.IsShowing);
        Assert.NotNull(game.Scene.Find("VideoClose"));

        if (closeEarly) game.Click("VideoClose");
        else game.StepSeconds(5.1f);
        // The hook stays attached for these frames, so a reward message that appears after the
        // video closes is still collected.
        game.Step(30);
        game.Host.Platform.Draw = null;
        return messages;
    }
}
