/*
 * Holds two object references and a flag that starts true, without logic.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.World;

public sealed class TrapD : Behaviour
{
    public SceneObject? Zub1;
    public SceneObject? Zub2;
    public bool Open = true;
}
