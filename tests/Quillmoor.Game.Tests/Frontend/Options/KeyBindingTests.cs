/*
 * Checks the rebinding of control keys, both through the controls panel opened from the settings
 * and directly through ControlKeys on a store in memory. In the panel, a click on a row makes it
 * listen and PressKey hands it the next key; the outcome is then read from the row's text, the
 * status line and the store.
 */
using Quillmoor.Engine.Services;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Tests.Frontend.Options;

public sealed class KeyBindingTests
{
    private static FrontendHost OpenControls()
    {
        var game = FrontendHost.InLevel();
        game.Spawn("UI/PanelSetup");
        game.Step();
        game.Click("Controls");
        game.Step();
        return game;
    }

    /// <summary>
    /// Sets the raw key rather than a named action, because a listening row must accept keys bound
    /// to nothing, and steps once so the row can see it.
    /// </summary>
    private static void PressKey(FrontendHost game, string key)
    {
        game.Host.Platform.Input.KeyPressed = key;
        game.Step();
    }

    [Fact]
    public void A_row_listens_for_the_next_key_and_keeps_it()
    {
        var game = OpenControls();
        Assert.Equal("Space", game.TextOf(PanelControls.RowKey("Attack")));

        game.Click(PanelControls.RowName("Attack"));
        // The ellipsis shows that the row is listening; the old key's name is off the screen until
        // a new key is accepted or the wait is called off.
        Assert.Equal("…", game.TextOf(PanelControls.RowKey("Attack")));
        PressKey(game, "G");

        Assert.Equal("G", game.TextOf(PanelControls.RowKey("Attack")));
        Assert.Equal("G", ControlKeys.KeyOf(game.Store, "Attack"));
        Assert.Equal("", game.TextOf("ControlsStatus"));
    }

    /// <summary>
    /// Q is Drop's default key, so Attack can't have it. Up and Escape are refused whether or not
    /// an action holds them.
    /// </summary>
    [Theory]
    [InlineData("Attack", "Q", TextKeys.Options.KeyTaken)]
    [InlineData("Drop", "Up", TextKeys.Options.KeyReserved)]
    [InlineData("Task", "Escape", TextKeys.Options.KeyReserved)]
    public void A_key_another_action_holds_or_the_menus_keep_is_refused_with_a_line_saying_so(string action, string key, int why)
    {
        var game = OpenControls();
        // Read before the click, so the check below shows that a refusal leaves the stored key
        // untouched.
        string before = ControlKeys.KeyOf(game.Store, action);
        game.Click(PanelControls.RowName(action));
        PressKey(game, key);

        Assert.Equal(before, ControlKeys.KeyOf(game.Store, action));
        // The text for a taken key has a gap for the name of the action holding it, here Drop; the
        // text for a reserved key is used as it is.
        string expected = why == TextKeys.Options.KeyTaken
            ? string.Format(VariblesGlobalText.Get(why), VariblesGlobalText.Get(TextKeys.Options.Drop))
            : VariblesGlobalText.Get(why);
        Assert.Equal(expected, game.TextOf("ControlsStatus"));
        // Still listening: the next key that is free is taken.
        PressKey(game, "K");
        Assert.Equal("K", ControlKeys.KeyOf(game.Store, action));
    }

    [Fact]
    public void Swapping_two_keys_goes_through_a_free_one_and_reset_brings_every_default_back()
    {
        var log = new MemoryLog();
        var store = new MemoryKeyValueStore();
        // Moving Drop to Z frees Q for Attack. Crouch is then refused Q with Attack named as the
        // holder, so the search goes by current keys and not by defaults.
        Assert.Equal(RebindOutcome.Bound, ControlKeys.Bind(store, log, "Drop", "Z", out _));
        Assert.Equal(RebindOutcome.Bound, ControlKeys.Bind(store, log, "Attack", "Q", out _));
        Assert.Equal(RebindOutcome.Taken, ControlKeys.Bind(store, log, "Crouch", "Q", out var holder));
        Assert.Equal("Attack", holder!.Action);
        // Escape is refused to Task above but granted to Settings, so the reservation depends on
        // the action asking.
        Assert.Equal(RebindOutcome.Bound, ControlKeys.Bind(store, log, "Settings", "Escape", out _));

        ControlKeys.ResetAll(store, log);
        Assert.All(ControlKeys.All, a => Assert.Equal(a.DefaultKey, ControlKeys.KeyOf(store, a.Action)));
    }

    [Fact]
    public void Back_first_stops_listening_then_closes_and_the_settings_panel_stays()
    {
        var game = OpenControls();
        game.Click(PanelControls.RowName("Crouch"));
        // The listening row uses up the first back press: the panel stays and the row shows C
        // again. Only the second press closes the panel, and it must not close the settings
        // beneath as well.
        game.Host.PressAction("Settings");
        Assert.NotNull(game.Scene.Find(PanelControls.ObjectName));
        Assert.Equal("C", game.TextOf(PanelControls.RowKey("Crouch")));

        game.Host.PressAction("Settings");
        Assert.Null(game.Scene.Find(PanelControls.ObjectName));
        Assert.NotNull(game.Scene.Find("PanelSetup"));
    }

    [Fact]
    public void The_key_names_read_as_words()
    {
        // Joined words are parted, Kp becomes Num, and names such as Space and F1 pass through
        // unchanged.
        Assert.Equal(["Left Control", "Num 1", "Space", "F1"], new[] { "LeftControl", "Kp1", "Space", "F1" }.Select(ControlKeys.Shown));
    }
}
