using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Game0;

/// <summary>
/// The steps of chapter 0 as a player plays them, each only through the sticks, the look, taps
/// and clicks. Reading the scene (where a boy is, what the hands hold) is how the script decides
/// what to do next, as a player's eyes would; nothing is ever written.
/// </summary>
internal sealed class Chapter0Script
{
    public Chapter0Script(HeadlessHost host) => Pilot = new Pilot(host);

    public Pilot Pilot { get; }
    public HeadlessHost Host => Pilot.Host;
    public Scene Scene => Host.Scene;

    /// <summary>The game from its start screen, offline, on a device in <paramref name="language"/>, through the menus into "Game0".</summary>
    public static Chapter0Script FromMainMenu(string mode, string character, MemoryLog? log = null, string language = "English")
    {
        var device = new FakeDevice { SystemLanguage = language };
        var host = HeadlessHost.Start(GameBoot.Instance, "MainMenu", services: ServiceSet.ForTests(log: log, device: device));
        var script = new Chapter0Script(host);
        // The first visit of the menu plays its intro before the buttons come.
        host.Step();
        host.RunUntil(() => host.Scene.Find("btnStart") is not null, 10f, "the main menu's buttons");
        script.Next("btnStart", "Chapters");
        script.Next("btnChapter0", "SelectMode");
        host.Click(mode);
        script.Next("StartGame", "SelectCharacter");
        host.Click(character);
        host.StepSeconds(0.3f);
        host.Click("StartGame");
        host.RunUntil(() => host.Scene.Name is "PreLoadGame" or "Game0", 5f, "the briefing");
        if (host.Scene.Name == "PreLoadGame") script.Next("StartGame", "Game0");
        return script;
    }

    /// <summary>Through the menus into "Game0" with the opening skipped: the level in play.</summary>
    public static Chapter0Script Playing(string mode = "SelectClassic", string character = "SelectGrandPa", string language = "English")
    {
        var play = FromMainMenu(mode, character, language: language);
        play.SkipOpening();
        return play;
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
        Host.StepSeconds(0.5f);
    }

    /// <summary>Takes the weapon of the character played: Grandpa's hammer from the kitchen, Granny's bat from the hall.</summary>
    public void Arm()
    {
        bool granny = VariblesGlobal.SelectCharacter == 1;
        string item = granny ? "gm_bat" : "gm_hammer_fake";
        Pilot.WalkTo(item, 1.4f);
        Pilot.Tap(item);
        Host.RunUntil(() => VariblesGlobal.SelectObject == (granny ? "Bat" : "Hammer"), 1f, $"the {item} in the hands");
    }

    /// <summary>Takes the weapon up again from where it was put down to carry a boy.</summary>
    public void Rearm()
    {
        bool granny = VariblesGlobal.SelectCharacter == 1;
        string item = granny ? "gm_bat" : "gm_hammer";
        if (VariblesGlobal.SelectObject == (granny ? "Bat" : "Hammer")) return;
        Pilot.WalkTo(item, 1.4f);
        Pilot.Tap(item);
        Host.RunUntil(() => VariblesGlobal.SelectObject == (granny ? "Bat" : "Hammer"), 1f, $"the {item} in the hands again");
    }

    public int BodiesLying => Scene.FindIncludingInactive("BoyDropNew").Count(b => b.Exists && b.ActiveInHierarchy);

    public bool Alive(string boy) => Scene.Find(boy) is not null;

    /// <summary>Goes up to a boy where he stands and strikes until he drops.</summary>
    public void Catch(string boy, float maxSeconds = 30f)
    {
        var him = Pilot.Obj(boy);
        Pilot.WalkTo(him.Position, 1.2f, maxSeconds, until: () => !Alive(boy) || Close(him, 1.5f));
        for (int i = 0; i < 20 && Alive(boy); i++)
        {
            if (!Close(him, 1.8f)) Pilot.WalkTo(him.Position, 1f, 10f, until: () => !Alive(boy) || Close(him, 1.5f));
            Pilot.LookAt(him.Position + new Vector3(0f, 1f, 0f), 0.5f);
            Pilot.Strike();
            Host.StepSeconds(0.45f);
        }
        if (Alive(boy)) throw new InvalidOperationException($"\"{boy}\" still up at {Host.Time:0.0} s");
    }

    private bool Close(SceneObject boy, float reach) => Vector3.Distance(Pilot.Rig.Position, boy.Position) <= reach;

    /// <summary>
    /// Waits at the telephone for the boy who runs there once he sees the player, and strikes him
    /// as he comes up, before he can dial.
    /// </summary>
    public void GuardThePhone(string boy = "BoyHide")
    {
        var point = Pilot.Obj("PhoneCallPoint").Position;
        var him = Pilot.Obj(boy);
        ShowYourselfTo(him);
        Pilot.WalkTo(point, 0.3f);
        Host.RunUntil(() => Vector3.Distance(Pilot.Rig.Position, him.Position) < 6f || !Alive(boy), 25f, $"\"{boy}\" coming for the telephone");
        for (int i = 0; i < 300 && Alive(boy); i++)
        {
            Pilot.LookAt(him.Position + new Vector3(0f, 1f, 0f), 0.05f);
            if (Vector3.Distance(Pilot.Rig.Position, him.Position) < 3f && VariblesGlobal.IcoPunch == 0) Pilot.Strike();
            else Host.Step();
        }
        if (Alive(boy)) throw new InvalidOperationException($"\"{boy}\" was not stopped at the telephone");
    }

    /// <summary>
    /// Out of the back door and up the garden towards the boy who waits at its far end, until he
    /// sees the player and sets off for the telephone.
    /// </summary>
    public void ShowYourselfTo(SceneObject boy)
    {
        bool running() => boy.Get<BotValue>() is { State: BotState.RunToPhone or BotState.OnTheWayToPhone or BotState.AtThePhone };
        Pilot.WalkTo(new Vector3(0f, 0f, 9f), 1f, until: running);
        Pilot.WalkTo(boy.Position, 3f, until: running);
        Host.RunUntil(running, 1f, $"\"{boy.Name}\" setting off for the telephone");
    }

    /// <summary>Picks up the nearest body lying about and carries it to the car.</summary>
    public void CarryToCar()
    {
        PickUpBody();
        DeliverToCar();
    }

    public void PickUpBody()
    {
        Host.StepSeconds(1f);
        var body = Scene.FindIncludingInactive("BoyDropNew").Where(b => b.Exists && b.ActiveInHierarchy)
            .OrderBy(b => Vector3.Distance(b.Position, Pilot.Rig.Position)).First();
        Pilot.WalkTo(body.Position, 1.3f);
        Pilot.Tap(body);
        Host.RunUntil(() => VariblesGlobal.SelectObject == "Boy", 1f, "the boy in the hands");
        Host.Step(2);
    }

    public void DeliverToCar()
    {
        int before = VariblesGlobal.ColsDropBoys;
        Pilot.WalkTo("Car", 3f);
        Pilot.Tap("Car");
        Host.RunUntil(() => VariblesGlobal.ColsDropBoys == before + 1, 1f, "the boy in the boot");
    }

    public void ClosePanel(string panel, string button)
    {
        Host.RunUntil(() => Scene.Find(panel) is not null, 1f, $"\"{panel}\"");
        Host.Click(button);
        Host.Step(2);
    }

    /// <summary>Walks round the garden picking up mushrooms, nearest first, until <paramref name="count"/> are in.</summary>
    public void CollectMushrooms(int count, Func<Vector3, bool>? allowed = null)
    {
        while (VariblesGlobal.ColsMushrooms < count)
        {
            var mushroom = Scene.FindIncludingInactive("Mushroom").Where(m => m.Exists && m.ActiveInHierarchy && (allowed?.Invoke(m.Position) ?? true))
                .OrderBy(m => Vector3.Distance(m.Position, Pilot.Rig.Position)).FirstOrDefault()
                ?? throw new InvalidOperationException($"no mushroom left with {VariblesGlobal.ColsMushrooms} picked");
            int before = VariblesGlobal.ColsMushrooms;
            Pilot.WalkTo(mushroom.Position, 1.4f);
            Pilot.Tap(mushroom);
            Host.RunUntil(() => VariblesGlobal.ColsMushrooms == before + 1, 1f, $"the mushroom at {mushroom.Position}");
        }
    }
}
