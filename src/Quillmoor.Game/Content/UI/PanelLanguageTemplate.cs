/*
 * Builds the language panel: a background plate, the PanelLanguage behaviour, a grid of language
 * buttons and a back button. The behaviour is added before the buttons because each one is bound
 * to it by operation name.
 */
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Content.UI;

/// <summary>"UI/PanelLanguage": a full-screen panel with one button per language, each named in its own tongue.</summary>
public static class PanelLanguageTemplate
{
    public const string Path = "UI/PanelLanguage";

    /// <summary>
    /// Each operation string names both the button object and the operation it is bound to on
    /// PanelLanguage, so the two must stay in step.
    /// </summary>
    private static readonly (string Operation, string Label)[] Languages =
    [
        ("aEnglish", "English"), ("aRussian", "Русский"), ("aGerman", "Deutsch"),
        ("aFrench", "Français"), ("aItalian", "Italiano"), ("aSpanish", "Español"),
        ("aPortuguese", "Português"), ("aTurkish", "Türkçe"), ("aJapanese", "日本語"),
        ("aChines", "中文"), ("aKoreiskii", "한국어"), ("aArabskii", "العربية"),
    ];

    public static void Register(Templates templates) => templates.Add(Path, Build);

    private static void Build(SceneObject panel)
    {
        panel.UiFill();
        // The plate takes every touch, so nothing behind the panel reacts while it is open.
        HudKit.PlateImage(panel, HudKit.PanelPlate, 0f).RaycastTarget = true;
        var behaviour = panel.Add(new PanelLanguage());

        const int columns = 3;
        const float width = 420, height = 110, gapX = 40, gapY = 30;
        for (int i = 0; i < Languages.Length; i++)
        {
            var (operation, label) = Languages[i];
            int column = i % columns, row = i / columns;
            // Centres the three columns on the panel: x is -460, 0 or 460. Twelve languages fill
            // four rows, with y from -260 to 160.
            float x = (column - (columns - 1) / 2f) * (width + gapX);
            float y = -260 + row * (height + gapY);
            HudKit.Button(panel, operation, label, behaviour, operation, 0.5f, 0.5f, width, height, x, y).FontSize = 40f;
        }
        // The label starts empty and is handed to the behaviour through BackLabel.
        behaviour.BackLabel = HudKit.Button(panel, "BackButon", "", behaviour, nameof(PanelLanguage.BackButon), 0f, 1f, 300, 100, 60, -60);
    }
}
