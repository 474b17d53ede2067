/*
 * Exercises the command line inside the test process, without starting a game. Parse gives either
 * options and no errors, or null options and a list of errors. Run puts Parse in front of a start
 * delegate and an error writer, so the tests can see whether the game would have started and what
 * the user would read. ForGame then passes on the part of the options that the game itself needs.
 */
using Quillmoor.Desktop.Launch;

namespace Quillmoor.Desktop.Tests.Launch;

public sealed class LaunchCommandTests
{
    [Fact]
    public void Without_arguments_the_game_opens_the_start_scene_in_a_1280x720_window()
    {
        var (o, errors) = LaunchCommand.Parse(Array.Empty<string>());
        Assert.Empty(errors);
        Assert.Equal(Game.Core.GameBoot.StartScene, o!.Scene);
        Assert.Equal((1280, 720, WindowMode.Windowed, 1), (o.Width, o.Height, o.Window, o.Seed));
        Assert.False(o.Headless || o.Mute);
        Assert.Null(o.Frames);
    }

    [Fact]
    public void Every_option_lands_in_the_options_and_the_game_sees_language_and_server()
    {
        // The size is written with a capital X to show that either case is accepted, and the debug
        // character Granny comes out in lower case below.
        var (o, errors) = LaunchCommand.Parse(new[]
        {
            "--scene", "MainMenu", "--language", "Arabic", "--data-dir", "/tmp/q", "--server", "http://127.0.0.1:5000/save",
            "--fullscreen", "--size", "800X600", "--seed", "42", "--mute", "--screenshot", "a.png", "--frames", "5",
            "--debug-watch", "GrandPA", "--debug-carry", "BoyHide2", "--debug-character", "Granny",
        });
        Assert.Empty(errors);
        Assert.Equal(("MainMenu", "Arabic", "/tmp/q", WindowMode.Fullscreen, 800, 600, 42), (o!.Scene, o.Language, o.DataDir, o.Window, o.Width, o.Height, o.Seed));
        Assert.True(o.Mute);
        Assert.Equal((5, "a.png"), (o.Frames, o.Screenshot));
        Assert.Equal(new Engine.Hosting.LaunchSettings("Arabic", "http://127.0.0.1:5000/save", "GrandPA", "BoyHide2", "granny"), o.ForGame());
    }

    /// <summary>
    /// Some rows break a rule between options that are valid alone: a headless run needs a frame
    /// count, and a screenshot needs both a frame count and a window. The size 10x10 is well formed
    /// but still refused.
    /// </summary>
    [Theory]
    [InlineData("--size 1280", "--size")]
    [InlineData("--size 10x10", "--size")]
    [InlineData("--size axb", "--size")]
    [InlineData("--windowed --fullscreen", "exclude")]
    [InlineData("--headless", "--headless needs --frames")]
    [InlineData("--screenshot a.png", "--screenshot needs --frames")]
    [InlineData("--screenshot a.jpg --frames 3", "PNG")]
    [InlineData("--headless --frames 2 --screenshot a.png", "needs a window")]
    [InlineData("--frames 0", "positive")]
    [InlineData("--server ftp://x", "http or https")]
    [InlineData("--server notaurl", "http or https")]
    [InlineData("--seed many", "many")]
    [InlineData("--debug-character nobody", "granny or grandpa")]
    public void Bad_input_is_refused_with_a_message_that_names_the_problem(string args, string expected)
    {
        var (o, errors) = LaunchCommand.Parse(args.Split(' '));
        Assert.Null(o);
        // One matching error is enough and case is ignored, so further errors and changes of
        // wording around the key words do not fail the test.
        Assert.Contains(errors, e => e.Contains(expected, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// The arguments are arrays because a blank value such as two spaces would not survive
    /// splitting a string at spaces. 2147483648 is one more than an int can hold, so it must be
    /// reported as too large and not wrap to a negative number.
    /// </summary>
    public static TheoryData<string[], string> RefusedLines => new()
    {
        { ["--frames", "abc"], "--frames wants a positive whole number" },
        { ["--frames", "1.5"], "not \"1.5\"" },
        { ["--frames", "2147483648"], "at most 2147483647" },
        { ["--frames", "-3"], "--frames wants a positive whole number" },
        { ["--headless", "--frames", "1", "--frames", "2"], "--frames is given more than once" },
        { ["--server", "http://127.0.0.1:1", "--server", "http://127.0.0.1:2"], "--server is given more than once" },
        { ["--screenshot", "a.png", "--screenshot", "b.png", "--frames", "1"], "--screenshot is given more than once" },
        { ["--seed", "99999999999"], "--seed wants a whole number" },
        { ["--data-dir", ""], "--data-dir needs the name of a folder" },
        { ["--data-dir", "  "], "--data-dir needs the name of a folder" },
        { ["--no-such-option"], "--no-such-option" },
    };

    [Theory, MemberData(nameof(RefusedLines))]
    public void A_refused_line_is_one_usage_line_with_exit_code_2_and_the_game_never_starts(string[] args, string expected)
    {
        using var error = new StringWriter();
        var started = false;

        // The delegate stands in for the game and would return 0, so a start by mistake shows in
        // both the flag and the exit code.
        var exit = LaunchCommand.Run(args, _ => { started = true; return 0; }, error);

        Assert.Equal(LaunchCommand.ExitUsage, exit);
        Assert.False(started);
        var line = Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("quillmoor: ", line);
        Assert.Contains(expected, line);
    }
}
