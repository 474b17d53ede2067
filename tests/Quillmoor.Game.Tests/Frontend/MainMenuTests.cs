/*
 * Tests the main menu from its timed intro to its buttons and its connection probe. Each test
 * starts a front-end host at the menu, sets any globals before the first frame reads them, then
 * steps or clicks and looks at the scene, the opened pages and the advertising state. The visit
 * counter MainMenuLoadCols decides whether the intro hides the buttons, and MenuWithButtons
 * presets it to get past the intro. The probe's outcome sets _StateInternet, the sign before the
 * version label and whether the advertising scheduler exists.
 */
using System.Numerics;
using Quillmoor.Engine.Input;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Tests.Frontend;

public sealed class MainMenuTests
{
    [Fact]
    public void The_first_visit_hides_the_buttons_for_7_s_and_a_later_visit_shows_them_at_once()
    {
        var game = FrontendHost.Start(MainMenuScene.Name);
        game.Step();
        Assert.Null(game.Scene.Find("PanelMain"));

        // The two steps bracket the 7 s intro: hidden after 6.9 s, shown by 7.05 s.
        game.StepSeconds(6.9f);
        Assert.Null(game.Scene.Find("PanelMain"));
        game.StepSeconds(0.15f);
        Assert.NotNull(game.Scene.Find("PanelMain"));

        game.Load(ChaptersScene.Name);
        game.Load(MainMenuScene.Name);
        game.Step();
        Assert.NotNull(game.Scene.Find("PanelMain"));
        // The counter rises by one with each menu visit, and it survives the trip through the
        // chapter list because it is static.
        Assert.Equal(2, VariblesGlobal.MainMenuLoadCols);
    }

    // The catcher takes that first click wherever it lands, even on the hidden Start button,
    // so it shows the menu and does not act; the next click works the menu.
    [Theory]
    [InlineData("a click on the hidden Start button")]
    [InlineData("a click on the yard")]
    [InlineData("a key")]
    public void A_click_or_a_key_during_the_first_intro_shows_the_buttons_at_once(string how)
    {
        var game = FrontendHost.Start(MainMenuScene.Name);
        game.Step();
        // The button is hidden during the intro, so a plain Find would miss it.
        var start = game.Scene.FindIncludingInactive("btnStart").Single();
        var startPixel = Engine.UI.CanvasLayout.PixelRect(start, 1920, 1080);
        game.StepSeconds(1f);
        Assert.Null(game.Scene.Find("PanelMain"));

        long before = game.Host.Frames;
        switch (how)
        {
            case "a key": game.Host.PressAction(InputActions.AnyKey); break;
            case "a click on the yard": game.Host.TapAt(new Vector2(700, 600), holdSeconds: 0); break;
            // The tap goes to where the hidden button is laid out on a 1920 by 1080 screen, with a
            // fixed point as fallback when layout gives no rectangle.
            default: game.Host.TapAt(startPixel?.Center ?? new Vector2(1510, 480), holdSeconds: 0); break;
        }
        // One or two frames is far short of the 7 s intro, so the input and not the timer must
        // have shown the buttons.
        Assert.InRange(game.Host.Frames - before, 1, 2);
        Assert.NotNull(game.Scene.Find("PanelMain"));
        Assert.Null(game.Scene.Find(MainMenuIntro.SkipName));
        // Still being in the menu proves that the first click did not reach the Start button
        // underneath.
        Assert.Equal(MainMenuScene.Name, game.Scene.Name);

        game.Click("btnStart");
        Assert.Equal(ChaptersScene.Name, game.Scene.Name);
    }

    [Fact]
    public void The_intros_catcher_is_gone_when_the_buttons_show_without_it()
    {
        var game = FrontendHost.Start(MainMenuScene.Name);
        game.Step();
        Assert.NotNull(game.Scene.Find(MainMenuIntro.SkipName));
        game.StepSeconds(7.1f);
        Assert.Null(game.Scene.Find(MainMenuIntro.SkipName));

        game.Load(ChaptersScene.Name);
        game.Load(MainMenuScene.Name);
        game.Step();
        Assert.Null(game.Scene.Find(MainMenuIntro.SkipName));
        // A catcher left over would swallow this click and the shop would not open.
        game.Click("btnShop");
        Assert.NotNull(game.Scene.Find("PanelShop"));
    }

    [Fact]
    public void Opening_labels_the_buttons_from_the_text_table_and_resets_the_intro_skip()
    {
        var game = FrontendHost.Start(MainMenuScene.Name);
        // Set after Start, which resets the globals, and before the first frame, in which the menu
        // reads the language and clears the skip.
        VariblesGlobal.PropuskPromo = 1;
        VariblesGlobal.SelectLanguage = "Russian";
        game.Step();

        Assert.Equal(0, VariblesGlobal.PropuskPromo);
        Assert.Equal("MainMenu", VariblesGlobal.sceneName);
        Assert.Equal(VariblesGlobalText.Text53, game.TextOf("BtnStartText"));
        Assert.Equal(VariblesGlobalText.Text44, game.TextOf("BtnShopText"));
        // Guards the comparison above: if the table had stayed in English, the label could match
        // without any translation.
        Assert.NotEqual("Start", VariblesGlobalText.Text53);
        Assert.Equal("Русский", game.TextOf("BtnLanguageText"));
    }

    /// <summary>
    /// An error status counts as online because the server did answer; only a network failure turns
    /// advertising off.
    /// </summary>
    public static TheoryData<string, bool, int, string, bool> ProbeCases => new()
    {
        // what the probe got, online, _StateInternet, version label, scheduler started
        { "an answer", true, 0, "+ ver. 2.5.1", true },
        { "an error status", true, 0, "+ ver. 2.5.1", true },
        { "a network error", false, 1, "- ver. 2.5.1", false },
    };

    [Theory]
    [MemberData(nameof(ProbeCases))]
    public void The_probe_decides_whether_advertising_runs(string answer, bool online, int stateInternet, string version, bool adsStarted)
    {
        var game = FrontendHost.Start(MainMenuScene.Name, online);
        // Replaces the "ok" that Start scripted, before the first frame sends the probe.
        if (answer == "an error status") game.Http.AnswerStatus(FrontendHost.ProbeAddress, 503);
        game.Step();
        game.StepSeconds(1f);

        Assert.Equal(stateInternet, VariblesGlobal._StateInternet);
        Assert.Equal(version, game.TextOf("TextVersion"));
        // The scheduler object, its static flag and the service's own count must agree, so a
        // scheduler that exists but never initialises the service fails.
        Assert.Equal(adsStarted, game.Scene.Find("_Admob") is not null);
        Assert.Equal(adsStarted, UI_admob.InitAdmob);
        Assert.Equal(adsStarted ? 1 : 0, game.Ads.InitializeCount);
        Assert.Contains(FrontendHost.ProbeAddress, game.Http.Requests);
    }

    [Fact]
    public void A_probe_that_answers_late_gates_advertising_on_the_frame_it_answers()
    {
        var game = FrontendHost.Start(MainMenuScene.Name);
        // The request stays unanswered for 30 polls, so after one frame the label has neither plus
        // nor minus and no scheduler exists.
        game.Http.PollsBeforeDone = 30;
        game.Step();
        Assert.Null(game.Scene.Find("_Admob"));
        Assert.Equal("v. 2.5.1", game.TextOf("TextVersion"));

        game.StepSeconds(0.6f);
        Assert.NotNull(game.Scene.Find("_Admob"));
        Assert.Equal("+ ver. 2.5.1", game.TextOf("TextVersion"));
    }

    public static TheoryData<string, string> PageButtons => new()
    {
        { "RateGame", FrontendSettings.Current.StorePage },
        { "Disqord", FrontendSettings.Current.ChatInvitePage },
        { "_MoreGame", FrontendSettings.Current.OtherGamesPage },
        { "Youtube", FrontendSettings.Current.VideoChannelPage },
        { "Instagram", FrontendSettings.Current.PhotoProfilePage },
    };

    [Theory]
    [MemberData(nameof(PageButtons))]
    public void Page_buttons_open_their_address_and_stay_in_the_menu(string button, string address)
    {
        var game = MenuWithButtons();
        game.Click(button);

        // Comparing the whole list also fails a button that opens its page twice.
        Assert.Equal([address], game.Device.OpenedUrls);
        Assert.Equal(MainMenuScene.Name, game.Scene.Name);
    }

    /// <summary>
    /// The last column counts click sounds: of these three buttons only Start plays one.
    /// </summary>
    [Theory]
    [InlineData("btnStart", "Chapters", 1)]
    [InlineData("ShowPolicy", "Policy", 0)]
    [InlineData("ShowTest", "TestScena", 0)]
    public void Scene_buttons_load_their_scene(string button, string scene, int clicks)
    {
        var game = MenuWithButtons();
        game.Click(button);

        Assert.Equal(scene, game.Scene.Name);
        Assert.Equal(clicks, game.Clicks);
    }

    [Theory]
    [InlineData("btnShop", "PanelShop", 1)]
    [InlineData("btnlanguage", "PanelLanguage", 0)]
    public void Panel_buttons_open_their_panel_on_the_canvas(string button, string panel, int clicks)
    {
        var game = MenuWithButtons();
        game.Click(button);

        var opened = game.Scene.Find(panel);
        Assert.NotNull(opened);
        // The panel must hang directly under the canvas, not under the button that opened it.
        Assert.Equal(game.Scene.FindCanvasObject(), opened.Parent);
        Assert.Equal(clicks, game.Clicks);
    }

    private static FrontendHost MenuWithButtons()
    {
        var game = FrontendHost.Start(MainMenuScene.Name);
        // Makes this count as a second visit, so the buttons show on the first frame and no
        // catcher is there to take the test's first click.
        VariblesGlobal.MainMenuLoadCols = 1;
        game.Step();
        return game;
    }
}
