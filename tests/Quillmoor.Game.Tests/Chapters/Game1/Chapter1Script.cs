using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Chapters.Game1;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Game1;

/// <summary>
/// The steps of chapter 1 as a player plays them, each only through the sticks, the look, taps
/// and clicks. Reading the scene (where a boy is, what the hands hold) is how the script decides
/// what to do next, as a player's eyes would; nothing is ever written.
/// </summary>
internal sealed class Chapter1Script
{
    public Chapter1Script(HeadlessHost host) => Pilot = new Pilot(host);

    public Pilot Pilot { get; }
    public HeadlessHost Host => Pilot.Host;
    public Scene Scene => Host.Scene;

    /// <summary>"Game1" started as the menus leave it, with the opening skipped or watched to its end.</summary>
    public static Chapter1Script Start(int character = 2, int mode = 1, int seed = 1, bool skip = true, MemoryLog? log = null)
    {
        var host = LevelRun.Start(Game1Scene.Name, character: character, mode: mode, seed: seed, log: log, chapter: 1);
        var play = new Chapter1Script(host);
        if (skip) play.SkipOpening();
        else host.RunUntil(() => !VariblesGlobal.PauseGame && host.Scene.Find("G1Promo") is null, 12f, "the opening to end");
        host.StepSeconds(0.3f);
        return play;
    }

    /// <summary>The game from its start screen, offline, through the menus into "Game1".</summary>
    public static Chapter1Script FromMainMenu(string mode, string character, MemoryLog? log = null)
    {
        var host = HeadlessHost.Start(GameBoot.Instance, "MainMenu", services: ServiceSet.ForTests(log: log, device: new FakeDevice { SystemLanguage = "English" }));
        var script = new Chapter1Script(host);
        host.Step();
        host.RunUntil(() => host.Scene.Find("btnStart") is not null, 10f, "the main menu's buttons");
        script.Next("btnStart", "Chapters");
        script.Next("btnChapter1", "SelectMode");
        host.Click(mode);
        script.Next("StartGame", "SelectCharacter");
        host.Click(character);
        host.StepSeconds(0.3f);
        host.Click("StartGame");
        host.RunUntil(() => host.Scene.Name is "PreLoadGame" or Game1Scene.Name, 5f, "the briefing");
        if (host.Scene.Name == "PreLoadGame") script.Next("StartGame", Game1Scene.Name);
        return script;
    }

    private void Next(string button, string scene)
    {
        Host.StepSeconds(0.3f);
        Host.Click(button);
        Host.RunUntil(() => Scene.Name == scene, 5f, $"\"{scene}\" after \"{button}\"");
        Host.StepSeconds(0.5f);
    }

    public void SkipOpening()
    {
        Host.StepSeconds(1.5f);
        Host.Click("BtnPropusk");
        Host.RunUntil(() => !VariblesGlobal.PauseGame, 2f, "the level to start after the skip");
    }

    public bool Holds(string item) => VariblesGlobal.SelectObject == item;

    /// <summary>Walks up to an item and takes it.</summary>
    public void Take(string name, string asHeld, float within = 1.3f)
    {
        if (Holds(asHeld)) return;
        Pilot.WalkTo(name, within);
        Pilot.Tap(name);
        Host.RunUntil(() => Holds(asHeld), 1.5f, $"\"{name}\" in the hands");
        Host.Step(2);
    }

    /// <summary>Takes the weapon of the character played: Granny's bat by the front door, Grandpa's hammer where it was placed.</summary>
    public void Arm()
    {
        bool granny = VariblesGlobal.SelectCharacter == 1;
        if (granny) Take("gm_bat", "Bat");
        else Take(Scene.Find("gm_hammer_fake") is not null ? "gm_hammer_fake" : "gm_hammer", "Hammer");
    }

    /// <summary>
    /// For the tests of one rule: brings an item from wherever the level keeps it to the player's
    /// feet and takes it, instead of walking the chapter's chain to it.
    /// </summary>
    public void Fetch(string name, string asHeld)
    {
        var item = Scene.FindIncludingInactive(name).First(o => o.Exists);
        var ahead = Pilot.Rig.Position + Pilot.Eyes.Forward with { Y = 0f } * 0.8f;
        item.Position = ahead with { Y = Pilot.Feet.Y + 0.1f };
        Host.Step(2);
        Pilot.Tap(item);
        Host.RunUntil(() => Holds(asHeld), 1.5f, $"\"{name}\" in the hands");
        Host.Step(2);
    }

    /// <summary>Cuts the alarm cable by the storeroom door with the nippers in the hands.</summary>
    public void CutTheCable()
    {
        Pilot.WalkTo(CableStand, 0.4f);
        Pilot.Tap("G1RedCabel2");
        Host.Step(2);
    }

    /// <summary>Taps the cable with something that is not the nippers.</summary>
    public void CutTheCableWith(string held)
    {
        if (!Holds(held)) throw new InvalidOperationException($"\"{held}\" is not in the hands");
        CutTheCable();
    }

    /// <summary>Into the storeroom, before the board nailed to its wall.</summary>
    public void WalkToTheNailedBoard()
    {
        Pilot.WalkTo(StoreroomDoor, 0.3f);
        if (Scene.Find("DoorTurma2")!.Get<Quillmoor.Game.World.Door>()!.Open is false) Pilot.Tap("DoorTurma2");
        Host.Step(3);
        Pilot.WalkTo(Game1Layout.NailedBoardAt with { Y = 0f, Z = -1.5f }, 0.3f);
    }

    /// <summary>Takes the saw, cuts the board loose and takes the board.</summary>
    public void CutTheBoard()
    {
        Take("gm_Saw", "saw");
        WalkToTheNailedBoard();
        Pilot.Tap("WoodRezka");
        Host.RunUntil(() => Scene.Find("WoodRezka") is null, 1f, "the board cut loose");
        Host.StepSeconds(1f);
        Take("gm_wood", "wood");
    }

    /// <summary>Before the cable and the storeroom door, outside.</summary>
    public static readonly Vector3 CableStand = new(9.6f, 0f, -0.6f);

    /// <summary>Opens the back room's door upstairs with the red key in the hands and stands in its doorway.</summary>
    public void OpenTheBackRoom()
    {
        Pilot.WalkTo(new Vector3(2f, Game1Layout.Upper, 4.1f), 0.4f);
        Pilot.Tap("BackRoomDoor");
        Host.RunUntil(() => Scene.Find("BackRoomDoor")!.Get<Quillmoor.Game.World.Door>()!.Open, 1f, "the back room's door open");
        Host.StepSeconds(0.5f);
    }

    public bool Alive(string boy) => Scene.Find(boy) is not null;

    /// <summary>Goes up to a boy where he stands and strikes until he drops.</summary>
    public void Catch(string boy, float maxSeconds = 40f)
    {
        var him = Pilot.Obj(boy);
        Pilot.WalkTo(him.Position, 1.2f, maxSeconds, until: () => !Alive(boy) || Close(him, 1.5f));
        for (int i = 0; i < 30 && Alive(boy); i++)
        {
            if (!Close(him, 1.8f)) Pilot.WalkTo(him.Position, 1f, 15f, until: () => !Alive(boy) || Close(him, 1.5f));
            Pilot.LookAt(him.Position + new Vector3(0f, 1f, 0f), 0.5f);
            Pilot.Strike();
            Host.StepSeconds(0.45f);
        }
        if (Alive(boy)) throw new InvalidOperationException($"\"{boy}\" still up at {Host.Time:0.0} s");
    }

    private bool Close(SceneObject boy, float reach) => Vector3.Distance(Pilot.Rig.Position, boy.Position) <= reach;

    public void PickUpBody()
    {
        Host.StepSeconds(1f);
        // Two bodies may lie across each other: the player takes whichever his tap reaches.
        var bodies = Scene.FindIncludingInactive("BoyDropNew").Where(b => b.Exists && b.ActiveInHierarchy)
            .OrderBy(b => Vector3.Distance(b.Position, Pilot.Rig.Position)).ToList();
        foreach (var body in bodies)
        {
            // The body first tried may stand between the player and the next one.
            Pilot.WalkTo(body.Position, body == bodies[0] ? 1.3f : 1.8f);
            Pilot.Tap(body);
            Host.StepSeconds(0.5f);
            if (Holds("Boy")) break;
        }
        Host.RunUntil(() => Holds("Boy"), 1f, "the boy in the hands");
        Host.Step(2);
    }

    /// <summary>In the back room's doorway upstairs, on the gallery's side.</summary>
    public static readonly Vector3 BackRoomDoorway = new(1.5f, Game1Layout.Upper, 4.1f);

    /// <summary>Carries the boy in the hands up to the back room (its floor mended) and in, and comes out again.</summary>
    public void DeliverToBackRoom()
    {
        int before = VariblesGlobal.ColsDropBoys;
        Pilot.WalkTo(BackRoomDoorway, 0.3f, 60f);
        // The way in is the mended floor, which the boys' walkable surface does not know.
        Pilot.WalkStraight(new Vector3(0f, Game1Layout.Upper, 4f));
        Pilot.WalkStraight(new Vector3(-1.2f, Game1Layout.Upper, 2.2f));
        Host.RunUntil(() => VariblesGlobal.ColsDropBoys == before + 1, 1f, "the boy in the back room");
        Host.Step(3);
        LeaveTheBackRoom();
    }

    public void LeaveTheBackRoom()
    {
        Pilot.WalkStraight(new Vector3(0f, Game1Layout.Upper, 4f));
        Pilot.WalkStraight(BackRoomDoorway);
    }

    /// <summary>Types the code written on the hall's sign into the garage's keypad and goes in.</summary>
    public void OpenTheGarage()
    {
        string code = Scene.Require("textcode").Get<Quillmoor.Engine.Visuals.Label3D>()!.Text;
        Pilot.WalkTo(new Vector3(-9.8f, 0f, 0.95f), 0.3f);
        foreach (char digit in code)
        {
            Pilot.Tap(Quillmoor.Game.Content.World.LockKit.ButtonName(digit - '0'));
            Host.Step(2);
        }
        Host.StepSeconds(0.5f);
    }

    /// <summary>Into the opened garage and the shield off its bench.</summary>
    public void TakeTheShield()
    {
        Pilot.WalkTo(new Vector3(-9.8f, 0f, 0f), 0.3f);
        Pilot.WalkStraight(new Vector3(-13f, 0f, 0f));
        Pilot.WalkStraight(new Vector3(-15.5f, 0f, -1.3f));
        Pilot.Tap("gm_shield");
        Host.RunUntil(() => Holds("shield"), 1f, "the shield in the hands");
        Pilot.WalkStraight(new Vector3(-13f, 0f, 0f));
        Pilot.WalkStraight(new Vector3(-9.8f, 0f, 0f));
    }

    /// <summary>Into the storeroom with the shield, raised as the stun-gun boy takes aim.</summary>
    public void FaceTheStunGunBoy(bool raiseShield)
    {
        Pilot.WalkTo(StoreroomDoor, 0.3f);
        if (Scene.Find("DoorTurma2")!.Get<Quillmoor.Game.World.Door>()!.Open is false) Pilot.Tap("DoorTurma2");
        Host.Step(3);
        Pilot.WalkStraight(new Vector3(12.3f, 0f, 0f));
        if (raiseShield) Pilot.Strike();
        Host.StepSeconds(1f);
    }

    public static readonly Vector3 StoreroomDoor = new(10.1f, 0f, 0f);

    /// <summary>
    /// Waits at the telephone for the boy who runs there once he sees the player, and strikes him
    /// as he comes up, before he can dial.
    /// </summary>
    public void GuardThePhone(string boy = "BoyHide")
    {
        var point = Pilot.Obj("PhoneCallPoint").Position;
        var him = Pilot.Obj(boy);
        ShowYourselfTo(him);
        Pilot.WalkTo(point + new Vector3(0.6f, 0f, -1.2f), 0.4f, 40f, until: () => Vector3.Distance(Pilot.Rig.Position, him.Position) < 2.5f);
        Host.RunUntil(() => Vector3.Distance(Pilot.Rig.Position, him.Position) < 6f || !Alive(boy), 40f, $"\"{boy}\" coming for the telephone");
        for (int i = 0; i < 600 && Alive(boy); i++)
        {
            Pilot.LookAt(him.Position + new Vector3(0f, 1f, 0f), 0.05f);
            if (Vector3.Distance(Pilot.Rig.Position, him.Position) < 2.2f && VariblesGlobal.IcoPunch == 0) Pilot.Strike();
            else Host.Step();
        }
        if (Alive(boy)) throw new InvalidOperationException($"\"{boy}\" was not stopped at the telephone");
    }

    public int BodiesLying => Scene.FindIncludingInactive("BoyDropNew").Count(b => b.Exists && b.ActiveInHierarchy);

    /// <summary>Picks up the evidence lying about, nearest first, until <paramref name="count"/> pieces are in.</summary>
    public void CollectEvidence(int count)
    {
        while (VariblesGlobal.ColsMushrooms < count)
        {
            var piece = Scene.Objects.Where(o => o.ActiveInHierarchy && o.Get<Quillmoor.Game.Player.Pickups.UlikaObject>() is not null)
                .OrderBy(o => Vector3.Distance(o.Position, Pilot.Rig.Position)).FirstOrDefault()
                ?? throw new InvalidOperationException($"no evidence left with {VariblesGlobal.ColsMushrooms} found");
            int before = VariblesGlobal.ColsMushrooms;
            Pilot.WalkTo(piece.Position, 1.3f, 60f);
            Pilot.Tap(piece);
            Host.RunUntil(() => VariblesGlobal.ColsMushrooms == before + 1, 1f, $"the evidence at {piece.Position}");
        }
    }

    /// <summary>
    /// Into the garden towards the boy who waits in its far corner, until he sees the player and
    /// sets off for the telephone.
    /// </summary>
    public void ShowYourselfTo(SceneObject boy)
    {
        bool running() => boy.Get<BotValue>() is { State: BotState.RunToPhone or BotState.OnTheWayToPhone or BotState.AtThePhone };
        Pilot.WalkTo(new Vector3(-8f, 0f, -8f), 1f, until: running);
        Pilot.WalkTo(new Vector3(-9f, 0f, 8f), 1f, until: running);
        Pilot.WalkTo(boy.Position, 3f, until: running);
        Host.RunUntil(running, 1f, $"\"{boy.Name}\" setting off for the telephone");
    }
}
