using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Frontend.Ui;

/// <summary>The loading panel, used by every screen.</summary>
public static class CommonTemplates
{
    public static void Register(Templates templates) => templates.Add(ScreenActions.LoadingPanel, LoadingPanel);

    /// <summary>A still picture over everything while the next scene loads.</summary>
    private static void LoadingPanel(SceneObject root)
    {
        root.UiFill();
        root.Add(new UiImage { Color = UiTheme.Night });
        root.Add(new InputBlocker());
        UiBuild.Label(root, "LoadTitle", "QUILLMOOR", 96f, 0.5f, 0.5f, 1200, 140, 0, -40, UiTheme.Bone, bold: true);
        for (int i = 0; i < 3; i++)
            UiBuild.Image(root, "LoadDot" + i, UiTheme.Blood, 0.5f, 0.5f, 22, 22, -40 + i * 40, 70, corner: 11);
    }
}
