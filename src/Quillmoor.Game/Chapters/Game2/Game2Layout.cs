using System.Numerics;
using Quillmoor.Game.Content.House;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>
/// Where things are on chapter 2's estate (x east, z north, the house centred on the origin with
/// its front door to the south). The garage stands east of the house with its door to the south;
/// the burning tree closes the way into the hedged corner at the north-east, where the lighter lies.
/// </summary>
internal static class Game2Layout
{
    public const float Floor = GrannyHouse.FloorTop;
    public const float WestFence = -22f, EastFence = 30f, SouthFence = -18f, NorthFence = 30f;

    /// <summary>The rig's origin when the level starts: in the front yard, looking at the house.</summary>
    public static readonly Vector3 PlayerStart = new(0f, 0.9f, -11f);
    public static readonly Vector3 ShopBoxAt = new(3.4f, 0.35f, -8.3f);
    public static readonly Vector3 CodeSignAt = new(2.1f, 1.55f, -4.2f);

    // The garage, its door the only way in.
    public const float GarageMinX = 14f, GarageMaxX = 20f, GarageMinZ = -6f, GarageMaxZ = 2f;
    public static readonly (float From, float To) GarageDoorway = (15.5f, 18.5f);
    public static readonly Vector3 GarageDoorPoint = new(17f, 0f, GarageMinZ - 0.6f);
    public static readonly Vector3 GarageInside = new(17f, 0f, -1.5f);

    /// <summary>Where a player far from the blast is put to watch it, at the rig's height.</summary>
    public static readonly Vector3 BlastWatch = new(9f, 0.9f, -14f);
    public static readonly Vector3 FarBlastCamera = new(11f, 3.2f, -15.5f);

    // The hedged corner and the gap in its west side that the burning tree closes.
    public const float NookMinX = 22f, NookMinZ = 20f;
    public static readonly (float From, float To) NookGap = (24f, 26.5f);
    public static readonly Vector3 BurningTreeAt = new(NookMinX - 1.2f, 0f, 27.6f);
    public static readonly Vector3 LighterAt = new(27f, 0.05f, 25f);
    public static readonly Vector3 WaterTapAt = new(GrannyHouse.MinX - 0.25f, 0.85f, -3.6f);

    // The boarded bedroom, the drop-off.
    public static readonly Vector3 DropRoomCentre = new(-6f, 1.1f, 3.5f);
    public static readonly Vector3 DropRoomSize = new(7.4f, 2.2f, 4.4f);

    public static readonly Vector3 DogHome = new(3.2f, 0f, -9.6f);
}
