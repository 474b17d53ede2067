/*
 * Wraps a memory store so that a test can check which writes happened, in what order, and whether
 * a flush followed. The setters share one private Write that journals and then forwards, while
 * reads go straight to the inner store and leave no entry.
 */
using Quillmoor.Engine.Services;

namespace Quillmoor.Game.Tests.Save;

/// <summary>A memory store that journals every write and flush, and can fail at one key.</summary>
internal sealed class JournalStore : IKeyValueStore
{
    private readonly MemoryKeyValueStore inner = new();

    public List<string> Journal { get; } = [];

    /// <summary>A write of this key throws, as a full disk would.</summary>
    public string? FailAtKey { get; set; }

    public string? SavingRefusedBecause { get; set; }

    public void SetInt(string key, int value) => Write($"int {key}={value}", key, () => inner.SetInt(key, value));
    public void SetFloat(string key, float value) => Write($"float {key}={value.ToString(System.Globalization.CultureInfo.InvariantCulture)}", key, () => inner.SetFloat(key, value));
    public void SetString(string key, string value) => Write($"string {key}={value}", key, () => inner.SetString(key, value));

    public int GetInt(string key) => inner.GetInt(key);
    public float GetFloat(string key) => inner.GetFloat(key);
    public string GetString(string key) => inner.GetString(key);
    public bool HasKey(string key) => inner.HasKey(key);

    public void Save()
    {
        Journal.Add("save");
        inner.Save();
    }

    /// <summary>
    /// The failure comes before both the journal entry and the inner write, so the journal lists
    /// only writes that were passed on. A null FailAtKey matches no key.
    /// </summary>
    private void Write(string entry, string key, Action write)
    {
        if (key == FailAtKey) throw new KeyValueStoreException($"disk full writing \"{key}\"");
        Journal.Add(entry);
        write();
    }
}
