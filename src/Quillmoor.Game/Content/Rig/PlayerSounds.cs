using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Content.Rig;

/// <summary>
/// The player's sounds: sixteen footsteps in four groups of four (earth, boards, stone, and
/// soft steps for crouching or any other ground), the landing thud, and the one-shot sound
/// templates of taking, putting down, drinking and shooting. The desktop synthesises each clip by name.
/// </summary>
public static class PlayerSounds
{
    public static readonly string[] FootstepGroups = ["Land", "Wood", "Stone", "Soft"];
    public const float FootstepLength = 0.32f;

    public static readonly AudioClip Landing = new("PlayerLanding", 0.35f);

    /// <summary>Template path and clip name; each plays once where it is spawned and then removes itself.</summary>
    public static readonly (string Path, string Clip, float Length)[] OneShots =
    [
        ("Sound/SoundPut", "SoundPut", 0.4f),
        ("Sound/SoundTake", "SoundTake", 0.5f),
        ("Sound/SoundDrink", "SoundDrink", 1.2f),
        ("Sound/Shoot", "Shoot", 0.7f),
    ];

    /// <summary>Also played by the drop-offs of other areas; registered here only while nobody else has.</summary>
    public static readonly (string Path, string Clip, float Length) Complete = ("Sound/SoundComplete", "SoundComplete", 1.5f);

    /// <summary>"FootstepLand1" … "FootstepSoft4", in the order the walking body groups them.</summary>
    public static List<AudioClip> Footsteps() =>
        FootstepGroups.SelectMany(g => Enumerable.Range(1, 4).Select(i => new AudioClip($"Footstep{g}{i}", FootstepLength))).ToList();

    public static void Register(Templates templates)
    {
        foreach (var sound in OneShots) Add(templates, sound);
        if (!templates.Contains(Complete.Path)) Add(templates, Complete);
    }

    private static void Add(Templates templates, (string Path, string Clip, float Length) sound) =>
        templates.Add(sound.Path, root => root.Add(new AudioSource
        {
            Clip = new AudioClip(sound.Clip, sound.Length),
            Spatial = false,
            PlayOnActivate = true,
            RemoveWhenDone = true,
        }));
}
