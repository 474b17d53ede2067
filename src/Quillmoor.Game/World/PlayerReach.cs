using System.Numerics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.World;

/// <summary>
/// Reach is the straight line from the rig's origin to the object's origin, both ends included.
/// A level without the rig has no one to reach anything.
/// </summary>
internal static class PlayerReach
{
    public const string Rig = "FPSController";

    public static bool Within(SceneObject? player, SceneObject target, float reach) =>
        player is { Exists: true } && Vector3.Distance(player.Position, target.Position) <= reach;

    public static bool Beyond(SceneObject? player, SceneObject target, float distance) =>
        player is { Exists: true } && Vector3.Distance(player.Position, target.Position) > distance;
}
