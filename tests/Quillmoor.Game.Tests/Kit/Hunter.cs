using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Kit;

/// <summary>
/// The hunt as a player plays it in any chapter, only through the sticks, the look, taps and
/// clicks: through the menus into a chapter, arming, running a boy down and striking him, and
/// carrying a body to the drop-off.
/// </summary>
internal sealed class Hunter(HeadlessHost host)
{
    public Pilot Pilot { get; } = new(host);
    public HeadlessHost Host => Pilot.Host;
    public Scene Scene => Host.Scene;
    public bool Granny => VariblesGlobal.SelectCharacter == 1;

    /// <summary>The game from its start screen, offline, through the menus to the chapter card's scene (its opening still playing).</summary>
    public static Hunter FromMainMenu(string chapterCard, string chapterScene, string character, string mode = "SelectClassic")
    {
        var host = HeadlessHost.Start(GameBoot.Instance, "MainMenu", services: ServiceSet.ForTests(device: new FakeDevice { SystemLanguage = "English" }));
        var hunter = new Hunter(host);
        host.Step();
        host.RunUntil(() => host.Scene.Find("btnStart") is not null, 10f, "the main menu's buttons");
        hunter.Next("btnStart", "Chapters");
        hunter.Next(chapterCard, "SelectMode");
        host.Click(mode);
        hunter.Next("StartGame", "SelectCharacter");
        host.Click(character);
        host.StepSeconds(0.3f);
        host.Click("StartGame");
        host.RunUntil(() => host.Scene.Name is "PreLoadGame" || host.Scene.Name == chapterScene, 5f, "the briefing");
        if (host.Scene.Name == "PreLoadGame")
        {
            host.StepSeconds(0.3f);
            host.Click("StartGame");
            host.RunUntil(() => host.Scene.Name == chapterScene, 5f, $"\"{chapterScene}\"");
        }
        return hunter;
    }

    public void Next(string button, string scene)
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

    public bool Alive(string boy) => Scene.Find(boy) is not null;

    /// <summary>Runs after a boy and strikes him down (<see cref="Pilot.RunDown"/>).</summary>
    public void Catch(string boy, float maxSeconds = 40f) => Pilot.RunDown(boy, maxSeconds);

    public void StrikeWhenClose(string boy, int frames) => Pilot.StrikeWhenClose(boy, frames);

    public bool Close(SceneObject boy, float reach) => Pilot.Within(boy, reach);

    /// <summary>Picks up the body lying nearest and walks it to the drop-off until it is counted.</summary>
    public void CarryTo(Vector3 dropOff)
    {
        Host.StepSeconds(1f);
        var body = Scene.FindIncludingInactive("BoyDropNew").Where(b => b.Exists && b.ActiveInHierarchy)
            .OrderBy(b => Vector3.Distance(b.Position, Pilot.Rig.Position)).First();
        Pilot.WalkTo(body.Position, 1.6f);
        // Stood over it (or on it), facing it and a step back brings it into view.
        bool over() => Pilot.Feet.Y > body.Position.Y + 0.15f || new Vector2(body.Position.X - Pilot.Feet.X, body.Position.Z - Pilot.Feet.Z).Length() < 1.5f;
        if (over()) Pilot.LookAt(body.Position, 0.5f);
        for (int i = 0; i < 60 && over(); i++) Pilot.Frame(new Vector2(0f, -1f), Vector2.Zero);
        Pilot.Tap(body);
        Host.RunUntil(() => VariblesGlobal.SelectObject == "Boy", 1f, "the boy in the hands");
        int before = VariblesGlobal.ColsDropBoys;
        Pilot.WalkTo(dropOff, 0.6f, until: () => VariblesGlobal.ColsDropBoys > before);
        Host.RunUntil(() => VariblesGlobal.ColsDropBoys == before + 1, 1f, "the boy delivered");
        Host.Step(3);
    }
}
