using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Content.Boys;

/// <summary>What sets one boy apart at a glance: his shirt (the material his body keeps), his hair and whether he wears a cap.</summary>
public sealed record BoyLook(Material Shirt, Material Hair, bool Cap);

/// <summary>The shared surfaces of the characters and the boys' looks.</summary>
public static class CharacterLooks
{
    public static readonly Material Skin = new("CharacterSkin", new Color32(226, 184, 150));
    public static readonly Material OldSkin = new("CharacterOldSkin", new Color32(214, 176, 150));
    public static readonly Material Eyes = new("CharacterEyes", new Color32(20, 16, 14));
    public static readonly Material Jeans = new("BoyJeans", new Color32(46, 58, 92));
    public static readonly Material Shoes = new("BoyShoes", new Color32(28, 26, 24));
    public static readonly Material BrownHair = new("HairBrown", new Color32(82, 52, 30));
    public static readonly Material BlackHair = new("HairBlack", new Color32(26, 22, 20));
    public static readonly Material BlondHair = new("HairBlond", new Color32(196, 160, 86));
    public static readonly Material GreyHair = new("HairGrey", new Color32(186, 184, 180));
    public static readonly Material GrannyDress = new("GrannyDress", new Color32(96, 52, 72));
    public static readonly Material GrannyShawl = new("GrannyShawl", new Color32(150, 136, 112));
    public static readonly Material GrandpaShirt = new("GrandpaShirt", new Color32(120, 104, 80));
    public static readonly Material GrandpaTrousers = new("GrandpaTrousers", new Color32(62, 58, 54));
    public static readonly Material Metal = new("StunGunMetal", new Color32(40, 42, 48));
    public static readonly Material Spark = new("StunGunSpark", new Color32(120, 200, 255)) { Emissive = new Color32(90, 170, 255) };
    public static readonly Material Ghost = new("GhostHint", new Color32(200, 220, 255, 90)) { Transparent = true, Emissive = new Color32(40, 60, 90) };
    public static readonly Material Footprint = new("Footprint", new Color32(52, 38, 28, 200)) { Transparent = true };

    /// <summary>The boys' looks; each boy of a level takes his own.</summary>
    public static readonly BoyLook[] Boys =
    {
        new(Shirt("BoyRed", 168, 38, 36), BrownHair, Cap: true),
        new(Shirt("BoyBlue", 38, 82, 170), BlondHair, Cap: false),
        new(Shirt("BoyGreen", 48, 128, 58), BlackHair, Cap: false),
        new(Shirt("BoyYellow", 206, 168, 38), BrownHair, Cap: false),
        new(Shirt("BoyOrange", 212, 108, 30), BlackHair, Cap: true),
        new(Shirt("BoyPurple", 108, 48, 148), BlondHair, Cap: true),
        new(Shirt("BoyTeal", 30, 138, 138), BrownHair, Cap: false),
        new(Shirt("BoyWhite", 210, 210, 204), BlackHair, Cap: false),
        new(Shirt("BoyPink", 206, 96, 140), BlondHair, Cap: false),
        new(Shirt("BoyStriped", 70, 70, 78), BrownHair, Cap: true),
    };

    private static Material Shirt(string name, byte r, byte g, byte b) => new(name, new Color32(r, g, b));
}
