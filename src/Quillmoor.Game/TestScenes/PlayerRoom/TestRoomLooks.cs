/*
 * Holds the materials for the test room's floors, walls, furniture and props, each created once
 * when the class is first used. The shell and the props reach them through the alias R and pass
 * the same instance to each renderer needing that look. Patterned surfaces go through one helper,
 * while plain and glowing ones are constructed directly.
 */
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Player;

namespace Quillmoor.Game.TestScenes.PlayerRoom;

/// <summary>The room's surfaces: a plank floor indoors, flagstones and bare earth by the door, sooty walls.</summary>
internal static class TestRoomLooks
{
    public static readonly Material Planks = Textured("TR_Planks", new(140, 104, 72), "planks", new(170, 130, 90), new(60, 40, 26), 0.8f);
    public static readonly Material Flagstones = Textured("TR_Stone", new(120, 118, 112), "stone", new(150, 148, 140), new(60, 58, 56), 0.6f);
    public static readonly Material Earth = Textured("TR_Earth", new(90, 72, 50), "dirt", new(110, 88, 60), new(50, 38, 26), 0.7f);
    public static readonly Material Bricks = Textured("TR_Bricks", new(130, 100, 90), "bricks", new(150, 120, 104), new(60, 30, 24), 0.7f);
    public static readonly Material Wallpaper = Textured("TR_Wallpaper", new(110, 108, 90), "wallpaper", new(140, 132, 100), new(56, 52, 42), 0.6f);
    public static readonly Material Furniture = Textured("TR_Furniture", new(110, 74, 46), "wood", new(130, 88, 56), new(50, 30, 18), 1.2f);
    /// <summary>
    /// Shares the "planks" pattern with the floor but tiles at 1.5 instead of 0.8, with its own
    /// colours, so crates stand out from the boards.
    /// </summary>
    public static readonly Material Crate = Textured("TR_Crate", new(150, 110, 70), "planks", new(176, 134, 86), new(80, 56, 34), 1.5f);
    public static readonly Material GarageDoor = Textured("TR_Garage", new(110, 116, 120), "metal", new(130, 136, 140), new(60, 64, 68), 0.8f);
    public static readonly Material Panel = new("TR_Panel", new Color32(70, 76, 80));
    /// <summary>
    /// The emissive colour belongs to the shade's surface only; the lamp's Light is a separate
    /// component added in the room shell.
    /// </summary>
    public static readonly Material LampShade = new("TR_Shade", new Color32(190, 150, 100)) { Emissive = new Color32(90, 60, 20) };
    public static readonly Material Blast = new("TR_Blast", new Color32(255, 150, 40)) { Emissive = new Color32(255, 120, 20) };
    public static readonly Material CaughtBoyShirt = new("TR_BoyShirt", new Color32(170, 60, 40));
    public static readonly Material ShopBox = Textured("TR_ShopBox", new(160, 120, 70), "planks", new(190, 150, 96), new(90, 60, 34), 1.5f);

    /// <summary>
    /// The recipe's last argument is the length of the name, so renaming a material can change its
    /// recipe: "TR_Planks" passes 9 and "TR_Stone" passes 8.
    /// </summary>
    private static Material Textured(string name, Color32 color, string pattern, Color32 light, Color32 dark, float tiling) =>
        new(name, color) { Texture = new TextureRecipe(pattern, light, dark, 1f, name.Length), TextureTiling = tiling };
}
