using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Save;

/// <summary>The save record's ranges written out once more, apart from the game's code, for the property tests to judge by.</summary>
internal static class RecordOracle
{
    public static bool InRange(int index, double value) => index switch
    {
        0 => value is >= 0 and <= 2_000_000_000,
        SaveKeys.SensitivityIndex => value is >= 0.05f and <= 3f,
        _ => value >= 0,
    };

    // The arms are doubles each: a float among ints would make the whole switch a float and round the ints.
    public static double Value(SaveRecord record, int index) => index switch
    {
        0 => (double)record.IDSave, 1 => record.Money, 2 => record.AdmobNPA, 3 => record.Sensitivity, 4 => record.BankaEnergy,
        5 => record.buyBackPack, 6 => record.buyEnergy, 7 => record.buyTrap, 8 => record.buyBottle, _ => record.buyIngredient,
    };

    /// <summary>What a reader must make of a value it read: the value itself, or the starting value where it is out of range.</summary>
    public static double Taken(int index, double read) => InRange(index, read) ? read : Value(SaveLimits.Initial, index);
}
