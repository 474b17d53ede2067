/*
 * Counts a taken mushroom in ColsMushrooms, a global that UlikaObject also raises, and destroys
 * the object.
 */
using Quillmoor.Engine.Maths;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>A mushroom for chapter 0's collection of fifteen.</summary>
public sealed class Mushroom : PickupItem
{
    public override float Reach => 4f;
    protected override bool TagsItself => false;

    public override void TakeObject()
    {
        // Raised before the text is built, so the first one taken from 0 shows 1/15.
        VariblesGlobal.ColsMushrooms++;
        Spawn("Sound/SoundTake");
        Show(VariblesGlobalText.Text23 + " " + Numbers.Text(VariblesGlobal.ColsMushrooms) + "/15");
        Destroy(Owner);
    }
}
