/*
 * Drives menus and panels through navigation and submit actions and checks which button holds the
 * focus after each press. MenuPastItsIntro gives a main menu ready for input, Press sends actions
 * in order, and Focused reads the result from the scene. The tests go from the main menu to a
 * panel opened over it, a panel over a level, and last the chapter and mode screens.
 */
using Quillmoor.Engine.Input;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Tests.Frontend.Options;

/// <summary>Every screen and panel answers to the keyboard's and the gamepad's navigation: a focus that shows, moves and presses.</summary>
public sealed class FocusNavigationTests
{
    /// <summary>
    /// Gives the name of the first object whose button has the focus, or null when no button has
    /// it, which is how the tests see that the ring is hidden.
    /// </summary>
    private static string? Focused(FrontendHost game) =>
        game.Scene.Objects.FirstOrDefault(o => o.Get<UiButton>() is { HasFocus: true })?.Name;

    // Offline, so no advertisement covers the screens.
    private static FrontendHost MenuPastItsIntro()
    {
        var game = FrontendHost.Start(MainMenuScene.Name, online: false);
        // The menu gets a second to run before any key is pressed, then a step to act on the
        // press.
        game.StepSeconds(1f);
        game.Host.PressAction(InputActions.AnyKey);
        game.Step();
        return game;
    }

    /// <summary>
    /// Makes no step of its own between or after the actions; a test that needs one adds it.
    /// </summary>
    private static void Press(FrontendHost game, params string[] actions)
    {
        foreach (var action in actions) game.Host.PressAction(action);
    }

    [Fact]
    public void The_first_press_shows_the_focus_arrows_move_it_Enter_presses_it_and_a_touch_hides_it()
    {
        var game = MenuPastItsIntro();
        Assert.Null(Focused(game));

        // The first press only shows the focus, on btnStart. From there the order down is
        // btnStart, btnShop, btnlanguage, btnSettings, so two presses reach the language button
        // and two up from the settings reach the shop.
        Press(game, InputActions.NavigateDown);
        Assert.Equal("btnStart", Focused(game));
        Press(game, InputActions.NavigateDown, InputActions.NavigateDown);
        Assert.Equal("btnlanguage", Focused(game));
        Press(game, InputActions.NavigateDown);
        Assert.Equal("btnSettings", Focused(game));
        Press(game, InputActions.NavigateUp);
        Press(game, InputActions.NavigateUp);
        Assert.Equal("btnShop", Focused(game));

        game.Host.TapAt(new System.Numerics.Vector2(5, 5));
        Assert.Null(Focused(game));
        // After the tap, down only brings the focus back instead of moving it, and Enter then
        // opens the chapters, as it does from btnStart.
        Press(game, InputActions.NavigateDown, InputActions.Submit);
        game.Step();
        Assert.Equal("Chapters", game.Scene.Name);
    }

    [Fact]
    public void A_panel_opened_from_the_focus_takes_the_focus_and_closing_it_takes_the_ring_away()
    {
        var game = MenuPastItsIntro();
        // The focus has to be shown before it can be walked, and the loop relies on btnSettings
        // being reachable by going down.
        Press(game, InputActions.NavigateDown);
        while (Focused(game) != "btnSettings") Press(game, InputActions.NavigateDown);
        Press(game, InputActions.Submit);
        game.Step();
        var panel = game.Scene.Find("PanelSetup")!;
        // No further press is needed: the panel was opened from the focus, so it puts the focus on
        // one of its own buttons.
        Assert.Equal("Controls", Focused(game));

        Press(game, "Settings");
        game.Step();
        Assert.Null(game.Scene.Find("PanelSetup"));
        // The focus does not fall back to btnSettings; the next navigation press would have to
        // show it again.
        Assert.Null(Focused(game));
    }

    [Fact]
    public void A_panel_in_front_keeps_the_focus_to_itself_and_back_closes_it()
    {
        var game = FrontendHost.InLevel();
        game.Spawn("UI/PanelSetup");
        game.Step();
        var panel = game.Scene.Find("PanelSetup")!;

        // A set is enough, since twenty presses may go round the panel more than once. Each name
        // must be found below the panel, which shows that the focus never strayed to a button
        // behind it.
        var seen = new HashSet<string>();
        for (int i = 0; i < 20; i++)
        {
            Press(game, InputActions.NavigateNext);
            seen.Add(Focused(game)!);
        }
        Assert.All(seen, name => Assert.True(panel.FindChild(name) is not null, $"{name} is not on the settings panel"));
        Assert.Contains("BrightnessPlus", seen);
        Assert.Contains("Controls", seen);

        // Enter presses the focused button.
        while (Focused(game) != "BrightnessPlus") Press(game, InputActions.NavigateNext);
        Press(game, InputActions.Submit);
        // One press adds 0.1 to the default brightness of 1.
        Assert.Equal("1.1", game.TextOf("BrightnessValue"));

        Press(game, "Settings");
        Assert.Null(game.Scene.Find("PanelSetup"));
    }

    /// <summary>
    /// The last case expects the focus to stay put: nothing lies above sPlus, so the arrow neither
    /// wraps round nor jumps to another column.
    /// </summary>
    [Theory]
    [InlineData("BrightnessMinus", InputActions.NavigateRight, "BrightnessPlus")]
    [InlineData("InvertLookToggle", InputActions.NavigateLeft, "FullscreenToggle")]
    [InlineData("InvertLookToggle", InputActions.NavigateUp, "FieldOfViewMinus")]
    [InlineData("Controls", InputActions.NavigateUp, "FullscreenToggle")]
    [InlineData("sBack", InputActions.NavigateRight, "MainMenu")]
    [InlineData("sPlus", InputActions.NavigateUp, "sPlus")]
    public void An_arrow_steps_to_the_nearest_button_that_way_keeping_to_its_row_or_column(string from, string arrow, string to)
    {
        var game = FrontendHost.InLevel();
        game.Spawn("UI/PanelSetup");
        game.Step();
        Press(game, InputActions.NavigateNext);
        // The first press shows the focus and up to 30 more look for the starting button; the
        // limit ends the search if the name is never met.
        for (int i = 0; i < 30 && Focused(game) != from; i++) Press(game, InputActions.NavigateNext);
        Press(game, arrow);
        Assert.Equal(to, Focused(game));
    }

    [Fact]
    public void The_selection_screens_are_walked_with_the_keys_alone()
    {
        var game = MenuPastItsIntro();
        // Down shows the focus and Submit presses it, so the pair opens whichever entry is focused
        // first; the half second after it lets the next screen come up.
        Press(game, InputActions.NavigateDown, InputActions.Submit);
        game.StepSeconds(0.5f);
        Assert.Equal(ChaptersScene.Name, game.Scene.Name);

        Press(game, InputActions.NavigateDown, InputActions.Submit);
        game.StepSeconds(0.5f);
        Assert.Equal(SelectModeScene.Name, game.Scene.Name);

        // The modes lie in a row: the focus steps along them and Enter chooses one.
        var seen = new List<string?>();
        // Down has to step along the row although the modes lie side by side. Three different
        // names in four presses are enough, which leaves room for a wrap.
        for (int i = 0; i < 4; i++)
        {
            Press(game, InputActions.NavigateDown);
            seen.Add(Focused(game));
        }
        Assert.True(seen.Distinct().Count() >= 3, string.Join(", ", seen));
    }
}
