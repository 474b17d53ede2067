using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Quillmoor.SaveServer.Storage;

/// <summary>
/// Cloud copies in one SQLite file in WAL mode: readers side by side on their own connections,
/// and a single writer, so uploads never wait on SQLite's busy retries.
/// </summary>
public sealed class SqliteSaveStore : ISaveStore, IDisposable
{
    private const string CreateSchemaSql = """
        CREATE TABLE IF NOT EXISTS saves (
            device_id  TEXT    NOT NULL PRIMARY KEY,
            version    INTEGER NOT NULL,
            record     TEXT    NOT NULL,
            updated_at TEXT    NOT NULL
        ) WITHOUT ROWID;
        """;

    // About 400 bytes a device: a million devices cost some 400 MB; past that, fetches read the file.
    private const int CachedDevices = 1_000_000;

    private const string SelectRecordSql = "SELECT record FROM saves WHERE device_id = $id;";

    private readonly string connectionString;
    private readonly SaveWriter writer;
    private readonly WalCheckpointer checkpointer;
    private readonly ConcurrentBag<RecordReader> idleReaders = [];
    private readonly LastRecordCache cache = new(CachedDevices);
    private volatile bool disposed;

    public SqliteSaveStore(string databasePath)
    {
        DatabasePath = Path.GetFullPath(databasePath);
        Directory.CreateDirectory(Path.GetDirectoryName(DatabasePath)!);
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = DatabasePath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // This class keeps its own connections open; pooling would only hold the file open after Dispose.
            Pooling = false,
        }.ToString();

        var writeConnection = Open();
        SqliteStatements.Execute(writeConnection, "PRAGMA journal_mode = WAL;");
        // In WAL mode NORMAL keeps the file consistent on a crash; at worst the last uploads before
        // a power cut are lost, and the game uploads again at its next save.
        SqliteStatements.Execute(writeConnection, "PRAGMA synchronous = NORMAL;");
        SqliteStatements.Execute(writeConnection, CreateSchemaSql);
        // Checkpoints run on their own thread (see WalCheckpointer), not inside an upload.
        SqliteStatements.Execute(writeConnection, "PRAGMA wal_autocheckpoint = 0;");
        // No journal_size_limit: the log file keeps its size and is reused from the start. Cutting
        // it back happens inside an upload, and on a busy disk that stalled uploads for 400 ms.
        writer = new SaveWriter(writeConnection, cache);
        checkpointer = new WalCheckpointer(Open());
    }

    public string DatabasePath { get; }

    public string Description => $"SQLite file {DatabasePath}";

    public ValueTask<string> FindFramedAsync(string deviceId, CancellationToken cancellationToken)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        // Served in place: the cache answers at once and a file read takes microseconds.
        return ValueTask.FromResult(cache.TryGetFramed(deviceId, out var framed) ? framed : CloudRecord.Framed(ReadFromFile(deviceId)));
    }

    public Task<bool> IsReachableAsync(CancellationToken cancellationToken)
    {
        try
        {
            ReadFromFile("");
            return Task.FromResult(true);
        }
        catch (StoreUnavailableException)
        {
            return Task.FromResult(false);
        }
    }

    private string? ReadFromFile(string deviceId)
    {
        RecordReader? reader = null;
        try
        {
            reader = idleReaders.TryTake(out var idle) ? idle : new RecordReader(Open());
            return reader.Find(deviceId);
        }
        catch (SqliteException failure)
        {
            // A reader that failed is not put back: its connection may be what broke.
            reader?.Dispose();
            reader = null;
            throw new StoreUnavailableException($"the {Description} cannot be read: {failure.Message}", failure);
        }
        finally
        {
            if (reader is not null && disposed)
                reader.Dispose();
            else if (reader is not null)
                idleReaders.Add(reader);
        }
    }

    public async ValueTask<StoreOutcome> StoreAsync(string deviceId, CloudRecord record, CancellationToken cancellationToken)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        // Once queued the upload is written even if the caller goes away; waiting is all that is cancelled.
        try
        {
            return await writer.Enqueue(deviceId, record).WaitAsync(cancellationToken);
        }
        catch (SqliteException failure)
        {
            throw new StoreUnavailableException($"the {Description} refused the write: {failure.Message}", failure);
        }
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        writer.Dispose();
        checkpointer.Dispose();
        while (idleReaders.TryTake(out var reader))
            reader.Dispose();
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        // The writer briefly meets a lock held by the checkpointer or a reader. SQLite's own busy
        // handler retries within a millisecond; without it the driver's fallback sleeps 150 ms.
        SqliteStatements.Execute(connection, "PRAGMA busy_timeout = 5000;");
        return connection;
    }

    /// <summary>One reading connection with its statement compiled once.</summary>
    private sealed class RecordReader(SqliteConnection connection) : IDisposable
    {
        private readonly SqliteCommand select = SqliteStatements.Prepare(connection, SelectRecordSql, "$id");

        public string? Find(string deviceId)
        {
            select.Parameters["$id"].Value = deviceId;
            return select.ExecuteScalar() as string;
        }

        public void Dispose()
        {
            select.Dispose();
            connection.Dispose();
        }
    }
}
