/*
 * Accepts TCP connections on a loopback port the system picks and holds them open without reading
 * or writing, so a client waits until its own timeout. The constructor starts listening and leaves
 * the accept loop running in the background; Dispose ends the loop and then closes the connections
 * it gathered.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Quillmoor.SaveServer.Tests.Client;

/// <summary>A loopback port that accepts connections and never answers, as a hung save server does.</summary>
internal sealed class StallingServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Holds a reference to each accepted connection so it stays open until Dispose; the accept
    /// loop adds from a pool thread.
    /// </summary>
    private readonly ConcurrentBag<TcpClient> held = [];
    private readonly CancellationTokenSource stop = new();

    public StallingServer()
    {
        listener.Start();
        _ = Task.Run(Accept);
    }

    public string Base => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        foreach (var client in held) client.Dispose();
    }

    private async Task Accept()
    {
        while (!stop.IsCancellationRequested)
        {
            try { held.Add(await listener.AcceptTcpClientAsync(stop.Token)); }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException) { return; }
        }
    }
}
