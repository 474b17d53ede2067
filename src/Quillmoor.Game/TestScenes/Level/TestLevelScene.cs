using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.TestScenes.Level;

/// <summary>
/// A small lit room that carries everything the level bootstrap looks for — the heads-up canvas,
/// the rig's cameras and code label, the shop box, the wall code sign, the telephone, every
/// chapter's key items and at least two spawn points for each of their tags — so that the
/// bootstrap runs under any chapter's scene name.
/// </summary>
public static class TestLevelScene
{
    public const string Name = "TestLevel";

    /// <summary>Which items each spawn tag receives, over every chapter.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> ItemsBySpawnTag = new Dictionary<string, string[]>
    {
        ["SpawnPhone"] = ["PhoneCall"],
        ["RedKey"] = ["gm_RedKey"],
        ["Kusachki"] = ["gm_kusachki"],
        ["SpawnScrewdriver"] = ["gm_screwdriver"],
        ["SpawnHammer"] = ["gm_hammer_fake", "gm_molotok"],
        ["SpawnWrench"] = ["gm_wrench01"],
        ["SpawnSaw"] = ["gm_Saw"],
        ["SpawnTabCode"] = ["gm_tabcode"],
        ["SpawnVedro"] = ["gm_vedro"],
        ["SpawnDinamit"] = ["gm_dinamit"],
        ["SpawnUlika"] = ["gm_ulika"],
    };

    public const int PointsPerTag = 3;

    public static readonly Vector3 ShopBoxPosition = new(3f, 0.5f, 1f);

    /// <summary>Where the bare rig stands, by the south wall looking north.</summary>
    public static readonly Vector3 RigStart = new(0f, 0f, -4f);

    private static readonly Material FloorLook = new("fixture floor", new Color32(58, 50, 44));
    private static readonly Material WallLook = new("fixture wall", new Color32(64, 62, 70));
    private static readonly Material CrateLook = new("fixture crate", new Color32(120, 86, 52));
    private static readonly Material ItemLook = new("fixture item", new Color32(170, 160, 140));
    private static readonly Material PointLook = new("fixture point", new Color32(90, 30, 30));

    /// <param name="greet">Show a message box at start (for looking at the fixture on the desktop).</param>
    /// <param name="halloweenLoader">Also carry the Halloween loader, as the Halloween chapter does.</param>
    public static void Build(Scene scene, bool greet = false, bool halloweenLoader = false)
    {
        BuildRoom(scene);
        var shell = LevelShell.Build(scene, RigStart, Quaternion.Identity, ShopBoxPosition, new Vector3(0f, 1.8f, 5.8f), bare: true);
        shell.ShopBox
            .With(new MeshRenderer(Mesh.Box(1f, 1f, 1f), CrateLook))
            .With(new BoxCollider { Size = Vector3.One });
        shell.CodeSign.Add(new Label3D { Size = 0.35f, Color = new Color32(230, 210, 160), Billboard = true });

        BuildItemsAndSpawnPoints(scene);

        if (halloweenLoader) scene.CreateObject("LoadHelloween").Add(new LoadHelloween());
        if (greet) scene.CreateObject("Greeting").Add(new FixtureGreeting());
    }

    private static void BuildRoom(Scene scene)
    {
        scene.Environment.Ambient = new Color32(40, 38, 46);
        scene.CreateObject("Land").At(0f, -0.05f, 0f)
            .With(new MeshRenderer(Mesh.Box(14f, 0.1f, 14f), FloorLook))
            .With(new BoxCollider { Size = new Vector3(14f, 0.1f, 14f) });
        foreach (var (name, x, z, yaw) in new[] { ("WallNorth", 0f, 6f, 0f), ("WallSouth", 0f, -6f, 0f), ("WallEast", 6f, 0f, 90f), ("WallWest", -6f, 0f, 90f) })
        {
            scene.CreateObject(name).At(x, 1.5f, z).Turned(0f, yaw)
                .With(new MeshRenderer(Mesh.Box(12f, 3f, 0.2f), WallLook))
                .With(new BoxCollider { Size = new Vector3(12f, 3f, 0.2f) });
        }
        scene.CreateObject("Lamp").At(0f, 2.8f, 1f).Add(new Light { Intensity = 1.4f, Range = 12f });
    }

    // Items start parked along the west wall; the bootstrap moves each to one of its points.
    private static void BuildItemsAndSpawnPoints(Scene scene)
    {
        int itemIndex = 0, tagIndex = 0;
        foreach (var (tag, items) in ItemsBySpawnTag)
        {
            foreach (var item in items)
            {
                scene.CreateObject(item).At(-5.5f, 0.15f, -5f + itemIndex++ * 0.8f)
                    .With(new MeshRenderer(Mesh.Box(0.3f, 0.3f, 0.3f), ItemLook))
                    .With(new BoxCollider { Size = new Vector3(0.3f) });
            }
            for (int p = 0; p < PointsPerTag; p++)
            {
                float angle = (tagIndex * PointsPerTag + p) * 0.19f;
                scene.CreateObject($"{tag}{p + 1}").Tagged(tag)
                    .At(MathF.Cos(angle) * 4.5f, 0.02f, MathF.Sin(angle) * 4.5f).Turned(0f, p * 90f)
                    .With(new MeshRenderer(Mesh.Box(0.2f, 0.02f, 0.2f), PointLook));
            }
            tagIndex++;
        }
    }
}
