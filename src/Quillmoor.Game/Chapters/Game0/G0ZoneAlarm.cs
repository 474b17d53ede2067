using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>Zoe's outer zone: inside it a blow on a locked door makes her call the police. Quiet once her cable is cut.</summary>
public sealed class G0ZoneAlarm : Behaviour, ITriggerHandler
{
    protected override void Create()
    {
        // Off and on again, so a player who starts inside is noticed.
        if (Owner.Get<BoxCollider>() is { } zone)
        {
            zone.Enabled = false;
            zone.Enabled = true;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.CompareTag("Player") || VariblesGlobal.RedCabel != 0) return;
        InfoBox.Show(this, VariblesGlobalText.Text15);
        VariblesGlobal.StateZonePolice = 1;
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.Owner.CompareTag("Player") || VariblesGlobal.RedCabel != 0) return;
        VariblesGlobal.StateZonePolice = 0;
    }
}
