using System.Globalization;
using System.Text;
using Quillmoor.Desktop.Tests.Content;
using Quillmoor.Desktop.Text;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Desktop.Tests.Text;

/// <summary>
/// The Arabic texts of the briefing, chapter and character screens, taken from the real screens
/// built headless at 1280×720 and laid out in their own boxes at the size the canvas draws them:
/// every line reads from the right in the text's own order, numbers and "+" at its start, and
/// stands against the box's right edge where the box is aligned to the reading start.
/// </summary>
[Collection(GameHostCollection.Name)]
public sealed class RightToLeftScreenTests : IDisposable
{
    private const int Width = 1280, Height = 720;

    private readonly RealFonts fonts = new();

    public void Dispose() => fonts.Dispose();

    public static TheoryData<string, int, string> ScreenLabels => new()
    {
        // scene, chapter chosen, label
        { "PreLoadGame", 0, "TextDesk" },
        { "PreLoadGame", 0, "TextDesk2" },
        { "PreLoadGame", 1, "TextDesk" },
        { "PreLoadGame", 1, "TextDesk2" },
        { "PreLoadGame", 2, "TextDesk2" },
        { "Chapters", 0, "ChapterDesk0" },
        { "Chapters", 0, "ChapterDesk1" },
        { "Chapters", 0, "ChapterDesk3" },
        { "SelectCharacter", 0, "PaSkill1" },
        { "SelectCharacter", 0, "MaSkill2" },
        { "SelectCharacter", 0, "MaSkill3" },
    };

    [Theory]
    [MemberData(nameof(ScreenLabels))]
    public void Each_line_reads_from_the_right_in_the_texts_order(string scene, int chapter, string label)
    {
        var (text, block, box) = LayOut(scene, chapter, label);
        Assert.True(block.RightToLeft, $"\"{text}\" is not set right to left");

        var lines = Lines(block);
        var read = string.Concat(lines.Select(ReadFromTheRight));
        Assert.Equal(Letters(text), read);
        // Numbered and "+" lines put their mark at the reading start, the rightmost glyph.
        foreach (var (paragraph, line) in text.Split('\n').Zip(lines))
        {
            int mark = paragraph.TrimStart()[0];
            if (mark is '+' or (>= '0' and <= '9')) Assert.Equal(mark, line.MaxBy(g => g.X).Codepoint);
        }
        Assert.True(block.Width <= box.Size.X + 0.5f, $"\"{text}\" is wider than its box");
    }

    [Theory]
    [InlineData("TextTask")]
    [InlineData("TextDesk")]
    [InlineData("TextDesk2")]
    public void The_briefings_headings_and_missions_share_the_right_edge(string label)
    {
        var (_, block, box) = LayOut("PreLoadGame", 0, label);
        foreach (var line in Lines(block))
        {
            float right = line.Max(g => g.X + g.Face.Advance(g.Codepoint, g.Em));
            Assert.InRange(right, box.Size.X - 4f, box.Size.X + 1f);
        }
    }

    [Fact]
    public void Centred_card_texts_stay_centred_in_their_box()
    {
        var (_, block, box) = LayOut("Chapters", 0, "ChapterDesk0");
        var line = Lines(block).Single();
        float left = line.Min(g => g.X), right = line.Max(g => g.X + g.Face.Advance(g.Codepoint, g.Em));
        Assert.InRange(left - (box.Size.X - right), -6f, 6f);
    }

    private (string Text, TextBlock Block, UiRect Box) LayOut(string scene, int chapter, string label)
    {
        using var host = HeadlessHost.Start(GameBoot.Instance, scene, width: Width, height: Height, beforeLoad: p =>
        {
            p.Launch = new LaunchSettings("Arabic");
            VariblesGlobal.SelectChapter = chapter;
        });
        host.Step();
        var obj = host.Scene.Require(label);
        var text = obj.Get<UiText>()!;
        var box = CanvasLayout.PixelRect(obj, Width, Height)!.Value;
        float em = text.FontSize * CanvasOf(obj).ScaleFactor(Width, Height);
        return (text.Text, fonts.Layout.Layout(text.Text, em, box.Size.X, text.Bold, text.Align), box);
    }

    private static Engine.UI.Canvas CanvasOf(SceneObject obj)
    {
        for (var o = obj.Parent; o is not null; o = o.Parent)
            if (o.Get<Engine.UI.Canvas>() is { } canvas) return canvas;
        throw new InvalidOperationException($"\"{obj.Path}\" is on no canvas");
    }

    // A mark sits a little above or below its letter's baseline, still within the letter's line.
    private static List<List<PlacedGlyph>> Lines(TextBlock block) =>
        block.Glyphs.GroupBy(g => (int)(g.Baseline / (g.Em * TextLayout.LineSpacing))).OrderBy(l => l.Key).Select(l => l.ToList()).ToList();

    // Glyphs come out left to right on screen; read from the right, a run of digits still reads
    // left to right, as a number does in Arabic.
    private static string ReadFromTheRight(List<PlacedGlyph> line)
    {
        var visual = line.Select(g => Base(g.Codepoint)).Where(s => s.Length > 0).ToList();
        var read = new StringBuilder();
        for (int i = visual.Count - 1; i >= 0; i--)
        {
            int end = i;
            while (i > 0 && char.IsAsciiDigit(visual[i][0]) && char.IsAsciiDigit(visual[i - 1][0])) i--;
            for (int k = i; k <= end; k++) read.Append(visual[k]);
        }
        return read.ToString();
    }

    // A presentation form read back as its letters; joining marks are left out on both sides.
    private static string Base(int codepoint) => Letters(char.ConvertFromUtf32(codepoint));

    private static string Letters(string text) =>
        string.Concat(text.Normalize(NormalizationForm.FormKC).Where(c =>
            !char.IsWhiteSpace(c) && CharUnicodeInfo.GetUnicodeCategory(c) != UnicodeCategory.NonSpacingMark));
}
