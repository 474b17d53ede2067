using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Rig;
using Quillmoor.Game.Core;
using Quillmoor.Game.TestScenes.Skeletons;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.CharactersInPlay;

/// <summary>
/// The skeletons' test level, started headless with a chapter's rules, a difficulty and a player
/// character, keeping only the cast a case names (skeletons, skeleton boys, the king, the partners).
/// </summary>
internal sealed class SkeletonLevel : IDisposable
{
    public readonly MemoryLog Log = new();
    public readonly HeadlessHost Host;

    public SkeletonLevel(int mode = 1, int character = 1, string rules = "halloween", params string[] keep)
    {
        Host = HeadlessHost.Start(GameBoot.Instance, SkeletonsTestLevel.Name, seed: 5, services: ServiceSet.ForTests(log: Log));
        VariblesGlobalText.BuildTable("English", "");
        VariblesGlobal.sceneName = rules;
        VariblesGlobal.GameMode = mode;
        VariblesGlobal.SelectCharacter = character;
        VariblesGlobal._StateInternet = 1;
        var cast = SkeletonsTestLevel.SkeletonNames.Concat(SkeletonsTestLevel.SkeletonBoyNames)
            .Append(SkeletonsTestLevel.KingName).Append(SkeletonsTestLevel.PartnerName).Append(SkeletonsTestLevel.HunterName);
        foreach (var name in cast)
            if (!keep.Contains(name))
                foreach (var o in Scene.FindIncludingInactive(name).ToArray()) Scene.Destroy(o);
    }

    public Scene Scene => Host.Scene;
    public double Time => Host.Time;
    public SceneObject Rig => Obj("FPSController");

    public SceneObject Obj(string name) => Scene.Find(name) ?? throw new InvalidOperationException($"no active \"{name}\" at {Time:0.00} s");
    public T Get<T>(string name) where T : class => Obj(name).Get<T>() ?? throw new InvalidOperationException($"\"{name}\" has no {typeof(T).Name}");
    public bool Exists(string name) => Scene.Find(name) is not null;

    /// <summary>Every ordinary skeleton in play.</summary>
    public List<Skeleton> Skeletons() =>
        Scene.FindAllWithTag("Bot").Select(o => o.Get<Skeleton>()).OfType<Skeleton>().Where(s => !s.Owner.IsRemoved).ToList();

    public int Heaps() => Scene.FindIncludingInactive("SkeletCrash").Count(o => !o.IsRemoved);
    public int Played(string clip) => Host.Platform.Audio.Count(clip);
    public string Text(string name) => Get<UiText>(name).Text;
    public string? Message() => Scene.Find("infobox") is null ? null : VariblesGlobal.infoboxText;

    public void Step(int frames = 1) => Host.Step(frames);
    public void StepSeconds(float seconds) => Host.StepSeconds(seconds);
    public void RunUntil(Func<bool> condition, float maxSeconds, string what) => Host.RunUntil(condition, maxSeconds, what);

    /// <summary>Stands the player with his feet at a place, looking at <paramref name="lookAt"/> when given.</summary>
    public void PlacePlayer(Vector3 feet, Vector3? lookAt = null)
    {
        Game.Characters.RigMove.To(Rig, feet + new Vector3(0f, PlayerRig.Height / 2f, 0f));
        if (lookAt is { } target) Face(target + new Vector3(0f, 1f, 0f));
    }

    public void Face(Vector3 point) => RigLook.Face(Rig, point);

    /// <summary>Turns the player away from a point by a number of degrees (about the vertical).</summary>
    public void FaceOff(Vector3 point, float degrees)
    {
        var d = point - Rig.Position;
        RigLook.Turn(Rig, MathF.Atan2(d.X, d.Z) * Rotations.Rad2Deg + degrees);
    }

    /// <summary>A real tap on the object under the crosshair's line to it: the press, a short hold, the release.</summary>
    public void Tap(SceneObject obj, float hold = 0.1f)
    {
        var pixel = Host.ScreenPointOf(obj);
        Host.PointerDown(pixel);
        StepSeconds(hold);
        Host.PointerUp(pixel);
        Step();
    }

    public void Dispose() => Host.Dispose();
}
