/*
 * Holds the shared palette of surfaces for the world objects, built once when the class is first
 * used and then handed out as the same Material instances. Plain surfaces are constructed directly
 * from a name and a colour, with glow or transparency set in the initializer, while patterned ones
 * go through one private helper that attaches a texture recipe. Template builders such as the
 * padlock's pass these fields straight to their mesh renderers. Because the fields are readonly
 * but the objects are shared, altering a property of one Material at run time reaches every mesh
 * that holds it.
 */
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Content.World;

/// <summary>The surfaces of the house's doors, locks, traps, crates and machines.</summary>
internal static class WorldLooks
{
    /// <summary>
    /// The arguments after the name are base colour, pattern, light shade, dark shade, contrast and
    /// seed. Seeds run from 11 here to 26 at the cushion without a repeat, so a new patterned
    /// surface can continue at 27.
    /// </summary>
    public static readonly Material DoorWood = Textured("door wood", new(128, 88, 56), "planks", new(150, 108, 70), new(70, 44, 26), 0.9f, 11);
    /// <summary>
    /// Set apart from the intact door by a base lighter by (12, 12, 8), the "wood" pattern in place
    /// of "planks", and contrast 1.2 against 0.9.
    /// </summary>
    public static readonly Material DoorWoodSplintered = Textured("splintered door wood", new(140, 100, 64), "wood", new(170, 124, 80), new(80, 52, 30), 1.2f, 12);
    public static readonly Material FrameWood = Textured("door frame", new(96, 64, 40), "wood", new(110, 74, 46), new(56, 36, 22), 1f, 13);
    public static readonly Material IronDoor = Textured("iron door", new(84, 88, 94), "metal", new(110, 114, 120), new(46, 48, 54), 1f, 14);
    public static readonly Material Brass = new("brass", new Color32(196, 160, 72));
    public static readonly Material DarkIron = Textured("dark iron", new(52, 54, 58), "metal", new(74, 76, 82), new(30, 30, 34), 1f, 15);
    public static readonly Material Rust = Textured("rusty iron", new(110, 70, 46), "metal", new(140, 90, 56), new(60, 36, 24), 1.1f, 16);
    public static readonly Material GreenPaint = new("padlock green", new Color32(46, 140, 70));
    public static readonly Material RedPaint = new("temple red", new Color32(170, 30, 30));
    public static readonly Material SafeSteel = Textured("safe steel", new(70, 84, 80), "metal", new(92, 108, 104), new(40, 50, 48), 1f, 17);
    public static readonly Material Cupboard = Textured("cupboard wood", new(112, 76, 50), "wood", new(130, 92, 60), new(64, 42, 26), 1f, 18);
    public static readonly Material KeypadPlate = new("keypad plate", new Color32(44, 46, 52));
    public static readonly Material KeypadButton = new("keypad button", new Color32(176, 178, 184));
    /// <summary>
    /// Emissive is set separately from the surface colour, so recolouring a glowing material means
    /// changing both values.
    /// </summary>
    public static readonly Material LampRed = new("lamp red", new Color32(200, 30, 30)) { Emissive = new Color32(220, 20, 20) };
    public static readonly Material LampGreen = new("lamp green", new Color32(30, 200, 60)) { Emissive = new Color32(20, 230, 60) };
    public static readonly Material TrapSteel = Textured("trap steel", new(96, 98, 104), "metal", new(130, 132, 138), new(50, 52, 56), 1.2f, 19);
    public static readonly Material TrapTeeth = new("trap teeth", new Color32(190, 192, 196));
    public static readonly Material CrateWood = Textured("crate wood", new(150, 112, 66), "planks", new(176, 134, 82), new(90, 62, 34), 1f, 20);
    public static readonly Material CrateDark = Textured("old crate wood", new(104, 80, 52), "planks", new(124, 96, 62), new(58, 42, 26), 1.1f, 21);
    public static readonly Material Plaster = Textured("plaster wall", new(150, 140, 124), "noise", new(168, 158, 140), new(112, 102, 88), 0.6f, 22);
    /// <summary>
    /// The dark shade is greyer, not just a deeper red: its green 80 and blue 70 are above the
    /// base's 66 and 50.
    /// </summary>
    public static readonly Material Brick = Textured("broken brick", new(130, 66, 50), "bricks", new(150, 80, 60), new(90, 80, 70), 1f, 23);
    public static readonly Material TillBody = new("till body", new Color32(58, 60, 66));
    public static readonly Material TillScreen = new("till screen", new Color32(40, 90, 70)) { Emissive = new Color32(30, 110, 80) };
    public static readonly Material Banknote = Textured("banknotes", new(96, 150, 90), "fabric", new(120, 176, 110), new(60, 104, 58), 0.8f, 24);
    public static readonly Material VendingBody = new("vending machine", new Color32(150, 28, 34));
    /// <summary>
    /// The fourth colour component is alpha: 90 of 255 is about 35% opaque, and it is paired with
    /// the Transparent flag.
    /// </summary>
    public static readonly Material VendingGlass = new("vending glass", new Color32(150, 200, 230, 90)) { Transparent = true };
    public static readonly Material VendingPanel = new("vending panel", new Color32(230, 220, 160)) { Emissive = new Color32(170, 160, 100) };
    public static readonly Material Can = new("drink can", new Color32(40, 160, 220));
    public static readonly Material CanOrange = new("orange drink can", new Color32(230, 130, 30));
    /// <summary>
    /// The glow is roughly a quarter of the surface colour, 60 against 220 in red, far dimmer than
    /// the lamps.
    /// </summary>
    public static readonly Material Gold = new("gold", new Color32(220, 180, 60)) { Emissive = new Color32(60, 45, 10) };
    /// <summary>
    /// Alpha 200 of 255, about 78% opaque, makes this much denser than the vending glass.
    /// </summary>
    public static readonly Material BottleGlass = new("bottle glass", new Color32(70, 120, 80, 200)) { Transparent = true };
    public static readonly Material Rag = new("bottle rag", new Color32(200, 190, 160));
    public static readonly Material Bench = Textured("workbench", new(120, 90, 60), "planks", new(138, 104, 70), new(70, 50, 32), 1f, 25);
    public static readonly Material Cushion = Textured("seat cushion", new(110, 40, 40), "fabric", new(130, 50, 50), new(70, 24, 24), 1f, 26);
    public static readonly Material Marker = new("spot marker", new Color32(90, 30, 30));

    /// <summary>
    /// Reads only its parameters, so the field initializers above can call it in any order.
    /// </summary>
    private static Material Textured(string name, Color32 color, string pattern, Color32 light, Color32 dark, float contrast, int seed) =>
        new(name, color) { Texture = new TextureRecipe(pattern, light, dark, contrast, seed) };
}
