using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>
/// Something the player takes with a short tap within reach: the press counts only within reach
/// (and while the item's press guard allows it), the release only within the tap window of that
/// press and still within reach, and then the item is taken.
/// </summary>
public abstract class PickupItem : Behaviour, ITapHandler
{
    public SceneObject? Player;
    public double clickTime = TapRule.NoPress;

    /// <summary>How near the rig must stand, origin to origin.</summary>
    public abstract float Reach { get; }

    /// <summary>Adds the empty look label that turns the crosshair active within reach.</summary>
    protected virtual bool TagsItself => true;

    /// <summary>The description of the look label it adds; empty for most items.</summary>
    protected virtual string TagText => "";

    protected override void Create()
    {
        Player = Find(TapRule.PlayerRig);
        if (TagsItself) Owner.Add(new ObjectDesk { Desk = TagText, Index = ObjectDesk.NoDescription });
        Created();
    }

    /// <summary>The item's own creation work, after the rig is found and the label added.</summary>
    protected virtual void Created() { }

    public void OnTapPress()
    {
        if (!PlayerWithinReach()) return;
        if (!PressAllowed()) return;
        clickTime = Time.Now;
    }

    public void OnTapRelease()
    {
        if (Time.Since(clickTime) <= TapRule.Window && PlayerWithinReach()) TakeObject();
    }

    /// <summary>The press guard: false leaves the press uncounted (a tool target shows its hint here).</summary>
    protected virtual bool PressAllowed() => true;

    public abstract void TakeObject();

    protected bool PlayerWithinReach() =>
        Player is { IsRemoved: false } rig && Vector3.Distance(rig.Position, Owner.Position) <= Reach;

    protected void Show(string text) => InfoBox.Show(this, text);

    /// <summary>Hides the item and takes it out of the scene.</summary>
    protected void HideAndRemove()
    {
        Owner.SetActive(false);
        Destroy(Owner);
    }
}
