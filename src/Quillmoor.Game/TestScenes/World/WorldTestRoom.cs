using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.World;

namespace Quillmoor.Game.TestScenes.World;

/// <summary>
/// The shell of the world test level: a hall (z below 4) and, behind a partition with eight
/// doorways, eight small back rooms, one per doorway, so that each doorway is the only way into
/// its room. A niche in the east wall is closed by the thin wall.
/// </summary>
internal static class WorldTestRoom
{
    public const float HalfWidth = 16f;
    public const float Front = -10f;
    public const float Back = 10f;
    public const float PartitionZ = 4f;
    public const float WallHeight = 3f;
    public const float DoorwayWidth = 1.2f;

    /// <summary>The x of each doorway's middle, west to east.</summary>
    public static readonly float[] Doorways = { -14f, -10f, -6f, -2f, 2f, 6f, 10f, 14f };

    private static readonly (string Name, Vector3 At)[] AreaLamps =
    {
        ("FurnitureLamp", new(-13.8f, 2.6f, -5f)), ("BenchLamp", new(-10f, 2.6f, -7.8f)), ("TrapLamp", new(-5f, 2.6f, -3f)),
        ("CrateLamp", new(4.5f, 2.6f, -7f)), ("MachineLamp", new(10.5f, 2.6f, -7.5f)), ("NicheLamp", new(14.2f, 2.6f, -4f)),
        ("KeypadLamp", new(7f, 2.6f, 2.4f)), ("TempleLamp", new(14.4f, 2.6f, 1.5f)), ("DoorLamp", new(-6f, 2.6f, 2.4f)),
    };

    private static readonly Material Floor = new("hall floor", new Color32(92, 70, 52)) { Texture = new TextureRecipe("planks", new(110, 84, 60), new(54, 40, 28), 1f, 31), TextureTiling = 0.5f };
    private static readonly Material Wallpaper = new("hall wallpaper", new Color32(86, 80, 70)) { Texture = new TextureRecipe("wallpaper", new(104, 96, 80), new(60, 54, 46), 1f, 32), TextureTiling = 0.5f };
    private static readonly Material Ceiling = new("hall ceiling", new Color32(60, 58, 56));

    public static void Build(Scene scene)
    {
        scene.Environment.Ambient = new Color32(58, 52, 60);
        var width = 2f * HalfWidth;
        var depth = Back - Front;
        Slab(scene, "Wood", new Vector3(0f, -0.05f, 0f), new Vector3(width, 0.1f, depth), Floor);
        Slab(scene, "Ceiling", new Vector3(0f, WallHeight + 0.05f, 0f), new Vector3(width, 0.1f, depth), Ceiling);
        Wall(scene, "WallSouth", new Vector3(0f, 0f, Front), new Vector3(width, WallHeight, 0.2f));
        Wall(scene, "WallNorth", new Vector3(0f, 0f, Back), new Vector3(width, WallHeight, 0.2f));
        Wall(scene, "WallWest", new Vector3(-HalfWidth, 0f, 0f), new Vector3(0.2f, WallHeight, depth));
        // The east wall leaves the niche behind the thin wall (z -5 … -3) open to x = 16.
        Wall(scene, "WallEastFront", new Vector3(HalfWidth, 0f, (Front - 5f) / 2f), new Vector3(0.2f, WallHeight, -5f - Front));
        Wall(scene, "WallEastBack", new Vector3(HalfWidth, 0f, (-3f + Back) / 2f), new Vector3(0.2f, WallHeight, Back + 3f));
        Wall(scene, "NicheBack", new Vector3(HalfWidth + 1.5f, 0f, -4f), new Vector3(0.2f, WallHeight, 2.2f));
        Wall(scene, "NicheSouth", new Vector3(HalfWidth + 0.75f, 0f, -5f), new Vector3(1.5f, WallHeight, 0.2f));
        Wall(scene, "NicheNorth", new Vector3(HalfWidth + 0.75f, 0f, -3f), new Vector3(1.5f, WallHeight, 0.2f));
        Slab(scene, "NicheFloor", new Vector3(HalfWidth + 0.75f, -0.05f, -4f), new Vector3(1.5f, 0.1f, 2.2f), Floor);

        Partition(scene);
        for (int i = 1; i < Doorways.Length; i++)
        {
            float x = (Doorways[i - 1] + Doorways[i]) / 2f;
            Wall(scene, $"RoomWall{i}", new Vector3(x, 0f, (PartitionZ + Back) / 2f), new Vector3(0.2f, WallHeight, Back - PartitionZ));
        }

        for (int i = 0; i < 4; i++)
            Lamp(scene, $"HallLamp{i + 1}", new Vector3(-12f + i * 8f, 2.8f, -3f), 1.3f, 10f);
        for (int i = 0; i < Doorways.Length; i++)
            Lamp(scene, $"RoomLamp{i + 1}", new Vector3(Doorways[i], 2.7f, 7.5f), 0.7f, 5f);
        // A lamp over each corner of the hall, so that every object can be made out.
        foreach (var (name, at) in AreaLamps)
            Lamp(scene, name, at, 1.4f, 6f);
    }

    // The partition between hall and back rooms: solid between the doorways, a lintel over each.
    private static void Partition(Scene scene)
    {
        float left = -HalfWidth;
        int n = 0;
        foreach (float door in Doorways)
        {
            float right = door - DoorwayWidth / 2f;
            Wall(scene, $"Partition{++n}", new Vector3((left + right) / 2f, 0f, PartitionZ), new Vector3(right - left, WallHeight, 0.2f));
            Slab(scene, $"Lintel{n}", new Vector3(door, 2.6f, PartitionZ), new Vector3(DoorwayWidth, 0.8f, 0.2f), Wallpaper);
            left = door + DoorwayWidth / 2f;
        }
        Wall(scene, $"Partition{++n}", new Vector3((left + HalfWidth) / 2f, 0f, PartitionZ), new Vector3(HalfWidth - left, WallHeight, 0.2f));
    }

    private static void Wall(Scene scene, string name, Vector3 foot, Vector3 size) =>
        Slab(scene, name, foot + new Vector3(0f, size.Y / 2f, 0f), size, Wallpaper);

    private static void Slab(Scene scene, string name, Vector3 centre, Vector3 size, Material look) =>
        scene.CreateObject(name).At(centre)
            .With(new MeshRenderer(Mesh.Box(size), look))
            .With(new BoxCollider { Size = size });

    private static void Lamp(Scene scene, string name, Vector3 at, float intensity, float range)
    {
        var lamp = scene.CreateObject(name).At(at);
        lamp.Add(new Light { Intensity = intensity, Range = range });
        lamp.Child("Shade", s => s.At(0f, 0.12f, 0f).Add(new MeshRenderer(Mesh.Cone(0.4f, 0.25f), new Material("lamp shade", new Color32(190, 150, 90)) { Emissive = new Color32(120, 90, 50) })));
    }
}
