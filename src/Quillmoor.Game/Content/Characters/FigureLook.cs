using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Content.Characters;

/// <summary>Which of a look's surfaces a part of the figure wears.</summary>
public enum Cloth { Skin, Hair, Shirt, Sleeve, Legs, Shins, Shoes, Eyes, Whites, Mouth, Hat, Pack }

/// <summary>
/// The materials of a boy and the cut of his clothes. <see cref="Body"/> is his own material (the
/// one a struck boy hands to his body, <c>Mat</c>); it dresses his shirt.
/// </summary>
public sealed record FigureLook(Material Skin, Material Hair, Material Body, Material Legs, Material Shoes, Material Eyes)
{
    private static readonly Material BoySkin = new("Fig_SkinBoy", new Color32(214, 170, 140));
    private static readonly Material Eye = new("Fig_Eyes", new Color32(15, 12, 10));
    // The whites glow a little: in a dark room the eyes are what a player finds first in a face.
    private static readonly Material EyeWhite = new("Fig_EyeWhites", new Color32(236, 232, 224)) { Emissive = new Color32(26, 26, 24) };
    private static readonly Material Lips = new("Fig_Mouth", new Color32(96, 30, 30));
    private static readonly Material DarkShoes = new("Fig_Shoes", new Color32(40, 32, 28));
    private static readonly Material Jeans = new("Fig_Jeans", new Color32(50, 60, 95))
    { Texture = new TextureRecipe("fabric", new Color32(70, 82, 120), new Color32(30, 36, 60), 1f, 2), TextureTiling = 3f };
    private static readonly Material PlainPack = new("Fig_Pack", new Color32(60, 56, 50));

    public FigureStyle Style { get; init; } = FigureStyle.Plain;
    public Material Whites { get; init; } = EyeWhite;
    public Material Mouth { get; init; } = Lips;
    /// <summary>The cap or beanie (a hood is of the shirt).</summary>
    public Material Hat { get; init; } = PlainPack;
    public Material Pack { get; init; } = PlainPack;

    public static FigureLook Boy(Color32 shirt, Color32 hair) => new(
        BoySkin,
        new Material($"Fig_Hair{hair}", hair),
        new Material($"Fig_Shirt{shirt}", shirt) { Texture = new TextureRecipe("fabric", Lighter(shirt), Darker(shirt), 1f, shirt.R), TextureTiling = 3f },
        Jeans, DarkShoes, Eye);

    /// <summary>The same boy in another cut, with trousers, shoes, hat and pack of the given colours where given.</summary>
    public FigureLook Dressed(FigureStyle style, Color32? legs = null, Color32? shoes = null, Color32? hat = null, Color32? pack = null) => this with
    {
        Style = style,
        Legs = legs is { } l ? Plain("Fig_Legs", l) : Legs,
        Shoes = shoes is { } s ? Plain("Fig_Shoes", s) : Shoes,
        Hat = hat is { } h ? Plain("Fig_Hat", h) : Hat,
        Pack = pack is { } p ? Plain("Fig_Pack", p) : Pack,
    };

    /// <summary>The material a part of the given cloth wears in this look: shorts bare the shins, short sleeves the forearms.</summary>
    public Material Of(Cloth cloth) => cloth switch
    {
        Cloth.Skin => Skin,
        Cloth.Hair => Hair,
        Cloth.Shirt => Body,
        Cloth.Sleeve => Style.LongSleeves ? Body : Skin,
        Cloth.Legs => Legs,
        Cloth.Shins => Style.Shorts ? Skin : Legs,
        Cloth.Shoes => Shoes,
        Cloth.Eyes => Eyes,
        Cloth.Whites => Whites,
        Cloth.Mouth => Mouth,
        Cloth.Hat => Hat,
        _ => Pack,
    };

    // Untextured: every plain surface of every figure shares its shape's draw, where each texture needs one of its own.
    private static Material Plain(string name, Color32 c) => new($"{name}{c}", c);

    private static Color32 Lighter(Color32 c) => new((byte)Math.Min(255, c.R + 40), (byte)Math.Min(255, c.G + 40), (byte)Math.Min(255, c.B + 40));
    private static Color32 Darker(Color32 c) => new((byte)(c.R / 2), (byte)(c.G / 2), (byte)(c.B / 2));
}
