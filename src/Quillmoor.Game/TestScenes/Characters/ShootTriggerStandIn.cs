using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters;

namespace Quillmoor.Game.TestScenes.Characters;

/// <summary>Stands in for chapter 1's trigger in front of the stun-gun boy: the player stepping in orders him to aim.</summary>
public sealed class ShootTriggerStandIn : Behaviour, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.CompareTag("Player")) return;
        if (BotValue.Of(Find("BoyShoot")) is { } shooter) shooter.State = BoyShoot.Aiming;
    }

    public void OnTriggerExit(Collider other) { }
}
