using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Kit;

/// <summary>
/// A player new to the level: walks a fixed round of places at walking speed, looks about at each,
/// and reacts only to what comes into view — takes up a weapon the character can swing, goes for a
/// boy in sight and strikes him, picks up a body and carries it to the drop-off once seen,
/// collects mushrooms, and taps the drop-off when the goals are in. It remembers where it saw
/// things, as a player would, and knows nothing else of the map; every act is a player input.
/// It learns as a player does: an item that only brings up a message when swung at a boy is no
/// weapon, and a panel that offers the win is taken up.
/// </summary>
internal sealed class Explorer(HeadlessHost host, IReadOnlyList<Vector3> round, ExplorerGoals goals, int seed = 0)
{
    private const float SightRange = 16f;
    private const float HalfViewAngle = 48f;
    private const float StrikeReach = 1.8f;
    private const float ChaseSeconds = 20f;

    private readonly Dictionary<string, Vector3> remembered = new(StringComparer.Ordinal);
    // Things given up on, and when: a boy who got away is gone after again once he has been left a while.
    private readonly Dictionary<SceneObject, double> givenUpAt = new();
    private const float TryAgainAfter = 45f;
    private int nextPlace;
    // What varies from one newcomer to the next: how long each stands looking about, and which way they turn.
    private readonly Random habits = new(seed);
    private readonly HashSet<string> notWeapons = new(StringComparer.Ordinal);
    private readonly HashSet<string> proven = new(StringComparer.Ordinal);
    private List<SceneObject> boys = [];
    private long boysListedAt = -1;

    /// <summary>What the explorer did and when, for a report on a lost game.</summary>
    public List<string> Trace { get; } = new();

    private void Note(string what) => Trace.Add($"{Host.Time,6:0.0} s  {what}");

    public Pilot Pilot { get; } = new(host);
    public HeadlessHost Host => Pilot.Host;
    private Scene Scene => Host.Scene;

    /// <summary>Whether the level is still being played: no ending started, and the scene is the one it began in.</summary>
    private bool Playing(string scene) => Scene.Name == scene && VariblesGlobal.GameOver == 0;

    /// <summary>Plays for up to <paramref name="seconds"/> of game time, or until the level ends or is left.</summary>
    public void Play(float seconds)
    {
        string scene = Scene.Name;
        double end = Host.Time + seconds;
        LookAround(scene);
        double lastNote = Host.Time;
        while (Playing(scene) && Host.Time < end)
        {
            if (Host.Time - lastNote > 10f)
            {
                Note($"stands at {Pilot.Feet}, holds \"{VariblesGlobal.SelectObject}\", heading for place {nextPlace}");
                lastNote = Host.Time;
            }
            if (ChaseMusicCalls())
            {
                Note("hears the chase music and looks about");
                LookAround(scene);
            }
            long before = Host.Frames;
            if (React(scene, end))
            {
                // Every turn of play takes at least a frame, whatever the reaction came to.
                if (Host.Frames == before) Host.Step();
                continue;
            }
            var place = round[nextPlace];
            if (Pilot.TryWalkTo(place, 1f, 0.25f, noWayIsFault: false))
            {
                Note($"at place {nextPlace} {place}");
                NextPlace();
                LookAround(scene);
                continue;
            }
            TrackProgress(place);
        }
    }

    // The music that rises when a boy has seen the player: a newcomer hears it and looks about,
    // once when it comes in and again every few seconds while it plays.
    private const float LookAgainWhileChased = 6f;
    private double lastLookForChase = double.MinValue;

    private bool ChaseMusicCalls()
    {
        bool audible = Scene.Find("SoundAttack")?.Get<AudioSource>() is { IsPlaying: true, Volume: > 0.3f };
        if (!audible || Host.Time - lastLookForChase < LookAgainWhileChased) return false;
        lastLookForChase = Host.Time;
        return true;
    }

    private float bestDistance = float.MaxValue;
    private double lastProgress;

    private void NextPlace()
    {
        nextPlace = (nextPlace + 1) % round.Count;
        bestDistance = float.MaxValue;
        lastProgress = Host.Time;
    }

    // Getting no nearer for a while: a closed door in the way is opened, else the place is left for later.
    private void TrackProgress(Vector3 place)
    {
        float distance = Flat(Pilot.Feet, place);
        if (distance < bestDistance - 0.5f)
        {
            bestDistance = distance;
            lastProgress = Host.Time;
            return;
        }
        if (Host.Time - lastProgress < 2f) return;
        if (ClosedDoorNearby() is { } door)
        {
            Note($"opens \"{door.Name}\"");
            Pilot.WalkTo(door.Position, 1.6f, 5f);
            try { Pilot.Tap(door); } catch (InvalidOperationException) { }
            Host.StepSeconds(0.5f);
            lastProgress = Host.Time;
            return;
        }
        Note($"gives up place {nextPlace} {place} from {Pilot.Feet}");
        NextPlace();
    }

    private readonly HashSet<SceneObject> triedDoors = new();

    private SceneObject? ClosedDoorNearby() =>
        Scene.Objects.Where(o => o.ActiveInHierarchy && !triedDoors.Contains(o) && o.Get<Quillmoor.Game.World.Door>() is { Open: false, Lock: false }
                && Flat(o.Position, Pilot.Feet) < 5f)
            .OrderBy(o => Flat(o.Position, Pilot.Feet))
            .Select(o => { triedDoors.Add(o); return o; }).FirstOrDefault();

    // One reaction to what is in view, most pressing first; false when nothing called for one.
    private bool React(string scene, double end)
    {
        Notice();
        string held = VariblesGlobal.SelectObject;
        if (OfferedWin() is { } win)
        {
            Note($"clicks \"{win}\" on the panel that offers the win");
            Host.Click(win);
            Host.Step(3);
            return true;
        }
        bool armed = Weapons().Any(w => w.Item == held);
        if (!armed && held != "Boy" && (SeenBoy() is not null || proven.Count > 0) && RememberedWeapon() is { } spare)
        {
            // A boy on the loose, or a weapon that has caught one left behind: down with what
            // the hands carry, back for the weapon.
            Note($"goes back for \"{spare.Name}\" with no weapon in hand");
            if (held != "") Host.PressAction("Drop", framesAfter: 3);
            GoAndTap(spare.Name, remembered[spare.Name], scene, end, reach: 1.4f, target: spare);
            return true;
        }
        if (held == "Boy")
        {
            if (!remembered.TryGetValue(goals.DropOff, out var dropOff)) return false;
            GoAndTap(goals.DropOff, dropOff, scene, end);
            return true;
        }
        if (goals.Won() && remembered.TryGetValue(goals.DropOff, out var car))
        {
            GoAndTap(goals.DropOff, car, scene, end);
            return true;
        }
        if (armed && SeenBoy() is { } boy)
        {
            Chase(boy, scene, end);
            return true;
        }
        if (!armed && Seen(Weapons().Select(w => w.WorldObject)) is { } weapon)
        {
            GoAndTap(weapon.Name, weapon.Position, scene, end, reach: 1.4f);
            return true;
        }
        if (Seen(["BoyDropNew"]) is { } body && SeenBoy() is null)
        {
            GoAndTap(body.Name, body.Position, scene, end, reach: 1.3f, target: body);
            return true;
        }
        if (Seen(["Mushroom"], range: 9f) is { } mushroom)
        {
            GoAndTap(mushroom.Name, mushroom.Position, scene, end, reach: 1.3f, target: mushroom);
            return true;
        }
        return false;
    }

    private IEnumerable<(string WorldObject, string Item)> Weapons() => goals.Weapons.Where(w => !notWeapons.Contains(w.Item));

    // The button of an open panel that offers to end the level won, if one is on screen.
    private string? OfferedWin() =>
        goals.WinButtons.FirstOrDefault(b => Scene.Find(b) is { ActiveInHierarchy: true });

    private SceneObject? RememberedWeapon() =>
        Weapons().OrderBy(w => proven.Contains(w.Item) ? 0 : 1).Select(w => w.WorldObject).Where(remembered.ContainsKey)
            .SelectMany(n => Scene.FindIncludingInactive(n)).FirstOrDefault(o => o.ActiveInHierarchy && !o.IsRemoved);

    private void Notice()
    {
        foreach (var weapon in goals.Weapons)
            foreach (var o in Scene.FindIncludingInactive(weapon.WorldObject))
                if (o.ActiveInHierarchy && !o.IsRemoved && Sees(o, SightRange)) remembered[weapon.WorldObject] = o.Position;
        if (remembered.ContainsKey(goals.DropOff) || Seen([goals.DropOff], range: 40f) is not { } dropOff) return;
        remembered[goals.DropOff] = dropOff.Position;
        Note($"sees \"{goals.DropOff}\" at {dropOff.Position}");
    }

    private void Chase(SceneObject boy, string scene, double end)
    {
        Note($"goes for \"{boy.Name}\" at {boy.Position}");
        double giveUp = Host.Time + ChaseSeconds;
        double lastSeen = Host.Time;
        while (Playing(scene) && Host.Time < end && boy.ActiveInHierarchy && !boy.IsRemoved)
        {
            if (Sees(boy, SightRange)) lastSeen = Host.Time;
            if (Host.Time > giveUp || Host.Time - lastSeen > 3f)
            {
                GiveUp(boy);
                return;
            }
            if (Vector3.Distance(Pilot.Rig.Position, boy.Position) <= StrikeReach)
            {
                Pilot.LookAt(boy.Position + new Vector3(0f, 1f, 0f), 0.3f);
                var messageBefore = Scene.Find("infobox");
                string held = VariblesGlobal.SelectObject;
                Pilot.Strike();
                Host.StepSeconds(0.4f);
                if (boy.ActiveInHierarchy && !boy.IsRemoved && Scene.Find("infobox") is { } message && message != messageBefore)
                {
                    // The swing only brought up a message: whatever it said, this is no way to catch a boy.
                    Note($"learns that \"{held}\" does not catch boys: \"{VariblesGlobal.infoboxText}\"");
                    notWeapons.Add(held);
                    return;
                }
                if (!boy.ActiveInHierarchy || boy.IsRemoved) proven.Add(held);
                continue;
            }
            Pilot.TryWalkTo(boy.Position, 1.2f, 0.2f, noWayIsFault: false);
        }
    }

    private void GoAndTap(string name, Vector3 at, string scene, double end, float reach = 3f, SceneObject? target = null)
    {
        double giveUp = Host.Time + 30f;
        while (Playing(scene) && Host.Time < end && Host.Time < giveUp)
        {
            if (Pilot.TryWalkTo(at, reach, 0.25f, noWayIsFault: false)) break;
            if (!Scene.Navigation.CalculatePath(Pilot.Feet, at, new())) break;
        }
        if (!Playing(scene)) return;
        var obj = target ?? Scene.Find(name);
        if (obj is null || !obj.ActiveInHierarchy || Flat(Pilot.Feet, obj.Position) > reach + 0.5f)
        {
            // Out of reach for now: forget the thing, or the place for a while, and walk on.
            if (target is not null) GiveUp(target);
            else remembered.Remove(name);
            Host.Step();
            return;
        }
        Note($"taps \"{obj.Name}\"");
        try { Pilot.Tap(obj); }
        catch (InvalidOperationException) { GiveUp(obj); }
        Host.Step(3);
    }

    // A full turn on the spot, as a player looks about on entering a room.
    private void LookAround(string scene)
    {
        int frames = (int)MathF.Ceiling(360f / Pilot.TurnPerFrame) + habits.Next(0, 90);
        float way = habits.Next(2) == 0 ? 1f : -1f;
        for (int i = 0; i < frames && Playing(scene); i++)
        {
            Pilot.Frame(Vector2.Zero, new Vector2(way, 0f));
            if (i % 10 == 0) Notice();
        }
    }

    private void GiveUp(SceneObject thing) => givenUpAt[thing] = Host.Time;

    private bool GivenUp(SceneObject thing) => givenUpAt.TryGetValue(thing, out double at) && Host.Time - at < TryAgainAfter;

    private SceneObject? SeenBoy() =>
        Boys().Where(o => o.ActiveInHierarchy && !o.IsRemoved && !GivenUp(o) && Sees(o, SightRange))
            .OrderBy(o => Vector3.Distance(o.Position, Pilot.Rig.Position)).FirstOrDefault();

    // The boys of the level, listed again once a second (struck boys leave, none arrive in between).
    private List<SceneObject> Boys()
    {
        if (boysListedAt < 0 || Host.Frames - boysListedAt >= 60)
        {
            boys = Scene.Objects.Where(o => !o.IsRemoved && o.Get<Boy>() is not null).ToList();
            boysListedAt = Host.Frames;
        }
        return boys;
    }

    private SceneObject? Seen(IEnumerable<string> names, float range = SightRange) =>
        names.SelectMany(n => Scene.FindIncludingInactive(n))
            .Where(o => o.ActiveInHierarchy && !o.IsRemoved && !GivenUp(o) && Sees(o, range))
            .OrderBy(o => Vector3.Distance(o.Position, Pilot.Rig.Position)).FirstOrDefault();

    /// <summary>Within range, inside the view's width and not hidden behind anything.</summary>
    public bool Sees(SceneObject obj, float range)
    {
        var eyes = Pilot.Eyes;
        var collider = obj.Get<Collider>();
        var point = collider is null ? obj.Position + new Vector3(0f, 0.3f, 0f) : obj.TransformPoint(collider.Center);
        var toward = point - eyes.Position;
        float distance = toward.Length();
        if (distance > range || distance < 0.01f) return false;
        var forward = eyes.Forward;
        var flatForward = Vector2.Normalize(new Vector2(forward.X, forward.Z));
        var flatToward = new Vector2(toward.X, toward.Z);
        if (flatToward.LengthSquared() > 0.01f)
        {
            float cos = Vector2.Dot(flatForward, Vector2.Normalize(flatToward));
            if (cos < MathF.Cos(HalfViewAngle * MathF.PI / 180f)) return false;
        }
        if (!Scene.Physics.Raycast(eyes.Position, toward, distance, out var hit, TriggerQuery.Ignore)) return true;
        return hit.Distance >= distance - 0.4f || IsPartOf(hit.Object, obj);
    }

    private static bool IsPartOf(SceneObject part, SceneObject whole)
    {
        for (var o = part; o is not null; o = o.Parent)
            if (o == whole) return true;
        return false;
    }

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}

/// <summary>What the explorer plays for in a chapter: the weapons its character swings, the drop-off, and when the level is won.</summary>
internal sealed record ExplorerGoals(IReadOnlyList<(string WorldObject, string Item)> Weapons, string DropOff, Func<bool> Won, IReadOnlyList<string> WinButtons);
