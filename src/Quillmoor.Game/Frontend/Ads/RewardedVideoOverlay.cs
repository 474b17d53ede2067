using System.Globalization;
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// The stand-in video on screen: a countdown to the reward and a close button. Closing early
/// ends the video without its reward; the service tells the scheduler either way.
/// </summary>
public sealed class RewardedVideoOverlay : Behaviour, IFrameStep
{
    public const string Template = "UI/RewardedVideo";

    public IRewardedVideo? Video;
    public UiText? Countdown;
    public RectTransform? ProgressFill;

    private float fullSeconds;

    /// <summary>Covers the screen with the overlay of a video that has just started showing.</summary>
    public static void Open(Behaviour opener, IRewardedVideo video)
    {
        var overlay = opener.Spawn(Template);
        overlay.Get<RewardedVideoOverlay>()!.Video = video;
    }

    protected override void Create()
    {
        fullSeconds = MathF.Max(0.001f, Video?.SecondsLeft ?? 0f);
        Show();
    }

    public void Step()
    {
        if (Video is not { IsShowing: true })
        {
            Destroy(Owner);
            return;
        }
        Show();
    }

    /// <summary>The close button.</summary>
    public void CloseVideo()
    {
        Video?.CloseEarly();
        Destroy(Owner);
    }

    private void Show()
    {
        float left = Video?.SecondsLeft ?? 0f;
        if (Countdown is not null) Countdown.Text = ((int)MathF.Ceiling(left)).ToString(CultureInfo.InvariantCulture);
        if (ProgressFill is not null)
            ProgressFill.AnchorMax = new Vector2(Math.Clamp(1f - left / fullSeconds, 0f, 1f), 1f);
    }
}
