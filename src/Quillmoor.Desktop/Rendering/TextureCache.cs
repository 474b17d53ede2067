using Quillmoor.Engine.Services;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Textures;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>Rasterises each texture recipe once, on its first draw, and keeps the uploaded texture for the rest of the run.</summary>
internal sealed unsafe class TextureCache(ILog log) : IDisposable
{
    private readonly Dictionary<TextureRecipe, Texture2D> textures = new();
    private readonly HashSet<string> reportedPatterns = new();
    private Texture2D? white;

    /// <summary>A 1×1 white texture for untextured materials.</summary>
    public Texture2D White => white ??= Upload(new TextureImage(1, 1, new byte[] { 255, 255, 255, 255 }), mipmaps: false);

    public Texture2D For(TextureRecipe? recipe)
    {
        if (recipe is null) return White;
        if (textures.TryGetValue(recipe, out var tex)) return tex;
        if (!ProceduralTextures.IsKnown(recipe.Pattern) && reportedPatterns.Add(recipe.Pattern))
            log.Write($"Texture pattern \"{recipe.Pattern}\" is unknown; drawing noise instead");
        tex = Upload(ProceduralTextures.Generate(recipe), mipmaps: true);
        textures[recipe] = tex;
        return tex;
    }

    public static Texture2D Upload(TextureImage image, bool mipmaps)
    {
        Texture2D tex;
        fixed (byte* data = image.Rgba)
        {
            var img = new Image
            {
                Data = data,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            tex = Raylib.LoadTextureFromImage(img);
        }
        if (mipmaps)
        {
            Raylib.GenTextureMipmaps(ref tex);
            // With mipmaps this picks the nearer level and filters within it: half the work of trilinear, which software GL feels.
            Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        }
        else Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Repeat);
        return tex;
    }

    public void Dispose()
    {
        foreach (var t in textures.Values) Raylib.UnloadTexture(t);
        textures.Clear();
        if (white is { } w) Raylib.UnloadTexture(w);
        white = null;
    }
}
