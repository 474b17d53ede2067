using System.Numerics;
using Quillmoor.Game.Chapters.GameSquid;

namespace Quillmoor.Bench.Chapters;

/// <summary>
/// The squid chapter's compound: building it (the walled yard, the playground, the cage, the huts,
/// its people and its walkable surface), and one frame of play after the opening, with the player
/// going round the yard so that the boys keep noticing and fleeing while the grown-ups stroll.
/// </summary>
public class GameSquidBenchmarks : ChapterBenchmarks
{
    protected override string Scene => GameSquidScene.Name;

    protected override int Chapter => 4;

    // The gate, up the west of the yard to the cage, across to the booth side and back down.
    protected override Vector3[] Round { get; } =
    [
        new(0f, 0.9f, -13f), new(-10f, 0.9f, -4f), new(-8f, 0.9f, 10f), new(0f, 0.9f, 11f), new(10f, 0.9f, 14f),
        new(14f, 0.9f, 2f), new(6f, 0.9f, -11f), new(0f, 0.9f, -13f),
    ];
}
