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
    /// Accepts only the exact record shape; <paramref name="reason"/> says in a few words what is wrong otherwise.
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
                if (!IsFloatText(value))
                {
                    reason = $"value {i + 1} must be a finite decimal number";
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
                version = number;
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

    private static bool IsFloatText(ReadOnlySpan<char> value) =>
        IsPlainNumberText(value, allowFraction: true)
        && float.TryParse(value, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent,
            CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number);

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
