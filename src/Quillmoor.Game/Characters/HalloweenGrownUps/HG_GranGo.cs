using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Characters;

/// <summary>The grown-up of the staged fight who walks at the skeleton king and attacks him; once the king is gone, stands idle.</summary>
public sealed class HG_GranGo : CharacterBehaviour, IFrameStep
{
    private static readonly string[] Flags = { "idle", "walk", "attack" };

    public const float AttackReach = 3.4f;

    public SceneObject? _SkeletonKing;

    protected override IReadOnlyList<string> AnimationFlags => Flags;

    protected override void Create() => FindAgentAndAnimator();

    protected override void OnActivated()
    {
        FindAgentAndAnimator();
        AnimT2 = null;
        SetAnimate("walk");
    }

    public void Step()
    {
        if (_SkeletonKing is not { IsRemoved: false, ActiveInHierarchy: true } king)
        {
            if (AnimT2 == "idle") return;
            TeleporteT(Owner.Position);
            SetAnimate("idle");
            return;
        }
        SetDestination(king.Position);
        if (DistanceTo(king) < AttackReach) SetAnimate("attack");
    }
}
