/*
 * Lays ground, path, fences, outbuildings and planting under one "Grounds" group, which Build
 * creates and hands to each helper. Fence lines, gate and doorways come from Game1Layout, so
 * moving a number there moves the geometry here, while trees, bushes and lamp posts stand at fixed
 * coordinates. No state is kept between calls: the result is the objects left in the scene.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.House;
using static Quillmoor.Game.Chapters.Game1.Game1Layout;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>
/// The grounds of the second house: the fenced plot with its gate to the south, the front path,
/// the garage and the storeroom on either side of the house, trees and bushes in the garden.
/// </summary>
internal static class Game1Grounds
{
    /// <summary>
    /// Walls, roof, ceiling and lamp are placed from this one height, for the garage and storeroom
    /// alike.
    /// </summary>
    private const float OutbuildingHeight = 2.8f;

    /// <summary>
    /// Must run before Game1Items.Build, which requires the "Garage" and "Storeroom" groups by name
    /// to furnish them.
    /// </summary>
    public static void Build(Scene scene)
    {
        var g = Group(scene, "Grounds");
        // Reaches 3 m past each fence: 48 + 6 = 54 wide and 46 + 6 = 52 deep. The centre z of -1
        // is midway between the fences at -24 and 22, and the top comes out at y = 0.
        Solid(g, "Land", new Vector3(0f, -0.1f, -1f), new Vector3(EastFence - WestFence + 6f, 0.2f, NorthFence - SouthFence + 6f), HouseLooks.Grass);
        // Lies 3 cm under the top of the land, so the two grass surfaces don't flicker where they
        // overlap.
        Shape(g, "FarGround", Mesh.Plane(300f, 300f), new Vector3(0f, -0.03f, 0f), HouseLooks.Grass);
        Visual(g, "FrontPath", new Vector3(3f, 0.01f, (SouthFence + TwoStoreyHouse.MinZ) / 2f), new Vector3(1.6f, 0.02f, TwoStoreyHouse.MinZ - SouthFence), HouseLooks.Gravel);
        Fences(g);
        Outbuilding(g, "Garage", GarageMinX, GarageMaxX, GarageMinZ, GarageMaxZ, eastDoor: GarageDoorway, northDoor: GarageBackDoorway);
        Outbuilding(g, "Storeroom", StoreMinX, StoreMaxX, StoreMinZ, StoreMaxZ, westDoor: StoreDoorway);
        Trees(g);
    }

    private static void Fences(SceneObject g)
    {
        // The south side is two runs that leave the gate's gap, x 1.8 to 4.2, which the blocker
        // and boards below fill.
        Garden.Fence(g, "FenceSouthW", new(WestFence, SouthFence), new(Gate.From, SouthFence));
        Garden.Fence(g, "FenceSouthE", new(Gate.To, SouthFence), new(EastFence, SouthFence));
        Garden.Fence(g, "FenceNorth", new(WestFence, NorthFence), new(EastFence, NorthFence));
        Garden.Fence(g, "FenceWest", new(WestFence, SouthFence), new(WestFence, NorthFence));
        Garden.Fence(g, "FenceEast", new(EastFence, SouthFence), new(EastFence, NorthFence));
        // The gate is shut for good: the plot ends at the fence.
        Blocker(g, "GateShut", new Vector3((Gate.From + Gate.To) / 2f, 1f, SouthFence), new Vector3(Gate.To - Gate.From, 2f, 0.2f));
        Visual(g, "GateBoards", new Vector3((Gate.From + Gate.To) / 2f, 0.8f, SouthFence), new Vector3(Gate.To - Gate.From, 1.4f, 0.06f), HouseLooks.DarkWood);
    }

    /// <summary>
    /// Doorways are world coordinates along their wall: z for the east and west ones, x for the
    /// north one. A null leaves that wall unbroken.
    /// </summary>
    private static void Outbuilding(SceneObject g, string name, float x0, float x1, float z0, float z1,
        (float, float)? eastDoor = null, (float, float)? westDoor = null, (float, float)? northDoor = null)
    {
        var b = Group(g.Scene, name, g);
        float h = OutbuildingHeight;
        var brick = HouseLooks.Brick;
        WallAlongX(b, name + "South", x0, x1, z0, brick, height: h);
        WallAlongX(b, name + "North", x0, x1, z1, brick, height: h, doorways: northDoor is { } n ? [n] : null);
        // The side walls stop half a thickness short at both ends, because the south and north
        // walls already fill the corners.
        WallAlongZ(b, name + "West", z0 + WallThickness / 2f, z1 - WallThickness / 2f, x0, brick, height: h, doorways: westDoor is { } w ? [w] : null);
        WallAlongZ(b, name + "East", z0 + WallThickness / 2f, z1 - WallThickness / 2f, x1, brick, height: h, doorways: eastDoor is { } e ? [e] : null);
        Visual(b, name + "Floor", new Vector3((x0 + x1) / 2f, 0.01f, (z0 + z1) / 2f), new Vector3(x1 - x0, 0.02f, z1 - z0), HouseLooks.Stone);
        // The underside sits exactly on the wall tops: 2.8 + 0.08 less half of 0.16 is 2.8. The
        // extra 0.6 gives 0.3 m of eaves on each side.
        Visual(b, name + "Roof", new Vector3((x0 + x1) / 2f, h + 0.08f, (z0 + z1) / 2f), new Vector3(x1 - x0 + 0.6f, 0.16f, z1 - z0 + 0.6f), HouseLooks.RoofTiles);
        Visual(b, name + "Ceiling", new Vector3((x0 + x1) / 2f, h - 0.01f, (z0 + z1) / 2f), new Vector3(x1 - x0, 0.02f, z1 - z0), HouseLooks.Ceiling);
        Lamp(b, name + "Lamp", new Vector3((x0 + x1) / 2f, h - 0.5f, (z0 + z1) / 2f), range: 7f, intensity: 0.8f);
    }

    private static void Trees(SceneObject g)
    {
        Garden.Tree(g, "TreeFrontW", new Vector3(-9f, 0f, -15f), 7f);
        Garden.Tree(g, "TreeFrontE", new Vector3(12f, 0f, -16f), 6.5f);
        Garden.Tree(g, "TreeGardenW", new Vector3(-15f, 0f, 12f), 7.5f);
        Garden.Tree(g, "TreeGardenE", new Vector3(15f, 0f, 15f), 6f);
        Garden.Tree(g, "TreeGardenN", new Vector3(-2f, 0f, 19f), 7f);
        foreach (var (name, x, z) in new[] { ("BushA", -7f, 9f), ("BushB", 7f, 9.5f), ("BushC", -19f, 18f), ("BushD", 19f, 6f), ("BushE", 8f, -19f), ("BushF", -17f, -20f) })
            Garden.Bush(g, name, new Vector3(x, 0f, z));
        Garden.LampPost(g, "LampPostFront", new Vector3(5f, 0f, -9f));
        Garden.LampPost(g, "LampPostGarden", new Vector3(0f, 0f, 12f));
        // A row beyond the north fence, staggered without randomness so each build is alike. For i
        // = 3, x is -15, z is 22 + 8 + 21 % 5 = 31 and the last size is 13.
        for (int i = 0; i < 10; i++)
            Garden.Pine(g, $"Pine{i}", new Vector3(-45f + i * 10f, 0f, NorthFence + 8f + (i * 7 % 5)), 10f + i % 4, blocks: false);
    }
}
