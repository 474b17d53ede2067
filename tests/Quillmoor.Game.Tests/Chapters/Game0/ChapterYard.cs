using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Chapters.Game0;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.TestScenes.Level;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Chapters.Game0;

/// <summary>
/// The level fixture with chapter 0's pieces added: the car drop-off in
/// front of the player, Zoe's two zones off to the east, a walk-in drop-off to the west, an
/// ambient volume, and a rig that has a walking body so that volumes see it come and go.
/// The rig is moved by placing it, which is what these behaviour cases need; the playthroughs
/// walk the real level instead.
/// </summary>
internal sealed class ChapterYard : IGameSetup
{
    public const string Scene = "Chapter0Yard";
    public static readonly Vector3 CarAt = new(0f, 0f, 2f);
    public static readonly Vector3 OuterZone = new(4.5f, 1f, -2f);
    public static readonly Vector3 InnerZone = new(4.5f, 1f, 1f);
    public static readonly Vector3 BarnAt = new(-4.5f, 1f, 2f);
    public static readonly Vector3 AmbientAt = new(-4.5f, 1f, -3f);

    public static readonly ChapterYard Instance = new();

    public void Configure(Platform platform)
    {
        GameBoot.Instance.Configure(platform);
        platform.Scenes.Add(Scene, Build);
    }

    public void ResetStatics() => GameBoot.Instance.ResetStatics();

    public static HeadlessHost Start(int mode = 1, int character = 2, MemoryLog? log = null)
    {
        var host = HeadlessHost.Start(Instance, Scene, services: ServiceSet.ForTests(log: log));
        VariblesGlobal.GameMode = mode;
        VariblesGlobal.SelectCharacter = character;
        VariblesGlobalText.BuildTable("English", "");
        // As after a start-up check that found no network: no interstitial covers the screen.
        VariblesGlobal._StateInternet = 1;
        host.Step();
        return host;
    }

    private static void Build(Scene scene)
    {
        TestLevelScene.Build(scene);
        var rig = scene.Find("FPSController")!;
        rig.Add(new CharacterBody { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f) });

        var car = scene.CreateObject("Car").At(CarAt);
        car.Add(new BoxCollider { Size = new Vector3(1.8f, 1.2f, 1.2f), Center = new Vector3(0f, 0.6f, 0f) });
        car.Add(new G0CarDrop());

        Volume(scene, "ZoneAlarm", OuterZone, new Vector3(3f, 2f, 8f)).Add(new G0ZoneAlarm());
        Volume(scene, "ZoneCallPolice", InnerZone, new Vector3(3f, 2f, 2f)).Add(new G0ZoneCallPolice());
        Volume(scene, "ZoneSklad", BarnAt, new Vector3(2f, 2f, 2f)).Add(new ZoneSklad());
        Volume(scene, "SoundHouse", AmbientAt, new Vector3(2f, 2f, 2f)).Add(new soundbg { NChapter = 1 });

        var music = scene.CreateObject("SoundAttack");
        music.Add(new Engine.Audio.AudioSource { Clip = new Engine.Audio.AudioClip("MusicHorror", 32f, Loop: true), Spatial = false });
        music.Add(new MusicHorror());
    }

    private static SceneObject Volume(Scene scene, string name, Vector3 at, Vector3 size)
    {
        var volume = scene.CreateObject(name).At(at);
        volume.Add(new BoxCollider { Size = size, IsTrigger = true, IgnoreRays = true });
        return volume;
    }
}

internal static class YardMoves
{
    public static SceneObject Rig(this HeadlessHost host) => host.Scene.Find("FPSController")!;

    /// <summary>Moves the rig there (volumes notice at the next physics step) and lets a frame pass.</summary>
    public static void MoveRig(this HeadlessHost host, Vector3 at)
    {
        host.Rig().Position = at;
        host.Step(2);
    }

    /// <summary>Turns the rig's eyes to an object so that a tap lands on it.</summary>
    public static void Face(this HeadlessHost host, string name)
    {
        var eye = host.Rig().FindChild("FirstPersonCharacter")!;
        var target = host.Scene.Find(name)!;
        var collider = target.Get<Collider>();
        var point = collider is null ? target.Position : target.TransformPoint(collider.Center);
        eye.LookAt(point);
    }

    public static string Message(this HeadlessHost host) => VariblesGlobal.infoboxText;

    public static string Label(this HeadlessHost host, string name) => host.Scene.Find(name)?.Get<UiText>()?.Text ?? "";
}
