using System.Globalization;

namespace Quillmoor.Game.Core;

/// <summary>
/// The ranges the save record's values must lie in, wherever a record comes from: the device
/// store, the cloud answer (the save server refuses records outside the same ranges). A value
/// outside them would break the game (a sensitivity of NaN turns the player's view into NaN) or
/// the version rule (a version near int's end wraps negative on the next save).
/// </summary>
public static class SaveLimits
{
    /// <summary>Far below int's end, so that one more never wraps.</summary>
    public const int MaxVersion = 2_000_000_000;

    public const float SensitivityMin = 0.05f;
    public const float SensitivityMax = 3f;

    /// <summary>The values a new game starts with, which also stand in for a value out of range.</summary>
    public static readonly SaveRecord Initial = new(0, 0, 0, 0.4f, 0, 0, 0, 0, 0, 0);

    public static bool IsVersion(int version) => version is >= 0 and <= MaxVersion;

    // NaN fails both comparisons.
    public static bool IsSensitivity(float sensitivity) => sensitivity >= SensitivityMin && sensitivity <= SensitivityMax;

    /// <summary>The version a save stores after <paramref name="version"/>: one more, and never past <see cref="MaxVersion"/>.</summary>
    public static int Next(int version) => Math.Clamp(version, -1, MaxVersion - 1) + 1;

    /// <summary>A sensitivity the settings can step from: the nearest end of the range, or the starting value for NaN.</summary>
    public static float Repaired(float sensitivity) =>
        float.IsNaN(sensitivity) ? Initial.Sensitivity : Math.Clamp(sensitivity, SensitivityMin, SensitivityMax);

    /// <summary>
    /// The first <paramref name="count"/> values of a record as read, each one outside its range
    /// replaced by its starting value and named in <paramref name="repairs"/>; the rest as they are.
    /// </summary>
    public static SaveRecord Checked(SaveRecord read, int count, List<string> repairs)
    {
        int Count(int index, int value, int fallback) =>
            index >= count || value >= 0 ? value : Repair(index, value, fallback, "below 0", repairs);

        return new SaveRecord(
            count > 0 && !IsVersion(read.IDSave)
                ? Repair(0, read.IDSave, Initial.IDSave, $"outside 0 … {MaxVersion}", repairs)
                : read.IDSave,
            Count(1, read.Money, Initial.Money),
            Count(2, read.AdmobNPA, Initial.AdmobNPA),
            count > SaveKeys.SensitivityIndex && !IsSensitivity(read.Sensitivity)
                ? Repair(SaveKeys.SensitivityIndex, read.Sensitivity, Initial.Sensitivity, SensitivityRange, repairs)
                : read.Sensitivity,
            Count(4, read.BankaEnergy, Initial.BankaEnergy),
            Count(5, read.buyBackPack, Initial.buyBackPack),
            Count(6, read.buyEnergy, Initial.buyEnergy),
            Count(7, read.buyTrap, Initial.buyTrap),
            Count(8, read.buyBottle, Initial.buyBottle),
            Count(9, read.buyIngredient, Initial.buyIngredient));
    }

    private static string SensitivityRange => string.Create(CultureInfo.InvariantCulture, $"outside {SensitivityMin} … {SensitivityMax}");

    private static T Repair<T>(int index, T value, T fallback, string why, List<string> repairs) where T : IFormattable
    {
        repairs.Add(string.Create(CultureInfo.InvariantCulture,
            $"{SaveKeys.InRecordOrder[index]} {value.ToString(null, CultureInfo.InvariantCulture)} is {why}; {fallback.ToString(null, CultureInfo.InvariantCulture)} is used instead"));
        return fallback;
    }
}
