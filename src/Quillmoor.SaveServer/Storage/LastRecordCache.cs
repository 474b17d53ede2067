using System.Collections.Concurrent;

namespace Quillmoor.SaveServer.Storage;

/// <summary>
/// The answer for every device uploaded to since the server started, so a fetch is served without
/// a database read. Only the writer fills it, right after its commit, so an entry is never older
/// than the file; a device missing here (not uploaded since the start, or the cache full) is read
/// from the file, which stays the one source of truth across restarts.
/// </summary>
internal sealed class LastRecordCache(int capacity)
{
    private readonly ConcurrentDictionary<string, string> framedRecords = new(StringComparer.Ordinal);

    // Counted here because the dictionary's own count takes every one of its locks.
    private int count;

    public bool TryGetFramed(string deviceId, out string framed) =>
        framedRecords.TryGetValue(deviceId, out framed!);

    /// <summary>Called by the writer thread alone, once the record is committed.</summary>
    public void Committed(string deviceId, CloudRecord record)
    {
        // A device already held must always move on to its newest record; only new devices wait
        // for room, and with no eviction the count never drops back under the capacity.
        var framed = CloudRecord.Framed(record.Text);
        if (framedRecords.ContainsKey(deviceId))
            framedRecords[deviceId] = framed;
        else if (count < capacity && framedRecords.TryAdd(deviceId, framed))
            count++;
    }
}
