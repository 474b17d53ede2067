/*
 * Pins down the names, components, key bindings and sound order that code elsewhere looks up in
 * the player rig and the HUD. Each test starts a PlayerRoom and inspects what it built without
 * playing; one also spawns a level canvas from its template. A failure here usually means that a
 * template was renamed or rearranged.
 */
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Player;
using Quillmoor.Game.Player.Icons;
using Quillmoor.Game.Player.Movement;

namespace Quillmoor.Game.Tests.Player;

/// <summary>What every level relies on finding in the rig and the HUD: names, components, bindings and keys.</summary>
public sealed class PlayerContentTests
{
    /// <summary>
    /// Rows give the icon's object name, the method it calls and its key. nameof makes a renamed
    /// method break the build or carry the new name along. IcoDown and IcoUp share "Crouch", and
    /// both operations belong to the IcoDown class.
    /// </summary>
    public static TheoryData<string, string, string> Buttons => new()
    {
        { "IcoPunch", nameof(IcoPunch.ClickIco), "Attack" },
        { "IcoDropDown", nameof(IcoDropDown.ClickIco), "Drop" },
        { "IcoBackPack", nameof(IcoBackPack.ClickBackPack), "Backpack" },
        { "IcoDown", nameof(IcoDown.HumanDown), "Crouch" },
        { "IcoUp", nameof(IcoDown.HumanUp), "Crouch" },
        { "IcoSetup", nameof(IcoSetup.GetSetup), "Settings" },
        { "IcoTask", nameof(IcoTask.ShowTaskGame), "Task" },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Each_icon_is_bound_to_its_operation_and_its_desktop_key(string icon, string operation, string key)
    {
        var room = PlayerRoom.Start();
        var button = room.Any(icon).Get<UiButton>()!;

        // The binding is stored as text, so it is compared with the method's name rather than by
        // pressing the button.
        Assert.Equal(operation, button.OperationName);
        Assert.Equal(key, button.HotKey);
        Assert.True(room.Any(icon).IsUi);
    }

    [Fact]
    public void The_level_canvas_carries_every_named_piece_a_level_looks_for()
    {
        var room = PlayerRoom.Start();
        var canvas = room.Scene.Spawn(Content.Hud.LevelHudTemplate.Path);
        // The pattern fails for a missing child as well as for one that is not UI, and the name is
        // passed along as the failure message.
        foreach (var name in new[] { "IcoTimer", "TimerLeftText", "ColsBoysText", "TextDeskObject", "mPricel", "IcoDropDown", "IcoPunch",
                     "IcoSetTrap", "IcoDown", "IcoUp", "Fixed Joystick", "Handle", "Fixed Joystick2", "JoyButton", "TouchField" })
            Assert.True(canvas.FindChild(name) is { IsUi: true }, name);

        Assert.NotNull(canvas.FindChild("mPricel")!.Get<mPricel>());
        Assert.NotNull(canvas.FindChild("Fixed Joystick")!.Get<FixedJoystick>());
        Assert.NotNull(canvas.FindChild("Fixed Joystick2")!.Get<FloatingJoystick>());
        Assert.NotNull(canvas.FindChild("TouchField")!.Get<FixedTouchField>());
        // IcoUp sits below the object that carries IcoDown, whose HumanUp it calls.
        Assert.True(canvas.FindChild("IcoUp")!.Parent!.Has<IcoDown>());
    }

    [Fact]
    public void The_rig_is_the_tagged_walking_body_with_its_eyes_hand_points_and_every_hand_model_without_colliders()
    {
        var room = PlayerRoom.Start();
        var rig = room.Rig;

        Assert.Equal("Player", rig.Tag);
        Assert.NotNull(rig.Get<CharacterBody>());
        Assert.NotNull(rig.Get<AudioSource>());
        // Compares the whole sequence, so an added, missing or reordered behaviour on the rig
        // fails.
        Assert.Equal(new[] { typeof(MePlayer), typeof(MoveScript), typeof(FirstPersonController) },
            rig.Components.OfType<Engine.Behaviours.Behaviour>().Select(b => b.GetType()));
        Assert.NotNull(room.Eyes.Get<Camera>());
        Assert.NotNull(room.Eyes.Get<AudioListener>());
        foreach (var point in new[] { "CameraFPS", "MeleeKick", "FPSdrop", "FPSimpulse", "FPSShoot", "BulletPos", "BlockScreenObj" })
            Assert.NotNull(rig.FindChild(point));
        var hand = rig.FindChild("MeleeKick")!.Get<Animator>()!;
        // The hand's animator must know both flags by these exact names.
        Assert.True(hand.HasFlag("kick") && hand.HasFlag("idle"));

        foreach (var name in HeldItems.HandModels)
        {
            var model = rig.FindChild(name);
            Assert.NotNull(model);
            // Searches the model and everything below it, since a collider on a nested part would
            // count just as much.
            Assert.Empty(model!.SelfAndDescendants().SelectMany(o => o.GetAll<Collider>()));
            // At least one mesh must be present, so an empty placeholder object does not pass as a
            // hand model.
            Assert.NotEmpty(model.SelfAndDescendants().SelectMany(o => o.GetAll<MeshRenderer>()));
        }
        Assert.NotNull(rig.FindChild("FPS_shield")!.Get<shieldfps>());
    }

    [Fact]
    public void The_walking_body_has_sixteen_distinct_footsteps_in_four_groups_and_a_landing_sound()
    {
        var room = PlayerRoom.Start();
        var clips = room.Walker.m_FootstepSounds.Select(c => c.Name).ToList();

        // Distinct names are counted, so a clip used in two slots would bring the number below 16.
        Assert.Equal(16, clips.Distinct().Count());
        string[] groups = ["Land", "Wood", "Stone", "Crouch"];
        // Groups are four slots each in this fixed order: g = 2 covers slots 8 to 11, which must
        // be stone. Footstep choice relies on position in the array, so reordering clips changes
        // what the ground sounds like.
        for (int g = 0; g < 4; g++)
            Assert.All(clips.Skip(g * 4).Take(4), c => Assert.Contains(groups[g], c));
        Assert.NotNull(room.Walker.m_LandSound);
    }
}
