/*
 * Plays chapter 0 with an Explorer that walks the fixed Round and pursues the goals given by
 * ExplorerFor. Start brings the level to the point where the opening has been skipped and play is
 * running, and other tests use it as well. Two tests play many seeded games and allow a share of
 * them to be lost, collecting a trace of each lost game for the failure message. The third follows
 * the telephone boy alone and times his run.
 */
using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Game.Chapters.Game0;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;
using Xunit.Abstractions;

namespace Quillmoor.Game.Tests.Chapters.Game0;

/// <summary>
/// Chapter 0 played by someone who does not know it: in at the front door, round the rooms and
/// the garden in a fixed order, reacting only to what comes into view.
/// </summary>
public sealed class NewPlayerTests(ITestOutputHelper output)
{
    /// <summary>The round a newcomer walks: the porch, every room of the house, out of the back door, round the garden and the yard.</summary>
    internal static readonly Vector3[] Round =
    [
        new(0f, 0f, -8f), new(0f, 0f, -3.5f), new(-5f, 0f, -3f), new(-5f, 0f, 3f), new(6f, 0f, -2.5f), new(6f, 0f, 3.5f),
        new(0f, 0f, 4.5f), new(0f, 0f, 9f), new(-10f, 0f, 11f), new(-20f, 0f, 11f), new(-20f, 0f, 18f), new(-10f, 0f, 18f),
        new(0f, 0f, 18f), new(8f, 0f, 14f), new(8f, 0f, 22f), new(-2f, 0f, 27f), new(-12f, 0f, 27f), new(-10f, 0f, 31f),
        new(4f, 0f, 31f), new(12f, 0f, 26f), new(10f, 0f, 8f), new(12f, 0f, -2f), new(8f, 0f, -12f), new(-8f, 0f, -12f),
        new(-12f, 0f, -16f), new(-15f, 0f, -8f), new(-22f, 0f, 0f),
    ];

    /// <summary>
    /// The opening runs for 1.5 s before its skip button is clicked, and the level is handed over
    /// only once PauseGame is off. Callers can therefore act at once, and their times leave out the
    /// opening.
    /// </summary>
    internal static HeadlessHost Start(int seed, int character, int mode)
    {
        var host = LevelRun.Start(Game0Scene.Name, character: character, mode: mode, seed: seed);
        host.StepSeconds(1.5f);
        host.Click("BtnPropusk");
        host.RunUntil(() => !VariblesGlobal.PauseGame, 2f, "the level to start after the skip");
        return host;
    }

    // What a newcomer takes for weapons at first sight; the game tells them soon enough which do not catch boys.
    internal static Explorer ExplorerFor(HeadlessHost host, int character, int seed = 0) => new(host, Round, new ExplorerGoals(
        character == 1 ? [("gm_bat", "Bat"), ("gm_axe", "Axe")] : [("gm_hammer_fake", "Hammer"), ("gm_hammer", "Hammer"), ("gm_axe", "Axe")],
        "Car",
        () => VariblesGlobal.ColsDropBoys >= MainMissionDropOff.BoysToCatch && VariblesGlobal.ColsMushrooms >= MainMissionDropOff.MushroomsToCollect,
        ["ButtonVictory"]), seed);

    /// <summary>
    /// The number of games, 20 when the variable is unset or not a whole number.
    /// </summary>
    private static int Seeds => int.TryParse(Environment.GetEnvironmentVariable("QUILLMOOR_SEEDS"), out var n) ? n : 20;

    [Fact]
    public void A_newcomer_survives_the_first_90_s_on_classic_in_at_least_18_of_20_games()
    {
        var lost = new List<string>();
        for (int seed = 1; seed <= Seeds; seed++)
        {
            // Odd seeds play character 2 and even seeds character 1, so 20 games give each ten.
            int character = seed % 2 == 0 ? 1 : 2;
            var host = Start(seed, character, mode: 1);
            double start = host.Time;
            var explorer = ExplorerFor(host, character, seed);
            explorer.Play(90f);
            // GameOver is global, so it is read here, before the next game starts. The trace and
            // the boys' places and states are kept because they tell why the game was lost.
            if (VariblesGlobal.GameOver != 0) lost.Add($"seed {seed} ({(character == 1 ? "Granny" : "Grandpa")}): lost at {host.Time - start:0} s\n  " + string.Join("\n  ", explorer.Trace)
                + "\n  boys: " + string.Join("; ", host.Scene.Objects.Where(o => o.ActiveInHierarchy && o.Get<Quillmoor.Game.Characters.BotValue>() is not null)
                    .Select(o => $"{o.Name} at {o.Position} state {o.Get<Quillmoor.Game.Characters.BotValue>()!.State}")));
            if (seed == 1) output.WriteLine(string.Join("\n", explorer.Trace));
        }
        output.WriteLine($"survived {Seeds - lost.Count} of {Seeds}\n" + string.Join("\n", lost));
        // Whole-number division sets the allowance: 20 games may lose 2, 25 also 2, and fewer than
        // 10 none.
        Assert.True(lost.Count <= Seeds / 10, $"survived {Seeds - lost.Count} of {Seeds}:\n" + string.Join("\n", lost));
    }

    [Fact]
    public void The_telephone_boy_runs_over_12_s_in_view_from_first_seeing_the_player_to_the_call()
    {
        var host = Start(seed: 1, character: 2, mode: 1);
        var play = new Chapter0Script(host);
        var boy = play.Pilot.Obj("BoyHide");

        play.ShowYourselfTo(boy);
        // Timing starts once ShowYourselfTo returns, when the boy has seen the player.
        double setOff = host.Time;
        bool seenOnTheWay = false;
        // This explorer never plays; it only lends its Sees check.
        var watcher = ExplorerFor(host, 2);
        // The 30 s limit ends the loop if he never gets to the telephone, and the GameOver check
        // below then fails.
        while (VariblesGlobal.GameOver == 0 && host.Time - setOff < 30f)
        {
            play.Pilot.LookAt(boy.Position + new Vector3(0f, 1f, 0f), 0.1f);
            // One frame in view is enough: once true, the flag stays true.
            seenOnTheWay |= watcher.Sees(boy, 16f);
            // A view already on him turns no frame on: the run goes on all the same.
            host.Step();
        }

        Assert.Equal(1, VariblesGlobal.GameOver);
        Assert.True(host.Time - setOff >= 12f, $"the call came {host.Time - setOff:0.0} s after he set off");
        Assert.True(seenOnTheWay, "he was never in view on his way to the telephone");
    }

    // QUILLMOOR_FIRST_SEED, QUILLMOOR_WIN_SEEDS and QUILLMOOR_TRACE=1 replay chosen games with the whole trace.
    private static int FirstWinSeed => int.TryParse(Environment.GetEnvironmentVariable("QUILLMOOR_FIRST_SEED"), out var n) ? n : 1;
    /// <summary>
    /// The last seed to play, itself included: a first seed of 7 with 9 here plays seeds 7, 8 and
    /// 9.
    /// </summary>
    private static int WinSeeds => int.TryParse(Environment.GetEnvironmentVariable("QUILLMOOR_WIN_SEEDS"), out var n) ? n : 20;

    [Fact]
    public void A_newcomer_wins_chapter_0_on_very_easy_in_at_least_half_of_20_games()
    {
        var lost = new List<string>();
        for (int seed = FirstWinSeed; seed <= WinSeeds; seed++)
        {
            int character = seed % 2 == 0 ? 1 : 2;
            var host = Start(seed, character, mode: 0);
            var explorer = ExplorerFor(host, character, seed);
            explorer.Play(900f);
            // A win is judged by the scene the game ends in, not by the counters, so a player who
            // has caught and collected enough but never gets to the win scene counts as lost.
            bool won = host.Scene.Name == Game0WinScene.Name;
            if (Environment.GetEnvironmentVariable("QUILLMOOR_TRACE") == "1") output.WriteLine($"seed {seed} full trace:\n  " + string.Join("\n  ", explorer.Trace));
            // Only the trace lines about goals, the car and boys are kept, as 900 s of play would
            // otherwise swamp the message; QUILLMOOR_TRACE=1 prints the whole trace.
            if (!won) lost.Add($"seed {seed} ({(character == 1 ? "Granny" : "Grandpa")}): {VariblesGlobal.ColsDropBoys} boys, {VariblesGlobal.ColsMushrooms} mushrooms, game over {VariblesGlobal.GameOver}\n  "
                + string.Join("\n  ", explorer.Trace.Where(t => t.Contains("goes for") || t.Contains("Car") || t.Contains("Boy"))) + "\n  boys left: "
                + string.Join("; ", host.Scene.Objects.Where(o => o.ActiveInHierarchy && o.Get<Quillmoor.Game.Characters.BotValue>() is not null)
                    .Select(o => $"{o.Name} at {o.Position} state {o.Get<Quillmoor.Game.Characters.BotValue>()!.State}")));
        }
        output.WriteLine($"won {WinSeeds - lost.Count} of {WinSeeds}\n" + string.Join("\n", lost));
        // With 20 games, 10 may be lost.
        Assert.True(lost.Count <= WinSeeds / 2, $"won {WinSeeds - lost.Count} of {WinSeeds}:\n" + string.Join("\n", lost));
    }
}
