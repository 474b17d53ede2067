using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Player;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Content.World;

/// <summary>Crates, the thin wall and the till as a level places them.</summary>
public static class SmashKit
{
    public const float CrateSize = 0.8f;

    /// <summary>A crate standing on the floor (its origin at its middle).</summary>
    public static SceneObject Crate(Scene scene, string name, Vector3 onFloor, float yaw, bool secondModel = false)
    {
        var crate = scene.CreateObject(name).At(onFloor + new Vector3(0f, CrateSize / 2f, 0f)).Turned(0f, yaw);
        var look = secondModel ? WorldLooks.CrateDark : WorldLooks.CrateWood;
        // Agents go around a crate while it stands; its obstacle goes with it.
        crate.Add(new BoxCollider { Size = new Vector3(CrateSize) });
        crate.Add(new NavObstacle { Size = new Vector3(CrateSize) });
        crate.Child("Box", b => b.Add(new MeshRenderer(Mesh.Box(CrateSize, CrateSize, CrateSize), look)));
        foreach (float side in new[] { -1f, 1f })
        {
            crate.Child("Slat", s => s.At(0f, 0f, side * (CrateSize / 2f + 0.01f)).Turned(0f, 0f, 45f).Add(new MeshRenderer(Mesh.Box(CrateSize * 1.3f, 0.1f, 0.02f), look)));
            crate.Child("Slat", s => s.At(side * (CrateSize / 2f + 0.01f), 0f, 0f).Turned(0f, 90f, 45f).Add(new MeshRenderer(Mesh.Box(CrateSize * 1.3f, 0.1f, 0.02f), look)));
        }
        if (secondModel)
            foreach (float y in new[] { -0.36f, 0.36f })
                crate.Child("Strap", s => s.At(0f, y, 0f).Add(new MeshRenderer(Mesh.Box(CrateSize + 0.02f, 0.05f, CrateSize + 0.02f), WorldLooks.DarkIron)));
        crate.Add(new Crashed { Type = secondModel ? "boxV2" : "box" });
        crate.Add(new ObjectDesk { Index = 7 });
        if (secondModel) crate.Add(new CrateV2()); else crate.Add(new Quillmoor.Game.World.Crate());
        return crate;
    }

    /// <summary>A thin plastered wall (its origin at the foot of its middle), with an optional place behind it where smoke rises.</summary>
    public static SceneObject Wall(Scene scene, string name, Vector3 foot, float yaw, SceneObject? smokeCoor)
    {
        var size = new Vector3(2f, 2.4f, 0.12f);
        var wall = scene.CreateObject(name).At(foot).Turned(0f, yaw);
        wall.Add(new BoxCollider { Size = size, Center = new Vector3(0f, size.Y / 2f, 0f) });
        wall.Add(new NavObstacle { Size = size, Center = new Vector3(0f, size.Y / 2f, 0f) });
        wall.Child("Plaster", p => p.At(0f, size.Y / 2f, 0f).Add(new MeshRenderer(Mesh.Box(size), WorldLooks.Plaster)));
        wall.Child("Crack", c => c.At(0.3f, 1.1f, -0.062f).Turned(0f, 0f, 35f).Add(new MeshRenderer(Mesh.Box(0.7f, 0.02f, 0.004f), WorldLooks.DarkIron)));
        wall.Child("Crack", c => c.At(-0.1f, 1.4f, -0.062f).Turned(0f, 0f, -50f).Add(new MeshRenderer(Mesh.Box(0.5f, 0.02f, 0.004f), WorldLooks.DarkIron)));
        wall.Add(new WallBreak { SmokeCoor = smokeCoor });
        return wall;
    }

    /// <summary>
    /// A till on a counter. The counter and the pulled-out, empty drawer stay; the till itself is
    /// the closed casing over the drawer, so robbing it leaves the drawer gaping open.
    /// </summary>
    public static SceneObject Till(Scene scene, string name, Vector3 onFloor, float yaw)
    {
        var counter = scene.CreateObject(name + "Counter").At(onFloor).Turned(0f, yaw);
        counter.Add(new BoxCollider { Size = new Vector3(1.4f, 1.0f, 0.7f), Center = new Vector3(0f, 0.5f, 0f) });
        counter.Child("Counter", c => c.At(0f, 0.5f, 0f).Add(new MeshRenderer(Mesh.Box(1.4f, 1.0f, 0.7f), WorldLooks.Cupboard)));
        counter.Child("OpenDrawer", d => d.At(0f, 1.06f, -0.3f).Add(new MeshRenderer(Mesh.Box(0.44f, 0.1f, 0.36f), WorldLooks.TillBody)));
        counter.Child("DrawerTray", d => d.At(0f, 1.115f, -0.3f).Add(new MeshRenderer(Mesh.Box(0.38f, 0.01f, 0.3f), WorldLooks.DarkIron)));

        var till = scene.CreateObject(name).At(onFloor + Vector3.Transform(new Vector3(0f, 1.15f, -0.05f), Engine.Maths.Rotations.Euler(0f, yaw, 0f))).Turned(0f, yaw);
        till.Add(new BoxCollider { Size = new Vector3(0.5f, 0.32f, 0.56f), Center = new Vector3(0f, 0.02f, -0.05f) });
        till.Child("Casing", c => c.At(0f, 0.02f, -0.05f).Add(new MeshRenderer(Mesh.Box(0.5f, 0.32f, 0.56f), WorldLooks.TillBody)));
        till.Child("Keys", k => k.At(0f, 0.19f, -0.2f).Turned(-20f, 0f).Add(new MeshRenderer(Mesh.Box(0.36f, 0.03f, 0.2f), WorldLooks.KeypadButton)));
        till.Child("Screen", s => s.At(0f, 0.34f, 0.12f).Turned(-15f, 0f).Add(new MeshRenderer(Mesh.Box(0.3f, 0.16f, 0.03f), WorldLooks.TillScreen)));
        till.Add(new Crashed { Type = "kassa" });
        till.Add(new ObjectDesk { Index = 3 });
        till.Add(new Kassa());
        return till;
    }
}
