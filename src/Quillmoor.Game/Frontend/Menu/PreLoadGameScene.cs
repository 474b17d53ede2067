/*
 * Builds the briefing screen: the yard behind, a card with both missions, and the Start button.
 * The labels are made empty and PanelTask fills them by name, so names here and in MissionLabels
 * must agree. Start calls PanelTask.StartGame, which begins loading the selected chapter's scene.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>"PreLoadGame": the mission briefing card and Start.</summary>
public static class PreLoadGameScene
{
    public const string Name = "PreLoadGame";

    public static void Build(Scene scene)
    {
        scene.CreateObject("TextTable").With(new VariblesGlobalText());
        MenuBackdrop.Build(scene, new Vector3(-1.5f, 1.2f, 1.5f), new Vector3(1.5f, 2.6f, 9.5f), 60f, moonInView: new(0.95f, 0.44f));

        var canvas = MenuScreen.Canvas(scene);
        var task = scene.CreateObject("PanelTask").With(new PanelTask()).Get<PanelTask>()!;
        // The missions take 530 units, so the card is 550 high with 20 to spare below them.
        var card = UiBuild.Card(canvas, "BriefingCard", 0.5f, 0f, 1300, MissionCard.Height + 20, 0, 170);
        MissionCard.Fill(card);
        UiBuild.Button(canvas, nameof(PanelTask.StartGame), task, nameof(PanelTask.StartGame), 0.5f, 1f, 560, 140, 0, -80,
            labelName: "BtnStartText", textSize: 56f);
    }
}
