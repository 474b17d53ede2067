using System.Numerics;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Engine.UI;

/// <summary>
/// A screen-space canvas. Its children are laid out at a reference resolution and scaled to the
/// window, matching width and height half and half, so the HUD keeps its proportions on any
/// aspect. Children draw in hierarchy order: later siblings on top. A disabled canvas draws
/// nothing and takes no touches, but its children stay active and findable.
/// </summary>
public sealed class Canvas : Component
{
    public float ReferenceWidth { get; set; } = 1920f;
    public float ReferenceHeight { get; set; } = 1080f;

    /// <summary>0 matches width only, 1 height only.</summary>
    public float Match { get; set; } = 0.5f;

    /// <summary>Canvases with a higher order draw over (and take touches before) lower ones.</summary>
    public int SortOrder { get; set; }

    /// <summary>Canvas units to screen pixels.</summary>
    public float ScaleFactor(int screenWidth, int screenHeight)
    {
        float lw = MathF.Log(screenWidth / ReferenceWidth);
        float lh = MathF.Log(screenHeight / ReferenceHeight);
        return MathF.Exp(lw + (lh - lw) * Match);
    }

    /// <summary>The canvas's own rect in canvas units.</summary>
    public UiRect RootRect(int screenWidth, int screenHeight)
    {
        float s = ScaleFactor(screenWidth, screenHeight);
        return new UiRect(Vector2.Zero, new Vector2(screenWidth / s, screenHeight / s));
    }
}
