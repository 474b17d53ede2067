namespace Quillmoor.Desktop.Tests.Window;

/// <summary>The colours of the menus' screenshots, for counting what shows where.</summary>
internal static class MenuShots
{
    /// <summary>The fill of a primary button such as Start.</summary>
    public static bool ButtonRed((byte R, byte G, byte B) p) => p.R > 120 && p.G < 60 && p.B < 60;

    /// <summary>Body text on a dark card or panel.</summary>
    public static bool PaleInk((byte R, byte G, byte B) p) => p.R > 150 && p.G > 140 && p.B > 120;

    /// <summary>The key help's keys.</summary>
    public static bool KeyGold((byte R, byte G, byte B) p) => p.R > 180 && p.G > 140 && p.G < 215 && p.B < 140;

    /// <summary>
    /// Opens the game at a scene at 1280×720, presses F1 once the window shows, and writes the
    /// screenshot at the last frame.
    /// </summary>
    public static PngPicture WithKeyHelp(TempDir dir, string scene, int frames)
    {
        var script = $"""
            $GAME --scene {scene} --frames {frames} --size 1280x720 --screenshot {dir.File("shot.png")} --data-dir {dir.File("data")} --mute &
            pid=$!
            wid=$(xdotool search --sync --onlyvisible --name '^Quillmoor$' | head -1)
            xdotool windowfocus --sync "$wid"
            sleep 1
            xdotool keydown F1; sleep 0.3; xdotool keyup F1
            wait $pid
            """;
        var result = GameProcess.InDisplay(script);
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Error}");
        return PngPicture.Load(dir.File("shot.png"));
    }
}
