/*
 * Draws the goods, the coin, the gift and the siren from layered rounded rectangles, with no image
 * files. Apart from Coin, each drawing starts with Box, an empty square centred in the parent, and
 * fills it through Rect, whose measures are fractions of that square, so a picture keeps its
 * proportions at any size. Pieces overlap on purpose, so the order of the calls is part of the
 * drawing. The returned object can be anchored elsewhere by the caller.
 */
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Frontend.Ui;

/// <summary>Small pictures drawn from rounded rectangles, centred in a box of the given size.</summary>
public static class Pictograms
{
    /// <summary>
    /// A corner of half the size turns each square into a disc. Gold, a darker disc at 0.62 and
    /// gold again at 0.48 leave a dark ring; at size 130 the discs are 80.6 and 62.4 across, so the
    /// ring is 9.1 wide.
    /// </summary>
    public static SceneObject Coin(SceneObject parent, string name, float size, float ax = 0.5f, float ay = 0.5f, float x = 0, float y = 0)
    {
        var coin = UiBuild.Image(parent, name, UiTheme.Gold, ax, ay, size, size, x, y, corner: size / 2);
        UiBuild.Image(coin, name + "Rim", new Color32(170, 124, 50), 0.5f, 0.5f, size * 0.62f, size * 0.62f, corner: size * 0.31f);
        UiBuild.Image(coin, name + "Face", UiTheme.Gold, 0.5f, 0.5f, size * 0.48f, size * 0.48f, corner: size * 0.24f);
        return coin;
    }

    public static SceneObject Backpack(SceneObject parent, string name, float size)
    {
        var box = Box(parent, name, size);
        // The strap reaches down to 0.26 while the bag starts at 0.22, so the two join without a
        // gap.
        Rect(box, "Strap", new Color32(70, 44, 26), 0.5f, 0.18f, 0.5f, 0.16f, 0.08f);
        Rect(box, "Bag", new Color32(126, 82, 44), 0.5f, 0.58f, 0.72f, 0.72f, 0.14f);
        Rect(box, "Pocket", new Color32(98, 62, 32), 0.5f, 0.72f, 0.48f, 0.28f, 0.06f);
        Rect(box, "Buckle", UiTheme.Gold, 0.5f, 0.62f, 0.1f, 0.08f, 0.02f);
        return box;
    }

    public static SceneObject Drink(SceneObject parent, string name, float size)
    {
        var box = Box(parent, name, size);
        Rect(box, "Can", new Color32(60, 150, 78), 0.5f, 0.54f, 0.42f, 0.8f, 0.08f);
        Rect(box, "Band", new Color32(230, 210, 70), 0.5f, 0.5f, 0.42f, 0.16f, 0.0f);
        Rect(box, "Lid", new Color32(170, 176, 180), 0.5f, 0.13f, 0.36f, 0.06f, 0.02f);
        return box;
    }

    public static SceneObject Trap(SceneObject parent, string name, float size)
    {
        var box = Box(parent, name, size);
        Rect(box, "Base", new Color32(92, 94, 100), 0.5f, 0.7f, 0.86f, 0.12f, 0.04f);
        // Tooth centres run 0.18, 0.34, 0.5, 0.66 and 0.82, symmetric about the middle, with gaps
        // as wide as the teeth. They reach down to 0.66, just into the base, which starts at 0.64.
        for (int i = 0; i < 5; i++)
            Rect(box, "Tooth" + i, new Color32(170, 172, 178), 0.18f + i * 0.16f, 0.55f, 0.08f, 0.22f, 0.02f);
        Rect(box, "Plate", new Color32(128, 40, 34), 0.5f, 0.78f, 0.3f, 0.06f, 0.02f);
        return box;
    }

    public static SceneObject Ingredient(SceneObject parent, string name, float size)
    {
        var box = Box(parent, name, size);
        Rect(box, "Sack", new Color32(168, 146, 104), 0.5f, 0.6f, 0.66f, 0.64f, 0.2f);
        Rect(box, "Tie", new Color32(110, 80, 48), 0.5f, 0.28f, 0.3f, 0.08f, 0.03f);
        // A corner of 0.11 on a side of 0.22 makes the mark a circle.
        Rect(box, "Mark", new Color32(60, 60, 64), 0.5f, 0.62f, 0.22f, 0.22f, 0.11f);
        return box;
    }

    public static SceneObject Bottle(SceneObject parent, string name, float size)
    {
        var box = Box(parent, name, size);
        // The fourth colour value is opacity: below 255, the tile behind shows through the glass.
        Rect(box, "Neck", new Color32(120, 170, 160, 220), 0.5f, 0.22f, 0.14f, 0.26f, 0.03f);
        Rect(box, "Body", new Color32(120, 170, 160, 200), 0.5f, 0.62f, 0.4f, 0.56f, 0.1f);
        Rect(box, "Shine", new Color32(220, 240, 236, 160), 0.4f, 0.58f, 0.06f, 0.36f, 0.03f);
        return box;
    }

    public static SceneObject Gift(SceneObject parent, string name, float size)
    {
        var box = Box(parent, name, size);
        Rect(box, "Lid", new Color32(178, 30, 36), 0.5f, 0.36f, 0.84f, 0.2f, 0.04f);
        Rect(box, "Body", new Color32(150, 22, 28), 0.5f, 0.68f, 0.72f, 0.46f, 0.04f);
        Rect(box, "RibbonV", UiTheme.Gold, 0.5f, 0.58f, 0.14f, 0.66f, 0.0f);
        // The two loops mirror each other around 0.5, spanning 0.28 to 0.48 and 0.52 to 0.72, and
        // their lower edge at 0.27 just overlaps the lid, which starts at 0.26.
        Rect(box, "BowL", UiTheme.Gold, 0.38f, 0.2f, 0.2f, 0.14f, 0.07f);
        Rect(box, "BowR", UiTheme.Gold, 0.62f, 0.2f, 0.2f, 0.14f, 0.07f);
        return box;
    }

    /// <summary>Red and blue police lights, for the game-over panel.</summary>
    public static SceneObject Siren(SceneObject parent, string name, float size)
    {
        var box = Box(parent, name, size);
        Rect(box, "Red", new Color32(210, 30, 36), 0.3f, 0.5f, 0.36f, 0.4f, 0.14f);
        Rect(box, "Blue", new Color32(40, 80, 220), 0.7f, 0.5f, 0.36f, 0.4f, 0.14f);
        Rect(box, "Bar", new Color32(40, 40, 46), 0.5f, 0.76f, 0.9f, 0.1f, 0.04f);
        return box;
    }

    private static SceneObject Box(SceneObject parent, string name, float size) =>
        parent.AddChild(name).Ui(0.5f, 0.5f, size, size);

    /// <summary>A rectangle placed by its centre, everything a fraction of the box.</summary>
    private static void Rect(SceneObject box, string name, Color32 color, float cx, float cy, float w, float h, float corner)
    {
        // Reading the width alone is enough because Box makes its object square; an oblong box
        // would distort the fractions.
        float size = box.Rect!.SizeDelta.X;
        // Ui is given the top left corner here, so half the width and height are taken off the
        // centre. For the backpack's bag at size 170, x is (0.5 - 0.36) * 170 = 23.8 and the width
        // is 0.72 * 170 = 122.4.
        var obj = box.AddChild(name).Ui(0, 0, w * size, h * size, (cx - w / 2) * size, (cy - h / 2) * size);
        obj.Add(new UiImage { Color = color, CornerRadius = corner * size });
    }
}
