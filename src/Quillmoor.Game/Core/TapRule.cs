using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Core;

/// <summary>
/// A tap on a world object counts only when the player stands within the object's reach at the
/// press and still at the release, and lets go within the tap window. Reach is measured from the
/// rig's origin to the object's origin.
/// </summary>
public static class TapRule
{
    public const string PlayerRig = "FPSController";
    public const float Window = 0.3f;
    public const float ShortWindow = 0.2f;

    /// <summary>The press time a component holds before any press counted; no release matches it.</summary>
    public const double NoPress = double.NegativeInfinity;

    public static bool PlayerWithin(Behaviour on, float reach) => Within(on.Find(PlayerRig), on.Owner, reach);

    /// <summary>Whether the rig a component found at creation still exists and stands within reach of the target.</summary>
    public static bool Within(SceneObject? player, SceneObject target, float reach) =>
        player is { Exists: true } && Vector3.Distance(player.Position, target.Position) <= reach;

    /// <summary>Whether the rig still exists and stands farther than the distance from the target.</summary>
    public static bool Beyond(SceneObject? player, SceneObject target, float distance) =>
        player is { Exists: true } && Vector3.Distance(player.Position, target.Position) > distance;

    /// <summary>The press: stores the game time in <paramref name="clickTime"/> when the player is within reach.</summary>
    public static void Press(Behaviour on, float reach, ref double clickTime)
    {
        if (PlayerWithin(on, reach)) clickTime = on.Time.Now;
    }

    /// <summary>The release: true when it comes within the window of the stored press and the player is still within reach.</summary>
    public static bool Release(Behaviour on, float reach, double clickTime, float window = Window) =>
        on.Time.Since(clickTime) <= window && PlayerWithin(on, reach);
}
