using System.Numerics;
using Quillmoor.Desktop.Input;
using Quillmoor.Desktop.Text;
using Quillmoor.Engine.UI;
using Raylib_cs;

namespace Quillmoor.Desktop.Canvas;

/// <summary>The key help: a small "F1 — keys" reminder in the corner, and the full list over the view while F1 holds it open.</summary>
internal sealed class KeyHelpOverlay(TextRenderer text)
{
    private static readonly UiText Hint = new() { Text = "F1 — keys", Align = TextAlign.Right, Shadow = true, VerticalAlign = 1f };
    private static readonly UiText Lines = new() { Text = string.Join("\n", KeyBindings.Help), Align = TextAlign.Left, Shadow = false, VerticalAlign = 0f };

    public void Draw(int width, int height, bool open)
    {
        float unit = MathF.Min(width / 1920f, height / 1080f);
        if (!open)
        {
            float em = MathF.Max(11f, 22f * unit);
            text.DrawInRect(Hint, new UiRect(new Vector2(width - 260 * unit - 12, height - em * 2f), new Vector2(260 * unit, em * 1.6f)), em, new Color(200, 190, 170, 150));
            return;
        }
        float size = MathF.Max(13f, 30f * unit);
        var panel = new UiRect(new Vector2(width * 0.2f, height * 0.16f), new Vector2(width * 0.6f, size * 1.25f * KeyBindings.Help.Length + size * 2));
        Raylib.DrawRectangleRounded(new Rectangle(panel.Min, panel.Size), 0.06f, 8, new Color(8, 6, 6, 215));
        var inner = new UiRect(panel.Min + new Vector2(size, size), panel.Size - new Vector2(size * 2, size * 2));
        text.DrawInRect(Lines, inner, size, new Color(235, 225, 205, 255));
    }
}
