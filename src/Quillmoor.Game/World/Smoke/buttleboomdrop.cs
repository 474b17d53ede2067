using System.Numerics;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.World;

// The game's own all-lower-case name.
#pragma warning disable CS8981

/// <summary>
/// The thrown smoke bomb. It bursts into a smoke cloud as soon as it has lain still for a moment,
/// and at the latest when its fuse has run down.
/// </summary>
public sealed class buttleboomdrop : Behaviour, IFrameStep
{
    public const float StillBeforeBurst = 0.03f;

    public float TimeLeft = 2f;
    public float oldX;
    public float oldY;
    public float oldZ;
    public float TimerStatePos;

    protected override void Create() => Remember(Owner.Position);

    public void Step()
    {
        TimeLeft -= Time.DeltaTime;
        if (TimeLeft <= 0f)
        {
            Burst();
            return;
        }

        var p = Owner.Position;
        if (p.X != oldX || p.Y != oldY || p.Z != oldZ) TimerStatePos = 0f;
        else
        {
            TimerStatePos += Time.DeltaTime;
            if (TimerStatePos >= StillBeforeBurst) TimeLeft = 0f;
        }
        Remember(p);
    }

    private void Burst()
    {
        var at = Owner.Position;
        Spawn("Sound/SoundBreakBoutle", at, Quaternion.Identity);
        Spawn("Objects/DarkSmoke", at, Quaternion.Identity);
        Spawn("Objects/SmokeS", at, Quaternion.Identity);
        Owner.SetActive(false);
        Destroy(Owner);
    }

    private void Remember(Vector3 p) => (oldX, oldY, oldZ) = (p.X, p.Y, p.Z);
}
