using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>The boy of chapter 1's closing scene: once the staging lets the scene move, he runs for <see cref="PointRun"/>.</summary>
public sealed class G1WBoyRun : Behaviour, IFrameStep
{
    public SceneObject? PointRun;

    private NavAgent? agent;

    protected override void Create()
    {
        agent = Owner.Get<NavAgent>();
        Owner.GetInChildren<Animator>()?.SetBool("run", true);
    }

    public void Step()
    {
        if (VariblesGlobal.PauseGame || agent is null || PointRun is null) return;
        agent.SetDestination(PointRun.Position);
    }
}
