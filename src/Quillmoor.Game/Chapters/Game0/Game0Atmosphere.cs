using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Content.Audio;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>
/// The night over the estate: a dark sky and fog, a cold moon that lets the garden be read, the
/// chase music waiting on "SoundAttack", the volumes that make the old house creak and the wood
/// rustle when someone walks in, and under it all the ambient bed, whose rooms are the house's
/// creak volumes.
/// </summary>
internal static class Game0Atmosphere
{
    public static void Build(Scene scene)
    {
        var env = scene.Environment;
        env.Sky = new Color32(5, 7, 14);
        env.Ambient = new Color32(50, 54, 78);
        env.FogColor = new Color32(11, 13, 21);
        env.FogDensity = 0.032f;

        scene.CreateObject("Moon").At(-40f, 60f, 50f)
            .Add(new Light { Color = new Color32(130, 150, 210), Intensity = 1.8f, Range = 220f });

        var music = scene.CreateObject("SoundAttack");
        music.Add(new AudioSource { Clip = SoundSynth.Clip("MusicHorror"), Loop = true, Spatial = false, Volume = 0f });
        music.Add(new MusicHorror());

        var sounds = scene.CreateObject("AmbientSounds");
        // Indoors the house creaks; outdoors the wood answers.
        AmbientVolume.Add(sounds, HouseVolumes[0], 1, new Vector3(-5f, 1.5f, 0f), new Vector3(10f, 3f, 12f));
        AmbientVolume.Add(sounds, HouseVolumes[1], 1, new Vector3(5f, 1.5f, 0f), new Vector3(10f, 3f, 12f));
        AmbientVolume.Add(sounds, "SoundGarden", 2, new Vector3(-6f, 1.5f, 19.25f), new Vector3(40f, 3f, 25.5f));
        AmbientVolume.Add(sounds, "SoundFrontYard", 2, new Vector3(-6f, 1.5f, -13.25f), new Vector3(40f, 3f, 13.5f));
        AmbientVolume.Add(sounds, "SoundCarport", 2, new Vector3(-18f, 1.5f, 0f), new Vector3(16f, 3f, 12f));
    }

    private static readonly string[] HouseVolumes = { "SoundHouseWest", "SoundHouseEast" };

    /// <summary>The ambient bed, built once the house stands (the fridge hums in its kitchen).</summary>
    public static void Bed(Scene scene)
    {
        float cx = (Game0Layout.WestFence + Game0Layout.EastFence) / 2f, cz = (Game0Layout.SouthFence + Game0Layout.NorthFence) / 2f;
        AmbientBed.Build(scene, new AmbientBed.Plan
        {
            Rooms = HouseVolumes.Select(name => scene.Find(name) ?? throw new ContentException($"\"{name}\" is built before the bed")).ToList(),
            // The wood stands in a ring round the estate, a little inside the far pines.
            Wood = Enumerable.Range(0, 6).Select(i => new Vector3(cx + MathF.Cos(i * MathF.Tau / 6f) * 50f, 3f, cz + MathF.Sin(i * MathF.Tau / 6f) * 42f)).ToList(),
            House = new Vector3(0f, 1.8f, 0f),
            // A clock on the hall wall by the living-room door.
            Clock = new Vector3(-1.9f, 2f, -2.4f),
            Hums = ["Fridge"],
            Middle = new Vector3(cx, 0f, cz),
        });
    }
}
