/*
 * Covers the button that skips a chapter's opening and the consent screen with its three panels.
 * The skip tests build a small opening scene whose button is bound to one variant, click it, and
 * check which objects went and whether a fade from black was added. StartOpening prepares that
 * scene offline and gives it a chapter's name only after its first frame. The consent tests start
 * the policy scene and find out which panel is active through Showing, or read the labels of
 * hidden panels through LabelOf.
 */
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Tests.Frontend;

public sealed class IntroSkipAndConsentTests
{
    private const string Opening = "Opening";

    public static TheoryData<string, bool, bool, bool, bool> Variants => new()
    {
        // variant, removes "PanelBlock", removes the V2 blocker and promo, removes "CameraPromo", fades from black
        { "_PropuskPromoV2", false, true, false, true },
        { "_PropuskPromoF", true, false, false, false },
        { "_PropuskPromoGame1", true, false, false, false },
        { "_PropuskPromoGame2", true, false, true, false },
        { "_PropuskPromoHelloween", true, false, true, true },
        { "_PropuskPromoGameBonus", true, false, false, true },
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void Each_skip_variant_ends_the_opening_and_clears_exactly_its_own_objects(string variant, bool block, bool v2, bool cameraPromo, bool fade)
    {
        var game = StartOpening(variant, "Game0");
        Assert.Equal(0, VariblesGlobal.PropuskPromo);
        Assert.Equal(VariblesGlobalText.Text84, game.TextOf("BtnPropuskText"));
        // The level start leaves a fade of its own, so the fades are noted before the click and
        // subtracted afterwards; only what the skip added is counted.
        var levelStartFades = Fades(game);

        game.Click("BtnPropusk");

        Assert.Equal(1, VariblesGlobal.PropuskPromo);
        Assert.False(VariblesGlobal.PauseGame);
        Assert.Null(game.Scene.Find("BtnPropusk"));
        // StartOpening plays Grandpa by default, so the opening's GrandPA goes and GrandMA stays.
        // The Granny test checks the reverse.
        Assert.Null(game.Scene.Find("GrandPA"));
        Assert.NotNull(game.Scene.Find("GrandMA"));
        // Each flag is compared with "the object is gone", so a false flag also proves that the
        // variant left that object alone.
        Assert.Equal(block, game.Scene.Find("PanelBlock") is null);
        Assert.Equal(v2, game.Scene.Find("PanelBlockV2") is null);
        Assert.Equal(v2, game.Scene.Find("Promo") is null);
        Assert.Equal(cameraPromo, game.Scene.Find("CameraPromo") is null);
        var fades = Fades(game).Except(levelStartFades).ToList();
        Assert.Equal(fade ? 1 : 0, fades.Count);
        // A fade parented anywhere but the level's recorded canvas fails here.
        if (fade) Assert.Same(LoadGame._CanvasStatic, fades[0].Parent);
    }

    [Fact]
    public void Playing_Granny_the_skip_takes_away_the_opening_Granny()
    {
        var game = StartOpening("_PropuskPromoF", "Game0", character: SelectCharacter.Granny);
        game.Click("BtnPropusk");

        Assert.Null(game.Scene.Find("GrandMA"));
        Assert.NotNull(game.Scene.Find("GrandPA"));
    }

    [Fact]
    public void The_red_light_game_skips_its_opening_on_the_first_frame_with_the_fade()
    {
        // The bound variant would remove PanelBlock and add no fade. The outcome below is that of
        // _PropuskPromoV2 instead, so here the scene name decides and not the button's variant.
        var game = StartOpening("_PropuskPromoF", "GameSquidRedLine");
        var levelStartFades = Fades(game);
        // StartOpening set the scene name after its own frame, so this is the first frame that
        // runs under it, and no click is made.
        game.Step();

        Assert.Equal(1, VariblesGlobal.PropuskPromo);
        Assert.Null(game.Scene.Find("BtnPropusk"));
        Assert.Null(game.Scene.Find("PanelBlockV2"));
        Assert.Null(game.Scene.Find("Promo"));
        Assert.NotNull(game.Scene.Find("PanelBlock"));
        Assert.Single(Fades(game).Except(levelStartFades));
    }

    [Fact]
    public void The_consent_screen_walks_between_its_three_panels()
    {
        var game = FrontendHost.Start(PolicyScene.Name, online: false);
        game.Step();
        // Showing lists every active panel, so matching a single name also proves that the other
        // two are hidden.
        Assert.Equal("Panel1", Showing(game));

        game.Click("btnShowParntners");
        Assert.Equal("Panel2", Showing(game));
        game.Click("btnPanel2Back");
        Assert.Equal("Panel1", Showing(game));

        game.Click("btnNo");
        Assert.Equal("Panel3", Showing(game));
        // The refusal is stored as soon as "No" is clicked, before anything is agreed on the third
        // panel.
        Assert.Equal(1, VariblesGlobal.AdmobNPA);
        game.Click("btnPanel3Back");
        Assert.Equal("Panel1", Showing(game));

        game.Click("btnPolicyWeb");
        // The page is handed to the device, and the consent screen stays open behind it.
        Assert.Equal([FrontendSettings.Current.PrivacyPolicyPage], game.Device.OpenedUrls);
        Assert.Equal(PolicyScene.Name, game.Scene.Name);
    }

    /// <summary>
    /// The Korean row expects the English wording, which covers a language that the consent screen
    /// has no text for.
    /// </summary>
    [Theory]
    [InlineData("Russian", "Ваши данные — ваш выбор", "Назад")]
    [InlineData("Japanese", "あなたのデータ、あなたの選択", "戻る")]
    [InlineData("Arabic", "بياناتك، اختيارك", "رجوع")]
    [InlineData("Korean", "Your data, your choice", "Back")]
    public void The_consent_screen_speaks_the_chosen_language_on_every_panel(string language, string title, string back)
    {
        // The language is set before the scene loads, yet late enough to survive the state reset
        // at host start.
        var game = FrontendHost.Start(PolicyScene.Name, online: false, beforeLoad: _ => VariblesGlobal.SelectLanguage = language);
        game.Step();
        Assert.Equal(title, LabelOf(game, "Panel1Title").Text);
        // The panels not shown yet were worded too.
        Assert.Equal(back, LabelOf(game, "btnPanel3BackText").Text);
        Assert.Equal(PolicyWording.For(language).PartnersText, LabelOf(game, "Panel2Text").Text);
        Assert.False(game.Log.Contains("no label"));
    }

    /// <summary>
    /// Single throws when the name is missing or used twice, so a wrong label cannot pass
    /// unnoticed. Inactive objects are included because only one panel shows at a time.
    /// </summary>
    private static UiText LabelOf(FrontendHost game, string name) =>
        game.Scene.FindIncludingInactive(name).Single().Get<UiText>()!;

    /// <summary>The fades from black on screen; the level start shows one of its own.</summary>
    private static List<SceneObject> Fades(FrontendHost game) =>
        game.Scene.FindIncludingInactive("PanelBlackWhite").Where(o => o.Exists).ToList();

    /// <summary>
    /// Find skips inactive objects. Two open panels would give "Panel1,Panel2" and none an empty
    /// text, so both fail a comparison with one name.
    /// </summary>
    private static string Showing(FrontendHost game) =>
        string.Join(",", new[] { "Panel1", "Panel2", "Panel3" }.Where(p => game.Scene.Find(p) is not null));

    /// <summary>A chapter opening under a chapter's name: the skip button bound to one variant, and what the variants clear.</summary>
    private static FrontendHost StartOpening(string variant, string sceneName, int character = SelectCharacter.Grandpa)
    {
        // The opening must be registered before the host loads its first scene, because that scene
        // is the opening itself.
        var game = FrontendHost.Start(Opening, online: false, beforeLoad: p => p.Scenes.Add(Opening, s => BuildOpening(s, variant)));
        // No main menu has run its probe here, so the offline outcome is set by hand before the
        // first frame.
        VariblesGlobal._StateInternet = 1;
        VariblesGlobal.SelectCharacter = character;
        game.Step();
        VariblesGlobal.sceneName = sceneName;
        return game;
    }

    /// <summary>
    /// The level fixture comes first because it supplies the canvas that the skip button and
    /// PanelBlockV2 are added to. Only PanelBlockV2 and Promo are handed to the button; the
    /// grandparents and CameraPromo are plain named objects in the scene.
    /// </summary>
    private static void BuildOpening(Scene scene, string variant)
    {
        TestScenes.Level.TestLevelScene.Build(scene);
        var canvas = scene.FindCanvasObject()!;
        foreach (var name in new[] { "GrandMA", "GrandPA", "CameraPromo" }) scene.CreateObject(name);
        var blockV2 = canvas.AddChild("PanelBlockV2").UiFill();
        var promo = scene.CreateObject("Promo");
        PropuskPromoButton.Add(canvas, variant, blockV2, promo);
    }
}
