/*
 * Builds one repeatable house for the physics and navigation benchmarks to measure against. Load
 * registers a scene whose builder runs Build and then the caller's optional extra step, loads it
 * at once and returns the running platform. Build makes its solids and zones through Box. Props
 * come from a generator with a fixed seed, so adding, removing or reordering a random draw changes
 * the layout and makes timings hard to compare with earlier ones.
 */
using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;

namespace Quillmoor.Bench.Engine;

/// <summary>
/// A two-floor house of about 500 boxes (20 × 12, rooms, furniture, stairs to an upper floor),
/// with 40 trigger zones and 10 navigation obstacles, for the physics and navigation benchmarks.
/// </summary>
internal static class BenchHouse
{
    public static Platform Load(Action<Scene>? more = null)
    {
        var platform = new Platform(ServiceSet.ForTests());
        platform.Scenes.Add("House", s => { Build(s); more?.Invoke(s); });
        platform.LoadSceneNow("House");
        return platform;
    }

    public static SceneObject Box(Scene s, string name, Vector3 c, Vector3 size, bool trigger = false)
    {
        var o = s.CreateObject(name).At(c);
        o.Add(new BoxCollider { Size = size, IsTrigger = trigger });
        return o;
    }

    private static void Build(Scene s)
    {
        var rng = new Random(7);
        Box(s, "Ground", new Vector3(10, -0.1f, 6), new Vector3(20, 0.2f, 12));
        Box(s, "UpperFloor", new Vector3(4, 2.9f, 6), new Vector3(8, 0.2f, 12));
        // Each step is a solid block standing on the ground, 0.2 taller than the one before it.
        // Step 15 tops out at 3.0, level with the top of UpperFloor (2.9 + 0.1), and starts at x =
        // 8, where that floor ends.
        for (int k = 1; k <= 15; k++)
            Box(s, $"Step{k}", new Vector3(8f + (15 - k) * 0.35f + 0.175f, k * 0.1f, 2), new Vector3(0.35f, k * 0.2f, 2));
        Box(s, "WallNorth", new Vector3(10, 3, 12.1f), new Vector3(20.4f, 6, 0.2f));
        Box(s, "WallSouth", new Vector3(10, 3, -0.1f), new Vector3(20.4f, 6, 0.2f));
        Box(s, "WallWest", new Vector3(-0.1f, 3, 6), new Vector3(0.2f, 6, 12));
        Box(s, "WallEast", new Vector3(20.1f, 3, 6), new Vector3(0.2f, 6, 12));
        // Partitions with doorways, each doorway closed by a door obstacle.
        for (int i = 0; i < 10; i++)
        {
            float x = 1.5f + i * 1.9f;
            bool upper = x < 8f && i % 2 == 0;
            float y0 = upper ? 3f : 0f;
            Box(s, $"Partition{i}a", new Vector3(x, y0 + 1.3f, 2.5f + (upper ? 0 : 2f)), new Vector3(0.1f, 2.6f, 1.6f));
            var door = Box(s, $"Door{i}", new Vector3(x, y0 + 1.2f, 7.5f), new Vector3(0.08f, 2.4f, 1.2f));
            // Doors 0, 3, 6 and 9 start with their obstacle enabled; the others carry a disabled
            // one.
            door.Add(new NavObstacle { Size = new Vector3(0.08f, 2.4f, 1.2f), Enabled = i % 3 == 0 });
        }
        // Furniture and clutter: small boxes on both floors.
        int n = 0;
        while (n < 450)
        {
            bool upper = rng.Next(3) == 0;
            float x = upper ? 0.5f + (float)rng.NextDouble() * 7f : 0.5f + (float)rng.NextDouble() * 19f;
            float z = 0.5f + (float)rng.NextDouble() * 11f;
            // A rejected spot leaves n unchanged, so the loop still ends with exactly 450 props.
            if (!upper && x > 7.5f && x < 13.6f && z < 3.2f) continue; // keep the stairs clear
            var size = new Vector3(0.2f + (float)rng.NextDouble() * 0.5f, 0.2f + (float)rng.NextDouble() * 0.9f, 0.2f + (float)rng.NextDouble() * 0.5f);
            Box(s, $"Prop{n++}", new Vector3(x, (upper ? 3f : 0f) + size.Y / 2, z), size);
        }
        // Ten columns by four rows on the ground floor: zone 23 is column 3, row 2, centred at x =
        // 7, z = 7.5.
        for (int i = 0; i < 40; i++)
        {
            var zone = Box(s, $"Zone{i}", new Vector3(1 + (i % 10) * 2f, 1f, 1.5f + (i / 10) * 3f), new Vector3(1.5f, 2f, 1.5f), trigger: true);
            zone.Get<BoxCollider>()!.IgnoreRays = true;
        }
    }
}
