using Quillmoor.Engine.Services;

namespace Quillmoor.Desktop.Text;

/// <summary>
/// The faces the game writes with and the choice of face per character: the text face first
/// (bold when asked), then the CJK face, then raylib's own; hangul goes to the Korean face first.
/// A font that is not installed costs one log line and falls back; nothing stops.
/// </summary>
internal sealed class FontSet : IDisposable
{
    private readonly List<FontFace> owned = new();
    private readonly FontFace[] regularChain;
    private readonly FontFace[] boldChain;
    private readonly FontFace[] hangulChain;

    public FontSet(FontLocator.FontFiles files, ILog log)
    {
        var fallback = Own(FontFace.Default());
        var regular = Load(files.Regular, "DejaVu Sans (Latin, Cyrillic, Arabic)", log);
        var bold = files.Bold is null ? null : Load(files.Bold, "DejaVu Sans Bold", log);
        var cjk = Load(files.Cjk, "Droid Sans Fallback (Japanese, Chinese)", log);
        var hangul = Load(files.Hangul, "NanumGothic (Korean)", log);
        regularChain = Chain(regular, cjk, fallback);
        boldChain = Chain(bold ?? regular, cjk, fallback);
        // Hangul is chosen by script, not by coverage: Droid holds the jamo and a stray three
        // syllables, and one Korean word must not be drawn from two faces.
        hangulChain = Chain(hangul, cjk, fallback);
        Primary = regular ?? cjk ?? fallback;
    }

    /// <summary>The face whose metrics set line heights.</summary>
    public FontFace Primary { get; }

    public IEnumerable<FontFace> Faces => owned;

    public FontFace FaceFor(int codepoint, bool bold)
    {
        var chain = Scripts.IsHangul(codepoint) ? hangulChain : bold ? boldChain : regularChain;
        foreach (var f in chain) if (f.Covers(codepoint)) return f;
        return chain[0];
    }

    public void EnsureAtlases()
    {
        foreach (var f in owned) f.EnsureAtlas();
    }

    private FontFace? Load(string? path, string what, ILog log)
    {
        if (path is null)
        {
            log.Write($"Font {what} not found; its characters fall back to the default font");
            return null;
        }
        try
        {
            return Own(FontFace.FromFile(path));
        }
        catch (Exception e)
        {
            log.Write($"Font {what} at {path} could not be read ({e.Message}); its characters fall back to the default font");
            return null;
        }
    }

    private FontFace Own(FontFace f)
    {
        owned.Add(f);
        return f;
    }

    private static FontFace[] Chain(params FontFace?[] faces) => faces.Where(f => f is not null).Cast<FontFace>().ToArray();

    public void Dispose()
    {
        foreach (var f in owned) f.Dispose();
        owned.Clear();
    }
}
