namespace Quillmoor.Engine.Services;

/// <summary>
/// The services a game run uses, handed to the host. Disposing the set saves unsaved store
/// writes and releases the network client and the log file.
/// </summary>
public sealed record ServiceSet(ILog Log, IKeyValueStore Store, IHttp Http, IDevice Device, IAdvertising Ads) : IDisposable
{
    /// <summary>
    /// Services that touch neither disk nor network: a memory log and store, no network, a fake
    /// device and stand-in ads that answer at once. Pass an instance to keep a handle on it.
    /// </summary>
    public static ServiceSet ForTests(MemoryLog? log = null, MemoryKeyValueStore? store = null, IHttp? http = null,
        FakeDevice? device = null, StandInAdvertising? ads = null) =>
        new(log ?? new MemoryLog(),
            store ?? new MemoryKeyValueStore(),
            http ?? new OfflineHttp(),
            device ?? new FakeDevice(),
            ads ?? new StandInAdvertising { InitializeDelay = 0, LoadDelay = 0 });

    /// <param name="dataDir">The <c>--data-dir</c> value; null for the usual data folder.</param>
    public static ServiceSet ForDesktop(string? dataDir, DesktopServiceOptions? options = null)
    {
        options ??= new DesktopServiceOptions();
        var folder = DataFolder.Resolve(dataDir);
        var log = new FileLog(folder.FilePath(options.LogFileName));
        return new ServiceSet(
            log,
            FileKeyValueStore.Open(folder, log),
            new SystemHttp(log, options.HttpTimeout),
            new DesktopDevice(folder, log, options.AppVersion, opener: options.BrowserOpener),
            new StandInAdvertising { LoadDelay = options.AdLoadDelay, VideoSeconds = options.AdVideoSeconds });
    }

    public void Dispose()
    {
        // The store goes first so that a failed final save still reaches the log file.
        (Store as IDisposable)?.Dispose();
        (Http as IDisposable)?.Dispose();
        (Ads as IDisposable)?.Dispose();
        (Log as IDisposable)?.Dispose();
    }
}
