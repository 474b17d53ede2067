/*
 * Copies the ten saved values between the game's globals and a record: loading starts from the
 * globals and writes the result back, and saving takes a fresh snapshot.
 */
namespace Quillmoor.Game.Core;

public readonly partial record struct SaveRecord
{
    /// <summary>The saved values as the game holds them now.</summary>
    public static SaveRecord FromGlobals() => new(
        VariblesGlobal.IDSave,
        VariblesGlobal.Money,
        VariblesGlobal.AdmobNPA,
        VariblesGlobal.Sensitivity,
        VariblesGlobal.BankaEnergy,
        VariblesGlobal.buyBackPack,
        VariblesGlobal.buyEnergy,
        VariblesGlobal.buyTrap,
        VariblesGlobal.buyBottle,
        VariblesGlobal.buyIngredient);

    /// <summary>
    /// Replaces all ten globals, so a partial read must already hold the current values where
    /// nothing was read.
    /// </summary>
    public void ToGlobals()
    {
        // Set unraised: with 5 here, the next save stores 6.
        VariblesGlobal.IDSave = IDSave;
        VariblesGlobal.Money = Money;
        VariblesGlobal.AdmobNPA = AdmobNPA;
        VariblesGlobal.Sensitivity = Sensitivity;
        VariblesGlobal.BankaEnergy = BankaEnergy;
        VariblesGlobal.buyBackPack = buyBackPack;
        VariblesGlobal.buyEnergy = buyEnergy;
        VariblesGlobal.buyTrap = buyTrap;
        VariblesGlobal.buyBottle = buyBottle;
        VariblesGlobal.buyIngredient = buyIngredient;
    }
}
