/*
 * Sells one drink for each counted tap and updates the shared money, the drink count and the HUD.
 */
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.World;

/// <summary>The vending machine: an energy drink for five coins, as many as the player can pay for.</summary>
public sealed class VendingVoda : TappedWithin
{
    public const int Price = 5;

    protected override float Reach => 3f;

    public override void TakeObject()
    {
        // Exactly five coins still buy a drink and leave zero; with four, only the refusal shows.
        if (VariblesGlobal.Money < Price)
        {
            InfoBox.Show(this, VariblesGlobalText.Text18);
            return;
        }
        Spawn("Sound/SoundVending");
        VariblesGlobal.Money -= Price;
        VariblesGlobal.BankaEnergy += 1;
        if (Find("TextBankaEnergy")?.Get<UiText>() is { } count) count.Text = VariblesGlobal.BankaEnergy.ToString(System.Globalization.CultureInfo.InvariantCulture);
        InfoBox.Show(this, VariblesGlobalText.Text17);
        if (Find("IcoBankaEnergy") is null)
        {
            var icon = Spawn("UI/IcoBankaEnergy", HudCanvas.Of(this));
            // The Find above looks for this name, so the next purchase finds the icon and adds no
            // second one.
            icon.Name = "IcoBankaEnergy";
        }
    }
}
