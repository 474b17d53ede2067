/*
 * Checks how doors respond to taps, blows and approaching bots in a simulated world. A test starts
 * a level, puts the player before a named door with an item in hand, then replays taps, waits and
 * walks that run in the order they are chained. Results are read from the Door component, from the
 * static VariblesGlobal values and from the level's record of messages and played sounds. Because
 * the held item and the player's flags are static, tests set them after the level has started and
 * before the tap that depends on them. Waits between taps matter too, since a door ignores blows
 * that follow too closely.
 */
using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Core;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Tests.World;

public sealed class DoorTests
{
    // (door, held item, unlocked and opened, master key used up, message shown)
    [Theory]
    [InlineData("DoorLocked", "Key1", true, false, false)]
    [InlineData("DoorPicklock", "picklock", true, true, false)]
    [InlineData("DoorIron", "KeyBlue", true, false, false)]
    [InlineData("DoorLocked", "screwdriver", false, false, true)]
    [InlineData("DoorLocked", "", false, false, true)]
    [InlineData("DoorIron", "Axe", false, false, false)]
    [InlineData("DoorIron", "picklock", false, false, false)]
    public void A_locked_door_opens_in_one_tap_with_its_own_item_only(string name, string held, bool opens, bool usedUp, bool message)
    {
        // The wrong-item rows differ by door: DoorLocked answers a screwdriver or an empty hand
        // with a message and a sound, while DoorIron stays silent for the axe and the picklock,
        // although that same picklock opens DoorPicklock.
        var level = WorldLevel.Start().StandBefore(name, 2f).Hold(held);
        var door = level.Get<Door>(name);

        level.Tap(name);

        Assert.Equal(opens, door.Open);
        // One tap must both clear the lock and swing the door, so Lock is expected to be the exact
        // opposite of Open. A door that unlocked but stayed shut would fail here.
        Assert.Equal(!opens, door.Lock);
        // The master key is used up: the controller empties the hands.
        Assert.Equal(usedUp ? "" : held, VariblesGlobal.SelectObject);
        // Counts are compared exactly, so a sound played twice by one tap fails as surely as a
        // missing one.
        Assert.Equal(usedUp ? 1 : 0, level.Played("SoundKeySlam"));
        Assert.Equal(message ? VariblesGlobalText.Text7 : null, level.Message);
        Assert.Equal(message ? 1 : 0, level.Played("doorClose"));
        Assert.Equal(0, door.StateBreak);
    }

    [Fact]
    public void Unlocking_is_for_good_and_the_door_then_swings_with_anything_in_hand()
    {
        var level = WorldLevel.Start().StandBefore("DoorLocked", 2f, WorldLevel.DoorSide).Hold("Key1");
        var door = level.Get<Door>("DoorLocked");
        // The key's tap unlocks and opens in one go. The hammer's tap then finds no lock, so it
        // swings the door shut instead of landing a blow, which is why StateBreak stays 0 and two
        // swing sounds are heard.
        level.Tap("DoorLocked").Wait(0.3f).Hold("Hammer").Tap("DoorLocked");

        Assert.False(door.Lock);
        Assert.False(door.Open);
        Assert.Equal(0, door.StateBreak);
        Assert.Equal(2, level.Played("SoundDoor2"));
        // AngleY is the closed yaw, so the leaf must come back to where it started, to two
        // decimals.
        Assert.Equal(door.AngleY, level.Object("DoorLocked").LocalEulerAngles.Y, 2);
    }

    // A room door takes a release within 0.2 s; a cupboard the usual 0.3 s.
    [Theory]
    [InlineData("DoorPadlock", 0.15f, true)]
    [InlineData("DoorPadlock", 0.25f, false)]
    [InlineData("WardrobeDoor", 0.25f, true)]
    [InlineData("WardrobeDoor", 0.35f, false)]
    public void A_slow_release_opens_a_cupboard_but_not_a_room_door(string name, float held, bool opens)
    {
        var level = WorldLevel.Start();
        // The wardrobe is approached along +X and the room door from DoorSide; the tap needs the
        // player on a side from which the target can be reached.
        level.StandBefore(name, 1.5f, from: name == "WardrobeDoor" ? Vector3.UnitX : WorldLevel.DoorSide);

        level.Tap(name, held);

        // Cupboards and room doors carry different components, DoorMebel and Door, so the state
        // has to be read through the matching type.
        bool open = name == "WardrobeDoor" ? level.Get<DoorMebel>(name).Open : level.Get<Door>(name).Open;
        Assert.Equal(opens, open);
    }

    // At 60 frames a second the windows end exactly on a frame: 12 frames for a room door, 18 for
    // a cupboard. The same frames give the same answer at any time in the run.
    [Theory]
    [InlineData("DoorPadlock", 12, true)]
    [InlineData("DoorPadlock", 13, false)]
    [InlineData("WardrobeDoor", 18, true)]
    [InlineData("WardrobeDoor", 19, false)]
    public void A_release_on_the_last_frame_of_the_window_counts_every_time(string name, int framesHeld, bool swings)
    {
        var level = WorldLevel.Start();
        level.StandBefore(name, 1.5f, from: name == "WardrobeDoor" ? Vector3.UnitX : WorldLevel.DoorSide);
        // Reads the component afresh at each call, so it can be used both before and after a tap.
        bool Open() => name == "WardrobeDoor" ? level.Get<DoorMebel>(name).Open : level.Get<Door>(name).Open;

        var answers = new List<bool>();
        for (int attempt = 0; attempt < 20; attempt++)
        {
            // A tap that counts toggles the door, so the expected state flips between attempts.
            // Comparing with the state just before the tap makes the check independent of that.
            bool before = Open();
            // The pause runs from 1 to 7 frames, which moves the press to different moments of the
            // run. Twelve frames are 12 / 60 = 0.2 s, exactly the room door's limit, so a rounding
            // error in accumulated time would show up as a mix of answers.
            level.Step(1 + attempt % 7).Tap(name, framesHeld / 60f);
            answers.Add(Open() != before);
        }

        Assert.All(answers, swung => Assert.Equal(swings, swung));
    }

    [Theory]
    [InlineData(3.97f, true)]
    [InlineData(4.05f, false)]
    public void A_door_is_reached_from_up_to_four_away(float distance, bool opens)
    {
        // 3.97 and 4.05 lie just either side of the limit of four, so a small change to the reach
        // makes one of the rows fail.
        var level = WorldLevel.Start().StandAtReach("DoorAuto", distance, WorldLevel.DoorSide);

        level.Tap("DoorAuto");

        Assert.Equal(opens, level.Get<Door>("DoorAuto").Open);
    }

    [Fact]
    public void Three_blows_half_a_second_apart_take_a_locked_wooden_door_down_stage_by_stage()
    {
        var level = WorldLevel.Start().StandBefore("DoorLocked", 2f, WorldLevel.DoorSide).Hold("Hammer");
        // A door takes no blow in its first half second.
        level.Tap("DoorLocked");
        Assert.Equal(0, level.Get<Door>("DoorLocked").StateBreak);
        level.Wait(0.5f);
        // The door and its two damaged stages are fetched while they still exist, because later
        // blows remove them and the test then asks the kept references whether they are gone.
        var doorObj = level.Object("DoorLocked");
        var door = doorObj.Get<Door>()!;
        var door1 = door.Door1!;
        var door2 = door.Door2!;
        Assert.False(door1.ActiveSelf);

        // The first counted blow hides the leaf's renderer and shows the first damaged stage, yet
        // the door's own collider stays enabled, so there is still something for the next blows to
        // hit.
        level.Tap("DoorLocked");
        Assert.Equal(1, door.StateBreak);
        Assert.Equal(1, VariblesGlobal.IcoPunch);
        Assert.False(doorObj.FindChild("Leaf")!.Get<MeshRenderer>()!.Enabled);
        Assert.True(door1.ActiveInHierarchy);
        Assert.True(doorObj.Get<Engine.Physics.BoxCollider>()!.Enabled);

        // Too soon after the first blow: the door does not count it.
        level.Wait(0.2f).Tap("DoorLocked");
        Assert.Equal(1, door.StateBreak);

        // The waits of 0.2 s and 0.4 s put this tap at least 0.6 s after the blow that counted,
        // beyond the half second a door needs between blows.
        level.Wait(0.4f).Tap("DoorLocked");
        Assert.Equal(2, door.StateBreak);
        // A stage is replaced, not stacked: the first damaged leaf is gone by the time the second
        // one shows.
        Assert.False(door1.Exists);
        Assert.True(door2.ActiveInHierarchy);

        level.Wait(0.5f).Tap("DoorLocked");
        Assert.False(doorObj.Exists);
        Assert.False(door2.Exists);
        // Five taps were made but three counted; the early one and the hasty one must not sound.
        Assert.Equal(3, level.Played("SoundBreakWood"));
        // Breaking a door down does not unlock it. The component can still be read through the
        // kept reference after its object is gone.
        Assert.True(door.Lock);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_blow_in_a_noise_zone_calls_the_police_once_and_then_lands(int zone)
    {
        // The half second gets past the time in which a new door takes no blow, so the police call
        // is the one thing left that can hold back the first blow.
        var level = WorldLevel.Start().StandBefore("DoorLocked", 2f, WorldLevel.DoorSide).Hold("Bat").Wait(0.5f);
        var door = level.Get<Door>("DoorLocked");
        VariblesGlobal.StateZonePolice = zone;

        level.Tap("DoorLocked");
        Assert.Equal(1, VariblesGlobal.GameOver);
        // Inactive objects are included in the search, so a second officer that was created but
        // switched off would be caught as well.
        Assert.Single(level.Scene.FindIncludingInactive("G0Cop"));
        Assert.Equal(0, door.StateBreak);
        Assert.Equal(0, VariblesGlobal.IcoPunch);

        // The zone is still set for this tap. The blow now lands and no second officer appears, so
        // the call must not repeat while the player stays in the zone.
        level.Wait(0.5f).Tap("DoorLocked");
        Assert.Single(level.Scene.FindIncludingInactive("G0Cop"));
        Assert.Equal(1, door.StateBreak);
    }

    [Theory]
    [InlineData("Hammer")]
    [InlineData("Axe")]
    [InlineData("")]
    public void An_unlocked_door_is_never_broken_a_tap_swings_it(string held)
    {
        // No lock is set on DoorAuto, and that decides the outcome: even a breaking tool swings
        // it, leaving both the break stage and the strike flag at 0.
        var level = WorldLevel.Start().StandBefore("DoorAuto", 2f, WorldLevel.DoorSide).Hold(held);
        var door = level.Get<Door>("DoorAuto");

        level.Tap("DoorAuto");

        Assert.True(door.Open);
        Assert.Equal(0, door.StateBreak);
        Assert.Equal(0, VariblesGlobal.IcoPunch);
        // The expected yaw is the closed yaw plus the signed swing, which may be negative, while
        // the measured one can come back as its equivalent above 180. Rotate360 brings the two to
        // the same form.
        Assert.Equal(door.AngleY + door.Angle, Rotate360(level.Object("DoorAuto").LocalEulerAngles.Y), 2);
    }

    [Fact]
    public void A_crouching_player_swings_doors_and_a_bot_opens_them_without_a_sound()
    {
        var level = WorldLevel.Start().StandBefore("DoorPadlock", 2f, WorldLevel.DoorSide);
        // Clearing MeRun stands for crouching here, and it has to happen after the level is
        // started and before the first swing.
        VariblesGlobal.MeRun = false;

        level.Tap("DoorPadlock").Wait(0.3f).Tap("DoorPadlock");
        // The second tap has closed the door, so finding it open at the end proves the bot did it.
        // With MeRun left alone the same push makes a sound, so the flag silences bots too.
        var bot = level.AddBot("Boy", new Vector3(-3.5f, 0f, 2.5f));
        level.Walk(bot, new Vector3(-1.5f, 0f, 4.2f), 1f);

        Assert.True(level.Get<Door>("DoorPadlock").Open);
        Assert.Equal(0, level.Played("SoundDoor2"));
    }

    [Fact]
    public void An_auto_closing_door_closes_with_its_sound_once_the_player_is_more_than_four_away()
    {
        var level = WorldLevel.Start().StandBefore("DoorAuto", 2f, WorldLevel.DoorSide);
        var door = level.Get<Door>("DoorAuto");

        level.Tap("DoorAuto").Wait(0.5f);
        level.StandAtReach("DoorAuto", 3.98f).Wait(0.5f);
        Assert.True(door.Open);

        // From 3.98 to 4.02 the player crosses the limit of four, and two frames are enough for
        // the door to notice. The two sounds are the opening tap and the automatic closing.
        level.StandAtReach("DoorAuto", 4.02f).Step(2);
        Assert.False(door.Open);
        Assert.Equal(2, level.Played("SoundDoor2"));
    }

    [Fact]
    public void A_door_the_player_closed_himself_still_sounds_once_as_he_leaves()
    {
        var level = WorldLevel.Start().StandBefore("DoorAuto", 2f, WorldLevel.DoorSide);
        var door = level.Get<Door>("DoorAuto");

        level.Tap("DoorAuto").Wait(0.3f).Tap("DoorAuto");
        Assert.False(door.Open);
        Assert.Equal(2, level.Played("SoundDoor2"));

        // Both taps asked for the door to close behind him; it closes, with its sound, once.
        level.StandAt(level.Rig.Position + new Vector3(0f, 0f, -3f)).Step(2);
        Assert.False(door.Open);
        // The third sound comes from the automatic closing, which plays even though the door is
        // already shut. The extra second below shows that the request is then spent and does not
        // sound again.
        Assert.Equal(3, level.Played("SoundDoor2"));
        level.Wait(1f);
        Assert.Equal(3, level.Played("SoundDoor2"));
    }

    // (door, bot has a boy record, pushed open)
    [Theory]
    [InlineData("DoorAuto", true, true)]
    [InlineData("DoorAuto", false, true)]
    [InlineData("DoorLocked", true, false)]
    [InlineData("DoorIron", true, false)]
    public void A_bot_walking_into_a_closed_keyless_door_pushes_it_open(string name, bool record, bool opens)
    {
        var level = WorldLevel.Start();
        // The door's position is its hinge, so the walk is shifted 0.5 along X to meet the leaf.
        // It runs from z -2 to z 0.3 and so goes through the door's plane.
        var hinge = level.Object(name).Position;
        var bot = level.AddBot("Boy", hinge + new Vector3(0.5f, 0f, -2f), record);

        level.Walk(bot, hinge + new Vector3(0.5f, 0f, 0.3f), 1f);

        Assert.Equal(opens, level.Get<Door>(name).Open);
        Assert.Equal(opens ? 1 : 0, level.Played("SoundDoor2"));
    }

    [Fact]
    public void A_door_cleared_of_its_lock_lets_in_the_agent_it_kept_out()
    {
        var level = WorldLevel.Start();
        var door = level.Get<Door>("DoorLocked");
        var hinge = level.Object("DoorLocked").Position;
        var room = hinge + new Vector3(0.5f, 0f, 3f);
        var agent = level.AddBot("Boy", hinge + new Vector3(0.5f, 0f, -2.5f)).Add(new NavAgent { Speed = 2f });
        level.Step();

        agent.SetDestination(room);
        level.Wait(3f);
        // A partial path means the locked door blocks navigation itself, so the agent is stopped
        // by its route and not just by bumping into the leaf.
        Assert.Equal(NavPathStatus.Partial, agent.PathStatus);
        Assert.False(door.Open);
        // Kept out, he goes as near as the rooms beside it let him.
        Assert.True(Vector3.Distance(agent.Owner.Position, room) > 2f, $"the boy is kept out, not at {agent.Owner.Position}");

        door.ClearLock();
        // No new destination is given after the lock is cleared, so the agent must find the opened
        // route by itself. The wait fails after 10 s if he never gets within 0.3 of the goal.
        level.Host.RunUntil(() => Vector3.Distance(agent.Owner.Position, room) < 0.3f, 10f, "the boy in the room behind the door");

        Assert.True(door.Open);
        Assert.False(door.Lock);
        Assert.Equal("", door.LockNameKey);
    }

    [Fact]
    public void A_bot_never_closes_a_door()
    {
        // The player remains 2 away, inside the limit of four, so the door's automatic closing
        // cannot interfere while the bot walks through.
        var level = WorldLevel.Start().StandBefore("DoorAuto", 2f, WorldLevel.DoorSide).Tap("DoorAuto");
        var hinge = level.Object("DoorAuto").Position;
        var bot = level.AddBot("Boy", hinge + new Vector3(0.5f, 0f, -1.5f));

        level.Walk(bot, hinge + new Vector3(0.5f, 0f, 1.5f), 1.5f);

        Assert.True(level.Get<Door>("DoorAuto").Open);
    }

    [Fact]
    public void Levers_set_the_door_outright_with_the_sound_even_when_nothing_changes()
    {
        var level = WorldLevel.Start();
        var door = level.Get<Door>("DoorLocked");

        // The door starts closed, so this first call changes nothing and must still sound. The
        // next one opens the door without touching its lock, which gives two sounds and a door
        // both open and locked.
        door._CloseDoor();
        door._OpenDoor();
        level.Step();

        Assert.True(door.Open);
        Assert.True(door.Lock);
        Assert.Equal(2, level.Played("SoundDoor2"));
    }

    /// <summary>
    /// Maps a yaw from 0 to 360 onto -180 to 180: 270 becomes -90, while 180 and below stay as they
    /// are.
    /// </summary>
    private static float Rotate360(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
