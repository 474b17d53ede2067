using Npgsql;

namespace Quillmoor.SaveServer.Storage;

/// <summary>
/// Cloud copies in PostgreSQL, shared by any number of server instances. Nothing is remembered
/// between requests: every fetch reads the database, so no instance can answer from a past that
/// another instance's upload has already replaced. Requests that arrive together share a round
/// trip (see <see cref="StatementBatcher{TRequest, TAnswer}"/>), uploads also their commit.
/// </summary>
public sealed class PostgresSaveStore : ISaveStore, IAsyncDisposable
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
    private const string SelectRecordsSql = "SELECT device_id, record FROM saves WHERE device_id = ANY($1);";

    private const int MaxBatch = 256;
    private const int WriteLoops = 4;
    private const int ReadLoops = 6;

    private readonly NpgsqlDataSource dataSource;
    private readonly StatementBatcher<Upload, StoreOutcome> writes;
    private readonly StatementBatcher<string, string?> reads;

    private PostgresSaveStore(NpgsqlDataSource dataSource, string description)
    {
        this.dataSource = dataSource;
        Description = description;
        writes = new StatementBatcher<Upload, StoreOutcome>(dataSource, WriteLoops, MaxBatch, WriteBatchAsync);
        reads = new StatementBatcher<string, string?>(dataSource, ReadLoops, MaxBatch, ReadBatchAsync);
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
            return CloudRecord.Framed(await reads.Enqueue(deviceId).WaitAsync(cancellationToken));
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            throw Unavailable(failure);
        }
    }

    public async ValueTask<StoreOutcome> StoreAsync(string deviceId, CloudRecord record, CancellationToken cancellationToken)
    {
        // Once queued the upload is written even if the caller goes away; waiting is all that is cancelled.
        try
        {
            return await writes.Enqueue(new Upload(deviceId, record)).WaitAsync(cancellationToken);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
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

    /// <summary>Finishes the uploads already queued, then closes the connections.</summary>
    public async ValueTask DisposeAsync()
    {
        await writes.DisposeAsync();
        await reads.DisposeAsync();
        await dataSource.DisposeAsync();
    }

    private static async Task<string?[]> ReadBatchAsync(NpgsqlConnection connection, IReadOnlyList<string> deviceIds)
    {
        await using var select = new NpgsqlCommand(SelectRecordsSql, connection);
        select.Parameters.Add(new NpgsqlParameter<string[]> { TypedValue = [.. deviceIds.Distinct(StringComparer.Ordinal)] });
        var found = new Dictionary<string, string>(deviceIds.Count, StringComparer.Ordinal);
        await using (var reader = await select.ExecuteReaderAsync())
        {
            while (await reader.ReadAsync())
                found[reader.GetString(0)] = reader.GetString(1);
        }
        return [.. deviceIds.Select(id => found.GetValueOrDefault(id))];
    }

    /// <summary>
    /// One statement an upload, all in one implicit transaction: the answers are taken only once
    /// the reader is closed, which is when PostgreSQL has committed the lot.
    /// </summary>
    private static async Task<StoreOutcome[]> WriteBatchAsync(NpgsqlConnection connection, IReadOnlyList<Upload> uploads)
    {
        // Rows are locked in device order in every batch of every instance, so two batches can
        // wait on each other but never deadlock; uploads for one device keep their arrival order.
        var order = Enumerable.Range(0, uploads.Count).OrderBy(i => uploads[i].DeviceId, StringComparer.Ordinal).ToArray();
        await using var batch = new NpgsqlBatch(connection);
        foreach (var index in order)
        {
            var command = new NpgsqlBatchCommand(UpsertSql);
            command.Parameters.Add(new NpgsqlParameter<string> { TypedValue = uploads[index].DeviceId });
            command.Parameters.Add(new NpgsqlParameter<int> { TypedValue = uploads[index].Record.Version });
            command.Parameters.Add(new NpgsqlParameter<string> { TypedValue = uploads[index].Record.Text });
            batch.BatchCommands.Add(command);
        }

        var outcomes = new StoreOutcome[uploads.Count];
        var refused = new List<int>();
        await using (var reader = await batch.ExecuteReaderAsync())
        {
            foreach (var index in order)
            {
                if (await reader.ReadAsync())
                    outcomes[index] = new StoreOutcome(Stored: true, reader.GetInt32(0));
                else
                    refused.Add(index);
                await reader.NextResultAsync();
            }
        }

        // Refused uploads are rare (a reinstall's first save): read what is kept, for the log line.
        foreach (var index in refused)
        {
            await using var select = new NpgsqlCommand(SelectVersionSql, connection);
            select.Parameters.Add(new NpgsqlParameter<string> { TypedValue = uploads[index].DeviceId });
            var kept = await select.ExecuteScalarAsync() is int version ? version : uploads[index].Record.Version;
            outcomes[index] = new StoreOutcome(Stored: false, kept);
        }
        return outcomes;
    }

    private StoreUnavailableException Unavailable(Exception failure) =>
        new($"the {Description} did not answer: {failure.Message}", failure);

    private readonly record struct Upload(string DeviceId, CloudRecord Record);
}
