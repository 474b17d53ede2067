/*
 * Turns the argument array into checked LaunchOptions and hands them to the caller's run function.
 * Run and Parse both build a fresh root command over the shared static options and pass its parse
 * to Read, which works in stages: repeated options, then the parser's own errors (those of the
 * custom parsers included), then Check's rules between options. A stage that finds problems ends
 * the reading, so Read yields either options or errors. Run prints the errors and returns the
 * usage code, or invokes the parser's own action such as help, or calls the run function.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Quillmoor.Game.Core;

namespace Quillmoor.Desktop.Launch;

/// <summary>
/// The command line: options, their checks, and turning a parse into <see cref="LaunchOptions"/>.
/// Anything wrong with it is one line on standard error and exit code <see cref="ExitUsage"/>.
/// </summary>
public static class LaunchCommand
{
    public const int ExitUsage = 2;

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

    /// <summary>
    /// Holds no setting of its own: the window mode comes from --fullscreen alone, and this flag
    /// lets Check refuse a line that gives both.
    /// </summary>
    private static readonly Option<bool> WindowedOption = new("--windowed") { Description = "Open in a window (the default)" };
    private static readonly Option<bool> FullscreenOption = new("--fullscreen") { Description = "Open full screen" };

    /// <summary>
    /// The default factory supplies the size when the option is absent, so ParseSize and its limits
    /// apply just to a size that was typed.
    /// </summary>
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
        CustomParser = ParseSeed,
    };

    private static readonly Option<bool> MuteOption = new("--mute") { Description = "Play without sound" };
    private static readonly Option<bool> HeadlessOption = new("--headless") { Description = "Run without a window (needs --frames)" };

    /// <summary>
    /// There is no default here: an absent option reads as null, which is how Check knows that
    /// --headless or --screenshot lacks its frame count.
    /// </summary>
    private static readonly Option<int?> FramesOption = new("--frames")
    {
        Description = "Run this many frames, then exit",
        HelpName = "N",
        CustomParser = ParseFrames,
    };

    private static readonly Option<string?> ScreenshotOption = new("--screenshot")
    {
        Description = "Write a PNG of the last frame and exit (needs --frames)",
        HelpName = "FILE",
    };

    private static readonly Option<DebugView?> ViewOption = new("--view")
    {
        Description = "Look from a place at another through a camera of its own, for screenshots: X,Y,Z@X,Y,Z",
        HelpName = "FROM@AT",
        CustomParser = ParseView,
    };

    /// <summary>
    /// The text is passed on as typed; its commas, bars and distance are not checked here, so a
    /// malformed value raises no usage error.
    /// </summary>
    private static readonly Option<string?> DebugWatchOption = new("--debug-watch")
    {
        Description = "Once the level is in play, keep the player 3 m in front of this object, looking at it (for screenshots); \"A,B|C@1.5\": each tap on the world moves on to the next, the first of B and C in the level, 1.5 m away",
        HelpName = "NAMES",
    };

    private static readonly Option<string?> DebugCarryOption = new("--debug-carry")
    {
        Description = "Once the level is in play, put the body of this boy of the level, or this item (wood2, RedKey …), in the player's hands (for screenshots); \"A,B\": the next one each time the hands are empty again",
        HelpName = "NAMES",
    };

    private static readonly Option<string?> DebugCharacterOption = new("--debug-character")
    {
        Description = "Play as granny or grandpa when starting a level directly (for screenshots)",
        HelpName = "granny|grandpa",
    };

    /// <summary>Parses and runs: <paramref name="run"/> gets the options and returns the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> run, TextWriter? error = null)
    {
        var root = Build();
        var result = root.Parse(args);
        var (options, errors) = Read(result);
        // Problems are reported before help is considered, so --headless --help without --frames
        // prints the usage error and not the help.
        if (errors.Count > 0)
        {
            (error ?? Console.Error).WriteLine($"quillmoor: {string.Join("; ", errors)} (see --help)");
            return ExitUsage;
        }
        // --help and --version answer by themselves.
        if (result.Action is { } asked && !ReferenceEquals(asked, root.Action)) return result.Invoke();
        // The options cannot be null here, because Read returns null for them only together with
        // at least one error.
        return run(options!);
    }

    /// <summary>Parses without running: the options, or the errors in order.</summary>
    public static (LaunchOptions? Options, IReadOnlyList<string> Errors) Parse(string[] args) => Read(Build().Parse(args));

    /// <summary>
    /// Must stay below the option fields: static initialisers run in textual order, and an array
    /// placed above them would be filled with nulls. A new option has to be listed here as well, or
    /// Build does not register it and Read does not look for repeats of it.
    /// </summary>
    private static readonly Option[] AllOptions =
    [
        SceneOption, LanguageOption, DataDirOption, ServerOption, WindowedOption, FullscreenOption,
        SizeOption, SeedOption, MuteOption, HeadlessOption, FramesOption, ScreenshotOption,
        DebugWatchOption, DebugCarryOption, DebugCharacterOption, ViewOption,
    ];

    /// <summary>
    /// The root gets an action so that Run can tell a plain line from --help by reference: a plain
    /// line selects this very action, while --help selects another one, which Run then invokes.
    /// </summary>
    private static RootCommand Build()
    {
        var root = new RootCommand("Quillmoor — a first-person horror game");
        foreach (var option in AllOptions) root.Options.Add(option);
        // The run itself is not an action: Run calls it once the line is known to be sound.
        root.SetAction(_ => 0);
        return root;
    }

    // The values are read only once the parse has none of its own errors: asking for a value
    // that did not convert throws.
    private static (LaunchOptions?, IReadOnlyList<string>) Read(ParseResult result)
    {
        // Counts how often the option's name was typed: --seed 1 --seed 2 gives 2 and is refused,
        // instead of one value quietly winning. An option left at its default has no name token
        // and passes.
        var repeated = AllOptions
            .Where(option => result.GetResult(option) is { IdentifierTokenCount: > 1 })
            .Select(option => $"{option.Name} is given more than once")
            .ToList();
        if (repeated.Count > 0) return (null, repeated);
        if (result.Errors.Count > 0) return (null, result.Errors.Select(e => e.Message).ToList());

        var options = ToOptions(result);
        var problems = Check(options);
        return problems.Count > 0 ? (null, problems) : (options, Array.Empty<string>());
    }

    /// <summary>
    /// Collects every broken rule instead of stopping at the first: --headless --screenshot a.jpg
    /// yields four messages, two for the missing --frames, one for the missing window and one for
    /// the file ending.
    /// </summary>
    private static List<string> Check(LaunchOptions options)
    {
        var problems = new List<string>();
        if (options.Windowed && options.Window == WindowMode.Fullscreen) problems.Add("--windowed and --fullscreen exclude each other");
        if (options.Headless && options.Frames is null) problems.Add("--headless needs --frames N");
        if (options.Screenshot is { } shot)
        {
            if (options.Frames is null) problems.Add("--screenshot needs --frames N");
            if (options.Headless) problems.Add("--screenshot needs a window; leave out --headless");
            if (!shot.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) problems.Add("--screenshot writes a PNG: give a FILE ending in .png");
        }
        // ToOptions has already lowercased the name, so Granny passes, and a refused name is shown
        // in lower case.
        if (options.DebugCharacter is { } who && who is not ("granny" or "grandpa"))
            problems.Add($"--debug-character is granny or grandpa, not \"{who}\"");
        if (options.Server is { } server && !IsHttpAddress(server))
            problems.Add($"--server needs an http or https address, not \"{server}\"");
        if (options.DataDir is { } folder && string.IsNullOrWhiteSpace(folder))
            problems.Add("--data-dir needs the name of a folder, not an empty one");
        return problems;
    }

    private static bool IsHttpAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    private static int? ParseFrames(ArgumentResult result)
    {
        var text = TokenOf(result);
        // NumberStyles.None takes digits alone, so "+5", "-1" and " 5" fail, as do 0 and
        // 2147483648, which is one past the int range.
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0) return frames;
        result.AddError($"--frames wants a positive whole number of frames, at most {int.MaxValue}, not \"{text}\"");
        return null;
    }

    private static int ParseSeed(ArgumentResult result)
    {
        var text = TokenOf(result);
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)) return seed;
        result.AddError($"--seed wants a whole number from {int.MinValue} to {int.MaxValue}, not \"{text}\"");
        // The recorded error is what counts; this value just satisfies the return type.
        return 1;
    }

    /// <summary>
    /// Falls back to empty text when there is no token, which the number, size and view parsers
    /// then refuse with their usual message.
    /// </summary>
    private static string TokenOf(ArgumentResult result) => result.Tokens.Count > 0 ? result.Tokens[0].Value : "";

    private static (int, int) ParseSize(ArgumentResult result)
    {
        var text = TokenOf(result);
        // Lowercasing lets 1280X720 through as well; 1280x720x2 splits into three parts and is
        // refused.
        var parts = text.ToLowerInvariant().Split('x');
        // Both limits are inclusive: 160x120 passes, 160x119 does not.
        if (parts.Length == 2 && int.TryParse(parts[0], out int w) && int.TryParse(parts[1], out int h)
            && w is >= 160 and <= 16384 && h is >= 120 and <= 16384)
            return (w, h);
        result.AddError($"--size wants WIDTHxHEIGHT in pixels (at least 160x120), like 1280x720, not \"{text}\"");
        return (LaunchOptions.DefaultWidth, LaunchOptions.DefaultHeight);
    }

    private static DebugView? ParseView(ArgumentResult result)
    {
        var text = TokenOf(result);
        var ends = text.Split('@');
        // The two points must differ, because a camera looking at its own position has no
        // direction.
        if (ends.Length == 2 && ParsePoint(ends[0]) is { } from && ParsePoint(ends[1]) is { } at && from != at)
            return new DebugView(from, at);
        result.AddError($"--view wants two different points FROM@AT, each x,y,z in world units, like 3,1.7,-12@3,1.5,0, not \"{text}\"");
        return null;
    }

    /// <summary>
    /// Returns null for a bad point without recording an error, so that ParseView gives one message
    /// for the whole value.
    /// </summary>
    private static System.Numerics.Vector3? ParsePoint(string text)
    {
        var parts = text.Split(',');
        if (parts.Length != 3) return null;
        var values = new float[3];
        // The invariant culture fixes the decimal sign as a point, leaving the comma free to
        // separate coordinates. NaN and infinity can parse as floats, hence the finite check;
        // 10000 itself is still accepted, 10001 is not.
        for (int i = 0; i < 3; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]) || !float.IsFinite(values[i]) || MathF.Abs(values[i]) > 10000f)
                return null;
        return new System.Numerics.Vector3(values[0], values[1], values[2]);
    }

    /// <summary>
    /// Call it only on a parse without errors. Check relies on two things done here: Windowed is
    /// kept beside Window, so a contradiction stays visible, and the character name is lowercased.
    /// </summary>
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
            Windowed = r.GetValue(WindowedOption),
            Width = w,
            Height = h,
            Seed = r.GetValue(SeedOption),
            Mute = r.GetValue(MuteOption),
            Headless = r.GetValue(HeadlessOption),
            Frames = r.GetValue(FramesOption),
            Screenshot = r.GetValue(ScreenshotOption),
            DebugWatch = r.GetValue(DebugWatchOption),
            DebugCarry = r.GetValue(DebugCarryOption),
            DebugCharacter = r.GetValue(DebugCharacterOption)?.ToLowerInvariant(),
            View = r.GetValue(ViewOption),
        };
    }
}
