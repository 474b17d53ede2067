using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Content.Audio;

/// <summary>
/// The one-shot sound templates "Sound/…", one for each clip whose recipe says how it is heard:
/// spawned, it plays its clip once where it stands and removes itself when the clip ends. An
/// area that wants a sound spawns its path; none registers a sound of its own.
/// </summary>
public static class SoundTemplates
{
    public const string Prefix = "Sound/";

    public static void Register(Templates templates)
    {
        foreach (var recipe in SoundCatalog.OneShots)
        {
            var heard = recipe.Template!;
            var clip = SoundCatalog.Clip(recipe.Name) with { Loop = false };
            templates.Add(Prefix + recipe.Name, root => root.Add(new AudioSource
            {
                Clip = clip,
                Spatial = heard.Spatial,
                MaxDistance = heard.MaxDistance,
                PlayOnActivate = true,
                RemoveWhenDone = true,
            }));
        }
    }
}
