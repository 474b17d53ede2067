using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Content.Audio;
using H = Quillmoor.Game.Content.House.TwoStoreyHouse;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>
/// The night over the second house: a dark sky and fog, a cold moon, the chase music waiting on
/// "SoundAttack", and the volumes that make the house creak and the garden rustle.
/// </summary>
internal static class Game1Atmosphere
{
    public static void Build(Scene scene)
    {
        var env = scene.Environment;
        env.Sky = new Color32(4, 6, 13);
        env.Ambient = new Color32(46, 50, 74);
        env.FogColor = new Color32(10, 12, 20);
        env.FogDensity = 0.035f;

        scene.CreateObject("Moon").At(40f, 60f, 50f)
            .Add(new Light { Color = new Color32(130, 150, 210), Intensity = 1.7f, Range = 220f });

        var music = scene.CreateObject("SoundAttack");
        music.Add(new AudioSource { Clip = SoundSynth.Clip("MusicHorror"), Loop = true, Spatial = false, Volume = 0f });
        music.Add(new MusicHorror());

        var sounds = scene.CreateObject("AmbientSounds");
        AmbientVolume.Add(sounds, "SoundHouseDown", 1, new Vector3(0f, 1.5f, 0f), new Vector3(H.MaxX - H.MinX, 3f, H.MaxZ - H.MinZ));
        AmbientVolume.Add(sounds, "SoundHouseUp", 1, new Vector3(0f, H.UpperFloor + 1.5f, 0f), new Vector3(H.MaxX - H.MinX, 3f, H.MaxZ - H.MinZ));
        AmbientVolume.Add(sounds, "SoundGarden", 2, new Vector3(0f, 1.5f, 14f), new Vector3(48f, 3f, 16f));
        AmbientVolume.Add(sounds, "SoundFrontYard", 2, new Vector3(0f, 1.5f, -15f), new Vector3(48f, 3f, 18f));
        Bed(scene, sounds);
    }

    // The night goes on under everything: wind and the wood round the plot, and indoors the house
    // settling and a clock on the hall wall; the house's two volumes are the rooms.
    private static void Bed(Scene scene, SceneObject sounds)
    {
        float cx = (Game1Layout.WestFence + Game1Layout.EastFence) / 2f, cz = (Game1Layout.SouthFence + Game1Layout.NorthFence) / 2f;
        AmbientBed.Build(scene, new AmbientBed.Plan
        {
            Rooms = [sounds.RequireChild("SoundHouseDown"), sounds.RequireChild("SoundHouseUp")],
            Wood = Enumerable.Range(0, 6).Select(i => new Vector3(cx + MathF.Cos(i * MathF.Tau / 6f) * 48f, 3f, cz + MathF.Sin(i * MathF.Tau / 6f) * 44f)).ToList(),
            House = new Vector3(0f, H.UpperFloor, 0f),
            Clock = new Vector3(H.MinX + 0.3f, 2f, 0f),
            Middle = new Vector3(cx, 0f, cz),
        });
    }
}
