using System.Globalization;

namespace Quillmoor.Game.Core;

/// <summary>
/// The save record as text for the cloud copy: the values in record order, each in invariant
/// decimal text and each followed by "!", so that "0.4" reads the same on every machine.
/// </summary>
public static class CloudRecordText
{
    public const char Separator = '!';

    private const NumberStyles IntStyle = NumberStyles.AllowLeadingSign;
    private const NumberStyles FloatStyle = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

    // The float's default text is the shortest that reads back the same: 0.4f is "0.4".
    public static string Write(SaveRecord record) => string.Create(CultureInfo.InvariantCulture,
        $"{record.IDSave}!{record.Money}!{record.AdmobNPA}!{record.Sensitivity}!{record.BankaEnergy}!{record.buyBackPack}!{record.buyEnergy}!{record.buyTrap}!{record.buyBottle}!{record.buyIngredient}!");

    /// <summary>
    /// Reads a record of one to ten values. Either every value in it is read or none is: a value
    /// that does not parse as its type, a value without its "!", an eleventh value or a version
    /// outside 0 … <see cref="SaveLimits.MaxVersion"/> makes the whole record unusable, named in
    /// <paramref name="problem"/>. Any other value out of its range is replaced by its starting
    /// value, named in the copy's repairs.
    /// </summary>
    public static bool TryRead(string text, out CloudCopy copy, out string problem)
    {
        copy = null!;
        var pieces = text.Split(Separator);
        if (pieces[^1].Length != 0)
        {
            problem = $"the record does not end with '{Separator}'";
            return false;
        }
        var count = pieces.Length - 1;
        if (count == 0)
        {
            problem = "the record holds no value";
            return false;
        }
        if (count > SaveKeys.InRecordOrder.Count)
        {
            problem = $"the record holds {count} values, more than the {SaveKeys.InRecordOrder.Count} of a save";
            return false;
        }

        var numbers = new int[SaveKeys.InRecordOrder.Count];
        var sensitivity = 0f;
        for (var index = 0; index < count; index++)
        {
            var piece = pieces[index];
            var parsed = index == SaveKeys.SensitivityIndex
                ? TryReadFloat(piece, out sensitivity)
                : int.TryParse(piece, IntStyle, CultureInfo.InvariantCulture, out numbers[index]);
            if (!parsed)
            {
                var kind = index == SaveKeys.SensitivityIndex ? "a decimal number" : "an integer";
                problem = $"value {index + 1} ({SaveKeys.InRecordOrder[index]}) \"{piece}\" is not {kind}";
                return false;
            }
        }

        // A version out of range cannot be repaired: the version rule would compare against a made-up number.
        if (!SaveLimits.IsVersion(numbers[0]))
        {
            problem = string.Create(CultureInfo.InvariantCulture,
                $"value 1 ({SaveKeys.IDSave}) {numbers[0]} is outside 0 … {SaveLimits.MaxVersion}");
            return false;
        }

        var values = new SaveRecord(numbers[0], numbers[1], numbers[2], sensitivity, numbers[4],
            numbers[5], numbers[6], numbers[7], numbers[8], numbers[9]);
        var repairs = new List<string>();
        copy = new CloudCopy(SaveLimits.Checked(values, count, repairs), count, repairs);
        problem = "";
        return true;
    }

    // The float parser also takes "NaN" and "Infinity"; neither is a sensitivity.
    private static bool TryReadFloat(string piece, out float value) =>
        float.TryParse(piece, FloatStyle, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
