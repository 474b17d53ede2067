using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.GameBonus;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.GameBonus;

/// <summary>The barricades on the north tracks, built by a player with a board, and the smoke trigger they arm.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class BarricadeTests
{
    private static readonly Vector3 InTheWestGlade = new(-12f, 0f, 36f);

    /// <summary>The length of the bots' way from one place to another; infinite where there is none.</summary>
    private static float Way(BonusPlay play, Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        if (!play.Scene.Navigation.CalculatePath(from, to, path) || path.Status != NavPathStatus.Complete) return float.PositiveInfinity;
        float length = 0f;
        for (int i = 1; i < path.Corners.Count; i++) length += Vector3.Distance(path.Corners[i - 1], path.Corners[i]);
        return length;
    }

    [Fact]
    public void Tapped_without_a_board_it_asks_for_one_and_with_the_dark_board_it_is_built_and_shuts_the_track()
    {
        using var play = new BonusPlay();
        var block = play.Obj("GB_WoodBlock1").Get<GB_WoodBlock>()!;
        Assert.False(block._NavMeshObstacle!.Enabled);
        Assert.Same(GameBonusBarricades.Outline, block._Wood1!.Material);
        Assert.InRange(Way(play, BonusPlay.BeforeWestBarricade, InTheWestGlade), 0f, 16f);

        play.BuildWestBarricade();
        Assert.Equal("Need a board", VariblesGlobal.infoboxText);
        Assert.Equal(0, block._State);

        play.FetchTheDarkBoard();
        play.BuildWestBarricade();

        Assert.Equal(1, block._State);
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.False(play.Host.Has("gm_wood2"));
        Assert.True(block._NavMeshObstacle.Enabled);
        Assert.Equal(new[] { GameBonusBarricades.Nailed, GameBonusBarricades.Nailed }, new[] { block._Wood1.Material, block._Wood2!.Material });
        Assert.False(play.Host.Has("Brushwood"));
        // The bots must go round by the other track and the north loop; the player still gets by at the stile.
        Assert.InRange(Way(play, BonusPlay.BeforeWestBarricade, InTheWestGlade), 60f, 200f);
        play.Pilot.WalkStraight(new Vector3(-10.55f, 0f, 25f), 0.3f);
    }

    [Fact]
    public void A_boy_whose_flight_leads_through_a_shut_track_turns_back()
    {
        using var play = new BonusPlay();
        play.FetchTheDarkBoard();
        play.Take("gm_wood", "wood");
        play.BuildWestBarricade();
        // The other board closes the north-east track too: the north loop is shut.
        Assert.Equal(1, play.Obj("GB_WoodBlock1").Get<GB_WoodBlock>()!._State);
        play.Take("gm_wood2", "wood2");
        play.Pilot.WalkTo(new Vector3(12.6f, 0f, 21.4f), 0.5f, 60f);
        play.Pilot.Tap("GB_WoodBlock2");
        play.Host.Step(3);
        Assert.Equal(1, play.Obj("GB_WoodBlock2").Get<GB_WoodBlock>()!._State);

        // The runner waits at the mouth of the north-west track; the player comes at him from the house.
        var boy = play.Obj("Boy");
        var runner = boy.Get<BoyRun>()!;
        play.Pilot.WalkTo(new Vector3(-12f, 0f, 12f), 1f, 30f, until: () => boy.Get<BotValue>()!.State == BotState.Free);
        play.Host.StepSeconds(4f);
        Assert.True(boy.Position.Z < BarricadeZ, $"the boy got through to {boy.Position}");
        Assert.NotEqual("Point2", runner.ToGo!.Name);
    }

    private const float BarricadeZ = 23f;

    [Fact]
    public void The_smoke_trigger_smokes_the_glades_only_once_a_barricade_is_built()
    {
        using var play = new BonusPlay();
        int Smokes() => play.Scene.FindIncludingInactive("SmokeS").Count(s => !s.IsRemoved);
        play.Pilot.WalkTo(InTheWestGlade, 0.6f, 60f);
        Assert.Equal(0, Smokes());

        play.Take("gm_wood", "wood");
        play.BuildWestBarricade();
        Assert.Equal(1, play.Obj("GB_WoodBlock1").Get<GB_WoodBlock>()!._State);
        // Over the stile and up the shut track.
        play.Pilot.WalkStraight(new Vector3(-10.55f, 0f, 22.4f), 0.3f);
        play.Pilot.WalkStraight(new Vector3(-10.55f, 0f, 24.5f), 0.3f);
        play.Pilot.WalkTo(InTheWestGlade, 0.6f, 20f);
        var places = play.Obj("BoomTriger").Get<Game.World.BoomTriger>()!._SmokeCoors;
        Assert.NotEmpty(places);
        Assert.Equal(places.Count, Smokes());
        Assert.All(places, p => Assert.Contains(play.Scene.FindIncludingInactive("SmokeS"), s => Vector3.Distance(s.Position, p.Position) < 0.01f));
    }
}
