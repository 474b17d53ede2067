using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Save;

/// <summary>
/// One run of the game, headless, with two scenes holding "##LoadSave": a menu with a canvas that
/// loads the save when it opens, as the main menu does, and a level where nothing touches the save by itself.
/// </summary>
internal sealed class SaveRun : IDisposable
{
    public const string Menu = "SaveTestMenu";
    public const string Level = "SaveTestLevel";

    private SaveRun(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public LoadSave LoadSave => LoadSave.FindIn(Host.Scene)
        ?? throw new InvalidOperationException($"\"{Host.Scene.Name}\" has no {LoadSave.ObjectName}");

    /// <summary>Starts a fresh run (the game's statics back to their start values) and runs the first scene's creation.</summary>
    public static SaveRun Start(ServiceSet services, string scene = Menu)
    {
        var host = HeadlessHost.Start(GameBoot.Instance, scene, services: services, beforeLoad: Register);
        host.Step();
        return new SaveRun(host);
    }

    /// <summary>Opens another scene of the same run and runs its creation.</summary>
    public void Visit(string scene)
    {
        Host.Platform.LoadScene(scene);
        Host.Step(2);
    }

    public void SendToBackground() => Host.Platform.SendAppPause(true);

    /// <summary>
    /// Runs frames until the save component has no request running off the frame, for at most
    /// <paramref name="seconds"/> of wall time (real servers answer in their own time).
    /// </summary>
    public void SettleNetwork(double seconds = 10)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        for (var frame = 0; frame < 10_000; frame++)
        {
            Host.Step();
            if (!LoadSave.HasRequestsRunning) return;
            if (DateTime.UtcNow > deadline) break;
            Thread.Sleep(5);
        }
        throw new TimeoutException($"the save component still had requests running after {seconds} s");
    }

    public void BringBack() => Host.Platform.SendAppPause(false);

    public void Dispose() => Host.Dispose();

    private static void Register(Platform platform)
    {
        platform.Scenes.Add(Menu, scene =>
        {
            scene.CreateObject("Canvas").Add(new Canvas());
            scene.CreateObject(LoadSave.ObjectName).With(new LoadSave());
            scene.CreateObject("MenuStandIn").With(new LoadsSaveOnOpening());
        });
        platform.Scenes.Add(Level, scene => scene.CreateObject(LoadSave.ObjectName).With(new LoadSave()));
    }

    private sealed class LoadsSaveOnOpening : Behaviour
    {
        protected override void Create() => LoadSave.FindIn(Scene)!.LoadData();
    }
}

/// <summary>Every test that touches the game's global values runs alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SaveStoreCollection
{
    public const string Name = "Save store";
}
