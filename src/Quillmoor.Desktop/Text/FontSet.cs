using Quillmoor.Engine.Services;

namespace Quillmoor.Desktop.Text;

/// <summary>
/// The faces the game writes with and the choice of face per character: the text face first
/// (bold when asked), then the CJK face, then raylib's own. A font that is not installed costs
/// one log line and falls back; nothing stops.
/// </summary>
internal sealed class FontSet : IDisposable
{
    private readonly List<FontFace> owned = new();
    private readonly FontFace[] regularChain;
    private readonly FontFace[] boldChain;

    public FontSet(FontLocator.FontFiles files, ILog log)
    {
        var fallback = Own(FontFace.Default());
        var regular = Load(files.Regular, "DejaVu Sans (Latin, Cyrillic, Arabic)", log);
        var bold = files.Bold is null ? null : Load(files.Bold, "DejaVu Sans Bold", log);
        var cjk = Load(files.Cjk, "Droid Sans Fallback (Japanese, Chinese, Korean)", log);
        regularChain = Chain(regular, cjk, fallback);
        boldChain = Chain(bold ?? regular, cjk, fallback);
        Primary = regular ?? cjk ?? fallback;
    }

    /// <summary>The face whose metrics set line heights.</summary>
    public FontFace Primary { get; }

    public IEnumerable<FontFace> Faces => owned;

    public FontFace FaceFor(int codepoint, bool bold)
    {
        var chain = bold ? boldChain : regularChain;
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
