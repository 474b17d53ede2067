using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Frontend.Ui;

/// <summary>The frame every panel template shares: a dimmed screen that swallows touches, and a card in its middle.</summary>
public static class PanelFrame
{
    /// <summary>Makes the template root a full-screen panel and returns the card's fill, where the panel's content goes.</summary>
    public static SceneObject Create(SceneObject root, float width, float height, float y = 0)
    {
        root.UiFill();
        UiBuild.Cover(root, root.Name + "Dim", UiTheme.Dim, blocking: true);
        return UiBuild.Card(root, root.Name + "Card", 0.5f, 0.5f, width, height, 0, y);
    }

    /// <summary>A title across the top of a card.</summary>
    public static SceneObject Title(SceneObject card, string name, string text = "", float size = UiTheme.TitleSize) =>
        UiBuild.Label(card, name, text, size, 0.5f, 0f, card.Parent!.Rect!.SizeDelta.X - 80, 110, 0, 36, bold: true);
}
