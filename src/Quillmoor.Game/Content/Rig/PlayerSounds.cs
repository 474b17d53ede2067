using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Content.Audio;

namespace Quillmoor.Game.Content.Rig;

/// <summary>
/// The player's sounds: sixteen footsteps in four groups of four (earth, boards, stone, and the
/// hushed steps for crouching or any other ground), the landing thud, and the one-shot sound
/// templates of taking, putting down, drinking and shooting, all from the sound catalogue.
/// </summary>
public static class PlayerSounds
{
    public const string LandingClip = "Landing";

    /// <summary>Each plays once where it is spawned and then removes itself.</summary>
    public static readonly string[] OneShots = ["SoundPut", "SoundTake", "SoundDrink", "Shoot"];

    /// <summary>Also played by the drop-offs of other areas; registered here only while nobody else has.</summary>
    public const string Complete = "SoundComplete";

    public static List<AudioClip> Footsteps() => SoundCatalog.FootstepSet().ToList();

    public static AudioClip Landing => SoundCatalog.Clip(LandingClip);

    public static void Register(Templates templates)
    {
        foreach (var clip in OneShots) Add(templates, clip, fallback: false);
        Add(templates, Complete, fallback: true);
    }

    private static void Add(Templates templates, string clip, bool fallback)
    {
        TemplateBuilder build = root => root.Add(new AudioSource
        {
            Clip = SoundCatalog.Clip(clip),
            Spatial = false,
            PlayOnActivate = true,
            RemoveWhenDone = true,
        });
        if (fallback) templates.AddFallback("Sound/" + clip, build); else templates.Add("Sound/" + clip, build);
    }
}
