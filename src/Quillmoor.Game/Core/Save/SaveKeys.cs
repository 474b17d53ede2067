namespace Quillmoor.Game.Core;

/// <summary>The device store's keys of the save record, in record order.</summary>
public static class SaveKeys
{
    public const string IDSave = "IDSave";
    public const string Money = "Money";
    public const string AdmobNPA = "AdmobNPA";
    public const string Sensitivity = "Sensitivity";
    public const string BankaEnergy = "BankaEnergy";
    public const string buyBackPack = "buyBackPack";
    public const string buyEnergy = "buyEnergy";
    public const string buyTrap = "buyTrap";
    public const string buyBottle = "buyBottle";
    public const string buyIngredient = "buyIngredient";

    public static readonly IReadOnlyList<string> InRecordOrder =
        [IDSave, Money, AdmobNPA, Sensitivity, BankaEnergy, buyBackPack, buyEnergy, buyTrap, buyBottle, buyIngredient];

    /// <summary>Position of the one float value; every other value is an int.</summary>
    public const int SensitivityIndex = 3;
}
