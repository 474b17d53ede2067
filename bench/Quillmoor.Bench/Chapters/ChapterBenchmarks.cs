using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillmoor.Engine.Hosting;
using Quillmoor.Bench.Shared;
using Quillmoor.Game.Core;

namespace Quillmoor.Bench.Chapters;

/// <summary>
/// A chapter's scene: building it (grounds, house, people and walkable surface), and one frame of
/// play after the opening, with the player walking the chapter's <see cref="Round"/> so that the
/// boys keep noticing, fleeing and hiding and the partner strolls.
/// </summary>
public abstract class ChapterBenchmarks
{
    private PlayerRound round = null!;

    protected abstract string Scene { get; }

    /// <summary>The places the player walks between, eye height included.</summary>
    protected abstract Vector3[] Round { get; }

    /// <summary>The chapter chosen in the menus, where the scene reads it.</summary>
    protected virtual int Chapter => 0;

    [Benchmark]
    public void Load() => HeadlessHost.Start(GameBoot.Instance, Scene);

    [GlobalSetup(Target = nameof(Frame))]
    public void Setup()
    {
        var host = HeadlessHost.Start(GameBoot.Instance, Scene, seed: 5);
        VariblesGlobal.GameMode = 1;
        VariblesGlobal.SelectCharacter = 2;
        VariblesGlobal.SelectChapter = Chapter;
        VariblesGlobal._StateInternet = 1;
        host.StepSeconds(1f);
        // A scene that never plays its opening has skipped it by now.
        if (host.Scene.Find("BtnPropusk") is not null) host.Click("BtnPropusk");
        round = new PlayerRound(host, Round, 60f);
        for (int i = 0; i < 600; i++) Frame();
    }

    [Benchmark]
    public void Frame() => round.Frame();
}
