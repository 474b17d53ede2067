namespace Quillmoor.Game.Content.Audio;

/// <summary>The building blocks of the synthesiser: a seeded noise source, envelopes, oscillators and simple filters, all on mono float samples.</summary>
public sealed class SynthTools(uint seed)
{
    public const int Rate = SoundSynth.SampleRate;
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    public static int Samples(float seconds) => Math.Max(1, (int)(seconds * Rate));

    /// <summary>White noise in −1 … 1 (xorshift, so the same seed gives the same sound).</summary>
    public float Noise()
    {
        state ^= state << 13; state ^= state >> 17; state ^= state << 5;
        return (state & 0xFFFFFF) / (float)0x800000 - 1f;
    }

    public float Range(float a, float b) => a + (Noise() * 0.5f + 0.5f) * (b - a);

    /// <summary>Fast attack, exponential decay: the shape of every knock and thud.</summary>
    public static float Hit(float t, float attack, float decay) => t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>Rises, holds and falls, all in seconds, within a note of <paramref name="length"/>.</summary>
    public static float Swell(float t, float length, float attack, float release) =>
        Math.Clamp(MathF.Min(t / MathF.Max(1e-4f, attack), (length - t) / MathF.Max(1e-4f, release)), 0f, 1f);

    public static float Sine(double phase) => MathF.Sin((float)(phase * Math.Tau));

    /// <summary>A sawtooth rising from −1 to 1 each cycle, holding no harmonic above the Nyquist frequency: <paramref name="step"/> is the pitch in cycles per sample at that moment.</summary>
    public static float Saw(double phase, double step) => BandLimitedWaves.Saw(phase, step);

    /// <summary>A square wave, 1 for the first half of each cycle and −1 for the second, band-limited as <see cref="Saw"/>.</summary>
    public static float Square(double phase, double step) => BandLimitedWaves.Square(phase, step);

    public static float Triangle(double phase) => 4f * MathF.Abs((float)(phase - Math.Floor(phase + 0.75) + 0.25)) - 1f;

    /// <summary>
    /// An on-off pattern for loudness (chirps, rings, tremolo): 1 for the first <paramref name="duty"/>
    /// of each cycle, else 0, with each switch eased over <paramref name="edge"/> of a cycle so it never clicks.
    /// </summary>
    public static float Gate(double phase, double duty = 0.5, double edge = 0.08)
    {
        double t = phase - Math.Floor(phase);
        double k = Math.Clamp(Math.Min(t, duty - t) / edge, 0, 1);
        return (float)(0.5 - 0.5 * Math.Cos(Math.PI * k));
    }

    /// <summary>Adds <paramref name="source"/> into <paramref name="into"/> starting at a sample index, scaled.</summary>
    public static void Mix(float[] into, float[] source, int at, float gain = 1f)
    {
        for (int i = 0; i < source.Length && at + i < into.Length; i++)
            if (at + i >= 0) into[at + i] += source[i] * gain;
    }

    /// <summary>One-pole low-pass in place: <paramref name="cutoff"/> in Hz.</summary>
    public static void LowPass(float[] s, float cutoff)
    {
        float a = 1f - MathF.Exp(-MathF.Tau * cutoff / Rate), y = 0;
        for (int i = 0; i < s.Length; i++) { y += a * (s[i] - y); s[i] = y; }
    }

    public static void HighPass(float[] s, float cutoff)
    {
        float a = 1f - MathF.Exp(-MathF.Tau * cutoff / Rate), low = 0;
        for (int i = 0; i < s.Length; i++) { low += a * (s[i] - low); s[i] -= low; }
    }

    /// <summary>A resonant band-pass (state-variable filter) in place.</summary>
    public static void BandPass(float[] s, Func<int, float> centreHz, float q)
    {
        float low = 0, band = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float f = 2f * MathF.Sin(MathF.PI * Math.Clamp(centreHz(i), 20f, Rate * 0.22f) / Rate);
            low += f * band;
            float high = s[i] - low - band / q;
            band += f * high;
            s[i] = band;
        }
    }

    /// <summary>
    /// Evens out loudness in place: where the sound's envelope (following rises within
    /// <paramref name="attack"/> seconds and falls within <paramref name="release"/>) is above
    /// <paramref name="threshold"/>, the excess is divided by <paramref name="ratio"/>. The gain
    /// moves smoothly, so no new partials appear.
    /// </summary>
    public static void Compress(float[] s, float threshold, float ratio, float attack = 0.005f, float release = 0.2f)
    {
        float env = 0, up = 1f - MathF.Exp(-1f / (attack * Rate)), down = 1f - MathF.Exp(-1f / (release * Rate));
        for (int i = 0; i < s.Length; i++)
        {
            float x = MathF.Abs(s[i]);
            env += (x > env ? up : down) * (x - env);
            if (env > threshold) s[i] *= MathF.Pow(env / threshold, 1f / ratio - 1f);
        }
    }

    /// <summary>Scales so the loudest sample reaches <paramref name="peak"/>.</summary>
    public static float[] Normalise(float[] s, float peak = 0.9f)
    {
        float max = 1e-6f;
        foreach (var v in s) max = MathF.Max(max, MathF.Abs(v));
        float k = peak / max;
        for (int i = 0; i < s.Length; i++) s[i] *= k;
        return s;
    }

    /// <summary>Extra time a looping recipe makes past its length, to be folded back over its start.</summary>
    public const float LoopOverlap = 0.5f;

    /// <summary>Samples for a loop of <paramref name="seconds"/> plus the overlap that <see cref="Loop"/> folds back.</summary>
    public static int LoopSamples(float seconds) => Samples(seconds) + Samples(LoopOverlap);

    /// <summary>Crossfades the overlap past <paramref name="seconds"/> into the start, so the loop is exactly that long and has no seam.</summary>
    public static float[] Loop(float[] s, float seconds)
    {
        int length = Samples(seconds);
        int n = Math.Min(s.Length - length, length / 2);
        var result = new float[length];
        Array.Copy(s, result, Math.Min(length, s.Length));
        for (int i = 0; i < n; i++)
        {
            float k = i / (float)n;
            result[i] = s[i] * k + s[length + i] * (1 - k);
        }
        return result;
    }

    /// <summary>Short fades at both ends so a clip never clicks when it starts or loops.</summary>
    public static float[] Declick(float[] s, float seconds = 0.005f)
    {
        int n = Math.Min(s.Length / 2, Samples(seconds));
        for (int i = 0; i < n; i++)
        {
            float k = i / (float)n;
            s[i] *= k;
            s[^(i + 1)] *= k;
        }
        return s;
    }
}
