/*
 * Builds the front end's canvas objects in code. Canvas starts a tree in a scene; the other
 * builders add a named child under the parent they are given, attach the components that draw it
 * or take input, and return an object that callers can hang more on. Card and Button both get
 * their box from Image, and the shared colours and corner radius come from UiTheme.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Frontend.Ui;

/// <summary>
/// Picks the fill colour of a button; Primary also makes its label bold.
/// </summary>
public enum ButtonStyle { Primary, Secondary, Quiet }

/// <summary>
/// Builders for the screens' canvas objects. Positions are canvas units of the 1920×1080
/// reference, measured from the anchor point of the parent (0..1 each, y down).
/// </summary>
public static class UiBuild
{
    /// <summary>
    /// The default name is the one ScreenActions.SceneCanvas looks up, so a canvas given another
    /// name is not found that way.
    /// </summary>
    public static SceneObject Canvas(Scene scene, string name = "Canvas", int sortOrder = 0)
    {
        var canvas = scene.CreateObject(name);
        canvas.Add(new Canvas { SortOrder = sortOrder });
        return canvas;
    }

    public static SceneObject Image(SceneObject parent, string name, Color32 color,
        float ax, float ay, float width, float height, float x = 0, float y = 0, string? sprite = null, float corner = 0)
    {
        var obj = parent.AddChild(name).Ui(ax, ay, width, height, x, y);
        obj.Add(new UiImage { Color = color, Sprite = sprite, CornerRadius = corner });
        return obj;
    }

    /// <summary>A full-screen picture; a blocking one swallows every touch on it.</summary>
    public static SceneObject Cover(SceneObject parent, string name, Color32 color, bool blocking, string? sprite = null)
    {
        var obj = parent.AddChild(name).UiFill();
        obj.Add(new UiImage { Color = color, Sprite = sprite });
        if (blocking) obj.Add(new InputBlocker());
        return obj;
    }

    /// <summary>A framed card: a red edge around a dark fill. Children go into the returned fill.</summary>
    public static SceneObject Card(SceneObject parent, string name, float ax, float ay, float width, float height, float x = 0, float y = 0)
    {
        // The outer radius is 16 + 4 = 20 so that the rim keeps an even width around the fill's
        // own corner of 16. Only the fill is returned: to hide or move the whole card, go to the
        // fill's parent, which carries the plain name.
        var edge = Image(parent, name, UiTheme.PanelEdge, ax, ay, width, height, x, y, corner: UiTheme.Corner + 4);
        var fill = edge.AddChild(name + "Fill").UiFill();
        // The fill stretches over the edge and is then made 8 units smaller each way, so a 600×400
        // card gets a 592×392 fill.
        fill.Rect!.SizeDelta = new System.Numerics.Vector2(-8, -8);
        fill.Add(new UiImage { Color = UiTheme.PanelFill, CornerRadius = UiTheme.Corner });
        return fill;
    }

    public static SceneObject Label(SceneObject parent, string name, string text, float size,
        float ax, float ay, float width, float height, float x = 0, float y = 0,
        Color32? color = null, TextAlign align = TextAlign.Center, bool bold = false)
    {
        var obj = parent.AddChild(name).Ui(ax, ay, width, height, x, y);
        // A default argument must be a compile-time constant, which a Color32 is not, so null
        // stands for Bone.
        obj.Add(new UiText { Text = text, FontSize = size, Color = color ?? UiTheme.Bone, Align = align, Bold = bold });
        return obj;
    }

    /// <summary>A button bound to an operation of <paramref name="target"/>, with an optional label child.</summary>
    public static SceneObject Button(SceneObject parent, string name, Behaviour target, string operation,
        float ax, float ay, float width, float height, float x = 0, float y = 0,
        ButtonStyle style = ButtonStyle.Primary, string? labelName = null, string labelText = "", float textSize = UiTheme.ButtonTextSize)
    {
        var obj = Image(parent, name, Fill(style), ax, ay, width, height, x, y, corner: UiTheme.Corner);
        obj.Add(new UiButton()).Bind(target, operation);
        // A name without a text still makes an empty label, which SetLabel can fill later. A text
        // without a name gets a derived one: "Play" gives "PlayLabel".
        if (labelName is not null || labelText != "")
        {
            var label = obj.AddChild(labelName ?? name + "Label").UiFill();
            label.Add(new UiText { Text = labelText, FontSize = textSize, Color = UiTheme.Bone, Bold = style == ButtonStyle.Primary });
        }
        return obj;
    }

    /// <summary>
    /// Expects an object that carries a UiButton, as those from Button do; the "!" only quiets the
    /// compiler and checks nothing at run time.
    /// </summary>
    public static UiButton ButtonOf(SceneObject obj) => obj.Get<UiButton>()!;

    /// <summary>
    /// The last arm takes Quiet and any value not listed, so a new style looks quiet until it gets
    /// its own arm.
    /// </summary>
    private static Color32 Fill(ButtonStyle style) => style switch
    {
        ButtonStyle.Primary => UiTheme.Blood,
        ButtonStyle.Secondary => UiTheme.Slate,
        _ => new Color32(40, 34, 42, 220),
    };
}
