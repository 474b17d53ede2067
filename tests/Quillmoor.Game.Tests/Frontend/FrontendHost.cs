using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Game.TestScenes.Level;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Tests.Frontend;

/// <summary>
/// The real game boot with stand-ins for the scenes the front end leads to and that are not
/// part of it: the chapters and their closing scenes (the level fixture and a bare canvas), and
/// "Level", a chapter-like fixture that also carries the save record.
/// </summary>
internal sealed class FrontendHost
{
    public const string Level = "FrontendLevel";
    public const string ProbeAddress = "http://probe.test/health";

    public static readonly string[] ChapterScenes = ["Game0", "Game1", "Game2", "GameBonus", "GameSquid", "GameSquidRedLine", "halloween"];
    public static readonly string[] WinScenes = ["Game0Win", "Game1Win", "Game2Win", "GameBonusWin", "finalhalloween", "TestScena"];

    private FrontendHost(HeadlessHost host, Services services)
    {
        Host = host;
        Log = services.Log;
        Store = services.Store;
        Http = services.Http;
        Device = services.Device;
        Ads = services.Ads;
    }

    public HeadlessHost Host { get; }
    public MemoryLog Log { get; }
    public MemoryKeyValueStore Store { get; }
    public ScriptedHttp Http { get; }
    public FakeDevice Device { get; }
    public StandInAdvertising Ads { get; }

    public Scene Scene => Host.Scene;

    /// <summary>Starts at a scene with the probe answering (online) or failing (offline). No frame has run.</summary>
    public static FrontendHost Start(string scene, bool online = true, StandInAdvertising? ads = null, Action<Platform>? beforeLoad = null)
    {
        var services = new Services(new MemoryLog(), new MemoryKeyValueStore(), new ScriptedHttp(),
            new FakeDevice { AppVersion = "2.5.1" }, ads ?? new StandInAdvertising { InitializeDelay = 0.2f, LoadDelay = 0.5f, VideoSeconds = 5f });
        if (online) services.Http.Answer(ProbeAddress, "ok");
        else services.Http.FailNetwork(ProbeAddress);
        FrontendSettings.Current.ProbeAddress = ProbeAddress;

        var host = HeadlessHost.Start(GameBoot.Instance, scene, services: services.AsSet(), beforeLoad: platform =>
        {
            foreach (var name in ChapterScenes) AddIfMissing(platform, name, s => TestLevelScene.Build(s));
            foreach (var name in WinScenes) AddIfMissing(platform, name, s => s.CreateObject("Canvas").Add(new Canvas()));
            AddIfMissing(platform, Level, s =>
            {
                TestLevelScene.Build(s);
                s.CreateObject("##LoadSave").Add(new LoadSave());
            });
            beforeLoad?.Invoke(platform);
        });
        return new FrontendHost(host, services);
    }

    /// <summary>Starts in the chapter-like fixture under a chapter's scene name (the shop and phone read it), after its first frame.</summary>
    public static FrontendHost InLevel(string sceneName = "Game1", bool online = true, StandInAdvertising? ads = null)
    {
        var game = Start(Level, online, ads);
        // No main menu ran its probe here; the level start reads the outcome it would have left.
        VariblesGlobal._StateInternet = online ? 0 : 1;
        game.Host.Step();
        VariblesGlobal.sceneName = sceneName;
        return game;
    }

    public void Step(int frames = 1) => Host.Step(frames);
    public void StepSeconds(float seconds) => Host.StepSeconds(seconds);
    public void Click(string button) => Host.Click(button);

    /// <summary>Loads a scene as a button would and runs the frame that loads it.</summary>
    public void Load(string scene)
    {
        Host.Platform.LoadScene(scene);
        Host.Step();
    }

    public SceneObject Spawn(string template)
    {
        var obj = Scene.Spawn(template, Scene.FindCanvasObject());
        obj.Name = Templates.DefaultName(template);
        return obj;
    }

    /// <summary>The text of a label, shown or hidden (the menu's buttons hide on the first visit).</summary>
    public string TextOf(string objectName) =>
        Scene.FindIncludingInactive(objectName).FirstOrDefault(o => !o.IsRemoved)?.Get<UiText>()?.Text
        ?? throw new InvalidOperationException($"no text object \"{objectName}\" in \"{Scene.Name}\"");

    /// <summary>The text of the ordinary message box on screen, or null when none shows.</summary>
    public string? MessageOnScreen()
    {
        var boxes = Scene.FindAllWithTag(InfoBox.OnScreenTag);
        return boxes.Count == 0 ? null : boxes[^1].GetInChildren<UiText>()?.Text;
    }

    public int Clicks => Host.Platform.Audio.Count("SoundClick");

    private static void AddIfMissing(Platform platform, string name, Action<Scene> build)
    {
        if (!platform.Scenes.Contains(name)) platform.Scenes.Add(name, build);
    }

    private sealed record Services(MemoryLog Log, MemoryKeyValueStore Store, ScriptedHttp Http, FakeDevice Device, StandInAdvertising Ads)
    {
        public ServiceSet AsSet() => new(Log, Store, Http, Device, Ads);
    }
}
