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

    /// <summary>The rig's hand models: one for each held item.</summary>
    public static readonly IReadOnlyList<string> HandModels = [.. Player.HeldItems.HandModels];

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
