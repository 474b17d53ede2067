using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillmoor.Engine.Hosting;
using Quillmoor.Bench.Shared;
using Quillmoor.Game.Chapters.Game2;
using Quillmoor.Game.Core;

namespace Quillmoor.Bench.Chapters;

/// <summary>
/// Chapter 2's scene: building it (the estate, the garage, its people, the dog and its walkable
/// surface), and one frame of play after the opening, with the player going round house, garden
/// and garage so that the boys keep noticing, fleeing and hiding and the partner strolls.
/// </summary>
public class Game2Benchmarks
{
    // Front yard, hall, living room, back door, garden, the burning corner, the garage and back.
    private static readonly Vector3[] Round =
    {
        new(0f, 0.9f, -11f), new(0f, 0.95f, -3f), new(-5f, 0.95f, -2.5f), new(0f, 0.95f, 0f), new(0f, 0.9f, 9f),
        new(-8f, 0.9f, 12f), new(6f, 0.9f, 12f), new(18f, 0.9f, 24f), new(17f, 0.9f, -9f), new(0f, 0.9f, -11f),
    };

    private PlayerRound round = null!;

    [Benchmark]
    public void Load() => HeadlessHost.Start(GameBoot.Instance, Game2Chapter.Scene);

    [GlobalSetup(Target = nameof(Frame))]
    public void Setup()
    {
        var host = HeadlessHost.Start(GameBoot.Instance, Game2Chapter.Scene, seed: 5);
        VariblesGlobal.GameMode = 1;
        VariblesGlobal.SelectCharacter = 2;
        VariblesGlobal._StateInternet = 1;
        host.StepSeconds(1f);
        host.Click("BtnPropusk");
        round = new PlayerRound(host, Round, 60f);
        for (int i = 0; i < 600; i++) Frame();
    }

    [Benchmark]
    public void Frame() => round.Frame();
}
