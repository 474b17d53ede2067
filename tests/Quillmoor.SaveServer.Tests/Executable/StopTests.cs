/*
 * Ends the server process in the middle of a burst of uploads, once with kill -9 and once with
 * SIGTERM, and then compares the database with what the clients were told. UploadBurst records the
 * last version each device had acknowledged, and the shared check reads each device's record
 * straight from the database. The tests sit in a generic base class, run once for SQLite and once
 * for Postgres.
 */
namespace Quillmoor.SaveServer.Tests.Executable;

public sealed class StopTestsOnSqlite : StopTests<OnSqlite>;

public sealed class StopTestsOnPostgres : StopTests<OnPostgres>;

/// <summary>The server stopped mid-burst, hard and gently: an upload answered "stored" is never lost.</summary>
public abstract class StopTests<TStore> : IDisposable where TStore : IStoreKind
{
    private readonly TestDatabase database = TStore.Create();

    public void Dispose() => database.Dispose();

    [Fact]
    public async Task After_kill_9_mid_burst_every_upload_answered_stored_is_in_the_database()
    {
        using var server = await SaveServerProcess.StartAsync(database.Argument, "--Logging:LogLevel:Default", "Warning");
        // 32 devices with 400 uploads each make 12800, so at 500 stored most of the burst is still
        // to come when the server is stopped.
        var burst = new UploadBurst(devices: 32, uploadsPerDevice: 400);
        var running = burst.RunAsync(server);

        await burst.WaitForStored(500);
        server.Kill();
        // Lets each device's loop see the lost server and return, so the counts no longer change
        // when they are checked.
        await running;

        AssertEveryAcknowledgedUploadIsKept(burst);
    }

    [Fact]
    public async Task Sigterm_mid_burst_lets_uploads_in_flight_finish_and_exits_cleanly()
    {
        using var server = await SaveServerProcess.StartAsync(database.Argument, "--Logging:LogLevel:Default", "Warning");
        var burst = new UploadBurst(devices: 32, uploadsPerDevice: 400);
        var running = burst.RunAsync(server);

        await burst.WaitForStored(500);
        var exit = await server.TerminateAsync(TimeSpan.FromSeconds(30));
        await running;

        Assert.Equal(SaveServerApp.ExitOk, exit);
        AssertEveryAcknowledgedUploadIsKept(burst);
    }

    private void AssertEveryAcknowledgedUploadIsKept(UploadBurst burst)
    {
        // A device's uploads are sent one after another, so its record is the last acknowledged
        // one, or one sent after it whose answer the stop cut off.
        var present = 0;
        var missing = new List<string>();
        for (var device = 0; device < burst.Devices; device++)
        {
            var acknowledged = burst.AcknowledgedVersion(device);
            var kept = database.StoredRecord(UploadBurst.Id(device));
            // The version is the text before the first separator, and -1 stands for no record.
            var keptVersion = kept is null ? -1 : int.Parse(kept[..kept.IndexOf('!')]);
            // With version 5 acknowledged, a kept 6 passes as an upload whose answer was cut off,
            // a kept 5 must match the text sent, and a kept 4 means a stored upload was lost.
            if (keptVersion >= acknowledged && (keptVersion != acknowledged || kept == UploadBurst.RecordOf(device, acknowledged)))
                present += Math.Max(acknowledged, 0);
            else
                missing.Add($"{UploadBurst.Id(device)}: acknowledged version {acknowledged}, database holds {kept ?? "nothing"}");
        }
        Assert.True(missing.Count == 0, string.Join("\n", missing));
        // Versions start at 1 and rise by one, so a device's last acknowledged version is also its
        // number of acknowledged uploads, and the sum must equal the burst's own count.
        Assert.Equal(burst.Stored, present);
    }
}
