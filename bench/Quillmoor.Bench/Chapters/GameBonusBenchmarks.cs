using System.Numerics;
using Quillmoor.Game.Chapters.GameBonus;

namespace Quillmoor.Bench.Chapters;

/// <summary>
/// The bonus chapter's scene: building it (the forest, the house, the warehouse, its people and
/// its walkable surface), and one frame of play after the opening, with the player going round
/// the clearing, down to the car, out to the warehouse and up the north tracks so that the boys
/// keep noticing, fleeing and hiding and the partner strolls.
/// </summary>
public class GameBonusBenchmarks : ChapterBenchmarks
{
    protected override string Scene => GameBonusChapter.Scene;

    protected override int Chapter => 3;

    // Front yard, the track to the car, the road, back, the warehouse, the north-east track, the clearing's far side and back.
    protected override Vector3[] Round { get; } =
    [
        new(0f, 0.9f, -11f), new(0f, 0.9f, -22f), new(6f, 0.9f, -28f), new(0f, 0.9f, -14f), new(16f, 0.9f, 0f),
        new(40f, 0.9f, 0f), new(16f, 0.9f, 0f), new(12f, 0.9f, 24f), new(-12f, 0.9f, 12f), new(0f, 0.9f, -11f),
    ];
}
