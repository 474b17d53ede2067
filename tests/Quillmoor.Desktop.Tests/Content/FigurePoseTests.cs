/*
 * Poses one headless boy through his Animator flags and measures the world positions of his parts.
 * Pose is the hub: it clears the flags, sets one, runs the host for a while and returns the
 * heights and foot spread that the tests compare. Tests of moving poses step the host frame by
 * frame and keep the extremes, since a single frame could miss the movement. The figure keeps its
 * state between calls to Pose, so the order of calls within a test matters.
 */
using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Game.Content.Characters;

namespace Quillmoor.Desktop.Tests.Content;

/// <summary>The figures' poses are told apart by where the head, hips and hands end up: what a player sees across a room.</summary>
public sealed class FigurePoseTests
{
    private readonly HeadlessHost host;
    private readonly SceneObject boy;

    public FigurePoseTests()
    {
        var platform = new Platform(ServiceSet.ForTests());
        SceneObject? made = null;
        // The boy is made inside the scene's builder and caught in a local, so the scene has to be
        // loaded before the field can be filled.
        platform.Scenes.Add("Figures", s => made = FigureModels.Boy(s, "Boy", FigureLook.Boy(new(200, 30, 30), new(40, 30, 20))));
        platform.LoadSceneNow("Figures");
        host = HeadlessHost.Around(platform);
        boy = made!;
    }

    /// <summary>
    /// Loops that step the host themselves pass 0 seconds to read the pose as it stands.
    /// </summary>
    private (float Head, float Hips, float HandL, float HandR, float FootSpread) Pose(string flag, float seconds = 0.4f)
    {
        var animator = boy.Get<Animator>()!;
        // The names are copied first, so the loop does not run over the animator's own collection
        // while flags are being set.
        foreach (var f in animator.FlagNames.ToArray()) animator.SetBool(f, false);
        animator.SetBool(flag, true);
        host.StepSeconds(seconds);
        float Y(string n) => boy.FindChild(n)!.Position.Y;
        // Only the Z distance counts, whichever foot leads: shoes at 0.25 and -0.15 give a spread
        // of 0.4.
        var feet = boy.FindChild("ShinL")!.FindChild("Shoe")!.Position - boy.FindChild("ShinR")!.FindChild("Shoe")!.Position;
        return (Y("Skull"), Y("Hips"), boy.FindChild("ForearmL")!.FindChild("Hand")!.Position.Y, boy.FindChild("ForearmR")!.FindChild("Hand")!.Position.Y, MathF.Abs(feet.Z));
    }

    [Fact]
    public void Every_pose_has_its_flag_and_standing_is_the_default()
    {
        var animator = boy.Get<Animator>()!;
        foreach (var state in PoseLibrary.States) Assert.True(animator.HasFlag(state), state);
        // Read before any flag is set here, so it shows the state a new figure starts in.
        Assert.Equal("idle", animator.StateName);
        var idle = Pose("idle");
        Assert.InRange(idle.Head, 1.2f, 1.5f);
    }

    [Fact]
    public void Lying_sitting_hiding_and_standing_put_the_head_at_clearly_different_heights()
    {
        var stand = Pose("idle");
        var sit = Pose("sit");
        var hide = Pose("hide");
        var lie = Pose("lie");
        Assert.True(lie.Head < 0.4f, $"lying head at {lie.Head}");
        Assert.True(hide.Head < stand.Head - 0.4f, $"hiding head at {hide.Head}");
        // Lower hips alone would also fit lying down, so the head must stay well above the lying
        // height too.
        Assert.True(sit.Hips < stand.Hips - 0.2f && sit.Head > lie.Head + 0.4f, "sitting sits, upright");
    }

    [Fact]
    public void A_trapped_boy_keeps_his_foot_in_the_jaws_tugs_at_it_and_throws_his_hands_up()
    {
        // The short time puts him in the trap and little more, so the foot's place is noted before
        // the struggle gets going.
        Pose("trap", 0.01f);
        var foot = boy.FindChild("ShinR")!.FindChild("Shoe")!;
        var planted = foot.Position;
        // Each extreme starts at the far end of its range, so the first frame replaces it.
        float lowestHand = float.MaxValue, highestAboveHead = float.MinValue, footMoved = 0f;
        for (int i = 0; i < 60; i++)
        {
            host.Step();
            var (head, _, handL, handR, _) = Pose("trap", 0f);
            lowestHand = MathF.Min(lowestHand, MathF.Min(handL, handR));
            // Measured against the head in the same frame, because the head moves as well. A value
            // above 0 means that a hand was over it at least once.
            highestAboveHead = MathF.Max(highestAboveHead, MathF.Max(handL, handR) - head);
            footMoved = MathF.Max(footMoved, Vector3.Distance(foot.Position, planted));
        }
        Assert.True(footMoved < 0.12f, $"the caught foot moved {footMoved:0.00} m");
        Assert.True(lowestHand < 0.6f, $"his hands come down only to {lowestHand:0.00} m: he never tugs at the foot");
        Assert.True(highestAboveHead > 0f, "he never throws a hand above his head");
        var yell = Pose("yelling");
        Assert.True(yell.HandL > yell.Head && yell.HandR > yell.Head);
    }

    [Fact]
    public void Struck_lies_flat_with_his_eyes_shut_hiding_crouches_wide_eyed()
    {
        bool Shown(string part) => boy.FindChild(part)!.ActiveInHierarchy;
        var stand = Pose("idle");
        Assert.True(Shown("EyesOpen") && !Shown("EyesShut"), "standing, his eyes are open");
        // Ends up with the head height of the last pose in the loop, "drop", which the hiding pose
        // is compared with below.
        float struckHead = 0f;
        foreach (var struck in new[] { "lie", "drop" })
        {
            var lying = Pose(struck);
            struckHead = lying.Head;
            Assert.True(lying.Head < 0.4f && lying.Hips < 0.4f, $"{struck}: head at {lying.Head:0.00}, hips at {lying.Hips:0.00}");
            Assert.True(Shown("EyesShut") && !Shown("EyesOpen"), $"{struck}: the eyes are not shut");
        }
        // Hiding flat under a bed: as low, but up on his forearms with the head raised and the eyes open.
        var prone = Pose("drop2");
        Assert.True(Shown("EyesOpen") && !Shown("EyesShut"), "hiding flat, his eyes are shut");
        // With a struck head at 0.20 the allowed range would be 0.28 to 0.50: clearly raised, yet
        // still low enough to pass for lying under a bed.
        Assert.InRange(prone.Head, struckHead + 0.08f, 0.5f);
        Assert.True(prone.Hips < 0.4f, $"hiding flat, the hips are at {prone.Hips:0.00}");
        var hide = Pose("hide");
        Assert.True(Shown("EyesOpen") && !Shown("EyesShut"), "hiding, his eyes are shut");
        // Standing puts the head between 1.2 and 1.5, so the upper limit here falls between 0.8
        // and 1.1.
        Assert.InRange(hide.Head, 0.5f, stand.Head - 0.4f);
        // Hugging his knees: the hands are down by them, not over his head.
        Assert.True(MathF.Max(hide.HandL, hide.HandR) < hide.Head, "hiding, a hand is above his head");
        // The longer time lets the fall play out before the eyes are checked.
        Pose("die", 1.2f);
        Assert.True(Shown("EyesShut"), "once fallen, the eyes are shut");
    }

    [Fact]
    public void On_the_telephone_he_holds_it_to_his_ear_and_nowhere_else_has_it()
    {
        var phone = boy.FindChild("Phone")!;
        // Goes through all other states in the library, so a newly added pose is checked for a
        // stray telephone as well.
        foreach (var state in PoseLibrary.States.Where(s => s != PhoneCall.Flag))
        {
            Pose(state, 0.2f);
            Assert.False(phone.ActiveInHierarchy, $"the telephone shows in \"{state}\"");
        }
        Pose(PhoneCall.Flag, 0.5f);
        Assert.True(phone.ActiveInHierarchy);
        float toHead = Vector3.Distance(phone.Position, boy.FindChild("Skull")!.Position);
        Assert.True(toHead < 0.2f, $"the telephone is {toHead:0.00} m from his head");
    }

    [Fact]
    public void A_yell_opens_the_mouth_and_standing_shuts_it()
    {
        var mouth = boy.FindChild("Mouth")!;
        Pose("idle");
        // The closed height is measured on this figure first, so the yell is judged as a ratio and
        // not against a fixed size.
        float shut = mouth.LocalScale.Y;
        Pose("yelling");
        Assert.True(mouth.LocalScale.Y > shut * 2.5f, $"yelling, the mouth is {mouth.LocalScale.Y:0.0} times its height");
    }

    [Fact]
    public void Walking_and_running_swing_the_legs_running_the_more()
    {
        // Gives the widest foot spread over 40 frames, because the legs pass each other in a
        // stride and one frame could catch them together.
        float Stride(string flag)
        {
            float widest = 0;
            Pose(flag, 0.05f);
            for (int i = 0; i < 40; i++) { host.Step(); widest = MathF.Max(widest, Pose(flag, 0f).FootSpread); }
            return widest;
        }
        float idle = Stride("idle"), walk = Stride("walk"), run = Stride("run");
        // Idle is the baseline: its spread is whatever the standing pose has, and walking must add
        // at least 0.2 to it.
        Assert.True(walk > idle + 0.2f, $"walk stride {walk}");
        Assert.True(run > walk, $"run stride {run} against walk {walk}");
    }
}
