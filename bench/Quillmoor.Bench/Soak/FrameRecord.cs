namespace Quillmoor.Bench.Soak;

/// <summary>The soak run's frame times: the worst frame of play (in all, and once warmed up), the worst scene load, and the spread.</summary>
internal sealed class FrameRecord
{
    // Frame times in 0.1 ms steps up to 100 ms; the last bin holds anything slower.
    private readonly long[] tenths = new long[1001];
    private (double Ms, string Scene, double At) worstPlay, worstWarm;
    private (double Ms, string Scene) worstLoad;

    public long Count { get; private set; }

    /// <summary>Set once the run has warmed up: first calls compiled, every scene built once.</summary>
    public bool Warm { get; set; }

    /// <summary>One frame; <paramref name="loaded"/> when a scene load ran at its end.</summary>
    public void Frame(double ms, bool loaded, string scene, double at)
    {
        Count++;
        if (loaded) { Load(ms, scene); return; }
        tenths[Math.Min(tenths.Length - 1, (int)(ms * 10))]++;
        if (ms > worstPlay.Ms) worstPlay = (ms, scene, at);
        if (Warm && ms > worstWarm.Ms) worstWarm = (ms, scene, at);
    }

    public void Load(double ms, string scene)
    {
        if (ms > worstLoad.Ms) worstLoad = (ms, scene);
    }

    public string Summary() =>
        $"frame ms: median {Percentile(0.5):0.0}, p99 {Percentile(0.99):0.0}, p99.99 {Percentile(0.9999):0.0}; " +
        $"worst {worstPlay.Ms:0.0} in \"{worstPlay.Scene}\" at {worstPlay.At:0.0} s, after warm-up {worstWarm.Ms:0.0} in \"{worstWarm.Scene}\" at {worstWarm.At:0.0} s; " +
        $"worst scene load {worstLoad.Ms:0} ms (\"{worstLoad.Scene}\")";

    private double Percentile(double share)
    {
        long total = tenths.Sum(), seen = 0;
        if (total == 0) return 0;
        for (int i = 0; i < tenths.Length; i++)
        {
            seen += tenths[i];
            if (seen >= share * total) return (i + 0.5) / 10.0;
        }
        return tenths.Length / 10.0;
    }
}
