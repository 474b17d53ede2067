using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Content.Characters;

/// <summary>
/// Hangs parts on a figure's pivots, each wearing a <see cref="Cloth"/> of a palette, and keeps
/// which part wears which, so that the figure can be dressed in another look later.
/// </summary>
internal sealed class FigureDresser(Func<Cloth, Material> palette)
{
    private readonly List<(MeshRenderer Renderer, Cloth Cloth)> worn = new();

    public IReadOnlyList<(MeshRenderer Renderer, Cloth Cloth)> Worn => worn;

    public SceneObject Part(SceneObject pivot, string name, Mesh mesh, Cloth cloth, float x, float y, float z, Vector3? scale = null)
    {
        var part = FigureModels.Part(pivot, name, mesh, palette(cloth), x, y, z);
        if (scale is { } s) part.LocalScale = s;
        worn.Add((part.Get<MeshRenderer>()!, cloth));
        return part;
    }

    /// <summary>An empty pivot for parts that show and hide together.</summary>
    public static SceneObject Group(SceneObject pivot, string name, float x, float y, float z, bool shown = true)
    {
        var group = pivot.AddChild(name);
        group.LocalPosition = new Vector3(x, y, z);
        group.SetActive(shown);
        return group;
    }
}
