using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Movement;

/// <summary>
/// Watches the pointer: the look counts as moving in a frame in which the pointer moved. A
/// captured desktop mouse moves the look without moving the pointer, and counts too.
/// </summary>
public sealed class FixedTouchField : Behaviour, IFrameStep
{
    public Vector2 TouchDist;
    public Vector2 PointerOld;
    public SceneObject? MoveJoystick2;

    protected override void Create() => MoveJoystick2 = Find("Fixed Joystick2");

    public void Step()
    {
        var input = Platform.Input;
        TouchDist = input.PointerPosition;
        VariblesGlobal.Moved = TouchDist != PointerOld || input.VirtualLook != Vector2.Zero;
        PointerOld = TouchDist;
    }
}
