using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Player.Pickups;

internal static class BoxVolume
{
    /// <summary>Switches the object's box volume off and on again.</summary>
    public static void Refresh(SceneObject obj)
    {
        if (obj.Get<BoxCollider>() is not { } box) return;
        box.Enabled = false;
        box.Enabled = true;
    }
}
