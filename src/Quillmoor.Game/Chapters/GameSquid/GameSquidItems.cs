using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Player;
using static Quillmoor.Game.Chapters.GameSquid.GameSquidLayout;

namespace Quillmoor.Game.Chapters.GameSquid;

/// <summary>
/// What the player finds in the compound: the bat leaning on the bench by the gate, the hammer and
/// the red key moved by the level's start to one of the places tagged for each, and the telephone
/// on the booth's wall.
/// </summary>
internal static class GameSquidItems
{
    /// <summary>Where the items the player controller owns are kept when no copy of them lies in the level.</summary>
    public static readonly Vector3 Parked = new(0f, -60f, 0f);

    public static readonly (string Tag, Vector3[] Places)[] SpawnPlaces =
    [
        ("RedKey", [new(-6f, 0.5f, -5f), new(18.3f, 0.95f, -14f), new(10f, 0.2f, 3f)]),
        ("SpawnHammer", [new(2.4f, 0.2f, -10.5f), new(-9f, 0.2f, 1.4f)]),
    ];

    public static void Build(Scene scene)
    {
        Solid(scene, "GateBench", new Vector3(-2.2f, 0.25f, -13.6f), new Vector3(1.8f, 0.5f, 0.5f), HouseLooks.DarkWood);
        Item(scene, "Items/gm_bat", new Vector3(-2.2f, 0.62f, -13.6f), 80f);
        Item(scene, "Items/gm_hammer", Parked, 0f);
        Item(scene, "Items/gm_hammer_fake", SpawnPlaces[1].Places[0], 30f);
        Item(scene, "Items/gm_RedKey", SpawnPlaces[0].Places[0], 60f);
        Phone(scene);
        var group = scene.CreateObject("SpawnPlaces");
        foreach (var (tag, places) in SpawnPlaces)
            for (int i = 0; i < places.Length; i++)
                group.AddChild($"{tag}{i + 1}").At(places[i]).Tagged(tag);
    }

    public static void Labels(Scene scene)
    {
        scene.Find("boxShop")?.Add(new ObjectDesk { Index = 4 });
        scene.Find("PhoneCall")?.Add(new ObjectDesk { Index = 1 });
    }

    private static void Solid(Scene scene, string name, Vector3 centre, Vector3 size, Material look) =>
        Kit.Solid(scene.CreateObject(name + "Group"), name, centre, size, look);

    private static void Item(Scene scene, string template, Vector3 at, float yaw)
    {
        var item = scene.Spawn(template, at, Rotations.Euler(0f, yaw, 0f));
        item.Name = template[(template.IndexOf('/') + 1)..];
    }

    private static void Phone(Scene scene)
    {
        var phone = scene.CreateObject("PhoneCall").At(PhoneAt).Turned(0f, 180f);
        phone.Add(new BoxCollider { Size = new Vector3(0.26f, 0.34f, 0.14f) });
        phone.Add(new MeshRenderer(Mesh.Box(0.26f, 0.34f, 0.12f), HouseLooks.Black));
        phone.AddChild("Receiver").At(0f, 0.05f, 0.08f).Add(new MeshRenderer(Mesh.Box(0.08f, 0.3f, 0.06f), HouseLooks.Sofa));
        phone.Add(new PhoneCall());
    }
}
