using System.Numerics;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Engine.Hosting;

/// <summary>
/// Runs the platform without a window at the fixed frame time, driven synchronously by tests
/// and scripts: step frames, tap objects and buttons at their screen points, hold sticks, and
/// wait for conditions with a budget that says what was awaited.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly List<HeldInput> held = new();

    private HeadlessHost(Platform platform) => Platform = platform;

    public Platform Platform { get; }
    public Scene Scene => Platform.CurrentScene;
    public double Time => Platform.Clock.Now;
    public long Frames => Platform.Clock.FrameCount;

    /// <summary>
    /// Resets the game's statics, configures a new platform and loads <paramref name="scene"/>; no
    /// frame has run yet. A behaviour's fault is rethrown at once, so a test fails where it happened;
    /// a caller that wants faults logged and counted instead (the content lint) turns
    /// <see cref="Platform.RethrowFaults"/> off in <paramref name="beforeLoad"/>.
    /// </summary>
    public static HeadlessHost Start(IGameSetup setup, string scene, int seed = 1, ServiceSet? services = null,
        int width = 1920, int height = 1080, Action<Platform>? beforeLoad = null)
    {
        setup.ResetStatics();
        var platform = new Platform(services ?? ServiceSet.ForTests(), seed, width, height) { RethrowFaults = true };
        setup.Configure(platform);
        beforeLoad?.Invoke(platform);
        platform.LoadSceneNow(scene);
        return new HeadlessHost(platform);
    }

    /// <summary>A host around a platform the caller configured (engine tests).</summary>
    public static HeadlessHost Around(Platform platform) => new(platform);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            ApplyHeld();
            Platform.Frame(Clock.NominalFrameTime);
        }
    }

    public void StepSeconds(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling(seconds * Clock.FrameRate - 1e-3f)));

    /// <summary>Steps until the condition holds; throws with the scene, time, frame count and <paramref name="what"/> when the budget runs out.</summary>
    public void RunUntil(Func<bool> condition, float maxSeconds, string what)
    {
        int budget = (int)MathF.Ceiling(maxSeconds * Clock.FrameRate);
        for (int i = 0; i <= budget; i++)
        {
            if (condition()) return;
            Step();
        }
        if (condition()) return;
        throw new TimeoutException($"waited {maxSeconds} s for {what}; scene \"{Scene.Name}\", time {Time:0.000} s, frame {Frames}");
    }

    /// <summary>Holds a stick at a value for a time (movement: x right, y forward; look: x yaw, y pitch), stepping frames meanwhile.</summary>
    public void Hold(Stick stick, float x = 0, float forward = 0, float seconds = 0.5f)
    {
        var h = new HeldInput(stick, new Vector2(x, forward));
        held.Add(h);
        try { StepSeconds(seconds); }
        finally { held.Remove(h); Platform.Input.VirtualMove = Vector2.Zero; }
    }

    public void PressAction(string action, int framesAfter = 1)
    {
        Platform.Input.PressAction(action);
        Step(framesAfter);
    }

    public void PointerDown(Vector2 pixel, int id = 0) => Platform.Input.Pointer(PointerPhase.Down, id, pixel);
    public void PointerMove(Vector2 pixel, int id = 0) => Platform.Input.Pointer(PointerPhase.Move, id, pixel);
    public void PointerUp(Vector2 pixel, int id = 0) => Platform.Input.Pointer(PointerPhase.Up, id, pixel);

    /// <summary>Presses at a pixel, holds for <paramref name="holdSeconds"/> and releases there, stepping frames.</summary>
    public void TapAt(Vector2 pixel, float holdSeconds = 0.1f, int id = 0)
    {
        PointerDown(pixel, id);
        StepSeconds(MathF.Max(Clock.NominalFrameTime, holdSeconds));
        PointerUp(pixel, id);
        Step();
    }

    /// <summary>
    /// Taps the active object with this name where it shows on screen, as a player would: the
    /// touch goes through the canvas and the pick ray, so whatever covers the object gets it.
    /// </summary>
    public void Tap(string objectName, float holdSeconds = 0.1f)
    {
        var obj = Scene.Find(objectName) ?? throw new InvalidOperationException($"no active object \"{objectName}\" to tap in \"{Scene.Name}\" at {Time:0.00} s");
        TapAt(ScreenPointOf(obj), holdSeconds);
    }

    /// <summary>The pixel where an object shows: a UI object's rect centre, or a 3D object's collider centre through the drawing camera.</summary>
    public Vector2 ScreenPointOf(SceneObject obj)
    {
        if (obj.IsUi)
            return CanvasLayout.PixelRect(obj, Platform.Screen.Width, Platform.Screen.Height)?.Center
                   ?? throw new InvalidOperationException($"\"{obj.Path}\" is not on a live canvas");
        var cam = Camera.Active(Scene) ?? throw new InvalidOperationException($"no camera draws \"{Scene.Name}\"");
        var collider = obj.Get<Physics.Collider>();
        var point = collider is null ? obj.Position : obj.TransformPoint(collider.Center);
        return cam.WorldToScreenPoint(point, Platform.Screen.Width, Platform.Screen.Height)
               ?? throw new InvalidOperationException($"\"{obj.Path}\" is behind the camera");
    }

    /// <summary>Clicks a UI button (or any UI object) by name at its rect centre.</summary>
    public void Click(string uiObjectName) => Tap(uiObjectName, Clock.NominalFrameTime);

    private void ApplyHeld()
    {
        if (held.Count == 0) return;
        var move = Vector2.Zero;
        var look = Vector2.Zero;
        foreach (var h in held)
        {
            if (h.Stick == Stick.Move) move += h.Value; else look += h.Value;
        }
        Platform.Input.VirtualMove = move;
        if (look != Vector2.Zero) Platform.Input.VirtualLook = look;
    }

    public void Dispose() { }

    private sealed record HeldInput(Stick Stick, Vector2 Value);
}
