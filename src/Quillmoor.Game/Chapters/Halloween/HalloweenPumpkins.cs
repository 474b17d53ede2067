using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Player;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// The carved pumpkins, lit from inside, along the paths and among the graves: 22 of them, so the
/// two golden ones (the 11th and 20th smashed) come whichever way the player goes.
/// </summary>
internal static class HalloweenPumpkins
{
    public const float Size = 0.7f;

    public static readonly Vector3[] Places =
    {
        // The main path, gate to temple.
        new(-1.9f, 0f, -19f), new(1.9f, 0f, -15f), new(-1.9f, 0f, -9f), new(1.9f, 0f, -6.5f), new(-1.9f, 0f, 2f),
        new(1.9f, 0f, 10f), new(-1.9f, 0f, 12f), new(1.9f, 0f, 19f), new(-1.9f, 0f, 22f), new(2.6f, 0f, 28.4f), new(-2.6f, 0f, 28.4f),
        // The cross path and the vault's forecourt.
        new(-6f, 0f, -1.3f), new(-13f, 0f, -3.7f), new(-20f, 0f, -3.6f),
        // Among the graves and by the great grave.
        new(-11.5f, 0f, -15f), new(-8f, 0f, 19f), new(5.5f, 0f, 20.5f), new(12f, 0f, -12f), new(13.5f, 0f, 4f),
        // The way to the cellar and its door.
        new(8f, 0f, 11.8f), new(16.6f, 0f, 15.2f), new(19.4f, 0f, 15.2f),
    };

    public static void Build(Scene scene)
    {
        for (int i = 0; i < Places.Length; i++) Pumpkin(scene, $"Pumpkin{i + 1}", Places[i], FacingPath(Places[i]));
    }

    // The carved face looks towards the main path, where the player comes by.
    private static float FacingPath(Vector3 at) => MathF.Atan2(-at.X, 0.0001f) * 180f / MathF.PI + 180f;

    public static SceneObject Pumpkin(Scene scene, string name, Vector3 at, float yaw)
    {
        var p = scene.CreateObject(name).At(at + new Vector3(0f, Size * 0.4f, 0f)).Turned(0f, yaw);
        p.Add(new SphereCollider { Radius = Size * 0.5f });
        Look(p);
        p.Add(new PumkinBreak());
        p.Add(new Crashed { Type = "Pumpkin" });
        p.Add(new ObjectDesk { Index = 12 });
        return p;
    }

    /// <summary>A squat orange ball with a stem and a glowing carved face.</summary>
    public static void Look(SceneObject p)
    {
        p.AddChild("Body").Scaled(1f, 0.8f, 1f).Add(new MeshRenderer(Mesh.Sphere(Size), HalloweenLooks.PumpkinSkin));
        p.AddChild("Stem").At(0f, Size * 0.42f, 0f).Add(new MeshRenderer(Mesh.Cylinder(0.08f, 0.14f), HalloweenLooks.PumpkinStem));
        float f = Size * 0.48f;
        foreach (float x in new[] { -0.12f, 0.12f })
            p.AddChild("Eye").At(x, 0.07f, -f * 0.9f).Add(new MeshRenderer(Mesh.Box(0.1f, 0.08f, 0.04f), HalloweenLooks.PumpkinGlow) { Unlit = true });
        p.AddChild("Mouth").At(0f, -0.09f, -f * 0.92f).Add(new MeshRenderer(Mesh.Box(0.24f, 0.05f, 0.04f), HalloweenLooks.PumpkinGlow) { Unlit = true });
    }
}
