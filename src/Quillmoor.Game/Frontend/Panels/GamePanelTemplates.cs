/*
 * Registers builders for the panels opened during play and lays out two of them, the task panel
 * and the phone. Each builder adds the panel's behaviour to the root first, because the buttons
 * need it as the target of their calls. The behaviour later writes the texts by label name, so
 * those names tie the layout to it.
 */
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
        // Only the method is handed over, not called. The key must equal the string given to
        // Spawn; for the key bindings, PanelSetup shares the constant.
        templates.Add("UI/PanelTaskGame", TaskGame);
        templates.Add("UI/PanelPhone", Phone);
        templates.Add("UI/PanelSetup", SetupPanelTemplate.Build);
        templates.Add(PanelControls.Template, ControlsPanelTemplate.Build);
    }

    private static void TaskGame(SceneObject root)
    {
        var panel = root.Add(new PanelTaskGame());
        // The 180 units below the missions leave room for the back button at the foot.
        var card = PanelFrame.Create(root, 1300, MissionCard.Height + 180);
        MissionCard.Fill(card);
        // Each mission's count sits at the end of its heading row.
        Progress(card, PanelTaskGame.MainProgress, IconNames.Boy, 44);
        // The offsets 44 and 290 repeat the heading positions in MissionCard.Fill, so moving a
        // heading there means moving its count here.
        Progress(card, PanelTaskGame.ExtraProgress, IconNames.Mushroom, 290);
        UiBuild.Button(card, "sBack", panel, nameof(PanelTaskGame.sBack), 0.5f, 1f, 460, UiTheme.ButtonHeight, 0, -44,
            labelName: "BtnStartText").Get<UiButton>()!.HotKey = UiTheme.BackKey;
    }

    private static void Progress(SceneObject card, string name, string sprite, float y)
    {
        // PanelTaskGame finds this row by name, writes to the name plus "Text", and hides the
        // whole row when there is no count. The icon takes 64 of the 260 width; the text runs from
        // 76 to the end.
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
        // Runs down the card as buttons are added; after the loop it marks the free place below
        // the last one, where the message spot goes.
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
}
