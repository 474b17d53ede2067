/*
 * Checks DeviceSave against randomly filled stores and randomly generated records. One property
 * fills a memory store with slots of mixed kinds, reads it over a random start record, and
 * compares the count, stop reason, values and repairs with what RecordOracle works out on its own.
 * The other writes an in-range record and expects it back without a repair. A kept seed is
 * replayed through the same check as the first property.
 */
using CsCheck;
using Quillmoor.Engine.Services;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Save;

public sealed class DeviceReadProperties
{
    private const long Inputs = 100_000;

    /// <summary>What one key of the store holds: nothing, an int, a float, or a text.</summary>
    private readonly record struct Slot(char Kind, int Int, float Float)
    {
        public override string ToString() => Kind switch { 'i' => $"i{Int}", 'f' => $"f{Float:R}", 's' => "text", _ => "-" };
    }

    /// <summary>
    /// The weights add up to 11: six ints, three floats, one text and one missing key. A store with
    /// the right kind at all ten keys is therefore rare, about 116 in 100,000. The seed kept below
    /// is replayed through this generator, so changing a weight or an arm changes the case it
    /// yields.
    /// </summary>
    private static readonly Gen<Slot> AnySlot = Gen.Frequency(
        (1, Gen.Const(new Slot('-', 0, 0))),
        (1, Gen.Const(new Slot('s', 0, 0))),
        (6, Gen.OneOf(Gen.Int, Gen.Int[-3, 60], Gen.OneOf(int.MinValue, -1, 0, SaveLimits.MaxVersion, SaveLimits.MaxVersion + 1, int.MaxValue))
            .Select(number => new Slot('i', number, 0))),
        (3, Gen.OneOf(Gen.Float, Gen.Float[-1f, 4f], Gen.OneOf(float.NaN, float.PositiveInfinity, float.NegativeInfinity, 0.05f, 3f, 0.049f, 3.0001f, 1e-30f, -0f, float.MaxValue))
            .Select(number => new Slot('f', 0, number))));

    // Mostly the right type at the right key, so that reads get far into the record.
    private static readonly Gen<Slot[]> Stores = AnySlot.Array[SaveKeys.InRecordOrder.Count];

    [Fact]
    public void Any_store_reads_without_a_throw_into_values_all_in_range() =>
        Gen.Select(Stores, CloudRecordGen.InRange).Sample(CheckRead, iter: Inputs);

    // Seeds that once failed, kept as fixed cases.
    [Theory]
    [InlineData("2wYCsarRJfrb")]
    public void A_store_that_once_failed_still_holds(string seed) =>
        Gen.Select(Stores, CloudRecordGen.InRange).Sample(CheckRead, seed: seed, iter: 1, threads: 1);

    [Fact]
    public void Every_record_the_game_stores_reads_back_whole() =>
        CloudRecordGen.InRange.Sample(record =>
        {
            var store = new MemoryKeyValueStore();
            DeviceSave.Write(store, record);

            var read = DeviceSave.Read(store, SaveLimits.Initial);

            Assert.Equal((record, 10, "", 0), (read.Values, read.Count, read.StoppedBecause, read.Repairs.Count));
        }, iter: Inputs);

    private static void CheckRead(Slot[] slots, SaveRecord start)
    {
        var store = Fill(slots);

        var read = DeviceSave.Read(store, start);

        // Reading stops at the first key missing or of the wrong type, and what it did not reach keeps the start's values.
        var expectedCount = Enumerable.Range(0, slots.Length).TakeWhile(index => slots[index].Kind == WantedKind(index)).Count();
        Assert.Equal(expectedCount, read.Count);
        Assert.Equal(expectedCount < slots.Length, read.StoppedBecause.Length > 0);
        for (var index = 0; index < slots.Length; index++)
        {
            // A value that was read but is out of range must become the value from
            // SaveLimits.Initial, not the one from start; start only fills the slots after the
            // stop. For slots i5, i-4, text, the count is 2: version 5, the initial money, then
            // start's values.
            var expected = index < read.Count ? RecordOracle.Taken(index, Stored(slots[index])) : RecordOracle.Value(start, index);
            var value = RecordOracle.Value(read.Values, index);
            Assert.True(value.Equals(expected), $"{SaveKeys.InRecordOrder[index]}: {value} from {slots[index]}");
        }
        // Bad values behind the stopping point are not counted, because the reader never got to
        // them.
        var outOfRange = Enumerable.Range(0, read.Count).Count(index => !RecordOracle.InRange(index, Stored(slots[index])));
        Assert.Equal(outOfRange, read.Repairs.Count);
        if (read.Count == 0) Assert.Equal(start, read.Values);
    }

    private static MemoryKeyValueStore Fill(Slot[] slots)
    {
        var store = new MemoryKeyValueStore();
        for (var index = 0; index < slots.Length; index++)
        {
            var key = SaveKeys.InRecordOrder[index];
            // Kind '-' has no case, which leaves its key absent from the store.
            switch (slots[index].Kind)
            {
                case 'i': store.SetInt(key, slots[index].Int); break;
                case 'f': store.SetFloat(key, slots[index].Float); break;
                case 's': store.SetString(key, "lots"); break;
            }
        }
        return store;
    }

    private static char WantedKind(int index) => index == SaveKeys.SensitivityIndex ? 'f' : 'i';

    /// <summary>
    /// Every int and float fits a double exactly, so comparing doubles loses nothing. A text or
    /// missing slot would give 0 here, but callers only ask about slots that were read.
    /// </summary>
    private static double Stored(Slot slot) => slot.Kind == 'f' ? slot.Float : (double)slot.Int;
}
