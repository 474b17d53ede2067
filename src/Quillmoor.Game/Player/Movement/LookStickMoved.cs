using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Movement;

/// <summary>On the floating look stick: a drag moves the look; a finger landing or lifting stops it.</summary>
public sealed class LookStickMoved : Behaviour
{
    private FloatingJoystick? stick;

    protected override void Create()
    {
        stick = Owner.Get<FloatingJoystick>();
        if (stick is null) return;
        stick.Pressed += Stop;
        stick.Dragged += Move;
        stick.Released += Stop;
    }

    private static void Stop() => VariblesGlobal.Moved = false;
    private static void Move() => VariblesGlobal.Moved = true;
}
