using System.Runtime.InteropServices;
using HarfBuzzSharp;
using Raylib_cs;
using HbFont = HarfBuzzSharp.Font;
using RlFont = Raylib_cs.Font;

namespace Quillmoor.Desktop.Text;

/// <summary>
/// One font file: HarfBuzz for coverage, metrics and shaping, and a raylib glyph atlas holding
/// only the characters drawn so far. A character met for the first time is queued and the atlas
/// rebuilt with it before the next draw, so new texts (another language, a typed name) just work.
/// Without a file the face is raylib's built-in font, which covers plain ASCII only.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    public const int AtlasSize = 64;

    private readonly string? path;
    private readonly Blob? blob;
    private readonly Face? face;
    private readonly HbFont? hb;
    private readonly HashSet<int> loaded = new();
    private readonly HashSet<int> pending = new();
    private readonly Dictionary<int, int> glyphIndex = new();
    private readonly float unitsPerEm, ascender, descender;
    private RlFont atlas;
    private bool ownsAtlas;

    private FontFace(string? path)
    {
        this.path = path;
        if (path is not null)
        {
            blob = Blob.FromFile(path);
            face = new Face(blob, 0);
            if (face.GlyphCount == 0)
            {
                face.Dispose();
                blob.Dispose();
                throw new InvalidDataException("the file holds no glyphs");
            }
            hb = new HbFont(face);
            unitsPerEm = face.UnitsPerEm;
            hb.TryGetHorizontalFontExtents(out var extents);
            ascender = extents.Ascender;
            descender = extents.Descender;
            for (int c = 32; c < 127; c++) pending.Add(c);
        }
        else
        {
            // raylib's own font needs the window; it is fetched on first use.
            unitsPerEm = 1f;
            ascender = 0.8f;
            descender = -0.2f;
        }
    }

    public string Name => path is null ? "raylib default" : Path.GetFileNameWithoutExtension(path);
    public bool IsDefault => path is null;
    internal HbFont? Shaper => hb;

    public static FontFace FromFile(string path) => new(path);
    public static FontFace Default() => new(null);

    public bool Covers(int codepoint) => hb is not null ? hb.TryGetGlyph((uint)codepoint, out _) : codepoint is >= 32 and < 127;

    /// <summary>Pixels above the baseline for an em size.</summary>
    public float Ascent(float em) => ascender / unitsPerEm * em;

    public float Descent(float em) => -descender / unitsPerEm * em;

    /// <summary>Horizontal advance of a character at an em size, in pixels.</summary>
    public float Advance(int codepoint, float em)
    {
        Want(codepoint);
        if (hb is not null)
            return hb.TryGetGlyph((uint)codepoint, out var g) ? hb.GetHorizontalGlyphAdvance(g) / unitsPerEm * em : em * 0.5f;
        if (!DefaultReady() || !glyphIndex.TryGetValue(codepoint, out int i)) return em * 0.5f;
        var info = atlas.Glyphs[i];
        float adv = info.AdvanceX != 0 ? info.AdvanceX : atlas.Recs[i].Width;
        return adv / atlas.BaseSize * em;
    }

    public float UnitsToPixels(float units, float em) => units / unitsPerEm * em;

    /// <summary>Notes a character the next atlas must hold.</summary>
    public void Want(int codepoint)
    {
        if (codepoint < 32 || loaded.Contains(codepoint) || hb is null) return;
        pending.Add(codepoint);
    }

    /// <summary>Rebuilds the atlas if characters were queued since the last build.</summary>
    public void EnsureAtlas()
    {
        if (pending.Count == 0 || path is null) return;
        loaded.UnionWith(pending);
        pending.Clear();
        // Quads queued with the old atlas must be drawn before it goes.
        Rlgl.DrawRenderBatchActive();
        if (ownsAtlas) Raylib.UnloadFont(atlas);
        var codepoints = loaded.Order().ToArray();
        atlas = Raylib.LoadFontEx(path, AtlasSize, codepoints, codepoints.Length);
        ownsAtlas = true;
        if (atlas.GlyphCount == 0 || atlas.Texture.Id == 0)
        {
            atlas = Raylib.GetFontDefault();
            ownsAtlas = false;
        }
        else
        {
            Raylib.GenTextureMipmaps(ref atlas.Texture);
            Raylib.SetTextureFilter(atlas.Texture, TextureFilter.Trilinear);
        }
        IndexAtlas();
    }

    /// <summary>Where a character sits in the atlas and how to place it, for drawing at an em size with the pen on the baseline.</summary>
    public bool TryGlyph(int codepoint, float em, out Texture2D texture, out Rectangle source, out Rectangle dest)
    {
        source = dest = default;
        DefaultReady();
        texture = atlas.Texture;
        if (!glyphIndex.TryGetValue(codepoint, out int i)) return false;
        var rec = atlas.Recs[i];
        var info = atlas.Glyphs[i];
        // raylib lays glyphs out for a pixel height of ascent − descent; our sizes are em sizes.
        float atlasEm = hb is null ? atlas.BaseSize : atlas.BaseSize * unitsPerEm / (ascender - descender);
        float k = em / atlasEm;
        float pad = atlas.GlyphPadding;
        float topOfLine = -Ascent(em);
        source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
        dest = new Rectangle((info.OffsetX - pad) * k, topOfLine + (info.OffsetY - pad) * k, (rec.Width + 2 * pad) * k, (rec.Height + 2 * pad) * k);
        return rec.Width > 0 && rec.Height > 0;
    }

    private bool DefaultReady()
    {
        if (path is not null || atlas.GlyphCount > 0) return true;
        if (!Raylib.IsWindowReady()) return false;
        atlas = Raylib.GetFontDefault();
        IndexAtlas();
        return true;
    }

    private void IndexAtlas()
    {
        glyphIndex.Clear();
        for (int i = 0; i < atlas.GlyphCount; i++) glyphIndex[atlas.Glyphs[i].Value] = i;
    }

    public void Dispose()
    {
        if (ownsAtlas) Raylib.UnloadFont(atlas);
        ownsAtlas = false;
        hb?.Dispose();
        face?.Dispose();
        blob?.Dispose();
    }
}
