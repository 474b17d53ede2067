namespace Quillmoor.Game.Core;

/// <summary>
/// A cloud record read in full. A short record carries only its first <see cref="Count"/>
/// values; the rest of <see cref="Values"/> means nothing. <see cref="Repairs"/> names the values
/// that came outside their range and were replaced by their starting values.
/// </summary>
public sealed record CloudCopy(SaveRecord Values, int Count, IReadOnlyList<string> Repairs)
{
    public CloudCopy(SaveRecord values, int count) : this(values, count, []) { }

    public int Version => Values.IDSave;

    /// <summary>The device's values with every value the cloud sent laid over them; the version stays the device's.</summary>
    public SaveRecord LaidOver(SaveRecord device) => new(
        device.IDSave,
        Count > 1 ? Values.Money : device.Money,
        Count > 2 ? Values.AdmobNPA : device.AdmobNPA,
        Count > 3 ? Values.Sensitivity : device.Sensitivity,
        Count > 4 ? Values.BankaEnergy : device.BankaEnergy,
        Count > 5 ? Values.buyBackPack : device.buyBackPack,
        Count > 6 ? Values.buyEnergy : device.buyEnergy,
        Count > 7 ? Values.buyTrap : device.buyTrap,
        Count > 8 ? Values.buyBottle : device.buyBottle,
        Count > 9 ? Values.buyIngredient : device.buyIngredient);

    /// <summary>
    /// What the game holds once this copy is taken over, or null when the device's copy is newer.
    /// The copy wins when its version is at least the one the device has stored by now
    /// (<paramref name="deviceVersion"/>): every device save stores a higher one than was loaded,
    /// so progress saved while the fetch was failing outranks the copy it was made on.
    /// </summary>
    public SaveRecord? TakenOver(SaveRecord current, int deviceVersion) =>
        Version < deviceVersion ? null : LaidOver(current) with { IDSave = SaveLimits.Next(Version) };
}
