namespace Quillmoor.Game.Core;

/// <summary>
/// The ten values of the save record, in the order they are stored and sent. <see cref="IDSave"/>
/// is the version: the higher copy wins between the device and the cloud.
/// </summary>
public readonly partial record struct SaveRecord(
    int IDSave,
    int Money,
    int AdmobNPA,
    float Sensitivity,
    int BankaEnergy,
    int buyBackPack,
    int buyEnergy,
    int buyTrap,
    int buyBottle,
    int buyIngredient);
