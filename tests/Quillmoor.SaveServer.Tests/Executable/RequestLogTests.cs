/*
 * Runs the server executable, sends it an upload, a fetch and a malformed upload, and then reads
 * its console output as JSON log lines. The entries for those three requests must carry status,
 * latency, a request id and the device's hash, while the device id and the record's money must not
 * appear in any line.
 */
using System.Text.Json;

namespace Quillmoor.SaveServer.Tests.Executable;

public sealed class RequestLogTests : IDisposable
{
    /// <summary>
    /// The "secretdevice" ending, like the 31337 in the record, is distinctive enough to search the
    /// whole output for.
    /// </summary>
    private const string DeviceId = "a1b2c3d4-0000-4000-8000-secretdevice";
    private const string Record = "7!31337!1!0.65!3!1!2!4!0!5!";

    private readonly SqliteTestDatabase database = new();

    public void Dispose() => database.Dispose();

    [Fact]
    public async Task Each_request_is_one_json_line_with_its_id_status_latency_and_a_hash_of_the_device_never_the_id_or_record()
    {
        using var server = await SaveServerProcess.StartAsync(database.Argument);
        (await server.Upload(DeviceId, Record)).EnsureSuccessStatusCode();
        await server.Client.GetStringAsync($"/quillmoor2/get.php?id={DeviceId}");
        await server.Client.GetAsync($"/quillmoor2/set.php?id={DeviceId}&data=not-a-record");
        // Waiting for the exit also waits for the redirected output to be read to its end, so the
        // last log lines are there to check.
        await server.TerminateAsync(TimeSpan.FromSeconds(30));

        // Parsing comes before filtering, so a single line that is not JSON fails the test,
        // whatever its category.
        var requests = server.Output
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(entry => entry.GetProperty("Category").GetString() == RequestLog.Category)
            .Select(entry => entry.GetProperty("State"))
            .Where(state => state.GetProperty("Path").GetString()!.StartsWith("/quillmoor2/", StringComparison.Ordinal))
            .ToArray();

        // The requests were sent one after another, so the log order is upload, fetch, refused
        // upload.
        Assert.Equal([200, 200, 400], requests.Select(state => state.GetProperty("Status").GetInt32()));
        Assert.All(requests, state =>
        {
            Assert.Equal(RequestLog.DeviceHash(DeviceId), state.GetProperty("DeviceHash").GetString());
            Assert.True(state.GetProperty("LatencyMs").GetDouble() > 0);
            Assert.False(string.IsNullOrEmpty(state.GetProperty("RequestId").GetString()));
        });
        Assert.Equal(3, requests.Select(state => state.GetProperty("RequestId").GetString()).Distinct().Count());
        Assert.DoesNotContain(server.Output, line => line.Contains("secretdevice") || line.Contains("31337"));
    }
}
