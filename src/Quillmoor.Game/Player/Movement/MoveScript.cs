using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Movement;

/// <summary>
/// Copies the sticks into the walking body every frame: the fixed stick walks, the floating stick
/// looks while it is being dragged. A knocked-down player does neither.
/// </summary>
public sealed class MoveScript : Behaviour, IFrameStep
{
    /// <summary>Degrees per frame at full look deflection and sensitivity 1.</summary>
    public const float LookScale = 40f;

    public FixedJoystick? MoveJoystick;
    public SceneObject? MoveJoystick2;
    public SceneObject? JumpButton;
    public SceneObject? TouchField;

    private FloatingJoystick? lookStick;
    private FirstPersonController? controller;

    protected override void Create()
    {
        MoveJoystick = Find("Fixed Joystick")?.Get<FixedJoystick>();
        MoveJoystick2 = Find("Fixed Joystick2");
        JumpButton = Find("JoyButton");
        TouchField = Find("TouchField");
        lookStick = MoveJoystick2?.Get<FloatingJoystick>();
        controller = Owner.Get<FirstPersonController>();
    }

    public void Step()
    {
        if (controller is null) return;
        if (VariblesGlobal.PlayerHide != 0)
        {
            controller.RunAxis = Vector2.Zero;
            controller.m_MouseLook.LookAxis = Vector2.Zero;
            return;
        }
        controller.RunAxis = MoveJoystick is null ? Vector2.Zero : new Vector2(MoveJoystick.Horizontal, MoveJoystick.Vertical);
        controller.m_MouseLook.LookAxis = VariblesGlobal.Moved && lookStick is not null ? lookStick.Direction * LookScale : Vector2.Zero;
    }
}
