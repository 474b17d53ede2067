using Quillmoor.Engine.Hosting;
using Quillmoor.Game.Content;

namespace Quillmoor.Game.Core;

/// <summary>
/// The one boot path: the desktop and the tests register the game's scenes and templates and
/// reset its static state through here.
/// </summary>
public sealed class GameBoot : IGameSetup
{
    /// <summary>The scene a normal start opens.</summary>
    public const string StartScene = "MainMenu";

    public static readonly GameBoot Instance = new();

    public void Configure(Platform platform)
    {
        if (platform.Launch.ServerUrl is { Length: > 0 } server) SaveSettings.ServerBase = server;
        if (platform.Launch.DebugCharacter is { } who) VariblesGlobal.SelectCharacter = who == "granny" ? 1 : 2;
        TemplateCatalog.Register(platform.Templates);
        SceneCatalog.Register(platform.Scenes);
    }

    public void ResetStatics() => GameStatics.Reset();
}
