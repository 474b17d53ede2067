using Npgsql;

namespace Quillmoor.SaveServer.Storage;

/// <summary>
/// The tables, built up by numbered steps. schema_version holds the number of the last step applied,
/// so a later step can be applied in place on a database already in use. Several instances
/// starting at once take turns on an advisory lock; the steps run in one transaction.
/// </summary>
public static class PostgresSchema
{
    // Any number of our own, so that the lock is not confused with another application's.
    private const long MigrationLock = 0x5141_564D_0001;

    private static readonly string[] Steps =
    [
        """
        CREATE TABLE saves (
            device_id  text        NOT NULL PRIMARY KEY,
            version    integer     NOT NULL,
            record     text        NOT NULL,
            updated_at timestamptz NOT NULL
        );
        """,
    ];

    public static int CurrentVersion => Steps.Length;

    /// <summary>Applies the steps the database lacks and returns the version it is at.</summary>
    /// <exception cref="InvalidOperationException">The database is at a version newer than this server knows.</exception>
    public static async Task<int> MigrateAsync(NpgsqlDataSource dataSource, CancellationToken cancellationToken)
    {
        await using var connection = await dataSource.OpenConnectionAsync(cancellationToken);
        await using var transaction = await connection.BeginTransactionAsync(cancellationToken);
        await ExecuteAsync(connection, $"SELECT pg_advisory_xact_lock({MigrationLock});", cancellationToken);
        await ExecuteAsync(connection, "CREATE TABLE IF NOT EXISTS schema_version (version integer NOT NULL);", cancellationToken);

        await using (var read = new NpgsqlCommand("SELECT max(version) FROM schema_version;", connection))
        {
            var found = await read.ExecuteScalarAsync(cancellationToken);
            var version = found is int number ? number : 0;
            if (version > CurrentVersion)
                throw new InvalidOperationException($"the database schema is at version {version}, newer than this server's {CurrentVersion}");
            if (version == CurrentVersion)
            {
                await transaction.CommitAsync(cancellationToken);
                return version;
            }
            for (var step = version; step < CurrentVersion; step++)
                await ExecuteAsync(connection, Steps[step], cancellationToken);
        }

        await ExecuteAsync(connection, "DELETE FROM schema_version;", cancellationToken);
        await using (var write = new NpgsqlCommand("INSERT INTO schema_version (version) VALUES ($1);", connection))
        {
            write.Parameters.Add(new NpgsqlParameter<int> { TypedValue = CurrentVersion });
            await write.ExecuteNonQueryAsync(cancellationToken);
        }
        await transaction.CommitAsync(cancellationToken);
        return CurrentVersion;
    }

    private static async Task ExecuteAsync(NpgsqlConnection connection, string sql, CancellationToken cancellationToken)
    {
        await using var command = new NpgsqlCommand(sql, connection);
        await command.ExecuteNonQueryAsync(cancellationToken);
    }
}
