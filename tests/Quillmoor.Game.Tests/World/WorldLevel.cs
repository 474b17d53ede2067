using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Rig;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player.Movement;
using Quillmoor.Game.TestScenes.World;

namespace Quillmoor.Game.Tests.World;

/// <summary>
/// The world test level running headless, with the player's moves as a tester makes them: stand
/// somewhere, look at an object, hold an item, and tap through the real pick ray.
/// </summary>
internal sealed class WorldLevel
{
    private WorldLevel(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public Scene Scene => Host.Scene;
    public SceneObject Rig => Scene.Find(TapRule.PlayerRig)!;
    public double Time => Host.Time;

    /// <summary>
    /// The level after its first frame: every object created, the door code drawn. It runs
    /// offline, so that no advertisement covers the screen at the start.
    /// </summary>
    public static WorldLevel Start(int seed = 1)
    {
        var host = HeadlessHost.Start(GameBoot.Instance, WorldTestLevel.Name, seed, beforeLoad: p =>
        {
            VariblesGlobal._StateInternet = 1;
        });
        host.Step();
        return new WorldLevel(host);
    }

    public SceneObject Object(string name) =>
        Scene.Find(name) ?? throw new InvalidOperationException($"no active \"{name}\" in the world test level at {Time:0.00} s");

    public T Get<T>(string name) where T : class =>
        Object(name).Get<T>() ?? throw new InvalidOperationException($"\"{name}\" has no {typeof(T).Name}");

    /// <summary>Where a tester stands to tap a door in the partition: in front and to the latch side, so an open door shows its face too.</summary>
    public static readonly Vector3 DoorSide = new(0.6f, 0f, -0.8f);

    /// <summary>Puts the player on the floor <paramref name="distance"/> across from the object's origin, on the hall side (towards -z) unless told otherwise, looking at it.</summary>
    public WorldLevel StandBefore(string name, float distance, Vector3? from = null)
    {
        var target = Object(name);
        var away = Vector3.Normalize(from ?? -Vector3.UnitZ);
        var flat = Vector3.Normalize(new Vector3(away.X, 0f, away.Z));
        var feet = target.Position + flat * distance;
        StandAt(new Vector3(feet.X, 0f, feet.Z));
        LookAt(name);
        return this;
    }

    /// <summary>A standing rig's origin above the floor: reaches are measured from there.</summary>
    public const float StandingHeight = PlayerRig.Height / 2f;

    public WorldLevel StandAt(Vector3 feet)
    {
        Rig.Position = feet + new Vector3(0f, StandingHeight, 0f);
        return this;
    }

    /// <summary>Stands the player so that the rig's origin is exactly <paramref name="distance"/> from the object's origin.</summary>
    public WorldLevel StandAtReach(string name, float distance, Vector3? from = null)
    {
        var target = Object(name).Position;
        var away = Vector3.Normalize(from ?? -Vector3.UnitZ);
        var flatAway = Vector3.Normalize(new Vector3(away.X, 0f, away.Z));
        float rise = StandingHeight - target.Y;
        float flat = MathF.Sqrt(MathF.Max(0f, distance * distance - rise * rise));
        StandAt(new Vector3(target.X, 0f, target.Z) + flatAway * flat);
        return LookAt(name);
    }

    /// <summary>Turns the rig and its eye towards the middle of the object's collider.</summary>
    public WorldLevel LookAt(string name) => LookAt(Object(name));

    public WorldLevel LookAt(SceneObject target)
    {
        var collider = target.Get<Collider>();
        return LookAtPoint(collider is null ? target.Position : target.TransformPoint(collider.Center));
    }

    public WorldLevel LookAtPoint(Vector3 point)
    {
        var eye = Rig.FindChild("FirstPersonCharacter")!;
        var d = point - eye.Position;
        float yaw = MathF.Atan2(d.X, d.Z) * Rotations.Rad2Deg;
        float pitch = MathF.Atan2(-d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z)) * Rotations.Rad2Deg;
        // The view keeps the turn it aims for, so aim it as well as turning the rig.
        var look = Rig.Get<FirstPersonController>()!.m_MouseLook;
        look.m_CharacterTargetRot = Rotations.Euler(0f, yaw, 0f);
        look.m_CameraTargetRot = Rotations.Euler(pitch, 0f, 0f);
        Rig.LocalRotation = look.m_CharacterTargetRot;
        eye.LocalRotation = look.m_CameraTargetRot;
        return this;
    }

    /// <summary>Puts an item into the hands as its tap would, and lets the controller show it (two frames).</summary>
    public WorldLevel Hold(string item)
    {
        VariblesGlobal.SelectObject = item;
        Host.Step(2);
        return this;
    }

    /// <summary>Taps the object where it shows on screen: press, hold, release.</summary>
    public WorldLevel Tap(string name, float holdSeconds = 0.1f)
    {
        LookAt(name);
        var under = ObjectUnderCrosshair();
        if (under?.Name != name)
            throw new InvalidOperationException($"a tap on \"{name}\" from {Rig.Position} would land on \"{under?.Path}\"");
        Host.Tap(name, holdSeconds);
        return this;
    }

    /// <summary>The object a touch in the middle of the screen picks.</summary>
    public SceneObject? ObjectUnderCrosshair()
    {
        var cam = Camera.Active(Scene)!;
        var (origin, direction) = cam.ScreenPointToRay(new Vector2(Host.Platform.Screen.Width / 2f, Host.Platform.Screen.Height / 2f),
            Host.Platform.Screen.Width, Host.Platform.Screen.Height);
        return Scene.Physics.Raycast(origin, direction, float.PositiveInfinity, out var hit) ? hit.Object : null;
    }

    public WorldLevel Step(int frames = 1)
    {
        Host.Step(frames);
        return this;
    }

    public WorldLevel Wait(float seconds)
    {
        Host.StepSeconds(seconds);
        return this;
    }

    /// <summary>A body tagged "Bot" standing at <paramref name="feet"/>; with <paramref name="record"/> false it is a skeleton or runner without a boy record.</summary>
    public SceneObject AddBot(string name, Vector3 feet, bool record = true)
    {
        var bot = Scene.CreateObject(name).At(feet).Tagged("Bot");
        bot.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.6f, Center = new Vector3(0f, 0.8f, 0f) });
        if (record) bot.Add(new BotValue());
        return bot;
    }

    /// <summary>Moves a body in a straight line to <paramref name="to"/> over <paramref name="seconds"/>, a step each frame, as an agent would.</summary>
    public WorldLevel Walk(SceneObject body, Vector3 to, float seconds = 1f)
    {
        var from = body.Position;
        int frames = Math.Max(1, (int)MathF.Ceiling(seconds * Clock.FrameRate));
        for (int i = 1; i <= frames; i++)
        {
            body.Position = Vector3.Lerp(from, to, i / (float)frames);
            Host.Step();
        }
        return this;
    }

    public int Played(string clip) => Host.Platform.Audio.Count(clip);

    /// <summary>The text of the message box on screen, or null when none is up.</summary>
    public string? Message => Scene.Find("infobox") is null ? null : VariblesGlobal.infoboxText;
}
