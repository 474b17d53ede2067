using Microsoft.Data.Sqlite;
using Npgsql;
using Quillmoor.SaveServer.Tests.Postgres;

namespace Quillmoor.SaveServer.Tests;

/// <summary>A fresh database for one test, read past the server to see what it really holds.</summary>
public abstract class TestDatabase : IDisposable
{
    /// <summary>What the server's --database takes: a file path or a postgres:// address.</summary>
    public abstract string Argument { get; }

    public abstract long StoredRowCount();

    /// <summary>The record as the database holds it, past the server and anything it keeps in memory.</summary>
    public abstract string? StoredRecord(string deviceId);

    public abstract void Dispose();
}

/// <summary>Which database a test class runs on; each shared test class has one subclass per kind.</summary>
public interface IStoreKind
{
    static abstract TestDatabase Create();
}

public sealed class OnSqlite : IStoreKind
{
    public static TestDatabase Create() => new SqliteTestDatabase();
}

public sealed class OnPostgres : IStoreKind
{
    public static TestDatabase Create() => new PostgresTestDatabase();
}

public sealed class SqliteTestDatabase : TestDatabase
{
    private readonly TempFolder folder = new();
    private readonly SqliteFile file;

    public SqliteTestDatabase() => file = new SqliteFile(folder.File("saves.db"));

    public override string Argument => file.Argument;

    public override long StoredRowCount() => file.StoredRowCount();

    public override string? StoredRecord(string deviceId) => file.StoredRecord(deviceId);

    public override void Dispose() => folder.Dispose();
}

/// <summary>A SQLite file at a path the test chose, left for the test to remove.</summary>
public sealed class SqliteFile(string path) : TestDatabase
{
    public override string Argument { get; } = path;

    public override long StoredRowCount() => (long)Scalar("SELECT COUNT(*) FROM saves;", null)!;

    public override string? StoredRecord(string deviceId) => Scalar("SELECT record FROM saves WHERE device_id = $id;", deviceId) as string;

    public override void Dispose()
    {
    }

    private object? Scalar(string sql, string? deviceId)
    {
        using var connection = new SqliteConnection($"Data Source={Argument};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        if (deviceId is not null)
            command.Parameters.AddWithValue("$id", deviceId);
        return command.ExecuteScalar();
    }
}

public sealed class PostgresTestDatabase : TestDatabase
{
    public override string Argument { get; } = SharedPostgres.CreateDatabase();

    public override long StoredRowCount() => (long)Scalar("SELECT COUNT(*) FROM saves;", null)!;

    public override string? StoredRecord(string deviceId) => Scalar("SELECT record FROM saves WHERE device_id = $1;", deviceId) as string;

    public override void Dispose() => SharedPostgres.DropDatabase(Argument);

    private object? Scalar(string sql, string? deviceId)
    {
        using var connection = SharedPostgres.Connect(Argument);
        using var command = new NpgsqlCommand(sql, connection);
        if (deviceId is not null)
            command.Parameters.Add(new NpgsqlParameter<string> { TypedValue = deviceId });
        return command.ExecuteScalar();
    }
}
