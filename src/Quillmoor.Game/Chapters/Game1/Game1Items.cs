using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Content.Items;
using Quillmoor.Game.Content.World;
using Quillmoor.Game.Player;
using Quillmoor.Game.Player.Pickups;
using static Quillmoor.Game.Chapters.Game1.Game1Layout;
using static Quillmoor.Game.Content.House.Kit;
using H = Quillmoor.Game.Content.House.TwoStoreyHouse;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>
/// What the player finds and works in chapter 1. The bat hangs by the front door; the hammer, the
/// keys and the tools are moved by the level's start to one of the places tagged for each, all in
/// the house or the yard. The nippers cut the alarm cable of the storeroom, where the board for the
/// broken floor is nailed to the wall for the saw to cut loose — and where the stun-gun boy waits; the shield for him lies on the garage's
/// bench, behind the keypad door or the screwed back door. The screwdriver cracks the safe on the
/// gallery, where some money lies.
/// </summary>
internal static class Game1Items
{
    /// <summary>Where the items the player controller owns are kept when no copy of them lies in the level.</summary>
    public static readonly Vector3 Parked = new(0f, -60f, 0f);

    /// <summary>The places each placed item may be moved to (on a table, a chest or the floor; it settles from there).</summary>
    public static readonly (string Tag, Vector3[] Places)[] SpawnPlaces =
    [
        ("RedKey", [new(-2.2f, Floor + 0.55f, -2.4f), new(4.2f, Upper + 0.1f, -2.2f)]),
        ("Kusachki", [new(1.45f, Floor + 0.9f, 0.5f), new(-6f, 0.1f, 11.5f)]),
        ("SpawnScrewdriver", [new(2.2f, Upper + 0.1f, -4.3f), new(-4f, 0.1f, -12f)]),
        ("SpawnHammer", [new(1.45f, Floor + 0.9f, 1.05f), new(-2.9f, Floor + 0.55f, -2.3f)]),
        ("SpawnWrench", [new(-5.2f, Floor + 0.1f, -4.2f), new(8f, 0.1f, -8.5f)]),
        ("SpawnSaw", [new(16.8f, 0.1f, 2.3f), new(2.4f, Upper + 0.1f, -0.5f)]),
        ("SpawnTabCode", [new(4.3f, Floor + 0.1f, -4.4f), new(2f, Upper + 0.1f, 1f)]),
    ];

    /// <summary>Where the boys' belongings can end up once the back room is full: the house's rooms, the landing and the yard.</summary>
    public static readonly Vector3[] EvidencePlaces =
    [
        new(4.6f, Floor, -1f), new(-2f, Floor, 1.6f), new(-4.5f, Floor, -0.5f), new(2f, Upper, -3f), new(4.4f, Upper, -0.6f),
        new(-4f, 0f, -10f), new(1f, 0f, 8f), new(9f, 0f, 4f), new(-9f, 0f, 4f),
    ];

    public static void Build(Scene scene)
    {
        Item(scene, "Items/gm_bat", new Vector3(5.7f, Floor + 0.82f, -3.2f), 80f);
        Item(scene, "Items/gm_hammer", Parked, 0f);
        Item(scene, "Items/gm_hammer_fake", SpawnPlaces[3].Places[0], 30f);
        Item(scene, "Items/gm_RedKey", SpawnPlaces[0].Places[0], 60f);
        Item(scene, "Items/gm_kusachki", SpawnPlaces[1].Places[0], 100f);
        Item(scene, "Items/gm_screwdriver", SpawnPlaces[2].Places[0], 10f);
        Item(scene, "Items/gm_wrench01", SpawnPlaces[4].Places[0], 10f);
        Item(scene, "Items/gm_Saw", SpawnPlaces[5].Places[0], 45f);
        Item(scene, "Items/gm_tabcode", SpawnPlaces[6].Places[0], 0f);
        Phone(scene);
        Places(scene);
        Evidence(scene);
        Garage(scene);
        Storeroom(scene);
        BrokenFloor(scene);
        BackRoom(scene);
        Safe(scene);
        Labels(scene);
    }

    private static SceneObject Item(Scene scene, string template, Vector3 at, float yaw)
    {
        var item = scene.Spawn(template, at, Rotations.Euler(0f, yaw, 0f));
        item.Name = template[(template.IndexOf('/') + 1)..];
        return item;
    }

    // The telephone a boy runs for; the level's start hangs it on one of the hall's "SpawnPhone" places.
    private static void Phone(Scene scene)
    {
        var phone = scene.CreateObject("PhoneCall").At(PhonePlaces[0]).Turned(0f, 90f);
        phone.Add(new BoxCollider { Size = new Vector3(0.26f, 0.34f, 0.14f) });
        phone.Add(new MeshRenderer(Mesh.Box(0.26f, 0.34f, 0.12f), HouseLooks.Black));
        phone.AddChild("Receiver").At(0f, 0.05f, 0.08f).Add(new MeshRenderer(Mesh.Box(0.08f, 0.3f, 0.06f), HouseLooks.Sofa));
        phone.Add(new Shared.PhoneCall());
    }

    private static void Places(Scene scene)
    {
        var group = scene.CreateObject("SpawnPlaces");
        foreach (var (tag, places) in SpawnPlaces)
            for (int i = 0; i < places.Length; i++)
                group.AddChild($"{tag}{i + 1}").At(places[i]).Tagged(tag);
        for (int i = 0; i < PhonePlaces.Length; i++)
            group.AddChild($"SpawnPhone{i + 1}").At(PhonePlaces[i]).Turned(0f, 90f).Tagged("SpawnPhone");
    }

    // Half a metre over the floor: the lowered pieces still come down onto it, not under it.
    private static void Evidence(Scene scene)
    {
        var group = scene.CreateObject(G1TriggerHostage.EvidencePlaces);
        for (int i = 0; i < EvidencePlaces.Length; i++)
            group.AddChild($"PointUlika{i + 1}").At(EvidencePlaces[i] + new Vector3(0f, 0.5f, 0f)).Tagged(G1TriggerHostage.EvidencePlaceTag);
    }

    private static void Garage(Scene scene)
    {
        var garage = scene.Require("Garage");
        Furniture.Workbench(garage, "GarageBench", new Vector3(-16f, 0f, -2.3f), 0f, 2.4f);
        Furniture.Shelf(garage, "GarageShelf", new Vector3(-17.6f, 0f, 0.5f), 90f);
        Item(scene, "Items/gm_shield", new Vector3(-16f, 1.05f, -2.2f), 0f);
        // The keypad beside the garage door, facing the yard.
        LockKit.Keypad(scene, "Keypad", new Vector3(GarageDoorX + 0.15f, 1.35f, GarageDoorway.To + 0.45f), -90f);
        ScrewCover(scene);
    }

    // The garage's back door is a steel sheet held by four screws; with the fourth out it falls away.
    private static void ScrewCover(Scene scene)
    {
        float x = (GarageBackDoorway.From + GarageBackDoorway.To) / 2f, w = GarageBackDoorway.To - GarageBackDoorway.From;
        var size = new Vector3(w + 0.1f, 2.15f, 0.05f);
        var cover = scene.CreateObject("Krishka2").At(x, size.Y / 2f + 0.04f, GarageMaxZ + 0.16f).Turned(3f, 180f);
        cover.Add(new MeshRenderer(Mesh.Box(size), HouseLooks.Iron));
        cover.Add(new BoxCollider { Size = size });
        foreach (var (dx, dy) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            var at = cover.TransformPoint(new Vector3(dx * (size.X / 2f - 0.12f), dy * (size.Y / 2f - 0.15f), -size.Z / 2f - 0.01f));
            scene.Spawn("Items/screwObject", at, Rotations.Euler(0f, 0f, 0f)).Name = "Screw";
        }
    }

    private static void Storeroom(Scene scene)
    {
        var store = scene.Require("Storeroom");
        Furniture.Shelf(store, "StoreShelfN", new Vector3(15f, 0f, 2.55f), 0f, 2.4f);
        Furniture.Shelf(store, "StoreShelfS", new Vector3(15.5f, 0f, -2.55f), 180f, 2f);
        Furniture.Chest(store, "StoreCrate", new Vector3(18.3f, 0f, 0f), 90f, 1f);
        // The one board long enough for the hole is nailed to the wall: the saw cuts it loose.
        var board = Item(scene, "Items/gm_wood", Parked, 90f);
        var nailed = scene.Spawn("Items/WoodRezka", NailedBoardAt, Rotations.Euler(0f, 0f, 0f));
        nailed.Name = "WoodRezka";
        nailed.Get<WoodRezka>()!.GmWood = board;
        // The alarm cable and its lamp on the outside of the storeroom, by the door.
        var cable = scene.CreateObject("G1RedCabel2").At(StoreDoorX - 0.17f, 1.3f, StoreDoorway.From - 0.45f).Turned(0f, -90f);
        FixtureShapes.RedCable(cable.AddChild("Model"));
        cable.Add(new BoxCollider { Size = new Vector3(0.2f, 0.8f, 0.14f) });
        cable.Add(new ObjectDesk { Desk = "", Index = ObjectDesk.NoDescription });
        cable.Add(new G1RedCabel2());
        var green = scene.CreateObject("CodeDoorGreen").At(StoreDoorX - 0.16f, 2.35f, 0f);
        green.Add(new MeshRenderer(Mesh.Sphere(0.07f), WorldLooks.LampGreen) { Unlit = true });
        green.Add(new Engine.Visuals.Light { Color = new Engine.UI.Color32(40, 230, 80), Intensity = 0.6f, Range = 3f });
        Visual(scene.Require("Storeroom"), "CodeDoorRedBox", new Vector3(StoreDoorX - 0.15f, 2.35f, 0f), new Vector3(0.04f, 0.18f, 0.18f), HouseLooks.Black);
    }

    // The hole in the back room's floor, right inside its door: nobody crosses it until two new boards are laid.
    private static void BrokenFloor(Scene scene)
    {
        var floor = scene.CreateObject("BrokenFloor");
        var centre = (HoleMin + HoleMax) / 2f;
        var size = HoleMax - HoleMin;
        Visual(floor, "Hole", new Vector3(centre.X, Upper + 0.004f, centre.Y), new Vector3(size.X, 0.008f, size.Y), HouseLooks.Black);
        float[] stubs = { 0.25f, 0.7f, 1.2f, 1.6f };
        for (int i = 0; i < stubs.Length; i++)
            Shape(floor, "Splinter", Mesh.Box(0.12f, 0.03f, 0.5f + i % 2 * 0.3f), new Vector3(HoleMin.X + stubs[i], Upper + 0.03f, HoleMin.Y + 0.2f + i % 2 * 0.2f), HouseLooks.DarkWood, new Vector3(8f - i * 5f, i * 9f, 0f));

        float half = size.X / 2f;
        var wood1 = Visual(floor, "Wood1", new Vector3(HoleMin.X + half / 2f, Upper + 0.015f, centre.Y), new Vector3(half - 0.02f, 0.03f, size.Y), HouseLooks.PaleWood);
        var wood2 = Visual(floor, "Wood2", new Vector3(HoleMax.X - half / 2f, Upper + 0.015f, centre.Y), new Vector3(half - 0.02f, 0.03f, size.Y), HouseLooks.PaleWood);

        var spot = scene.CreateObject("WoodFloorRepear").At(centre.X, Upper + 0.1f, centre.Y);
        spot.Add(new BoxCollider { Size = new Vector3(size.X, 0.2f, size.Y), StopsWalkingBody = false });
        spot.Add(new ObjectDesk { Index = 8 });
        spot.Add(new WoodFloorRepear { Wood1 = wood1, Wood2 = wood2 });
        // Goes with the spot when the floor is mended.
        spot.AddChild("HoleFence").At(0f, 0.9f, 0f).Add(new BoxCollider { Size = new Vector3(size.X, 2f, size.Y), IgnoreRays = true });

        scene.CreateObject("G1TriggerNeedWood").At(H.PartitionX + 0.35f, Upper + 1f, (H.BackRoomDoorway.From + H.BackRoomDoorway.To) / 2f)
            .With(new BoxCollider { Size = new Vector3(1.1f, 2f, 1.2f), IsTrigger = true, IgnoreRays = true })
            .With(new G1TriggerNeedWood());
    }

    // The old safe on the gallery, under its window: only the screwdriver cracks its door, and
    // there is money inside for the shop.
    private static void Safe(Scene scene)
    {
        var safe = FurnitureKit.Safe(scene, "GallerySafe", SafeAt, 180f, "SafeDoor", hollow: true);
        scene.Spawn(MoneyTemplate.Path, safe.TransformPoint(new Vector3(0f, 0.15f, 0f)), Rotations.Euler(0f, 180f, 0f)).Name = "SafeMoney";
    }

    private static void BackRoom(Scene scene)
    {
        var centre = new Vector3((H.MinX + 0.2f + H.PartitionX - 0.2f) / 2f, Upper + 1.2f, (H.MinZ + 0.2f + HoleMin.Y) / 2f);
        var size = new Vector3(H.PartitionX - H.MinX - 0.4f, 2.4f, HoleMin.Y - H.MinZ - 0.2f);
        scene.CreateObject("G1TriggerHostage").At(centre)
            .With(new BoxCollider { Size = size, IsTrigger = true, IgnoreRays = true })
            .With(new G1TriggerHostage());
    }

    private static void Labels(Scene scene)
    {
        scene.Find("boxShop")?.Add(new ObjectDesk { Index = 4 });
        scene.Find("PhoneCall")?.Add(new ObjectDesk { Index = 1 });
    }
}
