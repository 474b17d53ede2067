using Quillmoor.Engine.UI;

namespace Quillmoor.Engine.Visuals;

/// <summary>How a procedural texture is made: a pattern kind, two colours, a scale and a seed. Pure data; the desktop rasterises it on first use.</summary>
public sealed record TextureRecipe(string Pattern, Color32 ColorA, Color32 ColorB, float Scale = 1f, int Seed = 0);

/// <summary>
/// A surface look, shared by reference (materials survive scene loads, and the game hands a
/// boy's material over to his body). Emissive surfaces glow without light; transparent ones
/// blend by their colour's alpha.
/// </summary>
public sealed class Material(string name, Color32 color)
{
    public string Name { get; } = name;
    public Color32 Color { get; set; } = color;
    public TextureRecipe? Texture { get; set; }
    /// <summary>How many times the texture repeats per world unit.</summary>
    public float TextureTiling { get; set; } = 1f;
    public Color32 Emissive { get; set; } = Color32.Black;
    public bool Transparent { get; set; }

    public override string ToString() => Name;
}
