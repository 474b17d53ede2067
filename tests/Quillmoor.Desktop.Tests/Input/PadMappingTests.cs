/*
 * Feeds made-up pad states to the mapping one frame at a time and checks the actions, movement,
 * look and tap that come out. The mapping remembers the previous frame, which is how it tells a
 * new push from a held one, so the order of the Map calls matters and each test starts with a
 * fresh mapping. The inPlay flag chooses between the play actions and menu navigation. The last
 * test covers the keyboard's bindings instead.
 */
using System.Numerics;
using Quillmoor.Desktop.Input;
using Quillmoor.Engine.Input;

namespace Quillmoor.Desktop.Tests.Input;

/// <summary>Recorded gamepad states, frame by frame, through the pad's mapping.</summary>
public sealed class PadMappingTests
{
    /// <summary>
    /// Builds a state with everything at rest except what the caller names. Stick Y is given as the
    /// pad reports it, with up negative.
    /// </summary>
    private static PadState Pad(PadButtons held = PadButtons.None, float lx = 0, float ly = 0, float rx = 0, float ry = 0, float rt = 0) =>
        new(true, held, new Vector2(lx, ly), new Vector2(rx, ry), rt);

    [Theory]
    [InlineData((int)PadButtons.A, "Attack")]
    [InlineData((int)PadButtons.B, "Drop")]
    [InlineData((int)PadButtons.X, "Backpack")]
    [InlineData((int)PadButtons.Y, "Drink")]
    [InlineData((int)PadButtons.LeftBumper, "Crouch")]
    [InlineData((int)PadButtons.RightBumper, "Task")]
    [InlineData((int)PadButtons.Start, "Settings")]
    public void In_play_each_button_presses_its_action_once_per_push(int pressed, string action)
    {
        var button = (PadButtons)pressed;
        var pad = new PadMapping();
        // ToList maps each state exactly once. A lazy sequence would run through the mapping again
        // at every enumeration and change its memory.
        var frames = new[] { Pad(), Pad(button), Pad(button), Pad(), Pad(button) }.Select(s => pad.Map(s, inPlay: true)).ToList();
        Assert.Equal([0, 1, 0, 0, 1], frames.Select(f => f.Actions.Count(a => a == action)));
        Assert.True(frames[1].Used && frames[1].ButtonPressed);
    }

    [Fact]
    public void In_play_the_sticks_walk_and_look_up_positive_within_a_dead_zone_and_the_right_trigger_taps()
    {
        var pad = new PadMapping();
        var still = pad.Map(Pad(lx: 0.1f, ly: -0.15f, rx: 0.1f), inPlay: true);
        // The left stick's offset is about 0.18 long, inside the dead zone. Used stays false, so a
        // drifting stick does not count as use of the pad.
        Assert.Equal((Vector2.Zero, Vector2.Zero, false), (still.Move, still.Look, still.Used));

        var pushed = pad.Map(Pad(lx: 0.5f, ly: -1f, rx: -0.8f, ry: 0.4f, rt: 0.9f), inPlay: true);
        // Y changes sign, and the vector is neither rescaled for the dead zone nor shortened,
        // although it is about 1.12 long.
        Assert.Equal(new Vector2(0.5f, 1f), pushed.Move);
        Assert.Equal(new Vector2(-0.8f, -0.4f), pushed.Look);
        Assert.True(pushed.Tap);
        // Tap has three values: true when the trigger goes down, null while nothing changes and
        // false when it is released.
        Assert.Null(pad.Map(Pad(rt: 0.9f), inPlay: true).Tap);
        Assert.False(pad.Map(Pad(rt: 0.1f), inPlay: true).Tap);
    }

    [Fact]
    public void On_a_menu_the_dpad_and_one_push_of_the_stick_move_the_focus_A_chooses_B_goes_back_and_nothing_walks()
    {
        var pad = new PadMapping();
        // One mapping runs through all the rows in order. Up straight after a held right still
        // counts, because a change of direction is a new push. B gives Settings here but Drop in
        // play.
        var recorded = new[]
        {
            (Pad(PadButtons.Down), InputActions.NavigateDown),
            (Pad(), null),
            (Pad(lx: 0.9f), InputActions.NavigateRight),
            (Pad(lx: 1f), null),               // held: no repeat
            (Pad(ly: -0.8f), InputActions.NavigateUp),
            (Pad(), null),
            (Pad(PadButtons.A), InputActions.Submit),
            (Pad(PadButtons.B), "Settings"),
            (Pad(PadButtons.RightBumper), InputActions.NavigateNext),
        };
        foreach (var (state, expected) in recorded)
        {
            var frame = pad.Map(state, inPlay: false);
            Assert.Equal(expected is null ? [] : [expected], frame.Actions);
            Assert.Equal(Vector2.Zero, frame.Move);
            Assert.Null(frame.Tap);
        }
    }

    [Fact]
    public void Back_shows_the_pads_own_key_help_which_names_every_play_action()
    {
        var pad = new PadMapping();
        Assert.True(pad.Map(Pad(PadButtons.Back), inPlay: true).ToggleHelp);
        var does = PadMapping.Help.Select(h => h.Does).ToList();
        Assert.All(new[] { "walk", "look", "attack", "drop", "backpack", "energy drink", "crouch / stand", "task", "settings" }, d => Assert.Contains(d, does));
    }

    [Fact]
    public void A_key_name_the_keyboard_lacks_falls_back_to_the_actions_default_and_the_help_follows_the_bindings()
    {
        var bindings = KeyBindings.From(new Dictionary<string, string> { ["Attack"] = "G", ["Drop"] = "NoSuchKey" });
        Assert.Equal(Raylib_cs.KeyboardKey.G, bindings.Of("Attack"));
        Assert.Equal(Raylib_cs.KeyboardKey.Q, bindings.Of("Drop"));
        Assert.Contains(("G", "attack"), bindings.HelpRows);
    }
}
