/*
 * Synthesises background loops as sample buffers: noise is shaped by a slow gain, filtered in
 * place, then overlaid with quieter one-shot sounds through Mix. House and Wind start from the
 * same WindRaw, and House takes its creaks and its step from Doors and Footsteps. Buffers stay
 * LoopSamples(length) long until Loopable, the last step, joins them into a loop and then sets the
 * peak.
 */
using static Quillmoor.Game.Content.Audio.SynthTools;

namespace Quillmoor.Game.Content.Audio;

/// <summary>Loops of background: an old house breathing and creaking, night forest with wind and an owl, a fire, wind alone. Each fades into itself at the loop point.</summary>
internal static class Ambience
{
    public static float[] House(SynthTools t, float length)
    {
        var s = WindRaw(t, length);
        for (int i = 0; i < s.Length; i++) s[i] *= 0.4f;
        foreach (var at in new[] { 1.5f, 5.2f, 8.6f })
            Mix(s, Doors.Creak(t, t.Range(0.8f, 1.6f), t.Range(180, 300), t.Range(250, 450)), Samples(at), 0.5f);
        Mix(s, Footsteps.Wood(t, 3), Samples(10.5f), 0.25f);
        return Loopable(s, length);
    }

    public static float[] Forest(SynthTools t, float length, bool owl)
    {
        var s = new float[LoopSamples(length)];
        for (int i = 0; i < s.Length; i++)
        {
            float x = i / (float)Rate;
            // The gain is 0.5 at both ends of the loop: the first sine makes two whole cycles over
            // length and is zero there, which cancels the second sine, whose period is not tied to
            // length.
            s[i] = t.Noise() * (0.5f + 0.5f * MathF.Sin(x * MathF.Tau / length * 2) * MathF.Sin(x * 1.3f));
        }
        BandPass(s, _ => 3000, 0.8f);
        for (int i = 0; i < s.Length; i++) s[i] *= 0.3f;
        var crickets = new float[s.Length];
        double ph = 0;
        for (int i = 0; i < crickets.Length; i++)
        {
            float x = i / (float)Rate;
            ph += 4400 / (float)Rate;
            // Phase counts cycles, so the gates give 30 chirps a second inside 1.5 bursts a
            // second, or 20 chirp periods to a burst period.
            crickets[i] = Sine(ph) * Gate(x * 30) * Gate(x * 1.5f, edge: 0.02);
        }
        Mix(s, crickets, 0, 0.04f);
        if (owl)
            foreach (var at in new[] { 3f, 3.5f, 10f, 10.5f })
                Mix(s, Hoot(), Samples(at), 0.3f);
        return Loopable(s, length);
    }

    private static float[] Hoot()
    {
        var s = new float[Samples(0.45f)];
        double ph = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float x = i / (float)Rate;
            ph += (380 - 40 * x) / Rate;
            s[i] = Sine(ph) * Swell(x, 0.45f, 0.06f, 0.25f);
        }
        return s;
    }

    public static float[] Fire(SynthTools t, float length)
    {
        var s = new float[LoopSamples(length)];
        for (int i = 0; i < s.Length; i++) s[i] = t.Noise();
        LowPass(s, 300);
        for (int i = 0; i < s.Length; i++) s[i] *= 0.8f;
        for (int k = 0; k < 80; k++)
        {
            var pop = new float[Samples(0.02f)];
            for (int i = 0; i < pop.Length; i++) pop[i] = t.Noise() * Hit(i / (float)Rate, 0.0003f, 0.003f);
            // The upper bound leaves room for a whole 0.02 s pop. The count is fixed at 80, so a
            // longer loop crackles more sparsely.
            Mix(s, pop, (int)t.Range(0, s.Length - pop.Length), t.Range(0.1f, 0.6f));
        }
        return Loopable(s, length);
    }

    public static float[] Wind(SynthTools t, float length) => Loopable(WindRaw(t, length), length);

    private static float[] WindRaw(SynthTools t, float length)
    {
        var s = new float[LoopSamples(length)];
        for (int i = 0; i < s.Length; i++)
        {
            float x = i / (float)Rate;
            // Squaring the sine gives three gusts per loop, with the gain between 0.4 and 1 and
            // back at 0.4 at both ends.
            s[i] = t.Noise() * (0.4f + 0.6f * MathF.Pow(MathF.Sin(x * MathF.PI / length * 3), 2));
        }
        BandPass(s, i => 400 + 250 * MathF.Sin(i / (float)Rate * 0.9f), 2f);
        return s;
    }

    private static float[] Loopable(float[] s, float length) => Normalise(Loop(s, length), 0.8f);
}
