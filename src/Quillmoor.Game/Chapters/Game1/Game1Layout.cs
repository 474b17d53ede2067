using System.Numerics;
using Quillmoor.Game.Content.House;
using H = Quillmoor.Game.Content.House.TwoStoreyHouse;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>
/// Where things are around the second house (x east, z north, the two-storey house centred on the
/// origin with its front door to the south). The garage stands west of the house, the storeroom
/// behind the alarm cable east of it, the garden lies north and the front yard south.
/// </summary>
public static class Game1Layout
{
    public const float Floor = H.FloorTop;
    public const float Upper = H.UpperFloor;

    public const float WestFence = -24f, EastFence = 24f, SouthFence = -24f, NorthFence = 22f;
    public static readonly (float From, float To) Gate = (1.8f, 4.2f);

    /// <summary>The rig's origin when the level starts: on the front path, looking at the house.</summary>
    public static readonly Vector3 PlayerStart = new(3f, 0.9f, -13f);
    public static readonly Vector3 ShopBoxAt = new(5.3f, Floor + 0.4f, -4.3f);
    public static readonly Vector3 CodeSignAt = new(H.PartitionX + 0.09f, 1.7f, -4.2f);

    // The garage, whose door is the keypad's; its back door is the screwed cover "Krishka2".
    public const float GarageMinX = -18f, GarageMaxX = -11f, GarageMinZ = -3f, GarageMaxZ = 3f;
    public static readonly (float From, float To) GarageDoorway = (-0.5f, 0.5f);
    public static readonly (float From, float To) GarageBackDoorway = (-15.5f, -14.3f);

    // The storeroom behind the alarm cable, where the stun-gun boy lies in wait.
    public const float StoreMinX = 11f, StoreMaxX = 19f, StoreMinZ = -3f, StoreMaxZ = 3f;
    public static readonly (float From, float To) StoreDoorway = (-0.5f, 0.5f);

    /// <summary>The board nailed across the storeroom's south wall, by the door, at hand height.</summary>
    public static readonly Vector3 NailedBoardAt = new(13.2f, 1.05f, StoreMinZ + Kit.WallThickness / 2f + 0.03f);

    /// <summary>The safe on the gallery, against the south wall under the window, its door to the north.</summary>
    public static readonly Vector3 SafeAt = new(3f, Upper, H.MinZ + 0.2f + 0.31f);

    /// <summary>The hole in the back room's floor, right inside its door (x, z), and the boards that mend it.</summary>
    public static readonly Vector2 HoleMin = new(-0.9f, 3.02f), HoleMax = new(H.PartitionX - 0.08f, H.MaxZ - 0.13f);

    /// <summary>Where the player lands when the stun gun hits: out on the front path.</summary>
    public static readonly Vector3 ThrownTo = new(-2f, 0.9f, -11f);

    /// <summary>Where the stun-gun boy sits in wait, at the far end of the storeroom, and where he bolts to.</summary>
    public static readonly Vector3 ShooterAt = new(17.6f, 0f, 1.8f);
    public static readonly Vector3 ShooterBolt = new(18.2f, 0f, -2.3f);
    public static readonly Vector3 ShootTriggerCentre = new(12.3f, 1f, 0f);
    public static readonly Vector3 ShootTriggerSize = new(2f, 2f, 3.2f);

    public static float StoreDoorX => StoreMinX;
    public static float GarageDoorX => GarageMaxX;

    /// <summary>The front of the boys' hiding spots in the furniture (feet), where they crouch, and their pose.</summary>
    public static readonly (string Name, Vector3 Front, Vector3 Inside, string Pose)[] HidingSpots =
    {
        ("HideRunPointYu5", new(-4.7f, Floor, 3.9f), new(-5.4f, Floor, 4.4f), "hide"),
        ("HideRunPointYu1", new(4.4f, Floor, -3.7f), new(5.5f, Floor, -4.1f), "hide"),
        ("HideRunPointYu2", new(4.6f, Upper, -3.2f), new(5.5f, Upper, -3.6f), "hide"),
    };

    /// <summary>The telephone hangs on the hall's side of the partition, by the hall table; the boy stands here to call.</summary>
    public static readonly Vector3 PhoneCallPointAt = new(1.75f, Floor, 2.1f);
    public static readonly Vector3[] PhonePlaces = { new(H.PartitionX + 0.1f, 1.35f, 1.75f), new(H.PartitionX + 0.1f, 1.35f, 2.45f) };
}
