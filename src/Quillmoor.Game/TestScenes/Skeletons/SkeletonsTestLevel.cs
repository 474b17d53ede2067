/*
 * Registers and builds a fenced graveyard for trying out the skeleton characters. Register adds
 * the plain level and one staged variant for each entry of Shows; a variant runs the same Build,
 * then adds a SkeletonShowStager that sets its show going on its first step. Build lays out
 * ground, crypt, marker points, HUD, cast and items in turn, and spawns the player rig last. The
 * public names and places tie the pieces together: Cast gives its objects these names and the
 * stager finds them by the same fields, so a change belongs in the field and not at one of its
 * uses.
 */
using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Hud;
using Quillmoor.Game.Content.Rig;
using Quillmoor.Game.Content.Skeletons;
using Quillmoor.Game.Player.Icons;
using Quillmoor.Game.TestScenes.Characters;

namespace Quillmoor.Game.TestScenes.Skeletons;

/// <summary>
/// The skeletons' test level (not a chapter): a fenced graveyard with a crypt at its north end,
/// where the skeleton king sleeps; four skeletons at the four "SpawnBot" places, three skeleton
/// boys (the third not yet let out), the partner who smashes skeletons that come near and the
/// one who hunts them, the axe and the hammer out of reach, the gun, a bullet-swallowing wall behind the crypt;
/// the scene "TestSkeletons@poses" adds along the east fence a row of skeletons held in their poses.
/// </summary>
public static class SkeletonsTestLevel
{
    public const string Name = "TestSkeletons";

    /// <summary>
    /// Paired by index with SpawnBot in Cast: a fifth name without a fifth place would throw there.
    /// The "attack" show looks the skeletons up by these names.
    /// </summary>
    public static readonly string[] SkeletonNames = { "Skeleton1", "Skeleton2", "Skeleton3", "Skeleton4" };
    public static readonly string[] SkeletonBoyNames = { "SkeletonBoy1", "SkeletonBoy2", "SkeletonBoy3" };
    public const string KingName = "SkeletonKing";
    public const string PartnerName = "GrandMAhalloween";
    public const string HunterName = "MaPaHunter";

    /// <summary>
    /// Raised by half the rig's height above the ground at y = 0. The "attack" show sets Y back to
    /// 0 before it measures the skeletons' places from here.
    /// </summary>
    public static readonly Vector3 PlayerStart = new(0f, PlayerRig.Height / 2f, -12f);
    public static readonly Vector3 KingPlace = new(0f, 0f, 16f);
    public static readonly Vector3[] SpawnBot = { new(-14f, 0f, 8f), new(14f, 0f, 8f), new(-14f, 0f, -8f), new(14f, 0f, -8f) };
    public static readonly Vector3 SpawnPlayer = new(0f, PlayerRig.Height / 2f, -18f);
    public static readonly Vector3 SpawnPoint = new(-6f, PlayerRig.Height / 2f, -18f);
    /// <summary>Where the prizes lie before a skeleton drops them: a shelf behind the fence, out of everyone's reach.</summary>
    public static readonly Vector3 PrizeShelf = new(-24f, 0f, 0f);

    private static readonly Material Grass = new("GraveGrass", new Color32(30, 40, 28)) { Texture = new TextureRecipe("grass", new Color32(40, 54, 34), new Color32(20, 28, 18), 2f, 4), TextureTiling = 12f };
    private static readonly Material Stone = new("GraveStone", new Color32(96, 96, 104)) { Texture = new TextureRecipe("stone", new Color32(120, 120, 128), new Color32(64, 64, 72), 1.5f, 2), TextureTiling = 2f };
    private static readonly Material Iron = new("FenceIron", new Color32(30, 30, 34));
    private static readonly Material Moss = new("CryptMoss", new Color32(70, 76, 64)) { Texture = new TextureRecipe("bricks", new Color32(90, 92, 84), new Color32(50, 54, 46), 1f, 3), TextureTiling = 3f };

    /// <summary>The scenes staged for looking at them: the king woken, bone heaps, the partner with a skeleton beside him, the skeletons attacking, the poses.</summary>
    public static readonly string[] Shows = { "king", "heap", "partner", "attack", "poses" };

    private static readonly Material Lantern = new("GraveLantern", new Color32(255, 210, 140)) { Emissive = new Color32(255, 180, 90) };

    public static void Register(SceneRegistry scenes)
    {
        scenes.Add(Name, Build);
        // Each pass has its own show variable, so every stored lambda keeps the name it was
        // registered with, such as "TestSkeletons@heap" with "heap".
        foreach (var show in Shows)
            scenes.Add(Name + "@" + show, scene =>
            {
                Build(scene);
                scene.CreateObject("SkeletonShowStager").Add(new SkeletonShowStager { Show = show });
                // The stager has no case for "poses" and does nothing in that variant; the row of
                // figures comes from this call, on top of the finished level.
                if (show == "poses") SkeletonPoses.Build(scene);
            });
    }

    public static void Build(Scene scene)
    {
        scene.CreateObject("VariblesGlobalText").Add(new Core.VariblesGlobalText());
        // The level is not a chapter itself, so it takes its rules from the Halloween chapter's
        // scene.
        scene.CreateObject("TestLevelSetup").Add(new TestLevelSetup { Rules = Chapters.Halloween.HalloweenChapter.Scene });
        Ground(scene);
        Crypt(scene);
        Points(scene);
        Hud(scene);
        Cast(scene);
        Items(scene);
        var rig = scene.Spawn(PlayerRig.Path, PlayerStart, Quaternion.Identity);
        rig.Rotation = Quaternion.Identity;
    }

    private static void Ground(Scene scene)
    {
        scene.Environment.Sky = new Color32(8, 10, 20);
        scene.Environment.Ambient = new Color32(58, 62, 84);
        scene.Environment.FogColor = new Color32(14, 16, 26);
        scene.Environment.FogDensity = 0.03f;
        // At half a unit to a cell, the 2.6-unit crypt doorway is about five cells wide.
        scene.Navigation.Settings.CellSize = 0.5f;
        // Centred at y = -0.1 and 0.2 thick, so its top is exactly y = 0, the height the walkers
        // and markers are placed at. It reaches 22 units each way, one more than the fence lines
        // at 21.
        TestHouse.Solid(scene, "Land", new Vector3(0f, -0.1f, 0f), new Vector3(44f, 0.2f, 44f), Grass);
        foreach (var (name, centre, size) in new[]
        {
            ("FenceSouth", new Vector3(0f, 0.6f, -21f), new Vector3(42f, 1.2f, 0.15f)),
            ("FenceNorth", new Vector3(0f, 0.6f, 21f), new Vector3(42f, 1.2f, 0.15f)),
            ("FenceWest", new Vector3(-21f, 0.6f, 0f), new Vector3(0.15f, 1.2f, 42f)),
            ("FenceEast", new Vector3(21f, 0.6f, 0f), new Vector3(0.15f, 1.2f, 42f)),
        })
            TestHouse.Solid(scene, name, centre, size, Iron);
        // Rows of gravestones the walkers go round.
        int n = 0;
        // Nothing stands between the columns at x = -5 and x = 5, which leaves a clear lane from
        // the player's start north to the crypt door.
        foreach (float x in new[] { -9f, -5f, 5f, 9f })
            foreach (float z in new[] { -4f, 0f, 4f })
            {
                var stone = TestHouse.Solid(scene, "Grave" + ++n, new Vector3(x, 0.45f, z), new Vector3(0.9f, 0.9f, 0.2f), Stone);
                // Tilts the stones in a repeating cycle of three: n = 1 gives 0 degrees, n = 2
                // gives 4, n = 3 gives -4, then 0 again.
                stone.Rotation = Engine.Maths.Rotations.Euler(0f, 0f, (n % 3 - 1) * 4f);
            }
        // The far corners of the yard are about 33 units from this lamp, so its range of 45 covers
        // the whole ground.
        scene.CreateObject("MoonLamp").At(0f, 12f, -2f).Add(new Light { Color = new Color32(150, 170, 255), Intensity = 2.2f, Range = 45f });
        // Lanterns on posts: warm pools of light the skeletons walk through.
        foreach (var (name, at) in new[] { ("GateLamp", new Vector3(0f, 2.6f, -14f)), ("CryptLamp", new Vector3(0f, 3.2f, 11.5f)),
                                           ("WestLamp", new Vector3(-12f, 2.6f, 0f)), ("EastLamp", new Vector3(12f, 2.6f, 0f)) })
        {
            var lantern = scene.CreateObject(name).At(at);
            // The light sits at the centre of this ball; drawing the ball unlit makes it look
            // bright whatever light falls on its outside.
            lantern.Add(new MeshRenderer(Mesh.Sphere(0.18f), Lantern) { Unlit = true });
            lantern.Add(new Light { Color = new Color32(255, 190, 120), Intensity = 2.2f, Range = 13f });
        }
    }

    // A stone house with the doorway to the south; the king sleeps inside, and bullets that miss him stop in its back wall.
    private static void Crypt(Scene scene)
    {
        TestHouse.Solid(scene, "CryptBack", new Vector3(0f, 1.6f, 19f), new Vector3(7f, 3.2f, 0.4f), Moss);
        TestHouse.Solid(scene, "CryptWest", new Vector3(-3.3f, 1.6f, 16f), new Vector3(0.4f, 3.2f, 6f), Moss);
        TestHouse.Solid(scene, "CryptEast", new Vector3(3.3f, 1.6f, 16f), new Vector3(0.4f, 3.2f, 6f), Moss);
        // Each front piece spans 1.3 to 3.1 units from the middle: it meets the inner face of its
        // side wall and leaves the doorway open from x = -1.3 to 1.3.
        TestHouse.Solid(scene, "CryptFrontWest", new Vector3(-2.2f, 1.6f, 13f), new Vector3(1.8f, 3.2f, 0.4f), Moss);
        TestHouse.Solid(scene, "CryptFrontEast", new Vector3(2.2f, 1.6f, 13f), new Vector3(1.8f, 3.2f, 0.4f), Moss);
        var roof = TestHouse.Solid(scene, "CryptRoof", new Vector3(0f, 3.4f, 16f), new Vector3(7.4f, 0.3f, 6.6f), Stone);
        // Kept out of navigation so that the slab over the king's room has no effect on where
        // walkers can go beneath it.
        roof.Get<BoxCollider>()!.AffectsNavigation = false;
        var sklep = scene.CreateObject("SklepBullet").At(0f, 1.6f, 18.5f);
        // Fills z = 18.2 to 18.8, right up to the inner face of the back wall, and is slightly
        // wider than the room so no gap is left at the sides. As a trigger that ignores rays and
        // navigation, it blocks neither walkers nor ray checks.
        sklep.Add(new BoxCollider { Size = new Vector3(6.4f, 3.2f, 0.6f), IsTrigger = true, IgnoreRays = true, AffectsNavigation = false });
        sklep.Add(new SklepBullet());
    }

    private static void Points(Scene scene)
    {
        for (int i = 0; i < SpawnBot.Length; i++) scene.CreateObject("SpawnBot" + (i + 1)).At(SpawnBot[i]).Tagged("SpawnBot");
        scene.CreateObject("SpawnPlayer").At(SpawnPlayer);
        scene.CreateObject("SpawnPoint").At(SpawnPoint);
        var runPoints = new Vector3[] { new(-17f, 0f, 17f), new(17f, 0f, 17f), new(17f, 0f, -17f), new(-17f, 0f, -17f) };
        // The tag differs from the object name here: these four corners carry the tag
        // "SpawnPoint", while the object named "SpawnPoint" above has no tag. A search by tag and
        // one by name give different places.
        for (int i = 0; i < runPoints.Length; i++) scene.CreateObject("RunPoint" + (i + 1)).At(runPoints[i]).Tagged("SpawnPoint");
        // At x = 7 and -7 the north-south legs run between the gravestone columns at 5 and 9, and
        // at z = 8 and -8 the cross legs clear the outer rows at 4.
        var strolls = new Vector3[] { new(-7f, 0f, -8f), new(7f, 0f, -8f), new(7f, 0f, 8f), new(-7f, 0f, 8f) };
        for (int i = 0; i < strolls.Length; i++) scene.CreateObject("MaPaPoint" + (i + 1)).At(strolls[i]).Tagged("MaPa");
    }

    private static void Hud(Scene scene)
    {
        var canvas = scene.Spawn(LevelHudTemplate.Path);
        canvas.AddChild("IcoSkullText").Ui(0f, 0f, 120, 84, 36, 130).Add(new UiText { Text = "0", FontSize = 48f, Bold = true });
        scene.CreateObject("GunShotButton").Add(new GunShotButton());
    }

    private static void Cast(Scene scene)
    {
        // The spawned object is renamed at once, since the stager can only find it under the name
        // in SkeletonNames.
        for (int i = 0; i < SkeletonNames.Length; i++)
            scene.Spawn(Quillmoor.Game.Characters.Skeleton.Template, SpawnBot[i], Quaternion.Identity).Name = SkeletonNames[i];
        // The half turn sets him facing the opposite way to the player rig, which spawns unrotated
        // south of the crypt.
        scene.Spawn(SkeletonKing.Template, KingPlace, Engine.Maths.Rotations.Euler(0f, 180f, 0f)).Name = KingName;

        // One place for each entry of SkeletonBoyNames; the loop indexes both arrays together, so
        // they must grow together.
        var firstPoints = new Vector3[] { new(-16f, 0f, -2f), new(16f, 0f, -2f), new(-2f, 0f, 10f) };
        for (int i = 0; i < SkeletonBoyNames.Length; i++)
        {
            var first = scene.CreateObject("SkeletonBoyStart" + (i + 1)).At(firstPoints[i]);
            // Each boy starts 1.5 units north of his own first point. Only the first drops the key
            // and only the second the bone.
            var boy = SkeletonBoyCostume.Boy(scene, SkeletonBoyNames[i], firstPoints[i] + new Vector3(0f, 0f, 1.5f), first, null, dropsKey: i == 0, dropsBone: i == 1);
            // The third boy is built in full but switched off, so he exists in the scene without
            // taking part until something activates him.
            if (i == 2) boy.SetActive(false);
        }
        HalloweenCastTemplates.Partner(scene.CreateObject(PartnerName).At(-4f, 0f, -8f), Elder.Granny);
        HalloweenCastTemplates.Hunter(scene, HunterName, new Vector3(4f, 0f, -8f), Elder.Grandpa);
    }

    private static void Items(Scene scene)
    {
        // Despite its name, dx is added along z: the three prizes lie in a north-south row at z =
        // 0, 1.2 and 2.4. Each is renamed to its bare item name, without the "Items/" path.
        foreach (var (item, dx) in new[] { ("gm_axe", 0f), ("gm_molotok", 1.2f), ("gm_RedKey", 2.4f) })
            scene.Spawn("Items/" + item, PrizeShelf + new Vector3(0f, 0.1f, dx), Quaternion.Identity).Name = item;
        scene.Spawn("Items/gm_GunSMG", new Vector3(1.5f, 0.1f, -11f), Quaternion.Identity).Name = "gm_GunSMG";
    }
}
