using System.Text;

namespace Quillmoor.Desktop.Text;

/// <summary>
/// Lays text out in lines: paragraphs at "\n", each with its own reading direction (that of its
/// first letter), words broken at spaces and between CJK characters, greedy filling to the width.
/// Every line is then ordered on its own by the characters' reading directions: a right-to-left
/// line runs from the right, its numbers and Latin words keep reading left to right inside it,
/// and its stops and signs ("1." and "+") stand on the side they are read from. Arabic is joined
/// per run; a right-to-left paragraph mirrors its alignment, so left-aligned text sets from the right.
/// </summary>
internal sealed class TextLayout(FontSet fonts)
{
    public const float LineSpacing = 1.22f;

    private readonly ArabicShaper shaper = new();
    private readonly Dictionary<(string, float, float, bool, Engine.UI.TextAlign), TextBlock> cache = new();

    /// <summary>Characters of one reading level drawn as one stretch (glyphs in visual order inside it), or a space.</summary>
    private sealed class Piece(byte level)
    {
        public readonly List<PlacedGlyph> Glyphs = new();
        public readonly byte Level = level;
        public float Width;
    }

    /// <summary>What the line filling moves as one: the spaces before a break chance and the pieces up to the next.</summary>
    private sealed class Word
    {
        public readonly List<Piece> SpacesBefore = new();
        public readonly List<Piece> Pieces = new();
        public float Gap => SpacesBefore.Sum(p => p.Width);
        public float Width => Pieces.Sum(p => p.Width);
    }

    /// <summary>The text laid out at an em size for a width (≤ 0: no wrapping), aligned within that width.</summary>
    public TextBlock Layout(string text, float em, float maxWidth, bool bold, Engine.UI.TextAlign align)
    {
        var key = (text, em, maxWidth, bold, align);
        if (cache.TryGetValue(key, out var block)) return block;
        if (cache.Count > 1024) cache.Clear();
        block = Build(text, em, maxWidth, bold, align);
        cache[key] = block;
        return block;
    }

    private TextBlock Build(string text, float em, float maxWidth, bool bold, Engine.UI.TextAlign align)
    {
        var glyphs = new List<PlacedGlyph>();
        float lineHeight = em * LineSpacing;
        float ascent = fonts.Primary.Ascent(em);
        float y = 0, widest = 0;
        bool firstRtl = false, first = true;
        foreach (var paragraph in text.Replace("\r", "").Split('\n'))
        {
            var runes = paragraph.EnumerateRunes().Select(r => r.Value).ToList();
            bool rtl = Bidi.IsRightToLeft(runes);
            if (first) { firstRtl = rtl; first = false; }
            var words = Words(runes, Bidi.Levels(runes, rtl), em, bold);
            foreach (var line in Fill(words, maxWidth))
            {
                var pieces = line.SelectMany((w, i) => i == 0 ? w.Pieces : w.SpacesBefore.Concat(w.Pieces)).ToList();
                float width = pieces.Sum(p => p.Width);
                widest = MathF.Max(widest, width);
                float boxWidth = maxWidth > 0 ? maxWidth : width;
                Place(pieces, Offset(align, rtl, boxWidth, width), y + ascent, glyphs);
                y += lineHeight;
            }
        }
        return new TextBlock(glyphs, widest, MathF.Max(y, lineHeight), firstRtl);
    }

    private List<Word> Words(List<int> runes, byte[] levels, float em, bool bold)
    {
        var words = new List<Word>();
        var word = new Word();
        float space = fonts.FaceFor(' ', bold).Advance(' ', em);
        int start = -1;
        for (int i = 0; i < runes.Count; i++)
        {
            int c = runes[i];
            if (Scripts.IsSpace(c))
            {
                if (start >= 0) { AddPieces(word, runes, levels, start, i, em, bold); words.Add(word); word = new Word(); start = -1; }
                word.SpacesBefore.Add(new Piece(levels[i]) { Width = space });
                continue;
            }
            if (start < 0) start = i;
            int next = i + 1 < runes.Count ? runes[i + 1] : -1;
            bool breakAfter = next >= 0 && !Scripts.IsSpace(next) && (Scripts.IsCjk(c) || Scripts.IsCjk(next))
                              && !Scripts.IsClosing(next) && !Scripts.IsOpening(c);
            if (breakAfter) { AddPieces(word, runes, levels, start, i + 1, em, bold); words.Add(word); word = new Word(); start = -1; }
        }
        if (start >= 0) { AddPieces(word, runes, levels, start, runes.Count, em, bold); words.Add(word); }
        return words;
    }

    /// <summary>A word's characters cut where their reading level changes, each stretch shaped on its own.</summary>
    private void AddPieces(Word word, List<int> runes, byte[] levels, int from, int to, float em, bool bold)
    {
        int start = from;
        for (int i = from + 1; i <= to; i++)
        {
            if (i < to && levels[i] == levels[start]) continue;
            var chars = runes.GetRange(start, i - start);
            word.Pieces.Add(levels[start] % 2 == 1 ? RightToLeft(chars, levels[start], em, bold) : LeftToRight(chars, levels[start], em, bold));
            start = i;
        }
    }

    private Piece LeftToRight(List<int> chars, byte level, float em, bool bold)
    {
        var piece = new Piece(level);
        foreach (var c in chars) Add(piece, fonts.FaceFor(c, bold), c, 0, 0, em);
        return piece;
    }

    private Piece RightToLeft(List<int> chars, byte level, float em, bool bold)
    {
        var piece = new Piece(level);
        var face = fonts.FaceFor(chars.FirstOrDefault(Scripts.IsArabic, chars[0]), bold);
        if (face.Shaper is not null && chars.All(face.Covers))
        {
            foreach (var g in shaper.Shape(face, chars, em)) Add(piece, face, g.Codepoint, g.OffsetX, -g.OffsetY, em, g.Advance);
            return piece;
        }
        // No one face joins these letters: draw them unjoined, still from the right.
        for (int i = chars.Count - 1; i >= 0; i--)
        {
            int c = ArabicShaper.Mirrored(chars[i]);
            Add(piece, fonts.FaceFor(c, bold), c, 0, 0, em);
        }
        return piece;
    }

    private static void Add(Piece piece, FontFace face, int c, float offsetX, float offsetY, float em, float? advance = null)
    {
        piece.Glyphs.Add(new PlacedGlyph(face, c, piece.Width + offsetX, offsetY, em));
        piece.Width += advance ?? face.Advance(c, em);
    }

    private static IEnumerable<List<Word>> Fill(List<Word> words, float maxWidth)
    {
        var line = new List<Word>();
        float width = 0;
        foreach (var w in words)
        {
            if (maxWidth > 0 && line.Count > 0 && width + w.Gap + w.Width > maxWidth)
            {
                yield return line;
                line = new List<Word>();
                width = 0;
            }
            width += (line.Count > 0 ? w.Gap : 0) + w.Width;
            line.Add(w);
        }
        yield return line;
    }

    private static float Offset(Engine.UI.TextAlign align, bool rtl, float box, float width)
    {
        // A right-to-left paragraph mirrors its alignment: it starts at the right edge.
        var a = rtl ? align switch { Engine.UI.TextAlign.Left => Engine.UI.TextAlign.Right, Engine.UI.TextAlign.Right => Engine.UI.TextAlign.Left, _ => align } : align;
        return a switch
        {
            Engine.UI.TextAlign.Left => 0,
            Engine.UI.TextAlign.Right => box - width,
            _ => (box - width) * 0.5f,
        };
    }

    /// <summary>Sets a line's pieces left to right in the order their reading levels give them.</summary>
    private static void Place(List<Piece> line, float x0, float baseline, List<PlacedGlyph> into)
    {
        float x = x0;
        foreach (int i in Bidi.VisualOrder(line.Select(p => p.Level).ToList()))
        {
            foreach (var g in line[i].Glyphs) into.Add(g with { X = x + g.X, Baseline = baseline + g.Baseline });
            x += line[i].Width;
        }
    }
}
