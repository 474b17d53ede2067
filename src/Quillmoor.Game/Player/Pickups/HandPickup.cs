using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player.Icons;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>
/// An item taken into the hand (the held-item global names it and the item hides itself), or,
/// right after the player tapped the empty backpack icon, stashed in the backpack instead,
/// whatever the hand holds. Taken into a full hand, it swaps: the player controller puts the
/// held item down. A copy of a reusable item (<see cref="Fake"/>) hides the world object it
/// stands in for and disappears for good.
/// </summary>
public abstract class HandPickup : PickupItem
{
    public bool Fake;

    /// <summary>The value the held-item global takes.</summary>
    public abstract string ItemName { get; }

    /// <summary>The scene name of the world object the player controller puts back down; null when a template is spawned instead.</summary>
    public virtual string? WorldObjectName => null;

    /// <summary>Shown just before the item goes into the hand.</summary>
    protected virtual string? HandMessage => null;

    /// <summary>Shown when the item goes into the backpack.</summary>
    protected virtual string? BackpackMessage => VariblesGlobalText.Text72;

    protected virtual bool RecoloursBackpack => true;

    /// <summary>The item leaves the scene when taken; putting it down spawns a new one.</summary>
    protected virtual bool RemovedOnTake => false;

    /// <summary>The character rule: the message that refuses the take, or null when this character may take it.</summary>
    protected virtual string? Refusal() => null;

    // An item that leaves the scene when taken exists, while held, only as the selection: a second
    // one taken into the hand would leave the selection as it is, and the one held would be lost
    // without a put-down. So with one in hand another is left lying, unless it goes into the backpack.
    protected override bool PressAllowed() =>
        !RemovedOnTake || VariblesGlobal.SelectObject != ItemName || IcoBackPack.Armed(this) is not null;

    public override void TakeObject()
    {
        if (Refusal() is { } refusal)
        {
            Show(refusal);
            return;
        }
        if (IcoBackPack.Armed(this) is { } backpack && StashedObject() is { } stashed) TakeIntoBackpack(backpack, stashed);
        else TakeIntoHand();
    }

    protected virtual void TakeIntoHand()
    {
        if (HandMessage is { } message) Show(message);
        VariblesGlobal.SelectObject = ItemName;
        if (Fake)
        {
            WorldObject()?.SetActive(false);
            HideAndRemove();
            return;
        }
        Owner.SetActive(false);
        if (RemovedOnTake) Destroy(Owner);
    }

    private void TakeIntoBackpack(IcoBackPack backpack, SceneObject stashed)
    {
        if (BackpackMessage is { } message) Show(message);
        backpack.Stash(stashed, RecoloursBackpack);
        Stashed(backpack);
        if (Fake) HideAndRemove();
    }

    /// <summary>What goes into the backpack: for a copy, the world object it stands in for.</summary>
    private SceneObject? StashedObject() => Fake ? WorldObject() : Owner;

    /// <summary>What an item tells the backpack about itself when stashed.</summary>
    protected virtual void Stashed(IcoBackPack backpack) { }

    private SceneObject? WorldObject() => WorldObjectName is { } name ? Find(name) : null;
}
