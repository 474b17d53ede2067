using System.Numerics;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.World;

public sealed class GSR_Bullet : Behaviour
{
    public Vector3 _StartPos;
}
