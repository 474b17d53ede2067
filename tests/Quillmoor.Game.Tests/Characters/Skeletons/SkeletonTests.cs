/*
 * Runs ordinary skeletons through the headless skeletons' test level and checks what they do to
 * the player and what the player does to them. Each case starts its own SkeletonLevel, keeps just
 * the cast it names, sets the shared static counters and flags, steps frames, then reads the
 * skeleton, HalloweenGlobal, VariblesGlobal and the scene. SkeletonAt adds a skeleton named
 * "Test", and Strike puts the player in front of one and presses Attack. Order matters: counters
 * that shape a skeleton must be written before it is spawned, and frames must run before results
 * are read.
 */
using System.Numerics;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Halloween;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.TestScenes.Skeletons;

namespace Quillmoor.Game.Tests.CharactersInPlay;

/// <summary>Ordinary skeletons: speeds, the wait, the facing rule, the knock-out, smashing, prizes and replacements.</summary>
[Collection(CharactersCollection.Name)]
public sealed class SkeletonTests
{
    /// <summary>
    /// Shared origin for the staged fights: player and skeleton positions are given as offsets from
    /// here, with -Z as the player's usual side.
    /// </summary>
    private static readonly Vector3 Open = new(0f, 0f, -14f);

    /// <summary>One skeleton at an open spot of the yard, made under the counters the case sets.</summary>
    private static Skeleton SkeletonAt(SkeletonLevel level, Vector3 at)
    {
        // A yaw of 180 degrees turns the skeleton towards -Z, the side on which Strike stands the
        // player.
        var obj = level.Scene.Spawn(Skeleton.Template, at, Engine.Maths.Rotations.Euler(0f, 180f, 0f));
        // The name sets this skeleton apart from replacements: cases test Exists("Test") to see
        // whether it fell, and filter on the name to find the newcomer.
        obj.Name = "Test";
        level.Step();
        return obj.Get<Skeleton>()!;
    }

    /// <summary>The player stands <paramref name="distance"/> south of the skeleton with the item in hand, turned off it by <paramref name="off"/> degrees, and strikes.</summary>
    private static void Strike(SkeletonLevel level, Skeleton skeleton, string item = "Bat", float distance = 2f, float off = 0f)
    {
        if (VariblesGlobal.SelectObject != item)
        {
            // The attack icon shows on the frame after the item comes into the hand.
            VariblesGlobal.SelectObject = item;
            level.Step(3);
        }
        var at = skeleton.Owner.Position;
        // PlacePlayer also aims the player at the skeleton, so an offset of zero needs no further
        // turn; any other offset must be applied afterwards or this aim would overwrite it.
        level.PlacePlayer(at + new Vector3(0f, 0f, -distance), at);
        if (off != 0f) level.FaceOff(at, off);
        // Two frames run after the press, so callers can check the outcome straight away.
        level.Host.PressAction("Attack", framesAfter: 2);
    }

    /// <summary>
    /// Columns are mode, rules, walking speed, running speed and the radius that separates the two.
    /// Mode 2 appears twice because the "finalhalloween" rules give it other numbers than
    /// "halloween".
    /// </summary>
    [Theory]
    [InlineData(0, "halloween", 0.7f, 3f, 7f)]
    [InlineData(1, "halloween", 1.3f, 4.5f, 15f)]
    [InlineData(2, "halloween", 1.7f, 4.9f, 18f)]
    [InlineData(3, "halloween", 1f, 3.7f, 7f)]
    [InlineData(7, "halloween", 1f, 3f, 7f)]
    [InlineData(2, "finalhalloween", 0.8f, 4f, 1f)]
    public void A_skeleton_walks_at_a_far_player_and_runs_at_a_near_one_at_the_speeds_of_the_mode(int mode, string scene, float walk, float run, float radius)
    {
        using var level = new SkeletonLevel(mode: mode, rules: scene, keep: "Skeleton1");
        var skeleton = level.Get<Skeleton>("Skeleton1");
        // Four units beyond the radius keeps the skeleton at its walking speed: with radius 7 the
        // player stands 11 away.
        level.PlacePlayer(skeleton.Owner.Position + new Vector3(radius + 4f, 0f, 0f));
        level.StepSeconds(0.2f);
        Assert.Equal((walk, run, radius), (skeleton.Speed1, skeleton.Speed2, skeleton.RadiusAttack));
        Assert.Equal(("walk", walk), (skeleton.AnimT2, skeleton.Agent!.Speed));

        // Reaches run from the rig's middle, 0.9 above the ground, to the skeleton's feet.
        float near = MathF.Sqrt(MathF.Max(radius * radius * 0.64f - 0.81f, 0.04f));
        // The player now stands at 0.8 of the radius, measured on the slant. For radius 7: 49 *
        // 0.64 - 0.81 = 30.55, a ground distance of about 5.53, which with the 0.9 height gives a
        // reach of 5.6. For radius 1 the difference is negative, so the floor of 0.04 gives 0.2
        // and keeps the square root valid.
        level.PlacePlayer(skeleton.Owner.Position + new Vector3(near, 0f, 0f));
        level.Step(2);
        // Within 1 of the rig's middle a skeleton would stand inside the player: that radius is only read.
        if (radius < 2f) return;
        Assert.Equal(run, skeleton.Agent!.Speed);
        Assert.Contains(skeleton.AnimT2, new[] { "run", "attack" });
    }

    /// <summary>
    /// Six smashed give 6 * 0.5 = 3 seconds. None smashed gives no wait, and neither does an active
    /// cellar, even with six smashed.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 3f)]
    [InlineData(0, 0, 0f)]
    [InlineData(6, 1, 0f)]
    public void A_new_skeleton_waits_half_a_second_for_every_smashed_one_unless_the_cellar_is_active(int smashed, int cellar, float wait)
    {
        using var level = new SkeletonLevel();
        level.Step();
        (HalloweenGlobal.ZombiesCol, HG_TriggerSpawnPodval._State) = (smashed, cellar);
        level.PlacePlayer(Open);
        // The counters above must already be set, because the wait is fixed when the skeleton is
        // made. The range checked below allows 0.05 s for the frame that SkeletonAt steps.
        var skeleton = SkeletonAt(level, Open + new Vector3(8f, 0f, 0f));
        var start = skeleton.Owner.Position;
        Assert.InRange(skeleton.TimerWait, wait - 0.05f, wait);

        // Stops 0.3 s short of the end, so a waiting skeleton must still be idle at its start. The
        // further second then leaves about 0.7 s of hunting, enough to cover the 0.3 units asked
        // for. Without a wait nothing is stepped here and the idle check is skipped.
        level.StepSeconds(MathF.Max(wait - 0.3f, 0f));
        if (wait > 0f) Assert.Equal((Skeleton.Waiting, "idle", start), (skeleton.State, skeleton.AnimT2, skeleton.Owner.Position));
        level.StepSeconds(1f);
        Assert.Equal(Skeleton.Hunting, skeleton.State);
        Assert.True(Vector3.Distance(start, skeleton.Owner.Position) > 0.3f, "it sets off for the player");
    }

    /// <summary>
    /// The rows pin the limit between 45 and 50 degrees; the negative row shows that turning the
    /// other way counts too.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(45f, true)]
    [InlineData(50f, false)]
    [InlineData(-70f, false)]
    [InlineData(180f, false)]
    public void A_strike_at_a_skeleton_the_player_does_not_face_is_ignored_even_close_by(float off, bool smashed)
    {
        using var level = new SkeletonLevel();
        level.Step();
        var skeleton = SkeletonAt(level, Open);
        Strike(level, skeleton, off: off);

        // A smash must show in three places at once: the body is gone, the count is one and a heap
        // lies there. An ignored strike must leave all three untouched.
        Assert.Equal(!smashed, level.Exists("Test"));
        Assert.Equal(smashed ? 1 : 0, HalloweenGlobal.ZombiesCol);
        Assert.Equal(smashed ? 1 : 0, level.Heaps());
    }

    [Fact]
    public void A_real_tap_with_the_axe_smashes_a_skeleton_and_without_a_weapon_only_tells_the_player_to_find_one()
    {
        using var level = new SkeletonLevel();
        level.Step();
        var skeleton = SkeletonAt(level, Open);
        level.PlacePlayer(Open + new Vector3(0f, 0f, -2.2f), Open);
        // Nothing has been put in the player's hand yet, so this tap must leave the skeleton
        // standing and bring up the message; the same tap is repeated below with the axe.
        level.Tap(skeleton.Owner);
        Assert.True(level.Exists("Test"));
        Assert.Equal(VariblesGlobalText.Text4, level.Message());

        VariblesGlobal.SelectObject = "Axe";
        level.Tap(skeleton.Owner);
        Assert.False(level.Exists("Test"));
        Assert.Equal(1, HalloweenGlobal.ZombiesCol);
        Assert.Equal(1, level.Played("SoundSkeletCrash"));
        level.Step(2);
        // No cast was kept, so the single skeleton left must be the replacement, and it belongs to
        // the first spawn place.
        Assert.Equal(SkeletonsTestLevel.SpawnBot[0], Assert.Single(level.Skeletons()).PositionSpawn);
    }

    [Fact]
    public void Replacements_come_out_of_the_four_spawn_places_in_turn()
    {
        using var level = new SkeletonLevel();
        level.Step();
        var seen = new List<Vector3>();
        for (int i = 0; i < 5; i++)
        {
            var skeleton = SkeletonAt(level, Open);
            Strike(level, skeleton);
            level.StepSeconds(0.5f);
            // Single needs exactly one newcomer, which is why each pass removes its replacement
            // and steps a frame before the next begins.
            var fresh = level.Skeletons().Single(s => s.Owner.Name != "Test");
            seen.Add(fresh.PositionSpawn);
            fresh.Owner.SetActive(false);
            level.Scene.Destroy(fresh.Owner);
            level.Step();
        }
        var spawns = SkeletonsTestLevel.SpawnBot;
        // The fifth replacement returns to the first place, which proves that the turn wraps round
        // after four.
        Assert.Equal(new[] { spawns[0], spawns[1], spawns[2], spawns[3], spawns[0] }, seen);
    }

    /// <summary>
    /// The count starts one short. With 7 smashed a new skeleton carries nothing; striking it makes
    /// 8, and from then on new ones carry the axe. The hammer works the same way from 17 to 18.
    /// </summary>
    [Theory]
    [InlineData(7, "gm_axe", "Text135")]
    [InlineData(17, "gm_molotok", "Text136")]
    public void From_the_prize_count_on_skeletons_carry_the_prize_until_the_first_carrier_falls_and_drops_it(int before, string prize, string text)
    {
        using var level = new SkeletonLevel();
        level.Step();
        HalloweenGlobal.ZombiesCol = before;
        // By the hammer's count the axe has long been dropped.
        HalloweenGlobal.StateAxe = prize == "gm_axe" ? 0 : 1;
        var plain = SkeletonAt(level, Open);
        Assert.Equal(0, plain.StateAxe + plain.StateMolotok);

        Strike(level, plain);
        level.StepSeconds(0.5f);
        var carriers = level.Skeletons();
        // Made after the strike, so it falls under the raised count. There are now two carriers:
        // the replacement at index 0 and this one, which stands aside until the first has dropped
        // the prize.
        var second = SkeletonAt(level, Open + new Vector3(5f, 0f, 0f));
        carriers.Add(second);
        Assert.All(carriers, c => Assert.Equal(1, prize == "gm_axe" ? c.StateAxe : c.StateMolotok));
        // The flag alone is not enough: the carried object must exist and not be removed. The
        // expression turns a carrier without one into null, which fails the check.
        Assert.All(carriers, c => Assert.NotNull((prize == "gm_axe" ? c.sAxe : c.sMolotok) is { IsRemoved: false } ? c : null));

        var first = carriers[0];
        first.Owner.Position = Open + new Vector3(0f, 0f, 3f);
        Strike(level, first);
        // Attribute arguments must be constants, so the row names the static field and reflection
        // reads its text at run time.
        var message = typeof(VariblesGlobalText).GetField(text)!.GetValue(null);
        Assert.Equal(message, level.Message());
        Assert.InRange(Vector3.Distance(Open + new Vector3(0f, 0f, 3f), level.Obj(prize).Position), 0f, 0.2f);
        Assert.True(level.Exists("LineLine"));
        Assert.Equal(1, prize == "gm_axe" ? HalloweenGlobal.StateAxe : HalloweenGlobal.StateMolotok);

        level.StepSeconds(3f);
        // Moving the dropped prize away from the fight shows whether the second carrier's fall
        // disturbs it: it must still lie on the shelf afterwards.
        level.Obj(prize).Position = SkeletonsTestLevel.PrizeShelf;
        second.Owner.Position = Open + new Vector3(4f, 0f, 0f);
        Strike(level, second);
        Assert.False(second.Owner.Exists);
        Assert.InRange(Vector3.Distance(SkeletonsTestLevel.PrizeShelf, level.Obj(prize).Position), 0f, 0.2f);
        level.StepSeconds(0.5f);
        Assert.All(level.Skeletons(), s => Assert.Equal(0, prize == "gm_axe" ? s.StateAxe : s.StateMolotok));
    }

    [Fact]
    public void While_the_king_is_awake_skeletons_collapse_as_soon_as_they_are_made_without_replacement_or_count()
    {
        using var level = new SkeletonLevel(keep: SkeletonsTestLevel.SkeletonNames);
        level.Step();
        SkeletonKing._GlobalState = 1;
        level.Step(2);
        Assert.Empty(level.Skeletons());
        Assert.Equal(4, level.Heaps());

        // A skeleton made after the king woke must collapse as well, taking the heaps from 4 to 5.
        // The smashed count stays 0, as these falls are not the player's doing.
        level.Scene.Spawn(Skeleton.Template, Open);
        level.Step(3);
        Assert.Empty(level.Skeletons());
        Assert.Equal(5, level.Heaps());
        Assert.Equal(0, HalloweenGlobal.ZombiesCol);
    }

    [Fact]
    public void A_blow_knocks_the_player_out_for_four_seconds_and_the_player_wakes_at_SpawnPlayer()
    {
        using var level = new SkeletonLevel(keep: "Skeleton1");
        VariblesGlobal._StateInternet = 0;
        var skeleton = level.Get<Skeleton>("Skeleton1");
        level.PlacePlayer(Open);
        skeleton.Owner.Position = Open + new Vector3(0f, 0f, 2.5f);
        // The agent is warped to the spot the body was just moved to, so that both agree on where
        // the skeleton stands before it attacks.
        level.Get<Engine.Navigation.NavAgent>("Skeleton1").Warp(skeleton.Owner.Position);
        level.RunUntil(() => skeleton.State == Skeleton.Attacking, 1f, "the attack");
        Assert.Equal("attack", skeleton.AnimT2);
        level.RunUntil(() => VariblesGlobal.PlayerHide == 1, 1.1f, "the blow");
        double blow = level.Time;
        Assert.Equal(1, level.Played("SoundKick2"));
        var fallen = level.Obj("CameraDead");
        Assert.Same(fallen.Get<Camera>(), Camera.Active(level.Scene));
        // The view is thrown along the skeleton's facing.
        var thrownFrom = fallen.Position;
        // Height is dropped and the direction normalised, so the dot product below is the distance
        // the view travelled along the ground in the skeleton's facing.
        var along = skeleton.Owner.Forward with { Y = 0f };
        level.StepSeconds(0.3f);
        Assert.True(Vector3.Dot(fallen.Position - thrownFrom, Vector3.Normalize(along)) > 0.3f, "the view falls away from the blow");

        // Times are measured from the blow: the fade must come at about 1 s and the waking at
        // about 4 s, each within 0.1 s. The limits given to RunUntil count from its own call, so
        // they only need to reach past those moments.
        level.RunUntil(() => level.Exists("PanelWhiteBlack"), 1.2f, "the fade to black");
        Assert.InRange(level.Time - blow, 0.9, 1.1);
        level.RunUntil(() => VariblesGlobal.PlayerHide == 0, 3.2f, "the wake-up");
        Assert.InRange(level.Time - blow, 3.9, 4.1);
        Assert.Equal(SkeletonsTestLevel.SpawnPlayer, level.Rig.Position);
        Assert.False(fallen.Exists);
        Assert.True(level.Exists("PanelBlackWhite"));
        Assert.True(VariblesGlobal.ShowADinter);
        Assert.Equal(Skeleton.Waiting, skeleton.State);
        Assert.NotSame(fallen.Get<Camera>(), Camera.Active(level.Scene));
    }

    [Fact]
    public void A_player_who_steps_away_during_the_swing_is_not_hit()
    {
        using var level = new SkeletonLevel(keep: "Skeleton1");
        var skeleton = level.Get<Skeleton>("Skeleton1");
        level.PlacePlayer(Open);
        skeleton.Owner.Position = Open + new Vector3(0f, 0f, 2.5f);
        level.Get<Engine.Navigation.NavAgent>("Skeleton1").Warp(skeleton.Owner.Position);
        level.RunUntil(() => skeleton.State == Skeleton.Attacking, 1f, "the attack");
        // The player leaves once the swing has begun, going from 2.5 to 8.5 units away. The 1.1 s
        // that follow match the time the knock-out case allows for a blow to land, so a hit would
        // have shown by then.
        level.PlacePlayer(Open + new Vector3(0f, 0f, -6f));
        level.StepSeconds(1.1f);
        Assert.Equal(0, VariblesGlobal.PlayerHide);
        Assert.Equal(Skeleton.Hunting, skeleton.State);
    }
}
