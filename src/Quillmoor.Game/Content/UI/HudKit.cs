using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content.UI;

/// <summary>The look shared by heads-up boxes and panels: dark translucent plates, warm light text.</summary>
public static class HudKit
{
    public static readonly Color32 Plate = new(30, 28, 36, 225);
    public static readonly Color32 PanelPlate = new(10, 10, 16, 235);
    public static readonly Color32 ButtonPlate = new(46, 40, 48, 235);
    public static readonly Color32 LightText = new(238, 232, 220);

    /// <summary>A rounded plate filling its rect.</summary>
    public static UiImage PlateImage(SceneObject obj, Color32 color, float cornerRadius = 14f) =>
        obj.Add(new UiImage { Color = color, CornerRadius = cornerRadius });

    /// <summary>A text child that fills its parent, inset by <paramref name="inset"/> on every side.</summary>
    public static UiText TextChild(SceneObject parent, string name, float fontSize, float inset = 24f)
    {
        var child = parent.AddChild(name).UiFill();
        child.Rect!.SizeDelta = new(-2 * inset, -2 * inset);
        return child.Add(new UiText { FontSize = fontSize, Color = LightText, Align = TextAlign.Center });
    }

    /// <summary>A labelled button bound to an operation of <paramref name="target"/>; returns the label.</summary>
    public static UiText Button(SceneObject parent, string name, string label, Behaviour target, string operation,
        float ax, float ay, float width, float height, float x = 0, float y = 0)
    {
        var button = parent.AddChild(name).Ui(ax, ay, width, height, x, y);
        PlateImage(button, ButtonPlate, 12f);
        button.Add(new UiButton().Bind(target, operation));
        var text = TextChild(button, name + "Text", 34f, 8f);
        text.Text = label;
        return text;
    }
}
