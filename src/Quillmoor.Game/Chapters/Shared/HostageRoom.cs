using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Shared;

/// <summary>
/// The volume of a room or cage that caught boys are carried into. Walking in with a boy in the
/// hands delivers him: one more of the four the chapter wants, shown as the count over 4 on the
/// count label. Where the room shows its captives, each delivered boy appears as one more figure
/// (<see cref="Boy1"/> … <see cref="Boy4"/>, hidden at first), and the fourth stops the level
/// clock and fills the room (<see cref="State"/> 1). What else an entry does is the chapter's.
/// <para>
/// Chapter 1's back room <c>G1TriggerHostage</c> and the squid chapter's cage
/// <c>GS_TriggerHostage</c> show captives; chapter 2's drop-off room <c>G2TriggerHostage</c> only
/// counts.
/// </para>
/// </summary>
public abstract class HostageRoom : Behaviour, ITriggerHandler
{
    public const int Goal = 4;
    public const string CountLabelName = "ColsBoysText";

    public SceneObject? Boy1, Boy2, Boy3, Boy4;
    public int State;

    protected SceneObject?[] Captives => [Boy1, Boy2, Boy3, Boy4];

    /// <summary>The label that shows the count: the heads-up "ColsBoysText" unless the chapter has another.</summary>
    protected virtual UiText? CountLabel => Find(CountLabelName)?.Get<UiText>();

    protected override void Create()
    {
        foreach (var figure in Captives) figure?.SetActive(false);
        ShowCount();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.CompareTag("Player") && CatchCounter.Deliver(this, Goal)) ShowCount();
        Entered();
    }

    public void OnTriggerExit(Collider other) { }

    /// <summary>What the chapter's room does on every entry of any body, after a delivery it brought.</summary>
    protected abstract void Entered();

    /// <summary>Finds the four captive figures by name, the first named <paramref name="prefix"/> followed by 1.</summary>
    protected void FindCaptives(string prefix) =>
        (Boy1, Boy2, Boy3, Boy4) = (Require(prefix + "1"), Require(prefix + "2"), Require(prefix + "3"), Require(prefix + "4"));

    /// <summary>
    /// While the room is filling, shows the captive for the count; at the fourth the clock stops
    /// and the room is full. True on the entry that filled it.
    /// </summary>
    protected bool TakeCaptives()
    {
        if (State != 0) return false;
        int count = VariblesGlobal.ColsDropBoys;
        if (count is >= 1 and <= Goal) Captives[count - 1]?.SetActive(true);
        if (count != Goal) return false;
        MainMission.StopClock(this);
        State = 1;
        return true;
    }

    protected void ShowCount()
    {
        if (CountLabel is { } label) label.Text = Numbers.Text(VariblesGlobal.ColsDropBoys) + "/" + Numbers.Text(Goal);
    }
}
