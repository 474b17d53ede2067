/*
 * Plays the telephone boy's run in chapter 1 frame by frame, from the moment he notices the player
 * until the call sets the static GameOver flag. The player only watches, so the run is measured
 * without interference, and the test checks both its length and that the boy came into view.
 */
using System.Numerics;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;
using Xunit.Abstractions;

namespace Quillmoor.Game.Tests.Chapters.Game1;

/// <summary>Chapter 1 as someone who does not know it meets it: the boy who runs for the telephone can be seen and headed off.</summary>
public sealed class NewPlayerTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void The_telephone_boy_runs_over_12_s_in_view_from_first_seeing_the_player_to_the_call(int seed, int character)
    {
        var play = Chapter1Script.Start(character: character, seed: seed);
        var host = play.Host;
        var boy = play.Pilot.Obj("BoyHide");

        play.ShowYourselfTo(boy);
        double setOff = host.Time;
        bool seenOnTheWay = false;
        // Only Sees is called on this explorer, so its goals are empty and its condition is
        // constantly false.
        var watcher = new Explorer(host, [play.Pilot.Feet], new ExplorerGoals([], "G1TriggerHostage", () => false, []));
        while (VariblesGlobal.GameOver == 0 && host.Time - setOff < 40f)
        {
            play.Pilot.LookAt(boy.Position + new Vector3(0f, 1f, 0f), 0.1f);
            seenOnTheWay |= watcher.Sees(boy, 16f);
            host.Step();
        }

        output.WriteLine($"the call came {host.Time - setOff:0.0} s after he set off; seen on the way: {seenOnTheWay}");
        // Checked before the duration: a run cut off by the 40 s limit would otherwise pass the 12
        // s test without any call.
        Assert.Equal(1, VariblesGlobal.GameOver);
        Assert.True(host.Time - setOff >= 12f, $"the call came {host.Time - setOff:0.0} s after he set off");
        Assert.True(seenOnTheWay, "he was never in view on his way to the telephone");
    }
}
