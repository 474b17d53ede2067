using System.Globalization;
using System.Net;

namespace Quillmoor.Engine.Services;

/// <summary>
/// HTTP over the network with one shared client. Every request, the answer body included, is
/// cut off after <see cref="Timeout"/>, so a frame that waits on purpose never waits longer.
/// </summary>
public sealed class SystemHttp : IHttp, IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(3);

    /// <summary>The game exchanges a few hundred bytes; a larger answer is not one of ours.</summary>
    public const int MaxBodyBytes = 1024 * 1024;

    private readonly HttpClient client;
    private readonly ILog log;

    public SystemHttp(ILog log, TimeSpan? timeout = null)
    {
        Timeout = timeout ?? DefaultTimeout;
        if (Timeout <= TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(timeout), "the timeout must be positive");
        this.log = log;
        var handler = new SocketsHttpHandler
        {
            ConnectTimeout = Timeout,
            MaxAutomaticRedirections = 5,
            PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        };
        client = new HttpClient(handler)
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxBodyBytes,
        };
    }

    public TimeSpan Timeout { get; }

    public HttpResult Get(string url)
    {
        if (!HttpUrl.TryParse(url, out var uri, out var problem)) return HttpUrl.Refuse(url, problem, log);
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            using var response = client.Send(request, HttpCompletionOption.ResponseContentRead, deadline.Token);
            var body = response.Content.ReadAsStringAsync(deadline.Token).GetAwaiter().GetResult();
            return Classify(response, body);
        }
        catch (Exception error) when (IsNetworkTrouble(error))
        {
            return Describe(url, error, deadline.IsCancellationRequested);
        }
    }

    public IHttpRequest BeginGet(string url)
    {
        if (!HttpUrl.TryParse(url, out var uri, out var problem))
            return new CompletedHttpRequest(url, HttpUrl.Refuse(url, problem, log));
        return new SystemHttpRequest(url, token => GetAsync(url, uri, token));
    }

    public void Dispose() => client.Dispose();

    private async Task<HttpResult> GetAsync(string url, Uri uri, CancellationToken released)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(released);
        deadline.CancelAfter(Timeout);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseContentRead, deadline.Token)
                .ConfigureAwait(false);
            var body = await response.Content.ReadAsStringAsync(deadline.Token).ConfigureAwait(false);
            return Classify(response, body);
        }
        catch (Exception error) when (IsNetworkTrouble(error))
        {
            return Describe(url, error, deadline.IsCancellationRequested && !released.IsCancellationRequested);
        }
    }

    private static HttpResult Classify(HttpResponseMessage response, string body)
    {
        var status = (int)response.StatusCode;
        if (response.IsSuccessStatusCode) return HttpResult.Success(body, status);
        return HttpResult.ErrorStatus(status, body, $"HTTP {status} {response.ReasonPhrase}".TrimEnd());
    }

    private HttpResult Describe(string url, Exception error, bool timedOut)
    {
        var reason = timedOut
            ? $"timed out after {Timeout.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture)} s"
            : error.InnerException is { } inner ? $"{error.Message} ({inner.Message})" : error.Message;
        return HttpResult.NetworkFailure($"HTTP request to {url} failed: {reason}");
    }

    private static bool IsNetworkTrouble(Exception error) =>
        error is HttpRequestException or OperationCanceledException or IOException or WebException
            or InvalidOperationException or NotSupportedException;
}
