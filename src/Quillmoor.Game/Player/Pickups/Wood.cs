/*
 * A hand item that goes into the hand without a message; stashed, it shows the same Text86 as Saw
 * and passes false for recolouring the backpack.
 */
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>A board; the backpack only names the saw.</summary>
public sealed class Wood : HandPickup
{
    public override string ItemName => "wood";
    public override float Reach => 3f;
    protected override bool TagsItself => false;
    public override string? WorldObjectName => "gm_wood";
    protected override string? BackpackMessage => VariblesGlobalText.Text86;
    protected override bool RecoloursBackpack => false;
}
