using System.Numerics;
using Quillmoor.Engine.Audio;

namespace Quillmoor.Desktop.Audio;

/// <summary>
/// Mixes the scene's audio sources into stereo. Each frame <see cref="Sync"/> follows the sources:
/// a source that starts (or restarts) gets a voice at its play position, a position set while
/// playing moves the voice there, volume and pitch are taken over, one-shots start voices of
/// their own, and a source that stops fades out. Spatial voices fade with distance from the
/// listener and pan by where they are on the listener's right or left; with no listener the
/// world is silent. While the world is paused the voices already playing hold still and silent
/// (their sources do not advance, so they must not run ahead and be pulled back), and sounds that
/// start meanwhile (a panel's clicks) play. <see cref="Render"/> then fills output buffers.
/// </summary>
internal sealed class SoundMixer(ClipBank clips, int outputRate)
{
    public const float MasterGain = 0.8f;

    /// <summary>How far the voice may run ahead of its source before it is moved back: the output buffers play ahead of the frame.</summary>
    public const float SeekTolerance = 0.3f;

    private readonly Dictionary<AudioSource, Voice> bySource = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, int> oneShotsSeen = new(ReferenceEqualityComparer.Instance);
    private readonly List<Voice> voices = new();
    private readonly HashSet<AudioSource> seen = new(ReferenceEqualityComparer.Instance);
    private bool holding;

    public IReadOnlyList<Voice> Voices => voices;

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
            if (v is not null) v.Releasing = true;
            v = new Voice(clips.For(clip.Name), s) { PlayCount = s.PlayCount };
            v.Position = s.Time * clips.SampleRate;
            bySource[s] = v;
            voices.Add(v);
        }
        else
        {
            double ahead = v.Position / clips.SampleRate - s.Time;
            double length = v.Samples.Length / (double)clips.SampleRate;
            if (v.Loop && ahead < -length / 2) ahead += length;
            if (ahead < -0.05 || ahead > SeekTolerance) v.Position = s.Time * clips.SampleRate;
        }
        v.Loop = s.Loop || clip.Loop;
        v.Rate = Pitch(s);
        v.Where = s.Owner.Position;
        v.Spatial = s.Spatial;
        v.MaxDistance = s.MaxDistance;
        v.Volume = s.Volume;
    }

    private static float Pitch(AudioSource s) => Math.Clamp(MathF.Abs(s.Pitch), 0.05f, 4f);

    private static void Aim(Voice v, Listener? listener)
    {
        float gain = v.Releasing ? 0f : Math.Clamp(v.Volume, 0f, 1f) * MasterGain;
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
        v.TargetL = gain * MathF.Cos(angle) * MathF.Sqrt(2f) * 0.75f;
        v.TargetR = gain * MathF.Sin(angle) * MathF.Sqrt(2f) * 0.75f;
    }

    /// <summary>Mixes <paramref name="frames"/> stereo frames into <paramref name="output"/> (interleaved left, right).</summary>
    public void Render(Span<float> output, int frames)
    {
        output[..(frames * 2)].Clear();
        double step = clips.SampleRate / (double)outputRate;
        foreach (var v in voices)
        {
            if (v.Finished || v.Held) continue;
            var s = v.Samples;
            float gl = v.GainL, gr = v.GainR;
            float dl = (v.TargetL - gl) / frames, dr = (v.TargetR - gr) / frames;
            double pos = v.Position, rate = step * v.Rate;
            for (int i = 0; i < frames; i++)
            {
                if (pos >= s.Length - 1)
                {
                    if (!v.Loop) { v.Finished = true; break; }
                    pos %= s.Length - 1;
                }
                int k = (int)pos;
                float frac = (float)(pos - k);
                float sample = s[k] + (s[k + 1] - s[k]) * frac;
                gl += dl; gr += dr;
                output[i * 2] += sample * gl;
                output[i * 2 + 1] += sample * gr;
                pos += rate;
            }
            v.Position = pos;
            v.GainL = v.TargetL;
            v.GainR = v.TargetR;
            if (v.Releasing && v.TargetL == 0 && v.TargetR == 0) v.Finished = true;
        }
        for (int i = 0; i < frames * 2; i++)
        {
            float x = output[i];
            // Gentle limiter: loud scenes saturate instead of wrapping.
            output[i] = x / (1f + MathF.Abs(x) * 0.3f);
        }
    }
}
