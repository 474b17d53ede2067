/*
 * Follows the same rules as Wood but has its own held value and world object name, which keep the
 * two boards apart in SelectObject and in scene lookups.
 */
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The second board; the backpack only names the saw.</summary>
public sealed class Wood2 : HandPickup
{
    public override string ItemName => "wood2";
    public override float Reach => 3f;
    protected override bool TagsItself => false;
    public override string? WorldObjectName => "gm_wood2";
    protected override string? BackpackMessage => VariblesGlobalText.Text86;
    protected override bool RecoloursBackpack => false;
}
