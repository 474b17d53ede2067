/*
 * Tests KeyValueFileFormat with random input from CsCheck instead of chosen examples. Generators
 * build texts, then values, then whole tables, and Files turns these into written, damaged or
 * arbitrary bytes. One property requires each table to survive writing and reading. The other, in
 * CheckFile, requires any bytes to be either refused with a reason or read into entries that
 * survive the same round trip.
 */
using System.Text;
using CsCheck;
using Quillmoor.Engine.Services;

namespace Quillmoor.Engine.Tests.Services;

public sealed class StoreFileProperties
{
    private const long Inputs = 100_000;

    /// <summary>
    /// The alphabet favours characters that a line-based text format may have to escape or could
    /// lose: tab, line ends, backslash, spaces, the byte order mark and letters outside ASCII.
    /// </summary>
    private static readonly Gen<string> Texts = Gen.String[Gen.Char["aZ09 \t\n\r\\!#é\u00A0ключ\uFEFF"], 0, 10];

    /// <summary>
    /// Ints come up three times in seven, floats and texts twice each. Half of the floats are
    /// special values, which plain random floats would seldom hit.
    /// </summary>
    private static readonly Gen<StoredValue> Values = Gen.Frequency(
        (3, Gen.Int.Select(StoredValue.Of)),
        (2, Gen.OneOf(Gen.Float, Gen.OneOf(float.NaN, float.PositiveInfinity, -0f, float.Epsilon, 0.4f)).Select(StoredValue.Of)),
        (2, Texts.Select(StoredValue.Of)));

    /// <summary>
    /// Empty keys are left out because a store refuses them. Grouping keeps the last value of a
    /// repeated key, since ToDictionary would throw on a duplicate.
    /// </summary>
    private static readonly Gen<Dictionary<string, StoredValue>> Tables =
        Gen.Select(Texts.Where(key => key.Length > 0), Values).Array[0, 12]
            .Select(pairs => pairs.GroupBy(pair => pair.Item1).ToDictionary(group => group.Key, group => group.Last().Item2));

    // What reaches the reader: a file the store wrote, that file after a hand edit or a fault on
    // disk, or bytes that never were one.
    private static readonly Gen<byte[]> Files = Gen.Frequency(
        (2, Tables.Select(KeyValueFileFormat.Write)),
        (5, Gen.Select(Tables.Select(KeyValueFileFormat.Write), Gen.Int[0, 6], Gen.Int, Gen.Byte, Damage)),
        (2, Gen.Byte.Array[0, 80]),
        (1, Gen.Select(Gen.Byte.Array[0, 40], bytes => Encoding.UTF8.GetBytes(KeyValueFileFormat.Header + "\n").Concat(bytes).ToArray())));

    [Fact]
    public void Any_file_is_refused_whole_or_read_into_entries_that_write_back_the_same() =>
        Files.Sample(CheckFile, iter: Inputs);

    // Seeds that once failed, kept as fixed cases.
    [Theory]
    [InlineData("aeewPugSQh77")]
    public void A_file_that_once_failed_still_holds(string seed) => Files.Sample(CheckFile, seed: seed, iter: 1, threads: 1);

    [Fact]
    public void Every_table_the_store_writes_reads_back_exactly() =>
        Tables.Sample(table =>
        {
            Assert.True(KeyValueFileFormat.TryRead(KeyValueFileFormat.Write(table), out var entries, out var error), error);
            Assert.Equal(table.Count, entries.Count);
            foreach (var (key, value) in entries) AssertSame(table[key], value);
        }, iter: Inputs);

    /// <summary>
    /// A refusal must be complete, with no entries and a non-empty error, so a caller never gets
    /// half a file.
    /// </summary>
    private static void CheckFile(byte[] bytes)
    {
        if (!KeyValueFileFormat.TryRead(bytes, out var entries, out var error))
        {
            Assert.Empty(entries);
            Assert.NotEqual("", error);
            return;
        }
        // The store keeps the last of repeated keys.
        var table = new Dictionary<string, StoredValue>();
        foreach (var (key, value) in entries)
        {
            Assert.NotEqual("", key);
            table[key] = value;
        }
        // Entries may repeat a key, so the second reading is compared with the table, not with the
        // number of entries first read.
        Assert.True(KeyValueFileFormat.TryRead(KeyValueFileFormat.Write(table), out var again, out var problem), problem);
        Assert.Equal(table.Count, again.Count);
        foreach (var (key, value) in again) AssertSame(table[key], value);
    }

    /// <summary>
    /// Makes one change to a written file, chosen by how: a byte inserted, removed or replaced, a
    /// byte order mark in front, Windows line ends, a cut-off end, or a stray carriage return.
    /// </summary>
    private static byte[] Damage(byte[] file, int how, int where, byte what)
    {
        // The unsigned casts keep a negative number in range: -1 becomes 4294967295, which for a
        // file of 10 bytes gives position 5.
        var at = file.Length == 0 ? 0 : (int)((uint)where % (uint)file.Length);
        var bytes = file.ToList();
        // The guards send removal or replacement on an empty file to the default case, where
        // inserting at 0 still works.
        switch (how)
        {
            case 0: bytes.Insert(at, what); break;
            case 1 when bytes.Count > 0: bytes.RemoveAt(at); break;
            case 2 when bytes.Count > 0: bytes[at] = what; break;
            case 3: bytes.InsertRange(0, [0xEF, 0xBB, 0xBF]); break;
            case 4: return Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(file).Replace("\n", "\r\n"));
            case 5: return file[..at];
            default: bytes.Insert(at, (byte)'\r'); break;
        }
        return [.. bytes];
    }

    private static void AssertSame(StoredValue expected, StoredValue actual)
    {
        Assert.Equal(expected.Kind, actual.Kind);
        Assert.Equal(expected.Int, actual.Int);
        // Bits are compared because == treats -0 and 0 as equal, and a lost sign should fail the
        // test.
        Assert.Equal(BitConverter.SingleToInt32Bits(expected.Float), BitConverter.SingleToInt32Bits(actual.Float));
        Assert.Equal(expected.Text, actual.Text);
    }
}
