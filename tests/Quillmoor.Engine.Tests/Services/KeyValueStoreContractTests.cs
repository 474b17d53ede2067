/*
 * Runs each test once per name in Stores, with Make turning the name into a new, empty store. The
 * file store lives in the test instance's own temporary folder, so no case sees the keys of
 * another. Failures must surface as KeyValueStoreException whichever store is behind the
 * interface, so callers can handle both in the same way.
 */
using Quillmoor.Engine.Services;

namespace Quillmoor.Engine.Tests.Services;

/// <summary>Rules every save store keeps, checked on the memory store and the file store alike.</summary>
public sealed class KeyValueStoreContractTests : IDisposable
{
    private readonly TempFolder folder = new();

    public static TheoryData<string> Stores => ["memory", "file"];

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A kind other than "memory" gives the file store, so a further name in Stores needs its own
    /// branch here.
    /// </summary>
    private IKeyValueStore Make(string kind) =>
        kind == "memory" ? new MemoryKeyValueStore() : new FileKeyValueStore(folder.File("store.txt"), new MemoryLog());

    [Theory, MemberData(nameof(Stores))]
    public void Reading_a_key_never_written_fails_naming_the_key(string kind)
    {
        var store = Make(kind);

        var error = Assert.Throws<KeyValueStoreException>(() => store.GetInt("IDSave"));

        Assert.Contains("\"IDSave\"", error.Message);
        Assert.False(store.HasKey("IDSave"));
    }

    [Theory, MemberData(nameof(Stores))]
    public void Reading_a_key_as_another_type_fails_and_says_both_types(string kind)
    {
        var store = Make(kind);
        store.SetFloat("Sensitivity", 0.4f);
        store.SetInt("Money", 3);

        // Values are not converted between types: 0.4 stored as a float is refused as an int
        // instead of being cut to 0.
        var asInt = Assert.Throws<KeyValueStoreException>(() => store.GetInt("Sensitivity"));
        Assert.Throws<KeyValueStoreException>(() => store.GetString("Money"));

        Assert.Contains("float", asInt.Message);
        Assert.Contains("int", asInt.Message);
        // A refused read must leave the stored value and its type as they were.
        Assert.Equal(0.4f, store.GetFloat("Sensitivity"));
    }

    [Theory, MemberData(nameof(Stores))]
    public void A_later_write_replaces_value_and_type(string kind)
    {
        var store = Make(kind);
        store.SetInt("Money", 3);
        store.SetString("Money", "three");

        Assert.Equal("three", store.GetString("Money"));
        Assert.Throws<KeyValueStoreException>(() => store.GetInt("Money"));
    }

    [Theory, MemberData(nameof(Stores))]
    public void An_empty_key_is_refused(string kind)
    {
        var store = Make(kind);

        Assert.Throws<KeyValueStoreException>(() => store.SetInt("", 1));
        Assert.Throws<KeyValueStoreException>(() => store.GetInt(""));
    }
}
