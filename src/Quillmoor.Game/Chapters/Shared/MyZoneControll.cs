using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core;
using Quillmoor.Game.Core.SelfRemoval;

namespace Quillmoor.Game.Chapters.Shared;

/// <summary>
/// The watch zone around a camera the player has put down: every boy who walks into it gets a
/// marker over his head for a while, so Grandpa can see where he went. Granny's cameras mark nothing.
/// </summary>
public sealed class MyZoneControll : Behaviour, ITriggerHandler
{
    public const string Template = "Objects/MyZoneControll";
    public const string MarkerTemplate = "Objects/BoyCameraR";
    public static readonly Vector3 MarkerOffset = new(0f, 2f, 0f);

    protected override void Create()
    {
        // Off and on again, so boys already standing in the zone are reported.
        if (Owner.Get<BoxCollider>() is { } zone)
        {
            zone.Enabled = false;
            zone.Enabled = true;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        var boy = other.Owner;
        if (!boy.CompareTag("Bot") || VariblesGlobal.SelectCharacter != 2) return;
        var marker = Spawn(MarkerTemplate);
        marker.SetParent(boy, keepWorldPose: false);
        marker.LocalPosition = MarkerOffset;
        marker.LocalRotation = Quaternion.Identity;
        marker.Add(new Destroy { DestroyTimer = MarkerTime(VariblesGlobal.GameMode) });
    }

    public void OnTriggerExit(Collider other) { }

    /// <summary>Seconds the marker stays, by difficulty: longest in the easy modes.</summary>
    public static float MarkerTime(int gameMode) => gameMode switch
    {
        0 => 1f,
        1 => 5f,
        2 => 3f,
        3 => 10f,
        _ => 0f,
    };
}
