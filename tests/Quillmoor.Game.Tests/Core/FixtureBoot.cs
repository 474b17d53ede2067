using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content;
using Quillmoor.Game.TestScenes.Level;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Core;

/// <summary>
/// The game's templates with the level fixture registered under every chapter's scene name (the
/// real chapter scenes are not part of this platform), a bare main menu and a bare win scene.
/// </summary>
internal sealed class FixtureBoot : IGameSetup
{
    public const string MainMenu = "MainMenu";
    public const string WinScene = "Game0Win";

    public static readonly string[] LevelScenes = ["Game0", "Game1", "Game2", "GameBonus", "GameSquid", "GameSquidRedLine", "halloween", TestLevelScene.Name];

    /// <summary>A level whose first objects are readers and hiders that would run before the table and the bootstrap if creation order were scene order.</summary>
    public const string OrderHazards = "OrderHazards";

    public static readonly FixtureBoot Instance = new();

    public void Configure(Platform platform)
    {
        TemplateCatalog.Register(platform.Templates);
        foreach (var name in LevelScenes)
            platform.Scenes.Add(name, scene => TestLevelScene.Build(scene, halloweenLoader: name == "halloween"));
        platform.Scenes.Add(MainMenu, scene =>
        {
            scene.CreateObject("VariblesGlobalText").Add(new VariblesGlobalText());
            scene.CreateObject("Canvas").Add(new Canvas());
        });
        platform.Scenes.Add(OrderHazards, scene =>
        {
            scene.CreateObject("EarlyReader").Add(new EarlyReader());
            scene.CreateObject("HandHider").Add(new HandHider());
            TestLevelScene.Build(scene);
        });
        platform.Scenes.Add(WinScene, scene => scene.CreateObject("Canvas").Add(new Canvas()));
    }

    public void ResetStatics() => GameBoot.Instance.ResetStatics();

    /// <summary>A host on a fixture scene in a difficulty; no frame has run, so the bootstrap runs at the first step.</summary>
    public static HeadlessHost Start(string scene, int mode = 1, int seed = 1, MemoryLog? log = null, FakeDevice? device = null)
    {
        var host = HeadlessHost.Start(Instance, scene, seed, ServiceSet.ForTests(log: log, device: device));
        VariblesGlobal.GameMode = mode;
        return host;
    }
}

/// <summary>Reads a text at its creation, as every screen does.</summary>
internal sealed class EarlyReader : Behaviour
{
    public string ReadAtCreation = "";
    protected override void Create() => ReadAtCreation = VariblesGlobalText.Text1;
}

/// <summary>Hides the hand models at its creation, as the player controller does.</summary>
internal sealed class HandHider : Behaviour
{
    protected override void Create() => Require("FPS_textcode").SetActive(false);
}
