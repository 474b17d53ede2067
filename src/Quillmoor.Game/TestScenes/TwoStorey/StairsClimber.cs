using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Navigation;

namespace Quillmoor.Game.TestScenes.TwoStorey;

/// <summary>
/// A boy for the two-storey test level: after a pause he walks from where he stands up the stairs
/// to <see cref="Above"/>, waits, and comes down again, over and over, pushing the doors open on
/// his way. His figure walks while he moves and stands idle while he waits.
/// </summary>
public sealed class StairsClimber : Behaviour, IFrameStep
{
    public Vector3 Above;
    public float PauseSeconds = 2f;

    /// <summary>Times he has arrived at either end.</summary>
    public int Arrivals;

    private NavAgent? agent;
    private Animator? animator;
    private Vector3 below;
    private bool goingUp;
    private float pause;

    protected override void Create()
    {
        agent = Owner.Get<NavAgent>();
        animator = Owner.GetInChildren<Animator>();
        below = Owner.Position;
        pause = PauseSeconds;
        Pose("idle");
    }

    public void Step()
    {
        if (agent is null) return;
        if (pause > 0f)
        {
            pause -= Time.DeltaTime;
            if (pause > 0f) return;
            goingUp = !goingUp;
            agent.SetDestination(goingUp ? Above : below);
            Pose("walk");
            return;
        }
        if (agent.HasPath && agent.RemainingDistance > 0.05f) return;
        Arrivals++;
        pause = PauseSeconds;
        Pose("idle");
    }

    private void Pose(string flag)
    {
        if (animator is null) return;
        animator.SetBool(flag == "walk" ? "idle" : "walk", false);
        animator.SetBool(flag, true);
    }
}
