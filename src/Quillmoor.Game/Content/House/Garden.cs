using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Content.House;

/// <summary>The grounds: fences, trees, bushes, hedges, garden beds and lamp posts.</summary>
public static class Garden
{
    public const float FenceHeight = 1.5f;

    /// <summary>A board fence from one point to another, one box per run, with a rail along the top.</summary>
    public static void Fence(SceneObject parent, string name, Vector2 from, Vector2 to)
    {
        var d = to - from;
        float length = d.Length();
        float yaw = MathF.Atan2(d.X, d.Y) * 180f / MathF.PI;
        var mid = (from + to) / 2f;
        var fence = Solid(parent, name, new Vector3(mid.X, FenceHeight / 2f, mid.Y), new Vector3(0.08f, FenceHeight, length), HouseLooks.FenceWood, yaw);
        Visual(fence, "Rail", new Vector3(0f, FenceHeight / 2f - 0.1f, 0f), new Vector3(0.14f, 0.08f, length), HouseLooks.Beam);
    }

    /// <summary>A broad-leaved tree: the trunk blocks, the crown only draws.</summary>
    public static SceneObject Tree(SceneObject parent, string name, Vector3 at, float height = 6f)
    {
        var tree = parent.AddChild(name).At(at);
        float trunk = height * 0.45f;
        tree.Add(new CapsuleCollider { Radius = 0.25f, Height = trunk, Center = new Vector3(0f, trunk / 2f, 0f) });
        Shape(tree, "Trunk", Mesh.Cylinder(0.4f, trunk), new Vector3(0f, trunk / 2f, 0f), HouseLooks.Bark);
        Shape(tree, "Crown", Mesh.Sphere(height * 0.55f), new Vector3(0f, trunk + height * 0.22f, 0f), HouseLooks.Leaves);
        return tree;
    }

    /// <summary>A pine of the wood around the estate; <paramref name="blocks"/> off for the far backdrop.</summary>
    public static SceneObject Pine(SceneObject parent, string name, Vector3 at, float height = 9f, bool blocks = true)
    {
        var pine = parent.AddChild(name).At(at);
        if (blocks)
        {
            pine.Add(new CapsuleCollider { Radius = 0.3f, Height = 2f, Center = new Vector3(0f, 1f, 0f) });
            Shape(pine, "Trunk", Mesh.Cylinder(0.35f, height * 0.3f), new Vector3(0f, height * 0.15f, 0f), HouseLooks.Bark);
        }
        Shape(pine, "Lower", Mesh.Cone(height * 0.42f, height * 0.55f), new Vector3(0f, height * 0.45f, 0f), HouseLooks.Pine);
        Shape(pine, "Upper", Mesh.Cone(height * 0.3f, height * 0.45f), new Vector3(0f, height * 0.75f, 0f), HouseLooks.Pine);
        return pine;
    }

    /// <summary>A round bush the player walks into (it hides what lies at its foot, not the player's hand).</summary>
    public static SceneObject Bush(SceneObject parent, string name, Vector3 at, float size = 1.3f)
    {
        var bush = parent.AddChild(name).At(at);
        Shape(bush, "Leaves", Mesh.Sphere(size), new Vector3(0f, size * 0.32f, 0f), HouseLooks.Bush);
        return bush;
    }

    /// <summary>A clipped hedge that blocks like a wall.</summary>
    public static SceneObject Hedge(SceneObject parent, string name, Vector3 centre, Vector3 size) =>
        Solid(parent, name, centre, size, HouseLooks.Hedge);

    /// <summary>A low vegetable bed: dark earth in a board frame, walked over.</summary>
    public static SceneObject VegetableBed(SceneObject parent, string name, Vector3 at, float width, float depth)
    {
        var bed = Visual(parent, name, at + new Vector3(0f, 0.06f, 0f), new Vector3(width, 0.12f, depth), HouseLooks.Dirt);
        for (int i = 0; i < 3; i++)
            Visual(bed, $"Row{i}", new Vector3(0f, 0.1f, -depth / 3f + i * depth / 3f), new Vector3(width - 0.3f, 0.14f, 0.25f), HouseLooks.Bush);
        return bed;
    }

    /// <summary>A garden lamp post with a warm lantern.</summary>
    public static SceneObject LampPost(SceneObject parent, string name, Vector3 at, float range = 12f)
    {
        var post = parent.AddChild(name).At(at);
        post.Add(new BoxCollider { Size = new Vector3(0.16f, 2.6f, 0.16f), Center = new Vector3(0f, 1.3f, 0f) });
        Visual(post, "Pole", new Vector3(0f, 1.3f, 0f), new Vector3(0.12f, 2.6f, 0.12f), HouseLooks.Black);
        Lamp(post, "Lantern", new Vector3(0f, 2.75f, 0f), range, 1.1f, pendant: false);
        return post;
    }
}
