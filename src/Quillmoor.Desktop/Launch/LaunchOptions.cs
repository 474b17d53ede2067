namespace Quillmoor.Desktop.Launch;

public enum WindowMode { Windowed, Fullscreen }

/// <summary>Everything the command line decided, in one place. The host reads it; the game sees the part it needs through <see cref="Engine.Hosting.LaunchSettings"/>.</summary>
public sealed record LaunchOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public required string Scene { get; init; }
    public string? Language { get; init; }
    public string? DataDir { get; init; }
    public string? Server { get; init; }
    public WindowMode Window { get; init; } = WindowMode.Windowed;

    /// <summary>Whether --windowed was given (it is also the default mode).</summary>
    public bool Windowed { get; init; }
    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;
    public int Seed { get; init; } = 1;
    public bool Mute { get; init; }
    public bool Headless { get; init; }

    /// <summary>Frames to run before exiting; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>PNG written after the last frame.</summary>
    public string? Screenshot { get; init; }

    /// <summary>For screenshots: the level object the player keeps in view once the level is in play.</summary>
    public string? DebugWatch { get; init; }

    /// <summary>For screenshots: the boy of the level whose body the player carries once the level is in play.</summary>
    public string? DebugCarry { get; init; }

    /// <summary>For screenshots: "granny" or "grandpa", the character played when a level is started directly.</summary>
    public string? DebugCharacter { get; init; }

    public Engine.Hosting.LaunchSettings ForGame() => new(Language, Server, DebugWatch, DebugCarry, DebugCharacter);
}
