/*
 * Holds the materials of the showcase room as shared static instances, so a change to one shows on
 * every piece that uses it. Most pair a base colour with a generated texture, given by a pattern
 * name and two colours, and a tiling value; small or glowing surfaces make do with plain colours.
 */
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.TestScenes.TestScena;

/// <summary>The surfaces of the showcase room: worn boards, sooty bricks, dark furniture and one warm bulb.</summary>
internal static class TestScenaLooks
{
    /// <summary>
    /// Floor, Ceiling and Door all use the "planks" pattern and are told apart by their colours,
    /// tiling and the recipe's numbers.
    /// </summary>
    public static readonly Material Floor = new("TS_Floor", new Color32(150, 112, 80))
    {
        Texture = new TextureRecipe("planks", new Color32(190, 150, 110), new Color32(60, 40, 26), 1.1f, 3),
        TextureTiling = 1f,
    };

    public static readonly Material Wall = new("TS_Wall", new Color32(150, 120, 110))
    {
        Texture = new TextureRecipe("bricks", new Color32(170, 150, 135), new Color32(70, 34, 26), 1f, 5),
        TextureTiling = 0.9f,
    };

    public static readonly Material Wallpaper = new("TS_Wallpaper", new Color32(120, 120, 100))
    {
        Texture = new TextureRecipe("wallpaper", new Color32(150, 140, 105), new Color32(60, 56, 44), 1f, 9),
        TextureTiling = 0.6f,
    };

    /// <summary>
    /// Tiled at 0.4 against the floor's 1, so the same pattern repeats less often overhead.
    /// </summary>
    public static readonly Material Ceiling = new("TS_Ceiling", new Color32(90, 70, 55))
    {
        Texture = new TextureRecipe("planks", new Color32(120, 95, 70), new Color32(35, 25, 18), 1f, 8),
        TextureTiling = 0.4f,
    };

    public static readonly Material DarkWood = new("TS_DarkWood", new Color32(120, 80, 50))
    {
        Texture = new TextureRecipe("wood", new Color32(130, 88, 56), new Color32(50, 30, 18), 1f, 4),
        TextureTiling = 1.2f,
    };

    public static readonly Material Door = new("TS_Door", new Color32(110, 70, 45))
    {
        Texture = new TextureRecipe("planks", new Color32(140, 95, 60), new Color32(45, 28, 18), 1.2f, 12),
        TextureTiling = 0.9f,
    };

    public static readonly Material Metal = new("TS_Metal", new Color32(130, 125, 115))
    {
        Texture = new TextureRecipe("metal", new Color32(170, 165, 150), new Color32(70, 45, 30), 1f, 2),
        TextureTiling = 2f,
    };

    public static readonly Material Brass = new("TS_Brass", new Color32(170, 130, 60));
    /// <summary>
    /// Its faint emissive colour keeps the shade from going black, while Bulb below has a far
    /// stronger one and reads as the source of the light.
    /// </summary>
    public static readonly Material Shade = new("TS_Shade", new Color32(190, 150, 100)) { Emissive = new Color32(60, 36, 12) };
    public static readonly Material Bulb = new("TS_Bulb", new Color32(255, 230, 180)) { Emissive = new Color32(255, 200, 120) };
    /// <summary>
    /// The emissive colour is brighter than the base, (200, 70, 10) over (80, 20, 5), so the glow
    /// gives the embers most of their colour.
    /// </summary>
    public static readonly Material Embers = new("TS_Embers", new Color32(80, 20, 5)) { Emissive = new Color32(200, 70, 10) };

    public static readonly Material Blanket = new("TS_Blanket", new Color32(110, 40, 40))
    {
        Texture = new TextureRecipe("fabric", new Color32(150, 60, 55), new Color32(60, 20, 22), 1f, 6),
        TextureTiling = 1.5f,
    };

    public static readonly Material Linen = new("TS_Linen", new Color32(170, 165, 150))
    {
        Texture = new TextureRecipe("fabric", new Color32(200, 195, 180), new Color32(120, 115, 100), 1f, 7),
        TextureTiling = 2f,
    };

    public static readonly Material Rug = new("TS_Rug", new Color32(100, 50, 40))
    {
        Texture = new TextureRecipe("noise", new Color32(140, 70, 50), new Color32(40, 18, 20), 1.4f, 11),
        TextureTiling = 1f,
    };

    /// <summary>
    /// Separate from the graveyard's own stone material in SkeletonsTestLevel; changing one leaves
    /// the other as it is.
    /// </summary>
    public static readonly Material Stone = new("TS_Stone", new Color32(110, 105, 100))
    {
        Texture = new TextureRecipe("stone", new Color32(140, 135, 128), new Color32(40, 38, 36), 1.2f, 13),
        TextureTiling = 0.8f,
    };

    /// <summary>
    /// The material's own name is "TS_Window", so look for that and not the field name when
    /// searching by material name.
    /// </summary>
    public static readonly Material Moonlight = new("TS_Window", new Color32(40, 60, 90)) { Emissive = new Color32(20, 32, 60) };
    public static readonly Material Paper = new("TS_Paper", new Color32(200, 190, 160));
    /// <summary>
    /// The one see-through surface here: an alpha of 220 out of 255 is about 86 percent opaque, and
    /// Transparent is set to go with it.
    /// </summary>
    public static readonly Material Blood = new("TS_Blood", new Color32(90, 10, 8, 220)) { Transparent = true };
}
