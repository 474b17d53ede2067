using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Characters;

namespace Quillmoor.Game.TestScenes.Characters;

/// <summary>
/// Stands in for the jaw trap in the characters' test level: open, it snaps shut on the first boy
/// or player that walks in and opens again a few seconds later.
/// </summary>
public sealed class TrapStandIn : Behaviour, ITriggerHandler
{
    public const float ReopenAfter = 6f;
    public const float OpenAngle = 80f;

    public bool Open = true;
    public SceneObject? JawA;
    public SceneObject? JawB;

    protected override void Create() => PoseJaws();

    public void OnTriggerEnter(Collider other)
    {
        if (!Open) return;
        var body = other.Owner;
        bool caught = body.CompareTag("Player") || BotSteering.Trap(body);
        if (!caught) return;
        Open = false;
        PoseJaws();
        StartRoutine(Reopen());
    }

    public void OnTriggerExit(Collider other) { }

    private IEnumerator<Wait> Reopen()
    {
        yield return Wait.Seconds(ReopenAfter);
        Open = true;
        PoseJaws();
    }

    private void PoseJaws()
    {
        float angle = Open ? OpenAngle : 0f;
        if (JawA is not null) JawA.LocalEulerAngles = new(angle, 0f, 0f);
        if (JawB is not null) JawB.LocalEulerAngles = new(-angle, 0f, 0f);
    }
}
