using System.Numerics;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.World;

/// <summary>A box broken with an axe, hammer or bat: it bursts into its debris with a crash.</summary>
public abstract class BreakableBox : SmashedWithTool
{
    protected override float Reach => 4f;
    protected override string Refusal => VariblesGlobalText.Text80;
    protected override bool Smashes(string heldItem) => BreakingTools.IsHeld(heldItem);

    /// <summary>Leaves the debris where the box stood.</summary>
    protected abstract void SpawnDebris();

    public override void TakeObject()
    {
        VariblesGlobal.IcoPunch = 1;
        SpawnDebris();
        Spawn("Sound/SoundBigCrash", Owner.Position);
        Owner.SetActive(false);
        Destroy(Owner);
    }
}

/// <summary>The plain crate; its debris lands a little off to the side.</summary>
public sealed class Crate : BreakableBox
{
    public static readonly Vector3 DebrisOffset = new(1.2f, 0.6f, 1.2f);

    protected override void SpawnDebris() => Spawn("Objects/BoxEmu", Owner.Position + DebrisOffset, Quaternion.Identity);
}

/// <summary>The second crate model; its debris lies exactly where and as the crate stood.</summary>
public sealed class CrateV2 : BreakableBox
{
    protected override void SpawnDebris() => Spawn("Objects/box_1_broken", Owner.Position, Owner.Rotation);
}
