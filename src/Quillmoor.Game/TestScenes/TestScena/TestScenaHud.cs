/*
 * Builds the showcase's canvas in one call to Build, using the small Button, Image and Text
 * helpers to make each child. Positions are given as an anchor fraction, with (0, 0) at the top
 * left and (1, 1) at the bottom right, plus an offset in canvas units, so elements on the right or
 * bottom edge have negative offsets. Buttons are bound by method name to the TestScenaHudActions
 * passed in. Several object names are also looked up elsewhere: "LastAction" and "IcoDownImage" by
 * TestScenaHudActions, "Pricel" and "TextDeskObject" by PoseCycler. Those lookups tolerate a
 * missing object, so a renamed one simply stops updating without an error.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content.Icons;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.TestScenes.TestScena;

/// <summary>
/// The showcase's heads-up canvas, laid out at 1920 × 1080 as on a phone held sideways: the
/// movement stick bottom left, the look area on the right half, round icon buttons down the right
/// edge, the clock and the catch counter at the top, the crosshair in the middle.
/// </summary>
internal static class TestScenaHud
{
    private static readonly Color32 Dim = new(0, 0, 0, 150);
    private static readonly Color32 Ink = new(235, 225, 205);

    public static void Build(Scene scene, TestScenaHudActions actions, IReadOnlyList<(string Language, string Text)> samples)
    {
        var canvasObj = scene.CreateObject("Canvas");
        canvasObj.Add(new Canvas());

        // The anchors run from halfway across to the far corner and SizeDelta is zero, so the area
        // stretches with the canvas and always covers its right half.
        canvasObj.AddChild("LookArea").With(new RectTransform { AnchorMin = new Vector2(0.5f, 0), AnchorMax = Vector2.One, SizeDelta = Vector2.Zero })
            .With(new FloatingJoystick { Radius = 110 });

        var stick = canvasObj.AddChild("Joystick").Ui(0, 1, 300, 300, 90, -80);
        stick.Add(new FixedJoystick());

        // The clock and the "0/3" counter below are fixed text; the button actions do not change
        // them.
        Text(canvasObj, "TextTimer", "9:59", 0.5f, 0, 400, 90, 0, 30, 64, bold: true);
        var boys = canvasObj.AddChild("Boys").Ui(0, 0, 260, 90, 210, 40);
        Image(boys, "BoysIcon", IconNames.Boy, Ink).Ui(0, 0.5f, 80, 80, 0, 0);
        Text(boys, "ColsBoysText", "0/3", 0, 0.5f, 170, 80, 90, 0, 56, bold: true, align: TextAlign.Left);

        var info = canvasObj.AddChild("infobox").Ui(0.5f, 0, 1100, 120, 0, 130);
        info.Add(new UiImage { Color = Dim, CornerRadius = 24 });
        // Text1 is read once, while the canvas is being built.
        Text(info, "Text", Core.VariblesGlobalText.Text1, 0.5f, 0.5f, 1040, 110, 0, 0, 44);

        var crosshair = canvasObj.AddChild("Pricel").Ui(0.5f, 0.5f, 56, 56);
        crosshair.Add(new UiImage { Sprite = IconNames.Crosshair, Color = Color32.White });
        // Starts empty; PoseCycler writes the current pose name here.
        Text(canvasObj, "TextDeskObject", "", 0.5f, 0.5f, 600, 60, 0, 70, 40);

        // Passing the operation through nameof means that renaming a method of TestScenaHudActions
        // cannot leave a stale string behind.
        Button(canvasObj, actions, "IcoTask", IconNames.Task, "Task", nameof(TestScenaHudActions.Task), 0, 0, 120, 60, 40);
        Button(canvasObj, actions, "IcoSettings", IconNames.Settings, "Settings", nameof(TestScenaHudActions.Settings), 1, 0, 120, -60, 40);
        // A null hot key leaves this button without a key of its own.
        Button(canvasObj, actions, "IcoGift", IconNames.Gift, null, nameof(TestScenaHudActions.Gift), 1, 0, 120, -200, 40);
        Button(canvasObj, actions, "IcoPunch", IconNames.Hand, "Attack", nameof(TestScenaHudActions.Attack), 1, 1, 240, -150, -110);
        Button(canvasObj, actions, "IcoDrop", IconNames.Drop, "Drop", nameof(TestScenaHudActions.Drop), 1, 1, 140, -420, -90);
        Button(canvasObj, actions, "IcoBackPack", IconNames.Backpack, "Backpack", nameof(TestScenaHudActions.Backpack), 1, 1, 140, -160, -400);
        Button(canvasObj, actions, "IcoBankaEnergy", IconNames.Drink, "Drink", nameof(TestScenaHudActions.Drink), 1, 1, 140, -400, -290);
        var down = Button(canvasObj, actions, "IcoDown", IconNames.Crouch, "Crouch", nameof(TestScenaHudActions.Crouch), 1, 1, 140, -160, -580);
        // Button names the icon after its parent, "IcoDownIcon", but TestScenaHudActions searches
        // for "IcoDownImage" to flip the sprite.
        down.RequireChild("IcoDownIcon").Name = "IcoDownImage";

        Text(canvasObj, "LastAction", "", 0, 1, 600, 60, 90, -400, 40, align: TextAlign.Left);

        float y = -30;
        // Goes through the samples backwards while moving up, so they read in their given order
        // from the top: with three, the last sits at -30, the second at -80 and the first at -130.
        foreach (var (language, text) in samples.Reverse())
        {
            Text(canvasObj, "Sample" + language, text, 0.5f, 1, 900, 48, 0, y, 36);
            y -= 50;
        }
    }

    private static SceneObject Button(SceneObject parent, TestScenaHudActions actions, string name, string sprite, string? hotKey,
        string operation, float ax, float ay, float size, float x, float y)
    {
        var b = parent.AddChild(name).Ui(ax, ay, size, size, x, y);
        b.Add(new UiImage { Sprite = IconNames.Round, Color = new Color32(20, 16, 14, 170) });
        b.Add(new UiButton { HotKey = hotKey }.Bind(actions, operation));
        // The icon is 0.62 of the button's size, which leaves a rim of the round backing: about 74
        // units on a 120 button.
        var icon = b.AddChild(name + "Icon").Ui(0.5f, 0.5f, size * 0.62f, size * 0.62f);
        icon.Add(new UiImage { Sprite = sprite, Color = Ink });
        return b;
    }

    /// <summary>
    /// Takes no position, unlike Text: the caller places the result by chaining Ui, as is done for
    /// "BoysIcon".
    /// </summary>
    private static SceneObject Image(SceneObject parent, string name, string sprite, Color32 color)
    {
        var o = parent.AddChild(name);
        o.Add(new RectTransform());
        o.Add(new UiImage { Sprite = sprite, Color = color });
        return o;
    }

    private static SceneObject Text(SceneObject parent, string name, string text, float ax, float ay, float w, float h, float x, float y,
        float size, bool bold = false, TextAlign align = TextAlign.Center)
    {
        var o = parent.AddChild(name).Ui(ax, ay, w, h, x, y);
        o.Add(new UiText { Text = text, FontSize = size, Color = Ink, Bold = bold, Align = align });
        return o;
    }
}
