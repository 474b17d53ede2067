using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// Granny and Grandpa for the menu screens: the same figures as in the levels, drawn a size
/// larger to fill the screen, Granny with her pan and Grandpa with his hammer. Each faces +z; a
/// yaw turns it.
/// </summary>
public static class MenuFigures
{
    /// <summary>The menus show the grown-ups larger than life.</summary>
    public const float Scale = 1.2f;

    public static SceneObject Granny(Scene scene, string name, Vector3 at, float yaw)
    {
        var root = Figure(scene, name, at, yaw, Elder.Granny);
        root.RequireChild("ForearmR").AddChild("Pan").At(0, -0.3f, 0.1f)
            .Add(new MeshRenderer(Mesh.Cylinder(0.24f, 0.05f), MenuLook.Iron));
        return root;
    }

    public static SceneObject Grandpa(Scene scene, string name, Vector3 at, float yaw)
    {
        var root = Figure(scene, name, at, yaw, Elder.Grandpa);
        root.RequireChild("ForearmR").AddChild("Hammer").At(0, -0.3f, 0.06f)
            .With(new MeshRenderer(Mesh.Box(0.05f, 0.4f, 0.05f), MenuLook.Wood))
            .Child("HammerHead", h => h.At(0, -0.2f, 0).With(new MeshRenderer(Mesh.Box(0.18f, 0.08f, 0.08f), MenuLook.Iron)));
        return root;
    }

    private static SceneObject Figure(Scene scene, string name, Vector3 at, float yaw, Elder who)
    {
        var root = FigureModels.GrownUp(scene, name, who).At(at).Turned(0, yaw);
        root.LocalScale = new Vector3(Scale);
        return root;
    }
}
