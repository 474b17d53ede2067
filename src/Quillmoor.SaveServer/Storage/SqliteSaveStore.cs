using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Quillmoor.SaveServer.Storage;

/// <summary>
/// Cloud copies in one SQLite file in WAL mode: many readers side by side, and one writer
/// connection behind a gate so uploads never wait on SQLite's own busy retries.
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

    // The WHERE on the conflict branch is the version rule: an older upload leaves the row alone
    // and reports no change.
    private const string UpsertSql = """
        INSERT INTO saves (device_id, version, record, updated_at)
        VALUES ($id, $version, $record, strftime('%Y-%m-%dT%H:%M:%fZ', 'now'))
        ON CONFLICT (device_id) DO UPDATE
            SET version = excluded.version, record = excluded.record, updated_at = excluded.updated_at
            WHERE excluded.version >= saves.version;
        """;

    private const string SelectRecordSql = "SELECT record FROM saves WHERE device_id = $id;";
    private const string SelectVersionSql = "SELECT version FROM saves WHERE device_id = $id;";

    private readonly string connectionString;
    private readonly SemaphoreSlim writeGate = new(1, 1);
    private readonly SqliteConnection writeConnection;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand selectVersion;
    private readonly ConcurrentBag<RecordReader> idleReaders = [];
    private bool disposed;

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

        writeConnection = Open();
        Execute(writeConnection, "PRAGMA journal_mode = WAL;");
        // In WAL mode NORMAL keeps the file consistent on a crash; at worst the last uploads before
        // a power cut are lost, and the game uploads again at its next save.
        Execute(writeConnection, "PRAGMA synchronous = NORMAL;");
        Execute(writeConnection, CreateSchemaSql);

        upsert = Prepare(writeConnection, UpsertSql, "$id", "$version", "$record");
        selectVersion = Prepare(writeConnection, SelectVersionSql, "$id");
    }

    public string DatabasePath { get; }

    public string? Find(string deviceId)
    {
        var reader = RentReader();
        try
        {
            return reader.Find(deviceId);
        }
        finally
        {
            if (disposed)
                reader.Dispose();
            else
                idleReaders.Add(reader);
        }
    }

    public async ValueTask<StoreOutcome> StoreAsync(string deviceId, CloudRecord record, CancellationToken cancellationToken)
    {
        await writeGate.WaitAsync(cancellationToken);
        try
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            upsert.Parameters["$id"].Value = deviceId;
            upsert.Parameters["$version"].Value = record.Version;
            upsert.Parameters["$record"].Value = record.Text;
            if (upsert.ExecuteNonQuery() == 1)
                return new StoreOutcome(Stored: true, record.Version);

            selectVersion.Parameters["$id"].Value = deviceId;
            var storedVersion = Convert.ToInt32(selectVersion.ExecuteScalar());
            return new StoreOutcome(Stored: false, storedVersion);
        }
        finally
        {
            writeGate.Release();
        }
    }

    public void Dispose()
    {
        writeGate.Wait();
        try
        {
            if (disposed)
                return;
            disposed = true;
            upsert.Dispose();
            selectVersion.Dispose();
            writeConnection.Dispose();
            while (idleReaders.TryTake(out var reader))
                reader.Dispose();
        }
        finally
        {
            writeGate.Release();
        }
    }

    private RecordReader RentReader()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        return idleReaders.TryTake(out var reader) ? reader : new RecordReader(Open());
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        return connection;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static SqliteCommand Prepare(SqliteConnection connection, string sql, params string[] parameterNames)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in parameterNames)
            command.Parameters.Add(new SqliteParameter { ParameterName = name, Value = DBNull.Value });
        command.Prepare();
        return command;
    }

    /// <summary>One reading connection with its statement prepared once.</summary>
    private sealed class RecordReader(SqliteConnection connection) : IDisposable
    {
        private readonly SqliteCommand select = Prepare(connection, SelectRecordSql, "$id");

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
