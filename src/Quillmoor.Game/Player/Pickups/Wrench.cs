/*
 * A hand item whose ItemName must equal the Tool of screwObject; the global VariblesGlobal.Wrench
 * is something else, the count of screws taken out.
 */
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The wrench, for the lid's screws.</summary>
public sealed class Wrench : HandPickup
{
    public override string ItemName => "Wrench";
    public override float Reach => 4f;
    protected override bool TagsItself => false;
    public override string? WorldObjectName => "gm_wrench01";
    protected override string? HandMessage => VariblesGlobalText.Text11;
}
