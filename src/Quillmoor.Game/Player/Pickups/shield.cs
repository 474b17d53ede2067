using Quillmoor.Game.Core;
#pragma warning disable CS8981 // the game names this item in lower case

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The shield the attack icon raises.</summary>
public sealed class shield : HandPickup
{
    public override string ItemName => HeldItems.Shield;
    public override float Reach => 3f;
    protected override bool TagsItself => false;
    public override string? WorldObjectName => "gm_shield";
    protected override string? HandMessage => VariblesGlobalText.Text102;

    // Switching the box off and on makes the trigger volumes it already stands in see it again.
    protected override void Created() => BoxVolume.Refresh(Owner);
}
