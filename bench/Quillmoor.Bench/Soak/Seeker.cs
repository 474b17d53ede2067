using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player.Movement;

namespace Quillmoor.Bench.Soak;

/// <summary>
/// The purposeful half of the random player: it picks something in the world that takes taps
/// (an item, a door, a boy, a body, the car) at random, turns the view to it with the look stick,
/// walks up to it and taps it where it shows, as a player going for things would. A target it
/// cannot get nearer to is given up. It reads the scene only to aim, never writes it.
/// </summary>
internal sealed class Seeker(Platform platform, Random rng)
{
    private const int GiveUpFrames = 15 * Clock.FrameRate;
    private const int StuckFrames = Clock.FrameRate;

    private SceneObject? target;
    private float tapFrom;
    private int framesLeft, stuckFrames;
    private Vector3 lastAt;

    /// <summary>Whether a panel covers the screen, which a player closes before going on.</summary>
    public static bool PanelOpen => VariblesGlobal.BlockScreebObjM == 1;

    /// <summary>This frame's sticks towards the target, and whether to tap it now; false when there is nothing to seek.</summary>
    public bool Aim(out Vector2 move, out Vector2 look, out Vector2? tapAt)
    {
        move = look = Vector2.Zero;
        tapAt = null;
        var scene = platform.CurrentScene;
        var rig = scene.Find("FPSController");
        var eyes = scene.Find("FirstPersonCharacter");
        if (rig is null || eyes is null) return false;
        if (target is not { Exists: true } || --framesLeft <= 0) Pick(scene);
        if (target is null) return false;

        var at = AimPoint(target);
        var d = at - eyes.Position;
        float turnPerFrame = MathF.Max(0.1f, MoveScript.LookScale * VariblesGlobal.Sensitivity);
        float yawError = Delta(Yaw(rig.Forward), Yaw(d));
        float pitchError = MathF.Atan2(-d.Y, new Vector2(d.X, d.Z).Length()) * 180f / MathF.PI - MouseLook.PitchOf(eyes.LocalRotation);
        look = new Vector2(Math.Clamp(yawError / turnPerFrame, -1f, 1f), Math.Clamp(-pitchError / turnPerFrame, -1f, 1f));
        float distance = Vector3.Distance(rig.Position, target.Position);
        bool facing = MathF.Abs(yawError) < 35f;
        if (distance > tapFrom && facing) move = new Vector2(0f, 1f);

        // Walking into a wall: tap from here if it is near enough, else go for something else.
        stuckFrames = move != Vector2.Zero && Vector3.Distance(rig.Position, lastAt) < 0.01f ? stuckFrames + 1 : 0;
        lastAt = rig.Position;
        bool stuck = stuckFrames > StuckFrames;
        if ((distance <= tapFrom || stuck) && MathF.Abs(yawError) < 8f && Camera.Active(scene) is { } cam
            && cam.WorldToScreenPoint(at, platform.Screen.Width, platform.Screen.Height) is { } pixel)
        {
            tapAt = pixel;
            target = null;
        }
        else if (stuck) target = null;
        return true;
    }

    private void Pick(Scene scene)
    {
        framesLeft = GiveUpFrames;
        stuckFrames = 0;
        // Reaches run from 2 (a boy) to 5 (the car); some taps come from a little too far.
        tapFrom = 1.2f + 2.3f * rng.NextSingle();
        var tappable = new List<SceneObject>();
        foreach (var o in scene.Objects)
            if (!o.IsUi && o.ActiveInHierarchy && !o.IsRemoved && o.Components.Any(c => c is ITapHandler)) tappable.Add(o);
        if (tappable.Count == 0) { target = null; return; }
        // Half the time whatever is nearest, as a player takes what lies about; else anything in the level.
        var from = scene.Find("FPSController")!.Position;
        target = rng.Next(2) == 0
            ? tappable.MinBy(o => Vector3.DistanceSquared(o.Position, from))
            : tappable[rng.Next(tappable.Count)];
    }

    private static Vector3 AimPoint(SceneObject obj)
    {
        var c = obj.Get<Collider>();
        return c is null ? obj.Position : obj.TransformPoint(c.Center);
    }

    private static float Yaw(Vector3 d) => MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;

    private static float Delta(float from, float to)
    {
        float d = (to - from) % 360f;
        return d > 180f ? d - 360f : d < -180f ? d + 360f : d;
    }
}
