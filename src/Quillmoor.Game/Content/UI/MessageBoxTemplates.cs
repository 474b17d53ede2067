using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Content.UI;

/// <summary>The two message boxes: a plate across the upper middle of the screen with the message in it.</summary>
public static class MessageBoxTemplates
{
    public static void Register(Templates templates)
    {
        templates.Add(InfoBox.Template, BuildOrdinary);
        templates.Add(InfoBox.TemplateV2, BuildSecondStyle);
    }

    private static void BuildOrdinary(SceneObject box)
    {
        box.Ui(0.5f, 0.16f, 1280, 150);
        HudKit.PlateImage(box, HudKit.Plate);
        HudKit.TextChild(box, InfoBox.TextObjectName, 40f);
        box.Add(new infoboxText());
    }

    // Second-style boxes stack downwards from the middle, one row per box on screen.
    private static void BuildSecondStyle(SceneObject box)
    {
        box.Ui(0.5f, 0.36f, 1040, 96);
        HudKit.PlateImage(box, new Color32(40, 8, 12, 215));
        var text = HudKit.TextChild(box, "infoboxTextV2Text", 38f, 14f);
        box.Add(new infoboxTextV2 { _Text = text });
    }
}
