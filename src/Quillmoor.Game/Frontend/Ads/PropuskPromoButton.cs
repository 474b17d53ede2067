using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// For chapter scenes with an opening: "PanelBlock", a full-screen blocker that keeps taps off
/// the world while the opening plays, and over it the skip button "BtnPropusk" bound to the
/// chapter's variant, with its label "BtnPropuskText". The second style, <see cref="AddV2"/>, blocks
/// with "PanelBlockV2" and takes away the opening's own object with it.
/// </summary>
public static class PropuskPromoButton
{
    public const string PanelBlockV2 = "PanelBlockV2";

    public static PropuskPromo Add(SceneObject canvas, string variant, SceneObject? panelBlockV2 = null, SceneObject? promo = null)
    {
        UiBuild.Cover(canvas, "PanelBlock", Color32.Clear, blocking: true);
        return Button(canvas, variant, panelBlockV2, promo);
    }

    /// <summary>The skip button of the second style, bound to `_PropuskPromoV2`; <paramref name="promo"/> is the opening that goes with it.</summary>
    public static PropuskPromo AddV2(SceneObject canvas, SceneObject? promo)
    {
        var block = UiBuild.Cover(canvas, PanelBlockV2, Color32.Clear, blocking: true);
        return Button(canvas, nameof(PropuskPromo._PropuskPromoV2), block, promo);
    }

    private static PropuskPromo Button(SceneObject canvas, string variant, SceneObject? panelBlockV2, SceneObject? promo)
    {
        var button = canvas.AddChild("BtnPropusk").Ui(1f, 1f, 300, UiTheme.ButtonHeight, -48, -48);
        var skip = button.Add(new PropuskPromo { _PanelBlock_V2 = panelBlockV2, _Promo = promo });
        button.Add(new UiImage { Color = new Color32(0, 0, 0, 170), CornerRadius = UiTheme.Corner });
        button.Add(new UiButton { HotKey = UiTheme.BackKey }).Bind(skip, variant);
        button.AddChild("BtnPropuskText").UiFill()
            .Add(new UiText { FontSize = UiTheme.ButtonTextSize, Color = UiTheme.Bone, Bold = true });
        return skip;
    }
}
