using System.Numerics;

namespace Quillmoor.Game.Player;

/// <summary>
/// One item the player can hold, one row each: the scene names of its hand model and world
/// object, whether it strikes, how it goes back into the world, and whether a use (release
/// request 3) takes it away for good.
/// </summary>
/// <param name="HandModel">The scene name of the hand model on the player's rig that shows it.</param>
/// <param name="WorldObject">The scene name of the reusable world object put back down, or null when a template is spawned instead.</param>
/// <param name="Template">The template spawned where the item is put down, when it has no world object.</param>
/// <param name="Offset">Added to the put-down point, in world axes.</param>
/// <param name="UsedUp">Released only on requests 1 and 2; request 3 empties the hands without putting it down.</param>
/// <param name="IdentityRotation">A spawned item comes without rotation rather than facing the way the player does.</param>
public sealed record HeldItem(
    string Name,
    string HandModel,
    bool AttackIcon,
    string? WorldObject,
    string? Template,
    Vector3 Offset,
    bool UsedUp,
    bool IdentityRotation = false)
{
    /// <summary>Whether a pending release request puts this item back into the world.</summary>
    public bool ReleasedOn(int actionDropDown) => actionDropDown is 1 or 2 || (actionDropDown == 3 && !UsedUp);
}
