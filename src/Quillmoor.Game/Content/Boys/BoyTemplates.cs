using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;

namespace Quillmoor.Game.Content.Boys;

/// <summary>The characters' templates: the caught boy's body, the shot runner, footprints, the floating label and the sounds.</summary>
public static class BoyTemplates
{
    public const float BodyMass = 40f;

    public static void Register(Templates templates)
    {
        templates.Add("Objects/BoyDropNew", BuildBody);
        templates.Add("Objects/BoyDead", BuildShotRunner);
        templates.Add("Objects/Step", BuildFootprint);
        templates.Add("Objects/3dText", BuildLabel);
        CharacterSounds.Register(templates);
    }

    // Lies limp on the floor; a tap on any limb picks up the whole body.
    private static void BuildBody(SceneObject root)
    {
        var figure = BoyFigure.Build(root, CharacterLooks.Boys[0]);
        BoyPoses.Limp.ApplyTo(figure.Model);
        var drop = root.Add(new BoyDrop { Body = figure.Body });
        root.Add(new BoxCollider { Size = new Vector3(0.62f, 0.3f, 1.6f), Center = new Vector3(0f, 0.15f, 0f) });
        root.Add(new RigidBody { Mass = BodyMass });
        foreach (var part in figure.Parts)
        {
            part.Add(new BoyDropChildren { ObjectMain = drop });
            part.Add(new SphereCollider { Radius = part == figure.Body ? 0.3f : 0.2f, Center = PartCentre(part, figure), IsTrigger = true });
        }
    }

    private static Vector3 PartCentre(SceneObject part, BoyFigure figure) =>
        part == figure.Body ? Vector3.Zero : part == figure.Head ? new Vector3(0f, 0.15f, 0f) : new Vector3(0f, -0.3f, 0f);

    // The runner shot in the red-light game: a body that only lies there.
    private static void BuildShotRunner(SceneObject root)
    {
        var figure = BoyFigure.Build(root, CharacterLooks.Boys[6]);
        BoyPoses.Limp.ApplyTo(figure.Model);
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
