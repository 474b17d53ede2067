using Microsoft.AspNetCore.Builder;

namespace Quillmoor.SaveServer.Tests;

/// <summary>The real server on a loopback Kestrel socket, over a database the caller chooses.</summary>
public sealed class RunningSaveServer : IAsyncDisposable
{
    private readonly WebApplication app;

    private RunningSaveServer(WebApplication app, TestDatabase database)
    {
        this.app = app;
        Database = database;
        Client = new HttpClient { BaseAddress = new Uri(app.Urls.Single()) };
    }

    public HttpClient Client { get; }
    public TestDatabase Database { get; }

    /// <param name="settings">More command-line settings, such as "--Server:KeepAliveSeconds", "1".</param>
    public static async Task<RunningSaveServer> StartAsync(TestDatabase database, params string[] settings)
    {
        var app = SaveServerApp.Build([
            "--urls", "http://127.0.0.1:0",
            "--database", database.Argument,
            "--Logging:LogLevel:Default", "Warning",
            .. settings,
        ]);
        await app.StartAsync();
        return new RunningSaveServer(app, database);
    }

    public Task<HttpResponseMessage> Get(string pathAndQuery) => Client.GetAsync(pathAndQuery);

    public async Task<string> Fetch(string deviceId) =>
        await Client.GetStringAsync($"/quillmoor2/get.php?id={deviceId}");

    public async Task<HttpResponseMessage> Upload(string deviceId, string record) =>
        await Client.GetAsync($"/quillmoor2/set.php?id={deviceId}&data={Uri.EscapeDataString(record)}");

    /// <summary>Counts rows straight from the database, past the server, to prove nothing slipped in.</summary>
    public long StoredRowCount() => Database.StoredRowCount();

    public string? StoredRecord(string deviceId) => Database.StoredRecord(deviceId);

    public Task StopAsync() => app.StopAsync();

    public async ValueTask DisposeAsync()
    {
        Client.Dispose();
        await app.StopAsync();
        await app.DisposeAsync();
    }
}

/// <summary>A fresh folder for one test's database, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "quillmoor-saves-" + Guid.NewGuid().ToString("N"));

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

/// <summary>Records in the shape the game uploads.</summary>
public static class Records
{
    public static string Make(int version, int money = 0, float sensitivity = 0.4f) =>
        FormattableString.Invariant($"{version}!{money}!0!{sensitivity}!0!0!0!0!0!0!");

    public static string Framed(string record) => "######" + record + "######";
}
