using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.Game2;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Game2;

/// <summary>Chapter 2 started as the menus leave it, the opening skipped, and the places of the estate a test walks to.</summary>
internal sealed class Chapter2Play : IDisposable
{
    /// <summary>In the hall before the boarded bedroom door.</summary>
    public static readonly Vector3 BeforeBoards = new(-0.6f, 0f, 3.7f);
    /// <summary>Just inside the bedroom, past its doorway.</summary>
    public static readonly Vector3 InDropRoom = new(-4f, 0f, 3.7f);
    /// <summary>Outside the west wall, at the garden tap.</summary>
    public static readonly Vector3 AtTheTap = new(-11.6f, 0f, -3.6f);
    /// <summary>Before the burning tree, on the garden side of the hedged corner.</summary>
    public static readonly Vector3 BeforeTheFire = new(19.2f, 0f, 25.6f);

    public Chapter2Play(int character = 2, int mode = 1, int seed = 1, MemoryLog? log = null)
    {
        Host = LevelRun.Start(Game2Chapter.Scene, character: character, mode: mode, seed: seed, log: log);
        Pilot = new Pilot(Host);
        Host.StepSeconds(1.5f);
        Host.Click("BtnPropusk");
        Host.RunUntil(() => !VariblesGlobal.PauseGame && !Host.Has("CameraPromo"), 2f, "the level to start after the skip");
    }

    public HeadlessHost Host { get; }
    public Pilot Pilot { get; }
    public Scene Scene => Host.Scene;

    public SceneObject Obj(string name) => Pilot.Obj(name);

    /// <summary>Stands the player's feet at a place at once, as a test set-up.</summary>
    public void Stand(Vector3 feet) => Pilot.StandAt(feet);

    /// <summary>Walks to an item wherever it lies and takes it into the hand.</summary>
    public void Take(string item, string held) => Pilot.Take(item, held, 1.6f);

    public void Dispose() => Host.Dispose();
}
