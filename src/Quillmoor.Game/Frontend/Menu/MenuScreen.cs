using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>The canvas of a menu screen: the scene's "Canvas", darkened at the top and bottom so that text reads over the yard.</summary>
internal static class MenuScreen
{
    public static SceneObject Canvas(Scene scene)
    {
        var canvas = UiBuild.Canvas(scene);
        UiBuild.Image(canvas, "ShadeTop", new Color32(0, 0, 0, 150), 0.5f, 0f, 1920, 260);
        UiBuild.Image(canvas, "ShadeBottom", new Color32(0, 0, 0, 130), 0.5f, 1f, 1920, 200);
        return canvas;
    }

    /// <summary>The screen's heading, top centre.</summary>
    public static SceneObject Heading(SceneObject canvas, string name) =>
        UiBuild.Label(canvas, name, "", UiTheme.TitleSize, 0.5f, 0f, 1600, 120, 0, 60, bold: true);
}
