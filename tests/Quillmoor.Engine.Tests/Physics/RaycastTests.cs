/*
 * Checks rays and sphere casts against one fixed level holding each collider shape, a trigger that
 * rays can hit and a trigger that ignores them. Each test builds its own copy through Level, so it
 * can move or switch off objects without disturbing the others. Expected distances follow from the
 * positions and sizes given there, so changing a shape means changing the numbers in the tests.
 * VectorComparer at the end lets positions be compared within a tolerance, here and in the
 * navigation tests.
 */
using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Tests.Physics;

public class RaycastTests
{
    private static PhysicsFixture Level() => PhysicsFixture.Build(s =>
    {
        PhysicsFixture.Floor(s);
        PhysicsFixture.Box(s, "Wall", new Vector3(0, 1, 5), new Vector3(4, 2, 0.2f));
        PhysicsFixture.Box(s, "Zone", new Vector3(0, 1, 2), new Vector3(2, 2, 2), trigger: true).Get<BoxCollider>()!.IgnoreRays = true;
        PhysicsFixture.Box(s, "Trap", new Vector3(3, 0.25f, 2), new Vector3(0.5f, 0.5f, 0.5f), trigger: true);
        PhysicsFixture.Box(s, "Ramp", new Vector3(-6, 0.5f, 0), new Vector3(2, 0.2f, 4), euler: new Vector3(0, 0, 30));
        var ball = s.CreateObject("Ball").At(6, 1, 0);
        ball.Add(new SphereCollider { Radius = 0.5f });
        var pillar = s.CreateObject("Pillar").At(-3, 1, 6);
        pillar.Add(new CapsuleCollider { Radius = 0.4f, Height = 2f });
    });

    /// <summary>
    /// A distance is the gap to the nearest face: the wall is 5 - 0.1 = 4.9 away, the trap's top is
    /// 2 - 0.5 = 1.5 below, the ball is 6 - 0.5 = 5.5 away and the pillar 6 - 0.4 = 5.6.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 0f, 0f, 1f, "Wall", 4.9f)]       // through the zone that ignores rays
    [InlineData(0f, 3f, 0f, 0f, -1f, 0f, "Floor", 3f)]
    [InlineData(3f, 2f, 2f, 0f, -1f, 0f, "Trap", 1.5f)]      // triggers are hit unless asked otherwise
    [InlineData(0f, 1f, 0f, 1f, 0f, 0f, "Ball", 5.5f)]
    [InlineData(-3f, 1f, 0f, 0f, 0f, 1f, "Pillar", 5.6f)]
    public void First_hit_reports_object_and_distance(float ox, float oy, float oz, float dx, float dy, float dz, string expected, float distance)
    {
        var f = Level();
        Assert.True(f.Physics.Raycast(new(ox, oy, oz), new(dx, dy, dz), 100f, out var hit));
        Assert.Equal(expected, hit.Object.Name);
        Assert.Equal(distance, hit.Distance, 2);
        Assert.Equal(new Vector3(ox, oy, oz) + Vector3.Normalize(new(dx, dy, dz)) * distance, hit.Point, new VectorComparer(0.02f));
    }

    [Fact]
    public void Max_distance_stops_the_ray()
    {
        var f = Level();
        // The two lengths lie on either side of the wall's near face at 4.9.
        Assert.False(f.Physics.Raycast(new(0, 1, 0), Vector3.UnitZ, 4.8f, out _));
        Assert.True(f.Physics.Raycast(new(0, 1, 0), Vector3.UnitZ, 5f, out _));
    }

    [Fact]
    public void A_ray_that_starts_inside_a_collider_reports_what_lies_beyond()
    {
        var f = Level();
        // From inside the wall: the wall is not reported, and nothing lies behind it.
        Assert.False(f.Physics.Raycast(new(0, 1, 5), Vector3.UnitZ, 50f, out _));
        // From inside the trap, down: the floor.
        Assert.True(f.Physics.Raycast(new(3, 0.25f, 2), -Vector3.UnitY, 5f, out var hit));
        Assert.Equal("Floor", hit.Object.Name);
    }

    [Fact]
    public void Triggers_can_be_left_out_and_disabled_colliders_are_not_hit()
    {
        var f = Level();
        Assert.True(f.Physics.Raycast(new(3, 2, 2), -Vector3.UnitY, 5f, out var hit, TriggerQuery.Ignore));
        Assert.Equal("Floor", hit.Object.Name);
        // One object loses only its collider and the other is switched off whole. Both must vanish
        // from rays at once, as no frame is stepped in between.
        f.Scene.Find("Wall")!.Get<BoxCollider>()!.Enabled = false;
        Assert.False(f.Physics.Raycast(new(0, 1, 0), Vector3.UnitZ, 50f, out _));
        f.Scene.Find("Ball")!.SetActive(false);
        Assert.False(f.Physics.Raycast(new(0, 1, 0), Vector3.UnitX, 50f, out _));
    }

    [Fact]
    public void A_turned_box_gives_its_turned_normal_and_follows_its_object()
    {
        var f = Level();
        Assert.True(f.Physics.Raycast(new(-6, 5, 0), -Vector3.UnitY, 10f, out var hit));
        Assert.Equal("Ramp", hit.Object.Name);
        // A box turned 30 degrees about z tilts its upward normal by the same angle, so the
        // normal's y is cos 30° ≈ 0.866.
        Assert.Equal(MathF.Cos(30f * MathF.PI / 180f), hit.Normal.Y, 3);
        // The ray must find the wall's new near face, 8 - 0.1 = 7.9, without a frame being stepped
        // after the move.
        f.Scene.Find("Wall")!.Position = new Vector3(0, 1, 8);
        Assert.True(f.Physics.Raycast(new(0, 1, 0), Vector3.UnitZ, 50f, out hit));
        Assert.Equal(7.9f, hit.Distance, 2);
    }

    [Fact]
    public void Sphere_cast_down_finds_the_ground_and_skips_what_it_starts_in()
    {
        var f = Level();
        Assert.True(f.Physics.SphereCast(new(-6, 3, 0), 0.3f, -Vector3.UnitY, 5f, out var hit, TriggerQuery.Ignore));
        Assert.Equal("Ramp", hit.Object.Name);
        Assert.True(hit.Normal.Y is > 0.85f and < 0.88f);
        // Starting inside the zone volume and ignoring triggers: the floor below.
        Assert.True(f.Physics.SphereCast(new(0, 1, 2), 0.3f, -Vector3.UnitY, 2f, out hit, TriggerQuery.Ignore));
        Assert.Equal("Floor", hit.Object.Name);
        // The distance is how far the sphere's centre travels until its surface touches: 1 - 0.3 =
        // 0.7.
        Assert.Equal(0.7f, hit.Distance, 2);
    }
}

internal sealed class VectorComparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
    /// <summary>
    /// Vectors that count as equal may differ in their bits, so they all share one hash; a hash of
    /// the coordinates could part two equal ones.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
