using Quillmoor.Desktop.Launch;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Desktop.Hosting;

/// <summary>No window, no GL, no audio device: the frames run back to back at the fixed frame time, as the headless host runs them in tests.</summary>
public static class HeadlessRun
{
    public static int Run(LaunchOptions options)
    {
        using var session = GameSession.Start(options, options.Width, options.Height);
        var platform = session.Platform;
        int frames = options.Frames ?? 1;
        for (int i = 0; i < frames; i++) platform.Frame(Clock.NominalFrameTime);
        Console.WriteLine($"headless: {frames} frames of \"{platform.CurrentScene.Name}\", {platform.Clock.Now:0.00} s game time, {platform.FaultCount} component failures");
        return DesktopRunner.ExitOk;
    }
}
