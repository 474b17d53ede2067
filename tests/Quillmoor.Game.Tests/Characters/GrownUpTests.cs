/*
 * Places grown-up figures, a floating label and a promo runner in small scenes and checks how each
 * moves, waits and ends. A figure is taken from the level or built with CharacterBuilder, and
 * goals are plain named objects handed over or found by name. VariblesGlobal.PauseGame and
 * SelectChapter steer the figures from outside, so a test sets them before the steps in which they
 * are to count.
 */
using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.TestScenes.Characters;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.CharactersInPlay;

/// <summary>The partner's stroll, the staged grandfather, the menu figure, the floating label and the promo runner.</summary>
[Collection(CharactersCollection.Name)]
public sealed class GrownUpTests
{
    [Fact]
    public void The_partner_strolls_and_never_chooses_the_same_point_twice_in_a_row()
    {
        using var level = new CharacterLevel("Game0", keep: CharactersTestLevel.PartnerName);
        var partner = level.Get<MaPaBot>("MaPa");
        var goals = new List<string>();
        // 60 steps make a second, so the loop covers one minute of game time.
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            level.Step();
            // A name is added when it differs from the last one, so the list holds changes of goal
            // and not frames. PositionGo can be null, and such frames are skipped.
            if (partner.PositionGo is { } goal && (goals.Count == 0 || goals[^1] != goal.Name)) goals.Add(goal.Name);
        }

        Assert.True(goals.Count >= 6, $"only {goals.Count} goals in a minute");
        Assert.All(goals.Zip(goals.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(4, partner.respawns.Count);
    }

    [Fact]
    public void While_the_game_is_paused_the_partner_and_the_menu_figure_stand_still()
    {
        using var level = new CharacterLevel("Game0", keep: CharactersTestLevel.PartnerName);
        level.Step();
        VariblesGlobal.PauseGame = true;
        var menuGoal = level.Scene.CreateObject("MenuPoint").At(-6f, 0f, -12f);
        // The figure is made while the pause is already on, which also covers one that has never
        // walked. Its goal is 4 away, far enough that it is still walking a second after the pause
        // ends.
        CharacterBuilder.ElderAt(level.Scene, "MenuPa", new Vector3(-2f, 0f, -12f), Elder.Grandpa, new MainMenuPa { PointRun = menuGoal });
        // One step lets the new figure settle before the positions are noted, since they are later
        // compared exactly.
        level.Step();
        var partnerAt = level.Obj("MaPa").Position;
        var figureAt = level.Obj("MenuPa").Position;
        level.StepSeconds(2f);

        Assert.Equal(partnerAt, level.Obj("MaPa").Position);
        Assert.Equal("idle", level.Get<MaPaBot>("MaPa").AnimT2);
        Assert.Equal(figureAt, level.Obj("MenuPa").Position);

        VariblesGlobal.PauseGame = false;
        level.StepSeconds(1f);
        Assert.NotEqual(partnerAt, level.Obj("MaPa").Position);
        Assert.NotEqual(figureAt, level.Obj("MenuPa").Position);
        Assert.Equal("walk", level.Get<MainMenuPa>("MenuPa").AnimT2);
    }

    [Fact]
    public void In_chapter_1_the_partner_points_out_the_ventilation_and_waits_3_s()
    {
        using var level = new CharacterLevel("Game1", keep: CharactersTestLevel.PartnerName);
        level.Step();
        var partner = level.Get<MaPaBot>("MaPa");
        var hint = level.Obj("PointMaPaN1");
        // The partner's next goal is otherwise his own choice, so the test sets it. Goal, title
        // and index in respawns are set together so that they all describe the same point.
        partner.PositionGo = hint;
        partner.TitlePoint = hint.Name;
        partner.OldIndex = partner.respawns.IndexOf(hint);
        level.RunUntil(() => partner.State == MaPaBot.Pausing, 5f, "the partner at \"PointMaPaN1\"");
        level.Step();

        var label = level.Obj("3dText");
        Assert.Same(level.Obj("MaPa"), label.Parent);
        Assert.Equal(VariblesGlobalText.Text117 + "\n" + VariblesGlobalText.Text118, label.Get<Label3D>()!.Text);
        var at = level.Obj("MaPa").Position;
        // The 3 s wait is checked from both sides: after 2.8 s he hasn't moved, and after 3.2 s he
        // is walking to a different point.
        level.StepSeconds(2.8f);
        Assert.Equal(at, level.Obj("MaPa").Position);
        level.StepSeconds(0.4f);
        Assert.Equal(MaPaBot.Walking, partner.State);
        Assert.NotSame(hint, partner.PositionGo);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_staged_grandfather_walks_to_his_goal_in_chapter_1_at_once_and_in_chapter_0_when_told(int chapter, bool atOnce)
    {
        using var level = new CharacterLevel("Game0");
        // The chapter and the goal are in place before the grandfather is built. The goal's name
        // depends on the chapter: "PointPa" in 1, "toolboxVyu1dSSS" in 0.
        VariblesGlobal.SelectChapter = chapter;
        level.Scene.CreateObject(chapter == 1 ? "PointPa" : "toolboxVyu1dSSS").At(-8f, 0f, -14f);
        CharacterBuilder.ElderAt(level.Scene, "GrandPA", new Vector3(-2f, 0f, -14f), Elder.Grandpa, new GrandPa());
        var grandpa = level.Get<GrandPa>("GrandPA");
        level.StepSeconds(3f);
        Assert.Equal(atOnce ? GrandPa.Searching : GrandPa.Waiting, grandpa.State);
        // The animation alone doesn't show that he is moving: in chapter 0 he has "walk" while he
        // is still Waiting.
        Assert.Equal(atOnce ? "search" : "walk", grandpa.AnimT2);

        // Writing SetOff is how he is told to go. In chapter 1 he is already at his goal, and the
        // same order simply ends in Searching again.
        grandpa.State = GrandPa.SetOff;
        level.StepSeconds(3f);
        Assert.Equal(GrandPa.Searching, grandpa.State);
        Assert.Equal("search", grandpa.AnimT2);
    }

    [Fact]
    public void The_staged_grandfather_does_nothing_in_other_chapters_and_walks_again_when_re_enabled()
    {
        using var level = new CharacterLevel("Game2");
        VariblesGlobal.SelectChapter = 2;
        var figure = CharacterBuilder.ElderAt(level.Scene, "GrandPA", new Vector3(-2f, 0f, -14f), Elder.Grandpa, new GrandPa());
        level.StepSeconds(1f);
        var grandpa = level.Get<GrandPa>("GrandPA");
        // No goal object was made for chapter 2, so the field stays null and he remains Waiting
        // without failing.
        Assert.Null(grandpa.toolboxVyu1dSSS);
        Assert.Equal(GrandPa.Waiting, grandpa.State);

        // Another animation is set first, so that "walk" afterwards can come from the re-enabling
        // alone.
        grandpa.SetAnimate("die");
        figure.SetActive(false);
        figure.SetActive(true);
        Assert.Equal("walk", grandpa.AnimT2);
    }

    [Fact]
    public void A_floating_label_turns_to_the_player_and_is_gone_5_s_after_it_appeared()
    {
        using var level = new CharacterLevel("Game0");
        level.Step();
        var label = level.Scene.Spawn("Objects/3dText", new Vector3(-5f, 2f, -14f));
        label.Get<Text3Dbot>()!.Text = "Over here!";
        level.PlacePlayer(new Vector3(-5f, 0f, -10f));
        // The text is given to Text3Dbot, and after this step it can be read from the Label3D that
        // shows it.
        level.Step();
        Assert.Equal("Over here!", label.Get<Label3D>()!.Text);

        level.StepSeconds(1f);
        // Runs from a point 0.7 above the player to the label. The label's forward axis points
        // away from the reader, and a dot product above 0.999 allows an error of about 2.5
        // degrees.
        var away = Vector3.Normalize(label.Position - (level.Rig.Position + new Vector3(0f, 0.7f, 0f)));
        Assert.True(Vector3.Dot(label.Forward, away) > 0.999f);
        // Together with the earlier steps this makes just over 4.9 s, so the label still exists;
        // 0.2 s more takes it past 5 s.
        level.StepSeconds(3.9f);
        Assert.True(label.Exists);
        level.StepSeconds(0.2f);
        Assert.False(label.Exists);
    }

    [Fact]
    public void A_promo_runner_runs_to_his_place_and_is_gone_there_and_one_without_an_agent_says_so()
    {
        using var level = new CharacterLevel("Game0");
        var goal = level.Scene.CreateObject("PromoGoal").At(-8f, 0f, -14f);
        var runner = level.Scene.CreateObject("PromoBoy").At(-2f, 0f, -14f);
        runner.Add(new NavAgent { Speed = 5f });
        runner.Add(new RunBoyPromo { _ToGo = goal });
        // This one has the script but no agent. He must report it in the log, with his full path,
        // and not break the step for the other runner.
        var lost = level.Scene.CreateObject("PromoBoyWithoutAgent");
        lost.Add(new RunBoyPromo { _ToGo = goal });
        level.Step();
        Assert.True(level.Log.Contains("\"TestCharacters/PromoBoyWithoutAgent\" RunBoyPromo has no navigation agent"));

        level.RunUntil(() => !runner.Exists, 3f, "the promo runner gone");
        // The position can still be read after removal and shows where he vanished. At speed 5 the
        // 6 units take about 1.2 s, well within the 3 s allowed.
        Assert.True(Vector3.Distance(goal.Position, runner.Position) <= RunBoyPromo.GoneReach);
    }
}
