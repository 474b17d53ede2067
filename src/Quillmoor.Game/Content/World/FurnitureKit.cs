using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Content.World;

/// <summary>Cupboards, chests and safes whose doors and lids swing on a tap.</summary>
public static class FurnitureKit
{
    /// <summary>A wardrobe facing -z; its door hinges on the left edge and swings out towards the player (a positive turn brings the leaf's +x round to -z).</summary>
    public static SceneObject Wardrobe(Scene scene, string name, Vector3 at, float yaw, string doorName)
    {
        var body = Carcass(scene, name, at, yaw, new Vector3(1.0f, 2.0f, 0.6f), WorldLooks.Cupboard);
        var door = body.AddChild(doorName).At(-0.48f, 1.0f, -0.31f);
        Leaf(door, new Vector3(0.94f, 1.9f, 0.03f), WorldLooks.Cupboard, knobAt: new Vector3(0.84f, 0f, -0.03f));
        door.Add(new DoorMebel { Angle = 100f });
        return body;
    }

    /// <summary>A chest whose lid hinges on its back edge and tilts up (a swing about x; a positive pitch lifts the lid's front, -z).</summary>
    public static SceneObject Chest(Scene scene, string name, Vector3 at, float yaw, string lidName)
    {
        var body = Carcass(scene, name, at, yaw, new Vector3(0.9f, 0.5f, 0.5f), WorldLooks.CrateDark);
        var lid = body.AddChild(lidName).At(0f, 0.52f, 0.25f);
        lid.Add(new BoxCollider { Size = new Vector3(0.92f, 0.05f, 0.52f), Center = new Vector3(0f, 0f, -0.26f) });
        lid.Child("Board", b => b.At(0f, 0f, -0.26f).Add(new MeshRenderer(Mesh.Box(0.92f, 0.05f, 0.52f), WorldLooks.CrateDark)));
        lid.Child("Clasp", c => c.At(0f, -0.03f, -0.52f).Add(new MeshRenderer(Mesh.Box(0.08f, 0.08f, 0.02f), WorldLooks.Brass)));
        lid.Add(new DoorMebel { tY = false, tX = true, Angle = 75f });
        return body;
    }

    /// <summary>
    /// A squat steel safe with a dial; its door needs the screwdriver once. A <paramref name="hollow"/>
    /// one is a box open behind its door, so that what lies in it can be seen and taken once it is open.
    /// </summary>
    public static SceneObject Safe(Scene scene, string name, Vector3 at, float yaw, string doorName, bool hollow = false)
    {
        var size = new Vector3(0.7f, 0.8f, 0.6f);
        var body = hollow ? Shell(scene, name, at, yaw, size, WorldLooks.SafeSteel) : Carcass(scene, name, at, yaw, size, WorldLooks.SafeSteel);
        var door = body.AddChild(doorName).At(-0.32f, 0.4f, -0.31f);
        Leaf(door, new Vector3(0.64f, 0.72f, 0.05f), WorldLooks.SafeSteel, knobAt: new Vector3(0.46f, 0.1f, -0.04f));
        door.Child("Dial", d => d.At(0.32f, 0.05f, -0.04f).Turned(90f, 0f).Add(new MeshRenderer(Mesh.Cylinder(0.14f, 0.03f), WorldLooks.DarkIron)));
        door.Add(new DoorSafe { Angle = 110f });
        return body;
    }

    private static SceneObject Carcass(Scene scene, string name, Vector3 at, float yaw, Vector3 size, Material look)
    {
        var body = scene.CreateObject(name).At(at).Turned(0f, yaw);
        var centre = new Vector3(0f, size.Y / 2f, 0f);
        body.Add(new BoxCollider { Size = size, Center = centre });
        body.Child("Carcass", c => c.At(centre).Add(new MeshRenderer(Mesh.Box(size), look)));
        return body;
    }

    // Floor, top, back and sides, open at the front (-z).
    private static SceneObject Shell(Scene scene, string name, Vector3 at, float yaw, Vector3 size, Material look)
    {
        const float wall = 0.04f;
        var body = scene.CreateObject(name).At(at).Turned(0f, yaw);
        var (w, h, d) = (size.X, size.Y, size.Z);
        (string Name, Vector3 Centre, Vector3 Size)[] panels =
        [
            ("Bottom", new(0f, wall / 2f, 0f), new(w, wall, d)),
            ("Top", new(0f, h - wall / 2f, 0f), new(w, wall, d)),
            ("Back", new(0f, h / 2f, d / 2f - wall / 2f), new(w, h, wall)),
            ("SideL", new(-w / 2f + wall / 2f, h / 2f, 0f), new(wall, h, d)),
            ("SideR", new(w / 2f - wall / 2f, h / 2f, 0f), new(wall, h, d)),
        ];
        foreach (var (part, centre, extent) in panels)
            body.Child(part, c => c.At(centre).With(new BoxCollider { Size = extent }).Add(new MeshRenderer(Mesh.Box(extent), look)));
        return body;
    }

    // A leaf hanging from its hinge (the object's origin) along +x.
    private static void Leaf(SceneObject door, Vector3 size, Material look, Vector3 knobAt)
    {
        var centre = new Vector3(size.X / 2f, 0f, 0f);
        door.Add(new BoxCollider { Size = size + new Vector3(0f, 0f, 0.02f), Center = centre });
        door.Child("Leaf", l => l.At(centre).Add(new MeshRenderer(Mesh.Box(size), look)));
        door.Child("Knob", k => k.At(knobAt).Add(new MeshRenderer(Mesh.Sphere(0.05f), WorldLooks.Brass)));
    }
}
