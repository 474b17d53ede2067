using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Chapters.Halloween;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Halloween;

/// <summary>
/// The steps of the Halloween chapter as a player plays them, only through the sticks, the look,
/// taps, strikes and clicks. On every walk the player turns on an ordinary skeleton that comes
/// close and smashes it, unless the step means to let one (or the king) knock him down.
/// </summary>
internal sealed class HalloweenScript
{
    public static readonly Vector3 InsideGate = HalloweenPlay.InsideGate;

    public HalloweenScript(HeadlessHost host) => Pilot = new Pilot(host);

    public Pilot Pilot { get; }
    public HeadlessHost Host => Pilot.Host;
    public Scene Scene => Host.Scene;
    public bool Granny => VariblesGlobal.SelectCharacter == 1;
    public string Weapon => Granny ? "Bat" : "Hammer";
    public bool Fights { get; set; } = true;
    public int Smashed { get; private set; }
    public List<string> Log { get; } = new();

    /// <summary>The game from its start screen, offline, through the menus into "halloween" with the opening skipped.</summary>
    public static HalloweenScript FromMainMenu(string character, string mode = "SelectClassic", MemoryKeyValueStore? store = null)
    {
        var host = HeadlessHost.Start(GameBoot.Instance, "MainMenu", services: ServiceSet.ForTests(store: store, device: new FakeDevice { SystemLanguage = "English" }));
        var script = new HalloweenScript(host);
        host.Step();
        host.RunUntil(() => host.Scene.Find("btnStart") is not null, 10f, "the main menu's buttons");
        script.Next("btnStart", "Chapters");
        script.Next("_btnChapterHelloween", "SelectMode");
        host.Click(mode);
        script.Next("StartGame", "SelectCharacter");
        host.Click(character);
        host.StepSeconds(0.3f);
        host.Click("StartGame");
        host.RunUntil(() => host.Scene.Name is "PreLoadGame" or HalloweenChapter.Scene, 5f, "the briefing");
        if (host.Scene.Name == "PreLoadGame") script.Next("StartGame", HalloweenChapter.Scene);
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

    private float Distance(SceneObject o) => Vector3.Distance(Pilot.Feet with { Y = 0f }, o.Position with { Y = 0f });

    private Skeleton? Threat() =>
        !Fights || VariblesGlobal.PlayerHide == 1 ? null
        : Scene.FindAllWithTag("Bot").Select(o => o.Get<Skeleton>()).OfType<Skeleton>()
            .Where(s => !s.Owner.IsRemoved && Distance(s.Owner) < 5f).OrderBy(s => Distance(s.Owner)).FirstOrDefault();

    /// <summary>Walks to a place, turning on every skeleton that comes near on the way.</summary>
    public void Go(Vector3 place, float within = 0.6f, float maxSeconds = 60f)
    {
        double until = Host.Time + maxSeconds;
        while (Host.Time < until)
        {
            if (Pilot.TryWalkTo(place, within, 4f, until: () => Threat() is not null) && Threat() is null) return;
            if (Threat() is { } skeleton) Fight(skeleton);
            WaitOutKnockDown();
        }
        throw new TimeoutException($"walked {maxSeconds} s towards {place}, stands at {Pilot.Feet} at {Host.Time:0.0} s");
    }

    /// <summary>Goes up to a skeleton, faces it and strikes it once in reach, for a few seconds at most.</summary>
    public void Fight(Skeleton skeleton)
    {
        Arm();
        double until = Host.Time + 6f;
        while (Host.Time < until && !skeleton.Owner.IsRemoved && VariblesGlobal.PlayerHide == 0)
        {
            if (Distance(skeleton.Owner) > 2.2f)
            {
                Pilot.TryWalkTo(skeleton.Owner.Position, 1.8f, 0.25f, noWayIsFault: false);
                continue;
            }
            Pilot.LookAt(skeleton.Owner.Position + new Vector3(0f, 1f, 0f), 0.05f);
            if (VariblesGlobal.IcoPunch == 0) Pilot.Strike();
            else Host.Step();
        }
        if (skeleton.Owner.IsRemoved) Smashed++;
    }

    /// <summary>While the player is knocked down, only waits for the revival.</summary>
    public void WaitOutKnockDown()
    {
        if (VariblesGlobal.PlayerHide != 1) return;
        Log.Add($"knocked down at {Pilot.Feet} at {Host.Time:0.0} s");
        Host.RunUntil(() => VariblesGlobal.PlayerHide == 0, 12f, "the revival");
        Host.StepSeconds(0.5f);
    }

    /// <summary>A tap on what the player looks at, unless a knock-down takes the view away first (then it waits that out).</summary>
    public void Tap(SceneObject obj)
    {
        WaitOutKnockDown();
        try { Pilot.Tap(obj); }
        catch (InvalidOperationException e) when (e.Message.Contains("behind the camera", StringComparison.Ordinal)) { Log.Add($"tap on {obj.Name} lost at {Host.Time:0.0} s"); }
        Host.Step(3);
        WaitOutKnockDown();
    }

    public void Take(SceneObject item, string held)
    {
        // From a couple of steps off, so the item shows up the screen, clear of the sticks and icons at its foot.
        for (int attempt = 0; attempt < 4 && VariblesGlobal.SelectObject != held; attempt++)
        {
            Go(item.Position, attempt % 2 == 0 ? 2.2f : 1.4f);
            Tap(item);
        }
        if (VariblesGlobal.SelectObject != held)
        {
            var eye = Pilot.Eyes.Position;
            var c = item.Get<Engine.Physics.Collider>();
            var mid = c is null ? item.Position : item.TransformPoint(c.Center);
            string seen = Scene.Physics.Raycast(eye, System.Numerics.Vector3.Normalize(mid - eye), 20f, out var hit) ? $"{hit.Object.Path} at {hit.Point}" : "nothing";
            Log.Add($"the look at {item.Name} ({mid}) meets {seen}");
        }
        if (VariblesGlobal.SelectObject != held)
            throw new InvalidOperationException($"\"{item.Name}\" at {item.Position} (active {item.ActiveInHierarchy}) not taken as \"{held}\" ({string.Join("; ", Log)}); the player at {Pilot.Feet} holds \"{VariblesGlobal.SelectObject}\", hidden {VariblesGlobal.PlayerHide}, at {Host.Time:0.0} s");
    }

    public void Take(string item, string held) => Take(Pilot.Obj(item), held);

    /// <summary>The weapon of the character played, from the bench or wherever it was put down for something else.</summary>
    public void Arm()
    {
        if (VariblesGlobal.SelectObject == Weapon) return;
        var fights = Fights;
        Fights = false;
        Take(Granny ? "gm_bat" : Scene.Find("gm_hammer_fake") is not null ? "gm_hammer_fake" : "gm_hammer", Weapon);
        Fights = fights;
    }

    public void FreeThePartner() => Go(HalloweenPlay.BeforeCage, 0.4f);

    /// <summary>Runs after a skeleton boy, aiming afresh at where he is, and strikes once close, until he falls to bones.</summary>
    public void Catch(string boy, float maxSeconds = 90f)
    {
        // Struck already on the way (a skeleton boy crossing the player's strike at a skeleton).
        if (Scene.Find(boy) is not { } him) return;
        Arm();
        Drink();
        double until = Host.Time + maxSeconds;
        while (!him.IsRemoved && Host.Time < until)
        {
            WaitOutKnockDown();
            if (Threat() is { } skeleton) { Fight(skeleton); continue; }
            Pilot.TryWalkTo(him.Position, 1.2f, 1f, until: () => him.IsRemoved || Distance(him) < 1.5f || Threat() is not null);
            for (int i = 0; i < 30 && !him.IsRemoved && Distance(him) < 2.2f; i++)
            {
                Pilot.LookAt(him.Position + new Vector3(0f, 1f, 0f), 0.05f);
                if (Distance(him) < 1.9f && VariblesGlobal.IcoPunch == 0) Pilot.Strike();
                else Host.Step();
            }
        }
        if (!him.IsRemoved) throw new InvalidOperationException($"\"{boy}\" still up at {Host.Time:0.0} s, at {him.Position}; the player at {Pilot.Feet}");
        Host.Step(2);
    }

    /// <summary>The bone a struck skeleton boy left, fitted into a grave lever and pulled.</summary>
    public void FitAndPull(string lever)
    {
        var bone = Scene.FindIncludingInactive("Bone").First(b => !b.IsRemoved && b.ActiveInHierarchy && b.Get<Game.Player.Pickups.BoneHG>() is not null);
        // Carrying the bone, the player does not stop to fight: the weapon would take its place in the hand.
        Fights = false;
        Take(bone, "Bone");
        var it = Pilot.Obj(lever).Get<HG_lever>()!;
        for (int attempt = 0; attempt < 6 && it._State < 2; attempt++)
        {
            Go(it.Owner.Position, 1.6f);
            Tap(it.Owner);
            Host.StepSeconds(0.3f);
        }
        if (it._State < 2) throw new InvalidOperationException($"\"{lever}\" left in state {it._State}; the player at {Pilot.Feet} holding \"{VariblesGlobal.SelectObject}\"");
        Fights = true;
        Arm();
    }

    /// <summary>Smashes the pumpkins in the order given, takes up the money, and lays each golden pumpkin on an offering place.</summary>
    public void SmashPumpkins(IEnumerable<int> numbers, Action<int>? afterEach = null)
    {
        int laid = Scene.FindIncludingInactive("GoldPumpkinShown").Count(g => g.ActiveSelf);
        foreach (int n in numbers)
        {
            var pumpkin = Scene.Find($"Pumpkin{n}");
            if (pumpkin is null) continue;
            Arm();
            for (int attempt = 0; attempt < 5 && !pumpkin.IsRemoved; attempt++)
            {
                Go(pumpkin.Position, 2.2f);
                Tap(pumpkin);
            }
            if (!pumpkin.IsRemoved) throw new InvalidOperationException($"\"{pumpkin.Name}\" not smashed; player at {Pilot.Feet}");
            Host.StepSeconds(0.8f);
            var prizes = Scene.FindIncludingInactive("Dollars").Concat(Scene.FindIncludingInactive("BankaEnergy"))
                .Where(d => !d.IsRemoved && d.ActiveInHierarchy && Distance(d) < 4f).ToList();
            foreach (var prize in prizes)
            {
                Go(prize.Position, 1.2f);
                Tap(prize);
            }
            if (Scene.Find("gm_pumpkin") is { } golden)
            {
                Fights = false;
                Take(golden, "GoldPumpkin");
                var place = Pilot.Obj(laid == 0 ? "Podnoshenie1" : "Podnoshenie2");
                for (int attempt = 0; attempt < 5 && VariblesGlobal.SelectObject == "GoldPumpkin"; attempt++)
                {
                    Go(place.Position, 1.8f);
                    Tap(place);
                }
                Fights = true;
                laid++;
            }
            afterEach?.Invoke(n);
        }
    }

    /// <summary>An energy drink from the icon, when there is one and none is working.</summary>
    public void Drink()
    {
        if (VariblesGlobal.BankaEnergy <= 0 || VariblesGlobal.BankaEnergyTime > 0f || !Host.Has("IcoBankaEnergy")) return;
        Pilot.Click("IcoBankaEnergy");
        Host.Step(2);
        Log.Add($"drank at {Host.Time:0.0} s");
    }

    public string Text(string name) => Pilot.Obj(name).Get<UiText>()!.Text;
}
