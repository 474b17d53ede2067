using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.Game0;
using Quillmoor.Game.Content.World;
using Quillmoor.Game.Player;
using Quillmoor.Game.Tests.Kit;
using Quillmoor.Game.World;
using Xunit.Abstractions;

namespace Quillmoor.Game.Tests.Chapters.Game0;

/// <summary>
/// Every door of chapter 0 swung open leaves its passage wide enough for the player beside the
/// leaf: whatever stands near an open leaf either touches it (nothing passes between) or is at
/// least the player's width and a margin away from it.
/// </summary>
public sealed class DoorClearanceTests(ITestOutputHelper output)
{
    private const float Touching = 0.03f;
    private static readonly float[] Heights = { 0.5f, 1.0f, 1.5f };

    [Fact]
    public void Every_open_leaf_touches_what_stands_beside_it_or_leaves_the_players_width()
    {
        var host = NewPlayerTests.Start(seed: 1, character: 2, mode: 1);
        var doors = host.Scene.Objects.Where(o => o.ActiveInHierarchy && o.Get<Door>() is not null).ToList();
        Assert.Contains(doors, d => d.Name == "FrontDoor");
        foreach (var door in doors)
            if (!door.Get<Door>()!.Open) door.Get<Door>()!.OpenCloseBot();
        host.Step();

        var narrow = new List<string>();
        foreach (var door in doors)
        {
            var gaps = Gaps(host.Scene, door).GroupBy(g => g.Beside).Select(g => (Beside: g.Key, Gap: g.Min(x => x.Gap))).ToList();
            output.WriteLine($"{door.Name}: " + (gaps.Count == 0 ? "clear" : string.Join(", ", gaps.Select(g => $"{g.Gap:0.00} beside {g.Beside}"))));
            narrow.AddRange(gaps.Select(g => $"{door.Name} open leaves {g.Gap:0.00} beside {g.Beside}"));
        }
        Assert.True(narrow.Count == 0, string.Join("\n", narrow));
    }

    /// <summary>
    /// Rays from the open leaf's faces (straight out) and from its free edge (fanned out past it),
    /// at a few heights, to the solid scenery within the clear width. Points of the leaf that lie
    /// inside a wall or a cupboard leave no gap of their own and cast nothing; what the leaf
    /// touches (the wall it hangs in, one it lies against) leaves no gap there and only the open
    /// angle elsewhere.
    /// </summary>
    private static IEnumerable<(string Beside, float Gap)> Gaps(Scene scene, SceneObject door)
    {
        var leaf = (BoxCollider)door.Get<Collider>()!;
        float w = leaf.Size.X, t = leaf.Size.Z / 2f + 0.005f, bottom = leaf.Center.Y - leaf.Size.Y / 2f;
        var touching = new List<Collider>();
        scene.Physics.OverlapBox(door.TransformPoint(leaf.Center), leaf.Size / 2f + new Vector3(Touching, 0f, Touching), door.Rotation, touching, TriggerQuery.Ignore);
        var rays = new List<(Vector3 From, Vector3 Dir)>();
        foreach (float y in Heights)
        {
            for (float x = 0.1f; x < w; x += 0.1f)
                foreach (float side in new[] { -1f, 1f })
                    rays.Add((new Vector3(x, bottom + y, side * t), new Vector3(0f, 0f, side)));
            for (float z = -t; z <= t; z += t)
                for (float a = -70f; a <= 70f; a += 10f)
                    rays.Add((new Vector3(w + 0.005f, bottom + y, z), new Vector3(MathF.Cos(a * MathF.PI / 180f), 0f, MathF.Sin(a * MathF.PI / 180f))));
        }
        foreach (var (from, dir) in rays)
        {
            var origin = door.TransformPoint(from);
            var direction = Vector3.Normalize(door.TransformPoint(from + dir) - origin);
            if (Covered(scene, origin, door)) continue;
            if (!scene.Physics.Raycast(origin, direction, DoorKit.ClearWidth, out var hit, TriggerQuery.Ignore, c => Scenery(c, door))) continue;
            if (touching.Contains(hit.Collider)) continue;
            yield return (Path(hit.Collider), hit.Distance);
        }
    }

    private static bool Covered(Scene scene, Vector3 point, SceneObject door)
    {
        var found = new List<Collider>();
        scene.Physics.OverlapSphere(point, 0.01f, found, TriggerQuery.Ignore);
        return found.Any(c => Scenery(c, door));
    }

    private static bool Scenery(Collider c, SceneObject door) => c.StopsWalkingBody && !Within(c.Owner, door) && !OnCharacter(c.Owner);

    private static bool Within(SceneObject o, SceneObject root)
    {
        for (var p = o; p is not null; p = p.Parent)
            if (p == root) return true;
        return false;
    }

    private static bool OnCharacter(SceneObject o)
    {
        for (var p = o; p is not null; p = p.Parent)
            if (p.Get<NavAgent>() is not null || p.Get<CharacterBody>() is not null) return true;
        return false;
    }

    private static string Path(Collider c) => c.Owner.Parent is { } p ? $"{p.Name}/{c.Owner.Name}" : c.Owner.Name;
}
