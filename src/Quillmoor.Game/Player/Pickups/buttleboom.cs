#pragma warning disable CS8981 // the game names this item in lower case
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The smoke bomb: taken, it leaves the scene; the attack icon throws it.</summary>
public sealed class buttleboom : HandPickup
{
    public override string ItemName => "buttleboom";
    public override float Reach => 3f;
    protected override bool TagsItself => false;
    protected override string? HandMessage => VariblesGlobalText.Text93;
    protected override bool RemovedOnTake => true;

    protected override void Created() => BoxVolume.Refresh(Owner);
}
