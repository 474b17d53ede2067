using System.Numerics;

namespace Quillmoor.Game.Player;

/// <summary>Every item the player controller knows, by the value of the held-item global.</summary>
public static class HeldItems
{
    public const string Boy = "Boy";
    public const string Shield = "shield";

    private static readonly Vector3 AlongX = new(0.6f, 0f, 0f);
    private static readonly Vector3 Board = new(0f, 0.25f, -0.4f);
    private static readonly Vector3 Lower = new(0f, -0.5f, 0f);

    public static readonly IReadOnlyList<HeldItem> All =
    [
        Reusable("Axe", p => p.FPS_axe, p => p.gm_axe, attack: true, offset: AlongX),
        Reusable("Bat", p => p.FPS_bat, p => p.gm_bat, attack: true, offset: AlongX),
        Reusable("Hammer", p => p.FPS_hammer, p => p.gm_hammer, attack: true),
        Reusable("Kusachki", p => p.FPS_kusachki, p => p.gm_kusachki, offset: AlongX),
        Reusable("screwdriver", p => p.FPS_screwdriver, p => p.gm_screwdriver),
        Reusable("Vedro", p => p.FPS_vedro, p => p.gm_vedro),
        Reusable("RedKey", p => p.FPS_RedKey, p => p.gm_RedKey),
        Reusable("KeyGreen", p => p.FPS_keygreen, p => p.gm_keygreen),
        Reusable("KeyBlue", p => p.FPS_KeyBlue, p => p.gm_KeyBlue),
        Reusable("Dinamit", p => p.FPS_dinamit, p => p.gm_dinamit),
        Reusable("molotok", p => p.FPS_molotok, p => p.gm_molotok),
        Reusable("Tabcode", p => p.FPS_tabcode, p => p.gm_tabcode),
        Reusable("saw", p => p.FPS_Saw, p => p.gm_Saw),
        Reusable("Wrench", p => p.FPS_wrench, p => p.gm_wrench),
        Reusable("Lighter", p => p.FPS_lighter, p => p.gm_lighter),
        Spawned("Trap", p => p.FPS_trap, "Objects/TrapD", identity: true),
        Spawned("Camera", p => p.FPS_camera, "Objects/gm_camera", offset: Lower),
        Reusable("picklock", p => p.FPS_picklock, p => p.gm_picklock, usedUp: true),
        Reusable("wood", p => p.FPS_wood, p => p.gm_wood, offset: Board, usedUp: true),
        Reusable("wood2", p => p.FPS_wood2, p => p.gm_wood2, offset: Board, usedUp: true),
        Reusable("Ulika", p => p.FPS_ulika, p => p.gm_ulika, usedUp: true),
        Spawned("Bone", p => p.FPS_bone, "Objects/Bone", usedUp: true),
        Spawned("GoldPumpkin", p => p.FPS_PumpkinGold, "Objects/gm_pumpkin", usedUp: true),
        Spawned("LockGreen", p => p.FPS_lockgreen, "Objects/gm_lockgreen", usedUp: true, identity: true),
        Spawned("buttleboom", p => p.FPS_buttleboom, "Objects/buttleboom", usedUp: true, attack: true),
        Spawned(Boy, p => p.FPS_BoyDrop, "Objects/BoyDropNew", usedUp: true, identity: true),
        Reusable(Shield, p => p.FPS_shield, p => p.gm_shield, usedUp: true, attack: true),
    ];

    private static readonly Dictionary<string, HeldItem> ByName = All.ToDictionary(i => i.Name, StringComparer.Ordinal);

    /// <summary>The item of this name, or null for empty hands and for names the controller does not know.</summary>
    public static HeldItem? Find(string name) => ByName.GetValueOrDefault(name);

    private static HeldItem Reusable(string name, Func<MePlayer, Engine.Scenes.SceneObject?> hand, Func<MePlayer, Engine.Scenes.SceneObject?> world,
        bool attack = false, Vector3 offset = default, bool usedUp = false) =>
        new(name, hand, attack, world, null, offset, usedUp);

    private static HeldItem Spawned(string name, Func<MePlayer, Engine.Scenes.SceneObject?> hand, string template,
        bool attack = false, Vector3 offset = default, bool usedUp = false, bool identity = false) =>
        new(name, hand, attack, null, template, offset, usedUp, identity);
}
