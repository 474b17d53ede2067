using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.World;

/// <summary>Swings set one local angle and keep the other two as the object has them now.</summary>
internal static class Hinge
{
    public static void SetYaw(SceneObject obj, float yaw)
    {
        var e = obj.LocalEulerAngles;
        obj.LocalEulerAngles = new(e.X, yaw, e.Z);
    }

    public static void SetPitch(SceneObject obj, float pitch)
    {
        var e = obj.LocalEulerAngles;
        obj.LocalEulerAngles = new(pitch, e.Y, e.Z);
    }
}
