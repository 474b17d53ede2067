/*
 * Runs one scene that combines navigation, contacts, triggers and rigid bodies without a display,
 * and checks that they work together. The boy is sent to the back room on every frame, crosses the
 * trigger zone and touches the door, which turns and counts the touch. Meanwhile a box falls onto
 * the upper floor and comes to rest.
 */
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Tests.Physics;

namespace Quillmoor.Engine.Tests.Navigation;

public class HeadlessSceneTests
{
    /// <summary>A boy that walks to the back room and counts the zone he passes; a door that opens when a "Bot" touches it.</summary>
    private sealed class WalkToBackRoom : Behaviour, IFrameStep
    {
        public void Step() => Owner.Get<NavAgent>()!.SetDestination(new Vector3(18, 0, 4));
    }

    private sealed class KeylessDoor : Behaviour, IContactHandler
    {
        public int Touches;
        public void OnContact(Contact contact)
        {
            if (!contact.OtherObject.CompareTag("Bot")) return;
            Touches++;
            // Turned by 90°, the door's 1.5 width lies along x and only its 0.1 thickness is left
            // across the doorway.
            Owner.Turned(0, 90, 0);
        }
    }

    [Fact]
    public void A_scene_with_bodies_agents_triggers_and_a_door_runs_headless()
    {
        var f = PhysicsFixture.Build(s =>
        {
            HouseLevel.Build(s);
            // Without this the path would end at the door. Its collider stays, so the boy still
            // has to touch it.
            s.Find("Door")!.Get<NavObstacle>()!.Enabled = false;
            s.Find("Door")!.Add(new KeylessDoor());
            // The zone spans the full depth of the house at x 11.5 to 12.5, so the way from x = 2
            // to x = 18 must cross it.
            PhysicsFixture.Box(s, "Hallway", new Vector3(12, 1, 6), new Vector3(1, 2, 12), trigger: true).With(new TriggerLog());
            var boy = s.CreateObject("Boy").At(2, 0, 9).Tagged("Bot");
            boy.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.6f, Center = new Vector3(0, 0.8f, 0) });
            boy.Add(new NavAgent { Speed = 4f });
            boy.Add(new WalkToBackRoom());
            var bomb = PhysicsFixture.Box(s, "Bomb", new Vector3(5, 4, 3), new Vector3(0.3f, 0.3f, 0.3f));
            bomb.Add(new RigidBody { Mass = 1f });
        });
        var boy = f.Scene.Find("Boy")!;
        f.Host.RunUntil(() => Vector3.Distance(boy.Position, new Vector3(18, 0, 4)) < 0.1f, 10f, "the boy in the back room");
        Assert.Equal(1, f.Scene.Find("Door")!.Get<KeylessDoor>()!.Touches);
        Assert.Equal(new[] { "enter Boy", "exit Boy" }, f.Scene.Find("Hallway")!.Get<TriggerLog>()!.Events);
        f.Host.StepSeconds(2f);
        Assert.True(f.Scene.Find("Bomb")!.Get<RigidBody>()!.IsSleeping);
        // The upper floor's top is at y = 3 and the box is 0.3 high, so its centre rests near
        // 3.15.
        Assert.InRange(f.Scene.Find("Bomb")!.Position.Y, 3.1f, 3.2f);
        Assert.Equal(0, f.Platform.FaultCount);
    }
}
