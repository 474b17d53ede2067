using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Services;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// The advertising scheduler: initialises the service once per run, keeps a rewarded video
/// loaded and shows it when the gift panel asks. The service's handlers only write values; the
/// frame step does everything else.
/// </summary>
public sealed class UI_admob : Behaviour, IFrameStep
{
    /// <summary>Failed loads retried before giving up for the rest of the run.</summary>
    public const int MaxRetries = 5;

    public const float RetryDelay = 0.3f;

    public const int Reward = 10;

    public static IRewardedVideo rewardBasedVideo = NoRewardedVideo.Instance;
    public static bool InitAdmob;
    public static bool RewardAdRequest;

    // A second scheduler created while the service is still starting must not start it again.
    private static bool initStarted;

    public AdRequest? request;
    public int RewardAdCatch;

    /// <summary>Puts the run-wide values back as a fresh start has them.</summary>
    public static void ResetStatics()
    {
        rewardBasedVideo = NoRewardedVideo.Instance;
        InitAdmob = false;
        RewardAdRequest = false;
        initStarted = false;
    }

    protected override void Create()
    {
        if (VariblesGlobal._StateInternet == 1 || InitAdmob || initStarted) return;
        initStarted = true;
        var ads = Platform.Services.Ads;
        ads.Initialize(() =>
        {
            LoadRewardBasedVideo(ads);
            InitAdmob = true;
        });
    }

    public void Step()
    {
        if (VariblesGlobal._StateInternet == 1 || !InitAdmob) return;
        if (VariblesGlobal.ShowADrewad)
        {
            VariblesGlobal.ShowADrewad = false;
            if (rewardBasedVideo.IsLoaded()) Show(rewardBasedVideo);
            else VariblesGlobal.AdmobInterShow = 1;
        }
        if (RewardAdRequest)
        {
            RewardAdRequest = false;
            StartRoutine(LoadAfterPause(Platform.Services.Ads));
        }
    }

    private IEnumerator<Wait> LoadAfterPause(IAdvertising ads)
    {
        yield return Wait.Seconds(RetryDelay);
        LoadRewardBasedVideo(ads);
    }

    private void LoadRewardBasedVideo(IAdvertising ads)
    {
        var video = ads.RewardedVideo;
        // Subscribed once for the run (per service, so a new game start subscribes again).
        if (!ReferenceEquals(rewardBasedVideo, video))
        {
            rewardBasedVideo = video;
            video.OnAdFailedToLoad += HandleRewardBasedVideoFailedToLoad;
            video.OnAdClosed += HandleRewardBasedVideoClosed;
            video.OnAdRewarded += HandleRewardBasedVideoRewarded;
        }
        var builder = new AdRequest.Builder();
        if (VariblesGlobal.AdmobNPA != 0) builder.AddExtra("npa", "1");
        request = builder.Build();
        video.LoadAd(request, VariblesGlobal.ADrewad);
    }

    private void Show(IRewardedVideo video)
    {
        video.Show();
        if (video.IsShowing) RewardedVideoOverlay.Open(this, video);
    }

    private void HandleRewardBasedVideoFailedToLoad(object? sender, AdFailedToLoadEventArgs args)
    {
        RewardAdCatch += 1;
        if (RewardAdCatch <= MaxRetries) RewardAdRequest = true;
    }

    private void HandleRewardBasedVideoClosed(object? sender, EventArgs args)
    {
        VariblesGlobal.AdmobInterShow = 1;
        RewardAdRequest = true;
    }

    private void HandleRewardBasedVideoRewarded(object? sender, AdRewardEventArgs args)
    {
        VariblesGlobal.AdmobInterShow = 1;
        VariblesGlobal.Money += Reward;
        VariblesGlobal._HandleRewardBasedVideoRewarded = 1;
        RewardAdRequest = true;
    }
}
