using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Content.House;
using static Quillmoor.Game.Chapters.GameBonus.GameBonusLayout;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>
/// How the forest sounds: one night ambience over everything, hushed in the clearing by the house
/// and full in the deep wood, fading as the player walks from one to the other; the forest's
/// own calls in the glades and the house's creaks indoors. Built after the house, whose fridge hums.
/// </summary>
public static class GameBonusSounds
{
    public const float ClearingVolume = 0.3f, TrackVolume = 0.75f, GladeVolume = 1f, WarehouseVolume = 0.55f;

    public static void Build(Scene scene)
    {
        var sounds = scene.CreateObject("ForestSounds");
        var ambience = sounds.AddChild("ForestAmbience").Add(new AudioSource { Clip = SoundSynth.Clip("Forest"), Loop = true, Spatial = false, PlayOnActivate = true, Volume = ClearingVolume });
        Zone(sounds, ambience, Clearing, ClearingVolume, start: true);
        Zone(sounds, ambience, Road, TrackVolume);
        Zone(sounds, ambience, TrackSouth, TrackVolume);
        Zone(sounds, ambience, TrackEast, TrackVolume);
        Zone(sounds, ambience, WarehouseGlade, WarehouseVolume);
        Zone(sounds, ambience, TrackNorthWest, TrackVolume);
        Zone(sounds, ambience, TrackNorthEast, TrackVolume);
        Zone(sounds, ambience, GladeNorthWest, GladeVolume);
        Zone(sounds, ambience, GladeNorthEast, GladeVolume);
        Zone(sounds, ambience, TrackNorth, GladeVolume);

        var house = AmbientVolume.Add(sounds, "SoundHouse", 1, new Vector3(0f, 1.5f, 0f), new Vector3(GrannyHouse.MaxX - GrannyHouse.MinX, 3f, GrannyHouse.MaxZ - GrannyHouse.MinZ));
        AmbientVolume.Add(sounds, "SoundGladeNorthWest", 2, GladeNorthWest.Centre + new Vector3(0f, 1.5f, 0f), GladeNorthWest.Size + new Vector3(0f, 3f, 0f));
        AmbientVolume.Add(sounds, "SoundGladeNorthEast", 2, GladeNorthEast.Centre + new Vector3(0f, 1.5f, 0f), GladeNorthEast.Size + new Vector3(0f, 3f, 0f));
        AmbientBed.Build(scene, new AmbientBed.Plan
        {
            Rooms = [house],
            House = new Vector3(0f, 1.8f, 0f),
            Clock = new Vector3(-1.9f, 2f, -2.4f),
            Hums = ["Fridge"],
            Middle = new Vector3(6f, 0f, 6f),
            Level = 0.6f,
        });
    }

    // A volume over one stretch of open ground, a little lower than a boy so that his head does not matter.
    private static void Zone(SceneObject parent, AudioSource ambience, Area area, float volume, bool start = false)
    {
        var zone = parent.AddChild("SoundForest" + area.Name).At(area.Centre + new Vector3(0f, 1.5f, 0f));
        zone.Add(new BoxCollider { Size = area.Size + new Vector3(0f, 3f, 0f), IsTrigger = true, IgnoreRays = true });
        zone.Add(new GB_SoundForest { _AudioSource = ambience, _Volume = volume, _StartControll = start, _StartVolume = volume });
    }
}
