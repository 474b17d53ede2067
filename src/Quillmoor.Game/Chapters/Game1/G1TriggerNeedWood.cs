using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>The warning volume before the broken floor: the player walking in is told a board is needed, every time.</summary>
public sealed class G1TriggerNeedWood : Behaviour, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.CompareTag("Player")) InfoBox.Show(this, VariblesGlobalText.Text85);
    }

    public void OnTriggerExit(Collider other) { }
}
