using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player.Movement;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Tests.Kit;

/// <summary>
/// Plays the level the way a player at the keyboard would: each frame it only pushes the
/// movement stick, drags the look stick, taps what shows on screen, clicks icons and presses the
/// action keys. To find its way it reads the walkable surface, the way a player knows the house;
/// it never writes a value of the game.
/// </summary>
internal sealed class Pilot(HeadlessHost host)
{
    /// <summary>Degrees the view turns per frame at full look deflection, at the player's sensitivity.</summary>
    public static float TurnPerFrame => MoveScript.LookScale * VariblesGlobal.Sensitivity;

    public HeadlessHost Host { get; } = host;
    public Scene Scene => Host.Scene;
    public SceneObject Rig => Scene.Find("FPSController") ?? throw new InvalidOperationException($"no rig in \"{Scene.Name}\"");
    public SceneObject Eyes => Scene.Find("FirstPersonCharacter")!;
    public Vector3 Feet => Rig.Position - new Vector3(0f, 0.9f, 0f);

    /// <summary>Whether an object of that name shows (is active) now.</summary>
    public bool Shows(string name) => Scene.Find(name) is not null;

    public SceneObject Obj(string name) => Scene.Find(name) ?? throw new InvalidOperationException($"no active \"{name}\" in \"{Scene.Name}\" at {Host.Time:0.0} s");

    /// <summary>One frame with both sticks as given (move: x right, y forward; look: x right, y up).</summary>
    public void Frame(Vector2 move, Vector2 look)
    {
        Host.Platform.Input.VirtualMove = move;
        if (look != Vector2.Zero) Host.Platform.Input.VirtualLook = look;
        Host.Step();
        Host.Platform.Input.VirtualMove = Vector2.Zero;
    }

    public void Wait(float seconds) => Host.StepSeconds(seconds);

    private static float YawOf(Vector3 d) => MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;

    private float ViewYaw => YawOf(Rig.Forward);
    private float ViewPitch => MouseLook.PitchOf(Eyes.LocalRotation);

    private static float Delta(float from, float to)
    {
        float d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }

    /// <summary>The look-stick deflection that turns the view towards a point this frame.</summary>
    private Vector2 LookToward(Vector3 point, bool level = false)
    {
        var d = point - Eyes.Position;
        float yawError = Delta(ViewYaw, YawOf(d));
        float wantPitch = level ? 8f : MathF.Atan2(-d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z)) * 180f / MathF.PI;
        float pitchError = wantPitch - ViewPitch;
        return new Vector2(Math.Clamp(yawError / TurnPerFrame, -1f, 1f), Math.Clamp(-pitchError / TurnPerFrame, -1f, 1f));
    }

    /// <summary>Turns the view until it points at the point (within a fraction of a degree).</summary>
    public void LookAt(Vector3 point, float maxSeconds = 3f)
    {
        for (int i = 0; i < maxSeconds * 60; i++)
        {
            var look = LookToward(point);
            if (MathF.Abs(look.X) < 0.01f && MathF.Abs(look.Y) < 0.01f) return;
            Frame(Vector2.Zero, look);
        }
    }

    /// <summary>Looks at an object where it shows: the middle of its collider.</summary>
    public void LookAt(string name)
    {
        var obj = Obj(name);
        var c = obj.Get<Collider>();
        LookAt(c is null ? obj.Position : obj.TransformPoint(c.Center));
    }

    /// <summary>
    /// Walks along the walkable surface to within <paramref name="within"/> of a place (feet to
    /// place, flat, on the place's floor), opening the doors in the way and taking the stairs
    /// where the way leads up or down. <paramref name="until"/> can end the walk early.
    /// </summary>
    public void WalkTo(Vector3 place, float within = 0.6f, float maxSeconds = 40f, Func<bool>? until = null, bool stopAtEnd = true)
    {
        if (!TryWalkTo(place, within, maxSeconds, until))
            throw new TimeoutException($"walked {maxSeconds} s towards {place} and stands at {Feet}; scene \"{Scene.Name}\", {Host.Time:0.0} s");
    }

    /// <summary>
    /// <see cref="WalkTo(Vector3, float, float, Func{bool}?, bool)"/> for a while: true once there (or
    /// <paramref name="until"/> holds), false when the time is up on the way; false at once where
    /// no way leads there and <paramref name="noWayIsFault"/> is off.
    /// </summary>
    public bool TryWalkTo(Vector3 place, float within, float maxSeconds, Func<bool>? until = null, bool noWayIsFault = true)
    {
        var path = new NavPath();
        int frames = 0, budget = (int)(maxSeconds * 60), stuck = 0, side = 1;
        var last = Feet;
        while (frames < budget)
        {
            if (until?.Invoke() == true) return true;
            if (Flat(Feet, place) <= within && OnFloorOf(place)) return true;
            if (frames % 6 == 0 && (!Scene.Navigation.CalculatePath(Feet, place, path) || path.Corners.Count == 0))
            {
                if (!noWayIsFault) return false;
                throw new InvalidOperationException($"no way from {Feet} to {place} in \"{Scene.Name}\"");
            }
            var next = path.Corners.Skip(1).FirstOrDefault(c => Flat(c, Feet) > 0.35f || !OnFloorOf(c));
            if (next == default) next = place;
            OpenDoorAhead(next);
            var look = LookToward(next + new Vector3(0f, 1.6f, 0f), level: true);
            float turn = MathF.Abs(Delta(ViewYaw, YawOf(next - Feet)));
            float forward = turn < 30f ? 1f : turn < 70f ? 0.4f : 0f;
            // Caught on a corner the surface does not know (a door leaf, a post): step aside a moment.
            stuck = Flat(Feet, last) < 0.01f && forward > 0f ? stuck + 1 : 0;
            last = Feet;
            if (stuck > 20)
            {
                for (int i = 0; i < 15; i++) Frame(new Vector2(side, -0.3f), Vector2.Zero);
                side = -side;
                stuck = 0;
            }
            Frame(new Vector2(0f, forward), look);
            frames++;
        }
        return false;
    }

    public void WalkTo(string name, float within = 1.2f, float maxSeconds = 40f) => WalkTo(Obj(name).Position, within, maxSeconds);

    /// <summary>Walks straight at a place, where the walkable surface does not lead (through a door just unlocked).</summary>
    public void WalkStraight(Vector3 place, float within = 0.4f, float maxSeconds = 10f)
    {
        for (int i = 0; i < maxSeconds * 60; i++)
        {
            if (Flat(Feet, place) <= within) return;
            float turn = MathF.Abs(Delta(ViewYaw, YawOf(place - Feet)));
            Frame(new Vector2(0f, turn < 20f ? 1f : 0f), LookToward(place + new Vector3(0f, 1.6f, 0f), level: true));
        }
        throw new TimeoutException($"could not walk straight to {place}; stands at {Feet}");
    }

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    // A place on a table is on the floor the player stands on; one a storey up or down is not.
    private bool OnFloorOf(Vector3 place) => MathF.Abs(place.Y - Feet.Y) < 1.5f;

    // A closed door across the way is opened with a tap, as a player would before walking on.
    private void OpenDoorAhead(Vector3 towards)
    {
        var from = Feet + new Vector3(0f, 1f, 0f);
        var dir = towards + new Vector3(0f, 1f, 0f) - from;
        float length = MathF.Min(dir.Length(), 2.5f);
        if (length < 0.1f || !Scene.Physics.Raycast(from, Vector3.Normalize(dir), length, out var hit)) return;
        // A locked door is not tried in passing: the way round it is the walker's business.
        if (hit.Object.Get<Door>() is not { Open: false, Lock: false } door) return;
        var leaf = door.Owner.TransformPoint(door.Owner.Get<Collider>()!.Center);
        LookAt(leaf);
        Host.Tap(door.Owner.Name);
        Wait(0.3f);
    }

    /// <summary>Looks at an object and taps it where it shows.</summary>
    public void Tap(string name, float hold = 0.1f) => Tap(Obj(name), hold);

    /// <summary>Walks to an item wherever it lies and takes it into the hand.</summary>
    public void Take(string item, string held, float within = 1.5f, float maxSeconds = 40f)
    {
        WalkTo(Obj(item).Position, within, maxSeconds);
        Tap(item);
        Host.RunUntil(() => VariblesGlobal.SelectObject == held, 1f, $"\"{held}\" in the hand");
        Host.Step(3);
    }

    /// <summary>Runs after a boy, aiming afresh at where he is every second, and strikes once close, until he drops.</summary>
    public void RunDown(string boy, float maxSeconds)
    {
        var him = Obj(boy);
        double until = Host.Time + maxSeconds;
        while (Up(boy) && Host.Time < until)
        {
            TryWalkTo(him.Position, 1.2f, 1f, until: () => !Up(boy) || Within(him, 1.5f));
            if (Within(him, 2.2f)) StrikeWhenClose(boy, 30);
        }
        if (Up(boy)) throw new InvalidOperationException($"\"{boy}\" still up at {Host.Time:0.0} s, at {him.Position} in state {him.Get<Characters.BotValue>()!.State}, the player at {Feet} holding \"{VariblesGlobal.SelectObject}\"");
    }

    /// <summary>For some frames keeps the eyes on the boy and strikes whenever he is in reach, until he drops.</summary>
    public void StrikeWhenClose(string boy, int frames)
    {
        var him = Obj(boy);
        for (int i = 0; i < frames && Up(boy); i++)
        {
            LookAt(him.Position + new Vector3(0f, 1f, 0f), 0.05f);
            if (Within(him, 1.9f) && VariblesGlobal.IcoPunch == 0) Strike();
            else Host.Step();
        }
    }

    public bool Within(SceneObject obj, float reach) => Vector3.Distance(Rig.Position, obj.Position) <= reach;

    private bool Up(string boy) => Scene.Find(boy) is not null;

    /// <summary>Stands the player's feet at a place at once, as a test set-up (the rig's body off for the move).</summary>
    public void StandAt(Vector3 feet)
    {
        var body = Rig.GetAll<Collider>().ToArray();
        foreach (var c in body) c.Enabled = false;
        Rig.Position = feet + new Vector3(0f, 0.9f, 0f);
        foreach (var c in body) c.Enabled = true;
        Host.Step(2);
    }

    /// <summary>
    /// Looks at this very object (of several with one name) and taps it where it shows, as a player
    /// taps what he sees: the middle of its collider, or, where something else covers that (a tool
    /// put down on a body), the first of its tappable parts that shows. While nothing of it shows
    /// (the partner passing in front) it waits up to <paramref name="waitSeconds"/>, then taps the
    /// middle all the same, so that the caller's wait says what was not taken.
    /// </summary>
    public void Tap(SceneObject obj, float hold = 0.1f, float waitSeconds = 2f)
    {
        var c = obj.Get<Collider>();
        var middle = c is null ? obj.Position : obj.TransformPoint(c.Center);
        LookAt(middle);
        for (int i = 0; i < waitSeconds * 60; i++)
        {
            if (ShowingPixel(obj) is { } pixel)
            {
                Host.TapAt(pixel, hold);
                return;
            }
            Frame(Vector2.Zero, LookToward(middle));
        }
        Host.TapAt(Host.ScreenPointOf(obj), hold);
    }

    // The object itself or one of its parts that passes a tap on to it.
    private static bool Tappable(SceneObject hit, SceneObject obj)
    {
        if (hit == obj) return true;
        if (hit.Get<ITapHandler>() is null) return false;
        for (var o = hit.Parent; o is not null; o = o.Parent)
            if (o == obj) return true;
        return false;
    }

    // The pixel of the first point of the object (its middle, then each tappable part) that the pick ray reaches unobstructed.
    private Vector2? ShowingPixel(SceneObject obj)
    {
        var cam = Camera.Active(Scene);
        if (cam is null) return null;
        int width = Host.Platform.Screen.Width, height = Host.Platform.Screen.Height;
        foreach (var part in obj.SelfAndDescendants())
        {
            if (part.Get<Collider>() is not { } c || !part.ActiveInHierarchy) continue;
            if (part != obj && part.Get<ITapHandler>() is null) continue;
            if (cam.WorldToScreenPoint(part.TransformPoint(c.Center), width, height) is not { } pixel) continue;
            if (pixel.X < 0f || pixel.Y < 0f || pixel.X >= width || pixel.Y >= height) continue;
            var (origin, dir) = cam.ScreenPointToRay(pixel, width, height);
            if (Scene.Physics.Raycast(origin, dir, float.PositiveInfinity, out var hit) && Tappable(hit.Object, obj)) return pixel;
        }
        return null;
    }

    /// <summary>Clicks a button of the canvas, as the mouse would.</summary>
    public void Click(string button) => Host.Click(button);

    /// <summary>Presses the attack icon's key and lets the strike run.</summary>
    public void Strike() => Host.PressAction("Attack", framesAfter: 3);

    public void Crouch() => Host.PressAction("Crouch", framesAfter: 2);
}
