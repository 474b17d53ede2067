using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core.SelfRemoval;

namespace Quillmoor.Game.Chapters.GameSquidRedLine;

/// <summary>
/// The money gag of the ending: the figure takes a wad of money out (<see cref="_SpawnMoney"/>) and
/// flings it at the winners (<see cref="_DropMoney"/>); both are called by the ending's animation.
/// </summary>
public sealed class GSR_GrandWin : Behaviour
{
    public const string MoneyTemplate = "Objects/Money";
    public const float MoneyScale = 111f;
    public const float MoneyLifetime = 20f;

    public SceneObject? _SpawnPos;
    public SceneObject? _Money;

    public void _SpawnMoney()
    {
        _Money = Spawn(MoneyTemplate, _SpawnPos ?? Owner);
        _Money.LocalScale = new Vector3(MoneyScale);
        _Money.LocalPosition = Vector3.Zero;
    }

    public void _DropMoney()
    {
        if (_Money is not { IsRemoved: false } money) return;
        money.SetParent(null, keepWorldPose: true);
        money.Add(new BoxCollider { Size = RedLineTemplates.MoneySize });
        var body = money.Add(new RigidBody { Mass = 1f });
        body.AddForce(Owner.Forward * Rng.RangeInclusive(150, 339));
        money.Add(new Destroy { DestroyTimer = MoneyLifetime });
        _Money = null;
    }
}
