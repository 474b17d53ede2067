/*
 * Builds the fixed surroundings of the player's test room, with the floor's top at height zero and
 * the origin at the room's centre. Build sets the ambient light and fog, then hands positions to
 * small helpers that create floors, walls, lamps and furniture. Loose objects differ from the rest
 * by carrying a RigidBody. The public sizes and positions are also read by the props code, which
 * lays items on the tables and stool, so moving furniture here moves those items too.
 */
using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Items;
using R = Quillmoor.Game.TestScenes.PlayerRoom.TestRoomLooks;
using Quillmoor.Game.Player;

namespace Quillmoor.Game.TestScenes.PlayerRoom;

/// <summary>
/// The room itself, 16 by 12: boards on the west half ("Wood"), flagstones ("Stone") and bare
/// earth ("Land") on the east half, walls, three lamps, two tables, and loose crates that a
/// walking player shoves aside.
/// </summary>
internal static class TestRoomShell
{
    public const float HalfWidth = 8f;
    public const float HalfDepth = 6f;
    public const float WallHeight = 3f;
    /// <summary>
    /// Height of the upper surface, not the board's centre; props add 0.1 to it, so items are
    /// spawned at 0.9.
    /// </summary>
    public const float TableHeight = 0.8f;

    /// <summary>
    /// Furniture positions mark the foot on the floor, hence y = 0. Items are offset from this
    /// point by up to 0.9 along x, within the 1.1 half-width of the table top.
    /// </summary>
    public static readonly Vector3 ToolTable = new(-3.5f, 0f, -1.5f);
    public static readonly Vector3 Stool = new(-0.5f, 0f, -2.5f);
    public const float StoolHeight = 0.8f;
    public static readonly Vector3 SmallThingsTable = new(3.5f, 0f, -1.5f);

    public static void Build(Scene scene)
    {
        scene.Environment.Ambient = new Color32(34, 32, 40);
        scene.Environment.FogDensity = 0.03f;

        // The three rectangles meet at x = 0 and z = 0 without overlapping, so each spot has one
        // surface underfoot.
        Floor(scene, "Wood", R.Planks, -HalfWidth, 0f, -HalfDepth, HalfDepth);
        Floor(scene, "Stone", R.Flagstones, 0f, HalfWidth, -HalfDepth, 0f);
        Floor(scene, "Land", R.Earth, 0f, HalfWidth, 0f, HalfDepth);

        Wall(scene, "WallNorth", R.Bricks, new Vector3(0f, 0f, HalfDepth), 2 * HalfWidth, 0f);
        Wall(scene, "WallSouth", R.Wallpaper, new Vector3(0f, 0f, -HalfDepth), 2 * HalfWidth, 0f);
        // Side walls are built along x like the others and turned 90 degrees, so their length of
        // 12 runs along z.
        Wall(scene, "WallEast", R.Bricks, new Vector3(HalfWidth, 0f, 0f), 2 * HalfDepth, 90f);
        Wall(scene, "WallWest", R.Wallpaper, new Vector3(-HalfWidth, 0f, 0f), 2 * HalfDepth, 90f);

        Lamp(scene, "LampWest", new Vector3(-4f, 2.7f, 0.5f));
        Lamp(scene, "LampEast", new Vector3(4f, 2.7f, -2f));
        Lamp(scene, "LampYard", new Vector3(4f, 2.7f, 3.5f));

        Table(scene, "ToolTable", ToolTable);
        Table(scene, "SmallThingsTable", SmallThingsTable);
        Stand(scene, "Stool", Stool);

        // The y value is half the crate's size, so it starts resting on the floor; change both
        // together.
        Crate(scene, "CrateA", new Vector3(-5.5f, 0.3f, 3f), 0.6f);
        Crate(scene, "CrateB", new Vector3(-4.6f, 0.25f, 3.6f), 0.5f);
        var ball = scene.CreateObject("Ball").At(-3.5f, 0.2f, 3.2f);
        ball.Add(new MeshRenderer(Mesh.Sphere(0.4f), ItemLooks.RedEnamel));
        // The collider radius is half the 0.4 given to the mesh, and equals the starting height,
        // so the ball touches the floor.
        ball.Add(new SphereCollider { Radius = 0.2f });
        ball.Add(new RigidBody { Mass = 0.5f });
    }

    /// <summary>
    /// Takes edges rather than a centre: "Stone" spans x 0 to 8 and z -6 to 0, giving a size of 8
    /// by 6 centred at (4, -3). The slab is 0.1 thick and centred at -0.05, which puts its top at
    /// zero.
    /// </summary>
    private static void Floor(Scene scene, string name, Material look, float x0, float x1, float z0, float z1)
    {
        var size = new Vector3(x1 - x0, 0.1f, z1 - z0);
        scene.CreateObject(name).At((x0 + x1) / 2f, -0.05f, (z0 + z1) / 2f)
            .With(new MeshRenderer(Mesh.Box(size), look))
            .With(new BoxCollider { Size = size });
    }

    /// <summary>
    /// Only x and z of the position are used; the height comes from WallHeight. The 0.2 thickness
    /// straddles the room's edge, so the north wall's inner face is at 5.9, and things mounted on
    /// it must sit nearer the centre than that.
    /// </summary>
    private static void Wall(Scene scene, string name, Material look, Vector3 at, float length, float yaw)
    {
        var size = new Vector3(length, WallHeight, 0.2f);
        scene.CreateObject(name).At(at.X, WallHeight / 2f, at.Z).Turned(0f, yaw)
            .With(new MeshRenderer(Mesh.Box(size), look))
            .With(new BoxCollider { Size = size });
    }

    private static void Lamp(Scene scene, string name, Vector3 at)
    {
        var lamp = scene.CreateObject(name).At(at);
        lamp.Add(new Light { Intensity = 1.5f, Range = 9f });
        // Shade and cord are offsets from the lamp's own position, so they follow it when a lamp
        // is moved.
        lamp.Part("Shade", Mesh.Cone(0.4f, 0.25f), R.LampShade, 0f, 0.1f, 0f);
        lamp.Part("Cord", Mesh.Cylinder(0.02f, 0.3f), ItemLooks.BlackPlastic, 0f, 0.35f, 0f);
    }

    private static void Table(Scene scene, string name, Vector3 at)
    {
        var table = scene.CreateObject(name).At(at);
        var top = new Vector3(2.2f, 0.08f, 1f);
        // The board is 0.08 thick, so lowering its centre by 0.04 puts the upper face exactly at
        // TableHeight.
        table.AddChild("Top").At(0f, TableHeight - 0.04f, 0f)
            .With(new MeshRenderer(Mesh.Box(top), R.Furniture))
            .With(new BoxCollider { Size = top });
        // Legs are 0.8 - 0.08 = 0.72 tall and centred at 0.36, reaching from the floor to the
        // underside of the top.
        foreach (var (x, z) in new[] { (-1f, -0.4f), (1f, -0.4f), (-1f, 0.4f), (1f, 0.4f) })
            table.Part("Leg", Mesh.Box(0.08f, TableHeight - 0.08f, 0.08f), R.Furniture, x, (TableHeight - 0.08f) / 2f, z);
    }

    private static void Stand(Scene scene, string name, Vector3 at)
    {
        var stool = scene.CreateObject(name).At(at);
        var top = new Vector3(1.1f, 0.06f, 0.6f);
        stool.AddChild("Top").At(0f, StoolHeight - 0.03f, 0f)
            .With(new MeshRenderer(Mesh.Box(top), R.Furniture))
            .With(new BoxCollider { Size = top });
        // The post stops at 0.74, where the 0.06 thick top begins, for the same reason as the
        // table's legs.
        stool.Part("Post", Mesh.Cylinder(0.12f, StoolHeight - 0.06f), R.Furniture, 0f, (StoolHeight - 0.06f) / 2f, 0f);
        stool.Part("Foot", Mesh.Cylinder(0.5f, 0.04f), R.Furniture, 0f, 0.02f, 0f);
    }

    /// <summary>
    /// One size drives both mesh and collider, but the caller must supply the matching height. The
    /// RigidBody is what lets the crate be pushed.
    /// </summary>
    private static void Crate(Scene scene, string name, Vector3 at, float size)
    {
        scene.CreateObject(name).At(at)
            .With(new MeshRenderer(Mesh.Box(size, size, size), R.Crate))
            .With(new BoxCollider { Size = new Vector3(size) })
            .With(new RigidBody { Mass = 8f });
    }
}
