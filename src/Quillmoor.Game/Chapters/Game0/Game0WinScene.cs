/*
 * Builds the chapter's closing scene, the front of the house at dawn with a car that drives up by
 * itself. Build sets the light and fog, then adds the house, grounds, car, grandfather, camera,
 * sound and canvas. Grounds has to run before GrandPa, which looks up the toolbox made there. The
 * drive is a keyframed clip whose last event calls StopCar on the component beside the animator,
 * while the camera gets only its starting place here and is handed to G0CameraFinal.
 */
using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Core;
using static Quillmoor.Engine.Animation.TrackProperty;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>
/// The scene "Game0Win": at first light the son's red car comes down the road and stops at the
/// gate; Grandpa comes out to his toolbox by the gate, the camera drifting along the road with
/// its eyes on the car, and the win panel closes the chapter.
/// </summary>
public static class Game0WinScene
{
    public const string Name = "Game0Win";
    public const float DriveLength = 8f;
    public const float WheelSpeed = 720f;

    /// <summary>
    /// Start and stop share z -24, the middle of the road laid in Grounds, so the car goes 30.5
    /// straight west. If the road moves, both must move with it.
    /// </summary>
    public static readonly Vector3 CarStart = new(34f, 0f, -24f);
    public static readonly Vector3 CarStop = new(3.5f, 0f, -24f);
    public static readonly Vector3 CameraStart = new(16f, 2.3f, -31f);
    public static readonly Vector3 ToolboxAt = new(2.2f, 0f, -18.6f);

    public static void Build(Scene scene)
    {
        scene.CreateObject("VariblesGlobalText").Add(new VariblesGlobalText());
        var env = scene.Environment;
        env.Sky = new Color32(52, 50, 76);
        env.Ambient = new Color32(58, 56, 72);
        env.FogColor = new Color32(44, 44, 62);
        env.FogDensity = 0.02f;
        // The light stands about 122 from the gate and 135 from the house, so its range has to
        // stay well above those distances for the dawn colour to reach them.
        scene.CreateObject("Dawn").At(80f, 60f, -90f).Add(new Light { Color = new Color32(240, 170, 130), Intensity = 0.7f, Range = 260f });

        GrannyHouse.Build(scene);
        Grounds(scene);
        Car(scene);
        GrandPa(scene);
        Camera(scene);
        // Dawn over the road: the wind and the wood beyond it, under the win music.
        AmbientBed.Build(scene, new AmbientBed.Plan
        {
            Wood = [new Vector3(-30f, 3f, -38f), new Vector3(10f, 3f, -40f), new Vector3(40f, 3f, -30f)],
            Middle = new Vector3(10f, 0f, -20f),
            Level = 0.7f,
        });

        var canvas = scene.CreateObject("Canvas");
        canvas.Add(new Canvas());
        scene.CreateObject(LoadSave.ObjectName).Add(new LoadSave());
    }

    private static void Grounds(Scene scene)
    {
        var g = Group(scene, "Grounds");
        Solid(g, "Land", new Vector3(0f, -0.1f, -6f), new Vector3(60f, 0.2f, 40f), HouseLooks.Grass);
        // Lies 0.03 below the top of Land, so the two grass surfaces do not flicker where they
        // overlap, and carries the grass on past Land's edges.
        Shape(g, "FarGround", Mesh.Plane(300f, 300f), new Vector3(0f, -0.03f, 0f), HouseLooks.Grass);
        Solid(g, "Road", new Vector3(0f, 0.01f, -24f), new Vector3(120f, 0.02f, 6f), HouseLooks.Road);
        Solid(g, "Stone", new Vector3(0f, 0.01f, -13.5f), new Vector3(1.8f, 0.02f, 12f), HouseLooks.Gravel);
        // The two fences leave a gap from x -1.2 to 1.2 for the gate, wide enough for the 1.8 path
        // that runs through it.
        Garden.Fence(g, "FenceSouthW", new(-26f, -20f), new(-1.2f, -20f));
        Garden.Fence(g, "FenceSouthE", new(1.2f, -20f), new(26f, -20f));
        Garden.Tree(g, "TreeA", new Vector3(-9f, 0f, -15f), 7f);
        Garden.Tree(g, "TreeB", new Vector3(9f, 0f, -16f), 6.5f);
        // The remainders vary depth and height without random numbers, so the wood is the same on
        // each build. Pine 3 stands at x -23, z -37 and is 13 tall. Depth repeats after five trees
        // and height after four, so no two of the twelve share both.
        for (int i = 0; i < 12; i++)
            Garden.Pine(g, $"Pine{i}", new Vector3(-50f + i * 9f, 0f, -36f - (i * 7 % 5)), 10f + i % 4, blocks: false);
        var box = Solid(g, "toolboxVyu1dSSS", ToolboxAt + new Vector3(0f, 0.2f, 0f), new Vector3(0.7f, 0.4f, 0.35f), new Material("G0W_Toolbox", new Color32(170, 40, 30)));
        Visual(box, "BoxHandle", new Vector3(0f, 0.25f, 0f), new Vector3(0.4f, 0.05f, 0.05f), HouseLooks.Black);
    }

    private static void Car(Scene scene)
    {
        var car = scene.CreateObject("SportsCar").At(CarStart).Turned(0f, -90f);
        var built = Cars.Build(car, "SportsCar", HouseLooks.SportsPaint, solid: false);
        // The spin comes from Rotator and not from the Drive clip, so a change to DriveLength
        // leaves the wheel speed as it is.
        foreach (var wheels in new[] { built.FrontWheels, built.BackWheels })
            wheels.Add(new Rotator { speed = WheelSpeed, ForwardX = true });
        car.AddChild("Beams").At(0f, 0.7f, 3f).Add(new Light { Color = new Color32(255, 240, 210), Intensity = 1.4f, Range = 12f });

        // It slows down for the last third of the drive and stops at the gate.
        var slowFrom = Vector3.Lerp(CarStart, CarStop, 0.8f);
        // The empty path moves the object that holds the animator, the car itself. It covers x 34
        // to 9.6 in 4.8 s, reaches 4.72 at 6.8 s and 3.5 at 8 s, so the average speed falls from
        // about 5.1 to 2.4 and then 1.0.
        var clip = new AnimationClip("Drive", DriveLength)
            .Track("", LocalPosition, new Keyframe(0f, CarStart), new Keyframe(DriveLength * 0.6f, slowFrom),
                new Keyframe(DriveLength * 0.85f, Vector3.Lerp(slowFrom, CarStop, 0.8f)), new Keyframe(DriveLength, CarStop))
            .Event(DriveLength, nameof(G0CarFinal.StopCar));
        var animator = car.Add(new Animator().AddState("Drive", clip));
        car.Add(new G0CarFinal { m_Animator = animator });
    }

    private static void GrandPa(Scene scene)
    {
        var pa = CharacterBuilder.ElderAt(scene, "GrandPA", new Vector3(0.9f, 0.04f, -7.3f), Elder.Grandpa, new GrandPa()).Turned(0f, 180f);
        // The name must match the one given in Grounds. The index takes the first match and throws
        // if there is none, so a renamed or later-built toolbox stops the scene from building.
        pa.Get<GrandPa>()!.toolboxVyu1dSSS = scene.FindIncludingInactive("toolboxVyu1dSSS")[0];
    }

    private static void Camera(Scene scene)
    {
        var cam = scene.CreateObject("FinalCamera").At(CameraStart);
        cam.Add(new Engine.Visuals.Camera { FieldOfView = 55f });
        cam.Add(new AudioListener());
        // The music is not spatial, so its loudness stays the same while the camera that carries
        // it moves.
        cam.Add(new AudioSource { Clip = SoundSynth.Clip("MusicWin"), Loop = true, Spatial = false, PlayOnActivate = true, Volume = 0.8f });
        cam.Add(new G0CameraFinal());
    }
}
