using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Characters;

namespace Quillmoor.Game.Core;

/// <summary>The Halloween chapter's loader: the chapter's counters start from zero on every visit.</summary>
public sealed class LoadHelloween : Behaviour
{
    public override int CreationOrder => CreationOrders.LevelBootstrap;

    protected override void Create()
    {
        HalloweenGlobal.Reset();
        SkeletonKing._GlobalState = 0;
    }
}
