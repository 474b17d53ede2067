/*
 * Places short notes and drum hits into one long buffer at times counted in beats or equal steps,
 * then scales the whole with Normalise. Mix adds overlapping sounds and drops whatever runs past
 * the end, so tails never wrap round to a loop's start. Chase and Drums count half-second beats,
 * while MusicBox and Win divide their length evenly among a fixed list. Stab and Bell return
 * unscaled levels, and the gains given to Mix set the balance between layers.
 */
using static Quillmoor.Game.Content.Audio.SynthTools;

namespace Quillmoor.Game.Content.Audio;

/// <summary>The music: the chase theme (32 s at 120 beats a minute, sixteen bars, so its loop and the 24 s resume point fall on the beat), a music box, the win theme, drums.</summary>
internal static class Music
{
    private const float Beat = 0.5f;

    /// <summary>
    /// Note 69 is 440 Hz and 12 notes double the pitch, so 38 gives about 73.4 Hz.
    /// </summary>
    private static float Midi(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    public static float[] Chase(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        // D minor with a flattened second: the bass walks D, D, Bb, A, bar by bar.
        int[] bass = { 38, 38, 34, 33 };
        for (int beat = 0; beat < (int)(length / Beat); beat++)
        {
            int bar = beat / 4;
            float at = beat * Beat;
            Mix(s, Impacts.Thud(t, 0.35f, 55, 0.7f), Samples(at), beat % 4 == 0 ? 0.9f : 0.55f);
            if (beat % 2 == 1) Mix(s, Heartbeat(t), Samples(at + 0.25f), 0.35f);
            int root = bass[bar % bass.Length];
            // A stab jumps an octave when beat + eighth divides by 3: the first stab of beats 0
            // and 3, the second of beat 2. This three-beat pattern drifts against the four-beat
            // bar.
            for (int eighth = 0; eighth < 2; eighth++)
                Mix(s, Stab(t, Midi(root + 12 * ((beat + eighth) % 3 == 0 ? 1 : 0)), 0.22f), Samples(at + eighth * Beat / 2), 0.35f);
            // Enters from bar 4, on the third beat of every second bar: first at beat 22, 11 s in.
            if (bar >= 4 && beat % 8 == 6) Mix(s, Stab(t, Midi(root + 13), 0.9f), Samples(at), 0.25f);
        }
        var drone = new float[s.Length];
        double ph1 = 0, ph2 = 0;
        for (int i = 0; i < drone.Length; i++)
        {
            float x = i / (float)Rate;
            float step1 = Midi(26) / Rate, step2 = Midi(26) * 1.5f * (1 + 0.003f * MathF.Sin(x * 0.7f)) / Rate;
            ph1 += step1;
            ph2 += step2;
            // The level swings between 0.2 and 1 every 8 s, so 32 s holds four whole swings and
            // the loop joins at the same loudness.
            drone[i] = (Saw(ph1, step1) + Saw(ph2, step2) * 0.6f) * (0.6f + 0.4f * MathF.Sin(x * MathF.Tau / 8f));
        }
        LowPass(drone, 400);
        Mix(s, drone, 0, 0.25f);
        var tremolo = new float[s.Length];
        double ph3 = 0;
        for (int i = 0; i < tremolo.Length; i++)
        {
            float x = i / (float)Rate;
            ph3 += Midi(86) / Rate;
            tremolo[i] = Sine(ph3) * Gate(x * 12) * (x > 16 ? 1 : x / 16);
        }
        Mix(s, tremolo, 0, 0.05f);
        // The beats stand far above the drone; evened out, the whole theme carries over the night.
        Normalise(s, 1f);
        // The threshold is an absolute level, so the peak must already be 1. An envelope of 1 is
        // four times 0.25 and gets a gain of about 0.40.
        Compress(s, 0.25f, 3f, attack: 0.0005f);
        return Normalise(s, 0.85f);
    }

    private static float[] Heartbeat(SynthTools t) => Impacts.Thud(t, 0.2f, 45, 0.5f);

    private static float[] Stab(SynthTools t, float hz, float length)
    {
        var s = new float[Samples(length)];
        double a = 0, b = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float x = i / (float)Rate;
            a += hz / Rate;
            b += hz * 1.007f / Rate;
            s[i] = (Saw(a, hz / Rate) + Saw(b, hz * 1.007f / Rate)) * 0.5f * Hit(x, 0.005f, length * 0.4f);
        }
        LowPass(s, 1600);
        return s;
    }

    public static float[] MusicBox(SynthTools t, float length)
    {
        int[] tune = { 74, 77, 81, 80, 77, 74, 73, 74, 70, 69, 74, 77 };
        var s = new float[Samples(length)];
        // At 12 s each note gets 1 s but rings for 2.5 s, so neighbours overlap.
        float step = length / tune.Length;
        for (int k = 0; k < tune.Length; k++) Mix(s, Bell(Midi(tune[k]), step * 2.5f), Samples(k * step), 0.5f);
        return Normalise(s, 0.6f);
    }

    public static float[] Win(SynthTools t, float length)
    {
        int[] chords = { 60, 65, 67, 60, 57, 65, 67, 72 };
        var s = new float[Samples(length)];
        float bar = length / chords.Length;
        for (int k = 0; k < chords.Length; k++)
            foreach (int interval in new[] { 0, 4, 7 })
                Mix(s, Bell(Midi(chords[k] + interval), bar * 1.5f), Samples(k * bar), 0.3f);
        return Normalise(s, 0.7f);
    }

    public static float[] Drums(SynthTools t, float length)
    {
        var s = new float[Samples(length)];
        // At 8 s the last of 16 hits starts at 7.5 s and its 0.5 s thud ends with the clip,
        // leaving no tail to cut.
        for (int beat = 0; beat < (int)(length / Beat); beat++)
            Mix(s, Impacts.Thud(t, 0.5f, beat % 4 == 0 ? 48 : 62, 1.4f), Samples(beat * Beat), beat % 4 == 0 ? 1f : 0.6f);
        return Normalise(s, 0.9f);
    }

    private static float[] Bell(float hz, float length)
    {
        var s = new float[Samples(length)];
        double a = 0, b = 0, c = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float x = i / (float)Rate;
            a += hz / Rate; b += hz * 2.01f / Rate; c += hz * 3.98f / Rate;
            s[i] = (Sine(a) + Sine(b) * 0.4f + Sine(c) * 0.15f) * Hit(x, 0.003f, length * 0.35f);
        }
        return s;
    }
}
