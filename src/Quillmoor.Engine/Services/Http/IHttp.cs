namespace Quillmoor.Engine.Services;

/// <summary>
/// Plain GET requests. Addresses are sent exactly as formed by the caller (nothing re-escaped);
/// an address that is not absolute http or https is refused with a log line and a network error.
/// Every request gives up after the implementation's timeout. Failures come back in the result
/// for the caller to log; only refusals are logged here.
/// </summary>
public interface IHttp
{
    /// <summary>Fetches <paramref name="url"/> and waits for the answer; never throws for network trouble.</summary>
    HttpResult Get(string url);

    /// <summary>Starts fetching <paramref name="url"/> and returns at once.</summary>
    IHttpRequest BeginGet(string url);
}
