using System.Numerics;

namespace Quillmoor.Engine.Input;

public enum PointerPhase { Down, Move, Up }

/// <summary>One touch or mouse event in screen pixels (top left origin).</summary>
public readonly record struct PointerEvent(PointerPhase Phase, int Id, Vector2 Position);

/// <summary>
/// What the input devices said this frame, in device-neutral terms. The desktop (or a test)
/// writes it before the frame; the frame's input slot reads it; the end of the frame clears the
/// one-frame parts.
/// </summary>
public sealed class InputState
{
    private readonly List<PointerEvent> pointerEvents = new();
    private readonly List<string> actions = new();

    /// <summary>The scheme of the input the player used last; the devices set it (a phone only has touch).</summary>
    public InputScheme Scheme { get; set; } = InputScheme.Touch;

    /// <summary>Movement from keys or a gamepad stick, fed into the fixed movement stick while no finger holds it.</summary>
    public Vector2 VirtualMove { get; set; }

    /// <summary>This frame's look from a captured mouse or a gamepad stick, fed into the floating look stick as a drag (−1 … 1 per axis).</summary>
    public Vector2 VirtualLook { get; set; }

    /// <summary>The name of a keyboard key that went down this frame ("Space", "Q", "F1" …), or null: what a key-binding screen listens for.</summary>
    public string? KeyPressed { get; set; }

    /// <summary>Where the pointer is now (for crosshair taps and hover).</summary>
    public Vector2 PointerPosition { get; set; }

    public void Pointer(PointerPhase phase, int id, Vector2 position)
    {
        pointerEvents.Add(new PointerEvent(phase, id, position));
        PointerPosition = position;
    }

    /// <summary>A named action pressed this frame ("Attack", "Drop", "Settings" …); the button carrying that hot key is clicked, unless a blocker in front of it would take a touch there.</summary>
    public void PressAction(string action) => actions.Add(action);

    internal IReadOnlyList<PointerEvent> PointerEvents => pointerEvents;
    internal IReadOnlyList<string> Actions => actions;

    internal void EndFrame()
    {
        pointerEvents.Clear();
        actions.Clear();
        KeyPressed = null;
        VirtualLook = Vector2.Zero;
    }
}
