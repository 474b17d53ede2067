/*
 * Checks the rectangles that KeyHelpLayout.Arrange returns for the key bindings, without drawing
 * them. One test takes the controls to avoid from a game screen that ControlsOn runs headless; the
 * other passes none and looks at the table alone. ControlsOn writes to the static VariblesGlobal,
 * and the xUnit collection keeps this class from running in parallel with others that belong to
 * it.
 */
using Quillmoor.Desktop.Canvas;
using Quillmoor.Desktop.Input;
using Quillmoor.Desktop.Tests.Text;
using Quillmoor.Desktop.Tests.Content;
using Quillmoor.Desktop.Text;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Desktop.Tests.Canvas;

/// <summary>
/// The F1 key help laid out with the real fonts over the real screens, built headless: two
/// columns that read as a table, on screen, and off every button and stick of the screen.
/// </summary>
[Collection(GameHostCollection.Name)]
public sealed class KeyHelpLayoutTests : IDisposable
{
    /// <summary>
    /// Made anew for each test case and released by Dispose after it.
    /// </summary>
    private readonly RealFonts fonts = new();
    private TextLayout text => fonts.Layout;

    public void Dispose() => fonts.Dispose();

    [Theory]
    [InlineData("MainMenu", 1280, 720)]
    [InlineData("MainMenu", 1920, 1080)]
    [InlineData("MainMenu", 1024, 768)]
    [InlineData("Game0", 1280, 720)]
    [InlineData("Game0", 1920, 1080)]
    public void The_key_help_stays_off_the_screens_buttons_and_sticks(string scene, int width, int height)
    {
        var controls = ControlsOn(scene, width, height);
        // Assert.All passes on an empty list, so without this check a screen that yields no
        // controls would prove nothing.
        Assert.NotEmpty(controls);

        var help = KeyHelpLayout.Arrange(text, KeyBindings.Help, width, height, controls);

        Assert.All(controls, c => Assert.True(KeyHelpLayout.Overlap(help.Panel, c) == 0, $"the help at {help.Panel} covers the control at {c}"));
        Assert.True(help.Panel.Min.X >= 0 && help.Panel.Min.Y >= 0 && help.Panel.Max.X <= width && help.Panel.Max.Y <= height, $"the help at {help.Panel} leaves the screen");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 450)]
    public void The_key_help_is_two_columns_one_binding_a_row_each_cell_on_one_line(int width, int height)
    {
        var help = KeyHelpLayout.Arrange(text, KeyBindings.Help, width, height, []);

        Assert.Equal(KeyBindings.Help.Length, help.Rows.Count);
        // The right edge of the widest key cell. Each description must start at least half an em
        // beyond it, not merely beyond the keys of its own row.
        float keysRight = help.Rows.Max(r => r.Keys.Max.X);
        Assert.All(help.Rows, r =>
        {
            Assert.Equal(help.Rows[0].Keys.Min.X, r.Keys.Min.X);
            Assert.Equal(help.Rows[0].Does.Min.X, r.Does.Min.X);
            Assert.True(r.Does.Min.X >= keysRight + help.Em * 0.5f, "what a key does runs into the keys' column");
            Assert.Equal(r.Keys.Min.Y, r.Does.Min.Y);
        });
        // Rows may touch; the 0.01 absorbs float rounding.
        for (int i = 1; i < help.Rows.Count; i++) Assert.True(help.Rows[i].Keys.Min.Y >= help.Rows[i - 1].Keys.Max.Y - 0.01f, $"rows {i - 1} and {i} overlap");
        // Zip stops at the shorter list, so this relies on the count check above to reach each
        // binding.
        foreach (var ((keys, does), (keyRect, doesRect)) in KeyBindings.Help.Zip(help.Rows))
        {
            // Lays the text out again in the width of its own cell, where text too wide for the
            // cell would break onto a second line.
            Assert.Equal(1, Lines(text.Layout(keys, help.Em, keyRect.Size.X, true, TextAlign.Left)));
            Assert.Equal(1, Lines(text.Layout(does, help.Em, doesRect.Size.X, false, TextAlign.Left)));
        }
        Assert.True(help.Panel.Max.X <= width && help.Panel.Max.Y <= height, "the table does not fit the window");
    }

    /// <summary>
    /// Glyphs on one line share a baseline, so distinct baselines count the lines. Empty text gives
    /// 0, which also fails the callers' check for 1.
    /// </summary>
    private static int Lines(TextBlock block) => block.Glyphs.Select(g => g.Baseline).Distinct().Count();

    // The main menu as a returning player sees it (buttons up); chapter 0 once its opening has
    // handed over to the player, with the sticks and the heads-up icons.
    private static List<UiRect> ControlsOn(string scene, int width, int height)
    {
        using var host = HeadlessHost.Start(GameBoot.Instance, scene, width: width, height: height);
        // Set after the start but before the first step, so the first frame already sees the
        // returning player's state.
        VariblesGlobal.MainMenuLoadCols = 1;
        VariblesGlobal._StateInternet = 1;
        host.Step();
        if (scene == "Game0") host.RunUntil(() => !VariblesGlobal.PauseGame, 25f, "the player to take over");
        host.Step(2);
        // The rectangles are collected before the host is disposed on return.
        return ScreenControls.Of(host.Scene, width, height);
    }
}
