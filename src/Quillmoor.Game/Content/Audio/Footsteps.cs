/*
 * Synthesises single steps by shaping noise, and for harder ground a sine, with short Hit
 * envelopes, then filtering and normalising. The variant number shifts pitch, filter or decay so
 * that repeated steps differ. Crouch reworks the output of Land, and Wood also serves door knocks
 * and house sounds, so changes to those two carry further.
 */
using static Quillmoor.Game.Content.Audio.SynthTools;

namespace Quillmoor.Game.Content.Audio;

/// <summary>Steps by ground: a dull scuff on earth, a hollow knock on boards, a hard tick on stone, a hush when crouching.</summary>
internal static class Footsteps
{
    public static float[] Land(SynthTools t, int variant)
    {
        var s = new float[Samples(0.22f)];
        // Variant 2.5 is neutral: variant 0 gives 0.85 and a 765 Hz cutoff, variant 5 gives 1.15
        // and 1035 Hz.
        float pitch = 1f + (variant - 2.5f) * 0.06f;
        for (int i = 0; i < s.Length; i++)
        {
            float x = i / (float)Rate;
            s[i] = t.Noise() * Hit(x, 0.006f, 0.05f * pitch) + t.Noise() * 0.3f * Hit(x, 0.03f, 0.08f);
        }
        LowPass(s, 900 * pitch);
        return Normalise(s, 0.7f);
    }

    public static float[] Wood(SynthTools t, int variant)
    {
        var s = new float[Samples(0.3f)];
        float f = 150 + variant * 14;
        double ph = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float x = i / (float)Rate;
            // The pitch sags as the knock fades: variant 2 starts at 178 Hz and ends near 146 Hz.
            ph += f * (1 - x * 0.6f) / Rate;
            s[i] = Sine(ph) * Hit(x, 0.003f, 0.06f) * 0.8f + t.Noise() * Hit(x, 0.002f, 0.025f) * 0.5f;
        }
        LowPass(s, 2200);
        if (variant % 2 == 0) Mix(s, Doors.CreakBurst(t, 0.12f, 420 + variant * 30), Samples(0.05f), 0.25f);
        return Normalise(s, 0.75f);
    }

    public static float[] Stone(SynthTools t, int variant)
    {
        var s = new float[Samples(0.2f)];
        double ph = 0;
        float f = 1100 + variant * 90;
        for (int i = 0; i < s.Length; i++)
        {
            float x = i / (float)Rate;
            ph += f / Rate;
            s[i] = t.Noise() * Hit(x, 0.001f, 0.012f) + Sine(ph) * Hit(x, 0.001f, 0.03f) * 0.2f + t.Noise() * 0.15f * Hit(x, 0.01f, 0.05f);
        }
        HighPass(s, 300);
        return Normalise(s, 0.65f);
    }

    public static float[] Crouch(SynthTools t, int variant)
    {
        var s = Land(t, variant);
        // Land is already filtered and normalised, so this second pass only dulls it; the level
        // must be set again afterwards to bring the peak down from 0.7 to 0.3.
        LowPass(s, 500);
        return Normalise(s, 0.3f);
    }

    public static float[] Landing(SynthTools t)
    {
        var s = new float[Samples(0.35f)];
        double ph = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float x = i / (float)Rate;
            // The thump drops quickly from 100 Hz towards 60 Hz and is near 62 Hz after 0.1 s.
            ph += (60 + 40 * MathF.Exp(-x * 30)) / Rate;
            s[i] = Sine(ph) * Hit(x, 0.004f, 0.09f) + t.Noise() * 0.5f * Hit(x, 0.003f, 0.04f);
        }
        LowPass(s, 1200);
        return Normalise(s, 0.8f);
    }
}
