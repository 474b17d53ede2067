using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.UI;

namespace Quillmoor.Bench.Soak;

/// <summary>
/// A player who does anything at all, from a seed: in spells, either wanders (walks and looks
/// about at random) or goes for something that takes taps (<see cref="Seeker"/>); taps at the
/// crosshair and at random points with random holds, drags a finger across the screen, presses
/// the action keys, clicks whichever button shows, and now and then sends the game to the
/// background and back. Everything goes through the platform's input, as the desktop's would.
/// </summary>
internal sealed class RandomPlayer
{
    private const int TapPointer = 0, ButtonPointer = 1, DragPointer = 2;

    private static readonly string[] Actions = { "Attack", "Drop", "Backpack", "Drink", "Crouch", "Task", "Settings" };

    private readonly Platform platform;
    private readonly Random rng;
    private readonly Seeker seeker;
    private bool seeking;
    private int spellFrames;
    private Vector2 move, look;
    private int moveFrames, lookFrames;
    private int? tapFrames;
    private Vector2 tapAt;
    private int dragFrames;
    private Vector2 dragAt, dragStep;
    private Vector2? buttonDownAt;
    private bool paused;

    public RandomPlayer(Platform platform, int seed)
    {
        this.platform = platform;
        rng = new Random(seed);
        seeker = new Seeker(platform, rng);
    }

    /// <summary>Writes this frame's input; call before each frame.</summary>
    public void BeforeFrame()
    {
        var input = platform.Input;
        Sticks(input);
        Tap(input);
        Drag(input);
        if (buttonDownAt is { } at) { input.Pointer(PointerPhase.Up, ButtonPointer, at); buttonDownAt = null; }
        else if (rng.Next(90) == 0) ClickSomeButton(input);
        if (rng.Next(120) == 0) input.PressAction(Actions[rng.Next(Actions.Length)]);
        if (paused || rng.Next(6000) == 0)
        {
            paused = !paused;
            platform.SendAppPause(paused);
        }
    }

    /// <summary>A scene load drops every touch: start the next one afresh.</summary>
    public void SceneChanged()
    {
        tapFrames = null;
        dragFrames = 0;
        buttonDownAt = null;
    }

    private void Sticks(InputState input)
    {
        if (--spellFrames <= 0)
        {
            seeking = rng.Next(3) > 0;
            spellFrames = rng.Next(5, 40) * Clock.FrameRate;
        }
        if (seeking && Seeker.PanelOpen)
        {
            // Closed with the back key, as the desktop's Esc does; the wandering half clicks about instead.
            input.VirtualMove = Vector2.Zero;
            if (rng.Next(60) == 0) input.PressAction("Settings");
            return;
        }
        if (seeking && seeker.Aim(out var towards, out var turn, out var tap))
        {
            input.VirtualMove = towards;
            if (turn != Vector2.Zero) input.VirtualLook = turn;
            if (tap is { } at && tapFrames is null) StartTap(input, at, rng.Next(0, 15));
            return;
        }
        if (--moveFrames <= 0)
        {
            move = rng.Next(4) == 0 ? Vector2.Zero : Direction() * (0.3f + 0.7f * rng.NextSingle());
            moveFrames = rng.Next(30, 240);
        }
        if (--lookFrames <= 0)
        {
            look = rng.Next(5) < 2 ? Vector2.Zero : new Vector2(Signed(), Signed() * 0.5f);
            lookFrames = rng.Next(10, 120);
        }
        input.VirtualMove = move;
        if (look != Vector2.Zero) input.VirtualLook = look;
    }

    private void Tap(InputState input)
    {
        if (tapFrames is int left)
        {
            if (left > 0) { tapFrames = left - 1; return; }
            input.Pointer(PointerPhase.Up, TapPointer, tapAt);
            tapFrames = null;
            return;
        }
        if (rng.Next(40) != 0) return;
        StartTap(input, rng.Next(10) < 7 ? Centre : AnyPoint(), rng.Next(0, 30));
    }

    private void StartTap(InputState input, Vector2 at, int holdFrames)
    {
        tapAt = at;
        input.Pointer(PointerPhase.Down, TapPointer, at);
        tapFrames = holdFrames;
    }

    private void Drag(InputState input)
    {
        if (dragFrames > 0)
        {
            dragAt += dragStep;
            input.Pointer(PointerPhase.Move, DragPointer, dragAt);
            if (--dragFrames == 0) input.Pointer(PointerPhase.Up, DragPointer, dragAt);
            return;
        }
        if (rng.Next(150) != 0) return;
        dragAt = AnyPoint();
        dragStep = Direction() * rng.Next(2, 20);
        dragFrames = rng.Next(5, 90);
        input.Pointer(PointerPhase.Down, DragPointer, dragAt);
    }

    // Any button the canvases show, covered or not: a click on a covered one lands on what covers it.
    private void ClickSomeButton(InputState input)
    {
        var shown = new List<Vector2>();
        foreach (var canvas in CanvasLayout.CanvasesFrontToBack(platform.CurrentScene))
            CanvasLayout.Walk(canvas, platform.Screen.Width, platform.Screen.Height, (o, r) =>
            {
                if (o.Get<UiButton>() is { Enabled: true } && r.Size.X > 0 && r.Size.Y > 0) shown.Add(r.Center);
            });
        if (shown.Count == 0) return;
        var at = shown[rng.Next(shown.Count)];
        input.Pointer(PointerPhase.Down, ButtonPointer, at);
        buttonDownAt = at;
    }

    private Vector2 Centre => new(platform.Screen.Width / 2f, platform.Screen.Height / 2f);
    private Vector2 AnyPoint() => new(rng.NextSingle() * platform.Screen.Width, rng.NextSingle() * platform.Screen.Height);
    private float Signed() => rng.NextSingle() * 2f - 1f;

    private Vector2 Direction()
    {
        float a = rng.NextSingle() * MathF.Tau;
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }
}
