namespace Quillmoor.Game.Content.Audio;

/// <summary>
/// Sawtooth and square waves that hold no harmonic above the Nyquist frequency, so nothing folds
/// back as an inharmonic whistle. Each wave is kept as one cycle per octave of pitch, summed from
/// exactly the harmonics that fit under the Nyquist frequency at the top of that octave; a note
/// reads the two tables about its pitch and blends them, so a glide changes colour smoothly.
/// </summary>
internal static class BandLimitedWaves
{
    private const int Size = 4096;
    private const float LowestHz = 20f;
    private const int Octaves = 11;
    /// <summary>Harmonics stop a little under the Nyquist frequency: the last few are filtered by the device anyway.</summary>
    private const float TopOfBand = 0.95f;

    private static readonly Lazy<float[][]> SawTables = new(() => Tables(k => 2 / (Math.PI * k) * (k % 2 == 1 ? 1 : -1)));
    private static readonly Lazy<float[][]> SquareTables = new(() => Tables(k => k % 2 == 1 ? 4 / (Math.PI * k) : 0));

    /// <summary>The saw rising from −1 to 1 over a cycle, at <paramref name="phase"/> (cycles), for a pitch of <paramref name="step"/> cycles per sample.</summary>
    public static float Saw(double phase, double step) => Read(SawTables.Value, phase + 0.5, step);

    public static float Square(double phase, double step) => Read(SquareTables.Value, phase, step);

    private static float Read(float[][] tables, double phase, double step)
    {
        double hz = Math.Max(Math.Abs(step) * SynthTools.Rate, LowestHz);
        double octave = Math.Min(Math.Log2(hz / LowestHz), Octaves - 1.001);
        int o = (int)octave;
        float blend = (float)(octave - o);
        double at = (phase - Math.Floor(phase)) * Size;
        int i = (int)at;
        float frac = (float)(at - i);
        int j = (i + 1) & (Size - 1);
        float low = tables[o][i] + (tables[o][j] - tables[o][i]) * frac;
        float high = tables[o + 1][i] + (tables[o + 1][j] - tables[o + 1][i]) * frac;
        return low + (high - low) * blend;
    }

    // Table o serves pitches from LowestHz·2^o up to twice that, so it holds the harmonics that
    // fit under the band at LowestHz·2^(o+1). The saw's sine series is zero at phase 0 and rises
    // through it; Saw reads it half a cycle on, so that a cycle starts at −1.
    private static float[][] Tables(Func<int, double> amplitude)
    {
        var sine = new double[Size];
        for (int i = 0; i < Size; i++) sine[i] = Math.Sin(2 * Math.PI * i / Size);
        var tables = new float[Octaves][];
        for (int o = 0; o < Octaves; o++)
        {
            double top = LowestHz * Math.Pow(2, o + 1);
            int harmonics = Math.Max(1, (int)(TopOfBand * SynthTools.Rate / 2 / top));
            var t = new double[Size];
            for (int k = 1; k <= harmonics; k++)
            {
                double a = amplitude(k);
                if (a == 0) continue;
                for (int i = 0; i < Size; i++) t[i] += a * sine[(int)((long)k * i % Size)];
            }
            tables[o] = Array.ConvertAll(t, v => (float)v);
        }
        return tables;
    }
}
