using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;

namespace Quillmoor.Game.Characters.TestLevel;

/// <summary>
/// Stands in for the jaw trap in the characters' test level: open, it closes on the first boy or
/// player that walks in and opens again a few seconds later.
/// </summary>
public sealed class TrapStandIn : Behaviour, ITriggerHandler
{
    public const float ReopenAfter = 6f;

    public bool Open = true;

    public void OnTriggerEnter(Collider other)
    {
        if (!Open) return;
        var body = other.Owner;
        bool caught = body.CompareTag("Player") || BotSteering.Trap(body);
        if (!caught) return;
        Open = false;
        StartRoutine(Reopen());
    }

    public void OnTriggerExit(Collider other) { }

    private IEnumerator<Wait> Reopen()
    {
        yield return Wait.Seconds(ReopenAfter);
        Open = true;
    }
}
