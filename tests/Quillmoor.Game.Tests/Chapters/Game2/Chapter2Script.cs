using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Game2;

/// <summary>
/// The steps of chapter 2 as a player plays them, each only through the sticks, the look, taps
/// and clicks. Reading the scene (where a boy is, what the hands hold) is how the script decides
/// what to do next; nothing is ever written.
/// </summary>
internal sealed class Chapter2Script
{
    public static readonly Vector3 BeforeGarage = new(17f, 0f, -8f);
    public static readonly Vector3 InTheNook = new(25.5f, 0f, 25f);

    public Chapter2Script(HeadlessHost host) => Pilot = new Pilot(host);

    public Pilot Pilot { get; }
    public HeadlessHost Host => Pilot.Host;
    public Scene Scene => Host.Scene;
    public bool Granny => VariblesGlobal.SelectCharacter == 1;

    /// <summary>The game from its start screen, offline, through the menus into "Game2" with the opening skipped.</summary>
    public static Chapter2Script FromMainMenu(string character, string mode = "SelectClassic")
    {
        var host = HeadlessHost.Start(GameBoot.Instance, "MainMenu", services: ServiceSet.ForTests(device: new FakeDevice { SystemLanguage = "English" }));
        var script = new Chapter2Script(host);
        host.Step();
        host.RunUntil(() => host.Scene.Find("btnStart") is not null, 10f, "the main menu's buttons");
        script.Next("btnStart", "Chapters");
        script.Next("btnChapter2", "SelectMode");
        host.Click(mode);
        script.Next("StartGame", "SelectCharacter");
        host.Click(character);
        host.StepSeconds(0.3f);
        host.Click("StartGame");
        host.RunUntil(() => host.Scene.Name is "PreLoadGame" or "Game2", 5f, "the briefing");
        if (host.Scene.Name == "PreLoadGame") script.Next("StartGame", "Game2");
        host.StepSeconds(1.5f);
        host.Click("BtnPropusk");
        host.RunUntil(() => !VariblesGlobal.PauseGame, 2f, "the level to start after the skip");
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

    public void Take(string item, string held) => Pilot.Take(item, held);

    /// <summary>The weapon of the character played, first taken or taken up again where it was put down.</summary>
    public void Arm()
    {
        string held = Granny ? "Bat" : "Hammer";
        if (VariblesGlobal.SelectObject == held) return;
        string item = Granny ? "gm_bat" : Scene.Find("gm_hammer_fake") is not null ? "gm_hammer_fake" : "gm_hammer";
        Take(item, held);
    }

    public void UnboardTheDropRoom()
    {
        Pilot.WalkTo(Chapter2Play.BeforeBoards, 0.4f);
        Pilot.Tap("WoodDver");
        Host.Step(2);
        Pilot.Tap("BedroomDoor");
        Host.StepSeconds(1f);
    }

    private bool Alive(string boy) => Scene.Find(boy) is not null;

    /// <summary>Out of the back door and up the garden until the telephone boy sets off, then back to wait for him at the telephone.</summary>
    public void GuardThePhone()
    {
        var him = Pilot.Obj("BoyHide");
        bool running() => him.Get<BotValue>() is { State: BotState.RunToPhone or BotState.OnTheWayToPhone };
        Pilot.WalkTo(new Vector3(0f, 0f, 9f), 1f, until: running);
        Pilot.WalkTo(him.Position, 3f, until: running);
        Host.RunUntil(running, 1f, "the boy setting off for the telephone");
        Pilot.WalkTo(Pilot.Obj("PhoneCallPoint").Position, 0.3f);
        Host.RunUntil(() => Vector3.Distance(Pilot.Rig.Position, him.Position) < 6f, 30f, "the boy coming for the telephone");
        StrikeWhenClose("BoyHide", 300);
    }

    /// <summary>Runs after a boy and strikes him down (<see cref="Pilot.RunDown"/>).</summary>
    public void Catch(string boy, float maxSeconds = 40f) => Pilot.RunDown(boy, maxSeconds);

    private void StrikeWhenClose(string boy, int frames) => Pilot.StrikeWhenClose(boy, frames);

    private bool Close(SceneObject boy, float reach) => Pilot.Within(boy, reach);

    /// <summary>Picks up the body lying nearest, carries it into the drop-off room and takes the weapon up again.</summary>
    public void CarryToDropRoom()
    {
        Host.StepSeconds(1f);
        var body = Scene.FindIncludingInactive("BoyDropNew").Where(b => b.Exists && b.ActiveInHierarchy)
            .OrderBy(b => Vector3.Distance(b.Position, Pilot.Rig.Position)).First();
        Pilot.WalkTo(body.Position, 1.3f);
        Pilot.Tap(body);
        Host.RunUntil(() => VariblesGlobal.SelectObject == "Boy", 1f, "the boy in the hands");
        int before = VariblesGlobal.ColsDropBoys;
        Pilot.WalkTo(Chapter2Play.InDropRoom, 0.6f, until: () => VariblesGlobal.ColsDropBoys > before);
        Host.RunUntil(() => VariblesGlobal.ColsDropBoys == before + 1, 1f, "the boy delivered");
        Host.Step(3);
        if (Scene.Name == "Game2") Arm();
    }

    /// <summary>Fills the bucket at the garden tap and puts the burning tree out with it.</summary>
    public void PutTheFireOut()
    {
        Take("gm_vedro", "Vedro");
        Pilot.WalkTo(Chapter2Play.AtTheTap, 0.5f);
        Pilot.Tap("WaterTap");
        Host.Step(3);
        Take("gm_vedro", "Vedro");
        Pilot.WalkTo(Chapter2Play.BeforeTheFire, 0.5f);
        Pilot.Tap("BurningTree");
        Host.RunUntil(() => Scene.Find("FireTree") is null, 1f, "the fire out");
    }

    /// <summary>Puts the dynamite down at the garage door, fetches the lighter from the corner, lights it and walks off.</summary>
    public void BlowTheGarage()
    {
        Take("gm_dinamit", "Dinamit");
        Pilot.WalkTo(BeforeGarage, 0.4f);
        Pilot.LookAt(new Vector3(17f, 0.3f, -6.4f));
        Pilot.Click("IcoDropDown");
        Host.StepSeconds(1f);
        Take("gm_lighter", "Lighter");
        Pilot.WalkTo(BeforeGarage, 1f);
        Pilot.Tap("gm_dinamit");
        Host.RunUntil(() => Scene.Find("Vzriv") is not null, 0.5f, "the fuse lit");
        // Away down the drive while the countdown runs.
        Pilot.TryWalkTo(new Vector3(17f, 0f, -16f), 0.5f, 2.8f);
        Host.RunUntil(() => Scene.Find("PartFire") is not null, 8f, "the garage blown and burning");
        Host.StepSeconds(2f);
    }

    /// <summary>Gives the dog the evidence and follows it to the boy it holds.</summary>
    public void SetTheDogOn(string boy)
    {
        Take("gm_ulika", "Ulika");
        Pilot.WalkTo(Pilot.Obj("Dog").Position, 2.5f);
        Pilot.Tap("Dog");
        Host.Step(2);
        Arm();
        var him = Pilot.Obj(boy);
        Host.RunUntil(() => him.Get<BotValue>()!.State == BotState.HeldByDog || !Alive(boy), 40f, "the dog holding the boy");
    }
}
