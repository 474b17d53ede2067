using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Content.Levels;
using static Quillmoor.Game.Chapters.GameSquid.GameSquidLayout;

namespace Quillmoor.Game.Chapters.GameSquid;

/// <summary>
/// The people of the squid chapter and the places they go to. Five boys got loose in the
/// compound: the one who runs for the booth's telephone waits in the far north-east corner, two
/// hiders keep to the east and west of the yard, the runner waits at "Point1" by the slide and
/// the one who climbs into things crouches in the playhouse. Three grown-ups stroll the yard; the
/// player's partner strolls with them.
/// </summary>
internal static class GameSquidCast
{
    // In the far corner from the booth by the gate: from the moment he sees the player he has the whole yard to cross.
    public static readonly Vector3 BoyHideAt = new(19.5f, 0f, 22.5f);
    public const int PhoneBoySpeed = 2;
    /// <summary>The hiders flee from anywhere in the yard here, so they run slower than the player: she can run them down.</summary>
    public const int HiderSpeed = 3;

    public static readonly Vector3 GrannyAt = new(-0.9f, 0f, -11f);
    public static readonly Vector3 GrandpaAt = new(0.9f, 0f, -11f);

    public static readonly Vector3[] HidePoints = { new(-14f, 0f, -14f), new(-19f, 0f, 6f), new(6f, 0f, 22f), new(19f, 0f, -4f), new(-15f, 0f, 55f) };
    // At the two ends of the yard, where a hider can always find one far enough from the player.
    public static readonly Vector3[] Hide2Points = { new(-18f, 0f, -15f), new(-18f, 0f, 69f), new(8f, 0f, -16f), new(18f, 0f, 69f), new(19f, 0f, -4f), new(0f, 0f, 70f) };
    public static readonly Vector3[] RunPoints = { new(-12f, 0f, 6f), new(12f, 0f, 12f), new(-4f, 0f, 20f), new(15f, 0f, -2f), new(-16f, 0f, -4f), new(4f, 0f, -4f), new(-10f, 0f, 45f), new(12f, 0f, 60f) };
    public static readonly Vector3[] StrollPoints =
        { new(-6f, 0f, -12f), new(6f, 0f, -10f), new(-14f, 0f, 8f), new(12f, 0f, 9f), new(0f, 0f, 4f), new(-6f, 0f, 18f), new(8f, 0f, 20f), new(-8f, 0f, 40f), new(10f, 0f, 52f) };

    public static readonly (string Name, Vector3 Front, Vector3 Inside, string Pose)[] HidingSpots =
    {
        ("HideRunPoint3", PlayhouseAt + new Vector3(0f, 0f, -2f), PlayhouseAt + new Vector3(0.3f, 0f, 0.4f), "hide"),
        ("HideRunPointSlide", SlideAt + new Vector3(1.3f, 0f, 0f), SlideAt + new Vector3(1.1f, 0f, 0.4f), "hide"),
        ("HideRunPointDorm", new(-15f, 0f, 21f), new(-17f, 0f, 21.8f), "hide"),
    };

    /// <summary>The grown-ups who stroll the yard, and where each starts.</summary>
    public static readonly (string Name, Vector3 At, Color32 Coat)[] Strollers =
    {
        ("GS_Bot1", new(-8f, 0f, 0f), new(70, 74, 86)),
        ("GS_Bot2", new(8f, 0f, 14f), new(96, 70, 60)),
        ("GS_Bot3", new(12f, 0f, -3f), new(60, 84, 70)),
    };

    public const float StrollerScale = 1.22f;

    private static readonly Material Marker = new("GS_PointMarker", new Color32(255, 0, 255));

    public static void Build(Scene scene)
    {
        Points(scene);
        var looks = CharacterLooks.Boys;
        CharacterBuilder.BoyHide(scene, BoyHideAt, looks[0]).Turned(0f, 220f).Get<BoyHide>()!.SpeedBot = PhoneBoySpeed;
        CharacterBuilder.BoyHide2(scene, new Vector3(16f, 0f, -6f), looks[1]).Turned(0f, 250f).Get<BoyHide2>()!.SpeedBot = HiderSpeed;
        CharacterBuilder.BoyHide2(scene, new Vector3(-15f, 0f, 2f), looks[2], "BoyHide2b").Turned(0f, 100f).Get<BoyHide2>()!.SpeedBot = HiderSpeed;
        CharacterBuilder.BoyRun(scene, RunPoints[0], looks[4]).Turned(0f, 90f);
        CharacterBuilder.BoyHideRun(scene, HidingSpots[0].Inside, looks[5]).Turned(0f, 180f);
        CharacterBuilder.MaPaBot(scene, GrannyAt, Elder.Granny, "GrandMA");
        CharacterBuilder.MaPaBot(scene, GrandpaAt, Elder.Grandpa, "GrandPA");
        foreach (var (name, at, coat) in Strollers) Stroller(scene, name, at, coat);
        PhonePoint(scene);
    }

    // A grown-up in a long coat: a boy's figure made man-sized.
    private static void Stroller(Scene scene, string name, Vector3 at, Color32 coat)
    {
        var root = scene.CreateObject(name).At(at);
        root.Add(new Engine.Physics.CapsuleCollider { Radius = CharacterBuilder.BoyRadius, Height = CharacterBuilder.ElderHeight, Center = new Vector3(0f, CharacterBuilder.ElderHeight / 2f, 0f) });
        root.Add(new Engine.Navigation.NavAgent { Priority = CharacterBuilder.ElderPriority, Speed = 1.6f });
        var figure = FigureModels.Boy(scene, "Model", FigureLook.Boy(coat, new Color32(40, 34, 30)), root);
        figure.RequireChild("Rig").LocalScale = new Vector3(StrollerScale);
        root.Add(new GS_Bot());
    }

    // The view of the boy on the telephone, kept at the telephone point and shown when he calls.
    private static void PhonePoint(Scene scene)
    {
        var point = scene.CreateObject(LevelContract.PhoneCallPoint).At(PhoneCallPointAt).Turned(0f, 0f);
        var view = point.AddChild("CameraShow");
        view.Position = PhoneCallPointAt + new Vector3(-2f, 1.8f, -2.4f);
        view.Add(new Camera { Priority = GameSquidTemplates.ViewPriority, FieldOfView = 55f });
        view.Add(new AudioListener());
        view.LookAt(point.Position + new Vector3(0f, 1.2f, 0f));
        point.Add(new PhonePolice { CameraShow = view });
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
}
