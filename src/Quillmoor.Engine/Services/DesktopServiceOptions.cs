namespace Quillmoor.Engine.Services;

/// <summary>Settings of the desktop services that the command line or the game's settings supply.</summary>
public sealed record DesktopServiceOptions
{
    /// <summary>How long any HTTP request may take.</summary>
    public TimeSpan HttpTimeout { get; init; } = SystemHttp.DefaultTimeout;

    /// <summary>Null: the entry program's version.</summary>
    public string? AppVersion { get; init; }

    public float AdLoadDelay { get; init; } = 1.5f;

    public float AdVideoSeconds { get; init; } = 5f;

    public string BrowserOpener { get; init; } = DesktopDevice.DefaultOpener;

    /// <summary>The debug log's file name in the data folder.</summary>
    public string LogFileName { get; init; } = "quillmoor.log";
}
