namespace Quillmoor.SaveServer;

// Record contents and device ids stay out of the logs: a hash of the id and the version say enough
// to follow a device.
internal static partial class SaveServerLog
{
    [LoggerMessage(Level = LogLevel.Information, Message = "Save store: {Store}")]
    public static partial void StoreOpened(ILogger logger, string store);

    [LoggerMessage(Level = LogLevel.Information,
        Message = "{RequestId} {Method} {Path} answered {Status} in {LatencyMs:0.000} ms for device {DeviceHash}")]
    public static partial void Request(ILogger logger, string requestId, string method, string path, int status, double latencyMs, string deviceHash);

    [LoggerMessage(Level = LogLevel.Information, Message = "Rejected {Path}: {Reason}")]
    public static partial void Rejected(ILogger logger, string path, string reason);

    [LoggerMessage(Level = LogLevel.Debug, Message = "Served cloud copy of {DeviceHash} (found: {Found})")]
    public static partial void Served(ILogger logger, string deviceHash, bool found);

    [LoggerMessage(Level = LogLevel.Debug, Message = "Stored version {Version} for {DeviceHash}")]
    public static partial void Stored(ILogger logger, string deviceHash, int version);

    [LoggerMessage(Level = LogLevel.Warning,
        Message = "Kept version {StoredVersion} for {DeviceHash}: refused the older upload with version {Version}")]
    public static partial void RefusedOlder(ILogger logger, string deviceHash, int version, int storedVersion);

    [LoggerMessage(Level = LogLevel.Error, Message = "{Path} not served: {Reason}")]
    public static partial void StoreUnavailable(ILogger logger, string path, string reason);

    [LoggerMessage(Level = LogLevel.Warning, Message = "Health check: the database does not answer")]
    public static partial void Unhealthy(ILogger logger);
}
