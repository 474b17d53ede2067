using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>A button of chapter 0's car lift: a tap starts the car moving one way.</summary>
public abstract class CarJack : PickupItem
{
    public const string LiftTemplate = "Process/OpenDownCar";

    public SceneObject? Car;
    public Vector3 DefPos;

    public override float Reach => 3f;
    protected override bool TagsItself => false;

    /// <summary>0 lowers the car, 1 raises it.</summary>
    protected abstract int VectorMove { get; }

    protected override void Created()
    {
        if (Car is not null) DefPos = Car.Position;
    }

    public override void TakeObject()
    {
        var lift = Spawn(LiftTemplate);
        if (lift.Get<OpenDownCar>() is not { } process) return;
        process.Car = Car;
        process.VectorMove = VectorMove;
        process.DefaultPosion = DefPos;
    }
}
