using System.Numerics;
using Quillmoor.Game.Chapters.Game0;

namespace Quillmoor.Bench.Chapters;

/// <summary>
/// Chapter 0's scene: building it (the estate, its people and its walkable surface), and one
/// frame of play after the opening, with the player going round house and garden so that the
/// boys keep noticing, fleeing and hiding and the partner strolls.
/// </summary>
public class Game0Benchmarks : ChapterBenchmarks
{
    protected override string Scene => Game0Scene.Name;

    // Front yard, hall, living room, back door, garden, Zoe's gate and back to the drive.
    protected override Vector3[] Round { get; } =
    [
        new(0f, 0.9f, -11f), new(0f, 0.95f, -3f), new(-5f, 0.95f, -2.5f), new(0f, 0.95f, 0f), new(0f, 0.9f, 9f),
        new(-8f, 0.9f, 12f), new(6f, 0.9f, 12f), new(13f, 0.9f, 3f), new(10f, 0.9f, -12f), new(0f, 0.9f, -11f),
    ];
}
