namespace Quillmoor.SaveServer.Tests.Executable;

/// <summary>
/// Many devices uploading one rising version after another until the server stops answering or
/// the upload count is reached; remembers the last version each device had answered "stored".
/// </summary>
public sealed class UploadBurst(int devices, int uploadsPerDevice)
{
    private readonly int[] acknowledged = Enumerable.Repeat(-1, devices).ToArray();
    private int stored;

    public int Devices => devices;

    /// <summary>Uploads answered "stored" so far.</summary>
    public int Stored => Volatile.Read(ref stored);

    public int AcknowledgedVersion(int device) => acknowledged[device];

    public static string Id(int device) => $"burst-{device}";

    public static string RecordOf(int device, int version) => Records.Make(version, money: device);

    public Task RunAsync(SaveServerProcess server) =>
        Task.WhenAll(Enumerable.Range(0, devices).Select(device => Task.Run(() => UploadAll(server, device))));

    /// <summary>Waits until at least <paramref name="count"/> uploads were answered "stored".</summary>
    public async Task WaitForStored(int count)
    {
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        while (Stored < count)
            await Task.Delay(5, limit.Token);
    }

    private async Task UploadAll(SaveServerProcess server, int device)
    {
        for (var version = 1; version <= uploadsPerDevice; version++)
        {
            try
            {
                using var answer = await server.Upload(Id(device), RecordOf(device, version));
                if (await answer.Content.ReadAsStringAsync() != "stored")
                    return;
            }
            catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
            {
                // The server is gone: this upload may or may not have landed, but it was never acknowledged.
                return;
            }
            acknowledged[device] = version;
            Interlocked.Increment(ref stored);
        }
    }
}
