/*
 * Holds the one set of materials that the house, the building kits and the stairs draw with, as
 * static fields made once when the class is first used. Textured looks go through a small helper
 * that pairs a tint with a patterned texture; plain and glowing ones are constructed directly. The
 * last group only gives further names to materials made above, so a change to one shows on
 * everything that shares it. Those names must stay below the fields they copy, because static
 * fields are initialised from top to bottom and a name placed earlier would hold null.
 */
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Content.House;

/// <summary>
/// The surfaces of the old house and its grounds. Few and shared: every piece with the same
/// shape and look draws in one batch, and a batch costs more than the pieces in it, so related
/// things (beams and fence boards, tyres and soot, headlights and bulbs) wear one look.
/// </summary>
public static class HouseLooks
{
    /// <summary>
    /// Mind the order of the last numbers: tiling goes to the material, while seed and scale go to
    /// the recipe, which takes them the other way round. Only the floor boards pass a scale; the
    /// rest keep 1.
    /// </summary>
    private static Material Textured(string name, Color32 tint, string pattern, Color32 a, Color32 b, float tiling, int seed, float scale = 1f) =>
        new(name, tint) { Texture = new TextureRecipe(pattern, a, b, scale, seed), TextureTiling = tiling };

    // Ground and paths.
    public static readonly Material Grass = Textured("House_Grass", new Color32(70, 92, 62), "grass", new Color32(90, 120, 70), new Color32(30, 44, 26), 0.35f, 21);
    public static readonly Material Dirt = Textured("House_Dirt", new Color32(96, 80, 64), "dirt", new Color32(110, 90, 70), new Color32(50, 40, 30), 0.6f, 22);
    /// <summary>
    /// Used for the porch and back step, and for gravel under its other name.
    /// </summary>
    public static readonly Material Stone = Textured("House_Stone", new Color32(116, 112, 106), "stone", new Color32(130, 126, 120), new Color32(50, 48, 46), 0.8f, 39);
    public static readonly Material Road = Textured("House_Road", new Color32(60, 60, 64), "noise", new Color32(70, 70, 74), new Color32(36, 36, 40), 0.8f, 24);

    // The house.
    public static readonly Material FloorBoards = Textured("House_Floor", new Color32(150, 112, 80), "planks", new Color32(180, 140, 100), new Color32(60, 40, 26), 0.9f, 31, 1.1f);
    /// <summary>
    /// The kitchen floor. The roof draws with the same "tiles" pattern but has its own colours,
    /// tiling and seed, so the two can be changed apart.
    /// </summary>
    public static readonly Material Tiles = Textured("House_Tiles", new Color32(150, 150, 140), "tiles", new Color32(170, 168, 158), new Color32(80, 80, 76), 1f, 32);
    public static readonly Material Wallpaper = Textured("House_Wallpaper", new Color32(150, 132, 104), "wallpaper", new Color32(170, 150, 110), new Color32(80, 66, 50), 0.55f, 33);
    /// <summary>
    /// Covers the inner walls and also the blocks under stairs and landings, so steps match the
    /// walls beside them.
    /// </summary>
    public static readonly Material Plaster = Textured("House_Plaster", new Color32(156, 148, 134), "noise", new Color32(166, 158, 144), new Color32(112, 106, 96), 0.5f, 34);
    public static readonly Material Brick = Textured("House_Brick", new Color32(150, 100, 84), "bricks", new Color32(160, 110, 90), new Color32(70, 40, 32), 0.8f, 35);
    public static readonly Material RoofTiles = Textured("House_Roof", new Color32(96, 52, 44), "tiles", new Color32(110, 56, 46), new Color32(46, 24, 20), 1.2f, 37);

    // Wood, cloth and fittings.
    public static readonly Material DarkWood = Textured("House_DarkWood", new Color32(110, 74, 48), "wood", new Color32(125, 85, 55), new Color32(48, 30, 18), 1.2f, 43);
    /// <summary>
    /// Besides fences, this draws the window sills and the worn edges of the stair treads, which
    /// must stay much paler than DarkWood for each step to show from above.
    /// </summary>
    public static readonly Material PaleWood = Textured("House_PaleWood", new Color32(170, 140, 100), "wood", new Color32(180, 150, 110), new Color32(100, 76, 50), 1.2f, 44);
    public static readonly Material Bark = Textured("House_Bark", new Color32(70, 54, 40), "wood", new Color32(80, 60, 44), new Color32(30, 22, 16), 1.6f, 52);
    public static readonly Material Iron = Textured("House_Iron", new Color32(96, 98, 104), "metal", new Color32(120, 122, 126), new Color32(50, 40, 34), 1.5f, 42);
    public static readonly Material Sofa = Textured("House_Sofa", new Color32(110, 44, 44), "fabric", new Color32(140, 60, 55), new Color32(60, 20, 22), 1.5f, 45);
    public static readonly Material Linen = Textured("House_Linen", new Color32(176, 170, 154), "fabric", new Color32(200, 195, 180), new Color32(120, 115, 100), 2f, 46);
    public static readonly Material Blanket = Textured("House_Blanket", new Color32(60, 76, 110), "fabric", new Color32(70, 90, 130), new Color32(26, 30, 50), 1.5f, 47);
    /// <summary>
    /// No texture from here to Brass, just a flat colour. Enamel also draws the stair balusters.
    /// </summary>
    public static readonly Material Enamel = new("House_Enamel", new Color32(200, 200, 192));
    public static readonly Material Black = new("House_Black", new Color32(22, 22, 24));
    public static readonly Material Brass = new("House_Brass", new Color32(170, 130, 60));

    // Light and glass.
    public static readonly Material Bulb = new("House_Bulb", new Color32(255, 230, 180)) { Emissive = new Color32(255, 196, 120) };
    /// <summary>
    /// Glows far more weakly than the bulb under it, 90 against 255 in red, so the bulb stays the
    /// brightest part of the lamp.
    /// </summary>
    public static readonly Material Shade = new("House_Shade", new Color32(200, 160, 110)) { Emissive = new Color32(90, 56, 20) };
    /// <summary>
    /// The garden side of a window; its room side wears NightGlass. The two panes are separate
    /// boxes, so either can change without the other.
    /// </summary>
    public static readonly Material WarmWindow = new("House_WarmWindow", new Color32(255, 200, 120)) { Emissive = new Color32(210, 140, 60) };
    /// <summary>
    /// The faint blue glow keeps the glass from going fully black in an unlit room. It is shared
    /// with screens and car windows, so brightening it lights those as well.
    /// </summary>
    public static readonly Material NightGlass = new("House_NightGlass", new Color32(30, 44, 70)) { Emissive = new Color32(10, 16, 30) };

    // The garden.
    public static readonly Material Leaves = Textured("House_Leaves", new Color32(40, 66, 40), "noise", new Color32(50, 80, 46), new Color32(18, 32, 18), 1.2f, 53);
    /// <summary>
    /// Kept apart from Leaves, which bushes and hedges share, so conifers can be darkened alone.
    /// </summary>
    public static readonly Material Pine = Textured("House_Pine", new Color32(30, 52, 40), "noise", new Color32(36, 62, 46), new Color32(12, 24, 18), 1.4f, 54);

    // The cars and the marks that matter to play.
    public static readonly Material CarPaint = new("House_CarPaint", new Color32(60, 70, 86));
    public static readonly Material SportsPaint = new("House_SportsPaint", new Color32(170, 24, 20));
    public static readonly Material TailLight = new("House_TailLight", new Color32(200, 20, 20)) { Emissive = new Color32(160, 10, 10) };
    /// <summary>
    /// Close to SportsPaint in colour, but with a slight glow of its own, so it still shows where
    /// little light falls.
    /// </summary>
    public static readonly Material RedCable = new("House_RedCable", new Color32(200, 24, 20)) { Emissive = new Color32(60, 4, 4) };

    // The same looks under the names the builders use.
    public static readonly Material Gravel = Stone;
    /// <summary>
    /// The upper floor's slab in StairsKit wears FloorBoards too, and its underside is a ceiling,
    /// so both kinds of ceiling look the same.
    /// </summary>
    public static readonly Material Ceiling = FloorBoards;
    /// <summary>
    /// One instance for porch posts, doors, stair treads and handrails; to recolour just one of
    /// them, give it a Material of its own.
    /// </summary>
    public static readonly Material Beam = DarkWood;
    public static readonly Material DoorWood = DarkWood;
    public static readonly Material FenceWood = PaleWood;
    /// <summary>
    /// Also the stair runner and the landing's rug, which therefore change with the sofa.
    /// </summary>
    public static readonly Material Rug = Sofa;
    /// <summary>
    /// Not the wall covering, which is Wallpaper above.
    /// </summary>
    public static readonly Material Paper = Linen;
    public static readonly Material Screen = NightGlass;
    public static readonly Material Bush = Leaves;
    public static readonly Material Hedge = Leaves;
    public static readonly Material Tyre = Black;
    public static readonly Material Chrome = Enamel;
    /// <summary>
    /// Lamps set Unlit on their own renderer and not on the Bulb material, so the headlights that
    /// share Bulb do not inherit it.
    /// </summary>
    public static readonly Material CarGlass = NightGlass;
    public static readonly Material Headlight = Bulb;
}
