using System.Numerics;
using Quillmoor.Game.Content.House;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>
/// Where things are in the bonus chapter's forest (x east, z north, the house centred on the
/// origin with its front door to the south). The house stands in a clearing walled in by
/// thicket; tracks lead out of it: south to the forest road where the car waits, east to the
/// warehouse glade, and north-west and north-east to two glades joined by a track of their own,
/// so that the north is a loop the boys run round until its two tracks are boarded up.
/// </summary>
internal static class GameBonusLayout
{
    public const float Floor = GrannyHouse.FloorTop;

    /// <summary>An open piece of the forest floor, x from..to and z from..to.</summary>
    public readonly record struct Area(string Name, float X0, float X1, float Z0, float Z1)
    {
        public Vector3 Centre => new((X0 + X1) / 2f, 0f, (Z0 + Z1) / 2f);
        public Vector3 Size => new(X1 - X0, 0f, Z1 - Z0);

        /// <summary>Flat distance from a point outside to the area's edge; 0 inside.</summary>
        public float DistanceTo(float x, float z)
        {
            float dx = MathF.Max(0f, MathF.Max(X0 - x, x - X1));
            float dz = MathF.Max(0f, MathF.Max(Z0 - z, z - Z1));
            return MathF.Sqrt(dx * dx + dz * dz);
        }
    }

    public static readonly Area Clearing = new("Clearing", -20f, 20f, -16f, 16f);
    public static readonly Area TrackSouth = new("TrackSouth", -1.5f, 1.5f, -26f, -16f);
    public static readonly Area Road = new("Road", -16f, 16f, -32f, -26f);
    public static readonly Area TrackEast = new("TrackEast", 20f, 34f, -1.5f, 1.5f);
    public static readonly Area WarehouseGlade = new("WarehouseGlade", 34f, 48f, -9f, 9f);
    public static readonly Area TrackNorthWest = new("TrackNorthWest", -14f, -10f, 16f, 30f);
    public static readonly Area GladeNorthWest = new("GladeNorthWest", -24f, -6f, 30f, 42f);
    public static readonly Area TrackNorth = new("TrackNorth", -6f, 6f, 34f, 38f);
    public static readonly Area GladeNorthEast = new("GladeNorthEast", 6f, 24f, 30f, 42f);
    public static readonly Area TrackNorthEast = new("TrackNorthEast", 10f, 14f, 16f, 30f);

    public static readonly Area[] Open =
        [Clearing, TrackSouth, Road, TrackEast, WarehouseGlade, TrackNorthWest, GladeNorthWest, TrackNorth, GladeNorthEast, TrackNorthEast];

    /// <summary>Flat distance from a point to the nearest open ground; 0 on it.</summary>
    public static float DistanceToOpen(float x, float z)
    {
        float best = float.MaxValue;
        foreach (var a in Open) best = MathF.Min(best, a.DistanceTo(x, z));
        return best;
    }

    /// <summary>
    /// The thicket round the open ground, as (x0, z0) to (x1, z1) lines along x or z: the edges of
    /// the areas less the mouths where one opens into the next.
    /// </summary>
    public static readonly (Vector2 From, Vector2 To)[] Thicket =
    [
        // The clearing, with the mouths of the south, east, north-west and north-east tracks.
        (new(-20f, -16f), new(-1.5f, -16f)), (new(1.5f, -16f), new(20f, -16f)),
        (new(-20f, 16f), new(-14f, 16f)), (new(-10f, 16f), new(10f, 16f)), (new(14f, 16f), new(20f, 16f)),
        (new(-20f, -16f), new(-20f, 16f)),
        (new(20f, -16f), new(20f, -1.5f)), (new(20f, 1.5f), new(20f, 16f)),
        // The south track and the road.
        (new(-1.5f, -26f), new(-1.5f, -16f)), (new(1.5f, -26f), new(1.5f, -16f)),
        (new(-16f, -32f), new(16f, -32f)), (new(-16f, -26f), new(-1.5f, -26f)), (new(1.5f, -26f), new(16f, -26f)),
        (new(-16f, -32f), new(-16f, -26f)), (new(16f, -32f), new(16f, -26f)),
        // The east track and the warehouse glade.
        (new(20f, -1.5f), new(34f, -1.5f)), (new(20f, 1.5f), new(34f, 1.5f)),
        (new(34f, -9f), new(34f, -1.5f)), (new(34f, 1.5f), new(34f, 9f)),
        (new(48f, -9f), new(48f, 9f)), (new(34f, -9f), new(48f, -9f)), (new(34f, 9f), new(48f, 9f)),
        // The north-west track and glade.
        (new(-14f, 16f), new(-14f, 30f)), (new(-10f, 16f), new(-10f, 30f)),
        (new(-24f, 30f), new(-14f, 30f)), (new(-10f, 30f), new(-6f, 30f)), (new(-24f, 42f), new(-6f, 42f)),
        (new(-24f, 30f), new(-24f, 42f)), (new(-6f, 30f), new(-6f, 34f)), (new(-6f, 38f), new(-6f, 42f)),
        // The track between the glades.
        (new(-6f, 34f), new(6f, 34f)), (new(-6f, 38f), new(6f, 38f)),
        // The north-east glade and track.
        (new(6f, 30f), new(10f, 30f)), (new(14f, 30f), new(24f, 30f)), (new(6f, 42f), new(24f, 42f)),
        (new(24f, 30f), new(24f, 42f)), (new(6f, 30f), new(6f, 34f)), (new(6f, 38f), new(6f, 42f)),
        (new(10f, 16f), new(10f, 30f)), (new(14f, 16f), new(14f, 30f)),
    ];

    /// <summary>The rig's origin when the level starts: in the front yard, looking at the house.</summary>
    public static readonly Vector3 PlayerStart = new(0f, 0.9f, -11f);
    public static readonly Vector3 ShopBoxAt = new(3.4f, 0.35f, -8.3f);
    public static readonly Vector3 CodeSignAt = new(2.1f, 1.55f, -4.2f);

    /// <summary>The car on the forest road, facing east, its boot towards the track.</summary>
    public static readonly Vector3 CarAt = new(4f, 0f, -29.2f);
    public const float CarYaw = 90f;

    // The warehouse: a plank shed in its glade, its wide door to the west, towards the track.
    public const float ShedMinX = 38f, ShedMaxX = 46f, ShedMinZ = -4f, ShedMaxZ = 4f;
    public static readonly (float From, float To) ShedDoorway = (-1.4f, 1.4f);
    public static readonly Vector3 ShedInside = new(42f, 0f, 0f);

    // The barricades across the two north tracks, a stile left at the east end of each for the player.
    public const float BarricadeZ = 23f;
    public const float StileWidth = 1.1f;
    public static readonly Vector3 BarricadeWestAt = new((TrackNorthWest.X0 + TrackNorthWest.X1 - StileWidth) / 2f, 0f, BarricadeZ);
    public static readonly Vector3 BarricadeEastAt = new((TrackNorthEast.X0 + TrackNorthEast.X1 + StileWidth) / 2f, 0f, BarricadeZ);
    public const float BarricadeSpan = 4f - StileWidth;

    /// <summary>Where the two boards lie: the pale one on the chopping block by the woodpile, under its lantern; the dark one in the locked bedroom.</summary>
    public static readonly Vector3 BoardAt = new(-12.2f, 0.7f, -8.2f);
    public static readonly Vector3 DarkBoardAt = new(-6f, Floor + 0.1f, 4.6f);

    /// <summary>The smoke trigger over the middle of the north-west glade, whichever way one comes in.</summary>
    public static readonly Vector3 SmokeTriggerAt = new(-13f, 1f, 35f);
    public static readonly Vector3 SmokeTriggerSize = new(10f, 2f, 6f);
}
