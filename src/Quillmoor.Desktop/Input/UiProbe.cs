using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;

namespace Quillmoor.Desktop.Input;

/// <summary>What the canvases hold at a pixel, for choosing whether a click is a touch on the interface or starts mouse look.</summary>
internal static class UiProbe
{
    /// <summary>The front-most widget that would take a touch at this pixel (buttons, sticks, blockers), or null.</summary>
    public static UiGraphic? WidgetAt(Scene scene, Vector2 pixel, int width, int height)
    {
        foreach (var canvasObj in CanvasLayout.CanvasesFrontToBack(scene))
        {
            UiGraphic? top = null;
            CanvasLayout.Walk(canvasObj, width, height, (o, r) =>
            {
                if (!r.Contains(pixel)) return;
                foreach (var c in o.Components)
                    if (c is UiGraphic { Enabled: true, IsRemoved: false, RaycastTarget: true } g and not TouchField) top = g;
            });
            if (top is not null) return top;
        }
        return null;
    }

    /// <summary>Whether a floating look stick is live: a scene the player looks around in.</summary>
    public static bool HasLookStick(Scene scene, int width, int height)
    {
        foreach (var canvasObj in CanvasLayout.CanvasesFrontToBack(scene))
        {
            bool found = false;
            CanvasLayout.Walk(canvasObj, width, height, (o, _) => found |= o.Get<FloatingJoystick>() is { Enabled: true });
            if (found) return true;
        }
        return false;
    }
}
