using Quillmoor.Engine.Services;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Save;

namespace Quillmoor.SaveServer.Tests.Client;

/// <summary>
/// The game installed on one machine: its own data folder with the save store file, and the
/// device identifier the cloud copy is kept under. A reinstall is a new installation with the
/// same identifier. Each run opens the store file afresh, as a new start of the app does.
/// </summary>
internal sealed class Installation : IDisposable
{
    public static readonly TimeSpan HttpTimeout = TimeSpan.FromSeconds(2);

    private ServiceSet? services;
    private SaveRun? run;

    public Installation(string folder, string deviceId)
    {
        Directory.CreateDirectory(folder);
        StorePath = Path.Combine(folder, FileKeyValueStore.DefaultFileName);
        DeviceId = deviceId;
    }

    public string StorePath { get; }
    public string DeviceId { get; }
    public MemoryLog Log { get; } = new();

    /// <summary>The network of the current run.</summary>
    public RecordingHttp Http { get; private set; } = null!;

    /// <summary>Ends the previous run, if any, and starts the app on <paramref name="scene"/>.</summary>
    public SaveRun Run(string server, string scene = SaveRun.Menu)
    {
        EndRun();
        Http = new RecordingHttp(new SystemHttp(Log, HttpTimeout));
        services = new ServiceSet(Log, new FileKeyValueStore(StorePath, Log), Http,
            new FakeDevice { DeviceId = DeviceId }, new StandInAdvertising());
        SaveSettings.ServerBase = server;
        run = SaveRun.Start(services, scene);
        return run;
    }

    /// <summary>The record in the store file on disk, as the next start of the app would read it.</summary>
    public SaveRecord Stored()
    {
        using var store = new FileKeyValueStore(StorePath, new MemoryLog());
        return new SaveRecord(
            store.GetInt(SaveKeys.IDSave), store.GetInt(SaveKeys.Money), store.GetInt(SaveKeys.AdmobNPA),
            store.GetFloat(SaveKeys.Sensitivity), store.GetInt(SaveKeys.BankaEnergy), store.GetInt(SaveKeys.buyBackPack),
            store.GetInt(SaveKeys.buyEnergy), store.GetInt(SaveKeys.buyTrap), store.GetInt(SaveKeys.buyBottle),
            store.GetInt(SaveKeys.buyIngredient));
    }

    /// <summary>Puts a record into the store file, as an earlier run of the game would have left it.</summary>
    public void Seed(SaveRecord record)
    {
        using var store = new FileKeyValueStore(StorePath, new MemoryLog());
        DeviceSave.Write(store, record);
    }

    public void Dispose()
    {
        EndRun();
        SaveSettings.ServerBase = SaveSettings.DefaultServerBase;
    }

    private void EndRun()
    {
        run?.Dispose();
        services?.Dispose();
        run = null;
        services = null;
    }
}
