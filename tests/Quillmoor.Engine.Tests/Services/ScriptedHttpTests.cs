/*
 * Checks the HTTP doubles that other tests can use in place of a network. ScriptedHttp picks an
 * answer by address prefix and records what was asked, while OfflineHttp fails each request put to
 * it here. Both are used through blocking Get calls and polled BeginGet requests.
 */
using Quillmoor.Engine.Services;

namespace Quillmoor.Engine.Tests.Services;

public sealed class ScriptedHttpTests
{
    [Fact]
    public void The_longest_matching_prefix_answers_and_every_request_is_recorded()
    {
        // The general prefix is registered first and also matches the get.php address, so a
        // first-match search would wrongly answer "generic".
        var http = new ScriptedHttp()
            .Answer("http://save.test/", "generic")
            .Answer("http://save.test/quillmoor2/get.php", "######1!2!######")
            .AnswerStatus("http://save.test/quillmoor2/set.php", 500)
            .FailNetwork("http://probe.test/");

        var results = new[]
        {
            http.Get("http://save.test/quillmoor2/get.php?id=x"),
            http.Get("http://save.test/other"),
            http.Get("http://save.test/quillmoor2/set.php?id=x&data=1!"),
            http.Get("http://probe.test/"),
            http.Get("http://unscripted.test/"),
        };

        // The range takes the first two results, the ones with scripted bodies.
        Assert.Equal(["######1!2!######", "generic"], results[..2].Select(result => result.Body));
        Assert.Equal(
            [HttpOutcome.Success, HttpOutcome.Success, HttpOutcome.HttpError, HttpOutcome.NetworkError, HttpOutcome.NetworkError],
            results.Select(result => result.Outcome));
        Assert.Equal("http://save.test/quillmoor2/set.php?id=x&data=1!", http.Requests[2]);
        // Failed and unscripted requests are recorded too, which makes five.
        Assert.Equal(5, http.Requests.Count);
    }

    [Fact]
    public void A_background_request_can_be_made_to_take_some_polls()
    {
        var http = new ScriptedHttp { PollsBeforeDone = 2 }.AnswerStatus("http://probe.test/", 503);

        using var request = http.BeginGet("http://probe.test/");

        // Each read of IsDone counts as one poll, so with PollsBeforeDone at 2 the third read is
        // the first to give true.
        Assert.Equal([false, false, true], [request.IsDone, request.IsDone, request.IsDone]);
        // A 503 is still an answer from a server, so it is not a network error.
        Assert.False(request.IsNetworkError);
    }

    [Fact]
    public void Offline_every_request_is_a_network_error()
    {
        var http = new OfflineHttp();

        using var request = http.BeginGet("http://probe.test/");

        Assert.True(http.Get("http://save.test/").IsNetworkError);
        Assert.True(request.IsDone && request.IsNetworkError);
    }
}
