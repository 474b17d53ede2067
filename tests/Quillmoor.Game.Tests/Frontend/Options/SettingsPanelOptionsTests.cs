/*
 * Checks the brightness, field of view, look and caption options from three sides: the panel's
 * buttons and labels, the store keys they are written to, and the PlayerPreferences getters that
 * read them back. Panel tests spawn the panel and step once before clicking, while storage tests
 * need no scene and use a store in memory or in a temporary file.
 */
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Tests.Frontend.Options;

public sealed class SettingsPanelOptionsTests
{
    [Fact]
    public void The_panel_writes_every_option_to_its_own_store_key_outside_the_save_record()
    {
        var game = FrontendHost.InLevel();
        game.Spawn("UI/PanelSetup");
        game.Step();
        // Brightness goes from 1 to 1.2 in two steps of 0.1 and the field of view from 65 to 70 in
        // one step of 5. Both toggles start off, so one click stores 1.
        foreach (var button in new[] { "BrightnessPlus", "BrightnessPlus", "FieldOfViewPlus", "InvertLookToggle", "CaptionsToggle" })
            game.Click(button);

        Assert.Equal(("1.2", "70°"), (game.TextOf("BrightnessValue"), game.TextOf("FieldOfViewValue")));
        Assert.Equal("ImgCheck", game.Scene.Find("CaptionsValue")!.Get<UiImage>()!.Sprite);
        Assert.Equal((1.2f, 70, 1, 1), (game.Store.GetFloat(PlayerPreferences.BrightnessKey), game.Store.GetInt(PlayerPreferences.FieldOfViewKey),
            game.Store.GetInt(PlayerPreferences.InvertLookKey), game.Store.GetInt(PlayerPreferences.CaptionsKey)));
        // Options belong to the device, so none may use a key of the save record.
        Assert.DoesNotContain(game.Store.Keys, k => SaveKeys.InRecordOrder.Contains(k));
    }

    [Fact]
    public void Every_option_is_read_back_from_the_store_file_by_the_next_run()
    {
        var dir = Directory.CreateTempSubdirectory("quillmoor-options-");
        try
        {
            string path = Path.Combine(dir.FullName, "store.txt");
            var log = new MemoryLog();
            var first = new FileKeyValueStore(path, log);
            PlayerPreferences.SetBrightness(first, log, 1.7f);
            PlayerPreferences.SetFieldOfView(first, log, 85);
            PlayerPreferences.SetInvertLook(first, log, true);
            PlayerPreferences.SetCaptions(first, log, true);
            Assert.Equal(RebindOutcome.Bound, ControlKeys.Bind(first, log, "Attack", "G", out _));

            // A second store opened on the same path knows only what the file holds, so matching
            // values prove that each setter's write reached the disk.
            var next = new FileKeyValueStore(path, log);
            Assert.Equal((1.7f, 85, true, true, "G"), (PlayerPreferences.Brightness(next), PlayerPreferences.FieldOfView(next),
                PlayerPreferences.InvertLook(next), PlayerPreferences.Captions(next), ControlKeys.KeyOf(next, "Attack")));
        }
        finally { dir.Delete(recursive: true); }
    }

    /// <summary>
    /// Each case presses more often than the range allows. From 1, five presses down reach 0.5 and
    /// the sixth must change nothing; fifteen up reach 2.5. From 65, three presses down reach 50
    /// and seven up reach 100.
    /// </summary>
    [Theory]
    [InlineData("BrightnessMinus", 6, "0.5")]
    [InlineData("BrightnessPlus", 20, "2.5")]
    [InlineData("FieldOfViewMinus", 5, "50°")]
    [InlineData("FieldOfViewPlus", 9, "100°")]
    public void Brightness_and_field_of_view_stop_at_their_ends(string button, int presses, string shown)
    {
        var game = FrontendHost.InLevel();
        game.Spawn("UI/PanelSetup");
        game.Step();
        for (int i = 0; i < presses; i++) game.Click(button);
        Assert.Equal(shown, game.TextOf(button.StartsWith("Brightness") ? "BrightnessValue" : "FieldOfViewValue"));
    }

    [Fact]
    public void The_test_pictures_sign_is_lifted_as_the_finishing_pass_would_lift_it()
    {
        var game = FrontendHost.InLevel();
        game.Spawn("UI/PanelSetup");
        game.Step();
        byte Sign() => game.Scene.Find("BrightnessTestSign")!.Get<UiImage>()!.Color.R;
        byte atOne = Sign();
        // Ten steps of 0.1 take the brightness from 1 to 2, the gamma used in the figures below.
        for (int i = 0; i < 10; i++) game.Click("BrightnessPlus");

        // 0.035 stays near black as drawn (9 of 255) and at gamma 2 comes up to √0.035 (48 of 255).
        Assert.Equal(9, atOne);
        Assert.Equal(48, Sign());
    }

    [Fact]
    public void A_stored_value_out_of_range_or_of_the_wrong_kind_plays_as_the_nearest_good_one()
    {
        // Written past the setters, as a damaged store might hold them. NaN and text give the
        // defaults 1 and 65, a 7 counts as on, and 40 is pulled back to the upper end, 2.5.
        var store = new MemoryKeyValueStore();
        store.SetFloat(PlayerPreferences.BrightnessKey, float.NaN);
        store.SetString(PlayerPreferences.FieldOfViewKey, "wide");
        store.SetInt(PlayerPreferences.CaptionsKey, 7);
        Assert.Equal(1f, PlayerPreferences.Brightness(store));
        Assert.Equal(65, PlayerPreferences.FieldOfView(store));
        Assert.True(PlayerPreferences.Captions(store));
        store.SetFloat(PlayerPreferences.BrightnessKey, 40f);
        Assert.Equal(2.5f, PlayerPreferences.Brightness(store));
    }

    [Fact]
    public void The_main_menu_opens_the_same_settings_without_the_way_back_to_itself()
    {
        var game = FrontendHost.Start(MainMenuScene.Name);
        game.StepSeconds(1f);
        game.Host.PressAction(Engine.Input.InputActions.AnyKey);
        game.Click("btnSettings");
        game.Step();
        Assert.NotNull(game.Scene.Find("PanelSetup"));
        // In a level the panel has a MainMenu button; here the player is already there, so it must
        // be missing.
        Assert.Null(game.Scene.Find("MainMenu"));
        Assert.Equal(VariblesGlobalText.Get(TextKeys.Options.Brightness), game.TextOf("BrightnessLabel"));
        game.Click("sBack");
        Assert.Null(game.Scene.Find("PanelSetup"));
    }
}
