/*
 * Runs the hiding boys through short scenes and checks what they decide. The boy's component holds
 * his points and target, while the level's record holds his BotState, which tests both read and
 * write. By writing a state such as SmokedOut or HeldByDog, a test sets off the boy's reaction
 * without smoke or a dog in the scene. The rules name, mode and character passed to CharacterLevel
 * select the chapter's behaviour, and the player's distance sets off most of the rest.
 */
using System.Numerics;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.CharactersInPlay;

/// <summary>The hiding boys: their points, hiding and leaving, the telephone call, the ghost hint, footprints and cries.</summary>
[Collection(CharactersCollection.Name)]
public sealed class HidingBoyTests
{
    [Theory]
    [InlineData("BoyHide", "HidePoint")]
    [InlineData("BoyHide2", "Hide2Point")]
    public void Points_are_numbered_in_tag_order_and_the_first_target_is_the_one_named_before_the_renaming(string boy, string tag)
    {
        using var level = new CharacterLevel(keep: boy);
        // The list fixes the tag order before any renaming, so later checks can follow the same
        // objects whatever they are called by then.
        var points = level.Scene.FindAllWithTag(tag).ToList();
        // The point that bears the first name is not the first the tag query returns.
        points[0].Name = "Spare";
        // The third point bears the first name when the level first steps. The boy takes it as his
        // target, and then the points are renumbered in tag order, so this same point ends up with
        // the number 3.
        points[2].Name = tag + "1";
        level.Step();

        var hiding = level.Get<HidingBoy>(boy);
        Assert.Same(points[2], hiding.ToGo);
        Assert.Equal(points.Count, hiding.IndexMax);
        Assert.Equal(points.Select((_, i) => tag + (i + 1)), points.Select(p => p.Name));
        // The points are markers for placing, so their meshes must not be drawn during play.
        Assert.All(points, p => Assert.False(p.Get<Engine.Visuals.MeshRenderer>()!.Enabled));
    }

    [Theory]
    [InlineData("Game0", false)]
    [InlineData("Game1", false)]
    [InlineData("Game2", true)]
    public void A_hidden_boy_approached_within_his_point_distance_leaves_but_in_Game0_and_Game1_stands_still(string rules, bool runsOn)
    {
        using var level = new CharacterLevel(rules, keep: "BoyHide2");
        level.PlacePlayer(new Vector3(30f, 0f, 30f));
        level.Step();
        var boy = level.Get<BoyHide2>("BoyHide2");
        boy.FisrState = 1;
        // He is put 0.3 from his target, near enough to count as arrived, so he is Hidden two
        // steps later without a walk.
        level.Obj("BoyHide2").Position = boy.ToGo!.Position + new Vector3(0.3f, 0f, 0f);
        level.Step(2);
        Assert.Equal(BotState.Hidden, level.Record("BoyHide2").State);

        level.PlacePlayerNear("BoyHide2", 3.5f);
        level.Step();
        Assert.Equal(BotState.Free, level.Record("BoyHide2").State);
        // State and index change under all three rules. What differs is the walking: under Game2
        // he covers more than 1 unit in 1.5 s, under Game0 and Game1 he doesn't.
        Assert.Equal(1, boy.Index);
        var stoodAt = level.Obj("BoyHide2").Position;
        level.StepSeconds(1.5f);
        float moved = Vector3.Distance(stoodAt, level.Obj("BoyHide2").Position);
        Assert.Equal(runsOn, moved > 1f);
    }

    /// <summary>
    /// A scene shows the call by a spawned sequence or by the telephone view, not both. The last
    /// row has neither and no police, yet the call still ends the level and the boy still goes
    /// through the same states.
    /// </summary>
    public static TheoryData<string, string?, bool, string?> PhoneCalls => new()
    {
        // rules, call sequence template, telephone view shown, police template
        { "Game0", "GameOver/G0CallPolicePhone", false, "GameOver/G0Cop" },
        { "Game1", null, true, "GameOver/G1Cop" },
        { "Game2", "GameOver/G2CallPolicePhone", false, "GameOver/G2Cop" },
        { "GameBonus", null, true, "GameOver/GBCop" },
        { "GameSquid", null, true, "GameOver/GS_Cop" },
        { "halloween", null, false, null },
    };

    [Theory, MemberData(nameof(PhoneCalls))]
    public void A_boy_who_reaches_the_telephone_ends_the_level_and_the_police_come_5_s_later(string rules, string? call, bool view, string? police)
    {
        using var level = new CharacterLevel(rules, keep: "BoyHide");
        level.PlacePlayer(new Vector3(-3f, 0f, -12f));
        level.RunUntil(() => level.Record("BoyHide").State == BotState.WaitingForPolice, 5f, "the call");

        Assert.Equal(1, VariblesGlobal.GameOver);
        Assert.Equal(1, level.Get<MusicHorror>("SoundAttack").State);
        Assert.Equal(VariblesGlobalText.Text34, VariblesGlobal.infoboxText);
        Assert.True(level.Log.Contains("State = 70, Run to Phone"));
        // A null call means that there is no template to look for; the telephone view is compared
        // in every case.
        if (call is not null) Assert.Equal(1, level.Spawned(call));
        Assert.Equal(view, level.Exists("PhoneCallView"));
        double calledAt = level.Time;

        level.RunUntil(() => level.Record("BoyHide").State == BotState.PoliceCalled, 6f, "the police");
        // The tolerance of 0.05 s is three steps, which covers the frame in which each state is
        // first seen.
        Assert.InRange(level.Time - calledAt, 5f - 0.05f, 5f + 0.05f);
        if (police is not null) Assert.Equal(1, level.Spawned(police));
        // Two more seconds give a repeated arrival the chance to show in the count below.
        level.StepSeconds(2f);
        Assert.Equal(BotState.PoliceCalled, level.Record("BoyHide").State);
        // Once, and only the scene's own: no other chapter's police, and none where the scene has none.
        Assert.Equal(police is null ? 0 : 1, PoliceTemplates.Sum(level.Spawned));
    }

    /// <summary>
    /// Holds each police template named in PhoneCalls, so that their sum also catches police of the
    /// wrong chapter. A new chapter with its own police has to be added here as well.
    /// </summary>
    private static readonly string[] PoliceTemplates =
        { "GameOver/G0Cop", "GameOver/G1Cop", "GameOver/G2Cop", "GameOver/GBCop", "GameOver/GS_Cop" };

    [Fact]
    public void Without_a_telephone_point_the_boy_says_so_and_walks_to_his_hide_point()
    {
        using var level = new CharacterLevel("Game0", keep: "BoyHide");
        // The point is removed before the first step, so the boy never finds it. The player stands
        // where he does in the telephone test, which leaves the missing point as the difference.
        level.Scene.Destroy(level.Obj("PhoneCallPoint"));
        level.PlacePlayer(new Vector3(-3f, 0f, -12f));
        level.Step(3);

        Assert.True(level.Log.Contains("PhoneCallPoint null"));
        Assert.True(level.Log.Contains("State = 70, NO Phone"));
        Assert.Equal(BotState.Free, level.Record("BoyHide").State);
        level.RunUntil(() => level.Record("BoyHide").State == BotState.Hidden, 5f, "hiding at his point");
        // Falling back to the hide point must not count as a call, so the level goes on.
        Assert.Equal(0, VariblesGlobal.GameOver);
    }

    /// <summary>
    /// The modes differ in two moments: mode 0 shows the hint from the start, mode 3 once a boy has
    /// hidden, and modes 1 and 2 at neither time.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, false, false)]
    [InlineData(2, false, false)]
    [InlineData(3, false, true)]
    public void The_ghost_hint_stays_in_very_easy_mode_and_shows_in_easy_mode_once_a_boy_hides(int mode, bool atStart, bool afterHiding)
    {
        using var level = new CharacterLevel("Game1", mode, keep: "BoyHide2");
        level.PlacePlayer(new Vector3(6f, 0f, 12f));
        level.Step();
        Assert.Equal(atStart, level.Exists("BoyHideGhost"));

        level.RunUntil(() => level.Record("BoyHide2").State == BotState.Hidden, 5f, "hiding");
        Assert.Equal(afterHiding, level.Exists("BoyHideGhost"));
    }

    [Fact]
    public void In_easy_mode_the_hint_shows_when_a_later_made_boy_hides_too()
    {
        // "BoyHide" is made first and hides the hint; "BoyHide2" is the one who reaches his point.
        using var level = new CharacterLevel("Game1", 3, keep: new[] { "BoyHide", "BoyHide2" });
        level.PlacePlayer(new Vector3(6f, 0f, 12f));
        level.Step();
        Assert.False(level.Exists("BoyHideGhost"));

        level.RunUntil(() => level.Record("BoyHide2").State == BotState.Hidden, 5f, "hiding");
        // Makes sure that the hint was brought back by "BoyHide2" and not by the boy who had
        // hidden it.
        Assert.NotEqual(BotState.Hidden, level.Record("BoyHide").State);
        Assert.True(level.Exists("BoyHideGhost"));
    }

    /// <summary>
    /// The six prints fall at 5, 7, 9, 11, 13 and 15 s. Counting stops at 15.5 s, before the next
    /// one would be due at 17 s.
    /// </summary>
    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 0)]
    public void Only_Granny_sees_footprints_first_after_5_s_then_every_2_s_while_free(int character, int expected)
    {
        using var level = new CharacterLevel("Game2", character: character, keep: "BoyHide2");
        level.PlacePlayer(new Vector3(30f, 0f, 30f));
        level.StepSeconds(4.9f);
        Assert.Empty(level.Scene.FindIncludingInactive("Step"));
        level.StepSeconds(15.5f - 4.9f);

        // Inactive objects are counted too, so a print that has been switched off in the meantime
        // still shows in the total.
        Assert.Equal(expected, level.Scene.FindIncludingInactive("Step").Count);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Only_Granny_hears_a_fleeing_boy_cry_and_at_most_once_in_10_s(int character, bool heard)
    {
        using var level = new CharacterLevel("Game2", character: character, keep: "BoyHide2");
        level.Step();
        level.Get<BoyHide2>("BoyHide2").FisrState = 1;
        // A run distance of 10 is well beyond the 3 at which the player is kept, so the boy has
        // cause to flee whenever he is checked.
        level.Get<BoyHide2>("BoyHide2").DistanseRun = 10f;
        for (int frame = 0; frame < 35 * 60; frame++)
        {
            // The player is put back beside the boy on each of the 2100 steps, or he would outrun
            // her and the chase would end.
            level.PlacePlayerNear("BoyHide2", 3f);
            level.Step();
        }

        int cries = level.Played("SoundBoyStrah");
        // In 35 s a 10 s gap leaves room for few cries: after a first at 6 s, the next could come
        // at 16 and 26 s at the earliest.
        if (heard) Assert.InRange(cries, 2, 3);
        else Assert.Equal(0, cries);
    }

    [Fact]
    public void Smoke_drives_a_boy_on_to_his_next_point_with_a_cough()
    {
        using var level = new CharacterLevel("Game0", keep: "BoyHide2");
        level.Step();
        var boy = level.Get<BoyHide2>("BoyHide2");
        level.Record("BoyHide2").State = BotState.SmokedOut;
        // One step is enough for the whole reaction: the state returns to Free, the target moves
        // from the first point to the second, and the cough plays once.
        level.Step();

        Assert.Equal(BotState.Free, level.Record("BoyHide2").State);
        Assert.Equal(1, boy.Index);
        Assert.Same(boy.respawns[1], boy.ToGo);
        Assert.Equal(1, level.Played("SoundKashel"));
    }

    [Fact]
    public void The_dog_holds_BoyHide2_crouched_where_he_stands_but_BoyHide_walks_on()
    {
        using var level = new CharacterLevel("Game0", keep: new[] { "BoyHide", "BoyHide2" });
        level.PlacePlayer(new Vector3(0f, 0f, -12f));
        // Both boys get two steps to set off, so that the hold meets them on their way.
        level.Step(2);
        level.Record("BoyHide").State = BotState.HeldByDog;
        level.Record("BoyHide2").State = BotState.HeldByDog;
        var held = level.Obj("BoyHide2").Position;
        var walker = level.Obj("BoyHide").Position;
        level.StepSeconds(0.5f);

        Assert.Equal(held, level.Obj("BoyHide2").Position);
        Assert.Equal("hide", level.Get<BoyHide2>("BoyHide2").AnimT2);
        // BoyHide moves on although his record says HeldByDog and stays so. The state by itself
        // therefore doesn't stop a boy of his kind, as it does BoyHide2.
        Assert.NotEqual(walker, level.Obj("BoyHide").Position);
        Assert.Equal(BotState.HeldByDog, level.Record("BoyHide").State);
    }

    [Fact]
    public void Looking_at_a_boy_from_across_the_room_starts_the_chase_music()
    {
        using var level = new CharacterLevel("Game0", keep: "BoyHide2");
        level.PlacePlayer(new Vector3(30f, 0f, 30f));
        level.Step(2);
        // The music is checked to be off while the player is far away, so the later 1 comes from
        // the new place at a distance of 7.
        Assert.Equal(0, level.Get<MusicHorror>("SoundAttack").State);

        level.PlacePlayerNear("BoyHide2", 7f, new Vector3(-1f, 0f, -0.9f));
        level.Step(2);
        Assert.Equal(1, level.Get<MusicHorror>("SoundAttack").State);
    }
}
