/*
 * Registers three builders by path, each of which fills the root object it is handed with meshes
 * or emitters, any physics it needs, and one behaviour component. The thrown bomb is a solid rigid
 * body, the dark cloud has no collider at all, and the smoke volume is a trigger. The builders
 * don't call one another; only the bomb reuses the public bottle model.
 */
using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Core.SelfRemoval;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Content.World;

/// <summary>The thrown smoke bomb, the dark cloud it bursts into, and the smoke volume that drives boys out.</summary>
public static class SmokeTemplates
{
    public const string ThrownBomb = "Objects/buttleboomdrop";
    public const string DarkSmoke = "Objects/DarkSmoke";
    public const string SmokeVolume = "Objects/SmokeS";

    /// <summary>
    /// Sizes the trigger only; the haze radius of 1.6, half this width, is written separately and
    /// must be changed with it.
    /// </summary>
    public static readonly Vector3 SmokeSize = new(3.2f, 2.6f, 3.2f);

    public static void Register(Templates templates)
    {
        templates.Add(ThrownBomb, BuildThrownBomb);
        templates.Add(DarkSmoke, BuildDarkSmoke);
        templates.Add(SmokeVolume, BuildSmokeVolume);
    }

    /// <summary>A bottle with a smouldering rag in its neck.</summary>
    public static void Bottle(SceneObject root)
    {
        // Only meshes are added, with the origin at the middle of the glass, so a caller supplies
        // its own collider and body.
        root.Child("Glass", g => g.Add(new MeshRenderer(Mesh.Cylinder(0.09f, 0.2f), WorldLooks.BottleGlass)));
        root.Child("Neck", n => n.At(0f, 0.14f, 0f).Add(new MeshRenderer(Mesh.Cylinder(0.035f, 0.08f), WorldLooks.BottleGlass)));
        root.Child("Rag", r => r.At(0f, 0.2f, 0f).Add(new MeshRenderer(Mesh.Cone(0.05f, 0.06f), WorldLooks.Rag)));
    }

    private static void BuildThrownBomb(SceneObject root)
    {
        Bottle(root);
        // Spans y from -0.10 to 0.18, the glass and neck together; the raised centre makes up for
        // the neck.
        root.Add(new BoxCollider { Size = new Vector3(0.09f, 0.28f, 0.09f), Center = new Vector3(0f, 0.04f, 0f), AffectsNavigation = false });
        root.Add(new RigidBody { Mass = 1f });
        root.Child("Fuse", f => f.At(0f, 0.24f, 0f).Add(new ParticleEmitter
        {
            Kind = ParticleKind.Smoke, Color = new Color32(110, 110, 110, 150), Radius = 0.15f, Rate = 25f, Loop = true,
        }));
        root.Add(new buttleboomdrop());
    }

    private static void BuildDarkSmoke(SceneObject root)
    {
        root.Child("Cloud", c => c.At(0f, 1.2f, 0f).Add(new ParticleEmitter
        {
            Kind = ParticleKind.Smoke, Color = new Color32(30, 30, 34, 170), Radius = 2.2f, Rate = 40f, Loop = false, Duration = 14f,
        }));
        // Runs 6 longer than the emitter's 14, so the object outlasts the emission.
        root.Add(new Destroy { DestroyTimer = 20f });
    }

    // The volume stays where it rose; its haze thins out after a while.
    private static void BuildSmokeVolume(SceneObject root)
    {
        // Lifting the centre by half the height puts the origin on the box's floor, from y 0 to
        // 2.6.
        root.Add(new BoxCollider { Size = SmokeSize, Center = new Vector3(0f, SmokeSize.Y / 2f, 0f), IsTrigger = true, IgnoreRays = true });
        root.Child("Haze", h => h.At(0f, 1.1f, 0f).Add(new ParticleEmitter
        {
            Kind = ParticleKind.Smoke, Color = new Color32(58, 58, 56, 100), Radius = 1.6f, Rate = 22f, Loop = false, Duration = 12f,
        }));
        root.Add(new SmokeS());
    }
}
