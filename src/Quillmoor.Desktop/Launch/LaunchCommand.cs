using System.CommandLine;
using System.CommandLine.Parsing;
using Quillmoor.Game.Core;

namespace Quillmoor.Desktop.Launch;

/// <summary>The command line: options, their checks, and turning a parse into <see cref="LaunchOptions"/>.</summary>
public static class LaunchCommand
{
    private static readonly Option<string> SceneOption = new("--scene")
    {
        Description = "Scene to open",
        DefaultValueFactory = _ => GameBoot.StartScene,
        HelpName = "NAME",
    };

    private static readonly Option<string?> LanguageOption = new("--language")
    {
        Description = "Language to play in (English name: Russian, Japanese, Arabic …)",
        HelpName = "NAME",
    };

    private static readonly Option<string?> DataDirOption = new("--data-dir")
    {
        Description = "Folder for the save, the device identifier and the log",
        HelpName = "DIR",
    };

    private static readonly Option<string?> ServerOption = new("--server")
    {
        Description = "Address of the save server",
        HelpName = "URL",
    };

    private static readonly Option<bool> WindowedOption = new("--windowed") { Description = "Open in a window (the default)" };
    private static readonly Option<bool> FullscreenOption = new("--fullscreen") { Description = "Open full screen" };

    private static readonly Option<(int Width, int Height)> SizeOption = new("--size")
    {
        Description = "Window size in pixels",
        HelpName = "WxH",
        DefaultValueFactory = _ => (LaunchOptions.DefaultWidth, LaunchOptions.DefaultHeight),
        CustomParser = ParseSize,
    };

    private static readonly Option<int> SeedOption = new("--seed")
    {
        Description = "Seed of the game's random source",
        DefaultValueFactory = _ => 1,
    };

    private static readonly Option<bool> MuteOption = new("--mute") { Description = "Play without sound" };
    private static readonly Option<bool> HeadlessOption = new("--headless") { Description = "Run without a window (needs --frames)" };

    private static readonly Option<int?> FramesOption = new("--frames")
    {
        Description = "Run this many frames, then exit",
        HelpName = "N",
    };

    private static readonly Option<string?> ScreenshotOption = new("--screenshot")
    {
        Description = "Write a PNG of the last frame and exit (needs --frames)",
        HelpName = "FILE",
    };

    /// <summary>Parses and runs: <paramref name="run"/> gets the options and returns the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> run)
    {
        var root = Build();
        root.SetAction(result => run(ToOptions(result)));
        return root.Parse(args).Invoke();
    }

    /// <summary>Parses without running: the options, or the errors in order.</summary>
    public static (LaunchOptions? Options, IReadOnlyList<string> Errors) Parse(string[] args)
    {
        var result = Build().Parse(args);
        if (result.Errors.Count > 0) return (null, result.Errors.Select(e => e.Message).ToList());
        return (ToOptions(result), Array.Empty<string>());
    }

    private static RootCommand Build()
    {
        var root = new RootCommand("Quillmoor — a first-person horror game")
        {
            SceneOption, LanguageOption, DataDirOption, ServerOption, WindowedOption, FullscreenOption,
            SizeOption, SeedOption, MuteOption, HeadlessOption, FramesOption, ScreenshotOption,
        };
        root.Validators.Add(Check);
        return root;
    }

    private static void Check(CommandResult result)
    {
        if (result.GetValue(WindowedOption) && result.GetValue(FullscreenOption))
            result.AddError("--windowed and --fullscreen exclude each other");
        var frames = result.GetValue(FramesOption);
        if (frames is <= 0) result.AddError("--frames must be a positive number");
        if (result.GetValue(HeadlessOption) && frames is null) result.AddError("--headless needs --frames N");
        if (result.GetValue(ScreenshotOption) is { } shot)
        {
            if (frames is null) result.AddError("--screenshot needs --frames N");
            if (result.GetValue(HeadlessOption)) result.AddError("--screenshot needs a window; leave out --headless");
            if (!shot.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) result.AddError("--screenshot writes a PNG: give a FILE ending in .png");
        }
        if (result.GetValue(ServerOption) is { } server && !IsHttpAddress(server))
            result.AddError($"--server needs an http or https address, not \"{server}\"");
    }

    private static bool IsHttpAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    private static (int, int) ParseSize(ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length == 2 && int.TryParse(parts[0], out int w) && int.TryParse(parts[1], out int h)
            && w is >= 160 and <= 16384 && h is >= 120 and <= 16384)
            return (w, h);
        result.AddError($"--size wants WIDTHxHEIGHT in pixels (at least 160x120), like 1280x720, not \"{text}\"");
        return (LaunchOptions.DefaultWidth, LaunchOptions.DefaultHeight);
    }

    private static LaunchOptions ToOptions(ParseResult r)
    {
        var (w, h) = r.GetValue(SizeOption);
        return new LaunchOptions
        {
            Scene = r.GetValue(SceneOption) ?? GameBoot.StartScene,
            Language = r.GetValue(LanguageOption),
            DataDir = r.GetValue(DataDirOption),
            Server = r.GetValue(ServerOption),
            Window = r.GetValue(FullscreenOption) ? WindowMode.Fullscreen : WindowMode.Windowed,
            Width = w,
            Height = h,
            Seed = r.GetValue(SeedOption),
            Mute = r.GetValue(MuteOption),
            Headless = r.GetValue(HeadlessOption),
            Frames = r.GetValue(FramesOption),
            Screenshot = r.GetValue(ScreenshotOption),
        };
    }
}
