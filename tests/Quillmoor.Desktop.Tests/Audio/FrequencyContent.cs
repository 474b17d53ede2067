namespace Quillmoor.Desktop.Tests.Audio;

/// <summary>
/// The average power spectrum of a signal, read as power per band: Blackman-Harris windows of 4096
/// samples, half overlapping, whose side lobes (over 90 dB down) let a weak partial show beside a strong one.
/// </summary>
internal sealed class FrequencyContent
{
    public const int Size = 4096;
    private readonly double[] power = new double[Size / 2 + 1];
    private readonly int rate;

    public FrequencyContent(ReadOnlySpan<float> samples, int rate, int stride = 1, int offset = 0)
    {
        this.rate = rate;
        var re = new double[Size];
        var im = new double[Size];
        int count = (samples.Length - offset + stride - 1) / stride;
        for (int start = 0; start + Size <= count; start += Size / 2)
        {
            for (int i = 0; i < Size; i++)
            {
                double x = 2 * Math.PI * i / Size;
                double w = 0.35875 - 0.48829 * Math.Cos(x) + 0.14128 * Math.Cos(2 * x) - 0.01168 * Math.Cos(3 * x);
                re[i] = samples[offset + (start + i) * stride] * w;
                im[i] = 0;
            }
            Fft(re, im);
            for (int k = 0; k <= Size / 2; k++) power[k] += re[k] * re[k] + im[k] * im[k];
        }
    }

    /// <summary>Power between two frequencies (Hz), in the spectrum's own units.</summary>
    public double Band(double fromHz, double toHz)
    {
        double sum = 0;
        for (int k = 0; k <= Size / 2; k++)
        {
            double f = k * (double)rate / Size;
            if (f >= fromHz && f < toHz) sum += power[k];
        }
        return sum;
    }

    /// <summary>How far (dB) the power above <paramref name="hz"/> lies under the power of the main band, 100 Hz to 4 kHz.</summary>
    public double DecibelsUnderMainBand(double hz) => 10 * Math.Log10(Band(100, 4000) / Math.Max(1e-30, Band(hz, rate / 2.0 + 1)));

    private static void Fft(double[] re, double[] im)
    {
        int n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) { (re[i], re[j]) = (re[j], re[i]); (im[i], im[j]) = (im[j], im[i]); }
        }
        for (int len = 2; len <= n; len <<= 1)
        {
            double a = -2 * Math.PI / len;
            for (int i = 0; i < n; i += len)
                for (int k = 0; k < len / 2; k++)
                {
                    double c = Math.Cos(a * k), s = Math.Sin(a * k);
                    double xr = re[i + k + len / 2] * c - im[i + k + len / 2] * s;
                    double xi = re[i + k + len / 2] * s + im[i + k + len / 2] * c;
                    re[i + k + len / 2] = re[i + k] - xr; im[i + k + len / 2] = im[i + k] - xi;
                    re[i + k] += xr; im[i + k] += xi;
                }
        }
    }
}
