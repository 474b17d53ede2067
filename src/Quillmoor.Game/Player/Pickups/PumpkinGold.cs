using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The golden pumpkin, which names itself when looked at.</summary>
public sealed class PumpkinGold : HandPickup
{
    public override string ItemName => "GoldPumpkin";
    public override float Reach => 3f;
    protected override string TagText => VariblesGlobalText.Text137;
    protected override string? HandMessage => VariblesGlobalText.Text137;
    protected override bool RemovedOnTake => true;
}
