using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Content.Levels;
using static Quillmoor.Game.Chapters.GameBonus.GameBonusLayout;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>
/// The people of the bonus chapter and the places they go to. The boy who runs for the telephone
/// waits in the north-east glade, far up its track from the house; two hiders keep to the
/// clearing and the tracks; the runner, too quick to run down and the one for a trap, starts at the mouth of the north-west track and runs the
/// north loop; the one who climbs into things starts in the woodcutter's hut in the north-west
/// glade. Granny and Grandpa stand in the front yard for the opening; the one the player does not
/// play then strolls.
/// </summary>
internal static class GameBonusCast
{
    public static readonly Vector3 BoyHideAt = new(19f, 0f, 39f);
    /// <summary>He hurries at a walk, slower than the player: one who sees him set off can still head him off.</summary>
    public const int PhoneBoySpeed = 2;
    public static readonly Vector3 BoyHide2At = new(-15f, 0f, -4f);
    public static readonly Vector3 BoyHide2bAt = new(16f, 0f, 8f);
    /// <summary>The hiders flee from farther off here than in chapter 0, so they run slower than the player: she can run them down.</summary>
    public const int HiderSpeed = 3;
    public const float PhoneWallZ = -4.6f;
    public static readonly Vector3 PhonePointAt = new(1.2f, Floor, PhoneWallZ);
    public static readonly Vector3[] PhonePlaces = { new(1.86f, 1.35f, PhoneWallZ), new(1.86f, 1.35f, -3.4f) };

    public static readonly Vector3 GrannyAt = new(-0.9f, 0.04f, -7.6f);
    public static readonly Vector3 GrandpaAt = new(0.9f, 0.04f, -7.6f);

    public static readonly Vector3[] HidePoints = { new(16f, 0f, 40f), new(-20f, 0f, 40f), new(44f, 0f, 7f), new(-18f, 0f, 13f) };
    public static readonly Vector3[] Hide2Points = { new(-17f, 0f, -13f), new(17f, 0f, 13f), new(12f, 0f, -29f), new(30f, 0f, 0f), new(-12f, 0f, 27f) };
    /// <summary>Round the north loop first, so that a barricade shuts him in or out.</summary>
    public static readonly Vector3[] RunPoints = { new(-12f, 0f, 18f), new(-15f, 0f, 36f), new(0f, 0f, 36f), new(20f, 0f, 35f), new(12f, 0f, 18f), new(-9f, 0f, -29f), new(40f, 0f, -6f) };
    public static readonly Vector3 BoyRunAt = RunPoints[0] + new Vector3(1f, 0f, -1.5f);
    public static readonly Vector3[] StrollPoints =
        { new(-6f, Floor, -3.2f), new(6.5f, Floor, -4.6f), new(0f, 0f, -9f), new(-10f, 0f, 10f), new(10f, 0f, -10f), new(0f, 0f, 12f) };

    /// <summary>The hut in the north-west glade, where the furniture boy starts.</summary>
    public const float HutMinX = -22.5f, HutMaxX = -17.5f, HutMinZ = 37f, HutMaxZ = 41f;

    /// <summary>The furniture boy's spots: two in the house, then the hut's chest (his first, the third of the list), and the glade's log stack.</summary>
    public static readonly (string Name, Vector3 Front, Vector3 Inside, string Pose)[] HidingSpots =
    {
        ("HideRunPointHouse1", new(-8.5f, Floor, -4.6f), new(-9.5f, Floor, -4.6f), "hide"),
        ("HideRunPointHouse2", new(4.2f, Floor, -0.5f), new(4.2f, Floor, 0.55f), "hide"),
        ("HideRunPointHut", new(-20f, 0f, 36.2f), new(-20f, 0f, 38.6f), "hide"),
        ("HideRunPointLogs", new(-9.4f, 0f, 39.6f), new(-8.6f, 0f, 41.5f), "hide"),
    };

    private static readonly Material Marker = new("GB_PointMarker", new Color32(255, 0, 255));

    public static void Build(Scene scene)
    {
        Points(scene);
        var looks = CharacterLooks.Boys;
        CharacterBuilder.BoyHide(scene, BoyHideAt, looks[0]).Turned(0f, 200f).Get<BoyHide>()!.SpeedBot = PhoneBoySpeed;
        CharacterBuilder.BoyHide2(scene, BoyHide2At, looks[1]).Turned(0f, 60f).Get<BoyHide2>()!.SpeedBot = HiderSpeed;
        CharacterBuilder.BoyHide2(scene, BoyHide2bAt, looks[2], "BoyHide2b").Turned(0f, 220f).Get<BoyHide2>()!.SpeedBot = HiderSpeed;
        CharacterBuilder.BoyRun(scene, BoyRunAt, looks[4]).Turned(0f, 160f);
        CharacterBuilder.BoyHideRun(scene, HidingSpots[2].Inside, looks[5]).Turned(0f, 180f);
        CharacterBuilder.MaPaBot(scene, GrannyAt, Elder.Granny, "GrandMA").Turned(0f, 180f);
        CharacterBuilder.MaPaBot(scene, GrandpaAt, Elder.Grandpa, "GrandPA").Turned(0f, 180f);
        Hut(scene);
        PhonePoint(scene);
    }

    private static void Points(Scene scene)
    {
        var points = new CastPoints(scene.CreateObject("CastPoints"), Marker);
        points.Tagged("HidePoint", "HidePoint1", HidePoints);
        points.Tagged("Hide2Point", "Hide2Point1", Hide2Points);
        points.Tagged("SpawnPoint", "Point1", RunPoints);
        points.Tagged("MaPa", "MaPaPoint1", StrollPoints, marked: false);
        foreach (var (name, front, inside, pose) in HidingSpots) points.HidingSpot(name, front, inside, pose);
    }

    // A woodcutter's hut with its door to the south and a chest along the back; and a log stack by the glade's east mouth.
    private static void Hut(Scene scene)
    {
        var hut = Group(scene, "WoodcutterHut");
        var logs = HouseLooks.Bark;
        WallAlongX(hut, "HutWallSouth", HutMinX, HutMaxX, HutMinZ, logs, doorways: [(-20.7f, -19.3f)], height: 2.5f);
        WallAlongX(hut, "HutWallNorth", HutMinX, HutMaxX, HutMaxZ, logs, height: 2.5f);
        WallAlongZ(hut, "HutWallWest", HutMinZ, HutMaxZ, HutMinX, logs, height: 2.5f);
        WallAlongZ(hut, "HutWallEast", HutMinZ, HutMaxZ, HutMaxX, logs, height: 2.5f);
        Visual(hut, "HutRoof", new Vector3((HutMinX + HutMaxX) / 2f, 2.6f, (HutMinZ + HutMaxZ) / 2f), new Vector3(HutMaxX - HutMinX + 0.8f, 0.16f, HutMaxZ - HutMinZ + 0.8f), HouseLooks.RoofTiles);
        Visual(hut, "Chest", new Vector3(-20f, 0.3f, 40.3f), new Vector3(1.4f, 0.6f, 0.7f), HouseLooks.DarkWood);
        Lamp(hut, "HutLamp", new Vector3(-18.6f, 2f, 36.7f), range: 7f, intensity: 0.7f, pendant: false);
        Solid(hut, "LogStack", new Vector3(-8.2f, 0.55f, 40.6f), new Vector3(1.6f, 1.1f, 0.9f), logs);
    }

    // The view of the boy on the telephone, kept at the telephone point and shown when he calls.
    private static void PhonePoint(Scene scene)
    {
        var point = scene.CreateObject(LevelContract.PhoneCallPoint).At(PhonePointAt).Turned(0f, -90f);
        var view = point.AddChild("CameraShow");
        view.Position = PhonePointAt + new Vector3(-0.6f, 1.7f, 2.6f);
        view.Add(new Camera { Priority = GameBonusTemplates.ViewPriority, FieldOfView = 55f });
        view.Add(new AudioListener());
        view.LookAt(point.Position + new Vector3(0f, 1.1f, 0f));
        point.Add(new PhonePolice { CameraShow = view });
    }
}
