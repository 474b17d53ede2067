using System.Numerics;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>
/// The back room upstairs where the caught are kept: each boy carried in shows one more captive,
/// and the fourth stops the clock and scatters the boys' belongings over the house as evidence.
/// From then on every entry reminds the player to collect it.
/// </summary>
public sealed class G1TriggerHostage : HostageRoom
{
    public const int EvidenceScattered = 6;
    public const string EvidencePlaceTag = "mushroom";
    public const string EvidencePlaces = "PointsUliki";

    /// <summary>The belongings, each with how far it is raised from its place.</summary>
    public static readonly (string Template, float Lift)[] Evidence =
    [
        ("Objects/BackPack1", 0.4f),
        ("Objects/Kepka", -0.3f),
        ("Objects/obyv1", -0.2f),
    ];

    protected override void Create()
    {
        FindCaptives("BoyHostage");
        base.Create();
    }

    protected override void Entered()
    {
        if (TakeCaptives())
        {
            for (int i = 0; i < EvidenceScattered; i++) GerenateObject();
            Destroy(Find(EvidencePlaces));
        }
        // Also on the entry that filled the room.
        if (State == 1) InfoBox.Show(this, VariblesGlobalText.Text107);
    }

    /// <summary>One piece of evidence at one of the places, drawn at random; two may share a place.</summary>
    public void GerenateObject()
    {
        var places = FindAllWithTag(EvidencePlaceTag);
        if (places.Count == 0) return;
        var place = places[Rng.Range(0, places.Count)];
        var (template, lift) = Evidence[Rng.Range(0, Evidence.Length)];
        Spawn(template, place.Position + new Vector3(0f, lift, 0f), Quaternion.Identity);
    }
}
