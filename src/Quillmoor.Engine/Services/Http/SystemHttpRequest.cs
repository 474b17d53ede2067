namespace Quillmoor.Engine.Services;

/// <summary>A network GET running on the thread pool while the frame thread polls it.</summary>
internal sealed class SystemHttpRequest : IHttpRequest
{
    private readonly CancellationTokenSource release = new();
    private volatile HttpResult? result;

    public SystemHttpRequest(string url, Func<CancellationToken, Task<HttpResult>> fetch)
    {
        Url = url;
        var token = release.Token;
        _ = Task.Run(async () => result = await fetch(token).ConfigureAwait(false));
    }

    public string Url { get; }

    public bool IsDone => result is not null;

    public bool IsNetworkError => result?.IsNetworkError ?? false;

    public HttpResult? Result => result;

    public void Dispose()
    {
        // The fetch may still be using the token, so the source is cancelled but not disposed.
        release.Cancel();
    }
}
