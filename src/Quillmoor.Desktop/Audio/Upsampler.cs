namespace Quillmoor.Desktop.Audio;

/// <summary>
/// Doubles the sample rate of one channel. Stretching samples by straight lines (or repeating
/// them) would leave a mirror image of every sound above the old Nyquist frequency, heard as a
/// metallic fizz; here a windowed-sinc low-pass at that frequency takes the images out, so
/// nothing reaches the device above what the clips hold.
/// </summary>
internal sealed class Upsampler
{
    public const int Taps = 96;
    private const int Phase = Taps / 2;
    /// <summary>The Kaiser window's shape: side lobes about 90 dB down.</summary>
    private const double Beta = 8.6;

    private static readonly float[] EvenTaps = new float[Phase], OddTaps = new float[Phase];

    private readonly float[] history = new float[Phase - 1];
    private float[] line = new float[Phase - 1];

    static Upsampler()
    {
        // Cut-off at a quarter of the output rate: the input's Nyquist frequency. The taps sum to
        // 2, making up for the zero between every pair of input samples.
        double centre = (Taps - 1) / 2.0, norm = Bessel0(Beta);
        for (int j = 0; j < Taps; j++)
        {
            double x = j - centre;
            double sinc = Math.Abs(x) < 1e-9 ? 1 : Math.Sin(Math.PI * x / 2) / (Math.PI * x / 2);
            double w = Bessel0(Beta * Math.Sqrt(1 - Math.Pow(x / centre, 2) * (1 - 1e-12))) / norm;
            (j % 2 == 0 ? EvenTaps : OddTaps)[j / 2] = (float)(sinc * w);
        }
    }

    /// <summary>Writes two output frames for each input sample into one channel (0 left, 1 right) of interleaved stereo.</summary>
    public void Process(ReadOnlySpan<float> input, Span<float> stereo, int channel)
    {
        int n = input.Length, past = history.Length;
        if (line.Length < past + n) line = new float[past + n];
        history.CopyTo(line, 0);
        input.CopyTo(line.AsSpan(past));
        for (int i = 0; i < n; i++)
        {
            float even = 0, odd = 0;
            // line[past + i - k] is the input k samples before sample i.
            int newest = past + i;
            for (int k = 0; k < Phase; k++)
            {
                float x = line[newest - k];
                even += EvenTaps[k] * x;
                odd += OddTaps[k] * x;
            }
            stereo[4 * i + channel] = even;
            stereo[4 * i + 2 + channel] = odd;
        }
        line.AsSpan(n, past).CopyTo(history);
    }

    private static double Bessel0(double x)
    {
        double sum = 1, term = 1;
        for (int k = 1; k < 40; k++)
        {
            term *= x / (2 * k) * (x / (2 * k));
            sum += term;
        }
        return sum;
    }
}
