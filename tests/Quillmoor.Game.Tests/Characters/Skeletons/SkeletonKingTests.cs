/*
 * Follows the king from sleep to hunting and then to one of two ends: killed by bullets, or
 * killing the player and being replaced by a new king. Setting the static
 * SkeletonKing._GlobalState to 1 wakes him, and setting his TimerWait to 0 cuts the yelling short.
 * His State passes from Waking to Hunting, Caught and PlayerDead, or to Dead once _SkeletLife is
 * used up. Shots come either from the real gun through ArmAndAim and Shoot, or from FlyAt when the
 * hand is empty.
 */
using System.Numerics;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.TestScenes.Skeletons;

namespace Quillmoor.Game.Tests.CharactersInPlay;

/// <summary>The skeleton king: waking, the catch by mode, the kill and the new king, and his life counted in bullets from the gun.</summary>
[Collection(CharactersCollection.Name)]
public sealed class SkeletonKingTests
{
    // In front of the crypt's doorway, looking in at the king.
    private static readonly Vector3 Doorway = new(0f, 0f, 8f);

    /// <summary>
    /// Looks him up by name on each call, so after a kill it returns the new king; a test that
    /// needs the old one has to keep its own reference.
    /// </summary>
    private static SkeletonKing King(SkeletonLevel level) => level.Get<SkeletonKing>(SkeletonsTestLevel.KingName);

    /// <summary>Takes the gun with a real tap and turns to the king.</summary>
    private static void ArmAndAim(SkeletonLevel level)
    {
        var gun = level.Obj("gm_GunSMG");
        level.PlacePlayer(gun.Position with { Y = 0f } + new Vector3(0f, 0f, -1.5f), gun.Position + new Vector3(0f, -1f, 0f));
        level.Tap(gun);
        level.Step(2);
        Assert.Equal("GunSMG", VariblesGlobal.SelectObject);
        level.PlacePlayer(Doorway, King(level).Owner.Position);
    }

    /// <summary>A bullet flying at the king from 4 to the south, as one shot a moment ago.</summary>
    private static void FlyAt(SkeletonLevel level, Engine.Scenes.SceneObject king)
    {
        // Aims 1.2 above the king's origin, at his body and not his feet.
        var target = king.Position + new Vector3(0f, 1.2f, 0f);
        var from = target + new Vector3(0.3f, 0f, -4f);
        var bullet = level.Scene.Spawn(Game.Content.Items.BulletTemplate.Path, from, System.Numerics.Quaternion.Identity);
        // Despite its name, _StartPos is given a direction here: the unit vector from the bullet
        // to its target.
        bullet.Get<Game.World.GSR_Bullet>()!._StartPos = Vector3.Normalize(target - from);
        level.StepSeconds(0.15f);
    }

    private static void Shoot(SkeletonLevel level, int shots)
    {
        for (int i = 0; i < shots; i++)
        {
            // Two frames pass after each click so that every click counts as a shot of its own.
            level.Host.Click("ButtonShot");
            level.Step(2);
        }
        // Gives the last bullets time to land before the caller reads the king's life.
        level.StepSeconds(0.3f);
    }

    [Fact]
    public void The_king_sleeps_until_woken_then_yells_for_7_seconds_and_hunts()
    {
        using var level = new SkeletonLevel(keep: SkeletonsTestLevel.KingName);
        level.PlacePlayer(Doorway);
        level.StepSeconds(2f);
        var king = King(level);
        // The state is Waking even while he sleeps; only the idle animation tells this apart from
        // the yelling that follows.
        Assert.Equal((SkeletonKing.Waking, "idle", SkeletonsTestLevel.KingPlace), (king.State, king.AnimT2, king.Owner.Position));

        SkeletonKing._GlobalState = 1;
        // 6.8 seconds fall just short of the 7 of yelling, and the next 0.4 carry him past them.
        level.StepSeconds(6.8f);
        Assert.Equal((SkeletonKing.Waking, "yelling"), (king.State, king.AnimT2));
        level.StepSeconds(0.4f);
        Assert.Equal(SkeletonKing.Hunting, king.State);
        level.StepSeconds(1.5f);
        Assert.True(Vector3.Distance(king.Owner.Position, SkeletonsTestLevel.KingPlace) > 1f, "he comes out of the crypt");
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 35)]
    [InlineData(2, 60)]
    [InlineData(3, 15)]
    public void The_king_takes_his_life_in_bullets_by_mode_and_then_dies_sinks_and_goes(int mode, int life)
    {
        using var level = new SkeletonLevel(mode: mode, keep: SkeletonsTestLevel.KingName);
        level.Step();
        Assert.Equal(life, King(level)._SkeletLife);
        ArmAndAim(level);
        SkeletonKing._GlobalState = 1;
        // One bullet short of his life must leave exactly 1. In mode 2 that is 59 shots, which
        // still have to fit into the yelling, as the check for Waking demands.
        Shoot(level, life - 1);
        var king = King(level);
        Assert.Equal(1, king._SkeletLife);
        Assert.Equal(SkeletonKing.Waking, king.State);

        Shoot(level, 1);
        Assert.Equal((SkeletonKing.Dead, "die", 1), (king.State, king.AnimT2, HalloweenGlobal.ZombiesCol));
        Assert.Equal(1, level.Played("SoundDeathZombie"));
        float y = king.Owner.Position.Y;
        level.StepSeconds(6.5f);
        Assert.True(king.Owner.Exists);
        // He sinks 0.003 a frame, so 380 to 400 frames in these 6.5 seconds make 1.14 to 1.2.
        Assert.InRange(y - king.Owner.Position.Y, 0.003f * 380, 0.003f * 400);
        level.StepSeconds(0.7f);
        Assert.False(king.Owner.Exists);
    }

    [Fact]
    public void Bullets_count_only_while_the_king_is_awake_and_neither_killing_nor_dying()
    {
        using var level = new SkeletonLevel(keep: SkeletonsTestLevel.KingName);
        level.Step();
        ArmAndAim(level);
        var king = King(level);
        // The king is still asleep, so both bullets leave his 35 untouched; once he is woken, the
        // same two shots bring it to 33.
        Shoot(level, 2);
        Assert.Equal(35, king._SkeletLife);

        SkeletonKing._GlobalState = 1;
        Shoot(level, 2);
        Assert.Equal(33, king._SkeletLife);

        // The catch empties the hand; bullets still in flight as he kills the player, or as he dies, go through.
        king.TimerWait = 0f;
        level.RunUntil(() => king.State == SkeletonKing.Caught, 10f, "the catch");
        FlyAt(level, king.Owner);
        level.RunUntil(() => king.State == SkeletonKing.PlayerDead, 2f, "the kill");
        FlyAt(level, king.Owner);
        Assert.Equal(33, king._SkeletLife);

        // State and life are set by hand so that a single bullet kills him. The one after it hits
        // a dead king and must not take his life below 0.
        king.State = SkeletonKing.Hunting;
        king._SkeletLife = 1;
        FlyAt(level, king.Owner);
        Assert.Equal(SkeletonKing.Dead, king.State);
        FlyAt(level, king.Owner);
        Assert.Equal(0, king._SkeletLife);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Caught_the_player_loses_what_the_hand_held_but_only_above_the_easiest_mode_is_killed(int mode)
    {
        using var level = new SkeletonLevel(mode: mode, keep: SkeletonsTestLevel.KingName);
        level.Step();
        var king = King(level);
        VariblesGlobal.SelectObject = "Bat";
        // The player stands 1.2 in front of the king, within his grasp, so the catch follows as
        // soon as he is awake and his wait is over.
        level.PlacePlayer(SkeletonsTestLevel.KingPlace + new Vector3(0f, 0f, -1.2f), king.Owner.Position);
        SkeletonKing._GlobalState = 1;
        king.TimerWait = 0f;
        level.StepSeconds(0.2f);

        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.Equal("attack", king.AnimT2);
        Assert.Equal(mode == 0 ? 0 : 1, VariblesGlobal.PlayerHide);
        Assert.Equal(mode == 0 ? SkeletonKing.Hunting : SkeletonKing.Caught, king.State);
        if (mode == 0)
        {
            // Six seconds are longer than the 5 or so a kill takes up to the new king, so a
            // delayed death would show here. In mode 0 the player is released and no death is
            // counted.
            level.StepSeconds(6f);
            Assert.Equal(0, VariblesGlobal.PlayerHide);
            Assert.Equal(0, VariblesGlobal.Death);
        }
        else Assert.Same(level.Scene.Find("CameraDeath")!.Get<Camera>(), Camera.Active(level.Scene));
    }

    [Fact]
    public void After_a_kill_the_player_wakes_at_SpawnPoint_with_the_gun_beside_a_new_king_waits_and_the_skeleton_boys_are_spared()
    {
        using var level = new SkeletonLevel(keep: new[] { SkeletonsTestLevel.KingName, "SkeletonBoy1" });
        level.Step();
        var king = King(level);
        level.PlacePlayer(SkeletonsTestLevel.KingPlace + new Vector3(0f, 0f, -1.2f), king.Owner.Position);
        SkeletonKing._GlobalState = 1;
        king.TimerWait = 0f;
        level.RunUntil(() => king.State == SkeletonKing.Caught, 2f, "the catch");
        // Both times below are measured from the catch: the blow falls after about 1 second, the
        // change of kings after about 5.
        double caught = level.Time;
        level.RunUntil(() => king.State == SkeletonKing.PlayerDead, 1.2f, "the blow");
        Assert.InRange(level.Time - caught, 0.95, 1.1);
        Assert.Equal((1, 1), (level.Played("kickSound"), level.Played("deadman")));

        // The old king ceasing to exist marks the change, which is why the reference to him is
        // kept.
        level.RunUntil(() => !king.Owner.Exists, 4.2f, "the new king");
        Assert.InRange(level.Time - caught, 4.9, 5.1);
        Assert.Equal(SkeletonsTestLevel.SpawnPoint, level.Rig.Position);
        // The gun is put at the same place as the player, only 1 lower.
        Assert.Equal(SkeletonsTestLevel.SpawnPoint - new Vector3(0f, 1f, 0f), level.Obj("gm_GunSMG").Position);
        Assert.Equal((1, "1", 0), (VariblesGlobal.Death, level.Text("IcoSkullText"), VariblesGlobal.PlayerHide));
        // The new king gets a frame to start before he is looked up by name and compared with the
        // old one.
        level.Step();
        var fresh = King(level);
        Assert.NotSame(king, fresh);
        Assert.Equal(SkeletonsTestLevel.KingPlace, fresh.Owner.Position);
        Assert.Equal(SkeletonKing.Waking, fresh.State);
        // He carries the red key the chapter is won with.
        Assert.True(level.Exists("SkeletonBoy1"));
    }
}
