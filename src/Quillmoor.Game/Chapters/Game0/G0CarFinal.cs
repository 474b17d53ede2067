using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.Shared;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>The son's car in the closing scene: it drives up the road on its animation, and <see cref="StopCar"/> parks it and stops the wheels.</summary>
public sealed class G0CarFinal : Behaviour
{
    public Animator? m_Animator;
    public SceneObject? SportsCar_FrontRightWheel;
    public SceneObject? SportsCar_BackWheels;

    protected override void Create()
    {
        SportsCar_FrontRightWheel = Find("SportsCar_FrontRightWheel");
        SportsCar_BackWheels = Find("SportsCar_BackWheels");
    }

    /// <summary>Called by the driving animation when the car has stopped.</summary>
    public void StopCar()
    {
        if (m_Animator is not null) m_Animator.Enabled = false;
        foreach (var wheel in new[] { SportsCar_FrontRightWheel, SportsCar_BackWheels })
            if (wheel?.Get<Rotator>() is { } rotator) rotator.speed = 0f;
    }
}
