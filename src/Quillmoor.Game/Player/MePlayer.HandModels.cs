/*
 * Looks up the hand models and the reusable world objects by scene name and keeps them in fields
 * for the rest of the controller. Each lookup method runs its name array through Find and hands
 * the results to the fields by index, so the order of the names is what ties a name to its field.
 * Hand models are hidden once found, ready for HandleHeldItem to show the held one; world objects
 * are left as the scene has them.
 */
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Player;

// The hand models (first-person views of the held item) and the one world object per reusable item.
public sealed partial class MePlayer
{
    /// <summary>
    /// A field stays null when the scene has no object of that name.
    /// </summary>
    public SceneObject? FPS_trap, FPS_axe, FPS_BoyDrop, FPS_bat, FPS_hammer, FPS_kusachki, FPS_tabcode, FPS_wrench,
        FPS_RedKey, FPS_camera, FPS_lockgreen, FPS_keygreen, FPS_screwdriver, FPS_Saw, FPS_wood, FPS_wood2, FPS_molotok,
        FPS_buttleboom, FPS_shield, FPS_picklock, FPS_dinamit, FPS_lighter, FPS_ulika, FPS_vedro, FPS_KeyBlue, FPS_bone,
        FPS_PumpkinGold;

    /// <summary>
    /// Field and scene name agree except for gm_wrench, which holds "gm_wrench01".
    /// </summary>
    public SceneObject? gm_axe, gm_bat, gm_hammer, gm_kusachki, gm_tabcode, gm_wrench, gm_RedKey, gm_keygreen,
        gm_screwdriver, gm_Saw, gm_wood, gm_wood2, gm_molotok, gm_shield, gm_picklock, gm_dinamit, gm_lighter, gm_ulika,
        gm_vedro, gm_KeyBlue;

    /// <summary>Every hand model's scene name, in the order the controller finds them.</summary>
    public static readonly string[] HandModelNames =
    [
        "FPS_trap", "FPS_axe", "FPS_BoyDrop", "FPS_bat", "FPS_hammer", "FPS_kusachki", "FPS_tabcode", "FPS_wrench",
        "FPS_RedKey", "FPS_camera", "FPS_lockgreen", "FPS_keygreen", "FPS_screwdriver", "FPS_Saw", "FPS_wood", "FPS_wood2",
        "FPS_molotok", "FPS_buttleboom", "FPS_shield", "FPS_picklock", "FPS_dinamit", "FPS_lighter", "FPS_ulika",
        "FPS_vedro", "FPS_KeyBlue", "FPS_bone", "FPS_PumpkinGold",
    ];

    /// <summary>Every reusable item's world object, in the order the controller finds them.</summary>
    public static readonly string[] WorldObjectNames =
    [
        "gm_axe", "gm_bat", "gm_hammer", "gm_kusachki", "gm_tabcode", "gm_wrench01", "gm_RedKey", "gm_keygreen",
        "gm_screwdriver", "gm_Saw", "gm_wood", "gm_wood2", "gm_molotok", "gm_shield", "gm_picklock", "gm_dinamit",
        "gm_lighter", "gm_ulika", "gm_vedro", "gm_KeyBlue",
    ];

    /// <summary>
    /// Names and tuples must change together: index 8, "FPS_RedKey", goes to the first field of the
    /// second tuple. A name inserted in the middle shifts the later ones into wrong fields, and the
    /// compiler cannot notice because the types are all the same; a name removed makes the last
    /// index throw.
    /// </summary>
    private void FindHandModels()
    {
        // ToArray runs the lookups once, and all of them before any model is hidden below.
        var found = HandModelNames.Select(Find).ToArray();
        (FPS_trap, FPS_axe, FPS_BoyDrop, FPS_bat, FPS_hammer, FPS_kusachki, FPS_tabcode, FPS_wrench) =
            (found[0], found[1], found[2], found[3], found[4], found[5], found[6], found[7]);
        (FPS_RedKey, FPS_camera, FPS_lockgreen, FPS_keygreen, FPS_screwdriver, FPS_Saw, FPS_wood, FPS_wood2) =
            (found[8], found[9], found[10], found[11], found[12], found[13], found[14], found[15]);
        (FPS_molotok, FPS_buttleboom, FPS_shield, FPS_picklock, FPS_dinamit, FPS_lighter, FPS_ulika) =
            (found[16], found[17], found[18], found[19], found[20], found[21], found[22]);
        (FPS_vedro, FPS_KeyBlue, FPS_bone, FPS_PumpkinGold) = (found[23], found[24], found[25], found[26]);
        // The hands start out empty to the eye; models the scene lacks are skipped.
        foreach (var model in found) model?.SetActive(false);
    }

    /// <summary>
    /// Follows the same index rule over 20 names, but hides nothing, since these objects lie in the
    /// level until taken. PlaceWorldObject later activates and moves them.
    /// </summary>
    private void FindWorldObjects()
    {
        var found = WorldObjectNames.Select(Find).ToArray();
        (gm_axe, gm_bat, gm_hammer, gm_kusachki, gm_tabcode, gm_wrench, gm_RedKey) =
            (found[0], found[1], found[2], found[3], found[4], found[5], found[6]);
        (gm_keygreen, gm_screwdriver, gm_Saw, gm_wood, gm_wood2, gm_molotok, gm_shield) =
            (found[7], found[8], found[9], found[10], found[11], found[12], found[13]);
        (gm_picklock, gm_dinamit, gm_lighter, gm_ulika, gm_vedro, gm_KeyBlue) =
            (found[14], found[15], found[16], found[17], found[18], found[19]);
    }
}
