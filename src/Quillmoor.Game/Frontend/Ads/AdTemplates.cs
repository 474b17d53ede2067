/*
 * Builds two full-screen overlays in code and registers each builder under the name it is spawned
 * by. The loading cover goes up when an ad is requested, as AdRequests.ShowRewarded does. The
 * video overlay is wired as it is built: its RewardedVideoOverlay component is handed the progress
 * fill and the countdown text, and the close button calls back into it.
 */
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>The loading-ad cover and the stand-in video overlay.</summary>
public static class AdTemplates
{
    public static void Register(Templates templates)
    {
        // The two arguments share a name but differ: the first is the string constant requesters
        // spawn by, the second the builder method below.
        templates.Add(AdRequests.LoadingAdPanel, LoadingAdPanel);
        templates.Add(RewardedVideoOverlay.Template, VideoOverlay);
    }

    private static void LoadingAdPanel(SceneObject root)
    {
        root.UiFill();
        root.Add(new UiImage { Color = new Color32(6, 6, 10, 236) });
        // The image only darkens the screen; this component is added to keep input from what lies
        // beneath.
        root.Add(new InputBlocker());
        root.Add(new UI_Admob_loading());
        Pictograms.Coin(root, "LoadAdCoin", 120, 0.5f, 0.5f, 0, -30);
        // Offsets come out as -36, 0 and 36, so the row is centred. A corner radius of 9 on an
        // 18-unit square makes each dot round.
        for (int i = 0; i < 3; i++)
            UiBuild.Image(root, "LoadAdDot" + i, UiTheme.Ash, 0.5f, 0.5f, 18, 18, -36 + i * 36, 80, corner: 9);
    }

    /// <summary>The video on its own canvas above every other, so nothing of the game shows through or takes a touch.</summary>
    private static void VideoOverlay(SceneObject root)
    {
        root.Add(new Canvas { SortOrder = 1000 });
        var overlay = root.Add(new RewardedVideoOverlay());
        UiBuild.Cover(root, "VideoBackground", new Color32(4, 4, 8), blocking: true);

        var screen = UiBuild.Card(root, "VideoScreen", 0.5f, 0.5f, 1280, 720);
        UiBuild.Label(screen, "VideoTitle", "QUILLMOOR", 110f, 0.5f, 0.34f, 1100, 160, color: UiTheme.Bone, bold: true);
        Pictograms.Coin(screen, "VideoCoin", 150, 0.5f, 0.62f, -90, 0);
        UiBuild.Label(screen, "VideoReward", "+10", 90f, 0.5f, 0.62f, 260, 150, 110, 0, UiTheme.Gold, bold: true);

        var bar = UiBuild.Image(screen, "VideoProgress", new Color32(50, 44, 52), 0.5f, 1f, 1100, 16, 0, -50, corner: 8);
        var fill = bar.AddChild("VideoProgressFill");
        // Both anchors sit on the bar's left edge and span its height, so the fill starts with no
        // width. The left pivot makes it grow rightwards as its width is raised.
        fill.Add(new RectTransform { AnchorMin = new(0, 0), AnchorMax = new(0, 1), Pivot = new(0, 0.5f), SizeDelta = new(0, 0) });
        fill.Add(new UiImage { Color = UiTheme.Gold, CornerRadius = 8 });
        overlay.ProgressFill = fill.Rect;

        var badge = UiBuild.Image(root, "VideoBadge", new Color32(0, 0, 0, 200), 0f, 0f, 220, 96, 40, 40, corner: 20);
        overlay.Countdown = UiBuild.Label(badge, "VideoCountdown", "", 56f, 0.5f, 0.5f, 200, 90, color: UiTheme.Bone, bold: true).Get<UiText>();

        var close = UiBuild.Button(root, "VideoClose", overlay, nameof(RewardedVideoOverlay.CloseVideo), 1f, 0f, 110, 110, -40, 40,
            ButtonStyle.Secondary, "VideoCloseText", "✕", 60f);
        close.Get<UiButton>()!.HotKey = UiTheme.BackKey;
    }
}
