/*
 * Checks the hostage counter and the three GS_Bot strollers in the real squid scene, which
 * SquidPlay.Start opens and carries past its opening. The strollers are followed through their
 * current goal, their position and their animation name, frame by frame or before and after a
 * wait.
 */
using System.Numerics;
using Quillmoor.Game.Chapters.GameSquid;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.GameSquid;

/// <summary>The compound's own pieces in the real scene: the cage's counter and the strolling grown-ups.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class SquidCompoundTests
{
    [Fact]
    public void The_cage_counts_from_nothing_whatever_the_counter_held_before()
    {
        // A count left over from an earlier level.
        VariblesGlobal.ColsDropBoys = 3;
        var host = SquidPlay.Start();
        // The number, the text on the display and the figures shown in the cage are compared
        // together, as they must agree on zero.
        Assert.Equal((0, "0/4", 0), (VariblesGlobal.ColsDropBoys, host.Counter(), host.CageFiguresShown()));
        host.Dispose();
    }

    [Fact]
    public void The_strollers_walk_the_yard_never_choosing_the_same_point_twice_in_a_row()
    {
        var host = SquidPlay.Start(seed: 3);
        var bots = host.Scene.Objects.Select(o => o.Get<GS_Bot>()).OfType<GS_Bot>().ToList();
        Assert.Equal(3, bots.Count);
        // Each list opens with the goal the stroller already has, and a new entry is added only
        // when that goal changes.
        var goals = bots.ToDictionary(b => b, b => new List<Vector3> { b._PositionGo });
        var start = bots.ToDictionary(b => b, b => b.Owner.Position);
        // 7200 steps are 120 s of play.
        for (int i = 0; i < 60 * 120; i++)
        {
            host.Step();
            foreach (var bot in bots)
                if (bot._PositionGo != goals[bot][^1]) goals[bot].Add(bot._PositionGo);
        }
        foreach (var bot in bots)
        {
            var seen = goals[bot];
            // Four entries mean the first goal and at least three changes.
            Assert.True(seen.Count >= 4, $"{bot.Owner.Name} reached only {seen.Count - 1} new points in two minutes");
            Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
            Assert.All(seen, goal => Assert.Contains(host.Scene.FindAllWithTag("MaPa"), p => p.Position == goal));
            Assert.NotEqual(start[bot], bot.Owner.Position);
        }
        host.Dispose();
    }

    [Fact]
    public void While_the_game_is_paused_the_strollers_stand_still_idle()
    {
        var host = SquidPlay.Start(seed: 4);
        host.StepSeconds(2f);
        var bots = host.Scene.Objects.Select(o => o.Get<GS_Bot>()).OfType<GS_Bot>().ToList();
        // Somebody must be walking beforehand, or standing still afterwards would prove nothing
        // about the pause.
        Assert.Contains(bots, b => b.AnimT2 == "walk");

        VariblesGlobal.PauseGame = true;
        // One step lets the pause take hold before the positions are noted; from there on not one
        // of them may change.
        host.Step();
        var at = bots.Select(b => b.Owner.Position).ToList();
        host.StepSeconds(2f);
        Assert.All(bots, b => Assert.Equal("idle", b.AnimT2));
        Assert.Equal(at, bots.Select(b => b.Owner.Position).ToList());
        host.Dispose();
    }
}
