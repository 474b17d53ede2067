using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Content.World;
using Quillmoor.Game.Player;
using static Quillmoor.Game.Chapters.Game2.Game2Layout;
using static Quillmoor.Game.Content.House.GrannyHouse;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>
/// What the player finds and works in chapter 2: the bat in the hall and the hammer on the kitchen
/// table, the key items the bootstrap scatters over their spawn points, the lighter behind the
/// burning tree, the garden tap, the doors of the house with the bedroom boarded up, and the
/// bedroom itself as the drop-off room.
/// </summary>
internal static class Game2Items
{
    public const float DoorWidth = 1.4f, DoorHeight = 2.15f;

    /// <summary>Where the items wait before the bootstrap moves them, and where the controller's own hammer is kept.</summary>
    public static readonly Vector3 Parked = new(0f, -60f, 0f);

    /// <summary>The bootstrap's spawn points by tag: two or three each, indoors and out.</summary>
    public static readonly (string Tag, Vector3[] Places)[] SpawnPoints =
    {
        ("SpawnScrewdriver", new Vector3[] { new(9.5f, Floor + 0.96f, -4.8f), new(0.4f, 0.1f, 2.2f) }),
        ("SpawnVedro", new Vector3[] { new(1.8f, 0.1f, 7.3f), new(-11f, 0.1f, -4.6f) }),
        ("SpawnDinamit", new Vector3[] { new(5.2f, Floor + 0.92f, 5.35f), new(-6f, 0.1f, -3.4f) }),
        ("SpawnUlika", new Vector3[] { new(-7.5f, 0.1f, -11.5f), new(4f, 0.1f, 14f) }),
        ("SpawnHammer", new Vector3[] { new(8f, 0.1f, 2.5f), new(-6f, 0.1f, 20f) }),
    };

    public static void Build(Scene scene)
    {
        Doors(scene);
        Item(scene, "Items/gm_bat", new Vector3(-1.55f, Floor + 0.82f, -3.9f), 80f);
        Item(scene, "Items/gm_hammer", Parked, 0f);
        Item(scene, "Items/gm_hammer_fake", new Vector3(6.2f, Floor + 0.8f, -3.1f), 30f);
        Item(scene, "Items/gm_lighter", LighterAt, 40f);
        foreach (var template in new[] { "Items/gm_screwdriver", "Items/gm_vedro", "Items/gm_dinamit", "Items/gm_ulika", "Items/gm_molotok" })
            Item(scene, template, Parked + new Vector3(0f, 0f, 3f), 0f);
        foreach (var (tag, places) in SpawnPoints)
            for (int i = 0; i < places.Length; i++) scene.CreateObject($"{tag}{i + 1}").At(places[i]).Tagged(tag);
        WaterTap(scene);
        DropRoom(scene);
    }

    private static SceneObject Item(Scene scene, string template, Vector3 at, float yaw) =>
        scene.Spawn(template, at, Rotations.Euler(0f, yaw, 0f));

    // The front and back doors open to anyone; the living room, kitchen and workshop stand open;
    // the bedroom is nailed shut with boards and has no key.
    private static void Doors(Scene scene)
    {
        DoorSetup Setup(float angle) => new() { Angle = angle, Width = DoorWidth, Height = DoorHeight };
        DoorKit.Door(scene, "FrontDoor", new(FrontDoorway.From, FloorTop, MinZ), 0f, Setup(-95f));
        DoorKit.Door(scene, "BackDoor", new(BackDoorway.From, FloorTop, MaxZ), 0f, Setup(95f));
        DoorKit.Door(scene, "LivingRoomDoor", new(-2f, FloorTop, SouthRoomDoorway.From), -90f, Setup(-172f) with { Open = true });
        DoorKit.Door(scene, "KitchenDoor", new(2f, FloorTop, SouthRoomDoorway.From), -90f, Setup(172f) with { Open = true });
        DoorKit.Door(scene, "WorkshopDoor", new(2f, FloorTop, NorthRoomDoorway.From), -90f, Setup(172f) with { Open = true });
        var bedroom = DoorKit.Door(scene, "BedroomDoor", new(-2f, FloorTop, NorthRoomDoorway.From), -90f,
            Setup(-90f) with { Lock = true, LockNameKey = "Boards" });

        // Three planks nailed across the doorway on the hall side.
        float mid = (NorthRoomDoorway.From + NorthRoomDoorway.To) / 2f;
        var boards = scene.CreateObject("WoodDver").At(-1.86f, 0f, mid);
        boards.Add(new BoxCollider { Size = new Vector3(0.12f, 1.9f, 1.7f), Center = new Vector3(0f, 1f, 0f) });
        // An obstacle, not a wall of the walkable surface: once the boards are off, the way in is open.
        boards.Add(new NavObstacle { Size = new Vector3(0.3f, 1.9f, 1.7f), Center = new Vector3(0f, 1f, 0f) });
        foreach (var (y, tilt) in new[] { (0.55f, 12f), (1.15f, -9f), (1.7f, 6f) })
            boards.AddChild($"Plank{y:0.00}").At(0f, y, 0f).Turned(tilt, 0f).Add(new MeshRenderer(Mesh.Box(0.05f, 0.16f, 1.8f), HouseLooks.PaleWood));
        boards.Add(new G2WoodDver { Door = bedroom });
    }

    private static void WaterTap(Scene scene)
    {
        var tap = scene.CreateObject("WaterTap").At(WaterTapAt);
        tap.Add(new BoxCollider { Size = new Vector3(0.3f, 0.4f, 0.3f) });
        tap.AddChild("Pipe").At(0.05f, -0.3f, 0f).Add(new MeshRenderer(Mesh.Cylinder(0.06f, 0.9f), HouseLooks.Iron));
        tap.AddChild("Spout").At(-0.12f, 0.05f, 0f).Turned(0f, 0f, 90f).Add(new MeshRenderer(Mesh.Cylinder(0.07f, 0.25f), HouseLooks.Brass));
        tap.AddChild("Wheel").At(0f, 0.16f, 0f).Add(new MeshRenderer(Mesh.Cylinder(0.16f, 0.03f), HouseLooks.SportsPaint));
        tap.Add(new NabratVody());
    }

    private static void DropRoom(Scene scene)
    {
        var room = scene.CreateObject("DropRoom").At(DropRoomCentre);
        room.Add(new BoxCollider { Size = DropRoomSize, IsTrigger = true, IgnoreRays = true });
        room.Add(new G2TriggerHostage());
    }

    /// <summary>The look labels of the shop box and the telephone, once the level shell and the telephone are there.</summary>
    public static void Labels(Scene scene)
    {
        scene.Find("boxShop")?.Add(new ObjectDesk { Index = 4 });
        scene.Find("PhoneCall")?.Add(new ObjectDesk { Index = 1 });
    }
}
