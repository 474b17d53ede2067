using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillmoor.Engine.Hosting;
using Quillmoor.Bench.Shared;
using Quillmoor.Game.Chapters.Game1;
using Quillmoor.Game.Core;

namespace Quillmoor.Bench.Chapters;

/// <summary>
/// Chapter 1's scene: building it (the two-storey house, its outbuildings, its people and its
/// walkable surface), and one frame of play after the opening, with the player going round the
/// yard, the hall and the garden so that the boys keep noticing, fleeing and hiding.
/// </summary>
public class Game1Benchmarks
{
    // Front path, hall, the gallery upstairs and down, round the garage, the garden, the storeroom and back.
    private static readonly Vector3[] Round =
    {
        new(3f, 0.9f, -12f), new(3.5f, 0.95f, -2f), new(3f, 4.15f, -1.5f), new(3.5f, 0.95f, -2f), new(3f, 0.9f, -9f),
        new(-9f, 0.9f, -6f), new(-9f, 0.9f, 8f), new(8f, 0.9f, 9f), new(9f, 0.9f, -1f), new(3f, 0.9f, -12f),
    };

    private PlayerRound round = null!;

    [Benchmark]
    public void Load() => HeadlessHost.Start(GameBoot.Instance, Game1Scene.Name);

    [GlobalSetup(Target = nameof(Frame))]
    public void Setup()
    {
        var host = HeadlessHost.Start(GameBoot.Instance, Game1Scene.Name, seed: 5);
        VariblesGlobal.GameMode = 1;
        VariblesGlobal.SelectCharacter = 2;
        VariblesGlobal.SelectChapter = 1;
        VariblesGlobal._StateInternet = 1;
        host.StepSeconds(1f);
        host.Click("BtnPropusk");
        round = new PlayerRound(host, Round, 60f);
        for (int i = 0; i < 600; i++) Frame();
    }

    [Benchmark]
    public void Frame() => round.Frame();
}
