using System.Numerics;
using Quillmoor.Game.Chapters.Game2;

namespace Quillmoor.Bench.Chapters;

/// <summary>
/// Chapter 2's scene: building it (the estate, the garage, its people, the dog and its walkable
/// surface), and one frame of play after the opening, with the player going round house, garden
/// and garage so that the boys keep noticing, fleeing and hiding and the partner strolls.
/// </summary>
public class Game2Benchmarks : ChapterBenchmarks
{
    protected override string Scene => Game2Chapter.Scene;

    // Front yard, hall, living room, back door, garden, the burning corner, the garage and back.
    protected override Vector3[] Round { get; } =
    [
        new(0f, 0.9f, -11f), new(0f, 0.95f, -3f), new(-5f, 0.95f, -2.5f), new(0f, 0.95f, 0f), new(0f, 0.9f, 9f),
        new(-8f, 0.9f, 12f), new(6f, 0.9f, 12f), new(18f, 0.9f, 24f), new(17f, 0.9f, -9f), new(0f, 0.9f, -11f),
    ];
}
