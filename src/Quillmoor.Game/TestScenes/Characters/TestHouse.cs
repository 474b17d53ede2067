using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;

namespace Quillmoor.Game.TestScenes.Characters;

/// <summary>
/// A small one-storey house in a yard: a living room (west), a bedroom (north-east) and a kitchen
/// (south-east), with furniture that blocks the way and furniture a boy can hide inside.
/// </summary>
internal static class TestHouse
{
    public const float WallHeight = 2.8f;

    public static readonly Material Grass = new("YardGrass", new Color32(40, 54, 34));
    public static readonly Material Planks = new("FloorPlanks", new Color32(92, 66, 44));
    public static readonly Material Plaster = new("WallPlaster", new Color32(150, 140, 122));
    public static readonly Material DarkWood = new("DarkWood", new Color32(70, 46, 30));
    public static readonly Material Fabric = new("SofaFabric", new Color32(80, 40, 42));
    public static readonly Material Linen = new("BedLinen", new Color32(170, 166, 150));
    public static readonly Material Lamp = new("LampShade", new Color32(255, 220, 160)) { Emissive = new Color32(255, 190, 110) };

    public static void Build(Scene scene)
    {
        scene.Environment.Sky = new Color32(6, 8, 14);
        scene.Environment.Ambient = new Color32(30, 30, 38);
        scene.Environment.FogColor = new Color32(10, 12, 18);
        scene.Environment.FogDensity = 0.035f;
        // Half-metre cells are fine enough for doorways of 1.5 and keep the characters' path searches cheap.
        scene.Navigation.Settings.CellSize = 0.5f;

        Solid(scene, "Land", new Vector3(0f, -0.1f, 0f), new Vector3(36f, 0.2f, 36f), Grass);
        Solid(scene, "Wood", new Vector3(0f, 0.005f, 0f), new Vector3(20f, 0.01f, 14f), Planks);
        Walls(scene);
        Furniture(scene);
        HidingFurniture.Build(scene);
        Lamps(scene);
    }

    private static void Walls(Scene scene)
    {
        // Outer walls, with the front door gap at x -6 … -4.5 and the back door gap at x 4 … 5.5.
        WallX(scene, "WallSouthA", -10f, -6f, -7f);
        WallX(scene, "WallSouthB", -4.5f, 10f, -7f);
        WallX(scene, "WallNorthA", -10f, 4f, 7f);
        WallX(scene, "WallNorthB", 5.5f, 10f, 7f);
        WallZ(scene, "WallWest", -7f, 7f, -10f);
        WallZ(scene, "WallEast", -7f, 7f, 10f);
        // The living room opens to the kitchen at z -4.5 … -3 and to the bedroom at z 3 … 4.5.
        WallZ(scene, "WallMiddleA", -7f, -4.5f, 0f);
        WallZ(scene, "WallMiddleB", -3f, 3f, 0f);
        WallZ(scene, "WallMiddleC", 4.5f, 7f, 0f);
        // Bedroom and kitchen are joined at x 6 … 7.5.
        WallX(scene, "WallInnerA", 0f, 6f, 0f);
        WallX(scene, "WallInnerB", 7.5f, 10f, 0f);
    }

    private static void Furniture(Scene scene)
    {
        Solid(scene, "Sofa", new Vector3(-6f, 0.42f, 2.2f), new Vector3(2.2f, 0.84f, 0.9f), Fabric);
        Solid(scene, "LivingTable", new Vector3(-5f, 0.38f, -2f), new Vector3(1.4f, 0.76f, 0.9f), DarkWood);
        Solid(scene, "Bookshelf", new Vector3(-2f, 1f, 6.6f), new Vector3(1.8f, 2f, 0.5f), DarkWood);
        Solid(scene, "PhoneTable", new Vector3(-9.5f, 0.4f, -5f), new Vector3(0.6f, 0.8f, 0.6f), DarkWood);
        Solid(scene, "Telephone", new Vector3(-9.5f, 0.86f, -5f), new Vector3(0.3f, 0.12f, 0.22f), new Material("PhoneRed", new Color32(150, 20, 20)));
        Solid(scene, "KitchenTable", new Vector3(4f, 0.4f, -3.5f), new Vector3(1.6f, 0.8f, 1f), DarkWood);
        Solid(scene, "Car", new Vector3(-3f, 0.8f, -13f), new Vector3(2f, 1.6f, 4.2f), new Material("CarPaint", new Color32(50, 62, 80)));
    }

    private static void Lamps(Scene scene)
    {
        foreach (var (name, at) in new[] { ("LampLiving", new Vector3(-5f, 2.5f, 0f)), ("LampBedroom", new Vector3(5f, 2.5f, 3.5f)),
                                           ("LampKitchen", new Vector3(5f, 2.5f, -3.5f)), ("LampPorch", new Vector3(-5.25f, 2.4f, -7.6f)) })
        {
            var lamp = scene.CreateObject(name).At(at);
            lamp.Add(new MeshRenderer(Mesh.Sphere(0.16f), Lamp) { Unlit = true });
            lamp.Add(new Light { Intensity = 1.1f, Range = 9f });
        }
    }

    private static void WallX(Scene scene, string name, float x0, float x1, float z) =>
        Solid(scene, name, new Vector3((x0 + x1) / 2f, WallHeight / 2f, z), new Vector3(x1 - x0, WallHeight, 0.2f), Plaster);

    private static void WallZ(Scene scene, string name, float z0, float z1, float x) =>
        Solid(scene, name, new Vector3(x, WallHeight / 2f, (z0 + z1) / 2f), new Vector3(0.2f, WallHeight, z1 - z0), Plaster);

    /// <summary>A static box that draws and blocks.</summary>
    public static SceneObject Solid(Scene scene, string name, Vector3 centre, Vector3 size, Material material)
    {
        var obj = scene.CreateObject(name).At(centre);
        obj.Add(new MeshRenderer(Mesh.Box(size), material));
        obj.Add(new BoxCollider { Size = size });
        return obj;
    }
}
