using System.Numerics;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Engine.UI;

/// <summary>
/// Layout of a UI object inside its parent's rect, in canvas units (the canvas's reference
/// resolution), with (0, 0) at the top left and y growing downwards. Anchors are fractions of the
/// parent rect; with equal anchors <see cref="SizeDelta"/> is the size, with spread anchors it is
/// added to the anchored span. <see cref="AnchoredPosition"/> places the pivot relative to the
/// anchor point.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>Stretches to fill the parent.</summary>
    public RectTransform Fill()
    {
        AnchorMin = Vector2.Zero; AnchorMax = Vector2.One; SizeDelta = Vector2.Zero; AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Anchors at a point of the parent (0..1 each) with a fixed size.</summary>
    public RectTransform Anchor(float ax, float ay, float width, float height, float x = 0, float y = 0)
    {
        AnchorMin = AnchorMax = new Vector2(ax, ay);
        Pivot = new Vector2(ax, ay);
        SizeDelta = new Vector2(width, height);
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>The rect in canvas units given the parent's rect.</summary>
    public UiRect Layout(UiRect parent)
    {
        var aMin = parent.Min + AnchorMin * parent.Size;
        var aMax = parent.Min + AnchorMax * parent.Size;
        var size = (aMax - aMin) + SizeDelta;
        var pivotPos = Vector2.Lerp(aMin, aMax, Pivot) + AnchoredPosition;
        return new UiRect(pivotPos - Pivot * size, size);
    }
}

/// <summary>An axis-aligned rectangle: top-left corner and size.</summary>
public readonly record struct UiRect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size * 0.5f;
    public bool Contains(Vector2 p) => p.X >= Min.X && p.Y >= Min.Y && p.X <= Max.X && p.Y <= Max.Y;
    public UiRect Scaled(float s) => new(Min * s, Size * s);
}
