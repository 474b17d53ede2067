using System.Numerics;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.World;

/// <summary>A fired bullet: it flies along <see cref="_StartPos"/> at 100 units a second.</summary>
public sealed class GSR_Bullet : Behaviour, IFrameStep
{
    public const float Speed = 100f;

    public Vector3 _StartPos;

    public void Step() => Owner.Position += _StartPos * Speed * Time.DeltaTime;
}
