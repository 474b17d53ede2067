/*
 * Lays out the hall where the world objects are tried. Build puts up the room and the player's
 * shell, then calls one helper per group of objects (items, doors, locks, furniture, traps, things
 * to smash, smoke) and lastly adds a BotWalker. Objects tied to the partition or the east wall
 * take that coordinate from WorldTestRoom. The names given here are more than labels: with the
 * showcase flag set, WorldShowcase finds the objects by them.
 */
using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.GameBonus;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Content.Rig;
using Quillmoor.Game.Content.World;
using Quillmoor.Game.Core;
using Quillmoor.Game.World;

namespace Quillmoor.Game.TestScenes.World;

/// <summary>
/// The world objects' test level (not a chapter): a hall with a door of every kind in its
/// partition, each opening into its own small room, and the furniture, locks, traps, bench,
/// crates, wall, till, money, vending machine and smoke pieces laid out around the player.
/// </summary>
public static class WorldTestLevel
{
    public const string Name = "WorldTest";

    /// <summary>Where the player's feet are at the start, looking north at the doors.</summary>
    public static readonly Vector3 PlayerStart = new(0f, 0f, -6f);

    /// <summary>The tool table: every item the world objects take, within reach of one another.</summary>
    public static readonly Vector3 ToolTable = new(-3f, 0f, -8.8f);

    /// <param name="view">Where the player starts; the default stands by the doors.</param>
    /// <param name="showcase">Let a director work every object in turn, for looking at them in the window.</param>
    public static void Build(Scene scene, WorldTestViews.View? view = null, bool showcase = false)
    {
        WorldTestRoom.Build(scene);
        // The default target is one metre north of the feet at the eye's own height, so the view
        // is level. Aim splits a view into a turn for the body, passed to the shell, and one for
        // the eye, set on FirstPersonCharacter below.
        var start = view ?? new WorldTestViews.View(PlayerStart, PlayerStart + new Vector3(0f, PlayerRig.Height / 2f + PlayerRig.EyeHeight, 1f));
        var (body, eye) = WorldTestViews.Aim(start, PlayerRig.Height / 2f + PlayerRig.EyeHeight);
        // The shell is given a point half the player's height above the feet, not the feet
        // themselves.
        var shell = LevelShell.Build(scene, start.Feet + new Vector3(0f, PlayerRig.Height / 2f, 0f), body,
            new Vector3(-1.5f, 0.4f, -9.3f), new Vector3(7.4f, 2.0f, WorldTestRoom.PartitionZ - 0.12f));
        shell.Rig.RequireChild("FirstPersonCharacter").LocalRotation = eye;
        Bootstrap(scene, shell);
        Items(scene);

        Doors(scene);
        Locks(scene);
        Furniture(scene);
        Traps(scene);
        Smashables(scene);
        Smoke(scene);

        BotWalker.Build(scene, "Walker", new Vector3(2f, 0f, -1.5f), new Vector3(2f, 0f, 7.5f));
        // WorldShowcase passes over what it can't find without an error, so renaming an object
        // such as DoorAuto, SafeDoor, TrapShut or Kassa quietly drops its step from the show.
        if (showcase) scene.CreateObject("WorldShowcase").Add(new WorldShowcase());
    }

    private static void Bootstrap(Scene scene, LevelShell shell)
    {
        shell.ShopBox
            .With(new MeshRenderer(Mesh.Box(0.8f, 0.8f, 0.8f), new Material("shop box", new Color32(120, 96, 60))))
            .With(new BoxCollider { Size = new Vector3(0.8f) });
        shell.CodeSign.Add(new Label3D { Size = 0.22f, Color = new Color32(230, 210, 160) });
        scene.CreateObject("PointDog").At(-14f, 0f, 0f);
        scene.CreateObject("SoundAttack")
            .With(new MusicHorror())
            .With(new AudioSource { Clip = new AudioClip("MusicAttack", 40f, Loop: true), Spatial = false });
    }

    // The tools, keys and bits the world objects ask for, on a table by the start.
    private static void Items(Scene scene)
    {
        // One size serves both mesh and collider. With the centre at 0.78 and a thickness of 0.08
        // the surface is at y 0.82, and the items are spawned a little above it, at 0.9.
        var top = new Vector3(1.8f, 0.08f, 0.7f);
        scene.CreateObject("ToolTable").At(ToolTable + new Vector3(0f, 0.78f, 0f))
            .With(new MeshRenderer(Mesh.Box(top), new Material("tool table", new Color32(104, 76, 50)) { Texture = new TextureRecipe("wood", new(120, 88, 58), new(60, 42, 28), 1f, 43) }))
            .With(new BoxCollider { Size = top });
        string[] onTable = { "gm_hammer", "gm_bat", "gm_axe", "gm_molotok", "gm_screwdriver", "gm_picklock", "gm_KeyBlue", "gm_keygreen", "gm_RedKey" };
        for (int i = 0; i < onTable.Length; i++)
        {
            // Nine items fill the row: x runs from -0.8 to 0.8 in steps of 0.2 on a top that ends
            // at 0.9, with z alternating between -0.12 and 0.12 to keep neighbours apart. A tenth
            // would land at 1.0, past the edge.
            var at = ToolTable + new Vector3(-0.8f + i * 0.2f, 0.9f, i % 2 == 0 ? -0.12f : 0.12f);
            scene.Spawn("Items/" + onTable[i], at, Quaternion.Identity).Name = onTable[i];
        }
        scene.Spawn("Objects/gm_lockgreen", ToolTable + new Vector3(0.95f, 0.9f, 0f), Quaternion.Identity).Name = "gm_lockgreen";
        scene.Spawn("Items/nails", ToolTable + new Vector3(-1.2f, 0.05f, 0.6f), Quaternion.Identity).Name = "Nails";
        // The shield waits out of sight until it is built.
        scene.Spawn("Items/gm_shield", new Vector3(-13f, -60f, -8f), Quaternion.Identity).Name = "gm_shield";
    }

    /// <summary>
    /// Doorways holds centres, and a one metre leaf hangs from its edge, hence the half metre: a
    /// doorway centred on x 2 would give a hinge at 1.5 and a leaf reaching 2.5. The index has to
    /// exist in Doorways; this class uses 0 to 7.
    /// </summary>
    private static Vector3 Hinge(int doorway) => new(WorldTestRoom.Doorways[doorway] - 0.5f, 0f, WorldTestRoom.PartitionZ);

    private static void Doors(Scene scene)
    {
        // Doors open away from the hall, into their rooms.
        const float intoRoom = -95f;
        // Doorway 0 gets no leaf, 1 to 6 get one each, and 7 gets the grate. Passages and grate
        // are placed by the doorway's centre, not by Hinge.
        CraftKit.Passage(scene, "PassageA", new Vector3(WorldTestRoom.Doorways[0], 0f, WorldTestRoom.PartitionZ), new Vector3(1.2f, 2.2f, 0.6f));
        DoorKit.Door(scene, "DoorLocked", Hinge(1), 0f, new DoorSetup { Angle = intoRoom, Lock = true, LockNameKey = "Key1" });
        DoorKit.Door(scene, "DoorIron", Hinge(2), 0f, new DoorSetup { Angle = intoRoom, Lock = true, LockNameKey = "KeyBlue", IronDoor = true });
        DoorKit.Door(scene, "DoorPadlock", Hinge(3), 0f, new DoorSetup { Angle = intoRoom, Hasp = true });
        DoorKit.Door(scene, "DoorAuto", Hinge(4), 0f, new DoorSetup { Angle = intoRoom, AutoLock = true });
        CodeDoor(scene, Hinge(5));
        DoorKit.Door(scene, "DoorPicklock", Hinge(6), 0f, new DoorSetup { Angle = intoRoom, Lock = true, LockNameKey = "picklock" });
        LockKit.Grate(scene, "Grate", new Vector3(WorldTestRoom.Doorways[7], 0f, WorldTestRoom.PartitionZ), 0f);
        CraftKit.Passage(scene, "PassageB", new Vector3(WorldTestRoom.Doorways[7], 0f, WorldTestRoom.PartitionZ - 1f), new Vector3(1.2f, 2.2f, 0.6f));
    }

    // The door behind the code lock: a plain leaf that the lock swings open in chapter 1.
    private static void CodeDoor(Scene scene, Vector3 hinge)
    {
        DoorKit.Frame(scene, "DoorCodeGenFrame", hinge, 0f, 1f, 2.1f);
        var door = scene.CreateObject("DoorCodeGen").At(hinge);
        // Collider and leaf share one size and one centre, half a width out from the hinge, so
        // turning the object swings both about the edge; change them together.
        door.Add(new BoxCollider { Size = new Vector3(1f, 2.1f, 0.08f), Center = new Vector3(0.5f, 1.05f, 0f), AffectsNavigation = false });
        door.Child("Leaf", l => l.At(0.5f, 1.05f, 0f).Add(new MeshRenderer(Mesh.Box(1f, 2.1f, 0.08f), new Material("code door", new Color32(70, 74, 80)) { Texture = new TextureRecipe("metal", new(96, 100, 106), new(44, 46, 50), 1f, 41) })));
    }

    private static void Locks(Scene scene)
    {
        LockKit.Keypad(scene, "Keypad", new Vector3(7.4f, 1.35f, WorldTestRoom.PartitionZ - 0.15f), 0f);
        // The temple gate on the east wall, iron-banded, with its red lock.
        var gate = scene.CreateObject("TempleGate").At(WorldTestRoom.HalfWidth - 0.15f, 1.2f, 1.5f)
            .With(new MeshRenderer(Mesh.Box(0.1f, 2.4f, 1.6f), new Material("temple gate", new Color32(90, 46, 36)) { Texture = new TextureRecipe("planks", new(110, 58, 44), new(50, 26, 20), 1f, 42) }));
        // Heights count from the gate's centre at 1.2, which puts the bands at y 0.4 and 2.0. At x
        // -0.06 a band lies flat against the gate's hall side, whose face is at -0.05.
        foreach (float y in new[] { -0.8f, 0.8f })
            gate.Child("Band", b => b.At(-0.06f, y, 0f).Add(new MeshRenderer(Mesh.Box(0.02f, 0.12f, 1.62f), WorldLooks.DarkIron)));
        LockKit.TempleLock(scene, "RedLock", new Vector3(WorldTestRoom.HalfWidth - 0.3f, 1.2f, 1.5f), -90f);
    }

    private static void Furniture(Scene scene)
    {
        // Along the west wall, facing into the hall.
        FurnitureKit.Wardrobe(scene, "Wardrobe", new Vector3(-15.55f, 0f, -2.5f), -90f, "WardrobeDoor");
        // The last argument names the moving part, which is what WorldShowcase looks for to open
        // it.
        FurnitureKit.Chest(scene, "Chest", new Vector3(-15.5f, 0f, -5f), -90f, "ChestLid");
        FurnitureKit.Safe(scene, "Safe", new Vector3(-15.55f, 0f, -7.5f), -90f, "SafeDoor");
        CraftKit.Seat(scene, "Chair", new Vector3(-1f, 0f, -8.6f), 180f);
    }

    private static void Traps(Scene scene)
    {
        scene.Spawn(TrapTemplate.Path, new Vector3(-6f, TrapTemplate.RestHeight, -3f), Quaternion.Identity).Name = "TrapOpen";
        var shut = scene.Spawn(TrapTemplate.Path, new Vector3(-4f, TrapTemplate.RestHeight, -3f), Quaternion.Identity);
        shut.Name = "TrapShut";
        // Both traps come from the same template and only this one has its state changed; the
        // showcase calls OpenAction on it and SetAction on the other.
        shut.Get<TrapD>()!.Open = false;
        // A spot where a trap put down closes the way to agents.
        CraftKit.TrapSpot(scene, "TrapSpot", new Vector3(-8.5f, 0f, -1f), new Vector3(1.6f, 0.6f, 1.6f));

        CraftKit.Workbench(scene, "Workbench", new Vector3(-10f, 0f, -9.4f), 180f);
        CraftKit.HalfTrap(scene, "HalfTrap1", new Vector3(-8.2f, 0f, -8.4f));
        CraftKit.HalfTrap(scene, "HalfTrap2", new Vector3(-7.4f, 0f, -8.0f)).Turned(0f, 40f);
        CraftKit.ShieldPlace(scene, "ShieldPlace", new Vector3(-12.8f, 0f, -8.8f));
    }

    private static void Smashables(Scene scene)
    {
        SmashKit.Crate(scene, "Crate", new Vector3(3.5f, 0f, -7.5f), 10f);
        SmashKit.Crate(scene, "CrateV2", new Vector3(5f, 0f, -7.8f), -15f, secondModel: true);
        SmashKit.Till(scene, "Kassa", new Vector3(8f, 0f, -9.3f), 180f);
        scene.Spawn(MoneyTemplate.Path, new Vector3(10f, 0.05f, -6.5f), Quaternion.Identity).Name = "Dollars";
        VendingKit.VendingMachine(scene, "Vending", new Vector3(12.5f, 0f, -9.4f), 180f);

        // Made before the wall because the wall takes it as an argument; it stands 0.8 beyond the
        // hall's east side at the same z.
        var behind = scene.CreateObject("WallSmokeCoor").At(WorldTestRoom.HalfWidth + 0.8f, 0f, -4f);
        SmashKit.Wall(scene, "WallThin", new Vector3(WorldTestRoom.HalfWidth - 0.05f, 0f, -4f), 90f, behind);
    }

    private static void Smoke(Scene scene)
    {
        // Blocks and places come first, as the trigger below is given references to them.
        var block1 = scene.CreateObject("WoodBlock1").With(new GB_WoodBlock());
        var block2 = scene.CreateObject("WoodBlock2").With(new GB_WoodBlock());
        var places = new List<SceneObject>
        {
            scene.CreateObject("SmokePlace1").At(WorldTestRoom.Doorways[0], 0f, 7.5f),
            scene.CreateObject("SmokePlace2").At(WorldTestRoom.Doorways[1], 0f, 7.5f),
        };
        // The 2 m cube is centred 1 m up, so it stands on the floor and covers x -13 to -11 and z
        // 0.5 to 2.5. The fading lamp hangs over its middle, at 2.2.
        scene.CreateObject("SmokeTrigger").At(-12f, 0f, 1.5f)
            .With(new BoxCollider { Size = new Vector3(2f, 2f, 2f), Center = new Vector3(0f, 1f, 0f), IsTrigger = true, IgnoreRays = true })
            .With(new BoomTriger { _SmokeCoors = places, _GB_WoodBlock1 = block1.Get<GB_WoodBlock>(), _GB_WoodBlock2 = block2.Get<GB_WoodBlock>() });

        VendingKit.FadingLight(scene, "FadingLamp", new Vector3(-12f, 2.2f, 1.5f), 2f, 12f);
        VendingKit.HiddenMarker(scene, "HiddenMarker", new Vector3(0f, 0.3f, 0f));
    }
}
