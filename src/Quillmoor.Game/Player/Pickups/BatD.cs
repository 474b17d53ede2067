/*
 * A hand item whose take is refused with a message unless SelectCharacter is 1, checked before
 * hand or backpack is chosen.
 */
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The baseball bat: only Granny plays.</summary>
public sealed class BatD : HandPickup
{
    public override string ItemName => "Bat";
    public override float Reach => 4f;
    public override string? WorldObjectName => "gm_bat";

    protected override string? Refusal() => VariblesGlobal.SelectCharacter != 1 ? VariblesGlobalText.Text6 : null;
}
