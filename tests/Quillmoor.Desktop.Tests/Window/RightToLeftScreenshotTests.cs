namespace Quillmoor.Desktop.Tests.Window;

/// <summary>The Arabic briefing in the real window: its missions are set from the card's right edge, under their headings.</summary>
[Collection(DisplayCollection.Name)]
public sealed class RightToLeftScreenshotTests
{
    [Fact]
    public void The_arabic_briefing_sets_its_mission_lines_from_the_right()
    {
        using var dir = new TempDir();
        var result = GameProcess.InDisplay(
            $"$GAME --scene PreLoadGame --language Arabic --screenshot {dir.File("shot.png")} --frames 40 --size 1280x720 --data-dir {dir.File("data")} --mute");
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Error}");
        var png = PngPicture.Load(dir.File("shot.png"));

        // At 1280×720 the card's text column runs from x 253 to 1027; the main mission's line sits
        // at y 195 … 230 and the two additional ones at y 360 … 420, in pale ink on the dark card.
        foreach (var (top, bottom) in new[] { (195, 230), (360, 420) })
        {
            int left = png.Count(253, top, 560, bottom, MenuShots.PaleInk), right = png.Count(720, top, 1027, bottom, MenuShots.PaleInk);
            Assert.True(right > 300, $"rows {top} … {bottom}: only {right} ink pixels at the right end");
            Assert.True(left < right / 20, $"rows {top} … {bottom}: {left} ink pixels at the left end against {right} at the right");
        }
    }

}
