using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;

namespace Quillmoor.Desktop.Canvas;

/// <summary>Where the player's controls are on screen: the pixel rects of the live buttons and sticks of every canvas.</summary>
internal static class ScreenControls
{
    public static List<UiRect> Of(Scene scene, int width, int height)
    {
        var rects = new List<UiRect>();
        float half = width * (float)height * 0.5f;
        foreach (var canvasObj in CanvasLayout.CanvasesFrontToBack(scene))
            CanvasLayout.Walk(canvasObj, width, height, (o, r) =>
            {
                // A screen-wide catcher of clicks is no control one could cover.
                if (r.Size.X * r.Size.Y > half) return;
                if (o.Components.Any(c => c is UiButton or FixedJoystick && c.Enabled && !c.IsRemoved)) rects.Add(r);
            });
        return rects;
    }
}
