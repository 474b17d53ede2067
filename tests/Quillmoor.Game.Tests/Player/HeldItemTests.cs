/*
 * Drives a player room through single frames and checks how the held item changes hands: taken,
 * swapped, dropped through the icon, used up, or put down in the world. The state under test sits
 * in the static VariblesGlobal: SelectObject names the held item, SelectObjectOld the one last
 * dealt with, and ActionDropDown carries a request that goes back to 0 once handled. A test starts
 * its room, sets that state or uses Hold, then steps or clicks before it reads models, icons,
 * positions and sound counts. Expected values come partly from the literal tables here and partly
 * from HeldItems itself, whose rows are also checked against the rig and the pickups.
 */
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player;
using Quillmoor.Game.Player.Pickups;
using Quillmoor.Game.TestScenes.PlayerRoom;

namespace Quillmoor.Game.Tests.Player;

/// <summary>The held item, frame by frame: one frame to put the previous item back (or clear empty hands), one to show the new one.</summary>
public sealed class HeldItemTests
{
    /// <summary>
    /// TakeObject alone shows nothing in the hands. The first frame only settles the request to 0
    /// and copies the name into SelectObjectOld; the model and icons follow in the second, so a
    /// check after a single Step has to expect them hidden.
    /// </summary>
    [Fact]
    public void Taking_with_empty_hands_clears_the_request_in_frame_1_and_shows_the_item_in_frame_2()
    {
        var room = PlayerRoom.Start();
        room.Object("gm_hammer").Get<HammerD>()!.TakeObject();

        room.Host.Step();
        Assert.Equal((0, "Hammer"), (VariblesGlobal.ActionDropDown, VariblesGlobal.SelectObjectOld));
        Assert.Equal(0, room.Played("SoundPut"));
        Assert.False(room.Shows("FPS_hammer"));
        Assert.False(room.Shows("IcoPunch"));

        room.Host.Step();
        Assert.True(room.Shows("FPS_hammer"));
        Assert.True(room.Shows("IcoPunch"));
        Assert.True(room.Shows("IcoDropDown"));
        Assert.False(room.Shows("gm_hammer"));
    }

    [Fact]
    public void Taking_the_axe_while_holding_the_hammer_puts_the_hammer_down_with_a_sound_then_shows_the_axe()
    {
        var room = PlayerRoom.Start();
        room.Object("gm_hammer").Get<HammerD>()!.TakeObject();
        // Two frames finish the hammer's hand-over, so the next Step is the axe's first frame and
        // the hammer counts as the previous item.
        room.Host.Step(2);

        room.Object("gm_axe").Get<AxeD>()!.TakeObject();
        room.Host.Step();
        // Empty hands made no put sound, so a count of 1 belongs to the hammer alone. Neither hand
        // model shows in this frame, because the axe waits for the next one.
        Assert.Equal(1, room.Played("SoundPut"));
        Assert.Equal(room.PutDownPoint.Position, room.Object("gm_hammer").Position);
        Assert.False(room.Shows("FPS_hammer"));
        Assert.False(room.Shows("FPS_axe"));

        room.Host.Step();
        Assert.True(room.Shows("FPS_axe"));
        Assert.True(room.Shows("IcoPunch"));
        Assert.Equal("Axe", VariblesGlobal.SelectObject);
    }

    /// <summary>
    /// The columns are the selected item's name, its object in the world, and the x, y, z offset
    /// from the put-down point. The offset is added along world axes without turning it, so wood
    /// lands 0.25 above the point and 0.4 back along z.
    /// </summary>
    public static TheoryData<string, string, float, float, float> Drops => new()
    {
        { "Bat", "gm_bat", 0.6f, 0f, 0f },
        { "Axe", "gm_axe", 0.6f, 0f, 0f },
        { "Kusachki", "gm_kusachki", 0.6f, 0f, 0f },
        { "Hammer", "gm_hammer", 0f, 0f, 0f },
        { "RedKey", "gm_RedKey", 0f, 0f, 0f },
        { "wood", "gm_wood", 0f, 0.25f, -0.4f },
        { "wood2", "gm_wood2", 0f, 0.25f, -0.4f },
        { "picklock", "gm_picklock", 0f, 0f, 0f },
        { "Camera", "gm_camera", 0f, -0.5f, 0f },
        { "Trap", "TrapD", 0f, 0f, 0f },
        { "Bone", "Bone", 0f, 0f, 0f },
        { "buttleboom", "buttleboom", 0f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void The_drop_icon_puts_the_item_in_front_of_the_player_at_its_offset_and_hides_the_icons(
        string item, string inWorld, float x, float y, float z)
    {
        var room = PlayerRoom.Start();
        // Hiding the world object first means that an active one found after the click was put
        // there by the drop. The null check lets through rows whose object is not found in the
        // room.
        room.Scene.Find(inWorld)?.SetActive(false);
        room.Hold(item);
        Assert.True(room.Shows("IcoDropDown"));

        room.Host.Click("IcoDropDown");

        // Several objects can share the name, some of them hidden or already removed, so those are
        // filtered out and the last one left is taken as the dropped item.
        var placed = room.Scene.FindIncludingInactive(inWorld).Last(o => o.ActiveInHierarchy && !o.IsRemoved);
        Assert.Equal(room.PutDownPoint.Position + new Vector3(x, y, z), placed.Position);
        Assert.False(room.Shows("IcoDropDown"));
        Assert.False(room.Shows("IcoPunch"));
        Assert.Equal("", VariblesGlobal.SelectObject);
        // One drop through the icon counts two plays, while swapping items counts one. Hold adds
        // none, as the count of 0 in the use-request test shows.
        Assert.Equal(2, room.Played("SoundPut"));
        // The extra frame shows that no request is left over from the click to act later.
        room.Host.Step();
        Assert.Equal(0, VariblesGlobal.ActionDropDown);
    }

    [Fact]
    public void A_spawned_trap_comes_unturned_and_a_spawned_camera_faces_the_way_the_player_does()
    {
        var room = PlayerRoom.Start();
        // The view point lies at eye height along +x, so the player's heading differs from the
        // identity rotation, which faces +z. A trap that copied the heading, or a camera that
        // ignored it, would then be noticed.
        room.Face(room.Eyes.Position + new Vector3(1f, 0f, 0f));
        room.Hold("Trap");
        room.Host.Click("IcoDropDown");
        room.Hold("Camera");
        room.Host.Click("IcoDropDown");

        Assert.Equal(Quaternion.Identity, room.Scene.FindIncludingInactive("TrapD").Last().Rotation);
        Assert.True(Vector3.Distance(room.Rig.Forward, room.Object("gm_camera").Forward) < 1e-4f);
    }

    public static TheoryData<string, string?, bool> UseUps => new()
    {
        // item, its world object (null: spawned on release), whether a use takes it away for good
        { "picklock", "gm_picklock", true },
        { "Ulika", "gm_ulika", true },
        { "wood", "gm_wood", true },
        { "LockGreen", null, true },
        { "Boy", null, true },
        { "Hammer", "gm_hammer", false },
        { "Bat", "gm_bat", false },
        { "Tabcode", "gm_tabcode", false },
    };

    /// <summary>
    /// Request 3 runs both outcomes without a put sound. A used-up item clears both names at once,
    /// while a released one, such as the hammer, goes to the put-down point yet stays selected, so
    /// its drop icon is back one frame later.
    /// </summary>
    [Theory]
    [MemberData(nameof(UseUps))]
    public void A_use_request_takes_used_up_items_away_and_puts_released_ones_down_while_they_stay_selected(
        string item, string? worldObject, bool usedUp)
    {
        var room = PlayerRoom.Start();
        // The world object is hidden as if it were in the hands, so that finding it still hidden
        // after a use shows it was not brought back.
        if (worldObject is not null) room.Object(worldObject).SetActive(false);
        // Counted before the item is held and compared with itself later, because the room may
        // already contain a body of that name.
        int spawnedBefore = PutDownSpawns(room);
        room.Hold(item);

        VariblesGlobal.ActionDropDown = 3;
        room.Host.Step();

        Assert.Equal(0, VariblesGlobal.ActionDropDown);
        Assert.Equal(0, room.Played("SoundPut"));
        if (usedUp)
        {
            Assert.Equal(("", ""), (VariblesGlobal.SelectObject, VariblesGlobal.SelectObjectOld));
            if (worldObject is not null) Assert.False(room.Shows(worldObject));
            Assert.False(room.Shows("IcoDropDown"));
            // A second frame is needed here, since that is when the icon returns for items that
            // stay selected.
            room.Host.Step();
            Assert.False(room.Shows("IcoDropDown"));
        }
        else
        {
            // The offset is read from the item's own row, so this checks that the row is applied;
            // the Drops table pins the numbers.
            var offset = Game.Player.HeldItems.Find(item)!.Offset;
            Assert.Equal(room.PutDownPoint.Position + offset, room.Object(worldObject!).Position);
            Assert.Equal(item, VariblesGlobal.SelectObject);
            room.Host.Step();
            Assert.True(room.Shows("IcoDropDown"));
            Assert.Equal(item, VariblesGlobal.SelectObject);
        }
        Assert.Equal(spawnedBefore, PutDownSpawns(room));
    }

    /// <summary>
    /// The "or" joins the two name patterns, so the check for removed objects covers both names.
    /// These are the objects that the Boy and LockGreen rows would leave behind if a use put them
    /// down.
    /// </summary>
    private static int PutDownSpawns(PlayerRoom room) => room.Scene.Objects.Count(o => !o.IsRemoved && o.Name is "BoyDropNew" or "gm_lockgreen");

    /// <summary>
    /// The shield answers request 3 in a mixed way: the selection empties as for a used-up item,
    /// but its world object returns to the put-down point as for a released one.
    /// </summary>
    [Fact]
    public void Using_up_the_shield_puts_it_back_into_the_world_and_empties_the_hands()
    {
        var room = PlayerRoom.Start();
        room.Object("gm_shield").SetActive(false);
        room.Hold("shield");

        VariblesGlobal.ActionDropDown = 3;
        room.Host.Step();

        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.Equal(room.PutDownPoint.Position, room.Object("gm_shield").Position);
        Assert.False(room.Shows("FPS_shield"));
        Assert.False(room.Shows("IcoPunch"));
    }

    /// <summary>
    /// The boy's look travels through VariblesGlobal.MatGlobal, so it is set before Hold. Comparing
    /// by reference shows that the same material reaches the carried torso and then the new body,
    /// not merely one of equal colour.
    /// </summary>
    [Fact]
    public void Putting_a_carried_boy_down_lays_a_new_body_at_the_drop_point_in_his_own_look()
    {
        var room = PlayerRoom.Start();
        var look = new Material("boy in red", new Color32(200, 40, 40));
        VariblesGlobal.MatGlobal = look;
        room.Hold("Boy");
        Assert.True(room.Shows("FPS_BoyDrop"));
        Assert.Same(look, room.Object("FPS_BoyDrop").FindChild("Torso")!.Get<MeshRenderer>()!.Material);

        room.Host.Click("IcoDropDown");

        var body = room.Scene.FindIncludingInactive("BoyDropNew").Last();
        Assert.Equal(room.Object("FPSdrop").Position, body.Position);
        Assert.Equal(Quaternion.Identity, body.Rotation);
        Assert.Same(look, body.Get<BoyDrop>()!.Mat);
    }

    [Fact]
    public void A_caught_boy_tapped_on_the_floor_is_carried_in_the_arms_and_laid_down_again_in_front()
    {
        var room = PlayerRoom.Start();
        // The reference is kept from before the tap, because the same name finds a different body
        // after the drop.
        var body = room.Object("BoyDropNew");
        room.TakeByTap("BoyDropNew", 1.8f);
        room.Host.Step();

        Assert.Equal("Boy", VariblesGlobal.SelectObject);
        Assert.Equal("TR_BoyShirt", VariblesGlobal.MatGlobal!.Name);
        Assert.True(body.IsRemoved);
        Assert.True(room.Shows("FPS_BoyDrop"));
        Assert.Same(VariblesGlobal.MatGlobal, room.Object("FPS_BoyDrop").FindChild("Torso")!.Get<MeshRenderer>()!.Material);

        room.Host.Click("IcoDropDown");
        Assert.Equal(room.Object("FPSdrop").Position, room.Object("BoyDropNew").Position);
        Assert.Same(VariblesGlobal.MatGlobal, room.Object("BoyDropNew").Get<BoyDrop>()!.Mat);
    }

    /// <summary>
    /// The unknown name replaces a real item, and two frames let the controller finish that change.
    /// A request is then still consumed, but the name is left as it stands instead of being
    /// cleared.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_name_the_controller_does_not_know_behaves_like_empty_hands(int request)
    {
        var room = PlayerRoom.Start();
        room.Hold("Axe");
        VariblesGlobal.SelectObject = "Umbrella";
        room.Host.Step(2);

        VariblesGlobal.ActionDropDown = request;
        room.Host.Step();

        Assert.False(room.Shows("IcoDropDown"));
        Assert.Equal(0, VariblesGlobal.ActionDropDown);
        Assert.Equal("Umbrella", VariblesGlobal.SelectObject);
    }

    /// <summary>
    /// Built from the table itself, so a row added to HeldItems is covered without a change here.
    /// </summary>
    public static TheoryData<string> Items => new(HeldItems.All.Select(i => i.Name));

    [Theory]
    [MemberData(nameof(Items))]
    public void Each_held_item_shows_its_own_hand_model_and_no_other(string item)
    {
        var room = PlayerRoom.Start();
        var row = HeldItems.Find(item)!;
        room.Hold(item);

        // The visible models are compared as a whole list, so a missing model and an extra one
        // both fail.
        Assert.Equal([row.HandModel], HeldItems.HandModels.Where(room.Shows));
        Assert.Equal(row.AttackIcon, room.Shows("IcoPunch"));
    }

    [Fact]
    public void The_rows_name_each_hand_model_of_the_rig_once_and_each_world_object_is_the_one_its_pickup_takes_as_that_item()
    {
        var room = PlayerRoom.Start();
        var rigModels = Game.Content.Levels.LevelContract.HandModels;

        // Sorting drops the order but keeps duplicates, so a model listed twice or left out makes
        // the lists differ.
        Assert.Equal(rigModels.Order(), HeldItems.HandModels.Order());
        foreach (var row in HeldItems.All.Where(r => r.WorldObject is not null))
        {
            var pickup = room.Object(row.WorldObject!).Get<HandPickup>();
            // A missing pickup gives a null name, which differs from the row's and ends the
            // condition before the pickup's own property is read. The message then names both
            // sides of the mismatch.
            Assert.True(pickup?.ItemName == row.Name && pickup.WorldObjectName == row.WorldObject,
                $"\"{row.Name}\" goes back into the world as \"{row.WorldObject}\", whose pickup is taken as \"{pickup?.ItemName}\" and names \"{pickup?.WorldObjectName}\"");
        }
    }

    [Fact]
    public void A_rig_without_an_items_hand_model_fails_at_the_start_naming_the_item_and_the_model()
    {
        using var host = HeadlessHost.Start(new RigWithoutBat(), PlayerTestRoom.Name);

        // The host starts without complaint; the fault comes with the first frame, and the content
        // error is wrapped inside the component fault.
        var e = Assert.Throws<ComponentFaultException>(() => host.Step());
        var content = Assert.IsType<ContentException>(e.InnerException);
        Assert.Contains("the held item \"Bat\" as \"FPS_bat\"", content.Message);
    }

    [Fact]
    public void Putting_down_an_item_whose_world_object_the_level_lacks_says_so_in_the_log_and_empties_the_hands()
    {
        var log = new MemoryLog();
        var room = PlayerRoom.Start(log: log);
        room.Hold("Axe");
        // Destroyed only after the axe is held, so that the drop is the step that finds no world
        // object.
        room.Scene.Destroy(room.Object("gm_axe"));

        room.Host.Click("IcoDropDown");

        Assert.Contains(log.Lines, l => l.Contains("\"Axe\" has no world object \"gm_axe\""));
        Assert.False(room.Shows("FPS_axe"));
        Assert.Equal("", VariblesGlobal.SelectObject);
    }

    /// <summary>The player test room whose rig has lost the bat's hand model.</summary>
    private sealed class RigWithoutBat : IGameSetup
    {
        public void Configure(Platform platform)
        {
            GameBoot.Instance.Configure(platform);
            // The game's own setup runs first, so there is a scene under this name to replace. The
            // new builder makes the full room before it takes the bat's model away, as the model
            // does not exist until then.
            platform.Scenes.Replace(PlayerTestRoom.Name, scene =>
            {
                PlayerTestRoom.Build(scene);
                scene.Destroy(scene.Find("FPS_bat")!);
            });
        }

        public void ResetStatics() => GameBoot.Instance.ResetStatics();
    }
}
