using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Player;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Content.World;

/// <summary>How a level places one room door.</summary>
public sealed record DoorSetup
{
    public float Angle { get; init; } = 95f;
    public bool Lock { get; init; }
    public string LockNameKey { get; init; } = "";
    public bool IronDoor { get; init; }
    public bool AutoLock { get; init; }
    public bool Open { get; init; }
    /// <summary>Carries a hasp the green padlock can hang on.</summary>
    public bool Hasp { get; init; }
    public float Width { get; init; } = 1f;
    public float Height { get; init; } = 2.1f;
}

/// <summary>
/// Room doors as a level places them: a hinged leaf (its origin is the hinge) with handles on
/// both sides, two damaged models for a wooden door, the hasp, the strike relay, the collider and
/// the navigation obstacle; and the frame around the opening, which stays when the door is gone.
/// </summary>
public static class DoorKit
{
    public const float Thickness = 0.06f;

    /// <summary>
    /// The least gap an open leaf may leave beside a wall or a piece of furniture, unless it lies
    /// against it: the player's width and a margin. A narrower gap is a pocket the player can be
    /// pushed into by the swing and not walk out of.
    /// </summary>
    public const float ClearWidth = 2f * Rig.PlayerRig.Radius + 0.15f;

    public static SceneObject Door(Scene scene, string name, Vector3 hinge, float yaw, DoorSetup setup)
    {
        Frame(scene, name + "Frame", hinge, yaw, setup.Width, setup.Height);

        float w = setup.Width, h = setup.Height;
        var door = scene.CreateObject(name).At(hinge).Turned(0f, yaw);
        var centre = new Vector3(w / 2f, h / 2f, 0f);
        door.Add(new BoxCollider { Size = new Vector3(w, h, Thickness + 0.02f), Center = centre });
        door.Add(new NavObstacle { Size = new Vector3(w, h, 0.3f), Center = centre });

        var look = setup.IronDoor ? WorldLooks.IronDoor : WorldLooks.DoorWood;
        door.Child("Leaf", l => l.At(centre).Add(new MeshRenderer(Mesh.Box(w, h, Thickness), look)));
        foreach (float side in new[] { -1f, 1f })
        {
            door.Child("PanelUpper", p => p.At(w / 2f, h * 0.7f, side * Thickness / 2f).Add(new MeshRenderer(Mesh.Box(w * 0.62f, h * 0.32f, 0.012f), WorldLooks.FrameWood)));
            door.Child("PanelLower", p => p.At(w / 2f, h * 0.27f, side * Thickness / 2f).Add(new MeshRenderer(Mesh.Box(w * 0.62f, h * 0.32f, 0.012f), WorldLooks.FrameWood)));
            door.Child("DoorHandle", k => k.At(w - 0.12f, 1.0f, side * (Thickness / 2f + 0.03f)).Turned(90f, 0f)
                .Add(new MeshRenderer(Mesh.Cylinder(0.06f, 0.06f), WorldLooks.Brass)));
            door.Child("Lever", k => k.At(w - 0.17f, 1.0f, side * (Thickness / 2f + 0.065f))
                .Add(new MeshRenderer(Mesh.Box(0.13f, 0.022f, 0.022f), WorldLooks.Brass)));
        }
        for (int i = 0; i < 3; i++)
        {
            float y = 0.25f + i * (h - 0.5f) / 2f;
            door.Child("HingeKnuckle", k => k.At(0.01f, y, 0f).Add(new MeshRenderer(Mesh.Cylinder(0.03f, 0.12f), WorldLooks.DarkIron)));
        }

        SceneObject? hasp = setup.Hasp ? Hasp(door, w) : null;
        var door1 = setup.IronDoor ? null : DamagedOnce(door, w, h);
        var door2 = setup.IronDoor ? null : DamagedTwice(door, w, h);

        door.Add(new Crashed { Type = "door" });
        door.Add(new ObjectDesk { Index = setup.IronDoor ? 9 : 6 });
        door.Add(new Quillmoor.Game.World.Door
        {
            Angle = setup.Angle, Lock = setup.Lock, LockNameKey = setup.LockNameKey, IronDoor = setup.IronDoor,
            _AutoLock = setup.AutoLock, Open = setup.Open, Door1 = door1, Door2 = door2, ZamokS = hasp,
        });
        return door;
    }

    /// <summary>Posts and lintel around the opening; they keep the player out of the wall beside the door.</summary>
    public static SceneObject Frame(Scene scene, string name, Vector3 hinge, float yaw, float width, float height)
    {
        var frame = scene.CreateObject(name).At(hinge).Turned(0f, yaw);
        const float post = 0.1f, depth = 0.16f;
        Solid(frame, "PostHinge", new Vector3(-post / 2f, height / 2f, 0f), new Vector3(post, height, depth));
        Solid(frame, "PostLatch", new Vector3(width + post / 2f, height / 2f, 0f), new Vector3(post, height, depth));
        Solid(frame, "Lintel", new Vector3(width / 2f, height + post / 2f, 0f), new Vector3(width + 2f * post, post, depth));
        return frame;
    }

    private static void Solid(SceneObject parent, string name, Vector3 at, Vector3 size) =>
        parent.Child(name, p => p.At(at).With(new MeshRenderer(Mesh.Box(size), WorldLooks.FrameWood)).With(new BoxCollider { Size = size }));

    // The hasp sits on the player's side (-z) by the latch; the padlock hangs from its staple.
    private static SceneObject Hasp(SceneObject door, float w)
    {
        var plate = door.AddChild("HaspPlate").At(w - 0.09f, 1.22f, -Thickness / 2f - 0.006f);
        plate.Add(new MeshRenderer(Mesh.Box(0.05f, 0.16f, 0.01f), WorldLooks.DarkIron));
        var staple = door.AddChild("ZamokS").At(w - 0.09f, 1.16f, -Thickness / 2f - 0.03f);
        staple.Add(new MeshRenderer(Mesh.Box(0.03f, 0.025f, 0.03f), WorldLooks.DarkIron));
        return staple;
    }

    // First blow: the upper panel is smashed through; splinters stick out of the hole.
    private static SceneObject DamagedOnce(SceneObject door, float w, float h)
    {
        var model = door.AddChild("Door1");
        Board(model, new Vector3(0.09f, h / 2f, 0f), new Vector3(0.18f, h, Thickness), 0f);
        Board(model, new Vector3(w - 0.09f, h / 2f, 0f), new Vector3(0.18f, h, Thickness), 0f);
        Board(model, new Vector3(w / 2f, h * 0.27f, 0f), new Vector3(w, h * 0.54f, Thickness), 0f);
        Board(model, new Vector3(w / 2f, h - 0.1f, 0f), new Vector3(w, 0.2f, Thickness), 0f);
        Board(model, new Vector3(w * 0.35f, h * 0.62f, 0.01f), new Vector3(0.16f, 0.34f, 0.025f), 24f);
        Board(model, new Vector3(w * 0.62f, h * 0.75f, -0.01f), new Vector3(0.12f, 0.4f, 0.025f), -31f);
        Board(model, new Vector3(w * 0.5f, h * 0.84f, 0f), new Vector3(0.22f, 0.1f, 0.025f), 12f);
        return model;
    }

    // Second blow: only the lower boards and a hanging stile are left.
    private static SceneObject DamagedTwice(SceneObject door, float w, float h)
    {
        var model = door.AddChild("Door2");
        Board(model, new Vector3(0.09f, h * 0.45f, 0f), new Vector3(0.18f, h * 0.9f, Thickness), 0f);
        Board(model, new Vector3(w / 2f, h * 0.14f, 0f), new Vector3(w, h * 0.28f, Thickness), 0f);
        Board(model, new Vector3(w * 0.72f, h * 0.36f, 0f), new Vector3(0.2f, h * 0.22f, Thickness), -14f);
        Board(model, new Vector3(w * 0.3f, h * 0.33f, 0f), new Vector3(0.14f, h * 0.16f, 0.03f), 33f);
        return model;
    }

    private static void Board(SceneObject model, Vector3 at, Vector3 size, float roll) =>
        model.Child("Board", b => b.At(at).Turned(0f, 0f, roll).Add(new MeshRenderer(Mesh.Box(size), WorldLooks.DoorWoodSplintered)));
}
