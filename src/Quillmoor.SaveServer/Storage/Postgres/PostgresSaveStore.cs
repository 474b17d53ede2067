using Npgsql;

namespace Quillmoor.SaveServer.Storage;

/// <summary>
/// Cloud copies in PostgreSQL, shared by any number of server instances. Nothing is remembered
/// between requests: every fetch reads the database, so no instance can answer from a past that
/// another instance's upload has already replaced. Each upload is one statement on a pooled
/// connection; PostgreSQL's own group commit gathers concurrent ones into one flush.
/// </summary>
public sealed class PostgresSaveStore : ISaveStore, IAsyncDisposable, IDisposable
{
    // The WHERE on the conflict branch is the version rule, checked against the row as it stands
    // once locked, so that uploads racing on different instances cannot leave an older record.
    private const string UpsertSql = """
        INSERT INTO saves (device_id, version, record, updated_at)
        VALUES ($1, $2, $3, now())
        ON CONFLICT (device_id) DO UPDATE
            SET version = excluded.version, record = excluded.record, updated_at = excluded.updated_at
            WHERE excluded.version >= saves.version
        RETURNING version;
        """;

    private const string SelectVersionSql = "SELECT version FROM saves WHERE device_id = $1;";
    private const string SelectRecordSql = "SELECT record FROM saves WHERE device_id = $1;";

    private readonly NpgsqlDataSource dataSource;

    private PostgresSaveStore(NpgsqlDataSource dataSource, string description)
    {
        this.dataSource = dataSource;
        Description = description;
    }

    public string Description { get; }

    /// <summary>Connects, brings the schema up to date and returns the store.</summary>
    /// <exception cref="StoreUnavailableException">The database cannot be reached or its schema not applied.</exception>
    public static async Task<PostgresSaveStore> OpenAsync(NpgsqlConnectionStringBuilder settings, CancellationToken cancellationToken)
    {
        var description = PostgresAddress.Describe(settings);
        var dataSource = NpgsqlDataSource.Create(settings);
        try
        {
            await PostgresSchema.MigrateAsync(dataSource, cancellationToken);
            return new PostgresSaveStore(dataSource, description);
        }
        catch (Exception failure) when (failure is NpgsqlException or InvalidOperationException or TimeoutException)
        {
            await dataSource.DisposeAsync();
            throw new StoreUnavailableException($"the {description} cannot be used: {failure.Message}", failure);
        }
    }

    public async ValueTask<string> FindFramedAsync(string deviceId, CancellationToken cancellationToken)
    {
        try
        {
            await using var command = dataSource.CreateCommand(SelectRecordSql);
            command.Parameters.Add(new NpgsqlParameter<string> { TypedValue = deviceId });
            return CloudRecord.Framed(await command.ExecuteScalarAsync(cancellationToken) as string);
        }
        catch (NpgsqlException failure)
        {
            throw Unavailable(failure);
        }
    }

    public async ValueTask<StoreOutcome> StoreAsync(string deviceId, CloudRecord record, CancellationToken cancellationToken)
    {
        // Not cancelled with the request: a statement cut off halfway would leave the client with
        // no answer about a write that may have committed.
        var write = WriteAsync(deviceId, record);
        return await write.WaitAsync(cancellationToken);
    }

    private async Task<StoreOutcome> WriteAsync(string deviceId, CloudRecord record)
    {
        try
        {
            await using var upsert = dataSource.CreateCommand(UpsertSql);
            upsert.Parameters.Add(new NpgsqlParameter<string> { TypedValue = deviceId });
            upsert.Parameters.Add(new NpgsqlParameter<int> { TypedValue = record.Version });
            upsert.Parameters.Add(new NpgsqlParameter<string> { TypedValue = record.Text });
            if (await upsert.ExecuteScalarAsync() is int stored)
                return new StoreOutcome(Stored: true, stored);

            // Refused: read what is kept, for the log line. Another upload may have moved it on since.
            await using var select = dataSource.CreateCommand(SelectVersionSql);
            select.Parameters.Add(new NpgsqlParameter<string> { TypedValue = deviceId });
            return new StoreOutcome(Stored: false, await select.ExecuteScalarAsync() is int kept ? kept : record.Version);
        }
        catch (NpgsqlException failure)
        {
            throw Unavailable(failure);
        }
    }

    public async Task<bool> IsReachableAsync(CancellationToken cancellationToken)
    {
        try
        {
            await using var command = dataSource.CreateCommand("SELECT 1;");
            return await command.ExecuteScalarAsync(cancellationToken) is 1;
        }
        catch (Exception failure) when (failure is NpgsqlException or TimeoutException or OperationCanceledException)
        {
            return false;
        }
    }

    public ValueTask DisposeAsync() => dataSource.DisposeAsync();

    public void Dispose() => dataSource.Dispose();

    private StoreUnavailableException Unavailable(NpgsqlException failure) =>
        new($"the {Description} did not answer: {failure.Message}", failure);
}
