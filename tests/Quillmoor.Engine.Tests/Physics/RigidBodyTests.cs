/*
 * Follows a loose box through falling, landing, sleeping, being pushed and being switched between
 * kinematic and free. Dropped builds the usual level, a floor with a 2-unit mass above it, and the
 * tests then step the host and compare positions. Frames are a sixtieth of a second, so step
 * counts double as times. Where a test demands exact equality, the simulation has to leave the
 * value untouched or repeat it bit for bit.
 */
using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Tests.Physics;

public class RigidBodyTests
{
    /// <summary>
    /// The height is that of the box's middle. With half a size of 0.2 it comes to rest at y = 0.2.
    /// </summary>
    private static (PhysicsFixture F, SceneObject Box) Dropped(float height = 2f, bool kinematic = false)
    {
        SceneObject box = null!;
        var f = PhysicsFixture.Build(s =>
        {
            PhysicsFixture.Floor(s);
            box = PhysicsFixture.Box(s, "Bomb", new Vector3(0, height, 0), new Vector3(0.4f, 0.4f, 0.4f));
            box.Add(new RigidBody { Mass = 2f, IsKinematic = kinematic });
        });
        return (f, box);
    }

    [Fact]
    public void A_dropped_body_lands_and_then_lies_exactly_still()
    {
        var (f, box) = Dropped();
        f.Step(20);
        Assert.True(box.Position.Y < 1.5f);
        f.Step(160);
        Assert.Equal(0.2f, box.Position.Y, 1);
        var body = box.Get<RigidBody>()!;
        Assert.True(body.IsSleeping);
        // The bomb's rule: unchanged in every coordinate for 0.03 s.
        var remembered = box.Position;
        // Three frames are 0.05 s, enough to cover the 0.03 s of the rule.
        f.Step(3);
        Assert.Equal(remembered, box.Position);
    }

    [Fact]
    public void Runs_repeat_exactly()
    {
        // Each run builds its own platform, so nothing carries over. The impulse acts 0.2 above
        // the middle and sets the box turning as well, which brings rotation and contacts into the
        // comparison.
        Vector3 Run()
        {
            var (f, box) = Dropped(3f);
            box.Get<RigidBody>()!.AddImpulseAtPoint(new Vector3(1, 0, 0.5f), box.Position + new Vector3(0, 0.2f, 0));
            f.Step(90);
            return box.Position;
        }
        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void A_one_time_force_acts_for_one_physics_step()
    {
        var (f, box) = Dropped(5f);
        var body = box.Get<RigidBody>()!;
        // Without gravity the force is the only thing that can change the velocity.
        body.UseGravity = false;
        f.Step();
        body.AddForce(new Vector3(120f, 0, 0));
        f.Step();
        // Velocity change = force × step ÷ mass = 120 × (1/60) ÷ 2.
        Assert.Equal(1f, body.Velocity.X, 2);
        // A force that stayed on would add another 1 at each step and reach about 11 here.
        f.Step(10);
        Assert.Equal(1f, body.Velocity.X, 1);
    }

    [Fact]
    public void Kinematic_bodies_stay_where_the_game_puts_them_until_physics_may_move_them()
    {
        var (f, box) = Dropped(2f, kinematic: true);
        f.Step(30);
        Assert.Equal(2f, box.Position.Y, 4);
        // Placed by hand in mid-air, the body must keep these exact coordinates until the
        // kinematic flag is cleared.
        box.Position = new Vector3(1, 3, 0);
        f.Step(5);
        Assert.Equal(new Vector3(1, 3, 0), box.Position);
        box.Get<RigidBody>()!.IsKinematic = false;
        f.Step(30);
        Assert.True(box.Position.Y < 2.5f);
    }

    [Fact]
    public void A_body_given_at_run_time_falls_and_a_removed_one_stops()
    {
        SceneObject crate = null!;
        var f = PhysicsFixture.Build(s =>
        {
            PhysicsFixture.Floor(s);
            // A collider without a body hangs where it was put, which is why it is still at 2
            // after ten frames.
            crate = PhysicsFixture.Box(s, "Krishka", new Vector3(0, 2, 0), new Vector3(0.5f, 0.1f, 0.5f));
        });
        f.Step(10);
        Assert.Equal(2f, crate.Position.Y, 4);
        var body = crate.Add(new RigidBody());
        f.Step(20);
        float fallen = crate.Position.Y;
        Assert.True(fallen < 1.8f);
        // Only the body goes; the object and its collider stay at the height reached so far.
        crate.Remove(body);
        f.Step(10);
        Assert.Equal(fallen, crate.Position.Y, 4);
    }

    [Fact]
    public void Bodies_are_hit_by_rays_and_report_their_collisions()
    {
        var (f, box) = Dropped(1f);
        // The log is added before the first frame, so it is in place when the box lands.
        var log = box.Add(new ContactLog());
        f.Step(60);
        Assert.Contains(log.Contacts, c => c.OtherObject.Name == "Floor");
        Assert.True(f.Physics.Raycast(box.Position + new Vector3(0, 3, 0), -Vector3.UnitY, 5f, out var hit));
        Assert.Equal("Bomb", hit.Object.Name);
    }
}
