/*
 * Holds the table of items the player can have in hand, keyed by the text in
 * VariblesGlobal.SelectObject. MePlayer looks the current item up with Find and reads from its row
 * which hand model to show and how to put the item back. A row comes from Reusable, which names a
 * scene object to move, or from Spawned, which names a template to create, so one of the two is
 * set and the other is null. The table and its index are built once, when the type is first used.
 */
using System.Numerics;

namespace Quillmoor.Game.Player;

/// <summary>Every item the player controller knows, by the value of the held-item global.</summary>
public static class HeldItems
{
    /// <summary>
    /// Named because code outside the table compares the selection or an item's name with them; the
    /// rows use the same constants, so both sides keep one spelling.
    /// </summary>
    public const string Boy = "Boy";
    public const string Shield = "shield";
    public const string GunSMG = "GunSMG";

    /// <summary>
    /// These offsets must stay above the table: static fields are initialised from top to bottom,
    /// and a row built before them would read a zero vector.
    /// </summary>
    private static readonly Vector3 AlongX = new(0.6f, 0f, 0f);
    private static readonly Vector3 Board = new(0f, 0.25f, -0.4f);
    private static readonly Vector3 Lower = new(0f, -0.5f, 0f);

    /// <summary>
    /// Names must be unique, or building the index throws and the class cannot be used. The usedUp
    /// flag decides request 3: an Axe is put down on it, while a Bone only leaves the hands.
    /// </summary>
    public static readonly IReadOnlyList<HeldItem> All =
    [
        Reusable("Axe", "FPS_axe", "gm_axe", attack: true, offset: AlongX),
        Reusable("Bat", "FPS_bat", "gm_bat", attack: true, offset: AlongX),
        Reusable("Hammer", "FPS_hammer", "gm_hammer", attack: true),
        Reusable("Kusachki", "FPS_kusachki", "gm_kusachki", offset: AlongX),
        Reusable("screwdriver", "FPS_screwdriver", "gm_screwdriver"),
        Reusable("Vedro", "FPS_vedro", "gm_vedro"),
        Reusable("RedKey", "FPS_RedKey", "gm_RedKey"),
        Reusable("KeyGreen", "FPS_keygreen", "gm_keygreen"),
        Reusable("KeyBlue", "FPS_KeyBlue", "gm_KeyBlue"),
        Reusable("Dinamit", "FPS_dinamit", "gm_dinamit"),
        Reusable("molotok", "FPS_molotok", "gm_molotok"),
        Reusable("Tabcode", "FPS_tabcode", "gm_tabcode"),
        Reusable("saw", "FPS_Saw", "gm_Saw"),
        Reusable("Wrench", "FPS_wrench", "gm_wrench01"),
        Reusable("Lighter", "FPS_lighter", "gm_lighter"),
        Reusable(GunSMG, "FPS_GunSMG", "gm_GunSMG"),
        Spawned("Trap", "FPS_trap", "Objects/TrapD", identity: true),
        Spawned("Camera", "FPS_camera", "Objects/gm_camera", offset: Lower),
        Reusable("picklock", "FPS_picklock", "gm_picklock", usedUp: true),
        Reusable("wood", "FPS_wood", "gm_wood", offset: Board, usedUp: true),
        Reusable("wood2", "FPS_wood2", "gm_wood2", offset: Board, usedUp: true),
        Reusable("Ulika", "FPS_ulika", "gm_ulika", usedUp: true),
        Spawned("Bone", "FPS_bone", "Objects/Bone", usedUp: true),
        Spawned("GoldPumpkin", "FPS_PumpkinGold", "Objects/gm_pumpkin", usedUp: true),
        Spawned("LockGreen", "FPS_lockgreen", "Objects/gm_lockgreen", usedUp: true, identity: true),
        Spawned("buttleboom", "FPS_buttleboom", "Objects/buttleboom", usedUp: true, attack: true),
        Spawned(Boy, "FPS_BoyDrop", "Objects/BoyDropNew", usedUp: true, identity: true),
        Reusable(Shield, "FPS_shield", "gm_shield", usedUp: true, attack: true),
    ];

    /// <summary>
    /// Must stay below the table it reads. Matching is by exact case, so "Shield" does not find
    /// "shield".
    /// </summary>
    private static readonly Dictionary<string, HeldItem> ByName = All.ToDictionary(i => i.Name, StringComparer.Ordinal);

    /// <summary>Every hand model's scene name, one per item.</summary>
    public static IEnumerable<string> HandModels => All.Select(i => i.HandModel);

    /// <summary>Every reusable item's world object, one per item that has one.</summary>
    public static IEnumerable<string> WorldObjects => All.Select(i => i.WorldObject).OfType<string>();

    /// <summary>The item of this name, or null for empty hands and for names the controller does not know.</summary>
    public static HeldItem? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>
    /// Sets no rotation flag, since putting such an item back only activates and moves its world
    /// object.
    /// </summary>
    private static HeldItem Reusable(string name, string hand, string world, bool attack = false, Vector3 offset = default, bool usedUp = false) =>
        new(name, hand, attack, world, null, offset, usedUp);

    /// <summary>
    /// The null world object is what makes PutIntoWorld spawn the template instead, and it relies
    /// on the template being set then.
    /// </summary>
    private static HeldItem Spawned(string name, string hand, string template,
        bool attack = false, Vector3 offset = default, bool usedUp = false, bool identity = false) =>
        new(name, hand, attack, null, template, offset, usedUp, identity);
}
