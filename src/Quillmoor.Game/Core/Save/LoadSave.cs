using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;

namespace Quillmoor.Game.Core;

/// <summary>
/// The save record on the device and its cloud copy on the save server, keyed by the device's
/// identifier. Sits on "##LoadSave"; the main menu, the settings panel and the chapter finales
/// find it by that name and call <see cref="LoadData"/> or <see cref="SaveData"/>. Nothing here
/// is ever shown to the player: every failure goes to the debug log.
/// </summary>
public sealed class LoadSave : Behaviour, IAppPauseHandler
{
    public const string ObjectName = "##LoadSave";
    public const string GetPath = "/quillmoor2/get.php?id=";
    public const string SetPath = "/quillmoor2/set.php?id=";

    /// <summary>
    /// True once a fetch of the cloud copy has been answered in this run. Until then every upload
    /// first tries the fetch, so a game reinstalled while offline never sends its starting values
    /// over the progress kept on the server.
    /// </summary>
    public static bool LoadFromInet;

    private enum FetchOutcome { Failed, NoCloudCopy, DeviceNewer, TakenOver }

    /// <summary>The save component of the scene, if the scene has one.</summary>
    public static LoadSave? FindIn(Scene scene) => scene.Find(ObjectName)?.Get<LoadSave>();

    private IKeyValueStore Store => Platform.Services.Store;
    private IHttp Http => Platform.Services.Http;
    private string DeviceId => Platform.Services.Device.DeviceId;
    private string GetAddress => SaveSettings.ServerBase + GetPath + DeviceId;
    private string SetAddress => SaveSettings.ServerBase + SetPath + DeviceId;

    /// <summary>Stores the record on the device and, with <paramref name="SaveInet"/> = 1, uploads it too.</summary>
    public void SaveData(int SaveInet)
    {
        var upload = SaveInet == 1;
        // Taking a newer cloud copy over saves to both places itself.
        if (upload && !LoadFromInet && FetchAndMerge(GetAddress) == FetchOutcome.TakenOver) return;

        StoreOnDevice();
        if (!upload) return;
        if (!LoadFromInet)
        {
            Log.Write("LoadSave: the cloud copy has not been fetched yet, so this save is not uploaded");
            return;
        }
        SetRequest2(SetAddress);
    }

    /// <summary>Reads the record from the device; until a fetch has answered in this run, also fetches the cloud copy.</summary>
    public void LoadData()
    {
        try
        {
            DeviceSave.ReadIntoGlobals(Store);
        }
        catch (KeyValueStoreException error)
        {
            Log.Write($"LoadSave: device save not read: {error.Message}");
        }
        if (!LoadFromInet) GetRequest2(GetAddress);
    }

    /// <summary>Uploads the current values to <paramref name="address"/>, the store request without its data part.</summary>
    public void SetRequest2(string address)
    {
        var record = CloudRecordText.Write(SaveRecord.FromGlobals() with { IDSave = VariblesGlobal.IDSave + 1 });
        var result = Http.Get(address + "&data=" + record);
        if (!result.IsSuccess) Log.Write($"LoadSave: upload of {record} failed: {Describe(result)}");
    }

    /// <summary>Fetches the cloud copy from <paramref name="address"/> and takes it over when it is not older than the device's.</summary>
    public void GetRequest2(string address) => FetchAndMerge(address);

    public void OnAppPause(bool paused)
    {
        if (paused) SaveData(1);
    }

    private void StoreOnDevice()
    {
        // The version in memory stays the one loaded; every store carries one more.
        try
        {
            DeviceSave.Write(Store, SaveRecord.FromGlobals() with { IDSave = VariblesGlobal.IDSave + 1 });
        }
        catch (KeyValueStoreException error)
        {
            Log.Write($"LoadSave: device save failed: {error.Message}");
        }
    }

    // The save server says in its answer why it refused a request.
    private static string Describe(HttpResult failure) =>
        failure.IsHttpError && failure.Body.Length > 0 ? $"{failure.Message}: {failure.Body}" : failure.Message;

    private FetchOutcome FetchAndMerge(string address)
    {
        var result = Http.Get(address);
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
        if (cloud.Version < VariblesGlobal.IDSave)
        {
            Log.Write($"LoadSave: cloud copy {cloud.Version} is older than the device's {VariblesGlobal.IDSave}, the device copy stays");
            return FetchOutcome.DeviceNewer;
        }

        (cloud.LaidOver(SaveRecord.FromGlobals()) with { IDSave = cloud.Version + 1 }).ToGlobals();
        SaveData(1);
        return FetchOutcome.TakenOver;
    }
}
