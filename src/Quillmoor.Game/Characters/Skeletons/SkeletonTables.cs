using Quillmoor.Game.Chapters;

namespace Quillmoor.Game.Characters;

/// <summary>The skeletons' speeds and the king's life by difficulty (0 very easy, 1 classic, 2 hard, 3 easy).</summary>
public static class SkeletonTables
{
    private static readonly SkeletonSpeeds[] Skeletons =
    {
        new(0.7f, 3f, 7f), new(1.3f, 4.5f, 15f), new(1.7f, 4.9f, 18f), new(1f, 3.7f, 7f),
    };

    private static readonly SkeletonSpeeds[] Kings =
    {
        new(1f, 3f, 10f), new(1f, 4.5f, 15f), new(1.3f, 4.9f, 18f), new(0.7f, 4f, 10f),
    };

    private static readonly int[] KingLives = { 10, 35, 60, 15 };

    /// <summary>An ordinary skeleton's speeds; null for a mode outside 0..3 (the level's values stay).</summary>
    public static SkeletonSpeeds? Skeleton(int mode) => InRange(mode) ? Skeletons[mode] : null;

    public static SkeletonSpeeds? King(int mode) => InRange(mode) ? Kings[mode] : null;

    public static int? KingLife(int mode) => InRange(mode) ? KingLives[mode] : null;

    private static bool InRange(int mode) => mode is >= 0 and <= 3;
}
