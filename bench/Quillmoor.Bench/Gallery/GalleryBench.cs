using System.Diagnostics;
using Quillmoor.Desktop.Hosting;
using Quillmoor.Desktop.Launch;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Bench.Gallery;

/// <summary>
/// Renders the gallery's views (<see cref="GalleryShots"/>) to PNG files in a folder, one file
/// per view named after it, so that a change of look is judged side by side with an earlier run.
/// Each view runs in a process of its own: a level's globals start fresh, as in a game just started.
/// Needs a display (run under xvfb-run).
/// <code>dotnet run -c Release --project bench/Quillmoor.Bench -- gallery [--out gallery] [--only NAME-PART] [--size 1280x720]</code>
/// </summary>
public static class GalleryBench
{
    public const string Mode = "gallery";
    private const string ShotArg = "--shot";
    private const int SegmentationFault = 139;

    public static int Run(string[] args)
    {
        string folder = Path.GetFullPath(Arg(args, "--out") ?? "gallery");
        string size = Arg(args, "--size") ?? "1280x720";
        Directory.CreateDirectory(folder);
        var shots = GalleryShots.All();
        if (Arg(args, ShotArg) is { } one)
            return shots.FirstOrDefault(s => s.Name == one) is { } shot ? Shoot(shot, folder, size) : Fail($"no view \"{one}\"");
        string? only = Arg(args, "--only");
        int failed = 0;
        foreach (var shot in shots.Where(s => only is null || s.Name.Contains(only, StringComparison.Ordinal)))
        {
            var started = Stopwatch.StartNew();
            int code = InOwnProcess(shot.Name, folder, size);
            // On a busy machine the display now and then refuses a window as it opens, and the
            // window library gives up with a crash before anything is drawn: try again shortly.
            for (int retry = 0; retry < 3 && code == SegmentationFault; retry++)
            {
                Thread.Sleep(1000);
                code = InOwnProcess(shot.Name, folder, size);
            }
            Console.WriteLine($"{shot.Name,-24} {(code == 0 ? Path.Combine(folder, shot.Name + ".png") : $"failed ({code})")}  {started.Elapsed.TotalSeconds:0.0} s");
            if (code != 0) failed++;
        }
        return failed == 0 ? 0 : 1;
    }

    private static int InOwnProcess(string name, string folder, string size)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // Run as "dotnet Quillmoor.Bench.dll …" or as the apphost itself.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(GalleryBench).Assembly.Location);
        foreach (var a in new[] { Mode, ShotArg, name, "--out", folder, "--size", size }) start.ArgumentList.Add(a);
        using var child = Process.Start(start)!;
        child.StandardOutput.ReadToEnd();
        string errors = child.StandardError.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0 && errors.Length > 0) Console.Error.Write(errors);
        return child.ExitCode;
    }

    private static int Shoot(GalleryShot shot, string folder, string size)
    {
        var wh = size.Split('x');
        string dataDir = Path.Combine(Path.GetTempPath(), $"quillmoor-gallery-{Environment.ProcessId}");
        var options = new LaunchOptions
        {
            Scene = shot.Scene,
            Width = int.Parse(wh[0], System.Globalization.CultureInfo.InvariantCulture),
            Height = int.Parse(wh[1], System.Globalization.CultureInfo.InvariantCulture),
            Frames = shot.Frames,
            Mute = true,
            Screenshot = Path.Combine(folder, shot.Name + ".png"),
            View = shot.View is { } v ? new DebugView(v.From, v.At) : null,
            // A save of its own: a first start every time, and two galleries running at once do not share a folder the game locks.
            DataDir = dataDir,
        };
        Platform? platform = null;
        int frame = 0;
        var run = new WindowRun(options)
        {
            Configure = p => platform = p,
            FrameTimed = _ =>
            {
                frame++;
                if (platform is null || shot.Steps is null) return;
                foreach (var (at, step) in shot.Steps)
                    if (at == frame) step(platform);
            },
        };
        try { return run.Run(); }
        finally { if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true); }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"gallery: {message}");
        return 2;
    }

    private static string? Arg(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
