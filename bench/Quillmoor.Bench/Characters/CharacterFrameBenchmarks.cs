using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Characters.TestLevel;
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

    private HeadlessHost host = null!;
    private SceneObject rig = null!;
    private Collider[] rigBody = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        host = HeadlessHost.Start(GameBoot.Instance, CharactersTestLevel.Name, seed: 5);
        VariblesGlobal.sceneName = "GameBonus";
        VariblesGlobal.GameMode = 1;
        VariblesGlobal.SelectCharacter = 1;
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

    // Half a minute for the round, walking speed between its corners.
    private static Vector3 PlayerAt(float seconds)
    {
        float t = seconds % 30f / 30f * (Round.Length - 1);
        int i = (int)t;
        return Vector3.Lerp(Round[i], Round[i + 1], t - i);
    }

    private void MovePlayer(Vector3 at)
    {
        foreach (var c in rigBody) c.Enabled = false;
        rig.Position = at;
        foreach (var c in rigBody) c.Enabled = true;
    }
}
