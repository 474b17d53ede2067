using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Game.Chapters.GameBonus;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.GameBonus;

/// <summary>
/// The steps of the bonus chapter as a player plays them, each only through the sticks, the look,
/// taps and clicks. Reading the scene (where a boy is, what the hands hold) is how the script
/// decides what to do next; nothing is ever written.
/// </summary>
internal sealed class BonusScript
{
    public BonusScript(HeadlessHost host, MemoryKeyValueStore store)
    {
        Pilot = new Pilot(host);
        Store = store;
    }

    public Pilot Pilot { get; }
    public MemoryKeyValueStore Store { get; }
    public HeadlessHost Host => Pilot.Host;
    public Scene Scene => Host.Scene;
    public bool Granny => VariblesGlobal.SelectCharacter == 1;

    /// <summary>
    /// The game from its start screen, offline, on a new device (whose starting goods come with
    /// the player), through the menus into "GameBonus"; the opening skipped or watched to its end.
    /// </summary>
    public static BonusScript FromMainMenu(string character, bool watchOpening, string mode = "SelectClassic")
    {
        var store = new MemoryKeyValueStore();
        var host = HeadlessHost.Start(GameBoot.Instance, "MainMenu", services: ServiceSet.ForTests(store: store, device: new FakeDevice { SystemLanguage = "English" }));
        var script = new BonusScript(host, store);
        host.Step();
        host.RunUntil(() => host.Scene.Find("btnStart") is not null, 10f, "the main menu's buttons");
        script.Next("btnStart", "Chapters");
        script.Next("btnChapterBonus", "SelectMode");
        host.Click(mode);
        script.Next("StartGame", "SelectCharacter");
        host.Click(character);
        host.StepSeconds(0.3f);
        host.Click("StartGame");
        host.RunUntil(() => host.Scene.Name is "PreLoadGame" or GameBonusChapter.Scene, 5f, "the briefing");
        if (host.Scene.Name == "PreLoadGame") script.Next("StartGame", GameBonusChapter.Scene);
        if (watchOpening)
            host.RunUntil(() => !VariblesGlobal.PauseGame, 12f, "the opening to end by itself");
        else
        {
            host.StepSeconds(1.5f);
            host.Click("BtnPropusk");
            host.RunUntil(() => !VariblesGlobal.PauseGame, 2f, "the level to start after the skip");
        }
        host.StepSeconds(0.5f);
        return script;
    }

    private void Next(string button, string scene)
    {
        Host.StepSeconds(0.3f);
        Host.Click(button);
        Host.RunUntil(() => Scene.Name == scene, 5f, $"\"{scene}\" after \"{button}\"");
        Host.StepSeconds(0.5f);
    }

    public void Take(string item, string held)
    {
        var obj = Pilot.Obj(item);
        TapUntil(obj, () => VariblesGlobal.SelectObject == held);
        Host.RunUntil(() => VariblesGlobal.SelectObject == held, 1f, $"\"{held}\" in the hands ({item} at {obj.Position}, feet at {Pilot.Feet})");
        Host.Step(3);
    }

    // Where a thing lies against a wall or a door, a player steps closer and tries again.
    private void TapUntil(SceneObject obj, Func<bool> done)
    {
        foreach (float within in new[] { 1.3f, 0.8f, 0.5f })
        {
            Pilot.TryWalkTo(obj.Position, within, 60f, noWayIsFault: false);
            Pilot.Tap(obj);
            Host.Step(3);
            if (done()) return;
        }
    }

    /// <summary>The weapon of the character played, first taken or taken up again where it was put down.</summary>
    public void Arm()
    {
        string held = Granny ? "Bat" : "Hammer";
        if (VariblesGlobal.SelectObject == held) return;
        string item = Granny ? "gm_bat" : Scene.Find("gm_hammer_fake") is not null ? "gm_hammer_fake" : "gm_hammer";
        Take(item, held);
    }

    public bool Alive(string boy) => Scene.Find(boy) is not null;

    /// <summary>Runs after a boy and strikes him down (<see cref="Pilot.RunDown"/>), crouching after if asked.</summary>
    public void Catch(string boy, float maxSeconds = 60f, bool crouched = false)
    {
        Pilot.RunDown(boy, maxSeconds);
        if (crouched) Pilot.Crouch();
    }

    private void StrikeWhenClose(string boy, int frames) => Pilot.StrikeWhenClose(boy, frames);

    private bool Close(SceneObject boy, float reach) => Pilot.Within(boy, reach);

    /// <summary>
    /// The telephone boy: up the north-east track until he sets off, then after him; one who slips
    /// past is met again in the hall, between the back door and the telephone.
    /// </summary>
    public void CatchThePhoneBoy()
    {
        var him = Pilot.Obj("BoyHide");
        bool running() => him.Get<BotValue>() is { State: BotState.RunToPhone or BotState.OnTheWayToPhone };
        Pilot.WalkTo(him.Position, 3f, 90f, until: running);
        double until = Host.Time + 20f;
        while (Alive("BoyHide") && Host.Time < until)
        {
            Pilot.TryWalkTo(him.Position, 1.2f, 1f, until: () => !Alive("BoyHide") || Close(him, 1.5f));
            if (Close(him, 2.2f)) StrikeWhenClose("BoyHide", 30);
        }
        if (!Alive("BoyHide")) return;
        Pilot.WalkTo(new Vector3(0.9f, 0f, -3.4f), 0.3f, 60f);
        Host.RunUntil(() => !Alive("BoyHide") || Close(him, 4f), 60f, "the boy coming for the telephone");
        StrikeWhenClose("BoyHide", 300);
        if (Alive("BoyHide")) throw new InvalidOperationException($"the telephone boy still up at {him.Position}, game over {VariblesGlobal.GameOver}");
    }

    /// <summary>Picks up the body lying nearest.</summary>
    public void PickUpBody()
    {
        Host.StepSeconds(1f);
        var body = Scene.FindIncludingInactive("BoyDropNew").Where(b => b.Exists && b.ActiveInHierarchy)
            .OrderBy(b => Vector3.Distance(b.Position, Pilot.Rig.Position)).First();
        TapUntil(body, () => VariblesGlobal.SelectObject == "Boy");
        Host.RunUntil(() => VariblesGlobal.SelectObject == "Boy", 1f, $"the boy in the hands (body at {body.Position}, feet at {Pilot.Feet}, holding \"{VariblesGlobal.SelectObject}\")");
        Host.Step(2);
    }

    /// <summary>Carries the boy in the hands down the track to the car and taps it.</summary>
    public void HandOverAtTheCar()
    {
        int before = VariblesGlobal.ColsDropBoys;
        Pilot.WalkTo(BonusPlay.ByTheCar, 0.5f, 90f);
        Pilot.Tap("GB_Car");
        Host.RunUntil(() => VariblesGlobal.ColsDropBoys == before + 1, 1f, "the boy taken by the car");
        Host.Step(3);
    }

    /// <summary>Carries the boy in the hands east to the warehouse and walks in.</summary>
    public void HandOverInTheWarehouse()
    {
        int before = VariblesGlobal.ColsDropBoys;
        Pilot.WalkTo(BonusPlay.InTheWarehouse, 0.6f, 90f, until: () => VariblesGlobal.ColsDropBoys > before);
        Host.RunUntil(() => VariblesGlobal.ColsDropBoys == before + 1, 1f, "the boy taken in the warehouse");
        Host.Step(3);
    }

    /// <summary>Fetches the dark board from the bedroom: the red key first, then the door, then the board.</summary>
    public void FetchTheDarkBoard()
    {
        Take("gm_RedKey", "RedKey");
        Pilot.WalkTo(new Vector3(-1f, 0f, 3.7f), 0.4f, 60f);
        Pilot.Tap("BedroomDoor");
        Host.StepSeconds(1.2f);
        Pilot.WalkStraight(new Vector3(-4f, 0f, 3.7f));
        Take("gm_wood2", "wood2");
        Pilot.WalkStraight(new Vector3(-1f, 0f, 3.7f));
    }

    public void TapTheWestBarricade()
    {
        Pilot.WalkTo(BonusPlay.BeforeWestBarricade, 0.5f, 60f);
        Pilot.Tap("GB_WoodBlock1");
        Host.Step(3);
    }

    /// <summary>Creeps up crouched to the hut where the furniture boy hides, so that he does not bolt, and strikes him there.</summary>
    public void CatchTheHutBoy()
    {
        Pilot.WalkTo(new Vector3(-13f, 0f, 14f), 1f, 60f);
        Pilot.Crouch();
        Pilot.WalkTo(new Vector3(-20f, 0f, 35.6f), 0.5f, 60f, until: () => !Alive("BoyHideRun"));
        Catch("BoyHideRun", 30f, crouched: true);
    }
}
