/*
 * Builds the three closing panels of a chapter in code. Register ties each template path to a
 * builder, which adds the panel's behaviour to the root, asks PanelFrame for a card and then
 * places the content on that card. Buttons receive the behaviour and the name of the method to
 * run. Label names are a contract: PanelWin, for one, looks its texts up by the names given here.
 */
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>The ends of a chapter: "UI/PanelWin", "UI/GameOver" and "UI/PanelEndDop".</summary>
public static class ResultPanelTemplates
{
    public static void Register(Templates templates)
    {
        templates.Add("UI/PanelWin", Win);
        templates.Add("UI/GameOver", GameOver);
        templates.Add("UI/PanelEndDop", EndDop);
    }

    private static void Win(SceneObject root)
    {
        var panel = root.Add(new PanelWin());
        var card = PanelFrame.Create(root, 980, 640);
        PanelFrame.Title(card, "PanelWinText", size: 92f).Get<UiText>()!.Color = UiTheme.Gold;
        Pictograms.Coin(card, "WinCoin", 130, 0.5f, 0f, 0, 170);
        UiBuild.Button(card, "ButtonMainMenu", panel, nameof(PanelWin.ButtonMainMenu), 0.5f, 1f, 420, UiTheme.ButtonHeight, -230, -50,
            labelName: "MainMenuText");
        UiBuild.Button(card, "ButtonRateGame", panel, nameof(PanelWin.ButtonRateGame), 0.5f, 1f, 420, UiTheme.ButtonHeight, 230, -50,
            ButtonStyle.Secondary, "RateText");
    }

    private static void GameOver(SceneObject root)
    {
        var panel = root.Add(new PanelGameOver());
        var card = PanelFrame.Create(root, 1080, 660);
        var siren = Pictograms.Siren(card, "GameOverSiren", 180);
        // Pictograms centre themselves in their parent, so the siren is moved to the top edge
        // here. From 40 down and 180 high it ends at 220, just above the cause label at 240.
        siren.Rect!.Anchor(0.5f, 0f, 180, 180, 0, 40);
        UiBuild.Label(card, PanelGameOver.CauseLabel, "", UiTheme.HeadingSize, 0.5f, 0f, 960, 190, 0, 240, UiTheme.Bone, bold: true);
        UiBuild.Button(card, "bbbMainMenu", panel, nameof(PanelGameOver.bbbMainMenu), 0.5f, 1f, 420, UiTheme.ButtonHeight, -230, -60,
            ButtonStyle.Secondary, "GameOverMainMenuText");
        UiBuild.Button(card, "bbbRestart", panel, nameof(PanelGameOver.bbbRestart), 0.5f, 1f, 420, UiTheme.ButtonHeight, 230, -60,
            labelName: "GameOverRestartText");
    }

    private static void EndDop(SceneObject root)
    {
        var panel = root.Add(new PanelEndDop());
        var card = PanelFrame.Create(root, 1120, 620);
        UiBuild.Label(card, "TextEndDop", "", UiTheme.HeadingSize, 0.5f, 0f, 980, 260, 0, 60);
        // Buttons 460 wide at 250 either side of the middle span -480 to -20 and 20 to 480, which
        // leaves 40 between them.
        UiBuild.Button(card, "ButtonVictory", panel, nameof(PanelEndDop.ButtonVictory), 0.5f, 1f, 460, UiTheme.ButtonHeight, -250, -60,
            labelName: "BtnWinText");
        UiBuild.Button(card, "ButtonClose", panel, nameof(PanelEndDop.ButtonClose), 0.5f, 1f, 460, UiTheme.ButtonHeight, 250, -60,
            ButtonStyle.Secondary, "BtnContinueText");
    }
}
