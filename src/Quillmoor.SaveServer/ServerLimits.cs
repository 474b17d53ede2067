namespace Quillmoor.SaveServer;

/// <summary>
/// What one instance accepts from the network. Connections that idle or send their request slowly
/// are closed after a few seconds, so a crowd of them cannot hold every slot for long.
/// </summary>
public sealed class ServerLimits
{
    public const string Section = "Server";

    /// <summary>Open connections at once; the next is refused until one closes.</summary>
    public int MaxConnections { get; set; } = 10_000;

    /// <summary>A kept-alive connection with no request for this long is closed.</summary>
    public double KeepAliveSeconds { get; set; } = 30;

    /// <summary>A request whose line and headers take longer than this to arrive is dropped.</summary>
    public double RequestHeadersSeconds { get; set; } = 5;

    /// <summary>On a stop, how long requests in flight (uploads above all) may take to finish.</summary>
    public double ShutdownSeconds { get; set; } = 30;
}
