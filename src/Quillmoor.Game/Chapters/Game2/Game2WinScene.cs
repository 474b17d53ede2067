/*
 * Builds the chapter's closing scene in one call. Build sets the dawn light, puts up the house and
 * the ground round it, then leaves the figures to People and the view, its music and its drift to
 * Camera. Nothing here steps from frame to frame: the movement is a clip that Camera makes from
 * two views worked out by Facing. The grounds are laid afresh rather than by Game2World.Build, and
 * only the garage door's paint comes from there.
 */
using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Core;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>
/// The scene "Game2Win": dawn over the quiet house, the garage door still lying in pieces on the
/// drive, the dog asleep on the path and Granny and Grandpa on the porch; the view drifts in
/// slowly while the win music plays, and after 10 s the win panel closes the chapter.
/// </summary>
public static class Game2WinScene
{
    public const string Name = "Game2Win";
    public const float DriftSeconds = 12f;

    public static readonly Vector3 CameraStart = new(9f, 2.4f, -19f);
    public static readonly Vector3 CameraEnd = new(4f, 1.9f, -13f);

    public static void Build(Scene scene)
    {
        scene.CreateObject("VariblesGlobalText").Add(new VariblesGlobalText());
        var env = scene.Environment;
        env.Sky = new Color32(118, 96, 128);
        env.Ambient = new Color32(96, 88, 104);
        env.FogColor = new Color32(96, 84, 110);
        env.FogDensity = 0.02f;
        scene.CreateObject("Dawn").At(80f, 50f, -90f).Add(new Light { Color = new Color32(250, 180, 140), Intensity = 1.4f, Range = 260f });

        GrannyHouse.Build(scene);
        var g = Group(scene, "Grounds");
        // Centred at -0.1 and 0.2 thick, the land has its top at height 0, where the path and
        // boards lie; FarGround sits 0.03 lower so that the two grass surfaces never share a
        // height.
        Solid(g, "Land", new Vector3(4f, -0.1f, -4f), new Vector3(56f, 0.2f, 44f), HouseLooks.Grass);
        Shape(g, "FarGround", Mesh.Plane(300f, 300f), new Vector3(0f, -0.03f, 0f), HouseLooks.Grass);
        Visual(g, "Path", new Vector3(0f, 0.01f, -12f), new Vector3(1.6f, 0.02f, 11.5f), HouseLooks.Gravel);
        // The remainder is taken before the subtraction, so z steps through -30, -32, -34, -31,
        // -33 and repeats: an uneven row that is the same on every build.
        for (int i = 0; i < 12; i++)
            Garden.Pine(g, $"Pine{i}", new Vector3(-40f + i * 8f, 0f, -30f - i * 7 % 5), 10f + i % 4, blocks: false);
        Garden.Tree(g, "TreeA", new Vector3(-9f, 0f, -14f), 7f);
        // Six boards run from x 15 to 18.5 in three staggered rows, z -8, -8.6 and -9.2, each
        // turned 41 degrees more than the last.
        for (int i = 0; i < 6; i++)
            Visual(g, $"DoorBoard{i}", new Vector3(15f + i * 0.7f, 0.04f, -8f - i % 3 * 0.6f), new Vector3(1f, 0.05f, 0.25f), Game2World.GarageDoorPaint, yaw: i * 41f);

        People(scene);
        Camera(scene);
        // Dawn after the blast: the wind and the wood beyond the pines, quieter, under the win.
        AmbientBed.Build(scene, new AmbientBed.Plan
        {
            Wood = [new Vector3(-36f, 3f, -36f), new Vector3(4f, 3f, -44f), new Vector3(40f, 3f, -34f)],
            Middle = new Vector3(4f, 0f, -6f),
            Level = 0.7f,
        });

        var canvas = scene.CreateObject("Canvas");
        canvas.Add(new Canvas());
        scene.CreateObject(LoadSave.ObjectName).Add(new LoadSave());
        scene.CreateObject("G2WinPromo").Add(new G2WinPromo());
    }

    private static void People(Scene scene)
    {
        // With 180 degrees looking straight down the path, 160 and 200 turn the pair 20 degrees
        // inwards, towards each other.
        Figure(scene, "GrandMA", Elder.Granny, new Vector3(-0.9f, 0.04f, -7.2f), 160f);
        Figure(scene, "GrandPA", Elder.Grandpa, new Vector3(0.9f, 0.04f, -7.2f), 200f);
        var dog = Content.Characters.DogModel.Build(scene, "Dog");
        dog.Position = new Vector3(1.8f, 0f, -10f);
        dog.Rotation = Engine.Maths.Rotations.Euler(0f, -120f, 0f);
        // The dog's flag is "isIdle" while the grown-ups' in Figure is "idle"; both calls need the
        // model to come with an Animator, and throw if it has none.
        dog.Get<Engine.Animation.Animator>()!.SetBool("isIdle", true);
    }

    // Pitch and yaw, in degrees, of a view from one point at another.
    private static Vector3 Facing(Vector3 from, Vector3 at)
    {
        var d = at - from;
        // Yaw 0 looks along +z. From CameraStart to (0, 1.2, -7) the difference is (-9, -1.2, 12),
        // which gives a yaw of about -36.9; over the level distance of 15 the drop of 1.2 gives a
        // pitch of about 4.6, positive meaning downwards.
        float yaw = MathF.Atan2(d.X, d.Z) * Engine.Maths.Rotations.Rad2Deg;
        float pitch = MathF.Atan2(-d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z)) * Engine.Maths.Rotations.Rad2Deg;
        return new Vector3(pitch, yaw, 0f);
    }

    private static void Figure(Scene scene, string name, Elder who, Vector3 at, float yaw)
    {
        var figure = FigureModels.GrownUp(scene, name, who);
        figure.Position = at;
        figure.Rotation = Engine.Maths.Rotations.Euler(0f, yaw, 0f);
        figure.Get<Engine.Animation.Animator>()!.SetBool("idle", true);
    }

    private static void Camera(Scene scene)
    {
        var cam = scene.CreateObject("FinalCamera").At(CameraStart);
        var start = Facing(CameraStart, new Vector3(0f, 1.2f, -7f));
        var end = Facing(CameraEnd, new Vector3(0f, 1f, -7.5f));
        // The same angles as the clip's first key, so the view does not jump when the drift
        // begins.
        cam.LocalEulerAngles = start;
        cam.Add(new Engine.Visuals.Camera { FieldOfView = 55f });
        cam.Add(new AudioListener());
        cam.Add(new AudioSource { Clip = SoundSynth.Clip("MusicWin"), Loop = true, Spatial = false, PlayOnActivate = true, Volume = 0.8f });
        // Position and angles share the same two key times, so the porch stays in view throughout:
        // yaw goes only from about -36.9 to -36.0 and pitch from 4.6 to 7.5. It does not loop, as
        // a restart would throw the camera back to CameraStart.
        var clip = new Engine.Animation.AnimationClip("Drift", DriftSeconds, loop: false)
            .Track("", Engine.Animation.TrackProperty.LocalPosition, new Engine.Animation.Keyframe(0f, CameraStart), new Engine.Animation.Keyframe(DriftSeconds, CameraEnd))
            .Track("", Engine.Animation.TrackProperty.LocalEuler, new Engine.Animation.Keyframe(0f, start), new Engine.Animation.Keyframe(DriftSeconds, end));
        cam.Add(new Engine.Animation.Animator().AddState("Drift", clip));
    }
}
