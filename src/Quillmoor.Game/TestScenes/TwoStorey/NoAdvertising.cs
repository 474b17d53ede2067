using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.TestScenes.TwoStorey;

/// <summary>
/// Plays a test level as if the start-up check had found no network, so that no advertisement
/// covers what is being looked at: it runs before the level bootstrap asks for one.
/// </summary>
public sealed class NoAdvertising : Behaviour
{
    public override int CreationOrder => CreationOrders.LevelBootstrap - 1;

    protected override void Create() => VariblesGlobal._StateInternet = 1;
}
