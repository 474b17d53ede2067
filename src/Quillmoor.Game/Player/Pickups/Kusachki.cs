/*
 * A hand item whose ItemName must equal the Tool string of RedCabel, which compares it with
 * SelectObject before it lets a press count.
 */
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The cutting nippers, for the alarm's red cable.</summary>
public sealed class Kusachki : HandPickup
{
    public override string ItemName => "Kusachki";
    public override float Reach => 4f;
    protected override bool TagsItself => false;
    public override string? WorldObjectName => "gm_kusachki";
    protected override string? HandMessage => VariblesGlobalText.Text10;
}
