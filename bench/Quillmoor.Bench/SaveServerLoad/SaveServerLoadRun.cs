using System.Diagnostics;
using System.Globalization;
using System.Net;

namespace Quillmoor.Bench.SaveServerLoad;

/// <summary>
/// Starts the real save server in its own process on a loopback port over a fresh SQLite file, or
/// one or more instances over a throwaway PostgreSQL cluster, drives it with many concurrent clients mixing fetches and uploads, first flat out (capacity),
/// then at a fixed rate (latency), and finally checks that every id holds the last record written for it.
/// </summary>
public static class SaveServerLoadRun
{
    public const string Mode = "saveserver-load";

    public static async Task<int> RunAsync(string[] args)
    {
        var settings = LoadSettings.Parse(args);
        var folder = Path.Combine(Path.GetTempPath(), "quillmoor-load-" + Guid.NewGuid().ToString("N"));
        Quillmoor.SaveServer.Tests.Postgres.ThrowawayPostgres? postgres = null;
        var servers = new List<SaveServerProcess>();
        var https = new List<HttpClient>();
        try
        {
            var database = Path.Combine(folder, "saves.db");
            if (settings.Store == LoadSettings.Postgres)
            {
                postgres = Quillmoor.SaveServer.Tests.Postgres.ThrowawayPostgres.Start();
                database = postgres.Address;
            }
            for (var i = 0; i < settings.Instances; i++)
            {
                servers.Add(await SaveServerProcess.StartAsync(database));
                https.Add(CreateHttpClient(servers[i].Address, settings.Clients));
            }
            return await DriveAsync(https, settings);
        }
        finally
        {
            https.ForEach(http => http.Dispose());
            servers.ForEach(server => server.Dispose());
            postgres?.Dispose();
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    private static async Task<int> DriveAsync(IReadOnlyList<HttpClient> instances, LoadSettings settings)
    {
        var clients = Enumerable.Range(0, settings.Clients)
            .Select(c => new LoadClient(instances, OwnedIds(c, settings), seed: c))
            .ToArray();
        using var stop = new CancellationTokenSource(settings.TimeLimit);

        Console.WriteLine($"save server load on {settings.Store}, {settings.Instances} instance(s): {settings.Clients} clients over {settings.DeviceIds} ids, {settings.SetShare:P0} uploads, " +
            $"at most {settings.TimeLimit.TotalSeconds:0} s in all");

        var seedClock = Stopwatch.StartNew();
        await Task.WhenAll(clients.Select(c => c.SeedAsync(stop.Token)));
        Console.WriteLine($"seeded {settings.DeviceIds} ids in {seedClock.Elapsed.TotalSeconds:0.00} s");

        // Flat out also warms the code both processes run, so the paced phase meets no first-call compiles.
        var flatOut = await MeasureAsync(clients, "flat out", reserveBytes: 0,
            c => c.RunFlatOutAsync(settings.FlatOutRequests / settings.Clients, settings.SetShare, stop.Token));
        var interval = TimeSpan.FromSeconds(settings.Clients / settings.PacedRate);
        // Twice what flat out allocated a request, so the paced phase runs without a collection of its own.
        var pacedReserve = 2 * flatOut.BytesPerRequest * settings.PacedRequests;
        var paced = await MeasureAsync(clients, $"paced at {settings.PacedRate:0}/s", pacedReserve,
            c => c.RunPacedAsync(settings.PacedRequests / settings.Clients, settings.SetShare, interval, stop.Token));
        if (stop.IsCancellationRequested)
            Console.WriteLine("stopped by the time limit");

        var wrongIds = 0;
        foreach (var client in clients)
            wrongIds += await client.VerifyAsync();
        var faults = clients.Sum(c => c.Faults);
        Console.WriteLine($"check: {settings.DeviceIds - wrongIds} of {settings.DeviceIds} ids hold their last record; {faults} faulty answers");
        foreach (var sample in clients.SelectMany(c => c.FaultSamples).Take(5))
            Console.WriteLine("  " + sample);

        // Capacity is what the server sustains flat out; latency is judged at the target rate,
        // since flat out every client waits in line behind the other 63 by construction.
        var fastEnough = flatOut.PerSecond >= LoadSettings.TargetRequestsPerSecond
            && paced.PerSecond >= 0.95 * settings.PacedRate
            && paced.Latency.P99 <= settings.TargetP99;
        Console.WriteLine($"targets (>= {LoadSettings.TargetRequestsPerSecond:0} requests/s flat out, p99 <= {settings.TargetP99.TotalMilliseconds:0} ms " +
            $"at {settings.PacedRate:0}/s): {(fastEnough ? "met" : "MISSED")}");
        if (wrongIds > 0 || faults > 0)
            return 1;
        return fastEnough ? 0 : 2;
    }

    private static async Task<PhaseResult> MeasureAsync(LoadClient[] clients, string phase, long reserveBytes, Func<LoadClient, Task> run)
    {
        foreach (var client in clients)
            client.ResetLatencies();
        using var window = CollectionFreeWindow.Open(reserveBytes);
        var pauseBefore = GC.GetTotalPauseDuration();
        var collectionsBefore = GC.CollectionCount(0);
        var allocatedBefore = GC.GetTotalAllocatedBytes();
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(clients.Select(run));
        clock.Stop();
        var collections = GC.CollectionCount(0) - collectionsBefore;
        var paused = GC.GetTotalPauseDuration() - pauseBefore;
        window.Dispose();
        var allocated = GC.GetTotalAllocatedBytes() - allocatedBefore;

        var gets = LatencySummary.From(clients.SelectMany(c => c.GetLatencyTicks));
        var sets = LatencySummary.From(clients.SelectMany(c => c.SetLatencyTicks));
        var all = LatencySummary.From(clients.SelectMany(c => c.GetLatencyTicks.Concat(c.SetLatencyTicks)));
        var perSecond = all.Count / clock.Elapsed.TotalSeconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{phase}: {all.Count} requests in {clock.Elapsed.TotalSeconds:0.00} s = {perSecond:0} requests/s; {Describe(all)}"));
        Console.WriteLine($"  gets {Describe(gets)}");
        Console.WriteLine($"  sets {Describe(sets)}");
        // The load clients' own collections stall the requests in flight and show up in the figures.
        Console.WriteLine($"  load clients' garbage collections: {collections}, " +
            $"{Ms(paused)} ms paused, " +
            $"{allocated / Math.Max(1, all.Count)} bytes allocated a request" +
            (reserveBytes > 0 ? $", collection-free window {(window.Held ? "held" : "NOT held")}" : ""));
        return new PhaseResult(perSecond, all, allocated / Math.Max(1, all.Count));
    }

    // Each id belongs to exactly one client, so its writes are ordered.
    private static string[] OwnedIds(int client, LoadSettings settings) =>
        Enumerable.Range(0, settings.DeviceIds)
            .Where(id => id % settings.Clients == client)
            .Select(id => $"load-device-{id:D5}")
            .ToArray();

    private static HttpClient CreateHttpClient(string baseAddress, int clients) =>
        new(new SocketsHttpHandler
        {
            UseProxy = false,
            MaxConnectionsPerServer = clients,
            PooledConnectionLifetime = Timeout.InfiniteTimeSpan,
            AutomaticDecompression = DecompressionMethods.None,
        })
        {
            BaseAddress = new Uri(baseAddress),
            Timeout = TimeSpan.FromSeconds(10),
        };

    private static string Describe(LatencySummary summary) =>
        $"{summary.Count}: p50 {Ms(summary.P50)} ms, p90 {Ms(summary.P90)} ms, p99 {Ms(summary.P99)} ms, max {Ms(summary.Max)} ms";

    private sealed record PhaseResult(double PerSecond, LatencySummary Latency, long BytesPerRequest);

    private static string Ms(TimeSpan span) => span.TotalMilliseconds.ToString("0.000", CultureInfo.InvariantCulture);
}
