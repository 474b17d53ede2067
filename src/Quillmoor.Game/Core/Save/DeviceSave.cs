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
    /// Reads the keys into the game's values one by one. A read that fails (nothing stored yet)
    /// stops the rest, and the values not read keep what they held.
    /// </summary>
    public static void ReadIntoGlobals(IKeyValueStore store)
    {
        VariblesGlobal.IDSave = store.GetInt(SaveKeys.IDSave);
        VariblesGlobal.Money = store.GetInt(SaveKeys.Money);
        VariblesGlobal.AdmobNPA = store.GetInt(SaveKeys.AdmobNPA);
        VariblesGlobal.Sensitivity = store.GetFloat(SaveKeys.Sensitivity);
        VariblesGlobal.BankaEnergy = store.GetInt(SaveKeys.BankaEnergy);
        VariblesGlobal.buyBackPack = store.GetInt(SaveKeys.buyBackPack);
        VariblesGlobal.buyEnergy = store.GetInt(SaveKeys.buyEnergy);
        VariblesGlobal.buyTrap = store.GetInt(SaveKeys.buyTrap);
        VariblesGlobal.buyBottle = store.GetInt(SaveKeys.buyBottle);
        VariblesGlobal.buyIngredient = store.GetInt(SaveKeys.buyIngredient);
    }
}
