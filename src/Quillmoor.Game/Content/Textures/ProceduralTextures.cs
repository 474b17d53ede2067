/*
 * Turns a recipe into a 128 by 128 RGBA picture. Generate picks one pattern function by name, asks
 * it for a brightness at each pixel, stretches that around 0.5 and uses it to blend from ColorB to
 * ColorA. The pattern functions keep no state: they depend only on the pixel and the seeded noise.
 * For noise to meet itself at the picture's edge, the period given to Fractal must equal Size
 * divided by the coordinate's divisor, as in x / 16f with Size / 16.
 */
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Content.Textures;

/// <summary>
/// Pictures made from a recipe: the pattern names a generator, the two colours are its light and
/// dark ends, the scale its contrast and the seed its variation. Pure: the same recipe always
/// gives the same bytes. Every picture tiles seamlessly.
/// </summary>
public static class ProceduralTextures
{
    public const int Size = 128;

    /// <summary>
    /// A new pattern needs its name here and an arm in the switch of Generate; a name listed
    /// without an arm is drawn as plain noise, which is also how "noise" itself works.
    /// </summary>
    public static readonly IReadOnlyList<string> Patterns =
        new[] { "planks", "bricks", "grass", "noise", "stone", "wallpaper", "tiles", "dirt", "wood", "fabric", "metal" };

    public static bool IsKnown(string pattern) => Patterns.Contains(pattern);

    /// <summary>The picture for a recipe; an unknown pattern gives noise.</summary>
    public static TextureImage Generate(TextureRecipe recipe)
    {
        var img = new byte[Size * Size * 4];
        var noise = new ValueNoise(recipe.Seed);
        // Scale sharpens (above 1) or softens (below 1) the pattern's contrast around its middle.
        float contrast = recipe.Scale <= 0 ? 1f : recipe.Scale;
        Func<int, int, float> shade = recipe.Pattern switch
        {
            "planks" => (x, y) => Planks(noise, x, y),
            "bricks" => (x, y) => Bricks(noise, x, y),
            "grass" => (x, y) => Grass(noise, x, y),
            "stone" => (x, y) => Stone(noise, x, y),
            "wallpaper" => (x, y) => Wallpaper(noise, x, y),
            "tiles" => (x, y) => Tiles(noise, x, y),
            "dirt" => (x, y) => Dirt(noise, x, y),
            "wood" => (x, y) => Wood(noise, x, y),
            "fabric" => (x, y) => Fabric(noise, x, y),
            "metal" => (x, y) => Metal(noise, x, y),
            _ => (x, y) => noise.Fractal(x / 16f, y / 16f, Size / 16, 5),
        };
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            // With a scale of 2 a shade of 0.7 becomes 0.9, with 0.5 it becomes 0.6. The clamp
            // also catches patterns that run slightly past 1, such as bright planks.
            float t = Math.Clamp(0.5f + (shade(x, y) - 0.5f) * contrast, 0f, 1f);
            int i = (y * Size + x) * 4;
            img[i] = Lerp(recipe.ColorB.R, recipe.ColorA.R, t);
            img[i + 1] = Lerp(recipe.ColorB.G, recipe.ColorA.G, t);
            img[i + 2] = Lerp(recipe.ColorB.B, recipe.ColorA.B, t);
            img[i + 3] = Lerp(recipe.ColorB.A, recipe.ColorA.A, t);
        }
        return new TextureImage(Size, Size, img);
    }

    /// <summary>
    /// The bytes widen to int before the subtraction, so a "light" end lower than the dark one
    /// still blends correctly.
    /// </summary>
    private static byte Lerp(byte dark, byte light, float t) => (byte)Math.Clamp((int)MathF.Round(dark + (light - dark) * t), 0, 255);

    // Four boards across, each with its own tone, grain along the board and a dark seam; butt joints staggered.
    private static float Planks(ValueNoise n, int x, int y)
    {
        const int boards = 4;
        int w = Size / boards;
        int board = x / w;
        // Each board gets its own joint height from the hash, which staggers the joints.
        int jointAt = (int)(n.Hash(board, 7) * Size);
        // The double modulo keeps the distance from the joint positive. With jointAt at 100, y =
        // 10 gives -90, then 38, so segment 0; y = 36 gives 64, so segment 1 with another tone.
        int seg = ((y - jointAt) % Size + Size) % Size < Size / 2 ? 0 : 1;
        float tone = 0.55f + 0.35f * n.Hash(board, seg + 11);
        float grain = n.Fractal(x / 4f, y / 32f, Size / 4, Size / 32, 3);
        float streak = 0.5f + 0.5f * MathF.Sin((x % w + grain * 14f) * 0.9f);
        float v = tone * (0.75f + 0.25f * streak) * (0.8f + 0.4f * grain);
        int lx = x % w;
        // Zero at both joints of a board, 64 pixels apart: with jointAt at 100 these are y = 100
        // and y = 36, just where the segment changes.
        int ly = ((y - jointAt) % (Size / 2) + Size / 2) % (Size / 2);
        if (lx == 0 || lx == w - 1) v *= 0.25f;
        if (ly == 0) v *= 0.35f;
        if (n.Hash(x / 3, y / 3 + 1000) > 0.995f) v *= 0.3f; // nail heads and knots
        return v;
    }

    // Running bond, four courses, mortar light, bricks dark and mottled.
    private static float Bricks(ValueNoise n, int x, int y)
    {
        // Eight rows of 16 pixels, each with four bricks 32 wide; odd rows are shifted by half a
        // brick.
        const int courses = 8;
        int h = Size / courses, w = Size / 4;
        int row = y / h;
        int offset = row % 2 == 0 ? 0 : w / 2;
        // The wrap joins the brick cut by the picture's edge: in an odd row x = 120 and x = 0 both
        // give column 0, so the halves share one tone.
        int col = ((x + offset) % Size) / w;
        int lx = (x + offset) % w, ly = y % h;
        bool mortar = lx < 2 || ly < 2;
        if (mortar) return 0.85f + 0.1f * n.Fractal(x / 4f, y / 4f, Size / 4, 2);
        // There are only four columns, so a step of 13 per row gives each brick its own hash
        // input.
        float tone = 0.2f + 0.35f * n.Hash(col + row * 13, 3);
        float grit = n.Fractal(x / 4f, y / 4f, Size / 4, 3);
        return tone * (0.7f + 0.6f * grit);
    }

    private static float Grass(ValueNoise n, int x, int y)
    {
        float clumps = n.Fractal(x / 16f, y / 16f, Size / 16, 3);
        // One hash value covers a pixel's width and three pixels' height, which draws short
        // upright blades.
        float blades = n.Hash(x, y / 3);
        return Math.Clamp(clumps * 0.7f + blades * 0.35f, 0f, 1f);
    }

    private static float Stone(ValueNoise n, int x, int y)
    {
        float big = n.Fractal(x / 32f, y / 32f, Size / 32, 4);
        // Cracks follow the thin line where a second noise field crosses its middle value, 0.5.
        float cracks = MathF.Abs(n.Fractal(x / 16f, y / 16f, Size / 16, 2) - 0.5f) < 0.02f ? 0.2f : 1f;
        return big * cracks;
    }

    // Faded vertical stripes with a small repeating figure and water stains.
    private static float Wallpaper(ValueNoise n, int x, int y)
    {
        float stripe = (x / 8) % 2 == 0 ? 0.75f : 0.6f;
        int fx = x % 16 - 8, fy = y % 16 - 8;
        // A dot about two pixels in radius at the centre of every other 16-pixel cell, in a
        // checkerboard.
        if (fx * fx + fy * fy < 6 && (x / 16 + y / 16) % 2 == 0) stripe = 0.4f;
        float stain = n.Fractal(x / 32f, y / 32f, Size / 32, 3);
        return stripe * (0.6f + 0.5f * stain);
    }

    private static float Tiles(ValueNoise n, int x, int y)
    {
        int t = Size / 8;
        if (x % t < 1 || y % t < 1) return 0.2f;
        return 0.6f + 0.3f * n.Hash(x / t, y / t) + 0.1f * n.Fractal(x / 8f, y / 8f, Size / 8, 2);
    }

    private static float Dirt(ValueNoise n, int x, int y)
    {
        float f = n.Fractal(x / 16f, y / 16f, Size / 16, 5);
        float pebble = n.Hash(x / 2, y / 2) > 0.97f ? 0.4f : 0f;
        return Math.Clamp(f + pebble, 0f, 1f);
    }

    private static float Wood(ValueNoise n, int x, int y)
    {
        float warp = n.Fractal(x / 32f, y / 32f, Size / 32, 3) * 6f;
        // The sine repeats every 16 pixels, so eight whole waves fit the width and the rings close
        // at the edge.
        float rings = 0.5f + 0.5f * MathF.Sin((x / 8f + warp) * MathF.PI);
        return 0.45f + 0.4f * rings * (0.7f + 0.3f * n.Fractal(x / 2f, y / 16f, Size / 2, Size / 16, 2));
    }

    private static float Fabric(ValueNoise n, int x, int y)
    {
        // The second factor adds 4 before its last modulo because x - y is negative below the
        // diagonal.
        float weave = ((x + y) % 4 < 2 ? 0.8f : 0.65f) * (((x - y) % 4 + 4) % 4 < 2 ? 1f : 0.9f);
        return weave * (0.7f + 0.4f * n.Fractal(x / 32f, y / 32f, Size / 32, 3));
    }

    private static float Metal(ValueNoise n, int x, int y)
    {
        // Noise stretched 64 pixels along x but only 2 along y gives horizontal brush lines.
        float brushed = n.Fractal(x / 64f, y / 2f, Size / 64, Size / 2, 3);
        float rust = n.Fractal(x / 16f, y / 16f, Size / 16, 4);
        return rust > 0.62f ? 0.2f + rust * 0.2f : 0.6f + 0.3f * brushed;
    }
}
