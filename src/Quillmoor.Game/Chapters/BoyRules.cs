namespace Quillmoor.Game.Chapters;

/// <summary>A hiding boy's flight distance and safety distance; a null flight distance keeps the one he has.</summary>
public sealed record HideDistances(float? Run, float Point);

/// <summary>The hiding boys' distances in this chapter.</summary>
public sealed record HidingBoyRules
{
    public static readonly HidingBoyRules None = new();

    /// <summary>`BoyHide`'s distances while he is hidden.</summary>
    public HideDistances? BoyHideHidden { get; init; }

    /// <summary>`BoyHide2`'s distances while he is hidden.</summary>
    public HideDistances? BoyHide2Hidden { get; init; }

    /// <summary>`BoyHide2`'s distances from his creation on.</summary>
    public HideDistances? BoyHide2AtCreation { get; init; }

    /// <summary>On the way to a hide point a boy re-aims when the player comes within his flight distance.</summary>
    public bool FleeOnTheWay { get; init; }
}

/// <param name="FirstPoint">His first target.</param>
/// <param name="Run">His flight distance.</param>
/// <param name="Point">The least distance between the player and a point he runs to.</param>
/// <param name="WakeReach">How near the player must come to his first point to send him off; null: his flight distance.</param>
/// <param name="WakeSetsOff">Waking sends him to his first point; otherwise he only turns free where he stands.</param>
public sealed record BoyRunRules(string FirstPoint, int Run, int Point, float? WakeReach = null, bool WakeSetsOff = true);

/// <param name="FirstPoints">His first target; of several, one is drawn at random.</param>
/// <param name="RunForGranny">His flight distance when Granny plays (Grandpa is heard from farther).</param>
/// <param name="Point">The least distance between the player and a spot he hides in.</param>
/// <param name="Wake">What ends his wait at the start; null: nothing does.</param>
public sealed record BoyHideRunRules(IReadOnlyList<string> FirstPoints, int RunForGranny, int Point, RunnerWake? Wake);

/// <summary>What ends a waiting runner's wait: nothing in particular (at once), or the player coming within a reach.</summary>
public sealed record RunnerWake(float? PlayerWithin)
{
    public static readonly RunnerWake AtOnce = new((float?)null);

    public static RunnerWake Within(float reach) => new(reach);
}

/// <summary>How the partner goes on from a point he walked to.</summary>
public sealed record PartnerArrival
{
    /// <summary>He picks his next point.</summary>
    public static readonly PartnerArrival Strolls = new();

    /// <summary>At this point he stops to show the player his hint, then strolls on.</summary>
    public string? HintPoint { get; init; }
}
