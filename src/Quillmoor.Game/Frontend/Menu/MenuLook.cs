/*
 * Holds the colours, textures and glow that the menu scenery and figures are drawn with. Each
 * entry is created once and its reference never changes, so an edit here shows on every object
 * that uses the entry. MenuFigures takes Iron for Granny's pan and Grandpa's hammer head, and Wood
 * for the hammer's handle.
 */
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Frontend;

/// <summary>Materials of the menu's night yard. Shared instances: the screens draw the same yard from different places.</summary>
internal static class MenuLook
{
    /// <summary>
    /// The recipe carries its own two colours, one darker and one lighter than the base, so a new
    /// tint means changing all three together.
    /// </summary>
    public static readonly Material Grass = new("MenuGrass", new Color32(30, 40, 28))
    { Texture = new TextureRecipe("grass", new Color32(22, 32, 20), new Color32(40, 52, 34), 1f, 7), TextureTiling = 0.5f };
    public static readonly Material Path = new("MenuPath", new Color32(52, 46, 40))
    { Texture = new TextureRecipe("noise", new Color32(44, 40, 36), new Color32(62, 56, 48), 1f, 3) };
    public static readonly Material Planks = new("MenuPlanks", new Color32(78, 60, 46))
    { Texture = new TextureRecipe("planks", new Color32(64, 48, 36), new Color32(92, 70, 52), 1f, 11), TextureTiling = 0.6f };
    public static readonly Material Roof = new("MenuRoof", new Color32(34, 26, 28))
    { Texture = new TextureRecipe("planks", new Color32(28, 22, 24), new Color32(44, 32, 34), 2f, 5) };
    /// <summary>
    /// The emissive colour makes the pane look lit by itself; DarkWindow sets none and stays dark.
    /// </summary>
    public static readonly Material Window = new("MenuWindow", new Color32(255, 190, 110)) { Emissive = new Color32(230, 150, 70) };
    public static readonly Material DarkWindow = new("MenuDarkWindow", new Color32(16, 18, 26));
    public static readonly Material Bark = new("MenuBark", new Color32(36, 28, 24));
    public static readonly Material Pine = new("MenuPine", new Color32(16, 30, 22));
    public static readonly Material Moon = new("MenuMoon", new Color32(220, 226, 240)) { Emissive = new Color32(200, 210, 235) };
    public static readonly Material Fence = new("MenuFence", new Color32(46, 40, 36));
    public static readonly Material LampGlass = new("MenuLampGlass", new Color32(255, 210, 140)) { Emissive = new Color32(255, 170, 80) };
    public static readonly Material Iron = new("MenuIron", new Color32(30, 30, 34));
    public static readonly Material Wood = new("MenuWood", new Color32(92, 64, 40));
}
