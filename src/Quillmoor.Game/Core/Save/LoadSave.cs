using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;

namespace Quillmoor.Game.Core;

/// <summary>
/// The save record on the device and its cloud copy on the save server, keyed by the device's
/// identifier. Sits on "##LoadSave"; the main menu, the settings panel and the chapter finales
/// find it by that name and call <see cref="LoadData"/> or <see cref="SaveData"/>. Failures go
/// to the debug log; the player hears only of a save file the game must leave alone.
/// </summary>
public sealed class LoadSave : Behaviour, IAppPauseHandler, IStepsWhilePaused
{
    public const string ObjectName = "##LoadSave";
    public const string GetPath = "/quillmoor2/get.php?id=";
    public const string SetPath = "/quillmoor2/set.php?id=";

    public const string StoreProblemText =
        "Your saved game cannot be read, so nothing is saved in this run. The log says why.";

    /// <summary>
    /// True once a fetch of the cloud copy has been answered in this run. Until then no save is
    /// uploaded, so a game reinstalled while offline never sends its starting values over the
    /// progress kept on the server.
    /// </summary>
    public static bool LoadFromInet;

    private static bool storeProblemShown;

    private enum FetchOutcome { Failed, NoCloudCopy, DeviceNewer, TakenOver }

    private readonly List<IHttpRequest> uploads = [];

    // A fetch retried by a save while none had answered; it runs off the frame.
    private IHttpRequest? fetchRetry;

    // The last record stored while no fetch had answered; uploaded once one does.
    private SaveRecord? heldBack;

    /// <summary>True while a fetch or an upload this component sent off the frame is still running.</summary>
    public bool HasRequestsRunning => fetchRetry is not null || uploads.Count > 0;

    /// <summary>The save component of the scene, if the scene has one.</summary>
    public static LoadSave? FindIn(Scene scene) => scene.Find(ObjectName)?.Get<LoadSave>();

    public static void ResetStatics()
    {
        LoadFromInet = false;
        storeProblemShown = false;
    }

    private IKeyValueStore Store => Platform.Services.Store;
    private IHttp Http => Platform.Services.Http;
    private string DeviceId => Platform.Services.Device.DeviceId;
    private string GetAddress => SaveSettings.ServerBase + GetPath + DeviceId;
    private string SetAddress => SaveSettings.ServerBase + SetPath + DeviceId;

    /// <summary>Stores the record on the device and, with <paramref name="SaveInet"/> = 1, uploads it too.</summary>
    public void SaveData(int SaveInet)
    {
        var stored = StoreOnDevice();
        if (SaveInet != 1) return;
        if (LoadFromInet) Upload(SetAddress, stored);
        else HoldBack(stored);
    }

    /// <summary>Reads the record from the device; until a fetch has answered in this run, also fetches the cloud copy.</summary>
    public void LoadData()
    {
        var read = DeviceSave.Read(Store, SaveRecord.FromGlobals());
        read.Values.ToGlobals();
        if (read.StoppedBecause.Length > 0) Log.Write($"LoadSave: device save not read: {read.StoppedBecause}");
        foreach (var repair in read.Repairs) Log.Write($"LoadSave: device save: {repair}");
        ShowStoreProblemOnce();
        if (!LoadFromInet) GetRequest2(GetAddress);
    }

    /// <summary>Uploads the current values to <paramref name="address"/>, the store request without its data part.</summary>
    public void SetRequest2(string address) => Upload(address, NextStored());

    /// <summary>Fetches the cloud copy from <paramref name="address"/> and takes it over when it is not older than the device's.</summary>
    public void GetRequest2(string address)
    {
        // Taking a cloud copy over saves it to both places.
        if (Merge(Http.Get(address)) == FetchOutcome.TakenOver) SaveData(1);
    }

    /// <summary>Going to the background saves, and sends the upload without waiting for it.</summary>
    public void OnAppPause(bool paused)
    {
        if (!paused) return;
        var stored = StoreOnDevice();
        if (LoadFromInet) UploadOffFrame(stored);
        else HoldBack(stored);
    }

    public void Step()
    {
        WatchUploads();
        if (fetchRetry is not { IsDone: true } answered) return;
        fetchRetry = null;
        var outcome = Merge(answered.Result!);
        answered.Dispose();
        switch (outcome)
        {
            case FetchOutcome.Failed:
                // Still held back; the next save that uploads tries the fetch again.
                return;
            case FetchOutcome.TakenOver:
                UploadOffFrame(StoreOnDevice());
                break;
            default:
                if (heldBack is { } record) UploadOffFrame(record);
                break;
        }
        heldBack = null;
    }

    // The version in memory stays the one loaded; every store carries one more.
    private static SaveRecord NextStored() => SaveRecord.FromGlobals() with { IDSave = SaveLimits.Next(VariblesGlobal.IDSave) };

    private SaveRecord StoreOnDevice()
    {
        var record = NextStored();
        try
        {
            DeviceSave.Write(Store, record);
        }
        catch (KeyValueStoreException error)
        {
            Log.Write($"LoadSave: device save failed: {error.Message}");
        }
        return record;
    }

    private void HoldBack(SaveRecord stored)
    {
        heldBack = stored;
        Log.Write("LoadSave: the cloud copy has not been fetched yet, so this save is not uploaded until a fetch answers");
        // An answer no frame has read yet is older than this save; a fresh fetch replaces it.
        if (fetchRetry is { IsDone: true } stale)
        {
            stale.Dispose();
            fetchRetry = null;
        }
        fetchRetry ??= Http.BeginGet(GetAddress);
    }

    private void Upload(string address, SaveRecord record)
    {
        var text = CloudRecordText.Write(record);
        var result = Http.Get(address + "&data=" + text);
        if (!result.IsSuccess) Log.Write($"LoadSave: upload of {text} failed: {Describe(result)}");
    }

    private void UploadOffFrame(SaveRecord record) =>
        uploads.Add(Http.BeginGet(SetAddress + "&data=" + CloudRecordText.Write(record)));

    private void WatchUploads()
    {
        for (var index = uploads.Count - 1; index >= 0; index--)
        {
            var upload = uploads[index];
            if (!upload.IsDone) continue;
            if (upload.Result is { IsSuccess: false } failure) Log.Write($"LoadSave: upload to {upload.Url} failed: {Describe(failure)}");
            upload.Dispose();
            uploads.RemoveAt(index);
        }
    }

    private void ShowStoreProblemOnce()
    {
        if (storeProblemShown || Store.SavingRefusedBecause is null || HudCanvas.Of(this) is null) return;
        storeProblemShown = true;
        InfoBox.Show(this, StoreProblemText);
    }

    // The save server says in its answer why it refused a request.
    private static string Describe(HttpResult failure) =>
        failure.IsHttpError && failure.Body.Length > 0 ? $"{failure.Message}: {failure.Body}" : failure.Message;

    /// <summary>The version the device holds now: a save since the load has stored one more than was loaded.</summary>
    private int DeviceVersion()
    {
        var version = VariblesGlobal.IDSave;
        try
        {
            if (Store.HasKey(SaveKeys.IDSave)) version = Math.Max(version, Store.GetInt(SaveKeys.IDSave));
        }
        catch (KeyValueStoreException)
        {
            // A version of another type was never stored by this game; the loaded one stands.
        }
        return version;
    }

    private FetchOutcome Merge(HttpResult result)
    {
        if (!result.IsSuccess)
        {
            Log.Write($"LoadSave: cloud copy not fetched: {Describe(result)}");
            return FetchOutcome.Failed;
        }
        Log.Write($"LoadSave: cloud answer {result.Body}");

        var answer = CloudAnswer.Read(result.Body);
        switch (answer.Kind)
        {
            case CloudAnswerKind.Malformed:
                Log.Write($"LoadSave: cloud answer not used, the device copy stays: {answer.Problem}");
                return FetchOutcome.Failed;
            case CloudAnswerKind.NoCopy:
                LoadFromInet = true;
                Log.Write("LoadSave: the server holds no cloud copy for this device yet");
                return FetchOutcome.NoCloudCopy;
        }

        LoadFromInet = true;
        var cloud = answer.Copy!;
        foreach (var repair in cloud.Repairs) Log.Write($"LoadSave: cloud copy: {repair}");
        var deviceVersion = DeviceVersion();
        if (cloud.TakenOver(SaveRecord.FromGlobals(), deviceVersion) is not { } takenOver)
        {
            Log.Write($"LoadSave: cloud copy {cloud.Version} is older than the device's {deviceVersion}, the device copy stays");
            return FetchOutcome.DeviceNewer;
        }
        takenOver.ToGlobals();
        return FetchOutcome.TakenOver;
    }
}
