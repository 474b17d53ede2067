using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.UI;
using Raylib_cs;

namespace Quillmoor.Desktop.Input;

/// <summary>
/// Turns the real devices into the Engine's input before each frame. Keys and the left gamepad
/// stick move the movement stick; with the cursor captured, mouse motion (and the right stick)
/// drives the look as the floating stick would; the left button is a touch, at the crosshair
/// while captured and at the cursor otherwise; keys and pad buttons press the HUD icons. A click
/// on the view of a scene with a look stick captures the cursor; Esc frees it and opens settings.
/// Further touch points (the first one arrives as the mouse) are touches of their own.
/// </summary>
internal sealed class DesktopInput(Platform platform)
{
    public const int MousePointer = 0;
    public const int PadPointer = 1;
    public const int TouchPointerBase = 10;

    /// <summary>Mouse travel in pixels per frame that counts as a fully pushed look stick.</summary>
    public const float LookPixelsForFull = 120f;

    private const float StickDeadZone = 0.2f;
    private readonly Dictionary<int, Vector2> touches = new();
    private readonly InputSchemes schemes = new(platform.Input);
    private bool mouseTouching;
    private bool padTouching;
    private int settleFrames;

    public bool Captured { get; private set; }
    public bool HelpVisible { get; private set; }

    public void Poll()
    {
        var input = platform.Input;
        var scene = platform.CurrentScene;
        int w = platform.Screen.Width, h = platform.Screen.Height;
        var centre = new Vector2(w / 2f, h / 2f);

        if (Raylib.IsKeyPressed(KeyboardKey.F1)) HelpVisible = !HelpVisible;
        if (Raylib.IsKeyPressed(KeyboardKey.Escape))
        {
            Release();
            input.PressAction("Settings");
        }
        // The cursor comes back when the window loses focus, a full-screen panel opens, or the scene has no view to look around.
        if (Captured && (!Raylib.IsWindowFocused() || UiProbe.WidgetAt(scene, centre, w, h) is InputBlocker || !UiProbe.HasLookStick(scene, w, h))) Release();

        var keys = KeyboardMove();
        var padMove = PadStick(GamepadAxis.LeftX, GamepadAxis.LeftY);
        var padLook = PadStick(GamepadAxis.RightX, GamepadAxis.RightY);
        input.VirtualMove = Numbers.ClampLength(keys + padMove, 1f);
        input.VirtualLook = ClampAxes(MouseLook() + padLook);
        schemes.Follow(keys, padMove != Vector2.Zero || padLook != Vector2.Zero);

        Mouse(input, scene, centre, w, h);
        Touches(input);
        Pad(input, centre);
        foreach (var (key, action) in KeyBindings.Keys)
            if (Raylib.IsKeyPressed(key)) input.PressAction(action);
        if (AnyKeyPressed()) input.PressAction(InputActions.AnyKey);
        input.PointerPosition = Captured ? centre : Raylib.GetMousePosition();
    }

    private void Mouse(InputState input, Engine.Scenes.Scene scene, Vector2 centre, int w, int h)
    {
        var mouse = Raylib.GetMousePosition();
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            if (!Captured && UiProbe.WidgetAt(scene, mouse, w, h) is not (UiButton or FixedJoystick or InputBlocker) && UiProbe.HasLookStick(scene, w, h))
            {
                Capture();
                return;
            }
            input.Pointer(PointerPhase.Down, MousePointer, Captured ? centre : mouse);
            mouseTouching = true;
        }
        else if (mouseTouching && Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            input.Pointer(PointerPhase.Up, MousePointer, Captured ? centre : mouse);
            mouseTouching = false;
        }
        else if (mouseTouching && !Captured && Raylib.GetMouseDelta() != Vector2.Zero)
        {
            input.Pointer(PointerPhase.Move, MousePointer, mouse);
        }
    }

    private void Touches(InputState input)
    {
        var now = new Dictionary<int, Vector2>();
        int count = Raylib.GetTouchPointCount();
        for (int i = 1; i < count; i++) now[TouchPointerBase + Raylib.GetTouchPointId(i)] = Raylib.GetTouchPosition(i);
        foreach (var (id, pos) in now)
        {
            if (!touches.TryGetValue(id, out var before)) input.Pointer(PointerPhase.Down, id, pos);
            else if (before != pos) input.Pointer(PointerPhase.Move, id, pos);
        }
        foreach (var (id, pos) in touches)
            if (!now.ContainsKey(id)) input.Pointer(PointerPhase.Up, id, pos);
        touches.Clear();
        foreach (var kv in now) touches[kv.Key] = kv.Value;
    }

    private void Pad(InputState input, Vector2 centre)
    {
        if (!Raylib.IsGamepadAvailable(0)) return;
        foreach (var (button, action) in KeyBindings.Pad)
            if (Raylib.IsGamepadButtonPressed(0, button)) input.PressAction(action);
        bool trigger = Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightTrigger) > 0.5f;
        if (trigger && !padTouching) input.Pointer(PointerPhase.Down, PadPointer, centre);
        if (!trigger && padTouching) input.Pointer(PointerPhase.Up, PadPointer, centre);
        padTouching = trigger;
    }

    // Drains the frame's queue of pressed keys; nothing else reads it.
    private static bool AnyKeyPressed()
    {
        bool any = false;
        while (Raylib.GetKeyPressed() != 0) any = true;
        if (Raylib.IsGamepadAvailable(0))
            foreach (var button in Enum.GetValues<GamepadButton>())
                any |= button != GamepadButton.Unknown && Raylib.IsGamepadButtonPressed(0, button);
        return any;
    }

    private static Vector2 KeyboardMove()
    {
        float x = 0, y = 0;
        if (Raylib.IsKeyDown(KeyboardKey.D) || Raylib.IsKeyDown(KeyboardKey.Right)) x += 1;
        if (Raylib.IsKeyDown(KeyboardKey.A) || Raylib.IsKeyDown(KeyboardKey.Left)) x -= 1;
        if (Raylib.IsKeyDown(KeyboardKey.W) || Raylib.IsKeyDown(KeyboardKey.Up)) y += 1;
        if (Raylib.IsKeyDown(KeyboardKey.S) || Raylib.IsKeyDown(KeyboardKey.Down)) y -= 1;
        return new Vector2(x, y);
    }

    private Vector2 MouseLook()
    {
        if (!Captured) return Vector2.Zero;
        var delta = Raylib.GetMouseDelta();
        // The first frames after capturing report the jump to the window centre as motion.
        if (settleFrames > 0) { settleFrames--; return Vector2.Zero; }
        return new Vector2(delta.X, -delta.Y) / LookPixelsForFull;
    }

    private static Vector2 PadStick(GamepadAxis ax, GamepadAxis ay)
    {
        if (!Raylib.IsGamepadAvailable(0)) return Vector2.Zero;
        var v = new Vector2(Raylib.GetGamepadAxisMovement(0, ax), -Raylib.GetGamepadAxisMovement(0, ay));
        return v.Length() < StickDeadZone ? Vector2.Zero : v;
    }

    private static Vector2 ClampAxes(Vector2 v) => new(Math.Clamp(v.X, -1f, 1f), Math.Clamp(v.Y, -1f, 1f));

    private void Capture()
    {
        Raylib.DisableCursor();
        Captured = true;
        settleFrames = 3;
    }

    private void Release()
    {
        if (!Captured) return;
        if (mouseTouching)
        {
            platform.Input.Pointer(PointerPhase.Up, MousePointer, new Vector2(platform.Screen.Width / 2f, platform.Screen.Height / 2f));
            mouseTouching = false;
        }
        Raylib.EnableCursor();
        Captured = false;
    }
}
