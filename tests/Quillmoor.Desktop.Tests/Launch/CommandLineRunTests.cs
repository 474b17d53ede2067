/*
 * Runs the built executable as a separate process and judges it by exit code, output and error
 * text, so these tests cover the path from the real arguments to the process's end. Runs that
 * reach the data folder get a temporary one, which keeps them clear of real saves and of each
 * other's folder lock. Exit code 2 means that the request was refused, 1 that the game could not
 * run.
 */
using Quillmoor.Desktop.Tests.Window;
using Quillmoor.Engine.Services;

namespace Quillmoor.Desktop.Tests.Launch;

/// <summary>The executable's command line as scripts use it: help, version, headless runs and refused input.</summary>
public sealed class CommandLineRunTests
{
    [Fact]
    public void A_headless_run_plays_the_frames_without_a_window_and_exits_cleanly()
    {
        using var dir = new TempDir();
        var r = GameProcess.Run("--headless", "--frames", "30", "--scene", "TestScena", "--data-dir", dir.File("data"));
        // Asserted as a condition so that a failure shows the program's error text and not just
        // two numbers.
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

    [Theory]
    [InlineData("--frames abc")]
    [InlineData("--headless --frames 1 --frames 2")]
    [InlineData("--headless --frames 1 --data-dir")]
    public void A_bad_command_line_is_one_usage_line_and_exit_code_2_from_the_real_program(string args)
    {
        var r = GameProcess.Run(args.Split(' '));

        Assert.Equal(2, r.ExitCode);
        // Dropping empty entries removes the piece after the final line break, so Single demands
        // exactly one line of text.
        var line = Assert.Single(r.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("quillmoor: ", line);
        Assert.Empty(r.Output);
    }

    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData(":97", "\":97\" cannot be reached")]
    public void Without_a_display_the_window_mode_says_so_in_one_line_and_fails(string? display, string expected)
    {
        using var dir = new TempDir();

        // WAYLAND_DISPLAY is cleared as well, so that a Wayland session on the machine running the
        // tests cannot offer a display in place of the missing one.
        var r = GameProcess.RunWith(new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
            "--frames", "1", "--data-dir", dir.File("data"));

        Assert.Equal(1, r.ExitCode);
        Assert.Contains(expected, Assert.Single(r.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void A_second_game_on_a_data_folder_in_use_says_so_and_exits()
    {
        using var dir = new TempDir();
        var folder = DataFolder.Resolve(dir.File("data"));
        // The test process takes the lock itself, so the child is certain to find the folder in
        // use, with no race between two games.
        Assert.Equal(DataFolderClaim.Held, DataFolderLock.TryAcquire(folder, out var first, out _));
        using (first)
        {
            var second = GameProcess.Run("--headless", "--frames", "5", "--scene", "TestScena", "--data-dir", folder.Path);

            Assert.Equal(1, second.ExitCode);
            Assert.Contains("already running on the data folder", Assert.Single(second.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
            // The refused game must leave no save file behind in a folder that belongs to the
            // running one.
            Assert.False(File.Exists(folder.FilePath(FileKeyValueStore.DefaultFileName)));
        }

        // The using block has released the lock by now, so the same folder must open normally.
        var later = GameProcess.Run("--headless", "--frames", "5", "--scene", "TestScena", "--data-dir", folder.Path);
        Assert.True(later.ExitCode == 0, later.Error);
    }
}
