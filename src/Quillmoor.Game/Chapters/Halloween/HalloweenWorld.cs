using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Content.House;
using static Quillmoor.Game.Chapters.Halloween.HalloweenLayout;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// The graveyard at night: the moonlit ground with its gravel paths, the stone wall round it with
/// the gate that shuts behind the player, rows of graves, lanterns along the paths and the signs
/// at the crossing that point to the temple, the vault and the cellar.
/// </summary>
internal static class HalloweenWorld
{
    public const string Gate = "Vorota";

    public static void Build(Scene scene)
    {
        Atmosphere(scene);
        var grounds = Group(scene, "Grounds");
        Ground(grounds);
        Walls(grounds);
        Graves(Group(scene, "Graves", grounds));
        Lanterns(Group(scene, "Lanterns", grounds));
        Signs(Group(scene, "Signs", grounds));
    }

    private static void Atmosphere(Scene scene)
    {
        var env = scene.Environment;
        env.Sky = new Color32(8, 6, 18);
        env.Ambient = new Color32(46, 44, 72);
        env.FogColor = new Color32(16, 12, 26);
        env.FogDensity = 0.028f;
        scene.CreateObject("Moon").At(-50f, 70f, 60f).Add(new Light { Color = new Color32(140, 150, 220), Intensity = 1.9f, Range = 240f });
        var music = scene.CreateObject("SoundAttack");
        music.Add(new AudioSource { Clip = SoundSynth.Clip("MusicHorror"), Loop = true, Spatial = false, Volume = 0f });
        music.Add(new MusicHorror());
        float cx = (WestWall + EastWall) / 2f, cz = (SouthWall + NorthWall) / 2f;
        AmbientBed.Build(scene, new AmbientBed.Plan
        {
            Wood = Enumerable.Range(0, 6).Select(i => new Vector3(cx + MathF.Cos(i * MathF.Tau / 6f) * 46f, 3f, cz + MathF.Sin(i * MathF.Tau / 6f) * 50f)).ToList(),
            Middle = new Vector3(cx, 0f, cz),
        });
    }

    private static void Ground(SceneObject grounds)
    {
        float cx = (WestWall + EastWall) / 2f, cz = (SouthWall + NorthWall) / 2f;
        // Deep, so that a bone or a key dropped half into the ground is pushed up, not through.
        Solid(grounds, "Land", new Vector3(cx, -1f, cz - 4f), new Vector3(EastWall - WestWall + 2f, 2f, NorthWall - SouthWall + 12f), HalloweenLooks.DeadGrass);
        Shape(grounds, "FarGround", Mesh.Plane(320f, 320f), new Vector3(cx, -0.03f, cz), HalloweenLooks.DeadGrass);
        Visual(grounds, "Road", new Vector3(cx, 0.01f, SouthWall - 5.5f), new Vector3(240f, 0.02f, 6f), HouseLooks.Road);
        // The paths a new player follows: the main path from the gate to the temple, and the cross path to the vault and the grave.
        Visual(grounds, "PathMain", new Vector3(0f, 0.012f, 0.5f), new Vector3(2.4f, 0.02f, 58f), HouseLooks.Gravel);
        Visual(grounds, "PathCross", new Vector3(-2f, 0.014f, -2.5f), new Vector3(30f, 0.02f, 2f), HouseLooks.Gravel);
        Visual(grounds, "PathCellar", new Vector3(9f, 0.014f, 13f), new Vector3(18f, 0.02f, 1.8f), HouseLooks.Gravel);
        Visual(grounds, "PathCellarUp", new Vector3(18f, 0.013f, 14.5f), new Vector3(1.8f, 0.02f, 4f), HouseLooks.Gravel);
        Visual(grounds, "PathCage", new Vector3(4.5f, 0.013f, -17.5f), new Vector3(7f, 0.02f, 1.6f), HouseLooks.Gravel);
        var pines = new List<Vector3>();
        for (int i = 0; i < 20; i++)
        {
            float a = i / 20f * MathF.Tau;
            Garden.Pine(grounds, $"WoodPine{i}", new Vector3(cx + MathF.Cos(a) * 44f, 0f, cz + MathF.Sin(a) * 48f), 11f + i * 13 % 7, blocks: false);
        }
    }

    private static void Walls(SceneObject grounds)
    {
        var stone = HalloweenLooks.MossStone;
        const float h = 2.4f, t = 0.6f;
        WallAlongX(grounds, "WallSouth", WestWall, EastWall, SouthWall, stone, doorways: [Gateway], thickness: t, height: h);
        WallAlongX(grounds, "WallNorth", WestWall, EastWall, NorthWall, stone, thickness: t, height: h);
        WallAlongZ(grounds, "WallWest", SouthWall, NorthWall, WestWall, stone, thickness: t, height: h);
        WallAlongZ(grounds, "WallEast", SouthWall, NorthWall, EastWall, stone, thickness: t, height: h);
        foreach (float x in new[] { Gateway.From - 0.45f, Gateway.To + 0.45f })
        {
            Solid(grounds, $"GatePillar{x:0}", new Vector3(x, 1.6f, SouthWall), new Vector3(0.9f, 3.2f, 0.9f), stone);
            Shape(grounds, $"GatePillarPumpkin{x:0}", Mesh.Sphere(0.55f), new Vector3(x, 3.5f, SouthWall), HalloweenLooks.PumpkinSkin);
        }
        // The gateway is open above the leaves.
        foreach (var piece in grounds.Children.Where(c => c.Name.StartsWith("WallSouthLintel", StringComparison.Ordinal)).ToList()) piece.Scene.Destroy(piece);
    }

    /// <summary>
    /// The two gate leaves, standing open as the gate's behaviour leaves them at its creation. Each
    /// leaf's origin is placed so that the behaviour's fixed swing and shift carries the leaf from
    /// its closed place in the gateway to <paramref name="openCentre"/> against the wall.
    /// </summary>
    public static (SceneObject Leaf1, SceneObject Leaf2, SceneObject RedLock) GateLeaves(Scene scene)
    {
        float width = (Gateway.To - Gateway.From) / 2f;
        var leaf1 = Leaf(scene, "Zabor1", new Vector3(Gateway.From + width / 2f, 0f, SouthWall), new Vector3(Gateway.From - 1.6f, 0f, SouthWall + 1.1f),
            TriggerCloseVorota.SwingYaw, TriggerCloseVorota.OpenShift1, width);
        var leaf2 = Leaf(scene, "Zabor2", new Vector3(Gateway.To - width / 2f, 0f, SouthWall), new Vector3(Gateway.To + 1.6f, 0f, SouthWall + 1.1f),
            -TriggerCloseVorota.SwingYaw, TriggerCloseVorota.OpenShift2, width);
        var redLock = scene.CreateObject("lockRed").At(0f, 1.15f, SouthWall - 0.12f);
        redLock.Add(new MeshRenderer(Mesh.Box(0.34f, 0.34f, 0.12f), HalloweenLooks.CandleRed));
        redLock.AddChild("Shackle").At(0f, 0.24f, 0f).Add(new MeshRenderer(Mesh.Box(0.22f, 0.16f, 0.05f), HouseLooks.Iron));
        return (leaf1, leaf2, redLock);
    }

    private static SceneObject Leaf(Scene scene, string name, Vector3 closed, Vector3 open, float swing, Vector3 shift, float width)
    {
        // Solve (I - R) d = shift + open - closed for the offset d of the leaf's middle from its origin.
        float r = swing * Rotations.Deg2Rad, c = MathF.Cos(r), s = MathF.Sin(r);
        var rhs = shift + open - closed;
        float a = 1f - c, det = a * a + s * s;
        var d = new Vector3((a * rhs.X + s * rhs.Z) / det, 0f, (-s * rhs.X + a * rhs.Z) / det);
        var leaf = scene.CreateObject(name).At(closed - d);
        var middle = d + new Vector3(0f, 1.1f, 0f);
        var size = new Vector3(width, 2.2f, 0.12f);
        leaf.Add(new BoxCollider { Size = size, Center = middle });
        leaf.Add(new NavObstacle { Size = size + new Vector3(0f, 0f, 0.3f), Center = middle });
        for (int i = 0; i < 7; i++)
            leaf.AddChild($"Bar{i}").At(middle + new Vector3(-width / 2f + 0.12f + i * (width - 0.24f) / 6f, 0f, 0f)).Add(new MeshRenderer(Mesh.Box(0.06f, 2.2f, 0.06f), HalloweenLooks.Bars));
        foreach (float y in new[] { -0.9f, 0f, 0.9f })
            leaf.AddChild($"Rail{y:0.0}").At(middle + new Vector3(0f, y, 0f)).Add(new MeshRenderer(Mesh.Box(width, 0.08f, 0.08f), HalloweenLooks.Bars));
        return leaf;
    }

    private static void Graves(SceneObject graves)
    {
        int n = 0;
        // Rows either side of the main path, leaving the cross path, the vault, the grave and the cellar free.
        for (int row = 0; row < 5; row++)
        {
            float z = -20f + row * 4.2f;
            if (MathF.Abs(z + 2.5f) < 2f) continue;
            foreach (float x in new[] { -9f, -6f, 4.5f, 7.5f, 10.5f, 13.5f })
            {
                if (z < -14f && x > 3f) continue;
                Grave(graves, $"Grave{n++}", new Vector3(x + (row % 2) * 0.4f, 0f, z), n);
            }
        }
        for (int row = 0; row < 3; row++)
            foreach (float x in new[] { -10f, -7f, 4f, 7f })
                Grave(graves, $"Grave{n++}", new Vector3(x, 0f, 17f + row * 3.5f), n);
    }

    private static void Grave(SceneObject graves, string name, Vector3 at, int i)
    {
        var g = graves.AddChild(name).At(at).Turned(0f, (i * 37 % 11) - 5f);
        float h = 0.8f + i % 3 * 0.2f;
        g.Add(new BoxCollider { Size = new Vector3(0.8f, h, 0.22f), Center = new Vector3(0f, h / 2f, 0f) });
        g.Add(new NavObstacle { Size = new Vector3(0.9f, h, 0.4f), Center = new Vector3(0f, h / 2f, 0f) });
        Visual(g, "Stone", new Vector3(0f, h / 2f, 0f), new Vector3(0.8f, h, 0.2f), HalloweenLooks.GraveStone);
        if (i % 2 == 0) Shape(g, "Top", Mesh.Cylinder(0.8f, 0.2f), new Vector3(0f, h, 0f), HalloweenLooks.GraveStone, new Vector3(90f, 0f, 0f));
        if (i % 3 == 0)
        {
            Visual(g, "CrossUp", new Vector3(0f, h + 0.35f, 0f), new Vector3(0.1f, 0.6f, 0.1f), HalloweenLooks.GraveStone);
            Visual(g, "CrossBar", new Vector3(0f, h + 0.45f, 0f), new Vector3(0.4f, 0.1f, 0.1f), HalloweenLooks.GraveStone);
        }
        Visual(g, "Mound", new Vector3(0f, 0.06f, 1f), new Vector3(0.9f, 0.12f, 1.7f), HalloweenLooks.Soil);
    }

    /// <summary>Lantern posts along the paths: the eight nearest light the way wherever the player stands.</summary>
    private static void Lanterns(SceneObject lanterns)
    {
        var at = new Vector3[]
        {
            new(-3.6f, 0f, -30f), new(3.6f, 0f, -30f), new(-1.8f, 0f, -22f), new(1.8f, 0f, -12f), new(-1.8f, 0f, -4.5f),
            new(1.8f, 0f, 6f), new(-1.8f, 0f, 16f), new(1.8f, 0f, 24f), new(-9f, 0f, -4.2f), new(-15f, 0f, -3.6f),
            new(7f, 0f, -4.2f), new(12f, 0f, 11.4f), new(16.4f, 0f, 14.6f), new(10.5f, 0f, -18f),
        };
        for (int i = 0; i < at.Length; i++) Lantern(lanterns, $"Lantern{i}", at[i]);
    }

    private static void Lantern(SceneObject parent, string name, Vector3 at)
    {
        var post = parent.AddChild(name).At(at);
        post.Add(new BoxCollider { Size = new Vector3(0.16f, 2.2f, 0.16f), Center = new Vector3(0f, 1.1f, 0f) });
        Visual(post, "Pole", new Vector3(0f, 1.1f, 0f), new Vector3(0.1f, 2.2f, 0.1f), HouseLooks.Black);
        Visual(post, "Arm", new Vector3(0.2f, 2.15f, 0f), new Vector3(0.45f, 0.05f, 0.05f), HouseLooks.Black);
        var lamp = post.AddChild("Glass").At(0.4f, 1.9f, 0f);
        lamp.Add(new MeshRenderer(Mesh.Box(0.2f, 0.3f, 0.2f), HalloweenLooks.LanternGlass) { Unlit = true });
        lamp.Add(new Light { Color = new Color32(255, 170, 90), Intensity = 1.3f, Range = 10f });
    }

    /// <summary>The signpost at the crossing, its arms pointing the ways.</summary>
    private static void Signs(SceneObject signs)
    {
        var post = signs.AddChild("SignPost").At(1.9f, 0f, -0.6f);
        post.Add(new BoxCollider { Size = new Vector3(0.14f, 2.6f, 0.14f), Center = new Vector3(0f, 1.3f, 0f) });
        Visual(post, "Pole", new Vector3(0f, 1.3f, 0f), new Vector3(0.12f, 2.6f, 0.12f), HalloweenLooks.SignWood);
        Arm(post, "SignTemple", 2.3f, 0f, "TEMPLE ^");
        Arm(post, "SignVault", 1.9f, -90f, "< VAULT");
        Arm(post, "SignCellar", 1.5f, 90f, "CELLAR >");
        var gate = signs.AddChild("SignGate").At(-4.4f, 0f, -24.5f);
        Visual(gate, "Pole", new Vector3(0f, 0.8f, 0f), new Vector3(0.1f, 1.6f, 0.1f), HalloweenLooks.SignWood);
        Arm(gate, "SignCage", 1.5f, 0f, "HELP! >");
    }

    private static void Arm(SceneObject post, string name, float y, float yaw, string text)
    {
        var arm = post.AddChild(name).At(0f, y, 0f).Turned(0f, yaw);
        arm.Add(new MeshRenderer(Mesh.Box(1.1f, 0.28f, 0.05f), HalloweenLooks.SignWood));
        arm.AddChild("Front").At(0f, 0f, -0.03f).Add(new Label3D { Text = text, Size = 0.16f, Color = new Color32(250, 230, 190) });
        arm.AddChild("Back").At(0f, 0f, 0.03f).Turned(0f, 180f).Add(new Label3D { Text = SeenFromBehind(text), Size = 0.16f, Color = new Color32(250, 230, 190) });
    }

    /// <summary>The same arm read from its other face: a side arrow there has to point the other way to point the same way in the world.</summary>
    internal static string SeenFromBehind(string text) =>
        text.EndsWith(" >", StringComparison.Ordinal) ? "< " + text[..^2]
        : text.StartsWith("< ", StringComparison.Ordinal) ? text[2..] + " >"
        : text;
}
