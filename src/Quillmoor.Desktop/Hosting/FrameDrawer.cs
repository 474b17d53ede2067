using System.Diagnostics;
using Quillmoor.Desktop.Audio;
using Quillmoor.Desktop.Canvas;
using Quillmoor.Desktop.Input;
using Quillmoor.Desktop.Launch;
using Quillmoor.Desktop.Text;
using Quillmoor.Desktop.Rendering;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Raylib_cs;

namespace Quillmoor.Desktop.Hosting;

/// <summary>
/// Everything the window does around a platform frame: reads the devices before it, draws the
/// world, the canvases and the key help in its draw slot, feeds the audio after it, and writes
/// the screenshot when asked.
/// </summary>
internal sealed class FrameDrawer : IDisposable
{
    private readonly Platform platform;
    private readonly ILog log;
    private readonly SceneSnapshot snapshot = new();
    private readonly WorldRenderer world;
    private readonly WorldTarget worldTarget = new();
    private readonly TextRenderer text;
    private readonly CanvasRenderer canvas;
    private readonly KeyHelpOverlay keyHelp;
    private readonly DesktopInput input;
    private readonly AudioOutput audio;
    private readonly PreferencesFollower preferences;
    private readonly HashSet<string> reportedFaults = new();
    private double drawMs;

    public FrameDrawer(Platform platform, ILog log, LaunchOptions options)
    {
        this.platform = platform;
        this.log = log;
        world = new WorldRenderer(log);
        text = new TextRenderer(log);
        canvas = new CanvasRenderer(text, log);
        keyHelp = new KeyHelpOverlay(text);
        input = new DesktopInput(platform);
        audio = new AudioOutput(log, options.Mute);
        preferences = new PreferencesFollower(platform.Services.Store, worldTarget, audio);
        var labels = new LabelRenderer(text);
        world.DrawLabels = labels.Draw;
    }

    /// <summary>PNG path to write at the end of this frame's drawing, or null.</summary>
    public string? CaptureThisFrame { get; set; }
    public bool CaptureFailed { get; private set; }
    public double DrawMilliseconds => drawMs;

    public int Primitives => snapshot.Primitives;
    public int DrawCalls => world.LastDrawCalls;
    public int Triangles => world.LastTriangles;

    public void BeforeFrame()
    {
        input.Poll();
        preferences.Follow();
        canvas.MouseLook = input.Captured;
    }

    public void AfterFrame()
    {
        try { audio.Update(platform.CurrentScene, snapshot.AudioSources, platform.Pause.IsPaused); }
        catch (Exception e)
        {
            if (reportedFaults.Add("audio:" + e.Message)) log.Write($"Mixing sound failed: {e.GetType().Name}: {e.Message}");
        }
    }

    public void Draw(Scene scene)
    {
        long t0 = Stopwatch.GetTimestamp();
        snapshot.Collect(scene);
        int w = platform.Screen.Width, h = platform.Screen.Height;
        // The interface is brought up to date first, so the world's finishing pass can lay it in the same stroke.
        Texture2D? ui = null;
        Guard("canvas", () => ui = canvas.Picture(scene, w, h));
        worldTarget.Begin(w, h);
        Guard("world", () => world.Draw(scene, snapshot, platform.Clock.DeltaTime));
        worldTarget.Present(w, h, (float)platform.Clock.Now, ui);
        Guard("key help", () => keyHelp.Draw(scene, w, h, input.HelpVisible, input.Help));
        if (CaptureThisFrame is { } path) Capture(path);
        drawMs = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    }

    // A drawing fault costs that layer for the frame, once in the log, never the game.
    private void Guard(string layer, Action draw)
    {
        try { draw(); }
        catch (Exception e)
        {
            if (reportedFaults.Add($"{layer}:{e.GetType().Name}:{e.Message}"))
                log.Write($"Drawing the {layer} failed: {e.GetType().Name}: {e.Message}");
        }
    }

    private void Capture(string path)
    {
        // Text and shapes wait in raylib's batch until flushed; flush so they are in the picture.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (dir is not null) Directory.CreateDirectory(dir);
            if (!Raylib.ExportImage(image, path))
            {
                CaptureFailed = true;
                Console.Error.WriteLine($"Could not write the screenshot {path}");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            CaptureFailed = true;
            Console.Error.WriteLine($"Could not write the screenshot {path}: {e.Message}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        audio.Dispose();
        canvas.Dispose();
        text.Dispose();
        world.Dispose();
        worldTarget.Dispose();
    }
}
