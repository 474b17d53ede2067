namespace Quillmoor.Desktop.Audio;

/// <summary>
/// Keeps the mix under <see cref="Ceiling"/> so that a chase over a crash over a cry never clips.
/// It looks a millisecond ahead: the gain glides down before a peak arrives instead of cutting
/// into the wave at the peak, and comes back up over a quarter of a second after it. Both
/// channels share one gain, so nothing shifts from one ear to the other.
/// </summary>
internal sealed class Limiter
{
    /// <summary>−1 dBFS.</summary>
    public const float Ceiling = 0.891f;
    public const float AheadSeconds = 0.001f;
    public const float ReleaseSeconds = 0.25f;

    private readonly int ahead;
    private readonly float release;
    private readonly float[] left, right, need;
    private int newest;
    private int sinceLoud = int.MaxValue;
    private float gain = 1f;

    public Limiter(int rate)
    {
        ahead = Math.Max(1, (int)(AheadSeconds * rate));
        release = 1f - MathF.Exp(-1f / (ReleaseSeconds * rate));
        left = new float[ahead + 1];
        right = new float[ahead + 1];
        need = new float[ahead + 1];
        Array.Fill(need, 1f);
    }

    public int AheadFrames => ahead;

    /// <summary>The gain applied to the last sample: 1 while nothing is too loud.</summary>
    public float Gain => gain;

    /// <summary>Limits interleaved stereo in place; the output comes <see cref="AheadSeconds"/> late.</summary>
    public void Process(Span<float> stereo, int frames)
    {
        int size = ahead + 1;
        for (int i = 0; i < frames; i++)
        {
            float l = stereo[2 * i], r = stereo[2 * i + 1];
            newest = (newest + 1) % size;
            left[newest] = l;
            right[newest] = r;
            float peak = MathF.Max(MathF.Abs(l), MathF.Abs(r));
            need[newest] = peak > Ceiling ? Ceiling / peak : 1f;
            sinceLoud = need[newest] < 1f ? 0 : sinceLoud == int.MaxValue ? sinceLoud : sinceLoud + 1;

            // The sample going out now is the oldest; one k samples behind it needs the gain
            // down to its need by then, reached on a straight line from full gain.
            int oldest = (newest + 1) % size;
            float g = gain + (1f - gain) * release;
            for (int k = 0; k < size && sinceLoud <= ahead; k++)
            {
                float n = need[(oldest + k) % size];
                if (n < 1f) g = MathF.Min(g, n + (1f - n) * k / ahead);
            }
            gain = g;
            stereo[2 * i] = Math.Clamp(left[oldest] * g, -Ceiling, Ceiling);
            stereo[2 * i + 1] = Math.Clamp(right[oldest] * g, -Ceiling, Ceiling);
        }
    }
}
