using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.World;
using Quillmoor.Game.World;
using static Quillmoor.Game.Chapters.Game1.Game1Layout;
using H = Quillmoor.Game.Content.House.TwoStoreyHouse;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>
/// The doors of chapter 1. The front door "doorNN1" and the living-room door "doorNN2" are the
/// opening's; the back room upstairs is locked (the red key); the storeroom "DoorTurma2" is locked
/// behind the alarm cable, which no key opens; the garage door "DoorCodeGen" swings open when the
/// keypad beside it takes the code.
/// </summary>
internal static class Game1Doors
{
    /// <summary>No key of this name exists: only the cut cable takes the lock off.</summary>
    public const string CableLock = "G1RedCabel2";

    public static void Build(Scene scene)
    {
        const float inwards = -95f;
        DoorKit.Door(scene, "doorNN1", new Vector3(H.FrontDoorway.From + 0.1f, 0f, H.MinZ), 0f, new DoorSetup { Angle = inwards });
        // Along the partition the leaf's width goes north from its hinge.
        DoorKit.Door(scene, "doorNN2", new Vector3(H.PartitionX, Floor, H.LivingRoomDoorway.From + 0.1f), -90f, new DoorSetup { Angle = inwards });
        DoorKit.Door(scene, "BackRoomDoor", new Vector3(H.PartitionX, Upper, H.BackRoomDoorway.From + 0.1f), -90f,
            new DoorSetup { Angle = inwards, Lock = true, LockNameKey = "RedKey" });
        DoorKit.Door(scene, "DoorTurma2", new Vector3(StoreDoorX, 0f, StoreDoorway.From), -90f,
            new DoorSetup { Angle = 95f, Lock = true, LockNameKey = CableLock, IronDoor = true });
        CodeDoor(scene);
    }

    // A steel leaf with no handle of its own: the keypad swings it into the garage.
    private static void CodeDoor(Scene scene)
    {
        var hinge = new Vector3(GarageDoorX, 0f, GarageDoorway.From);
        DoorKit.Frame(scene, "DoorCodeGenFrame", hinge, -90f, 1f, 2.1f);
        var door = scene.CreateObject("DoorCodeGen").At(hinge).Turned(0f, -90f);
        door.Add(new BoxCollider { Size = new Vector3(1f, 2.1f, 0.08f), Center = new Vector3(0.5f, 1.05f, 0f) });
        door.Child("Leaf", l => l.At(0.5f, 1.05f, 0f).Add(new MeshRenderer(Mesh.Box(1f, 2.1f, 0.08f), WorldLooks.IronDoor)));
        door.Add(new Quillmoor.Game.Player.ObjectDesk { Index = 9 });
    }
}
