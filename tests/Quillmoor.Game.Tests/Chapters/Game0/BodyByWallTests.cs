/*
 * Checks where the body "BoyDropNew" comes to lie when a boy falls or is put down close to a wall
 * of the house. One test strikes a boy placed just outside the west wall; the other has the player
 * carry a boy up to the south wall and drop him. Both end in PartsInside, which asks the physics
 * scene whether a visible part of the body overlaps that wall's collider.
 */
using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.House;

namespace Quillmoor.Game.Tests.Chapters.Game0;

/// <summary>A boy struck beside a wall of the house leaves a body that lies wholly on his side of it.</summary>
public sealed class BodyByWallTests
{
    // Facing along the west wall (an arm towards it), into it, and away from it.
    [Theory]
    [InlineData(0f)]
    [InlineData(180f)]
    [InlineData(-90f)]
    [InlineData(90f)]
    public void A_boy_struck_against_a_wall_lies_with_no_part_inside_it(float yaw)
    {
        var host = NewPlayerTests.Start(seed: 1, character: 2, mode: 1);
        var boy = host.Scene.Find("BoyHide2")!;
        var wall = host.Scene.Find("WallWest0")!.Get<Collider>()!;
        // Steps out from MinX by 0.125 and the boy's radius, then 0.03 more, so that he starts as
        // close to the wall as he can without already being in it.
        float outside = GrannyHouse.MinX - 0.125f - BoyRadius - 0.03f;
        boy.Get<BoyHide2>()!.TeleporteT(new Vector3(outside, 0f, 0.5f));
        boy.Rotation = Rotations.Euler(0f, yaw, 0f);
        boy.Get<BotValue>()!.State = BotState.Struck;
        host.StepSeconds(3f);

        var body = host.Scene.Find("BoyDropNew")!;
        var inside = PartsInside(body, wall).ToList();
        Assert.True(inside.Count == 0, $"turned {yaw}: " + string.Join(", ", inside));
    }

    [Fact]
    public void A_boy_put_down_facing_a_wall_lies_on_the_players_side_of_it()
    {
        var host = NewPlayerTests.Start(seed: 1, character: 2, mode: 1);
        var pilot = new Kit.Pilot(host);
        EntranceHallTests.CarryABoy(host, pilot, new Vector3(-3f, 0f, -9f));
        // Up against the house's front wall from outside, looking at it.
        pilot.WalkTo(new Vector3(-4f, 0f, -6.8f), within: 0.3f);
        // The walk may end up to 0.3 short of its goal, so the player turns towards +Z and pushes
        // forward for 20 frames to close the gap before the drop.
        pilot.LookAt(pilot.Rig.Position + new Vector3(0f, -0.5f, 5f));
        for (int i = 0; i < 20; i++) pilot.Frame(new Vector2(0f, 1f), Vector2.Zero);

        host.PressAction("Drop", framesAfter: 3);
        host.StepSeconds(1f);

        var body = host.Scene.Find("BoyDropNew")!;
        var wall = host.Scene.Find("WallSouth0")!.Get<Collider>()!;
        // Needed beside the overlap check: a body lying wholly indoors, past the wall, would touch
        // no wall at all and PartsInside alone would let it pass.
        Assert.True(body.Position.Z < GrannyHouse.MinZ - 0.125f, $"the body lies at {body.Position}, inside the house");
        var inside = PartsInside(body, wall).ToList();
        Assert.True(inside.Count == 0, $"lies at {body.Position} turned {body.EulerAngles}, player at {pilot.Rig.Position}: " + string.Join(", ", inside));
    }

    private const float BoyRadius = Content.Boys.CharacterBuilder.BoyRadius;

    /// <summary>
    /// An iterator, so nothing is queried until it is enumerated; both callers take a list first
    /// because they count the result and then print it.
    /// </summary>
    private static IEnumerable<string> PartsInside(SceneObject body, Collider wall)
    {
        var found = new List<Collider>();
        var physics = body.Scene.Physics;
        foreach (var part in body.SelfAndDescendants())
        {
            // A hidden part (the telephone of the calling pose) is not in the wall for anyone to see.
            if (part.Get<MeshRenderer>() is not { } shown || !part.ActiveInHierarchy) continue;
            var half = shown.Mesh.Size / 2f * part.LossyScale;
            var centre = part.Position;
            found.Clear();
            switch (shown.Mesh.Shape)
            {
                case PrimitiveShape.Sphere:
                    physics.OverlapSphere(centre, half.X, found, TriggerQuery.Ignore);
                    break;
                // With half.X 0.1 and half.Y 0.3 the reach is 0.2, so the balls sit at -0.2, 0 and
                // 0.2 along the part's own up axis. A capsule no taller than it is wide gets reach
                // 0, and the three fall together.
                case PrimitiveShape.Capsule:
                    // Its two end balls and its middle.
                    float r = half.X, reach = MathF.Max(0f, half.Y - r);
                    foreach (float s in new[] { -1f, 0f, 1f })
                        physics.OverlapSphere(centre + part.Up * (s * reach), r, found, TriggerQuery.Ignore);
                    break;
                default:
                    physics.OverlapBox(centre, half, part.Rotation, found, TriggerQuery.Ignore);
                    break;
            }
            if (found.Contains(wall)) yield return $"{part.Parent?.Name}/{part.Name} at {centre}";
        }
    }
}
