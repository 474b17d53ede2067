/*
 * Checks the panels that open over a level or a closing scene, along with the screen fades and a
 * pulsing icon. Most tests spawn a template, step once so it starts up, click a button by name and
 * then look at what is left in the scene. VariblesGlobal is shared static state: its
 * BlockScreebObjM is 1 while one of these panels is open and must be 0 again once it has closed.
 * Tests set the other fields they depend on after the host has started and before the panel is
 * spawned.
 */
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Frontend;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Tests.Frontend;

public sealed class PanelTests
{
    /// <summary>
    /// The start value is made good before the step: NaN counts as 0.4, infinity as 3 and -3 as
    /// 0.05, so infinity less a step gives 2.95. The result is then rounded and held in range:
    /// 1.234 + 0.05 = 1.284 gives 1.28, and 0.08 - 0.05 = 0.03 gives 0.05.
    /// </summary>
    [Theory]
    [InlineData(0.4f, "sPlus", 0.45f, "0.45")]
    [InlineData(0.4f, "sMinus", 0.35f, "0.35")]
    [InlineData(2.98f, "sPlus", 3f, "3")]
    [InlineData(3f, "sPlus", 3f, "3")]
    [InlineData(0.05f, "sMinus", 0.05f, "0.05")]
    [InlineData(0.08f, "sMinus", 0.05f, "0.05")]
    [InlineData(1.234f, "sPlus", 1.28f, "1.28")]
    [InlineData(float.NaN, "sPlus", 0.45f, "0.45")]
    [InlineData(float.NaN, "sMinus", 0.35f, "0.35")]
    [InlineData(3e38f, "sPlus", 3f, "3")]
    [InlineData(float.PositiveInfinity, "sMinus", 2.95f, "2.95")]
    [InlineData(-3f, "sMinus", 0.05f, "0.05")]
    [InlineData(-3f, "sPlus", 0.1f, "0.1")]
    public void Sensitivity_moves_in_steps_of_0_05_rounded_to_2_decimals_within_0_05_and_3(float start, string button, float expected, string shown)
    {
        var game = FrontendHost.InLevel();
        // Set before the panel is spawned, so the panel opens on this value.
        VariblesGlobal.Sensitivity = start;
        game.Spawn("UI/PanelSetup");
        game.Step();

        game.Click(button);

        Assert.Equal(expected, VariblesGlobal.Sensitivity);
        Assert.Equal(shown, game.TextOf("SensitivityValue"));
    }

    [Fact]
    public void Settings_back_saves_on_the_device_only_and_main_menu_saves_with_the_cloud_copy()
    {
        var game = FrontendHost.InLevel();
        // The server holds no copy for this device yet, so the save uploads straight away.
        game.Http.Answer(SaveSettings.ServerBase + "/quillmoor2/get.php", "############");
        game.Spawn("UI/PanelSetup");
        game.Step();
        Assert.Equal(1, VariblesGlobal.BlockScreebObjM);
        game.Click("sPlus");
        // Starting the level may already have sent requests, so only those beyond this count are
        // judged.
        int requestsBefore = game.Http.Requests.Count;

        game.Click("sBack");
        // One step up from the default 0.4; the unchanged request count below shows that the back
        // button saved without going to the server.
        Assert.Equal(0.45f, game.Store.GetFloat("Sensitivity"));
        Assert.Equal(requestsBefore, game.Http.Requests.Count);
        Assert.Equal(0, VariblesGlobal.BlockScreebObjM);
        Assert.Null(game.Scene.Find("PanelSetup"));

        game.Spawn("UI/PanelSetup");
        game.Step();
        game.Click("sPlus");
        VariblesGlobal.ShowADinter = false;
        bool coverDrawn = false;
        // The cover goes away with the level during the click itself, so looking for it afterwards
        // would find nothing. The draw hook sees each frame as it is drawn and remembers whether
        // the cover was in one.
        game.Host.Platform.Draw = s => coverDrawn |= s.Name == FrontendHost.Level && s.Find(AdRequests.LoadingAdPanel) is not null;
        game.Click("MainMenu");

        Assert.True(coverDrawn);
        Assert.False(VariblesGlobal.ShowADinter);
        Assert.Equal(0.5f, game.Store.GetFloat("Sensitivity"));
        // Skipping the earlier requests ties the upload to the MainMenu button.
        Assert.Contains(game.Http.Requests.Skip(requestsBefore), r => r.Contains("/quillmoor2/set.php"));
        Assert.Equal(0, VariblesGlobal.BlockScreebObjM);
        Assert.Equal(MainMenuScene.Name, game.Scene.Name);
    }

    [Fact]
    public void Volume_and_fullscreen_live_in_their_own_store_keys_outside_the_save_record()
    {
        var game = FrontendHost.InLevel();
        game.Spawn("UI/PanelSetup");
        game.Step();
        Assert.Equal("100 %", game.TextOf("VolumeValue"));

        game.Click("VolumePlus");
        // A press at the top changes nothing, so the three presses down that follow start from 1
        // and end at 0.7.
        Assert.Equal(1f, PlayerPreferences.MasterVolume(game.Store));
        for (int i = 0; i < 3; i++) game.Click("VolumeMinus");
        game.Click("FullscreenToggle");

        Assert.Equal(0.7f, game.Store.GetFloat(PlayerPreferences.MasterVolumeKey));
        Assert.Equal("70 %", game.TextOf("VolumeValue"));
        Assert.Equal(1, game.Store.GetInt(PlayerPreferences.FullscreenKey));
        Assert.Equal("ImgCheck", game.Scene.Find("FullscreenValue")!.Get<UiImage>()!.Sprite);
        // Seven of these presses bring 0.7 down to 0; the other five check that it stays there.
        for (int i = 0; i < 12; i++) game.Click("VolumeMinus");
        Assert.Equal(0f, PlayerPreferences.MasterVolume(game.Store));
        Assert.DoesNotContain(game.Store.Keys, k => k is "IDSave" or "Money" or "Sensitivity");
    }

    [Fact]
    public void The_phone_calls_the_shop_which_takes_over_the_screen_block()
    {
        var game = FrontendHost.InLevel("Game1");
        game.Spawn("UI/PanelPhone");
        game.Step();
        Assert.Equal(VariblesGlobalText.Text38, game.TextOf("PanelPhoneText"));
        Assert.Equal(VariblesGlobalText.Text40, game.TextOf("PanelPhoneShop"));

        game.Click("callShop");
        // One click closes the phone and opens the shop. The block must read 1 afterwards: 0 would
        // free the level behind the shop, and 2 would outlast the single close below.
        Assert.Null(game.Scene.Find("PanelPhone"));
        Assert.NotNull(game.Scene.Find("PanelShop"));
        Assert.Equal(1, VariblesGlobal.BlockScreebObjM);

        game.Click("sBack");
        Assert.Equal(0, VariblesGlobal.BlockScreebObjM);
    }

    [Fact]
    public void In_the_Halloween_chapter_the_shop_is_closed_and_the_phone_stays_open()
    {
        var game = FrontendHost.InLevel("halloween");
        game.Spawn("UI/PanelPhone");
        game.Step();

        game.Click("callShop");

        Assert.Equal(VariblesGlobalText.Text147, game.MessageOnScreen());
        // Compared in screen pixels, since the message and the phone's parts are laid out
        // separately. The phone stays in use after the answer, so its text and every button must
        // remain uncovered.
        var box = Pixels(game, game.Scene.Find(InfoBox.ObjectName)!);
        foreach (var clear in new[] { "PanelPhoneText", "callShop", "callPolice", "callSon", "sBack" })
            Assert.False(Overlaps(box, Pixels(game, game.Scene.Find(clear)!)), $"the answer {box} lies over \"{clear}\"");
        Assert.NotNull(game.Scene.Find("PanelPhone"));
        Assert.Null(game.Scene.Find("PanelShop"));
        // The phone was never closed, so its block must still stand.
        Assert.Equal(1, VariblesGlobal.BlockScreebObjM);
    }

    /// <summary>
    /// Only the call to the police leaves a message; null means that none may be on screen.
    /// </summary>
    [Theory]
    [InlineData("callPolice", "Text81")]
    [InlineData("callSon", null)]
    [InlineData("sBack", null)]
    public void The_other_calls_close_the_phone(string button, string? messageKey)
    {
        var game = FrontendHost.InLevel();
        game.Spawn("UI/PanelPhone");
        game.Step();

        game.Click(button);

        Assert.Null(game.Scene.Find("PanelPhone"));
        Assert.Equal(0, VariblesGlobal.BlockScreebObjM);
        // An attribute accepts only constants, so the case carries the text's name and it is
        // looked up here.
        Assert.Equal(messageKey is null ? null : ShopTests.TextByName(messageKey), game.MessageOnScreen());
    }

    /// <summary>
    /// Chapters 3 and 4 share one pair of texts, while 0 and 666 have their own.
    /// </summary>
    [Theory]
    [InlineData(0, 68, 70)]
    [InlineData(3, 131, 132)]
    [InlineData(4, 131, 132)]
    [InlineData(666, 145, 146)]
    public void The_task_panel_shows_the_chapter_missions_and_closes(int chapter, int mainKey, int extraKey)
    {
        var game = FrontendHost.InLevel();
        // The chapter has to be chosen before the panel starts, because the panel takes its texts
        // from it.
        VariblesGlobal.SelectChapter = chapter;
        game.Spawn("UI/PanelTaskGame");
        game.Step();

        Assert.Equal(1, VariblesGlobal.BlockScreebObjM);
        Assert.Equal(VariblesGlobalText.Get(mainKey), game.TextOf("TextDesk"));
        Assert.Equal(VariblesGlobalText.Get(extraKey), game.TextOf("TextDesk2"));
        // The button goes back to the game: "Resume", not the briefing's "Start".
        Assert.Equal(VariblesGlobalText.Text51, game.TextOf("BtnStartText"));

        game.Click("sBack");
        Assert.Null(game.Scene.Find("PanelTaskGame"));
        Assert.Equal(0, VariblesGlobal.BlockScreebObjM);
    }

    /// <summary>
    /// Four openings are tried. With time left on the timer nothing shows; at 0 and at -5 an
    /// interstitial is raised; the fourth finds the timer run out as well, but two have been shown
    /// already.
    /// </summary>
    [Theory]
    [InlineData("UI/PanelShop", "sBack")]
    [InlineData("UI/PanelTaskGame", "sBack")]
    public void The_shop_and_task_panel_raise_at_most_two_interstitials_a_run_300_s_of_level_time_apart(string panel, string close)
    {
        var game = FrontendHost.InLevel();
        game.StepSeconds(10.1f); // the level start's own loading-ad cover closes by its limit
        VariblesGlobal.ShowADinter = false;

        var shown = new List<bool>();
        foreach (float adTimeLeft in new[] { 12f, 0f, -5f, 0f })
        {
            // Taking the smaller value means the test only ever brings the timer forward. In the
            // last round the timer already stands below 0, so the 0 given there does not raise it.
            VariblesGlobal.AdTimeLeft = Math.Min(adTimeLeft, VariblesGlobal.AdTimeLeft);
            game.Spawn(panel);
            game.Step();
            shown.Add(game.Scene.Find(AdRequests.LoadingAdPanel) is not null);
            game.Click(close);
            // Long enough for the cover to close by its limit, so the next round can't mistake an
            // old cover for a new one.
            game.StepSeconds(10.1f);
            if (shown[^1]) VariblesGlobal.AdTimeLeft = -1f; // as if the next 300 s of level time had passed
        }

        Assert.Equal([false, true, true, false], shown);
        // The count stops at two, although the timer had run out for a third.
        Assert.Equal(2f, VariblesGlobal.AdTimeCols);
    }

    [Fact]
    public void Offline_the_ad_rule_still_counts_but_no_loading_ad_panel_appears()
    {
        var game = FrontendHost.InLevel(online: false);
        // The timer has run out, so opening the panel is due to trigger the rule.
        VariblesGlobal.AdTimeLeft = 0;
        game.Spawn("UI/PanelTaskGame");
        game.Step();

        Assert.Null(game.Scene.Find(AdRequests.LoadingAdPanel));
        Assert.False(VariblesGlobal.ShowADinter);
        Assert.Equal(1f, VariblesGlobal.AdTimeCols);
        // The rule set the timer back to 300 and the single step has already taken 1/60 s off it.
        Assert.Equal(300f - 1f / 60f, VariblesGlobal.AdTimeLeft, 0.001f);
    }

    /// <summary>
    /// Each closing scene is named after its chapter with Win added, and the panel must pick it by
    /// the scene being played.
    /// </summary>
    [Theory]
    [InlineData("Game0", "Game0Win")]
    [InlineData("Game1", "Game1Win")]
    [InlineData("Game2", "Game2Win")]
    [InlineData("GameBonus", "GameBonusWin")]
    public void The_victory_button_loads_the_closing_scene_of_the_chapter_being_played(string chapter, string winScene)
    {
        var game = FrontendHost.Start(chapter, online: false);
        VariblesGlobal._StateInternet = 1;
        game.Step();
        game.Spawn("UI/PanelEndDop");
        game.Step();
        Assert.Equal(VariblesGlobalText.Text52, game.TextOf("TextEndDop"));
        Assert.Equal(VariblesGlobalText.Text47, game.TextOf("BtnWinText"));

        game.Click("ButtonVictory");

        Assert.Equal(winScene, game.Scene.Name);
        Assert.Equal(0, VariblesGlobal.BlockScreebObjM);
    }

    /// <summary>
    /// The other way out of the same panel: it closes without loading a scene and lifts the block,
    /// so play can go on.
    /// </summary>
    [Fact]
    public void Resuming_after_the_main_task_closes_the_panel_and_the_chapter_goes_on()
    {
        var game = FrontendHost.InLevel("Game0", online: false);
        game.Spawn("UI/PanelEndDop");
        game.Step();

        game.Click("ButtonClose");

        Assert.Null(game.Scene.Find("PanelEndDop"));
        Assert.Equal(FrontendHost.Level, game.Scene.Name);
        Assert.Equal(0, VariblesGlobal.BlockScreebObjM);
    }

    [Theory]
    [InlineData("bbbRestart", "Game2")]
    [InlineData("bbbMainMenu", "MainMenu")]
    public void Game_over_restarts_the_same_chapter_with_every_choice_kept_or_goes_to_the_menu(string button, string next)
    {
        var game = FrontendHost.Start("Game2", online: false);
        VariblesGlobal._StateInternet = 1;
        game.Step();
        (VariblesGlobal.SelectChapter, VariblesGlobal.GameMode, VariblesGlobal.SelectCharacter) = (2, 2, 1);
        // The three choices are in place before the panel opens and are compared after the next
        // scene has loaded, so neither the panel nor the scene change may reset them.
        game.Spawn("UI/GameOver");
        game.Step();
        Assert.Equal(VariblesGlobalText.Text50, game.TextOf("GameOverRestartText"));

        game.Click(button);
        game.Step();

        Assert.Equal(next, game.Scene.Name);
        Assert.Equal((2, 2, 1), (VariblesGlobal.SelectChapter, VariblesGlobal.GameMode, VariblesGlobal.SelectCharacter));
        Assert.Equal(0, VariblesGlobal.BlockScreebObjM);
    }

    [Fact]
    public void The_win_panel_rates_the_game_and_leads_back_to_the_menu_behind_the_loading_panel()
    {
        var game = FrontendHost.Start("Game0Win", online: false);
        game.Step();
        game.Spawn("UI/PanelWin");
        game.Step();
        Assert.Equal(VariblesGlobalText.Text47, game.TextOf("PanelWinText"));
        Assert.Equal(VariblesGlobalText.Text49, game.TextOf("RateText"));

        game.Click("ButtonRateGame");
        Assert.Equal([FrontendSettings.Current.StorePage], game.Device.OpenedUrls);

        bool panelDrawn = false;
        // The loading panel disappears with the closing scene before the click returns, so it has
        // to be caught while frames are drawn.
        game.Host.Platform.Draw = s => panelDrawn |= s.Name == "Game0Win" && s.Find("PanelLoad") is not null;
        game.Click("ButtonMainMenu");
        Assert.True(panelDrawn);
        Assert.Equal(MainMenuScene.Name, game.Scene.Name);
    }

    [Theory]
    [InlineData("UI/PanelPhone")]
    [InlineData("UI/PanelSetup")]
    [InlineData("UI/PanelTaskGame")]
    [InlineData("UI/PanelShop")]
    public void The_back_key_closes_the_panel_in_front(string template)
    {
        var game = FrontendHost.InLevel(online: false);
        // The object itself is kept, so the check below asks whether this very panel is gone,
        // whatever its name.
        var panel = game.Spawn(template);
        game.Step();

        // The block must be lifted here too: closing by key has to clean up just as the panel's
        // own button does.
        game.Host.PressAction(UiTheme.BackKey);

        Assert.False(panel.Exists);
        Assert.Equal(0, VariblesGlobal.BlockScreebObjM);
    }

    [Fact]
    public void An_icon_pulses_for_2_s_growing_first_then_takes_its_size_back()
    {
        var game = FrontendHost.InLevel(online: false);
        var icon = game.Scene.FindCanvasObject()!.AddChild("Pulsing").Ui(0.5f, 0.5f, 120, 120);
        var pulse = icon.Add(new ChangeSizeImg());
        game.Step();
        var sizes = new List<float>();
        // At 1/60 s a step, 130 steps last about 2.17 s, just past the pulse's 2 s, so the samples
        // cover the whole pulse and its end.
        for (int i = 0; i < 130; i++)
        {
            game.Step();
            sizes.Add(icon.Rect!.SizeDelta.X);
        }

        // The sixth sample lies above the starting 120, which proves that the icon grows before it
        // shrinks.
        Assert.True(sizes[5] > 120f);
        Assert.InRange(sizes.Max(), 130f, 131.5f);
        Assert.InRange(sizes.Min(), 108.5f, 120f);
        // The pulse removes itself when done, and the size must be exactly 120 again, not merely
        // near it.
        Assert.True(pulse.IsRemoved);
        Assert.Equal(new System.Numerics.Vector2(120, 120), icon.Rect!.SizeDelta);
    }

    /// <summary>
    /// The lifetime is the 3 s fade plus the wait after it: 3 + 1 = 4, or 3 + 4 = 7 when kept.
    /// </summary>
    [Theory]
    [InlineData("UI/PanelBlackWhite", false, 1f, 0f, 4f)]
    [InlineData("UI/PanelBlackWhite", true, 1f, 0f, 7f)]
    [InlineData("UI/PanelWhiteBlack", false, 0f, 1f, 4f)]
    [InlineData("UI/PanelWhiteBlack", true, 0f, 1f, 7f)]
    public void A_fade_runs_its_picture_over_3_s_and_goes_a_second_later_or_four_when_kept(string template, bool keep, float from, float to, float lifetime)
    {
        var game = FrontendHost.InLevel(online: false);
        game.StepSeconds(5f);
        var fade = game.Spawn(template);
        // Set before the first step, so the fade runs under this choice from its beginning.
        fade.Get<ScreenFade>()!._DontDestroy = keep;
        var picture = fade.Get<UiImage>()!;
        game.Step();
        // Alpha may be off by 3 of 255, since the first step may already have moved it a little.
        Assert.InRange(picture.Color.A, Math.Min(from, to) * 255 - 3, Math.Max(from, to) * 255 + 3);
        Assert.Equal((byte)0, picture.Color.R);

        game.StepSeconds(1.5f);
        // Halfway through the 3 s alpha is near 127 in either direction, so one range serves all
        // four cases.
        Assert.InRange(picture.Color.A, 120, 135);
        game.StepSeconds(1.55f);
        // A little over 3 s have passed, so the end value must be exact: 0 or 255.
        Assert.Equal((byte)(to * 255), picture.Color.A);

        // Takes off the 3.05 s and the one step already run, then 0.05 s more, to stop just short
        // of the end. For a lifetime of 4 that is about 0.88 s; the 0.1 s below then crosses the
        // end.
        game.StepSeconds(lifetime - 3.05f - 1f / 60f - 0.05f);
        Assert.True(fade.Exists);
        game.StepSeconds(0.1f);
        Assert.False(fade.Exists);
    }

    /// <summary>
    /// Works from the screen's present size. The object must have a pixel rectangle; one without it
    /// ends the test with an exception.
    /// </summary>
    private static UiRect Pixels(FrontendHost game, SceneObject obj) =>
        CanvasLayout.PixelRect(obj, game.Host.Platform.Screen.Width, game.Host.Platform.Screen.Height)!.Value;

    /// <summary>
    /// Two rectangles overlap when their spans cross on both axes. The comparisons are strict, so
    /// touching edges don't count: spans 0 to 10 and 10 to 20 are apart.
    /// </summary>
    private static bool Overlaps(UiRect a, UiRect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
