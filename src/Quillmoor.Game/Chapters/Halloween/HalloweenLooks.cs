/*
 * Creates each material once and lets the scene builders share it, so a colour changed here
 * changes wherever that material is used. Plain materials have a base colour only, those that
 * should shine add Emissive, and stone, brick and ground add a TextureRecipe with two colours of
 * its own. None sets both.
 */
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>The Halloween chapter's own materials: the pumpkins' glow, grave stone, the offering rings, the lanterns.</summary>
internal static class HalloweenLooks
{
    /// <summary>
    /// The emissive colour is far darker than the base, so the skin only smoulders beside
    /// PumpkinGlow, whose emissive is almost as bright as its base.
    /// </summary>
    public static readonly Material PumpkinSkin = new("HG_PumpkinSkin", new Color32(222, 110, 24)) { Emissive = new Color32(70, 26, 0) };
    public static readonly Material PumpkinStem = new("HG_PumpkinStem", new Color32(70, 84, 30));
    public static readonly Material PumpkinGlow = new("HG_PumpkinGlow", new Color32(255, 210, 90)) { Emissive = new Color32(255, 190, 60) };
    public static readonly Material GraveStone = new("HG_GraveStone", new Color32(120, 122, 130)) { Texture = new TextureRecipe("stone", new Color32(134, 136, 144), new Color32(60, 62, 70), 0.9f, 71) };
    /// <summary>
    /// Uses the same "stone" recipe as GraveStone and differs from it in its greener colours and
    /// last number.
    /// </summary>
    public static readonly Material MossStone = new("HG_MossStone", new Color32(90, 100, 88)) { Texture = new TextureRecipe("stone", new Color32(100, 112, 96), new Color32(44, 52, 40), 0.9f, 72) };
    public static readonly Material TempleStone = new("HG_TempleStone", new Color32(140, 128, 118)) { Texture = new TextureRecipe("bricks", new Color32(150, 138, 126), new Color32(70, 62, 56), 0.8f, 73) };
    public static readonly Material Soil = new("HG_Soil", new Color32(52, 42, 34)) { Texture = new TextureRecipe("dirt", new Color32(62, 50, 40), new Color32(30, 24, 20), 0.6f, 74) };
    public static readonly Material DeadGrass = new("HG_DeadGrass", new Color32(62, 70, 52)) { Texture = new TextureRecipe("grass", new Color32(76, 84, 60), new Color32(32, 38, 28), 0.35f, 75) };
    public static readonly Material RingDark = new("HG_RingDark", new Color32(40, 36, 44));
    /// <summary>
    /// Of the two ring materials only this one has an emissive colour, which sets it apart from
    /// RingDark in poor light as well.
    /// </summary>
    public static readonly Material RingGold = new("HG_RingGold", new Color32(255, 206, 70)) { Emissive = new Color32(230, 170, 40) };
    public static readonly Material LanternGlass = new("HG_LanternGlass", new Color32(255, 180, 90)) { Emissive = new Color32(255, 150, 50) };
    /// <summary>
    /// The material's name, "HG_TempleRed", differs from the field's, so a search for one misses
    /// the other. It also colours the cage's padlocks and the knobs of the cellar levers, which
    /// change with it.
    /// </summary>
    public static readonly Material CandleRed = new("HG_TempleRed", new Color32(200, 30, 30)) { Emissive = new Color32(170, 16, 10) };
    public static readonly Material Bars = new("HG_Bars", new Color32(52, 54, 60));
    public static readonly Material SignWood = new("HG_SignWood", new Color32(120, 88, 56));
    public static readonly Material BoneWhite = new("HG_Bone", new Color32(226, 220, 200));
    public static readonly Material Marker = new("HG_PointMarker", new Color32(255, 0, 255));
}
