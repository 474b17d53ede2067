using Quillmoor.Engine.Services;

namespace Quillmoor.SaveServer.Tests.Client;

/// <summary>The game's real HTTP client, with a list of every address the game asked for.</summary>
internal sealed class RecordingHttp(IHttp inner) : IHttp, IDisposable
{
    private readonly List<string> requests = [];
    private readonly List<string> waitedFor = [];

    public IReadOnlyList<string> Requests => requests;

    /// <summary>The requests the frame waited for (<see cref="Get"/>), in order.</summary>
    public IReadOnlyList<string> WaitedFor => waitedFor;

    public IReadOnlyList<string> Fetches => [.. requests.Where(url => url.Contains("/get.php?", StringComparison.Ordinal))];

    public IReadOnlyList<string> Uploads => [.. requests.Where(url => url.Contains("/set.php?", StringComparison.Ordinal))];

    public HttpResult Get(string url)
    {
        requests.Add(url);
        waitedFor.Add(url);
        return inner.Get(url);
    }

    public IHttpRequest BeginGet(string url)
    {
        requests.Add(url);
        return inner.BeginGet(url);
    }

    public void Dispose() => (inner as IDisposable)?.Dispose();
}
