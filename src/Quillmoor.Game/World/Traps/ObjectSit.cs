using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters;

namespace Quillmoor.Game.World;

/// <summary>A seat: a boy passing through it sits down on it for a moment.</summary>
public sealed class ObjectSit : Behaviour, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (Boy(other) is not { } boy) return;
        boy.TimerAnim = 1f;
        boy.Anim = "gosit";
    }

    public void OnTriggerExit(Collider other)
    {
        if (Boy(other) is not { } boy) return;
        boy.TimerAnim = 0f;
        boy.Anim = "";
    }

    private static BotValue? Boy(Collider other) => other.Owner.CompareTag("Bot") ? BotValue.Of(other.Owner) : null;
}
