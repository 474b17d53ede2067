using System.Numerics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Tests.Physics;

/// <summary>
/// Ways up to an upper floor for the walking body and the agents, each rising along +x from
/// <see cref="Foot"/> on the fixture floor: a flight of solid steps, or a ramp under a slab.
/// The upper floor runs on from the top for <see cref="Landing"/>.
/// </summary>
internal static class Flights
{
    public const float Foot = 2f;
    public const float Going = 0.28f;
    public const float Landing = 6f;

    /// <summary>A flight of <paramref name="risers"/> risers from <paramref name="foot"/>; its last riser steps onto the upper floor. Returns the top edge.</summary>
    public static Vector3 Stairs(Scene s, float rise, int risers = 16, float going = Going, float foot = Foot, float width = 1.2f)
    {
        for (int k = 1; k < risers; k++)
            PhysicsFixture.Box(s, $"Step{k}", new Vector3(foot + (k - 0.5f) * going, k * rise / 2f, 0f), new Vector3(going, k * rise, width));
        return UpperFloor(s, foot + (risers - 1) * going, risers * rise);
    }

    /// <summary>A ramp at <paramref name="degrees"/> up to a floor 1.5 high. Returns the top edge.</summary>
    public static Vector3 Ramp(Scene s, float degrees, float width = 1.2f)
    {
        const float top = 1.5f, thick = 0.2f;
        float rad = degrees * MathF.PI / 180f, run = top / MathF.Tan(rad), length = top / MathF.Sin(rad);
        // The slab's upper face runs from the foot to the top edge.
        var centre = new Vector3(Foot + run / 2f + MathF.Sin(rad) * thick / 2f, top / 2f - MathF.Cos(rad) * thick / 2f, 0f);
        PhysicsFixture.Box(s, "Ramp", centre, new Vector3(length, thick, width), euler: new Vector3(0f, 0f, degrees));
        return UpperFloor(s, Foot + run, top);
    }

    private static Vector3 UpperFloor(Scene s, float from, float top)
    {
        PhysicsFixture.Box(s, "UpperFloor", new Vector3(from + Landing / 2f, top - 0.1f, 0f), new Vector3(Landing, 0.2f, 6f));
        return new Vector3(from, top, 0f);
    }
}
