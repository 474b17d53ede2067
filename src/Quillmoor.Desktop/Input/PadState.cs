/*
 * Polls the first gamepad through Raylib and packs what it reports into one immutable value. That
 * value tells what is down now, not what has just gone down: PadMapping.Map compares it with the
 * previous one to find new presses, which is why nothing is remembered here.
 */
using System.Numerics;
using Raylib_cs;

namespace Quillmoor.Desktop.Input;

[Flags]
internal enum PadButtons
{
    /// <summary>
    /// Each button is a bit of its own, so Map's now.Held &amp; ~before.Held leaves just the new
    /// presses: A with Start (65) after A alone (1) gives 64, Start.
    /// </summary>
    None = 0,
    A = 1, B = 2, X = 4, Y = 8,
    LeftBumper = 16, RightBumper = 32, Start = 64, Back = 128,
    Up = 256, Down = 512, Left = 1024, Right = 2048,
}

/// <summary>What a gamepad holds in one frame: its buttons, its sticks (y down, as the device reports) and its right trigger (0 … 1).</summary>
internal readonly record struct PadState(bool Available, PadButtons Held, Vector2 LeftStick, Vector2 RightStick, float RightTrigger)
{
    public static readonly PadState None = new(false, PadButtons.None, Vector2.Zero, Vector2.Zero, 0f);

    private static readonly (GamepadButton Device, PadButtons Pad)[] Buttons =
    [
        (GamepadButton.RightFaceDown, PadButtons.A), (GamepadButton.RightFaceRight, PadButtons.B),
        (GamepadButton.RightFaceLeft, PadButtons.X), (GamepadButton.RightFaceUp, PadButtons.Y),
        (GamepadButton.LeftTrigger1, PadButtons.LeftBumper), (GamepadButton.RightTrigger1, PadButtons.RightBumper),
        (GamepadButton.MiddleRight, PadButtons.Start), (GamepadButton.MiddleLeft, PadButtons.Back),
        (GamepadButton.LeftFaceUp, PadButtons.Up), (GamepadButton.LeftFaceDown, PadButtons.Down),
        (GamepadButton.LeftFaceLeft, PadButtons.Left), (GamepadButton.LeftFaceRight, PadButtons.Right),
    ];

    /// <summary>The first gamepad as the device reports it now.</summary>
    public static PadState Read()
    {
        // An absent pad reads as nothing held and sticks at rest, so unplugging it in mid-press
        // looks to Map like letting go.
        if (!Raylib.IsGamepadAvailable(0)) return None;
        var held = PadButtons.None;
        foreach (var (device, pad) in Buttons)
            if (Raylib.IsGamepadButtonDown(0, device)) held |= pad;
        return new PadState(true, held,
            new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY)),
            new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightX), Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightY)),
            Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightTrigger));
    }
}
