using Quillmoor.Engine.Audio;
using Quillmoor.Game.Content.Audio;

namespace Quillmoor.Game.Content.Rig;

/// <summary>
/// The player's own sounds: sixteen footsteps in four groups of four (earth, boards, stone, and
/// the hushed steps for crouching or any other ground) and the landing thud, all from the sound
/// catalogue.
/// </summary>
public static class PlayerSounds
{
    public const string LandingClip = "Landing";

    public static List<AudioClip> Footsteps() => SoundCatalog.FootstepSet().ToList();

    public static AudioClip Landing => SoundCatalog.Clip(LandingClip);
}
