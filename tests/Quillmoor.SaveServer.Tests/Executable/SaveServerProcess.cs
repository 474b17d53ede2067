/*
 * Starts the server executable on a free loopback port, collects its console output and offers
 * ways to end it abruptly or gently. StartAsync is the only way to get an instance and returns
 * once /health answers, so a test can send requests at once. Kill and TerminateAsync both wait for
 * the process to be gone before returning, and Dispose kills it if it still runs.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Quillmoor.SaveServer.Tests.Executable;

/// <summary>
/// The built server executable in a process of its own, so that a test can kill it as an
/// operator or a crash would, and read what it writes to its console.
/// </summary>
public sealed class SaveServerProcess : IDisposable
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);

    private readonly Process process;
    /// <summary>
    /// Filled by the process's output events on other threads while a test may be reading it.
    /// </summary>
    private readonly ConcurrentQueue<string> output = new();

    private SaveServerProcess(Process process, string address)
    {
        this.process = process;
        Address = address;
        Client = new HttpClient { BaseAddress = new Uri(address), Timeout = TimeSpan.FromSeconds(10) };
    }

    public string Address { get; }
    public HttpClient Client { get; }

    /// <summary>Every line the server wrote to its standard output so far.</summary>
    public IReadOnlyCollection<string> Output => output;

    public static async Task<SaveServerProcess> StartAsync(string database, params string[] settings)
    {
        var address = $"http://127.0.0.1:{FreePort()}";
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Quillmoor.SaveServer"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { "--urls", address, "--database", database }.Concat(settings))
            start.ArgumentList.Add(arg);
        var process = Process.Start(start)!;
        // Built before the handlers below are attached, because they write into its queue.
        var server = new SaveServerProcess(process, address);
        // A null line marks the end of the stream and is not output.
        process.OutputDataReceived += (_, line) => { if (line.Data is not null) server.output.Enqueue(line.Data); };
        // Standard error goes into the same queue, so Output holds both streams.
        process.ErrorDataReceived += (_, line) => { if (line.Data is not null) server.output.Enqueue(line.Data); };
        // Reading both streams all the time keeps their pipes from filling up, which would block
        // the server on a write.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        await server.WaitUntilHealthy();
        return server;
    }

    public Task<HttpResponseMessage> Upload(string deviceId, string record) =>
        Client.GetAsync($"/quillmoor2/set.php?id={deviceId}&data={Uri.EscapeDataString(record)}");

    /// <summary>kill -9: no chance to finish anything.</summary>
    public void Kill()
    {
        process.Kill();
        // Kill only sends the signal; waiting makes sure the server is gone before a test looks at
        // the database.
        process.WaitForExit();
    }

    /// <summary>SIGTERM, as a service manager stops the server; returns its exit code.</summary>
    public async Task<int> TerminateAsync(TimeSpan timeout)
    {
        // Process.Kill would end the server at once without a chance to shut down, so the system's
        // kill command sends the gentler signal.
        using (var kill = Process.Start("kill", ["-TERM", process.Id.ToString()]))
            await kill.WaitForExitAsync();
        // If the server outlives the timeout, the wait throws OperationCanceledException and no
        // exit code is returned.
        using var wait = new CancellationTokenSource(timeout);
        await process.WaitForExitAsync(wait.Token);
        return process.ExitCode;
    }

    public void Dispose()
    {
        Client.Dispose();
        // A test may have ended the server itself already.
        if (!process.HasExited)
            Kill();
        process.Dispose();
    }

    private async Task WaitUntilHealthy()
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < StartTimeout)
        {
            // A server that dies while starting, say over a bad setting, fails the test at once
            // with its output instead of after the full 30 seconds.
            if (process.HasExited)
                throw new InvalidOperationException($"the server exited with {process.ExitCode}: {string.Join(" | ", output)}");
            try
            {
                using var answer = await Client.GetAsync("/health");
                if (answer.IsSuccessStatusCode)
                    return;
            }
            catch (HttpRequestException)
            {
                // Not listening yet.
            }
            await Task.Delay(50);
        }
        throw new TimeoutException($"the server did not answer on {Address}");
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick a free port, which is released on return so that the server
        // can bind it.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
