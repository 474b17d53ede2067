using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillmoor.Bench.Shared;
using Quillmoor.Engine.Hosting;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.TestScenes.Skeletons;

namespace Quillmoor.Bench.Characters;

/// <summary>
/// One frame of the skeletons' test level: twenty skeletons hunting the player round the
/// graveyard, the king asleep in the crypt, and the two partners smashing and hunting skeletons
/// (each smashed one is replaced, so the twenty stay about twenty).
/// </summary>
public class SkeletonFrameBenchmarks
{
    public const int Skeletons = 20;

    private static readonly Vector3[] Round =
    {
        new(0f, 0.9f, -12f), new(-12f, 0.9f, -12f), new(-12f, 0.9f, 6f), new(12f, 0.9f, 6f), new(12f, 0.9f, -12f), new(0f, 0.9f, -12f),
    };

    private PlayerRound round = null!;

    [GlobalSetup]
    public void Setup()
    {
        var host = HeadlessHost.Start(GameBoot.Instance, SkeletonsTestLevel.Name, seed: 5);
        VariblesGlobal.GameMode = 1;
        VariblesGlobal.SelectCharacter = 1;
        VariblesGlobal._StateInternet = 1;
        foreach (var name in SkeletonsTestLevel.SkeletonBoyNames)
            foreach (var boy in host.Scene.FindIncludingInactive(name).ToArray()) host.Scene.Destroy(boy);
        for (int i = SkeletonsTestLevel.SkeletonNames.Length; i < Skeletons; i++)
            host.Scene.Spawn(Skeleton.Template, new Vector3(-15f + i % 8 * 4.2f, 0f, -18f + i / 8 * 13f));
        round = new PlayerRound(host, Round, 40f);
        for (int i = 0; i < 600; i++) Frame();
    }

    [Benchmark]
    public void Frame() => round.Frame();
}
