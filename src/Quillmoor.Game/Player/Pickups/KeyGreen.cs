namespace Quillmoor.Game.Player.Pickups;

/// <summary>The green key; stashing it leaves the backpack icon's colour alone.</summary>
public sealed class KeyGreen : HandPickup
{
    public override string ItemName => "KeyGreen";
    public override float Reach => 3f;
    protected override bool TagsItself => false;
    public override string? WorldObjectName => "gm_keygreen";
    protected override bool RecoloursBackpack => false;
}
