/*
 * Runs the level for up to a minute and samples the characters that have a NavAgent about every
 * half second, with an explorer playing or with the player idle. Each sample compares every pair
 * for distance and feeds each character's own queue of past positions, from which RunningOnTheSpot
 * judges whether he gets anywhere. Faults are gathered as text and asserted once at the end, so
 * one failure shows several of them.
 */
using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Chapters.Game0;

/// <summary>The boys and the partner of chapter 0, watched while a newcomer plays: never two in one spot, none running on the spot.</summary>
public sealed class CharactersKeepApartTests
{
    private const float Seconds = 60f;

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void No_two_characters_stand_in_one_spot_and_none_runs_on_the_spot(int seed, bool explore)
    {
        // Odd seeds play character 2 and even seeds character 1, so the three rows cover both.
        int character = seed % 2 == 0 ? 1 : 2;
        using var host = NewPlayerTests.Start(seed, character, mode: 0);
        var explorer = NewPlayerTests.ExplorerFor(host, character);
        var walkers = host.Scene.Objects.Where(o => o.Get<NavAgent>() is not null).ToList();
        var track = walkers.ToDictionary(o => o, _ => new Queue<(double T, Vector3 At)>());
        var faults = new List<string>();
        double start = host.Time;
        while (host.Time - start < Seconds && VariblesGlobal.GameOver == 0 && faults.Count < 5)
        {
            if (explore) explorer.Play(0.5f); else host.StepSeconds(0.5f);
            // Characters removed from the scene or off the navigation mesh are left out, as they
            // are not walking then.
            var live = walkers.Where(o => !o.IsRemoved && o.Get<NavAgent>() is { IsOnNavMesh: true }).ToList();
            for (int i = 0; i < live.Count; i++)
                for (int j = i + 1; j < live.Count; j++)
                {
                    float apart = Flat(live[i].Position - live[j].Position);
                    if (apart < 0.5f) faults.Add($"{host.Time - start:0.0} s: {live[i].Name} and {live[j].Name} {apart:0.00} apart at {live[i].Position}");
                }
            foreach (var o in live) RunningOnTheSpot(o, track[o], host.Time - start, faults);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Playing the run animation for 4 s without getting 0.5 away from where it began.
    private static void RunningOnTheSpot(SceneObject o, Queue<(double T, Vector3 At)> seen, double now, List<string> faults)
    {
        // Another animation empties the queue, so two short runs with a stop between them are not
        // added up.
        if (o.Get<CharacterBehaviour>()?.AnimT2 is not ("run" or "walk")) { seen.Clear(); return; }
        seen.Enqueue((now, o.Position));
        while (now - seen.Peek().T > 4.0) seen.Dequeue();
        // Samples older than 4 s are dropped, and judging waits until the oldest kept is at least
        // 3.5 s old. At half-second steps, a run first seen at 1.0 s is judged from 4.5 s on.
        if (now - seen.Peek().T < 3.5) return;
        var first = seen.Peek().At;
        if (seen.All(s => Flat(s.At - first) < 0.5f))
        {
            faults.Add($"{now:0.0} s: {o.Name} runs on the spot at {o.Position}");
            // Starting afresh keeps one long stall from being reported at each following sample.
            seen.Clear();
        }
    }

    /// <summary>
    /// Distance over the ground only; height does not count.
    /// </summary>
    private static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
