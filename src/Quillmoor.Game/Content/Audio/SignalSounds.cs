/*
 * Builds tones and noise bursts by advancing an oscillator phase or drawing noise per sample,
 * shaping each with an envelope and often filtering it. Spring and Snap start from Impacts.Metal;
 * Snap, Vending and Gunshot add Impacts.Thud; Gulps repeats Sweep. Length sets the buffer size,
 * but Vending, Gulps and Phone also use fixed times, so a new length there mainly cuts them or
 * adds silence. Filters and mixing change the level, which is why Normalise comes last; Blip alone
 * skips it.
 */
using static Quillmoor.Game.Content.Audio.SynthTools;

namespace Quillmoor.Game.Content.Audio;

/// <summary>Interface blips and machines: clicks, pick-up and put-down sweeps, a jingle, springs, the vending machine, the siren and the telephone.</summary>
internal static class SignalSounds
{
    public static float[] Blip(SynthTools t, float hz, float length)
    {
        var s = new float[Samples(length)];
        double ph = 0;
        // Sine and Hit stay within 1, so the factor 0.6 caps the peak without Normalise.
        for (int i = 0; i < s.Length; i++) { ph += hz / Rate; s[i] = Sine(ph) * Hit(i / (float)Rate, 0.002f, length * 0.3f) * 0.6f; }
        return s;
    }

    public static float[] Click(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        for (int i = 0; i < s.Length; i++) s[i] = t.Noise() * Hit(i / (float)Rate, 0.0005f, 0.006f);
        HighPass(s, 1500);
        return Normalise(s, 0.6f);
    }

    public static float[] Sweep(SynthTools t, float length, float fromHz, float toHz)
    {
        var s = new float[Samples(length)];
        double ph = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float x = i / (float)Rate;
            // Adds up the momentary pitch. Multiplying it by x instead would overshoot: a sweep
            // from 500 to 900 Hz would end at 1300 Hz.
            ph += (fromHz + (toHz - fromHz) * x / length) / Rate;
            s[i] = (Sine(ph) * 0.8f + Triangle(ph * 2) * 0.2f) * Swell(x, length, 0.01f, 0.12f);
        }
        return Normalise(s, 0.6f);
    }

    public static float[] Arpeggio(SynthTools t, float length, float[] notes)
    {
        var s = new float[Samples(length)];
        // The extra step leaves the last note room to ring: four notes in 1.2 s start 0.24 s
        // apart, and the last has 0.48 s. Each note's buffer runs to the end of the clip, so they
        // build up into a chord.
        float step = length / (notes.Length + 1);
        for (int k = 0; k < notes.Length; k++)
        {
            var note = new float[Samples(length - k * step)];
            double ph = 0;
            for (int i = 0; i < note.Length; i++) { ph += notes[k] / Rate; note[i] = (Sine(ph) + 0.3f * Sine(ph * 2)) * Hit(i / (float)Rate, 0.005f, 0.35f); }
            Mix(s, note, Samples(k * step), 0.5f);
        }
        return Normalise(s, 0.7f);
    }

    public static float[] Spring(SynthTools t, float length)
    {
        var s = Impacts.Metal(t, length, 900);
        // A 30 Hz wobble moves the gain between 0.4 and 1.6, which can lift Metal's 0.8 peak above
        // 1 until Normalise scales it back.
        for (int i = 0; i < s.Length; i++) s[i] *= 1 + 0.6f * MathF.Sin(i / (float)Rate * MathF.Tau * 30);
        return Normalise(s, 0.75f);
    }

    public static float[] Snap(SynthTools t, float length)
    {
        var s = Impacts.Metal(t, length, 700);
        Mix(s, Impacts.Thud(t, 0.3f, 90, 0.5f), 0, 0.8f);
        return Normalise(s, 0.9f);
    }

    public static float[] Vending(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        double ph = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float x = i / (float)Rate;
            // The cast matters: Rate is an int, so 100 / Rate would be zero and the hum would
            // stand still.
            ph += 100 / (float)Rate;
            s[i] = (Saw(ph, 100 / (float)Rate) * 0.3f + t.Noise() * 0.1f) * Swell(x, 1.1f, 0.05f, 0.1f);
        }
        LowPass(s, 800);
        // The motor's envelope reaches zero at 1.1 s, so the drop lands after a 0.1 s gap. A clip
        // of 1.2 s or less would lose it.
        Mix(s, Impacts.Thud(t, 0.5f, 110, 0.8f), Samples(1.2f), 1f);
        return Normalise(s, 0.8f);
    }

    public static float[] Gulps(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        for (int k = 0; k < 3; k++)
        {
            var g = Sweep(t, 0.18f, 260, 140);
            LowPass(g, 600);
            // The gulps start at 0.05, 0.41 and 0.77 s, and the last ends at 0.95 s.
            Mix(s, g, Samples(0.05f + k * 0.36f), 1f);
        }
        return Normalise(s, 0.7f);
    }

    public static float[] Zap(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        double ph = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float x = i / (float)Rate;
            // Fresh noise for each sample jitters the pitch between 80 and 160 Hz, which roughens
            // the tone. Saw gets the same step that moves the phase, as its band-limiting depends
            // on it.
            float step = (120 + 40 * t.Noise()) / Rate;
            ph += step;
            s[i] = (Saw(ph, step) * 0.6f + t.Noise() * 0.4f) * Hit(x, 0.005f, 0.25f);
        }
        return Normalise(s, 0.8f);
    }

    public static float[] Gunshot(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        for (int i = 0; i < s.Length; i++) s[i] = t.Noise() * Hit(i / (float)Rate, 0.0008f, 0.08f);
        LowPass(s, 3500);
        Mix(s, Impacts.Thud(t, 0.4f, 50, 1f), 0, 1f);
        return Normalise(s, 0.95f);
    }

    public static float[] Hiss(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        // With a 0.9 s release, a 1.6 s hiss begins to fade at 0.7 s.
        for (int i = 0; i < s.Length; i++) s[i] = t.Noise() * Swell(i / (float)Rate, length, 0.05f, 0.9f);
        HighPass(s, 2000);
        return Normalise(s, 0.6f);
    }

    public static float[] Buzz(SynthTools t, float length, float hz)
    {
        var s = new float[Samples(length)];
        double ph = 0;
        for (int i = 0; i < s.Length; i++) { ph += hz / Rate; s[i] = Square(ph, hz / Rate) * 0.4f * Swell(i / (float)Rate, length, 0.02f, 0.1f); }
        LowPass(s, 1500);
        return Normalise(s, 0.6f);
    }

    /// <summary>A wailing police siren, rising and falling every 1.5 s, over the whole loop.</summary>
    public static float[] Siren(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        double ph = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float x = i / (float)Rate;
            // Runs from 0 to 1 and back, giving 650 to 1300 Hz. Render does not declick loops, so
            // length should hold whole sweeps: 6 s holds four, and the pitch meets itself at the
            // join.
            float sweep = 0.5f - 0.5f * MathF.Cos(x / 1.5f * MathF.Tau);
            float step = (650 + 650 * sweep) / Rate;
            ph += step;
            s[i] = Saw(ph, step) * 0.5f + Square(ph, step) * 0.2f;
        }
        LowPass(s, 3000);
        return Normalise(s, 0.7f);
    }

    /// <summary>An old telephone bell: a second and a bit of ringing, then silence, over a 3 s loop.</summary>
    public static float[] Phone(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        double a = 0, b = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float x = i / (float)Rate;
            a += 1250 / (float)Rate;
            b += 1620 / (float)Rate;
            // Twenty strikes a second make 24 in the 1.2 s ring. The wider edge softens each one,
            // and the silence after it lets the loop join without a click.
            float strike = x < 1.2f ? Gate(x * 20, edge: 0.15) : 0;
            s[i] = (Sine(a) + Sine(b) * 0.7f) * strike * Swell(x, 1.2f, 0.01f, 0.05f);
        }
        return Normalise(s, 0.6f);
    }
}
