/*
 * A hand item whose held value is "RedKey", not the class name, so comparisons with SelectObject
 * need that spelling.
 */
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The red key.</summary>
public sealed class KeyRed : HandPickup
{
    public override string ItemName => "RedKey";
    public override float Reach => 4f;
    public override string? WorldObjectName => "gm_RedKey";
    protected override string? HandMessage => VariblesGlobalText.Text14;
}
