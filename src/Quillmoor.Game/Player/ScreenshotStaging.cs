using System.Globalization;
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player.Movement;

namespace Quillmoor.Game.Player;

/// <summary>
/// Stages screenshots asked for on the command line, once the level is in play.
/// <see cref="Watch"/> is a list of steps, "A,B|C@1.5": the player is kept a few steps in front of
/// the step's object (the first of its names that is in the level; 3 m unless "@" gives the
/// distance), looking at it, and every tap on the world moves on to the next step, so a run
/// through the menus can be walked from one object to the next by clicks alone.
/// <see cref="Carry"/> is a list of boys or items the hands can hold ("wood2"): the first is put in the
/// hands (a boy is gone from the level, as if struck), and each next one when the hands are empty
/// again (after a delivery).
/// </summary>
public sealed class ScreenshotStaging : Behaviour, IFrameStep
{
    public const float WatchDistance = 3f;

    /// <summary>How far the player or the object may move off before the player is put back in front of it.</summary>
    public const float Drift = 0.3f;

    // Long enough for a physics step to see the rig leave.
    private const int AwayFrames = 4;
    private const float AwayHeight = 40f;
    private const int SettleFrames = 30;

    public string? Watch;
    public string? Carry;

    private (string[] Names, float Distance)[]? steps;
    private Queue<string>? boys;
    private int step;
    private int tapsSeen = -1;
    private int loggedStep = -1;
    private bool standAgain;
    private int awayFrames;
    private int aimFrames;
    private SceneObject? watched;
    private Vector3 watchedAt;
    private Vector3 standAt;

    protected override void Create()
    {
        steps = Watch is { Length: > 0 } ? Watch.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(ParseStep).ToArray() : null;
        boys = Carry is { Length: > 0 } ? new Queue<string>(Carry.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)) : null;
    }

    public void Step()
    {
        if (VariblesGlobal.PauseGame) return;
        CarryNext();
        WatchStep();
    }

    private void CarryNext()
    {
        if (boys is null || boys.Count == 0 || VariblesGlobal.SelectObject != "") return;
        var boy = boys.Dequeue();
        if (Find(boy) is { } found && found.Get<BotValue>() is { } record)
        {
            VariblesGlobal.MatGlobal = record.Mat;
            VariblesGlobal.SelectObject = "Boy";
            // Caught: he no longer runs about the level (nor to its telephone).
            Destroy(found);
            // Out of every volume for a moment and back, so that a drop-off the player stands in sees him come in with this one.
            awayFrames = AwayFrames;
        }
        else if (HeldItems.Find(boy) is { } item)
        {
            // Taken as its world object is when tapped: that object goes out of the world.
            if (item.WorldObject is { } world) Find(world)?.SetActive(false);
            VariblesGlobal.SelectObject = boy;
        }
        else Log.Write($"--debug-carry: no boy or item \"{boy}\" in \"{Owner.Scene.Name}\"");
    }

    private void WatchStep()
    {
        if (steps is null || steps.Length == 0) return;
        if (tapsSeen < 0) tapsSeen = Platform.WorldTaps;
        if (Platform.WorldTaps != tapsSeen && step < steps.Length - 1)
        {
            step++;
            standAgain = true;
        }
        tapsSeen = Platform.WorldTaps;

        var (names, distance) = steps[step];
        var target = names.Select(Find).FirstOrDefault(o => o is not null);
        if (target is null)
        {
            // Nothing to come back to: the player stays where he is.
            awayFrames = 0;
            if (loggedStep != step) Log.Write($"--debug-watch: no \"{string.Join("|", names)}\" in \"{Owner.Scene.Name}\"");
            loggedStep = step;
            return;
        }
        if (awayFrames > 0)
        {
            awayFrames--;
            MoveRig(standAt + new Vector3(0f, AwayHeight, 0f));
            standAgain = awayFrames == 0;
            return;
        }
        // Across the ground only: a rig put in front of something up in the air comes down onto the floor.
        bool moved = target != watched || Flat(target.Position - watchedAt) > Drift || Flat(Owner.Position - standAt) > Drift;
        if (!standAgain && !moved)
        {
            // The rig settles onto the floor after the move: the eyes are turned on the object again until it has.
            if (aimFrames > 0)
            {
                aimFrames--;
                LookAt(target);
            }
            return;
        }
        standAgain = false;
        watched = target;
        watchedAt = target.Position;
        StandBefore(target, distance);
        standAt = Owner.Position;
        aimFrames = SettleFrames;
    }

    private static float Flat(Vector3 d) => new Vector2(d.X, d.Z).Length();

    private (string[] Names, float Distance) ParseStep(string text)
    {
        int at = text.IndexOf('@');
        float distance = WatchDistance;
        if (at >= 0 && !(float.TryParse(text[(at + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out distance) && distance >= 0f))
        {
            Log.Write($"--debug-watch: \"{text}\" has no distance after \"@\"; {WatchDistance} m it is");
            distance = WatchDistance;
        }
        var names = (at >= 0 ? text[..at] : text).Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return (names, distance);
    }

    // In front of the object, or behind it, or to a side, wherever the view is clear, eyes on its middle; the walking body is off for the move.
    private void StandBefore(SceneObject target, float distance)
    {
        var front = ClearSide(target, distance);
        MoveRig(target.Position + front * distance + new Vector3(0f, 0.9f, 0f));
        LookAt(target);
    }

    private void LookAt(SceneObject target)
    {
        var eyes = Owner.RequireChild("FirstPersonCharacter");
        var d = Middle(target, eyes.Position.Y) - eyes.Position;
        float yaw = MathF.Atan2(d.X, d.Z) * Rotations.Rad2Deg;
        float pitch = MathF.Atan2(-d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z)) * Rotations.Rad2Deg;
        if (Owner.Get<FirstPersonController>() is { } controller)
        {
            controller.m_MouseLook.m_CharacterTargetRot = Rotations.Euler(0f, yaw, 0f);
            controller.m_MouseLook.m_CameraTargetRot = Rotations.Euler(pitch, 0f, 0f);
        }
        Owner.LocalRotation = Rotations.Euler(0f, yaw, 0f);
        eyes.LocalRotation = Rotations.Euler(pitch, 0f, 0f);
    }

    private void MoveRig(Vector3 to)
    {
        var colliders = Owner.GetAll<Collider>().ToArray();
        foreach (var c in colliders) c.Enabled = false;
        Owner.Position = to;
        foreach (var c in colliders) c.Enabled = true;
    }

    // What the crosshair should rest on: the middle of what a tap hits; level across a volume the
    // player stands in (a room); a metre up a figure without a body.
    private static Vector3 Middle(SceneObject target, float eyeHeight) => target.Get<Collider>() switch
    {
        { IsTrigger: false } box => box.WorldBounds().Center,
        { } volume => volume.WorldBounds().Center with { Y = eyeHeight },
        null => target.Position + new Vector3(0f, 1f, 0f),
    };

    private Vector3 ClearSide(SceneObject target, float distance)
    {
        var forward = target.Forward with { Y = 0f };
        forward = forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : Vector3.UnitZ;
        // Past the object's own body only: a ray started beyond it could start beyond a wall too.
        // Straight behind comes second: furniture's front is its -z, and it stands with its back to a wall.
        var chest = target.Position + new Vector3(0f, 1.2f, 0f);
        foreach (float turn in new[] { 0f, 180f, 40f, -40f, 140f, -140f, 80f, -80f, 120f, -120f })
        {
            var side = Vector3.Transform(forward, Rotations.Euler(0f, turn, 0f));
            if (!Owner.Scene.Physics.Raycast(chest, side, MathF.Max(distance, 0.5f) + 0.3f, out _, TriggerQuery.Ignore,
                    c => !c.IsPartOf(target) && !c.IsPartOf(Owner)))
                return side;
        }
        return forward;
    }
}
