namespace Quillmoor.Desktop.Tests.Window;

/// <summary>Real keyboard and mouse events sent to the window with xdotool reach the HUD buttons.</summary>
[Collection(DisplayCollection.Name)]
public sealed class WindowInputTests
{
    [Fact]
    public void A_key_and_a_click_press_the_hud_buttons_and_F11_fills_the_screen()
    {
        using var dir = new TempDir();
        // At 1280×720 the canvas scale is 2/3: the attack button's centre (1650, 850) in canvas units is (1100, 567) in the window.
        var log = dir.File("data/quillmoor.log");
        // Keys and buttons are held for several frames (a press shorter than a frame is not seen), and
        // tried again while the game is still starting up on a busy machine.
        var script = $"""
            $GAME --scene TestScena --frames 360 --size 1280x720 --data-dir {dir.File("data")} --mute &
            pid=$!
            wid=$(xdotool search --sync --onlyvisible --name '^Quillmoor$' | head -1)
            xdotool windowfocus --sync "$wid"
            for i in 1 2 3 4 5 6; do
              xdotool keydown t; sleep 0.3; xdotool keyup t; sleep 0.3
              grep -q "Task pressed" {log} 2>/dev/null && break
            done
            xdotool mousemove --window "$wid" 1100 567; sleep 0.1
            for i in 1 2 3 4 5 6; do
              xdotool mousedown 1; sleep 0.3; xdotool mouseup 1; sleep 0.3
              grep -q "Attack pressed" {log} 2>/dev/null && break
            done
            for i in 1 2 3 4 5 6; do
              xdotool keydown F11; sleep 0.3; xdotool keyup F11; sleep 0.5
              xdotool getwindowgeometry "$wid" | grep -q 1920x1080 && echo "full screen" && break
            done
            wait $pid
            """;
        var result = GameProcess.InDisplay(script);

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Error}");
        Assert.Contains("TestScena: Task pressed (", dir.LogText);
        Assert.Contains("TestScena: Attack pressed (", dir.LogText);
        Assert.Contains("full screen", result.Output);
    }
}
