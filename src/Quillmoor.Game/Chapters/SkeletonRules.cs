namespace Quillmoor.Game.Chapters;

/// <summary>An ordinary skeleton's walking and running speed, and how near the player makes it run.</summary>
public sealed record SkeletonSpeeds(float Speed1, float Speed2, float RadiusAttack);

/// <summary>The skeleton boy's flight distance and the least distance between the player and a point he runs to.</summary>
public sealed record SkeletonBoyStart(int Run, int Point);

/// <summary>What the skeletons of a chapter do that they do nowhere else.</summary>
public sealed record SkeletonRules
{
    /// <summary>The speeds that replace those of the difficulty in the chapter's closing scene.</summary>
    public SkeletonSpeeds? ClosingSceneSpeeds { get; init; }

    /// <summary>
    /// The skeleton boys start for the first point the level gives each of them, crouch there and
    /// set off when the player comes near it; null: they start as running boys do anywhere.
    /// </summary>
    public SkeletonBoyStart? BoyStart { get; init; }
}
