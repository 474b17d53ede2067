using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;

namespace Quillmoor.Game.TestScenes.Figures;

/// <summary>
/// The figures' test room (not a chapter): a dim hall with a lamp over each of a row of spots,
/// and on each spot one figure held in one pose, for screenshots that judge whether the poses
/// read at a glance: a boy standing, running, hiding in a wardrobe and under a bed, lying struck (the real body),
/// caught in a trap, on the telephone, sitting, and Granny and Grandpa.
/// </summary>
public static class FiguresTestLevel
{
    public const string Name = "TestFigures";

    public const float Spacing = 3f;

    /// <summary>What stands on each spot, left to right: a pose flag, or "struck" for the body, or an elder.</summary>
    public static readonly string[] Spots = { "idle", "run", "hide", "drop2", "struck", "trap", "call", "sit", "granny", "grandpa" };

    /// <summary>The foot of a spot; its figure faces +z, towards where a viewer stands.</summary>
    public static Vector3 SpotAt(string spot) => new((Array.IndexOf(Spots, spot) - (Spots.Length - 1) / 2f) * Spacing, 0f, 0f);

    private static readonly Material Floor = new("Fig_TestFloor", new Color32(92, 76, 60))
    { Texture = new TextureRecipe("planks", new Color32(110, 90, 70), new Color32(70, 56, 44), 1f, 3), TextureTiling = 1f };
    private static readonly Material Wall = new("Fig_TestWall", new Color32(84, 88, 92));
    private static readonly Material Wood = new("Fig_TestWood", new Color32(74, 50, 34));
    private static readonly Material Steel = new("Fig_TestSteel", new Color32(120, 122, 130));
    private static readonly Material Bulb = new("Fig_TestBulb", new Color32(255, 230, 180)) { Emissive = new Color32(255, 220, 160) };

    public static void Register(SceneRegistry scenes) => scenes.Add(Name, Build);

    public static void Build(Scene scene)
    {
        scene.Environment.Sky = new Color32(6, 8, 14);
        scene.Environment.Ambient = new Color32(34, 34, 42);
        scene.Environment.FogColor = new Color32(10, 12, 18);
        scene.Environment.FogDensity = 0.03f;
        float width = Spots.Length * Spacing + 2f;
        scene.CreateObject("Floor").At(0f, -0.05f, 2f)
            .With(new MeshRenderer(Mesh.Box(width, 0.1f, 12f), Floor))
            .With(new BoxCollider { Size = new Vector3(width, 0.1f, 12f) });
        scene.CreateObject("BackWall").At(0f, 1.5f, -2.2f).Add(new MeshRenderer(Mesh.Box(width, 3f, 0.2f), Wall));
        var looks = CharacterLooks.Boys;
        for (int i = 0; i < Spots.Length; i++)
        {
            var spot = Spots[i];
            var at = SpotAt(spot);
            scene.CreateObject("Lamp" + i).At(at + new Vector3(0f, 2.8f, 1.2f))
                .With(new MeshRenderer(Mesh.Sphere(0.12f), Bulb))
                .With(new Light { Color = new Color32(255, 214, 160), Intensity = 1.6f, Range = 7f });
            var look = looks[i % looks.Length];
            switch (spot)
            {
                case "struck": Struck(scene, at, look); break;
                case "granny": FigureModels.GrownUp(scene, "Granny", Elder.Granny).At(at); break;
                case "grandpa": FigureModels.GrownUp(scene, "Grandpa", Elder.Grandpa).At(at); break;
                case "hide": Wardrobe(scene, at); Posed(scene, "BoyHide", at + new Vector3(0f, 0f, -0.1f), look, spot); break;
                case "trap": Trap(scene, at + new Vector3(0.08f, 0f, 0.04f)); Posed(scene, "BoyTrap", at, look, spot); break;
                case "sit": Chair(scene, at); Posed(scene, "BoySit", at, look, spot); break;
                case "drop2": Bed(scene, at); Posed(scene, "BoyUnderBed", at, look, spot); break;
                default: Posed(scene, "Boy_" + spot, at, look, spot); break;
            }
        }
        var eye = scene.CreateObject("Viewer").At(0f, 1.6f, 9f);
        eye.LookAt(new Vector3(0f, 0.8f, 0f));
        eye.Add(new Camera { FieldOfView = 60f });
    }

    private static void Posed(Scene scene, string name, Vector3 at, FigureLook look, string flag)
    {
        var figure = FigureModels.Boy(scene, name, look).At(at);
        figure.Get<Animator>()!.SetBool(flag, true);
    }

    // The body a struck boy leaves, as the game spawns it, dressed as him.
    private static void Struck(Scene scene, Vector3 at, FigureLook look)
    {
        // Across the view, so that a viewer in front sees his face.
        var body = scene.Spawn("Objects/BoyDropNew", at, Engine.Maths.Rotations.Euler(0f, 90f, 0f));
        if (body.Get<BoyDrop>() is { } drop) drop.Mat = look.Body;
        body.Name = "BoyStruck";
    }

    // A wardrobe open to the front, its door swung wide, the boy curled up on its floor.
    private static void Wardrobe(Scene scene, Vector3 foot)
    {
        var root = scene.CreateObject("Wardrobe").At(foot);
        Board(root, "Back", new(0f, 1.1f, -0.5f), new(1.6f, 2.2f, 0.08f));
        Board(root, "SideL", new(-0.78f, 1.1f, 0f), new(0.08f, 2.2f, 1f));
        Board(root, "SideR", new(0.78f, 1.1f, 0f), new(0.08f, 2.2f, 1f));
        Board(root, "Top", new(0f, 2.16f, 0f), new(1.6f, 0.08f, 1f));
        Board(root, "Bottom", new(0f, 0.04f, 0f), new(1.6f, 0.08f, 1f));
        var hinge = root.AddChild("DoorHinge").At(0.8f, 0f, 0.5f).Turned(0f, 110f);
        Board(hinge, "Door", new(-0.38f, 1.1f, 0f), new(0.76f, 2.1f, 0.05f));
    }

    // Open jaws around the right foot.
    private static void Trap(Scene scene, Vector3 at)
    {
        var trap = scene.CreateObject("Trap").At(at);
        trap.AddChild("Plate").At(0f, 0.015f, 0f).Add(new MeshRenderer(Mesh.Cylinder(0.5f, 0.03f), Steel));
        trap.AddChild("JawA").At(0f, 0.09f, -0.09f).Turned(-30f, 0f).Add(new MeshRenderer(Mesh.Box(0.44f, 0.16f, 0.025f), Steel));
        trap.AddChild("JawB").At(0f, 0.09f, 0.11f).Turned(30f, 0f).Add(new MeshRenderer(Mesh.Box(0.44f, 0.16f, 0.025f), Steel));
    }

    // A bed on legs, its foot towards the viewer, with just room under it for a boy lying flat.
    private static void Bed(Scene scene, Vector3 at)
    {
        var bed = scene.CreateObject("Bed").At(at + new Vector3(0f, 0f, -0.3f));
        Board(bed, "Mattress", new(0f, 0.58f, 0f), new(1f, 0.14f, 2.1f));
        foreach (var (x, z) in new[] { (-0.45f, -1f), (0.45f, -1f), (-0.45f, 1f), (0.45f, 1f) })
            Board(bed, "BedLeg", new(x, 0.26f, z), new(0.07f, 0.52f, 0.07f));
    }

    private static void Chair(Scene scene, Vector3 at)
    {
        var chair = scene.CreateObject("Chair").At(at + new Vector3(0f, 0f, -0.16f));
        Board(chair, "Seat", new(0f, 0.42f, 0f), new(0.5f, 0.06f, 0.5f));
        Board(chair, "ChairBack", new(0f, 0.8f, -0.24f), new(0.5f, 0.7f, 0.05f));
        foreach (var (x, z) in new[] { (-0.22f, -0.22f), (0.22f, -0.22f), (-0.22f, 0.22f), (0.22f, 0.22f) })
            Board(chair, "Leg", new(x, 0.2f, z), new(0.05f, 0.4f, 0.05f));
    }

    private static void Board(SceneObject parent, string name, Vector3 at, Vector3 size) =>
        parent.AddChild(name).At(at).Add(new MeshRenderer(Mesh.Box(size), Wood));
}
