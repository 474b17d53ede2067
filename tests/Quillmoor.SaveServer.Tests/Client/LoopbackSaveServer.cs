using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Quillmoor.Game.Core;

namespace Quillmoor.SaveServer.Tests.Client;

/// <summary>
/// The real save server on a loopback port the test picks, so that it can be stopped and started
/// again at the address the game already knows.
/// </summary>
internal sealed class LoopbackSaveServer : IAsyncDisposable
{
    private readonly HttpClient client;
    private WebApplication? app;

    /// <param name="database">A SQLite file or a postgres:// address.</param>
    public LoopbackSaveServer(string database)
    {
        Database = database;
        Port = FreePort();
        client = new HttpClient { BaseAddress = new Uri(Base) };
    }

    public string Database { get; }
    public int Port { get; }
    public string Base => $"http://127.0.0.1:{Port}";

    public async Task StartAsync()
    {
        if (app is not null) throw new InvalidOperationException("the save server is already running");
        app = SaveServerApp.Build([
            "--urls", Base,
            "--database", Database,
            "--Logging:LogLevel:Default", "Warning",
        ]);
        await app.StartAsync();
    }

    public async Task StopAsync()
    {
        if (app is null) return;
        await app.StopAsync();
        await app.DisposeAsync();
        app = null;
    }

    /// <summary>The record the server holds for a device, "" for none.</summary>
    public async Task<string> RecordOf(string deviceId)
    {
        var answer = await client.GetStringAsync($"/quillmoor2/get.php?id={deviceId}");
        return answer.Split(CloudAnswer.Frame)[1];
    }

    public async Task Upload(string deviceId, string record)
    {
        var answer = await client.GetAsync($"/quillmoor2/set.php?id={deviceId}&data={Uri.EscapeDataString(record)}");
        answer.EnsureSuccessStatusCode();
    }

    public async ValueTask DisposeAsync()
    {
        await StopAsync();
        client.Dispose();
    }

    private static int FreePort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
