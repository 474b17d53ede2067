/*
 * Sets up a small headless world for engine tests and a behaviour that records the calls it gets.
 * TestWorld builds a Platform on test services, loads one scene into it and wraps it in a host
 * that advances it frame by frame. Probe writes to whichever list its creator passes in.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;

namespace Quillmoor.Engine.Tests.Core;

/// <summary>A platform with scenes and templates given inline, and a journal that probes write to.</summary>
internal sealed class TestWorld
{
    public readonly List<string> Journal = new();
    public readonly MemoryLog Log = new();
    public readonly Platform Platform;
    public readonly HeadlessHost Host;

    public TestWorld(Action<Scene> build, Action<Templates>? templates = null, string sceneName = "Test")
    {
        Platform = new Platform(ServiceSet.ForTests(log: Log), seed: 7);
        // Templates are registered before the scene loads, so the build callback can already spawn
        // them.
        templates?.Invoke(Platform.Templates);
        Platform.Scenes.Add(sceneName, build);
        Platform.LoadSceneNow(sceneName);
        Host = HeadlessHost.Around(Platform);
    }

    /// <summary>
    /// Read from the platform on each use, so after a scene change Scene and Obj refer to the new
    /// scene.
    /// </summary>
    public Scene Scene => Platform.CurrentScene;
    public void Step(int frames = 1) => Host.Step(frames);
    public SceneObject Obj(string name) => Scene.Find(name) ?? throw new InvalidOperationException($"no {name}");
}

/// <summary>Writes every call it receives into the journal as "name:call@frame".</summary>
internal class Probe(List<string> journal, string name, int creationOrder = 0) : Behaviour, IFrameStep, ITapHandler
{
    public override int CreationOrder => creationOrder;
    public Action<Probe>? OnCreate { get; set; }
    public Action<Probe>? OnStep { get; set; }
    public int Steps { get; private set; }
    protected void Write(string call) => journal.Add($"{name}:{call}@{Time.FrameCount}");
    /// <summary>
    /// The entry is written before the callback runs, so whatever the callback causes comes later
    /// in the journal.
    /// </summary>
    protected internal override void Create() { Write("create"); OnCreate?.Invoke(this); }
    protected internal override void OnActivated() => Write("activated");
    public void Step() { Steps++; Write("step"); OnStep?.Invoke(this); }
    public void OnTapPress() => Write("press");
    public void OnTapRelease() => Write("release");
}
