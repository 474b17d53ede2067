#pragma warning disable CS8981 // the game names this item in lower case
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The note with the door code; taking it says the code.</summary>
public sealed class tabcode : HandPickup
{
    public override string ItemName => "Tabcode";
    public override float Reach => 4f;
    protected override bool TagsItself => false;
    public override string? WorldObjectName => "gm_tabcode";
    protected override string? HandMessage => VariblesGlobal.CODEnumber;
}
