using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Content.Audio;

/// <summary>
/// The one-shot sound templates "Sound/…": spawned, they play their clip once where they stand
/// and remove themselves when it ends. Registers only the paths no content area has taken, so a
/// template that needs more (a louder cry, a sound that follows a boy) simply registers first.
/// </summary>
public static class SoundTemplates
{
    public const string Prefix = "Sound/";

    /// <summary>The clips that have a one-shot template of the same name.</summary>
    public static IEnumerable<string> OneShotClips => SoundCatalog.Names.Where(n => !SoundCatalog.Clip(n).Loop && !n.StartsWith("Footstep", StringComparison.Ordinal));

    public static void RegisterMissing(Templates templates)
    {
        foreach (var clip in OneShotClips)
        {
            string path = Prefix + clip;
            var audio = SoundCatalog.Clip(clip);
            templates.AddFallback(path, root => root.Add(new AudioSource
            {
                Clip = audio,
                PlayOnActivate = true,
                RemoveWhenDone = true,
                MaxDistance = 30f,
            }));
        }
    }
}
