using Raylib_cs;

namespace Quillmoor.Desktop.Input;

/// <summary>Keyboard and gamepad buttons for the HUD icons, by the action name the buttons carry as their hot key.</summary>
internal static class KeyBindings
{
    public static readonly (KeyboardKey Key, string Action)[] Keys =
    {
        (KeyboardKey.Space, "Attack"), (KeyboardKey.F, "Attack"),
        (KeyboardKey.Q, "Drop"),
        (KeyboardKey.B, "Backpack"),
        (KeyboardKey.E, "Drink"),
        (KeyboardKey.C, "Crouch"), (KeyboardKey.LeftControl, "Crouch"),
        (KeyboardKey.T, "Task"),
    };

    public static readonly (GamepadButton Button, string Action)[] Pad =
    {
        (GamepadButton.RightFaceDown, "Attack"),
        (GamepadButton.RightFaceRight, "Drop"),
        (GamepadButton.RightFaceLeft, "Backpack"),
        (GamepadButton.RightFaceUp, "Drink"),
        (GamepadButton.LeftTrigger1, "Crouch"),
        (GamepadButton.RightTrigger1, "Task"),
        (GamepadButton.MiddleRight, "Settings"),
    };

    /// <summary>The key help: what to press, and what it does.</summary>
    public static readonly (string Keys, string Does)[] Help =
    {
        ("W A S D / arrows", "walk"),
        ("mouse", "look (click the view to capture the cursor)"),
        ("left click", "tap what the crosshair points at"),
        ("Space or F", "attack"),
        ("Q", "drop"),
        ("B", "backpack"),
        ("E", "energy drink"),
        ("C or Ctrl", "crouch / stand"),
        ("T", "task"),
        ("Esc", "settings, frees the cursor"),
        ("F11 or Alt+Enter", "full screen"),
        ("F1", "this help"),
        ("gamepad", "sticks walk and look, A B X Y, LB RB, RT taps"),
    };
}
