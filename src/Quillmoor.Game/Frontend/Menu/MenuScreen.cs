using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content.Icons;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>The canvas of a menu screen: the scene's "Canvas", darkened towards the edges so that text reads over the yard.</summary>
internal static class MenuScreen
{
    public static SceneObject Canvas(Scene scene)
    {
        var canvas = UiBuild.Canvas(scene);
        UiBuild.Cover(canvas, "Shade", Color32.Black, blocking: false, IconNames.Vignette);
        return canvas;
    }

    /// <summary>The screen's heading, top centre.</summary>
    public static SceneObject Heading(SceneObject canvas, string name) =>
        UiBuild.Label(canvas, name, "", UiTheme.TitleSize, 0.5f, 0f, 1600, 120, 0, 60, bold: true);
}
