using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content.UI;

namespace Quillmoor.Game.Content.Levels;

/// <summary>
/// A bare heads-up canvas "Canvas" with only the pieces the level bootstrap writes to: the clock
/// icon and text at the top right and the delivered-boys counter at the top left.
/// </summary>
public static class BootstrapHud
{
    public static SceneObject Build(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas").With(new Canvas());

        var icon = canvas.AddChild("IcoTimer").Ui(1f, 0f, 84, 84, -250, 36);
        HudKit.PlateImage(icon, new Color32(196, 120, 48, 230), 42f);

        canvas.AddChild("TimerLeftText").Ui(1f, 0f, 200, 84, -36, 36)
            .Add(new UiText { FontSize = 56f, Bold = true, Color = HudKit.LightText, Align = TextAlign.Left });

        canvas.AddChild("ColsBoysText").Ui(0f, 0f, 240, 84, 36, 36)
            .Add(new UiText { FontSize = 52f, Bold = true, Color = HudKit.LightText, Align = TextAlign.Left });

        return canvas;
    }
}
