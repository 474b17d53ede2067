using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Content.House;

/// <summary>
/// A hinged door leaf: the object sits on the hinge and turns about it; the leaf, its collider and
/// its navigation obstacle reach along the object's +x. The door's behaviour is the level's to add.
/// </summary>
public static class Doors
{
    public const float Thickness = 0.07f;

    public static SceneObject Hinged(SceneObject parent, string name, Vector3 hinge, float closedYaw, float width, Material look, bool iron = false)
    {
        var door = parent.AddChild(name).At(hinge).Turned(0f, closedYaw);
        var centre = new Vector3(width / 2f, DoorHeight / 2f, 0f);
        var size = new Vector3(width - 0.04f, DoorHeight - 0.02f, Thickness);
        door.Add(new BoxCollider { Size = size, Center = centre });
        door.Add(new NavObstacle { Size = size + new Vector3(0.1f, 0f, 0.1f), Center = centre });
        var leaf = Visual(door, "Leaf", centre, size, look);
        if (iron)
        {
            for (int i = 0; i < 3; i++)
                Visual(leaf, $"Band{i}", new Vector3(0f, -0.7f + i * 0.7f, 0f), new Vector3(width - 0.02f, 0.1f, Thickness + 0.03f), HouseLooks.Black);
        }
        Visual(leaf, "Handle", new Vector3(width / 2f - 0.12f, -0.1f, 0f), new Vector3(0.05f, 0.05f, Thickness + 0.12f), HouseLooks.Brass);
        return door;
    }
}
