using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>"SelectCharacter": Granny on the left, Grandpa on the right, each with three skills under a card.</summary>
public static class SelectCharacterScene
{
    public const string Name = "SelectCharacter";

    public static void Build(Scene scene)
    {
        scene.CreateObject("TextTable").With(new VariblesGlobalText());
        MenuBackdrop.Build(scene, new Vector3(0, 1.3f, -4.4f), new Vector3(0, 1.1f, 3f), 52f, moonInView: new(0.6f, 0.36f));
        MenuFigures.Granny(scene, "GrandMA", new Vector3(-1.9f, 0, 0.6f), 168f);
        MenuFigures.Grandpa(scene, "GrandPA", new Vector3(1.9f, 0, 0.6f), 192f);

        var canvas = MenuScreen.Canvas(scene);
        var select = scene.CreateObject("SelectCharacter").With(new SelectCharacter()).Get<SelectCharacter>()!;
        MenuScreen.Heading(canvas, "TextCharacter");

        Side(canvas, select, nameof(SelectCharacter.SelectGranny), "Ma", -520);
        Side(canvas, select, nameof(SelectCharacter.SelectGrandPa), "Pa", 520);
    }

    /// <summary>A tall button over one figure: the figure shows through its top, the skills sit at its foot.</summary>
    private static void Side(SceneObject canvas, SelectCharacter select, string op, string who, float x)
    {
        var button = UiBuild.Button(canvas, op, select, op, 0.5f, 0f, 620, 860, x, 190, ButtonStyle.Quiet);
        button.Get<UiImage>()!.Color = new Color32(255, 240, 220, 10);
        var skills = UiBuild.Card(button, op + "Skills", 0.5f, 1f, 600, 236, 0, -10);
        for (int i = 1; i <= 3; i++)
            UiBuild.Label(skills, who + "Skill" + i, "", UiTheme.BodySize + 6, 0.5f, 0f, 520, 64, 0, 18 + (i - 1) * 68, UiTheme.Gold, bold: true);
    }
}
