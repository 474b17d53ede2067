/*
 * Measures ray casts, trigger steps, path queries and whole agent frames, each in a class of its
 * own. Every setup loads its own house through BenchHouse.Load and prepares rays, bodies or agents
 * there, which keeps that cost out of the timings. The ray, trigger and agent benchmarks keep a
 * counter between calls so that successive calls do different work, while the path benchmark
 * repeats one query.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Bench.Engine;

/// <summary>Ray casts through the house, one per call, from random points in random directions up to 10 units.</summary>
[MemoryDiagnoser]
public class RaycastBenchmarks
{
    private PhysicsWorld physics = null!;
    private (Vector3 O, Vector3 D)[] rays = null!;
    private int next;

    [GlobalSetup]
    public void Setup()
    {
        physics = BenchHouse.Load().CurrentScene.Physics;
        var rng = new Random(3);
        rays = new (Vector3, Vector3)[1024];
        for (int i = 0; i < rays.Length; i++)
        {
            var o = new Vector3((float)rng.NextDouble() * 20f, 0.3f + (float)rng.NextDouble() * 4f, (float)rng.NextDouble() * 12f);
            // The vertical part runs from -0.7 to 0.3 before normalising, so more rays point down
            // than up. Unit length makes the 10 passed to Raycast a distance in world units.
            var d = Vector3.Normalize(new Vector3((float)rng.NextDouble() - 0.5f, (float)rng.NextDouble() - 0.7f, (float)rng.NextDouble() - 0.5f));
            rays[i] = (o, d);
        }
    }

    [Benchmark]
    public bool Raycast()
    {
        // The mask wraps the index and needs the array length to stay a power of two: call 1024
        // reads ray 0 again. It also keeps the index in range once the counter overflows to
        // negative.
        var (o, d) = rays[next++ & 1023];
        return physics.Raycast(o, d, 10f, out _);
    }
}

/// <summary>One physics step with 30 bodies moved by position through the house's 40 trigger zones.</summary>
public class TriggerBenchmarks
{
    private Platform platform = null!;
    private SceneObject[] movers = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        platform = BenchHouse.Load();
        var s = platform.CurrentScene;
        movers = new SceneObject[30];
        for (int i = 0; i < 30; i++)
        {
            // The x positions match the zone columns, so each mover sweeps along one column of
            // four zones.
            movers[i] = s.CreateObject($"Mover{i}").At(1 + (i % 10) * 2f, 0.9f, 1 + (i / 10) * 3f).Tagged("Bot");
            movers[i].Add(new CapsuleCollider { Radius = 0.3f, Height = 1.6f });
        }
        platform.Frame(1f / 60f);
    }

    [Benchmark]
    public void PhysicsStepWithTriggers()
    {
        frame++;
        for (int i = 0; i < movers.Length; i++)
        {
            var p = movers[i].Position;
            float t = frame * 0.05f + i;
            // Only z changes, between 1 and 11, which spans all four zone rows. Adding i to the
            // phase spreads the movers out, and a full sweep takes about 126 steps.
            movers[i].Position = new Vector3(p.X, p.Y, 6f + MathF.Sin(t) * 5f);
        }
        platform.CurrentScene.Physics.StepForBenchmark(1f / 60f);
    }
}

/// <summary>Path queries across both floors of the house with its door obstacles.</summary>
public class PathBenchmarks
{
    private NavigationWorld navigation = null!;
    private readonly NavPath path = new();

    [GlobalSetup]
    public void Setup() => navigation = BenchHouse.Load().CurrentScene.Navigation;

    [Benchmark]
    public NavPathStatus AcrossTwoFloors()
    {
        // Starts on the ground floor in the east and ends upstairs in the west, so a complete
        // route has to climb the stairs. The same NavPath is passed in on each call.
        navigation.CalculatePath(new Vector3(19, 0, 11), new Vector3(1, 3, 11), path);
        return path.Status;
    }
}

/// <summary>One whole frame of 20 agents walking between far points of the house, with physics, triggers and contacts.</summary>
public class AgentFrameBenchmarks
{
    private Platform platform = null!;
    private NavAgent[] agents = null!;
    private readonly Vector3[] goals = { new(18, 0, 10), new(2, 0, 10), new(18, 0, 1), new(3, 3, 9), new(12, 0, 6) };
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        platform = BenchHouse.Load();
        var s = platform.CurrentScene;
        agents = new NavAgent[20];
        for (int i = 0; i < agents.Length; i++)
        {
            var boy = s.CreateObject($"Boy{i}").At(1 + (i % 10) * 1.9f, 0, 5 + (i / 10) * 3f).Tagged("Bot");
            boy.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.6f, Center = new Vector3(0, 0.8f, 0) });
            agents[i] = boy.Add(new NavAgent { Speed = 3f });
        }
        platform.Frame(1f / 60f);
        for (int i = 0; i < agents.Length; i++) agents[i].SetDestination(goals[i % goals.Length]);
    }

    [Benchmark]
    public void Frame()
    {
        // Every 300 frames, five simulated seconds, each agent moves on to the next goal so that
        // the crowd keeps walking. Agent 7 starts with goal 2 and gets goal 3 at frame 300.
        if (++frame % 300 == 0)
            for (int i = 0; i < agents.Length; i++) agents[i].SetDestination(goals[(i + frame / 300) % goals.Length]);
        platform.Frame(1f / 60f);
    }
}
