/*
 * Builds the key-binding panel: a card with one row per entry of ControlKeys.All, then the status
 * line and the reset and back buttons. Pressing a row calls Listen on the PanelControls added to
 * the root. Texts start empty under names PanelControls also uses, since it fills them in by name.
 */
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>"UI/PanelControls": the actions in two columns, each row a button showing its key, a line for refusals, reset and back.</summary>
public static class ControlsPanelTemplate
{
    /// <summary>
    /// Six rows end at 150 + 5 * 104 + 96 = 766, just above the status line at 778; a seventh would
    /// run into it.
    /// </summary>
    private const int RowsPerColumn = 6;

    public static void Build(SceneObject root)
    {
        var panel = root.Add(new PanelControls());
        var card = PanelFrame.Create(root, 1600, 1010);
        PanelFrame.Title(card, "ControlsTitleText");
        for (int i = 0; i < ControlKeys.All.Count; i++)
        {
            // Declared inside the loop so each row's handler captures its own action, not the
            // shared counter.
            string action = ControlKeys.All[i].Action;
            float x = i < RowsPerColumn ? 60 : 820;
            // The remainder restarts the second column at the top: index 7 gives x 820, y 254.
            float y = 150 + i % RowsPerColumn * 104;
            var row = UiBuild.Image(card, PanelControls.RowName(action), UiTheme.Slate, 0f, 0f, 720, 96, x, y, corner: UiTheme.Corner);
            row.Add(new UiButton()).Bind(PanelControls.RowName(action), () => panel.Listen(action));
            UiBuild.Label(row, PanelControls.RowLabel(action), "", UiTheme.BodySize, 0f, 0.5f, 440, 90, 24, 0, align: TextAlign.Left);
            var box = UiBuild.Image(row, action + "KeyBox", UiTheme.PanelInset, 1f, 0.5f, 230, 76, -12, 0, corner: UiTheme.Corner);
            UiBuild.Label(box, PanelControls.RowKey(action), "", UiTheme.BodySize, 0.5f, 0.5f, 220, 70, color: UiTheme.Gold, bold: true);
        }
        UiBuild.Label(card, "ControlsStatus", "", UiTheme.BodySize, 0.5f, 0f, 1400, 64, 0, 778, UiTheme.Gold);
        UiBuild.Button(card, "ControlsReset", panel, nameof(PanelControls.ResetKeys), 0.5f, 1f, 500, UiTheme.ButtonHeight, -280, -40,
            ButtonStyle.Secondary, "ControlsResetText");
        UiBuild.Button(card, "ControlsBack", panel, nameof(PanelControls.Back), 0.5f, 1f, 500, UiTheme.ButtonHeight, 280, -40,
            ButtonStyle.Secondary, "ControlsBackText").Get<UiButton>()!.HotKey = UiTheme.BackKey;
    }
}
