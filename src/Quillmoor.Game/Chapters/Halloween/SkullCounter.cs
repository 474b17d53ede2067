/*
 * Builds the skull icon and its number under the given canvas, from plain coloured images and one
 * text. Build sets only the starting "0"; the label's object is named by TextName, so a lookup by
 * name depends on that constant.
 */
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content.UI;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>The skull count at the top left, "IcoSkullText": how many times the skeleton king has killed the player.</summary>
internal static class SkullCounter
{
    public const string TextName = "IcoSkullText";

    public static void Build(SceneObject canvas)
    {
        var counter = canvas.AddChild("IcoSkull").Ui(0f, 0f, 300, 84, 346, 36);
        var skull = counter.AddChild("SkullPicture").Ui(0f, 0.5f, 70, 70, 7, 0);
        skull.Add(new UiImage { Color = new Color32(236, 230, 214), CornerRadius = 30f });
        // Mirrored offsets, -14 and 14, give two matching eyes.
        foreach (float x in new[] { -14f, 14f })
            skull.AddChild("Eye").Ui(0.5f, 0.45f, 18, 20, x, 0).Add(new UiImage { Color = new Color32(20, 16, 22), CornerRadius = 8f });
        skull.AddChild("Teeth").Ui(0.5f, 0.85f, 30, 8, 0, 0).Add(new UiImage { Color = new Color32(20, 16, 22) });
        counter.AddChild(TextName).Ui(0f, 0.5f, 210, 84, 96, 0)
            .Add(new UiText { Text = "0", FontSize = 52f, Bold = true, Color = HudKit.LightText, Align = TextAlign.Left });
    }
}
