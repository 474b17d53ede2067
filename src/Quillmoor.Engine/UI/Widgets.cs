using System.Numerics;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Engine.UI;

/// <summary>Something on a canvas that can take a touch.</summary>
public abstract class UiGraphic : Component
{
    /// <summary>Takes touches (and so hides what is behind it from them).</summary>
    public bool RaycastTarget { get; set; }
}

public enum TextAlign { Left, Center, Right }

/// <summary>A text label. "\n" breaks lines.</summary>
public sealed class UiText : UiGraphic
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 36f;
    public Color32 Color { get; set; } = Color32.White;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Bold { get; set; }
    /// <summary>Vertical placement inside the rect: 0 top, 0.5 middle, 1 bottom.</summary>
    public float VerticalAlign { get; set; } = 0.5f;
    public bool Shadow { get; set; } = true;
}

/// <summary>
/// A picture: a named vector sprite (see the desktop's icon set) or a plain rectangle when the
/// sprite is null. Size comes from the rect; colour multiplies the sprite.
/// </summary>
public sealed class UiImage : UiGraphic
{
    public string? Sprite { get; set; }
    public Color32 Color { get; set; } = Color32.White;
    /// <summary>Corner rounding in canvas units for plain rectangles.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Sets the opacity only, keeping the colour.</summary>
    public void SetAlpha(byte alpha) => Color = Color.WithAlpha(alpha);
}

/// <summary>
/// A button bound to an operation. The binding names the behaviour and the operation so that
/// content checks can verify it; <see cref="Click"/> calls it (and is what a tap on it does).
/// </summary>
public sealed class UiButton : UiGraphic
{
    public UiButton() => RaycastTarget = true;

    public Action? OnClick { get; set; }
    public string OperationName { get; private set; } = "";
    public Behaviour? Target { get; private set; }
    public bool Interactable { get; set; } = true;

    /// <summary>A keyboard or gamepad action that also presses this button ("Attack", "Drop" …).</summary>
    public string? HotKey { get; set; }

    /// <summary>True while a finger is down on the button (press feedback).</summary>
    public bool IsHeld { get; internal set; }

    /// <summary>True while the keyboard or gamepad focus is on the button (drawn as a ring).</summary>
    public bool HasFocus { get; internal set; }

    /// <summary>Binds to a public or non-public parameterless method of the behaviour by name; an unknown name is a content error.</summary>
    public UiButton Bind(Behaviour target, string operation)
    {
        var method = target.GetType().GetMethod(operation,
            System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic,
            Type.EmptyTypes) ?? throw new ContentException($"{target.GetType().Name} has no operation {operation}()");
        Target = target;
        OperationName = operation;
        OnClick = () => method.Invoke(target, null);
        return this;
    }

    public UiButton Bind(string name, Action action)
    {
        OperationName = name;
        OnClick = action;
        return this;
    }

    internal void Press()
    {
        if (!Interactable) return;
        OnClick?.Invoke();
    }
}

/// <summary>The fixed movement stick: a ring that stays put; the knob follows the finger within the ring.</summary>
public sealed class FixedJoystick : UiGraphic
{
    public FixedJoystick() => RaycastTarget = true;

    /// <summary>−1 … 1, right positive.</summary>
    public float Horizontal => Value.X;
    /// <summary>−1 … 1, up (forward) positive.</summary>
    public float Vertical => Value.Y;

    public Vector2 Value { get; internal set; }
    /// <summary>Pointer id holding the stick, or null.</summary>
    internal int? HeldBy { get; set; }
    public bool IsHeld => HeldBy is not null;
}

/// <summary>
/// The floating look stick: it appears where the finger lands inside its area and reports the
/// drag as <see cref="Direction"/>. The game hooks press, drag and release.
/// </summary>
public sealed class FloatingJoystick : UiGraphic
{
    public FloatingJoystick() => RaycastTarget = true;

    /// <summary>−1 … 1 per axis; y up positive.</summary>
    public Vector2 Direction { get; internal set; }
    /// <summary>Where the finger landed and the stick was placed, in screen pixels (for drawing).</summary>
    public Vector2 Origin { get; internal set; }
    /// <summary>Knob travel in canvas units for full deflection.</summary>
    public float Radius { get; set; } = 120f;
    public bool IsHeld => HeldBy is not null || VirtualActive;

    public event Action? Pressed;
    public event Action? Dragged;
    public event Action? Released;

    internal int? HeldBy { get; set; }
    internal bool VirtualActive { get; set; }

    internal void RaisePressed() => Pressed?.Invoke();
    internal void RaiseDragged() => Dragged?.Invoke();
    internal void RaiseReleased() => Released?.Invoke();
}

/// <summary>A transparent area that tracks one pointer; it does not consume touches, so taps still reach the world.</summary>
public sealed class TouchField : UiGraphic
{
    /// <summary>Position in pixels of the pointer this field tracks, if one is down on it.</summary>
    public Vector2? PointerPosition { get; internal set; }
    internal int? HeldBy { get; set; }
}

/// <summary>Swallows every touch on its rect (full-screen panels).</summary>
public sealed class InputBlocker : UiGraphic
{
    public InputBlocker() => RaycastTarget = true;
}
