/*
 * A hand item with no character check; unless it is a Fake copy, taking it in hand deactivates its
 * object without destroying it.
 */
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The blue key.</summary>
public sealed class KeyBlue : HandPickup
{
    public override string ItemName => "KeyBlue";
    public override float Reach => 4f;
    public override string? WorldObjectName => "gm_KeyBlue";
    protected override string? HandMessage => VariblesGlobalText.Text128;
}
