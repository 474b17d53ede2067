using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Game.Chapters.GameBonus;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.GameBonus;

/// <summary>The bonus chapter started as the menus leave it, the opening skipped, and the places of the forest a test walks to.</summary>
internal sealed class BonusPlay : IDisposable
{
    /// <summary>On the road beside the car's boot, within its reach.</summary>
    public static readonly Vector3 ByTheCar = new(1.2f, 0f, -27.4f);
    /// <summary>Inside the warehouse, past its door.</summary>
    public static readonly Vector3 InTheWarehouse = new(41f, 0f, 0f);
    /// <summary>On the track before the warehouse door, outside its volume.</summary>
    public static readonly Vector3 BeforeTheWarehouse = new(35f, 0f, 0f);
    /// <summary>On the house's side of the north-west barricade, before its boards.</summary>
    public static readonly Vector3 BeforeWestBarricade = new(-12.6f, 0f, 21.4f);

    public BonusPlay(int character = 2, int mode = 1, int seed = 1, MemoryLog? log = null)
    {
        Host = LevelRun.Start(GameBonusChapter.Scene, character: character, mode: mode, seed: seed, log: log, chapter: 3);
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
    public void Take(string item, string held) => Pilot.Take(item, held, 1.4f, 60f);

    /// <summary>Fetches the dark board from the locked bedroom: the red key first, then the door, then the board.</summary>
    public void FetchTheDarkBoard()
    {
        Take("gm_RedKey", "RedKey");
        Pilot.WalkTo(new Vector3(-1f, 0f, 3.7f), 0.4f, 60f);
        Pilot.Tap("BedroomDoor");
        Host.StepSeconds(1.2f);
        // A keyed door stays shut to the walkable surface even when open: in through it, straight.
        Pilot.WalkStraight(new Vector3(-4f, 0f, 3.7f));
        Take("gm_wood2", "wood2");
        Pilot.WalkStraight(new Vector3(-1f, 0f, 3.7f));
    }

    /// <summary>Walks up to the north-west barricade and taps it, whatever the hands hold.</summary>
    public void BuildWestBarricade()
    {
        Pilot.WalkTo(BeforeWestBarricade, 0.5f, 60f);
        Pilot.Tap("GB_WoodBlock1");
        Host.Step(3);
    }

    public void Dispose() => Host.Dispose();
}
