using System.Numerics;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>
/// Where things are on the estate (x east, z north, the house centred on the origin with its front
/// door to the south). Zoe's plot is the east part beyond the inner fence at x 14.
/// </summary>
internal static class Game0Layout
{
    public const float WestFence = -26f, EastFence = 36f, SouthFence = -20f, NorthFence = 32f;
    public const float DividerX = 14f, ZoeNorthFence = 18f;
    // Well south of the garden, so the way to Zoe passes out of sight of the boy by the vegetable beds.
    public static readonly (float From, float To) DividerGate = (2f, 4f);

    /// <summary>The rig's origin when the level starts: in the front yard, looking at the house.</summary>
    public static readonly Vector3 PlayerStart = new(0f, 0.9f, -11f);

    public static readonly Vector3 CarAt = new(-18.5f, 0.02f, -6f);
    public static readonly Vector3 LiftPostAt = new(-15.2f, 0f, -3.6f);
    public static readonly Vector3 ShopBoxAt = new(3.4f, 0.35f, -8.3f);

    // The garden shed whose door is the screwed cover "Krishka".
    public const float ShedMinX = 7f, ShedMaxX = 11f, ShedMinZ = 25f, ShedMaxZ = 29f;
    public static readonly (float From, float To) ShedDoorway = (8.3f, 9.7f);

    // The barn at the back of the garden, the walk-in drop-off.
    public const float BarnMinX = -24.5f, BarnMaxX = -18f, BarnMinZ = 24f, BarnMaxZ = 30.5f;

    // Zoe's house and her two zones.
    public const float ZoeMinX = 22f, ZoeMaxX = 32f, ZoeMinZ = -6f, ZoeMaxZ = 4f;
    public static readonly Vector3 OuterZoneCentre = new(25.15f, 1.75f, -1f);
    public static readonly Vector3 OuterZoneSize = new(21.7f, 3.5f, 38f);
    public static readonly Vector3 InnerZoneCentre = new(27f, 1.75f, -1f);
    public static readonly Vector3 InnerZoneSize = new(15f, 3.5f, 15f);
    public static readonly Vector3 CablePoleAt = new(16.5f, 0f, 10.5f);
    public static readonly Vector3 ZoeShedAt = new(17.5f, 0f, -14.5f);

    /// <summary>Bushes of the garden; a mushroom lies at the foot of each.</summary>
    public static readonly Vector2[] GardenBushes =
    {
        new(-22f, 8f), new(-16f, 9f), new(-8f, 8.5f), new(6f, 8.5f), new(12f, 9f),
        new(-23f, 18f), new(-12f, 16f), new(-4f, 14f), new(4f, 15f), new(11f, 17f),
        new(-18f, 21f), new(-8f, 22f), new(2f, 23f), new(12f, 21f),
        new(-14f, 29f), new(-6f, 30f), new(2f, 30f), new(5f, 27.5f),
    };

    /// <summary>Bushes in Zoe's garden, under her windows (inside her inner zone).</summary>
    public static readonly Vector2[] ZoeBushes = { new(20.3f, 2f), new(33.2f, -3f), new(27f, 5.4f) };

    /// <summary>The mushroom that only shows with the car lifted.</summary>
    public static readonly Vector3 MushroomUnderCar = CarAt + new Vector3(0.2f, 0.05f, -0.6f);
}
