using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Content.Characters;

/// <summary>The materials of a figure. <see cref="Body"/> is the boy's own look (the one a struck boy hands to his body); it dresses the torso.</summary>
public sealed record FigureLook(Material Skin, Material Hair, Material Body, Material Legs, Material Shoes, Material Eyes)
{
    private static readonly Material BoySkin = new("Fig_SkinBoy", new Color32(214, 170, 140));
    private static readonly Material OldSkin = new("Fig_SkinOld", new Color32(200, 160, 140));
    private static readonly Material Eye = new("Fig_Eyes", new Color32(15, 12, 10));
    private static readonly Material DarkShoes = new("Fig_Shoes", new Color32(40, 32, 28));

    public static FigureLook Boy(Color32 shirt, Color32 hair) => new(
        BoySkin,
        new Material($"Fig_Hair{hair}", hair),
        new Material($"Fig_Shirt{shirt}", shirt) { Texture = new TextureRecipe("fabric", Lighter(shirt), Darker(shirt), 1f, shirt.R) , TextureTiling = 3f },
        new Material("Fig_Jeans", new Color32(50, 60, 95)) { Texture = new TextureRecipe("fabric", new Color32(70, 82, 120), new Color32(30, 36, 60), 1f, 2), TextureTiling = 3f },
        DarkShoes, Eye);

    public static FigureLook Granny() => new(
        OldSkin,
        new Material("Fig_HairGrey", new Color32(180, 178, 172)),
        new Material("Fig_Cardigan", new Color32(90, 70, 90)) { Texture = new TextureRecipe("fabric", new Color32(120, 95, 115), new Color32(50, 38, 50), 1f, 5), TextureTiling = 3f },
        new Material("Fig_Skirt", new Color32(60, 50, 45)),
        DarkShoes, Eye);

    public static FigureLook Grandpa() => new(
        OldSkin,
        new Material("Fig_HairWhite", new Color32(200, 198, 190)),
        new Material("Fig_Vest", new Color32(70, 80, 60)) { Texture = new TextureRecipe("fabric", new Color32(95, 105, 80), new Color32(40, 45, 34), 1f, 8), TextureTiling = 3f },
        new Material("Fig_Trousers", new Color32(70, 60, 50)),
        DarkShoes, Eye);

    private static Color32 Lighter(Color32 c) => new((byte)Math.Min(255, c.R + 40), (byte)Math.Min(255, c.G + 40), (byte)Math.Min(255, c.B + 40));
    private static Color32 Darker(Color32 c) => new((byte)(c.R / 2), (byte)(c.G / 2), (byte)(c.B / 2));
}
