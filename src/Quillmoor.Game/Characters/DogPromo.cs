using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>The dog of a staged sequence: once the sequence runs it races to <see cref="PointGo"/> and is gone with it.</summary>
public sealed class DogPromo : CharacterBehaviour, IFrameStep
{
    public const float Speed = 9f;
    public const float GoneReach = 4f;

    public SceneObject? PointGo;

    protected override IReadOnlyList<string> AnimationFlags => DogFlags.All;

    protected override void Create()
    {
        FindAgentAndAnimator();
        AgentSpeed = Speed;
        SetAnimate("isIdle");
    }

    public void Step()
    {
        if (VariblesGlobal.PauseGame) return;
        SetAnimate("isWalking");
        if (PointGo is null) return;
        SetDestination(PointGo);
        if (Vector3.Distance(Owner.Position, PointGo.Position) >= GoneReach) return;
        PointGo.SetActive(false);
        Destroy(PointGo);
        RemoveSelf();
    }
}
