/*
 * Counts TimerLeft down each step, lowers the owner's audio volume near the end, then removes the
 * owner; without an AudioSource only the removal happens.
 */
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>"#SoundPromo": a sound that plays for 10 s and fades out over its last 5.</summary>
public sealed class SoundPromo : Behaviour, IFrameStep
{
    public const string Template = "#SoundPromo";
    /// <summary>
    /// From volume 1 the fade takes 5 s, so it runs from 6 s to 1 s left.
    /// </summary>
    public const float FadeFrom = 6f, FadePerSecond = 1f / 5f;

    public float TimerLeft = 10f;
    public AudioSource? Audio;

    protected override void Create() => Audio = Owner.Get<AudioSource>();

    public void Step()
    {
        TimerLeft -= Time.DeltaTime;
        if (TimerLeft <= 0f)
        {
            Owner.SetActive(false);
            Destroy(Owner);
            return;
        }
        if (TimerLeft <= FadeFrom && Audio is not null) Audio.Volume = MathF.Max(0f, Audio.Volume - FadePerSecond * Time.DeltaTime);
    }
}
