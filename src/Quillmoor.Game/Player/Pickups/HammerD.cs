using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The heavy hammer: only Grandpa can lift it. The backpack takes it without a word.</summary>
public sealed class HammerD : HandPickup
{
    public override string ItemName => "Hammer";
    public override float Reach => 3f;
    public override string? WorldObjectName => "gm_hammer";
    protected override string? BackpackMessage => null;

    protected override string? Refusal() => VariblesGlobal.SelectCharacter != 2 ? VariblesGlobalText.Text5 : null;
}
