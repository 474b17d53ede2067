/*
 * Builds the chapter selection scene: the text table, the night yard, the canvas, one ChaptersUI
 * and a card for each row of Cards. The code here only places things. A card's button calls the
 * ChaptersUI method named in its row, and ChaptersUI.Create finds the heading and the mission
 * labels by object name, so the names given here must match those it looks up.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>"Chapters": six chapter cards over the yard, each with its number and first mission.</summary>
public static class ChaptersScene
{
    public const string Name = "Chapters";

    /// <summary>
    /// Row order is screen order, three cards to a line. Operation is both the button's object name
    /// and the ChaptersUI method it calls. Chapter must be one ChapterTable knows, because MarkOf
    /// throws for any other.
    /// </summary>
    private static readonly (string Operation, int Chapter, Color32 Tint)[] Cards =
    [
        (nameof(ChaptersUI.btnChapter0), 0, new Color32(120, 28, 30)),
        (nameof(ChaptersUI.btnChapter1), 1, new Color32(96, 40, 80)),
        (nameof(ChaptersUI.btnChapter2), 2, new Color32(60, 70, 110)),
        (nameof(ChaptersUI.btnChapterBonus), ChapterTable.Bonus, new Color32(130, 96, 30)),
        (nameof(ChaptersUI._btnChapterSquid), ChapterTable.Squid, new Color32(40, 110, 90)),
        (nameof(ChaptersUI._btnChapterHelloween), ChapterTable.Halloween, new Color32(160, 80, 20)),
    ];

    /// <summary>
    /// Moves a tint towards white, red by two thirds and green and blue by half, so the mark reads
    /// on the dark card: (120, 28, 30) gives (210, 141, 142).
    /// </summary>
    private static Color32 Lighter(Color32 c) =>
        new((byte)((c.R + 2 * 255) / 3), (byte)((c.G + 255) / 2), (byte)((c.B + 255) / 2));

    public static void Build(Scene scene)
    {
        scene.CreateObject("TextTable").With(new VariblesGlobalText());
        MenuBackdrop.Build(scene, new Vector3(-3f, 2.4f, -7f), new Vector3(2f, 3f, 13f), 60f);

        var canvas = MenuScreen.Canvas(scene);
        var chapters = scene.CreateObject("ChapterList").With(new ChaptersUI()).Get<ChaptersUI>()!;
        chapters._Canvas = canvas;
        scene.CreateObject("_Admob").With(new UI_admob());

        MenuScreen.Heading(canvas, "TextSelectChapter");
        const float width = 520, height = 330, gap = 40;
        for (int i = 0; i < Cards.Length; i++)
        {
            var (op, chapter, tint) = Cards[i];
            // Columns stand 560 apart around the centre, at x = -560, 0 and 560; the rows start at
            // y = 230 and 600.
            int column = i % 3, row = i / 3;
            float x = (column - 1) * (width + gap);
            float y = 230 + row * (height + gap);
            var card = UiBuild.Button(canvas, op, chapters, op, 0.5f, 0f, width, height, x, y, ButtonStyle.Quiet);
            card.Get<UiImage>()!.Color = new Color32(20, 16, 22, 235);
            UiBuild.Image(card, op + "Band", tint, 0.5f, 0f, width, 14, corner: 6);
            UiBuild.Label(card, op + "Mark", ChapterTable.MarkOf(chapter), 110f, 0.5f, 0f, width, 150, 0, 34, Lighter(tint), bold: true);
            // Left empty here; ChaptersUI.Create writes the main mission into it, finding it
            // through the same DeskLabel.
            UiBuild.Label(card, ChaptersUI.DeskLabel(chapter), "", UiTheme.SmallSize + 2, 0.5f, 1f, width - 50, 120, 0, -18, UiTheme.Ash);
        }
    }
}
