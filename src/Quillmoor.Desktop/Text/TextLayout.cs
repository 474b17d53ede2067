using System.Text;

namespace Quillmoor.Desktop.Text;

/// <summary>
/// Lays text out in lines: paragraphs at "\n", words broken at spaces and between CJK
/// characters, greedy filling to the width, Arabic words joined and the lines of a right-to-left
/// paragraph set from the right (runs of Latin letters and digits inside keep their own order).
/// </summary>
internal sealed class TextLayout(FontSet fonts)
{
    public const float LineSpacing = 1.22f;

    private readonly ArabicShaper shaper = new();
    private readonly Dictionary<(string, float, float, bool, Engine.UI.TextAlign), TextBlock> cache = new();

    private enum Flow { Neutral, LeftToRight, RightToLeft }

    private sealed class Word
    {
        public readonly List<PlacedGlyph> Glyphs = new();
        public float Width;
        public Flow Flow;
        public bool SpaceAfter;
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
        float space = fonts.FaceFor(' ', bold).Advance(' ', em);
        foreach (var paragraph in text.Replace("\r", "").Split('\n'))
        {
            var words = Words(paragraph, em, bold);
            bool rtl = ParagraphIsRightToLeft(words);
            if (first) { firstRtl = rtl; first = false; }
            foreach (var line in Fill(words, maxWidth, space))
            {
                float width = LineWidth(line, space);
                widest = MathF.Max(widest, width);
                float boxWidth = maxWidth > 0 ? maxWidth : width;
                float x0 = Offset(align, rtl, boxWidth, width);
                Place(line, rtl, x0, y + ascent, space, glyphs);
                y += lineHeight;
            }
        }
        return new TextBlock(glyphs, widest, MathF.Max(y, lineHeight), firstRtl);
    }

    private List<Word> Words(string paragraph, float em, bool bold)
    {
        var words = new List<Word>();
        var current = new List<int>();
        var runes = paragraph.EnumerateRunes().Select(r => r.Value).ToList();
        for (int i = 0; i < runes.Count; i++)
        {
            int c = runes[i];
            if (Scripts.IsSpace(c))
            {
                Flush(words, current, em, bold, spaceAfter: true);
                continue;
            }
            current.Add(c);
            int next = i + 1 < runes.Count ? runes[i + 1] : -1;
            bool breakAfter = next >= 0 && !Scripts.IsSpace(next) && (Scripts.IsCjk(c) || Scripts.IsCjk(next))
                              && !Scripts.IsClosing(next) && !Scripts.IsOpening(c);
            if (breakAfter) Flush(words, current, em, bold, spaceAfter: false);
        }
        Flush(words, current, em, bold, spaceAfter: false);
        return words;
    }

    private void Flush(List<Word> words, List<int> chars, float em, bool bold, bool spaceAfter)
    {
        if (chars.Count == 0)
        {
            if (spaceAfter && words.Count > 0) words[^1].SpaceAfter = true;
            return;
        }
        var word = new Word { SpaceAfter = spaceAfter, Flow = FlowOf(chars) };
        float x = 0;
        if (word.Flow == Flow.RightToLeft)
        {
            int firstArabic = chars.First(Scripts.IsArabic);
            var face = fonts.FaceFor(firstArabic, bold);
            foreach (var g in shaper.Shape(face, chars, em))
            {
                word.Glyphs.Add(new PlacedGlyph(face, g.Codepoint, x + g.OffsetX, -g.OffsetY, em));
                x += g.Advance;
            }
        }
        else
        {
            foreach (var c in chars)
            {
                var face = fonts.FaceFor(c, bold);
                word.Glyphs.Add(new PlacedGlyph(face, c, x, 0, em));
                x += face.Advance(c, em);
            }
        }
        word.Width = x;
        words.Add(word);
        chars.Clear();
    }

    private static Flow FlowOf(List<int> chars)
    {
        foreach (var c in chars)
        {
            if (Scripts.IsArabic(c)) return Flow.RightToLeft;
            if (Scripts.IsStrongLeftToRight(c)) return Flow.LeftToRight;
        }
        return Flow.Neutral;
    }

    private static bool ParagraphIsRightToLeft(List<Word> words)
    {
        foreach (var w in words)
            if (w.Flow != Flow.Neutral) return w.Flow == Flow.RightToLeft;
        return false;
    }

    private static IEnumerable<List<Word>> Fill(List<Word> words, float maxWidth, float space)
    {
        var line = new List<Word>();
        float width = 0;
        foreach (var w in words)
        {
            float gap = line.Count > 0 && line[^1].SpaceAfter ? space : 0;
            if (maxWidth > 0 && line.Count > 0 && width + gap + w.Width > maxWidth)
            {
                yield return line;
                line = new List<Word>();
                width = 0;
                gap = 0;
            }
            line.Add(w);
            width += gap + w.Width;
        }
        yield return line;
    }

    private static float LineWidth(List<Word> line, float space)
    {
        float w = 0;
        for (int i = 0; i < line.Count; i++)
        {
            w += line[i].Width;
            if (i < line.Count - 1 && line[i].SpaceAfter) w += space;
        }
        return w;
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

    private static void Place(List<Word> line, bool rtl, float x0, float baseline, float space, List<PlacedGlyph> into)
    {
        var order = VisualOrder(line, rtl);
        float x = x0;
        for (int i = 0; i < order.Count; i++)
        {
            var w = order[i];
            foreach (var g in w.Glyphs) into.Add(g with { X = x + g.X, Baseline = baseline + g.Baseline });
            x += w.Width;
            // The space that followed a word in reading order sits on its reading-side in the line.
            bool gap = rtl ? (i + 1 < order.Count && order[i + 1].SpaceAfter) : (i + 1 < order.Count && w.SpaceAfter);
            if (gap) x += space;
        }
    }

    /// <summary>Words left to right on screen. In a right-to-left line the words run from the right, but a run of left-to-right words keeps its order.</summary>
    private static List<Word> VisualOrder(List<Word> line, bool rtl)
    {
        if (!rtl) return line;
        var reversed = new List<Word>(line);
        reversed.Reverse();
        int i = 0;
        while (i < reversed.Count)
        {
            if (reversed[i].Flow != Flow.LeftToRight) { i++; continue; }
            int j = i;
            while (j + 1 < reversed.Count && reversed[j + 1].Flow is Flow.LeftToRight) j++;
            reversed.Reverse(i, j - i + 1);
            i = j + 1;
        }
        return reversed;
    }
}
