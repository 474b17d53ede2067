namespace Quillmoor.Desktop.Tests.Window;

/// <summary>The real window under Xvfb: the showcase is drawn at the size asked, lit, with readable text in each script.</summary>
[Collection(DisplayCollection.Name)]
public sealed class ScreenshotTests
{
    private static PngPicture Shoot(TempDir dir, string extra = "")
    {
        var result = GameProcess.InDisplay(
            $"$GAME --scene TestScena --screenshot {dir.File("shot.png")} --frames 40 --size 1280x720 --data-dir {dir.File("data")} --mute {extra}");
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Error}");
        return PngPicture.Load(dir.File("shot.png"));
    }

    [Fact]
    public void The_showcase_screenshot_has_the_size_asked_a_lit_room_and_text()
    {
        using var dir = new TempDir();
        var png = Shoot(dir);

        Assert.Equal((1280, 720), (png.Width, png.Height));
        var colours = new HashSet<int>();
        for (int y = 0; y < png.Height; y += 2)
        for (int x = 0; x < png.Width; x += 2)
        {
            var (r, g, b) = png.Pixel(x, y);
            colours.Add((r >> 3) << 10 | (g >> 3) << 5 | b >> 3);
        }
        Assert.True(colours.Count > 400, $"only {colours.Count} distinct colours: the picture is nearly blank");
        // The clock "9:59" at the top centre is near-white text on the dark room.
        Assert.True(BrightPixels(png, 560, 10, 160, 70) > 150, "no text pixels where the clock is drawn");
        // Somewhere in the room a warm lamp or fire lights things up: red clearly above blue.
        Assert.True(WarmPixels(png) > 1500, "no warm light in the room");
    }

    // The message box under the clock, where the greeting is drawn.
    private const int BoxX = 300, BoxY = 95, BoxW = 680, BoxH = 60;

    private static readonly Lazy<bool[]> EnglishGreeting = new(() =>
    {
        using var dir = new TempDir();
        return TextMask(Shoot(dir, "--language English"));
    });

    [Theory]
    [InlineData("Arabic")]
    [InlineData("Japanese")]
    [InlineData("Russian")]
    public void The_greeting_is_drawn_in_each_script(string language)
    {
        using var dir = new TempDir();
        var mask = TextMask(Shoot(dir, $"--language {language}"));
        Assert.True(mask.Count(on => on) > 150, $"no {language} text drawn in the message box");
        Assert.DoesNotContain("not found", dir.LogText);

        // Other glyphs in other places: most of the text pixels of one render are not text in the other.
        var english = EnglishGreeting.Value;
        int both = 0, either = 0;
        for (int i = 0; i < mask.Length; i++)
        {
            if (mask[i] && english[i]) both++;
            if (mask[i] || english[i]) either++;
        }
        Assert.True(both < either * 0.5, $"the {language} greeting covers the English one: {both} of {either} text pixels shared");
    }

    /// <summary>Which pixels of the message box are text: near white on the dark room.</summary>
    private static bool[] TextMask(PngPicture png)
    {
        var mask = new bool[BoxW * BoxH];
        for (int y = 0; y < BoxH; y++)
        for (int x = 0; x < BoxW; x++)
            mask[y * BoxW + x] = IsTextPixel(png, BoxX + x, BoxY + y);
        return mask;
    }

    private static bool IsTextPixel(PngPicture png, int x, int y)
    {
        var (r, g, b) = png.Pixel(x, y);
        return r > 190 && g > 180 && b > 160;
    }

    private static int BrightPixels(PngPicture png, int x0, int y0, int w, int h)
    {
        int n = 0;
        for (int y = y0; y < y0 + h; y++)
        for (int x = x0; x < x0 + w; x++)
            if (IsTextPixel(png, x, y)) n++;
        return n;
    }

    private static int WarmPixels(PngPicture png)
    {
        int n = 0;
        for (int y = 0; y < png.Height; y += 2)
        for (int x = 0; x < png.Width; x += 2)
        {
            var (r, _, b) = png.Pixel(x, y);
            if (r > 70 && r > b * 1.8f) n++;
        }
        return n;
    }
}
