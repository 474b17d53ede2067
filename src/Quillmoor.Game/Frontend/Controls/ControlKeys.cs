using Quillmoor.Engine.Services;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Frontend;

/// <summary>One action the player can put on a key of their choice: its action name, its name in the texts, and its key until changed.</summary>
public sealed record ControlAction(string Action, int TextKey, string DefaultKey);

/// <summary>Why a key was not taken.</summary>
public enum RebindOutcome { Bound, Taken, Reserved }

/// <summary>
/// The keyboard keys of the play actions, by the desktop's key names ("W", "Space", "Escape" …),
/// each kept in the device store under "Key.&lt;action&gt;" beside the save record. A key does one
/// action: binding one that another action holds is refused, as are the keys the menus keep
/// (arrows, Tab, Enter, F11, and Esc for anything but the settings, which Esc always opens).
/// </summary>
public static class ControlKeys
{
    public const string StorePrefix = "Key.";

    public const string WalkForward = "WalkForward", WalkBack = "WalkBack", WalkLeft = "WalkLeft", WalkRight = "WalkRight";
    public const string Help = "Help";

    public static readonly IReadOnlyList<ControlAction> All =
    [
        new(WalkForward, TextKeys.Options.WalkForward, "W"),
        new(WalkBack, TextKeys.Options.WalkBack, "S"),
        new(WalkLeft, TextKeys.Options.WalkLeft, "A"),
        new(WalkRight, TextKeys.Options.WalkRight, "D"),
        new("Attack", TextKeys.Options.Attack, "Space"),
        new("Drop", TextKeys.Options.Drop, "Q"),
        new("Backpack", TextKeys.Options.Backpack, "B"),
        new("Drink", TextKeys.Options.Drink, "E"),
        new("Crouch", TextKeys.Options.Crouch, "C"),
        new("Task", TextKeys.Options.Task, "T"),
        new("Settings", TextKeys.Options.Settings, "Escape"),
        new(Help, TextKeys.Options.Help, "F1"),
    ];

    public static readonly IReadOnlySet<string> Reserved =
        new HashSet<string>(StringComparer.Ordinal) { "Up", "Down", "Left", "Right", "Tab", "Enter", "KpEnter", "F11", "Escape", "LeftAlt", "RightAlt" };

    public static ControlAction? Find(string action) => All.FirstOrDefault(a => a.Action == action);

    /// <summary>The key of every action, as the player left them.</summary>
    public static IReadOnlyDictionary<string, string> Current(IKeyValueStore store) =>
        All.ToDictionary(a => a.Action, a => KeyOf(store, a.Action));

    public static string KeyOf(IKeyValueStore store, string action)
    {
        var known = Find(action) ?? throw new ArgumentException($"no key action \"{action}\"", nameof(action));
        return PlayerPreferences.Read(() => store.HasKey(StorePrefix + action) ? store.GetString(StorePrefix + action) : known.DefaultKey, known.DefaultKey) is { Length: > 0 } key
            ? key : known.DefaultKey;
    }

    /// <summary>Puts <paramref name="key"/> on <paramref name="action"/> unless the key is kept or another action has it (<paramref name="holder"/>).</summary>
    public static RebindOutcome Bind(IKeyValueStore store, ILog log, string action, string key, out ControlAction? holder)
    {
        holder = null;
        if (Reserved.Contains(key) && !(key == "Escape" && action == "Settings")) return RebindOutcome.Reserved;
        var current = Current(store);
        holder = All.FirstOrDefault(a => a.Action != action && current[a.Action] == key);
        if (holder is not null) return RebindOutcome.Taken;
        PlayerPreferences.Write(store, log, () => store.SetString(StorePrefix + action, key));
        return RebindOutcome.Bound;
    }

    public static void ResetAll(IKeyValueStore store, ILog log) =>
        PlayerPreferences.Write(store, log, () =>
        {
            foreach (var a in All) store.SetString(StorePrefix + a.Action, a.DefaultKey);
        });

    /// <summary>A key name as the player reads it: "LeftControl" as "Left Control", "Kp1" as "Num 1", "Escape" as "Esc".</summary>
    public static string Shown(string key)
    {
        if (key == "Escape") return "Esc";
        if (key.StartsWith("Kp", StringComparison.Ordinal) && key.Length > 2) key = "Num " + key[2..];
        var shown = new System.Text.StringBuilder();
        for (int i = 0; i < key.Length; i++)
        {
            if (i > 0 && char.IsUpper(key[i]) && char.IsLower(key[i - 1])) shown.Append(' ');
            shown.Append(key[i]);
        }
        return shown.ToString();
    }
}
