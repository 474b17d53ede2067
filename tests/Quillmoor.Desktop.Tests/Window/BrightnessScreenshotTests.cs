using Quillmoor.Engine.Services;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Desktop.Tests.Window;

/// <summary>The brightness kept in the store reaches the finishing pass of the real window: the world's dark is lifted, the interface is not.</summary>
[Collection(DisplayCollection.Name)]
public sealed class BrightnessScreenshotTests
{
    // Both pictures in one virtual display: a second display started at once on the number the first just left can vanish under the game.
    private static (PngPicture AtOne, PngPicture AtTwo) Shoot(TempDir dir)
    {
        string Run(string name, float brightness)
        {
            Directory.CreateDirectory(dir.File(name));
            var store = new FileKeyValueStore(dir.File(name + "/store.txt"), new MemoryLog());
            PlayerPreferences.SetBrightness(store, new MemoryLog(), brightness);
            return $"$GAME --scene TestScena --screenshot {dir.File(name + ".png")} --frames 40 --size 1280x720 --data-dir {dir.File(name)} --mute";
        }
        var result = GameProcess.InDisplay($"{Run("one", 1f)} && {Run("two", 2f)}");
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Error}");
        return (PngPicture.Load(dir.File("one.png")), PngPicture.Load(dir.File("two.png")));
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
        using var dir = new TempDir();
        var (atOne, atTwo) = Shoot(dir);

        // The room between the top bar and the bottom controls.
        double before = MeanLevel(atOne, 200, 200, 1080, 480), after = MeanLevel(atTwo, 200, 200, 1080, 480);
        Assert.True(after > before * 1.5 && after > before + 20, $"room level {before:0.0} at brightness 1, {after:0.0} at 2");
        // The clock "9:59" at the top centre is interface: its bright pixels stay as many.
        int clockOne = atOne.Count(560, 10, 720, 80, p => p.R > 200 && p.G > 200 && p.B > 200);
        int clockTwo = atTwo.Count(560, 10, 720, 80, p => p.R > 200 && p.G > 200 && p.B > 200);
        Assert.InRange(clockTwo, clockOne * 0.8, clockOne * 1.25 + 10);
    }
}
