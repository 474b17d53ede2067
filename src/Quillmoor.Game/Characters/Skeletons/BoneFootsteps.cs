using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.Characters;

/// <summary>
/// A footstep each time the walker has gone 0.9 from the last one: a clip drawn from all but the
/// first, which then changes places with the first, so the clip just played is never drawn next.
/// </summary>
public static class BoneFootsteps
{
    public const float Stride = 0.9f;

    public static void Step(Behaviour walker, AudioSource? source, List<AudioClip> clips, ref Vector3 positionOldStep)
    {
        var at = walker.Owner.Position;
        if (Vector3.Distance(at, positionOldStep) <= Stride) return;
        positionOldStep = at;
        if (source is null || clips.Count < 2) return;
        int i = walker.Rng.Range(1, clips.Count);
        source.PlayOneShot(clips[i]);
        (clips[i], clips[0]) = (clips[0], clips[i]);
    }

    /// <summary>The volume of the footsteps for the animation just set.</summary>
    public static void Volume(AudioSource? source, float volume)
    {
        if (source is not null) source.Volume = volume;
    }
}
