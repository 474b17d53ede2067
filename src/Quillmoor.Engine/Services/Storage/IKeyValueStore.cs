namespace Quillmoor.Engine.Services;

/// <summary>
/// The device's save store: typed values by text key. Reads of a key that is missing or holds
/// another type fail with <see cref="KeyValueStoreException"/>, as do writes that cannot be made;
/// the caller decides what a failure means. Writes are kept in memory until <see cref="Save"/>.
/// Used from the frame thread only.
/// </summary>
public interface IKeyValueStore
{
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);

    int GetInt(string key);
    float GetFloat(string key);
    string GetString(string key);

    bool HasKey(string key);

    /// <summary>Makes every write so far durable.</summary>
    void Save();

    /// <summary>
    /// Null while saves reach the disk; otherwise why every <see cref="Save"/> of this run fails
    /// (the file found there is being kept as it is).
    /// </summary>
    string? SavingRefusedBecause => null;
}
