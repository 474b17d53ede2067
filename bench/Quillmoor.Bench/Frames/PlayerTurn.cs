using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Bench.Frames;

/// <summary>
/// Turns the player (or, in a level without one, the camera) steadily on the spot. The look
/// scripts own their object's own rotation, so it is stood on a turning stand of the bench's and
/// keeps its place in the world.
/// </summary>
internal sealed class PlayerTurn(Platform platform, float degreesPerSecond)
{
    private SceneObject? stand;

    /// <summary>Turns the stand one frame's worth; the stand is made on the first frame the level's rig exists.</summary>
    public void Step()
    {
        if (stand is null || stand.IsRemoved)
        {
            // The player's rig where the level has one, else whatever carries the drawing camera.
            var scene = platform.CurrentScene;
            var rig = scene.Find("FPSController") ?? Camera.Active(scene)?.Owner;
            if (rig is null) return;
            stand = platform.CurrentScene.CreateObject("BenchTurningStand");
            stand.Position = rig.Position;
            rig.SetParent(stand, keepWorldPose: true);
        }
        stand.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, degreesPerSecond * MathF.PI / 180f / Clock.FrameRate);
    }
}
