/*
 * Draws a corner hint while the help is closed, or a panel with one row per binding while it is
 * open. Draw rebuilds its text cells only when the bindings change, but asks KeyHelpLayout for
 * fresh rectangles on every open call, then pairs cells and rows by index.
 */
using System.Numerics;
using Quillmoor.Desktop.Text;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Raylib_cs;

namespace Quillmoor.Desktop.Canvas;

/// <summary>
/// The key help: a small "F1 — keys" reminder in the corner, and while F1 holds it open the
/// bindings in two columns, keys and what they do, set clear of the screen's buttons.
/// </summary>
internal sealed class KeyHelpOverlay(TextRenderer text)
{
    private static readonly UiText Hint = new() { Text = "F1 — keys", Align = TextAlign.Right, Shadow = true, VerticalAlign = 1f };
    private (string Keys, string Does)[]? cellsOf;
    private (UiText Keys, UiText Does)[] cells = [];

    private static readonly Color KeyInk = new(236, 196, 112, 255);
    private static readonly Color Ink = new(235, 225, 205, 255);

    public void Draw(Scene scene, int width, int height, bool open, (string Keys, string Does)[] help)
    {
        if (!open)
        {
            float unit = MathF.Min(width / 1920f, height / 1080f);
            // At 1920×1080 the hint is 22 pixels high; at 640×360 a third of that, about 7.3, is
            // raised to 11.
            float em = MathF.Max(11f, 22f * unit);
            text.DrawInRect(Hint, new UiRect(new Vector2(width - 260 * unit - 12, height - em * 2f), new Vector2(260 * unit, em * 1.6f)), em, new Color(200, 190, 170, 150));
            return;
        }
        // Equal pairs in a new array keep the cells. An array edited in place matches itself, so
        // changed bindings must arrive in a new one.
        if (!ReferenceEquals(help, cellsOf) && (cellsOf is null || !help.SequenceEqual(cellsOf)))
        {
            cellsOf = help;
            cells = help.Select(h => (Cell(h.Keys, bold: true), Cell(h.Does, bold: false))).ToArray();
        }
        // Needs at least one binding: the layout takes the widest cell with Max, which throws on
        // an empty list.
        var layout = KeyHelpLayout.Arrange(text.Layout, help, width, height, ScreenControls.Of(scene, width, height));
        Raylib.DrawRectangleRounded(new Rectangle(layout.Panel.Min, layout.Panel.Size), 0.06f, 8, new Color(8, 6, 6, 225));
        for (int i = 0; i < cells.Length; i++)
        {
            text.DrawInRect(cells[i].Keys, layout.Rows[i].Keys, layout.Em, KeyInk);
            text.DrawInRect(cells[i].Does, layout.Rows[i].Does, layout.Em, Ink);
        }
    }

    private static UiText Cell(string words, bool bold) =>
        new() { Text = words, Bold = bold, Align = TextAlign.Left, Shadow = false, VerticalAlign = 0.5f };
}
