using System.Numerics;
using Quillmoor.Game.Chapters.Game1;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Chapters.Game1;

public sealed class StunGunTests
{
    private static readonly Vector3 BeforeTheDoor = new(10.1f, 0f, 0f);
    private static readonly Vector3 InTheTrigger = new(12.3f, 0f, 0f);

    /// <summary>The level with the cable cut and the player at the storeroom door, opened.</summary>
    private static Chapter1Script AtTheStoreroom()
    {
        var play = Chapter1Script.Start();
        play.Fetch("gm_kusachki", "Kusachki");
        play.CutTheCable();
        play.Pilot.WalkTo(BeforeTheDoor, 0.3f);
        play.Pilot.Tap("DoorTurma2");
        play.Host.Step(3);
        return play;
    }

    private static bool Thrown(Chapter1Script play)
    {
        var to = play.Scene.Require("FPSspawnshoot").Position;
        var at = play.Pilot.Rig.Position;
        return new Vector2(at.X - to.X, at.Z - to.Z).Length() < 0.3f;
    }

    [Fact]
    public void The_shield_raised_as_he_aims_blocks_the_shot_and_he_bolts_for_good()
    {
        var play = AtTheStoreroom();
        play.Fetch("gm_shield", "shield");
        play.Pilot.WalkStraight(InTheTrigger);
        play.Pilot.Strike();
        play.Host.StepSeconds(1f);

        Assert.False(Thrown(play));
        Assert.Equal(1, play.Host.Platform.Audio.Count("SoundElectricalShoot"));
        Assert.Null(play.Scene.Find("ShootTrigger"));
        Assert.Null(play.Scene.Find("G1CameraElectroshok"));
        play.Host.RunUntil(() => play.Scene.Find("BoyShoot") is null, 10f, "the stun-gun boy gone");
    }

    [Theory]
    // A tool is knocked down and taken up again; what a use takes away for good (the board) is lost.
    [InlineData("gm_kusachki", "Kusachki", "Kusachki")]
    [InlineData("gm_wood", "wood", "")]
    public void Without_the_shield_the_hit_throws_the_player_out_to_the_front_path_and_knocks_the_item_from_his_hands(string item, string held, string afterwards)
    {
        var play = AtTheStoreroom();
        play.Fetch(item, held);
        play.Pilot.WalkStraight(InTheTrigger);
        play.Host.RunUntil(() => Thrown(play), 1.5f, "the player thrown by the stun gun");
        Assert.NotNull(play.Scene.Find("G1CameraElectroshok"));
        play.Host.Step(3);

        Assert.Equal(VariblesGlobalText.Text106, VariblesGlobal.infoboxText);
        Assert.Equal(afterwards, VariblesGlobal.SelectObject);
        Assert.Equal(afterwards != "", play.Scene.Find(item) is not null);
        // The view of the shock flies off and hands back to the player's eyes.
        play.Host.StepSeconds(Game1Templates.ShockViewTime);
        Assert.Null(play.Scene.Find("G1CameraElectroshok"));
        Assert.NotNull(play.Scene.Find("BoyShoot"));
    }

    // Taken literally the shield's move pinned the shield to the thrown player's spot every frame
    // for the rest of the level; it lays it there once and ends when the shield is taken again.
    [Fact]
    public void A_shield_knocked_away_lies_at_the_spot_the_player_was_thrown_to_and_stays_where_he_puts_it_later()
    {
        var play = AtTheStoreroom();
        play.Fetch("gm_shield", "shield");
        play.Pilot.WalkStraight(InTheTrigger);
        play.Host.RunUntil(() => Thrown(play), 1.5f, "the player thrown by the stun gun");
        play.Host.StepSeconds(1f);

        var shield = play.Scene.Require("gm_shield");
        var spot = play.Scene.Require("FPSspawnshoot").Position;
        Assert.True(new Vector2(shield.Position.X - spot.X, shield.Position.Z - spot.Z).Length() < 0.05f, $"the shield at {shield.Position}");
        Assert.InRange(shield.Position.Y, 0f, 0.5f);

        play.Pilot.Tap(shield);
        play.Host.RunUntil(() => VariblesGlobal.SelectObject == "shield", 1f, "the shield taken again");
        play.Pilot.WalkTo(new Vector3(6f, 0f, -13f), 0.4f);
        play.Host.PressAction("Drop", framesAfter: 3);
        play.Host.StepSeconds(2f);

        var putDown = play.Scene.Require("gm_shield").Position;
        Assert.True(Vector3.Distance(putDown, new Vector3(6f, putDown.Y, -13f)) < 1.5f, $"the shield went back to {putDown}");
        Assert.DoesNotContain(play.Scene.FindIncludingInactive("G1MoveShield"), o => !o.IsRemoved);
    }

    // Taken literally a shield raised and then put down left the player protected, shieldless.
    [Fact]
    public void A_shield_raised_and_put_down_protects_no_more()
    {
        var play = AtTheStoreroom();
        play.Fetch("gm_shield", "shield");
        play.Pilot.Strike();
        Assert.Equal(1, VariblesGlobal.ShieldUp);
        play.Host.PressAction("Drop", framesAfter: 3);
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.Equal(0, VariblesGlobal.ShieldUp);

        play.Pilot.WalkStraight(InTheTrigger);
        play.Host.RunUntil(() => Thrown(play), 1.5f, "the shieldless player thrown by the stun gun");
    }
}
