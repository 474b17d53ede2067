/*
 * A hand item whose Text78 appears only when it goes into the hand; stashed in the backpack, it
 * shows the inherited Text72 instead.
 */
using Quillmoor.Game.Core;
#pragma warning disable CS8981 // the game names this item in lower case

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The screwdriver.</summary>
public sealed class screwdriver : HandPickup
{
    public override string ItemName => "screwdriver";
    public override float Reach => 3f;
    public override string? WorldObjectName => "gm_screwdriver";
    protected override string? HandMessage => VariblesGlobalText.Text78;
}
