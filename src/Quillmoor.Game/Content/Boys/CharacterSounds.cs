using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Content.Audio;

namespace Quillmoor.Game.Content.Boys;

/// <summary>
/// The characters' one-shot sounds. Each template plays its clip once when spawned and removes
/// itself when the clip ends; the clip names are what the desktop's synthesiser makes.
/// </summary>
public static class CharacterSounds
{
    /// <summary>Template path, clip name, and whether it is heard from where it was spawned.</summary>
    public static readonly (string Path, string Clip, bool Spatial)[] All =
    {
        ("Sound/SoundKick", "SoundKick", false),
        ("Sound/SoundMa", "SoundMa", false),
        ("Sound/SoundPa", "SoundPa", false),
        ("Sound/SoundBoyStrah", "SoundBoyStrah", true),
        ("Sound/SoundKashel", "SoundKashel", true),
        ("Sound/SoundElectricalShoot", "SoundElectricalShoot", true),
    };

    public static void Register(Templates templates)
    {
        foreach (var (path, clip, spatial) in All)
            templates.Add(path, root => root.Add(new AudioSource
            {
                // The catalogue's clip, so the template lasts exactly as long as the sound it plays.
                Clip = SoundCatalog.Clip(clip),
                Spatial = spatial,
                PlayOnActivate = true,
                RemoveWhenDone = true,
            }));
    }
}
