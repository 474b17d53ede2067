using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Characters;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Content.Items;

/// <summary>
/// Plain stand-ins for templates that the player's pieces spawn but other areas make: the thrown
/// smoke bomb, the camera's watch zone, the caught boy's body, the shot runner, the car lift, the
/// end of the evidence search and the settings, task and loading panels. Each registers only while
/// its path is free, so the real one takes over as soon as its area registers first.
/// </summary>
public static class BorrowedTemplates
{
    private static readonly Material Body = new("stand-in body", new Engine.UI.Color32(60, 110, 160));

    public static readonly IReadOnlyDictionary<string, TemplateBuilder> ByPath = new Dictionary<string, TemplateBuilder>
    {
        ["Objects/buttleboomdrop"] = root =>
        {
            GearShapes.SmokeBomb.Build(root);
            root.Add(new BoxCollider { Size = GearShapes.SmokeBomb.WorldBox });
            root.Add(new RigidBody { Mass = 1f });
            root.Add(new buttleboomdrop());
        },
        ["Objects/MyZoneControll"] = root =>
            root.Add(new BoxCollider { Size = new Vector3(4f, 2f, 6f), Center = new Vector3(0f, 0f, 3f), IsTrigger = true, IgnoreRays = true, AffectsNavigation = false }),
        ["Objects/BoyDropNew"] = root =>
        {
            var body = root.AddChild("Body");
            body.Part("Torso", Mesh.Box(0.4f, 0.18f, 1.2f), Body, 0f, 0.09f, 0f);
            root.Add(new BoxCollider { Size = new Vector3(0.5f, 0.25f, 1.4f), Center = new Vector3(0f, 0.12f, 0f) });
            root.Add(new BoyDrop { Body = body });
        },
        ["Objects/BoyDead"] = root => root.Part("Torso", Mesh.Box(0.4f, 0.18f, 1.2f), Body, 0f, 0.09f, 0f),
        ["Process/OpenDownCar"] = root => root.Add(new OpenDownCar()),
        ["GameOver/G1CameraUlikiFull"] = _ => { },
        ["UI/PanelSetup"] = root => root.UiFill(),
        ["UI/PanelTaskGame"] = root => root.UiFill(),
        ["UI/PanelLoad"] = root => root.UiFill(),
    };

    public static void RegisterMissing(Templates templates)
    {
        foreach (var (path, build) in ByPath)
            templates.AddFallback(path, build);
    }
}
