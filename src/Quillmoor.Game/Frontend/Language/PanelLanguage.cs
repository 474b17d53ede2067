using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// The language panel of the main menu. A choice holds for the rest of this run of the app and
/// shows once the main menu reloads and rebuilds the text table; it is never saved.
/// </summary>
public sealed class PanelLanguage : Behaviour
{
    public const string MainMenuScene = "MainMenu";

    /// <summary>The back button's label, filled from the text table when the panel opens.</summary>
    public UiText? BackLabel;

    protected override void Create()
    {
        if (BackLabel is not null) BackLabel.Text = VariblesGlobalText.Text39;
    }

    public void aEnglish() => Choose("English");
    public void aRussian() => Choose("Russian");
    public void aGerman() => Choose("German");
    public void aTurkish() => Choose("Turkish");
    public void aSpanish() => Choose("Spanish");
    public void aJapanese() => Choose("Japanese");
    public void aPortuguese() => Choose("Portuguese");
    public void aChines() => Choose("Chinese");
    public void aArabskii() => Choose("Arabic");
    public void aKoreiskii() => Choose("Korean");
    public void aFrench() => Choose("French");
    public void aItalian() => Choose("Italian");

    /// <summary>Back to the main menu, which closes the panel and rebuilds the table.</summary>
    public void BackButon() => LoadScene(MainMenuScene);

    private void Choose(string language)
    {
        VariblesGlobal.SelectLanguage = language;
        BackButon();
    }
}
