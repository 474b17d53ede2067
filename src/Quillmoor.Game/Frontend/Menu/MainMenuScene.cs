/*
 * Assembles the main menu scene from three groups: objects that carry data and behaviour, the yard
 * with its two figures, and the canvas with its buttons. MainMenu handles the button presses,
 * while MainMenuIos decides when the buttons appear and whether advertising starts. The two are
 * joined to the interface by object names, by bound method names and by the references set at the
 * end of Build. Renaming an object here therefore means changing the lookup in those classes too.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content.Icons;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// "MainMenu": Granny by the lantern and Grandpa pacing the yard at night, the buttons on the
/// right. It carries the text table, the save record, the probe intro and the ad scheduler.
/// </summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";

    public static void Build(Scene scene)
    {
        scene.CreateObject("##LoadSave").With(new LoadSave());
        scene.CreateObject("TextTable").With(new VariblesGlobalText());

        MenuBackdrop.Build(scene, new Vector3(0.4f, 1.7f, -5.6f), new Vector3(1.1f, 1.45f, 4f));
        MenuFigures.Granny(scene, "GrandMA", new Vector3(-1.25f, 0, 0.9f), 160f);
        var grandpa = MenuFigures.Grandpa(scene, "GrandPA", new Vector3(-4.5f, 0, 6.2f), 90f);
        // The beat runs at z = 6.3, between the fence at 4.5 and the porch, whose front edge is at
        // 7.9, so he crosses the path without walking through either.
        grandpa.Add(new MenuStroll { From = new Vector3(-4.5f, 0, 6.3f), To = new Vector3(4.8f, 0, 6.3f) });

        var canvas = MenuScreen.Canvas(scene);
        var menu = scene.CreateObject("Menu").With(new MainMenu());
        var intro = scene.CreateObject("MenuIntro").With(new MainMenuIos());

        UiBuild.Label(canvas, "GameTitle", "QUILLMOOR", 132f, 0f, 0f, 1100, 170, 90, 50, UiTheme.Bone, TextAlign.Left, bold: true);
        UiBuild.Image(canvas, "GameTitleRule", UiTheme.Blood, 0f, 0f, 520, 8, 96, 222, corner: 4);
        // Starts empty: MainMenu.Create writes the plain version, and MainMenuIos replaces it with
        // a "+" or "-" form once the probe has answered.
        var version = UiBuild.Label(canvas, "TextVersion", "", UiTheme.SmallSize, 1f, 1f, 420, 50, -36, -24, UiTheme.Ash, TextAlign.Right);

        // MainMenuIntro finds this panel by name and hides it on the first visit. Whatever hangs
        // under it is hidden too, while the title and version, placed directly on the canvas, stay
        // visible.
        var panelMain = canvas.AddChild("PanelMain").UiFill();
        MainButtons(panelMain, menu.Get<MainMenu>()!);
        LinkButtons(panelMain, menu.Get<MainMenu>()!);
        GiftIcon(panelMain);
        // Added after the panel so that the catcher lies in front of it and takes the first click
        // anywhere on the screen.
        MainMenuIntro.AddSkip(canvas, intro.Get<MainMenuIos>()!);

        var admob = scene.CreateObject("_Admob").With(new UI_admob());
        // Stays inactive until the probe reaches the network, when MainMenuIos activates it
        // through _Admob.
        admob.SetActive(false);
        var ios = intro.Get<MainMenuIos>()!;
        ios._Admob = admob;
        ios._TextVersion = version.Get<UiText>();
    }

    private static void MainButtons(SceneObject panelMain, MainMenu menu)
    {
        // The column grows downwards from where its first three buttons always stood.
        var column = panelMain.AddChild("MenuColumn").Ui(1f, 0.5f, 600, 656, -110, 98);
        // Offsets count down from the column's top. Start is 150 tall and the next button begins
        // at 186, leaving 36 between them; each later one adds a button height and a gap.
        UiBuild.Button(column, "btnStart", menu, nameof(MainMenu.btnStart), 0.5f, 0f, 600, 150, 0, 0,
            labelName: "BtnStartText", textSize: 60f);
        UiBuild.Button(column, "btnShop", menu, nameof(MainMenu.btnShop), 0.5f, 0f, 600, UiTheme.ButtonHeight, 0, 186,
            ButtonStyle.Secondary, "BtnShopText");
        UiBuild.Button(column, "btnlanguage", menu, nameof(MainMenu.btnlanguage), 0.5f, 0f, 600, UiTheme.ButtonHeight, 0, 186 + UiTheme.ButtonHeight + UiTheme.Gap,
            ButtonStyle.Secondary, "BtnLanguageText");
        // The back key opens the settings, as a click on this button does.
        UiBuild.Button(column, "btnSettings", menu, nameof(MainMenu.btnSettings), 0.5f, 0f, 600, UiTheme.ButtonHeight, 0, 186 + 2 * (UiTheme.ButtonHeight + UiTheme.Gap),
            ButtonStyle.Secondary, "BtnSettingsText").Get<UiButton>()!.HotKey = UiTheme.BackKey;
    }

    private static void LinkButtons(SceneObject panelMain, MainMenu menu)
    {
        var row = panelMain.AddChild("LinkRow").Ui(0f, 1f, 1300, 110, 90, -40);
        UiBuild.Button(row, "RateGame", menu, nameof(MainMenu.RateGame), 0f, 0.5f, 240, 100, 0, 0,
            ButtonStyle.Quiet, "RateGameText", textSize: UiTheme.BodySize);
        // The rate button is 240 wide, so 264 leaves a space of 24. The links are 110 wide and
        // step by 134, which keeps the same space; the sixth starts at 934 and ends at 1044,
        // within the row's 1300.
        float x = 264;
        foreach (var (op, glyph) in new[]
                 {
                     (nameof(MainMenu._MoreGame), "⊞"), (nameof(MainMenu.Disqord), "✆"), (nameof(MainMenu.Youtube), "▶"),
                     (nameof(MainMenu.Instagram), "◉"), (nameof(MainMenu.ShowPolicy), "§"), (nameof(MainMenu.ShowTest), "⚗"),
                 })
        {
            // The method name also serves as the object name, and with "Text" added as the label's
            // name.
            UiBuild.Button(row, op, menu, op, 0f, 0.5f, 110, 100, x, 0, ButtonStyle.Quiet, op + "Text", glyph, 50f);
            x += 134;
        }
    }

    private static void GiftIcon(SceneObject panelMain)
    {
        var icon = panelMain.AddChild("IcoPresent").Ui(1f, 0f, 150, 150, -60, 56);
        var present = icon.Add(new IcoPresent());
        // A corner radius of 75, half the 150 side, turns the square into a disc.
        icon.Add(new UiImage { Color = new Color32(0, 0, 0, 120), CornerRadius = 75 });
        icon.Add(new UiButton()).Bind(present, nameof(IcoPresent.ShowRewad));
        icon.AddChild("IcoPresentPicture").Ui(0.5f, 0.5f, 104, 104).Add(new UiImage { Sprite = IconNames.Gift, Color = UiTheme.Gold });
    }
}
