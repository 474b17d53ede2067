using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Content.Rig;
using Quillmoor.Game.Content.World;
using Quillmoor.Game.TestScenes.TestScena;
using Quillmoor.Game.TestScenes.World;

namespace Quillmoor.Game.TestScenes.TwoStorey;

/// <summary>
/// The two-storey house's test level (not a chapter): the house with its doors, the player in the
/// stair hall and a boy in the living room who walks up to the back room and down again. Its
/// variants ("TwoStoreyTest@landing" and so on) start the player where the stairs are looked at.
/// </summary>
public static class TwoStoreyTestLevel
{
    public const string Name = "TwoStoreyTest";
    public const string BoyName = "BoyStairs";

    /// <summary>Where the boy goes upstairs: the middle of the back room.</summary>
    public static readonly Vector3 BoyAbove = TwoStoreyHouse.BackRoom;

    public static readonly IReadOnlyDictionary<string, WorldTestViews.View> Views = new Dictionary<string, WorldTestViews.View>
    {
        ["foot"] = new(new(4.2f, TwoStoreyHouse.FloorTop, -1.5f), new(5.2f, 1.1f, 2.6f)),
        ["landing"] = new(new(5.45f, TwoStoreyHouse.HalfLanding.Y, 4.55f), new(5.0f, 0.2f, 0.2f)),
        ["landing-up"] = new(new(5.25f, TwoStoreyHouse.HalfLanding.Y, 4.05f), new(2.4f, 3.6f, 4.3f)),
        ["gallery"] = new(new(5.3f, TwoStoreyHouse.UpperFloor, -0.6f), new(3.0f, 2.9f, 4.2f)),
    };

    /// <summary>"TwoStoreyTest" with the player in the hall, and "TwoStoreyTest@view" for every view.</summary>
    public static void Register(SceneRegistry scenes)
    {
        scenes.Add(Name, scene => Build(scene));
        foreach (var (name, view) in Views)
            scenes.Add($"{Name}@{name}", scene => Build(scene, view));
    }

    public static void Build(Scene scene, WorldTestViews.View? view = null)
    {
        scene.Environment.Ambient = new Color32(40, 36, 44);
        var ground = scene.CreateObject("Land").At(0f, -0.1f, 0f);
        ground.Add(new MeshRenderer(Mesh.Box(40f, 0.2f, 40f), HouseLooks.Dirt));
        ground.Add(new BoxCollider { Size = new Vector3(40f, 0.2f, 40f) });
        TwoStoreyHouse.Build(scene);
        Doors(scene);
        if (scene.Find("LampBackRoom") is { } lamp) lamp.Add(new LampFlicker { BaseIntensity = 0.7f });

        var start = view ?? new WorldTestViews.View(TwoStoreyHouse.Hall, TwoStoreyHouse.StairFoot + new Vector3(0f, 1.2f, 1f));
        var (body, eye) = WorldTestViews.Aim(start, PlayerRig.Height / 2f + PlayerRig.EyeHeight);
        var shell = LevelShell.Build(scene, start.Feet + new Vector3(0f, PlayerRig.Height / 2f, 0f), body,
            new Vector3(5.3f, TwoStoreyHouse.FloorTop + 0.4f, -4.3f), new Vector3(TwoStoreyHouse.PartitionX + 0.09f, 1.8f, -3.6f), codeSignYaw: -90f);
        shell.Rig.RequireChild("FirstPersonCharacter").LocalRotation = eye;
        Bootstrap(scene, shell);

        var boy = CharacterBuilder.Boy(scene, BoyName, TwoStoreyHouse.LivingRoom, CharacterLooks.Boys[0], new StairsClimber { Above = BoyAbove });
        boy.Get<Engine.Navigation.NavAgent>()!.Speed = 2.5f;
    }

    // Keyless doors: bots push them open, the player taps them.
    private static void Doors(Scene scene)
    {
        const float inwards = -95f;
        DoorKit.Door(scene, "FrontDoor", new Vector3(TwoStoreyHouse.FrontDoorway.From + 0.1f, 0f, TwoStoreyHouse.MinZ), 0f, new DoorSetup { Angle = inwards });
        // The partition runs along z: the leaf's width goes north from the hinge and it swings into the back room.
        DoorKit.Door(scene, "BackRoomDoor", new Vector3(TwoStoreyHouse.PartitionX, TwoStoreyHouse.UpperFloor, TwoStoreyHouse.BackRoomDoorway.From + 0.1f), -90f, new DoorSetup { Angle = inwards });
    }

    private static void Bootstrap(Scene scene, LevelShell shell)
    {
        shell.ShopBox
            .With(new MeshRenderer(Mesh.Box(0.8f, 0.8f, 0.8f), HouseLooks.PaleWood))
            .With(new BoxCollider { Size = new Vector3(0.8f) });
        shell.CodeSign.Add(new Label3D { Size = 0.22f, Color = new Color32(230, 210, 160) });
        scene.CreateObject("SoundAttack")
            .With(new MusicHorror())
            .With(new AudioSource { Clip = new AudioClip("MusicAttack", 40f, Loop: true), Spatial = false });
        scene.CreateObject("NoAdvertising").Add(new NoAdvertising());
    }
}
