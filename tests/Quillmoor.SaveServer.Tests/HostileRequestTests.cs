/*
 * Sends malformed and hostile queries to the upload and fetch addresses and expects each to be
 * answered with 400 Bad Request. A fixture starts one server and database per store kind and
 * shares them among the rows of a test class, so the stored row count covers the rows run so far.
 * The abstract class holds the tests, and its two subclasses bind them to SQLite and Postgres.
 */
using System.Net;

namespace Quillmoor.SaveServer.Tests;

/// <summary>One server for the whole table: if any row slips through, the row count shows it.</summary>
public sealed class HostileServerFixture<TStore> : IAsyncLifetime where TStore : IStoreKind
{
    private readonly TestDatabase database = TStore.Create();

    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before it runs the first test of the class.
    /// </summary>
    public RunningSaveServer Server { get; private set; } = null!;

    public async Task InitializeAsync() => Server = await RunningSaveServer.StartAsync(database);

    public async Task DisposeAsync()
    {
        // The server goes first, since it still uses the database until it has stopped.
        await Server.DisposeAsync();
        database.Dispose();
    }
}

/// <summary>
/// IClassFixture makes xUnit create one fixture for this class and pass it to the constructor for
/// each row, so the server starts only once.
/// </summary>
public sealed class HostileRequestsOnSqlite(HostileServerFixture<OnSqlite> fixture)
    : HostileRequestTests<OnSqlite>(fixture), IClassFixture<HostileServerFixture<OnSqlite>>;

public sealed class HostileRequestsOnPostgres(HostileServerFixture<OnPostgres> fixture)
    : HostileRequestTests<OnPostgres>(fixture), IClassFixture<HostileServerFixture<OnPostgres>>;

public abstract class HostileRequestTests<TStore>(HostileServerFixture<TStore> fixture) where TStore : IStoreKind
{
    /// <summary>
    /// A record the server would accept, with version 3 and 10 coins. Most rows change one thing
    /// about it or about the id, so the refusal can be put down to that change.
    /// </summary>
    private const string Valid = "3!10!0!0.4!0!0!0!0!0!0!";

    /// <summary>
    /// Each row pairs a name for failure messages with a raw query string. Some sit close to a
    /// limit: 2147483648 is one past the largest Int32, 1e39 is too big for a float while 3e38 fits
    /// one but exceeds the allowed sensitivity, and 1e-60 shrinks to zero as a float. The overlong
    /// record is 250 zeros before the 23 characters of Valid, 273 in all, and its first number
    /// still reads as 3, so only the length is wrong.
    /// </summary>
    public static TheoryData<string, string> HostileUploads() => new()
    {
        { "SQL in the id", "id=" + E("x'; DROP TABLE saves;--") + "&data=" + E(Valid) },
        { "SQL after the record", "id=dev&data=" + E(Valid + "'); DROP TABLE saves;--") },
        { "SQL in a value", "id=dev&data=" + E("3!10 OR 1=1!0!0.4!0!0!0!0!0!0!") },
        { "id of 129 characters", "id=" + new string('a', 129) + "&data=" + E(Valid) },
        { "record over 256 characters", "id=dev&data=" + E(new string('0', 250) + Valid) },
        { "nine values", "id=dev&data=" + E("3!10!0!0.4!0!0!0!0!0!") },
        { "eleven values", "id=dev&data=" + E(Valid + "0!") },
        { "no closing separator", "id=dev&data=" + E("3!10!0!0.4!0!0!0!0!0!0") },
        { "empty value", "id=dev&data=" + E("3!!0!0.4!0!0!0!0!0!0!") },
        { "word for a number", "id=dev&data=" + E("3!lots!0!0.4!0!0!0!0!0!0!") },
        { "decimal comma", "id=dev&data=" + E("3!10!0!0,4!0!0!0!0!0!0!") },
        { "fraction in an integer", "id=dev&data=" + E("3!10.5!0!0.4!0!0!0!0!0!0!") },
        { "integer past Int32", "id=dev&data=" + E("2147483648!10!0!0.4!0!0!0!0!0!0!") },
        { "NaN sensitivity", "id=dev&data=" + E("3!10!0!NaN!0!0!0!0!0!0!") },
        { "infinite sensitivity", "id=dev&data=" + E("3!10!0!Infinity!0!0!0!0!0!0!") },
        { "sensitivity past float", "id=dev&data=" + E("3!10!0!1e39!0!0!0!0!0!0!") },
        { "sensitivity past the settings", "id=dev&data=" + E("3!10!0!3e38!0!0!0!0!0!0!") },
        { "negative sensitivity", "id=dev&data=" + E("3!10!0!-3!0!0!0!0!0!0!") },
        { "vanishing sensitivity", "id=dev&data=" + E("3!10!0!1e-60!0!0!0!0!0!0!") },
        { "negative money", "id=dev&data=" + E("3!-10!0!0.4!0!0!0!0!0!0!") },
        { "negative goods", "id=dev&data=" + E("3!10!0!0.4!0!0!-1!0!0!0!") },
        { "version about to wrap", "id=dev&data=" + E("2147483647!10!0!0.4!0!0!0!0!0!0!") },
        { "negative version", "id=dev&data=" + E("-1!10!0!0.4!0!0!0!0!0!0!") },
        { "space before a value", "id=dev&data=" + E("3! 10!0!0.4!0!0!0!0!0!0!") },
        { "non-ASCII digits", "id=dev&data=" + E("3!١٠!0!0.4!0!0!0!0!0!0!") },
        { "non-ASCII id", "id=" + E("Ωmega") + "&data=" + E(Valid) },
        { "empty id", "id=&data=" + E(Valid) },
        { "empty record", "id=dev&data=" },
        { "missing id", "data=" + E(Valid) },
        { "missing record", "id=dev" },
        { "no parameters", "" },
        { "id given twice", "id=dev&id=other&data=" + E(Valid) },
        { "record given twice", "id=dev&data=" + E(Valid) + "&data=" + E(Valid) },
    };

    [Theory]
    [MemberData(nameof(HostileUploads))]
    public async Task A_hostile_upload_is_refused_and_stores_nothing(string why, string query)
    {
        var answer = await fixture.Server.Get("/quillmoor2/set.php?" + query);

        Assert.True(HttpStatusCode.BadRequest == answer.StatusCode, $"{why}: answered {answer.StatusCode}");
        Assert.False(string.IsNullOrWhiteSpace(await answer.Content.ReadAsStringAsync()), $"{why}: no reason given");
        // Must hold after every row, so no test on this fixture may store a valid record.
        Assert.Equal(0, fixture.Server.StoredRowCount());
        // The answer is the opening and closing frame with no record between them, which is how
        // the server says it holds nothing for a device.
        Assert.Equal("############", await fixture.Server.Fetch("dev"));
    }

    /// <summary>
    /// The rows are an id with SQL in it, an empty one, a missing one, one given twice and one with
    /// a non-ASCII character.
    /// </summary>
    [Theory]
    [InlineData("id=" + "x%27%20OR%20%271%27%3D%271")]
    [InlineData("id=")]
    [InlineData("")]
    [InlineData("id=a&id=b")]
    [InlineData("id=%E2%98%83")]
    public async Task A_fetch_with_a_bad_id_is_refused(string query)
    {
        var answer = await fixture.Server.Get("/quillmoor2/get.php?" + query);

        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
    }

    /// <summary>
    /// Escaping keeps characters such as ; and spaces inside the value; the &amp; signs written
    /// outside it still separate parameters.
    /// </summary>
    private static string E(string value) => Uri.EscapeDataString(value);
}
