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
        run.LoadSave.SaveData(0);

        string[] once =
        [
            "int IDSave=5", "int Money=120", "int AdmobNPA=1", "float Sensitivity=0.75", "int BankaEnergy=2",
            "int buyBackPack=1", "int buyEnergy=5", "int buyTrap=2", "int buyBottle=5", "int buyIngredient=4", "save",
        ];
        Assert.Equal([.. once, .. once], store.Journal);
        Assert.Equal(4, VariblesGlobal.IDSave);
        Assert.Empty(http.Requests);
    }

    [Fact]
    public void A_store_failure_is_logged_skips_the_later_keys_and_is_not_flushed_but_the_upload_still_goes()
    {
        var store = new JournalStore { FailAtKey = SaveKeys.Sensitivity };
        http.Answer(GetAddress, "############");
        using var run = SaveRun.Start(Services(store));
        Playing.ToGlobals();

        run.LoadSave.SaveData(1);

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

        Assert.Equal(Playing with { IDSave = 6, Money = 900 }, SaveRecord.FromGlobals());
        Assert.Equal(["7!900!1!0.75!2!1!5!2!5!4!"], uploads);
        Assert.Equal(7, store.GetInt(SaveKeys.IDSave));
    }

    [Theory]
    [InlineData("######9!900!1!0,4!0!1!5!2!5!5!######")]
    [InlineData("######9!900!1!0.4!0!1!5!2!5!5!77!######")]
    [InlineData("######9!900!1!0.4!x!######")]
    [InlineData("9!900!1!0.4!0!1!5!2!5!5!")]
    public void A_cloud_answer_that_does_not_read_in_full_changes_nothing_and_saves_nothing(string answer)
    {
        var store = new MemoryKeyValueStore();
        DeviceSave.Write(store, Playing);
        http.Answer(GetAddress, answer);

        using var run = SaveRun.Start(Services(store));

        Assert.Equal(Playing, SaveRecord.FromGlobals());
        Assert.Equal(1, store.SaveCount);
        Assert.Empty(uploads);
        Assert.True(log.Contains("cloud answer not used, the device copy stays"));
        Assert.False(LoadSave.LoadFromInet);
    }

    [Fact]
    public void Until_a_fetch_answers_an_upload_first_fetches_and_is_held_back_while_the_fetch_fails()
    {
        var store = new MemoryKeyValueStore();
        var server = HttpResult.ErrorStatus(503, "busy", "HTTP 503");
        http.Respond(GetAddress, _ => server);
        using var run = SaveRun.Start(Services(store));
        VariblesGlobal.Money = 10;

        run.LoadSave.SaveData(1);

        Assert.Equal([GetAddress, GetAddress], http.Requests);
        Assert.Empty(uploads);
        Assert.Equal(10, store.GetInt(SaveKeys.Money));
        Assert.True(log.Contains("not uploaded"));

        // The server is back with the progress of an earlier install: it wins over the new one.
        server = HttpResult.Success("######40!2500!0!1.5!0!1!3!1!2!2!######");
        run.LoadSave.SaveData(1);

        Assert.Equal(new SaveRecord(41, 2500, 0, 1.5f, 0, 1, 3, 1, 2, 2), SaveRecord.FromGlobals());
        Assert.Equal(["42!2500!0!1.5!0!1!3!1!2!2!"], uploads);
        Assert.True(LoadSave.LoadFromInet);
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

        Assert.Equal(["1!0!0!0.4!3!0!0!0!0!0!"], uploads);
        Assert.Equal(1, store.SaveCount);
    }
}
