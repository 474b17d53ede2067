using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.Game0;
using Quillmoor.Game.Core;

namespace Quillmoor.Bench.Chapters;

/// <summary>
/// Chapter 0's scene: building it (the estate, its people and its walkable surface), and one
/// frame of play after the opening, with the player going round house and garden so that the
/// boys keep noticing, fleeing and hiding and the partner strolls.
/// </summary>
public class Game0Benchmarks
{
    // Front yard, hall, living room, back door, garden, Zoe's gate and back to the drive.
    private static readonly Vector3[] Round =
    {
        new(0f, 0.9f, -11f), new(0f, 0.95f, -3f), new(-5f, 0.95f, -2.5f), new(0f, 0.95f, 0f), new(0f, 0.9f, 9f),
        new(-8f, 0.9f, 12f), new(6f, 0.9f, 12f), new(13f, 0.9f, 3f), new(10f, 0.9f, -12f), new(0f, 0.9f, -11f),
    };

    private HeadlessHost host = null!;
    private SceneObject rig = null!;
    private Collider[] rigBody = null!;
    private int frame;

    [Benchmark]
    public void Load() => HeadlessHost.Start(GameBoot.Instance, Game0Scene.Name);

    [GlobalSetup(Target = nameof(Frame))]
    public void Setup()
    {
        host = HeadlessHost.Start(GameBoot.Instance, Game0Scene.Name, seed: 5);
        VariblesGlobal.GameMode = 1;
        VariblesGlobal.SelectCharacter = 2;
        VariblesGlobal._StateInternet = 1;
        host.StepSeconds(1f);
        host.Click("BtnPropusk");
        rig = host.Scene.Find("FPSController")!;
        rigBody = rig.GetAll<Collider>().ToArray();
        for (int i = 0; i < 600; i++) Frame();
    }

    [Benchmark]
    public void Frame()
    {
        frame++;
        MovePlayer(PlayerAt(frame / 60f));
        host.Platform.Frame(Clock.NominalFrameTime);
    }

    // A minute for the round, walking speed between its corners.
    private static Vector3 PlayerAt(float seconds)
    {
        float t = seconds % 60f / 60f * (Round.Length - 1);
        int i = (int)t;
        return Vector3.Lerp(Round[i], Round[i + 1], t - i);
    }

    // Carried round rather than walked: the bench measures the level's frame, not the walking.
    private void MovePlayer(Vector3 at)
    {
        foreach (var c in rigBody) c.Enabled = false;
        rig.Position = at;
        foreach (var c in rigBody) c.Enabled = true;
    }
}
