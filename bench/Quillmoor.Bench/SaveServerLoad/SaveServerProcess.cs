using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Quillmoor.Bench.SaveServerLoad;

/// <summary>
/// The save server as it is deployed: its own process with its own runtime settings (server GC),
/// started from the build output next to this assembly on a free loopback port.
/// </summary>
public sealed class SaveServerProcess : IDisposable
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);

    private readonly Process process;

    private SaveServerProcess(Process process, string address)
    {
        this.process = process;
        Address = address;
    }

    public string Address { get; }

    /// <param name="database">A SQLite file or a postgres:// address, as the server's --database takes it.</param>
    public static async Task<SaveServerProcess> StartAsync(string database)
    {
        var address = $"http://127.0.0.1:{FreeLoopbackPort()}";
        var start = new ProcessStartInfo
        {
            FileName = ServerExecutable(),
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[]
        {
            "--urls", address,
            "--database", database,
            "--Logging:LogLevel:Default", "Warning",
            "--Logging:LogLevel:Microsoft.Hosting.Lifetime", "Warning",
            "--Logging:Console:FormatterName", "simple",
        })
            start.ArgumentList.Add(arg);

        var process = Process.Start(start) ?? throw new InvalidOperationException("the save server did not start");
        // Anything the server has to say at warning level or above belongs in the run's report.
        process.OutputDataReceived += (_, line) => Echo(line.Data);
        process.ErrorDataReceived += (_, line) => Echo(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        try
        {
            await WaitUntilHealthy(process, address);
            return new SaveServerProcess(process, address);
        }
        catch
        {
            Stop(process);
            throw;
        }
    }

    public void Dispose() => Stop(process);

    private static async Task WaitUntilHealthy(Process process, string address)
    {
        using var probe = new HttpClient { BaseAddress = new Uri(address), Timeout = TimeSpan.FromSeconds(2) };
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < StartTimeout)
        {
            if (process.HasExited)
                throw new InvalidOperationException($"the save server exited with {process.ExitCode}");
            try
            {
                using var answer = await probe.GetAsync("/health");
                if (answer.IsSuccessStatusCode)
                    return;
            }
            catch (HttpRequestException)
            {
                // Not listening yet.
            }
            await Task.Delay(50);
        }
        throw new TimeoutException($"the save server did not answer on {address} within {StartTimeout.TotalSeconds:0} s");
    }

    private static int FreeLoopbackPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private static void Echo(string? line)
    {
        if (!string.IsNullOrWhiteSpace(line))
            Console.WriteLine("server: " + line);
    }

    private static void Stop(Process process)
    {
        // The database is a throw-away, and both stores survive a kill intact anyway.
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static string ServerExecutable()
    {
        var name = OperatingSystem.IsWindows() ? "Quillmoor.SaveServer.exe" : "Quillmoor.SaveServer";
        var path = Path.Combine(AppContext.BaseDirectory, name);
        return File.Exists(path) ? path : throw new FileNotFoundException("the save server is not built next to the bench", path);
    }
}
