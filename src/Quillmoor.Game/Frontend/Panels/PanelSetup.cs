using System.Globalization;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content.Icons;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// The settings panel: look sensitivity in steps of 0.05 within 0.05 … 3, and on the desktop the
/// master volume and fullscreen, which live in their own store keys rather than the save record.
/// </summary>
public sealed class PanelSetup : Behaviour
{
    public const float SensitivityStep = 0.05f;
    public const float SensitivityMin = SaveLimits.SensitivityMin;
    public const float SensitivityMax = SaveLimits.SensitivityMax;

    protected override void Create()
    {
        VariblesGlobal.BlockScreebObjM = 1;
        ShowSensitivity();
        ShowVolume();
        ShowFullscreen();
        if (Owner.FindChild("SetupBackText") is not null) this.SetLabel("SetupBackText", VariblesGlobalText.Text39);
        if (Owner.FindChild("SetupMainMenuText") is not null) this.SetLabel("SetupMainMenuText", VariblesGlobalText.Text48);
    }

    // A step starts from a value within the range, so the buttons also mend one that is not (NaN included).
    public void sPlus()
    {
        VariblesGlobal.Sensitivity = MathF.Min(SensitivityMax, Round2(SaveLimits.Repaired(VariblesGlobal.Sensitivity) + SensitivityStep));
        ShowSensitivity();
    }

    public void sMinus()
    {
        VariblesGlobal.Sensitivity = MathF.Max(SensitivityMin, Round2(SaveLimits.Repaired(VariblesGlobal.Sensitivity) - SensitivityStep));
        ShowSensitivity();
    }

    public void sBack()
    {
        Find("##LoadSave")?.Get<LoadSave>()?.SaveData(0);
        VariblesGlobal.BlockScreebObjM = 0;
        Destroy(Find("PanelSetup") ?? Owner);
    }

    public void MainMenu()
    {
        // Only a cover while the cloud save waits and the menu loads; no advertisement is asked for.
        Spawn(AdRequests.LoadingAdPanel, this.SceneCanvas());
        Find("##LoadSave")?.Get<LoadSave>()?.SaveData(1);
        VariblesGlobal.BlockScreebObjM = 0;
        LoadScene("MainMenu");
    }

    public void VolumePlus() => ChangeVolume(+PlayerPreferences.VolumeStep);
    public void VolumeMinus() => ChangeVolume(-PlayerPreferences.VolumeStep);

    public void FullscreenToggle()
    {
        var store = Platform.Services.Store;
        PlayerPreferences.SetFullscreen(store, Log, !PlayerPreferences.Fullscreen(store));
        ShowFullscreen();
    }

    private void ChangeVolume(float delta)
    {
        var store = Platform.Services.Store;
        PlayerPreferences.SetMasterVolume(store, Log, PlayerPreferences.MasterVolume(store) + delta);
        ShowVolume();
    }

    private static float Round2(float value) => (float)Math.Round(value, 2);

    private void ShowSensitivity() =>
        this.SetLabel("SensitivityValue", VariblesGlobal.Sensitivity.ToString(CultureInfo.InvariantCulture));

    private void ShowVolume()
    {
        if (Owner.FindChild("VolumeValue") is null) return;
        int percent = (int)MathF.Round(PlayerPreferences.MasterVolume(Platform.Services.Store) * 100f);
        this.SetLabel("VolumeValue", percent.ToString(CultureInfo.InvariantCulture) + " %");
    }

    private void ShowFullscreen()
    {
        if (Owner.FindChild("FullscreenValue")?.Get<UiImage>() is not { } box) return;
        box.Sprite = PlayerPreferences.Fullscreen(Platform.Services.Store) ? IconNames.Check : IconNames.Uncheck;
    }
}
