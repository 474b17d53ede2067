using System.Net;

namespace Quillmoor.SaveServer.Tests;

public sealed class VersionRuleTestsOnSqlite : VersionRuleTests<OnSqlite>;

public sealed class VersionRuleTestsOnPostgres : VersionRuleTests<OnPostgres>;

public abstract class VersionRuleTests<TStore> : IDisposable where TStore : IStoreKind
{
    private readonly TestDatabase database = TStore.Create();

    public void Dispose() => database.Dispose();

    [Theory]
    [InlineData(4, false)]
    [InlineData(1, false)]
    [InlineData(0, false)]
    [InlineData(5, true)]
    [InlineData(6, true)]
    [InlineData(2_000_000_000, true)]
    public async Task An_upload_replaces_the_stored_record_only_when_its_version_is_not_lower(int uploadedVersion, bool replaces)
    {
        await using var server = await RunningSaveServer.StartAsync(database);
        var stored = Records.Make(5, money: 900);
        var uploaded = Records.Make(uploadedVersion, money: 10);
        await server.Upload("device", stored);

        var answer = await server.Upload("device", uploaded);

        // The game ignores the answer, so a refusal is not an error for it.
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        Assert.Equal(Records.Framed(replaces ? uploaded : stored), await server.Fetch("device"));
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(2_000_000_001)]
    [InlineData(int.MaxValue)]
    public async Task A_version_the_game_can_never_reach_is_refused_and_the_stored_record_stays(int uploadedVersion)
    {
        await using var server = await RunningSaveServer.StartAsync(database);
        var stored = Records.Make(5, money: 900);
        await server.Upload("device", stored);

        var answer = await server.Upload("device", Records.Make(uploadedVersion, money: 10));

        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
        Assert.Equal(Records.Framed(stored), await server.Fetch("device"));
    }

    [Fact]
    public async Task Concurrent_uploads_in_any_order_leave_the_newest_record()
    {
        await using var server = await RunningSaveServer.StartAsync(database);
        var versions = Enumerable.Range(1, 200).OrderBy(_ => Random.Shared.Next()).ToArray();

        await Task.WhenAll(versions.Select(v => server.Upload("busy-device", Records.Make(v, money: v))));

        Assert.Equal(Records.Framed(Records.Make(200, money: 200)), await server.Fetch("busy-device"));
        Assert.Equal(1, server.StoredRowCount());
    }
}
