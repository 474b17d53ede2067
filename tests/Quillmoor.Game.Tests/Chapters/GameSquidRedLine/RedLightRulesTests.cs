/*
 * Tests the rules of the red-light game through a Referee, which waits for the lights, finds who
 * still moves and shoots. The doll's _State drives it all: Red and Green alternate until Ending,
 * then Ended. A test usually waits out the first red light, which lasts 10 s, then acts in a
 * chosen light and reads the count, the message and the scene. Seeds are fixed where the course of
 * the race matters.
 */
using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Chapters.GameSquidRedLine;
using Quillmoor.Game.Characters;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.GameSquidRedLine;

/// <summary>The doll's lights, the rule breaker and the shot in the real red-light scene, as the referee sees them.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class RedLightRulesTests
{
    /// <summary>
    /// Each row is one run of the lights test. The bounds hold from the second red light on, and
    /// difficulties 0 and 3 share the same ones.
    /// </summary>
    public static TheoryData<int, float, float> RedLights => new()
    {
        // difficulty, shortest and longest red light after the first
        { 0, 4.1f, 5.1f },
        { 1, 3.1f, 4.1f },
        { 2, 2.1f, 2.5f },
        { 3, 4.1f, 5.1f },
    };

    [Theory, MemberData(nameof(RedLights))]
    public void The_lights_take_turns_the_drum_plays_while_she_watches_and_she_watches_at_every_red_light(int mode, float shortest, float longest)
    {
        var host = LevelRun.Start(GameSquidRedLineChapter.Scene, mode: mode, seed: 11, chapter: 4);
        // She starts turned away, at a yaw every turn reads the short way round.
        float startYaw = host.Scene.Find("Doll")!.LocalEulerAngles.Y;
        Assert.InRange(startYaw, 150f, 179.999f);
        host.Step();
        var referee = new Referee(host);

        var reds = new List<double>();
        var greens = new List<double>();
        // The first red light began with the step already taken, so one frame is given back to its
        // start.
        double started = host.Time - 1f / 60f;
        host.RunUntil(() => referee.Doll._State != GSR_Doll.Red, 11f, "the first green light");
        reds.Add(host.Time - started);
        while (host.Time < 60)
        {
            started = host.Time;
            // The condition runs on every frame and asserts as it goes, so a single frame of
            // watching or drumming in green fails the test. It returns before those checks once
            // the state has changed.
            host.RunUntil(() =>
            {
                if (referee.Doll._State != GSR_Doll.Green) return true;
                Assert.False(VariblesGlobal._DollSee);
                Assert.False(host.Has("DrumAudio"));
                return false;
            }, 7f, "the end of the green light");
            greens.Add(host.Time - started);
            // Green can also lead to the ending, and then there is no further red light to time.
            if (referee.Doll._State != GSR_Doll.Red) break;

            started = host.Time;
            // Stops 0.3 s before the shortest red light could end, for instance at 3.8 s with a
            // minimum of 4.1 s, so the light is still red whatever length was drawn.
            host.StepSeconds(shortest - 0.3f);
            Assert.True(VariblesGlobal._DollSee && referee.DollFacesRunners, $"not watching {shortest - 0.3f} s into the red light at {host.Time:0.0} s");
            Assert.True(host.Has("DrumAudio"));
            // The one she chose is shot, so that the game goes on.
            if (referee.Runners.FirstOrDefault(r => r.Get<GS_RED_Boy>()!._Dead) is { } breaker) referee.Shoot(breaker);
            host.RunUntil(() => referee.Doll._State != GSR_Doll.Red, longest, "the end of the red light");
            reds.Add(host.Time - started);
        }
        // A race that ended early would leave too few lights for the checks below to mean much.
        Assert.True(reds.Count >= 3, $"only {reds.Count} red lights");
        Assert.Equal(10.0, reds[0], 0.05);
        // The first red light is left out, as it has its own fixed length; the 0.02 s allow for
        // the light changing only on whole frames.
        Assert.All(reds.Skip(1), r => Assert.InRange(r, shortest - 0.02, longest + 0.02));
        Assert.All(greens, g => Assert.Contains(Math.Round(g), new[] { 4.0, 5.0, 6.0 }));
        host.Dispose();
    }

    /// <summary>
    /// The halves tell the rounding apart: 9.5 goes up to 10 while 8.5 goes down to 8, where plain
    /// rounding up would show 9. 7.4 is the ordinary case.
    /// </summary>
    [Theory]
    [InlineData(9.5f, "10")]
    [InlineData(8.5f, "8")]
    [InlineData(7.4f, "7")]
    public void The_countdown_shows_the_nearest_whole_second_a_half_going_to_the_even_one(float left, string shown)
    {
        var referee = Referee.Start(1);
        var countdown = referee.Scene.Find("TextShet")!.Get<GSR_Otshet>()!;
        // The step takes one frame's time off before the text is set, so that much is added first
        // to land on the wanted value.
        countdown._Timer = left + referee.Host.Platform.Clock.DeltaTime;
        referee.Host.Step();
        Assert.Equal(shown, countdown._Text!.Text);
        referee.Host.Dispose();
    }

    [Fact]
    public void A_rule_breaker_left_standing_until_green_light_breaks_the_rule_and_the_game_starts_over()
    {
        var referee = Referee.Start(1, seed: 2);
        var host = referee.Host;
        // The restarted game has the same scene name, so only the scene object itself can tell a
        // new start from the old one.
        var first = host.Scene;
        referee.WaitForGreen(11f);
        host.RunUntil(() => referee.Doll._State == GSR_Doll.Red, 7f, "the second red light");
        referee.WaitForRed();
        Assert.Single(referee.StillMoving(0.15f));
        // Nobody shoots, so the rule breaker is still standing when the light changes.
        referee.WaitForGreen();
        host.StepSeconds(0.1f);
        Assert.Equal("You broke the rules!", VariblesGlobal.infoboxText_V2);
        // About 2.1 s after green the loading panel is up over the old scene; the next 0.25 s
        // bring the new one.
        host.StepSeconds(2f);
        Assert.True(host.Has("PanelLoad"));
        Assert.Same(first, host.Scene);
        host.StepSeconds(0.25f);
        Assert.NotSame(first, host.Scene);
        Assert.Equal(GameSquidRedLineChapter.Scene, host.Scene.Name);
        host.Dispose();
    }

    [Fact]
    public void Shooting_a_runner_at_green_light_breaks_the_rule_and_the_game_starts_over()
    {
        var referee = Referee.Start(1, seed: 2);
        var host = referee.Host;
        var first = host.Scene;
        referee.WaitForGreen(11f);
        host.StepSeconds(1f);
        // In green light nobody is a rule breaker, so any runner will do.
        var runner = referee.Runners[3];
        referee.Shoot(runner);
        host.StepSeconds(0.15f);
        Assert.False(runner.ActiveSelf);
        // The runner falls all the same, but he is not counted.
        Assert.Equal(("0/8", "You broke the rules!"), (referee.Count, VariblesGlobal.infoboxText_V2));
        host.RunUntil(() => host.Scene != first, 2.3f, "the game again");
        Assert.Equal(GameSquidRedLineChapter.Scene, host.Scene.Name);
        host.Dispose();
    }

    [Fact]
    public void Two_shots_at_the_rule_breaker_within_a_tenth_of_a_second_count_him_once()
    {
        var referee = Referee.Start(1, seed: 2);
        var host = referee.Host;
        referee.WaitForGreen(11f);
        host.RunUntil(() => referee.Doll._State == GSR_Doll.Red, 7f, "the second red light");
        referee.WaitForRed();
        var breaker = Assert.Single(referee.StillMoving(0.15f));
        referee.Shoot(breaker);
        host.Step(2);
        // Fires again two frames after the first shot is done, about 0.03 s later, without aiming
        // anew.
        host.PressAction("Attack");
        host.StepSeconds(0.3f);
        Assert.Equal((1, "1/8"), (VariblesGlobal.ColsDropBoys, referee.Count));
        // One body must remain as well as one count, since a second hit could leave another body
        // even if the number were right.
        Assert.Single(host.Scene.FindIncludingInactive("BoyDead"), b => !b.IsRemoved);
        host.Dispose();
    }

    [Fact]
    public void A_shot_body_that_is_no_runner_is_left_to_the_bullet()
    {
        var referee = Referee.Start(1);
        var host = referee.Host;
        // Something else tagged as a bot, right before the stand.
        var other = host.Scene.CreateObject("Scarecrow").At(6f, 0f, -10f).Tagged("Bot");
        // The collider gives the bullet something to hit; a centre at half the height sets the
        // capsule's foot on the object's own position.
        other.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.6f, Center = new Vector3(0f, 0.8f, 0f) });
        host.Step();
        referee.Shoot(other);
        // Longer than a broken rule needs to show its loading panel, so a restart set off by this
        // hit would have been noticed.
        host.StepSeconds(2.5f);
        Assert.True(other.ActiveSelf);
        Assert.False(host.Has("BoyDead"));
        Assert.NotEqual("You broke the rules!", VariblesGlobal.infoboxText_V2);
        Assert.False(host.Has("PanelLoad"));
        host.Dispose();
    }

    [Fact]
    public void With_one_runner_left_at_a_red_light_nobody_is_chosen_and_the_ending_follows_that_red_light()
    {
        var referee = Referee.Start(1, seed: 3);
        var host = referee.Host;
        // All but one already shot.
        foreach (var runner in referee.Runners.Skip(1)) runner.SetActive(false);
        referee.WaitForGreen(11f);
        host.RunUntil(() => referee.Doll._State != GSR_Doll.Green, 7f, "the next red light");
        // The state goes from green straight to Ending, never reading Red, because a lone runner
        // leaves nobody to choose.
        Assert.Equal(GSR_Doll.Ending, referee.Doll._State);
        // Single holds because Runners leaves out the ones switched off above.
        Assert.False(referee.Runners.Single().Get<GS_RED_Boy>()!._Dead);
        double red = host.Time;
        host.RunUntil(() => referee.Doll._State == GSR_Doll.Ended, 6f, "the ending");
        // The ending still waits out a red light of this difficulty, 3.1 to 4.1 s, with 0.1 s
        // allowed on either side.
        Assert.InRange(host.Time - red, 3.0, 4.2);
        Assert.False(host.CanvasShown());
        host.Dispose();
    }
}
