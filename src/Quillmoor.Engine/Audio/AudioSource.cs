using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Audio;

/// <summary>
/// Plays a clip at its object (3D when <see cref="Spatial"/>), with volume, pitch, looping and a
/// play position that can be set while playing. A source with <see cref="PlayOnActivate"/>
/// starts when its object is spawned or activated, and again at every re-activation; one with
/// <see cref="RemoveWhenDone"/> removes its object when the clip ends (one-shot sound templates).
/// </summary>
public sealed class AudioSource : Component, IAdvancedComponent
{
    private bool autoPlayDue;
    private float time;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool Spatial { get; set; } = true;
    /// <summary>Distance at which a spatial sound has faded out.</summary>
    public float MaxDistance { get; set; } = 25f;
    public bool PlayOnActivate { get; set; }
    public bool RemoveWhenDone { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Play position in seconds. Setting it is a seek, counted in <see cref="SeekCount"/>.</summary>
    public float Time
    {
        get => time;
        set { time = value; SeekCount++; }
    }

    /// <summary>
    /// Bumped every time the play position is set from outside. A mixer moves its voice only then:
    /// otherwise the voice plays on at the sound device's pace even when frames run late.
    /// </summary>
    public int SeekCount { get; private set; }

    /// <summary>Bumped every time a clip starts, so a mixer can tell a restart from a continuation.</summary>
    public int PlayCount { get; private set; }

    /// <summary>The clip a one-shot played last (footsteps), and how many one-shots started.</summary>
    public AudioClip? LastOneShot { get; private set; }
    public float LastOneShotVolume { get; private set; } = 1f;
    public int OneShotCount { get; private set; }

    public int AdvancePhase => 2;

    public void Play()
    {
        if (Clip is null || Owner is null) return;
        IsPlaying = true;
        time = 0f;
        PlayCount++;
        autoPlayDue = false;
        Owner.Scene.Platform.Audio.Add(new PlayedSound(Owner.Scene.Platform.Clock.Now, Clip.Name, Owner.Name, Owner.Position, Spatial));
    }

    public void Stop()
    {
        IsPlaying = false;
        time = 0f;
    }

    /// <summary>Plays a clip once over whatever this source is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (Owner is null) return;
        LastOneShot = clip;
        LastOneShotVolume = volumeScale;
        OneShotCount++;
        Owner.Scene.Platform.Audio.Add(new PlayedSound(Owner.Scene.Platform.Clock.Now, clip.Name, Owner.Name, Owner.Position, Spatial));
    }

    protected internal override void OnAttached() => autoPlayDue = PlayOnActivate;

    protected internal override void OnOwnerActivated()
    {
        if (PlayOnActivate) autoPlayDue = true;
    }

    public void Advance(float deltaTime)
    {
        if (autoPlayDue) { Play(); return; }
        if (!IsPlaying || Clip is null) return;
        time += deltaTime * MathF.Abs(Pitch);
        if (time < Clip.Length) return;
        if (Loop || Clip.Loop) { time %= MathF.Max(0.001f, Clip.Length); return; }
        IsPlaying = false;
        time = 0f;
        if (RemoveWhenDone) Owner.Scene.Destroy(Owner);
    }
}
