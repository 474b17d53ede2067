using Quillmoor.Engine.Services;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Desktop.Tests.Window;

/// <summary>The brightness kept in the store reaches the finishing pass of the real window: the world's dark is lifted, the interface is not.</summary>
[Collection(DisplayCollection.Name)]
public sealed class BrightnessScreenshotTests
{
    private static PngPicture Shoot(TempDir dir, float brightness)
    {
        Directory.CreateDirectory(dir.File("data"));
        var store = new FileKeyValueStore(dir.File("data/store.txt"), new MemoryLog());
        PlayerPreferences.SetBrightness(store, new MemoryLog(), brightness);
        var result = GameProcess.InDisplay(
            $"$GAME --scene TestScena --screenshot {dir.File("shot.png")} --frames 40 --size 1280x720 --data-dir {dir.File("data")} --mute");
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Error}");
        return PngPicture.Load(dir.File("shot.png"));
    }

    private static double MeanLevel(PngPicture png, int x0, int y0, int x1, int y1)
    {
        double sum = 0;
        int n = 0;
        for (int y = y0; y < y1; y += 2)
        for (int x = x0; x < x1; x += 2)
        {
            var (r, g, b) = png.Pixel(x, y);
            sum += (r + g + b) / 3.0;
            n++;
        }
        return sum / n;
    }

    [Fact]
    public void A_higher_brightness_lifts_the_world_and_leaves_the_clock_as_it_was()
    {
        using var plain = new TempDir();
        using var bright = new TempDir();
        var atOne = Shoot(plain, 1f);
        var atTwo = Shoot(bright, 2f);

        // The room between the top bar and the bottom controls.
        double before = MeanLevel(atOne, 200, 200, 1080, 480), after = MeanLevel(atTwo, 200, 200, 1080, 480);
        Assert.True(after > before * 1.5 && after > before + 20, $"room level {before:0.0} at brightness 1, {after:0.0} at 2");
        // The clock "9:59" at the top centre is interface: its bright pixels stay as many.
        int clockOne = atOne.Count(560, 10, 720, 80, p => p.R > 200 && p.G > 200 && p.B > 200);
        int clockTwo = atTwo.Count(560, 10, 720, 80, p => p.R > 200 && p.G > 200 && p.B > 200);
        Assert.InRange(clockTwo, clockOne * 0.8, clockOne * 1.25 + 10);
    }
}
