/*
 * Builds the gift offer and the two fades. Reward stores the labels it makes in the fields of its
 * PanelRewad, so the panel holds direct references to them. Both fades share one builder and
 * differ only in the ScreenFade passed in.
 */
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>"UI/PanelRewad" (the gift offer) and the two fades "UI/PanelBlackWhite", "UI/PanelWhiteBlack".</summary>
public static class RewardAndFadeTemplates
{
    public static void Register(Templates templates)
    {
        templates.Add("UI/PanelRewad", Reward);
        // The fade is created inside the lambda because it carries its own Alpha and TimerLeft;
        // one shared instance would start its second run already finished.
        templates.Add("UI/PanelBlackWhite", root => Fade(root, new PanelBlackWhite()));
        templates.Add("UI/PanelWhiteBlack", root => Fade(root, new PanelWhiteBlack()));
    }

    private static void Reward(SceneObject root)
    {
        var panel = root.Add(new PanelRewad());
        var card = PanelFrame.Create(root, 940, 720);
        panel.TextTitle = PanelFrame.Title(card, "TextTitle").Get<UiText>();
        panel.TextTitle!.Color = UiTheme.Gold;
        var gift = Pictograms.Gift(card, "RewardGift", 170);
        gift.Rect!.Anchor(0.5f, 0f, 170, 170, 0, 150);
        panel.Text = UiBuild.Label(card, "Text", "", UiTheme.BodySize + 4, 0.5f, 0f, 820, 150, 0, 340).Get<UiText>();
        // The label is a child of the button, fetched by the same name that was passed to create
        // it; the two strings must change together.
        panel.TextClose = UiBuild.Button(card, "_Close", panel, nameof(PanelRewad._Close), 0.5f, 1f, 380, UiTheme.ButtonHeight, -210, -44,
            ButtonStyle.Secondary, "TextClose").RequireChild("TextClose").Get<UiText>();
        panel.TextWatch = UiBuild.Button(card, "_ShowRewad", panel, nameof(PanelRewad._ShowRewad), 0.5f, 1f, 380, UiTheme.ButtonHeight, 210, -44,
            labelName: "TextWatch").RequireChild("TextWatch").Get<UiText>();
    }

    /// <summary>A black picture over the whole screen; touches pass through it.</summary>
    private static void Fade(SceneObject root, ScreenFade fade)
    {
        root.UiFill();
        // ScreenFade.Create looks for a UiImage on its own object first, so the picture sits on
        // the root beside the fade.
        root.Add(new UiImage { Color = Color32.Black });
        root.Add(fade);
    }
}
