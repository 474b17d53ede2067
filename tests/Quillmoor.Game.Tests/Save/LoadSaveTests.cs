/*
 * Drives the LoadSave component through headless runs with an in-memory store and scripted HTTP
 * answers, then checks the globals, the stored keys, the log and the uploads. A run that starts on
 * the menu scene loads the save while starting, so the store and the fetch answer must be prepared
 * before SaveRun.Start. A run that starts on the level scene loads nothing until the test asks for
 * it. Globals are set after the start, which resets them. They and the server address are static,
 * so the class sits in the collection that runs alone and puts the address back on dispose.
 */
using Quillmoor.Engine.Services;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Save;

/// <summary>The save component against scripted answers; the real server is exercised in the save server's tests.</summary>
[Collection(SaveStoreCollection.Name)]
public sealed class LoadSaveTests : IDisposable
{
    private const string Base = "http://saves.test";
    private const string DeviceId = "device-7";
    private const string GetAddress = Base + "/quillmoor2/get.php?id=" + DeviceId;
    private const string SetAddress = Base + "/quillmoor2/set.php?id=" + DeviceId;

    private readonly MemoryLog log = new();
    private readonly ScriptedHttp http;
    private readonly List<string> uploads = [];

    public LoadSaveTests()
    {
        SaveSettings.ServerBase = Base;
        http = new ScriptedHttp(log).Respond(SetAddress, url =>
        {
            // Keeps only the record text; 6 is the length of "&data=", so a URL ending in
            // "&data=5!900!" is listed as "5!900!".
            uploads.Add(url[(url.IndexOf("&data=", StringComparison.Ordinal) + 6)..]);
            return HttpResult.Success("stored");
        });
    }

    public void Dispose() => SaveSettings.ServerBase = SaveSettings.DefaultServerBase;

    private ServiceSet Services(IKeyValueStore store) =>
        new(log, store, http, new FakeDevice { DeviceId = DeviceId }, new StandInAdvertising());

    private static SaveRecord Playing => new(4, 120, 1, 0.75f, 2, 1, 5, 2, 5, 4);

    [Fact]
    public void A_save_writes_the_ten_keys_in_record_order_with_one_more_than_the_loaded_version_then_flushes()
    {
        var store = new JournalStore();
        using var run = SaveRun.Start(Services(store), SaveRun.Level);
        Playing.ToGlobals();

        run.LoadSave.SaveData(0);
        // The second save writes version 5 again, because the number is derived from the loaded
        // version 4, which saving does not change.
        run.LoadSave.SaveData(0);

        string[] once =
        [
            "int IDSave=5", "int Money=120", "int AdmobNPA=1", "float Sensitivity=0.75", "int BankaEnergy=2",
            "int buyBackPack=1", "int buyEnergy=5", "int buyTrap=2", "int buyBottle=5", "int buyIngredient=4", "save",
        ];
        Assert.Equal([.. once, .. once], store.Journal);
        Assert.Equal(4, VariblesGlobal.IDSave);
        // With argument 0 the save stays on the device and asks nothing of the server.
        Assert.Empty(http.Requests);
    }

    [Fact]
    public void A_store_failure_is_logged_skips_the_later_keys_and_is_not_flushed_but_the_upload_still_goes()
    {
        var store = new JournalStore { FailAtKey = SaveKeys.Sensitivity };
        // Two markers with nothing between them count as an answered fetch that holds no record.
        // That permits the later upload without changing any value.
        http.Answer(GetAddress, "############");
        using var run = SaveRun.Start(Services(store));
        Playing.ToGlobals();

        run.LoadSave.SaveData(1);

        // Sensitivity is fourth in record order, so three writes come before the failure, and the
        // missing "save" entry shows there was no flush. The upload is built from the globals and
        // still carries all ten values.
        Assert.Equal(["int IDSave=5", "int Money=120", "int AdmobNPA=1"], store.Journal);
        Assert.True(log.Contains("disk full writing \"Sensitivity\""));
        Assert.Equal(["5!120!1!0.75!2!1!5!2!5!4!"], uploads);
    }

    [Fact]
    public void Loading_takes_what_the_store_holds_and_keeps_the_rest_when_a_key_is_missing()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt(SaveKeys.IDSave, 9);
        store.SetInt(SaveKeys.Money, 300);
        using var run = SaveRun.Start(Services(store), SaveRun.Level);
        // Set after the start so that it differs from the starting value 0. Reading stops at the
        // missing AdmobNPA, long before buyTrap, so the 2 must survive the load.
        VariblesGlobal.buyTrap = 2;

        run.LoadSave.LoadData();

        Assert.Equal((9, 300, 0.4f, 2), (VariblesGlobal.IDSave, VariblesGlobal.Money, VariblesGlobal.Sensitivity, VariblesGlobal.buyTrap));
        Assert.True(log.Contains("Key \"AdmobNPA\" is not stored"));
    }

    [Fact]
    public void A_record_of_version_and_money_only_takes_over_the_money_alone()
    {
        var store = new MemoryKeyValueStore();
        DeviceSave.Write(store, Playing with { IDSave = 5 });
        http.Answer(GetAddress, "######5!900!######");

        using var run = SaveRun.Start(Services(store));

        // Both copies hold version 5. The merged record carries 6 in the globals, and the save
        // that follows stores and uploads 7, again one more than the loaded version.
        Assert.Equal(Playing with { IDSave = 6, Money = 900 }, SaveRecord.FromGlobals());
        Assert.Equal(["7!900!1!0.75!2!1!5!2!5!4!"], uploads);
        Assert.Equal(7, store.GetInt(SaveKeys.IDSave));
    }

    /// <summary>
    /// The rows fail in different ways: a decimal comma, an eleventh value, a value that is no
    /// number, missing markers, a version above two billion, and a negative version in a short
    /// record. Several begin with readable values such as money 900, so they also show that no part
    /// of a bad answer is applied.
    /// </summary>
    [Theory]
    [InlineData("######9!900!1!0,4!0!1!5!2!5!5!######")]
    [InlineData("######9!900!1!0.4!0!1!5!2!5!5!77!######")]
    [InlineData("######9!900!1!0.4!x!######")]
    [InlineData("9!900!1!0.4!0!1!5!2!5!5!")]
    [InlineData("######2147483647!900!1!0.4!0!1!5!2!5!5!######")]
    [InlineData("######-2147483648!900!######")]
    public void A_cloud_answer_that_does_not_read_in_full_changes_nothing_and_saves_nothing(string answer)
    {
        var store = new MemoryKeyValueStore();
        DeviceSave.Write(store, Playing);
        http.Answer(GetAddress, answer);

        using var run = SaveRun.Start(Services(store));

        Assert.Equal(Playing, SaveRecord.FromGlobals());
        // The one flush counted comes from preparing the store with DeviceSave.Write.
        Assert.Equal(1, store.SaveCount);
        Assert.Empty(uploads);
        Assert.True(log.Contains("cloud answer not used, the device copy stays"));
        // A bad answer does not count as a fetch that answered, so the flag stays off.
        Assert.False(LoadSave.LoadFromInet);
    }

    [Fact]
    public void Until_a_fetch_answers_an_upload_save_retries_it_off_the_frame_and_uploads_once_it_answers()
    {
        var store = new MemoryKeyValueStore();
        // The responder captures this variable, so assigning it again later changes what the same
        // address answers.
        var server = HttpResult.ErrorStatus(503, "busy", "HTTP 503");
        http.Respond(GetAddress, _ => server);
        using var run = SaveRun.Start(Services(store));
        VariblesGlobal.Money = 10;

        run.LoadSave.SaveData(1);
        run.Host.Step();

        // The first request came from opening the menu, the second from the upload save, which
        // fetches again before it may upload.
        Assert.Equal([GetAddress, GetAddress], http.Requests);
        Assert.Empty(uploads);
        Assert.Equal(10, store.GetInt(SaveKeys.Money));
        Assert.True(log.Contains("not uploaded until a fetch answers"));

        // The server is back with the progress of an earlier install, newer than this one's save.
        server = HttpResult.Success("######40!2500!0!1.5!0!1!3!1!2!2!######");
        run.LoadSave.SaveData(1);
        // The call only starts the fetch; its answer is taken up in the next step, which is why
        // the upload appears only after it.
        Assert.Empty(uploads);
        run.Host.Step();

        // This install started at version 0 and saved as 1, so the cloud's 40 is newer and its
        // values replace the local money of 10. The globals then hold 41, and the save after the
        // merge stores and uploads 42.
        Assert.Equal(new SaveRecord(41, 2500, 0, 1.5f, 0, 1, 3, 1, 2, 2), SaveRecord.FromGlobals());
        Assert.Equal(["42!2500!0!1.5!0!1!3!1!2!2!"], uploads);
        Assert.Equal(42, store.GetInt(SaveKeys.IDSave));
        Assert.True(LoadSave.LoadFromInet);
    }

    [Theory]
    [InlineData(4, 5)]
    [InlineData(1_999_999_999, 2_000_000_000)]
    [InlineData(2_000_000_000, 2_000_000_000)]
    public void A_save_stores_one_more_than_the_loaded_version_but_never_past_two_billion(int loaded, int stored)
    {
        var store = new MemoryKeyValueStore();
        http.Answer(GetAddress, "############");
        using var run = SaveRun.Start(Services(store), SaveRun.Level);
        // The level scene fetches nothing by itself, so the flag is set by hand to let the save
        // upload.
        LoadSave.LoadFromInet = true;
        VariblesGlobal.IDSave = loaded;

        run.LoadSave.SaveData(1);

        Assert.Equal(stored, store.GetInt(SaveKeys.IDSave));
        Assert.StartsWith($"{stored}!", Assert.Single(uploads));
    }

    /// <summary>
    /// Each row holds a label for the failure message, the damage, the expected record and a piece
    /// of the log line. The expected record differs from Playing in the damaged value alone: unlike
    /// a missing key, an out-of-range value does not stop the reading of the keys after it.
    /// </summary>
    public static TheoryData<string, Action<MemoryKeyValueStore>, SaveRecord, string> OutOfRangeOnTheDevice => new()
    {
        { "NaN sensitivity", s => s.SetFloat(SaveKeys.Sensitivity, float.NaN), Playing with { Sensitivity = 0.4f }, "Sensitivity NaN is outside 0.05 … 3" },
        { "infinite sensitivity", s => s.SetFloat(SaveKeys.Sensitivity, float.PositiveInfinity), Playing with { Sensitivity = 0.4f }, "Sensitivity Infinity is outside" },
        { "huge sensitivity", s => s.SetFloat(SaveKeys.Sensitivity, 3e38f), Playing with { Sensitivity = 0.4f }, "Sensitivity 3E+38 is outside" },
        { "negative sensitivity", s => s.SetFloat(SaveKeys.Sensitivity, -3f), Playing with { Sensitivity = 0.4f }, "Sensitivity -3 is outside" },
        { "vanishing sensitivity", s => s.SetFloat(SaveKeys.Sensitivity, 1e-30f), Playing with { Sensitivity = 0.4f }, "Sensitivity 1E-30 is outside" },
        { "debt", s => s.SetInt(SaveKeys.Money, -5), Playing with { Money = 0 }, "Money -5 is below 0; 0 is used instead" },
        { "negative traps", s => s.SetInt(SaveKeys.buyTrap, -1), Playing with { buyTrap = 0 }, "buyTrap -1 is below 0" },
        { "negative version", s => s.SetInt(SaveKeys.IDSave, -1), Playing with { IDSave = 0 }, "IDSave -1 is outside 0 … 2000000000" },
        { "version about to wrap", s => s.SetInt(SaveKeys.IDSave, int.MaxValue), Playing with { IDSave = 0 }, "IDSave 2147483647 is outside" },
    };

    [Theory, MemberData(nameof(OutOfRangeOnTheDevice))]
    public void A_device_value_out_of_its_range_falls_back_to_its_starting_value_and_is_logged(
        string why, Action<MemoryKeyValueStore> damage, SaveRecord expected, string logged)
    {
        var store = new MemoryKeyValueStore();
        DeviceSave.Write(store, Playing);
        damage(store);
        using var run = SaveRun.Start(Services(store), SaveRun.Level);

        run.LoadSave.LoadData();

        Assert.Equal(expected, SaveRecord.FromGlobals());
        Assert.True(log.Contains(logged), $"{why}: {string.Join(" | ", log.Lines)}");
    }

    [Fact]
    public void A_save_file_the_game_must_leave_alone_is_told_on_screen_once_a_run()
    {
        // The store only reports a reason for refusing; it would still accept writes.
        var store = new JournalStore { SavingRefusedBecause = "its permissions let nobody read it" };
        http.Answer(GetAddress, "############");
        using var run = SaveRun.Start(Services(store));
        run.Host.Step();

        Assert.Equal(LoadSave.StoreProblemText, VariblesGlobal.infoboxText);
        Assert.NotNull(run.Host.Scene.Find(InfoBox.ObjectName));

        // Coming back to the menu loads the save again, so a box shown per load instead of per run
        // would turn up here.
        run.Visit(SaveRun.Level);
        run.Visit(SaveRun.Menu);
        Assert.Null(run.Host.Scene.Find(InfoBox.ObjectName));
    }

    [Fact]
    public void Sent_to_the_background_saves_and_uploads_and_coming_back_does_nothing()
    {
        var store = new MemoryKeyValueStore();
        http.Answer(GetAddress, "############");
        using var run = SaveRun.Start(Services(store));
        run.Visit(SaveRun.Level);
        VariblesGlobal.BankaEnergy = 3;

        run.SendToBackground();
        run.BringBack();

        // Version 1 is the starting 0 plus one, 0.4 is the starting sensitivity, and the fifth
        // value is the energy set above. A single upload and a single flush show that coming back
        // added no second save.
        Assert.Equal(["1!0!0!0.4!3!0!0!0!0!0!"], uploads);
        Assert.Equal(1, store.SaveCount);
    }
}
