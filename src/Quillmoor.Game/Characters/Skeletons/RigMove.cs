using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Characters;

/// <summary>Puts the player rig somewhere else as the game does: with its body switched off, so nothing on the way counts as entered.</summary>
public static class RigMove
{
    public static void To(SceneObject? rig, Vector3 place)
    {
        if (rig is not { Exists: true }) return;
        var body = rig.GetAll<Collider>().Where(c => c.Enabled).ToArray();
        foreach (var c in body) c.Enabled = false;
        rig.Position = place;
        foreach (var c in body) c.Enabled = true;
    }
}
