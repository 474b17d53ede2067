/*
 * Builds the difficulty screen over the yard backdrop, with a GameMode behaviour behind its
 * controls. Each row is a button that calls a GameMode method by name and holds a tick box and a
 * label. Start calls GameMode.StartGame in the same way.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>"SelectMode": four difficulty rows with tick boxes, then Start.</summary>
public static class SelectModeScene
{
    public const string Name = "SelectMode";

    public static void Build(Scene scene)
    {
        scene.CreateObject("TextTable").With(new VariblesGlobalText());
        MenuBackdrop.Build(scene, new Vector3(3.5f, 1.3f, -4f), new Vector3(-1f, 2f, 10f), 58f);

        var canvas = MenuScreen.Canvas(scene);
        var mode = scene.CreateObject("GameMode").With(new GameMode()).Get<GameMode>()!;
        MenuScreen.Heading(canvas, "TextMode");

        var card = UiBuild.Card(canvas, "ModeCard", 0.5f, 0f, 900, 600, 0, 200);
        // Op serves as both the button's object name and the method it calls; Box and Label name
        // the row's children.
        var rows = new (string Op, string Box, string Label)[]
        {
            (nameof(GameMode.SelectVeryEasy), "VeryEasy", "TextVeryEasy"),
            (nameof(GameMode.SelectEasy), "Easy", "TextEasy"),
            (nameof(GameMode.SelectClassic), "Classic", "TextClassic"),
            (nameof(GameMode.SelectHard), "Hard", "TextHard"),
        };
        for (int i = 0; i < rows.Length; i++)
        {
            var (op, box, label) = rows[i];
            // Rows are 112 high at a pitch of 136, which leaves gaps of 24: they start at 40, 176,
            // 312 and 448, and the last ends at 560 inside the 600 card.
            var row = UiBuild.Button(card, op, mode, op, 0.5f, 0f, 780, 112, 0, 40 + i * 136, ButtonStyle.Quiet);
            UiBuild.Image(row, box, UiTheme.Bone, 0f, 0.5f, 84, 84, 24, 0, mode.ImgUnCheck, corner: 12);
            // The box spans 24 to 108 from the left edge, so text starting at 140 clears it.
            UiBuild.Label(row, label, "", UiTheme.HeadingSize, 0f, 0.5f, 600, 110, 140, 0, align: TextAlign.Left);
        }

        UiBuild.Button(canvas, nameof(GameMode.StartGame), mode, nameof(GameMode.StartGame), 0.5f, 1f, 560, 140, 0, -70,
            labelName: "BtnStartText", textSize: 56f);
    }
}
