using System.Numerics;

namespace Quillmoor.Game.Chapters.GameSquid;

/// <summary>
/// Where things are in the squid chapter's compound (x east, z north): a fenced yard of packed
/// sand with the playground in the south half, the iron cage past it, the dormitory hut to its west
/// behind a red-locked door, the open ground of the north half, and the guard booth with the
/// telephone by the south gate, where the player starts.
/// </summary>
internal static class GameSquidLayout
{
    // Long from south to north: wherever the player stands, one end of the yard is more than 40 away,
    // the distance at which the hiders here give up a place and run for another.
    public const float WestFence = -22f, EastFence = 22f, SouthFence = -18f, NorthFence = 72f;

    /// <summary>The rig's origin when the level starts: inside the south gate, looking up the yard.</summary>
    public static readonly Vector3 PlayerStart = new(0f, 0.9f, -13f);
    public static readonly Vector3 ShopBoxAt = new(3.2f, 0.4f, -15.2f);
    public static readonly Vector3 NoticeBoardAt = new(-3.2f, 0f, -15.6f);
    public static readonly Vector3 CodeSignAt = NoticeBoardAt + new Vector3(0f, 1.45f, 0.09f);

    // The cage: bars all round, its doorway to the south.
    public const float CageMinX = -2.6f, CageMaxX = 2.6f, CageMinZ = 13f, CageMaxZ = 17.4f, CageHeight = 2.6f;
    public static readonly (float From, float To) CageDoorway = (-0.8f, 0.8f);
    public static readonly Vector3 InTheCage = new(0f, 0f, 15.4f);

    // The dormitory hut, its door on the east side.
    public const float DormMinX = -20f, DormMaxX = -13f, DormMinZ = 14f, DormMaxZ = 23f;
    public static readonly (float From, float To) DormDoorway = (17.5f, 18.5f);

    // The guard booth, its doorway on the west side, the telephone on its north wall.
    public const float BoothMinX = 13f, BoothMaxX = 19f, BoothMinZ = -16f, BoothMaxZ = -10f;
    public static readonly (float From, float To) BoothDoorway = (-13.8f, -12.2f);
    public static readonly Vector3 PhoneAt = new(16f, 1.35f, BoothMaxZ - 0.22f);
    public static readonly Vector3 PhoneCallPointAt = new(16f, 0f, BoothMaxZ - 0.9f);

    // The playground.
    public static readonly Vector3 SlideAt = new(-10f, 0f, 3f);
    public static readonly Vector3 SwingsAt = new(10f, 0f, 4f);
    public static readonly Vector3 SandboxAt = new(-6f, 0f, -6f);
    public static readonly Vector3 PlayhouseAt = new(9f, 0f, -7f);
    public const float PlayhouseSize = 2.6f;
}
