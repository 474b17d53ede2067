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
/// Stages a screenshot asked for on the command line: once the level is in play, keeps the player
/// a few steps in front of a named object, looking at it, and puts a named boy's body, or an item
/// the hands can hold ("wood2"), in the hands.
/// </summary>
public sealed class ScreenshotStaging : Behaviour, IFrameStep
{
    public const float WatchDistance = 3f;

    public string? Watch;
    public string? Carry;

    public void Step()
    {
        if (VariblesGlobal.PauseGame) return;
        if (Carry is { } boy)
        {
            Carry = null;
            if (Find(boy)?.Get<BotValue>() is { } record)
            {
                VariblesGlobal.MatGlobal = record.Mat;
                VariblesGlobal.SelectObject = "Boy";
            }
            else if (HeldItems.Find(boy) is { } item)
            {
                // Taken as its world object is when tapped: that object goes out of the world.
                if (item.WorldObject is { } world) Find(world)?.SetActive(false);
                VariblesGlobal.SelectObject = boy;
            }
            else Log.Write($"--debug-carry: no boy \"{boy}\" in \"{Owner.Scene.Name}\"");
        }
        if (Watch is not { } name) return;
        if (Find(name) is not { } target)
        {
            Log.Write($"--debug-watch: no \"{name}\" in \"{Owner.Scene.Name}\"");
            Watch = null;
            return;
        }
        StandBefore(target);
    }

    // In front of the object, or to the side nearest its front with a clear view, eyes on its middle; the walking body is off for the move.
    private void StandBefore(SceneObject target)
    {
        var front = ClearSide(target);
        var colliders = Owner.GetAll<Collider>().ToArray();
        foreach (var c in colliders) c.Enabled = false;
        Owner.Position = target.Position + front * WatchDistance + new Vector3(0f, 0.9f, 0f);
        foreach (var c in colliders) c.Enabled = true;

        var eyes = Owner.RequireChild("FirstPersonCharacter");
        var d = target.Position + new Vector3(0f, 1f, 0f) - eyes.Position;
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

    private Vector3 ClearSide(SceneObject target)
    {
        var forward = target.Forward with { Y = 0f };
        forward = forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : Vector3.UnitZ;
        var chest = target.Position + new Vector3(0f, 1.2f, 0f);
        foreach (float turn in new[] { 0f, 40f, -40f, 80f, -80f, 120f, -120f, 160f, -160f })
        {
            var side = Vector3.Transform(forward, Rotations.Euler(0f, turn, 0f));
            if (!Owner.Scene.Physics.Raycast(chest + side * 0.5f, side, WatchDistance, out _)) return side;
        }
        return forward;
    }
}
