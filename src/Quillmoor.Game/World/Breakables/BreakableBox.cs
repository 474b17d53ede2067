using Quillmoor.Game.Core;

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
