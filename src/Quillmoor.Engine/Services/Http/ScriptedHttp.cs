namespace Quillmoor.Engine.Services;

/// <summary>
/// HTTP for tests: answers by address prefix (the longest registered prefix wins), records every
/// address asked for, and fails as a network error where nothing is scripted.
/// </summary>
public sealed class ScriptedHttp(ILog? log = null) : IHttp
{
    private readonly ILog log = log ?? new MemoryLog();
    private readonly List<(string Prefix, Func<string, HttpResult> Answer)> answers = [];
    private readonly List<string> requests = [];

    /// <summary>Every address passed to <see cref="Get"/> or <see cref="BeginGet"/>, in order, refused ones included.</summary>
    public IReadOnlyList<string> Requests => requests;

    /// <summary>How many times a background request reports not done before it completes.</summary>
    public int PollsBeforeDone { get; set; }

    public ScriptedHttp Answer(string urlPrefix, string body) => Respond(urlPrefix, _ => HttpResult.Success(body));

    public ScriptedHttp AnswerStatus(string urlPrefix, int statusCode, string body = "") =>
        Respond(urlPrefix, _ => HttpResult.ErrorStatus(statusCode, body, $"HTTP {statusCode}"));

    public ScriptedHttp FailNetwork(string urlPrefix, string message = "network unreachable") =>
        Respond(urlPrefix, _ => HttpResult.NetworkFailure(message));

    /// <summary>Answers with a function of the full address, e.g. a fake server that keeps what was sent.</summary>
    public ScriptedHttp Respond(string urlPrefix, Func<string, HttpResult> answer)
    {
        answers.Add((urlPrefix, answer));
        return this;
    }

    public HttpResult Get(string url)
    {
        requests.Add(url);
        if (!HttpUrl.TryParse(url, out _, out var problem)) return HttpUrl.Refuse(url, problem, log);
        var match = answers.Where(entry => url.StartsWith(entry.Prefix, StringComparison.Ordinal))
            .OrderByDescending(entry => entry.Prefix.Length)
            .Select(entry => entry.Answer)
            .FirstOrDefault();
        return match?.Invoke(url) ?? HttpResult.NetworkFailure($"no scripted answer for {url}");
    }

    public IHttpRequest BeginGet(string url) => new CompletedHttpRequest(url, Get(url), PollsBeforeDone);
}
