using Quillmoor.Game.Core;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.World;

// Setting the door open or shut outright: levers, and the door that closes behind the player.
public sealed partial class Door
{
    /// <summary>Opens with the door sound, whatever the door's state or lock.</summary>
    public void _OpenDoor()
    {
        Open = true;
        Spawn("Sound/SoundDoor2", Owner.Position);
        Hinge.SetYaw(Owner, AngleY + Angle);
    }

    /// <summary>Closes with the door sound, even a door that is closed already.</summary>
    public void _CloseDoor()
    {
        Open = false;
        Spawn("Sound/SoundDoor2", Owner.Position);
        Hinge.SetYaw(Owner, AngleY);
    }

    // Each tap asks again; only the latest request closes the door, so it sounds once as the player leaves.
    private int autoCloseRequest;

    /// <summary>Waits, a frame at a time, for the player to be more than the reach away, then closes the door once.</summary>
    public IEnumerator<Wait> _VoidAutoLock()
    {
        int request = ++autoCloseRequest;
        while (!TapRule.Beyond(Player, Owner, Reach))
            yield return Wait.NextFrame;
        if (request == autoCloseRequest) _CloseDoor();
    }
}
