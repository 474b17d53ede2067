namespace Quillmoor.Game.Player.Pickups;

/// <summary>The gun of the Halloween night: while it is held, the shot button fires bullets, the only thing that harms the skeleton king.</summary>
public sealed class GunSMG : HandPickup
{
    public override string ItemName => HeldItems.GunSMG;
    public override float Reach => 3f;
    public override string? WorldObjectName => "gm_GunSMG";
}
