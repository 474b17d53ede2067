using System.Diagnostics;

namespace Quillmoor.SaveServer.Tests.Postgres;

/// <summary>
/// A PostgreSQL cluster of its own in a temporary folder on a free loopback port, started and
/// removed by scripts/local-postgres.sh (copied next to this assembly). Shared by the tests and the load run.
/// </summary>
public sealed class ThrowawayPostgres : IDisposable
{
    private const string Script = "local-postgres.sh";

    private readonly string folder;
    private int stopped;

    private ThrowawayPostgres(string folder, string address)
    {
        this.folder = folder;
        Address = address;
    }

    /// <summary>The maintenance database's address, postgres://quillmoor@127.0.0.1:PORT/quillmoor.</summary>
    public string Address { get; }

    public static ThrowawayPostgres Start()
    {
        var folder = Path.Combine(Path.GetTempPath(), "quillmoor-pg-" + Guid.NewGuid().ToString("N")[..12]);
        var (exit, output, error) = RunScript("start", folder);
        if (exit != 0)
            throw new InvalidOperationException($"the throwaway PostgreSQL did not start: {error.Trim()}");
        return new ThrowawayPostgres(folder, output.Trim());
    }

    /// <summary>The address of another database on the same cluster.</summary>
    public string AddressOf(string database) => Address[..(Address.LastIndexOf('/') + 1)] + database;

    public void Dispose()
    {
        if (Interlocked.Exchange(ref stopped, 1) == 0)
            RunScript("stop", folder);
    }

    private static (int Exit, string Output, string Error) RunScript(string command, string folder)
    {
        var start = new ProcessStartInfo("bash")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { Path.Combine(AppContext.BaseDirectory, Script), command, folder })
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, error.Result);
    }
}
