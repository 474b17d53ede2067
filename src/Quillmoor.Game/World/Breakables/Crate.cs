using System.Numerics;

namespace Quillmoor.Game.World;

/// <summary>The plain crate; its debris lands a little off to the side.</summary>
public sealed class Crate : BreakableBox
{
    public static readonly Vector3 DebrisOffset = new(1.2f, 0.6f, 1.2f);

    protected override void SpawnDebris() => Spawn("Objects/BoxEmu", Owner.Position + DebrisOffset, Quaternion.Identity);
}
