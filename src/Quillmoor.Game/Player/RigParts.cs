using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Player;

internal static class RigParts
{
    /// <summary>Whether a collider sits on the rig or under it (the walking body, the input blocker); the rig's own rays pass those.</summary>
    public static bool IsPartOf(this Collider c, SceneObject rig)
    {
        for (var o = c.Owner; o is not null; o = o.Parent)
            if (o == rig) return true;
        return false;
    }
}
