using System.Net;
using System.Net.Sockets;
using Quillmoor.SaveServer.Tests.Postgres;

namespace Quillmoor.SaveServer.Tests;

public sealed class StartFailureTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    public static TheoryData<string, Func<TempFolder, string>, string> BadDatabases => new()
    {
        { "a file that is no database", f => { var path = f.File("garbage.db"); File.WriteAllBytes(path, Enumerable.Range(0, 5000).Select(i => (byte)(i * 37)).ToArray()); return path; }, "file is not a database" },
        { "a folder that is a file", f => { File.WriteAllText(f.File("blocker"), ""); return Path.Combine(f.File("blocker"), "saves.db"); }, "blocker" },
        { "a folder in its place", f => { Directory.CreateDirectory(f.File("saves.db")); return f.File("saves.db"); }, "saves.db" },
    };

    [Theory, MemberData(nameof(BadDatabases))]
    public void A_database_that_cannot_be_opened_is_one_line_and_a_failed_exit(string why, Func<TempFolder, string> make, string named)
    {
        var database = make(folder);
        using var error = new StringWriter();

        var exit = SaveServerApp.Run(["--urls", "http://127.0.0.1:0", "--database", database, "--Logging:LogLevel:Default", "None"], error);

        Assert.Equal(SaveServerApp.ExitStartFailed, exit);
        var line = Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Save server cannot start: ", line);
        Assert.True(line.Contains(named), $"{why}: {line}");
    }

    // The password "hunter2" is in every address: the line may name the database, never the password.
    public static TheoryData<string, Func<string>, string> BadPostgres => new()
    {
        { "nothing listening", () => $"postgres://quillmoor:hunter2@127.0.0.1:{ClosedPort()}/quillmoor", "Failed to connect" },
        { "no such database", () => WithPassword(SharedPostgres.CreateDatabase()) + "_missing", "does not exist" },
        { "no database named", () => "postgres://quillmoor:hunter2@127.0.0.1:5432/", "names no database" },
        { "no host", () => "postgres://quillmoor:hunter2@/quillmoor", "cannot be read" },
        { "an unknown option", () => "postgres://quillmoor:hunter2@127.0.0.1:5432/quillmoor?colour=blue", "colour" },
    };

    [Theory, MemberData(nameof(BadPostgres))]
    public void A_postgres_database_that_cannot_be_used_is_one_line_without_the_password(string why, Func<string> address, string named)
    {
        using var error = new StringWriter();

        var exit = SaveServerApp.Run(["--urls", "http://127.0.0.1:0", "--database", address(), "--Logging:LogLevel:Default", "None"], error);

        Assert.Equal(SaveServerApp.ExitStartFailed, exit);
        var line = Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Save server cannot start: ", line);
        Assert.True(line.Contains(named), $"{why}: {line}");
        Assert.DoesNotContain("hunter2", line);
    }

    [Fact]
    public void A_connection_string_setting_with_an_unknown_keyword_is_one_line_without_the_password()
    {
        using var error = new StringWriter();

        var exit = SaveServerApp.Run(["--urls", "http://127.0.0.1:0", "--Database:ConnectionString", "Host=127.0.0.1;Password=hunter2;Flavour=mint",
            "--Logging:LogLevel:Default", "None"], error);

        Assert.Equal(SaveServerApp.ExitStartFailed, exit);
        var line = Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("flavour", line, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("hunter2", line);
    }

    [Fact]
    public async Task An_address_already_taken_is_one_line_and_a_failed_exit()
    {
        await using var first = await RunningSaveServer.StartAsync(new SqliteFile(folder.File("first.db")));
        using var error = new StringWriter();

        var exit = SaveServerApp.Run(["--urls", first.Client.BaseAddress!.ToString().TrimEnd('/'), "--database", folder.File("second.db"), "--Logging:LogLevel:Default", "None"], error);

        Assert.Equal(SaveServerApp.ExitStartFailed, exit);
        Assert.StartsWith("Save server cannot start: ", Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    private static string WithPassword(string address) => address.Replace("quillmoor@", "quillmoor:hunter2@");

    private static int ClosedPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
