using System.Globalization;
using Quillmoor.Desktop.Hosting;
using Quillmoor.Desktop.Launch;

namespace Quillmoor.Bench.Frames;

/// <summary>
/// Renders a scene in a real window for a number of frames as fast as it goes and reports the
/// median and 95th-percentile frame time and how the time splits between the platform's update
/// and drawing. Needs a display (run under xvfb-run on a machine without one).
/// <c>--turn D</c> turns the player D degrees a second, as a player looking round does;
/// <c>--skip-opening</c> presses a chapter's skip button as soon as it shows, so that the frames
/// are those of play, not of the opening.
/// <code>dotnet run -c Release --project bench/Quillmoor.Bench -- frames [--scene TestScena] [--frames 600] [--size 1280x720] [--props 700] [--turn 0] [--skip-opening]</code>
/// </summary>
public static class FrameBench
{
    public const string Mode = "frames";
    private const int WarmupFrames = 60;

    public static int Run(string[] args)
    {
        string scene = Arg(args, "--scene") ?? "TestScena";
        int frames = int.Parse(Arg(args, "--frames") ?? "600", CultureInfo.InvariantCulture);
        int props = int.Parse(Arg(args, "--props") ?? "700", CultureInfo.InvariantCulture);
        float turn = float.Parse(Arg(args, "--turn") ?? "0", CultureInfo.InvariantCulture);
        bool skipOpening = args.Contains("--skip-opening");
        var size = (Arg(args, "--size") ?? "1280x720").Split('x');
        if (props > 0 && scene != Game.TestScenes.TestScena.TestScenaScene.Name)
        {
            Console.Error.WriteLine("--props adds clutter to the TestScena room only; use --props 0 for other scenes");
            return 2;
        }
        var options = new LaunchOptions
        {
            Scene = props > 0 ? scene + "Bench" : scene,
            Width = int.Parse(size[0], CultureInfo.InvariantCulture),
            Height = int.Parse(size[1], CultureInfo.InvariantCulture),
            Frames = frames + WarmupFrames,
            Mute = true,
            DataDir = Path.Combine(Path.GetTempPath(), "quillmoor-bench"),
        };
        var timings = new List<FrameTiming>();
        var process = System.Diagnostics.Process.GetCurrentProcess();
        TimeSpan cpuAtStart = TimeSpan.Zero;
        PlayerTurn? turning = null;
        Quillmoor.Engine.Hosting.Platform? running = null;
        var run = new WindowRun(options)
        {
            Paced = false,
            FrameTimed = t =>
            {
                turning?.Step();
                if (skipOpening && running?.CurrentScene.Find("BtnPropusk")?.Get<Quillmoor.Engine.UI.UiButton>() is { } skip)
                {
                    skip.OnClick?.Invoke();
                    skipOpening = false;
                }
                timings.Add(t);
                if (timings.Count == WarmupFrames) { process.Refresh(); cpuAtStart = process.TotalProcessorTime; }
            },
            Configure = platform =>
            {
                running = platform;
                if (turn != 0) turning = new PlayerTurn(platform, turn);
                if (props <= 0) return;
                // The clutter goes into the showcase room, whose floor it is laid out for.
                platform.Scenes.Add(options.Scene, s =>
                {
                    Game.TestScenes.TestScena.TestScenaScene.Build(s);
                    BenchProps.Add(s, props);
                });
            },
        };
        int code = run.Run();
        if (code != 0) return code;
        process.Refresh();
        double cpuPerFrame = (process.TotalProcessorTime - cpuAtStart).TotalMilliseconds / Math.Max(1, timings.Count - WarmupFrames);
        Report(options, timings.Skip(WarmupFrames).ToList(), cpuPerFrame, turn);
        return 0;
    }

    private static void Report(LaunchOptions options, List<FrameTiming> t, double cpuPerFrame, float turn)
    {
        var total = t.Select(x => x.TotalMs).Order().ToList();
        double median = total[total.Count / 2];
        double p95 = total[(int)(total.Count * 0.95)];
        double update = t.Sum(x => x.UpdateMs), draw = t.Sum(x => x.DrawMs), all = update + draw;
        Console.WriteLine($"scene {options.Scene} at {options.Width}x{options.Height}{(turn != 0 ? $", turning {turn:0}°/s" : "")}, {t.Count} frames, {t[^1].Primitives} primitives in {t[^1].DrawCalls} draws of {t[^1].Triangles} triangles");
        Console.WriteLine($"frame ms: median {median:0.00} ({1000 / median:0} fps), p95 {p95:0.00}");
        // Software GL shares the cores with whatever else runs: the load says how much the figures above were squeezed.
        string load = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "?";
        Console.WriteLine($"cpu ms per frame, all threads: {cpuPerFrame:0.0} on {Environment.ProcessorCount} cores; load average {load}");
        Console.WriteLine($"share: update {update / all:P0}, draw {draw / all:P0} (median update {Median(t, x => x.UpdateMs):0.00} ms, draw {Median(t, x => x.DrawMs):0.00} ms)");
    }

    private static double Median(List<FrameTiming> t, Func<FrameTiming, double> f)
    {
        var v = t.Select(f).Order().ToList();
        return v[v.Count / 2];
    }

    private static string? Arg(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
