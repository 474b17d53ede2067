/*
 * Adds one drink to the carried count and updates the counter and icon to match; it does not start
 * the speed bonus, which MePlayer runs from BankaEnergyTime.
 */
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>An energy drink: counted, and the first one carried brings the drink icon.</summary>
public sealed class BankaEnergy : PickupItem
{
    public const string IconTemplate = "UI/IcoBankaEnergy";
    public const string IconName = "IcoBankaEnergy";

    public override float Reach => 4f;

    public override void TakeObject()
    {
        Spawn("Sound/SoundTake");
        VariblesGlobal.BankaEnergy++;
        if (Find("TextBankaEnergy")?.Get<UiText>() is { } counter) counter.Text = Engine.Maths.Numbers.Text(VariblesGlobal.BankaEnergy);
        Show(VariblesGlobalText.Text17);
        // The icon is looked up by name, so the spawned one must be given IconName or the next
        // drink would add another.
        if (Find(IconName) is null)
        {
            var icon = Spawn(IconTemplate);
            icon.Name = IconName;
            icon.SetParent(Find("Canvas"));
        }
        HideAndRemove();
    }
}
