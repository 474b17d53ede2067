using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Frontend;

/// <summary>The consent screen: personalised advertising yes or no, the partner list and the privacy policy.</summary>
public sealed class UI_policy : Behaviour
{
    /// <summary>The question.</summary>
    public SceneObject? Panel1;

    /// <summary>The advertising partners.</summary>
    public SceneObject? Panel2;

    /// <summary>The confirmation after refusing.</summary>
    public SceneObject? Panel3;

    protected override void Create() => Show(Panel1);

    public void btnShowParntners() => Show(Panel2);
    public void btnPanel2Back() => Show(Panel1);
    public void btnPanel3Back() => Show(Panel1);

    public void btnYes()
    {
        VariblesGlobal.AdmobNPA = 0;
        LoadScene("MainMenu");
    }

    public void btnNo()
    {
        VariblesGlobal.AdmobNPA = 1;
        Show(Panel3);
    }

    public void btnPanel3Agree() => LoadScene("MainMenu");

    public void btnPolicyWeb() => Platform.Services.Device.OpenUrl(FrontendSettings.Current.PrivacyPolicyPage);

    private void Show(SceneObject? panel)
    {
        Panel1?.SetActive(panel == Panel1);
        Panel2?.SetActive(panel == Panel2);
        Panel3?.SetActive(panel == Panel3);
    }
}
