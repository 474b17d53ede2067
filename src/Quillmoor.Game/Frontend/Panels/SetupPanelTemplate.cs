/*
 * Lays out the settings panel on a single card. Build adds PanelSetup, which receives the button
 * operations, and PausesTheWorld, which holds the game still while the root exists. Stepper,
 * TestPicture and Switch then place the repeated groups, and the bottom row of buttons comes last.
 * Operations are passed as method names taken with nameof, so renaming a handler in PanelSetup
 * without updating this code fails to compile.
 */
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content.Icons;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// "UI/PanelSetup": the stepped values down the left (sensitivity, volume, brightness, field of
/// view), the brightness test picture on the right, the three switches under them, and the way
/// to the key bindings, back and the main menu along the bottom.
/// </summary>
public static class SetupPanelTemplate
{
    private const float RowHeight = 100f;

    public static void Build(SceneObject root)
    {
        var panel = root.Add(new PanelSetup());
        root.Add(new PausesTheWorld());
        var card = PanelFrame.Create(root, 1600, 1010);
        PanelFrame.Title(card, "SetupTitleText", "", UiTheme.TitleSize);

        // Rows start 125 apart and are 100 high, which leaves 25 between them. The last one ends
        // at 635, clear of the switches at 690.
        Stepper(card, panel, "Sensitivity", 160, "SensitivityValue", nameof(PanelSetup.sMinus), nameof(PanelSetup.sPlus));
        Stepper(card, panel, "Volume", 285, "VolumeValue", nameof(PanelSetup.VolumeMinus), nameof(PanelSetup.VolumePlus));
        Stepper(card, panel, "Brightness", 410, "BrightnessValue", nameof(PanelSetup.BrightnessMinus), nameof(PanelSetup.BrightnessPlus));
        Stepper(card, panel, "FieldOfView", 535, "FieldOfViewValue", nameof(PanelSetup.FieldOfViewMinus), nameof(PanelSetup.FieldOfViewPlus));
        TestPicture(card);

        // Each switch takes 490 (a 110 box, a gap of 20 and a 360 label), so a spacing of 500
        // keeps neighbours apart, and the third ends at 1550 on the 1600 card.
        Switch(card, panel, "Fullscreen", nameof(PanelSetup.FullscreenToggle), 60);
        Switch(card, panel, "InvertLook", nameof(PanelSetup.InvertLookToggle), 560);
        Switch(card, panel, "Captions", nameof(PanelSetup.CaptionsToggle), 1060);

        UiBuild.Button(card, "Controls", panel, nameof(PanelSetup.Controls), 0.5f, 1f, 460, UiTheme.ButtonHeight, -500, -40,
            ButtonStyle.Secondary, "ControlsText");
        // The back button also answers to the shared back key, so the panel can be closed without
        // the pointer.
        UiBuild.Button(card, "sBack", panel, nameof(PanelSetup.sBack), 0.5f, 1f, 460, UiTheme.ButtonHeight, 0, -40,
            ButtonStyle.Secondary, "SetupBackText").Get<UiButton>()!.HotKey = UiTheme.BackKey;
        UiBuild.Button(card, "MainMenu", panel, nameof(PanelSetup.MainMenu), 0.5f, 1f, 460, UiTheme.ButtonHeight, 500, -40,
            labelName: "SetupMainMenuText");
    }

    /// <summary>
    /// One row from left to right: label 60 to 480, minus 500 to 610, value box 630 to 860, plus
    /// 880 to 990. The method name in minus or plus serves as the button's object name as well as
    /// its operation, so it must be unique on the card.
    /// </summary>
    private static void Stepper(SceneObject card, PanelSetup panel, string name, float y, string valueName, string minus, string plus)
    {
        UiBuild.Label(card, name + "Label", "", UiTheme.BodySize, 0f, 0f, 420, RowHeight, 60, y, align: TextAlign.Left);
        UiBuild.Button(card, minus, panel, minus, 0f, 0f, 110, RowHeight, 500, y, ButtonStyle.Secondary, minus + "Text", "−", 60f);
        var value = UiBuild.Image(card, name + "Box", UiTheme.PanelInset, 0f, 0f, 230, RowHeight, 630, y, corner: UiTheme.Corner);
        UiBuild.Label(value, valueName, "", 50f, 0.5f, 0.5f, 220, 90, color: UiTheme.Gold, bold: true);
        UiBuild.Button(card, plus, panel, plus, 0f, 0f, 110, RowHeight, 880, y, ButtonStyle.Secondary, plus + "Text", "+", 60f);
    }

    // A black square with a sign in it barely above black, and the hint to raise the brightness until the sign just shows.
    private static void TestPicture(SceneObject card)
    {
        // The square spans 1140 to 1440 and the hint below it 1040 to 1540, so both are centred on
        // 1290, right of the steppers, which end at 990.
        var square = UiBuild.Image(card, "BrightnessTest", new Color32(0, 0, 0), 0f, 0f, 300, 300, 1140, 170);
        UiBuild.Image(square, "BrightnessTestSign", new Color32(9, 9, 9), 0.5f, 0.5f, 200, 200, sprite: IconNames.Skull);
        UiBuild.Label(card, "BrightnessHint", "", UiTheme.SmallSize, 0f, 0f, 500, 150, 1040, 490, UiTheme.Ash);
    }

    private static void Switch(SceneObject card, PanelSetup panel, string name, string operation, float x)
    {
        var toggle = UiBuild.Button(card, name + "Toggle", panel, operation, 0f, 0f, 110, 110, x, 690, ButtonStyle.Secondary);
        // The box starts out unchecked whatever the stored preference is; the picture is named
        // after the switch plus "Value" so that it can be found and changed.
        UiBuild.Image(toggle, name + "Value", UiTheme.Bone, 0.5f, 0.5f, 76, 76, sprite: IconNames.Uncheck);
        UiBuild.Label(card, name + "Label", "", UiTheme.BodySize, 0f, 0f, 360, 110, x + 130, 690, align: TextAlign.Left);
    }
}
