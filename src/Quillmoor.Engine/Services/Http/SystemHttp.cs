using System.Globalization;
using System.Net;

namespace Quillmoor.Engine.Services;

/// <summary>
/// HTTP over the network with one shared client. Each request has one deadline of
/// <see cref="Timeout"/> from the moment it is made, covering the connection, the headers and the
/// whole body, so a frame that waits on purpose never waits longer, however slowly a server trickles.
/// </summary>
public sealed class SystemHttp : IHttp, IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(3);

    /// <summary>The game exchanges a few hundred bytes; a larger answer is not one of ours.</summary>
    public const int MaxBodyBytes = 1024 * 1024;

    private readonly HttpClient client;
    private readonly ILog log;
    private readonly InFlightRequests inFlight = new();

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
        // The request runs on the thread pool and this thread waits for it on a clock of its own:
        // the handler's synchronous path notices a cancelled body read only seconds late.
        // Cancelled, never disposed: the abandoned request may still be watching its token.
        var abandon = new CancellationTokenSource();
        var request = Task.Run(() => GetAsync(url, uri, abandon.Token));
        if (request.Wait(Timeout)) return request.Result;
        abandon.Cancel();
        return TimedOut(url);
    }

    public IHttpRequest BeginGet(string url)
    {
        if (!HttpUrl.TryParse(url, out var uri, out var problem))
            return new CompletedHttpRequest(url, HttpUrl.Refuse(url, problem, log));
        return new SystemHttpRequest(url, token => inFlight.Track(GetAsync(url, uri, token)));
    }

    /// <summary>
    /// Background requests nobody has released yet (an upload sent as the window closes) get what
    /// is left of their deadline to finish before the client goes.
    /// </summary>
    public void Dispose()
    {
        inFlight.WaitAll(Timeout);
        client.Dispose();
    }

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
            return deadline.IsCancellationRequested && !released.IsCancellationRequested
                ? TimedOut(url)
                : HttpResult.NetworkFailure($"HTTP request to {url} failed: {Reason(error)}");
        }
    }

    private static HttpResult Classify(HttpResponseMessage response, string body)
    {
        var status = (int)response.StatusCode;
        if (response.IsSuccessStatusCode) return HttpResult.Success(body, status);
        return HttpResult.ErrorStatus(status, body, $"HTTP {status} {response.ReasonPhrase}".TrimEnd());
    }

    private HttpResult TimedOut(string url) => HttpResult.NetworkFailure(
        $"HTTP request to {url} failed: timed out after {Timeout.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture)} s");

    private static string Reason(Exception error) =>
        error.InnerException is { } inner ? $"{error.Message} ({inner.Message})" : error.Message;

    private static bool IsNetworkTrouble(Exception error) =>
        error is HttpRequestException or OperationCanceledException or IOException or WebException
            or InvalidOperationException or NotSupportedException;
}
