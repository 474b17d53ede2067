using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;

namespace Quillmoor.Desktop.Canvas;

/// <summary>
/// A fingerprint of everything the canvases would draw this frame: rects, sprites, colours,
/// texts, pressed buttons and stick positions. While it stays the same the interface is not
/// drawn again but reused from the last frame's picture.
/// </summary>
internal static class CanvasSignature
{
    public static int Of(IReadOnlyList<SceneObject> canvasesFrontToBack, int width, int height, bool mouseLook)
    {
        var h = new HashCode();
        h.Add(width); h.Add(height); h.Add(mouseLook);
        foreach (var canvasObj in canvasesFrontToBack)
        {
            h.Add(canvasObj.GetHashCode());
            CanvasLayout.Walk(canvasObj, width, height, (o, r) =>
            {
                h.Add(r);
                var comps = o.Components;
                for (int i = 0; i < comps.Count; i++)
                {
                    var c = comps[i];
                    if (c.IsRemoved) continue;
                    h.Add(c.Enabled);
                    switch (c)
                    {
                        case UiImage img: h.Add(img.Sprite); h.Add(img.Color); h.Add(img.CornerRadius); break;
                        case UiText t: h.Add(t.Text); h.Add(t.FontSize); h.Add(t.Color); h.Add(t.Align); h.Add(t.Bold); h.Add(t.VerticalAlign); h.Add(t.Shadow); break;
                        case UiButton b: h.Add(b.IsHeld); h.Add(b.Interactable); h.Add(b.HasFocus); break;
                        case FixedJoystick s: h.Add(s.Value); h.Add(s.IsHeld); break;
                        case FloatingJoystick f: h.Add(f.IsHeld); h.Add(f.Origin); h.Add(f.Direction); h.Add(f.Radius); break;
                    }
                }
            });
        }
        return h.ToHashCode();
    }
}
