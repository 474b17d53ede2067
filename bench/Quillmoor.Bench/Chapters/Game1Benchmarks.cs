using System.Numerics;
using Quillmoor.Game.Chapters.Game1;

namespace Quillmoor.Bench.Chapters;

/// <summary>
/// Chapter 1's scene: building it (the two-storey house, its outbuildings, its people and its
/// walkable surface), and one frame of play after the opening, with the player going round the
/// yard, the hall and the garden so that the boys keep noticing, fleeing and hiding.
/// </summary>
public class Game1Benchmarks : ChapterBenchmarks
{
    protected override string Scene => Game1Scene.Name;

    protected override int Chapter => 1;

    // Front path, hall, the gallery upstairs and down, round the garage, the garden, the storeroom and back.
    protected override Vector3[] Round { get; } =
    [
        new(3f, 0.9f, -12f), new(3.5f, 0.95f, -2f), new(3f, 4.15f, -1.5f), new(3.5f, 0.95f, -2f), new(3f, 0.9f, -9f),
        new(-9f, 0.9f, -6f), new(-9f, 0.9f, 8f), new(8f, 0.9f, 9f), new(9f, 0.9f, -1f), new(3f, 0.9f, -12f),
    ];
}
