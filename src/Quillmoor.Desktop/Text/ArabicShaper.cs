using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quillmoor.Desktop.Text;

/// <summary>
/// Shapes a right-to-left run (Arabic letters, or the stops and signs that read with them) with
/// HarfBuzz and hands it back as characters the glyph atlas can hold: each shaped glyph is mapped
/// back to the presentation form (or base letter) that the font files under that glyph, in
/// visual order, left to right. Brackets and arrows come out mirrored, as right-to-left text has them;
/// <see cref="Mirrored"/> does the same for a run no shaping face can take.
/// </summary>
internal sealed class ArabicShaper
{
    private readonly Dictionary<FontFace, Dictionary<uint, int>> reverseMaps = new();

    public readonly record struct ShapedGlyph(int Codepoint, float Advance, float OffsetX, float OffsetY);

    public List<ShapedGlyph> Shape(FontFace face, IReadOnlyList<int> logical, float em)
    {
        var result = new List<ShapedGlyph>(logical.Count);
        var font = face.Shaper ?? throw new ArgumentException($"{face.Name} has no shaping engine", nameof(face));
        using var buffer = new Buffer { ContentType = ContentType.Unicode };
        for (int i = 0; i < logical.Count; i++) buffer.Add((uint)logical[i], (uint)i);
        buffer.Direction = Direction.RightToLeft;
        buffer.Script = Script.Arabic;
        buffer.Language = new Language("ar");
        font.Shape(buffer);
        var infos = buffer.GlyphInfos;
        var positions = buffer.GlyphPositions;
        var reverse = ReverseMap(face);
        for (int i = 0; i < infos.Length; i++)
        {
            int cp = reverse.TryGetValue(infos[i].Codepoint, out var mapped) ? mapped : logical[(int)Math.Min(infos[i].Cluster, (uint)logical.Count - 1)];
            face.Want(cp);
            result.Add(new ShapedGlyph(cp, face.UnitsToPixels(positions[i].XAdvance, em),
                face.UnitsToPixels(positions[i].XOffset, em), face.UnitsToPixels(positions[i].YOffset, em)));
        }
        return result;
    }

    /// <summary>The mirror image of a bracket or an arrow-like sign, as a right-to-left line draws it; other characters as they are.</summary>
    public static int Mirrored(int c) => c switch
    {
        '(' => ')', ')' => '(', '[' => ']', ']' => '[', '{' => '}', '}' => '{', '<' => '>', '>' => '<',
        '«' => '»', '»' => '«', '‹' => '›', '›' => '‹',
        _ => c,
    };

    private Dictionary<uint, int> ReverseMap(FontFace face)
    {
        if (reverseMaps.TryGetValue(face, out var map)) return map;
        map = new Dictionary<uint, int>();
        var font = face.Shaper!;
        void AddRange(int from, int to)
        {
            for (int c = from; c <= to; c++)
                if (font.TryGetGlyph((uint)c, out var g)) map.TryAdd(g, c);
        }
        // Base letters first, so an isolated form that shares the base glyph is drawn from the base letter.
        AddRange(0x0020, 0x007E);
        AddRange(0x0600, 0x06FF);
        AddRange(0xFE70, 0xFEFF);
        AddRange(0xFB50, 0xFDFF);
        reverseMaps[face] = map;
        return map;
    }
}
