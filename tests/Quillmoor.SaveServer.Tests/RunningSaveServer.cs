using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;

namespace Quillmoor.SaveServer.Tests;

/// <summary>The real server on a loopback Kestrel socket, over a SQLite file the caller chooses.</summary>
public sealed class RunningSaveServer : IAsyncDisposable
{
    private readonly WebApplication app;

    private RunningSaveServer(WebApplication app, string databasePath)
    {
        this.app = app;
        DatabasePath = databasePath;
        Client = new HttpClient { BaseAddress = new Uri(app.Urls.Single()) };
    }

    public HttpClient Client { get; }
    public string DatabasePath { get; }

    public static async Task<RunningSaveServer> StartAsync(string databasePath)
    {
        var app = SaveServerApp.Build([
            "--urls", "http://127.0.0.1:0",
            "--database", databasePath,
            "--Logging:LogLevel:Default", "Warning",
        ]);
        await app.StartAsync();
        return new RunningSaveServer(app, databasePath);
    }

    public Task<HttpResponseMessage> Get(string pathAndQuery) => Client.GetAsync(pathAndQuery);

    public async Task<string> Fetch(string deviceId) =>
        await Client.GetStringAsync($"/quillmoor2/get.php?id={deviceId}");

    public async Task<HttpResponseMessage> Upload(string deviceId, string record) =>
        await Client.GetAsync($"/quillmoor2/set.php?id={deviceId}&data={Uri.EscapeDataString(record)}");

    /// <summary>Counts rows straight from the file, past the server, to prove nothing slipped in.</summary>
    public long StoredRowCount()
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT COUNT(*) FROM saves;";
        return (long)command.ExecuteScalar()!;
    }

    /// <summary>The record as the file holds it, read past the server and anything it keeps in memory.</summary>
    public string? StoredRecord(string deviceId)
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT record FROM saves WHERE device_id = $id;";
        command.Parameters.AddWithValue("$id", deviceId);
        return command.ExecuteScalar() as string;
    }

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
