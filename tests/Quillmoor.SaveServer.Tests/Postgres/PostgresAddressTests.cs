using Npgsql;
using Quillmoor.SaveServer.Storage;

namespace Quillmoor.SaveServer.Tests.Postgres;

public sealed class PostgresAddressTests
{
    [Theory]
    [InlineData("postgres://saves:p%40ss%3Aword@db.internal:6543/quillmoor?sslmode=require", "db.internal", 6543, "quillmoor", "saves", "p@ss:word", SslMode.Require)]
    [InlineData("postgresql://saves@[::1]/cloud", "::1", 5432, "cloud", "saves", null, SslMode.Prefer)]
    [InlineData("postgres://127.0.0.1:5433/quillmoor?connect_timeout=3", "127.0.0.1", 5433, "quillmoor", null, null, SslMode.Prefer)]
    public void An_address_becomes_the_same_settings_a_keyword_string_would_give(
        string address, string host, int port, string database, string? user, string? password, SslMode sslMode)
    {
        var settings = PostgresAddress.Parse(new SaveStoreOptions { Path = address });

        Assert.Equal((host, port, database, user, password, sslMode),
            (settings.Host, settings.Port, settings.Database, settings.Username, settings.Password, settings.SslMode));
        Assert.DoesNotContain("p@ss", PostgresAddress.Describe(settings));
    }

    [Fact]
    public void A_connection_string_setting_wins_and_only_the_pool_size_is_added()
    {
        var settings = PostgresAddress.Parse(new SaveStoreOptions
        {
            Path = "/var/lib/ignored.db",
            ConnectionString = "Host=db;Database=saves;Username=app;Password=secret",
            MaxPoolSize = 12,
        });

        Assert.Equal(("db", "saves", "app", "secret", 12), (settings.Host, settings.Database, settings.Username, settings.Password, settings.MaxPoolSize));
    }

    [Theory]
    [InlineData("postgres://saves:secret@db/quillmoor", "postgres://saves:***@db/quillmoor")]
    [InlineData("postgres://saves@db/quillmoor", "postgres://saves@db/quillmoor")]
    public void A_quoted_address_never_shows_the_password(string address, string quoted) =>
        Assert.Equal(quoted, PostgresAddress.Redacted(address));
}
