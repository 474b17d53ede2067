/*
 * Synthesises struck and breaking sounds sample by sample, each as a new mono buffer that a last
 * Normalise scales to a fixed peak. Thud supplies the low body that Crash, Splinter, Pumpkin and
 * StoneGrind mix in, and Crash also scatters it as debris. Random choices draw from the one
 * SynthTools passed in, whose state moves on with each draw, so adding, dropping or reordering
 * draws changes the randomness that follows, even for the same seed.
 */
using static Quillmoor.Game.Content.Audio.SynthTools;

namespace Quillmoor.Game.Content.Audio;

/// <summary>Blows and breakages: thuds, ringing metal, crashes with falling debris, splintering wood, glass, bones, grinding stone.</summary>
internal static class Impacts
{
    public static float[] Thud(SynthTools t, float length, float freq, float weight)
    {
        var s = new float[Samples(length)];
        double ph = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float x = i / (float)Rate;
            // The pitch starts at 3.5 times freq and drops back with a 25 ms time constant, so 70
            // Hz opens at 245 Hz. Summing the phase per sample keeps the wave continuous while the
            // pitch moves.
            ph += freq * (1 + 2.5f * MathF.Exp(-x * 40)) / Rate;
            s[i] = Sine(ph) * Hit(x, 0.002f, 0.08f * weight) + t.Noise() * Hit(x, 0.001f, 0.02f) * 0.6f;
        }
        LowPass(s, 1800);
        return Normalise(s, 0.9f);
    }

    public static float[] Metal(SynthTools t, float length, float baseFreq)
    {
        var s = new float[Samples(length)];
        float[] ratios = { 1f, 2.76f, 5.4f, 8.93f, 13.3f };
        float[] decays = { 0.5f, 0.35f, 0.2f, 0.12f, 0.07f };
        for (int p = 0; p < ratios.Length; p++)
        {
            double ph = t.Range(0, 1);
            for (int i = 0; i < s.Length; i++)
            {
                float x = i / (float)Rate;
                ph += baseFreq * ratios[p] / Rate;
                s[i] += Sine(ph) * Hit(x, 0.001f, decays[p]) / (p + 1);
            }
        }
        for (int i = 0; i < Samples(0.02f) && i < s.Length; i++) s[i] += t.Noise() * (1 - i / (float)Samples(0.02f));
        return Normalise(s, 0.8f);
    }

    public static float[] Crash(SynthTools t, float length, int debris)
    {
        var s = new float[Samples(length)];
        for (int i = 0; i < s.Length; i++)
        {
            float x = i / (float)Rate;
            s[i] = t.Noise() * Hit(x, 0.005f, 0.35f);
        }
        LowPass(s, 2500);
        var rumble = Thud(t, MathF.Min(length, 1.2f), 45, 3f);
        Mix(s, rumble, 0, 0.8f);
        for (int k = 0; k < debris; k++)
        {
            var piece = Thud(t, 0.12f, t.Range(150, 900), 0.3f);
            // The power above 1 crowds debris towards the start: a draw of 0.5 becomes 0.33, about
            // 0.62 s into a 2.2 s crash.
            int at = (int)(Samples(length * 0.85f) * MathF.Pow(t.Range(0, 1), 1.6f));
            Mix(s, piece, at, t.Range(0.05f, 0.3f));
        }
        return Normalise(s, 0.9f);
    }

    public static float[] Splinter(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        for (int k = 0; k < 14; k++)
        {
            var crack = new float[Samples(0.05f)];
            for (int i = 0; i < crack.Length; i++) crack[i] = t.Noise() * Hit(i / (float)Rate, 0.0005f, 0.01f);
            Mix(s, crack, (int)(Samples(length * 0.6f) * t.Range(0, 1) * t.Range(0, 1)), t.Range(0.3f, 1f));
        }
        // Filtering comes before the 90 Hz thud is mixed in, since a band around 1400 Hz would
        // remove most of it.
        BandPass(s, _ => 1400, 2f);
        Mix(s, Thud(t, 0.4f, 90, 0.6f), 0, 0.6f);
        return Normalise(s, 0.9f);
    }

    public static float[] Glass(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        for (int k = 0; k < 30; k++)
        {
            float f = t.Range(2500, 7000);
            int at = (int)(Samples(length * 0.7f) * MathF.Pow(t.Range(0, 1), 2f));
            var ting = new float[Samples(0.15f)];
            double ph = 0;
            for (int i = 0; i < ting.Length; i++) { ph += f / Rate; ting[i] = Sine(ph) * Hit(i / (float)Rate, 0.0005f, 0.03f); }
            Mix(s, ting, at, t.Range(0.1f, 0.5f));
        }
        // This loop does not test s.Length, so length must be at least 0.08 s.
        for (int i = 0; i < Samples(0.08f); i++) s[i] += t.Noise() * Hit(i / (float)Rate, 0.0005f, 0.02f);
        return Normalise(s, 0.8f);
    }

    public static float[] Pumpkin(SynthTools t, float length)
    {
        var s = Thud(t, length, 80, 1.2f);
        var squelch = new float[Samples(0.4f)];
        for (int i = 0; i < squelch.Length; i++) squelch[i] = t.Noise() * Hit(i / (float)Rate, 0.01f, 0.12f);
        // The centre falls with the sample index: over 0.4 s, 8820 samples, it slides from 600 Hz
        // to about 335 Hz.
        BandPass(squelch, i => 600 - i * 0.03f, 3f);
        Mix(s, squelch, Samples(0.02f), 0.8f);
        return Normalise(s, 0.9f);
    }

    public static float[] Bones(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        // The count is fixed, so a shorter clip is denser: at 0.17 s the 40 clicks start within
        // 0.136 s.
        for (int k = 0; k < 40; k++)
        {
            var click = new float[Samples(0.04f)];
            float f = t.Range(900, 2600);
            double ph = 0;
            for (int i = 0; i < click.Length; i++) { ph += f / Rate; click[i] = (Sine(ph) * 0.7f + t.Noise() * 0.3f) * Hit(i / (float)Rate, 0.0005f, 0.008f); }
            Mix(s, click, (int)(Samples(length * 0.8f) * MathF.Pow(t.Range(0, 1), 1.5f)), t.Range(0.2f, 1f));
        }
        return Normalise(s, 0.8f);
    }

    public static float[] StoneGrind(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        for (int i = 0; i < s.Length; i++)
        {
            float x = i / (float)Rate;
            float wobble = 0.6f + 0.4f * MathF.Sin(x * 23f) * MathF.Sin(x * 7f);
            s[i] = t.Noise() * wobble * Swell(x, length, 0.2f, 0.5f);
        }
        LowPass(s, 350);
        // Places the closing thud to end with the clip, starting at 2.4 s of 3 s. Below 0.6 s,
        // Samples clamps the start to 1 and Mix cuts the tail.
        Mix(s, Thud(t, 0.6f, 40, 2f), Samples(length - 0.6f), 0.7f);
        return Normalise(s, 0.85f);
    }
}
