using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>Zoe's inner zone, under her windows: standing upright in it makes her call the police. Quiet once her cable is cut.</summary>
public sealed class G0ZoneCallPolice : Behaviour, ITriggerHandler
{
    public int StateSound;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.CompareTag("Player") || VariblesGlobal.RedCabel != 0) return;
        InfoBox.Show(this, VariblesGlobalText.Text16);
        VariblesGlobal.StateZonePolice = 2;
        if (StateSound != 0) return;
        StateSound = 1;
        Spawn("Sound/SoundGetOut");
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.Owner.CompareTag("Player") || VariblesGlobal.RedCabel != 0) return;
        VariblesGlobal.StateZonePolice = 1;
    }
}
