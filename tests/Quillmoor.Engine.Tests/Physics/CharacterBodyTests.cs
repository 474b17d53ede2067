/*
 * Drives a CharacterBody through small levels and checks where it ends up, what its collision
 * flags say and what its hit handler hears. Level builds a floor, the test's own shapes and the
 * body, and then Walk or Walker calls Move with one sixtieth of a second of motion at a time. Move
 * changes the position at once, so most tests never step the host; those with a teleport or a
 * loose crate do, because the rest of the world has to advance too. The body's position is its
 * middle, so its feet are 0.9 below it.
 */
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Tests.Physics;

public class CharacterBodyTests
{
    private const float Dt = 1f / 60f;

    /// <summary>
    /// The callback runs while the scene is being built, before the body exists, so values it
    /// captures can be read once this returns.
    /// </summary>
    private static (PhysicsFixture F, CharacterBody Body) Level(Action<Scene> more, Vector3 start)
    {
        CharacterBody body = null!;
        var f = PhysicsFixture.Build(s =>
        {
            PhysicsFixture.Floor(s);
            more(s);
            body = s.CreateObject("FPSController").At(start).Tagged("Player").With(new CharacterBody { Radius = 0.4f, Height = 1.8f }).Get<CharacterBody>()!;
        });
        return (f, body);
    }

    /// <summary>Walks at <paramref name="speed"/> along <paramref name="direction"/> with a steady pull down, as the first-person controller does.</summary>
    private static void Walk(CharacterBody body, Vector3 direction, float speed, int steps)
    {
        // The downward 10 is added after the direction is scaled, so it does not reduce the
        // walking speed. A zero direction cannot be normalised and must not be passed.
        for (int i = 0; i < steps; i++)
            body.Move((Vector3.Normalize(direction) * speed + new Vector3(0, -10f, 0)) * Dt);
    }

    [Fact]
    public void A_wall_stops_the_body_and_it_slides_along_it()
    {
        var (_, body) = Level(s => PhysicsFixture.Box(s, "Wall", new Vector3(3, 1.5f, 0), new Vector3(0.2f, 3, 20)), new Vector3(0, 0.9f, 0));
        // The diagonal gives 4 / √2 ≈ 2.83 a second on each axis, so 90 steps would reach about
        // 4.24 on both. The wall's face at 2.9 less the radius of 0.4 holds x at 2.5, while z runs
        // on past 3.
        Walk(body, new Vector3(1, 0, 1), 4f, 90);
        Assert.True(body.Owner.Position.X <= 3f - 0.1f - 0.4f + 1e-3f);
        Assert.True(body.Owner.Position.X > 2.4f);
        Assert.True(body.Owner.Position.Z > 3f, "slides along the wall");
        Assert.Equal(CollisionFlags.Sides | CollisionFlags.Below, body.Flags);
        Assert.True(body.IsGrounded);
        Assert.Equal(0f, body.Velocity.X, 1);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.28f, true)]
    [InlineData(0.5f, false)]
    public void Steps_up_to_the_step_offset_are_climbed(float rise, bool climbs)
    {
        var (_, body) = Level(s =>
        {
            // Each box stands on the floor and is one rise taller than the last, and the landing
            // makes the fifth rise. For a rise of 0.2 the tops are 0.2, 0.4, 0.6, 0.8 and then
            // 1.0.
            for (int k = 1; k <= 4; k++)
                PhysicsFixture.Box(s, $"Step{k}", new Vector3(1.5f + k * 0.4f, rise * k * 0.5f, 0), new Vector3(0.4f, rise * k, 2));
            PhysicsFixture.Box(s, "Landing", new Vector3(3.5f + 2f, rise * 2.5f, 0), new Vector3(4f, rise * 5, 2));
        }, new Vector3(0, 0.9f, 0));
        // 120 steps at 3 a second cover 6 units, which ends on the landing, since that runs from x
        // = 3.5 to 7.5.
        Walk(body, Vector3.UnitX, 3f, 120);
        float feet = body.Owner.Position.Y - 0.9f;
        if (climbs)
        {
            Assert.Equal(5 * rise, feet, 1);
            Assert.True(body.IsGrounded);
        }
        else
        {
            Assert.Equal(0f, feet, 1);
            Assert.True((body.Flags & CollisionFlags.Sides) != 0);
        }
    }

    [Theory]
    [InlineData(25f, true)]
    [InlineData(60f, false)]
    public void Ramps_up_to_the_slope_limit_are_walked_up(float degrees, bool climbs)
    {
        // A long ramp rising along +x, its low edge at x = 2.
        float length = 6f, rad = degrees * MathF.PI / 180f;
        // Half the length is laid out along the slope to find the middle, and the slab is lowered
        // by half its thickness of 0.2. At 25 degrees the middle is about 2.72 past the low edge
        // and 1.17 up.
        var center = new Vector3(2 + MathF.Cos(rad) * length / 2, MathF.Sin(rad) * length / 2 - 0.1f, 0);
        var (_, body) = Level(s => PhysicsFixture.Box(s, "Ramp", center, new Vector3(length, 0.2f, 4), euler: new Vector3(0, 0, degrees)), new Vector3(0, 0.9f, 0));
        Walk(body, Vector3.UnitX, 3f, 60);
        float feet = body.Owner.Position.Y - 0.9f;
        if (climbs) Assert.True(feet > 0.5f, $"feet at {feet}");
        else Assert.True(feet < 0.35f, $"feet at {feet}");
    }

    // (way up, rise of a step or slope in degrees)
    [Theory]
    [InlineData("stairs", 0.18f)]
    [InlineData("stairs", 0.2f)]
    [InlineData("ramp", 30f)]
    public void Up_and_down_a_flight_or_a_ramp_the_body_keeps_to_the_ground(string way, float steepness)
    {
        // Filled in by the build callback inside Level, so it holds the real height only after
        // that call.
        float top = 0f;
        var (_, body) = Level(s => top = (way == "stairs" ? Flights.Stairs(s, steepness) : Flights.Ramp(s, steepness)).Y, new Vector3(0, 0.9f, 0));
        // Walker reads IsGrounded before its first move, so one small press down lets the body
        // find the floor first.
        body.Move(new Vector3(0, -0.1f, 0));
        // 150 steps at 4 a second cover 10 units. The stairs' upper floor spans x = 6.2 to 12.2
        // and the ramp's about 4.6 to 10.6, so the body stops on it and the same count brings it
        // back to the start.
        var up = Walker(body, Vector3.UnitX, steps: 150);
        Assert.Equal(top, body.Owner.Position.Y - 0.9f, 0.02f);
        var down = Walker(body, -Vector3.UnitX, steps: 150);
        Assert.Equal(0f, body.Owner.Position.Y - 0.9f, 0.02f);

        foreach (var (trip, feet, ground, grounded) in up.Select(f => ("up", f.Feet, f.Ground, f.Grounded)).Concat(down.Select(f => ("down", f.Feet, f.Ground, f.Grounded))))
        {
            // Never launched off a step or the ramp's edge and never sunk into them; the round bottom
            // rides up the nosings, so the feet may be up to a radius above the tread under the middle.
            Assert.True(grounded, $"{trip}: airborne with feet at {feet:0.000}");
            Assert.InRange(feet - ground, -0.02f, 0.4f);
        }
        // The way down is negated so that one check serves both: feet at 2.88 and then 2.70 become
        // -2.88 and -2.70, which rises.
        Assert.True(Rising(up) && Rising(down.Select(f => f with { Feet = -f.Feet }).ToList()), "the feet go one way only on each trip");
    }

    /// <summary>
    /// One sample taken after a move: the height of the feet, the height of the surface straight
    /// under the body's middle, and whether the body was grounded.
    /// </summary>
    private readonly record struct Footing(float Feet, float Ground, bool Grounded);

    // Walks as the first-person controller does: pressed to the ground while on it, falling under gravity when not.
    private static List<Footing> Walker(CharacterBody body, Vector3 direction, int steps)
    {
        var log = new List<Footing>();
        float fall = 0f;
        for (int i = 0; i < steps; i++)
        {
            // On the ground the pull is reset to 10 at each step; in the air it grows by 9.81 × 2
            // / 60 ≈ 0.33 a step from whatever it was, so leaving the ground starts from 10 and
            // not from zero.
            fall = body.IsGrounded ? -10f : fall - 9.81f * 2f * Dt;
            body.Move((direction * 4f + new Vector3(0, fall, 0)) * Dt);
            var centre = body.Owner.Position;
            float feet = centre.Y - 0.9f;
            // The ray starts in the body's own middle, so the filter leaves the body out and the
            // hit is the ground.
            body.Owner.Scene.Physics.Raycast(centre, -Vector3.UnitY, 5f, out var under, filter: c => c != body);
            log.Add(new Footing(feet, under.Point.Y, body.IsGrounded));
        }
        return log;
    }

    private static bool Rising(List<Footing> trip)
    {
        // Neighbouring samples are compared, with level stretches and dips of up to a millimetre
        // allowed. A list of fewer than two samples passes.
        for (int i = 1; i < trip.Count; i++)
            if (trip[i].Feet < trip[i - 1].Feet - 1e-3f) return false;
        return true;
    }

    /// <summary>
    /// The lintel's underside is at 1.85 or 2.0, over a head at 1.8. Both gaps are smaller than the
    /// 0.28 step the body can climb, so lifting it by a full step before moving forward would run
    /// it into the lintel.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.2f)]
    public void A_lintel_lower_over_the_head_than_a_step_does_not_stop_the_body(float headroom)
    {
        // A door frame's lintel across the way, its underside a little above the top of the head.
        var (_, body) = Level(s => PhysicsFixture.Box(s, "Lintel", new Vector3(2f, 1.8f + headroom + 0.05f, 0), new Vector3(0.16f, 0.1f, 4f)), new Vector3(0, 0.9f, 0));
        body.Move(new Vector3(0, -0.1f, 0));
        // 80 steps would carry the body 4 units, well past the lintel's far face at 2.08.
        Walk(body, Vector3.UnitX, 3f, 80);
        Assert.True(body.Owner.Position.X > 3.5f, $"stopped at {body.Owner.Position}");
        Assert.Equal(0.9f, body.Owner.Position.Y, 0.02f);
    }

    [Fact]
    public void A_ceiling_is_touched_above()
    {
        var (_, body) = Level(s => PhysicsFixture.Box(s, "Ceiling", new Vector3(0, 2.5f, 0), new Vector3(4, 0.2f, 4)), new Vector3(0, 0.9f, 0));
        // The head starts at 1.8 under a ceiling at 2.4, so only 0.6 of the asked 1 is free. The
        // flags must be Above alone, although the body started on the floor.
        var flags = body.Move(new Vector3(0, 1f, 0));
        Assert.Equal(CollisionFlags.Above, flags);
        Assert.True(body.Owner.Position.Y + 0.9f <= 2.4f);
    }

    [Fact]
    public void A_teleport_sticks_and_the_next_move_starts_there()
    {
        var (f, body) = Level(_ => { }, new Vector3(0, 0.9f, 0));
        Walk(body, Vector3.UnitX, 3f, 10);
        f.Step();
        // The position is set while the body is off, and the frame stepped after switching it on
        // again would show if an old position came back. Ten steps then add 0.5 along z, giving
        // 8.5.
        body.Enabled = false;
        body.Owner.Position = new Vector3(8, 0.9f, 8);
        body.Enabled = true;
        f.Step();
        Walk(body, Vector3.UnitZ, 3f, 10);
        f.Step();
        Assert.Equal(8f, body.Owner.Position.X, 3);
        Assert.Equal(8.5f, body.Owner.Position.Z, 2);
    }

    [Fact]
    public void A_switched_off_body_does_not_move()
    {
        var (_, body) = Level(_ => { }, new Vector3(0, 0.9f, 0));
        body.Enabled = false;
        Assert.Equal(CollisionFlags.None, body.Move(new Vector3(1, 0, 0)));
        Assert.Equal(0f, body.Owner.Position.X);
    }

    private sealed class PushOnContact : Behaviour, ICharacterHitHandler
    {
        public readonly List<CharacterHit> Hits = new();

        public void OnCharacterHit(CharacterHit hit)
        {
            Hits.Add(hit);
            // The hit is already recorded, so floor touches still reach the list. Only a side or
            // top touch with a body that is not kinematic leads to a push.
            if (hit.Side == CollisionFlags.Below || hit.OtherBody is not { IsKinematic: false } other) return;
            other.AddImpulseAtPoint(hit.Body.Velocity * 0.1f, hit.Point);
        }
    }

    [Fact]
    public void Touches_are_reported_with_point_and_body_and_can_push_it()
    {
        SceneObject crate = null!;
        var (f, body) = Level(s =>
        {
            crate = PhysicsFixture.Box(s, "Crate", new Vector3(2, 0.25f, 0), new Vector3(0.5f, 0.5f, 0.5f));
            crate.Add(new RigidBody { Mass = 1f });
        }, new Vector3(0, 0.9f, 0));
        var pusher = body.Owner.Add(new PushOnContact());
        // The crate settles first, so that the distance measured later comes from the push and not
        // from the landing.
        f.Step(30);
        var rest = crate.Position;
        for (int i = 0; i < 40; i++)
        {
            // Moves and frames alternate here because the impulse given during a move shows in the
            // crate's position only when physics advances.
            body.Move((Vector3.UnitX * 3f + new Vector3(0, -10f, 0)) * Dt);
            f.Step();
        }
        // The first side hit is taken while the crate is still where it settled, with its near
        // face at 2 - 0.25 = 1.75.
        var hit = pusher.Hits.First(h => h.Object.Name == "Crate" && h.Side == CollisionFlags.Sides);
        Assert.Equal(1.75f, hit.Point.X, 1);
        Assert.Contains(pusher.Hits, h => h.Object.Name == "Floor" && h.Side == CollisionFlags.Below);
        Assert.True(Vector3.Distance(rest, crate.Position) > 0.003f, "the crate was pushed");
    }
}
