using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Frontend;
using Raylib_cs;

namespace Quillmoor.Desktop.Input;

/// <summary>
/// Turns the real devices into the Engine's input before each frame. In play the bound walking
/// keys, the arrows and the left gamepad stick move the movement stick; with the cursor captured,
/// mouse motion (and the right stick) drives the look as the floating stick would; the left
/// button is a touch, at the crosshair while captured and at the cursor otherwise; the bound keys
/// and the pad's buttons press the HUD icons. On a menu or a panel (no look stick, or a panel over
/// the view) the arrows, Tab, Enter and the pad move and press the focus instead, and Esc or the
/// pad's B goes back. A click on the view of a scene with a look stick captures the cursor; Esc
/// frees it and opens settings. Further touch points (the first one arrives as the mouse) are
/// touches of their own.
/// </summary>
internal sealed class DesktopInput(Platform platform)
{
    public const int MousePointer = 0;
    public const int PadPointer = 1;
    public const int TouchPointerBase = 10;

    /// <summary>Mouse travel in pixels per frame that counts as a fully pushed look stick.</summary>
    public const float LookPixelsForFull = 120f;

    private static readonly (KeyboardKey Key, string Action)[] MenuKeys =
    [
        (KeyboardKey.Up, InputActions.NavigateUp), (KeyboardKey.Down, InputActions.NavigateDown),
        (KeyboardKey.Left, InputActions.NavigateLeft), (KeyboardKey.Right, InputActions.NavigateRight),
        (KeyboardKey.Enter, InputActions.Submit), (KeyboardKey.KpEnter, InputActions.Submit),
    ];

    private readonly Dictionary<int, Vector2> touches = new();
    private readonly InputSchemes schemes = new(platform.Input);
    private readonly PadMapping pad = new();
    private readonly PressedKeys pressed = new();
    private int preferencesSeen = -1;
    private bool mouseTouching;
    private bool padTouching;
    private int settleFrames;

    public bool Captured { get; private set; }
    public bool HelpVisible { get; private set; }
    public KeyBindings Bindings { get; private set; } = KeyBindings.Defaults;

    /// <summary>The key help for the device in use: the pad's own while the gamepad is played.</summary>
    public (string Keys, string Does)[] Help => platform.Input.Scheme == InputScheme.Gamepad ? PadMapping.Help : Bindings.HelpRows;

    public void Poll()
    {
        var input = platform.Input;
        var scene = platform.CurrentScene;
        int w = platform.Screen.Width, h = platform.Screen.Height;
        var centre = new Vector2(w / 2f, h / 2f);
        FollowBindings();
        pressed.Read();
        bool inPlay = UiProbe.HasLookStick(scene, w, h) && UiProbe.WidgetAt(scene, centre, w, h) is not InputBlocker;

        if (pressed.Contains(Bindings.Of(ControlKeys.Help))) HelpVisible = !HelpVisible;
        var settingsKey = Bindings.Of("Settings");
        if (pressed.Contains(KeyboardKey.Escape) || settingsKey != KeyboardKey.Escape && pressed.Contains(settingsKey))
        {
            Release();
            input.PressAction("Settings");
        }
        // The cursor comes back when the window loses focus, a full-screen panel opens, or the scene has no view to look around.
        if (Captured && (!Raylib.IsWindowFocused() || !inPlay)) Release();

        var keys = KeyboardMove(inPlay);
        var padFrame = pad.Map(PadState.Read(), inPlay);
        if (padFrame.ToggleHelp) HelpVisible = !HelpVisible;
        input.VirtualMove = Numbers.ClampLength(keys + padFrame.Move, 1f);
        input.VirtualLook = ClampAxes(MouseLook() + padFrame.Look);
        schemes.Follow(keys, padFrame.Used, pressed.Any);

        Mouse(input, scene, centre, w, h);
        Touches(input);
        PadActions(input, padFrame, centre);
        foreach (var (key, action) in Bindings.ButtonKeys)
            if (key != settingsKey && pressed.Contains(key)) input.PressAction(action);
        if (!inPlay)
        {
            // Alt+Enter is the window's full-screen switch, not a choice.
            bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
            foreach (var (key, action) in MenuKeys)
                if (pressed.Contains(key) && !(alt && action == InputActions.Submit)) input.PressAction(action);
            if (pressed.Contains(KeyboardKey.Tab))
                input.PressAction(Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift)
                    ? InputActions.NavigatePrevious : InputActions.NavigateNext);
        }
        input.KeyPressed = pressed.FirstName;
        if (pressed.Any || padFrame.ButtonPressed) input.PressAction(InputActions.AnyKey);
        input.PointerPosition = Captured ? centre : Raylib.GetMousePosition();
    }

    private void FollowBindings()
    {
        if (preferencesSeen == PlayerPreferences.Version) return;
        preferencesSeen = PlayerPreferences.Version;
        Bindings = KeyBindings.From(ControlKeys.Current(platform.Services.Store));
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
    private void PadActions(InputState input, PadFrame frame, Vector2 centre)
    {
        foreach (var action in frame.Actions) input.PressAction(action);
        if (frame.Tap == true && !padTouching) { input.Pointer(PointerPhase.Down, PadPointer, centre); padTouching = true; }
        if (frame.Tap == false && padTouching) { input.Pointer(PointerPhase.Up, PadPointer, centre); padTouching = false; }
    }

    private Vector2 KeyboardMove(bool inPlay)
    {
        float x = 0, y = 0;
        if (Down(ControlKeys.WalkRight, KeyboardKey.Right, inPlay)) x += 1;
        if (Down(ControlKeys.WalkLeft, KeyboardKey.Left, inPlay)) x -= 1;
        if (Down(ControlKeys.WalkForward, KeyboardKey.Up, inPlay)) y += 1;
        if (Down(ControlKeys.WalkBack, KeyboardKey.Down, inPlay)) y -= 1;
        return new Vector2(x, y);
    }

    // On a menu the arrows move the focus, not the player.
    private bool Down(string action, KeyboardKey arrow, bool inPlay) =>
        Raylib.IsKeyDown(Bindings.Of(action)) || inPlay && Raylib.IsKeyDown(arrow);

    private Vector2 MouseLook()
    {
        if (!Captured) return Vector2.Zero;
        var delta = Raylib.GetMouseDelta();
        // The first frames after capturing report the jump to the window centre as motion.
        if (settleFrames > 0) { settleFrames--; return Vector2.Zero; }
        return new Vector2(delta.X, -delta.Y) / LookPixelsForFull;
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
