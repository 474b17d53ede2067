using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Content.Levels;
using static Quillmoor.Game.Chapters.Game1.Game1Layout;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>
/// The people of chapter 1 and the places they go to. The boy who runs for the telephone waits
/// in the far corner of the garden, the telephone is in the hall: from the moment he sees the
/// player he has to go round the house and in at the front door. Two hiders keep to the yard
/// and the garden, the runner crouches behind the garage and the one who climbs into furniture is
/// already in the house. The stun-gun boy lies in wait in the storeroom. Granny and Grandpa stand
/// on the front path for the opening; the one the player does not play then strolls.
/// </summary>
internal static class Game1Cast
{
    // Beyond his sighting reach of the hall, so that the player is out in the open when he sets off.
    public static readonly Vector3 BoyHideAt = new(-21f, 0f, 19.5f);

    /// <summary>He hurries at a walk, slower than the player: one who sees him set off can still head him off.</summary>
    public const int PhoneBoySpeed = 2;

    public static readonly Vector3 GrannyAt = new(2.1f, 0f, -7.6f);
    public static readonly Vector3 GrandpaAt = new(3.9f, 0f, -7.6f);

    public static readonly Vector3[] HidePoints = { new(-12f, 0f, 18.5f), new(-3f, 0f, 16.5f), new(10f, 0f, 19f), new(-20f, 0f, 8f) };
    public static readonly Vector3[] Hide2Points = { new(-19f, 0f, -20f), new(16f, 0f, -20f), new(-20f, 0f, -6f), new(21f, 0f, -8f), new(20f, 0f, 16f) };
    public static readonly Vector3[] RunPoints = { new(-14f, 0f, 6f), new(8f, 0f, 15f), new(-6f, 0f, 13f), new(20f, 0f, 10f), new(-8f, 0f, -18f), new(16f, 0f, -12f) };
    public static readonly Vector3 BoyRunAt = RunPoints[0];
    public static readonly Vector3[] StrollPoints =
    {
        new(3.5f, Floor, -1.8f), new(-3f, Floor, 0.2f), new(0f, 0f, -9f), new(-8f, 0f, 9f), new(8f, 0f, 8f), new(9f, 0f, -10f),
    };

    /// <summary>By the garage's screwed back door, where the partner points out the boy behind it.</summary>
    public static readonly Vector3 HintPointAt = new(-14.9f, 0f, 5f);

    public static readonly Vector3[] CaptiveSeats = { new(-4.9f, Upper, -4.2f), new(-3.7f, Upper, -4.2f), new(-2.5f, Upper, -4.2f), new(-1.3f, Upper, -4.2f) };

    private static readonly Material Marker = new("G1_PointMarker", new Engine.UI.Color32(255, 0, 255));

    public static void Build(Scene scene)
    {
        Points(scene);
        Boys(scene);
        Elders(scene);
        Hostages(scene);
        Shooter(scene);
        PhonePoint(scene);
    }

    private static void Boys(Scene scene)
    {
        var looks = CharacterLooks.Boys;
        CharacterBuilder.BoyHide(scene, BoyHideAt, looks[0]).Turned(0f, 140f).Get<BoyHide>()!.SpeedBot = PhoneBoySpeed;
        CharacterBuilder.BoyHide2(scene, new Vector3(-14f, 0f, -14f), looks[1]).Turned(0f, 60f);
        CharacterBuilder.BoyHide2(scene, new Vector3(14f, 0f, 12f), looks[2], "BoyHide2b").Turned(0f, 200f);
        CharacterBuilder.BoyRun(scene, BoyRunAt, looks[4]).Turned(0f, 90f);
        CharacterBuilder.BoyHideRun(scene, new Vector3(-3.5f, Floor, 2.5f), looks[5]).Turned(0f, 0f);
    }

    private static void Elders(Scene scene)
    {
        CharacterBuilder.MaPaBot(scene, GrannyAt, Elder.Granny, "GrandMA").Turned(0f, 0f);
        CharacterBuilder.MaPaBot(scene, GrandpaAt, Elder.Grandpa, "GrandPA").Turned(0f, 0f);
    }

    // The caught sit on the chairs along the back room's south wall, hidden until each is brought.
    private static void Hostages(Scene scene)
    {
        for (int i = 0; i < CaptiveSeats.Length; i++)
        {
            var seat = scene.CreateObject($"BoyHostage{i + 1}").At(CaptiveSeats[i] + new Vector3(0f, 0f, 0.05f)).Turned(0f, 0f);
            FigureModels.Boy(scene, "Model", CharacterLooks.Boys[i + 1], seat).Get<Animator>()?.SetBool("sit", true);
        }
    }

    private static void Shooter(Scene scene)
    {
        CharacterBuilder.BoyShoot(scene, ShooterAt, -110f, CharacterLooks.Boys[3]);
        scene.CreateObject("ShootTrigger").At(ShootTriggerCentre)
            .With(new BoxCollider { Size = ShootTriggerSize, IsTrigger = true, IgnoreRays = true })
            .With(new ShootTrigger());
        scene.CreateObject("PosShootBoy").At(ShooterBolt);
        scene.CreateObject("FPSspawnshoot").At(ThrownTo);
    }

    // The view of the boy on the telephone, kept at the telephone point and shown when he calls.
    private static void PhonePoint(Scene scene)
    {
        var point = scene.CreateObject(LevelContract.PhoneCallPoint).At(PhoneCallPointAt).Turned(0f, -90f);
        var view = point.AddChild("CameraShow");
        view.Position = PhoneCallPointAt + new Vector3(2.2f, 1.7f, -2.2f);
        view.Add(new Camera { Priority = Game1Templates.ViewPriority, FieldOfView = 55f });
        view.Add(new AudioListener());
        view.LookAt(point.Position + new Vector3(0f, 1.2f, 0f));
        point.Add(new PhonePolice { CameraShow = view });
    }

    private static void Points(Scene scene)
    {
        var points = new CastPoints(scene.CreateObject("CastPoints"), Marker);
        points.Tagged("HidePoint", "HidePoint1", HidePoints);
        points.Tagged("Hide2Point", "Hide2Point1", Hide2Points);
        points.Tagged("SpawnPoint", "BoyRunPoint1", RunPoints);
        points.Tagged("MaPa", "MaPaPoint1", StrollPoints, marked: false);
        points.Parent.AddChild("PointMaPaN1").At(HintPointAt).Tagged("MaPa");
        foreach (var (name, front, inside, pose) in HidingSpots) points.HidingSpot(name, front, inside, pose);
    }
}
