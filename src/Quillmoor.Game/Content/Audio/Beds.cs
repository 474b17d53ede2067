using static Quillmoor.Game.Content.Audio.SynthTools;

namespace Quillmoor.Game.Content.Audio;

/// <summary>
/// The beds that lie under every scene — the night wind, the far wood, the house settling, a
/// clock, a fridge — and the far calls heard over them now and then: an owl, a dog. The loops are
/// long and uneven inside, so the ear does not catch them coming round.
/// </summary>
internal static class Beds
{
    /// <summary>Wind in gusts: a low roar, a moving whoosh, and leaves that hiss when it blows hardest.</summary>
    public static float[] Wind(SynthTools t, float length)
    {
        int n = LoopSamples(length);
        // Gusts come round a whole number of times per loop, so the swell meets itself at the seam.
        float Gust(float x) => Math.Clamp(0.5f + 0.22f * MathF.Sin(MathF.Tau * 3 * x / length)
            + 0.16f * MathF.Sin(MathF.Tau * 7 * x / length + 1f) + 0.1f * MathF.Sin(MathF.Tau * 13 * x / length + 2f), 0.1f, 1f);

        var roar = Noise(t, n);
        LowPass(roar, 140);
        LowPass(roar, 140);
        var whoosh = Noise(t, n);
        BandPass(whoosh, i => 260 + 260 * Gust(i / (float)Rate), 1.3f);
        var leaves = Noise(t, n);
        HighPass(leaves, 1800);
        LowPass(leaves, 4000);
        LowPass(leaves, 4000);
        var s = new float[n];
        for (int i = 0; i < n; i++)
        {
            float g = Gust(i / (float)Rate);
            s[i] = roar[i] * 2.2f * (0.6f + 0.4f * g) + whoosh[i] * 0.55f * g + leaves[i] * 0.12f * g * g;
        }
        return Loopable(s, length, 0.8f);
    }

    /// <summary>The wood at night from afar: a soft hush of leaves, crickets in the grass, a bough that creaks, a twig.</summary>
    public static float[] FarWood(SynthTools t, float length)
    {
        int n = LoopSamples(length);
        var s = Noise(t, n);
        HighPass(s, 250);
        // Far off, the wood's high rustle is lost: only its murmur comes across.
        for (int k = 0; k < 3; k++) LowPass(s, 900);
        for (int i = 0; i < n; i++) s[i] *= 0.5f * (0.75f + 0.25f * MathF.Sin(MathF.Tau * 2 * i / (float)Rate / length));
        foreach (var (hz, rate, offset) in new[] { (4300f, 28f, 0f), (4650f, 31f, 0.37f), (3900f, 24f, 0.71f) })
        {
            var cricket = new float[n];
            double ph = 0;
            for (int i = 0; i < n; i++)
            {
                float x = i / (float)Rate;
                ph += hz / Rate;
                // Each one chirps in bursts and rests between them.
                cricket[i] = Sine(ph) * Gate(x * rate, 0.45, 0.12) * Gate(x / 2.6f + offset, 0.55, 0.1);
            }
            Mix(s, cricket, 0, 0.02f);
        }
        foreach (var at in new[] { 4.2f, 15.5f })
        {
            var bough = Doors.Creak(t, t.Range(1.2f, 2f), t.Range(120, 170), t.Range(150, 210));
            LowPass(bough, 700);
            Mix(s, bough, Samples(at), 0.18f);
        }
        foreach (var at in new[] { 2.1f, 9.7f, 19.3f })
        {
            var twig = new float[Samples(0.04f)];
            for (int i = 0; i < twig.Length; i++) twig[i] = t.Noise() * Hit(i / (float)Rate, 0.0005f, 0.006f);
            LowPass(twig, 2500);
            Mix(s, twig, Samples(at), 0.35f);
        }
        return Loopable(s, length, 0.7f);
    }

    /// <summary>An old house at night: the hush of the rooms, timber ticking as it cools, floorboards and beams creaking, once a far knock.</summary>
    public static float[] HouseSettle(SynthTools t, float length)
    {
        int n = LoopSamples(length);
        var s = Noise(t, n);
        LowPass(s, 180);
        LowPass(s, 180);
        foreach (var at in new[] { 0.8f, 2.9f, 3.3f, 7.4f, 11.8f, 12.1f, 16.6f, 19.9f, 23.2f, 25.7f })
        {
            var tick = new float[Samples(0.08f)];
            tick[0] = 1f;
            BandPass(tick, _ => 1500 + 900 * (at % 1), 9f);
            Mix(s, tick, Samples(at), t.Range(0.5f, 1f));
        }
        foreach (var at in new[] { 5.1f, 14.2f, 21.6f })
        {
            var creak = Doors.Creak(t, t.Range(0.9f, 1.7f), t.Range(170, 260), t.Range(220, 380));
            LowPass(creak, 1800);
            Mix(s, creak, Samples(at), 0.9f);
        }
        var knock = Footsteps.Wood(t, 1);
        LowPass(knock, 600);
        Mix(s, knock, Samples(18.3f), 0.25f);
        return Loopable(s, length, 0.7f);
    }

    /// <summary>A fridge's compressor: mains hum and its overtones, wavering a little, with a faint rattle.</summary>
    public static float[] FridgeHum(SynthTools t, float length)
    {
        int n = LoopSamples(length);
        var s = new float[n];
        // Whole cycles of 50 Hz and of the wavers fit the loop, so it needs no seam.
        (float Hz, float Level)[] partials = { (50, 0.5f), (100, 1f), (150, 0.45f), (200, 0.3f), (300, 0.12f), (400, 0.06f) };
        for (int i = 0; i < n; i++)
        {
            float x = i / (float)Rate;
            float sum = 0;
            foreach (var (hz, level) in partials) sum += MathF.Sin(MathF.Tau * hz * x) * level;
            s[i] = sum * (0.9f + 0.1f * MathF.Sin(MathF.Tau * x / length * 3));
        }
        var rattle = Noise(t, n);
        BandPass(rattle, _ => 900, 4f);
        for (int i = 0; i < n; i++) s[i] += rattle[i] * 0.05f * (0.5f + 0.5f * MathF.Sin(MathF.Tau * 100 * i / (float)Rate));
        return Loopable(s, length, 0.6f);
    }

    /// <summary>A wall clock: tick and tock, a second apart, from a wooden case.</summary>
    public static float[] Clock(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        for (int k = 0; k < (int)length; k++)
        {
            var tick = new float[Samples(0.09f)];
            tick[0] = 1f;
            var body = (float[])tick.Clone();
            BandPass(tick, _ => k % 2 == 0 ? 3100 : 2500, 14f);
            BandPass(body, _ => 700, 5f);
            Mix(tick, body, 0, 0.6f);
            Mix(s, tick, Samples(k + 0.02f), 1f);
        }
        return Normalise(s, 0.6f);
    }

    /// <summary>A tawny owl: a long hoot, a pause, a short one and a long wavering one.</summary>
    public static float[] Owl(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        Mix(s, Hoot(t, 0.55f, 390, 0f), Samples(0.05f), 1f);
        Mix(s, Hoot(t, 0.16f, 370, 0f), Samples(1.25f), 0.6f);
        Mix(s, Hoot(t, 0.95f, 400, 0.05f), Samples(1.5f), 0.9f);
        LowPass(s, 1600);
        return Normalise(s, 0.7f);
    }

    private static float[] Hoot(SynthTools t, float length, float hz, float waver)
    {
        var s = new float[Samples(length)];
        double ph = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float x = i / (float)Rate;
            ph += hz * (1 - 0.12f * x / length) * (1 + waver * MathF.Sin(x * MathF.Tau * 9)) / Rate;
            s[i] = (Sine(ph) + 0.15f * Sine(ph * 2) + 0.05f * t.Noise()) * Swell(x, length, 0.05f, length * 0.5f);
        }
        return s;
    }

    /// <summary>A dog on a farm across the fields: three barks, dulled by distance, with the echo off the barns.</summary>
    public static float[] FarDog(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        Mix(s, Voices.Bark(t, 0.9f), Samples(0.05f), 1f);
        Mix(s, Voices.Bark(t, 0.9f), Samples(1.05f), 0.7f);
        LowPass(s, 900);
        LowPass(s, 900);
        var echo = (float[])s.Clone();
        Mix(s, echo, Samples(0.21f), 0.3f);
        return Normalise(s, 0.6f);
    }

    private static float[] Noise(SynthTools t, int n)
    {
        var s = new float[n];
        for (int i = 0; i < n; i++) s[i] = t.Noise();
        return s;
    }

    private static float[] Loopable(float[] s, float length, float peak) => Normalise(Loop(s, length), peak);
}
