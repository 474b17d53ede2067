/*
 * Spends one energy drink per tap: the shared count in VariblesGlobal goes down, the effect time
 * is set to 60 seconds, and the icon removes itself once the count reaches zero.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Icons;

/// <summary>The drink icon: drinks one energy drink when none is working, and leaves with the last drink.</summary>
public sealed class IcoBankaEnergy : Behaviour
{
    public const float DrinkSeconds = 60f;

    public SceneObject? TextBankaEnergy;

    protected override void Create()
    {
        TextBankaEnergy = Find("TextBankaEnergy");
        ShowCount();
    }

    public void StartEnergy()
    {
        // A tap while time is left costs nothing and does not extend it.
        if (VariblesGlobal.BankaEnergyTime > 0f) return;
        VariblesGlobal.BankaEnergy--;
        VariblesGlobal.BankaEnergyTime = DrinkSeconds;
        // Written before the removal below, so the last drink updates the label too.
        ShowCount();
        Spawn("Sound/SoundDrink");
        if (VariblesGlobal.BankaEnergy > 0) return;
        Owner.SetActive(false);
        Destroy(Owner);
    }

    private void ShowCount()
    {
        if (TextBankaEnergy?.Get<UiText>() is { } text) text.Text = Numbers.Text(VariblesGlobal.BankaEnergy);
    }
}
