using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content.Hud;

/// <summary>Moves the movement stick's knob with the stick, within the ring.</summary>
public sealed class JoystickKnob : Behaviour, IFrameStep
{
    public FixedJoystick? Stick;
    public float Travel = 90f;

    public void Step()
    {
        if (Stick is null || Owner.Rect is not { } rect) return;
        rect.AnchoredPosition = new Vector2(Stick.Horizontal, -Stick.Vertical) * Travel;
    }
}
