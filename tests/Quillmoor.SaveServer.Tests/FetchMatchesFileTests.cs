namespace Quillmoor.SaveServer.Tests;

/// <summary>Fetches are answered from memory; the file stays the record that counts.</summary>
public sealed class FetchMatchesFileTestsOnSqlite : FetchMatchesFileTests<OnSqlite>;

public sealed class FetchMatchesFileTestsOnPostgres : FetchMatchesFileTests<OnPostgres>;

public abstract class FetchMatchesFileTests<TStore> : IDisposable where TStore : IStoreKind
{
    private readonly TestDatabase database = TStore.Create();

    public void Dispose() => database.Dispose();

    [Fact]
    public async Task After_racing_uploads_every_fetch_answers_what_the_file_holds()
    {
        await using var server = await RunningSaveServer.StartAsync(database);
        var devices = Enumerable.Range(0, 20).Select(d => $"device-{d}").ToArray();
        // Same-version uploads replace each other too, so the order within one batch matters.
        var uploads = devices.SelectMany(d => Enumerable.Range(1, 30).Select(v => (Device: d, Record: Records.Make(v / 3, money: v))))
            .OrderBy(_ => Random.Shared.Next())
            .ToArray();

        await Task.WhenAll(uploads.Select(u => server.Upload(u.Device, u.Record)));

        // Version 10 is sent once per device, with 30 coins: whatever the order, that is the record kept.
        var newest = Records.Make(10, money: 30);
        foreach (var device in devices)
        {
            Assert.Equal(newest, server.StoredRecord(device));
            Assert.Equal(Records.Framed(newest), await server.Fetch(device));
        }
    }

    [Fact]
    public async Task A_refused_older_upload_after_a_restart_leaves_the_fetch_on_the_kept_record()
    {
        await using (var first = await RunningSaveServer.StartAsync(database))
            await first.Upload("alpha", Records.Make(9, money: 300));

        await using var second = await RunningSaveServer.StartAsync(database);
        await second.Upload("alpha", Records.Make(3, money: 1));
        await second.Upload("alpha", Records.Make(10, money: 20));
        await second.Upload("alpha", Records.Make(4, money: 2));

        Assert.Equal(Records.Framed(Records.Make(10, money: 20)), await second.Fetch("alpha"));
        Assert.Equal(Records.Make(10, money: 20), second.StoredRecord("alpha"));
    }
}
