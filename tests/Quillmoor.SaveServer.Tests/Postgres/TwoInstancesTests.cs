using System.Collections.Concurrent;

namespace Quillmoor.SaveServer.Tests.Postgres;

/// <summary>Two server instances over one PostgreSQL database, as behind a load balancer.</summary>
public sealed class TwoInstancesTests : IDisposable
{
    private const int Devices = 12;
    private const int UploadsPerWriter = 30;

    private readonly PostgresTestDatabase database = new();

    public void Dispose() => database.Dispose();

    [Fact]
    public async Task Racing_writers_alternating_instances_end_on_the_last_acknowledged_record_and_no_fetch_goes_back()
    {
        await using var first = await RunningSaveServer.StartAsync(database);
        await using var second = await RunningSaveServer.StartAsync(database);
        RunningSaveServer[] instances = [first, second];
        var acknowledged = new int[Devices];
        Array.Fill(acknowledged, -1);
        var wentBack = new ConcurrentBag<string>();

        // Two writers a device, one sending even versions and one odd, each alternating between the
        // instances and fetching from the other one after every upload.
        async Task Write(int device, int writer)
        {
            for (var i = 0; i < UploadsPerWriter; i++)
            {
                var version = 2 * i + writer + 1;
                var upload = instances[(i + writer) % 2];
                var answer = await upload.Upload(Id(device), RecordOf(device, version));
                if (await answer.Content.ReadAsStringAsync() == "stored")
                    RaiseTo(ref acknowledged[device], version);

                var before = Volatile.Read(ref acknowledged[device]);
                var fetched = VersionIn(await instances[(i + writer + 1) % 2].Fetch(Id(device)));
                if (fetched < before)
                    wentBack.Add($"{Id(device)}: fetched version {fetched} after version {before} was acknowledged");
            }
        }

        await Task.WhenAll(Enumerable.Range(0, Devices).SelectMany(d => new[] { Write(d, 0), Write(d, 1) }));

        Assert.Empty(wentBack);
        for (var device = 0; device < Devices; device++)
        {
            var last = RecordOf(device, acknowledged[device]);
            Assert.Equal(last, database.StoredRecord(Id(device)));
            Assert.Equal(Records.Framed(last), await first.Fetch(Id(device)));
            Assert.Equal(Records.Framed(last), await second.Fetch(Id(device)));
        }
    }

    [Fact]
    public async Task Instances_starting_together_on_a_fresh_database_apply_the_schema_once()
    {
        var starting = Enumerable.Range(0, 3).Select(_ => Task.Run(() => RunningSaveServer.StartAsync(database))).ToArray();
        var servers = await Task.WhenAll(starting);

        await servers[0].Upload("alpha", Records.Make(3));
        foreach (var server in servers)
            Assert.Equal(Records.Framed(Records.Make(3)), await server.Fetch("alpha"));
        foreach (var server in servers)
            await server.DisposeAsync();
    }

    private static string Id(int device) => $"device-{device}";

    // Money tells the writers' records apart, so the record kept says whose upload it was.
    private static string RecordOf(int device, int version) => Records.Make(version, money: 1000 * device + version);

    private static int VersionIn(string framed)
    {
        var record = framed.Split("######")[1];
        return record.Length == 0 ? -1 : int.Parse(record[..record.IndexOf('!')]);
    }

    private static void RaiseTo(ref int slot, int version)
    {
        int seen;
        while ((seen = Volatile.Read(ref slot)) < version && Interlocked.CompareExchange(ref slot, version, seen) != seen)
        {
        }
    }
}
