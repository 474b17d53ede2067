using System.Numerics;
using Quillmoor.Engine.Input;

namespace Quillmoor.Desktop.Input;

/// <summary>One frame of the gamepad in the game's terms.</summary>
internal sealed record PadFrame(Vector2 Move, Vector2 Look, IReadOnlyList<string> Actions, bool? Tap, bool Used, bool ToggleHelp, bool ButtonPressed);

/// <summary>
/// The gamepad's meaning, frame by frame. In play the left stick walks, the right stick looks, A
/// attacks, B drops, X opens the backpack, Y drinks, LB crouches, RB shows the task, the right
/// trigger taps what the crosshair points at and Start opens the settings. On a menu or a panel
/// the d-pad and the left stick move the focus (one step per push), LB and RB step through it,
/// A presses the focused button and B (or Start) goes back. Back shows the pad's key help.
/// </summary>
internal sealed class PadMapping
{
    public const float StickDeadZone = 0.2f;
    private const float NavigatePush = 0.6f, TriggerPressed = 0.5f;

    private static readonly (PadButtons Button, string Action)[] Play =
    [
        (PadButtons.A, "Attack"), (PadButtons.B, "Drop"), (PadButtons.X, "Backpack"), (PadButtons.Y, "Drink"),
        (PadButtons.LeftBumper, "Crouch"), (PadButtons.RightBumper, "Task"), (PadButtons.Start, "Settings"),
    ];

    private static readonly (PadButtons Button, string Action)[] Menus =
    [
        (PadButtons.A, InputActions.Submit), (PadButtons.B, "Settings"), (PadButtons.Start, "Settings"),
        (PadButtons.Up, InputActions.NavigateUp), (PadButtons.Down, InputActions.NavigateDown),
        (PadButtons.Left, InputActions.NavigateLeft), (PadButtons.Right, InputActions.NavigateRight),
        (PadButtons.LeftBumper, InputActions.NavigatePrevious), (PadButtons.RightBumper, InputActions.NavigateNext),
    ];

    /// <summary>The pad's own key help.</summary>
    public static readonly (string Keys, string Does)[] Help =
    [
        ("left stick", "walk"), ("right stick", "look"), ("RT", "tap what the crosshair points at"),
        ("A", "attack"), ("B", "drop"), ("X", "backpack"), ("Y", "energy drink"),
        ("LB", "crouch / stand"), ("RB", "task"), ("Start", "settings"),
        ("menus", "d-pad or stick move, A chooses, B goes back"), ("Back", "this help"),
    ];

    private PadState before = PadState.None;
    private string? stickPushedTo;
    private bool triggerHeld;

    public PadFrame Map(PadState now, bool inPlay)
    {
        var actions = new List<string>();
        var pressed = now.Held & ~before.Held;
        foreach (var (button, action) in inPlay ? Play : Menus)
            if (pressed.HasFlag(button)) actions.Add(action);

        var move = Stick(now.LeftStick);
        var look = Stick(now.RightStick);
        var pushedTo = inPlay ? null : StickDirection(now.LeftStick);
        if (pushedTo is not null && pushedTo != stickPushedTo) actions.Add(pushedTo);
        stickPushedTo = pushedTo;

        bool? tap = null;
        bool trigger = inPlay && now.RightTrigger > TriggerPressed;
        if (trigger != triggerHeld) tap = trigger;
        triggerHeld = trigger;

        bool used = pressed != PadButtons.None || move != Vector2.Zero || look != Vector2.Zero || tap == true;
        bool help = pressed.HasFlag(PadButtons.Back);
        before = now;
        return new PadFrame(inPlay ? move : Vector2.Zero, inPlay ? look : Vector2.Zero, actions, tap, used, help, pressed != PadButtons.None);
    }

    // The device's y points down; the game's sticks point up.
    private static Vector2 Stick(Vector2 raw)
    {
        var v = new Vector2(raw.X, -raw.Y);
        return v.Length() < StickDeadZone ? Vector2.Zero : v;
    }

    private static string? StickDirection(Vector2 raw)
    {
        if (raw.Length() < NavigatePush) return null;
        if (MathF.Abs(raw.X) > MathF.Abs(raw.Y)) return raw.X > 0 ? InputActions.NavigateRight : InputActions.NavigateLeft;
        return raw.Y > 0 ? InputActions.NavigateDown : InputActions.NavigateUp;
    }
}
