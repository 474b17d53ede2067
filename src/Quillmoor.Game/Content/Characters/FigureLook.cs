using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Content.Characters;

/// <summary>The materials of a boy. <see cref="Body"/> is his own material (the one a struck boy hands to his body, <c>Mat</c>); it dresses his shirt.</summary>
public sealed record FigureLook(Material Skin, Material Hair, Material Body, Material Legs, Material Shoes, Material Eyes)
{
    private static readonly Material BoySkin = new("Fig_SkinBoy", new Color32(214, 170, 140));
    private static readonly Material Eye = new("Fig_Eyes", new Color32(15, 12, 10));
    private static readonly Material DarkShoes = new("Fig_Shoes", new Color32(40, 32, 28));

    public static FigureLook Boy(Color32 shirt, Color32 hair) => new(
        BoySkin,
        new Material($"Fig_Hair{hair}", hair),
        new Material($"Fig_Shirt{shirt}", shirt) { Texture = new TextureRecipe("fabric", Lighter(shirt), Darker(shirt), 1f, shirt.R) , TextureTiling = 3f },
        new Material("Fig_Jeans", new Color32(50, 60, 95)) { Texture = new TextureRecipe("fabric", new Color32(70, 82, 120), new Color32(30, 36, 60), 1f, 2), TextureTiling = 3f },
        DarkShoes, Eye);

    private static Color32 Lighter(Color32 c) => new((byte)Math.Min(255, c.R + 40), (byte)Math.Min(255, c.G + 40), (byte)Math.Min(255, c.B + 40));
    private static Color32 Darker(Color32 c) => new((byte)(c.R / 2), (byte)(c.G / 2), (byte)(c.B / 2));
}
