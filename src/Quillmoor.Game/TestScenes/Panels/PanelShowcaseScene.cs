/*
 * Dresses the level fixture room with controls for looking at the in-game panels. The fixture is
 * built first because it brings the canvas that the button column and gift icon hang from. One
 * PanelShowcase component receives the presses, which are bound by method name, and spawns the
 * panel templates.
 */
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.TestScenes.Level;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.TestScenes.Panels;

/// <summary>
/// "PanelShowcase": the level fixture room with a column of buttons that open every in-game
/// panel, the gift icon and the fades — a place to look at the panels in the real window.
/// </summary>
public static class PanelShowcaseScene
{
    public const string Name = "PanelShowcase";

    public static void Build(Scene scene)
    {
        TestLevelScene.Build(scene);
        scene.CreateObject("##LoadSave").Add(new LoadSave());
        // The null-forgiving mark relies on the fixture build above; without its canvas the next
        // AddChild would throw.
        var canvas = scene.FindCanvasObject()!;
        var showcase = scene.CreateObject("Showcase").With(new PanelShowcase()).Get<PanelShowcase>()!;

        var column = canvas.AddChild("ShowcaseButtons").Ui(0f, 0.5f, 320, 900, 36, 40);
        // Each name serves as button label, object name suffix and method to call; nameof keeps
        // them in step when a method is renamed.
        string[] operations =
        [
            nameof(PanelShowcase.Phone), nameof(PanelShowcase.Settings), nameof(PanelShowcase.Task), nameof(PanelShowcase.Shop),
            nameof(PanelShowcase.MainTaskDone), nameof(PanelShowcase.GameOver), nameof(PanelShowcase.Win),
            nameof(PanelShowcase.FadeIn), nameof(PanelShowcase.FadeOut),
        ];
        // Rows step by 96 with buttons 84 tall, leaving gaps of 12; the ninth ends at 8 * 96 + 84
        // = 852, inside the column's 900.
        for (int i = 0; i < operations.Length; i++)
            UiBuild.Button(column, "Show" + operations[i], showcase, operations[i], 0f, 0f, 320, 84, 0, i * 96,
                ButtonStyle.Secondary, labelText: operations[i], textSize: UiTheme.SmallSize + 2);

        var gift = canvas.AddChild("IcoPresent").Ui(1f, 0f, 130, 130, -40, 150);
        var present = gift.Add(new IcoPresent());
        // A corner radius of 65 is half the 130 side, which rounds the square into a disc.
        gift.Add(new UiImage { Color = new Color32(0, 0, 0, 120), CornerRadius = 65 });
        gift.Add(new UiButton()).Bind(present, nameof(IcoPresent.ShowRewad));
        gift.AddChild("IcoPresentPicture").Ui(0.5f, 0.5f, 96, 96).Add(new UiImage { Sprite = Content.Icons.IconNames.Gift, Color = UiTheme.Gold });

        scene.CreateObject("_Admob").Add(new UI_admob());
    }
}
