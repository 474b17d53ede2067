/*
 * Builds the closing scene and sets its timing with one camera clip. Build sets the dawn light and
 * fog, puts up the house, then calls the helpers for ground, garage, people and camera before
 * adding ambience, canvas and LoadSave. The clip glides the camera forward and calls G1WAction
 * twice, at LifeAt and at PanelAt. The yard is made here with its own coordinates rather than by
 * Game1Grounds, so changes to the chapter's layout don't carry over.
 */
using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Core;
using static Quillmoor.Engine.Animation.TrackProperty;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>
/// The scene "Game1Win": at first light the garage door of the second house rolls up, Grandpa
/// comes out to the yard while one more boy bolts for the gate, and the win panel closes the chapter.
/// </summary>
public static class Game1WinScene
{
    public const string Name = "Game1Win";
    /// <summary>
    /// Seconds into the camera clip when mAction is called.
    /// </summary>
    public const float LifeAt = 1.5f;
    /// <summary>
    /// Seconds into the clip when the camera reaches CameraEnd and mAction2 is called.
    /// </summary>
    public const float PanelAt = 9f;

    /// <summary>
    /// The middle of the garage's front wall at ground level; walls, roof, lamp, door and Grandpa's
    /// place are offset from it.
    /// </summary>
    public static readonly Vector3 GarageAt = new(-9f, 0f, -6f);
    public static readonly Vector3 PointPaAt = new(-6f, 0f, -12f);
    public static readonly Vector3 BoyAt = new(6f, 0f, -7f);
    /// <summary>
    /// In line with the middle of the gate gap, (1.8 + 4.2) / 2 = 3, and 2 m inside the fence at z
    /// = -24.
    /// </summary>
    public static readonly Vector3 PointRunAt = new(3f, 0f, -22f);
    public static readonly Vector3 CameraStart = new(2f, 2.2f, -19f);
    public static readonly Vector3 CameraEnd = new(0f, 2f, -16f);

    public static void Build(Scene scene)
    {
        scene.CreateObject("VariblesGlobalText").Add(new VariblesGlobalText());
        var env = scene.Environment;
        env.Sky = new Color32(70, 64, 92);
        env.Ambient = new Color32(86, 82, 100);
        env.FogColor = new Color32(58, 56, 76);
        env.FogDensity = 0.018f;
        // Stands to the south-east, about 112 m from the origin, so the range of 260 is needed for
        // its light to reach the yard and the house front.
        scene.CreateObject("Dawn").At(60f, 50f, -80f).Add(new Light { Color = new Color32(250, 180, 140), Intensity = 1.4f, Range = 260f });

        TwoStoreyHouse.Build(scene);
        Grounds(scene);
        Garage(scene);
        People(scene);
        Camera(scene);
        // Dawn over the plot: the wind and the wood, quieter, under the win.
        AmbientBed.Build(scene, new AmbientBed.Plan
        {
            Wood = [new Vector3(-30f, 3f, -30f), new Vector3(0f, 3f, -40f), new Vector3(30f, 3f, -30f)],
            Middle = new Vector3(0f, 0f, -8f),
            Level = 0.7f,
        });

        scene.CreateObject("Canvas").Add(new Canvas());
        scene.CreateObject(LoadSave.ObjectName).Add(new LoadSave());
    }

    private static void Grounds(Scene scene)
    {
        var g = Group(scene, "Grounds");
        // Spans z from -28 to 12, which carries the ground past the south fence and under the
        // house.
        Solid(g, "Land", new Vector3(0f, -0.1f, -8f), new Vector3(50f, 0.2f, 40f), HouseLooks.Grass);
        Shape(g, "FarGround", Mesh.Plane(300f, 300f), new Vector3(0f, -0.03f, 0f), HouseLooks.Grass);
        // Runs from the fence at z = -24 to z = -5: centre -14.5, half length 9.5.
        Visual(g, "FrontPath", new Vector3(3f, 0.01f, -14.5f), new Vector3(1.6f, 0.02f, 19f), HouseLooks.Gravel);
        // The gap from 1.8 to 4.2 repeats Game1Layout.Gate as plain numbers, so a change there
        // must be copied here. It is left open, with no blocker across it.
        Garden.Fence(g, "FenceSouthW", new(-24f, -24f), new(1.8f, -24f));
        Garden.Fence(g, "FenceSouthE", new(4.2f, -24f), new(24f, -24f));
        Garden.Tree(g, "TreeFrontW", new Vector3(-12f, 0f, -16f), 7f);
        Garden.Tree(g, "TreeFrontE", new Vector3(12f, 0f, -16f), 6.5f);
    }

    // A garage facing the yard, its roller door "DoorDoor" down; the door's origin is its bottom edge.
    private static void Garage(Scene scene)
    {
        var g = Group(scene, "Garage");
        // Six metres wide and five deep, running north from the front wall: x -12 to -6, z -6 to
        // -1.
        float x0 = GarageAt.X - 3f, x1 = GarageAt.X + 3f, z0 = GarageAt.Z, z1 = GarageAt.Z + 5f;
        WallAlongX(g, "GarageFront", x0, x1, z0, HouseLooks.Brick, doorways: [(GarageAt.X - 1.3f, GarageAt.X + 1.3f)], height: 3f);
        WallAlongX(g, "GarageBack", x0, x1, z1, HouseLooks.Brick, height: 3f);
        WallAlongZ(g, "GarageWest", z0, z1, x0, HouseLooks.Brick, height: 3f);
        WallAlongZ(g, "GarageEast", z0, z1, x1, HouseLooks.Brick, height: 3f);
        // Its underside rests on the 3 m walls, and it juts out 0.3 m on each side.
        Visual(g, "GarageRoof", new Vector3(GarageAt.X, 3.08f, (z0 + z1) / 2f), new Vector3(6.6f, 0.16f, 5.6f), HouseLooks.RoofTiles);
        Lamp(g, "GarageLamp", new Vector3(GarageAt.X, 2.5f, z0 + 2.5f), range: 6f, intensity: 0.9f);

        // Set 0.16 m in front of the wall's line so the panel hangs outside the opening. The panel
        // is as wide as the doorway, 2.6 m, and its centre at 1.1 puts its lower edge at the
        // origin.
        var door = scene.CreateObject("DoorDoor").At(GarageAt.X, 0f, z0 - 0.16f);
        door.Child("Panel", p => p.At(0f, 1.1f, 0f).Add(new MeshRenderer(Mesh.Box(2.6f, 2.2f, 0.06f), HouseLooks.Iron)));
        // Five ribs, at heights 0.37 to 1.85. Their z of -0.035 lays them against the panel's
        // outer face at -0.03, so they show from the yard.
        for (int i = 1; i < 6; i++)
            door.Child("Rib", r => r.At(0f, i * 0.37f, -0.035f).Add(new MeshRenderer(Mesh.Box(2.6f, 0.03f, 0.01f), HouseLooks.Black)));
    }

    private static void People(Scene scene)
    {
        scene.CreateObject("PointPa").At(PointPaAt);
        // Midway into the garage, right under its lamp and behind the closed door, facing south to
        // the yard.
        CharacterBuilder.ElderAt(scene, "GrandPA", GarageAt + new Vector3(0f, 0f, 2.5f), Elder.Grandpa, new GrandPa()).Turned(0f, 180f);

        // Created before the boy because G1WBoyRun is handed this object as its goal.
        var point = scene.CreateObject("PointRun").At(PointRunAt);
        var boy = scene.CreateObject("BoyRunAway").At(BoyAt).Turned(0f, 200f);
        // The straight line from BoyAt to PointRunAt is about 15.3 m, so at 4 m a second the run
        // takes nearly four seconds, well within the time before PanelAt.
        boy.Add(new NavAgent { Speed = 4f });
        FigureModels.Boy(scene, "Model", CharacterLooks.Boys[4], boy);
        boy.Add(new G1WBoyRun { PointRun = point });
    }

    private static void Camera(Scene scene)
    {
        var cam = scene.CreateObject("FinalCamera").At(CameraStart);
        cam.Add(new Engine.Visuals.Camera { FieldOfView = 55f });
        cam.Add(new AudioListener());
        cam.Add(new AudioSource { Clip = SoundSynth.Clip("MusicWin"), Loop = true, Spatial = false, PlayOnActivate = true, Volume = 0.8f });
        // Lasts a second longer than PanelAt, so the last event falls inside the clip and not on
        // its very end.
        var clip = new AnimationClip("Final", PanelAt + 1f)
            .Track("", LocalPosition, new Keyframe(0f, CameraStart), new Keyframe(PanelAt, CameraEnd))
            .Track("", LocalEuler, new Keyframe(0f, new Vector3(6f, -20f, 0f)), new Keyframe(PanelAt, new Vector3(8f, -30f, 0f)))
            .Event(LifeAt, nameof(G1WAction.mAction))
            .Event(PanelAt, nameof(G1WAction.mAction2));
        // Holds the two methods the clip's events name, so it sits on the same object as the
        // Animator.
        cam.Add(new G1WAction());
        cam.Add(new Animator().AddState("Final", clip));
    }
}
