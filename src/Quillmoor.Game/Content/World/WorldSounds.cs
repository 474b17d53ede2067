using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Content.World;

/// <summary>
/// The one-shot sounds of doors, locks, traps, crates, machines and smoke. Each plays its clip
/// once when spawned and removes itself when the clip ends; the clip is named after the template.
/// Sounds the world spawns at a place are heard from there; the others play flat.
/// </summary>
public static class WorldSounds
{
    /// <summary>Template path, clip length in seconds, and whether it is heard from where it was spawned.</summary>
    public static readonly (string Path, float Length, bool Spatial)[] All =
    {
        ("Sound/SoundDoor2", 0.9f, true),
        ("Sound/doorOpen", 0.8f, false),
        ("Sound/doorClose", 0.7f, false),
        ("Sound/SoundSafe", 1.1f, false),
        ("Sound/SoundKeySlam", 0.6f, false),
        ("Sound/SoundBreakWood", 0.8f, false),
        ("Sound/SoundTake", 0.4f, false),
        ("Sound/SoundTrapKill", 0.6f, false),
        ("Sound/SoundTrapSet", 0.5f, false),
        ("Sound/SoundMetalHit", 0.6f, false),
        ("Sound/SoundComplete", 1.2f, false),
        ("Sound/SoundBigCrash", 1.0f, true),
        ("Sound/wallBreak", 1.4f, false),
        ("Sound/SoundVending", 1.3f, false),
        ("Sound/SoundBreakBoutle", 0.9f, true),
    };

    public static string ClipName(string path) => Templates.DefaultName(path);

    /// <summary>
    /// Registers the sounds whose paths are still free. Several are shared with the pickup items
    /// and the chapters, so whichever area registers one first provides it.
    /// </summary>
    public static void RegisterMissing(Templates templates)
    {
        foreach (var (path, length, spatial) in All)
        {
            if (templates.Contains(path)) continue;
            string clip = ClipName(path);
            templates.Add(path, root => root.Add(new AudioSource
            {
                Clip = new AudioClip(clip, length),
                Spatial = spatial,
                PlayOnActivate = true,
                RemoveWhenDone = true,
            }));
        }
    }
}
