namespace Quillmoor.Engine.Services;

/// <summary>A machine without network: every request fails as a network error.</summary>
public sealed class OfflineHttp : IHttp
{
    public const string Message = "offline: no network";

    public HttpResult Get(string url) => HttpResult.NetworkFailure(Message);

    public IHttpRequest BeginGet(string url) => new CompletedHttpRequest(url, HttpResult.NetworkFailure(Message));
}
