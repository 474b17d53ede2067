using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content.Hud;

/// <summary>The HUD's sprite names and the helpers that place its pieces.</summary>
public static class HudLayout
{
    public const string Round = "round";
    public const string Hand = "hand";
    public const string Drop = "drop";
    public const string Backpack = "backpack";
    public const string Drink = "drink";
    public const string Crouch = "crouch";
    public const string Stand = "stand";
    public const string Settings = "settings";
    public const string Task = "task";
    public const string Clock = "clock";

    public static readonly Color32 IconLight = new(240, 234, 222, 235);
    public static readonly Color32 StickRing = new(20, 20, 28, 120);
    public static readonly Color32 StickKnob = new(230, 226, 214, 170);

    /// <summary>A rect spanning a fraction of the parent (anchors min and max), for areas rather than icons.</summary>
    public static SceneObject Area(this SceneObject o, float minX, float minY, float maxX, float maxY)
    {
        var rect = o.Rect ?? o.Add(new RectTransform());
        rect.AnchorMin = new Vector2(minX, minY);
        rect.AnchorMax = new Vector2(maxX, maxY);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        return o;
    }

    /// <summary>An icon: its picture, and a button bound to an operation and a hot key.</summary>
    public static UiButton Icon(SceneObject o, string sprite, string hotKey, Color32? colour = null)
    {
        o.Add(new UiImage { Sprite = sprite, Color = colour ?? IconLight });
        return o.Add(new UiButton { HotKey = hotKey });
    }
}
