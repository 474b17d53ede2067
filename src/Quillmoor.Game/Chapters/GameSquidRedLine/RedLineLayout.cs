using System.Numerics;

namespace Quillmoor.Game.Chapters.GameSquidRedLine;

/// <summary>
/// Where things are on the red-light field (x east, z north): the runners' row far up the field,
/// the line across it at z = 3, the doll behind the line looking up the field, the referee's
/// stand behind the line beside her, and behind the doll where the finished runners walk off.
/// </summary>
internal static class RedLineLayout
{
    public const float WestEdge = -20f, EastEdge = 20f, SouthEdge = -36f, NorthEdge = 64f;
    public const float LineZ = 3f;

    public static readonly Vector3 DollAt = new(0f, 0f, -8f);

    /// <summary>The referee's stand: a railed platform behind the line, beside the doll, high enough to see the whole row.</summary>
    public static readonly Vector3 StandCentre = new(7f, 0f, -17f);
    public static readonly Vector3 StandSize = new(4f, 2.8f, 4f);

    /// <summary>The rig's origin when the game starts: on the referee's stand, looking up the field.</summary>
    public static readonly Vector3 PlayerStart = new(7f, StandSize.Y + 0.9f, -16.2f);
    public const float PlayerYaw = -14f;
    public static readonly Vector3 ShopBoxAt = new(8.4f, StandSize.Y + 0.4f, -18.4f);
    public static readonly Vector3 CodeSignAt = new(7f, StandSize.Y + 1.4f, -19.05f);

    public const int Runners = 12;
    public const float RowZ = 32f, RunnerSpeed = 1.2f;

    /// <summary>The runners' lanes, either side of the doll: none runs into her on his way off.</summary>
    public static float LaneX(int i) => (i < Runners / 2 ? -1f : 1f) * (2.8f + i % (Runners / 2) * 2.2f);

    // The ending: the figures of the finished and the grown-up with the money, before the doll.
    public static readonly Vector3 EndingCamera = new(0f, 2.4f, -21f);
    public static readonly Vector3 EndingLookAt = new(0f, 2.6f, -13f);
    public static readonly Vector3 GrownUpAt = new(3.6f, 0f, -14.5f);
    public static Vector3 FinisherAt(int i) => new(-3.2f + i * 1.6f, 0f, -13.4f);
}
