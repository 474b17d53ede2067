using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters;

namespace Quillmoor.Game.TestScenes.Characters;

/// <summary>Stands in for a seat volume: a boy walking through it sits for a moment.</summary>
public sealed class SeatStandIn : Behaviour, ITriggerHandler
{
    public void OnTriggerEnter(Collider other) => BotSteering.SeatEnter(other.Owner);
    public void OnTriggerExit(Collider other) => BotSteering.SeatLeave(other.Owner);
}
