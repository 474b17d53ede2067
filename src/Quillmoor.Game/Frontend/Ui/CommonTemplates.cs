using Quillmoor.Engine.Audio;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Frontend.Ui;

/// <summary>The click sound and the loading panel, used by every screen.</summary>
public static class CommonTemplates
{
    public static void Register(Templates templates)
    {
        // Other content areas may register the game's sounds as well; the first registration stands.
        templates.AddFallback(ScreenActions.ClickSound, ClickSound);
        templates.Add(ScreenActions.LoadingPanel, LoadingPanel);
    }

    private static void ClickSound(SceneObject root) =>
        root.Add(new AudioSource
        {
            Clip = SoundCatalog.Clip("SoundClick"),
            Spatial = false,
            PlayOnActivate = true,
            RemoveWhenDone = true,
        });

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
