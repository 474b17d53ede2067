/*
 * Holds the elders' materials as shared static instances and maps the cloth slots of a face onto
 * them. Face returns the shared instance itself, so altering a returned material alters it for
 * everything else that uses it. Colours are therefore best changed here, in the definitions.
 */
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Content.Characters;

/// <summary>What Granny and Grandpa wear, in the menus and in the levels alike.</summary>
public static class ElderLooks
{
    public static readonly Material Skin = new("ElderSkin", new Color32(214, 170, 140));
    public static readonly Material GreyHair = new("ElderGreyHair", new Color32(226, 226, 232));
    public static readonly Material Eyes = new("ElderEyes", new Color32(30, 30, 34));
    /// <summary>
    /// The weak emissive colour keeps the whites faintly visible where little light reaches the
    /// face.
    /// </summary>
    public static readonly Material EyeWhites = new("ElderEyeWhites", new Color32(230, 226, 218)) { Emissive = new Color32(22, 22, 20) };
    /// <summary>
    /// A shade darker than GreyHair, so the brows stand apart from the hair. Face returns this one
    /// for Cloth.Hair, so on a face that slot means the brows.
    /// </summary>
    public static readonly Material Brows = new("ElderBrows", new Color32(196, 196, 204));
    public static readonly Material Mouth = new("ElderMouth", new Color32(110, 50, 50));
    /// <summary>
    /// The two weave colours lie on either side of the base colour in each channel, as in red with
    /// 118 and 70 around 96, so the pattern varies the cloth without shifting its overall tone.
    /// </summary>
    public static readonly Material GrannyDress = new("ElderGrannyDress", new Color32(96, 40, 52))
    { Texture = new TextureRecipe("fabric", new Color32(118, 54, 68), new Color32(70, 28, 38), 1f, 5), TextureTiling = 3f };
    public static readonly Material GrannyShawl = new("ElderGrannyShawl", new Color32(70, 62, 78))
    { Texture = new TextureRecipe("fabric", new Color32(92, 82, 100), new Color32(48, 42, 54), 1f, 6), TextureTiling = 3f };
    public static readonly Material Apron = new("ElderApron", new Color32(128, 116, 100));
    public static readonly Material GrandpaShirt = new("ElderGrandpaShirt", new Color32(72, 84, 70))
    { Texture = new TextureRecipe("fabric", new Color32(95, 105, 80), new Color32(40, 45, 34), 1f, 8), TextureTiling = 3f };
    public static readonly Material Braces = new("ElderBraces", new Color32(110, 14, 16));
    public static readonly Material Trousers = new("ElderTrousers", new Color32(44, 40, 46));
    public static readonly Material Boots = new("ElderBoots", new Color32(26, 22, 20));
    public static readonly Material Cap = new("ElderCap", new Color32(56, 50, 42));

    /// <summary>What the grown-ups' faces wear.</summary>
    public static Material Face(Cloth cloth) => cloth switch
    {
        Cloth.Eyes => Eyes,
        Cloth.Whites => EyeWhites,
        Cloth.Hair => Brows,
        Cloth.Mouth => Mouth,
        _ => Skin,
    };
}
