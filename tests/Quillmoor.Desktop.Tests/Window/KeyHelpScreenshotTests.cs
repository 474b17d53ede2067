namespace Quillmoor.Desktop.Tests.Window;

/// <summary>The F1 key help in the real window: its table shows and the menu's buttons stay in sight.</summary>
[Collection(DisplayCollection.Name)]
public sealed class KeyHelpScreenshotTests
{
    [Fact]
    public void The_key_help_on_the_main_menu_leaves_the_start_button_uncovered()
    {
        using var dir = new TempDir();
        var png = MenuShots.WithKeyHelp(dir, "MainMenu", 240);

        // At 1280×720 the Start button fills x 807 … 1207, y 207 … 305: all of its red shows.
        Assert.True(png.Count(815, 215, 1200, 300, MenuShots.ButtonRed) > 28000, "the Start button is covered");
        int keys = png.Count(0, 0, png.Width, png.Height, MenuShots.KeyGold);
        Assert.True(keys > 1500, $"only {keys} pixels of the keys' column: the key help is not drawn");
    }
}
