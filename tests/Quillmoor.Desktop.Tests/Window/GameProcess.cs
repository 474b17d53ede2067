using System.Diagnostics;

namespace Quillmoor.Desktop.Tests.Window;

/// <summary>Starts the real game executable (the quillmoor.dll beside the tests), under Xvfb when it needs a display.</summary>
internal static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Error);

    public static string Dll => Path.Combine(AppContext.BaseDirectory, "quillmoor.dll");

    /// <summary>Runs the game with arguments, without a display.</summary>
    public static Result Run(params string[] args) => Start("dotnet", new[] { Dll }.Concat(args), TimeSpan.FromSeconds(60));

    /// <summary>Runs the game with arguments and these environment variables changed (null removes one).</summary>
    public static Result RunWith(IReadOnlyDictionary<string, string?> environment, params string[] args) =>
        Start("dotnet", new[] { Dll }.Concat(args), TimeSpan.FromSeconds(60), environment);

    /// <summary>Runs a shell script inside a fresh virtual display; <c>$GAME</c> in it starts the game.</summary>
    /// <remarks>A run whose game was refused its window by the display (a busy machine's virtual display does
    /// that now and then) is run once more; any other failure stands.</remarks>
    public static Result InDisplay(string script, TimeSpan? timeout = null)
    {
        Result Once() => Start("xvfb-run", new[] { "-a", "-n", FirstDisplayToTry, "-s", "-screen 0 1920x1080x24", "bash", "-c", $"GAME=\"dotnet {Dll}\"; {script}" }, timeout ?? TimeSpan.FromSeconds(90));
        var result = Once();
        return result.ExitCode != 0 && RefusedADisplay(result) ? Once() : result;
    }

    private static bool RefusedADisplay(Result r) =>
        (r.Error + r.Output).Contains("Failed to open display", StringComparison.OrdinalIgnoreCase);

    // xvfb-run's search for a free display races with other test runs on the machine that start
    // theirs at the same moment (the loser's game finds no display, or loses it halfway): each test
    // process starts its search at a number of its own.
    private static string FirstDisplayToTry { get; } = (200 + Environment.ProcessId % 4000 * 8).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static Result Start(string program, IEnumerable<string> args, TimeSpan timeout, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        using var p = Process.Start(start) ?? throw new InvalidOperationException($"could not start {program}");
        var output = p.StandardOutput.ReadToEndAsync();
        var error = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} did not finish within {timeout.TotalSeconds} s; output so far: {output.Result}");
        }
        p.WaitForExit();
        return new Result(p.ExitCode, output.Result, error.Result);
    }
}
