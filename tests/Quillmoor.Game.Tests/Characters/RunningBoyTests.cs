/*
 * Drives BoyRun and BoyHideRun through levels built from a rules name, a difficulty and a player
 * character. A test names or places objects first, then steps frames, because the boys choose
 * their goal and distances while stepping. Results are read from the boy's component and from the
 * level's record of him, whose State tests also write to put him into a situation directly. The
 * tests of hiding start from the helper Hidden, which returns a level with the boy already in his
 * spot. Whether the player crouches is passed through the static VariblesGlobal.MeRun.
 */
using System.Numerics;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.CharactersInPlay;

/// <summary>The running boys: their start by scene, the wait, the chain of points, and hiding inside furniture.</summary>
[Collection(CharactersCollection.Name)]
public sealed class RunningBoyTests
{
    public static TheoryData<string, string?, int, int> RunStarts => new()
    {
        // rules, first point, flight distance, point distance
        { "Game0", "Point1", 26, 30 },
        { "Game1", "BoyRunPoint1", 17, 18 },
        { "Game2", "BoyRunPoint1", 17, 18 },
        { "halloween", "Point1", 17, 18 },
        { "GameBonus", "Point1", 26, 30 },
        { "GameSquid", "Point1", 34, 37 },
        { "GameSquidRedLine", null, 26, 30 },
    };

    [Theory, MemberData(nameof(RunStarts))]
    public void BoyRun_takes_his_first_point_and_distances_from_the_scene(string rules, string? first, int run, int point)
    {
        using var level = new CharacterLevel(rules, keep: "Boy");
        var expected = level.Obj("Point1");
        // The rename has to come before the first Step, in which the boy looks for his goal. With
        // null the object keeps the name "Point1", and under "GameSquidRedLine" the boy must still
        // end up with no goal.
        expected.Name = first ?? "Point1";
        level.Step();

        var boy = level.Get<BoyRun>("Boy");
        Assert.Same(first is null ? null : expected, boy.ToGo);
        Assert.Equal(run, boy.DistanseRun);
        Assert.Equal(point, boy.DistansePoint);
        Assert.Equal(1, boy.Index);
        // Under "Game1" the object was called "BoyRunPoint1" before the step, so this shows that
        // the step gives the point the common name "Point1".
        Assert.Equal("Point1", expected.Name);
    }

    [Fact]
    public void In_easy_mode_a_later_made_running_boy_shows_the_hint_where_he_hides()
    {
        using var level = new CharacterLevel("Game0", 3, keep: new[] { "Boy", "BoyRun2" });
        level.PlacePlayer(new Vector3(30f, 0f, 30f));
        level.Step();
        Assert.False(level.Exists("BoyGhost"));

        // Writing the state into the record spares the run to a hiding place; the hint must follow
        // within one step.
        level.Record("BoyRun2").State = BotState.Hidden;
        level.Step();
        Assert.True(level.Exists("BoyGhost"));
    }

    /// <summary>
    /// Mode 7 lies outside the 0 to 3 of the other rows and gets the same 5 as mode 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5f)]
    [InlineData(1, 7f)]
    [InlineData(2, 7f)]
    [InlineData(3, 5.5f)]
    [InlineData(7, 5f)]
    public void Running_boys_take_their_speed_from_the_difficulty(int mode, float speed)
    {
        using var level = new CharacterLevel("Game0", mode, keep: new[] { "Boy", "BoyHideRun" });
        level.Step(2);
        Assert.Equal(speed, level.Get<BoyRun>("Boy").SpeedBoy);
        Assert.Equal(speed, level.Get<BoyHideRun>("BoyHideRun").SpeedBoy);
        Assert.Equal(speed, level.Get<BoyRun>("Boy").Agent!.Speed);
    }

    /// <summary>
    /// Only the flight distance depends on the character: in "Game0" it is 20 for character 1 and
    /// 20 + 6 = 26 for character 2, while the point distance stays 30 for both.
    /// </summary>
    [Theory]
    [InlineData("Game0", 1, 20, 30)]
    [InlineData("Game0", 2, 26, 30)]
    [InlineData("Game1", 1, 10, 20)]
    [InlineData("Game2", 2, 16, 20)]
    [InlineData("GameSquid", 2, 26, 30)]
    public void BoyHideRun_reacts_from_6_farther_when_the_player_is_Grandpa(string rules, int character, int run, int point)
    {
        using var level = new CharacterLevel(rules, character: character, keep: "BoyHideRun");
        // The first hiding point goes by a different name under each of these rules. It is renamed
        // before the step so that the boy can find it, which the final NotNull confirms.
        level.Obj("HideRunPoint1").Name = rules == "Game1" ? "HideRunPointYu5" : rules == "Game2" ? "HideRunPointFirst" : "HideRunPoint1";
        level.Step();
        var boy = level.Get<BoyHideRun>("BoyHideRun");
        Assert.Equal(run, boy.DistanseRun);
        Assert.Equal(point, boy.DistansePoint);
        Assert.NotNull(boy.ToGo);
    }

    [Fact]
    public void In_Game1_a_waiting_BoyRun_starts_as_soon_as_the_player_is_within_7_of_his_first_point()
    {
        using var level = new CharacterLevel("Game1", keep: "Boy");
        level.Obj("Point1").Name = "BoyRunPoint1";
        // The position is taken now because after a step the point no longer goes by this name.
        var first = level.Obj("BoyRunPoint1").Position;
        // 7.5 lies just outside the limit of 7 and 6.9 just inside. Three steps are run here so
        // that a start delayed by a frame or two would show as well.
        level.PlacePlayer(first + new Vector3(0f, 0f, 7.5f));
        level.Step(3);
        Assert.Equal(BotState.Waiting, level.Record("Boy").State);

        level.PlacePlayer(first + new Vector3(0f, 0f, 6.9f));
        level.Step();
        Assert.Equal(BotState.Free, level.Record("Boy").State);
    }

    [Fact]
    public void BoyRun_crouches_at_a_point_and_runs_on_to_one_far_from_the_player_when_he_comes_near()
    {
        using var level = new CharacterLevel("Game0", keep: "Boy");
        var boy = level.Get<BoyRun>("Boy");
        level.PlacePlayer(new Vector3(-12f, 0f, -1f));
        level.RunUntil(() => level.Record("Boy").State == BotState.Hidden, 3f, "crouching at his first point");
        level.Step();
        Assert.Equal("hide", boy.AnimT2);

        level.PlacePlayerNear("Boy", 5f);
        // The state alone would not do: he is still Hidden at his first point when the player is
        // put beside him. The distance of more than 20 makes the wait end at the next point.
        level.RunUntil(() => level.Record("Boy").State == BotState.Hidden && Vector3.Distance(level.Rig.Position, level.Obj("Boy").Position) > 20f,
            15f, "crouching again, away from the player");
        Assert.True(Vector3.Distance(level.Rig.Position, boy.ToGo!.Position) >= boy.DistansePoint);
    }

    [Fact]
    public void A_BoyHideRun_with_every_spot_near_the_player_runs_to_the_farthest_instead_of_on_the_spot()
    {
        using var level = new CharacterLevel("Game0", keep: "BoyHideRun");
        // In the hall every spot of the house lies within 30 of the player.
        level.PlacePlayer(new Vector3(0f, 0f, -8f));
        level.Step();
        var boy = level.Get<BoyHideRun>("BoyHideRun");
        var obj = level.Obj("BoyHideRun");
        // The expected spot is worked out from where the player stands now, so the player must not
        // be moved for the rest of the test.
        var farthest = boy.respawns.MaxBy(p => Vector3.Distance(p.Position, level.Rig.Position))!;

        // Nearness alone could also be met in passing; having no path left shows that he has
        // arrived.
        level.RunUntil(() => Vector3.Distance(obj.Position, farthest.Position) < 1f && !boy.Agent!.HasPath, 8f, "the boy at the spot farthest from the player");
        var there = obj.Position;
        level.StepSeconds(1f);

        Assert.True(Vector3.Distance(obj.Position, there) < 0.3f, $"he went on from {there} to {obj.Position}");
        Assert.Equal("idle", boy.AnimT2);
        // He stands idle in the open here and does not count as hidden, although he has reached a
        // spot.
        Assert.Equal(BotState.Free, level.Record("BoyHideRun").State);
    }

    [Theory]
    [InlineData(0, 9f)]
    [InlineData(1, 4f)]
    [InlineData(2, 2f)]
    [InlineData(3, 7f)]
    public void A_crouching_player_can_creep_up_to_5_of_a_hidden_BoyHideRun_who_then_stays_slow_by_difficulty(int mode, float slow)
    {
        using var level = Hidden(mode);
        var boy = level.Get<BoyHideRun>("BoyHideRun");
        var spot = boy.ToGo!.Get<HidePoint>()!;
        // A hidden boy sits exactly on the spot's PointEnd, with his agent switched off and the
        // pose that the spot itself names.
        Assert.Equal(spot.PointEnd!.Position, level.Obj("BoyHideRun").Position);
        Assert.False(boy.Agent!.Enabled);
        Assert.Equal(spot.AnimationSet, boy.AnimT2);

        // False means crouching, which shortens the distance that drives him out to 5: at 5.3 he
        // stays hidden, at 4.9 he comes out.
        VariblesGlobal.MeRun = false;
        level.PlacePlayerNear("BoyHideRun", 5.3f, new Vector3(-1f, 0f, 0f));
        level.Step(3);
        Assert.Equal(BotState.Hidden, level.Record("BoyHideRun").State);

        level.PlacePlayerNear("BoyHideRun", 4.9f, new Vector3(-1f, 0f, 0f));
        level.Step();
        Assert.Equal(BotState.Free, level.Record("BoyHideRun").State);
        AssertBackWhereHeClimbedIn(boy, level);
        Assert.True(boy.Agent.Enabled);
        Assert.Equal(BoyHideRun.BoltSpeed, boy.Agent.Speed);
        // The step that brought him out has already taken one frame off the timer. In mode 1 it
        // therefore reads 4 minus one frame time, compared to three decimals.
        Assert.Equal(slow - Engine.Hosting.Clock.NominalFrameTime, boy.TimerRecover, 3);
    }

    [Fact]
    public void An_upright_player_within_the_flight_distance_makes_a_hidden_BoyHideRun_bolt_with_2_s_of_slow_time()
    {
        using var level = Hidden(1);
        var boy = level.Get<BoyHideRun>("BoyHideRun");
        VariblesGlobal.MeRun = true;
        // Half a unit inside the flight distance is enough for an upright player. The mode is 1,
        // where creeping up gives 4 seconds of slow time, so the 2 below belongs to this way of
        // being driven out.
        level.PlacePlayerNear("BoyHideRun", boy.DistanseRun - 0.5f, new Vector3(-1f, 0f, 0f));
        level.Step();

        Assert.Equal(BotState.Free, level.Record("BoyHideRun").State);
        AssertBackWhereHeClimbedIn(boy, level);
        Assert.Equal(2f - Engine.Hosting.Clock.NominalFrameTime, boy.TimerRecover, 3);
    }

    [Fact]
    public void Smoke_brings_a_hidden_BoyHideRun_out_of_his_spot_and_on_to_the_next()
    {
        using var level = Hidden(1);
        var boy = level.Get<BoyHideRun>("BoyHideRun");
        // Kept before the step, since ToGo is replaced as soon as he leaves for another spot.
        var spot = boy.ToGo;
        level.Record("BoyHideRun").State = BotState.SmokedOut;
        level.Step();

        Assert.Equal(BotState.Free, level.Record("BoyHideRun").State);
        Assert.True(boy.Agent!.Enabled);
        Assert.NotSame(spot, boy.ToGo);
        Assert.Equal(1, level.Played("SoundKashel"));
    }

    // He comes out where he climbed in; the agent's settling on the walkable surface in the same frame moves him a hair.
    private static void AssertBackWhereHeClimbedIn(BoyHideRun boy, CharacterLevel level) =>
        Assert.True(Vector3.Distance(boy.EnterHidePos, level.Obj("BoyHideRun").Position) < 0.1f,
            $"out at {level.Obj("BoyHideRun").Position}, climbed in at {boy.EnterHidePos}");

    // A BoyHideRun of "Game0" who has walked into his first spot while the player was far away.
    private static CharacterLevel Hidden(int mode)
    {
        var level = new CharacterLevel("Game0", mode, keep: "BoyHideRun");
        level.PlacePlayer(new Vector3(-9f, 0f, -3f));
        level.Step(3);
        var boy = level.Get<BoyHideRun>("BoyHideRun");
        // He is set half a unit from his goal to save the walk. The three steps before this are
        // needed for ToGo to be chosen, and the player is then moved far off so that nothing keeps
        // the boy from climbing in.
        level.Obj("BoyHideRun").Position = boy.ToGo!.Position + new Vector3(0.5f, 0f, 0f);
        level.PlacePlayer(new Vector3(-9f, 0f, -30f));
        level.RunUntil(() => level.Record("BoyHideRun").State == BotState.Hidden, 2f, "hiding in his spot");
        // The caller owns the level and has to dispose of it, as the tests do with "using".
        return level;
    }
}
