namespace Quillmoor.Engine.Services;

/// <summary>A save store in memory for tests; writes can be made to fail on demand.</summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly KeyValueTable table = new();

    /// <summary>While true, every write and every save throws <see cref="KeyValueStoreException"/>.</summary>
    public bool FailWrites { get; set; }

    public int SaveCount { get; private set; }

    public bool HasUnsavedChanges { get; private set; }

    public IReadOnlyCollection<string> Keys => [.. table.Values.Keys];

    public void SetInt(string key, int value) => Set(key, StoredValue.Of(value));
    public void SetFloat(string key, float value) => Set(key, StoredValue.Of(value));
    public void SetString(string key, string value) => Set(key, StoredValue.Of(value));

    public int GetInt(string key) => table.GetInt(key);
    public float GetFloat(string key) => table.GetFloat(key);
    public string GetString(string key) => table.GetString(key);
    public bool HasKey(string key) => table.HasKey(key);

    public void Save()
    {
        ThrowIfFailing();
        SaveCount++;
        HasUnsavedChanges = false;
    }

    /// <summary>Forgets every value, as a player clearing the game's data would.</summary>
    public void Clear() => table.Clear();

    private void Set(string key, StoredValue value)
    {
        ThrowIfFailing();
        table.Set(key, value);
        HasUnsavedChanges = true;
    }

    private void ThrowIfFailing()
    {
        if (FailWrites) throw new KeyValueStoreException("The save store refuses writes (switched off by the test)");
    }
}
