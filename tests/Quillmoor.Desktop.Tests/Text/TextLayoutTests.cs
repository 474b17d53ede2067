/*
 * Lays out short strings with fonts opened from files and checks the placed glyphs: which face
 * each one took, where its X and Baseline fall, and which codepoint came out after shaping. The
 * first class reads the installed fonts through one RealFonts, while the second builds its own
 * FontSet from missing or damaged files and then reads the MemoryLog. Lines are not given by the
 * layout result, so tests recover them by grouping glyphs on Baseline. Sizes and widths are in the
 * same units as X, and tests that do not exercise wrapping or an edge pass a width of 0.
 */
using Quillmoor.Desktop.Text;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;

namespace Quillmoor.Desktop.Tests.Text;

/// <summary>Layout with the real system fonts (no window needed): wrapping, CJK breaks, hangul in its own face, and Arabic joined and set right to left.</summary>
public sealed class TextLayoutTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance for each test case, so each case opens its own fonts and Dispose
    /// releases them.
    /// </summary>
    private readonly RealFonts real = new();
    private FontSet fonts => real.Fonts;
    private TextLayout layout => real.Layout;

    public void Dispose() => real.Dispose();

    [Fact]
    public void The_fonts_for_every_script_are_installed_and_found()
    {
        var files = FontLocator.Find();
        Assert.NotNull(files.Regular);
        Assert.NotNull(files.Cjk);
        Assert.EndsWith(".ttf", files.Cjk!);
        // A null Hangul path fails this check as well, so it needs no separate null assertion.
        Assert.EndsWith("NanumGothic.ttf", files.Hangul);
        // Latin, Cyrillic and Arabic must share one face; kana and Han characters go to the CJK
        // face.
        foreach (var c in new[] { 'A', 'Ж', 'ب' }) Assert.Equal("DejaVuSans", fonts.FaceFor(c, bold: false).Name);
        foreach (var c in new[] { 'し', '狩' }) Assert.Contains("DroidSansFallback", fonts.FaceFor(c, bold: false).Name);
    }

    // U+AC00 and the jamo are also in Droid Sans Fallback: the Korean face must still win them.
    [Theory]
    [InlineData(0xAC00, false)]
    [InlineData(0xD55C, true)]
    [InlineData(0xD7A3, false)]
    [InlineData(0x1100, false)]
    [InlineData(0x3131, true)]
    public void Hangul_syllables_and_jamo_take_the_korean_face_regular_or_bold(int codepoint, bool bold)
    {
        // The cases take the first and last precomposed syllables (U+AC00, U+D7A3), one between
        // them, and one jamo from each of two blocks.
        var face = fonts.FaceFor(codepoint, bold);
        Assert.Equal("NanumGothic", face.Name);
        // The name alone would not show that the chosen face really has a glyph for the character.
        Assert.True(face.Covers(codepoint));
    }

    [Fact]
    public void A_korean_line_measures_its_syllables_and_keeps_latin_in_the_text_face()
    {
        // "한국어로 Start" — Korean, a space, then Latin on the same line.
        var block = layout.Layout("한국어로 Start", 40, 0, false, TextAlign.Left);

        var hangul = block.Glyphs.Where(g => Scripts.IsHangul(g.Codepoint)).ToList();
        // Each precomposed syllable stays a single glyph, so 한국어로 gives four.
        Assert.Equal(4, hangul.Count);
        Assert.All(hangul, g => Assert.Equal("NanumGothic", g.Face.Name));
        // Half of the 40 em is 20, which a zero or very narrow advance would fail.
        Assert.All(hangul, g => Assert.True(g.Face.Advance(g.Codepoint, 40) > 20, $"U+{g.Codepoint:X4} is narrower than half an em"));
        Assert.Equal("DejaVuSans", block.Glyphs.Single(g => g.Codepoint == 'S').Face.Name);
        // The bound is 140: at least 80 for the four syllables, and 60 for the space and the five
        // Latin letters.
        Assert.True(block.Width > 4 * 20 + 60, $"width {block.Width}");
    }

    [Fact]
    public void Arabic_letters_are_joined_and_the_first_word_is_drawn_rightmost()
    {
        // "صيدًا موفقًا!" — two words and a closing mark.
        var block = layout.Layout("صيدًا موفقًا!", 40, 0, false, TextAlign.Left);

        Assert.True(block.RightToLeft);
        var codes = block.Glyphs.Select(g => g.Codepoint).ToList();
        // Joined letters come out as presentation forms (initial, medial, final shapes).
        Assert.Contains(codes, c => c is >= 0xFE70 and <= 0xFEFF);
        // Shaping may replace a letter's codepoint, so either the plain letter or one of its
        // listed forms matches. Each letter looked up occurs once in the text, which makes First
        // unambiguous; a missing one throws.
        float XOf(int c) => block.Glyphs.First(g => g.Codepoint == c || Shapes(c).Contains(g.Codepoint)).X;
        // The first word (ص…) stands right of the second (م…), and "!" ends the line at its left.
        Assert.True(XOf('ص') > XOf('م'), "the first word must be right of the second");
        Assert.Equal(block.Glyphs.Min(g => g.X), block.Glyphs.First(g => g.Codepoint == '!').X);
    }

    [Fact]
    public void Numbers_inside_an_arabic_line_keep_reading_left_to_right()
    {
        var block = layout.Layout("القبض 12 ولد", 40, 0, false, TextAlign.Left);
        // X grows rightwards, so a smaller X for '1' means the number reads 12 on screen.
        float one = block.Glyphs.First(g => g.Codepoint == '1').X, two = block.Glyphs.First(g => g.Codepoint == '2').X;
        Assert.True(one < two, "12 must not be drawn as 21");
    }

    // The shop's count lines and the back button: the sign reads first, so it stands rightmost,
    // and the "<<" of "back" turns to point the way an Arabic reader goes back.
    [Theory]
    [InlineData("+1 مشروب", new[] { '+', '1' })]
    [InlineData("+1 علبة مكونات", new[] { '+', '1' })]
    [InlineData("<< رجوع", new[] { '>', '>' })]
    [InlineData("1. لا تسمح لأحد بالاتصال بالشرطة.", new[] { '1', '.' })]
    public void Signs_and_numbers_that_open_an_arabic_line_stand_at_its_right(string text, char[] fromTheRight)
    {
        var block = layout.Layout(text, 40, 0, false, TextAlign.Left);
        // Sorting by descending X reads the line from the right, and only as many glyphs are taken
        // as the case expects. For "<<" the expected codepoints are '>', so the mirrored character
        // itself must be in the glyph list.
        var rightmost = block.Glyphs.OrderByDescending(g => g.X).Take(fromTheRight.Length).Select(g => (char)g.Codepoint);
        Assert.Equal(fromTheRight, rightmost);
    }

    [Fact]
    public void Each_paragraph_takes_its_own_direction_and_alignment()
    {
        var block = layout.Layout("Start\nابدأ\n12 / 15", 40, 600, false, TextAlign.Left);
        // Equal Baseline values can stand for a line here because the strings hold no separate
        // combining marks, which may sit off their letter's baseline.
        var lines = block.Glyphs.GroupBy(g => g.Baseline).OrderBy(l => l.Key).ToList();
        Assert.Equal(3, lines.Count);
        Assert.True(lines[0].Min(g => g.X) < 1, "the Latin line starts at the left");
        // X is a glyph's left edge, so even the rightmost glyph stays short of 600 by its own
        // advance; 550 leaves room for that.
        Assert.True(lines[1].Max(g => g.X) > 550, "the Arabic line starts at the right");
        Assert.True(lines[2].Min(g => g.X) < 1, "a line of numbers alone reads left to right");
    }

    [Fact]
    public void Right_to_left_paragraphs_start_at_the_right_edge()
    {
        var block = layout.Layout("خذه", 40, 600, false, TextAlign.Left);
        Assert.True(block.Glyphs.Max(g => g.X) > 500, "a left-aligned Arabic line is mirrored to the right");
    }

    [Fact]
    public void Long_text_wraps_at_spaces_within_the_width()
    {
        const string text = "The door is closed, find the key. You can break the door with an axe or a hammer.";
        var block = layout.Layout(text, 30, 400, false, TextAlign.Left);
        var lines = block.Glyphs.GroupBy(g => g.Baseline).ToList();
        // Grouping also proves that wrapping happened at all; on one long line the width check
        // below would fail.
        Assert.True(lines.Count >= 3, $"{lines.Count} lines");
        foreach (var line in lines) Assert.True(line.Max(g => g.X) < 400, "a glyph starts past the width");
        // Spaces place no glyph, so equal counts show that no letter was lost or doubled at a line
        // break.
        Assert.Equal(text.Count(c => c != ' '), block.Glyphs.Count);
    }

    [Fact]
    public void Japanese_wraps_between_characters_but_never_before_a_full_stop()
    {
        const string text = "ドアに鍵がかかっている。鍵を探そう。斧かハンマーでドアを壊すこともできる。";
        var block = layout.Layout(text, 30, 300, false, TextAlign.Left);
        // Glyphs are sorted by X within each line so that line[0] is the leftmost one, the
        // character a break would have put first.
        var lines = block.Glyphs.GroupBy(g => g.Baseline).Select(l => l.OrderBy(g => g.X).ToList()).ToList();
        Assert.True(lines.Count >= 3);
        // The first line is skipped because it starts the text, not a break.
        foreach (var line in lines.Skip(1)) Assert.NotEqual('。', line[0].Codepoint);
        Assert.All(block.Glyphs, g => Assert.Contains("DroidSansFallback", g.Face.Name));
    }

    [Fact]
    public void Line_breaks_in_the_text_start_new_lines()
    {
        var block = layout.Layout("one\ntwo\nthree", 30, 0, false, TextAlign.Center);
        Assert.Equal(3, block.Glyphs.Select(g => g.Baseline).Distinct().Count());
        // Three lines of at least one em each need a height of 90 or more.
        Assert.True(block.Height >= 3 * 30);
    }

    // The presentation forms of a base letter, as the font's shaping may give them.
    private static int[] Shapes(int c) => c switch
    {
        'ص' => new[] { 0xFEB9, 0xFEBA, 0xFEBB, 0xFEBC },
        'م' => new[] { 0xFEE1, 0xFEE2, 0xFEE3, 0xFEE4 },
        _ => Array.Empty<int>(),
    };
}

/// <summary>
/// Each test makes its own FontSet and log, so the messages counted come from that set alone.
/// </summary>
public sealed class MissingFontTests
{
    [Fact]
    public void Without_font_files_text_falls_back_with_one_log_line_per_font_and_lays_out()
    {
        var log = new MemoryLog();
        using var fonts = new FontSet(new FontLocator.FontFiles(null, null, null, null), log);
        // The text mixes Latin, Japanese and Korean so that each script has to find a face before
        // the log is counted.
        var block = new TextLayout(fonts).Layout("Have a good hunt! 楽しい 한국어", 30, 0, false, TextAlign.Center);

        // Four paths are null, yet exactly three "not found" lines are expected, however many
        // characters needed the fonts.
        Assert.Equal(3, log.Lines.Count(l => l.Contains("not found")));
        Assert.True(fonts.Primary.IsDefault);
        Assert.NotEmpty(block.Glyphs);
    }

    [Fact]
    public void A_damaged_font_file_is_logged_and_skipped()
    {
        // The GUID keeps test runs at the same moment from sharing the file.
        var path = Path.Combine(Path.GetTempPath(), $"broken-{Guid.NewGuid():N}.ttf");
        // Five bytes are too few even for a TrueType header, so parsing cannot succeed.
        File.WriteAllBytes(path, new byte[] { 1, 2, 3, 4, 5 });
        try
        {
            var log = new MemoryLog();
            // Declared inside the try, the set is disposed before the finally block deletes the
            // file it was given.
            using var fonts = new FontSet(new FontLocator.FontFiles(path, null, FontLocator.Find().Cjk, null), log);
            var layout = new TextLayout(fonts).Layout("Ключ", 30, 0, false, TextAlign.Left);
            Assert.Contains(log.Lines, l => l.Contains("could not be read"));
            Assert.NotEmpty(layout.Glyphs);
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void Without_the_korean_face_hangul_falls_back_to_the_cjk_face_with_one_log_line()
    {
        var log = new MemoryLog();
        var found = FontLocator.Find();
        // Only the Korean path is removed; the CJK path stays, so there is a real face to fall
        // back to.
        using var fonts = new FontSet(found with { Hangul = null }, log);
        var block = new TextLayout(fonts).Layout("한국어", 30, 0, false, TextAlign.Left);

        // Three syllables miss the face but only one line may be logged.
        Assert.Single(log.Lines, l => l.Contains("Korean") && l.Contains("not found"));
        Assert.Equal(3, block.Glyphs.Count);
        Assert.All(block.Glyphs, g => Assert.Contains("DroidSansFallback", g.Face.Name));
    }
}
