namespace Quillmoor.Desktop.Text;

/// <summary>One glyph placed in a laid-out block: x and the baseline y in pixels from the block's top left.</summary>
internal readonly record struct PlacedGlyph(FontFace Face, int Codepoint, float X, float Baseline, float Em);

/// <summary>A text laid out for a width: glyphs in visual order, the block's size, and whether its first paragraph reads right to left.</summary>
internal sealed class TextBlock(List<PlacedGlyph> glyphs, float width, float height, bool rightToLeft)
{
    public IReadOnlyList<PlacedGlyph> Glyphs { get; } = glyphs;
    public float Width { get; } = width;
    public float Height { get; } = height;
    public bool RightToLeft { get; } = rightToLeft;
}
