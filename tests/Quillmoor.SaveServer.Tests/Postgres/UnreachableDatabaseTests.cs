using System.Net;

namespace Quillmoor.SaveServer.Tests.Postgres;

public sealed class UnreachableDatabaseTests : IDisposable
{
    private readonly PostgresTestDatabase database = new();

    public void Dispose()
    {
        Reopen();
        database.Dispose();
    }

    [Fact]
    public async Task While_the_database_is_gone_health_and_requests_answer_503_and_recover_when_it_returns()
    {
        await using var server = await RunningSaveServer.StartAsync(database);
        await server.Upload("alpha", Records.Make(4));

        Close();
        var health = await server.Get("/health");
        var fetch = await server.Get("/quillmoor2/get.php?id=alpha");
        var upload = await server.Upload("alpha", Records.Make(5));

        Assert.Equal(
            (HttpStatusCode.ServiceUnavailable, HttpStatusCode.ServiceUnavailable, HttpStatusCode.ServiceUnavailable),
            (health.StatusCode, fetch.StatusCode, upload.StatusCode));
        Assert.Equal("database unreachable", await health.Content.ReadAsStringAsync());

        Reopen();
        Assert.Equal(HttpStatusCode.OK, (await server.Get("/health")).StatusCode);
        Assert.Equal("stored", await (await server.Upload("alpha", Records.Make(6))).Content.ReadAsStringAsync());
        Assert.Equal(Records.Framed(Records.Make(6)), await server.Fetch("alpha"));
    }

    // New connections are refused and the open ones cut, as when the database host goes away.
    private void Close()
    {
        var name = SharedPostgres.NameOf(database.Argument);
        SharedPostgres.ExecuteOnCluster($"ALTER DATABASE {name} ALLOW_CONNECTIONS false;");
        SharedPostgres.ExecuteOnCluster($"SELECT pg_terminate_backend(pid) FROM pg_stat_activity WHERE datname = '{name}';");
    }

    private void Reopen() =>
        SharedPostgres.ExecuteOnCluster($"ALTER DATABASE {SharedPostgres.NameOf(database.Argument)} ALLOW_CONNECTIONS true;");
}
