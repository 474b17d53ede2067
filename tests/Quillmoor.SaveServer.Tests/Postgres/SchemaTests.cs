using Quillmoor.SaveServer.Storage;

namespace Quillmoor.SaveServer.Tests.Postgres;

public sealed class SchemaTests : IDisposable
{
    private readonly PostgresTestDatabase database = new();

    public void Dispose() => database.Dispose();

    [Fact]
    public void Migrate_applies_the_schema_and_exits_without_serving()
    {
        using var error = new StringWriter();

        var exit = SaveServerApp.Run([SaveServerApp.MigrateCommand, "--database", database.Argument, "--Logging:LogLevel:Default", "None"], error);

        Assert.Equal((SaveServerApp.ExitOk, ""), (exit, error.ToString()));
        Assert.Equal(PostgresSchema.CurrentVersion, SchemaVersion());
        Assert.Equal(0, database.StoredRowCount());
    }

    [Fact]
    public void A_database_at_a_newer_schema_than_the_server_knows_is_refused_in_one_line()
    {
        SaveServerApp.Run([SaveServerApp.MigrateCommand, "--database", database.Argument, "--Logging:LogLevel:Default", "None"], TextWriter.Null);
        SharedPostgres.Execute(database.Argument, $"UPDATE schema_version SET version = {PostgresSchema.CurrentVersion + 1};");
        using var error = new StringWriter();

        var exit = SaveServerApp.Run(["--urls", "http://127.0.0.1:0", "--database", database.Argument, "--Logging:LogLevel:Default", "None"], error);

        Assert.Equal(SaveServerApp.ExitStartFailed, exit);
        var line = Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"schema is at version {PostgresSchema.CurrentVersion + 1}, newer than this server's {PostgresSchema.CurrentVersion}", line);
    }

    private int SchemaVersion()
    {
        using var connection = SharedPostgres.Connect(database.Argument);
        using var command = new Npgsql.NpgsqlCommand("SELECT version FROM schema_version;", connection);
        return (int)command.ExecuteScalar()!;
    }
}
