using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Chapters.Game0;

/// <summary>Starts the real "Game0" (or another scene of the game) as the menus leave it: a chapter, a difficulty and a character chosen.</summary>
internal static class Game0Run
{
    public static HeadlessHost Start(string scene = "Game0", int character = 2, int mode = 1, MemoryLog? log = null, int seed = 1)
    {
        var host = HeadlessHost.Start(GameBoot.Instance, scene, seed, ServiceSet.ForTests(log: log), beforeLoad: p => p.RethrowFaults = true);
        VariblesGlobal.SelectChapter = 0;
        VariblesGlobal.GameMode = mode;
        VariblesGlobal.SelectCharacter = character;
        // The start-up check found no network, so no interstitial covers the screen.
        VariblesGlobal._StateInternet = 1;
        return host;
    }

    public static bool CanvasShown(this HeadlessHost host) => host.Scene.FindCanvasObject()?.Get<Canvas>()?.Enabled ?? false;

    public static bool Has(this HeadlessHost host, string name) => host.Scene.Find(name) is not null;
}
