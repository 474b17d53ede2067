using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Content.Audio;

namespace Quillmoor.Game.Content.World;

/// <summary>
/// The one-shot sounds of doors, locks, traps, crates, machines and smoke. Each plays its clip
/// once when spawned and removes itself when the clip ends; the clip is named after the template
/// and made by the sound catalogue. Sounds the world spawns at a place are heard from there; the
/// others play flat.
/// </summary>
public static class WorldSounds
{
    /// <summary>Template path, and whether it is heard from where it was spawned.</summary>
    public static readonly (string Path, bool Spatial)[] All =
    {
        ("Sound/SoundDoor2", true),
        ("Sound/doorOpen", false),
        ("Sound/doorClose", false),
        ("Sound/SoundSafe", false),
        ("Sound/SoundKeySlam", false),
        ("Sound/SoundBreakWood", false),
        ("Sound/SoundTake", false),
        ("Sound/SoundTrapKill", false),
        ("Sound/SoundTrapSet", false),
        ("Sound/SoundMetalHit", false),
        ("Sound/SoundComplete", false),
        ("Sound/SoundBigCrash", true),
        ("Sound/wallBreak", false),
        ("Sound/SoundVending", false),
        ("Sound/SoundBreakBoutle", true),
    };

    public static string ClipName(string path) => Templates.DefaultName(path);

    /// <summary>
    /// Registers the sounds whose paths are still free. Several are shared with the pickup items
    /// and the chapters, so whichever area registers one first provides it.
    /// </summary>
    public static void RegisterMissing(Templates templates)
    {
        foreach (var (path, spatial) in All)
        {
            var clip = SoundCatalog.Clip(ClipName(path));
            templates.AddFallback(path, root => root.Add(new AudioSource
            {
                Clip = clip,
                Spatial = spatial,
                PlayOnActivate = true,
                RemoveWhenDone = true,
            }));
        }
    }
}
