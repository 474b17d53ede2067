namespace Quillmoor.Game.Characters;

/// <summary>The animation flags of the skeleton kinds.</summary>
internal static class SkeletonFlags
{
    public static readonly string[] Skeleton = { "walk", "die", "run", "attack", "idle", "yelling", "trap" };

    /// <summary>A skeleton boy crouches at his first point and where he stops, as the running boys do.</summary>
    public static readonly string[] SkeletonBoy = { "walk", "die", "run", "attack", "idle", "yelling", "trap", "hide" };

    /// <summary>The king is never trapped.</summary>
    public static readonly string[] King = { "walk", "die", "run", "attack", "idle", "yelling" };
}
