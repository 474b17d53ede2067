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

    public static readonly FigureLook[] Boys =
    {
        FigureLook.Boy(new Color32(168, 38, 36), Brown),
        FigureLook.Boy(new Color32(38, 82, 170), Blond),
        FigureLook.Boy(new Color32(48, 128, 58), Black),
        FigureLook.Boy(new Color32(206, 168, 38), Brown),
        FigureLook.Boy(new Color32(212, 108, 30), Black),
        FigureLook.Boy(new Color32(108, 48, 148), Blond),
        FigureLook.Boy(new Color32(30, 138, 138), Brown),
        FigureLook.Boy(new Color32(210, 210, 204), Black),
        FigureLook.Boy(new Color32(206, 96, 140), Blond),
        FigureLook.Boy(new Color32(70, 70, 78), Brown),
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
