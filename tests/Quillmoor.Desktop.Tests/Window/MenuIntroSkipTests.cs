namespace Quillmoor.Desktop.Tests.Window;

/// <summary>The first main menu of a run, in the real window: a key pressed during the intro brings the buttons long before its 7 s.</summary>
[Collection(DisplayCollection.Name)]
public sealed class MenuIntroSkipTests
{
    [Fact]
    public void A_key_during_the_first_intro_shows_the_menu_buttons_at_once()
    {
        using var dir = new TempDir();
        // A key no button carries, pressed over and over from the moment the window shows; the
        // screenshot is 4 s into the menu, before the intro would show the buttons by itself.
        var script = $"""
            $GAME --scene MainMenu --frames 240 --size 1280x720 --screenshot {dir.File("shot.png")} --data-dir {dir.File("data")} --mute &
            pid=$!
            wid=$(xdotool search --sync --onlyvisible --name '^Quillmoor$' | head -1)
            xdotool windowfocus --sync "$wid"
            while kill -0 $pid 2>/dev/null; do xdotool keydown x; sleep 0.1; xdotool keyup x; sleep 0.2; done
            wait $pid
            """;
        var result = GameProcess.InDisplay(script);
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Error}");

        // At 1280×720 the red Start button fills x 807 … 1207, y 207 … 305.
        var png = PngPicture.Load(dir.File("shot.png"));
        int red = png.Count(815, 215, 1200, 300, MenuShots.ButtonRed);
        Assert.True(red > 16000, $"only {red} red pixels where the Start button shows");
    }
}
