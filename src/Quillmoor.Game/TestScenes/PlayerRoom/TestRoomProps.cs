using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Player;
using Quillmoor.Game.Player.Pickups;
using R = Quillmoor.Game.TestScenes.PlayerRoom.TestRoomLooks;

namespace Quillmoor.Game.TestScenes.PlayerRoom;

/// <summary>
/// What lies about the room: weapons on the west table, keys and small things on the east one,
/// boards, the shield, the bucket and the hammer's copy on the floor, mushrooms and nails in the
/// yard, the red cable and a lid with four screws on the east wall, the garage door with its blast,
/// the shop box, the wall sign with the door code, a caught boy to carry and the chase music's source.
/// </summary>
internal static class TestRoomProps
{
    private const float OnTable = TestRoomShell.TableHeight + 0.1f;
    private const float OnFloor = 0.1f;

    public static readonly Vector3 ShopBox = new(1.8f, 0.4f, -4.9f);
    public static readonly Vector3 CodeSign = new(0f, 2.2f, 5.86f);
    public static readonly Vector3 GarageDoor = new(5f, 1.2f, 5.85f);

    /// <summary>A caught boy lying on the flagstones, ready to be carried.</summary>
    public static readonly Vector3 CaughtBoy = new(1.6f, 0.05f, -3f);

    public static void Build(Scene scene, LevelShell shell)
    {
        // On the stool in front of the start: what the player sees first and can take at once.
        var stool = TestRoomShell.Stool + new Vector3(0f, TestRoomShell.StoolHeight + 0.1f, 0f);
        Item(scene, "gm_axe", stool);
        Item(scene, "Objects/BankaEnergy", "BankaEnergy", stool + new Vector3(-0.4f, 0f, 0.05f));
        Item(scene, "gm_molotok", stool + new Vector3(0.4f, 0f, 0f));

        var tools = TestRoomShell.ToolTable;
        Item(scene, "gm_bat", tools + new Vector3(-0.4f, OnTable, 0f));
        Item(scene, "gm_hammer", tools + new Vector3(0f, OnTable, 0f));
        Item(scene, "gm_kusachki", tools + new Vector3(0.8f, OnTable, 0f));
        Item(scene, "gm_GunSMG", tools + new Vector3(-0.9f, OnTable, 0f));

        var small = TestRoomShell.SmallThingsTable;
        Item(scene, "gm_RedKey", small + new Vector3(-0.9f, OnTable, 0.25f));
        Item(scene, "gm_keygreen", small + new Vector3(-0.6f, OnTable, 0.25f));
        Item(scene, "gm_KeyBlue", small + new Vector3(-0.3f, OnTable, 0.25f));
        Item(scene, "gm_picklock", small + new Vector3(0f, OnTable, 0.25f));
        Item(scene, "gm_lighter", small + new Vector3(0.3f, OnTable, 0.25f));
        Item(scene, "gm_tabcode", small + new Vector3(0.75f, OnTable, 0.2f));
        Item(scene, "gm_ulika", small + new Vector3(-0.75f, OnTable, -0.2f));
        Item(scene, "gm_dinamit", small + new Vector3(-0.25f, OnTable, -0.2f));
        Item(scene, "gm_wrench01", small + new Vector3(0.25f, OnTable, -0.2f));
        Item(scene, "gm_screwdriver", small + new Vector3(0.75f, OnTable, -0.2f));

        Item(scene, "gm_wood", new Vector3(-6.6f, OnFloor, -1f));
        Item(scene, "gm_wood2", new Vector3(-7.2f, OnFloor, -1f));
        Item(scene, "gm_Saw", new Vector3(-5.6f, OnFloor, -3f));
        Item(scene, "gm_shield", new Vector3(-6f, OnFloor, 1.5f));
        Item(scene, "gm_vedro", new Vector3(-7f, 0.2f, 2.6f));
        Item(scene, "gm_hammer_fake", new Vector3(-2f, OnFloor, 0.8f));

        Item(scene, "Items/Mushroom", "Mushroom1", new Vector3(2f, OnFloor, 3f));
        Item(scene, "Items/Mushroom", "Mushroom2", new Vector3(5f, OnFloor, 4.5f));
        Item(scene, "Items/Mushroom", "Mushroom3", new Vector3(6.5f, OnFloor, 1.8f));
        Item(scene, "Items/nails", "Nails", new Vector3(1.4f, OnFloor, 1.4f));
        Item(scene, "Objects/BoyDropNew", "BoyDropNew", CaughtBoy);
        if (scene.Find("BoyDropNew")?.Get<BoyDrop>() is { } body) body.Mat = R.CaughtBoyShirt;

        EastWall(scene);
        Garage(scene);
        Fittings(scene, shell);
    }

    private static void Item(Scene scene, string name, Vector3 at) => Item(scene, "Items/" + name, name, at);

    private static void Item(Scene scene, string path, string name, Vector3 at)
    {
        var item = scene.Spawn(path, at, Quaternion.Identity);
        item.Name = name;
    }

    // The alarm's cable and a lid held by four screws, both within reach of the flagstones.
    private static void EastWall(Scene scene)
    {
        var facingWest = Rotations.Euler(0f, -90f, 0f);
        scene.Spawn("Items/RedCabel", new Vector3(7.85f, 1.3f, -4.6f), facingWest).Name = "RedCabel";

        var lid = scene.CreateObject("Krishka").At(7.86f, 1.3f, -2.6f).Turned(0f, -90f);
        lid.Add(new MeshRenderer(Mesh.Box(0.8f, 0.6f, 0.04f), R.Panel));
        lid.Add(new BoxCollider { Size = new Vector3(0.8f, 0.6f, 0.04f) });
        int n = 0;
        foreach (var (x, y) in new[] { (-0.34f, 0.24f), (0.34f, 0.24f), (-0.34f, -0.24f), (0.34f, -0.24f) })
            scene.Spawn("Items/screwObject", lid.TransformPoint(new Vector3(x, y, 0.03f)), facingWest).Name = $"Screw{++n}";
    }

    private static void Garage(Scene scene)
    {
        var door = scene.CreateObject("GarageDver2").At(GarageDoor);
        door.Add(new MeshRenderer(Mesh.Box(3f, 2.4f, 0.1f), R.GarageDoor));
        door.Add(new BoxCollider { Size = new Vector3(3f, 2.4f, 0.1f) });

        var blast = scene.CreateObject("Vzriv").At(GarageDoor + new Vector3(0f, -0.4f, -0.6f));
        blast.Add(new MeshRenderer(Mesh.Sphere(1.6f), R.Blast) { Unlit = true });
        blast.Add(new Light { Color = new Color32(255, 140, 40), Intensity = 4f, Range = 10f });
        blast.SetActive(false);
        if (scene.Find("gm_dinamit")?.Get<Dinamit>() is { } dynamite) dynamite.Vzriv = blast;
    }

    private static void Fittings(Scene scene, LevelShell shell)
    {
        shell.ShopBox
            .With(new MeshRenderer(Mesh.Box(0.8f, 0.8f, 0.8f), R.ShopBox))
            .With(new BoxCollider { Size = new Vector3(0.8f) })
            .With(new ObjectDesk { Index = 4 });
        shell.CodeSign.Add(new Label3D { Size = 0.35f, Color = new Color32(230, 210, 160) });
        scene.CreateObject("SoundAttack")
            .With(new MusicHorror())
            .With(new AudioSource { Clip = Content.Audio.SoundCatalog.Clip("MusicHorror"), Loop = true, Spatial = false });
    }
}
