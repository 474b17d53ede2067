/*
 * Takes the skeleton boys through their run and their end. The first tests move the player about
 * and read speed, state and animation from the SkeletonBoy component. The others use the helper
 * Strike, which puts an item in the hand and attacks at close range, and then check the bones, the
 * dropped object and the count. That count lives in the static VariblesGlobal.ColsDropBoys and is
 * shown as text out of all the level's skeleton boys.
 */
using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Maths;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.TestScenes.Skeletons;

namespace Quillmoor.Game.Tests.CharactersInPlay;

/// <summary>Skeleton boys: the slow start, crouching at the first point, the strike by any weapon, the count and what they drop.</summary>
[Collection(CharactersCollection.Name)]
public sealed class SkeletonBoyTests
{
    private static SkeletonBoy Boy(SkeletonLevel level, string name = "SkeletonBoy1") => level.Get<SkeletonBoy>(name);

    private static void Strike(SkeletonLevel level, string name, string item = "Bat")
    {
        VariblesGlobal.SelectObject = item;
        // The item needs a few frames to be in the hand before it can strike. The boy may move in
        // that time, so his position is read only afterwards and the player is set 1.3 south of
        // it, facing him.
        level.Step(3);
        var at = level.Obj(name).Position;
        level.PlacePlayer(at + new Vector3(0f, 0f, -1.3f), at);
        level.Host.PressAction("Attack", framesAfter: 2);
    }

    [Theory]
    [InlineData(0, 4.5f)]
    [InlineData(1, 7f)]
    [InlineData(2, 7f)]
    [InlineData(3, 5f)]
    public void A_skeleton_boy_starts_slowly_for_three_seconds_then_runs_at_the_speed_of_the_mode(int mode, float speed)
    {
        using var level = new SkeletonLevel(mode: mode, keep: "SkeletonBoy1");
        level.PlacePlayer(level.Obj("SkeletonBoyStart1").Position + new Vector3(6f, 0f, 0f));
        // The readings fall on either side of the three slow seconds: the first at 1.5, the second
        // at 3.5.
        level.StepSeconds(1.5f);
        var boy = Boy(level);
        Assert.Equal((SkeletonBoy.StartSpeed, "walk"), (boy.Agent!.Speed, boy.AnimT2));
        level.StepSeconds(2f);
        Assert.Equal(speed, boy.Agent!.Speed);
        Assert.Equal(0, level.Played("SoundBoyStrah"));
    }

    [Fact]
    public void At_his_first_point_he_crouches_with_the_hide_pose_and_sets_off_when_the_player_comes_near_it()
    {
        using var level = new SkeletonLevel(keep: "SkeletonBoy1");
        // He stands 1.5 north of his first point: the player is near enough to send him there, not to set him off.
        var first = level.Obj("SkeletonBoyStart1").Position;
        level.PlacePlayer(first + new Vector3(0f, 0f, 17.4f));
        level.StepSeconds(5f);
        var boy = Boy(level);
        var pose = level.Obj("SkeletonBoy1").GetInChildren<Animator>()!;
        Assert.Equal((BotState.Waiting, "hide"), (boy.bValue.State, boy.AnimT2));
        Assert.True(pose.GetBool("hide"));

        // At 17.4 from the point he stayed crouched; at 12 the player is near enough to set him
        // off.
        level.PlacePlayer(first + new Vector3(0f, 0f, 12f));
        level.Step(2);
        Assert.Equal(BotState.Free, boy.bValue.State);
        // He is Free within two steps, but his run is checked only after a second, once the slower
        // change of animation has had time to follow.
        level.StepSeconds(1f);
        Assert.Equal("run", boy.AnimT2);
        // The crouch is one of his flags: running clears it.
        Assert.False(pose.GetBool("hide"));
        Assert.True(pose.GetBool("run"));
    }

    /// <summary>
    /// An item that is not a weapon for this purpose leaves the boy standing and the count at 0.
    /// </summary>
    [Theory]
    [InlineData("Bat", true)]
    [InlineData("Hammer", true)]
    [InlineData("Axe", true)]
    [InlineData("molotok", false)]
    public void The_axe_strikes_a_skeleton_boy_as_the_bat_and_the_hammer_do(string item, bool struck)
    {
        using var level = new SkeletonLevel(keep: "SkeletonBoy2");
        level.Step();
        Strike(level, "SkeletonBoy2", item);
        Assert.Equal(!struck, level.Exists("SkeletonBoy2"));
        Assert.Equal(struck ? 1 : 0, VariblesGlobal.ColsDropBoys);
    }

    [Fact]
    public void Each_struck_skeleton_boy_falls_to_bones_and_counts_at_once_out_of_every_skeleton_boy_of_the_level()
    {
        using var level = new SkeletonLevel(keep: SkeletonsTestLevel.SkeletonBoyNames);
        level.Step();
        var keyBoy = level.Obj("SkeletonBoy1");
        // Noted before the blow, because the boy is gone afterwards and the key has to lie within
        // 0.3 of where he stood.
        var at = keyBoy.Position;
        Strike(level, "SkeletonBoy1");

        // Three skeleton boys, the third not yet let out: the count is out of three, not two.
        Assert.Equal((1, "1/3"), (VariblesGlobal.ColsDropBoys, level.Text("ColsBoysText")));
        Assert.InRange(Vector3.Distance(level.Obj("gm_RedKey").Position, at), 0f, 0.3f);
        Assert.Equal(0.8f, level.Obj("SkeletCrash").LocalScale.X, 3);
        Assert.True(level.Exists("LineLine"));
        Assert.False(level.Exists("BoyDropNew"));
        Assert.Equal(1, level.Played("SoundSkeletCrash"));
        // What falls depends on the boy: the first leaves the red key and no bone, the second
        // leaves the bone.
        Assert.False(level.Exists("Bone"));

        Strike(level, "SkeletonBoy2");
        Assert.Equal("2/3", level.Text("ColsBoysText"));
        var bone = level.Obj("Bone");
        Assert.Equal(90f, Rotations.ToEuler(bone.Rotation).X, 1);

        // The third boy is inactive, so an ordinary lookup by name would not do. Switching him on
        // leaves the total at 3, since he was already counted in "1/3".
        level.Scene.FindIncludingInactive("SkeletonBoy3")[0].SetActive(true);
        level.Step(2);
        Strike(level, "SkeletonBoy3");
        Assert.Equal("3/3", level.Text("ColsBoysText"));
    }
}
