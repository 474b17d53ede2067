using System.Globalization;
using CsCheck;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Save;

/// <summary>
/// Generated cloud records and answers: the records the game writes, and text that is nearly one
/// (values at and past every boundary, words, signs, separators and frame markers where they do
/// not belong). The save server's tests use the same generators.
/// </summary>
internal static class CloudRecordGen
{
    private static readonly string[] Awkward =
    [
        "", "0", "-0", "+7", "007", "-1", "2000000000", "2000000001", "2147483647", "-2147483648", "2147483648",
        "99999999999", " 1", "1 ", "1,000", "١٠", "NaN", "Infinity", "-Infinity", "∞", "1e39", "3e38", "3E+38",
        "-3", "1E-60", "0.05", "0.049", "0.0500001", "3", "3.0", "3.0001", "0,4", "0.4.1", ".4", "4.", "1e", "e1",
        "+-1", "--1", "0x10", "1_000", "!", "#", "######",
    ];

    public static readonly Gen<SaveRecord> InRange = Gen.Select(
        Gen.Int[0, SaveLimits.MaxVersion], Gen.Int[0, int.MaxValue], Gen.Int[0, 1],
        Gen.OneOf(Gen.Float[SaveLimits.SensitivityMin, SaveLimits.SensitivityMax], Gen.OneOf(0.05f, 0.4f, 3f, 1.15f)),
        Gen.Int[0, int.MaxValue], Gen.Int[0, 1], Gen.Int[0, 50], Gen.Int[0, 50], Gen.Int[0, 50], Gen.Int[0, 50],
        (version, money, npa, sensitivity, energy, backpack, drinks, traps, bottles, packs) =>
            new SaveRecord(version, money, npa, sensitivity, energy, backpack, drinks, traps, bottles, packs));

    /// <summary>One value's text: plain numbers of either type, numbers at and past the ranges, and near-misses.</summary>
    public static readonly Gen<string> ValueText = Gen.Frequency(
        (4, Gen.Int.Select(Invariant)),
        (3, Gen.Int[-5, SaveLimits.MaxVersion + 5].Select(Invariant)),
        (3, Gen.Float.Select(Invariant)),
        (3, Gen.Float[-1f, 4f].Select(Invariant)),
        (4, Gen.OneOf(Awkward)),
        (1, Gen.String[Gen.Char["0123456789.+-eE!# xN"], 0, 6]));

    /// <summary>The text between the markers: a record the game wrote, one with a single value gone wrong, or pieces that nearly make one.</summary>
    public static readonly Gen<string> RecordText = Gen.Frequency(
        (2, InRange.Select(CloudRecordText.Write)),
        (4, Gen.Select(InRange, Gen.Int[0, 9], ValueText, OneValueReplaced)),
        (5, Gen.Select(ValueText.Array[0, 12], Gen.Bool, (values, closed) => string.Join('!', values) + (closed ? "!" : ""))),
        (1, Gen.String[Gen.Char["0123456789!.-#"], 0, 40]));

    /// <summary>Whole answers as a server, a proxy or a broken network might send them.</summary>
    public static readonly Gen<string> Answer = Gen.Frequency(
        (6, Gen.Select(Gen.OneOf("", "", "<p>saved</p>", "#", "!"), RecordText, Gen.OneOf("######", "", "######tail", "###"),
            (before, record, after) => before + CloudAnswer.Frame + record + after)),
        (1, RecordText),
        (1, Gen.String[Gen.Char["#!0123456789."], 0, 60]),
        (1, Gen.String));

    private static string OneValueReplaced(SaveRecord record, int index, string value)
    {
        var values = CloudRecordText.Write(record).Split(CloudRecordText.Separator);
        values[index] = value;
        return string.Join(CloudRecordText.Separator, values);
    }

    private static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Invariant(float value) => value.ToString(CultureInfo.InvariantCulture);
}
