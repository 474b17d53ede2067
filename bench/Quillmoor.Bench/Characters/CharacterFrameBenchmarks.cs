using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillmoor.Engine.Hosting;
using Quillmoor.Bench.Shared;
using Quillmoor.Game.TestScenes.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Bench.Characters;

/// <summary>
/// One frame of the characters' test level: ten boys of every kind and the partner thinking and
/// walking, with the player going round the house so that they keep noticing, fleeing and hiding.
/// </summary>
public class CharacterFrameBenchmarks
{
    // The player's round: yard, front door, living room, bedroom, kitchen and back out.
    private static readonly Vector3[] Round =
    {
        new(-5.25f, 0f, -10f), new(-5.25f, 0f, -5f), new(-5f, 0f, 0f), new(-2f, 0f, 3.75f), new(4f, 0f, 3f),
        new(6.75f, 0f, 0f), new(4f, 0f, -5f), new(-2f, 0f, -3.75f), new(-8f, 0f, -4f), new(-5.25f, 0f, -10f),
    };

    private PlayerRound round = null!;

    [GlobalSetup]
    public void Setup()
    {
        var host = HeadlessHost.Start(GameBoot.Instance, CharactersTestLevel.Name, seed: 5);
        VariblesGlobal.sceneName = "GameBonus";
        VariblesGlobal.GameMode = 1;
        VariblesGlobal.SelectCharacter = 1;
        round = new PlayerRound(host, Round, 30f);
        for (int i = 0; i < 600; i++) Frame();
    }

    [Benchmark]
    public void Frame() => round.Frame();
}
