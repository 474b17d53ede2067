namespace Quillmoor.Engine.Services;

/// <summary>
/// A GET running in the background, polled frame by frame by a routine. Disposing it releases
/// the request and cancels it if it is still running.
/// </summary>
public interface IHttpRequest : IDisposable
{
    string Url { get; }

    bool IsDone { get; }

    /// <summary>True once done without reaching a server; an error status is not a network error.</summary>
    bool IsNetworkError { get; }

    /// <summary>The outcome once <see cref="IsDone"/>; null before.</summary>
    HttpResult? Result { get; }
}
