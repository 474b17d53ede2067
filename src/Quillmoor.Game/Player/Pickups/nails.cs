#pragma warning disable CS8981 // the game names this item in lower case
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The nails: one packet is all the player needs.</summary>
public sealed class nails : PickupItem
{
    public override float Reach => 4f;

    public override void TakeObject()
    {
        Spawn("Sound/SoundTake");
        VariblesGlobal.Nails = 1;
        Show(VariblesGlobalText.Text97);
        Destroy(Owner);
    }
}
