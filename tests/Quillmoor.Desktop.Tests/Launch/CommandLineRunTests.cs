using Quillmoor.Desktop.Tests.Window;

namespace Quillmoor.Desktop.Tests.Launch;

/// <summary>The executable's command line as scripts use it: help, version, headless runs and refused input.</summary>
public sealed class CommandLineRunTests
{
    [Fact]
    public void A_headless_run_plays_the_frames_without_a_window_and_exits_cleanly()
    {
        using var dir = new TempDir();
        var r = GameProcess.Run("--headless", "--frames", "30", "--scene", "TestScena", "--data-dir", dir.File("data"));
        Assert.True(r.ExitCode == 0, r.Error);
        Assert.Contains("30 frames of \"TestScena\"", r.Output);
        Assert.Contains("0 component failures", r.Output);
    }

    [Fact]
    public void An_unknown_scene_is_refused_with_the_names_there_are()
    {
        using var dir = new TempDir();
        var r = GameProcess.Run("--headless", "--frames", "1", "--scene", "Nowhere", "--data-dir", dir.File("data"));
        Assert.Equal(2, r.ExitCode);
        Assert.Contains("\"Nowhere\"", r.Error);
        Assert.Contains("TestScena", r.Error);
    }

    [Fact]
    public void Help_lists_every_option_and_version_prints_the_version()
    {
        var help = GameProcess.Run("--help");
        Assert.Equal(0, help.ExitCode);
        foreach (var option in new[] { "--scene", "--language", "--data-dir", "--server", "--windowed", "--fullscreen", "--size", "--seed", "--mute", "--headless", "--frames", "--screenshot" })
            Assert.Contains(option, help.Output);
        var version = GameProcess.Run("--version");
        Assert.Equal(0, version.ExitCode);
        Assert.Contains("0.1.0", version.Output);
    }
}
