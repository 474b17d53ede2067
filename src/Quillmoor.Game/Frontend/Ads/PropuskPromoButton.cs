using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// For chapter scenes with an opening: "PanelBlock", a full-screen blocker that keeps taps off
/// the world while the opening plays, and over it the skip button "BtnPropusk" bound to the
/// chapter's variant, with its label "BtnPropuskText".
/// </summary>
public static class PropuskPromoButton
{
    public static PropuskPromo Add(SceneObject canvas, string variant, SceneObject? panelBlockV2 = null, SceneObject? promo = null)
    {
        UiBuild.Cover(canvas, "PanelBlock", Color32.Clear, blocking: true);
        var button = canvas.AddChild("BtnPropusk").Ui(1f, 1f, 300, UiTheme.ButtonHeight, -48, -48);
        var skip = button.Add(new PropuskPromo { _PanelBlock_V2 = panelBlockV2, _Promo = promo });
        button.Add(new UiImage { Color = new Color32(0, 0, 0, 170), CornerRadius = UiTheme.Corner });
        button.Add(new UiButton { HotKey = UiTheme.BackKey }).Bind(skip, variant);
        button.AddChild("BtnPropuskText").UiFill()
            .Add(new UiText { FontSize = UiTheme.ButtonTextSize, Color = UiTheme.Bone, Bold = true });
        return skip;
    }
}
