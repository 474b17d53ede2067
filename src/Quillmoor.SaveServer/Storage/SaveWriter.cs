using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Quillmoor.SaveServer.Storage;

/// <summary>
/// The one connection that writes. Uploads queue up and a dedicated thread commits whatever has
/// gathered in one transaction, so a burst of uploads costs one commit instead of one each.
/// The version rule sits in the statement, so it holds within a batch as between batches.
/// </summary>
internal sealed class SaveWriter : IDisposable
{
    private const int MaxBatch = 512;

    // The WHERE on the conflict branch is the version rule: an older upload leaves the row alone
    // and reports no change.
    private const string UpsertSql = """
        INSERT INTO saves (device_id, version, record, updated_at)
        VALUES ($id, $version, $record, strftime('%Y-%m-%dT%H:%M:%fZ', 'now'))
        ON CONFLICT (device_id) DO UPDATE
            SET version = excluded.version, record = excluded.record, updated_at = excluded.updated_at
            WHERE excluded.version >= saves.version;
        """;

    private const string SelectVersionSql = "SELECT version FROM saves WHERE device_id = $id;";

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand selectVersion;
    private readonly SqliteCommand begin;
    private readonly SqliteCommand commit;
    private readonly SqliteCommand rollback;
    private readonly BlockingCollection<PendingWrite> queue = new(new ConcurrentQueue<PendingWrite>());
    private readonly Thread thread;
    private readonly LastRecordCache cache;

    public SaveWriter(SqliteConnection connection, LastRecordCache cache)
    {
        this.connection = connection;
        this.cache = cache;
        upsert = SqliteStatements.Prepare(connection, UpsertSql, "$id", "$version", "$record");
        selectVersion = SqliteStatements.Prepare(connection, SelectVersionSql, "$id");
        begin = SqliteStatements.Prepare(connection, "BEGIN IMMEDIATE;");
        commit = SqliteStatements.Prepare(connection, "COMMIT;");
        rollback = SqliteStatements.Prepare(connection, "ROLLBACK;");
        thread = new Thread(WriteLoop) { IsBackground = true, Name = "save writer" };
        thread.Start();
    }

    public Task<StoreOutcome> Enqueue(string deviceId, CloudRecord record)
    {
        var pending = new PendingWrite(deviceId, record);
        try
        {
            queue.Add(pending);
        }
        catch (InvalidOperationException)
        {
            throw new ObjectDisposedException(nameof(SaveWriter));
        }
        return pending.Done.Task;
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        thread.Join();
        foreach (var command in new[] { upsert, selectVersion, begin, commit, rollback })
            command.Dispose();
        connection.Dispose();
        queue.Dispose();
    }

    private void WriteLoop()
    {
        var batch = new List<PendingWrite>(MaxBatch);
        foreach (var first in queue.GetConsumingEnumerable())
        {
            batch.Add(first);
            while (batch.Count < MaxBatch && queue.TryTake(out var next))
                batch.Add(next);
            WriteBatch(batch);
            batch.Clear();
        }
    }

    private void WriteBatch(List<PendingWrite> batch)
    {
        var outcomes = new StoreOutcome[batch.Count];
        try
        {
            begin.ExecuteNonQuery();
            for (var i = 0; i < batch.Count; i++)
                outcomes[i] = Write(batch[i]);
            commit.ExecuteNonQuery();
        }
        catch (Exception)
        {
            RollBackQuietly();
            // One bad write must not fail its neighbours: take them one by one.
            foreach (var pending in batch)
                WriteAlone(pending);
            return;
        }
        // In batch order, so the last of several uploads for one device is the one kept.
        for (var i = 0; i < batch.Count; i++)
        {
            if (outcomes[i].Stored)
                cache.Committed(batch[i].DeviceId, batch[i].Record);
        }
        for (var i = 0; i < batch.Count; i++)
            batch[i].Done.SetResult(outcomes[i]);
    }

    private void WriteAlone(PendingWrite pending)
    {
        try
        {
            // Outside a transaction each write commits on its own.
            var outcome = Write(pending);
            if (outcome.Stored)
                cache.Committed(pending.DeviceId, pending.Record);
            pending.Done.SetResult(outcome);
        }
        catch (Exception failure)
        {
            pending.Done.SetException(failure);
        }
    }

    private StoreOutcome Write(PendingWrite pending)
    {
        upsert.Parameters["$id"].Value = pending.DeviceId;
        upsert.Parameters["$version"].Value = pending.Record.Version;
        upsert.Parameters["$record"].Value = pending.Record.Text;
        if (upsert.ExecuteNonQuery() == 1)
            return new StoreOutcome(Stored: true, pending.Record.Version);

        selectVersion.Parameters["$id"].Value = pending.DeviceId;
        return new StoreOutcome(Stored: false, Convert.ToInt32(selectVersion.ExecuteScalar()));
    }

    private void RollBackQuietly()
    {
        try
        {
            rollback.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // No transaction left to roll back: BEGIN failed, or SQLite already rolled back.
        }
    }

    private sealed class PendingWrite(string deviceId, CloudRecord record)
    {
        public string DeviceId { get; } = deviceId;
        public CloudRecord Record { get; } = record;

        // Continuations run on the thread pool, never on the writer thread.
        public TaskCompletionSource<StoreOutcome> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
