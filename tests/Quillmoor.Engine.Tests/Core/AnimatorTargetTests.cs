/*
 * Checks how an Animator finds the joints its clip tracks name by path, and when it writes to
 * them. Each test builds a figure in a TestWorld, steps it, changes the hierarchy or a rotation
 * from outside, then steps again and reads the joints back. The joint under test has equal first
 * and last keys, so its expected pose does not depend on the clip time reached.
 */
using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Tests.Core;

public class AnimatorTargetTests
{
    private static readonly AnimationClip Raise = new AnimationClip("raise", 1f, loop: true)
        .Track("Rig/Arm", TrackProperty.LocalPosition, new[] { new Keyframe(0f, new Vector3(0f, 2f, 0f)), new Keyframe(1f, new Vector3(0f, 2f, 0f)) });

    [Fact]
    public void A_joint_replaced_under_its_path_is_posed_and_the_one_taken_away_is_left_alone()
    {
        SceneObject? figure = null;
        var w = new TestWorld(s =>
        {
            figure = s.CreateObject("Figure");
            figure.AddChild("Rig").AddChild("Arm");
            figure.Add(new Animator().AddState("raise", Raise, "raise"));
        });
        w.Step();
        var rig = figure!.RequireChild("Rig");
        var first = rig.RequireChild("Arm");
        Assert.Equal(2f, first.LocalPosition.Y);

        // Renaming takes this joint off the path Rig/Arm. It is zeroed as well, so that a later
        // write by the clip would show as 2 again.
        first.Name = "OldArm";
        first.LocalPosition = Vector3.Zero;
        var second = rig.AddChild("Arm");
        w.Step();
        Assert.Equal(2f, second.LocalPosition.Y);
        Assert.Equal(0f, first.LocalPosition.Y);

        // The path stays empty for one frame, and the track must pick up again when a third Arm
        // appears.
        w.Scene.Destroy(second);
        w.Step();
        var third = rig.AddChild("Arm");
        w.Step();
        Assert.Equal(2f, third.LocalPosition.Y);
    }

    [Fact]
    public void A_joint_the_clip_holds_still_keeps_its_version_and_one_moved_from_outside_is_posed_again()
    {
        var still = new AnimationClip("still", 1f, loop: true)
            .Track("Arm", TrackProperty.LocalEuler, new[] { new Keyframe(0f, new Vector3(30f, 0f, 0f)), new Keyframe(1f, new Vector3(30f, 0f, 0f)) })
            .Track("Leg", TrackProperty.LocalEuler, new[] { new Keyframe(0f, Vector3.Zero), new Keyframe(1f, new Vector3(90f, 0f, 0f)) });
        SceneObject? figure = null;
        var w = new TestWorld(s =>
        {
            figure = s.CreateObject("Figure");
            figure.AddChild("Arm").AddChild("Hand");
            figure.AddChild("Leg");
            figure.Add(new Animator().AddState("still", still, "still"));
        });
        w.Step(2);
        var hand = figure!.RequireChild("Arm").RequireChild("Hand");
        var leg = figure.RequireChild("Leg");
        // Hand has no track of its own, so its version tells whether its parent Arm was written
        // to.
        int handVersion = hand.TransformVersion, legVersion = leg.TransformVersion;
        w.Step(3);
        Assert.Equal(handVersion, hand.TransformVersion);
        Assert.NotEqual(legVersion, leg.TransformVersion);

        var arm = figure.RequireChild("Arm");
        var posed = arm.LocalRotation;
        // The clip's value for Arm is the same as in the last frame, yet the outside change must
        // still be overwritten.
        arm.LocalRotation = Quaternion.Identity;
        w.Step();
        Assert.Equal(posed, arm.LocalRotation);
    }
}
