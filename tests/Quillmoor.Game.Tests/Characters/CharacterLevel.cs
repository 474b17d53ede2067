using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Game.Characters;
using Quillmoor.Game.TestScenes.Characters;
using Quillmoor.Game.Content.Rig;
using Quillmoor.Game.Player.Movement;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.CharactersInPlay;

/// <summary>
/// The characters' test level, started headless with the chapter rules, difficulty and player
/// character of a case, and only the characters the case needs. Templates that other parts of the
/// game provide are stood in for when the build does not have them yet, and counted.
/// </summary>
internal sealed class CharacterLevel : IDisposable
{
    // Templates of other parts of the game that the characters spawn.
    private static readonly string[] ForeignTemplates =
    {
        "Sound/SoundComplete", "Objects/G1CameraElectroshok", "Process/G1MoveShield",
        "GameOver/G0CallPolicePhone", "GameOver/G2CallPolicePhone",
    };

    public readonly MemoryLog Log = new();
    public readonly HeadlessHost Host;

    public CharacterLevel(string rules = "Game2", int mode = 1, int character = 1, params string[] keep)
        : this(CharactersTestLevel.Name, rules, mode, character, keep) { }

    /// <summary>The dog's test level: the same house and boys, with the dog waiting at its home in the front yard.</summary>
    public static CharacterLevel WithDog(string rules = "Game2", int character = 1, params string[] keep) =>
        new(Game.TestScenes.Dog.DogTestLevel.Name, rules, 1, character, keep);

    private CharacterLevel(string scene, string rules, int mode, int character, string[] keep)
    {
        Host = HeadlessHost.Start(GameBoot.Instance, scene, seed: 3, services: ServiceSet.ForTests(log: Log),
            beforeLoad: p => StandIn(p.Templates));
        VariblesGlobalText.BuildTable("English", "");
        VariblesGlobal.sceneName = rules;
        VariblesGlobal.GameMode = mode;
        VariblesGlobal.SelectCharacter = character;
        foreach (var name in CharactersTestLevel.BoyNames.Append(CharactersTestLevel.PartnerName))
            if (!keep.Contains(name)) Scene.Destroy(Scene.Find(name));
    }

    public Scene Scene => Host.Scene;
    public double Time => Host.Time;
    public SceneObject Rig => Obj("FPSController");

    /// <summary>How far the rig's origin (its middle) stands above the floor.</summary>
    public const float RigLift = PlayerRig.Height / 2f;

    public SceneObject Obj(string name) => Scene.Find(name) ?? throw new InvalidOperationException($"no active \"{name}\" at {Time:0.00} s");
    public T Get<T>(string name) where T : class => Obj(name).Get<T>() ?? throw new InvalidOperationException($"\"{name}\" has no {typeof(T).Name}");
    public BotValue Record(string boy) => Get<BotValue>(boy);
    public bool Exists(string name) => Scene.Find(name) is not null;

    /// <summary>How many objects spawned from a template are in the scene (by the name a spawn gives them).</summary>
    public int Spawned(string path) => Scene.FindIncludingInactive(Templates.DefaultName(path)).Count(o => !o.IsRemoved);

    public int Played(string clip) => Host.Platform.Audio.Count(clip);

    public void Step(int frames = 1) => Host.Step(frames);
    public void StepSeconds(float seconds) => Host.StepSeconds(seconds);
    public void RunUntil(Func<bool> condition, float maxSeconds, string what) => Host.RunUntil(condition, maxSeconds, what);

    /// <summary>Stands the player with his feet at a place, looking at <paramref name="lookAt"/> when given.</summary>
    public void PlacePlayer(Vector3 feet, Vector3? lookAt = null)
    {
        // Moved as the game moves the rig: with its body off, so nothing on the way counts as entered.
        var body = Rig.GetAll<Engine.Physics.Collider>().ToArray();
        foreach (var c in body) c.Enabled = false;
        Rig.Position = feet + new Vector3(0f, RigLift, 0f);
        foreach (var c in body) c.Enabled = true;
        if (lookAt is { } target) Face(target + new Vector3(0f, 0.8f, 0f));
    }

    /// <summary>Turns the rig and the eyes, through the look, so that the view points straight at a world point.</summary>
    public void Face(Vector3 point)
    {
        var eyes = Rig.FindChild("FirstPersonCharacter")!;
        var d = point - eyes.Position;
        float yaw = MathF.Atan2(d.X, d.Z) * Rotations.Rad2Deg;
        float pitch = MathF.Atan2(-d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z)) * Rotations.Rad2Deg;
        var look = Rig.Get<FirstPersonController>()!.m_MouseLook;
        look.m_CharacterTargetRot = Rotations.Euler(0f, yaw, 0f);
        look.m_CameraTargetRot = Rotations.Euler(pitch, 0f, 0f);
        Rig.LocalRotation = look.m_CharacterTargetRot;
        eyes.LocalRotation = look.m_CameraTargetRot;
    }

    /// <summary>
    /// Stands the player so that the rig's origin is <paramref name="distance"/> from the object's
    /// origin (the distance every reach is measured by), on the side of <paramref name="direction"/>, facing it.
    /// </summary>
    public void PlacePlayerNear(string name, float distance, Vector3? direction = null)
    {
        var target = Obj(name).Position;
        var dir = Vector3.Normalize(direction ?? new Vector3(0f, 0f, -1f));
        float flat = MathF.Sqrt(MathF.Max(0f, distance * distance - RigLift * RigLift));
        PlacePlayer(target + dir * flat, target);
    }

    /// <summary>What a tap on <paramref name="obj"/> would touch: the first collider under its screen point.</summary>
    public SceneObject? PickedAt(SceneObject obj)
    {
        var cam = Engine.Visuals.Camera.Active(Scene)!;
        var screen = Host.Platform.Screen;
        var (origin, direction) = cam.ScreenPointToRay(Host.ScreenPointOf(obj), screen.Width, screen.Height);
        return Scene.Physics.Raycast(origin, direction, 1000f, out var hit) ? hit.Object : null;
    }

    public void Dispose() => Host.Dispose();

    private void StandIn(Templates templates)
    {
        foreach (var path in ForeignTemplates)
        {
            if (templates.Contains(path)) continue;
            templates.Add(path, root =>
            {
                if (path.StartsWith("Sound/", StringComparison.Ordinal))
                    root.Add(new AudioSource { Clip = new AudioClip(Templates.DefaultName(path), 0.5f), PlayOnActivate = true, RemoveWhenDone = true });
            });
        }
    }
}
