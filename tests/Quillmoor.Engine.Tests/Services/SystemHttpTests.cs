/*
 * Runs SystemHttp against LoopbackServer over real sockets on this machine. Many tests send the
 * same address through both the blocking Get and the polled BeginGet, since the two must sort
 * outcomes alike: success, an error status from a server, or a network error when no complete
 * answer came. The server is started first in each test that needs one, because its free port is
 * part of the address.
 */
using Quillmoor.Engine.Services;

namespace Quillmoor.Engine.Tests.Services;

public sealed class SystemHttpTests : IDisposable
{
    /// <summary>
    /// New for each test, so the count of refused lines starts from zero.
    /// </summary>
    private readonly MemoryLog log = new();
    private readonly SystemHttp http;

    // Answers on loopback can take a while when the whole suite runs in parallel; only the
    // timeout case waits on a short budget.
    public SystemHttpTests() => http = new SystemHttp(log, TimeSpan.FromSeconds(10));

    public void Dispose() => http.Dispose();

    [Fact]
    public void A_successful_answer_gives_its_body_text()
    {
        using var server = LoopbackServer.Answering(200, "######5!120!0!0.4!######");

        var result = http.Get(server.BaseUrl + "/quillmoor2/get.php?id=abc");

        Assert.Equal((HttpOutcome.Success, 200, "######5!120!0!0.4!######"), (result.Outcome, result.StatusCode, result.Body));
    }

    [Fact]
    public void The_address_goes_out_exactly_as_the_game_formed_it()
    {
        using var server = LoopbackServer.Answering(200, "ok");
        // The query holds things that tidying an address could change: %41, which is an escaped A,
        // the invalid escape %zz and a /../ step.
        const string target = "/quillmoor2/set.php?id=Ab-09&data=6!10!1!0.4!0!0!0!0!0!0!&raw=%41%2F%zz/../x";

        Assert.True(http.Get(server.BaseUrl + target).IsSuccess);

        // The server records the target as it came off the socket, so this compares what was sent,
        // not what the client believes it sent.
        Assert.Equal(target, Assert.Single(server.Targets));
    }

    [Fact]
    public void An_error_status_is_an_http_error_not_a_network_error()
    {
        using var server = LoopbackServer.Answering(404, "no such page");

        var result = http.Get(server.BaseUrl + "/missing");
        using var request = http.BeginGet(server.BaseUrl + "/missing");
        WaitUntilDone(request);

        Assert.Equal((HttpOutcome.HttpError, 404, "no such page"), (result.Outcome, result.StatusCode, result.Body));
        Assert.Contains("404", result.Message);
        Assert.False(request.IsNetworkError);
        // Result is set once the request is done, so the wait above has to come first.
        Assert.Equal(HttpOutcome.HttpError, request.Result!.Outcome);
    }

    [Fact]
    public void A_closed_port_is_a_network_error()
    {
        // The port was opened and closed again just before, so nothing should be listening there.
        var url = $"http://127.0.0.1:{LoopbackServer.ClosedPort()}/probe";

        var result = http.Get(url);
        using var request = http.BeginGet(url);
        WaitUntilDone(request);

        Assert.True(result.IsNetworkError);
        Assert.Contains(url, result.Message);
        Assert.True(request.IsNetworkError);
    }

    [Fact]
    public void A_server_that_never_answers_fails_by_the_timeout()
    {
        using var server = LoopbackServer.Silent();
        // This client hides the field of the same name, and its short timeout keeps the two waits
        // below brief.
        using var http = new SystemHttp(log, TimeSpan.FromSeconds(0.3));

        var result = http.Get(server.BaseUrl + "/hang");
        using var request = http.BeginGet(server.BaseUrl + "/hang");
        WaitUntilDone(request);

        Assert.True(result.IsNetworkError);
        Assert.Contains("timed out", result.Message);
        Assert.True(request.IsNetworkError);
    }

    /// <summary>
    /// A negative number stands for a body that never comes, and other numbers are seconds between
    /// bytes.
    /// </summary>
    public static TheoryData<string, double> SlowBodies => new()
    {
        { "headers, then nothing", -1 },
        { "a byte every 50 ms", 0.05 },
    };

    [Theory, MemberData(nameof(SlowBodies))]
    public void A_body_that_stalls_or_trickles_never_holds_the_frame_past_the_timeout(string why, double secondsPerByte)
    {
        var interval = secondsPerByte < 0 ? Timeout.InfiniteTimeSpan : TimeSpan.FromSeconds(secondsPerByte);
        // At 50 ms a byte, 400 bytes would take 20 s. Each byte arrives well within the 1 s limit,
        // so a limit on single reads would never fire, and only one on the whole request can.
        using var server = LoopbackServer.Trickling(new string('x', 400), interval);
        var timeout = TimeSpan.FromSeconds(1);
        using var http = new SystemHttp(log, timeout);

        var clock = System.Diagnostics.Stopwatch.StartNew();
        var result = http.Get(server.BaseUrl + "/quillmoor2/get.php?id=abc");
        // The time is taken before the assertions, so it covers the request alone.
        var waited = clock.Elapsed;

        Assert.True(result.IsNetworkError, $"{why}: {result.Outcome}");
        Assert.Contains("timed out after 1 s", result.Message);
        // The margin is for a loaded machine; the fault this guards against waited a further 2 s.
        Assert.InRange(waited.TotalSeconds, 0.9, 1.7);
    }

    [Fact]
    public void A_background_request_is_not_done_until_the_answer_arrives()
    {
        // The server reads the request but never replies, so it is still pending when checked,
        // well before the 10 s timeout.
        using var server = LoopbackServer.Silent();

        using var request = http.BeginGet(server.BaseUrl + "/slow");

        Assert.False(request.IsDone);
        Assert.False(request.IsNetworkError);
        Assert.Null(request.Result);
    }

    /// <summary>
    /// The cases are a bare path, a missing scheme, two schemes other than HTTP, a space, a line
    /// break that would start a header of its own, and an empty address.
    /// </summary>
    [Theory]
    [InlineData("/quillmoor2/get.php?id=1")]
    [InlineData("127.0.0.1/get.php")]
    [InlineData("ftp://127.0.0.1/file")]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://127.0.0.1/a b")]
    [InlineData("http://127.0.0.1/a\r\nHost: evil")]
    [InlineData("")]
    public void An_address_that_is_not_absolute_http_is_refused_and_logged(string url)
    {
        var result = http.Get(url);
        using var request = http.BeginGet(url);

        Assert.True(result.IsNetworkError);
        Assert.Contains("refused", result.Message);
        // No wait is needed, because a refused request is already done when BeginGet returns.
        Assert.True(request.IsDone && request.IsNetworkError);
        // Get and BeginGet each log their refusal once, which makes two lines.
        Assert.Equal(2, log.Lines.Count(line => line.Contains("refused")));
    }

    /// <summary>
    /// Polls IsDone as a frame loop would, and fails the test after ten seconds instead of hanging
    /// the run.
    /// </summary>
    private static void WaitUntilDone(IHttpRequest request)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!request.IsDone)
        {
            Assert.True(DateTime.UtcNow < deadline, $"request to {request.Url} still running after 10 s");
            Thread.Sleep(10);
        }
    }
}
