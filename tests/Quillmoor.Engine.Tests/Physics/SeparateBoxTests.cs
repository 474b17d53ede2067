using System.Numerics;
using Quillmoor.Engine.Physics;

namespace Quillmoor.Engine.Tests.Physics;

public class SeparateBoxTests
{
    // (how far the box's middle stands from the wall's face, the box's half length across the wall)
    [Theory]
    [InlineData(0.3f, 0.8f)]
    [InlineData(0.05f, 0.8f)]
    [InlineData(0.3f, 0.4f)]
    [InlineData(0.6f, 0.4f)]
    public void A_box_lying_across_a_wall_is_pushed_out_level_on_the_side_its_middle_is(float off, float half)
    {
        // A wall 0.25 thick with its face at z = 0, the box's middle on the open side (z < 0).
        var f = PhysicsFixture.Build(s =>
        {
            PhysicsFixture.Floor(s);
            PhysicsFixture.Box(s, "Wall", new Vector3(0f, 1.5f, 0.125f), new Vector3(10f, 3f, 0.25f));
        });
        var centre = new Vector3(0f, 0.2f, -off);
        var push = f.Physics.SeparateBox(centre, new Vector3(0.7f, 0.12f, half), Quaternion.Identity, c => c.Owner.Name == "Wall" || c.Owner.Name == "Floor");

        Assert.Equal(0f, push.Y);
        float expected = MathF.Max(0f, half - off);
        Assert.Equal(-expected, push.Z, 0.01f);
    }
}
