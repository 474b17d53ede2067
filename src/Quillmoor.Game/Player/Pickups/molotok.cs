/*
 * A hand item with no character check, unlike HammerD, and with the held value "molotok", so the
 * two hammers never match in SelectObject.
 */
using Quillmoor.Game.Core;
#pragma warning disable CS8981 // the game names this item in lower case

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The small hammer (a tool, not a weapon).</summary>
public sealed class molotok : HandPickup
{
    public override string ItemName => "molotok";
    public override float Reach => 4f;
    public override string? WorldObjectName => "gm_molotok";
    protected override string? HandMessage => VariblesGlobalText.Text89;
}
