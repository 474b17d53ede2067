namespace Quillmoor.Engine.Services;

/// <summary>A request whose outcome is known when it is made (refused address, offline, scripted).</summary>
internal sealed class CompletedHttpRequest(string url, HttpResult result, int pollsBeforeDone = 0) : IHttpRequest
{
    private int pollsLeft = pollsBeforeDone;

    public string Url { get; } = url;

    public bool IsDone
    {
        get
        {
            if (pollsLeft <= 0) return true;
            pollsLeft--;
            return false;
        }
    }

    public bool IsNetworkError => pollsLeft <= 0 && result.IsNetworkError;

    public HttpResult? Result => pollsLeft <= 0 ? result : null;

    public void Dispose() { }
}
