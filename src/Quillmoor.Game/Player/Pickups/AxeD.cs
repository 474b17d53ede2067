namespace Quillmoor.Game.Player.Pickups;

/// <summary>The axe: a striking item anyone can swing.</summary>
public sealed class AxeD : HandPickup
{
    public override string ItemName => "Axe";
    public override float Reach => 3f;
    public override string? WorldObjectName => "gm_axe";
}
