using System.Numerics;
using Quillmoor.Desktop.Text;
using Quillmoor.Engine.UI;

namespace Quillmoor.Desktop.Canvas;

/// <summary>
/// Where the key help goes on screen: a table of two columns, the keys and what they do, one
/// binding a row, sized to the window and placed where it covers the fewest of the screen's
/// controls (none where there is room), nearest the middle among equal places.
/// </summary>
internal sealed record KeyHelpLayout(UiRect Panel, float Em, IReadOnlyList<(UiRect Keys, UiRect Does)> Rows)
{
    public const float RowSpacing = 1.35f;

    public static KeyHelpLayout Arrange(TextLayout text, IReadOnlyList<(string Keys, string Does)> help, int width, int height, IReadOnlyList<UiRect> keepClear)
    {
        float unit = MathF.Min(width / 1920f, height / 1080f);
        float em = MathF.Max(13f, 30f * unit);
        var columns = Measure(text, help, em);
        // A small window shrinks the table until it fits.
        float fit = MathF.Min(1f, MathF.Min(width * 0.96f / columns.Size.X, height * 0.96f / columns.Size.Y));
        if (fit < 1f)
        {
            em *= fit;
            columns = Measure(text, help, em);
        }
        var panel = new UiRect(Place(columns.Size, width, height, 16f * unit, keepClear), columns.Size);

        float pad = Padding(em), gap = Gap(em), row = em * RowSpacing;
        var rows = new List<(UiRect, UiRect)>(help.Count);
        for (int i = 0; i < help.Count; i++)
        {
            var keys = new UiRect(panel.Min + new Vector2(pad, pad + i * row), new Vector2(columns.Keys, row));
            var does = new UiRect(new Vector2(keys.Max.X + gap, keys.Min.Y), new Vector2(columns.Does, row));
            rows.Add((keys, does));
        }
        return new KeyHelpLayout(panel, em, rows);
    }

    private static float Padding(float em) => em;
    private static float Gap(float em) => em * 1.2f;

    private static (float Keys, float Does, Vector2 Size) Measure(TextLayout text, IReadOnlyList<(string Keys, string Does)> help, float em)
    {
        float keys = help.Max(h => text.Layout(h.Keys, em, 0, true, TextAlign.Left).Width);
        float does = help.Max(h => text.Layout(h.Does, em, 0, false, TextAlign.Left).Width);
        // A hair of slack, so the widest cell never wraps where it was measured.
        keys = MathF.Ceiling(keys + 1);
        does = MathF.Ceiling(does + 1);
        var size = new Vector2(2 * Padding(em) + keys + Gap(em) + does, 2 * Padding(em) + help.Count * em * RowSpacing);
        return (keys, does, size);
    }

    private static Vector2 Place(Vector2 size, int width, int height, float margin, IReadOnlyList<UiRect> keepClear)
    {
        const int steps = 16;
        var middle = new Vector2(width, height) * 0.5f;
        Vector2 best = middle - size * 0.5f;
        float bestCover = float.MaxValue, bestDistance = float.MaxValue;
        float x0 = margin, x1 = MathF.Max(margin, width - size.X - margin);
        float y0 = margin, y1 = MathF.Max(margin, height - size.Y - margin);
        for (int i = 0; i <= steps; i++)
        for (int j = 0; j <= steps; j++)
        {
            var at = new Vector2(x0 + (x1 - x0) * i / steps, y0 + (y1 - y0) * j / steps);
            var candidate = new UiRect(at, size);
            float cover = keepClear.Sum(r => Overlap(candidate, r));
            float distance = Vector2.Distance(candidate.Center, middle);
            if (cover > bestCover || (cover == bestCover && distance >= bestDistance)) continue;
            (best, bestCover, bestDistance) = (at, cover, distance);
        }
        return best;
    }

    public static float Overlap(UiRect a, UiRect b)
    {
        float w = MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.Min.X, b.Min.X);
        float h = MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Min.Y, b.Min.Y);
        return w > 0 && h > 0 ? w * h : 0;
    }
}
