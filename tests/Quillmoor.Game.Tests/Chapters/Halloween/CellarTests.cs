/*
 * Each test starts its own chapter run, brings the player into the cellar and reads what the
 * levers, cell doors and entrance spawner do. Walking in from outside turns the spawner's state to
 * 1 and puts four skeletons in the cells; a knock-down, seen as PlayerHide at 1, sends it back to
 * 0 and shuts the levers. That spawner state and PlayerHide are static, so they are shared by
 * whatever runs in the same process.
 */
using System.Numerics;
using Quillmoor.Game.Chapters.Halloween;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Tests.Chapters.Halloween;

/// <summary>The cellar: its levers and cell doors, and the spawner at its entrance with the reset after a knock-down.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class CellarTests
{
    /// <summary>
    /// Counts over the whole scene, not just the cellar, so callers compare it with an earlier
    /// count instead of expecting a fixed number.
    /// </summary>
    private static int Skeletons(HalloweenPlay play) => play.Scene.FindIncludingInactive("Skeleton").Count(s => !s.IsRemoved && s.ActiveInHierarchy);

    private static void Pull(HalloweenPlay play, string lever)
    {
        play.Pilot.WalkTo(play.Obj(lever).Position, 1.6f);
        play.Pilot.Tap(lever);
        play.Host.StepSeconds(0.4f);
    }

    /// <summary>
    /// The positions are copied into an array, so a list taken before the entry can still be
    /// compared after the spawner has switched places.
    /// </summary>
    private static Vector3[] ActiveSpawnPlaces(HalloweenPlay play) => play.Scene.FindAllWithTag("SpawnBot").Select(o => o.Position).ToArray();

    [Fact]
    public void A_cellar_lever_tapped_twice_opens_then_shuts_its_cell_door()
    {
        using var play = new HalloweenPlay();
        play.Stand(HalloweenPlay.InCellar);
        var door = play.Obj("PodvalDoor1").Get<Door>()!;
        var lever = play.Obj("HG_LeverPodval1").Get<HG_LeverPodval>()!;
        Assert.False(door.Open);

        Pull(play, "HG_LeverPodval1");
        // Lever state 0 goes with an open door and 1 with a shut one.
        Assert.Equal((0, true), (lever._State, door.Open));

        Pull(play, "HG_LeverPodval1");
        Assert.Equal((1, false), (lever._State, door.Open));
        // The cell doors answer to the levers only.
        play.Pilot.Tap("PodvalDoor2");
        play.Host.Step(3);
        Assert.False(play.Obj("PodvalDoor2").Get<Door>()!.Open);
    }

    [Fact]
    public void Entering_fills_the_cells_and_a_skeletons_knock_down_shuts_the_levers_at_half_a_second_1_1_5_and_2_5_s()
    {
        using var play = new HalloweenPlay(mode: 1);
        play.Stand(HalloweenPlay.BeforeCellar);
        var before = ActiveSpawnPlaces(play);
        // The entry is made on foot and the walk ends as soon as the spawner reacts, which leaves
        // the skeletons little time to leave their places before they are measured.
        play.Pilot.WalkTo(HalloweenPlay.InCellar, 0.6f, until: () => HG_TriggerSpawnPodval._State == 1);
        play.Host.Step();

        Assert.Equal(1, HG_TriggerSpawnPodval._State);
        var inCells = ActiveSpawnPlaces(play);
        Assert.Equal(4, inCells.Length);
        Assert.All(inCells, p => Assert.True(p.Z > 24f && p.X > 12f, $"spawn place {p} not in a cell"));
        Assert.Empty(before.Intersect(inCells));
        var skeletons = play.Scene.FindIncludingInactive("Skeleton").Where(s => !s.IsRemoved && s.ActiveInHierarchy).ToList();
        // Skeletons may stand elsewhere too, so only those within 0.6 of a cell's spawn place
        // count.
        Assert.Equal(4, skeletons.Count(s => inCells.Any(p => Vector3.Distance(p, s.Position) < 0.6f)));

        // All four cells opened from beside each lever, then the skeletons come out and knock the player down.
        var levers = Enumerable.Range(1, 4).Select(i => play.Obj($"HG_LeverPodval{i}").Get<HG_LeverPodval>()!).ToArray();
        foreach (var lever in levers)
        {
            // Stands on the side of the lever facing x = 18, with the feet 1.2 below it: a lever
            // at x = 15 puts the player at x = 16.2.
            play.Stand(lever.Owner.Position + (lever.Owner.Position.X < 18f ? new Vector3(1.2f, -1.2f, 0f) : new Vector3(-1.2f, -1.2f, 0f)));
            play.Pilot.Tap(lever.Owner);
            play.Host.Step(3);
        }
        Assert.All(levers, l => Assert.Equal(0, l._State));
        play.Host.RunUntil(() => VariblesGlobal.PlayerHide == 1, 20f, "a skeleton's knock-down");

        double start = play.Host.Time;
        // Zero means "not up yet"; a lever that never rises keeps it and fails the comparison
        // below.
        var firstUp = new double[4];
        while (play.Host.Time - start < 3f)
        {
            play.Host.Step();
            for (int i = 0; i < 4; i++)
                if (firstUp[i] == 0 && levers[i]._State == 1) firstUp[i] = play.Host.Time - start;
        }
        // Times are rounded to the nearest 0.05 s, so 0.52 becomes 0.5 (10.4 rounds to 10, over
        // 20). The order is by lever number: the second lever goes up first, then the first, third
        // and fourth.
        Assert.Equal([1.0, 0.5, 1.5, 2.5], firstUp.Select(t => Math.Round(t * 20) / 20).ToArray());
        Assert.All(levers, l => Assert.False(l._Doors[0].Open));
        Assert.Equal(0, HG_TriggerSpawnPodval._State);
    }

    [Fact]
    public void After_a_reset_only_a_new_entry_refills_the_cellar_and_a_second_knock_down_within_5_s_resets_nothing_until_they_are_over()
    {
        using var play = new HalloweenPlay();
        play.Stand(HalloweenPlay.BeforeCellar);
        play.Pilot.WalkTo(HalloweenPlay.InCellar, 0.6f);
        play.Host.Step(2);
        int afterEntry = Skeletons(play);

        // Set by hand, so the moment of the knock-down is known and no skeleton has to reach the
        // player.
        VariblesGlobal.PlayerHide = 1;
        play.Host.Step();
        double start = play.Host.Time;
        Assert.Equal(0, HG_TriggerSpawnPodval._State);
        play.Host.StepSeconds(3f);
        // The reset neither removes the skeletons already out nor brings new ones, which is why
        // the next entry adds four to this same count.
        Assert.Equal(afterEntry, Skeletons(play));

        // Up again and straight back in: four more skeletons; knocked down again within the 5 s, the
        // cellar is not reset until they are over.
        VariblesGlobal.PlayerHide = 0;
        play.Stand(HalloweenPlay.BeforeCellar);
        play.Pilot.WalkTo(HalloweenPlay.InCellar, 0.6f);
        play.Host.Step(2);
        Assert.Equal(1, HG_TriggerSpawnPodval._State);
        Assert.Equal(afterEntry + 4, Skeletons(play));
        // Guards the set-up: 3 s are already gone, so the way back in must take under 1.7 s for
        // the second knock-down to fall inside the 5 s.
        Assert.True(play.Host.Time - start < 4.7f, $"back in the cellar only {play.Host.Time - start:0.0} s after the knock-down");
        VariblesGlobal.PlayerHide = 1;
        play.Host.RunUntil(() => play.Host.Time - start >= 4.9f, 2f, "4.9 s after the first knock-down");
        Assert.Equal(1, HG_TriggerSpawnPodval._State);
        // Moves from about 4.9 s to 5.15 s, just across the limit; the waiting knock-down then
        // resets the cellar without being set again.
        play.Host.StepSeconds(0.25f);
        Assert.Equal(0, HG_TriggerSpawnPodval._State);
    }
}
