using Quillmoor.Game.Frontend;
using Raylib_cs;

namespace Quillmoor.Desktop.Input;

/// <summary>
/// The keyboard keys of the play actions as the player bound them (the game keeps the names, see
/// <see cref="ControlKeys"/>), and the key help that follows them. A name the keyboard does not
/// have falls back to the action's default key.
/// </summary>
internal sealed class KeyBindings
{
    private readonly Dictionary<string, KeyboardKey> byAction;

    private KeyBindings(Dictionary<string, KeyboardKey> byAction) => this.byAction = byAction;

    public static KeyBindings Defaults { get; } = From(ControlKeys.All.ToDictionary(a => a.Action, a => a.DefaultKey));

    /// <summary>The key help with the keys every action starts with.</summary>
    public static (string Keys, string Does)[] Help => Defaults.HelpRows;

    public static KeyBindings From(IReadOnlyDictionary<string, string> names)
    {
        var keys = new Dictionary<string, KeyboardKey>(StringComparer.Ordinal);
        foreach (var action in ControlKeys.All)
        {
            string name = names.GetValueOrDefault(action.Action, action.DefaultKey);
            keys[action.Action] = Parse(name) ?? Parse(action.DefaultKey)!.Value;
        }
        return new KeyBindings(keys);
    }

    public static KeyboardKey? Parse(string name) =>
        Enum.TryParse<KeyboardKey>(name, ignoreCase: false, out var key) && key != KeyboardKey.Null && Enum.IsDefined(key) ? key : null;

    public KeyboardKey Of(string action) => byAction[action];

    /// <summary>The keys that press a heads-up button's action (walking and the help are read apart).</summary>
    public IEnumerable<(KeyboardKey Key, string Action)> ButtonKeys =>
        byAction.Where(p => p.Key is not (ControlKeys.WalkForward or ControlKeys.WalkBack or ControlKeys.WalkLeft or ControlKeys.WalkRight or ControlKeys.Help))
            .Select(p => (p.Value, p.Key));

    public IEnumerable<KeyboardKey> AllKeys => byAction.Values;

    public (string Keys, string Does)[] HelpRows =>
    [
        ($"{Name(ControlKeys.WalkForward)} {Name(ControlKeys.WalkLeft)} {Name(ControlKeys.WalkBack)} {Name(ControlKeys.WalkRight)} / arrows", "walk"),
        ("mouse", "look (click the view to capture the cursor)"),
        ("left click", "tap what the crosshair points at"),
        (Name("Attack"), "attack"),
        (Name("Drop"), "drop"),
        (Name("Backpack"), "backpack"),
        (Name("Drink"), "energy drink"),
        (Name("Crouch"), "crouch / stand"),
        (Name("Task"), "task"),
        (byAction["Settings"] == KeyboardKey.Escape ? "Esc" : $"{Name("Settings")} or Esc", "settings, frees the cursor"),
        ("arrows, Tab, Enter", "menus"),
        ("F11 or Alt+Enter", "full screen"),
        (Name(ControlKeys.Help), "this help"),
        ("pad Back", "the pad's keys"),
    ];

    private string Name(string action) => ControlKeys.Shown(byAction[action].ToString());
}
