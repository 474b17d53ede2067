namespace Quillmoor.Desktop.Tests.Audio;

/// <summary>Loudness readings of interleaved stereo: silence, level over windows, peaks.</summary>
internal static class Levels
{
    /// <summary>Below half of a 16-bit step: what the device would play as nothing.</summary>
    public const float Silent = 0.5f / 32768f;

    /// <summary>The longest run, in seconds, in which both ears stay digitally silent.</summary>
    public static double LongestSilence(ReadOnlySpan<float> stereo, int rate)
    {
        int run = 0, longest = 0;
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            run = MathF.Abs(stereo[i]) <= Silent && MathF.Abs(stereo[i + 1]) <= Silent ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return longest / (double)rate;
    }

    /// <summary>The quietest window of the given length (stepping a tenth of a second): where it starts and its RMS in dBFS.</summary>
    public static (double At, double Db) QuietestWindow(ReadOnlySpan<float> stereo, int rate, float seconds)
    {
        int window = (int)(seconds * rate), hop = rate / 10;
        double best = double.MaxValue, at = 0;
        for (int from = 0; from + window <= stereo.Length / 2; from += hop)
        {
            double db = Rms(stereo, (from, from + window));
            if (db < best) { best = db; at = from / (double)rate; }
        }
        return (at, best);
    }

    /// <summary>RMS of both ears over a span of frames, in dBFS.</summary>
    public static double Rms(ReadOnlySpan<float> stereo, (int From, int To) frames) => Rms(stereo, [frames]);

    /// <summary>RMS of both ears over several spans of frames taken together, in dBFS.</summary>
    public static double Rms(ReadOnlySpan<float> stereo, IEnumerable<(int From, int To)> spans)
    {
        double sum = 0;
        long count = 0;
        foreach (var (from, to) in spans)
        {
            for (int i = from * 2; i < to * 2; i++) sum += stereo[i] * (double)stereo[i];
            count += (to - from) * 2;
        }
        return 10 * Math.Log10(Math.Max(1e-20, sum / Math.Max(1, count)));
    }

    public static double Seconds(IEnumerable<(int From, int To)> spans, int rate) => spans.Sum(s => s.To - s.From) / (double)rate;

    public static float Peak(ReadOnlySpan<float> stereo)
    {
        float peak = 0f;
        foreach (var v in stereo) peak = MathF.Max(peak, MathF.Abs(v));
        return peak;
    }
}
