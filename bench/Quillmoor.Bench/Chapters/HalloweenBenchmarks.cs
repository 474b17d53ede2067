using System.Numerics;
using Quillmoor.Game.Chapters.Halloween;

namespace Quillmoor.Bench.Chapters;

/// <summary>
/// The Halloween chapter's scene: building it (the graveyard, the vault, the cellar, the temple,
/// the dead and the walkable surface), and one frame of play after the opening, with the player
/// carried in through the gate (four skeletons come), past the cage (the partner is freed), round
/// the offering places and into the cellar (four more wake in its cells) and up to the temple, so
/// that every skeleton and skeleton boy of the grounds is awake and the partner fights.
/// </summary>
public class HalloweenBenchmarks : ChapterBenchmarks
{
    protected override string Scene => HalloweenChapter.Scene;

    protected override int Chapter => 666;

    protected override Vector3[] Round { get; } =
    [
        new(0f, 0.9f, -26.5f), new(0f, 0.9f, -20f), new(7f, 0.9f, -17.4f), new(0f, 0.9f, -10f), new(0f, 0.9f, -2.5f),
        new(-15f, 0.9f, -2.5f), new(0f, 0.9f, -2.5f), new(0f, 0.9f, 13f), new(18f, 0.9f, 13.5f), new(18f, 0.9f, 20f),
        new(18f, 0.9f, 13.5f), new(0f, 0.9f, 13f), new(0f, 0.9f, 27f), new(0f, 0.9f, -26.5f),
    ];
}
