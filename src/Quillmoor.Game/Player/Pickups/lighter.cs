/*
 * A hand item whose ItemName has a capital L, unlike the class name, because Dinamit compares
 * SelectObject with exactly "Lighter".
 */
using Quillmoor.Game.Core;
#pragma warning disable CS8981 // the game names this item in lower case

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The lighter, which lights the dynamite.</summary>
public sealed class lighter : HandPickup
{
    public override string ItemName => "Lighter";
    public override float Reach => 4f;
    public override string? WorldObjectName => "gm_lighter";
    protected override string? HandMessage => VariblesGlobalText.Text123;
}
