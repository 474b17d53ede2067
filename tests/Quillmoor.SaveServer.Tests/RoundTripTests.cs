using System.Net;

namespace Quillmoor.SaveServer.Tests;

public sealed class RoundTripTestsOnSqlite : RoundTripTests<OnSqlite>, IDisposable
{
    private readonly TempFolder folder = new();

    void IDisposable.Dispose()
    {
        Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task The_database_folder_is_created_when_missing()
    {
        var path = Path.Combine(folder.Path, "not", "yet", "there", "saves.db");
        await using var server = await RunningSaveServer.StartAsync(new SqliteFile(path));

        await server.Upload("gamma", Records.Make(1));

        Assert.True(File.Exists(path));
        Assert.Equal(1, server.StoredRowCount());
    }
}

public sealed class RoundTripTestsOnPostgres : RoundTripTests<OnPostgres>;

public abstract class RoundTripTests<TStore> : IDisposable where TStore : IStoreKind
{
    private readonly TestDatabase database = TStore.Create();

    public void Dispose() => database.Dispose();

    [Fact]
    public async Task A_stored_record_comes_back_framed_exactly_as_sent()
    {
        await using var server = await RunningSaveServer.StartAsync(database);
        var record = "7!1250!1!0.65!3!1!2!4!0!5!";

        var upload = await server.Upload("device-A_1", record);

        Assert.Equal(HttpStatusCode.OK, upload.StatusCode);
        Assert.Equal(Records.Framed(record), await server.Fetch("device-A_1"));
    }

    [Fact]
    public async Task An_unknown_device_gets_an_empty_framed_record()
    {
        await using var server = await RunningSaveServer.StartAsync(database);

        var answer = await server.Get("/quillmoor2/get.php?id=never-seen");

        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        Assert.Equal("############", await answer.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task The_record_survives_a_restart_on_the_same_file_and_so_does_its_version()
    {
        await using (var first = await RunningSaveServer.StartAsync(database))
        {
            await first.Upload("alpha", Records.Make(9, money: 300));
            await first.Upload("beta", Records.Make(2, money: 5));
        }

        await using var second = await RunningSaveServer.StartAsync(database);
        await second.Upload("alpha", Records.Make(1));

        Assert.Equal(Records.Framed(Records.Make(9, money: 300)), await second.Fetch("alpha"));
        Assert.Equal(Records.Framed(Records.Make(2, money: 5)), await second.Fetch("beta"));
    }

    [Fact]
    public async Task Health_answers_ok()
    {
        await using var server = await RunningSaveServer.StartAsync(database);

        var answer = await server.Get("/health");

        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
    }
}
