/*
 * Counts taken evidence in ColsMushrooms, the global Mushroom also raises, and spawns the ending
 * object when the count reaches Pieces.
 */
using Quillmoor.Engine.Maths;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>A piece of chapter 1's evidence; the fifth ends the search.</summary>
public sealed class UlikaObject : PickupItem
{
    public const int Pieces = 5;

    public override float Reach => 4f;
    protected override bool TagsItself => false;

    public override void TakeObject()
    {
        VariblesGlobal.ColsMushrooms++;
        Spawn("Sound/SoundTake");
        Show(VariblesGlobalText.Text108 + " " + Numbers.Text(VariblesGlobal.ColsMushrooms) + "/5");
        // Equality spawns the ending only on the step from 4 to 5; a count of 6 would not spawn it
        // again.
        if (VariblesGlobal.ColsMushrooms == Pieces) Spawn("GameOver/G1CameraUlikiFull");
        Destroy(Owner);
    }
}
