using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Content.World;
using static Quillmoor.Game.Content.House.GrannyHouse;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>
/// The doors of chapter 0. The living room and kitchen stand open, the front and back doors are
/// shut but open to anyone; the bedroom is locked (the red key), the workshop behind an iron door
/// (the blue key), and Zoe's shed is locked for good — the place where a blow makes noise.
/// Every open leaf leaves its passage at least <see cref="DoorKit.ClearWidth"/> wide: the hall is too
/// narrow beside its table and closet for the front and back doors to swing in, and a leaf standing
/// out from the front of the house is one more corner to walk round, so they swing flat against the outside.
/// </summary>
internal static class Game0Doors
{
    public const float Width = 1.4f;
    public const float Height = 2.15f;

    // From the middle of an outer wall to a leaf lying on its outer face.
    private const float OuterFace = Content.House.Kit.WallThickness / 2f + DoorKit.Thickness / 2f;

    public static readonly (string Name, Vector3 Hinge, float Yaw, DoorSetup Setup)[] Plans =
    {
        // Hung on the outer face of the wall and swung right round against it, out of everyone's way.
        ("FrontDoor", new(FrontDoorway.From, FloorTop, MinZ - OuterFace), 0f, Setup(180f)),
        ("BackDoor", new(BackDoorway.From, FloorTop, MaxZ + OuterFace), 0f, Setup(-180f)),
        // The doors that stand open are pushed right back against the room's wall, out of the way.
        ("LivingRoomDoor", new(-2f, FloorTop, SouthRoomDoorway.From), -90f, Setup(-172f) with { Open = true }),
        ("KitchenDoor", new(2f, FloorTop, SouthRoomDoorway.From), -90f, Setup(172f) with { Open = true }),
        ("BedroomDoor", new(-2f, FloorTop, NorthRoomDoorway.From), -90f, Setup(-90f) with { Lock = true, LockNameKey = "RedKey" }),
        ("WorkshopDoor", new(2f, FloorTop, NorthRoomDoorway.From), -90f, Setup(90f) with { Lock = true, LockNameKey = "KeyBlue", IronDoor = true }),
        // No key to it exists: it can only be broken, and breaking it next to Zoe is noise.
        ("ZoeShedDoor", new(Game0Layout.ZoeShedAt.X - 0.6f, 0f, Game0Layout.ZoeShedAt.Z + 1.5f), 0f,
            Setup(-90f) with { Lock = true, LockNameKey = "ZoeShedKey", Width = 1.2f }),
    };

    public static void Build(Scene scene)
    {
        foreach (var (name, hinge, yaw, setup) in Plans)
            DoorKit.Door(scene, name, hinge, yaw, setup);
    }

    private static DoorSetup Setup(float angle) => new() { Angle = angle, Width = Width, Height = Height };
}
