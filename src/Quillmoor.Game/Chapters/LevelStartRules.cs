namespace Quillmoor.Game.Chapters;

/// <summary>A key item the bootstrap moves to one of the points with its tag, drawn at random.</summary>
public sealed record ItemPlacement(string Item, string SpawnTag, bool WithRotation = false);

/// <summary>What the level bootstrap does for this chapter after the common start.</summary>
public sealed record LevelStartRules
{
    public static readonly LevelStartRules Plain = new();

    /// <summary>In this order, so that a seed always gives the same level.</summary>
    public IReadOnlyList<ItemPlacement> Placements { get; init; } = [];

    /// <summary>Time never ends this level: the clock is removed whatever the difficulty.</summary>
    public bool StopsClock { get; init; }

    /// <summary>Templates spawned under the heads-up canvas (the red-light game's shot button).</summary>
    public IReadOnlyList<string> CanvasTemplates { get; init; } = [];
}
