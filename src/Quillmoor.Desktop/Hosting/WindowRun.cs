using System.Diagnostics;
using Quillmoor.Desktop.Launch;
using Quillmoor.Desktop.Rendering;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Raylib_cs;

namespace Quillmoor.Desktop.Hosting;

/// <summary>
/// The windowed loop: one platform frame per display frame at the game's fixed rate, drawing in
/// the frame's draw slot, with the window's own keys (F11, Alt+Enter), the pause hook on focus
/// loss, minimise and close, and an optional screenshot after the last frame.
/// </summary>
public sealed class WindowRun(LaunchOptions options)
{
    /// <summary>Called after each frame with its timings (benchmarks).</summary>
    public Action<FrameTiming>? FrameTimed { get; init; }

    /// <summary>Registers extra content before the first scene loads (benchmarks).</summary>
    public Action<Platform>? Configure { get; init; }

    /// <summary>Pace to the game's frame rate; screenshots and benchmarks run flat out.</summary>
    public bool Paced { get; init; } = true;

    public int Run()
    {
        if (DisplayProbe.WhyNoWindow() is { } noWindow)
        {
            Console.Error.WriteLine($"quillmoor: {noWindow}");
            return DesktopRunner.ExitFailed;
        }
        var flags = ConfigFlags.ResizableWindow;
        if (options.Window == WindowMode.Fullscreen) flags |= ConfigFlags.FullscreenMode;
        Raylib.SetConfigFlags(flags);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        SoftwareGlThreads.LeaveOneCoreForDrawing();
        Raylib.InitWindow(options.Width, options.Height, "Quillmoor");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("Could not open a window (is there a display?)");
            return DesktopRunner.ExitFailed;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        bool paced = Paced && options.Screenshot is null;
        if (paced) Raylib.SetTargetFPS(Clock.FrameRate);

        using var session = GameSession.Start(options, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Configure);
        var platform = session.Platform;
        var log = session.Services.Log;
        var frame = new FrameDrawer(platform, log, options);
        platform.Draw = frame.Draw;
        try
        {
            return Loop(platform, frame, paced);
        }
        finally
        {
            platform.Draw = null;
            // GL resources go before the context that owns them.
            frame.Dispose();
            Raylib.CloseWindow();
        }
    }

    private int Loop(Platform platform, FrameDrawer frame, bool paced)
    {

        var lifecycle = new WindowLifecycle(platform);
        var clock = Stopwatch.StartNew();
        double last = clock.Elapsed.TotalSeconds;
        long framesRun = 0;
        int exitCode = DesktopRunner.ExitOk;
        while (true)
        {
            if (Raylib.WindowShouldClose()) { lifecycle.Closing(); break; }
            WindowKeys.Handle();
            lifecycle.Watch();
            platform.Screen.Width = Math.Max(1, Raylib.GetScreenWidth());
            platform.Screen.Height = Math.Max(1, Raylib.GetScreenHeight());
            frame.BeforeFrame();

            double now = clock.Elapsed.TotalSeconds;
            float elapsed = paced ? (float)(now - last) : Clock.NominalFrameTime;
            last = now;
            bool lastFrame = options.Frames is { } n && framesRun + 1 >= n;
            frame.CaptureThisFrame = lastFrame ? options.Screenshot : null;

            DebugViewCamera.Keep(platform, options.View);
            long t0 = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            platform.Frame(elapsed);
            frame.AfterFrame();
            long t1 = Stopwatch.GetTimestamp();
            Raylib.EndDrawing();
            if (FrameTimed is { } timed)
            {
                double total = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                double present = Stopwatch.GetElapsedTime(t1).TotalMilliseconds;
                double draw = frame.DrawMilliseconds + present;
                timed(new FrameTiming(total, total - draw, draw, frame.Primitives, frame.DrawCalls, frame.Triangles));
            }
            framesRun++;
            if (frame.CaptureFailed) exitCode = DesktopRunner.ExitFailed;
            if (lastFrame) break;
        }
        return exitCode;
    }
}

/// <summary>One frame's cost: all of it, the platform's update, drawing (including handing the picture to the display), and what was drawn.</summary>
public readonly record struct FrameTiming(double TotalMs, double UpdateMs, double DrawMs, int Primitives, int DrawCalls, int Triangles);
