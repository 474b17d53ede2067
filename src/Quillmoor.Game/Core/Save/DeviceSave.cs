using Quillmoor.Engine.Services;

namespace Quillmoor.Game.Core;

/// <summary>The save record's ten keys in the device store, written and read in record order.</summary>
public static class DeviceSave
{
    /// <summary>
    /// Writes the record and flushes the store. A write that fails stops the rest: the later keys
    /// are not written and the half-written record is not flushed.
    /// </summary>
    public static void Write(IKeyValueStore store, SaveRecord record)
    {
        store.SetInt(SaveKeys.IDSave, record.IDSave);
        store.SetInt(SaveKeys.Money, record.Money);
        store.SetInt(SaveKeys.AdmobNPA, record.AdmobNPA);
        store.SetFloat(SaveKeys.Sensitivity, record.Sensitivity);
        store.SetInt(SaveKeys.BankaEnergy, record.BankaEnergy);
        store.SetInt(SaveKeys.buyBackPack, record.buyBackPack);
        store.SetInt(SaveKeys.buyEnergy, record.buyEnergy);
        store.SetInt(SaveKeys.buyTrap, record.buyTrap);
        store.SetInt(SaveKeys.buyBottle, record.buyBottle);
        store.SetInt(SaveKeys.buyIngredient, record.buyIngredient);
        store.Save();
    }

    /// <summary>
    /// Reads the keys one by one over <paramref name="start"/>. A read that fails (nothing stored
    /// yet, a key of another type) stops the rest, and the values not read keep what they held;
    /// a value read outside its range is replaced by its starting value. Never throws.
    /// </summary>
    public static DeviceRead Read(IKeyValueStore store, SaveRecord start)
    {
        var read = start;
        var count = 0;
        var stoppedBecause = "";
        try
        {
            read = read with { IDSave = store.GetInt(SaveKeys.IDSave) }; count++;
            read = read with { Money = store.GetInt(SaveKeys.Money) }; count++;
            read = read with { AdmobNPA = store.GetInt(SaveKeys.AdmobNPA) }; count++;
            read = read with { Sensitivity = store.GetFloat(SaveKeys.Sensitivity) }; count++;
            read = read with { BankaEnergy = store.GetInt(SaveKeys.BankaEnergy) }; count++;
            read = read with { buyBackPack = store.GetInt(SaveKeys.buyBackPack) }; count++;
            read = read with { buyEnergy = store.GetInt(SaveKeys.buyEnergy) }; count++;
            read = read with { buyTrap = store.GetInt(SaveKeys.buyTrap) }; count++;
            read = read with { buyBottle = store.GetInt(SaveKeys.buyBottle) }; count++;
            read = read with { buyIngredient = store.GetInt(SaveKeys.buyIngredient) }; count++;
        }
        catch (KeyValueStoreException error)
        {
            stoppedBecause = error.Message;
        }
        var repairs = new List<string>();
        return new DeviceRead(SaveLimits.Checked(read, count, repairs), count, stoppedBecause, repairs);
    }
}

/// <summary>
/// A read of the device store: the values, how many keys were read before one failed, why it
/// failed (empty when all ten were read), and the values replaced for being out of range.
/// </summary>
public sealed record DeviceRead(SaveRecord Values, int Count, string StoppedBecause, IReadOnlyList<string> Repairs);
