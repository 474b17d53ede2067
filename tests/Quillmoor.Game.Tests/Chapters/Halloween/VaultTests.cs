/*
 * Follows the two golden pumpkins from the player's hands to the offering places and on to the
 * opening of the vault. TakeGoldenPumpkin must come before Lay for an offering to count; Lay on
 * its own is the empty-handed tap. After each offering the test reads ring materials, door yaws
 * and the static SkeletonKing state, then steps time to separate the outer doors from the inner
 * ones.
 */
using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Halloween;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Halloween;

/// <summary>The offering places and the side vault: the rings, the outer doors at once and the inner ones 0.6 s later.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class VaultTests
{
    // The door's yaw in -180 … 180.
    private static float Yaw(SceneObject door)
    {
        // The remainder keeps the sign of the angle, so both ends need folding: 300 becomes -60
        // and -270 becomes 90. Without this a door turned to -60 could read as 300 and fail the
        // checks.
        float y = door.LocalEulerAngles.Y % 360f;
        return y > 180f ? y - 360f : y < -180f ? y + 360f : y;
    }

    private static string RingLook(SceneObject place, string ring) => place.FindChild(ring)!.Get<MeshRenderer>()!.Material.Name;

    /// <summary>A golden pumpkin put down before the player and taken into the hands, as the smashed pumpkin leaves it.</summary>
    private static void TakeGoldenPumpkin(HalloweenPlay play)
    {
        // Placed from the player's own feet and facing, so it works at either offering place; half
        // a second lets it settle before the tap.
        var at = play.Pilot.Feet + play.Pilot.Rig.Forward * 1.2f + new Vector3(0f, 0.3f, 0f);
        var golden = play.Scene.Spawn("Objects/gm_pumpkin", at, Quaternion.Identity);
        play.Host.StepSeconds(0.5f);
        play.Pilot.Tap(golden);
        play.Host.RunUntil(() => VariblesGlobal.SelectObject == "GoldPumpkin", 1f, "the golden pumpkin in the hands");
        play.Host.Step(2);
    }

    /// <summary>
    /// Checks nothing itself, so it serves both for an offering and for a tap that must have no
    /// effect.
    /// </summary>
    private static void Lay(HalloweenPlay play, string place)
    {
        play.Pilot.WalkTo(play.Obj(place).Position, 1.8f);
        play.Pilot.Tap(place);
        play.Host.Step(3);
    }

    /// <summary>
    /// The second pumpkin goes to the other place in one row and to the same place in the other;
    /// the vault must open either way.
    /// </summary>
    [Theory]
    [InlineData("Podnoshenie1", "Podnoshenie2")]
    [InlineData("Podnoshenie1", "Podnoshenie1")]
    public void The_first_golden_pumpkin_lights_its_rings_only_and_the_second_opens_the_vault_doors_then_the_inner_ones_later(string first, string second)
    {
        using var play = new HalloweenPlay();
        play.Stand(HalloweenPlay.BetweenOfferings);
        var doors = Enumerable.Range(1, 4).Select(i => play.Obj($"VaultDoor{i}")).ToArray();
        var place = play.Obj(first);
        Assert.Equal(VariblesGlobalText.Text138, place.Get<Game.Player.ObjectDesk>()!.Desk);
        Assert.Equal("HG_RingDark", RingLook(place, "Kolco1"));

        // Without a golden pumpkin a tap does nothing.
        Lay(play, first);
        Assert.Equal("HG_RingDark", RingLook(place, "Kolco2"));

        TakeGoldenPumpkin(play);
        Lay(play, first);
        Assert.Equal(("HG_RingGold", "HG_RingGold"), (RingLook(place, "Kolco1"), RingLook(place, "Kolco2")));
        Assert.True(place.FindChild("GoldPumpkinShown")!.ActiveSelf);
        Assert.Equal("", VariblesGlobal.SelectObject);
        // One offering alone must leave the doors shut and the king's state at 0.
        Assert.All(doors, d => Assert.Equal(0f, Yaw(d), 0.01f));
        Assert.Equal(0, SkeletonKing._GlobalState);

        TakeGoldenPumpkin(play);
        Lay(play, second);
        Assert.Equal(-60f, Yaw(doors[0]), 0.01f);
        Assert.Equal(60f, Yaw(doors[1]), 0.01f);
        Assert.Equal(1, SkeletonKing._GlobalState);
        Assert.True(play.Host.Has("CameraSkeletKing"));
        Assert.All(doors[2..], d => Assert.Equal(0f, Yaw(d), 0.01f));

        // The inner doors wait 0.6 s: after the few frames in Lay, 0.5 s more is still too early
        // and a further 0.2 s is past it.
        play.Host.StepSeconds(0.5f);
        Assert.Equal(0f, Yaw(doors[2]), 0.01f);
        play.Host.StepSeconds(0.2f);
        Assert.Equal(-90f, Yaw(doors[2]), 0.01f);
        Assert.Equal(90f, Yaw(doors[3]), 0.01f);
        Assert.Equal(VariblesGlobalText.Text148, VariblesGlobal.infoboxText);
        Assert.Equal(1, play.Host.Platform.Audio.Count("SoundSklepStone"));
        // The king's view gives the player's back after a few seconds.
        play.Host.StepSeconds(3.5f);
        Assert.False(play.Host.Has("CameraSkeletKing"));
    }
}
