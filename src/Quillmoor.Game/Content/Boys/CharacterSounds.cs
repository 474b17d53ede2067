using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Content.Boys;

/// <summary>
/// The characters' one-shot sounds. Each template plays its clip once when spawned and removes
/// itself when the clip ends; the clip names are what the desktop's synthesiser makes.
/// </summary>
public static class CharacterSounds
{
    /// <summary>Template path, clip name, length in seconds, and whether it is heard from where it was spawned.</summary>
    public static readonly (string Path, string Clip, float Length, bool Spatial)[] All =
    {
        ("Sound/SoundKick", "SoundKick", 0.45f, false),
        ("Sound/SoundMa", "SoundMa", 1.2f, false),
        ("Sound/SoundPa", "SoundPa", 1.2f, false),
        ("Sound/SoundBoyStrah", "SoundBoyStrah", 1.4f, true),
        ("Sound/SoundKashel", "SoundKashel", 1.6f, true),
        ("Sound/SoundElectricalShoot", "SoundElectricalShoot", 0.9f, true),
    };

    public static void Register(Templates templates)
    {
        foreach (var (path, clip, length, spatial) in All)
            templates.Add(path, root => root.Add(new AudioSource
            {
                Clip = new AudioClip(clip, length),
                Spatial = spatial,
                PlayOnActivate = true,
                RemoveWhenDone = true,
            }));
    }
}
