/*
 * Assembles craft and bot-steering objects directly in a scene, each method returning the finished
 * root. Visible shapes are mostly child objects without colliders, while the root carries one
 * simple box for physics or triggering and the behaviour that gives the object its function. Boxes
 * are positioned by their middle, so a part resting on the floor is raised by half its height.
 * Where a behaviour needs a spawn point or an obstacle, that is created first and passed in.
 */
using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Content.World;

/// <summary>Trap halves, the workbench, the shield place and the volumes that steer bots.</summary>
public static class CraftKit
{
    public static SceneObject HalfTrap(Scene scene, string name, Vector3 at)
    {
        var half = scene.CreateObject(name).At(at);
        half.Add(new BoxCollider { Size = new Vector3(0.45f, 0.1f, 0.3f), Center = new Vector3(0f, 0.05f, 0f) });
        half.Child("Bar", b => b.At(0f, 0.012f, -0.05f).Add(new MeshRenderer(Mesh.Box(0.44f, 0.025f, 0.06f), WorldLooks.DarkIron)));
        half.Child("Jaw", j => j.At(0f, 0.012f, 0.06f).Add(new MeshRenderer(Mesh.Box(0.42f, 0.018f, 0.18f), WorldLooks.TrapSteel)));
        // Seven teeth 0.06 apart, from -0.18 to 0.18, so the row is centred on the jaw.
        for (int i = 0; i < 7; i++)
        {
            float x = -0.18f + i * 0.06f;
            half.Child("Tooth", t => t.At(x, 0.04f, 0.15f).Add(new MeshRenderer(Mesh.Cone(0.035f, 0.05f), WorldLooks.TrapTeeth)));
        }
        half.Add(new halftrap());
        return half;
    }

    /// <summary>A bench with a vice and tools; products appear on its top at "PosSpawn" (named after the bench).</summary>
    public static SceneObject Workbench(Scene scene, string name, Vector3 at, float yaw)
    {
        var bench = scene.CreateObject(name).At(at).Turned(0f, yaw);
        var top = new Vector3(1.8f, 0.08f, 0.8f);
        // One solid box stands for legs and top together: its height of 0.9 matches the top's
        // upper face, 0.86 plus half of 0.08. If the top moves, this box, the legs and PosSpawn
        // have to follow.
        bench.Add(new BoxCollider { Size = new Vector3(1.8f, 0.9f, 0.8f), Center = new Vector3(0f, 0.45f, 0f) });
        bench.Child("Top", t => t.At(0f, 0.86f, 0f).Add(new MeshRenderer(Mesh.Box(top), WorldLooks.Bench)));
        foreach (var (x, z) in new[] { (-0.82f, -0.32f), (0.82f, -0.32f), (-0.82f, 0.32f), (0.82f, 0.32f) })
            bench.Child("Leg", l => l.At(x, 0.41f, z).Add(new MeshRenderer(Mesh.Box(0.08f, 0.82f, 0.08f), WorldLooks.Bench)));
        bench.Child("Vice", v => v.At(0.7f, 0.96f, -0.3f).Add(new MeshRenderer(Mesh.Box(0.18f, 0.12f, 0.14f), WorldLooks.DarkIron)));
        // The board hangs at the back edge, and the saw and hammer sit at z 0.35, just in front of
        // its face, so they do not sink into it.
        bench.Child("Pegboard", p => p.At(0f, 1.5f, 0.38f).Add(new MeshRenderer(Mesh.Box(1.7f, 0.9f, 0.03f), WorldLooks.FrameWood)));
        bench.Child("Saw", s => s.At(-0.4f, 1.55f, 0.35f).Add(new MeshRenderer(Mesh.Box(0.5f, 0.12f, 0.01f), WorldLooks.TrapSteel)));
        bench.Child("Hammer", s => s.At(0.3f, 1.5f, 0.35f).Add(new MeshRenderer(Mesh.Box(0.04f, 0.32f, 0.02f), WorldLooks.FrameWood)));
        // Products appear 0.1 above the bench's upper face, clear of its collider.
        var spot = bench.AddChild("PosSpawn").At(0f, 1.0f, 0f);
        bench.Add(new workbench { PosSpawn = spot });
        return bench;
    }

    /// <summary>A stack of boards and a box of nails on the floor: where the shield gets built.</summary>
    public static SceneObject ShieldPlace(Scene scene, string name, Vector3 at)
    {
        var place = scene.CreateObject(name).At(at);
        place.Add(new BoxCollider { Size = new Vector3(0.9f, 0.3f, 0.7f), Center = new Vector3(0f, 0.15f, 0f) });
        // Each board lies 0.05 higher and 0.2 further along than the last, turned by -7, 0 and 7
        // degrees. The lambda reads the loop variable itself, so it relies on Child running it at
        // once.
        for (int i = 0; i < 3; i++)
            place.Child("Board", b => b.At(0f, 0.03f + i * 0.05f, -0.2f + i * 0.2f).Turned(0f, i * 7f - 7f).Add(new MeshRenderer(Mesh.Box(0.85f, 0.04f, 0.18f), WorldLooks.CrateWood)));
        place.Add(new ShieldBuild());
        return place;
    }

    /// <summary>A spot on the floor that agents path around while a trap lies in it.</summary>
    public static SceneObject TrapSpot(Scene scene, string name, Vector3 at, Vector3 size)
    {
        var spot = scene.CreateObject(name).At(at);
        var centre = new Vector3(0f, size.Y / 2f, 0f);
        // Trigger and obstacle share size and centre, so the area that notices a trap is the one
        // agents path around. As a trigger that ignores rays, it blocks neither bodies nor ray
        // casts.
        spot.Add(new BoxCollider { Size = size, Center = centre, IsTrigger = true, IgnoreRays = true });
        var obstacle = spot.Add(new NavObstacle { Size = size, Center = centre });
        spot.Child("Mark", m => m.At(0f, 0.005f, 0f).Add(new MeshRenderer(Mesh.Box(size.X, 0.01f, size.Z), new Material("trap spot", new Color32(70, 40, 30, 110)) { Transparent = true })));
        // NoTrap receives this very obstacle, so it can act on it without searching for it.
        spot.Add(new NoTrap { _NavMeshObstacle = obstacle });
        return spot;
    }

    /// <summary>A passage volume across a doorway or corridor; its shape is drawn only while the level is being edited.</summary>
    public static SceneObject Passage(Scene scene, string name, Vector3 at, Vector3 size, bool alwaysBlock = false)
    {
        // Here the object itself is raised by half its height, so the boxes need no Center and
        // `at` means the floor point. For a size 2 high at floor level, the returned object's
        // position is y = 1.
        var passage = scene.CreateObject(name).At(at + new Vector3(0f, size.Y / 2f, 0f));
        passage.Add(new BoxCollider { Size = size, IsTrigger = true, IgnoreRays = true });
        passage.Add(new NavObstacle { Size = size });
        passage.Add(new MeshRenderer(Mesh.Box(size), WorldLooks.Marker));
        passage.Add(new ObtacleTrigger { AlwaysBlock = alwaysBlock });
        return passage;
    }

    /// <summary>A chair whose seat volume makes a passing boy sit down.</summary>
    public static SceneObject Seat(Scene scene, string name, Vector3 at, float yaw)
    {
        var chair = scene.CreateObject(name).At(at).Turned(0f, yaw);
        chair.Child("Seat", s => s.At(0f, 0.45f, 0f).Add(new MeshRenderer(Mesh.Box(0.5f, 0.08f, 0.5f), WorldLooks.Cushion)));
        chair.Child("Back", s => s.At(0f, 0.8f, 0.22f).Add(new MeshRenderer(Mesh.Box(0.5f, 0.65f, 0.06f), WorldLooks.Cupboard)));
        foreach (var (x, z) in new[] { (-0.21f, -0.21f), (0.21f, -0.21f), (-0.21f, 0.21f), (0.21f, 0.21f) })
            chair.Child("Leg", l => l.At(x, 0.21f, z).Add(new MeshRenderer(Mesh.Box(0.05f, 0.42f, 0.05f), WorldLooks.Cupboard)));
        // This trigger is the chair's only collider, so the chair does not stop anyone. At 1.0 by
        // 1.0 it reaches 0.25 beyond the 0.5 wide seat on each side, and a boy sets it off before
        // he reaches the chair itself.
        chair.Add(new BoxCollider { Size = new Vector3(1.0f, 1.2f, 1.0f), Center = new Vector3(0f, 0.6f, 0f), IsTrigger = true, IgnoreRays = true });
        chair.Add(new ObjectSit());
        return chair;
    }
}
