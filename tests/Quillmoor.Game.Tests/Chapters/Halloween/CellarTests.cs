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
    private static int Skeletons(HalloweenPlay play) => play.Scene.FindIncludingInactive("Skeleton").Count(s => !s.IsRemoved);

    private static void Pull(HalloweenPlay play, string lever)
    {
        play.Pilot.WalkTo(play.Obj(lever).Position, 1.6f);
        play.Pilot.Tap(lever);
        play.Host.StepSeconds(0.4f);
    }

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
        Assert.Equal((0, true), (lever._State, door.Open));

        Pull(play, "HG_LeverPodval1");
        Assert.Equal((1, false), (lever._State, door.Open));
        // The cell doors answer to the levers only.
        play.Pilot.Tap("PodvalDoor2");
        play.Host.Step(3);
        Assert.False(play.Obj("PodvalDoor2").Get<Door>()!.Open);
    }

    [Fact]
    public void Entering_fills_the_cells_a_knock_down_shuts_the_levers_one_by_one_and_only_a_new_entry_refills_and_no_second_reset_comes_within_5_s()
    {
        using var play = new HalloweenPlay();
        play.Stand(HalloweenPlay.BeforeCellar);
        var before = ActiveSpawnPlaces(play);
        play.Pilot.WalkTo(HalloweenPlay.InCellar, 0.6f);
        play.Host.Step(2);

        Assert.Equal(1, HG_TriggerSpawnPodval._State);
        var inCells = ActiveSpawnPlaces(play);
        Assert.Equal(4, inCells.Length);
        Assert.All(inCells, p => Assert.True(p.Z > 24f && p.X > 12f, $"spawn place {p} not in a cell"));
        Assert.Empty(before.Intersect(inCells));
        int afterEntry = Skeletons(play);
        Assert.True(afterEntry >= 4);

        var levers = Enumerable.Range(1, 4).Select(i => play.Obj($"HG_LeverPodval{i}").Get<HG_LeverPodval>()!).ToArray();
        foreach (var lever in levers.Select(l => l.Owner.Name)) Pull(play, lever);
        Assert.All(levers, l => Assert.Equal(0, l._State));

        // Knocked down: the reset runs lever by lever, 2 at 0.5 s, 1 at 1 s, 3 at 1.5 s, 4 at 2.5 s.
        VariblesGlobal.PlayerHide = 1;
        play.Host.Step();
        double start = play.Host.Time;
        var firstUp = new double[4];
        while (play.Host.Time - start < 3f)
        {
            play.Host.Step();
            for (int i = 0; i < 4; i++)
                if (firstUp[i] == 0 && levers[i]._State == 1) firstUp[i] = play.Host.Time - start;
        }
        Assert.Equal(1.0, firstUp[0], 0.05);
        Assert.Equal(0.5, firstUp[1], 0.05);
        Assert.Equal(1.5, firstUp[2], 0.05);
        Assert.Equal(2.5, firstUp[3], 0.05);
        Assert.Equal(0, HG_TriggerSpawnPodval._State);

        // Up again and straight back in: four more skeletons; knocked down again within the 5 s, the
        // cellar is not reset until they are over.
        VariblesGlobal.PlayerHide = 0;
        play.Stand(HalloweenPlay.BeforeCellar);
        play.Pilot.WalkTo(HalloweenPlay.InCellar, 0.6f);
        play.Host.Step(2);
        Assert.Equal(1, HG_TriggerSpawnPodval._State);
        Assert.Equal(afterEntry + 4, Skeletons(play));
        Assert.True(play.Host.Time - start < 4.7f, $"back in the cellar only {play.Host.Time - start:0.0} s after the knock-down");
        VariblesGlobal.PlayerHide = 1;
        play.Host.RunUntil(() => play.Host.Time - start >= 4.9f, 2f, "4.9 s after the first knock-down");
        Assert.Equal(1, HG_TriggerSpawnPodval._State);
        play.Host.StepSeconds(0.25f);
        Assert.Equal(0, HG_TriggerSpawnPodval._State);
    }
}
