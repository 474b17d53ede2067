/*
 * Runs the game's LoadSave against a loopback save server and compares the globals, the store file
 * and the server's record. A test installs a game, often seeds the file or the server, and opens a
 * run, which starts in the menu and fetches the cloud copy. IDSave decides: a fetched copy at
 * least as new as the device's is taken over one version higher, then saved and uploaded one
 * higher again, up to a limit. Until a fetch has answered, saves stay on the device.
 */
using System.Globalization;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Save;

namespace Quillmoor.SaveServer.Tests.Client;

/// <summary>
/// xUnit does not run classes of one collection in parallel, which the static game state needs.
/// Each class closes the abstract base over one store and so runs its tests there.
/// </summary>
[Collection(SaveStoreCollection.Name)]
public sealed class GameAgainstSaveServerOnSqlite : GameAgainstSaveServerTests<OnSqlite>;

[Collection(SaveStoreCollection.Name)]
public sealed class GameAgainstSaveServerOnPostgres : GameAgainstSaveServerTests<OnPostgres>;

/// <summary>
/// The game's save component against the real save server on loopback, over each store,
/// with the save store in a real file: one game run after another, reinstalls and restarts.
/// </summary>
public abstract class GameAgainstSaveServerTests<TStore> : IAsyncLifetime, IDisposable where TStore : IStoreKind
{
    private const string DeviceId = "3f2a9c1e-77d0-4b5e-9a61-c0ffee000001";

    private readonly TempFolder folder = new();
    private readonly TestDatabase database = TStore.Create();
    private readonly List<Installation> installations = [];
    private LoopbackSaveServer server = null!;

    /// <summary>
    /// xUnit makes a new instance per test, so each one gets its own folder, database and server.
    /// Starting the server has to be awaited, which a field initializer cannot do.
    /// </summary>
    public async Task InitializeAsync()
    {
        server = new LoopbackSaveServer(database.Argument);
        await server.StartAsync();
    }

    public async Task DisposeAsync() => await server.DisposeAsync();

    /// <summary>
    /// Runs after DisposeAsync has stopped the server. Installations go before the folder that
    /// holds their files.
    /// </summary>
    public void Dispose()
    {
        foreach (var installation in installations) installation.Dispose();
        folder.Dispose();
        database.Dispose();
    }

    /// <summary>
    /// The folder is numbered, install-1, install-2, while the device id stays the same: a second
    /// install begins with an empty store but finds the first one's record on the server.
    /// </summary>
    private Installation Install()
    {
        var installation = new Installation(folder.File($"install-{installations.Count + 1}"), DeviceId);
        installations.Add(installation);
        return installation;
    }

    /// <summary>
    /// Same order as the uploaded text: IDSave 5, Money 100, with Sensitivity fourth and
    /// BankaEnergy fifth.
    /// </summary>
    private static SaveRecord Progress => new(5, 100, 0, 0.4f, 1, 1, 5, 2, 5, 5);

    [Fact]
    public async Task A_first_run_without_network_keeps_the_starting_values()
    {
        await server.StopAsync();
        var game = Install();

        using var run = game.Run(server.Base);

        Assert.Equal(new SaveRecord { Sensitivity = 0.4f }, SaveRecord.FromGlobals());
        Assert.True(game.Log.Contains("Key \"IDSave\" is not stored"));
        Assert.True(game.Log.Contains("cloud copy not fetched"));
        Assert.Single(game.Http.Requests);
        Assert.False(File.Exists(game.StorePath));
    }

    [Fact]
    public async Task A_cloud_copy_as_new_as_the_device_copy_wins_and_both_end_two_above_it()
    {
        var game = Install();
        game.Seed(Progress);
        await server.Upload(DeviceId, "5!900!1!1.25!0!1!3!2!4!4!");

        using var run = game.Run(server.Base);

        var cloudValues = new SaveRecord(6, 900, 1, 1.25f, 0, 1, 3, 2, 4, 4);
        // Equal versions, 5 and 5, go to the cloud. The globals then hold 6, and the save that
        // follows writes 7 to the file and the server.
        Assert.Equal(cloudValues, SaveRecord.FromGlobals());
        Assert.Equal(cloudValues with { IDSave = 7 }, game.Stored());
        Assert.Equal("7!900!1!1.25!0!1!3!2!4!4!", await server.RecordOf(DeviceId));
    }

    [Fact]
    public async Task An_older_cloud_copy_is_ignored_and_nothing_is_uploaded()
    {
        var game = Install();
        game.Seed(Progress with { IDSave = 6 });
        await server.Upload(DeviceId, "5!900!1!1.25!0!1!3!2!4!4!");

        using var run = game.Run(server.Base);

        Assert.Equal(Progress with { IDSave = 6 }, SaveRecord.FromGlobals());
        Assert.Equal(Progress with { IDSave = 6 }, game.Stored());
        Assert.Empty(game.Http.Uploads);
        Assert.Equal("5!900!1!1.25!0!1!3!2!4!4!", await server.RecordOf(DeviceId));
    }

    [Fact]
    public async Task The_cloud_copy_is_fetched_once_a_run_but_again_on_each_menu_visit_until_a_fetch_answers()
    {
        await server.StopAsync();
        var game = Install();
        using var run = game.Run(server.Base);

        await server.StartAsync();
        run.Visit(SaveRun.Level);
        run.Visit(SaveRun.Menu);
        run.Visit(SaveRun.Level);
        run.Visit(SaveRun.Menu);

        // The first fetch failed with the server down, the second answered on the first return to
        // the menu, and the last menu visit sends none, though the answer held no copy.
        Assert.Equal(2, game.Http.Fetches.Count);
        Assert.True(LoadSave.LoadFromInet);
        Assert.True(game.Log.Contains("holds no cloud copy for this device yet"));
    }

    [Fact]
    public async Task Going_to_the_background_mid_level_saves_and_uploads_the_level_values()
    {
        var game = Install();
        using var run = game.Run(server.Base);
        run.Visit(SaveRun.Level);
        VariblesGlobal.Money = 50;
        VariblesGlobal.BankaEnergy = 3;

        run.SendToBackground();
        run.BringBack();
        run.SettleNetwork();

        Assert.Equal("1!50!0!0.4!3!0!0!0!0!0!", await server.RecordOf(DeviceId));
        Assert.Equal(new SaveRecord(1, 50, 0, 0.4f, 3, 0, 0, 0, 0, 0), game.Stored());
        Assert.Equal(2, game.Http.Requests.Count);
        // Only the menu's fetch held a frame; the pause step sent its upload off the frame.
        Assert.Single(game.Http.WaitedFor);
    }

    [Fact]
    public async Task A_reinstall_while_offline_never_overwrites_the_progress_kept_on_the_server()
    {
        // Three runs of the first install, each earning coins and saving at a chapter finale.
        var first = Install();
        for (var day = 1; day <= 3; day++)
        {
            using var run = first.Run(server.Base);
            VariblesGlobal.Money += 100 * day;
            run.LoadSave.SaveData(1);
        }
        // Versions run 1, 3, 5: day one saves 0 + 1, then each start takes the equal cloud copy at
        // one higher and the save adds one. Money adds up as 100 + 200 + 300.
        Assert.Equal("5!600!0!0.4!0!0!0!0!0!0!", await server.RecordOf(DeviceId));

        await server.StopAsync();
        var reinstall = Install();
        using var offline = reinstall.Run(server.Base);
        VariblesGlobal.Money = 10;
        offline.Visit(SaveRun.Level);
        offline.LoadSave.SaveData(1);
        Assert.Empty(reinstall.Http.Uploads);

        await server.StartAsync();
        offline.SendToBackground();
        offline.SettleNetwork();

        // Going to the background fetches again. The server's version 5 beats the reinstall's own
        // save, so the 10 coins give way to 600, at version 6 in the globals and 7 once saved.
        Assert.Equal(new SaveRecord(6, 600, 0, 0.4f, 0, 0, 0, 0, 0, 0), SaveRecord.FromGlobals());
        Assert.Equal("7!600!0!0.4!0!0!0!0!0!0!", await server.RecordOf(DeviceId));
        Assert.Single(reinstall.Http.Uploads);
    }

    [Fact]
    public async Task Progress_made_offline_outranks_an_equal_cloud_copy_whose_fetch_answers_late()
    {
        var game = Install();
        game.Seed(Progress with { IDSave = 9, Money = 100 });
        await server.Upload(DeviceId, "9!100!0!0.4!1!1!5!2!5!5!");
        await server.StopAsync();
        using var run = game.Run(server.Base);
        VariblesGlobal.Money += 50;
        run.LoadSave.SaveData(1);
        run.SettleNetwork();

        await server.StartAsync();
        // Version 10 from the offline save now beats the server's 9, so the late answer changes
        // nothing and the 150 is uploaded. This second save writes 10 again, not 11.
        run.LoadSave.SaveData(1);
        run.SettleNetwork();

        Assert.Equal(150, VariblesGlobal.Money);
        Assert.Equal(Progress with { IDSave = 10, Money = 150 }, game.Stored());
        Assert.Equal("10!150!0!0.4!1!1!5!2!5!5!", await server.RecordOf(DeviceId));
        Assert.Single(game.Http.Uploads);
    }

    [Fact]
    public async Task Before_a_fetch_answers_no_save_waits_on_a_server_that_never_answers()
    {
        await server.StopAsync();
        var game = Install();
        using var run = game.Run(server.Base);
        using var stalling = new StallingServer();
        SaveSettings.ServerBase = stalling.Base;

        run.LoadSave.SaveData(1);
        run.SendToBackground();
        run.LoadSave.SaveData(1);
        run.Host.Step(3);

        // Only the menu's fetch, at the start, held a frame.
        Assert.Equal([server.Base + LoadSave.GetPath + DeviceId], game.Http.WaitedFor);
        Assert.Empty(game.Http.Uploads);
        Assert.True(run.LoadSave.HasRequestsRunning);
        // Three saves in one run still give version 1, as the number rises only once from the
        // run's starting 0.
        Assert.Equal(SaveLimits.Initial with { IDSave = 1 }, game.Stored());
    }

    [Fact]
    public async Task A_copy_at_the_highest_version_stays_there_and_neither_side_wraps()
    {
        var game = Install();
        game.Seed(Progress with { IDSave = 2_000_000_000 });
        await server.Upload(DeviceId, "2000000000!300!0!0.4!1!1!5!2!5!5!");

        // The second start meets what the first one left: equal versions take the cloud's 300
        // again, and the number stays put where it would otherwise go up by two.
        for (var start = 1; start <= 2; start++)
        {
            using var run = game.Run(server.Base);

            Assert.Equal(Progress with { IDSave = 2_000_000_000, Money = 300 }, SaveRecord.FromGlobals());
            Assert.Equal(Progress with { IDSave = 2_000_000_000, Money = 300 }, game.Stored());
            Assert.Equal("2000000000!300!0!0.4!1!1!5!2!5!5!", await server.RecordOf(DeviceId));
        }
    }

    [Fact]
    public async Task A_server_restart_loses_nothing()
    {
        var first = Install();
        using (var run = first.Run(server.Base))
        {
            (Progress with { IDSave = 0, Money = 750, Sensitivity = 2.15f }).ToGlobals();
            run.LoadSave.SaveData(1);
        }

        await server.StopAsync();
        await server.StartAsync();
        var reinstall = Install();
        using var again = reinstall.Run(server.Base);

        Assert.Equal(Progress with { IDSave = 2, Money = 750, Sensitivity = 2.15f }, SaveRecord.FromGlobals());
        Assert.Equal("3!750!0!2.15!1!1!5!2!5!5!", await server.RecordOf(DeviceId));
    }

    [Fact]
    public async Task A_damaged_store_file_is_logged_and_read_as_empty_and_the_cloud_copy_fills_it_again()
    {
        var game = Install();
        game.Seed(Progress);
        // The seed had version 5, which would beat the cloud's 4. That the cloud copy is taken
        // shows the whole file counts as empty, not just the broken Money line.
        File.WriteAllText(game.StorePath, "quillmoor-store 1\ni\tMoney\tlots\n");
        await server.Upload(DeviceId, "4!320!0!0.4!0!1!2!0!1!1!");

        using var run = game.Run(server.Base);

        Assert.True(game.Log.Contains("is damaged"));
        Assert.True(game.Log.Contains("Key \"IDSave\" is not stored"));
        Assert.Equal(new SaveRecord(5, 320, 0, 0.4f, 0, 1, 2, 0, 1, 1), SaveRecord.FromGlobals());
        Assert.Equal(new SaveRecord(6, 320, 0, 0.4f, 0, 1, 2, 0, 1, 1), game.Stored());
    }

    [Fact]
    public async Task Under_a_comma_culture_the_sensitivity_still_travels_as_0_point_4()
    {
        var before = CultureInfo.CurrentCulture;
        // German formatting would write 0,4, and a culture-bound parse of 0.4 would read the dot
        // as a group separator and give 4.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var game = Install();
            using var run = game.Run(server.Base);
            run.SendToBackground();
            run.SettleNetwork();

            Assert.EndsWith("&data=1!0!0!0.4!0!0!0!0!0!0!", Assert.Single(game.Http.Uploads));
            Assert.Equal("1!0!0!0.4!0!0!0!0!0!0!", await server.RecordOf(DeviceId));

            // Device and cloud both hold version 1, so this start takes the value parsed from the
            // server's text.
            using var next = game.Run(server.Base);
            Assert.Equal(0.4f, VariblesGlobal.Sensitivity);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
