using System.Numerics;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Content.House;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>
/// The people of chapter 0 and the places they go to. Five boys: the one who runs for the
/// telephone waits at the far end of the garden, two hiders start in the front yard and the living room,
/// the runner waits by the shed and the one who climbs into furniture starts in the hall. Granny
/// and Grandpa stand on the porch for the opening; the one the player does not play then strolls.
/// </summary>
internal static class Game0Cast
{
    public const float Floor = GrannyHouse.FloorTop;

    // The boy who calls the police waits at the far end of the garden, more than his sighting reach
    // from the back door, and the telephone hangs at the front of the hall: from the moment he sees
    // the player he has the garden and the whole hall to run, in sight, before he can dial.
    public static readonly Vector3 BoyHideAt = new(-16f, 0f, 31f);
    public const float PhoneWallZ = -4.6f;
    public static readonly Vector3 PhonePointAt = new(1.2f, Floor, PhoneWallZ);

    /// <summary>He hurries at a walk, slower than the player: one who sees him set off can still head him off.</summary>
    public const int PhoneBoySpeed = 2;
    // Either side of the front door, clear of its leaf when it swings out.
    public static readonly Vector3 GrannyAt = new(-1.3f, 0.04f, -7.2f);
    public static readonly Vector3 GrandpaAt = new(1.3f, 0.04f, -7.2f);

    public static readonly Vector3[] HidePoints = { new(-10.8f, 0f, 27.2f), new(3f, 0f, 24.6f), new(-16f, 0f, 19.6f), new(12f, 0f, 12f) };
    public static readonly Vector3[] Hide2Points = { new(-11f, 0f, -17.2f), new(9f, 0f, -17f), new(-23f, 0f, 3f), new(12f, 0f, 4f) };
    public static readonly Vector3[] RunPoints = { new(-2f, 0f, 20.5f), new(-12f, 0f, 12f), new(8f, 0f, 11.5f), new(-12f, 0f, 28f), new(4f, 0f, 30.5f) };
    public static readonly Vector3[] StrollPoints =
    {
        new(-6f, Floor, -3.2f), new(6.5f, Floor, -4.6f), new(0f, Floor, 1.5f), new(0f, 0f, -9f), new(-8f, 0f, 10f), new(6f, 0f, 10.5f), new(-15f, 0f, -12f),
    };

    /// <summary>Hiding spots of the furniture boy: where he stands, where he is inside, and his pose in there.</summary>
    public static readonly (Vector3 Front, Vector3 Inside, string Pose)[] HidingSpots =
    {
        (new(-8.5f, Floor, -4.6f), new(-9.5f, Floor, -4.6f), "hide"),
        (new(4.2f, Floor, -0.5f), new(4.2f, Floor, 0.55f), "hide"),
        (new(-0.75f, Floor, 4.9f), new(-1.55f, Floor, 4.9f), "hide"),
        (new(-3f, Floor, -0.5f), new(-3f, Floor + 0.05f, 0.45f), "drop2"),
    };

    private static readonly Material Marker = new("G0_PointMarker", new Color32(255, 0, 255));

    public static void Build(Scene scene)
    {
        Points(scene);
        Boys(scene);
        Elders(scene);
        Ghost(scene, "BoyHideGhost", Hide2Points[0] + new Vector3(-0.6f, 0f, -0.4f), 30f);
        Ghost(scene, "BoyGhost", RunPoints[0] + new Vector3(0.5f, 0f, 0.6f), 200f);
        Ghost(scene, "BoyHideRunGhost", HidingSpots[0].Front + new Vector3(0.3f, 0f, 0.7f), 270f);
        scene.CreateObject("PhoneCallPoint").At(PhonePointAt).Turned(0f, -90f);
    }

    private static void Boys(Scene scene)
    {
        var looks = CharacterLooks.Boys;
        CharacterBuilder.BoyHide(scene, BoyHideAt, looks[0]).Turned(0f, 150f).Get<BoyHide>()!.SpeedBot = PhoneBoySpeed;
        CharacterBuilder.BoyHide2(scene, new Vector3(-12f, 0f, -14f), looks[1]).Turned(0f, 60f);
        CharacterBuilder.BoyHide2(scene, new Vector3(-7.5f, Floor, -3.5f), looks[2], "BoyHide2b").Turned(0f, 120f);
        CharacterBuilder.BoyRun(scene, new Vector3(10f, 0f, 30.5f), looks[4]).Turned(0f, 200f);
        CharacterBuilder.BoyHideRun(scene, new Vector3(0.8f, Floor, 0.5f), looks[5]).Turned(0f, 0f);
    }

    private static void Elders(Scene scene)
    {
        // Both stand on the porch; the opening takes away the one the player plays.
        CharacterBuilder.MaPaBot(scene, GrannyAt, Elder.Granny, "GrandMA").Turned(0f, 180f);
        CharacterBuilder.MaPaBot(scene, GrandpaAt, Elder.Grandpa, "GrandPA").Turned(0f, 180f);
    }

    private static void Points(Scene scene)
    {
        var points = new CastPoints(scene.CreateObject("CastPoints"), Marker);
        points.Tagged("HidePoint", "HidePoint1", HidePoints);
        points.Tagged("Hide2Point", "Hide2Point1", Hide2Points);
        points.Tagged("SpawnPoint", "Point1", RunPoints);
        points.Tagged("MaPa", "MaPaPoint1", StrollPoints, marked: false);
        for (int i = 0; i < HidingSpots.Length; i++)
            points.HidingSpot($"HideRunPoint{i + 1}", HidingSpots[i].Front, HidingSpots[i].Inside, HidingSpots[i].Pose);
    }


    /// <summary>The see-through figure that shows in the easiest mode where a boy of that kind goes.</summary>
    private static void Ghost(Scene scene, string name, Vector3 at, float yaw)
    {
        var ghost = scene.CreateObject(name).At(at).Turned(0f, yaw);
        var figure = FigureModels.Boy(scene, "Model", CharacterLooks.Boys[1], ghost);
        figure.Get<Engine.Animation.Animator>()?.SetBool("hide", true);
        foreach (var piece in figure.SelfAndDescendants())
            if (piece.Get<MeshRenderer>() is { } r) r.Material = CharacterLooks.Ghost;
    }
}
