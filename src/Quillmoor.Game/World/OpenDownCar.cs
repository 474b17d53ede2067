/*
 * Carries a car reference, an integer and a position as plain data, without logic.
 */
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.World;

public sealed class OpenDownCar : Behaviour
{
    public SceneObject? Car;
    public int VectorMove;
    public Vector3 DefaultPosion;
}
