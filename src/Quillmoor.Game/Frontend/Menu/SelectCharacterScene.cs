using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>"SelectCharacter": Granny on the left, Grandpa on the right, each with three skills under a card.</summary>
public static class SelectCharacterScene
{
    public const string Name = "SelectCharacter";

    public static void Build(Scene scene)
    {
        scene.CreateObject("TextTable").With(new VariblesGlobalText());
        MenuBackdrop.Build(scene, new Vector3(0, 1.55f, -3.6f), new Vector3(0, 1.35f, 3f), 52f);
        MenuFigures.Granny(scene, "GrandMA", new Vector3(-1.05f, 0, 0.6f), 170f);
        MenuFigures.Grandpa(scene, "GrandPA", new Vector3(1.05f, 0, 0.6f), 190f);

        var canvas = MenuScreen.Canvas(scene);
        var select = scene.CreateObject("SelectCharacter").With(new SelectCharacter()).Get<SelectCharacter>()!;
        MenuScreen.Heading(canvas, "TextCharacter");

        Side(canvas, select, nameof(SelectCharacter.SelectGranny), "Ma", -520);
        Side(canvas, select, nameof(SelectCharacter.SelectGrandPa), "Pa", 520);
    }

    /// <summary>A tall button over one figure: the figure shows through its top, the skills sit at its foot.</summary>
    private static void Side(SceneObject canvas, SelectCharacter select, string op, string who, float x)
    {
        var button = UiBuild.Button(canvas, op, select, op, 0.5f, 0f, 620, 800, x, 210, ButtonStyle.Quiet);
        button.Get<UiImage>()!.Color = new Color32(0, 0, 0, 40);
        var skills = UiBuild.Card(button, op + "Skills", 0.5f, 1f, 600, 300, 0, -10);
        for (int i = 1; i <= 3; i++)
            UiBuild.Label(skills, who + "Skill" + i, "", UiTheme.HeadingSize - 4, 0.5f, 0f, 520, 80, 0, 20 + (i - 1) * 88, UiTheme.Gold, bold: true);
    }
}
