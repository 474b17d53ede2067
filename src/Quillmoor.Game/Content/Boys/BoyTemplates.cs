using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Characters;

namespace Quillmoor.Game.Content.Boys;

/// <summary>The characters' templates: the caught boy's body, the shot runner, footprints, the floating label.</summary>
public static class BoyTemplates
{
    public const float BodyMass = 40f;

    /// <summary>Hand to hand of the lying pose.</summary>
    public const float BodyWidth = 1.44f;

    /// <summary>From the soles to the top of a beanie or a hood, lying.</summary>
    public const float BodyLength = 1.8f;

    /// <summary>The limbs of a body a tap picks it up by, and how far from each joint its tappable ball sits.</summary>
    private static readonly (string Joint, Vector3 Centre, float Radius)[] TappableParts =
    {
        (Joints.Spine, new(0f, 0.2f, 0f), 0.26f),
        (Joints.Head, new(0f, 0.14f, 0f), 0.18f),
        (Joints.ArmL, new(0f, -0.22f, 0f), 0.16f),
        (Joints.ArmR, new(0f, -0.22f, 0f), 0.16f),
        (Joints.LegL, new(0f, -0.3f, 0f), 0.18f),
        (Joints.LegR, new(0f, -0.3f, 0f), 0.18f),
    };

    public static void Register(Templates templates)
    {
        templates.Add("Objects/BoyDropNew", BuildBody);
        templates.Add("Objects/BoyDead", BuildShotRunner);
        templates.Add("Objects/Step", BuildFootprint);
        templates.Add("Objects/3dText", BuildLabel);
    }

    // Lies limp on the floor in the look of the boy it was (see BoyDrop); a tap on any limb picks up the whole body.
    private static void BuildBody(SceneObject root)
    {
        var figure = LyingFigure(root, CharacterLooks.Unworn, "drop");
        var drop = root.Add(new BoyDrop { Body = figure });
        // Wide enough for the outspread arms, so that no limb slides into a wall.
        root.Add(new BoxCollider { Size = new Vector3(BodyWidth, 0.3f, BodyLength), Center = new Vector3(0f, 0.15f, 0f) });
        root.Add(new RigidBody { Mass = BodyMass });
        var rig = figure.RequireChild("Rig");
        foreach (var (joint, centre, radius) in TappableParts)
        {
            var part = Joint(rig, joint);
            part.Add(new BoyDropChildren { ObjectMain = drop });
            part.Add(new SphereCollider { Radius = radius, Center = centre, IsTrigger = true, AffectsNavigation = false });
        }
    }

    // The runner shot in the red-light game: a body that only lies there.
    private static void BuildShotRunner(SceneObject root) => LyingFigure(root, CharacterLooks.Boys[6], "drop");

    // A figure posed once in a lying state and held there.
    private static SceneObject LyingFigure(SceneObject root, FigureLook look, string pose)
    {
        var figure = FigureModels.Boy(root.Scene, "Model", look, root);
        var animator = figure.Get<Animator>()!;
        animator.Play(pose);
        animator.Enabled = false;
        return figure;
    }

    private static SceneObject Joint(SceneObject rig, string path)
    {
        var joint = rig;
        foreach (var name in path.Split('/')) joint = joint.Children.First(c => c.Name == name);
        return joint;
    }

    // The template's origin is the boy's origin lowered by 0.4, so the prints sit that much higher to lie on the floor.
    private static void BuildFootprint(SceneObject root)
    {
        foreach (var (name, x, z) in new[] { ("PrintL", -0.1f, 0.12f), ("PrintR", 0.1f, -0.12f) })
            root.AddChild(name).At(x, 0.41f, z).Add(new MeshRenderer(Mesh.Box(0.11f, 0.005f, 0.25f), CharacterLooks.Footprint));
    }

    // Hangs above the bot it is spawned under.
    private static void BuildLabel(SceneObject root)
    {
        root.At(0f, 2.25f, 0f);
        root.Add(new Text3Dbot());
        root.Add(new Label3D { Size = 0.16f, Color = new Color32(255, 240, 200) });
    }
}
