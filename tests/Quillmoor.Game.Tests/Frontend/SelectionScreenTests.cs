/*
 * Walks the screens from the chapter list through difficulty, character and briefing to the start
 * of a chapter, and checks the slide-in intro that reveals the menu buttons. A test starts one
 * scene through FrontendHost, clicks buttons by name, then compares the static VariblesGlobal
 * fields and the loaded scene with what the click should leave. A value that a screen reads at its
 * start has to be set after Start and before the first Step, which is the order Offline keeps.
 * StartAndWatchLoadingPanel wraps a click whose loading panel exists only briefly, in the screen
 * being left.
 */
using System.Numerics;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Tests.Frontend;

public sealed class SelectionScreenTests
{
    /// <summary>
    /// The number written is not always the button's place in the list: the Helloween button writes
    /// 666, which the briefing cases below map to the scene "halloween".
    /// </summary>
    [Theory]
    [InlineData("btnChapter0", 0)]
    [InlineData("btnChapter1", 1)]
    [InlineData("btnChapter2", 2)]
    [InlineData("btnChapterBonus", 3)]
    [InlineData("_btnChapterSquid", 4)]
    [InlineData("_btnChapterHelloween", 666)]
    public void Each_chapter_button_writes_its_chapter_and_goes_on_to_the_difficulty(string button, int chapter)
    {
        var game = Offline(ChaptersScene.Name);
        game.Click(button);

        Assert.Equal(chapter, VariblesGlobal.SelectChapter);
        Assert.Equal(SelectModeScene.Name, game.Scene.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_chapter_list_asks_for_an_interstitial_only_online(bool online)
    {
        var game = FrontendHost.Start(ChaptersScene.Name);
        // 0 stands for online and 1 for offline. It is set before the first Step so that the
        // chapter list already sees it when it decides about the ad.
        VariblesGlobal._StateInternet = online ? 0 : 1;
        game.Step();

        var canvas = game.Scene.FindCanvasObject();
        Assert.Same(canvas, VariblesGlobal._Canvas);
        Assert.True(VariblesGlobal.PauseGame);
        Assert.Equal(VariblesGlobalText.Text54, game.TextOf("TextSelectChapter"));
        Assert.Equal(online, VariblesGlobal.ShowADinter);
        // Flag and cover have to agree: online, one step sets ShowADinter and hangs the cover on
        // the canvas; offline, the flag stays false and no cover is found.
        var cover = game.Scene.Find(AdRequests.LoadingAdPanel);
        Assert.Equal(online, cover is not null);
        if (online) Assert.Same(canvas, cover!.Parent);
    }

    [Fact]
    public void The_difficulty_screen_opens_on_Classic_with_one_click_and_labels_from_the_table()
    {
        var game = Offline(SelectModeScene.Name);

        Assert.Equal(1, VariblesGlobal.GameMode);
        Assert.Equal(1, game.Clicks);
        // The pictures come in the order of GameMode.Boxes, not of the mode numbers: Classic is
        // mode 1 but its tick is the third entry.
        Assert.Equal(["ImgUnCheck", "ImgUnCheck", "ImgCheck", "ImgUnCheck"], BoxPictures(game));
        foreach (var (label, text) in new[] { ("TextMode", VariblesGlobalText.Text55), ("TextVeryEasy", VariblesGlobalText.Text56),
                     ("BtnStartText", VariblesGlobalText.Text53), ("TextEasy", VariblesGlobalText.Text57),
                     ("TextClassic", VariblesGlobalText.Text58), ("TextHard", VariblesGlobalText.Text59) })
            Assert.Equal(text, game.TextOf(label));
    }

    /// <summary>
    /// The mode numbers do not follow the difficulty: Easy is 3, while Classic is 1 and Hard is 2.
    /// Code that compares modes by size would therefore order them wrongly.
    /// </summary>
    [Theory]
    [InlineData("SelectVeryEasy", 0, "VeryEasy")]
    [InlineData("SelectEasy", 3, "Easy")]
    [InlineData("SelectClassic", 1, "Classic")]
    [InlineData("SelectHard", 2, "Hard")]
    public void Choosing_a_difficulty_ticks_only_its_box_and_the_start_keeps_it(string button, int mode, string box)
    {
        var game = Offline(SelectModeScene.Name);
        game.Click(button);

        Assert.Equal(mode, VariblesGlobal.GameMode);
        // Opening the screen already counted one click, so the choice brings the total to 2.
        Assert.Equal(2, game.Clicks);
        // Picks the box names whose picture at the same index is the tick. Comparing the whole
        // result with a single name also fails when the earlier Classic tick is left standing.
        var ticked = GameMode.Boxes.Where((_, i) => BoxPictures(game)[i] == "ImgCheck");
        Assert.Equal([box], ticked);

        StartAndWatchLoadingPanel(game, "StartGame", out bool panelDrawn);
        Assert.True(panelDrawn);
        Assert.Equal(SelectCharacterScene.Name, game.Scene.Name);
        Assert.Equal(mode, VariblesGlobal.GameMode);
    }

    [Fact]
    public void Leaving_the_difficulty_screen_without_a_choice_keeps_Classic()
    {
        var game = Offline(SelectModeScene.Name);
        // Plants Easy's 3 and enters the screen again. Opening it puts Classic's 1 back, so an
        // earlier choice does not survive a new visit even when StartGame is clicked straight
        // away.
        VariblesGlobal.GameMode = 3;
        game.Load(SelectModeScene.Name);
        game.Click("StartGame");

        Assert.Equal(1, VariblesGlobal.GameMode);
    }

    [Theory]
    [InlineData("SelectGranny", 1)]
    [InlineData("SelectGrandPa", 2)]
    public void The_character_screen_writes_the_choice_and_opens_the_briefing(string button, int character)
    {
        var game = Offline(SelectCharacterScene.Name);
        Assert.Equal(VariblesGlobalText.Text60, game.TextOf("TextCharacter"));
        Assert.Equal(VariblesGlobalText.Text61, game.TextOf("PaSkill1"));
        Assert.Equal(VariblesGlobalText.Text66, game.TextOf("MaSkill3"));

        StartAndWatchLoadingPanel(game, button, out bool panelDrawn);

        Assert.True(panelDrawn);
        Assert.Equal(character, VariblesGlobal.SelectCharacter);
        Assert.Equal(PreLoadGameScene.Name, game.Scene.Name);
    }

    /// <summary>
    /// Holds text keys instead of texts, so the test looks the words up in the table only after its
    /// scene has started. Chapters 2, 3 and 4 share the keys 131 and 132 and differ only in the
    /// scene they load.
    /// </summary>
    public static TheoryData<int, string, int, int> Briefings => new()
    {
        // chapter, scene it loads, mission text keys
        { 0, "Game0", 68, 70 },
        { 1, "Game1", 110, 111 },
        { 2, "Game2", 131, 132 },
        { 3, "GameBonus", 131, 132 },
        { 4, "GameSquid", 131, 132 },
        { 666, "halloween", 145, 146 },
    };

    [Theory]
    [MemberData(nameof(Briefings))]
    public void The_briefing_shows_the_chapter_missions_and_starts_the_chapter(int chapter, string scene, int mainKey, int extraKey)
    {
        // The chapter goes in through the callback because the briefing picks its mission texts
        // during the first step; set later, it would leave the texts of another chapter on screen.
        var game = Offline(PreLoadGameScene.Name, () => VariblesGlobal.SelectChapter = chapter);

        Assert.Equal(VariblesGlobalText.Get(mainKey), game.TextOf("TextDesk"));
        Assert.Equal(VariblesGlobalText.Get(extraKey), game.TextOf("TextDesk2"));
        Assert.Equal(VariblesGlobalText.Text67, game.TextOf("TextTask"));
        Assert.Equal(VariblesGlobalText.Text69, game.TextOf("TextTask2"));

        StartAndWatchLoadingPanel(game, "StartGame", out bool panelDrawn);
        Assert.True(panelDrawn);
        Assert.Equal(scene, game.Scene.Name);
    }

    [Fact]
    public void A_briefing_for_an_unknown_chapter_keeps_its_texts_and_loads_nothing()
    {
        // Starts the host directly instead of through Offline, whose callback gets no host and so
        // could not reach the label that has to be changed before the first step.
        var game = FrontendHost.Start(PreLoadGameScene.Name, online: false);
        VariblesGlobal.SelectChapter = 7;
        game.Scene.Find("TextDesk")!.Get<UiText>()!.Text = "as built";
        game.Step();
        game.Click("StartGame");
        // Extra frames give a delayed scene load the time to show itself before the scene name is
        // checked.
        game.Step(3);

        Assert.Equal("as built", game.TextOf("TextDesk"));
        Assert.Equal(PreLoadGameScene.Name, game.Scene.Name);
        Assert.Null(game.Scene.Find("PanelLoad"));
    }

    [Fact]
    public void The_slide_in_intro_brings_both_pictures_to_rest_and_shows_the_buttons_by_7_s_on_the_first_visit_only()
    {
        // The scene is registered before loading, since Start can only open "SlideIn" once the
        // project knows that name.
        var game = FrontendHost.Start("SlideIn", beforeLoad: p => p.Scenes.Add("SlideIn", SlideInScene));
        game.Step();
        var ma = game.Scene.Find("ImageMa")!.Rect!;
        var pa = game.Scene.Find("ImagePa")!.Rect!;
        // Half the screen width out, less the first frame's step of 1920 / 6 × 0.5 px/s.
        float firstStep = 160f / 60f;
        // With 60 frames a second the first step is 160 / 60 ≈ 2.67 px, so the right picture
        // stands at about 1257.33 and the left one mirrors it at -1257.33.
        Assert.Equal(300f + 960f - firstStep, ma.AnchoredPosition.X, 0.01f);
        Assert.Equal(-300f - 960f + firstStep, pa.AnchoredPosition.X, 0.01f);
        Assert.Null(game.Scene.Find("PanelMain"));

        // One frame plus 6.95 s is about 6.97 s, just short of the 7 s mark; the next 0.1 s passes
        // it, which pins the moment from both sides.
        game.StepSeconds(6.95f);
        Assert.Null(game.Scene.Find("PanelMain"));
        game.StepSeconds(0.1f);
        Assert.NotNull(game.Scene.Find("PanelMain"));

        game.StepSeconds(2f);
        // The 960 px take 6 s at 160 px/s, so both pictures have arrived by now. The range allows
        // one frame's step short of the rest position but no overshoot.
        Assert.InRange(ma.AnchoredPosition.X, 300f - 160f / 60f, 300f);
        Assert.InRange(pa.AnchoredPosition.X, -300f, -300f + 160f / 60f);
        Assert.Equal(2, game.Scene.Find("Intro")!.Get<MainImg>()!.state);

        // Loading the scene again within the same run counts as a second visit, so the buttons are
        // there after a single step instead of after 7 s.
        game.Load("SlideIn");
        game.Step();
        Assert.NotNull(game.Scene.Find("PanelMain"));
    }

    [Fact]
    public void A_key_during_the_slide_in_shows_the_buttons_at_once_and_the_pictures_still_come_in()
    {
        var game = FrontendHost.Start("SlideIn", beforeLoad: p => p.Scenes.Add("SlideIn", SlideInScene));
        game.Step();
        game.StepSeconds(1f);
        game.Host.PressAction(InputActions.AnyKey);
        Assert.NotNull(game.Scene.Find("PanelMain"));

        var ma = game.Scene.Find("ImageMa")!.Rect!;
        // After about 1 s the picture has covered some 163 of its 960 px and stands near 1097,
        // well above 900. A key that also ended the slide would put it at 300.
        Assert.True(ma.AnchoredPosition.X > 300f + 600f, "Granny's picture jumped to rest");
        game.StepSeconds(6f);
        Assert.InRange(ma.AnchoredPosition.X, 300f - 160f / 60f, 300f);
    }

    /// <summary>
    /// Builds the least the intro needs: a canvas with the button panel and two pictures, a
    /// LoadSave object and the skip control. The offsets 300 and -300 given here are the rest
    /// positions that the tests measure against.
    /// </summary>
    private static void SlideInScene(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas").With(new Canvas());
        canvas.AddChild("PanelMain").UiFill();
        canvas.AddChild("ImageMa").Ui(0.5f, 0.5f, 400, 600, 300, 0).Add(new UiImage());
        canvas.AddChild("ImagePa").Ui(0.5f, 0.5f, 400, 600, -300, 0).Add(new UiImage());
        scene.CreateObject("##LoadSave").Add(new LoadSave());
        MainMenuIntro.AddSkip(canvas, scene.CreateObject("Intro").Add(new MainImg()));
    }

    /// <summary>
    /// Starts a scene offline and runs its first step, so labels and defaults are in place on
    /// return. The optional callback runs just before that step, for statics the screen reads as it
    /// starts.
    /// </summary>
    private static FrontendHost Offline(string scene, Action? before = null)
    {
        var game = FrontendHost.Start(scene, online: false);
        VariblesGlobal._StateInternet = 1;
        before?.Invoke();
        game.Step();
        return game;
    }

    /// <summary>
    /// A missing box, image or sprite gives an empty string, so the array keeps one entry per box
    /// and a gap shows up as a failed comparison instead of an exception.
    /// </summary>
    private static string[] BoxPictures(FrontendHost game) =>
        GameMode.Boxes.Select(b => game.Scene.Find(b)?.Get<UiImage>()?.Sprite ?? "").ToArray();

    /// <summary>Clicks and records whether the loading panel was drawn in the screen being left.</summary>
    private static void StartAndWatchLoadingPanel(FrontendHost game, string button, out bool panelDrawn)
    {
        // A lambda cannot capture an out parameter, so the hook writes to this local and the
        // result is copied out at the end.
        bool drawn = false;
        string leaving = game.Scene.Name;
        // Looks at each drawn frame, because the panel is gone once the next scene has loaded. The
        // name check ignores frames of the new scene, and the or-assignment keeps an early
        // sighting when later frames lack the panel.
        game.Host.Platform.Draw = scene => drawn |= scene.Name == leaving && scene.Find("PanelLoad") is { Parent.Name: "Canvas" };
        game.Click(button);
        game.Step();
        game.Host.Platform.Draw = null;
        panelDrawn = drawn;
    }
}
