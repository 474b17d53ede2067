/*
 * Opens many raw TCP connections to a running save server and checks that it still serves other
 * clients. The first test holds silent connections while a normal upload and fetch go through; the
 * second fills a small connection limit with half-sent requests and waits for the server to cut
 * them. HoldConnections keeps the sockets in a shared list, which the second test reads from and
 * Dispose closes.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillmoor.SaveServer.Tests;

public sealed class ConnectionLimitTests : IDisposable
{
    private readonly SqliteTestDatabase database = new();
    private readonly List<TcpClient> held = [];

    public void Dispose()
    {
        foreach (var client in held)
            client.Dispose();
        database.Dispose();
    }

    [Fact]
    public async Task Two_thousand_idle_connections_leave_the_server_answering_others()
    {
        await using var server = await RunningSaveServer.StartAsync(database);
        await HoldConnections(server, 2000, partialRequest: null);

        var clock = Stopwatch.StartNew();
        // A full upload and fetch are timed while the 2000 connections stay open, so merely
        // accepting a new connection is not enough to pass.
        await server.Upload("alpha", Records.Make(2));

        Assert.Equal(Records.Framed(Records.Make(2)), await server.Fetch("alpha"));
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"answered after {clock.Elapsed}");
    }

    [Fact]
    public async Task Connections_that_never_finish_their_request_are_dropped_and_free_their_slots()
    {
        // The limit equals the number of connections held below, so a new client gets in only
        // after one is dropped; the one-second limits make that happen quickly.
        await using var server = await RunningSaveServer.StartAsync(database,
            "--max-connections", "20", "--Server:RequestHeadersSeconds", "1", "--Server:KeepAliveSeconds", "1");
        // The headers lack the empty line that ends them, so the server keeps waiting for the rest
        // of the request.
        await HoldConnections(server, 20, partialRequest: "GET /health HTTP/1.1\r\nHost: x\r\n");

        // Every slot is held at first; within a few seconds the slow ones are cut and a slot frees.
        var answered = false;
        var clock = Stopwatch.StartNew();
        while (!answered && clock.Elapsed < TimeSpan.FromSeconds(15))
        {
            try
            {
                // A new client for each try forces a new connection, which needs a slot of its
                // own.
                using var fresh = new HttpClient { BaseAddress = server.Client.BaseAddress, Timeout = TimeSpan.FromSeconds(2) };
                answered = (await fresh.GetAsync("/health")).StatusCode == HttpStatusCode.OK;
            }
            catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
            {
                await Task.Delay(200);
            }
        }

        Assert.True(answered, "no slot came free");
        // Each held connection must have been told 408 Request Timeout before it was closed, not
        // just cut.
        Assert.All(held, client => Assert.StartsWith("HTTP/1.1 408", ReadToClose(client)));
    }

    private async Task HoldConnections(RunningSaveServer server, int count, string? partialRequest)
    {
        var port = server.Client.BaseAddress!.Port;
        for (var i = 0; i < count; i++)
        {
            var client = new TcpClient();
            await client.ConnectAsync(IPAddress.Loopback, port);
            if (partialRequest is not null)
                await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(partialRequest));
            held.Add(client);
        }
    }

    // What the server sent before it closed the connection.
    private static string ReadToClose(TcpClient client)
    {
        // Makes a read fail after five seconds of silence instead of hanging the test if the
        // server keeps the connection open.
        client.ReceiveTimeout = 5000;
        var answer = new StringBuilder();
        var buffer = new byte[4096];
        int read;
        // Read returns 0 once the server has closed its side and everything sent has been read.
        while ((read = client.GetStream().Read(buffer)) > 0)
            answer.Append(Encoding.ASCII.GetString(buffer, 0, read));
        return answer.ToString();
    }
}
