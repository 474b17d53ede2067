/*
 * A hand item that adds no look label itself; a Fake copy taken in hand deactivates the
 * gm_picklock object, if found, and then removes itself.
 */
using Quillmoor.Game.Core;
#pragma warning disable CS8981 // the game names this item in lower case

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The master key; a door uses it up.</summary>
public sealed class picklock : HandPickup
{
    public override string ItemName => "picklock";
    public override float Reach => 3f;
    protected override bool TagsItself => false;
    public override string? WorldObjectName => "gm_picklock";
    protected override string? HandMessage => VariblesGlobalText.Text104;
}
