using System.Numerics;
using Quillmoor.Engine.Input;
using Raylib_cs;

namespace Quillmoor.Desktop.Input;

/// <summary>
/// Tells the game which scheme the player is using, by the device used last: a key or the mouse
/// (moved, clicked or wheeled) is mouse and keys; a gamepad button or a stick pushed past its dead zone is
/// the gamepad; a second finger on a touch screen is touch (the first one arrives as the mouse). The
/// desktop starts in mouse and keys, so the touch sticks stay hidden until another device is used.
/// </summary>
internal sealed class InputSchemes
{
    private readonly InputState input;

    public InputSchemes(InputState input)
    {
        this.input = input;
        input.Scheme = InputScheme.MouseAndKeys;
    }

    public void Follow(Vector2 keys, bool padUsed, bool keyPressed)
    {
        if (Raylib.GetTouchPointCount() > 1) input.Scheme = InputScheme.Touch;
        else if (padUsed) input.Scheme = InputScheme.Gamepad;
        else if (keys != Vector2.Zero || keyPressed || MouseUsed()) input.Scheme = InputScheme.MouseAndKeys;
    }

    private static bool MouseUsed() =>
        Raylib.GetMouseDelta() != Vector2.Zero || Raylib.GetMouseWheelMove() != 0f
        || Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonPressed(MouseButton.Right);
}
