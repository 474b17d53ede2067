using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Content.Audio;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>
/// The night over the estate: a dark sky and fog, a cold moon that lets the garden be read, the
/// chase music waiting on "SoundAttack", and the volumes that make the old house creak and the
/// wood rustle when someone walks in.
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
        Volume(sounds, "SoundHouseWest", 1, new Vector3(-5f, 1.5f, 0f), new Vector3(10f, 3f, 12f));
        Volume(sounds, "SoundHouseEast", 1, new Vector3(5f, 1.5f, 0f), new Vector3(10f, 3f, 12f));
        Volume(sounds, "SoundGarden", 2, new Vector3(-6f, 1.5f, 19.25f), new Vector3(40f, 3f, 25.5f));
        Volume(sounds, "SoundFrontYard", 2, new Vector3(-6f, 1.5f, -13.25f), new Vector3(40f, 3f, 13.5f));
        Volume(sounds, "SoundCarport", 2, new Vector3(-18f, 1.5f, 0f), new Vector3(16f, 3f, 12f));
    }

    private static void Volume(SceneObject parent, string name, int chapter, Vector3 centre, Vector3 size)
    {
        var volume = parent.AddChild(name).At(centre);
        volume.Add(new BoxCollider { Size = size, IsTrigger = true, IgnoreRays = true });
        volume.Add(new soundbg { NChapter = chapter });
    }
}
