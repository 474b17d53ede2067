/*
 * Drives a dog through whole scenes step by step and checks its state, position, animation and
 * sounds. AwakeDog builds the level and wakes the dog with TapDog; GiveEvidence puts the evidence
 * in the player's hand and taps again, which starts a hunt. A test then steps the level until a
 * state is reached and reads the dog or the boy's record. The item in hand and the pause are
 * static fields of VariblesGlobal, so they are set before the tap or step that depends on them.
 */
using System.Numerics;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.TestScenes.Dog;

namespace Quillmoor.Game.Tests.CharactersInPlay;

/// <summary>The dog: waking it, following and going home, the hunt from the evidence, the hold, the voice, the retries, and a struck boy staying struck.</summary>
[Collection(CharactersCollection.Name)]
public sealed class DogTests
{
    // Out in the front yard, clear of the house, the car and the crates.
    private static readonly Vector3 Yard = new(6f, 0f, -11f);

    private static Dog TheDog(CharacterLevel level) => level.Get<Dog>("Dog");

    /// <summary>A real tap on the dog: the press from one distance, the release after the hold.</summary>
    private static void TapDog(CharacterLevel level, float distance, float hold = 0.1f)
    {
        // From the side the player stands on, or from the yard when the player stands right on the dog.
        var side = level.Rig.Position - level.Obj("Dog").Position;
        // Height is dropped so that a player standing above or below the dog still gives a level
        // direction, and the 0.5 check measures ground distance alone.
        side.Y = 0f;
        level.PlacePlayerNear("Dog", distance, side.Length() > 0.5f ? side : new Vector3(0.3f, 0f, -1f));
        // Fails here, before the press, if something else would be picked at the dog's place;
        // otherwise a blocked tap would look like a dog that ignores taps.
        Assert.Same(level.Obj("Dog"), level.PickedAt(level.Obj("Dog")));
        var pixel = level.Host.ScreenPointOf(level.Obj("Dog"));
        level.Host.PointerDown(pixel);
        // The level runs between press and release, so the hold is measured in game time. The step
        // after the release gives the game a frame in which to act on the finished tap.
        level.StepSeconds(hold);
        level.Host.PointerUp(pixel);
        level.Step();
    }

    /// <summary>A level whose dog is awake and follows the player, past the first tap's window.</summary>
    private static CharacterLevel AwakeDog(params string[] keep)
    {
        // The names in keep are the boys the level is to have. One step runs before the tap so
        // that the dog has had a frame of its own by then.
        var level = CharacterLevel.WithDog(keep: keep);
        level.Step();
        TapDog(level, 2.5f);
        Assert.True(TheDog(level).ActivateDog);
        return level;
    }

    /// <summary>The player gives the dog the evidence: the item in hand, a tap from close by.</summary>
    private static void GiveEvidence(CharacterLevel level)
    {
        // The item must be in hand before the tap, because it is what turns the same tap at 2.5
        // from a plain one into the start of a hunt.
        VariblesGlobal.SelectObject = Dog.Evidence;
        TapDog(level, 2.5f);
    }

    /// <summary>
    /// Each failing case breaks one condition alone: 5 is too far although the tap is quick, and
    /// 0.5 s is too long although 3.5 is near enough.
    /// </summary>
    [Theory]
    [InlineData(5f, 0.1f, false)]
    [InlineData(3.5f, 0.1f, true)]
    [InlineData(3.5f, 0.5f, false)]
    public void Only_a_quick_tap_from_within_4_wakes_the_dog(float distance, float hold, bool wakes)
    {
        using var level = CharacterLevel.WithDog();
        // TapDog keeps the direction in which the player already stands and changes the distance,
        // so this offset decides from which side the dog is tapped.
        level.PlacePlayer(DogTestLevel.DogHome + new Vector3(1f, 0f, -4f));
        level.Step();
        TapDog(level, distance, hold);
        level.Step(2);

        Assert.Equal(wakes, TheDog(level).ActivateDog);
        Assert.Equal(wakes ? 1 : 0, level.Played("SoundDogActivate"));
        // State reads Following even while the dog sleeps; ActivateDog is what tells the two
        // apart. Code that asks whether the dog really follows needs both.
        Assert.Equal(Dog.Following, TheDog(level).State);
        Assert.Equal(wakes, level.Exists("SoundDogActivate"));
    }

    [Fact]
    public void An_asleep_dog_stays_where_the_level_put_it_and_only_the_first_tap_whines()
    {
        using var level = CharacterLevel.WithDog();
        level.PlacePlayer(Yard + new Vector3(0f, 0f, -4f));
        level.StepSeconds(2f);
        Assert.Equal(DogTestLevel.DogHome, level.Obj("Dog").Position);
        Assert.Equal("isIdle", TheDog(level).AnimT2);

        // The first tap wakes the dog and plays the sound. The second comes a second later, on a
        // dog already awake, and the count of 1 shows that it adds no further whine.
        TapDog(level, 2.5f);
        level.StepSeconds(1f);
        TapDog(level, 2.5f);
        level.StepSeconds(0.5f);
        Assert.Equal(1, level.Played("SoundDogActivate"));
    }

    /// <summary>
    /// The two distances lie on either side of the point where the dog changes gait: at 3 the agent
    /// gets FollowSpeed, at 9 it gets RunSpeed.
    /// </summary>
    [Theory]
    [InlineData(3f, Dog.FollowSpeed)]
    [InlineData(9f, Dog.RunSpeed)]
    public void An_awake_dog_walks_after_a_near_player_and_runs_after_a_far_one(float away, float speed)
    {
        using var level = AwakeDog();
        level.PlacePlayer(level.Obj("Dog").Position + new Vector3(away, 0f, 0f));
        level.Step(2);
        Assert.Equal(speed, TheDog(level).Agent!.Speed);

        // Both cases must end alike: after 3 s the dog has closed up to within 2.2 of the player
        // and is still in the Following state.
        level.StepSeconds(3f);
        Assert.Equal(Dog.Following, TheDog(level).State);
        Assert.InRange(Vector3.Distance(level.Obj("Dog").Position, level.Rig.Position), 0f, 2.2f);
    }

    /// <summary>
    /// The animation names don't say which is which: "isWalking2" is the walk used at a gap of 3.5,
    /// and "isWalking" is the run used at 9. Once the dog has caught up it shows "isIdle".
    /// </summary>
    [Fact]
    public void The_dog_reads_as_walking_when_it_keeps_pace_and_running_when_it_races()
    {
        using var level = AwakeDog();
        level.PlacePlayer(level.Obj("Dog").Position + new Vector3(3.5f, 0f, 0f));
        level.Step(6);
        Assert.Equal("isWalking2", TheDog(level).AnimT2);

        level.PlacePlayer(level.Obj("Dog").Position + new Vector3(9f, 0f, 0f));
        level.Step(6);
        Assert.Equal("isWalking", TheDog(level).AnimT2);
        level.StepSeconds(3f);
        Assert.Equal("isIdle", TheDog(level).AnimT2);
    }

    [Fact]
    public void When_the_player_cannot_be_reached_the_dog_goes_home_in_a_straight_line_and_then_follows_again()
    {
        using var level = AwakeDog();
        level.Obj("Dog").Position = Yard;
        // The crate top can't be reached on foot, so a dog that was following finds no way to the
        // player and turns to GoingHome within two steps.
        level.PlacePlayer(DogTestLevel.CrateTop);
        level.Step(2);
        var dog = TheDog(level);
        Assert.Equal(Dog.GoingHome, dog.State);
        // On the way home the agent is switched off and the dog is moved directly, which is why
        // its path is a straight line and not a route round obstacles.
        Assert.False(dog.Agent!.Enabled);

        var from = level.Obj("Dog").Position;
        var home = level.Obj("PointDog").Position;
        level.Step(10);
        var now = level.Obj("Dog").Position;
        // Ten steps bring the dog 1 unit nearer, so 0.1 a step; at 60 steps a second that is a
        // speed of 6. The comparison is to two decimals.
        Assert.Equal(Vector3.Distance(from, home) - 1f, Vector3.Distance(now, home), 2);
        // Still on the straight line from where it set off to its home.
        Assert.Equal(0f, Vector3.Cross(Vector3.Normalize(now - from), Vector3.Normalize(home - from)).Length(), 3);

        // The player comes down to a spot near the dog's home. The wait asks for the agent as well
        // as the state, since a dog in Following with its agent off could not walk.
        level.PlacePlayer(home + new Vector3(3f, 0f, -2f));
        level.RunUntil(() => dog.State == Dog.Following && dog.Agent.Enabled, 6f, "home, and following again");
        Assert.InRange(Vector3.Distance(level.Obj("Dog").Position, home), 0f, 0.5f);
    }

    /// <summary>
    /// The dog's own order of names decides, not the order in the array: in the second row the pick
    /// stands last. Names must match in full, so "BoyHide2b" is passed over for "BoyHide2" and,
    /// with "BoyRun2", leaves no target at all.
    /// </summary>
    public static TheoryData<string[], string?> Picks => new()
    {
        // boys in the level, the one the dog picks
        { new[] { "Boy", "BoyHide" }, "Boy" },
        { new[] { "BoyHide2", "BoyHide", "BoyHideRun" }, "BoyHideRun" },
        { new[] { "BoyHide2", "BoyHide" }, "BoyHide" },
        { new[] { "BoyHide2", "BoyHide2b" }, "BoyHide2" },
        { new[] { "BoyHide2b", "BoyRun2" }, null },
    };

    [Theory, MemberData(nameof(Picks))]
    public void Given_the_evidence_the_dog_takes_it_and_picks_the_first_boy_by_name(string[] boys, string? picked)
    {
        using var level = AwakeDog(boys);
        GiveEvidence(level);
        var dog = TheDog(level);
        level.Step(2);

        Assert.Equal(picked, dog.Boytarget?.Name);
        // With none of the names left it goes back to following its owner instead of waiting for good.
        Assert.Equal(picked is null ? Dog.Following : Dog.Hunting, dog.State);
    }

    [Fact]
    public void Giving_the_evidence_empties_the_players_hand()
    {
        using var level = AwakeDog("BoyHide2");
        VariblesGlobal.SelectObject = Dog.Evidence;
        level.Step(3);
        GiveEvidence(level);
        level.Step(3);
        // An empty hand is the empty string, not null, so code that tests for an item must compare
        // with "".
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.Equal(Dog.Hunting, TheDog(level).State);
    }

    [Fact]
    public void A_hunted_BoyHide2_is_held_where_the_dog_catches_him_crouched_and_barked_at()
    {
        using var level = AwakeDog("BoyHide2");
        GiveEvidence(level);
        level.RunUntil(() => level.Record("BoyHide2").State == BotState.HeldByDog, 15f, "the dog holding the boy");

        var dog = TheDog(level);
        Assert.Equal("isBark", dog.AnimT2);
        Assert.True(level.Exists("SoundGrowl"));
        Assert.InRange(Vector3.Distance(level.Obj("Dog").Position, level.Obj("BoyHide2").Position), 0f, Dog.HoldReach);
        // The position is compared exactly, not within a tolerance: for the 2 s of the hold
        // neither his agent nor the dog may shift the boy at all.
        var heldAt = level.Obj("BoyHide2").Position;
        level.StepSeconds(2f);
        Assert.Equal(heldAt, level.Obj("BoyHide2").Position);
        Assert.Equal("hide", level.Get<BoyHide2>("BoyHide2").AnimT2);
        Assert.Equal(BotState.HeldByDog, level.Record("BoyHide2").State);
    }

    [Theory]
    [InlineData("Boy")]
    [InlineData("BoyHide")]
    public void A_hunted_boy_of_another_kind_stops_his_own_step_while_the_dog_is_on_him(string boy)
    {
        using var level = AwakeDog(boy);
        var hider = level.Obj(boy);
        // Boy and dog are brought together in the open yard, with the player to one side, so the
        // hunt is short and the boy is caught before his own plans take him elsewhere.
        hider.Position = Yard + new Vector3(0f, 0f, -3f);
        level.PlacePlayer(Yard + new Vector3(-4f, 0f, 1f));
        level.Step();
        GiveEvidence(level);
        level.RunUntil(() => level.Record(boy).State == BotState.HeldByDog, 10f, "the dog reaching the boy");

        // Nothing of his own runs any more: he neither hides nor calls, whatever the player does.
        level.PlacePlayerNear(boy, 3f);
        level.StepSeconds(2f);
        Assert.Equal(BotState.HeldByDog, level.Record(boy).State);
        // GameOver would turn 1 if a BoyHide completed his telephone call, so 0 shows that the
        // hold has kept him from it.
        Assert.Equal(0, VariblesGlobal.GameOver);
    }

    [Fact]
    public void When_the_hunted_boy_is_struck_the_dog_goes_back_to_following_and_its_voice_was_heard_once()
    {
        using var level = AwakeDog("BoyHide2", "BoyHide2b");
        // The second boy waits under a name that keeps him out of the first hunt. He is renamed to
        // "BoyHide2" later, when the dog is to have a new target.
        level.Obj("BoyHide2b").Name = "Spare";
        GiveEvidence(level);
        level.RunUntil(() => level.Record("BoyHide2").State == BotState.HeldByDog, 15f, "the first hold");
        Assert.Equal(1, level.Played("SoundDogVoice"));

        // Removing the boy stands for the strike: the dog has to notice that its target is gone,
        // end the growl and return to Following by itself.
        level.Scene.Destroy(level.Obj("BoyHide2"));
        level.Step(2);
        Assert.Equal(Dog.Following, TheDog(level).State);
        Assert.False(level.Exists("SoundGrowl"));

        // A second hunt, after another boy: the voice is not played again.
        level.Obj("Spare").Name = "BoyHide2";
        // The dog may still be where it held the first boy. The next tap is made once it is back
        // near the player, as in ordinary play.
        level.RunUntil(() => Vector3.Distance(level.Obj("Dog").Position, level.Rig.Position) < 3f, 10f, "back with the player");
        GiveEvidence(level);
        level.RunUntil(() => level.Record("BoyHide2").State == BotState.HeldByDog, 15f, "the second hold");
        // The extra second leaves time for a delayed voice, which would raise the count to 2.
        level.StepSeconds(1f);
        Assert.Equal(1, level.Played("SoundDogVoice"));
        Assert.Equal(1, TheDog(level).StateDogonyaet);
    }

    [Fact]
    public void A_boy_the_dog_cannot_reach_is_tried_again_every_2_s_and_the_dog_goes_home_meanwhile_when_the_player_is_out_of_reach_too()
    {
        using var level = AwakeDog("BoyHide2");
        var boy = level.Get<BoyHide2>("BoyHide2");
        // With no speed the boy stays on the crate where he is put, so he remains out of the dog's
        // reach for the whole test.
        boy.SpeedBot = 0;
        level.Obj("BoyHide2").Position = DogTestLevel.CrateTop;
        level.Step();
        GiveEvidence(level);
        var dog = TheDog(level);
        level.RunUntil(() => dog.State == Dog.Retrying, 2f, "the first retry");
        Assert.Equal(Dog.RetrySeconds, dog.TimerPopitka, 1);

        // The limit of 2.2 s is the 2 s wait with a little slack. The renewed hunt fails quickly,
        // so Retrying is expected again within 0.5 s.
        level.RunUntil(() => dog.State == Dog.Hunting, 2.2f, "the renewed try");
        level.RunUntil(() => dog.State == Dog.Retrying, 0.5f, "the next retry");

        // The player joins the boy up there: now the dog cannot follow either and goes home between tries.
        level.Obj("Dog").Position = Yard;
        level.PlacePlayer(DogTestLevel.CrateTop + new Vector3(0.8f, 0f, 0.8f));
        level.RunUntil(() => dog.State == Dog.GoingHomeToRetry, 1f, "going home between tries");
        // Either state is accepted, because a dog that is home switches between waiting and
        // trying, and which one is seen first depends on the timer.
        level.RunUntil(() => dog.State is Dog.Retrying or Dog.Hunting, 10f, "home, and trying again");
        Assert.InRange(Vector3.Distance(level.Obj("Dog").Position, level.Obj("PointDog").Position), 0f, 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_boy_struck_while_the_dog_holds_him_stays_struck_whichever_was_made_first(bool boyMadeAfterDog)
    {
        using var level = AwakeDog("BoyHide2");
        if (boyMadeAfterDog)
        {
            // Made after the dog, the boy takes his frame step after the dog's: the dog's hold comes first.
            var at = level.Obj("BoyHide2").Position;
            level.Scene.Destroy(level.Obj("BoyHide2"));
            // This step lets the removal finish before another boy of the same name is made, so
            // that lookups by name find the new one.
            level.Step();
            CharacterBuilder.BoyHide2(level.Scene, at, CharacterLooks.Boys[1]);
            level.Step();
        }
        GiveEvidence(level);
        level.RunUntil(() => level.Record("BoyHide2").State == BotState.HeldByDog, 15f, "the dog holding the boy");

        // The bat replaces whatever was in hand, so the next tap on the boy is a strike.
        VariblesGlobal.SelectObject = "Bat";
        var dogAt = level.Obj("Dog").Position;
        var boyAt = level.Obj("BoyHide2").Position;
        // Points from the dog to the boy, level with the ground. The player is put on the boy's
        // far side, where the dog doesn't stand in the way of the tap.
        var side = Vector3.Normalize(new Vector3(boyAt.X - dogAt.X, 0f, boyAt.Z - dogAt.Z));
        level.PlacePlayerNear("BoyHide2", 1.6f, side);
        Assert.Same(level.Obj("BoyHide2"), level.PickedAt(level.Obj("BoyHide2")));
        level.Host.Tap("BoyHide2");
        level.Step(2);

        // The boy has to be gone and his body made in both orders. Had the dog's hold replaced the
        // struck state in the same frame, he would still be standing here.
        Assert.False(level.Exists("BoyHide2"));
        Assert.True(level.Exists("BoyDropNew"));
        level.Step(2);
        Assert.Equal(Dog.Following, TheDog(level).State);
    }

    // The boy the dog holds is struck where the dog stands over him: his body's box, wide for the
    // outspread arms, takes in the dog's. Held still in the body solver, the dog's box pressed the
    // body down through the ground.
    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    public void A_body_made_over_the_dog_lies_on_the_ground_beside_it(float yaw)
    {
        using var level = CharacterLevel.WithDog();
        level.PlacePlayer(Yard + new Vector3(0f, 0f, -4f));
        var dog = level.Obj("Dog");
        dog.Position = Yard;
        level.Step();
        // The body starts 0.3 from the dog's centre, so their boxes overlap at once. The two yaws
        // lay the wide side of the box in different directions across the dog.
        var body = level.Scene.Spawn("Objects/BoyDropNew", dog.Position + new Vector3(0.3f, 0f, 0f), Engine.Maths.Rotations.Euler(0f, yaw, 0f));
        level.StepSeconds(2f);

        Assert.True(body.Position.Y > Yard.Y - 0.05f, $"turned {yaw}: the body lies at {body.Position}, under the ground");
    }

    [Fact]
    public void The_staged_dog_waits_while_the_game_is_paused_then_races_to_its_point_and_is_gone_with_it()
    {
        using var level = CharacterLevel.WithDog();
        level.Step();
        var point = level.Scene.CreateObject("DogRunPoint");
        point.Position = Yard + new Vector3(-6f, 0f, -2f);
        // The run goes from (9, 0, -13) to (0, 0, -13), 9 units in a straight line, and has to be
        // over within 3 s of game time.
        var start = Yard + new Vector3(3f, 0f, -2f);
        var promo = DogBuilder.Promo(level.Scene, start, -90f, point);
        VariblesGlobal.PauseGame = true;
        level.StepSeconds(1f);
        Assert.InRange(Vector3.Distance(start, promo.Position), 0f, 0.05f);
        // The agent has its speed even during the pause, so the dog stands still because of the
        // pause and not for want of a speed.
        Assert.Equal(DogPromo.Speed, promo.Get<DogPromo>()!.Agent!.Speed);

        VariblesGlobal.PauseGame = false;
        level.Step(3);
        Assert.Equal("isWalking", promo.Get<DogPromo>()!.AnimT2);
        level.RunUntil(() => promo.IsRemoved, 3f, "the staged dog gone");
        // The dog takes its target point with it when it goes, so nothing else may rely on that
        // object afterwards.
        Assert.True(point.IsRemoved);
    }
}
