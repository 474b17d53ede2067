/*
 * Holds the palette that the shape classes draw on when they add parts. Each look is created once,
 * when the class is first used, and parts naming the same field are handed the same Material
 * object, so a colour changed here changes in every shape that uses it. Plain looks are a single
 * colour; worn wood, metal, cloth and cardboard go through Textured, which adds a two-tone
 * pattern. Some looks are also transparent or give off light of their own.
 */
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Content.Items;

/// <summary>The surfaces of takeable things: worn wood, dull and bright steel, painted enamel, glass, cloth and paper.</summary>
public static class ItemLooks
{
    /// <summary>
    /// The colours are, in order, the base, then the pattern's light and dark tones; the last
    /// number is the tiling, so 3 repeats the grain twice as often as Board's 1.5.
    /// </summary>
    public static readonly Material Handle = Textured("Item_Handle", new(120, 82, 50), "wood", new(150, 104, 64), new(70, 44, 26), 3f);
    public static readonly Material PaleWood = Textured("Item_PaleWood", new(196, 160, 112), "wood", new(214, 180, 130), new(140, 100, 62), 2.5f);
    public static readonly Material Board = Textured("Item_Board", new(150, 112, 74), "wood", new(170, 128, 84), new(84, 58, 36), 1.5f);
    public static readonly Material DarkBoard = Textured("Item_DarkBoard", new(100, 70, 48), "wood", new(120, 84, 56), new(50, 34, 22), 1.5f);
    /// <summary>
    /// Iron and Steel share pattern and tiling and differ only in brightness, which is what sets a
    /// dark body apart from a bright edge or face on the tools.
    /// </summary>
    public static readonly Material Iron = Textured("Item_Iron", new(70, 70, 76), "metal", new(96, 96, 104), new(40, 38, 40), 3f);
    public static readonly Material Steel = Textured("Item_Steel", new(170, 172, 178), "metal", new(200, 202, 208), new(120, 120, 126), 3f);
    public static readonly Material Brass = new("Item_Brass", new Color32(196, 150, 70));
    public static readonly Material RedEnamel = new("Item_Red", new Color32(180, 30, 28));
    public static readonly Material GreenEnamel = new("Item_Green", new Color32(40, 150, 60));
    public static readonly Material BlueEnamel = new("Item_Blue", new Color32(40, 80, 190));
    public static readonly Material YellowGrip = new("Item_Yellow", new Color32(230, 190, 30));
    /// <summary>
    /// Also stands in for openings: the key's hole, the padlock's keyhole, the screw's slot and the
    /// saw's handle hole are solid parts in this near-black, not gaps in the mesh.
    /// </summary>
    public static readonly Material BlackPlastic = new("Item_Black", new Color32(28, 28, 32));
    public static readonly Material Rubber = new("Item_Rubber", new Color32(150, 24, 24));
    public static readonly Material Paper = new("Item_Paper", new Color32(230, 222, 196));
    public static readonly Material Ink = new("Item_Ink", new Color32(40, 36, 60));
    public static readonly Material Cardboard = Textured("Item_Cardboard", new(170, 130, 84), "fabric", new(186, 146, 96), new(130, 96, 60), 4f);
    /// <summary>
    /// The fourth colour number is the opacity and goes together with Transparent. Glass at 150
    /// tints what is behind it, while ClearBag at 90 is fainter, so the cloth in the evidence bag
    /// stays visible.
    /// </summary>
    public static readonly Material Glass = new("Item_Glass", new Color32(150, 200, 170, 150)) { Transparent = true };
    public static readonly Material ClearBag = new("Item_ClearBag", new Color32(220, 230, 240, 90)) { Transparent = true };
    /// <summary>
    /// Opaque, since it is the fill seen through the smoke bomb's glass.
    /// </summary>
    public static readonly Material Smoke = new("Item_Smoke", new Color32(90, 96, 90));
    public static readonly Material Cloth = Textured("Item_Cloth", new(210, 200, 180), "fabric", new(226, 216, 196), new(150, 140, 120), 4f);
    public static readonly Material RedCloth = Textured("Item_RedCloth", new(160, 40, 40), "fabric", new(190, 60, 56), new(90, 20, 22), 4f);
    public static readonly Material DynamiteRed = new("Item_Dynamite", new Color32(196, 40, 30));
    public static readonly Material Fuse = new("Item_Fuse", new Color32(200, 190, 160));
    public static readonly Material BoneWhite = new("Item_Bone", new Color32(232, 224, 200));
    /// <summary>
    /// Emissive is light added to the surface's own colour, so the item stays visible in the dark.
    /// It is weak here and almost at full strength on Led, which is meant to look lit.
    /// </summary>
    public static readonly Material Gold = new("Item_Gold", new Color32(236, 184, 48)) { Emissive = new Color32(70, 46, 6) };
    public static readonly Material Stem = new("Item_Stem", new Color32(90, 110, 40));
    public static readonly Material Water = new("Item_Water", new Color32(60, 110, 170, 200)) { Transparent = true };
    public static readonly Material Galvanised = Textured("Item_Galvanised", new(150, 156, 160), "metal", new(176, 182, 186), new(110, 114, 118), 2f);
    public static readonly Material CanGreen = new("Item_CanGreen", new Color32(60, 210, 80)) { Emissive = new Color32(10, 50, 14) };
    public static readonly Material CanStripe = new("Item_CanStripe", new Color32(20, 24, 28));
    public static readonly Material Lens = new("Item_Lens", new Color32(40, 60, 90)) { Emissive = new Color32(10, 20, 40) };
    public static readonly Material Led = new("Item_Led", new Color32(255, 40, 30)) { Emissive = new Color32(255, 30, 20) };
    public static readonly Material MushroomCap = new("Item_MushroomCap", new Color32(190, 40, 30));
    /// <summary>
    /// Used for the cap's spots as well as the stem, so both change together.
    /// </summary>
    public static readonly Material MushroomStem = new("Item_MushroomStem", new Color32(230, 222, 200));
    public static readonly Material Denim = Textured("Item_Denim", new(60, 80, 130), "fabric", new(80, 100, 150), new(36, 48, 86), 4f);
    public static readonly Material Skin = new("Item_Skin", new Color32(226, 180, 150));
    public static readonly Material Shirt = new("Item_Shirt", new Color32(60, 120, 170));
    public static readonly Material Hair = new("Item_Hair", new Color32(70, 46, 30));
    public static readonly Material Cable = new("Item_Cable", new Color32(210, 30, 30)) { Emissive = new Color32(40, 0, 0) };
    /// <summary>
    /// FixtureShapes.LiftButton picks this for down and ButtonGreen for up.
    /// </summary>
    public static readonly Material ButtonRed = new("Item_ButtonRed", new Color32(200, 40, 30)) { Emissive = new Color32(80, 10, 6) };
    public static readonly Material ButtonGreen = new("Item_ButtonGreen", new Color32(40, 180, 60)) { Emissive = new Color32(10, 70, 20) };

    /// <summary>
    /// Makes a look whose texture is described by a recipe. The last recipe value is the length of
    /// the name, 11 for "Item_Handle" and 10 for "Item_Board", so a new name of another length also
    /// changes the recipe, not just the label.
    /// </summary>
    private static Material Textured(string name, Color32 color, string pattern, Color32 light, Color32 dark, float tiling) =>
        new(name, color) { Texture = new TextureRecipe(pattern, light, dark, 1f, name.Length), TextureTiling = tiling };
}
