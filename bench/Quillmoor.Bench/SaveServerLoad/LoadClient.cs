using System.Diagnostics;
using System.Globalization;

namespace Quillmoor.Bench.SaveServerLoad;

/// <summary>
/// One simulated device owner: it alone writes its ids, one request at a time, so the last record
/// it wrote for an id is the one the server must hold. With several server instances it takes
/// them in turn, request by request, as a load balancer might, so every read checks that an
/// instance sees what another one acknowledged.
/// </summary>
public sealed class LoadClient(IReadOnlyList<HttpClient> instances, IReadOnlyList<string> deviceIds, int seed)
{
    private int sent = seed;
    private readonly Random random = new(seed);
    private readonly int[] versions = new int[deviceIds.Count];
    private readonly string?[] lastWritten = new string?[deviceIds.Count];
    private readonly List<long> setTicks = [];
    private readonly List<long> getTicks = [];

    public IReadOnlyList<long> SetLatencyTicks => setTicks;
    public IReadOnlyList<long> GetLatencyTicks => getTicks;
    public int Sets { get; private set; }
    public int Gets { get; private set; }
    public int Faults { get; private set; }
    public List<string> FaultSamples { get; } = [];

    /// <summary>Gives every id of this client a first record.</summary>
    public async Task SeedAsync(CancellationToken stop)
    {
        for (var i = 0; i < deviceIds.Count && !stop.IsCancellationRequested; i++)
            await SetAsync(i, countFrom: null);
    }

    /// <summary>Sends back to back: the highest rate this client can reach.</summary>
    public async Task RunFlatOutAsync(int requests, double setShare, CancellationToken stop)
    {
        for (var n = 0; n < requests && !stop.IsCancellationRequested; n++)
            await SendOneAsync(setShare, Stopwatch.GetTimestamp());
    }

    /// <summary>
    /// Sends one request every <paramref name="interval"/> on a fixed timetable. When an answer
    /// comes back after the next request was due, that request's time counts from when it was due,
    /// so a slow server cannot hide its stalls by slowing the client down. A request sent after
    /// waiting for its turn counts from the moment it is sent: a timer that wakes late is the
    /// client's delay, not the server's.
    /// </summary>
    public async Task RunPacedAsync(int requests, double setShare, TimeSpan interval, CancellationToken stop)
    {
        var intervalTicks = (long)(interval.TotalSeconds * Stopwatch.Frequency);
        var due = Stopwatch.GetTimestamp() + random.NextInt64(intervalTicks);
        for (var n = 0; n < requests && !stop.IsCancellationRequested; n++, due += intervalTicks)
        {
            var now = Stopwatch.GetTimestamp();
            if (due > now)
            {
                try
                {
                    await Task.Delay(Stopwatch.GetElapsedTime(now, due), stop);
                }
                catch (OperationCanceledException)
                {
                    return;
                }
                await SendOneAsync(setShare, Stopwatch.GetTimestamp());
            }
            else
            {
                await SendOneAsync(setShare, due);
            }
        }
    }

    /// <summary>Drops the figures gathered so far, so that the next phase is reported on its own.</summary>
    public void ResetLatencies()
    {
        setTicks.Clear();
        getTicks.Clear();
    }

    private Task SendOneAsync(double setShare, long countFrom)
    {
        var index = random.Next(deviceIds.Count);
        return random.NextDouble() < setShare ? SetAsync(index, countFrom) : GetAsync(index, countFrom);
    }

    /// <summary>Reads back every id this client owns and counts those not holding its last record.</summary>
    public async Task<int> VerifyAsync()
    {
        var wrong = 0;
        for (var i = 0; i < deviceIds.Count; i++)
        {
            var answer = await Next().GetStringAsync($"/quillmoor2/get.php?id={deviceIds[i]}");
            if (answer != Framed(lastWritten[i]))
            {
                wrong++;
                Sample($"{deviceIds[i]} holds {answer}, last written {lastWritten[i]}");
            }
        }
        return wrong;
    }

    private async Task SetAsync(int index, long? countFrom)
    {
        var record = NextRecord(++versions[index]);
        using var answer = await Next().GetAsync($"/quillmoor2/set.php?id={deviceIds[index]}&data={Uri.EscapeDataString(record)}");
        var body = await answer.Content.ReadAsStringAsync();
        Record(setTicks, countFrom);
        Sets++;
        if (!answer.IsSuccessStatusCode || body != "stored")
        {
            Faults++;
            Sample($"set {deviceIds[index]} v{versions[index]}: {(int)answer.StatusCode} {body}");
            return;
        }
        lastWritten[index] = record;
    }

    private async Task GetAsync(int index, long countFrom)
    {
        var answer = await Next().GetStringAsync($"/quillmoor2/get.php?id={deviceIds[index]}");
        Record(getTicks, countFrom);
        Gets++;
        // Only this client writes the id, so a read must already see its last write.
        if (answer != Framed(lastWritten[index]))
        {
            Faults++;
            Sample($"get {deviceIds[index]}: {answer}, expected {lastWritten[index]}");
        }
    }

    private HttpClient Next() => instances[sent++ % instances.Count];

    private string NextRecord(int version)
    {
        // Within the settings' range, which the server holds records to.
        var sensitivity = random.Next(5, 300) / 100f;
        return string.Create(CultureInfo.InvariantCulture,
            $"{version}!{random.Next(0, 100_000)}!{random.Next(2)}!{sensitivity}!{random.Next(10)}!{random.Next(2)}!{random.Next(5)}!{random.Next(5)}!{random.Next(5)}!{random.Next(5)}!");
    }

    private static void Record(List<long> ticks, long? countFrom)
    {
        if (countFrom is { } from)
            ticks.Add(Stopwatch.GetTimestamp() - from);
    }

    private void Sample(string fault)
    {
        if (FaultSamples.Count < 5)
            FaultSamples.Add(fault);
    }

    private static string Framed(string? record) => "######" + record + "######";
}
