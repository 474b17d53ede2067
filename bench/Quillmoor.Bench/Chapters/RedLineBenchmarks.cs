using System.Numerics;
using Quillmoor.Game.Chapters.GameSquidRedLine;

namespace Quillmoor.Bench.Chapters;

/// <summary>
/// The red-light game: building it (the field, the doll, the row of runners and the staged
/// ending), and one frame of the race, with the referee pacing his stand while the lights change
/// and the runners race and freeze.
/// </summary>
public class RedLineBenchmarks : ChapterBenchmarks
{
    protected override string Scene => RedLineScene.Name;

    protected override int Chapter => 4;

    // Up and down the stand.
    protected override Vector3[] Round { get; } =
    [
        new(6f, 3.7f, -15.8f), new(8f, 3.7f, -15.8f), new(8f, 3.7f, -17.8f), new(6f, 3.7f, -17.8f), new(6f, 3.7f, -15.8f),
    ];
}
