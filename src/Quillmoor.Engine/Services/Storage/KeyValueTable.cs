/*
 * Keeps values under case-sensitive keys, each tagged with the kind it was written as. Set checks
 * the key and replaces the old value, kind included. The typed getters all go through Get, which
 * throws when the key is absent.
 */
namespace Quillmoor.Engine.Services;

/// <summary>The typed rules both stores share: what a read of a missing or mistyped key says.</summary>
internal sealed class KeyValueTable
{
    private readonly Dictionary<string, StoredValue> values = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, StoredValue> Values => values;

    public void Set(string key, StoredValue value)
    {
        CheckKey(key);
        // Runs before the write, so a null text leaves the old value in place; this throws
        // ArgumentNullException, not KeyValueStoreException.
        if (value.Kind == StoredKind.String) ArgumentNullException.ThrowIfNull(value.Text);
        values[key] = value;
    }

    /// <summary>Puts a value read back from disk, where keys were checked when first written.</summary>
    public void Restore(string key, StoredValue value) => values[key] = value;

    public int GetInt(string key) => Get(key, StoredKind.Int).Int;
    public float GetFloat(string key) => Get(key, StoredKind.Float).Float;
    public string GetString(string key) => Get(key, StoredKind.String).Text!;

    /// <summary>
    /// Ignores the kind, so a typed read can still throw after true; a null key gives false.
    /// </summary>
    public bool HasKey(string key) => key is not null && values.ContainsKey(key);

    public void Clear() => values.Clear();

    private StoredValue Get(string key, StoredKind wanted)
    {
        CheckKey(key);
        if (!values.TryGetValue(key, out var value))
            throw new KeyValueStoreException($"Key \"{key}\" is not stored");
        // Nothing is converted: after an int 3 is set, GetFloat throws.
        if (value.Kind != wanted)
            throw new KeyValueStoreException(
                $"Key \"{key}\" holds {StoredValue.KindName(value.Kind)}, not {StoredValue.KindName(wanted)}");
        return value;
    }

    private static void CheckKey(string key)
    {
        if (string.IsNullOrEmpty(key)) throw new KeyValueStoreException("A key must not be empty");
    }
}
