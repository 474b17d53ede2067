namespace Quillmoor.SaveServer.Storage;

/// <summary>Where the cloud copies live, one record per device.</summary>
public interface ISaveStore
{
    /// <summary>What the store is, for the start line: never a password.</summary>
    string Description { get; }

    /// <summary>
    /// The answer to a fetch: the stored record between frame markers, or an empty framed record
    /// when this device has no cloud copy yet.
    /// </summary>
    ValueTask<string> FindFramedAsync(string deviceId, CancellationToken cancellationToken);

    /// <summary>
    /// Stores the record unless the device already has one with a higher version; the check and the
    /// write are one step, so concurrent uploads cannot leave an older record behind. Once begun the
    /// write completes even when the caller goes away; only the wait is cancelled.
    /// </summary>
    ValueTask<StoreOutcome> StoreAsync(string deviceId, CloudRecord record, CancellationToken cancellationToken);

    /// <summary>True when the database answers a trivial query.</summary>
    Task<bool> IsReachableAsync(CancellationToken cancellationToken);
}

/// <param name="Stored">False when a newer record was kept.</param>
/// <param name="StoredVersion">The version the device holds after the call.</param>
public readonly record struct StoreOutcome(bool Stored, int StoredVersion);

/// <summary>The database could not be reached or refused the statement; the request is answered 503.</summary>
public sealed class StoreUnavailableException(string message, Exception inner) : Exception(message, inner);
