using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;

namespace Quillmoor.Engine.Hosting;

/// <summary>
/// The running platform: clock, random source, services, registries, the current scene and the
/// frame loop. It holds no static state; a host makes one per run.
/// </summary>
public sealed partial class Platform
{
    private string? requestedScene;

    public Platform(ServiceSet services, int seed = 1, int screenWidth = 1920, int screenHeight = 1080)
    {
        Services = services;
        Rng = new Rng(seed);
        Screen = new Screen(screenWidth, screenHeight);
        Input = new InputState();
        Pointers = new PointerDispatcher(this);
        Pause = new WorldPause(this);
        CurrentScene = new Scene(this, "");
    }

    public Clock Clock { get; } = new();
    public Rng Rng { get; }
    public ServiceSet Services { get; }
    public Templates Templates { get; } = new();
    public SceneRegistry Scenes { get; } = new();
    public Screen Screen { get; }
    public InputState Input { get; }
    internal PointerDispatcher Pointers { get; }

    /// <summary>Every sound that started, for tests and for the desktop's mixer.</summary>
    public AudioLog Audio { get; } = new();

    public Scene CurrentScene { get; private set; }

    /// <summary>Name of the scene a load has been requested for this frame, if any.</summary>
    public string? PendingSceneLoad => requestedScene;

    /// <summary>Called in the draw slot of each frame (the desktop draws; headless leaves it empty).</summary>
    public Action<Scene>? Draw { get; set; }

    /// <summary>Taps on the world released since start (a touch that ended on an object, whatever the object did with it).</summary>
    public int WorldTaps { get; internal set; }

    /// <summary>Failures caught in component calls since start.</summary>
    public int FaultCount { get; internal set; }

    /// <summary>Rethrow component failures instead of logging them (strict tests).</summary>
    public bool RethrowFaults { get; set; }

    /// <summary>Requests a scene load. It happens at the end of the current frame, after drawing; a later request in the same frame wins.</summary>
    public void LoadScene(string name)
    {
        Scenes.Get(name); // fail now, in the caller, on an unknown name
        requestedScene = name;
    }

    /// <summary>Replaces the current scene at once (start-up and the end-of-frame slot).</summary>
    public void LoadSceneNow(string name)
    {
        var build = Scenes.Get(name);
        requestedScene = null;
        var scene = new Scene(this, name);
        CurrentScene = scene;
        Pointers.Reset();
        build(scene);
        scene.Physics.OnSceneBuilt();
        scene.Navigation.Bake();
        Clock.ResetAfterLoad();
    }

    /// <summary>Tells the current scene's behaviours that the app went to the background or came back; the world stands still while it is away.</summary>
    public void SendAppPause(bool paused)
    {
        Pause.InBackground = paused;
        foreach (var handler in CurrentScene.PauseHandlers.ToArray())
        {
            var b = (Behaviours.Behaviour)handler;
            if (!b.IsLive) continue;
            try { handler.OnAppPause(paused); }
            catch (Exception e) { Faults.Report(this, b, "app-pause hook", e); }
        }
    }
}

/// <summary>The window or screen size in pixels.</summary>
public sealed class Screen(int width, int height)
{
    public int Width { get; set; } = width;
    public int Height { get; set; } = height;
}
