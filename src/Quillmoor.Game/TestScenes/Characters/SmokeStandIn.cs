using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters;

namespace Quillmoor.Game.TestScenes.Characters;

/// <summary>Stands in for a smoke volume: every boy inside it is driven out.</summary>
public sealed class SmokeStandIn : Behaviour, ITriggerHandler
{
    public void OnTriggerEnter(Collider other) => BotSteering.Smoke(other.Owner);
    public void OnTriggerExit(Collider other) { }
}
