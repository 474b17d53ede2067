using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Characters;

namespace Quillmoor.Game.Content.Boys;

/// <summary>The boys' looks (each boy of a level takes his own; his shirt is the material that stands for it) and the characters' other surfaces.</summary>
public static class CharacterLooks
{
    public static readonly Material Metal = new("StunGunMetal", new Color32(40, 42, 48));
    public static readonly Material Spark = new("StunGunSpark", new Color32(120, 200, 255)) { Emissive = new Color32(90, 170, 255) };
    public static readonly Material Ghost = new("GhostHint", new Color32(200, 220, 255, 90)) { Transparent = true, Emissive = new Color32(40, 60, 90) };
    public static readonly Material Footprint = new("Footprint", new Color32(52, 38, 28, 200)) { Transparent = true };

    private static readonly Color32 Brown = new(82, 52, 30);
    private static readonly Color32 Black = new(26, 22, 20);
    private static readonly Color32 Blond = new(196, 160, 86);

    private static readonly Color32 Khaki = new(150, 128, 86);
    private static readonly Color32 BlackJeans = new(34, 34, 40);
    private static readonly Color32 Camo = new(82, 92, 58);
    private static readonly Color32 White = new(226, 226, 220);
    private static readonly Color32 Red = new(176, 30, 28);
    private static readonly Color32 Navy = new(30, 36, 70);

    /// <summary>
    /// Ten boys told apart by the cut of their clothes as well as by their shirts: caps worn
    /// forwards and backwards, hoods up, beanies, backpacks, shorts with bare shins, long sleeves.
    /// </summary>
    public static readonly FigureLook[] Boys =
    {
        FigureLook.Boy(new Color32(168, 38, 36), Brown).Dressed(new(HairCut.Short, Headwear.Cap, Backpack: true), hat: new Color32(226, 190, 50), pack: new Color32(40, 70, 120)),
        FigureLook.Boy(new Color32(38, 82, 170), Blond).Dressed(new(HairCut.Mop, Headwear.Hood, LongSleeves: true), shoes: White),
        FigureLook.Boy(new Color32(48, 128, 58), Black).Dressed(new(HairCut.Spiky, Shorts: true), legs: Khaki, shoes: Red),
        FigureLook.Boy(new Color32(206, 168, 38), Brown).Dressed(new(HairCut.Short, Headwear.Beanie, Backpack: true, LongSleeves: true), legs: BlackJeans, hat: new Color32(150, 30, 34), pack: Camo),
        FigureLook.Boy(new Color32(212, 108, 30), Black).Dressed(new(HairCut.Short, Headwear.CapBackwards, Shorts: true), legs: Camo, hat: White, shoes: White),
        FigureLook.Boy(new Color32(108, 48, 148), Blond).Dressed(new(HairCut.Mop, Backpack: true), hat: Khaki, pack: new Color32(200, 170, 40)),
        FigureLook.Boy(new Color32(30, 138, 138), Brown).Dressed(new(HairCut.Short, Headwear.Hood, Shorts: true, LongSleeves: true), legs: BlackJeans),
        FigureLook.Boy(new Color32(210, 210, 204), Black).Dressed(new(HairCut.Spiky, Headwear.Cap), hat: Red, shoes: Red),
        FigureLook.Boy(new Color32(206, 96, 140), Blond).Dressed(new(HairCut.Short, Headwear.Beanie, Shorts: true), legs: Khaki, hat: Navy),
        FigureLook.Boy(new Color32(70, 70, 78), Brown).Dressed(new(HairCut.Mop, Backpack: true, LongSleeves: true), legs: BlackJeans, hat: Red, pack: Red),
    };

    /// <summary>What a body or a carried boy wears until it is told whose it is.</summary>
    public static readonly FigureLook Unworn = FigureLook.Boy(new Color32(128, 128, 128), Brown);

    /// <summary>
    /// The whole look of the boy whose own material (<c>Mat</c>) is <paramref name="mat"/>. A
    /// material that is no boy's own (set by a level of its own) dresses the shirt of the unworn look.
    /// </summary>
    public static FigureLook Wearing(Material? mat)
    {
        if (mat is null) return Unworn;
        foreach (var look in Boys)
            if (look.Body == mat) return look;
        return Unworn with { Body = mat };
    }
}
