/*
 * A hand item whose lower-case ItemName must match the Tool of WoodRezka exactly, or the press on
 * that board shows its hint instead.
 */
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The saw; the backpack only names it.</summary>
public sealed class Saw : HandPickup
{
    public override string ItemName => "saw";
    public override float Reach => 3f;
    public override string? WorldObjectName => "gm_Saw";
    protected override string? BackpackMessage => VariblesGlobalText.Text86;
    protected override bool RecoloursBackpack => false;
}
