/*
 * Checks that MemoryKeyValueStore can imitate a failing disk through FailWrites, and that the
 * failed calls leave its values and counters alone.
 */
using Quillmoor.Engine.Services;

namespace Quillmoor.Engine.Tests.Services;

public sealed class MemoryKeyValueStoreTests
{
    [Fact]
    public void Switched_off_writes_fail_and_change_nothing_until_switched_on_again()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("Money", 5);
        store.Save();
        store.FailWrites = true;

        Assert.Throws<KeyValueStoreException>(() => store.SetInt("Money", 9));
        Assert.Throws<KeyValueStoreException>(() => store.Save());
        Assert.Equal(5, store.GetInt("Money"));
        Assert.Equal(1, store.SaveCount);

        store.FailWrites = false;
        store.SetInt("Money", 9);
        Assert.True(store.HasUnsavedChanges);
        store.Save();
        // Two saves are counted, not three, because the Save that threw while writes were off does
        // not count.
        Assert.Equal((9, 2, false), (store.GetInt("Money"), store.SaveCount, store.HasUnsavedChanges));
    }
}
