using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Game.Chapters.Halloween;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Halloween;

/// <summary>The Halloween chapter started as the menus leave it, the opening skipped, and the places of the grounds a test walks to.</summary>
internal sealed class HalloweenPlay : IDisposable
{
    /// <summary>Just inside the gate, past its volume.</summary>
    public static readonly Vector3 InsideGate = new(0f, 0f, -22.5f);
    public static readonly Vector3 BeforeCage = new(8f, 0f, -17.4f);
    public static readonly Vector3 BetweenOfferings = new(-15f, 0f, -2.2f);
    public static readonly Vector3 BeforeGraveLevers = new(9f, 0f, 0f);
    public static readonly Vector3 BeforeCellar = new(18f, 0f, 13.6f);
    public static readonly Vector3 InCellar = new(18f, 0f, 19.5f);
    public static readonly Vector3 BeforeTemple = new(0f, 0f, 27.5f);

    public HalloweenPlay(int character = 2, int mode = 1, int seed = 1, MemoryLog? log = null)
    {
        Host = LevelRun.Start(HalloweenChapter.Scene, character: character, mode: mode, seed: seed, log: log, chapter: 666);
        Pilot = new Pilot(Host);
        Host.StepSeconds(1.5f);
        Host.Click("BtnPropusk");
        Host.RunUntil(() => !VariblesGlobal.PauseGame && !Host.Has("CameraPromo"), 2f, "the level to start after the skip");
    }

    public HeadlessHost Host { get; }
    public Pilot Pilot { get; }
    public Scene Scene => Host.Scene;
    public bool Granny => VariblesGlobal.SelectCharacter == 1;

    public SceneObject Obj(string name) => Pilot.Obj(name);

    /// <summary>Stands the player's feet at a place at once, as a test set-up.</summary>
    public void Stand(Vector3 feet) => Pilot.StandAt(feet);

    /// <summary>Walks to an item wherever it lies and takes it into the hand.</summary>
    public void Take(string item, string held) => Pilot.Take(item, held, 1.5f);

    /// <summary>The weapon of the character played, from the bench by the road.</summary>
    public void Arm()
    {
        string held = Granny ? "Bat" : "Hammer";
        if (VariblesGlobal.SelectObject == held) return;
        Take(Granny ? "gm_bat" : "gm_hammer_fake", held);
    }

    /// <summary>Smashes a pumpkin with a tap, from wherever the player stands.</summary>
    public void Smash(SceneObject pumpkin)
    {
        Pilot.WalkTo(pumpkin.Position, 2.5f);
        Pilot.Tap(pumpkin);
        Host.RunUntil(() => pumpkin.IsRemoved, 1f, $"\"{pumpkin.Name}\" smashed");
        Host.Step(2);
    }

    public void Dispose() => Host.Dispose();
}
