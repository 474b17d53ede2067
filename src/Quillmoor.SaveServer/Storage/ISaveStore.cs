namespace Quillmoor.SaveServer.Storage;

/// <summary>Where the cloud copies live, one record per device.</summary>
public interface ISaveStore
{
    /// <summary>
    /// The answer to a fetch: the stored record between frame markers, or an empty framed record
    /// when this device has no cloud copy yet.
    /// </summary>
    string FindFramed(string deviceId);

    /// <summary>
    /// Stores the record unless the device already has one with a higher version; the check and the
    /// write are one step, so concurrent uploads cannot leave an older record behind.
    /// </summary>
    ValueTask<StoreOutcome> StoreAsync(string deviceId, CloudRecord record, CancellationToken cancellationToken);
}

/// <param name="Stored">False when a newer record was kept.</param>
/// <param name="StoredVersion">The version the device holds after the call.</param>
public readonly record struct StoreOutcome(bool Stored, int StoredVersion);
