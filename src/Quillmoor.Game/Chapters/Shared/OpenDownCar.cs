using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Chapters.Shared;

/// <summary>
/// One press of a car-lift button: for <see cref="TimerLeft"/> seconds the car rises (or sinks) at
/// 0.2 units per second, never below its lowest position nor more than 2.3 above it.
/// </summary>
public sealed class OpenDownCar : Behaviour, IFrameStep
{
    public const string Template = "Process/OpenDownCar";
    public const float Speed = 0.2f;
    public const float Lift = 2.3f;

    public SceneObject? Car;
    public Vector3 DefaultPosion;
    /// <summary>1 raises the car, 0 lowers it.</summary>
    public int VectorMove;
    public float TimerLeft = 2f;

    public void Step()
    {
        TimerLeft -= Time.DeltaTime;
        if (TimerLeft <= 0f) Destroy(Owner);
        if (Car is not { Exists: true } car) return;

        var at = car.Position;
        float step = Speed * Time.DeltaTime;
        if (VectorMove == 1)
        {
            if (at.Y < DefaultPosion.Y + Lift) car.Position = at with { Y = MathF.Min(at.Y + step, DefaultPosion.Y + Lift) };
        }
        else if (at.Y > DefaultPosion.Y)
        {
            car.Position = at with { Y = MathF.Max(at.Y - step, DefaultPosion.Y) };
        }
    }
}
