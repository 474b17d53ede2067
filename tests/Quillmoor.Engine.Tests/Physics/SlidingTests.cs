using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Tests.Physics;

/// <summary>
/// The walking body pushed partly into something keeps the part of its motion along it: a wall, a
/// door leaf standing at an angle, another character's upright capsule.
/// </summary>
public class SlidingTests
{
    private const float Dt = 1f / 60f;
    private const float Radius = 0.35f;

    private static CharacterBody Level(Action<Scene> more, Vector3 start)
    {
        CharacterBody body = null!;
        PhysicsFixture.Build(s =>
        {
            PhysicsFixture.Floor(s);
            more(s);
            body = s.CreateObject("FPSController").At(start).Tagged("Player").With(new CharacterBody { Radius = Radius, Height = 1.8f }).Get<CharacterBody>()!;
        });
        body.Move(new Vector3(0, -0.1f, 0));
        return body;
    }

    private static void Walk(CharacterBody body, Vector3 direction, float speed, int steps)
    {
        for (int i = 0; i < steps; i++)
            body.Move((Vector3.Normalize(direction) * speed + new Vector3(0, -10f, 0)) * Dt);
    }

    public static TheoryData<string, float> Obstacles => new()
    {
        { "wall", 0f }, { "wall", 30f }, { "leaf", 5f }, { "leaf", -40f }, { "leaf", 60f }, { "capsule", 0f },
    };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void Walking_diagonally_into_it_keeps_the_motion_along_it(string obstacle, float yaw)
    {
        // The obstacle's face runs along its own z axis through x = 1.5; the body walks 45 degrees into it.
        var face = Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0));
        var normal = Vector3.Transform(-Vector3.UnitX, Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0));
        var centre = new Vector3(1.5f, 0, 0) - normal * 0.03f;
        var body = Level(s =>
        {
            switch (obstacle)
            {
                case "wall": PhysicsFixture.Box(s, "Wall", centre - normal * 0.1f + new Vector3(0, 1.5f, 0), new Vector3(0.2f, 3f, 20f), euler: new Vector3(0, yaw, 0)); break;
                case "leaf": PhysicsFixture.Box(s, "Leaf", centre + new Vector3(0, 1.1f, 0), new Vector3(0.08f, 2.15f, 1.4f), euler: new Vector3(0, yaw, 0)); break;
                default:
                    s.CreateObject("Partner").At(new Vector3(1.5f + 0.3f, 0.85f, 0)).With(new CapsuleCollider { Radius = 0.3f, Height = 1.7f });
                    break;
            }
        }, new Vector3(1.5f, 0.9f, 0) + normal * (Radius + 0.3f) - face * 0.5f);
        var start = body.Owner.Position;
        var into = -normal + face;
        Walk(body, into, 4f, 30);
        var moved = body.Owner.Position - start;
        float along = Vector3.Dot(moved, face);
        // Half a second at 4 along a 45-degree push: 1.4 along the face if nothing is lost.
        Assert.True(along > 0.8f, $"{obstacle} at {yaw}: moved {moved}, {along:0.00} along the face");
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(-0.3f)]
    [InlineData(0f)]
    public void A_gap_of_a_body_width_and_a_margin_between_a_leaf_and_a_table_lets_the_body_through(float sideways)
    {
        // An open leaf swung a little past square to its wall, and a table beside it with a gap
        // of the body's width and 0.15 between the leaf's face and the table's side.
        const float gap = 2f * Radius + 0.15f;
        var body = Level(s =>
        {
            var door = s.CreateObject("Door").At(new Vector3(-0.7f, 0f, -6f)).Turned(0f, 265f);
            door.Add(new BoxCollider { Size = new Vector3(1.4f, 2.15f, 0.08f), Center = new Vector3(0.7f, 1.075f, 0f) });
            float tableEast = -0.86f - gap;
            PhysicsFixture.Box(s, "Table", new Vector3(tableEast - 0.25f, 0.4f, -4.35f), new Vector3(0.5f, 0.8f, 0.9f));
            PhysicsFixture.Box(s, "Wall", new Vector3(0f, 1.5f, -6.1f), new Vector3(6f, 3f, 0.2f));
            // The side wall the table stands against: the gap is the only way on.
            PhysicsFixture.Box(s, "SideWall", new Vector3(tableEast - 0.6f, 1.5f, -4f), new Vector3(0.2f, 3f, 6f));
        }, new Vector3(-1.3f, 0.9f, -5.5f));
        Walk(body, new Vector3(sideways, 0f, 1f), 4f, 90);
        Assert.True(body.Owner.Position.Z > -3.5f, $"pushing {sideways} sideways, held at {body.Owner.Position}");
    }
}
