/*
 * Synthesises voice-like clips as arrays of samples. All but the cough describe a sound by curves
 * of pitch and loudness over seconds, which Voice turns into a noisy pulse, filters once per
 * formant and sums. Sounds of several syllables render each one apart and mix it into a longer
 * buffer at its start time, then normalise the whole.
 */
using static Quillmoor.Game.Content.Audio.SynthTools;

namespace Quillmoor.Game.Content.Audio;

/// <summary>Voices made from a pulse at the voice's pitch shaped by vowel formants: cries, shouts, coughs, groans, a laugh, a dog.</summary>
internal static class Voices
{
    /// <summary>
    /// Formant centres in Hz. Their order matters, as Voice weights them by position: 800 at full
    /// level, 1200 at a half, 2600 at a third.
    /// </summary>
    public static readonly float[] VowelA = { 800, 1200, 2600 };
    public static readonly float[] VowelO = { 500, 850, 2500 };
    public static readonly float[] VowelU = { 350, 700, 2400 };

    /// <summary>A voiced sound: pitch in Hz at each moment, through three formants, with some breath.</summary>
    private static float[] Voice(SynthTools t, float length, Func<float, float> pitch, float[] formants, float breath, Func<float, float> loudness)
    {
        int n = Samples(length);
        var src = new float[n];
        // Phase in cycles, summed step by step rather than taken as pitch times time, so a moving
        // pitch bends the wave without jumps.
        double ph = 0;
        for (int i = 0; i < n; i++)
        {
            float x = i / (float)Rate;
            float step = pitch(x) / Rate;
            ph += step;
            float pulse = Saw(ph, step) * 0.7f + Square(ph, step) * 0.3f;
            src[i] = (pulse + t.Noise() * breath) * loudness(x);
        }
        var outp = new float[n];
        for (int f = 0; f < formants.Length; f++)
        {
            // The filter works in place, so each formant needs a fresh copy of the source; a
            // shared one would pass through every earlier filter too.
            var band = (float[])src.Clone();
            float centre = formants[f];
            BandPass(band, _ => centre, 6f);
            Mix(outp, band, 0, 1f / (f + 1));
        }
        return Normalise(outp, 0.85f);
    }

    /// <summary>
    /// Rising peaks at 1.5 times the base pitch about 36% of the way in, and from 71% on the Min
    /// holds it at the base; otherwise the pitch slides from 1.3 to 0.9 times.
    /// </summary>
    public static float[] Cry(SynthTools t, float length, float basePitch, bool rising)
    {
        return Voice(t, length,
            x => basePitch * (rising ? 1 + 0.5f * MathF.Sin(MathF.Min(1, x / length * 1.4f) * MathF.PI) : 1.3f - 0.4f * x / length)
                 * (1 + 0.04f * MathF.Sin(x * 38f)),
            VowelA, 0.25f, x => Swell(x, length, 0.04f, 0.3f));
    }

    public static float[] Shout(SynthTools t, float length, float basePitch, float[] vowel) =>
        Voice(t, length, x => basePitch * (1.15f - 0.25f * x / length) * (1 + 0.02f * MathF.Sin(x * 30f)), vowel, 0.2f, x => Swell(x, length, 0.03f, 0.25f));

    public static float[] Groan(SynthTools t, float length, float basePitch) =>
        Voice(t, length, x => basePitch * (1 - 0.3f * x / length) * (1 + 0.06f * MathF.Sin(x * 11f)), VowelU, 0.5f, x => Swell(x, length, 0.3f, 0.8f));

    /// <summary>
    /// Syllables of 0.22 s start 0.3 s apart, so a gap parts them, and the seventh ends at 2.12 s.
    /// By then the pitch factor has dropped from 1.2 to 0.96 and the level from 1 to 0.52.
    /// </summary>
    public static float[] Laugh(SynthTools t, float length, float basePitch)
    {
        var s = new float[Samples(length)];
        int has = 7;
        for (int k = 0; k < has; k++)
        {
            float p = basePitch * (1.2f - k * 0.04f);
            var ha = Voice(t, 0.22f, x => p * (1 - x), VowelA, 0.5f, x => Hit(x, 0.02f, 0.07f));
            Mix(s, ha, Samples(0.1f + k * 0.3f), 1f - k * 0.08f);
        }
        return Normalise(s, 0.85f);
    }

    public static float[] Cough(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        float[] starts = { 0.02f, 0.34f, 0.62f };
        foreach (var start in starts)
        {
            // At 0.28 s, the bursts end at 0.30, 0.62 and 0.90 s, so none runs into the next.
            var burst = new float[Samples(0.28f)];
            for (int i = 0; i < burst.Length; i++)
            {
                float x = i / (float)Rate;
                burst[i] = t.Noise() * Hit(x, 0.01f, 0.07f) + Saw(x * 140, 140f / Rate) * 0.15f * Hit(x, 0.01f, 0.05f);
            }
            BandPass(burst, i => 900 - i * 0.05f, 1.5f);
            Mix(s, burst, Samples(start), t.Range(0.7f, 1f));
        }
        return Normalise(s, 0.85f);
    }

    public static float[] Bark(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        for (int k = 0; k < 2; k++)
        {
            // Falls from 420 to 210 Hz in its 0.25 s; this slope would reach zero pitch at 0.5 s.
            var woof = Voice(t, 0.25f, x => 420 * (1 - x * 2f), new[] { 700f, 1500f, 2800f }, 0.6f, x => Hit(x, 0.01f, 0.08f));
            Mix(s, woof, Samples(0.05f + k * 0.4f), 1f);
        }
        return Normalise(s, 0.9f);
    }

    /// <summary>A dog glad to be called: a rising whine and two short yips.</summary>
    public static float[] Yips(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        var whine = Voice(t, 0.45f, x => 620 + 500 * x, new[] { 900f, 1800f, 3000f }, 0.15f, x => Swell(x, 0.45f, 0.08f, 0.15f));
        Mix(s, whine, 0, 0.6f);
        for (int k = 0; k < 2; k++)
        {
            var yip = Voice(t, 0.16f, x => 900 * (1 - x * 2.5f), new[] { 1000f, 2000f, 3200f }, 0.4f, x => Hit(x, 0.008f, 0.05f));
            Mix(s, yip, Samples(0.5f + k * 0.24f), 1f);
        }
        return Normalise(s, 0.9f);
    }

    public static float[] Growl(SynthTools t, float length)
    {
        // Rendered LoopOverlap seconds longer than asked, to give Loop spare sound for the join.
        // The loudness flutters 28 times a second between 0.2 and 1.
        var s = Voice(t, length + LoopOverlap, x => 70 + 10 * MathF.Sin(x * 3f), VowelU, 0.9f, x => 0.6f + 0.4f * MathF.Sin(x * MathF.Tau * 28f));
        return Loop(s, length);
    }
}
