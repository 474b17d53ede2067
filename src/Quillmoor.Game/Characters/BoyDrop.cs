using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Characters;

public sealed class BoyDrop : Behaviour
{
    public Material? Mat;
    public SceneObject? Body;
}
