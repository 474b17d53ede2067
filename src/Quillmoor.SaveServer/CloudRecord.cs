using System.Globalization;

namespace Quillmoor.SaveServer;

/// <summary>
/// The save record as it travels between the game and the server: ten values in a fixed order
/// (IDSave, Money, AdmobNPA, Sensitivity, BankaEnergy, buyBackPack, buyEnergy, buyTrap,
/// buyBottle, buyIngredient), each written in invariant decimal text and followed by "!".
/// Self-contained on purpose, so the game can carry the same rules without referencing the server.
/// </summary>
public sealed class CloudRecord
{
    public const string Frame = "######";
    public const char Separator = '!';
    public const int ValueCount = 10;
    public const int MaxLength = 256;

    /// <summary>Far below int's end, so that the game's next save, one more, never wraps.</summary>
    public const int MaxVersion = 2_000_000_000;

    /// <summary>The look sensitivity's range in the game's settings.</summary>
    public const float SensitivityMin = 0.05f;
    public const float SensitivityMax = 3f;

    // Position of Sensitivity, the one float among the ten values.
    private const int SensitivityIndex = 3;

    private CloudRecord(string text, int version)
    {
        Text = text;
        Version = version;
    }

    /// <summary>The record exactly as received.</summary>
    public string Text { get; }

    /// <summary>IDSave, the first value: a higher number is a newer save.</summary>
    public int Version { get; }

    /// <summary>The answer the game splits at the frame marker; an empty record means "no cloud copy".</summary>
    public static string Framed(string? recordText) => Frame + recordText + Frame;

    /// <summary>
    /// Accepts only the exact record shape with every value in the game's range (version 0 …
    /// <see cref="MaxVersion"/>, sensitivity <see cref="SensitivityMin"/> … <see cref="SensitivityMax"/>,
    /// money and counts 0 or more); <paramref name="reason"/> says in a few words what is wrong otherwise.
    /// </summary>
    public static bool TryParse(string? text, out CloudRecord? record, out string reason)
    {
        record = null;
        if (string.IsNullOrEmpty(text))
        {
            reason = "record is empty";
            return false;
        }
        if (text.Length > MaxLength)
        {
            reason = $"record is longer than {MaxLength} characters";
            return false;
        }
        if (text[^1] != Separator)
        {
            reason = "record must end with '!'";
            return false;
        }

        // Every value is followed by '!'; the values are read in place, an upload being checked
        // on every request.
        var body = text.AsSpan(0, text.Length - 1);
        var count = body.Count(Separator) + 1;
        if (count != ValueCount)
        {
            reason = $"record must hold {ValueCount} values, found {count}";
            return false;
        }

        var version = 0;
        var i = 0;
        foreach (var range in body.Split(Separator))
        {
            var value = body[range];
            if (i == SensitivityIndex)
            {
                if (!TryParseFloat(value, out var sensitivity))
                {
                    reason = $"value {i + 1} must be a finite decimal number";
                    return false;
                }
                if (!(sensitivity >= SensitivityMin && sensitivity <= SensitivityMax))
                {
                    reason = FormattableString.Invariant($"value {i + 1} (sensitivity) must lie within {SensitivityMin} … {SensitivityMax}");
                    return false;
                }
            }
            else if (!TryParseInt(value, out var number))
            {
                reason = $"value {i + 1} must be a 32-bit integer";
                return false;
            }
            else if (i == 0)
            {
                if (number is < 0 or > MaxVersion)
                {
                    reason = FormattableString.Invariant($"value 1 (version) must lie within 0 … {MaxVersion}");
                    return false;
                }
                version = number;
            }
            else if (number < 0)
            {
                reason = $"value {i + 1} must not be negative";
                return false;
            }
            i++;
        }

        record = new CloudRecord(text, version);
        reason = "";
        return true;
    }

    private static bool TryParseInt(ReadOnlySpan<char> value, out int number)
    {
        number = 0;
        return IsPlainNumberText(value, allowFraction: false)
            && int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);
    }

    private static bool TryParseFloat(ReadOnlySpan<char> value, out float number)
    {
        number = 0;
        return IsPlainNumberText(value, allowFraction: true)
            && float.TryParse(value, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent,
                CultureInfo.InvariantCulture, out number)
            && float.IsFinite(number);
    }

    // The number parsers would also take words such as "NaN" or "Infinity"; the record only ever
    // carries ASCII digits, a sign, and for the float a decimal point and an exponent.
    private static bool IsPlainNumberText(ReadOnlySpan<char> value, bool allowFraction)
    {
        if (value.Length == 0)
            return false;
        foreach (var c in value)
        {
            var allowed = char.IsAsciiDigit(c) || c is '-' or '+'
                || (allowFraction && c is '.' or 'E' or 'e');
            if (!allowed)
                return false;
        }
        return true;
    }
}
