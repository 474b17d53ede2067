/*
 * Plays the on-screen icons through clicks and action keys and checks what they change in the
 * world, in the static VariblesGlobal and on the screen. A PlayerRoom supplies the scene, and its
 * host advances time, so many checks depend on how many frames or seconds have passed since the
 * press. Small helpers set up what several tests share: SpawnDrink puts a drink where it can be
 * tapped, and Runner places a target in the line of sight. The shooting tests start the room with
 * another scene name, where the attack key fires a bullet instead of using a held item.
 */
using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player.Icons;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Tests.Player;

/// <summary>The heads-up icons: the smoke bomb and shield on the attack icon, the backpack, the drink, crouching, the panels and the shot button.</summary>
public sealed class IconTests
{
    [Fact]
    public void The_attack_icon_throws_the_smoke_bomb_from_the_throw_point_along_the_view_and_it_leaves_the_hand()
    {
        var room = PlayerRoom.Start();
        room.Face(room.Eyes.Position + new Vector3(1f, 0.3f, 2f));
        room.Hold("buttleboom");
        var from = room.Object("FPSShoot").Position;
        var view = room.Eyes.Forward;

        // No frames follow the press, so the single Step below is the only one in which the bomb
        // flies.
        room.Host.PressAction("Attack", framesAfter: 0);
        room.Host.Step();
        var bomb = room.Object("buttleboomdrop");
        // The throw is spawned in the input slot and has flown one physics step by the end of the frame.
        var flown = bomb.Position - from;
        // The dot product of two unit vectors is the cosine of the angle between them, so 0.99
        // allows about 8 degrees away from the view.
        Assert.True(Vector3.Dot(Vector3.Normalize(flown), view) > 0.99f);
        Assert.InRange(flown.Length(), 0.05f, 0.2f);
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.Equal(0, room.Played("SoundPut"));
        // The thrown object has a name of its own, so finding nothing under the item's name shows
        // that the bomb was not also put down.
        Assert.Null(room.Scene.Find("buttleboom"));

        // 500 / 60 is about 8.33, so a mass of 1 would allow speeds from 7.83 to 8.83. Only the
        // part of the velocity along the view is measured.
        var velocity = bomb.Get<RigidBody>()!.Velocity;
        float mass = bomb.Get<RigidBody>()!.Mass;
        // A push of 500 for one physics step of a sixtieth.
        Assert.InRange(Vector3.Dot(velocity, view), 500f / 60f / mass - 0.5f, 500f / 60f / mass + 0.5f);
    }

    [Fact]
    public void A_raised_shield_gets_too_heavy_after_one_second_and_drops_in_front_of_the_player()
    {
        var room = PlayerRoom.Start();
        room.Object("gm_shield").SetActive(false);
        room.Hold("shield");
        var shield = room.Object("FPS_shield");
        // Taken before the first press, as both the base for the raised height and the place the
        // model must return to.
        var lowered = shield.LocalPosition;

        room.Host.PressAction("Attack");
        Assert.Equal(1, VariblesGlobal.ShieldUp);
        Assert.Equal(lowered + new Vector3(0f, IcoPunch.ShieldRaise, 0f), shield.LocalPosition);
        // A second press must not add another ShieldRaise to the height.
        room.Host.PressAction("Attack");
        Assert.Equal(lowered + new Vector3(0f, IcoPunch.ShieldRaise, 0f), shield.LocalPosition);

        // The limit is one second. Stopping at 0.9 leaves room for the frames the two presses use,
        // and the further 0.15 brings the total to at least 1.05.
        room.Host.StepSeconds(0.9f);
        Assert.Equal(1, VariblesGlobal.ShieldUp);
        room.Host.StepSeconds(0.15f);

        Assert.Equal((0, ""), (VariblesGlobal.ShieldUp, VariblesGlobal.SelectObject));
        Assert.Equal("Cannot hold it for too long, it is too heavy.", VariblesGlobal.infoboxText);
        Assert.Equal(lowered, shield.LocalPosition);
        Assert.False(room.Shows("FPS_shield"));
        Assert.True(room.Shows("gm_shield"));
        // The shield drops somewhere within the last 0.15 seconds and may move in the frames after
        // that, so the position is checked only to within one unit.
        Assert.True(Vector3.Distance(room.PutDownPoint.Position, room.Object("gm_shield").Position) < 1f);
    }

    [Fact]
    public void Tapping_the_empty_backpack_again_keeps_it_armed_and_repeats_the_hint()
    {
        var room = PlayerRoom.Start();
        room.Host.Click("IcoBackPack");
        // Cleared between the taps, so the hint found afterwards must have been written by the
        // second one.
        VariblesGlobal.infoboxText = "";
        room.Host.Click("IcoBackPack");

        Assert.Equal(1f, VariblesGlobal.ClickBackPack);
        Assert.Equal("Click on an item to put it in your backpack.", VariblesGlobal.infoboxText);
        Assert.Equal(IcoBackPack.EmptyColour, room.Object("IcoBackPack").Get<Engine.UI.UiImage>()!.Color);
    }

    [Fact]
    public void The_camera_comes_out_of_the_backpack_lower_and_the_next_object_at_the_put_down_point()
    {
        var room = PlayerRoom.Start(character: 2);
        room.Scene.Spawn("Objects/gm_camera", PlayerRoom.ClearSpot, Quaternion.Identity);
        room.Host.Step(10);
        // With the backpack empty, a click arms it and the next item tapped goes in; a click with
        // an item inside brings that item out.
        room.Host.Click("IcoBackPack");
        room.TakeByTap("gm_camera");
        // Pinned before it comes out, so that its exact position can be compared. The camera's
        // drop of 0.6 here differs from the 0.5 used when it is put down from the hands.
        room.Pin("gm_camera");
        room.Host.Click("IcoBackPack");
        Assert.Equal(room.PutDownPoint.Position + new Vector3(0f, -0.6f, 0f), room.Object("gm_camera").Position);

        // The second round with an axe shows that the lowering belongs to the camera and does not
        // stick to the backpack.
        room.Host.Click("IcoBackPack");
        room.TakeByTap("gm_axe");
        room.Pin("gm_axe");
        room.Host.Click("IcoBackPack");
        Assert.Equal(room.PutDownPoint.Position, room.Object("gm_axe").Position);
    }

    [Fact]
    public void Drinking_the_last_drink_removes_the_icon_and_the_next_drink_brings_it_back()
    {
        var room = PlayerRoom.Start();
        SpawnDrink(room);
        room.TakeByTap("Drink");
        room.Host.Step();

        room.Host.Click("IcoBankaEnergy");
        Assert.Equal(0, VariblesGlobal.BankaEnergy);
        // A drink lasts 60 seconds; the range allows a tenth of a second for the frames that ran
        // with the click.
        Assert.InRange(VariblesGlobal.BankaEnergyTime, 59.9f, 60f);
        Assert.Equal(1, room.Played("SoundDrink"));
        // The icon is removed from the scene and not just hidden, so the next drink has to produce
        // a new one.
        Assert.DoesNotContain(room.Scene.FindIncludingInactive("IcoBankaEnergy"), o => !o.IsRemoved);

        SpawnDrink(room);
        room.TakeByTap("Drink");
        room.Host.Step();
        Assert.True(room.Shows("IcoBankaEnergy"));
    }

    [Fact]
    public void A_drink_icon_tapped_while_a_drink_works_does_nothing()
    {
        var room = PlayerRoom.Start();
        // Two drinks leave one in stock after the first is drunk. Without it, the second tap would
        // have nothing to use up and would prove nothing.
        for (int i = 0; i < 2; i++)
        {
            SpawnDrink(room);
            room.TakeByTap("Drink");
        }
        room.Host.Step();
        room.Host.Click("IcoBankaEnergy");
        room.Host.StepSeconds(1f);
        room.Host.Click("IcoBankaEnergy");

        Assert.Equal(1, VariblesGlobal.BankaEnergy);
        Assert.Equal("1", room.Text("TextBankaEnergy"));
        Assert.Equal(1, room.Played("SoundDrink"));
    }

    /// <summary>
    /// Gives the drink a short name for TakeByTap and runs five frames before it is tapped. Spawned
    /// drinks share one spot and one name, so callers take one before they spawn the next.
    /// </summary>
    private static void SpawnDrink(PlayerRoom room)
    {
        room.Scene.Spawn("Objects/BankaEnergy", PlayerRoom.ClearSpot, Quaternion.Identity).Name = "Drink";
        room.Host.Step(5);
    }

    [Fact]
    public void Crouching_shows_the_stand_up_icon_and_standing_up_the_crouch_icon_again()
    {
        var room = PlayerRoom.Start();
        // The three values are upright, crouch icon and stand-up icon; the two icons must be
        // opposites in both states.
        Assert.Equal((true, true, false), (VariblesGlobal.MeRun, room.Shows("IcoDown"), room.Shows("IcoUp")));

        room.Host.PressAction("Crouch");
        Assert.Equal((false, false, true), (VariblesGlobal.MeRun, room.Shows("IcoDown"), room.Shows("IcoUp")));

        room.Host.Click("IcoUp");
        Assert.Equal((true, true, false), (VariblesGlobal.MeRun, room.Shows("IcoDown"), room.Shows("IcoUp")));
    }

    [Theory]
    [InlineData("Settings", "PanelSetup")]
    [InlineData("Task", "PanelTaskGame")]
    public void The_settings_and_task_icons_open_their_panels_on_the_canvas(string key, string panel)
    {
        var room = PlayerRoom.Start();
        room.Host.PressAction(key);

        Assert.Equal("Canvas", room.Object(panel).Parent!.Name);
    }

    [Theory]
    [InlineData("Settings", "PanelSetup")]
    [InlineData("Task", "PanelTaskGame")]
    public void While_a_panel_covers_the_screen_the_action_keys_do_not_reach_the_icons_behind_it(string key, string panel)
    {
        var room = PlayerRoom.Start();
        room.Hold("Bat");
        room.Host.PressAction(key);
        Assert.Equal(1, VariblesGlobal.BlockScreebObjM);

        // A key that got through would show: Drop would empty the hands, Attack would set
        // IcoPunch, Crouch would clear MeRun, and in the Task row the Task key would open a second
        // panel.
        foreach (var action in new[] { "Attack", "Drop", "Crouch", "Task" }) room.Host.PressAction(action);
        Assert.Equal(("Bat", 0, true), (VariblesGlobal.SelectObject, VariblesGlobal.IcoPunch, VariblesGlobal.MeRun));
        Assert.True(room.Shows("FPS_bat"));
        Assert.Single(room.Scene.FindIncludingInactive(panel), o => !o.IsRemoved);

        // The panel's own back key still works, and with it gone the keys reach the icons again.
        room.Host.PressAction("Settings");
        Assert.False(room.Shows(panel));
        room.Host.PressAction("Drop");
        Assert.Equal("", VariblesGlobal.SelectObject);
    }

    [Fact]
    public void A_knocked_down_player_cannot_strike()
    {
        var room = PlayerRoom.Start();
        room.Hold("Hammer");
        // The hammer is in hand, so the only thing left to stop the strike is this flag.
        VariblesGlobal.PlayerHide = 1;
        room.Host.PressAction("Attack");

        Assert.Equal(0, VariblesGlobal.IcoPunch);
    }

    /// <summary>
    /// Puts a runner six units along +z at eye height, gives him a collider for the shot to meet,
    /// and turns the view on him. Here _Dead marks whether he broke the rule and may be shot; he is
    /// still active in the scene either way.
    /// </summary>
    private static SceneObject Runner(PlayerRoom room, bool brokeTheRule)
    {
        var runner = room.Scene.CreateObject("Runner").Tagged("Bot").At(room.Eyes.Position + new Vector3(0f, 0f, 6f));
        runner.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.4f });
        runner.Add(new GS_RED_Boy { _Dead = brokeTheRule });
        room.Face(runner.Position);
        return runner;
    }

    [Fact]
    public void Shooting_a_runner_who_broke_the_rule_counts_him()
    {
        var room = PlayerRoom.Start(scene: "GameSquidRedLine");
        var runner = Runner(room, brokeTheRule: true);
        room.Host.Step();

        room.Host.PressAction("Attack");
        var bullet = room.Object("Bullet");
        Assert.Equal(room.Object("BulletPos").Position, bullet.Position);
        // Despite its name, _StartPos holds the direction of the shot: it is compared with the
        // view, while the bullet's position is compared with BulletPos.
        Assert.True(Vector3.Distance(room.Eyes.Forward, bullet.Get<GSR_Bullet>()!._StartPos) < 1e-4f);
        Assert.Equal(1, room.Played("Shoot"));
        // The runner is still active right after the shot, because he falls only when the bullet
        // arrives.
        Assert.True(runner.ActiveSelf);

        room.Host.StepSeconds(0.15f);
        Assert.False(runner.ActiveSelf);
        Assert.True(room.Shows("BoyDead"));
        Assert.Equal((1, "1/8"), (VariblesGlobal.ColsDropBoys, room.Text("ColsBoysText")));
    }

    [Fact]
    public void Shooting_an_innocent_runner_breaks_the_rule_and_starts_the_game_over_after_2_2_s()
    {
        var room = PlayerRoom.Start(scene: "GameSquidRedLine");
        // The restart loads a scene of the same name, so only the reference can tell the new one
        // from the old.
        var firstScene = room.Scene;
        Runner(room, brokeTheRule: false);
        room.Host.Step();

        room.Host.PressAction("Attack");
        room.Host.StepSeconds(0.15f);
        Assert.Equal("You broke the rules!", VariblesGlobal.infoboxText_V2);
        Assert.Equal(0, VariblesGlobal.ColsDropBoys);

        // About 2.15 seconds after the shot the old scene must still be there, with the loading
        // panel up. Another 0.3 seconds passes the 2.2-second delay even when it is counted from
        // the hit.
        room.Host.StepSeconds(2f);
        Assert.Same(firstScene, room.Scene);
        Assert.True(room.Shows("PanelLoad"));
        room.Host.StepSeconds(0.3f);
        Assert.NotSame(firstScene, room.Scene);
        Assert.Equal("GameSquidRedLine", room.Scene.Name);
    }

    [Fact]
    public void A_shot_at_something_that_is_not_a_runner_only_fires_the_bullet()
    {
        var room = PlayerRoom.Start(scene: "GameSquidRedLine");
        room.Face(room.Object("WallNorth").Position);
        room.Host.PressAction("Attack");
        // Half a second is well beyond the 0.15 in which the bullet reaches a runner, so a late
        // count would still be seen.
        room.Host.StepSeconds(0.5f);

        Assert.Equal(0, VariblesGlobal.ColsDropBoys);
        Assert.False(room.Shows("BoyDead"));
        Assert.Equal(1, room.Played("Shoot"));
    }
}
