using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Chapters.GameSquid;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.GameSquid;

/// <summary>The squid chapter as a player plays it: the places of the compound a test walks to, and the hunt into the cage.</summary>
internal static class SquidPlay
{
    /// <summary>Inside the cage, past its doorway.</summary>
    public static readonly Vector3 InTheCage = new(0f, 0f, 15.2f);
    /// <summary>Before the cage's doorway, outside.</summary>
    public static readonly Vector3 BeforeTheCage = new(0f, 0f, 11f);

    public static readonly string[] Boys = ["BoyHide", "BoyHideRun", "BoyHide2", "Boy", "BoyHide2b"];

    /// <summary>"GameSquid" started as the menus leave it, the opening skipped.</summary>
    public static HeadlessHost Start(int character = 2, int mode = 1, int seed = 1)
    {
        var host = LevelRun.Start(GameSquidChapter.Scene, character: character, mode: mode, seed: seed, chapter: 4);
        host.StepSeconds(0.5f);
        host.Click("BtnPropusk");
        host.RunUntil(() => !VariblesGlobal.PauseGame, 2f, "the level to start after the skip");
        return host;
    }

    public static string Counter(this HeadlessHost host) => host.Scene.Find("ColsBoysText")!.Get<UiText>()!.Text;

    public static int CageFiguresShown(this HeadlessHost host) =>
        Enumerable.Range(1, 4).Count(i => host.Scene.Find(GS_TriggerHostage.CaptivePrefix + i) is not null);

    /// <summary>Armed, goes towards the boy in the far corner until he runs for the telephone, and runs him down on his way; then carries him to the cage.</summary>
    public static void StopThePhoneBoy(Hunter hunter)
    {
        hunter.Arm();
        var him = hunter.Pilot.Obj("BoyHide");
        hunter.Pilot.WalkTo(him.Position, 3f, until: () => him.Get<Characters.BotValue>()!.State != 0);
        hunter.Catch("BoyHide", 40f);
        hunter.CarryTo(InTheCage);
    }

    /// <summary>Catches the nearest boy still up and carries him into the cage; false when none is left.</summary>
    public static bool CatchOneIntoTheCage(Hunter hunter, string? first = null)
    {
        var feet = hunter.Pilot.Feet;
        var boy = first is not null ? hunter.Scene.Find(first) : Boys.Select(hunter.Scene.Find).Where(b => b is not null).OrderBy(b => Vector3.Distance(b!.Position, feet)).FirstOrDefault();
        if (boy is null) return false;
        hunter.Arm();
        hunter.Catch(boy.Name, 60f);
        hunter.CarryTo(InTheCage);
        return true;
    }
}
