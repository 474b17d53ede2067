using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content.Items;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player;
using Quillmoor.Game.Player.Movement;
using Quillmoor.Game.TestScenes.PlayerRoom;

namespace Quillmoor.Game.Tests.Player;

/// <summary>
/// The player test room in a headless host, started and settled: the bootstrap has run, items lie
/// still and the rig stands on the boards. Helpers move the rig, turn the view and read what the
/// player sees.
/// </summary>
internal sealed class PlayerRoom
{
    public const int SettleFrames = 30;

    /// <summary>A free spot on the boards beside the start, for things a test puts down.</summary>
    public static readonly Vector3 ClearSpot = new(-2f, 0.1f, -3.8f);

    /// <summary>A standing rig's origin above the floor.</summary>
    public const float StandingHeight = 0.9f;

    private PlayerRoom(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public Scene Scene => Host.Scene;
    public SceneObject Rig => Scene.Find("FPSController")!;
    public SceneObject Eyes => Scene.Find("FirstPersonCharacter")!;
    public SceneObject PutDownPoint => Scene.Find("FPSimpulse")!;
    public MePlayer Controller => Rig.Get<MePlayer>()!;
    public FirstPersonController Walker => Rig.Get<FirstPersonController>()!;

    /// <param name="character">1 Granny, 2 Grandpa.</param>
    /// <param name="scene">The room under another level's name, where a rule depends on the chapter.</param>
    /// <param name="log">Where the platform's log lines go, for tests that read them.</param>
    public static PlayerRoom Start(int character = 2, string scene = PlayerTestRoom.Name, MemoryLog? log = null)
    {
        var host = HeadlessHost.Start(RoomBoot.Instance, scene, services: ServiceSet.ForTests(log: log));
        VariblesGlobal.SelectCharacter = character;
        // Offline: the level's opening interstitial, which covers the screen, is skipped.
        VariblesGlobal._StateInternet = 1;
        host.Step(SettleFrames);
        var room = new PlayerRoom(host);
        room.Face(room.Eyes.Position + Vector3.UnitZ);
        return room;
    }

    public SceneObject Object(string name) => Scene.Find(name) ?? throw new InvalidOperationException($"no active \"{name}\"");

    /// <summary>The object by name, active or not.</summary>
    public SceneObject Any(string name) => Scene.FindIncludingInactive(name).First(o => !o.IsRemoved);

    public bool Shows(string name) => Scene.Find(name) is not null;

    public int Played(string clip) => Host.Platform.Audio.Count(clip);

    public string Sprite(string name) => Object(name).Get<UiImage>()!.Sprite ?? "";

    public string Text(string name) => Object(name).Get<UiText>()!.Text;

    /// <summary>Puts the rig's origin at a point.</summary>
    public void Teleport(Vector3 origin) => Rig.Position = origin;

    /// <summary>Turns the rig and the eyes so that the view points straight at a world point.</summary>
    public void Face(Vector3 point)
    {
        var d = point - Eyes.Position;
        float yaw = MathF.Atan2(d.X, d.Z) * Rotations.Rad2Deg;
        float pitch = MathF.Atan2(-d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z)) * Rotations.Rad2Deg;
        var look = Walker.m_MouseLook;
        look.m_CharacterTargetRot = Rotations.Euler(0f, yaw, 0f);
        look.m_CameraTargetRot = Rotations.Euler(pitch, 0f, 0f);
        Rig.LocalRotation = look.m_CharacterTargetRot;
        Eyes.LocalRotation = look.m_CameraTargetRot;
    }

    /// <summary>Stands the rig on the floor <paramref name="distance"/> from an item (origin to origin) and looks at it.</summary>
    public void StandBy(string item, float distance = 1.6f)
    {
        var target = Object(item).Position;
        var away = Rig.Position - target;
        away.Y = 0f;
        away = away.LengthSquared() < 1e-6f ? -Vector3.UnitZ : Vector3.Normalize(away);
        float rise = StandingHeight - target.Y;
        float flat = MathF.Sqrt(MathF.Max(0.01f, distance * distance - rise * rise));
        Teleport(new Vector3(target.X, StandingHeight, target.Z) + away * flat);
        Face(target);
        Host.Step();
    }

    /// <summary>Walks up to an item, looks at it and taps it where it shows.</summary>
    public void TakeByTap(string item, float distance = 1.6f)
    {
        StandBy(item, distance);
        Host.Tap(item);
    }

    /// <summary>Puts an item into the hands as its tap would, and lets the controller show it (two frames).</summary>
    public void Hold(string item)
    {
        VariblesGlobal.SelectObject = item;
        Host.Step(2);
    }

    /// <summary>Stops an item from dropping to the floor, for tests that hold it in the air.</summary>
    public void Pin(string item)
    {
        var obj = Object(item);
        if (obj.Get<ItemRest>() is { } rest) obj.Remove(rest);
    }
}

/// <summary>The game's own boot, plus the player test room under level names whose rules depend on the chapter.</summary>
internal sealed class RoomBoot : IGameSetup
{
    public static readonly RoomBoot Instance = new();

    public void Configure(Platform platform)
    {
        GameBoot.Instance.Configure(platform);
        platform.Scenes.Replace("Game0", PlayerTestRoom.Build);
        platform.Scenes.Replace("GameSquidRedLine", PlayerTestRoom.Build);
    }

    public void ResetStatics() => GameBoot.Instance.ResetStatics();
}
