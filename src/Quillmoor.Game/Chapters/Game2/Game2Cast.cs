using System.Numerics;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;
using static Quillmoor.Game.Chapters.Game2.Game2Layout;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>
/// The people and the dog of chapter 2. Four boys, one of each name the dog hunts by: the one who
/// runs for the telephone waits at the far end of the garden, the hider starts in the front yard,
/// the runner waits by the hedged corner and the fourth crouches inside the shut garage. Granny
/// and Grandpa stand on the porch for the opening; the dog waits by the front path.
/// </summary>
internal static class Game2Cast
{
    // As in chapter 0's house: from the far end of the garden he has the whole garden and hall to
    // run, in sight, before he reaches the telephone at the front of the hall.
    public static readonly Vector3 BoyHideAt = new(-16f, 0f, 28f);
    public const float PhoneWallZ = -4.6f;
    public static readonly Vector3 PhonePointAt = new(1.2f, Floor, PhoneWallZ);
    public const int PhoneBoySpeed = 2;

    public static readonly Vector3 BoyHide2At = new(-12f, 0f, -14f);
    /// <summary>The front-yard hider flees from farther off here than in chapter 0, so he runs slower than the player: she can run him down.</summary>
    public const int HiderSpeed = 3;
    public static readonly Vector3 BoyRunAt = new(10f, 0f, 27f);
    public static readonly Vector3 GrannyAt = new(-0.9f, 0.04f, -7.2f);
    public static readonly Vector3 GrandpaAt = new(0.9f, 0.04f, -7.2f);

    public static readonly Vector3[] HidePoints = { new(-10.8f, 0f, 26f), new(3f, 0f, 24.6f), new(-16f, 0f, 19.6f), new(12f, 0f, 12f) };
    public static readonly Vector3[] Hide2Points = { new(-11f, 0f, -16.5f), new(9f, 0f, -16f), new(-19f, 0f, 3f), new(11.5f, 0f, 5f) };
    public static readonly Vector3[] RunPoints = { new(8f, 0f, 25f), new(-12f, 0f, 12f), new(6f, 0f, 10.5f), new(-12f, 0f, 28f), new(20f, 0f, 14f) };
    public static readonly Vector3[] StrollPoints =
        { new(-6f, Floor, -3.2f), new(6.5f, Floor, -4.6f), new(0f, Floor, 1.5f), new(0f, 0f, -9f), new(-8f, 0f, 10f), new(6f, 0f, 10.5f) };

    /// <summary>The furniture boy's spots: inside the garage first, the others where smoke may send him.</summary>
    public static readonly (string Name, Vector3 Front, Vector3 Inside, string Pose)[] HidingSpots =
    {
        ("HideRunPointFirst", GarageInside, GarageInside + new Vector3(1.2f, 0f, 1.2f), "hide"),
        ("HideRunPointPlace2", new(-8.5f, Floor, -4.6f), new(-9.5f, Floor, -4.6f), "hide"),
        ("HideRunPointPlace3", new(4.2f, Floor, -0.5f), new(4.2f, Floor, 0.55f), "hide"),
    };

    private static readonly Material Marker = new("G2_PointMarker", new Color32(255, 0, 255));

    public static void Build(Scene scene)
    {
        Points(scene);
        var looks = CharacterLooks.Boys;
        CharacterBuilder.BoyHide(scene, BoyHideAt, looks[0]).Turned(0f, 150f).Get<BoyHide>()!.SpeedBot = PhoneBoySpeed;
        CharacterBuilder.BoyHide2(scene, BoyHide2At, looks[1]).Turned(0f, 60f).Get<BoyHide2>()!.SpeedBot = HiderSpeed;
        CharacterBuilder.BoyRun(scene, BoyRunAt, looks[4]).Turned(0f, 200f);
        CharacterBuilder.BoyHideRun(scene, HidingSpots[0].Inside, looks[5]).Turned(0f, 180f);
        CharacterBuilder.MaPaBot(scene, GrannyAt, Elder.Granny, "GrandMA").Turned(0f, 180f);
        CharacterBuilder.MaPaBot(scene, GrandpaAt, Elder.Grandpa, "GrandPA").Turned(0f, 180f);
        DogBuilder.Home(scene, DogHome);
        DogBuilder.Dog(scene, DogHome, -60f);
        Ghost(scene, "BoyHideGhost", Hide2Points[0] + new Vector3(-0.6f, 0f, 0.5f), 30f);
        Ghost(scene, "BoyGhost", RunPoints[0] + new Vector3(0.5f, 0f, 0.6f), 200f);
        Ghost(scene, "BoyHideRunGhost", GarageInside + new Vector3(-1f, 0f, 0.5f), 180f);
        scene.CreateObject("PhoneCallPoint").At(PhonePointAt).Turned(0f, -90f);
    }

    private static void Points(Scene scene)
    {
        var points = new CastPoints(scene.CreateObject("CastPoints"), Marker);
        points.Tagged("HidePoint", "HidePoint1", HidePoints);
        points.Tagged("Hide2Point", "Hide2Point1", Hide2Points);
        points.Tagged("SpawnPoint", "BoyRunPoint1", RunPoints);
        points.Tagged("MaPa", "MaPaPoint1", StrollPoints, marked: false);
        foreach (var (name, front, inside, pose) in HidingSpots) points.HidingSpot(name, front, inside, pose);
    }


    private static void Ghost(Scene scene, string name, Vector3 at, float yaw)
    {
        var ghost = scene.CreateObject(name).At(at).Turned(0f, yaw);
        var figure = FigureModels.Boy(scene, "Model", CharacterLooks.Boys[1], ghost);
        figure.Get<Engine.Animation.Animator>()?.SetBool("hide", true);
        foreach (var piece in figure.SelfAndDescendants())
            if (piece.Get<MeshRenderer>() is { } r) r.Material = CharacterLooks.Ghost;
    }
}
