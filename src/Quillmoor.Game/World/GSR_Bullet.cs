using System.Numerics;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.World;

/// <summary>The red-light game's bullet: flies along <see cref="_StartPos"/> at 100 units a second. It decides nothing; the shot's ray does.</summary>
public sealed class GSR_Bullet : Behaviour, IFrameStep
{
    public const float Speed = 100f;
    public const float Lifetime = 2f;

    public Vector3 _StartPos;

    protected override void Create() => Destroy(Owner, Lifetime);

    public void Step() => Owner.Position += _StartPos * Speed * Time.DeltaTime;
}
