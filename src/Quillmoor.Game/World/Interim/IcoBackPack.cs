using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Player;

// Interim copy of the backpack icon's stash slot until the heads-up icons are merged.
public sealed class IcoBackPack : Behaviour
{
    public SceneObject? OBJ1;

    public void ChangeColor() { }
}
