/*
 * Follows two levers through their states: 0 without a handle, 1 with a bone fitted, 2 once
 * pulled. Each lever takes a bone and then a second tap, and the pulls add up in the static
 * HG_lever._ColsRichag. Only at two does the slab slide and the crypt camera appear, so the test
 * checks that nothing has moved after the first.
 */
using System.Numerics;
using Quillmoor.Game.Chapters.Halloween;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Halloween;

/// <summary>The two grave levers: bones as their handles, and the grave opening under the crypt camera.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class GraveLeverTests
{
    private static void TakeBone(HalloweenPlay play)
    {
        // Laid 1.2 ahead of the player and a little above the feet, so the bone is in front of him
        // for the tap.
        var at = play.Pilot.Feet + play.Pilot.Rig.Forward * 1.2f + new Vector3(0f, 0.2f, 0f);
        var bone = play.Scene.Spawn("Objects/Bone", at, Quaternion.Identity);
        play.Host.StepSeconds(0.5f);
        play.Pilot.Tap(bone);
        play.Host.RunUntil(() => VariblesGlobal.SelectObject == "Bone", 1f, "the bone in the hands");
        play.Host.Step(2);
    }

    private static void TapLever(HalloweenPlay play, string lever)
    {
        play.Pilot.WalkTo(play.Obj(lever).Position, 1.6f);
        play.Pilot.Tap(lever);
        play.Host.Step(3);
    }

    [Fact]
    public void Without_a_bone_a_lever_asks_for_one_with_bones_both_are_pulled_and_the_grave_opens_under_the_crypt_camera_for_about_4_s()
    {
        using var play = new HalloweenPlay();
        play.Stand(HalloweenPlay.BeforeGraveLevers);
        var lever1 = play.Obj("HG_lever1").Get<HG_lever>()!;
        var slab = play.Obj(HG_lever.Slab);
        float slabX = slab.Position.X;

        // Cleared first, so the text checked next can only have come from this tap.
        VariblesGlobal.infoboxText = "";
        TapLever(play, "HG_lever1");
        Assert.Equal(VariblesGlobalText.Text141, VariblesGlobal.infoboxText);
        Assert.Equal(0, lever1._State);
        Assert.False(lever1._Richag!.ActiveSelf);

        TakeBone(play);
        TapLever(play, "HG_lever1");
        Assert.Equal(1, lever1._State);
        Assert.True(lever1._Richag.ActiveSelf);
        // Fitting uses the bone up: the hand is empty and no bone pickup is left in the scene, so
        // the second lever needs a new one.
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.DoesNotContain(play.Scene.FindIncludingInactive("Bone"), b => !b.IsRemoved && b.Get<Game.Player.Pickups.BoneHG>() is not null);

        TapLever(play, "HG_lever1");
        Assert.Equal(2, lever1._State);
        Assert.Equal(1, HG_lever._ColsRichag);
        Assert.False(play.Host.Has("CameraCenterSklep"));
        Assert.Equal(slabX, slab.Position.X, 0.01f);

        TakeBone(play);
        TapLever(play, "HG_lever2");
        TapLever(play, "HG_lever2");
        Assert.Equal(2, HG_lever._ColsRichag);
        Assert.True(play.Host.Has("CameraCenterSklep"));
        Assert.Equal(1, play.Host.Platform.Audio.Count("SoundSklepStone"));

        // The slab has gone about 6 units by 2.1 s, and the same range at the end shows that it
        // stopped there. The camera is checked at about 3.7 s and 4.2 s, on either side of 4 s.
        play.Host.StepSeconds(2.1f);
        Assert.InRange(slab.Position.X - slabX, 5.7f, 6.3f);
        play.Host.StepSeconds(1.6f);
        Assert.True(play.Host.Has("CameraCenterSklep"), "the crypt camera went before about 4 s");
        play.Host.StepSeconds(0.5f);
        Assert.False(play.Host.Has("CameraCenterSklep"), "the crypt camera stayed past about 4 s");
        Assert.InRange(slab.Position.X - slabX, 5.7f, 6.3f);
    }
}
