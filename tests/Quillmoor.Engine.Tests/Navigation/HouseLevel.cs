using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Tests.Physics;

namespace Quillmoor.Engine.Tests.Navigation;

/// <summary>
/// A two-floor house, 20 × 12: an upper floor over x 0..8 reached by fifteen 0.2-high steps
/// rising towards it from x = 13.25, and a back room beyond a wall at x = 16 whose doorway
/// (z 8 … 9.5) holds a door with a navigation obstacle, closed at the start.
/// </summary>
internal static class HouseLevel
{
    public static void Build(Scene s)
    {
        PhysicsFixture.Box(s, "Ground", new Vector3(10, -0.1f, 6), new Vector3(20, 0.2f, 12));
        PhysicsFixture.Box(s, "UpperFloor", new Vector3(4, 2.9f, 6), new Vector3(8, 0.2f, 12));
        for (int k = 1; k <= 15; k++)
        {
            float x0 = 8f + (15 - k) * 0.35f;
            PhysicsFixture.Box(s, $"Step{k}", new Vector3(x0 + 0.175f, k * 0.1f, 2), new Vector3(0.35f, k * 0.2f, 2));
        }
        PhysicsFixture.Box(s, "WallNorth", new Vector3(10, 3, 12.1f), new Vector3(20.4f, 6, 0.2f));
        PhysicsFixture.Box(s, "WallSouth", new Vector3(10, 3, -0.1f), new Vector3(20.4f, 6, 0.2f));
        PhysicsFixture.Box(s, "WallWest", new Vector3(-0.1f, 3, 6), new Vector3(0.2f, 6, 12));
        PhysicsFixture.Box(s, "WallEast", new Vector3(20.1f, 3, 6), new Vector3(0.2f, 6, 12));
        PhysicsFixture.Box(s, "BackWallLow", new Vector3(16, 1.4f, 4), new Vector3(0.2f, 2.8f, 8));
        PhysicsFixture.Box(s, "BackWallHigh", new Vector3(16, 1.4f, 10.75f), new Vector3(0.2f, 2.8f, 2.5f));
        var door = PhysicsFixture.Box(s, "Door", new Vector3(16, 1.2f, 8.75f), new Vector3(0.1f, 2.4f, 1.5f));
        door.Add(new NavObstacle { Size = new Vector3(0.1f, 2.4f, 1.5f) });
    }

    public static NavObstacle DoorObstacle(Scene s) => s.Find("Door")!.Get<NavObstacle>()!;
}
