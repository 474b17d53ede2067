using Quillmoor.Game.Core;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content.Icons;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>Panels opened during a chapter: "UI/PanelTaskGame", "UI/PanelPhone" and "UI/PanelSetup".</summary>
public static class GamePanelTemplates
{
    public static void Register(Templates templates)
    {
        templates.Add("UI/PanelTaskGame", TaskGame);
        templates.Add("UI/PanelPhone", Phone);
        templates.Add("UI/PanelSetup", Setup);
    }

    private static void TaskGame(SceneObject root)
    {
        var panel = root.Add(new PanelTaskGame());
        var card = PanelFrame.Create(root, 1300, MissionCard.Height + 180);
        MissionCard.Fill(card);
        // Each mission's count sits at the end of its heading row.
        Progress(card, PanelTaskGame.MainProgress, IconNames.Boy, 44);
        Progress(card, PanelTaskGame.ExtraProgress, IconNames.Mushroom, 290);
        UiBuild.Button(card, "sBack", panel, nameof(PanelTaskGame.sBack), 0.5f, 1f, 460, UiTheme.ButtonHeight, 0, -44,
            labelName: "BtnStartText").Get<UiButton>()!.HotKey = UiTheme.BackKey;
    }

    private static void Progress(SceneObject card, string name, string sprite, float y)
    {
        var row = card.AddChild(name).Ui(1f, 0f, 260, 70, -70, y);
        UiBuild.Image(row, name + "Icon", UiTheme.Bone, 0f, 0.5f, 64, 64, sprite: sprite);
        UiBuild.Label(row, name + "Text", "", UiTheme.HeadingSize, 0f, 0.5f, 184, 70, 76, 0, UiTheme.Gold, TextAlign.Left, bold: true);
    }

    private static void Phone(SceneObject root)
    {
        var panel = root.Add(new PanelPhone());
        var card = PanelFrame.Create(root, 640, 940);
        UiBuild.Image(card, "PhoneSpeaker", UiTheme.Slate, 0.5f, 0f, 120, 14, 0, 26, corner: 7);
        PanelFrame.Title(card, "PanelPhoneText", size: UiTheme.HeadingSize);
        float y = 200;
        foreach (var (op, label, style) in new[]
                 {
                     (nameof(PanelPhone.callShop), "PanelPhoneShop", ButtonStyle.Primary),
                     (nameof(PanelPhone.callPolice), "PanelPhonePolice", ButtonStyle.Secondary),
                     (nameof(PanelPhone.callSon), "PanelPhoneSon", ButtonStyle.Secondary),
                 })
        {
            UiBuild.Button(card, op, panel, op, 0.5f, 0f, 520, UiTheme.ButtonHeight, 0, y, style, label);
            y += UiTheme.ButtonHeight + UiTheme.Gap;
        }
        // An answer on the line (the shop closed in some chapters) shows under the numbers, clear of the title.
        card.AddChild(InfoBox.SpotName).Ui(0.5f, 0f, 580, UiTheme.ButtonHeight, 0, y);
        // The son has no entry in the text table; his number is marked with a heart.
        card.RequireChild("PanelPhoneSon").Get<UiText>()!.Text = "♥";
        UiBuild.Button(card, "sBack", panel, nameof(PanelPhone.sBack), 0.5f, 1f, 520, UiTheme.ButtonHeight, 0, -40,
            ButtonStyle.Quiet, "PanelPhoneBack").Get<UiButton>()!.HotKey = UiTheme.BackKey;
    }

    private static void Setup(SceneObject root)
    {
        var panel = root.Add(new PanelSetup());
        root.Add(new PausesTheWorld());
        var card = PanelFrame.Create(root, 1040, 860);
        PanelFrame.Title(card, "SetupTitle", "⚙", 84f);
        Row(card, panel, "Sensitivity", "◎", 190, "SensitivityValue", nameof(PanelSetup.sMinus), nameof(PanelSetup.sPlus));
        Row(card, panel, "Volume", "♪", 330, "VolumeValue", nameof(PanelSetup.VolumeMinus), nameof(PanelSetup.VolumePlus));

        ScreenCorners(card, "FullscreenIcon", 70 + 35, 470 + 20);
        var toggle = UiBuild.Button(card, "FullscreenToggle", panel, nameof(PanelSetup.FullscreenToggle), 0.5f, 0f, 130, 110, -230, 470,
            ButtonStyle.Secondary);
        UiBuild.Image(toggle, "FullscreenValue", UiTheme.Bone, 0.5f, 0.5f, 76, 76, sprite: IconNames.Uncheck);

        UiBuild.Button(card, "sBack", panel, nameof(PanelSetup.sBack), 0.5f, 1f, 440, UiTheme.ButtonHeight, -240, -44,
            ButtonStyle.Secondary, "SetupBackText").Get<UiButton>()!.HotKey = UiTheme.BackKey;
        UiBuild.Button(card, "MainMenu", panel, nameof(PanelSetup.MainMenu), 0.5f, 1f, 440, UiTheme.ButtonHeight, 240, -44,
            labelName: "SetupMainMenuText");
    }

    /// <summary>Four corner marks of a screen: the fullscreen row's picture.</summary>
    private static void ScreenCorners(SceneObject card, string name, float x, float y)
    {
        var box = card.AddChild(name).Ui(0f, 0f, 70, 70, x, y);
        foreach (var (cx, cy) in new[] { (0f, 0f), (1f, 0f), (0f, 1f), (1f, 1f) })
        {
            UiBuild.Image(box, $"{name}H{cx}{cy}", UiTheme.Bone, cx, cy, 26, 7);
            UiBuild.Image(box, $"{name}V{cx}{cy}", UiTheme.Bone, cx, cy, 7, 26);
        }
    }

    private static void Row(SceneObject card, PanelSetup panel, string name, string icon, float y, string valueName, string minus, string plus)
    {
        UiBuild.Label(card, name + "Icon", icon, 64f, 0f, 0f, 140, 110, 70, y);
        UiBuild.Button(card, minus, panel, minus, 0.5f, 0f, 130, 110, -230, y, ButtonStyle.Secondary, minus + "Text", "−", 64f);
        var value = UiBuild.Image(card, name + "Box", UiTheme.PanelInset, 0.5f, 0f, 280, 110, 0, y, corner: UiTheme.Corner);
        UiBuild.Label(value, valueName, "", 54f, 0.5f, 0.5f, 260, 100, color: UiTheme.Gold, bold: true);
        UiBuild.Button(card, plus, panel, plus, 0.5f, 0f, 130, 110, 230, y, ButtonStyle.Secondary, plus + "Text", "+", 64f);
    }
}
