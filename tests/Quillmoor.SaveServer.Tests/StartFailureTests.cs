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

    [Fact]
    public async Task An_address_already_taken_is_one_line_and_a_failed_exit()
    {
        await using var first = await RunningSaveServer.StartAsync(folder.File("first.db"));
        using var error = new StringWriter();

        var exit = SaveServerApp.Run(["--urls", first.Client.BaseAddress!.ToString().TrimEnd('/'), "--database", folder.File("second.db"), "--Logging:LogLevel:Default", "None"], error);

        Assert.Equal(SaveServerApp.ExitStartFailed, exit);
        Assert.StartsWith("Save server cannot start: ", Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
