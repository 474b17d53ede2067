using Quillmoor.Game.Core;
#pragma warning disable CS8981 // the game names this item in lower case

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The piece of evidence the dog sniffs; the dog uses it up.</summary>
public sealed class ulika : HandPickup
{
    public override string ItemName => "Ulika";
    public override float Reach => 4f;
    public override string? WorldObjectName => "gm_ulika";
    protected override string? HandMessage => VariblesGlobalText.Text125;
}
