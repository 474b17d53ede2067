using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>The two missions as the briefing and the in-game task panel show them: a heading and its text, twice.</summary>
internal static class MissionCard
{
    /// <summary>Height the missions take at the top of the card.</summary>
    public const float Height = 530f;

    public static void Fill(SceneObject card)
    {
        float width = card.Parent!.Rect!.SizeDelta.X - 140;
        UiBuild.Label(card, "TextTask", "", UiTheme.HeadingSize, 0.5f, 0f, width, 70, 0, 44, UiTheme.Gold, TextAlign.Left, bold: true);
        UiBuild.Label(card, "TextDesk", "", UiTheme.BodySize + 4, 0.5f, 0f, width, 130, 0, 120, align: TextAlign.Left);
        UiBuild.Image(card, "MissionRule", UiTheme.PanelEdge, 0.5f, 0f, width, 4, 0, 262);
        UiBuild.Label(card, "TextTask2", "", UiTheme.HeadingSize, 0.5f, 0f, width, 70, 0, 290, UiTheme.Gold, TextAlign.Left, bold: true);
        UiBuild.Label(card, "TextDesk2", "", UiTheme.BodySize + 4, 0.5f, 0f, width, 150, 0, 366, align: TextAlign.Left);
        foreach (var name in new[] { "TextDesk", "TextDesk2" }) card.RequireChild(name).Get<UiText>()!.VerticalAlign = 0f;
    }
}
