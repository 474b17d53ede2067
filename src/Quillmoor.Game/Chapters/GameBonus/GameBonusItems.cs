using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Content.World;
using Quillmoor.Game.Player;
using static Quillmoor.Game.Chapters.GameBonus.GameBonusLayout;
using static Quillmoor.Game.Content.House.GrannyHouse;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>
/// What the player finds in the bonus chapter: the bat in the hall, the hammer and the red key
/// where the level's start puts them, the telephone on the hall wall, and the doors of the house
/// with the bedroom, where the dark board lies, locked to the red key.
/// </summary>
internal static class GameBonusItems
{
    public const float DoorWidth = 1.4f, DoorHeight = 2.15f;

    /// <summary>Where the items wait before the level's start moves them, and where the controller's own hammer is kept.</summary>
    public static readonly Vector3 Parked = new(0f, -60f, 0f);

    /// <summary>The level start's places by tag: the hammer in the house or on the woodpile, the red key out in the glades.</summary>
    public static readonly (string Tag, Vector3[] Places)[] SpawnPoints =
    {
        ("SpawnHammer", new Vector3[] { new(6.2f, Floor + 0.8f, -3.1f), new(-13f, 1.05f, -10.2f) }),
        ("RedKey", new Vector3[] { new(-16f, 0.1f, 33f), new(16.5f, 0.1f, 33f), new(44.5f, 0.1f, -6.5f) }),
    };

    public static void Build(Scene scene)
    {
        Doors(scene);
        Item(scene, "Items/gm_bat", new Vector3(-1.55f, Floor + 0.82f, -3.9f), 80f);
        Item(scene, "Items/gm_hammer", Parked, 0f);
        Item(scene, "Items/gm_hammer_fake", SpawnPoints[0].Places[0], 30f);
        Item(scene, "Items/gm_RedKey", Parked + new Vector3(0f, 0f, 3f), 0f);
        var places = scene.CreateObject("SpawnPlaces");
        foreach (var (tag, at) in SpawnPoints)
            for (int i = 0; i < at.Length; i++) places.AddChild($"{tag}{i + 1}").At(at[i]).Tagged(tag);
        for (int i = 0; i < GameBonusCast.PhonePlaces.Length; i++)
            places.AddChild($"SpawnPhone{i + 1}").At(GameBonusCast.PhonePlaces[i]).Turned(0f, -90f).Tagged("SpawnPhone");
        Telephone(scene);
    }

    private static void Item(Scene scene, string template, Vector3 at, float yaw) =>
        scene.Spawn(template, at, Rotations.Euler(0f, yaw, 0f)).Name = template[(template.IndexOf('/') + 1)..];

    // The front and back doors open to anyone; the living room, kitchen and workshop stand open;
    // the bedroom takes the red key.
    private static void Doors(Scene scene)
    {
        DoorSetup Setup(float angle) => new() { Angle = angle, Width = DoorWidth, Height = DoorHeight };
        DoorKit.Door(scene, "FrontDoor", new(FrontDoorway.From, FloorTop, MinZ), 0f, Setup(-95f));
        DoorKit.Door(scene, "BackDoor", new(BackDoorway.From, FloorTop, MaxZ), 0f, Setup(95f));
        DoorKit.Door(scene, "LivingRoomDoor", new(-2f, FloorTop, SouthRoomDoorway.From), -90f, Setup(-172f) with { Open = true });
        DoorKit.Door(scene, "KitchenDoor", new(2f, FloorTop, SouthRoomDoorway.From), -90f, Setup(172f) with { Open = true });
        DoorKit.Door(scene, "WorkshopDoor", new(2f, FloorTop, NorthRoomDoorway.From), -90f, Setup(172f) with { Open = true });
        DoorKit.Door(scene, "BedroomDoor", new(-2f, FloorTop, NorthRoomDoorway.From), -90f, Setup(-90f) with { Lock = true, LockNameKey = "RedKey" });
    }

    // The telephone a boy runs for; the level's start hangs it on one of the hall's "SpawnPhone" places.
    private static void Telephone(Scene scene)
    {
        var phone = scene.CreateObject("PhoneCall").At(GameBonusCast.PhonePlaces[0]).Turned(0f, -90f);
        phone.Add(new BoxCollider { Size = new Vector3(0.26f, 0.34f, 0.14f) });
        phone.Add(new MeshRenderer(Mesh.Box(0.26f, 0.34f, 0.12f), HouseLooks.Black));
        phone.AddChild("Receiver").At(0f, 0.05f, -0.08f).Add(new MeshRenderer(Mesh.Box(0.08f, 0.3f, 0.06f), HouseLooks.Sofa));
        phone.Add(new Shared.PhoneCall());
    }

    /// <summary>The look labels of the shop box and the telephone, once the level shell is there.</summary>
    public static void Labels(Scene scene)
    {
        scene.Find("boxShop")?.Add(new ObjectDesk { Index = 4 });
        scene.Find("PhoneCall")?.Add(new ObjectDesk { Index = 1 });
    }
}
