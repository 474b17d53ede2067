using System.Globalization;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content.Icons;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// The settings panel: look sensitivity in steps of 0.05 within 0.05 … 3, and on the desktop the
/// master volume, brightness (with its test picture), field of view, fullscreen, inverted look,
/// captions and the way to the key bindings, which live in their own store keys rather than the
/// save record. Opened from the main menu it has no main-menu button.
/// </summary>
public sealed class PanelSetup : Behaviour
{
    public const float SensitivityStep = 0.05f;
    public const float SensitivityMin = SaveLimits.SensitivityMin;
    public const float SensitivityMax = SaveLimits.SensitivityMax;

    /// <summary>The test picture's sign: this dark on black, it is just visible at a brightness that suits the display.</summary>
    public const float TestSignShade = 0.035f;

    protected override void Create()
    {
        VariblesGlobal.BlockScreebObjM = 1;
        ShowSensitivity();
        ShowVolume();
        ShowFullscreen();
        ShowOptions();
        if (Owner.FindChild("SetupBackText") is not null) this.SetLabel("SetupBackText", VariblesGlobalText.Text39);
        if (Owner.FindChild("SetupMainMenuText") is not null) this.SetLabel("SetupMainMenuText", VariblesGlobalText.Text48);
        foreach (var (label, key) in Labels)
            if (Owner.FindChild(label) is not null) this.SetLabel(label, VariblesGlobalText.Get(key));
        if (Scene.Name == MainMenuScene.Name) Owner.FindChild("MainMenu")?.SetActive(false);
    }

    private static readonly (string Label, int Key)[] Labels =
    [
        ("SetupTitleText", TextKeys.Options.Settings), ("SensitivityLabel", TextKeys.Options.Sensitivity), ("VolumeLabel", TextKeys.Options.Volume),
        ("BrightnessLabel", TextKeys.Options.Brightness), ("FieldOfViewLabel", TextKeys.Options.FieldOfView),
        ("FullscreenLabel", TextKeys.Options.FullScreen), ("InvertLookLabel", TextKeys.Options.InvertLook), ("CaptionsLabel", TextKeys.Options.Captions),
        ("BrightnessHint", TextKeys.Options.BrightnessHint), ("ControlsText", TextKeys.Options.Controls),
    ];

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

    public void BrightnessPlus() => ChangeBrightness(+PlayerPreferences.BrightnessStep);
    public void BrightnessMinus() => ChangeBrightness(-PlayerPreferences.BrightnessStep);

    public void FieldOfViewPlus() => ChangeFieldOfView(+PlayerPreferences.FieldOfViewStep);
    public void FieldOfViewMinus() => ChangeFieldOfView(-PlayerPreferences.FieldOfViewStep);

    public void InvertLookToggle()
    {
        var store = Platform.Services.Store;
        PlayerPreferences.SetInvertLook(store, Log, !PlayerPreferences.InvertLook(store));
        ShowOptions();
    }

    public void CaptionsToggle()
    {
        var store = Platform.Services.Store;
        PlayerPreferences.SetCaptions(store, Log, !PlayerPreferences.Captions(store));
        ShowOptions();
    }

    /// <summary>Opens the key bindings over this panel; closing them comes back here.</summary>
    public void Controls()
    {
        this.PlayClickSound();
        Spawn(PanelControls.Template, Owner.Parent).Name = PanelControls.ObjectName;
    }

    private void ChangeVolume(float delta)
    {
        var store = Platform.Services.Store;
        PlayerPreferences.SetMasterVolume(store, Log, PlayerPreferences.MasterVolume(store) + delta);
        ShowVolume();
    }

    private void ChangeBrightness(float delta)
    {
        var store = Platform.Services.Store;
        PlayerPreferences.SetBrightness(store, Log, PlayerPreferences.Brightness(store) + delta);
        ShowOptions();
    }

    private void ChangeFieldOfView(int delta)
    {
        var store = Platform.Services.Store;
        PlayerPreferences.SetFieldOfView(store, Log, PlayerPreferences.FieldOfView(store) + delta);
        ShowOptions();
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

    private void ShowFullscreen() => ShowTick("FullscreenValue", PlayerPreferences.Fullscreen(Platform.Services.Store));

    private void ShowOptions()
    {
        var store = Platform.Services.Store;
        float gamma = PlayerPreferences.Brightness(store);
        if (Owner.FindChild("BrightnessValue") is not null)
            this.SetLabel("BrightnessValue", gamma.ToString("0.0", CultureInfo.InvariantCulture));
        if (Owner.FindChild("FieldOfViewValue") is not null)
            this.SetLabel("FieldOfViewValue", PlayerPreferences.FieldOfView(store).ToString(CultureInfo.InvariantCulture) + "°");
        ShowTick("InvertLookValue", PlayerPreferences.InvertLook(store));
        ShowTick("CaptionsValue", PlayerPreferences.Captions(store));
        // The test picture is laid over the world after the finishing pass, so it shows the sign as the pass would lift it.
        if (Owner.FindChild("BrightnessTestSign")?.Get<UiImage>() is { } sign)
        {
            byte shade = (byte)MathF.Round(PlayerPreferences.Lift(TestSignShade, gamma) * 255f);
            sign.Color = new Color32(shade, shade, shade);
        }
    }

    private void ShowTick(string name, bool on)
    {
        if (Owner.FindChild(name)?.Get<UiImage>() is not { } box) return;
        box.Sprite = on ? IconNames.Check : IconNames.Uncheck;
    }
}
