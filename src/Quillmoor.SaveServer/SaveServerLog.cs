namespace Quillmoor.SaveServer;

// Record contents stay out of the logs: the id and the version say enough to follow a device.
internal static partial class SaveServerLog
{
    [LoggerMessage(Level = LogLevel.Information, Message = "Save store at {DatabasePath}")]
    public static partial void StoreOpened(ILogger logger, string databasePath);

    [LoggerMessage(Level = LogLevel.Information, Message = "Rejected {Path}: {Reason}")]
    public static partial void Rejected(ILogger logger, string path, string reason);

    [LoggerMessage(Level = LogLevel.Debug, Message = "Served cloud copy of {DeviceId} (found: {Found})")]
    public static partial void Served(ILogger logger, string deviceId, bool found);

    [LoggerMessage(Level = LogLevel.Debug, Message = "Stored version {Version} for {DeviceId}")]
    public static partial void Stored(ILogger logger, string deviceId, int version);

    [LoggerMessage(Level = LogLevel.Warning,
        Message = "Kept version {StoredVersion} for {DeviceId}: refused the older upload with version {Version}")]
    public static partial void RefusedOlder(ILogger logger, string deviceId, int version, int storedVersion);
}
