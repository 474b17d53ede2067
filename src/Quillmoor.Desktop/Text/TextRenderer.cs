using System.Numerics;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Raylib_cs;

namespace Quillmoor.Desktop.Text;

/// <summary>Draws laid-out text: on the screen inside a rect, or in the world as glyph quads facing a given way.</summary>
internal sealed class TextRenderer : IDisposable
{
    private readonly FontSet fonts;

    public TextRenderer(ILog log)
    {
        fonts = new FontSet(FontLocator.Find(), log);
        Layout = new TextLayout(fonts);
    }

    public TextLayout Layout { get; }

    public TextBlock Prepare(string text, float em, float maxWidth, bool bold, TextAlign align)
    {
        var block = Layout.Layout(text, em, maxWidth, bold, align);
        fonts.EnsureAtlases();
        return block;
    }

    /// <summary>Draws a UI text in its pixel rect: wrapped to the rect's width, placed by the vertical alignment, with a soft shadow.</summary>
    public void DrawInRect(UiText text, UiRect rect, float em, Color tint, float alphaScale = 1f)
    {
        if (string.IsNullOrEmpty(text.Text) || em < 1f) return;
        var block = Prepare(text.Text, em, rect.Size.X, text.Bold, text.Align);
        float y = rect.Min.Y + (rect.Size.Y - block.Height) * Math.Clamp(text.VerticalAlign, 0f, 1f);
        var origin = new Vector2(rect.Min.X, y);
        if (text.Shadow)
        {
            float d = MathF.Max(1f, em * 0.06f);
            Draw(block, origin + new Vector2(d, d), new Color((byte)0, (byte)0, (byte)0, (byte)(tint.A * 0.7f)));
        }
        Draw(block, origin, tint);
    }

    public void Draw(TextBlock block, Vector2 origin, Color tint)
    {
        foreach (var g in block.Glyphs)
        {
            if (!g.Face.TryGlyph(g.Codepoint, g.Em, out var tex, out var src, out var dst)) continue;
            dst.X += origin.X + g.X;
            dst.Y += origin.Y + g.Baseline;
            Raylib.DrawTexturePro(tex, src, dst, Vector2.Zero, 0f, tint);
        }
    }

    /// <summary>
    /// Draws a block in 3D (render space) as textured quads: <paramref name="right"/> and
    /// <paramref name="down"/> span one pixel of the layout, centred on <paramref name="centre"/>.
    /// </summary>
    public void DrawInWorld(TextBlock block, Vector3 centre, Vector3 right, Vector3 down, Color tint)
    {
        var topLeft = centre - right * (block.Width * 0.5f) - down * (block.Height * 0.5f);
        uint current = uint.MaxValue;
        foreach (var g in block.Glyphs)
        {
            if (!g.Face.TryGlyph(g.Codepoint, g.Em, out var tex, out var src, out var dst)) continue;
            if (tex.Id != current)
            {
                if (current != uint.MaxValue) Rlgl.End();
                Rlgl.SetTexture(tex.Id);
                Rlgl.Begin(DrawMode.Quads);
                current = tex.Id;
            }
            float x = g.X + dst.X, y = g.Baseline + dst.Y;
            var a = topLeft + right * x + down * y;
            var b = a + down * dst.Height;
            var c = b + right * dst.Width;
            var d = a + right * dst.Width;
            float u0 = src.X / tex.Width, v0 = src.Y / tex.Height, u1 = (src.X + src.Width) / tex.Width, v1 = (src.Y + src.Height) / tex.Height;
            Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
            Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex3f(a.X, a.Y, a.Z);
            Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex3f(b.X, b.Y, b.Z);
            Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex3f(c.X, c.Y, c.Z);
            Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex3f(d.X, d.Y, d.Z);
        }
        if (current != uint.MaxValue)
        {
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    public void Dispose() => fonts.Dispose();
}
