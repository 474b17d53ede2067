/*
 * Checks the things that can be smashed: crates, the till and the thin wall, along with the strike
 * button that hits them without a direct tap. A strike raises the static IcoPunch flag, and while
 * it is up a relay plays a release and then a press on the object under the crosshair in each
 * frame. This makes the first frame only arm the target and later ones act, which the frame counts
 * in the tests rely on. An object's pose is saved before the blow, since the debris is compared
 * with it after the object has gone.
 */
using System.Numerics;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Tests.World;

public sealed class SmashTests
{
    // (crate, held, breaks, debris)
    [Theory]
    [InlineData("Crate", "Bat", true, "BoxEmu")]
    [InlineData("Crate", "Axe", true, "BoxEmu")]
    [InlineData("CrateV2", "Hammer", true, "box_1_broken")]
    [InlineData("Crate", "screwdriver", false, "BoxEmu")]
    [InlineData("CrateV2", "molotok", false, "box_1_broken")]
    public void A_crate_bursts_under_an_axe_hammer_or_bat_and_refuses_anything_else(string name, string held, bool breaks, string debris)
    {
        var level = WorldLevel.Start().StandBefore(name, 1.8f).Hold(held);
        var crate = level.Object(name);
        // Position and rotation are copied out now because the crate may no longer exist when the
        // debris is checked.
        var (at, turn) = (crate.Position, crate.Rotation);

        level.Tap(name);

        Assert.Equal(!breaks, crate.Exists);
        // Tools are judged per object: molotok is refused by a crate here, yet it brings down the
        // thin wall.
        Assert.Equal(breaks ? null : VariblesGlobalText.Text80, level.Message);
        Assert.Equal(breaks ? 1 : 0, level.Played("SoundBigCrash"));
        var pieces = level.Scene.Find(debris);
        Assert.Equal(breaks, pieces is not null);
        // The refused rows end here, as there is no debris to place.
        if (pieces is null) return;
        if (name == "Crate")
        {
            // The two crates leave debris differently. Crate drops it at a fixed offset with no
            // rotation, while CrateV2 leaves it in the crate's own pose.
            Assert.Equal(at + Crate.DebrisOffset, pieces.Position);
            Assert.Equal(Quaternion.Identity, pieces.Rotation);
        }
        else
        {
            Assert.Equal(at, pieces.Position);
            Assert.Equal(turn, pieces.Rotation);
        }
    }

    [Fact]
    public void A_strike_with_a_breaking_tool_breaks_the_crate_looked_at_in_the_strikes_second_frame()
    {
        var level = WorldLevel.Start().StandBefore("Crate", 1.8f).Hold("Bat");
        var crate = level.Object("Crate");

        level.Host.Click("IcoPunch");
        Assert.Equal(1, VariblesGlobal.IcoPunch);
        // The click's frame saw the strike start; the relay pressed in it and releases in the next.
        Assert.True(crate.Exists);
        level.Step();
        Assert.False(crate.Exists);
    }

    [Fact]
    public void A_strike_with_anything_else_refuses_on_every_frame_of_the_strike()
    {
        var level = WorldLevel.Start().StandBefore("Crate", 1.8f).Hold("screwdriver");
        // A refusal puts up a new box, so collecting the distinct box objects counts the refusals,
        // where a message that stayed up would count once.
        var shown = new HashSet<Engine.Scenes.SceneObject>();
        VariblesGlobal.IcoPunch = 1;

        // Thirty frames are 0.5 s, a little longer than the strike of 0.4 s or 24 frames, so the
        // loop also sees the flag drop back to 0 by itself.
        for (int frame = 0; frame < 30; frame++)
        {
            level.Step();
            if (level.Scene.Find("infobox") is { } box) shown.Add(box);
        }

        Assert.True(level.Object("Crate").Exists);
        // The range leaves room for the strike's first and last frames, but still rules out a
        // single refusal for the whole strike.
        Assert.InRange(shown.Count, 20, 25);
        Assert.Equal(0, VariblesGlobal.IcoPunch);
    }

    // The strike plays release-then-press on every frame, so an unlocked door swings once a frame
    // for the whole strike: the game runs at a fixed 60 frames a second and keeps this.
    [Fact]
    public void A_strike_at_an_unlocked_door_swings_it_on_every_frame_after_the_first()
    {
        var level = WorldLevel.Start().StandBefore("DoorAuto", 1.6f, WorldLevel.DoorSide).Hold("Bat");
        var door = level.Get<Door>("DoorAuto");
        // Close by the hinge the door stays under the crosshair open and shut alike.
        level.LookAtPoint(level.Object("DoorAuto").TransformPoint(new Vector3(0.06f, 1.2f, 0f)));

        level.Host.Click("IcoPunch");
        level.Wait(1f);

        // 0.4 s is 24 frames; the relay sees the flag in 23 of them and the first only arms the door.
        Assert.Equal(22, level.Played("SoundDoor2"));
        // The door began shut and swung 22 times, an even number, so it ends shut.
        Assert.False(door.Open);
        Assert.Equal(0, door.StateBreak);
    }

    [Fact]
    public void A_strike_relay_of_another_kind_does_nothing()
    {
        var level = WorldLevel.Start();
        var crate = level.Object("Crate");
        crate.Get<Crashed>()!.Type = "barrel";

        // The bat would break this crate in a normal strike, so the changed Type is the one reason
        // left for it to survive.
        level.StandBefore("Crate", 1.8f).Hold("Bat");
        crate.Get<Crashed>()!.CallCrash();
        level.Step();
        // Two calls a frame apart are needed, because the first only arms the crate and would
        // leave it standing in any case.
        crate.Get<Crashed>()!.CallCrash();

        Assert.True(crate.Exists);
    }

    [Fact]
    public void The_till_is_robbed_once_spilling_money_above_it_and_stays_behind_switched_off()
    {
        var level = WorldLevel.Start().StandBefore("Kassa", 1.6f, Vector3.UnitZ);
        var till = level.Object("Kassa");

        level.Tap("Kassa");
        Assert.Equal(VariblesGlobalText.Text20, level.Message);
        Assert.True(till.ActiveSelf);

        // Other bundles may be lying in the level, so the number is taken before the blow and
        // exactly one more is expected afterwards.
        var spawnedBefore = level.Scene.Objects.Count(o => o.Name == "Dollars" && !o.IsRemoved);
        var above = till.Position + new Vector3(0f, Kassa.MoneyAbove, 0f);
        level.Wait(0.3f).Hold("Hammer").Tap("Kassa");
        Assert.False(till.ActiveSelf);
        // The till is switched off but not removed. Finding it by name still gives null at the
        // end, because that search passes over inactive objects.
        Assert.False(till.IsRemoved);
        Assert.Equal(1, level.Played("SoundBigCrash"));
        var money = level.Scene.Objects.Last(o => o.Name == "Dollars" && !o.IsRemoved);
        Assert.Equal(spawnedBefore + 1, level.Scene.Objects.Count(o => o.Name == "Dollars" && !o.IsRemoved));
        Assert.Equal(above.X, money.Position.X, 2);
        Assert.Equal(above.Z, money.Position.Z, 2);
        // The money may already have begun to fall by the time the tap is over, so up to 0.1 of
        // drop is accepted, with almost no room upwards.
        Assert.InRange(money.Position.Y, above.Y - 0.1f, above.Y + 0.01f);
        Assert.Null(level.Scene.Find("Kassa"));
    }

    [Theory]
    [InlineData("molotok", true)]
    [InlineData("Hammer", true)]
    [InlineData("Bat", true)]
    [InlineData("Axe", false)]
    public void The_thin_wall_comes_down_under_a_hammer_or_the_bat_and_smokes_out_the_boy_behind_it(string held, bool breaks)
    {
        var level = WorldLevel.Start().StandBefore("WallThin", 2f, -Vector3.UnitX).Hold(held);
        var wall = level.Object("WallThin");
        var (at, turn) = (wall.Position, wall.Rotation);
        // The boy stands at the smoke's marker before the wall is hit, so the smoke rises on him
        // and he does not have to walk into it.
        var hiding = level.AddBot("Boy", level.Object("WallSmokeCoor").Position);
        level.Step();

        level.Tap("WallThin");
        // The extra frames let the new smoke notice the boy, whose State turns to 510. When the
        // wall holds, there is no smoke and State stays 0.
        level.Step(2);

        Assert.Equal(!breaks, wall.Exists);
        Assert.Equal(breaks ? null : VariblesGlobalText.Text90, level.Message);
        Assert.Equal(breaks ? 510 : 0, hiding.Get<BotValue>()!.State);
        if (!breaks) return;
        var rubble = level.Scene.Find("WallEmu")!;
        Assert.Equal(at + WallBreak.RubbleOffset, rubble.Position);
        Assert.Equal(turn, rubble.Rotation);
        Assert.Equal(1, level.Played("wallBreak"));
    }
}
