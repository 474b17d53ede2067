using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;

namespace Quillmoor.Game.Core;

/// <summary>
/// Lets a spawned object fall and settle: a physics body for <see cref="TimerLeft"/> seconds,
/// then the object keeps still where it landed. A trigger volume (a trap's) is made solid for
/// the fall so that it lands on things instead of passing through them, and becomes a trigger
/// again afterwards.
/// </summary>
public sealed class mRigidBody : Behaviour, IFrameStep
{
    public float TimerLeft;
    public int StateCollider;

    private Component? body;

    protected override void Create()
    {
        body = SettleBody.Attach(Owner);
        if (Owner.Get<BoxCollider>() is { IsTrigger: true } box)
        {
            StateCollider = 1;
            box.IsTrigger = false;
        }
    }

    public void Step()
    {
        TimerLeft -= Time.DeltaTime;
        if (TimerLeft > 0f) return;
        if (StateCollider == 1 && Owner.Get<BoxCollider>() is { } box) box.IsTrigger = true;
        if (body is not null) Owner.Remove(body);
        Owner.Remove(this);
    }
}
