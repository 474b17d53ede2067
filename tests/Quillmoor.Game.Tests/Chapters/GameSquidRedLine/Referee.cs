using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Chapters.GameSquidRedLine;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.GameSquidRedLine;

/// <summary>
/// The player as the red-light game's referee: he watches the runners, and the one still moving
/// after the others froze at a red light is the one he aims at and shoots. He reads only what
/// shows (where the runners are, whether the doll faces them); he never writes a value.
/// </summary>
internal sealed class Referee(HeadlessHost host)
{
    public Pilot Pilot { get; } = new(host);
    public HeadlessHost Host => Pilot.Host;
    public Scene Scene => Host.Scene;

    public static Referee Start(int mode, int seed = 1, int character = 2)
    {
        var host = LevelRun.Start(GameSquidRedLineChapter.Scene, character: character, mode: mode, seed: seed, chapter: 4);
        host.Step();
        return new Referee(host);
    }

    public GSR_Doll Doll => Scene.Find("Doll")!.Get<GSR_Doll>()!;

    /// <summary>The runners still in the race, as they show.</summary>
    public List<SceneObject> Runners => Scene.FindAllWithTag("Bot");

    /// <summary>Whether the doll faces the runners: her front towards +z.</summary>
    public bool DollFacesRunners => Vector3.Dot(Scene.Find("Doll")!.Forward, Vector3.UnitZ) > 0.95f;

    public string Count => Scene.Find("ColsBoysText")!.Get<UiText>()!.Text;

    /// <summary>Waits for the next red light, once the doll has turned to the runners.</summary>
    public void WaitForRed(float maxSeconds = 12f) => Host.RunUntil(() => DollFacesRunners && Doll._State == GSR_Doll.Red, maxSeconds, "the doll watching");

    public void WaitForGreen(float maxSeconds = 8f) => Host.RunUntil(() => Doll._State != GSR_Doll.Red, maxSeconds, "the green light");

    /// <summary>
    /// At a red light, the runners that keep moving once the others have stood still a moment:
    /// he watches for <paramref name="seconds"/> and names who moved in the last of them.
    /// </summary>
    public List<SceneObject> StillMoving(float seconds = 0.3f)
    {
        var before = Runners.ToDictionary(r => r, r => r.Position);
        Host.StepSeconds(seconds);
        return before.Where(p => p.Key.ActiveInHierarchy && Vector3.Distance(p.Key.Position, p.Value) > 0.02f).Select(p => p.Key).ToList();
    }

    /// <summary>
    /// Aims at a runner's chest and fires; where another runner stands in the line of sight, he
    /// steps aside first until the one he wants shows under the sight.
    /// </summary>
    public void Shoot(SceneObject runner)
    {
        // Where he is now: the rule breaker may still be walking.
        Vector3 chest() => runner.Position + new Vector3(0f, 1.2f, 0f);
        Pilot.LookAt(chest(), 1f);
        // Along the stand one way, then, where its rail stops him, back the other way.
        for (int tries = 0; tries < 10 && InTheWay(runner); tries++)
        {
            for (int i = 0; i < 20; i++) Pilot.Frame(new Vector2(tries < 5 ? 1f : -1f, 0f), Vector2.Zero);
            Pilot.LookAt(chest(), 1f);
        }
        Host.PressAction("Attack");
    }

    // What shows under the sight: the first body the view's ray meets.
    private bool InTheWay(SceneObject runner) =>
        Scene.Physics.Raycast(Pilot.Eyes.Position, Pilot.Eyes.Forward, 100f, out var hit) && hit.Object != runner;

    /// <summary>Each red light: spots the rule breaker walking on and shoots him; true if a shot was fired.</summary>
    public bool ShootTheRuleBreaker()
    {
        WaitForRed();
        var moving = StillMoving(0.15f);
        if (moving.Count != 1) return false;
        Shoot(moving[0]);
        Host.StepSeconds(0.2f);
        return true;
    }
}
