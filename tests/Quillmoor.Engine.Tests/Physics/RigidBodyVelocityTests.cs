/*
 * Steps a one-ball scene by a second on a headless host, so a velocity given in the object
 * initializer must survive until physics first runs.
 */
using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;

namespace Quillmoor.Engine.Tests.Physics;

public class RigidBodyVelocityTests
{
    [Fact]
    public void A_velocity_set_before_the_first_step_is_kept()
    {
        var platform = new Platform(ServiceSet.ForTests());
        platform.Scenes.Add("S", s =>
        {
            var ball = s.CreateObject("Ball").At(0, 10, 0);
            ball.Add(new SphereCollider { Radius = 0.2f });
            ball.Add(new RigidBody { UseGravity = false, Velocity = new Vector3(3, 0, 0) });
        });
        platform.LoadSceneNow("S");
        var host = HeadlessHost.Around(platform);
        host.StepSeconds(1f);
        // Without gravity, 3 units per second for 1 s ends near x = 3; a lost velocity would leave
        // the ball at 0.
        Assert.InRange(platform.CurrentScene.Find("Ball")!.Position.X, 2.5f, 3.5f);
    }
}
