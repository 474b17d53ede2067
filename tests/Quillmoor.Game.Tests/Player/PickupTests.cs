/*
 * Exercises picking things up by tapping them, and what the hand, the backpack, the counters and
 * the world look like afterwards. PlayerRoom sets the scene and does the tapping; outcomes are
 * read mainly from the static VariblesGlobal, where SelectObject names the held item and
 * infoboxText carries the last message. Clicking the backpack icon while it is empty sets
 * ClickBackPack to 1, and the next item that can be stashed goes in instead of into the hand.
 * Clicking it while full gives the object back. The order of clicks and taps in a test therefore
 * decides where an item ends up.
 */
using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;
using Quillmoor.Game.Core.SelfRemoval;
using Quillmoor.Game.Player.Icons;
using Quillmoor.Game.Player.Pickups;

namespace Quillmoor.Game.Tests.Player;

/// <summary>Taking things by tap: reach and tap window, character rules, copies, the backpack, counted items and tool targets.</summary>
public sealed class PickupTests
{
    /// <summary>
    /// An empty held name marks a refusal. A null message means the text is not checked for that
    /// row.
    /// </summary>
    [Theory]
    [InlineData(1, "gm_hammer", "", "This hammer is too heavy.")]
    [InlineData(2, "gm_hammer", "Hammer", null)]
    [InlineData(2, "gm_bat", "", "I cannot play baseball.")]
    [InlineData(1, "gm_bat", "Bat", null)]
    [InlineData(1, "gm_RedKey", "RedKey", "Red key")]
    [InlineData(2, "gm_kusachki", "Kusachki", "Cutting nippers")]
    public void Granny_and_Grandpa_take_what_they_can_and_are_told_what_they_cannot(int character, string item, string held, string? message)
    {
        var room = PlayerRoom.Start(character);
        room.TakeByTap(item);

        Assert.Equal(held, VariblesGlobal.SelectObject);
        // A refused item must still be visible and a taken one must be gone from view.
        Assert.Equal(held == "", room.Shows(item));
        if (message is not null) Assert.Equal(message, VariblesGlobal.infoboxText);
    }

    /// <summary>
    /// The first two rows bracket what works; the others break one condition each: 3.2 is too far,
    /// and 0.35 s is too long a press.
    /// </summary>
    [Theory]
    [InlineData(1.6f, 0.1f, true)]
    [InlineData(2.9f, 0.1f, true)]
    [InlineData(3.2f, 0.1f, false)]
    [InlineData(1.6f, 0.35f, false)]
    public void A_take_needs_the_press_within_reach_and_the_release_within_0_3_s(float distance, float hold, bool taken)
    {
        var room = PlayerRoom.Start();
        room.StandBy("gm_axe", distance);
        room.Host.Tap("gm_axe", hold);

        Assert.Equal(taken ? "Axe" : "", VariblesGlobal.SelectObject);
    }

    [Fact]
    public void A_release_after_walking_out_of_reach_takes_nothing()
    {
        var room = PlayerRoom.Start();
        room.StandBy("gm_axe", 2f);
        // The point is worked out before the move and used for both press and release, so the
        // pointer itself stays still.
        var at = room.Host.ScreenPointOf(room.Object("gm_axe"));
        room.Host.PointerDown(at);
        // Separates press and release into different frames, with the player within reach for the
        // press.
        room.Host.Step();
        // Adding twice the offset from the axe to the rig makes that offset three times as long,
        // well out of reach.
        room.Teleport(room.Rig.Position + (room.Rig.Position - room.Object("gm_axe").Position) * 2f);
        room.Host.PointerUp(at);
        room.Host.Step();

        Assert.Equal("", VariblesGlobal.SelectObject);
    }

    [Fact]
    public void The_hammer_copy_vanishes_hides_the_real_hammer_and_puts_the_real_one_down_when_dropped()
    {
        // Character 2 is needed here, because character 1 is refused the hammer.
        var room = PlayerRoom.Start(character: 2);
        room.TakeByTap("gm_hammer_fake");
        room.Host.Step();

        Assert.Equal("Hammer", VariblesGlobal.SelectObject);
        // Inactive objects are searched too, so a copy that was merely hidden would fail.
        Assert.Empty(room.Scene.FindIncludingInactive("gm_hammer_fake"));
        Assert.False(room.Shows("gm_hammer"));

        room.Host.Click("IcoDropDown");
        // The copy no longer exists, so dropping has to bring the hidden real hammer to the
        // put-down point.
        Assert.Equal(room.PutDownPoint.Position, room.Object("gm_hammer").Position);
    }

    private static Color32 BackpackColour(PlayerRoom room) => room.Object("IcoBackPack").Get<UiImage>()!.Color;

    [Fact]
    public void An_axe_copy_taken_with_the_backpack_armed_goes_in_as_the_real_axe_and_the_hands_stay_empty()
    {
        var room = PlayerRoom.Start();
        var copy = room.Scene.Spawn("Items/gm_axe", PlayerRoom.ClearSpot, Quaternion.Identity);
        copy.Name = "gm_axe_fake";
        // This flag turns the spawned axe into a copy; its name just lets the test tap it apart
        // from the real one.
        copy.Get<AxeD>()!.Fake = true;
        room.Host.Step(10);

        room.Host.Click("IcoBackPack");
        // The icon click alone arms the backpack and shows the hint; nothing has been taken yet.
        Assert.Equal((1f, "Click on an item to put it in your backpack."), (VariblesGlobal.ClickBackPack, VariblesGlobal.infoboxText));
        room.TakeByTap("gm_axe_fake");
        room.Host.Step(2);

        Assert.Equal("You put the item into the backpack.", VariblesGlobal.infoboxText);
        Assert.True(copy.IsRemoved);
        Assert.Equal(new Vector3(-100f), room.Object("gm_axe").Position);
        // The backpack must refer to the real axe, since the copy has just been removed.
        Assert.Same(room.Object("gm_axe"), room.Object("IcoBackPack").Get<IcoBackPack>()!.OBJ1);
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.False(room.Shows("FPS_axe"));
        Assert.Equal(IcoBackPack.FullColour, BackpackColour(room));
        // Stashing adds this component to the icon, which makes it pulse.
        Assert.NotNull(room.Object("IcoBackPack").Get<Game.Frontend.ChangeSizeImg>());
        Assert.Equal(0f, VariblesGlobal.ClickBackPack);
    }

    /// <summary>
    /// Guards against a second pulse taking a half-grown size as its starting size, which would
    /// leave the icon permanently off.
    /// </summary>
    [Fact]
    public void Stashing_again_while_the_icon_still_pulses_leaves_it_its_own_size()
    {
        var room = PlayerRoom.Start();
        var icon = room.Object("IcoBackPack");
        var ownSize = icon.Rect!.SizeDelta;

        room.Host.Click("IcoBackPack");
        room.TakeByTap("gm_axe");
        room.Host.StepSeconds(0.4f);
        // The backpack is full now, so this click hands the axe back rather than arming.
        room.Host.Click("IcoBackPack");
        room.Host.StepSeconds(0.3f);
        // Confirms the pulse is still under way; otherwise the second stash would not test the
        // overlap.
        Assert.NotEqual(ownSize, icon.Rect!.SizeDelta);
        room.Host.Click("IcoBackPack");
        room.TakeByTap("gm_axe");

        // Long enough for the pulse to end, remove its component and restore the size.
        room.Host.StepSeconds(2.5f);
        Assert.False(icon.Has<Game.Frontend.ChangeSizeImg>());
        Assert.Equal(ownSize, icon.Rect!.SizeDelta);
    }

    /// <summary>
    /// A null message stands for an item that says nothing, so the arming hint stays on screen. The
    /// last column tells whether the icon takes the full colour.
    /// </summary>
    [Theory]
    [InlineData("gm_wood", "Saw", false)]
    [InlineData("gm_Saw", "Saw", false)]
    [InlineData("gm_keygreen", "You put the item into the backpack.", false)]
    [InlineData("gm_hammer", null, true)]
    [InlineData("gm_lighter", "You put the item into the backpack.", true)]
    public void Stashing_says_its_message_and_recolours_the_icon_only_for_items_that_do(string item, string? message, bool recolours)
    {
        var room = PlayerRoom.Start(character: 2);
        room.Host.Click("IcoBackPack");
        // Read after arming and before the tap, as it is the expected text for a silent item.
        string hint = VariblesGlobal.infoboxText;
        room.TakeByTap(item);

        Assert.Equal(message ?? hint, VariblesGlobal.infoboxText);
        // Holds for every row: whatever the message or colour, the item is moved to the storage
        // spot.
        Assert.Equal(new Vector3(-100f), room.Object(item).Position);
        Assert.Equal(recolours ? IcoBackPack.FullColour : IcoBackPack.EmptyColour, BackpackColour(room));
    }

    [Fact]
    public void The_backpack_gives_its_object_back_in_front_of_the_player_not_into_the_hand()
    {
        var room = PlayerRoom.Start();
        room.Host.Click("IcoBackPack");
        room.TakeByTap("gm_axe");
        // Stashing the axe used up the arming, so the lighter goes into the hand.
        room.TakeByTap("gm_lighter");
        room.Host.Step(2);
        Assert.True(room.Shows("FPS_lighter"));

        room.Host.Click("IcoBackPack");

        Assert.Equal("You got the item from the backpack.", VariblesGlobal.infoboxText);
        // The axe starts to drop to the floor in the frame it comes out.
        Assert.True(Vector3.Distance(room.PutDownPoint.Position, room.Object("gm_axe").Position) < 0.01f);
        // The returned axe must not displace what is held.
        Assert.Equal("Lighter", VariblesGlobal.SelectObject);
        Assert.Null(room.Object("IcoBackPack").Get<IcoBackPack>()!.OBJ1);
        Assert.Equal(IcoBackPack.EmptyColour, BackpackColour(room));
    }

    [Fact]
    public void Counted_items_count_say_so_and_leave_whatever_the_backpack_says()
    {
        var room = PlayerRoom.Start();
        room.Host.Click("IcoBackPack");
        // One short of the goal, so the next mushroom gives 15/15.
        VariblesGlobal.ColsMushrooms = 14;
        room.TakeByTap("Mushroom1");

        Assert.Equal(15, VariblesGlobal.ColsMushrooms);
        Assert.Equal("You collected mushrooms:  15/15", VariblesGlobal.infoboxText);
        Assert.False(room.Shows("Mushroom1"));
        // Still armed: a counted item neither goes into the backpack nor uses up the click.
        Assert.Equal(1f, VariblesGlobal.ClickBackPack);

        room.TakeByTap("Nails");
        Assert.Equal((1, "You picked nails"), (VariblesGlobal.Nails, VariblesGlobal.infoboxText));
        // One sound for the mushroom and one for the nails.
        Assert.Equal(2, room.Played("SoundTake"));
    }

    [Fact]
    public void The_fifth_piece_of_evidence_ends_the_search_once()
    {
        var room = PlayerRoom.Start();
        // Three kinds, each twice, make six pieces: one more than needed, to show that the ending
        // does not repeat.
        string[] pieces = ["Objects/BackPack1", "Objects/Kepka", "Objects/obyv1", "Objects/Kepka", "Objects/obyv1", "Objects/BackPack1"];
        var searchEnded = new List<int>();
        for (int i = 0; i < pieces.Length; i++)
        {
            room.Scene.Spawn(pieces[i], new Vector3(-2f, 0.3f, 2f), Quaternion.Identity).Name = "Evidence";
            room.Host.Step(20);
            room.TakeByTap("Evidence");
            // The counter runs on past the goal, so the sixth message ends in "6/5".
            Assert.EndsWith($" {i + 1}/5", VariblesGlobal.infoboxText);
            // Records how many ending cameras exist after each piece. The expected list is 0 four
            // times, then 1 at the fifth piece and still 1 at the sixth.
            searchEnded.Add(room.Scene.FindIncludingInactive("G1CameraUlikiFull").Count);
        }

        // Evidence is counted in the same variable as mushrooms.
        Assert.Equal(6, VariblesGlobal.ColsMushrooms);
        Assert.Equal(new[] { 0, 0, 0, 0, 1, 1 }, searchEnded);
    }

    /// <summary>
    /// Places a drink under a fixed name for the tests to tap, with a few frames to settle.
    /// </summary>
    private static void Drink(PlayerRoom room)
    {
        room.Scene.Spawn("Objects/BankaEnergy", PlayerRoom.ClearSpot, Quaternion.Identity).Name = "Drink";
        room.Host.Step(5);
    }

    [Fact]
    public void A_drink_is_counted_and_brings_the_drink_icon_with_its_counter()
    {
        var room = PlayerRoom.Start();
        Drink(room);
        room.TakeByTap("Drink");
        room.Host.Step();

        Assert.Equal(1, VariblesGlobal.BankaEnergy);
        Assert.Equal("You got an energy drink. It boosts speed.", VariblesGlobal.infoboxText);
        var icon = room.Object("IcoBankaEnergy");
        Assert.Equal("Canvas", icon.Parent!.Name);
        Assert.Equal("1", room.Text("TextBankaEnergy"));

        Drink(room);
        room.TakeByTap("Drink");
        // The second drink must update the existing icon's counter rather than add another icon.
        Assert.Single(room.Scene.FindIncludingInactive("IcoBankaEnergy"));
        Assert.Equal("2", room.Text("TextBankaEnergy"));
    }

    [Fact]
    public void Without_the_tool_a_tool_target_only_says_what_is_needed()
    {
        var room = PlayerRoom.Start();
        room.TakeByTap("Screw1");
        // The counter is checked along with the message, since a refused tap must not count as
        // progress.
        Assert.Equal(("You need a wrench.", 0), (VariblesGlobal.infoboxText, VariblesGlobal.Wrench));
        Assert.True(room.Shows("Screw1"));

        room.TakeByTap("RedCabel");
        Assert.Equal(("You need cutting nippers.", 0), (VariblesGlobal.infoboxText, VariblesGlobal.RedCabel));
    }

    [Theory]
    [InlineData("Game0", true)]
    [InlineData("PlayerTestRoom", false)]
    public void The_fourth_screw_drops_the_lid_only_where_the_chapter_has_one(string scene, bool drops)
    {
        var room = PlayerRoom.Start(scene: scene);
        room.Hold("Wrench");
        for (int n = 1; n <= 4; n++)
        {
            room.TakeByTap($"Screw{n}", 1.2f);
            Assert.False(room.Shows($"Screw{n}"));
            // The lid may gain a rigid body at the fourth screw and no sooner. With a chapter lid,
            // n = 4 makes the expected "no body" false; in the test room it stays true for all
            // four.
            Assert.Equal(n <= 3 || !drops, room.Object("Krishka").Get<RigidBody>() is null);
        }
        Assert.Equal(4, VariblesGlobal.Wrench);
        Assert.Equal(drops, room.Object("Krishka").Has<Destroy>());
    }

    [Fact]
    public void Cutting_the_red_cable_stops_the_police_call()
    {
        var room = PlayerRoom.Start();
        // Set to 1 first so that the 0 expected later proves the cut cleared it.
        VariblesGlobal.StateZonePolice = 1;
        room.Hold("Kusachki");
        room.TakeByTap("RedCabel", 1.2f);

        Assert.Equal((1, 0), (VariblesGlobal.RedCabel, VariblesGlobal.StateZonePolice));
        Assert.Equal("Now Zoe cannot call the police!", VariblesGlobal.infoboxText);
        Assert.Equal(1, room.Played("SoundComplete"));
        Assert.False(room.Shows("RedCabel"));
    }

    /// <summary>
    /// The two distances lie on either side of the limit, so it falls somewhere between 1.5 and
    /// 2.5.
    /// </summary>
    [Theory]
    [InlineData(2.5f, false)]
    [InlineData(1.5f, true)]
    public void The_lighter_lights_the_dynamite_only_near_the_garage_door(float fromDoor, bool blows)
    {
        var room = PlayerRoom.Start();
        var door = room.Object("GarageDver2").Position;
        var dynamite = room.Object("gm_dinamit");
        room.Pin("gm_dinamit");
        float rise = door.Y - 0.04f;
        // Pythagoras makes the straight-line distance equal fromDoor. With a rise of 1 and a
        // distance of 2.5, the Z offset is the root of 5.25, about 2.29. The rise must not exceed
        // the distance, or the root is NaN.
        dynamite.Position = new Vector3(door.X, 0.04f, door.Z - MathF.Sqrt(fromDoor * fromDoor - rise * rise));
        room.Hold("Lighter");
        room.TakeByTap("gm_dinamit", 1.4f);

        Assert.Equal(blows, room.Shows("Vzriv"));
        // The dynamite stays visible and the lighter stays in hand whether or not it goes off.
        Assert.True(room.Shows("gm_dinamit"));
        Assert.Equal("Lighter", VariblesGlobal.SelectObject);
        if (!blows) Assert.Equal("Put closer to the garage door.", VariblesGlobal.infoboxText);
    }

    [Fact]
    public void A_lock_hanging_on_a_door_comes_into_the_hand_even_with_the_backpack_armed_and_opens_the_way()
    {
        var room = PlayerRoom.Start();
        var door = room.Scene.CreateObject("DoorPantry").At(-1f, 1f, 0f);
        var obstacle = door.Add(new NavObstacle { Size = new Vector3(1f, 2f, 0.1f) });
        var padlock = room.Scene.Spawn("Objects/gm_lockgreen", new Vector3(-1f, 1f, -0.1f), Quaternion.Identity);
        // Ties the padlock to the door and marks it as hanging there, which is what the take has
        // to undo.
        var lockGreen = padlock.Get<LockGreen>()!;
        (lockGreen.Door, lockGreen.InDoor) = (door, true);
        padlock.Remove(padlock.Get<Content.Items.ItemRest>()!);
        room.Host.Step();
        room.Host.Click("IcoBackPack");

        room.TakeByTap("gm_lockgreen", 1.5f);

        Assert.Equal("LockGreen", VariblesGlobal.SelectObject);
        Assert.Equal("You removed a lock from the door.", VariblesGlobal.infoboxText);
        Assert.True(padlock.IsRemoved);
        // With the obstacle off, the door no longer blocks navigation.
        Assert.False(obstacle.Enabled);
        // The lock bypassed the armed backpack, so the arming is left for the next item.
        Assert.Equal(1f, VariblesGlobal.ClickBackPack);
    }

    // Held, these exist only as the selection, so a second one taken into the hand would replace
    // the first without a put-down; the backpack may take one all the same.
    [Theory]
    [InlineData("Objects/Bone", "Bone", false)]
    [InlineData("Objects/Bone", "Bone", true)]
    [InlineData("Objects/gm_camera", "Camera", false)]
    [InlineData("Objects/gm_camera", "Camera", true)]
    [InlineData("Objects/buttleboom", "buttleboom", false)]
    [InlineData("Objects/buttleboom", "buttleboom", true)]
    [InlineData("Objects/gm_pumpkin", "GoldPumpkin", false)]
    [InlineData("Objects/gm_pumpkin", "GoldPumpkin", true)]
    public void With_one_in_hand_a_second_of_a_kind_that_leaves_the_scene_is_left_lying_unless_it_goes_into_the_backpack(string template, string item, bool armed)
    {
        var room = PlayerRoom.Start();
        var second = room.Scene.Spawn(template, PlayerRoom.ClearSpot, Quaternion.Identity);
        second.Name = "Second";
        room.Host.Step(10);
        // Puts the first item in the hand as a selection; the spawned object is the second one.
        room.Hold(item);
        if (armed) room.Host.Click("IcoBackPack");
        room.TakeByTap("Second");
        room.Host.Step(2);

        var backpack = room.Object("IcoBackPack").Get<IcoBackPack>()!;
        Assert.Equal(item, VariblesGlobal.SelectObject);
        // Zero in both cases: unarmed it was never set, armed the stash used it up.
        Assert.Equal(0f, VariblesGlobal.ClickBackPack);
        if (armed)
        {
            // The item in hand keeps its selection while the second object itself goes into
            // storage.
            Assert.Same(second, backpack.OBJ1);
            Assert.Equal(IcoBackPack.Store, second.Position);
            return;
        }
        Assert.Null(backpack.OBJ1);
        Assert.True(room.Shows("Second"));

        // Emptying the hand and tapping again shows that the full hand was the reason for leaving
        // it.
        room.Host.Click("IcoDropDown");
        room.Host.Step(20);
        room.TakeByTap("Second");
        Assert.Equal(item, VariblesGlobal.SelectObject);
        // Both items share a selection name, so the removal is what proves the second one was
        // taken.
        Assert.True(second.IsRemoved);
    }
}
