/*
 * Reduces raw Stopwatch tick counts to a count, three percentiles and a maximum, by sorting a copy
 * and picking ranks from it.
 */
using System.Diagnostics;

namespace Quillmoor.Bench.SaveServerLoad;

public sealed record LatencySummary(int Count, TimeSpan P50, TimeSpan P90, TimeSpan P99, TimeSpan Max)
{
    public static LatencySummary From(IEnumerable<long> ticks)
    {
        var sorted = ticks.ToArray();
        Array.Sort(sorted);
        if (sorted.Length == 0)
            return new LatencySummary(0, TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero);
        return new LatencySummary(sorted.Length, At(sorted, 0.50), At(sorted, 0.90), At(sorted, 0.99),
            Stopwatch.GetElapsedTime(0, sorted[^1]));
    }

    // Nearest-rank percentile.
    private static TimeSpan At(long[] sorted, double fraction)
    {
        // Fifty samples at 0.99 give 49.5, rounded up to 50, so index 49: with so few, P99 equals
        // Max.
        var rank = (int)Math.Ceiling(fraction * sorted.Length) - 1;
        return Stopwatch.GetElapsedTime(0, sorted[Math.Clamp(rank, 0, sorted.Length - 1)]);
    }
}
