namespace Quillmoor.Game.Core;

/// <summary>Where the cloud copy of the save lives; the desktop's <c>--server</c> sets it.</summary>
public static class SaveSettings
{
    public const string DefaultServerBase = "http://127.0.0.1:5080";

    private static string serverBase = DefaultServerBase;

    /// <summary>Scheme and host (and port) of the save server, without a trailing slash.</summary>
    public static string ServerBase
    {
        get => serverBase;
        set => serverBase = value.TrimEnd('/');
    }
}
