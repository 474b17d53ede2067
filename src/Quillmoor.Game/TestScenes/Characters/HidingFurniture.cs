using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;

namespace Quillmoor.Game.TestScenes.Characters;

/// <summary>
/// Furniture a boy can get into, built hollow so that the player sees him in there: two
/// wardrobes with their doors ajar, a bed on legs and a chest with its lid up.
/// </summary>
internal static class HidingFurniture
{
    private const float Board = 0.08f;

    public static void Build(Scene scene)
    {
        // Backs against the west and east walls, opening into the room.
        Wardrobe(scene, "WardrobeLiving", new Vector3(-9.45f, 0f, 5.5f), opensTowardsPlusX: true);
        Wardrobe(scene, "WardrobeBedroom", new Vector3(9.45f, 0f, 1.5f), opensTowardsPlusX: false);
        Bed(scene, new Vector3(7f, 0f, 4f));
        Chest(scene, new Vector3(9f, 0f, -6.4f));
    }

    // 1 deep, 1.6 wide, 2.2 tall; the door hangs open on its hinge.
    private static void Wardrobe(Scene scene, string name, Vector3 foot, bool opensTowardsPlusX)
    {
        float s = opensTowardsPlusX ? 1f : -1f;
        var root = scene.CreateObject(name).At(foot);
        Panel(root, "Back", new(-0.46f * s, 1.1f, 0f), new(Board, 2.2f, 1.6f));
        Panel(root, "SideA", new(0f, 1.1f, -0.76f), new(1f, 2.2f, Board));
        Panel(root, "SideB", new(0f, 1.1f, 0.76f), new(1f, 2.2f, Board));
        Panel(root, "Top", new(0f, 2.16f, 0f), new(1f, Board, 1.6f));
        var hinge = root.AddChild("DoorHinge").At(0.5f * s, 0f, 0.8f).Turned(0f, opensTowardsPlusX ? 105f : -105f);
        Panel(hinge, "Door", new(0f, 1.1f, -0.75f), new(0.05f, 2.1f, 1.5f));
    }

    // The mattress lies on four legs; under it is just room for a boy lying down.
    private static void Bed(Scene scene, Vector3 foot)
    {
        var root = scene.CreateObject("Bed").At(foot);
        var mattress = Panel(root, "Mattress", new(0f, 0.55f, 0f), new(2.2f, 0.22f, 1.6f));
        mattress.Get<MeshRenderer>()!.Material = TestHouse.Linen;
        Panel(root, "Pillow", new(1f, 0.72f, 0f), new(0.4f, 0.12f, 1.2f)).Get<MeshRenderer>()!.Material = TestHouse.Linen;
        foreach (var (x, z) in new[] { (-1.05f, -0.75f), (1.05f, -0.75f), (-1.05f, 0.75f), (1.05f, 0.75f) })
            Panel(root, "Leg", new(x, 0.22f, z), new(0.1f, 0.44f, 0.1f));
    }

    private static void Chest(Scene scene, Vector3 foot)
    {
        var root = scene.CreateObject("KitchenChest").At(foot);
        Panel(root, "Bottom", new(0f, 0.04f, 0f), new(1.4f, Board, 1f));
        Panel(root, "Front", new(0f, 0.45f, 0.48f), new(1.4f, 0.9f, Board));
        Panel(root, "Back", new(0f, 0.45f, -0.48f), new(1.4f, 0.9f, Board));
        Panel(root, "Left", new(-0.68f, 0.45f, 0f), new(Board, 0.9f, 1f));
        Panel(root, "Right", new(0.68f, 0.45f, 0f), new(Board, 0.9f, 1f));
        var hinge = root.AddChild("LidHinge").At(0f, 0.9f, -0.5f).Turned(-100f, 0f);
        Panel(hinge, "Lid", new(0f, 0f, 0.5f), new(1.44f, 0.06f, 1.04f));
    }

    private static SceneObject Panel(SceneObject parent, string name, Vector3 at, Vector3 size)
    {
        var panel = parent.AddChild(name).At(at);
        panel.Add(new MeshRenderer(Mesh.Box(size), TestHouse.DarkWood));
        panel.Add(new BoxCollider { Size = size });
        return panel;
    }
}
