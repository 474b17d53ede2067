using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Kit;

/// <summary>Starts a real level scene of the game as the menus leave it: a chapter, a difficulty and a character chosen.</summary>
internal static class LevelRun
{
    public static HeadlessHost Start(string scene, int character = 2, int mode = 1, MemoryLog? log = null, int seed = 1, int chapter = 0)
    {
        var host = HeadlessHost.Start(GameBoot.Instance, scene, seed, ServiceSet.ForTests(log: log));
        VariblesGlobal.SelectChapter = chapter;
        VariblesGlobal.GameMode = mode;
        VariblesGlobal.SelectCharacter = character;
        // The start-up check found no network, so no interstitial covers the screen.
        VariblesGlobal._StateInternet = 1;
        return host;
    }

    public static bool CanvasShown(this HeadlessHost host) => host.Scene.FindCanvasObject()?.Get<Canvas>()?.Enabled ?? false;

    public static bool Has(this HeadlessHost host, string name) => host.Scene.Find(name) is not null;
}
