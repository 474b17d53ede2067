using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillmoor.Engine.Tests.Services;

/// <summary>
/// A minimal HTTP server on 127.0.0.1 with a free port: answers every request with one fixed
/// status and body, never answers at all, or sends its headers and then the body a byte at a
/// time; it records the request targets exactly as sent.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentQueue<string> targets = new();
    private readonly int status;
    private readonly string body;
    private readonly bool answers;
    private readonly TimeSpan? byteInterval;

    private LoopbackServer(int status, string body, bool answers, TimeSpan? byteInterval = null)
    {
        this.status = status;
        this.body = body;
        this.answers = answers;
        this.byteInterval = byteInterval;
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    public static LoopbackServer Answering(int status, string body) => new(status, body, answers: true);

    /// <summary>Accepts connections and reads requests, but sends nothing back.</summary>
    public static LoopbackServer Silent() => new(0, "", answers: false);

    /// <summary>
    /// Sends a success status and headers at once, then the body one byte per
    /// <paramref name="interval"/>; <see cref="Timeout.InfiniteTimeSpan"/> stalls after the headers.
    /// </summary>
    public static LoopbackServer Trickling(string body, TimeSpan interval) => new(200, body, answers: true, interval);

    /// <summary>A port on which nothing listens.</summary>
    public static int ClosedPort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public string BaseUrl => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public IReadOnlyList<string> Targets => [.. targets];

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    private async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException) { return; }
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var head = await ReadHead(stream);
                targets.Enqueue(head.Split(' ')[1]);
                if (!answers)
                {
                    await Task.Delay(Timeout.Infinite, stop.Token);
                    return;
                }
                var content = Encoding.UTF8.GetBytes(body);
                var header = $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nContent-Type: text/plain; charset=utf-8\r\n" +
                             $"Content-Length: {content.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(header));
                if (byteInterval is not { } interval)
                {
                    await stream.WriteAsync(content);
                    return;
                }
                foreach (var single in content)
                {
                    await Task.Delay(interval, stop.Token);
                    await stream.WriteAsync(new[] { single });
                }
            }
            catch (Exception error) when (error is IOException or OperationCanceledException or SocketException) { }
        }
    }

    private static async Task<string> ReadHead(NetworkStream stream)
    {
        var head = new StringBuilder();
        var buffer = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (await stream.ReadAsync(buffer) == 0) throw new IOException("connection closed before the request ended");
            head.Append((char)buffer[0]);
        }
        return head.ToString();
    }
}
