using System.Numerics;
using Quillmoor.Engine.Audio;

namespace Quillmoor.Desktop.Audio;

/// <summary>
/// Mixes the scene's audio sources into stereo. Each frame <see cref="Sync"/> follows the sources:
/// a source that starts (or restarts) gets a voice at its play position, a position set on
/// purpose (a seek) moves the voice there, volume and pitch are taken over, one-shots start voices
/// of their own, and a source that stops fades out. Between seeks a voice plays on at the
/// device's pace, so late frames never pull it back and make it stutter. Spatial voices fade with
/// distance from the listener and pan by where they are on the listener's right or left; with no
/// listener the world is silent. While the world is paused the voices already playing hold still
/// and silent (their sources do not advance), and sounds that start meanwhile (a panel's clicks)
/// play. <see cref="Render"/> mixes at the clips' rate with headroom, doubles the rate cleanly
/// where the device runs twice as fast, and limits the result under full scale.
/// </summary>
internal sealed class SoundMixer
{
    /// <summary>A flat voice at full volume reaches this in each ear: room for several loud sounds at once before the limiter acts.</summary>
    public const float MasterGain = 0.5f;

    private readonly ClipBank clips;
    private readonly int factor;
    private readonly Upsampler? upLeft, upRight;
    private readonly Limiter limiter;
    private float[] busLeft = Array.Empty<float>(), busRight = Array.Empty<float>();

    private readonly Dictionary<AudioSource, Voice> bySource = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, int> oneShotsSeen = new(ReferenceEqualityComparer.Instance);
    private readonly List<Voice> voices = new();
    private readonly HashSet<AudioSource> seen = new(ReferenceEqualityComparer.Instance);
    private bool holding;

    public SoundMixer(ClipBank clips, int outputRate)
    {
        if (outputRate != clips.SampleRate && outputRate != 2 * clips.SampleRate)
            throw new ArgumentException($"the mixer plays at the clips' rate ({clips.SampleRate}) or twice it, not {outputRate}", nameof(outputRate));
        this.clips = clips;
        factor = outputRate / clips.SampleRate;
        if (factor == 2) { upLeft = new Upsampler(); upRight = new Upsampler(); }
        limiter = new Limiter(outputRate);
    }

    public IReadOnlyList<Voice> Voices => voices;

    /// <summary>The player's master volume, 0 … 1, over every voice.</summary>
    public float PlayerVolume { get; set; } = 1f;

    /// <summary>Output frames until a change among the voices has fully reached the speaker: the rate doubler's filter and the limiter's look-ahead.</summary>
    public int LatencyFrames => (factor == 2 ? Upsampler.Taps : 0) + limiter.AheadFrames;

    /// <summary>The limiter's gain after the last buffer: below 1 while the mix would be too loud.</summary>
    public float LimiterGain => limiter.Gain;

    public readonly record struct Listener(Vector3 Position, Vector3 Right);

    public void Sync(IReadOnlyList<AudioSource> sources, Listener? listener, bool paused = false)
    {
        if (paused != holding)
        {
            holding = paused;
            foreach (var v in voices) v.Held = paused;
        }
        seen.Clear();
        foreach (var s in sources)
        {
            if (s.IsRemoved || s.Owner is null) continue;
            seen.Add(s);
            FollowOneShots(s);
            if (bySource.TryGetValue(s, out var held) && held.Held) continue;
            if (s.IsPlaying && s.Clip is { } clip) FollowPlaying(s, clip);
            else if (bySource.Remove(s, out var stopped)) stopped.Releasing = true;
        }
        foreach (var gone in bySource.Keys.Where(k => !seen.Contains(k)).ToList())
        {
            bySource[gone].Releasing = true;
            bySource.Remove(gone);
        }
        foreach (var gone in oneShotsSeen.Keys.Where(k => !seen.Contains(k)).ToList()) oneShotsSeen.Remove(gone);
        foreach (var v in voices) Aim(v, listener);
        voices.RemoveAll(v => v.Finished);
    }

    private void FollowOneShots(AudioSource s)
    {
        int before = oneShotsSeen.GetValueOrDefault(s);
        oneShotsSeen[s] = s.OneShotCount;
        if (s.OneShotCount <= before || s.LastOneShot is not { } clip) return;
        voices.Add(new Voice(clips.For(clip.Name), null)
        {
            Rate = Pitch(s), Where = s.Owner.Position, Spatial = s.Spatial, MaxDistance = s.MaxDistance, Volume = s.Volume * s.LastOneShotVolume,
        });
    }

    private void FollowPlaying(AudioSource s, AudioClip clip)
    {
        if (!bySource.TryGetValue(s, out var v) || v.PlayCount != s.PlayCount || v.Finished)
        {
            // A long clip still being made starts a later frame, where its source has got to by then.
            if (clips.TryFor(clip.Name) is not { } samples) return;
            if (v is not null) v.Releasing = true;
            v = new Voice(samples, s) { PlayCount = s.PlayCount, SeekCount = s.SeekCount };
            v.Position = StartOf(s, samples);
            bySource[s] = v;
            voices.Add(v);
        }
        else if (v.SeekCount != s.SeekCount)
        {
            v.SeekCount = s.SeekCount;
            v.Position = StartOf(s, v.Samples);
        }
        v.Loop = s.Loop || clip.Loop;
        v.Rate = Pitch(s);
        v.Where = s.Owner.Position;
        v.Spatial = s.Spatial;
        v.MaxDistance = s.MaxDistance;
        v.Volume = s.Volume;
    }

    private double StartOf(AudioSource s, float[] samples) => Math.Clamp(s.Time * (double)clips.SampleRate, 0, Math.Max(0, samples.Length - 1));

    private static float Pitch(AudioSource s) => Math.Clamp(MathF.Abs(s.Pitch), 0.05f, 4f);

    private void Aim(Voice v, Listener? listener)
    {
        float gain = v.Releasing ? 0f : Math.Clamp(v.Volume, 0f, 1f) * MasterGain * Math.Clamp(PlayerVolume, 0f, 1f);
        float pan = 0f;
        if (listener is null) gain = 0f;
        else if (v.Spatial)
        {
            var to = v.Where - listener.Value.Position;
            float d = to.Length();
            float fade = Math.Clamp(1f - d / MathF.Max(0.01f, v.MaxDistance), 0f, 1f);
            gain *= fade * fade;
            if (d > 0.05f) pan = Math.Clamp(Vector3.Dot(to / d, listener.Value.Right), -1f, 1f);
        }
        // Equal power: the sound keeps its loudness as it moves across.
        float angle = (pan + 1f) * MathF.PI / 4f;
        v.TargetL = gain * MathF.Cos(angle) * MathF.Sqrt(2f);
        v.TargetR = gain * MathF.Sin(angle) * MathF.Sqrt(2f);
    }

    /// <summary>Mixes <paramref name="frames"/> stereo frames into <paramref name="output"/> (interleaved left, right); at twice the clips' rate the count must be even.</summary>
    public void Render(Span<float> output, int frames)
    {
        if (frames % factor != 0) throw new ArgumentException($"{frames} frames do not split into the {factor}× rate", nameof(frames));
        int busFrames = frames / factor;
        if (busLeft.Length < busFrames) { busLeft = new float[busFrames]; busRight = new float[busFrames]; }
        var left = busLeft.AsSpan(0, busFrames);
        var right = busRight.AsSpan(0, busFrames);
        left.Clear();
        right.Clear();
        foreach (var v in voices) MixVoice(v, left, right);

        if (factor == 2)
        {
            upLeft!.Process(left, output, 0);
            upRight!.Process(right, output, 1);
        }
        else
        {
            for (int i = 0; i < busFrames; i++) { output[2 * i] = left[i]; output[2 * i + 1] = right[i]; }
        }
        limiter.Process(output, frames);
    }

    private static void MixVoice(Voice v, Span<float> left, Span<float> right)
    {
        if (v.Finished || v.Held) return;
        var s = v.Samples;
        int frames = left.Length, length = s.Length;
        float gl = v.GainL, gr = v.GainR;
        float dl = (v.TargetL - gl) / frames, dr = (v.TargetR - gr) / frames;
        double pos = v.Position, rate = v.Rate;
        for (int i = 0; i < frames; i++)
        {
            if (pos >= length)
            {
                if (!v.Loop) { v.Finished = true; break; }
                pos %= length;
            }
            int k = (int)pos;
            float frac = (float)(pos - k);
            // A loop's last sample leads into its first.
            float next = k + 1 < length ? s[k + 1] : v.Loop ? s[0] : 0f;
            float sample = s[k] + (next - s[k]) * frac;
            gl += dl; gr += dr;
            left[i] += sample * gl;
            right[i] += sample * gr;
            pos += rate;
        }
        v.Position = pos;
        v.GainL = v.TargetL;
        v.GainR = v.TargetR;
        if (v.Releasing && v.TargetL == 0 && v.TargetR == 0) v.Finished = true;
    }
}
