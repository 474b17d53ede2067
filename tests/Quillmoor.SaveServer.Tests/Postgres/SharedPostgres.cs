using Npgsql;

namespace Quillmoor.SaveServer.Tests.Postgres;

/// <summary>
/// One throwaway cluster for the whole test run, started on first use and removed when the test
/// process ends; each test takes a fresh database on it.
/// </summary>
public static class SharedPostgres
{
    private static readonly Lazy<ThrowawayPostgres> Cluster = new(StartCluster);
    private static int databases;

    /// <summary>A new, empty database; its address is what the server's --database takes.</summary>
    public static string CreateDatabase()
    {
        var name = $"test_{Environment.ProcessId}_{Interlocked.Increment(ref databases)}";
        Execute(Cluster.Value.Address, $"CREATE DATABASE {name};");
        return Cluster.Value.AddressOf(name);
    }

    public static void DropDatabase(string address)
    {
        var name = NameOf(address);
        Execute(Cluster.Value.Address, $"DROP DATABASE IF EXISTS {name} WITH (FORCE);");
    }

    /// <summary>Runs a statement of the test's own on the maintenance database, e.g. to close another one.</summary>
    public static void ExecuteOnCluster(string sql) => Execute(Cluster.Value.Address, sql);

    public static string NameOf(string address) => address[(address.LastIndexOf('/') + 1)..];

    /// <summary>Runs a statement of the test's own (never one built from outside input).</summary>
    public static void Execute(string address, string sql)
    {
        using var connection = Connect(address);
        using var command = new NpgsqlCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    public static NpgsqlConnection Connect(string address)
    {
        var settings = Storage.PostgresAddress.Parse(new Storage.SaveStoreOptions { Path = address });
        // Outside the pool: a test that makes the database unreachable must not break another's connections.
        settings.Pooling = false;
        var connection = new NpgsqlConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }

    private static ThrowawayPostgres StartCluster()
    {
        var cluster = ThrowawayPostgres.Start();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => cluster.Dispose();
        return cluster;
    }
}
