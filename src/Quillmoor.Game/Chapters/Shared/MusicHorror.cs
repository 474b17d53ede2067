using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.Chapters.Shared;

/// <summary>
/// The chase music on "SoundAttack". It plays all the time and waits silently 24 s into its clip;
/// a boy seen or a boy who starts to run fades it in, and it fades out again 12 s after the last
/// time that happened.
/// </summary>
public sealed class MusicHorror : Behaviour, IFrameStep
{
    public const int Silent = 0;
    public const int FadeIn = 1;
    public const int Restart = 2;
    public const int Playing = 666;

    /// <summary>Where the music waits, ready to come in at its tense part.</summary>
    public const float WaitingPosition = 24f;
    public const float PlayAfterSighting = 12f;
    public const float PlayAfterRestart = 22f;
    public const float FadeOutTime = 3f;

    public AudioSource? mAudio;
    public int State;
    public float TimerEnd;

    protected override void Create()
    {
        mAudio ??= Require<AudioSource>(Owner);
        mAudio.Volume = 0f;
        mAudio.Loop = true;
        if (!mAudio.IsPlaying) mAudio.Play();
    }

    public void Step()
    {
        var audio = mAudio!;
        switch (State)
        {
            case Silent:
                audio.Time = WaitingPosition;
                audio.Volume = 0f;
                break;
            case FadeIn:
                if (audio.Volume < 1f) audio.Volume = Math.Clamp(audio.Volume + Time.DeltaTime, 0f, 1f);
                if (audio.Volume >= 1f)
                {
                    State = Playing;
                    TimerEnd = PlayAfterSighting;
                }
                break;
            case Restart:
                audio.Time = 0f;
                audio.Volume = 1f;
                State = Playing;
                TimerEnd = PlayAfterRestart;
                break;
            case Playing:
                TimerEnd -= Time.DeltaTime;
                if (audio.Volume <= 1f) audio.Volume = Math.Clamp(TimerEnd / FadeOutTime, 0f, 1f);
                if (audio.Volume <= 0f) State = Silent;
                break;
        }
    }
}
