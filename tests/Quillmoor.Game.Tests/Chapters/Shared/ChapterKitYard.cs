using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;
using Quillmoor.Game.TestScenes.Level;

namespace Quillmoor.Game.Tests.Chapters.Shared;

/// <summary>
/// The game with two small scenes for the chapter pieces: the level fixture with a hostage cage
/// in front of the player (four captive figures inside, a rig with a walking body so the cage
/// sees it come and go), and a closing scene with nothing but its canvas, its save and a finale
/// made the way the chapters make theirs.
/// </summary>
internal sealed class ChapterKitYard : IGameSetup
{
    public const string CageScene = "CageYard";
    public const string Closing = "ClosingYard";
    public const string DarkClosing = "DarkClosingYard";
    public static readonly Vector3 CageAt = new(0f, 1f, 1f);
    public static readonly Vector3 Outside = new(0f, 0f, -4f);
    public static readonly Vector3 Inside = CageAt with { Y = 0f };

    public static readonly ChapterKitYard Instance = new();

    public void Configure(Platform platform)
    {
        GameBoot.Instance.Configure(platform);
        platform.Scenes.Add(CageScene, BuildCage);
        platform.Scenes.Add(Closing, scene => BuildClosing(scene, new Finale()));
        platform.Scenes.Add(DarkClosing, scene => BuildClosing(scene, new DarkFinale()));
    }

    public void ResetStatics() => GameBoot.Instance.ResetStatics();

    /// <summary>A host on one of the scenes, as after a start-up check; no frame has run.</summary>
    public static HeadlessHost Start(string scene, ServiceSet? services = null, bool online = false)
    {
        var host = HeadlessHost.Start(Instance, scene, services: services ?? ServiceSet.ForTests());
        VariblesGlobal.GameMode = 1;
        VariblesGlobal._StateInternet = online ? 0 : 1;
        return host;
    }

    private static void BuildCage(Scene scene)
    {
        TestLevelScene.Build(scene);
        scene.Find("FPSController")!.Add(new CharacterBody { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f) });
        var cage = scene.CreateObject("Cage").At(CageAt);
        cage.Add(new BoxCollider { Size = new Vector3(2f, 2f, 2f), IsTrigger = true, IgnoreRays = true });
        for (int i = 1; i <= HostageRoom.Goal; i++)
            cage.AddChild("Captive" + i).At(-0.75f + i * 0.3f, -1f, 0f);
        cage.Add(new Cage());
    }

    private static void BuildClosing(Scene scene, Finale finale)
    {
        scene.CreateObject("VariblesGlobalText").Add(new VariblesGlobalText());
        scene.CreateObject("Canvas").Add(new Canvas());
        scene.CreateObject(LoadSave.ObjectName).Add(new LoadSave());
        scene.CreateObject("Finale").Add(finale);
    }
}

/// <summary>A cage that counts how often it filled, and does nothing else of a chapter's own.</summary>
internal sealed class Cage : HostageRoom
{
    public int Filled;
    public int Entries;

    protected override void Create()
    {
        FindCaptives("Captive");
        base.Create();
    }

    protected override void Entered()
    {
        Entries++;
        if (TakeCaptives()) Filled++;
    }
}

/// <summary>A closing scene as chapter 2's and the bonus chapter's are made: it opens, comes in from black, and shows the win panel 9 s later.</summary>
internal class Finale : ClosingCountdown
{
    public const float Hold = 9f;

    public Finale() => TimeLeft = Hold;

    protected override void Create()
    {
        ClosingScene.Open(this);
        ClosingScene.FadeIn(this);
    }
}

/// <summary>A finale that plays with the heads-up display off, as the red-light game's ending does.</summary>
internal sealed class DarkFinale : Finale
{
    protected override void Create() => HudCanvas.SetShown(this, false);
}

internal static class ChapterKitMoves
{
    /// <summary>Moves the rig there (volumes notice at the next physics step) and lets a frame pass.</summary>
    public static void MoveRig(this HeadlessHost host, Vector3 at)
    {
        host.Scene.Find("FPSController")!.Position = at;
        host.Step(2);
    }
}
