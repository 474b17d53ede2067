using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>The main menu: labels its buttons and leads to the chapter list, the shop, the language panel and the web pages.</summary>
public sealed class MainMenu : Behaviour
{
    protected override void Create()
    {
        VariblesGlobal.PropuskPromo = 0;
        // A closing scene may hold the world still for its staging; the menu's own figure must walk again.
        VariblesGlobal.PauseGame = false;
        VariblesGlobal.sceneName = Scene.Name;
        this.SetLabel("BtnStartText", VariblesGlobalText.Text53);
        this.SetLabel("BtnShopText", VariblesGlobalText.Text44);
        this.SetLabel("TextVersion", "v. " + Platform.Services.Device.AppVersion);
        SetOptionalLabel("RateGameText", VariblesGlobalText.Text49);
        SetOptionalLabel("BtnSettingsText", VariblesGlobalText.Get(TextKeys.Options.Settings));
        SetOptionalLabel("BtnLanguageText", LanguageNames.Native(VariblesGlobalText.AppliedLanguage(Platform)));
    }

    private void SetOptionalLabel(string name, string text)
    {
        if (Find(name) is not null) this.SetLabel(name, text);
    }

    public void btnStart()
    {
        this.PlayClickSound();
        LoadScene("Chapters");
    }

    public void btnShop()
    {
        this.PlayClickSound();
        Spawn("UI/PanelShop", this.SceneCanvas()).Name = "PanelShop";
    }

    /// <summary>The settings panel, as in a chapter but without the way back to this menu.</summary>
    public void btnSettings()
    {
        this.PlayClickSound();
        Spawn("UI/PanelSetup", this.SceneCanvas()).Name = "PanelSetup";
    }

    public void btnlanguage() => Spawn("UI/PanelLanguage", this.SceneCanvas()).Name = "PanelLanguage";

    public void RateGame() => Open(FrontendSettings.Current.StorePage);
    public void Disqord() => Open(FrontendSettings.Current.ChatInvitePage);
    public void _MoreGame() => Open(FrontendSettings.Current.OtherGamesPage);
    public void Youtube() => Open(FrontendSettings.Current.VideoChannelPage);
    public void Instagram() => Open(FrontendSettings.Current.PhotoProfilePage);

    public void ShowPolicy() => LoadScene("Policy");

    public void ShowTest() => this.TryLoadScene("TestScena");

    private void Open(string address) => Platform.Services.Device.OpenUrl(address);
}
