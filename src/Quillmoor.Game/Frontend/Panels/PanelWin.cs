/*
 * Fills the victory panel's three labels and handles its two buttons. Create raises
 * BlockScreebObjM to 1, and leaving for the main menu puts it back to 0 before the scene changes.
 * Rating only opens the store page, so the panel and the flag stay as they are.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>The victory panel of a chapter's closing scene.</summary>
public sealed class PanelWin : Behaviour
{
    protected override void Create()
    {
        VariblesGlobal.BlockScreebObjM = 1;
        this.SetLabel("PanelWinText", VariblesGlobalText.Text47);
        this.SetLabel("MainMenuText", VariblesGlobalText.Text48);
        this.SetLabel("RateText", VariblesGlobalText.Text49);
    }

    public void ButtonMainMenu()
    {
        VariblesGlobal.BlockScreebObjM = 0;
        this.ShowLoadingPanel();
        LoadScene("MainMenu");
    }

    public void ButtonRateGame() => Platform.Services.Device.OpenUrl(FrontendSettings.Current.StorePage);
}
