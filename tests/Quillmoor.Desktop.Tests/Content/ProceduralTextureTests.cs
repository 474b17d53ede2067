/*
 * Generates every listed pattern from one small recipe and examines the raw RGBA bytes: the same
 * seed must repeat exactly, another seed must differ, and the picture must wrap from its right
 * edge to its left. Variety and seam are measured on the first byte of each pixel alone.
 */
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Textures;

namespace Quillmoor.Desktop.Tests.Content;

public sealed class ProceduralTextureTests
{
    public static IEnumerable<object[]> Patterns => ProceduralTextures.Patterns.Select(p => new object[] { p });

    [Theory]
    [MemberData(nameof(Patterns))]
    public void Each_pattern_is_seeded_varied_and_tiles_without_a_seam(string pattern)
    {
        var recipe = new TextureRecipe(pattern, new Color32(220, 200, 180), new Color32(30, 20, 10), 1f, 7);
        var a = ProceduralTextures.Generate(recipe);
        Assert.Equal(a.Rgba, ProceduralTextures.Generate(recipe).Rgba);
        Assert.NotEqual(a.Rgba, ProceduralTextures.Generate(recipe with { Seed = 8 }).Rgba);
        Assert.Equal(a.Width * a.Height * 4, a.Rgba.Length);
        Assert.True(a.Rgba.Where((_, i) => i % 4 == 0).Distinct().Count() > 8, "the picture is flat");

        // Wrapping from the right edge to the left differs no more than neighbouring columns usually do.
        double Diff(int x0, int x1) => Enumerable.Range(0, a.Height).Average(y => Math.Abs(a.Rgba[(y * a.Width + x0) * 4] - a.Rgba[(y * a.Width + x1) * 4]));
        double seam = Diff(a.Width - 1, 0);
        // The column differences are sorted and the one nine tenths of the way up is taken, so a
        // pattern with strong edges may have an equally strong seam. A width of 256 would give
        // index 230 of 255 differences.
        double inside = Enumerable.Range(1, a.Width - 1).Select(x => Diff(x - 1, x)).OrderBy(v => v).ElementAt(a.Width * 9 / 10);
        Assert.True(seam <= inside * 1.5 + 2, $"{pattern}: seam {seam:0.0} against {inside:0.0} inside");
    }
}
