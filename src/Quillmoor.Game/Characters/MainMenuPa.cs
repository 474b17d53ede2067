using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>The figure walking behind the main menu, towards <see cref="PointRun"/>, standing still while the game is paused.</summary>
public sealed class MainMenuPa : CharacterBehaviour, IFrameStep
{
    public SceneObject? PointRun;

    protected override IReadOnlyList<string> AnimationFlags => ElderFlags.Staged;

    protected override void Create()
    {
        FindAgentAndAnimator();
        SetAnimate("walk");
    }

    public void Step()
    {
        if (VariblesGlobal.PauseGame) return;
        SetDestination(PointRun);
    }
}
