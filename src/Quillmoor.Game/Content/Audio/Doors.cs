/*
 * Builds door sounds from a few shared pieces and normalises after mixing, since added layers
 * change the peak. Creak band-passes a sparse click train; Slam and Safe combine Latch with a thud
 * from Impacts. Knock repeats Footsteps.Wood, whose even variants call CreakBurst here, so a
 * change to either class can be heard in the other.
 */
using static Quillmoor.Game.Content.Audio.SynthTools;

namespace Quillmoor.Game.Content.Audio;

/// <summary>Doors and locks: slow hinge creaks (a train of clicks through a resonance), slams, latches, a safe, knocking.</summary>
internal static class Doors
{
    /// <summary>A creak whose pitch glides from one frequency to another over its length.</summary>
    public static float[] Creak(SynthTools t, float length, float fromHz, float toHz)
    {
        var s = new float[Samples(length)];
        float next = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float x = i / (float)Rate;
            // The sine moves the click rate between 10 and 60 a second before noise is added. The
            // floor of 8 below caps the gap at 0.125 s and keeps the division positive.
            float rate = 35 + 25 * MathF.Sin(x * 4.3f) + 10 * t.Noise();
            if (x >= next) { s[i] = 1f; next = x + 1f / MathF.Max(8f, rate); }
        }
        BandPass(s, i => fromHz + (toHz - fromHz) * i / (float)s.Length, 18f);
        for (int i = 0; i < s.Length; i++) s[i] *= Swell(i / (float)Rate, length, 0.15f, 0.3f);
        return Normalise(s, 0.7f);
    }

    public static float[] CreakBurst(SynthTools t, float length, float hz) => Creak(t, length, hz, hz * 1.1f);

    public static float[] Slam(SynthTools t, float length)
    {
        var s = Impacts.Thud(t, length, 60, 1.4f);
        Mix(s, Latch(t, 0.2f, 1), Samples(0.05f), 0.4f);
        return Normalise(s, 0.95f);
    }

    public static float[] Latch(SynthTools t, float length, int clicks)
    {
        var s = new float[Samples(length)];
        for (int k = 0; k < clicks; k++)
        {
            var c = Impacts.Metal(t, 0.12f, t.Range(1800, 2600));
            Mix(s, c, Samples(0.02f + k * 0.12f), 0.8f);
        }
        return Normalise(s, 0.7f);
    }

    public static float[] Safe(SynthTools t, float length)
    {
        var s = Latch(t, length, 5);
        // The thud fills the last half second, so length must be at least 0.5. The fifth click
        // ends at 0.62 s; from a length of 1.12 the thud follows it.
        Mix(s, Impacts.Thud(t, 0.5f, 50, 1.5f), Samples(length - 0.5f), 1f);
        return Normalise(s, 0.9f);
    }

    public static float[] Knock(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        for (int k = 0; k < 3; k++) Mix(s, Footsteps.Wood(t, 2 + k % 2), Samples(0.05f + k * 0.28f), 1f);
        return Normalise(s, 0.9f);
    }
}
