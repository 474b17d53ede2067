using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Chapters.Shared;

/// <summary>
/// How a walk-in drop-off volume starts: its own box is hidden, and its trigger is switched off
/// and on again so that a player already inside is reported. Chapter 0's <c>ZoneSklad</c> and the
/// bonus chapter's warehouse <c>GB_ZoneSklad</c>.
/// </summary>
public static class WalkInZone
{
    public static void Arm(Behaviour zone)
    {
        if (zone.Owner.Get<MeshRenderer>() is { } box) box.Enabled = false;
        if (zone.Owner.Get<BoxCollider>() is { } volume)
        {
            volume.Enabled = false;
            volume.Enabled = true;
        }
    }
}
