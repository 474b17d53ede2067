using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters;

namespace Quillmoor.Game.World;

/// <summary>A smoke volume: every boy in it is driven out of hiding, also one who was already inside when the smoke rose.</summary>
public sealed class SmokeS : Behaviour, ITriggerHandler
{
    public const int SmokedOut = 510;

    protected override void Create()
    {
        // Off and on again, so that bodies already inside count as entering.
        if (Owner.Get<BoxCollider>() is { } box)
        {
            box.Enabled = false;
            box.Enabled = true;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.CompareTag("Bot")) BotValue.Of(other.Owner)?.Hold(SmokedOut);
    }

    public void OnTriggerExit(Collider other) { }
}
