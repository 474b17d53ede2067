/*
 * Checks what the player's per-frame logic derives from the view, the ground and the static
 * VariblesGlobal: strike timing, crosshair and description, footstep ground, police zone, drink
 * speed and blocked taps. Tests place objects at measured distances or write a global, run a few
 * frames, and read the result back. Distances to items are measured from the rig's origin, 0.7
 * below the eyes, so the helpers convert them into a distance ahead of the eyes. Timed checks rely
 * on frames of a sixtieth of a second.
 */
using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player;

namespace Quillmoor.Game.Tests.Player;

/// <summary>The strike window, the look ray with its descriptions and crosshair, the ground under the player, the police zone, the drink and the input blocker.</summary>
public sealed class LookAndStrikeTests
{
    /// <summary>
    /// Counts frames from the press until IcoPunch is back at 0. Passing -1 gives no second press,
    /// since the count starts at 1. A strike that does not end returns 121, which fails the
    /// caller's range instead of looping for ever.
    /// </summary>
    private static int FramesUntilStrikeEnds(PlayerRoom room, int secondPressAfter)
    {
        room.Host.PressAction("Attack", framesAfter: 0);
        int frames = 0;
        while (true)
        {
            room.Host.Step();
            frames++;
            if (frames == secondPressAfter) room.Host.PressAction("Attack", framesAfter: 0);
            if (VariblesGlobal.IcoPunch == 0 || frames > 120) return frames;
        }
    }

    [Fact]
    public void A_strike_lasts_0_4_s_and_a_second_press_during_it_does_not_extend_it()
    {
        var single = PlayerRoom.Start();
        single.Hold("Hammer");
        int alone = FramesUntilStrikeEnds(single, secondPressAfter: -1);

        var twice = PlayerRoom.Start();
        twice.Hold("Hammer");
        int pressedAgain = FramesUntilStrikeEnds(twice, secondPressAfter: 12);

        // 0.4 seconds at 60 frames a second is 24 frames, with one to spare on either side. A
        // second press at frame 12 that restarted the window would give about 36.
        Assert.InRange(alone, 23, 25);
        Assert.Equal(alone, pressedAgain);
    }

    [Fact]
    public void During_a_strike_the_hand_swings_and_boys_may_test_for_it_then_the_hand_rests_again()
    {
        var room = PlayerRoom.Start();
        room.Hold("Bat");
        var hand = room.Object("MeleeKick").Get<Animator>()!;
        Assert.True(hand.GetBool("idle"));

        room.Host.PressAction("Attack");
        Assert.Equal((1, true, false), (VariblesGlobal.KickBot, hand.GetBool("kick"), hand.GetBool("idle")));
        Assert.Equal("kick", hand.StateName);

        // A little over the 0.4-second strike, so both flags and the animator must be back at
        // rest.
        room.Host.StepSeconds(0.45f);
        Assert.Equal((0, 0, false, true), (VariblesGlobal.KickBot, VariblesGlobal.IcoPunch, hand.GetBool("kick"), hand.GetBool("idle")));
    }

    /// <summary>Hangs an item in the air straight ahead of the eyes, <paramref name="distance"/> from the rig's origin.</summary>
    private static void HangAhead(PlayerRoom room, string item, float distance)
    {
        room.Pin(item);
        // The eyes are 0.7 above the origin, so the forward distance is the other side of a right
        // triangle: for 2.5 it is the root of 6.25 - 0.49, which is 2.4. A distance below 0.7 has
        // no real root.
        float ahead = MathF.Sqrt(distance * distance - 0.7f * 0.7f);
        room.Object(item).Position = room.Eyes.Position + new Vector3(0f, 0f, ahead);
        room.Face(room.Object(item).Position);
        room.Host.Step();
    }

    /// <summary>
    /// 2.95 and 3 sit on either side of the limit: at exactly 3 the crosshair is already the plain
    /// one.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "Pricel2")]
    [InlineData(2.95f, "Pricel2")]
    [InlineData(3f, "Pricel1")]
    [InlineData(6f, "Pricel1")]
    public void A_takeable_item_turns_the_crosshair_active_only_nearer_than_3_units_and_says_nothing(float distance, string crosshair)
    {
        var room = PlayerRoom.Start();
        HangAhead(room, "gm_bat", distance);

        Assert.Equal(crosshair, room.Sprite("mPricel"));
        Assert.Equal("", room.Text("TextDeskObject"));
    }

    [Theory]
    [InlineData(6, 2.5f, "Door")]
    [InlineData(4, 2.5f, "Point of delivery from the store")]
    [InlineData(6, 3.5f, "")]
    [InlineData(42, 2f, "")]
    public void A_described_object_nearer_than_3_units_shows_its_description_and_keeps_the_plain_crosshair(int index, float distance, string text)
    {
        var room = PlayerRoom.Start();
        // Desk is left empty, so the text shown comes from the index. Index 42 yields no text even
        // at close range.
        var door = room.Scene.CreateObject("Door").With(new BoxCollider { Size = new Vector3(1f, 2f, 0.1f) }).With(new ObjectDesk { Index = index, Desk = "" });
        float ahead = MathF.Sqrt(distance * distance - 0.49f);
        door.Position = room.Eyes.Position + new Vector3(0f, 0f, ahead);
        room.Face(door.Position);
        room.Host.Step(2);

        Assert.Equal(text, room.Text("TextDeskObject"));
        // Only index 42 at distance 2 meets this condition: near but without a description, it
        // gets the active crosshair like a takeable item. The door at 3.5 is also silent, but too
        // far away.
        Assert.Equal(text == "" && distance < 3f ? "Pricel2" : "Pricel1", room.Sprite("mPricel"));
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(8f)]
    public void Catching_sight_of_a_boy_starts_the_chase_music_at_any_distance_the_look_reaches_and_names_nothing(float distance)
    {
        var room = PlayerRoom.Start();
        var boy = room.Scene.CreateObject("Boy").With(new CapsuleCollider { Radius = 0.3f, Height = 1.4f }).With(new ObjectDesk { Index = 5 });
        // Measured from the eyes this time. The 8-unit case lies far beyond the 3-unit limit for
        // descriptions, yet still starts the music.
        boy.Position = room.Eyes.Position + new Vector3(0f, 0f, distance);
        room.Face(boy.Position);
        room.Host.Step(2);

        Assert.Equal(1, room.Object("SoundAttack").Get<MusicHorror>()!.State);
        Assert.Equal("", room.Text("TextDeskObject"));
    }

    [Theory]
    [InlineData(-3f, -3f, 2)]   // boards
    [InlineData(3f, -3f, 3)]    // flagstones
    [InlineData(3f, 3f, 1)]     // earth
    public void The_ground_underfoot_picks_the_footstep_set(float x, float z, int land)
    {
        var room = PlayerRoom.Start();
        // Placed at standing height, so the ground is close enough to be read in the one frame
        // that follows.
        room.Teleport(new Vector3(x, PlayerRoom.StandingHeight, z));
        room.Host.Step();

        Assert.Equal(land, VariblesGlobal.MeLand);
    }

    [Fact]
    public void Standing_on_anything_else_gives_other_ground_and_nothing_within_3_units_keeps_the_last_reading()
    {
        var room = PlayerRoom.Start();
        // The rug is 0.04 thick and centred at 0.02, so its top is at 0.04, which is added to the
        // standing height. It lies on the boards, which would read 2, so a 0 can only come from
        // the rug.
        room.Scene.CreateObject("Rug").At(-3f, 0.02f, -3f).With(new BoxCollider { Size = new Vector3(2f, 0.04f, 2f) });
        room.Teleport(new Vector3(-3f, 0.04f + PlayerRoom.StandingHeight, -3f));
        room.Host.Step();
        Assert.Equal(0, VariblesGlobal.MeLand);

        // The earth is read first to give 1, so that the reading kept at height 20 can be told
        // from the rug's 0.
        room.Teleport(new Vector3(3f, PlayerRoom.StandingHeight, 3f));
        room.Host.Step();
        room.Teleport(new Vector3(3f, 20f, 3f));
        room.Host.Step();
        Assert.Equal(1, VariblesGlobal.MeLand);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Walking_upright_in_the_police_zone_ends_the_level_once_and_crouching_there_does_not(bool upright, int gameOver)
    {
        var room = PlayerRoom.Start();
        if (!upright) room.Host.Click("IcoDown");
        VariblesGlobal.StateZonePolice = 2;
        // Ten frames in the zone must still bring a single G0Cop, so the count also shows that the
        // ending does not repeat.
        room.Host.Step(10);

        Assert.Equal(gameOver, VariblesGlobal.GameOver);
        Assert.Equal(gameOver, room.Scene.FindIncludingInactive("G0Cop").Count);
    }

    [Fact]
    public void A_drink_speeds_the_player_up_until_two_seconds_before_it_runs_out()
    {
        var room = PlayerRoom.Start();
        // With 3 seconds left, the boost should stop after 1. One frame and 0.95 seconds leave
        // about 2.03, still fast; a further 0.1 leaves about 1.93, and the speed falls to 0.
        VariblesGlobal.BankaEnergyTime = 3f;
        room.Host.Step();
        Assert.Equal(2f, VariblesGlobal.EnergySpeed);

        room.Host.StepSeconds(0.95f);
        Assert.Equal(2f, VariblesGlobal.EnergySpeed);
        room.Host.StepSeconds(0.1f);
        Assert.Equal(0f, VariblesGlobal.EnergySpeed);
    }

    [Fact]
    public void While_a_panel_blocks_the_screen_taps_do_not_reach_the_world()
    {
        var room = PlayerRoom.Start();
        room.StandBy("gm_axe");
        VariblesGlobal.BlockScreebObjM = 1;
        // The blocker object follows the global only when a frame runs, so both changes need a
        // Step before the tap.
        room.Host.Step();
        Assert.True(room.Shows("BlockScreenObj"));

        room.Host.Tap("gm_axe");
        Assert.Equal("", VariblesGlobal.SelectObject);

        VariblesGlobal.BlockScreebObjM = 0;
        room.Host.Step();
        Assert.False(room.Shows("BlockScreenObj"));
        // The same tap from the same place now works, which shows that the first failed because of
        // the blocker and not for lack of reach.
        room.Host.Tap("gm_axe");
        Assert.Equal("Axe", VariblesGlobal.SelectObject);
    }
}
