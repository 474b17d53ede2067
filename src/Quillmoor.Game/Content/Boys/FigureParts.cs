using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Content.Boys;

/// <summary>Small helpers for building figures out of primitives.</summary>
internal static class FigureParts
{
    /// <summary>An empty pivot a limb turns about.</summary>
    public static SceneObject Pivot(SceneObject parent, string name, Vector3 at) => parent.AddChild(name).At(at);

    /// <summary>A visible piece under a pivot.</summary>
    public static SceneObject Piece(SceneObject parent, string name, Mesh mesh, Material material, Vector3 at, Vector3? euler = null)
    {
        var piece = parent.AddChild(name).At(at);
        if (euler is { } e) piece.Turned(e.X, e.Y, e.Z);
        piece.Add(new MeshRenderer(mesh, material));
        return piece;
    }
}
