/*
 * Checks that the language panel stores a choice and that the menu's texts follow it.
 * MenuWithPanel starts the main menu with a given device language and opens the panel on its
 * canvas; the tests then click a button, run a frame and read the static language and text table.
 * Both are process-wide, so their values outlive a scene reload but not a new host start.
 */
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content.UI;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Core;
using Quillmoor.Game.Tests.Frontend.Texts;

namespace Quillmoor.Game.Tests.Frontend.Language;

[Collection(TextTableCollection.Name)]
public sealed class PanelLanguageTests
{
    /// <summary>
    /// The Turkish, Chinese and Korean rows store their own language but expect the English
    /// sentence.
    /// </summary>
    [Theory]
    [InlineData("aEnglish", "English", "Have a good hunt!")]
    [InlineData("aRussian", "Russian", "Удачной охоты!")]
    [InlineData("aGerman", "German", "Waidmannsheil!")]
    [InlineData("aTurkish", "Turkish", "Have a good hunt!")]
    [InlineData("aSpanish", "Spanish", "¡Buena caza!")]
    [InlineData("aJapanese", "Japanese", "楽しい狩りを！")]
    [InlineData("aPortuguese", "Portuguese", "Boa caçada!")]
    [InlineData("aChines", "Chinese", "Have a good hunt!")]
    [InlineData("aArabskii", "Arabic", "صيدًا موفقًا!")]
    [InlineData("aKoreiskii", "Korean", "Have a good hunt!")]
    [InlineData("aFrench", "French", "Bonne chasse !")]
    [InlineData("aItalian", "Italian", "Buona caccia!")]
    public void Each_language_button_stores_its_choice_and_the_reloaded_menu_speaks_it(string button, string stored, string text1)
    {
        // With a Russian device, every row but the Russian one shows that the stored choice wins
        // over the device language.
        var host = MenuWithPanel(deviceLanguage: "Russian");

        host.Click(button);
        host.Step();

        Assert.Equal(stored, VariblesGlobal.SelectLanguage);
        Assert.Equal(FixtureBoot.MainMenu, host.Scene.Name);
        // The panel belonged to the old menu scene, so its absence fits a real reload.
        Assert.Null(host.Scene.Find("PanelLanguage"));
        Assert.Equal(text1, VariblesGlobalText.Text1);
    }

    [Fact]
    public void Back_keeps_the_current_choice_and_a_new_run_forgets_it()
    {
        var host = MenuWithPanel(deviceLanguage: "Japanese");
        // Set after the menu has opened in Japanese, so French text below proves that Back rewords
        // the menu as well as keeping the choice.
        VariblesGlobal.SelectLanguage = "French";

        host.Click("BackButon");
        host.Step();

        Assert.Equal("French", VariblesGlobal.SelectLanguage);
        Assert.Equal("Bonne chasse !", VariblesGlobalText.Text1);

        // Only the reset made by this second start matters, so the returned host is dropped. With
        // no choice stored, the text follows the Japanese device again.
        MenuWithPanel(deviceLanguage: "Japanese");
        Assert.Equal("", VariblesGlobal.SelectLanguage);
        Assert.Equal("楽しい狩りを！", VariblesGlobalText.Text1);
    }

    [Fact]
    public void The_panel_names_each_language_in_its_own_tongue_and_labels_back_from_the_table()
    {
        var host = MenuWithPanel(deviceLanguage: "German");

        var panel = host.Scene.Find("PanelLanguage")!;
        // Twelve language buttons plus Back.
        Assert.Equal(13, panel.Children.Count(c => c.Has<UiButton>()));
        Assert.Equal("Русский", panel.FindChild("aRussianText")!.Get<UiText>()!.Text);
        Assert.Equal("<< Zurück", panel.FindChild("BackButonText")!.Get<UiText>()!.Text);
    }

    private static HeadlessHost MenuWithPanel(string deviceLanguage)
    {
        var host = FixtureBoot.Start(FixtureBoot.MainMenu, device: new Engine.Services.FakeDevice { SystemLanguage = deviceLanguage });
        host.Step();
        var panel = host.Scene.Spawn(PanelLanguageTemplate.Path, host.Scene.FindCanvasObject());
        // The name is given by hand because the tests look the panel up by it.
        panel.Name = "PanelLanguage";
        host.Step();
        return host;
    }
}
