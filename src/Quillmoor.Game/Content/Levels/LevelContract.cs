namespace Quillmoor.Game.Content.Levels;

/// <summary>
/// The objects a level scene must carry, active when it loads, for the shared behaviours that find
/// them by name: the content lint checks every level scene against these lists.
/// </summary>
public static class LevelContract
{
    /// <summary>What the level bootstrap and the save keeper find in every level, the bare fixtures included.</summary>
    public static readonly IReadOnlyList<string> Shell =
    [
        LevelShell.TextTable, "Canvas", "FPSController", "LoadGame", Core.LoadSave.ObjectName,
        LevelShell.ShopBoxName, LevelShell.CodeSignName, "FPS_textcode", "ColsBoysText", "IcoTimer", "TimerLeftText", "CameraFPS",
    ];

    // Before the lists that include it: static fields are set in the order they are written.
    public static readonly IReadOnlyList<string> HandModels =
    [
        "FPS_trap", "FPS_axe", "FPS_BoyDrop", "FPS_bat", "FPS_hammer", "FPS_kusachki", "FPS_tabcode", "FPS_wrench",
        "FPS_RedKey", "FPS_camera", "FPS_lockgreen", "FPS_keygreen", "FPS_screwdriver", "FPS_Saw", "FPS_wood",
        "FPS_wood2", "FPS_molotok", "FPS_buttleboom", "FPS_shield", "FPS_picklock", "FPS_dinamit", "FPS_lighter",
        "FPS_ulika", "FPS_vedro", "FPS_KeyBlue", "FPS_bone", "FPS_PumpkinGold",
    ];

    /// <summary>What a level the player plays in also needs: the whole heads-up canvas and the whole rig.</summary>
    public static readonly IReadOnlyList<string> Playable =
    [
        "TextDeskObject", "mPricel", "IcoDropDown", "IcoPunch", "IcoSetTrap", "IcoDown", "IcoUp",
        "Fixed Joystick", "Handle", "Fixed Joystick2", "JoyButton", "TouchField",
        "FirstPersonCharacter", "MeleeKick", "FPSdrop", "FPSimpulse", "FPSShoot", "BlockScreenObj", "SoundAttack",
        .. HandModels,
    ];

    /// <summary>The point a boy calls the police from, where the chapter shows the call through its view.</summary>
    public const string PhoneCallPoint = "PhoneCallPoint";
}
