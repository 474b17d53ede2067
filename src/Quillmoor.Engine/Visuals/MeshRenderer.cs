using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Engine.Visuals;

/// <summary>Draws a primitive mesh with a material at its object's pose.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;
    /// <summary>Casts no light-blocking and skips fog (hand models, markers).</summary>
    public bool Unlit { get; set; }
}
