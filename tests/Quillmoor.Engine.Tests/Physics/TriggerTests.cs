/*
 * Checks which enter, exit and contact events are logged as bodies are walked, teleported,
 * switched off or put down inside trigger volumes. Each test builds a scene through
 * PhysicsFixture, changes a position or a component, and calls Step before it reads the log. Most
 * event lists are compared whole and in order, so a repeated or missing event fails the test just
 * as a wrong one does.
 */
using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>A floor, a zone volume with a log at the origin, and a small solid "Boy" moved by position, starting outside.</summary>
    private static (PhysicsFixture F, TriggerLog Zone, SceneObject Boy) ZoneAndBoy()
    {
        // Both are filled inside the build callback, so they may be used only after Build has
        // returned.
        TriggerLog log = null!;
        SceneObject boy = null!;
        var f = PhysicsFixture.Build(s =>
        {
            PhysicsFixture.Floor(s);
            log = PhysicsFixture.Box(s, "Zone", new Vector3(0, 1, 0), new Vector3(2, 2, 2), trigger: true).With(new TriggerLog()).Get<TriggerLog>()!;
            boy = s.CreateObject("Boy").At(-5, 1, 0).Tagged("Bot");
            boy.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.6f });
            // The agent is present but disabled, which leaves the tests to set the boy's position
            // themselves.
            boy.Add(new NavAgent { Enabled = false });
        });
        // This step runs with the boy at x = -5 and the zone spanning -1 to 1, so each test starts
        // from a settled "outside".
        f.Step();
        return (f, log, boy);
    }

    [Fact]
    public void Walking_through_a_volume_enters_once_and_leaves_once()
    {
        var (f, zone, boy) = ZoneAndBoy();
        // A hundred moves of 0.1 take the boy from x = -5 to 5. With a radius of 0.3 he overlaps
        // the zone from about -1.3 to 1.3, some 26 steps during which no second "enter" may
        // appear.
        for (int i = 0; i < 100; i++) { boy.Translate(new Vector3(0.1f, 0, 0)); f.Step(); }
        Assert.Equal(new[] { "enter Boy", "exit Boy" }, zone.Events);
    }

    [Fact]
    public void The_entering_body_hears_of_the_volume_too()
    {
        var (f, _, boy) = ZoneAndBoy();
        // The log is added and stepped while the boy is still outside, so the one entry it may
        // hear comes from the jump to the zone's middle.
        var own = boy.Add(new TriggerLog());
        f.Step();
        boy.Position = new Vector3(0, 1, 0);
        f.Step();
        Assert.Equal(new[] { "enter Zone" }, own.Events);
    }

    [Fact]
    public void Switching_a_volume_off_and_on_again_announces_a_body_inside_once()
    {
        var (f, zone, boy) = ZoneAndBoy();
        boy.Position = new Vector3(0, 1, 0);
        f.Step();
        var box = zone.Owner.Get<BoxCollider>()!;
        // Off and on with no step between still counts as a fresh start and gives the second
        // "enter". The longer pause of three steps below gives the third. Switching the volume off
        // sends no "exit" either time.
        box.Enabled = false;
        box.Enabled = true;
        f.Step();
        box.Enabled = false;
        f.Step(3);
        box.Enabled = true;
        f.Step(3);
        Assert.Equal(new[] { "enter Boy", "enter Boy", "enter Boy" }, zone.Events);
    }

    /// <summary>
    /// Each name selects a branch of the switch below; "collider off" is the one that reaches the
    /// default branch.
    /// </summary>
    public static TheoryData<string> QuietEndings => new() { "removed", "deactivated", "collider off" };

    [Theory]
    [MemberData(nameof(QuietEndings))]
    public void A_body_that_ends_inside_a_volume_sends_no_exit(string how)
    {
        var (f, zone, boy) = ZoneAndBoy();
        boy.Position = new Vector3(0, 1, 0);
        f.Step();
        switch (how)
        {
            case "removed": f.Scene.Destroy(boy); break;
            case "deactivated": boy.SetActive(false); break;
            default: boy.Get<CapsuleCollider>()!.Enabled = false; break;
        }
        // Several steps are run so that an exit sent late would be caught too.
        f.Step(5);
        Assert.Equal(new[] { "enter Boy" }, zone.Events);
    }

    [Fact]
    public void A_body_sent_far_away_leaves_without_touching_what_lies_between()
    {
        var (f, zone, boy) = ZoneAndBoy();
        // The jump from (0, 1, 0) to (-100, -100, -100) has its midpoint at (-50, -49.5, -50),
        // inside this box. If so long a move were swept like a bullet's, the box would log an
        // enter.
        var between = PhysicsFixture.Box(f.Scene, "Between", new Vector3(-50, -50, -50), new Vector3(5, 5, 5), trigger: true).With(new TriggerLog()).Get<TriggerLog>()!;
        boy.Position = new Vector3(0, 1, 0);
        f.Step();
        boy.Position = new Vector3(-100, -100, -100);
        f.Step();
        Assert.Equal(new[] { "enter Boy", "exit Boy" }, zone.Events);
        Assert.Empty(between.Events);
    }

    [Fact]
    public void A_walking_body_teleported_with_its_collider_off_enters_where_it_lands_and_never_leaves_behind()
    {
        TriggerLog home = null!, away = null!;
        CharacterBody body = null!;
        var f = PhysicsFixture.Build(s =>
        {
            PhysicsFixture.Floor(s);
            home = PhysicsFixture.Box(s, "Home", new Vector3(0, 1, 0), new Vector3(3, 2, 3), trigger: true).With(new TriggerLog()).Get<TriggerLog>()!;
            away = PhysicsFixture.Box(s, "Away", new Vector3(10, 1, 0), new Vector3(3, 2, 3), trigger: true).With(new TriggerLog()).Get<TriggerLog>()!;
            body = s.CreateObject("FPSController").At(0, 1, 0).Tagged("Player").With(new CharacterBody { Radius = 0.4f, Height = 1.8f }).Get<CharacterBody>()!;
        });
        f.Step(2);
        // The collider is off only while the position changes, with no step in between. Home
        // therefore logs no exit, while Away logs an enter once the body is on again.
        body.Enabled = false;
        body.Owner.Position = new Vector3(10, 1, 0);
        body.Enabled = true;
        f.Step(2);
        // A small downward move makes the controller act from its new place; x must stay 10, which
        // shows it was not drawn back to where it stood before.
        body.Move(new Vector3(0, -0.1f, 0));
        f.Step();
        Assert.Equal(new[] { "enter FPSController" }, home.Events);
        Assert.Equal(new[] { "enter FPSController" }, away.Events);
        Assert.Equal(10f, body.Owner.Position.X, 3);
    }

    [Theory]
    [InlineData(1.7f)]
    [InlineData(2.5f)]
    [InlineData(3.3f)]
    public void A_bullet_moved_by_position_does_not_pass_a_thin_volume_unseen(float perFrame)
    {
        TriggerLog king = null!;
        SceneObject bullet = null!;
        var f = PhysicsFixture.Build(s =>
        {
            // The volume spans z = 10.25 to 10.55, or 10.2 to 10.6 with the bullet's radius added.
            // At 2.5 per frame the bullet stops at 10 and then 12.5, both outside, so only a test
            // of the path between the two can see the hit.
            king = PhysicsFixture.Box(s, "SkeletonKing", new Vector3(0, 1, 10.4f), new Vector3(2, 2, 0.3f), trigger: true).With(new TriggerLog()).Get<TriggerLog>()!;
            bullet = s.CreateObject("Bullet").At(0, 1, 0).Tagged("bullet");
            bullet.Add(new SphereCollider { Radius = 0.05f });
        });
        f.Step();
        // Even at 1.7 per frame, twelve moves reach z = 20.4, well past the volume, so the exit is
        // due as well.
        for (int i = 0; i < 12; i++) { bullet.Translate(new Vector3(0, 0, perFrame)); f.Step(); }
        Assert.Equal(new[] { "enter Bullet", "exit Bullet" }, king.Events);
    }

    [Fact]
    public void Level_scenery_is_quiet_but_what_is_put_down_inside_a_volume_counts()
    {
        TriggerLog spot = null!;
        var f = PhysicsFixture.Build(s =>
        {
            PhysicsFixture.Floor(s);
            spot = PhysicsFixture.Box(s, "NoTrap", new Vector3(0, 0.5f, 0), new Vector3(3, 1, 3), trigger: true).With(new TriggerLog()).Get<TriggerLog>()!;
            PhysicsFixture.Box(s, "Table", new Vector3(0.5f, 0.4f, 0.5f), new Vector3(1, 0.8f, 1));
        });
        f.Step(3);
        // The table overlaps the volume from the moment the scene is built, yet it must cause no
        // event.
        Assert.Empty(spot.Events);
        // A trap put down inside: its box is a trigger volume too, and both hear of each other.
        var trap = PhysicsFixture.Box(f.Scene, "TrapD", new Vector3(-1, 0.1f, -1), new Vector3(0.4f, 0.2f, 0.4f), trigger: true);
        var trapLog = trap.Add(new TriggerLog());
        f.Step(2);
        // The volume must hear of the trap alone, while the trap's own log is only searched for
        // the volume's name and may hold more.
        Assert.Equal(new[] { "enter TrapD" }, spot.Events);
        Assert.Contains("enter NoTrap", trapLog.Events);
    }

    [Fact]
    public void An_agent_walks_into_a_closed_door_touches_it_and_is_not_stopped()
    {
        ContactLog door = null!;
        SceneObject boy = null!;
        var f = PhysicsFixture.Build(s =>
        {
            PhysicsFixture.Floor(s);
            // A keyless door: its obstacle is off, so paths lead through it.
            door = PhysicsFixture.Box(s, "Door", new Vector3(0, 1, 0), new Vector3(0.1f, 2, 1.2f))
                .With(new ContactLog()).With(new NavObstacle { Size = new Vector3(0.1f, 2, 1.2f), Enabled = false }).Get<ContactLog>()!;
            boy = s.CreateObject("Boy").At(-3, 0, 0).Tagged("Bot");
            // Raising the centre by half the height puts the capsule's foot at the object's
            // origin, level with y = 0, where the path runs.
            boy.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.6f, Center = new Vector3(0, 0.8f, 0) });
            boy.Add(new NavAgent { Speed = 3f });
        });
        var agent = boy.Get<NavAgent>()!;
        f.Step();
        Assert.True(agent.SetDestination(new Vector3(3, 0, 0)));
        // The 6 units at speed 3 take 2 s, so the steps must add up to at least that for the boy
        // to arrive.
        f.Step(150);
        Assert.Equal(3f, boy.Position.X, 1);
        // Passing right through the door must still give exactly one contact, not one per step of
        // overlap.
        var touch = Assert.Single(door.Contacts);
        Assert.Equal("Boy", touch.OtherObject.Name);
    }
}
