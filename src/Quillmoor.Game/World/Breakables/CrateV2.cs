namespace Quillmoor.Game.World;

/// <summary>The second crate model; its debris lies exactly where and as the crate stood.</summary>
public sealed class CrateV2 : BreakableBox
{
    protected override void SpawnDebris() => Spawn("Objects/box_1_broken", Owner.Position, Owner.Rotation);
}
