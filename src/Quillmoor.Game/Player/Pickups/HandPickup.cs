using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;
using Quillmoor.Game.Player.Icons;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>
/// An item taken into the hand (the held-item global names it and the item hides itself), or,
/// right after the player tapped the empty backpack icon, stashed in the backpack instead.
/// A copy of a reusable item (<see cref="Fake"/>) hides the world object it stands in for and
/// disappears for good.
/// </summary>
public abstract class HandPickup : PickupItem
{
    public const string BackpackIcon = "IcoBackPack";

    /// <summary>Where a stashed object waits, far out of the level.</summary>
    public static readonly Vector3 BackpackStore = new(-100f, -100f, -100f);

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

    public override void TakeObject()
    {
        if (Refusal() is { } refusal)
        {
            Show(refusal);
            return;
        }
        if (VariblesGlobal.ClickBackPack != 1) TakeIntoHand();
        else TakeIntoBackpack();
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

    protected void TakeIntoBackpack()
    {
        if (BackpackMessage is { } message) Show(message);
        VariblesGlobal.ClickBackPack = 0;
        var stashed = Fake ? WorldObject() : Owner;
        if (Find(BackpackIcon) is { } icon && icon.Get<IcoBackPack>() is { } backpack)
        {
            backpack.OBJ1 = stashed;
            icon.Add(new ChangeSizeImg());
            if (RecoloursBackpack) backpack.ChangeColor();
            Stashed(backpack);
        }
        if (stashed is not null) stashed.Position = BackpackStore;
        if (Fake) HideAndRemove();
    }

    /// <summary>What an item tells the backpack about itself when stashed.</summary>
    protected virtual void Stashed(IcoBackPack backpack) { }

    private SceneObject? WorldObject() => WorldObjectName is { } name ? Find(name) : null;
}
