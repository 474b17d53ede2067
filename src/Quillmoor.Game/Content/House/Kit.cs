using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Content.House;

/// <summary>
/// The pieces the estate is built from, placed under a group in the group's coordinates: boxes
/// that draw and block, boxes that only draw, and invisible blockers. Groups sit at the world
/// origin, so a piece's local place is its place in the world.
/// </summary>
public static class Kit
{
    public const float WallHeight = 3f;
    public const float WallThickness = 0.25f;
    public const float DoorHeight = 2.2f;

    public static SceneObject Group(Scene scene, string name, SceneObject? parent = null) => scene.CreateObject(name, parent);

    /// <summary>A static box that draws and blocks (walls, furniture, trunks).</summary>
    public static SceneObject Solid(SceneObject parent, string name, Vector3 centre, Vector3 size, Material look, float yaw = 0f)
    {
        var o = Visual(parent, name, centre, size, look, yaw);
        o.Add(new BoxCollider { Size = size });
        return o;
    }

    /// <summary>A box that only draws (trim, panes, crowns, rugs).</summary>
    public static SceneObject Visual(SceneObject parent, string name, Vector3 centre, Vector3 size, Material look, float yaw = 0f)
    {
        var o = parent.AddChild(name).At(centre);
        if (yaw != 0f) o.LocalRotation = Rotations.Euler(0f, yaw, 0f);
        o.Add(new MeshRenderer(Mesh.Box(size), look));
        return o;
    }

    /// <summary>Any primitive that only draws.</summary>
    public static SceneObject Shape(SceneObject parent, string name, Mesh mesh, Vector3 at, Material look, Vector3? euler = null)
    {
        var o = parent.AddChild(name).At(at);
        if (euler is { } e) o.LocalRotation = Rotations.Euler(e);
        o.Add(new MeshRenderer(mesh, look));
        return o;
    }

    /// <summary>An invisible blocker (the edge of the world, the inside of a hedge).</summary>
    public static SceneObject Blocker(SceneObject parent, string name, Vector3 centre, Vector3 size)
    {
        var o = parent.AddChild(name).At(centre);
        o.Add(new BoxCollider { Size = size });
        return o;
    }

    /// <summary>
    /// A wall along x at <paramref name="z"/> from <paramref name="x0"/> to <paramref name="x1"/>,
    /// one box per stretch between openings, with a lintel over every doorway. Openings are (from, to) along x.
    /// </summary>
    public static void WallAlongX(SceneObject parent, string name, float x0, float x1, float z, Material look,
        float floor = 0f, (float From, float To)[]? doorways = null, float thickness = WallThickness, float height = WallHeight)
    {
        foreach (var (a, b, i) in Stretches(x0, x1, doorways))
            Solid(parent, $"{name}{i}", new Vector3((a + b) / 2f, floor + height / 2f, z), new Vector3(b - a, height, thickness), look);
        foreach (var (a, b) in doorways ?? [])
            Solid(parent, $"{name}Lintel{a:0}", new Vector3((a + b) / 2f, floor + (DoorHeight + height) / 2f, z), new Vector3(b - a, height - DoorHeight, thickness), look);
    }

    /// <summary>A wall along z at <paramref name="x"/>; openings are (from, to) along z.</summary>
    public static void WallAlongZ(SceneObject parent, string name, float z0, float z1, float x, Material look,
        float floor = 0f, (float From, float To)[]? doorways = null, float thickness = WallThickness, float height = WallHeight)
    {
        foreach (var (a, b, i) in Stretches(z0, z1, doorways))
            Solid(parent, $"{name}{i}", new Vector3(x, floor + height / 2f, (a + b) / 2f), new Vector3(thickness, height, b - a), look);
        foreach (var (a, b) in doorways ?? [])
            Solid(parent, $"{name}Lintel{a:0}", new Vector3(x, floor + (DoorHeight + height) / 2f, (a + b) / 2f), new Vector3(thickness, height - DoorHeight, b - a), look);
    }

    private static IEnumerable<(float From, float To, int Index)> Stretches(float from, float to, (float From, float To)[]? gaps)
    {
        float at = from;
        int i = 0;
        foreach (var (a, b) in (gaps ?? []).OrderBy(g => g.From))
        {
            if (a > at + 0.01f) yield return (at, a, i++);
            at = b;
        }
        if (to > at + 0.01f) yield return (at, to, i);
    }

    /// <summary>A lit window: a warm pane outside (the house seen from the garden) and a night pane inside.</summary>
    public static void Window(SceneObject parent, string name, Vector3 centre, bool alongX, float outwards, float width = 1.1f, float height = 1.2f, Material? outside = null)
    {
        float offset = WallThickness / 2f + 0.015f;
        var normal = alongX ? new Vector3(0f, 0f, outwards) : new Vector3(outwards, 0f, 0f);
        var size = alongX ? new Vector3(width, height, 0.02f) : new Vector3(0.02f, height, width);
        Visual(parent, name + "Out", centre + normal * offset, size, outside ?? HouseLooks.WarmWindow);
        Visual(parent, name + "In", centre - normal * offset, size, HouseLooks.NightGlass);
        var sill = alongX ? new Vector3(width + 0.2f, 0.08f, 0.16f) : new Vector3(0.16f, 0.08f, width + 0.2f);
        Visual(parent, name + "Sill", centre + normal * (offset + 0.06f) - new Vector3(0f, height / 2f + 0.04f, 0f), sill, HouseLooks.PaleWood);
    }

    /// <summary>A hanging or standing lamp: a glowing bulb that lights the room warmly.</summary>
    public static SceneObject Lamp(SceneObject parent, string name, Vector3 at, float range = 8f, float intensity = 1.2f, bool pendant = true)
    {
        var lamp = parent.AddChild(name).At(at);
        lamp.Add(new MeshRenderer(Mesh.Sphere(0.18f), HouseLooks.Bulb) { Unlit = true });
        lamp.Add(new Light { Color = new Engine.UI.Color32(255, 196, 130), Intensity = intensity, Range = range });
        if (pendant)
        {
            Shape(lamp, "Shade", Mesh.Cone(0.5f, 0.3f), new Vector3(0f, 0.16f, 0f), HouseLooks.Shade);
            Visual(lamp, "Cord", new Vector3(0f, 0.55f, 0f), new Vector3(0.02f, 0.7f, 0.02f), HouseLooks.Black);
        }
        return lamp;
    }
}
